using System.Numerics;

namespace Ragbrawl.Engine;

/// <summary>
/// A screen-space overlay. Its children with <see cref="RectTransform"/>s are laid out in
/// canvas units: a reference resolution of 1280×720 scaled to the window, matched halfway
/// between width and height, so layouts keep their proportions at other sizes.
/// </summary>
public sealed class Canvas : Component
{
    private int _sortingOrder;

    public int SortingOrder
    {
        get => _sortingOrder;
        set { _sortingOrder = value; HierarchySettingChanged(); }
    }
    public Vector2 ReferenceResolution = new(1280, 720);

    /// <summary>0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeight = 0.5f;

    internal override void OnAttached() => Runtime.Rendering.AddCanvas(this);

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            float w = Math.Max(1, Runtime.ScreenWidth) / ReferenceResolution.X;
            float h = Math.Max(1, Runtime.ScreenHeight) / ReferenceResolution.Y;
            return MathF.Exp(Mathf.LerpUnclamped(MathF.Log(w), MathF.Log(h), MatchWidthOrHeight));
        }
    }

    /// <summary>The canvas size in canvas units.</summary>
    public Vector2 Size => new Vector2(Runtime.ScreenWidth, Runtime.ScreenHeight) / ScaleFactor;
}

/// <summary>Fades and blocks a whole UI branch.</summary>
public sealed class CanvasGroup : Component
{
    private bool _blocksRaycasts = true;

    public float Alpha = 1f;

    public bool BlocksRaycasts
    {
        get => _blocksRaycasts;
        set { _blocksRaycasts = value; HierarchySettingChanged(); }
    }
}
