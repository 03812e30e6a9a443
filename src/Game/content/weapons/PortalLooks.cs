using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// The portal gun and its portals: a sleek gun whose muzzle (toward its own −x) holds a glowing
/// emitter, and portals as thick rings round a dark swirl, the pair told apart by two tones of
/// the side colour. A closed portal is a grey ring barred across.
/// </summary>
public static class PortalLooks
{
    private static readonly Color Steel = WeaponLooks.Steel;
    private static readonly Color DarkSteel = WeaponLooks.DarkSteel;
    private static readonly Color Swirl = Color.FromHex("#1B2340");
    private static readonly Color Closed = WeaponLooks.DarkSteel;
    private const float Line = WeaponLooks.Line;

    /// <summary>The tone of portal 1 or 2 of a side: the side colour, and a deeper second tone.</summary>
    public static Color Tone(bool red, int which) => which == 1
        ? FighterMarks.SideColour(red)
        : red ? Color.FromHex("#FF8A1E") : Color.FromHex("#2E7BFF");

    public static Sprite Gun(bool red)
    {
        var s = WeaponTuning.PortalGunSize;
        float half = s.X / 2;
        var o = FighterSkins.Outline;
        var side = FighterMarks.SideColour(red);
        return new Sprite(red ? "portal_gun_red" : "portal_gun_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.RoundedRect, Size = s, Radius = s.Y / 2, Fill = Steel, Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(half - 0.16f, 0), Size = new Vector2(0.26f, s.Y + 0.04f), Radius = 0.08f, Fill = side, Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(-0.05f, 0), Size = new Vector2(0.2f, s.Y * 0.55f), Radius = 0.04f, Fill = DarkSteel, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(-half, 0), Radius = s.Y * 0.62f, Fill = Tone(red, 2), Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(-half, 0), Radius = s.Y * 0.3f, Fill = Tone(red, 1), Tinted = false },
        }, s + new Vector2(0.4f, 0.2f));
    }

    /// <summary>An open portal: a thick ring in its tone round a dark swirl.</summary>
    public static Sprite Open(bool red, int which)
    {
        float r = WeaponTuning.PortalRadius;
        var tone = Tone(red, which);
        var o = FighterSkins.Outline;
        return new Sprite($"portal_{(red ? "red" : "blue")}_{which}", new[]
        {
            new SpriteShape { Kind = ShapeKind.Circle, Radius = r, Fill = Swirl.WithAlpha(0.55f), Tinted = false },
            new SpriteShape { Kind = ShapeKind.Ring, Radius = r * 0.55f, Thickness = 0.05f, Fill = tone.WithAlpha(0.6f), Tinted = false },
            new SpriteShape { Kind = ShapeKind.Ring, Radius = r, Thickness = 0.2f, Fill = o, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Ring, Radius = r, Thickness = 0.13f, Fill = tone, Tinted = false },
        }, new Vector2(2 * r + 0.2f));
    }

    /// <summary>The closed look, drawn over the open one while the other portal is not in play.</summary>
    public static Sprite Shut(bool red, int which)
    {
        float r = WeaponTuning.PortalRadius;
        var o = FighterSkins.Outline;
        return new Sprite($"portal_shut_{(red ? "red" : "blue")}_{which}", new[]
        {
            new SpriteShape { Kind = ShapeKind.Ring, Radius = r, Thickness = 0.2f, Fill = o, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Ring, Radius = r, Thickness = 0.13f, Fill = Closed, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-r * 0.6f, 0), new Vector2(r * 0.6f, 0) }, Radius = 0.07f, Fill = Closed, Outline = o, OutlineWidth = Line, Tinted = false },
        }, new Vector2(2 * r + 0.2f));
    }
}
