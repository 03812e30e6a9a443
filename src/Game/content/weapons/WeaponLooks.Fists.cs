using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

public static partial class WeaponLooks
{
    private static readonly Color Leather = Color.FromHex("#E2483C");
    private static readonly Color LeatherLight = Color.FromHex("#FF7A5C");
    private static readonly Color BootLeather = Color.FromHex("#7A4A2E");

    /// <summary>
    /// A boxing glove facing +x: a round mitt with a thumb and a side-colour cuff. The leather is
    /// tinted by the renderer (white ready, black spent); cuff and outline keep their colours.
    /// </summary>
    public static Sprite Glove(bool red)
    {
        var s = WeaponTuning.GloveSize;
        var o = FighterSkins.Outline;
        return new Sprite(red ? "glove_red" : "glove_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(-s.X / 2 - 0.02f, 0), Size = new Vector2(0.14f, s.Y * 0.8f), Radius = 0.05f, Fill = FighterMarks.SideColour(red), Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.RoundedRect, Size = s, Radius = s.Y * 0.45f, Fill = Leather, Outline = o, OutlineWidth = Line },
            new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(-0.02f, s.Y / 2 - 0.02f), Radius = 0.08f, Fill = Leather, Outline = o, OutlineWidth = Line },
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-0.02f, -s.Y * 0.22f), new Vector2(s.X * 0.3f, -s.Y * 0.22f) }, Radius = 0.035f, Fill = LeatherLight },
        }, s + new Vector2(0.35f, 0.25f));
    }

    /// <summary>A fired fist: the glove with its knuckles toward −y (its flight) and a white streak behind.</summary>
    public static Sprite Fist(bool red)
    {
        var s = WeaponTuning.GloveSize;
        var o = FighterSkins.Outline;
        return new Sprite(red ? "fist_red" : "fist_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(0, 0.1f), new Vector2(0, s.X * 0.9f) }, Radius = s.Y * 0.3f, Fill = Color.White.WithAlpha(0.55f), Tinted = false },
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(0, s.X / 2 + 0.02f), Size = new Vector2(s.Y * 0.8f, 0.14f), Radius = 0.05f, Fill = FighterMarks.SideColour(red), Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.RoundedRect, Size = new Vector2(s.Y, s.X), Radius = s.Y * 0.45f, Fill = Leather, Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-s.Y * 0.22f, 0.02f), new Vector2(-s.Y * 0.22f, -s.X * 0.3f) }, Radius = 0.035f, Fill = LeatherLight, Tinted = false },
        }, new Vector2(s.Y, 2 * s.X) + new Vector2(0.25f));
    }

    /// <summary>A heavy boot facing +x: sole, toe cap, a shaft up the shin and a side-colour band.</summary>
    public static Sprite Boot(bool red)
    {
        var s = WeaponTuning.BootSize;
        var o = FighterSkins.Outline;
        float half = s.X / 2, shaft = WeaponTuning.BootShaft;
        return new Sprite(red ? "boot_red" : "boot_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(-half + 0.12f, shaft / 2), Size = new Vector2(0.24f, shaft + s.Y), Radius = 0.06f, Fill = BootLeather, Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.RoundedRect, Size = s, Radius = s.Y * 0.45f, Fill = BootLeather, Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(0, -s.Y / 2 + 0.03f), Size = new Vector2(s.X + 0.04f, 0.07f), Radius = 0.03f, Fill = DarkSteel, Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(half - 0.1f, 0.01f), Radius = 0.09f, Fill = Steel, Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(-half + 0.12f, shaft - 0.02f), Size = new Vector2(0.28f, 0.08f), Radius = 0.03f, Fill = FighterMarks.SideColour(red), Outline = o, OutlineWidth = Line, Tinted = false },
        }, new Vector2(s.X + 0.2f, 2 * (shaft + s.Y)));
    }

    /// <summary>A blast: a filled warm disc under a bright core, drawn at unit radius and scaled by its growth.</summary>
    public static Sprite Blast(string name, Color rim) => new(name, new[]
    {
        new SpriteShape { Kind = ShapeKind.Circle, Radius = 1f, Fill = rim.WithAlpha(0.55f), Tinted = true },
        new SpriteShape { Kind = ShapeKind.Circle, Radius = 0.62f, Fill = Color.FromHex("#FFE9A8").WithAlpha(0.8f), Tinted = true },
    }, new Vector2(2.2f));
}
