using System.Globalization;
using System.Numerics;
using Ragbrawl.Desktop.Drawing;
using Ragbrawl.Engine;

namespace Ragbrawl.Desktop.Tests.Fit;

/// <summary>
/// Whether a shown label has the room it is drawn in: it fits its box (shrunk to the floor at
/// most), the letters stay in the window and on the panel or button they are written on, and they run under no
/// picture beside them (an icon of the same button).
/// </summary>
internal static class TextRoom
{
    /// <summary>Pixels of give, for rounding.</summary>
    private const float Give = 1f;


    /// <summary>What is wrong with the label's room, or null when it has enough.</summary>
    public static string? Fault(TextPainter painter, ShownText shown)
    {
        var label = shown.Label;
        var (box, px) = CanvasPass.LabelBox(label);
        float size = painter.FitSize(label.Value, px, box, label.Wrap);
        var need = painter.Need(label.Value, size, box.X, label.Wrap);
        if (!TextFit.Fits(need, size, box))
            return Say($"needs {need.X:0.#} x {need.Y:0.#} px at {size:0.#} px letters ({TextFit.Floor:P0} of {px:0.#}), has {box.X:0.#} x {box.Y:0.#}{(label.Wrap ? ", wrapped" : "")}");

        var (min, max) = Letters(label, need);
        var screen = new Vector2(label.Runtime.ScreenWidth, label.Runtime.ScreenHeight);
        if (min.X < -Give || min.Y < -Give || max.X > screen.X + Give || max.Y > screen.Y + Give)
            return Say($"its letters ({min.X:0.#}, {min.Y:0.#} to {max.X:0.#}, {max.Y:0.#}) leave the {screen.X:0} x {screen.Y:0} window");
        if (PanelUnder(label) is { } panel)
        {
            var (pMin, pMax) = Corners(panel.Rect!);
            // Letters over the panel's outline look cut by it.
            panel.Rect!.GetScreenMapping(out _, out var scale);
            float outline = panel.OutlineColor.a > 0 ? panel.OutlineWidth * MathF.Abs(scale.X) : 0;
            if (min.X < pMin.X + outline - Give || max.X > pMax.X - outline + Give)
                return Say($"its letters span x {min.X:0.#} to {max.X:0.#}, past the {panel.Name} they are on, or over its outline (x {pMin.X:0.#} to {pMax.X:0.#})");
        }
        var parent = label.Transform.Parent?.GameObject;
        if (parent == null) return null;
        var (boxMin, boxMax) = Corners(label.Rect!);
        var t = parent.Transform;
        bool after = false;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var sibling = t.GetChild(i).GameObject;
            if (sibling == label.GameObject) after = true;
            if (sibling == label.GameObject || sibling.GetComponent<Image>() is not { IsActiveAndEnabled: true } picture || picture.Color.a <= 0 || picture.Rect is not { } r) continue;
            var (sMin, sMax) = Corners(r);
            // A button drawn over the whole text takes its place (an unlock button over the picking hint): nothing shows to be cut.
            if (after && sMin.X <= min.X + Give && sMin.Y <= min.Y + Give && sMax.X >= max.X - Give && sMax.Y >= max.Y - Give) return null;
            // A picture under the whole label is its background, not a neighbour.
            if (sMin.X <= boxMin.X + Give && sMin.Y <= boxMin.Y + Give && sMax.X >= boxMax.X - Give && sMax.Y >= boxMax.Y - Give) continue;
            bool under = min.X < sMax.X - Give && sMin.X < max.X - Give && min.Y < sMax.Y - Give && sMin.Y < max.Y - Give;
            if (under) return Say($"its letters (x {min.X:0.#} to {max.X:0.#}) run under {sibling.Name} (x {sMin.X:0.#} to {sMax.X:0.#})");
        }
        return null;
    }

    /// <summary>What is wrong with the room of a HUD text drawn in the world: it leaves the window or runs into another of them.</summary>
    public static string? Fault(ShownWorldText shown, List<ShownWorldText> all, Vector2 screen)
    {
        var (min, max) = (shown.Min, shown.Max);
        if (min.X < -Give || min.Y < -Give || max.X > screen.X + Give || max.Y > screen.Y + Give)
            return Say($"its letters ({min.X:0.#}, {min.Y:0.#} to {max.X:0.#}, {max.Y:0.#}) leave the {screen.X:0} x {screen.Y:0} window");
        foreach (var other in all)
        {
            if (other.Mesh == shown.Mesh) continue;
            // A line's height is more than its letters': two lines may touch without their letters meeting.
            float lineGive = (max.Y - min.Y) * 0.2f;
            bool meet = min.X < other.Max.X - Give && other.Min.X < max.X - Give && min.Y < other.Max.Y - lineGive && other.Min.Y < max.Y - lineGive;
            if (meet) return Say($"its letters (x {min.X:0.#} to {max.X:0.#}) run into {other.Path} \"{other.Mesh.Text}\" (x {other.Min.X:0.#} to {other.Max.X:0.#})");
        }
        return null;
    }

    /// <summary>
    /// The panel or button the label is written on: its nearest ancestor drawn as a filled panel
    /// (a picture is not one: a caption under a picture may be wider than it).
    /// </summary>
    private static Image? PanelUnder(Text label)
    {
        for (var t = label.Transform.Parent; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() != null) return null;
            if (t.GameObject.GetComponent<Image>() is { IsActiveAndEnabled: true } image && image.Rect != null)
                return image.Sprite == null ? image : null;
        }
        return null;
    }

    /// <summary>Where the letters lie on screen (bottom-left origin), placed in the box as the painter places them.</summary>
    private static (Vector2 Min, Vector2 Max) Letters(Text label, Vector2 need)
    {
        var (bMin, bMax) = Corners(label.Rect!);
        var box = bMax - bMin;
        var align = TextLayout.AnchorFractions(label.Alignment);
        float left = bMin.X + (box.X - need.X) * align.X;
        float top = bMax.Y - (box.Y - need.Y) * align.Y;
        return (new Vector2(left, top - need.Y), new Vector2(left + need.X, top));
    }

    private static (Vector2 Min, Vector2 Max) Corners(RectTransform rect)
    {
        var (min, size) = rect.ScreenRect;
        return (min, min + size);
    }

    private static string Say(FormattableString message) => message.ToString(CultureInfo.InvariantCulture);
}
