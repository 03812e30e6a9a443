/*
 * Builds sprites for the sword and the hammer's two pieces from lists of simple shapes, sized from
 * WeaponTuning so a picture follows its weapon's dimensions. Each public method places its shapes
 * about a centre at (0, 0) and hands them to a new Sprite with a side-specific name and an overall
 * size. Grip supplies the one shape whose fill depends on the side.
 */
using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// The weapons' pictures: a few strong shapes in light metal greys, outlined like the
/// fighters, with the grip in the side colour. Drawn in the weapon's own frame, grip toward −x.
/// </summary>
public static partial class WeaponLooks
{
    internal static readonly Color Steel = Color.FromHex("#D5DAE2");
    internal static readonly Color SteelEdge = Color.FromHex("#F4F6FF");
    internal static readonly Color DarkSteel = Color.FromHex("#8E97A6");
    internal static readonly Color Wood = Color.FromHex("#9A6B46");
    /// <summary>
    /// Outline width for the shapes here and for the gem in WeaponParts.Indicator, so a change
    /// shows there too.
    /// </summary>
    internal const float Line = 0.035f;

    /// <summary>Pommel, grip, cross guard and a pointed blade.</summary>
    public static Sprite Sword(bool red)
    {
        // The tip sits at half and the pommel near -half, while the guard stays at -0.45 whatever
        // the length. With half at 0.9 the grip runs from -0.84 to -0.48; at 0.54 its two ends
        // would meet.
        float half = WeaponTuning.SwordSize.X / 2;
        const float guard = -0.45f, bladeHalf = 0.075f;
        var o = FighterSkins.Outline;
        return new Sprite(red ? "sword_red" : "sword_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(guard, -bladeHalf), new Vector2(half - 0.18f, -bladeHalf), new Vector2(half, 0), new Vector2(half - 0.18f, bladeHalf), new Vector2(guard, bladeHalf) }, Fill = Steel, Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(guard + 0.05f, 0.02f), new Vector2(half - 0.22f, 0.02f) }, Radius = 0.025f, Fill = SteelEdge, Tinted = false },
            Grip(-half + 0.06f, guard - 0.03f, red),
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(guard, 0), Size = new Vector2(0.1f, 0.4f), Radius = 0.04f, Fill = DarkSteel, Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(-half + 0.05f, 0), Radius = 0.07f, Fill = DarkSteel, Outline = o, OutlineWidth = Line, Tinted = false },
        }, new Vector2(2 * half + 0.1f, 0.5f));
    }

    /// <summary>The hammer's shaft with a side-colour grip.</summary>
    public static Sprite HammerHandle(bool red)
    {
        float half = WeaponTuning.HammerHandle.X / 2;
        var o = FighterSkins.Outline;
        return new Sprite(red ? "hammer_handle_red" : "hammer_handle_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-half + 0.05f, 0), new Vector2(half - 0.05f, 0) }, Radius = 0.11f, Fill = Wood, Outline = o, OutlineWidth = Line, Tinted = false },
            Grip(-half + 0.04f, -half + 0.38f, red),
        }, new Vector2(2 * half + 0.1f, 0.3f));
    }

    /// <summary>A heavy block head with lighter striking faces.</summary>
    public static Sprite HammerHead(bool red)
    {
        var s = WeaponTuning.HammerHead;
        var o = FighterSkins.Outline;
        // Each face is 0.1 high and centred 0.05 inside the block's edge, so its outer side is
        // flush and its extra width overhangs by 0.02 left and right. The side changes only the
        // name, not the shapes.
        return new Sprite(red ? "hammer_head_red" : "hammer_head_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.RoundedRect, Size = s, Radius = 0.06f, Fill = DarkSteel, Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(0, s.Y / 2 - 0.05f), Size = new Vector2(s.X + 0.04f, 0.1f), Radius = 0.03f, Fill = Steel, Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(0, -s.Y / 2 + 0.05f), Size = new Vector2(s.X + 0.04f, 0.1f), Radius = 0.03f, Fill = Steel, Outline = o, OutlineWidth = Line, Tinted = false },
        }, s + new Vector2(0.1f));
    }

    /// <summary>
    /// The two x values are the centres of the capsule's round ends, so the grip reaches 0.13 past
    /// both: the hammer's 0.34 between centres gives a grip 0.6 long.
    /// </summary>
    internal static SpriteShape Grip(float from, float to, bool red) => new()
    {
        Kind = ShapeKind.Capsule,
        Points = new[] { new Vector2(from, 0), new Vector2(to, 0) },
        Radius = 0.13f,
        Fill = FighterMarks.SideColour(red),
        Outline = FighterSkins.Outline,
        OutlineWidth = Line,
        Tinted = false,
    };
}
