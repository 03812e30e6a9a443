using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// The pictures of projectiles and effects, in the flat outlined look of the weapons: blasts are
/// filled discs with a bright core (they grow and fade as they play), bullets small capsules,
/// bombs dark balls with a fuse.
/// </summary>
public static class EffectLooks
{
    public static readonly Color BlastOuter = Color.FromHex("#FF7A2F");
    public static readonly Color BlastInner = Color.FromHex("#FFD23C");
    public static readonly Color Smoke = Color.FromHex("#C9CED8");
    private static readonly Color Brass = Color.FromHex("#F0C24B");
    private static readonly Color BombBody = Color.FromHex("#2B2F3A");
    private static readonly Color Fuse = Color.FromHex("#9A6B46");
    private const float Line = 0.03f;

    /// <summary>A blast disc of <paramref name="radius"/> in its own frame: outer ring, core and a white heart.</summary>
    public static Sprite Blast(string name, float radius, Color outer, Color inner) => new(name, new[]
    {
        new SpriteShape { Kind = ShapeKind.Circle, Radius = radius, Fill = outer, Tinted = true },
        new SpriteShape { Kind = ShapeKind.Circle, Radius = radius * 0.7f, Fill = inner, Tinted = true },
        new SpriteShape { Kind = ShapeKind.Circle, Radius = radius * 0.35f, Fill = Color.White, Tinted = true },
    }, new Vector2(2 * radius));

    /// <summary>A soft grey puff of three discs.</summary>
    public static Sprite Puff(string name, float radius) => new(name, new[]
    {
        new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(-radius * 0.5f, 0), Radius = radius * 0.7f, Fill = Smoke, Tinted = true },
        new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(radius * 0.5f, radius * 0.1f), Radius = radius * 0.6f, Fill = Smoke, Tinted = true },
        new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(0, radius * 0.4f), Radius = radius * 0.65f, Fill = Smoke, Tinted = true },
    }, new Vector2(2 * radius));

    /// <summary>A bullet pointing along +y (the firearms launch along their own y axis): a brass capsule, side-coloured tail.</summary>
    public static Sprite Bullet(string name, float length, float radius, bool red) => new(name, new[]
    {
        new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(0, -length / 2 + radius), new Vector2(0, length / 2 - radius) }, Radius = radius, Fill = Brass, Outline = FighterSkins.Outline, OutlineWidth = Line, Tinted = false },
        new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(0, -length / 2 + radius), Radius = radius * 0.7f, Fill = FighterMarks.SideColour(red), Tinted = false },
    }, new Vector2(2 * radius, length));

    /// <summary>A rocket pointing along −y: a grey body, a red nose, side-coloured fins.</summary>
    public static Sprite Rocket(string name, float length, float radius, bool red)
    {
        var o = FighterSkins.Outline;
        float h = length / 2;
        return new Sprite(name, new[]
        {
            new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-radius * 1.8f, h), new Vector2(radius * 1.8f, h), new Vector2(0, h - radius * 2.2f) }, Fill = FighterMarks.SideColour(red), Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(0, -h + radius), new Vector2(0, h - radius) }, Radius = radius, Fill = Color.FromHex("#D5DAE2"), Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(0, -h + radius), Radius = radius * 0.95f, Fill = Color.FromHex("#FF4B4B"), Outline = o, OutlineWidth = Line, Tinted = false },
        }, new Vector2(4 * radius, length));
    }

    /// <summary>A round bomb with a fuse and a glint.</summary>
    public static Sprite Bomb(string name, float radius, bool red)
    {
        var o = FighterSkins.Outline;
        return new Sprite(name, new[]
        {
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(0, radius * 0.8f), new Vector2(radius * 0.45f, radius * 1.35f) }, Radius = radius * 0.12f, Fill = Fuse, Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(0, radius * 0.85f), Size = new Vector2(radius * 0.7f, radius * 0.35f), Radius = radius * 0.08f, Fill = FighterMarks.SideColour(red), Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Circle, Radius = radius, Fill = BombBody, Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(-radius * 0.35f, radius * 0.35f), Radius = radius * 0.2f, Fill = Color.FromHex("#6B7284"), Tinted = false },
        }, new Vector2(2.8f * radius));
    }

    /// <summary>The fuse's spark: a small star of yellow and white.</summary>
    public static Sprite Spark(string name, float radius) => new(name, new[]
    {
        new SpriteShape { Kind = ShapeKind.Circle, Radius = radius, Fill = BlastInner, Tinted = true },
        new SpriteShape { Kind = ShapeKind.Circle, Radius = radius * 0.5f, Fill = Color.White, Tinted = true },
    }, new Vector2(2 * radius));
}
