/*
 * Supplies the shape lists for launchers, guns and the bow, which the Drawings table pairs with a
 * turn and Fitted then scales and centres. Each weapon is laid out along the x axis or already
 * tilted, depending on the turn it is given there. Parts are listed from back to front and overlap
 * slightly so that joins stay hidden. GripWhite marks what takes the side colour, while Paper
 * gives a pale part that keeps its own. Thin lines get a 0.02 outline instead of O, which would
 * swamp them.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Weapons;

// Things that shoot or fly: drawn side on, muzzle or point to the right.
public static partial class WeaponIcons
{
    /// <summary>
    /// The prongs and their barbs are mirror images across y = 0, so a change to one needs the same
    /// change with y negated in the other. Both prongs start at the shaft's end (0.4, 0), where the
    /// centre point is drawn over the join.
    /// </summary>
    private static List<SpriteShape> GrapplingHook() => new()
    {
        Line(0.06f, Wood, new(-0.56f, -0.1f), new(-0.42f, 0.02f), new(-0.26f, -0.04f)) with { Outline = Ink, OutlineWidth = 0.02f },
        Grip(new Vector2(-0.62f, -0.15f), new Vector2(-0.5f, -0.06f), 0.13f),
        Ring(new Vector2(-0.2f, 0), 0.08f, 0.05f, MetalDark) with { Outline = Ink, OutlineWidth = 0.02f },
        Capsule(new Vector2(-0.12f, 0), new Vector2(0.4f, 0), 0.12f, MetalMid, O),
        Line(0.1f, MetalMid, new(0.4f, 0f), new(0.32f, 0.24f), new(0.12f, 0.32f)) with { Outline = Ink, OutlineWidth = O },
        Line(0.1f, MetalMid, new(0.4f, 0f), new(0.32f, -0.24f), new(0.12f, -0.32f)) with { Outline = Ink, OutlineWidth = O },
        Poly(Metal, O, new(0.38f, 0.08f), new(0.56f, 0f), new(0.38f, -0.08f)),
        Poly(Metal, O, new(0.16f, 0.38f), new(0.02f, 0.33f), new(0.14f, 0.25f)),
        Poly(Metal, O, new(0.16f, -0.38f), new(0.02f, -0.33f), new(0.14f, -0.25f)),
    };

    /// <summary>
    /// The slide reaches down to y = 0.04 and the grip up to 0.08, so drawing the slide later hides
    /// the grip's top edge. The sight rests on the slide's top at y = 0.24.
    /// </summary>
    private static List<SpriteShape> Pistol() => new()
    {
        Poly(GripWhite, O, new(-0.32f, 0.08f), new(-0.06f, 0.08f), new(-0.02f, -0.34f), new(-0.26f, -0.38f)),
        Line(0.035f, MetalDark, new(-0.04f, -0.02f), new(0.02f, -0.14f), new(0.14f, -0.14f), new(0.16f, -0.02f)),
        Box(new Vector2(0.08f, 0.14f), new Vector2(0.8f, 0.2f), 0.04f, MetalMid, 0, O),
        Box(new Vector2(0.08f, 0.2f), new Vector2(0.76f, 0.06f), 0.02f, Metal),
        Box(new Vector2(0.48f, 0.11f), new Vector2(0.06f, 0.08f), 0.02f, Dark),
        Box(new Vector2(0.4f, 0.27f), new Vector2(0.05f, 0.05f), 0.01f, MetalDark),
    };

    private static List<SpriteShape> Bow()
    {
        // The string and grip below are taken from these points, so they follow when the radius or
        // angles change. The grip hangs on index 6 as the middle of the limb; a different step
        // count needs a different index.
        var limb = Arc(new Vector2(-0.3f, 0), 0.56f, -62, 62, 12);
        // Both ends of the grip move by -0.01 in x, which is why the sign differs between the
        // subtraction and the addition; the grip stays vertical. The arrow comes after it to pass
        // in front.
        return new List<SpriteShape>
        {
            Line(0.02f, Paper, limb[0], limb[^1]),
            Line(0.08f, Wood, limb) with { Outline = Ink, OutlineWidth = O },
            Grip(limb[6] - new Vector2(0.01f, 0.1f), limb[6] + new Vector2(-0.01f, 0.1f), 0.11f),
            Line(0.035f, WoodDark, new(-0.3f, 0f), new(0.5f, 0f)) with { Outline = Ink, OutlineWidth = 0.02f },
            Poly(MetalMid, O, new(0.46f, 0.07f), new(0.62f, 0f), new(0.46f, -0.07f)),
            Poly(Color.FromHex("#E63946"), O, new(-0.3f, 0f), new(-0.38f, 0.09f), new(-0.22f, 0.09f), new(-0.16f, 0f)),
            Poly(Color.FromHex("#E63946"), O, new(-0.3f, 0f), new(-0.38f, -0.09f), new(-0.22f, -0.09f), new(-0.16f, 0f)),
        };
    }

    private static List<SpriteShape> BombThrower()
    {
        var spark = Color.FromHex("#FFC93C");
        // The tilt is built into the parts, as the table gives this drawing no turn. The cap sits
        // on the bomb's rim: its centre is (0.18, 0.24) from the bomb's, a distance of 0.3, equal
        // to the radius. Move the bomb, and the cap, fuse and spark must move with it.
        return new List<SpriteShape>
        {
            Box(new Vector2(-0.18f, -0.2f), new Vector2(0.5f, 0.24f), 0.05f, GripWhite, 35, O),
            Box(new Vector2(-0.02f, -0.08f), new Vector2(0.1f, 0.3f), 0.03f, MetalDark, 35, O),
            Circle(new Vector2(0.16f, 0.1f), 0.3f, Dark, O),
            Circle(new Vector2(0.06f, 0.2f), 0.07f, Color.FromHex("#5A5D70")),
            Box(new Vector2(0.34f, 0.34f), new Vector2(0.12f, 0.1f), 0.02f, MetalMid, 45, O),
            Line(0.035f, Wood, new(0.37f, 0.37f), new(0.44f, 0.5f), new(0.52f, 0.5f)),
            Poly(spark, O, Star(new Vector2(0.56f, 0.52f), 0.1f, 0.045f, 8)),
        };
    }

    private static List<SpriteShape> PortalGun()
    {
        var orange = Color.FromHex("#FF9F1C");
        // The body is Paper, not GripWhite, so that the side colour falls on the handle alone. The
        // portal is an outlined loop ahead of the muzzle, sharing its orange.
        return new List<SpriteShape>
        {
            Poly(GripWhite, O, new(-0.3f, 0f), new(-0.1f, 0f), new(-0.14f, -0.34f), new(-0.32f, -0.32f)),
            Box(new Vector2(-0.02f, 0.1f), new Vector2(0.6f, 0.26f), 0.12f, Paper, 0, O),
            Box(new Vector2(0.2f, 0.1f), new Vector2(0.18f, 0.34f), 0.05f, MetalDark, 0, O),
            Circle(new Vector2(0.34f, 0.1f), 0.1f, orange, O),
            Circle(new Vector2(0.34f, 0.1f), 0.045f, Paper),
            Line(0.04f, orange, Oval(new Vector2(0.56f, 0.1f), 0.06f, 0.2f)) with { Outline = Ink, OutlineWidth = 0.02f },
        };
    }

    /// <summary>
    /// Receiver, barrel and muzzle overlap by 0.01 to 0.02 in x, which avoids gaps between them.
    /// Both bipod legs start at (0.42, -0.02) under the barrel and are drawn last.
    /// </summary>
    private static List<SpriteShape> Sniper() => new()
    {
        Poly(WoodDark, O, new(-0.24f, 0.08f), new(-0.56f, 0.04f), new(-0.6f, -0.2f), new(-0.44f, -0.18f), new(-0.24f, -0.08f)),
        Box(new Vector2(0.02f, 0f), new Vector2(0.56f, 0.18f), 0.04f, MetalMid, 0, O),
        Box(new Vector2(0.46f, 0.02f), new Vector2(0.36f, 0.08f), 0.02f, MetalDark, 0, O),
        Box(new Vector2(0.66f, 0.02f), new Vector2(0.06f, 0.12f), 0.02f, MetalDark, 0, O),
        Poly(GripWhite, O, new(-0.24f, -0.06f), new(-0.08f, -0.06f), new(-0.13f, -0.3f), new(-0.27f, -0.27f)),
        Capsule(new Vector2(-0.1f, 0.2f), new Vector2(0.22f, 0.2f), 0.13f, Dark, O),
        Circle(new Vector2(0.25f, 0.2f), 0.07f, Color.FromHex("#7FC4FF"), O),
        Line(0.04f, MetalDark, new(0.42f, -0.02f), new(0.34f, -0.26f)) with { Outline = Ink, OutlineWidth = 0.02f },
        Line(0.04f, MetalDark, new(0.42f, -0.02f), new(0.52f, -0.26f)) with { Outline = Ink, OutlineWidth = 0.02f },
    };

    private static List<SpriteShape> Bazooka()
    {
        var olive = Color.FromHex("#6B8A3A");
        // The warhead comes first so that the tube and front ring, which reaches x = 0.48, cover
        // its flat base at 0.44. Rings and band are shades of the tube's olive, so one colour
        // change carries through.
        return new List<SpriteShape>
        {
            Poly(Color.FromHex("#E63946"), O, new(0.44f, 0.1f), new(0.64f, 0f), new(0.44f, -0.1f)),
            Box(new Vector2(0f, 0f), new Vector2(0.9f, 0.3f), 0.06f, olive, 0, O),
            Box(new Vector2(0.43f, 0f), new Vector2(0.1f, 0.38f), 0.04f, olive.Shade(-0.25f), 0, O),
            Box(new Vector2(-0.43f, 0f), new Vector2(0.1f, 0.4f), 0.04f, olive.Shade(-0.25f), 0, O),
            Box(new Vector2(-0.05f, 0f), new Vector2(0.07f, 0.3f), 0.01f, olive.Shade(-0.25f)),
            Poly(GripWhite, O, new(-0.04f, -0.14f), new(0.12f, -0.14f), new(0.07f, -0.4f), new(-0.07f, -0.37f)),
            Box(new Vector2(0.14f, 0.21f), new Vector2(0.12f, 0.12f), 0.02f, Dark, 0, O),
        };
    }

    /// <summary>The mountain thrower: a snow-capped mountain rising behind the sling staff.</summary>
    private static List<SpriteShape> MountainThrower() => new()
    {
        Poly(Color.FromHex("#8A6A4F"), O, new(-0.5f, -0.34f), new(0.36f, -0.34f), new(-0.02f, 0.36f), new(-0.1f, 0.36f)),
        Poly(GripWhite, 0, new(-0.2f, 0.06f), new(-0.1f, 0.36f), new(-0.02f, 0.36f), new(0.1f, 0.06f), new(-0.02f, 0.14f), new(-0.08f, 0.08f)),
        Line(0.07f, WoodDark, new(0.08f, -0.42f), new(0.5f, 0.0f)),
        Poly(Dark, O, new(0.44f, -0.06f), new(0.58f, 0.02f), new(0.54f, 0.1f), new(0.42f, 0.04f)),
    };
}
