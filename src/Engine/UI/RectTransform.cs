using System.Numerics;

namespace Ragbrawl.Engine;

/// <summary>
/// An anchored rectangle under a <see cref="Canvas"/>. Its frame has its origin at the pivot and
/// counts canvas units; the object's local scale scales the rectangle and its children about
/// the pivot. Screen positions are pixels with the origin at the bottom left.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public Vector2 Pivot = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition;
    public Vector2 SizeDelta = new(100, 100);

    /// <summary>Press feedback, multiplied into the scale when drawing and hit-testing.</summary>
    public float FeedbackScale = 1f;

    /// <summary>Anchors both corners at one point of the parent.</summary>
    public void SetAnchors(Vector2 anchor)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
    }

    /// <summary>Size in canvas units.</summary>
    public Vector2 Size
    {
        get
        {
            var parent = ParentSize();
            return (AnchorMax - AnchorMin) * parent + SizeDelta;
        }
    }

    /// <summary>The canvas this rectangle lies on.</summary>
    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    /// <summary>Maps a point of this rectangle's frame to screen pixels: origin + scale ⊙ point.</summary>
    public void GetScreenMapping(out Vector2 origin, out Vector2 scale)
    {
        var parentObj = Transform.Parent?.GameObject;
        Vector2 po, ps, parentMin, parentSize;
        if (parentObj?.GetComponent<RectTransform>() is { } parentRect)
        {
            parentRect.GetScreenMapping(out po, out ps);
            parentSize = parentRect.Size;
            parentMin = -parentRect.Pivot * parentSize;
        }
        else
        {
            var canvas = parentObj?.GetComponentInParent<Canvas>() ?? GetComponent<Canvas>();
            float k = canvas?.ScaleFactor ?? 1f;
            po = Vector2.Zero;
            ps = new Vector2(k);
            parentSize = canvas?.Size ?? new Vector2(Runtime.ScreenWidth, Runtime.ScreenHeight);
            parentMin = Vector2.Zero;
        }
        var anchorRef = parentMin + Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parentSize;
        var pivotInParent = anchorRef + AnchoredPosition;
        origin = po + ps * pivotInParent;
        var ls = Transform.LocalScale;
        scale = ps * new Vector2(ls.X, ls.Y) * FeedbackScale;
    }

    /// <summary>The rectangle on screen: bottom-left corner and size in pixels.</summary>
    public (Vector2 Min, Vector2 Size) ScreenRect
    {
        get
        {
            GetScreenMapping(out var o, out var s);
            var size = Size;
            var a = o + s * (-Pivot * size);
            var b = o + s * ((Vector2.One - Pivot) * size);
            var min = Vector2.Min(a, b);
            return (min, Vector2.Abs(b - a));
        }
    }

    /// <summary>The four corners on screen: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        var (min, size) = ScreenRect;
        corners[0] = new Vector3(min.X, min.Y, 0);
        corners[1] = new Vector3(min.X, min.Y + size.Y, 0);
        corners[2] = new Vector3(min.X + size.X, min.Y + size.Y, 0);
        corners[3] = new Vector3(min.X + size.X, min.Y, 0);
    }

    /// <summary>The pivot on screen, in pixels; setting it moves the anchored position.</summary>
    public Vector2 Position
    {
        get
        {
            GetScreenMapping(out var o, out _);
            return o;
        }
        set
        {
            GetScreenMapping(out var o, out _);
            GetParentScale(out var ps);
            AnchoredPosition += new Vector2(ps.X == 0 ? 0 : (value.X - o.X) / ps.X, ps.Y == 0 ? 0 : (value.Y - o.Y) / ps.Y);
        }
    }

    /// <summary>Converts a screen point to this rectangle's frame (origin at the pivot); false when it cannot.</summary>
    public bool ScreenPointToLocalPoint(Vector2 screen, out Vector2 local)
    {
        GetScreenMapping(out var o, out var s);
        if (s.X == 0 || s.Y == 0) { local = default; return false; }
        local = (screen - o) / s;
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screen)
    {
        var (min, size) = ScreenRect;
        return screen.X >= min.X && screen.Y >= min.Y && screen.X <= min.X + size.X && screen.Y <= min.Y + size.Y;
    }

    private void GetParentScale(out Vector2 ps)
    {
        var parentObj = Transform.Parent?.GameObject;
        if (parentObj?.GetComponent<RectTransform>() is { } parentRect) parentRect.GetScreenMapping(out _, out ps);
        else ps = new Vector2(parentObj?.GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f);
    }

    private Vector2 ParentSize()
    {
        var parentObj = Transform.Parent?.GameObject;
        if (parentObj?.GetComponent<RectTransform>() is { } parentRect) return parentRect.Size;
        var canvas = parentObj?.GetComponentInParent<Canvas>() ?? GetComponent<Canvas>();
        return canvas?.Size ?? new Vector2(Runtime.ScreenWidth, Runtime.ScreenHeight);
    }
}
