using System.Numerics;

namespace Ragbrawl.Engine;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>Base of what a canvas draws in a <see cref="RectTransform"/>; taps hit it when <see cref="RaycastTarget"/> is set.</summary>
public abstract class Graphic : Component
{
    private bool _raycastTarget = true;

    public Color Color = Color.White;

    public bool RaycastTarget
    {
        get => _raycastTarget;
        set { _raycastTarget = value; HierarchySettingChanged(); }
    }

    /// <summary>Hover brightening set by buttons, 0..1.</summary>
    public float Highlight;

    /// <summary>Drawn greyed out (a button that cannot be used).</summary>
    public bool Dimmed;

    public RectTransform? Rect => GetComponent<RectTransform>();
}

/// <summary>
/// A picture in its rectangle: a vector sprite fitted into it, or without a sprite a filled
/// panel with rounded corners, an outline and a soft shadow.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;
    public bool PreserveAspect = true;
    public float CornerRadius;
    public Color OutlineColor = Color.Clear;
    public float OutlineWidth;
    public bool Shadow;

    /// <summary>0..1: the share of the picture drawn from the left (a horizontal fill).</summary>
    public float FillAmount = 1f;

    /// <summary>Resizes the rectangle to the sprite's own size at 100 canvas units per world unit.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null || Rect is not { } rect) return;
        rect.SizeDelta = Sprite.Size * 100f;
    }
}

/// <summary>Text in its rectangle.</summary>
public sealed class Text : Graphic
{
    public string Value = "";
    /// <summary>Line height in canvas units.</summary>
    public float FontSize = 32;
    public TextAnchor Alignment = TextAnchor.MiddleCenter;
    public bool Shadow = true;
    public bool Wrap;

    public Text() => RaycastTarget = false;
}
