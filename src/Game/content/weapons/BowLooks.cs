using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// The bow and its arrows, drawn with the bow's front toward its own +y: a wooden bow bent
/// forward with a side-colour grip and a gem that lights when the dash is ready, a pale string,
/// and arrows with a steel head and side-colour fletching.
/// </summary>
public static class BowLooks
{
    public static readonly Color String = Color.FromHex("#F4F6FF");

    public static Sprite Bow(bool red)
    {
        float h = WeaponTuning.BowSize.X / 2;
        var o = FighterSkins.Outline;
        var limb = new[] { new Vector2(-h, -0.1f), new Vector2(-h * 0.6f, 0.12f), new Vector2(-h * 0.25f, 0.2f), new Vector2(0, 0.21f), new Vector2(h * 0.25f, 0.2f), new Vector2(h * 0.6f, 0.12f), new Vector2(h, -0.1f) };
        return new Sprite(red ? "bow_red" : "bow_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Polyline, Points = limb, Thickness = 0.16f, Fill = o, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Polyline, Points = limb, Thickness = 0.09f, Fill = WeaponLooks.Wood, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-0.16f, 0.2f), new Vector2(0.16f, 0.2f) }, Radius = 0.08f, Fill = FighterMarks.SideColour(red), Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
        }, new Vector2(2 * h + 0.3f, 0.6f));
    }

    /// <summary>The dash-ready gem on the grip (tinted by the bow's indicator colour).</summary>
    public static Sprite Gem() => new("bow_gem", new[]
    {
        new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(0, -0.08f), new Vector2(0.07f, 0), new Vector2(0, 0.08f), new Vector2(-0.07f, 0) }, Fill = Color.White, Outline = FighterSkins.Outline, OutlineWidth = 0.02f },
    }, new Vector2(0.2f));

    /// <summary>An arrow along +y.</summary>
    public static Sprite Arrow(bool red)
    {
        var o = FighterSkins.Outline;
        var side = FighterMarks.SideColour(red);
        return new Sprite(red ? "arrow_red" : "arrow_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(0, -0.45f), new Vector2(0, 0.3f) }, Radius = 0.035f, Fill = WeaponLooks.Wood, Outline = o, OutlineWidth = 0.02f, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-0.08f, 0.26f), new Vector2(0, 0.46f), new Vector2(0.08f, 0.26f) }, Fill = WeaponLooks.Steel, Outline = o, OutlineWidth = 0.02f, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(0, -0.3f), new Vector2(-0.1f, -0.48f), new Vector2(0, -0.42f) }, Fill = side, Outline = o, OutlineWidth = 0.015f, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(0, -0.3f), new Vector2(0.1f, -0.48f), new Vector2(0, -0.42f) }, Fill = side, Outline = o, OutlineWidth = 0.015f, Tinted = false },
        }, new Vector2(0.3f, 1f));
    }
}
