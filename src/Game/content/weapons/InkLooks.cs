using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// The paint brush and its ink: a wooden handle with a side-colour grip, a steel ferrule and
/// bristles dipped in the side's ink; the drop a round blob; the solids unit squares (scaled by
/// the ink line) tinted by the ink: a plank crate, or a black steel bar with a light edge.
/// </summary>
public static class InkLooks
{
    /// <summary>The side's ink: a deeper shade of the side colour, so lines read on pale skies.</summary>
    public static Color Ink(bool red) => red ? Color.FromHex("#E0A800") : Color.FromHex("#00B8A9");

    public static Sprite Handle(bool red)
    {
        float half = WeaponTuning.BrushHandle.X / 2;
        return new Sprite(red ? "brush_red" : "brush_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-half + 0.05f, 0), new Vector2(half - 0.05f, 0) }, Radius = 0.07f, Fill = WeaponLooks.Wood, Outline = FighterSkins.Outline, OutlineWidth = WeaponLooks.Line, Tinted = false },
            WeaponLooks.Grip(-half + 0.04f, -half + 0.34f, red),
        }, new Vector2(2 * half + 0.1f, 0.3f));
    }

    /// <summary>The ferrule and the bristles, drawn from the handle's end toward +x.</summary>
    public static Sprite Bristles(bool red)
    {
        var b = WeaponTuning.BrushTip;
        var o = FighterSkins.Outline;
        return new Sprite(red ? "bristles_red" : "bristles_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(-b.X / 2 + 0.06f, 0), Size = new Vector2(0.12f, b.Y), Radius = 0.03f, Fill = WeaponLooks.Steel, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-b.X / 2 + 0.12f, -b.Y / 2), new Vector2(b.X / 2 - 0.08f, -b.Y / 2 + 0.03f), new Vector2(b.X / 2, 0), new Vector2(b.X / 2 - 0.08f, b.Y / 2 - 0.03f), new Vector2(-b.X / 2 + 0.12f, b.Y / 2) }, Fill = Ink(red), Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
        }, b + new Vector2(0.1f));
    }

    public static Sprite Drop(bool red) => new(red ? "ink_drop_red" : "ink_drop_blue", new[]
    {
        new SpriteShape { Kind = ShapeKind.Circle, Radius = WeaponTuning.InkDropRadius, Fill = Ink(red), Outline = FighterSkins.Outline, OutlineWidth = 0.04f, Tinted = false },
        new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(-0.05f, 0.05f), Radius = 0.05f, Fill = Color.White.WithAlpha(0.6f), Tinted = false },
    }, new Vector2(WeaponTuning.InkDropRadius * 2 + 0.1f));

    /// <summary>A unit crate: the tinted box with darker planks across and a dark rim.</summary>
    public static Sprite Crate() => new("ink_crate", new[]
    {
        new SpriteShape { Kind = ShapeKind.RoundedRect, Size = new Vector2(1f), Radius = 0.08f, Fill = Color.White, Outline = FighterSkins.Outline, OutlineWidth = 0.05f },
        new SpriteShape { Kind = ShapeKind.RoundedRect, Size = new Vector2(0.72f), Radius = 0.04f, Fill = Color.Black.WithAlpha(0.18f), Tinted = false },
        new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-0.34f, -0.34f), new Vector2(0.34f, 0.34f) }, Radius = 0.06f, Fill = Color.Black.WithAlpha(0.3f), Tinted = false },
    }, new Vector2(1.1f));

    /// <summary>A unit steel bar: the tinted (black) body and a light top edge.</summary>
    public static Sprite Bar() => new("ink_bar", new[]
    {
        new SpriteShape { Kind = ShapeKind.RoundedRect, Size = new Vector2(1f), Radius = 0.1f, Fill = Color.White, Outline = FighterSkins.Outline, OutlineWidth = 0.05f },
        new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(0, 0.33f), Size = new Vector2(0.96f, 0.14f), Radius = 0.05f, Fill = Color.FromHex("#8E97A6"), Tinted = false },
    }, new Vector2(1.1f));
}
