/*
 * Supplies the shape lists for the random-pick tile and a mixed group of weapons. Each method
 * returns a fresh list in its own loose coordinate frame, and the Drawings table pairs it with a
 * turn. Build runs the methods when the first icon is asked for, and Fitted then turns, scales and
 * centres each result, so proportions count here rather than absolute size. List order matters
 * because later shapes cover earlier ones. Fill colour matters because pure white is what gets
 * tinted, so pale parts that must keep their colour use Paper or another off-white.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Weapons;

// The odd ones: wands, toys, footwear, fists, food, instruments, shields and tools.
public static partial class WeaponIcons
{
    /// <summary>
    /// The drawing methods read this after the static fields are set. C# leaves the order of static
    /// initialisers across the parts of a partial class undefined, so a field initialiser in
    /// another part could still see the default colour.
    /// </summary>
    private static readonly Color Red = Color.FromHex("#E63946");

    /// <summary>
    /// For also falls back to this tile when a number is out of range. The question mark is a
    /// single line: an arc from 160 to -60 degrees, copied into a list so that two more points can
    /// be appended as the stem.
    /// </summary>
    private static List<SpriteShape> RandomPick() => new()
    {
        Box(Vector2.Zero, new Vector2(0.9f, 0.9f), 0.2f, Color.FromHex("#8E5CD9"), 0, O),
        Line(0.14f, Paper, new List<Vector2>(Arc(new Vector2(0, 0.12f), 0.17f, 160, -60, 10)) { new(0.02f, -0.1f), new(0.02f, -0.14f) }.ToArray())
            with { Outline = Ink, OutlineWidth = O },
        Circle(new Vector2(0.02f, -0.3f), 0.08f, Paper, O),
    };

    /// <summary>
    /// The small sparks count towards the bounds. After the 45 degree turn, the one at (0.6, -0.26)
    /// lies about 0.61 out along one axis, past the big star's reach of at most 0.55, so moving it
    /// outward shrinks the whole wand.
    /// </summary>
    private static List<SpriteShape> Wand()
    {
        var star = Color.FromHex("#FFC93C");
        return new List<SpriteShape>
        {
            Capsule(new Vector2(-0.1f, 0), new Vector2(0.34f, 0), 0.08f, Dark, O),
            Grip(new Vector2(-0.56f, 0), new Vector2(-0.1f, 0), 0.1f),
            Poly(star, O, Star(new Vector2(0.5f, 0f), 0.2f, 0.09f, 5, 0)),
            Poly(star, 0, Star(new Vector2(0.3f, 0.24f), 0.06f, 0.02f, 4, 0)),
            Poly(star, 0, Star(new Vector2(0.6f, -0.26f), 0.05f, 0.018f, 4, 0)),
        };
    }

    /// <summary>
    /// The string comes first so that the disc hides its inner end. The finger loop carries the
    /// side colour; the glint is translucent but off-white, because pure white would be tinted at
    /// any opacity.
    /// </summary>
    private static List<SpriteShape> Yoyo() => new()
    {
        Line(0.03f, Paper, new(0.02f, 0.02f), new(-0.08f, 0.3f), new(-0.12f, 0.5f)),
        Ring(new Vector2(-0.13f, 0.55f), 0.07f, 0.05f, GripWhite) with { Outline = Ink, OutlineWidth = O },
        Circle(new Vector2(0, 0), 0.36f, Red, O),
        Ring(new Vector2(0, 0), 0.24f, 0.05f, Red.Shade(-0.25f)),
        Circle(new Vector2(0, 0), 0.09f, MetalMid, O),
        Line(0.04f, Color.FromHex("#F8FAFF99"), Arc(Vector2.Zero, 0.3f, 110, 160, 6)),
    };

    /// <summary>
    /// The white cuff comes after the leather to cover its top edge, and is the part that takes the
    /// side colour.
    /// </summary>
    private static List<SpriteShape> Boot()
    {
        var leather = Color.FromHex("#8A5A3B");
        return new List<SpriteShape>
        {
            Poly(leather, O, new(-0.3f, 0.5f), new(0.02f, 0.5f), new(0.04f, -0.06f), new(0.36f, -0.12f), new(0.46f, -0.22f), new(0.46f, -0.32f), new(-0.3f, -0.32f)),
            Box(new Vector2(0.06f, -0.35f), new Vector2(0.82f, 0.1f), 0.04f, Dark, 0, O),
            Box(new Vector2(-0.14f, 0.46f), new Vector2(0.4f, 0.12f), 0.04f, GripWhite, 0, O),
            Line(0.03f, Gold, new(-0.02f, 0.3f), new(-0.02f, 0.0f)),
            Circle(new Vector2(-0.02f, 0.24f), 0.025f, Gold),
            Circle(new Vector2(-0.02f, 0.1f), 0.025f, Gold),
        };
    }

    /// <summary>
    /// Thumb and crease are shades of Red, so changing that field recolours the glove together; the
    /// cuff stays white for the tint.
    /// </summary>
    private static List<SpriteShape> BoxingGloves() => new()
    {
        Box(new Vector2(-0.12f, -0.34f), new Vector2(0.34f, 0.2f), 0.05f, GripWhite, -10, O),
        Ellipse(new Vector2(0f, 0.08f), new Vector2(0.62f, 0.66f), Red, -10, O),
        Ellipse(new Vector2(-0.27f, -0.04f), new Vector2(0.2f, 0.32f), Red.Shade(-0.1f), -25, O),
        Line(0.035f, Red.Shade(-0.3f), new(-0.1f, 0.28f), new(0.12f, 0.3f)),
        Line(0.04f, Color.FromHex("#F8FAFF80"), new(0.1f, 0.3f), new(0.2f, 0.2f)),
    };

    private static List<SpriteShape> IceCream()
    {
        var cone = Color.FromHex("#E0A458");
        // The white sleeve follows the cone's taper: half the cone's width is 0.24 * (y + 0.56) /
        // 0.62, about 0.16 at y = -0.14 and 0.085 at y = -0.34. The scoops come later so that the
        // lower one covers the cone's rim.
        var shapes = new List<SpriteShape>
        {
            Poly(cone, O, new(-0.24f, 0.06f), new(0.24f, 0.06f), new(0f, -0.56f)),
            Line(0.025f, cone.Shade(-0.3f), new(-0.14f, 0.06f), new(0.06f, -0.38f)),
            Line(0.025f, cone.Shade(-0.3f), new(0.14f, 0.06f), new(-0.06f, -0.38f)),
            Poly(GripWhite, O, new(-0.16f, -0.14f), new(0.16f, -0.14f), new(0.08f, -0.34f), new(-0.08f, -0.34f)),
            Circle(new Vector2(-0.02f, 0.14f), 0.24f, Color.FromHex("#9EE6C4"), O),
            Circle(new Vector2(0.03f, 0.36f), 0.2f, Color.FromHex("#FF9EC4"), O),
            Circle(new Vector2(0.1f, 0.56f), 0.065f, Red, O),
        };
        return shapes;
    }

    /// <summary>
    /// The two speed lines behind the heel stretch the bounds to x = -0.66. Leaving line widths
    /// aside, the picture is then 1.18 wide instead of 1.0, and Fitted scales it by about 0.78
    /// instead of 0.92.
    /// </summary>
    private static List<SpriteShape> Sneakers() => new()
    {
        Poly(Paper, O, new(-0.44f, 0.22f), new(-0.16f, 0.26f), new(0.06f, 0.06f), new(0.36f, -0.02f), new(0.5f, -0.1f), new(0.5f, -0.2f), new(-0.46f, -0.2f)),
        Box(new Vector2(0.02f, -0.22f), new Vector2(1.0f, 0.1f), 0.05f, Color.FromHex("#FF9F1C"), 0, O),
        Poly(GripWhite, O, new(-0.44f, 0.22f), new(-0.3f, 0.24f), new(-0.3f, -0.12f), new(-0.46f, -0.12f)),
        Poly(Color.FromHex("#2F6FDB"), 0, new(-0.18f, -0.02f), new(0.1f, 0.02f), new(0.28f, -0.1f), new(-0.1f, -0.12f)),
        Line(0.03f, Dark, new(-0.1f, 0.16f), new(-0.02f, 0.22f)),
        Line(0.03f, Dark, new(-0.02f, 0.1f), new(0.06f, 0.16f)),
        Line(0.035f, Paper, new(-0.62f, 0.05f), new(-0.52f, 0.05f)),
        Line(0.035f, Paper, new(-0.66f, -0.08f), new(-0.54f, -0.08f)),
    };

    private static List<SpriteShape> Guitar()
    {
        var body = Color.FromHex("#E07A2E");
        // The larger body circle is listed twice on purpose. The second copy has no outline and
        // paints over the part of the smaller circle's outline that crosses it, so the two read as
        // one body. The sound hole, bridge and strings must stay after it.
        return new List<SpriteShape>
        {
            Box(new Vector2(0.22f, 0), new Vector2(0.56f, 0.1f), 0.02f, WoodDark, 0, O),
            Poly(GripWhite, O, new(0.48f, 0.07f), new(0.66f, 0.1f), new(0.66f, -0.1f), new(0.48f, -0.07f)),
            Circle(new Vector2(-0.42f, 0), 0.25f, body, O),
            Circle(new Vector2(-0.12f, 0), 0.19f, body, O),
            Circle(new Vector2(-0.42f, 0), 0.25f, body),
            Circle(new Vector2(-0.18f, 0), 0.08f, Dark),
            Box(new Vector2(-0.5f, 0), new Vector2(0.05f, 0.22f), 0.01f, WoodDark),
            Line(0.012f, Paper, new(-0.5f, 0.035f), new(0.6f, 0.035f)),
            Line(0.012f, Paper, new(-0.5f, -0.035f), new(0.6f, -0.035f)),
        };
    }

    /// <summary>
    /// The stripes have to follow the cone's edge, where half the height is 0.14 * (0.64 - x) /
    /// 0.74: about 0.11 at x = 0.06 and 0.034 at x = 0.46. If the tip or base moves, work their
    /// corners out again.
    /// </summary>
    private static List<SpriteShape> Lance() => new()
    {
        Poly(Color.FromHex("#F4F6FF"), O, new(-0.1f, 0.14f), new(0.64f, 0f), new(-0.1f, -0.14f)),
        Poly(Red, 0, new(0.06f, 0.11f), new(0.2f, 0.085f), new(0.2f, -0.085f), new(0.06f, -0.11f)),
        Poly(Red, 0, new(0.34f, 0.058f), new(0.46f, 0.035f), new(0.46f, -0.035f), new(0.34f, -0.058f)),
        Ellipse(new Vector2(-0.12f, 0), new Vector2(0.1f, 0.42f), MetalMid, 0, O),
        Grip(new Vector2(-0.5f, 0), new Vector2(-0.18f, 0), 0.1f),
    };

    /// <summary>
    /// The white face repeats the rim's outline 0.07 to 0.09 further in, leaving a metal border
    /// around a large tinted area.
    /// </summary>
    private static List<SpriteShape> Shield() => new()
    {
        Poly(MetalMid, O, new(-0.4f, 0.46f), new(0.4f, 0.46f), new(0.38f, -0.06f), new(0f, -0.5f), new(-0.38f, -0.06f)),
        Poly(GripWhite, 0, new(-0.32f, 0.39f), new(0.32f, 0.39f), new(0.3f, -0.04f), new(0f, -0.41f), new(-0.3f, -0.04f)),
        Poly(Gold, O, Star(new Vector2(0f, 0.04f), 0.2f, 0.09f)),
    };

    private static List<SpriteShape> Gauntlet()
    {
        var glow = Color.FromHex("#FF9F1C");
        var shapes = new List<SpriteShape>
        {
            Box(new Vector2(-0.02f, -0.36f), new Vector2(0.44f, 0.22f), 0.05f, GripWhite, 0, O),
            Box(new Vector2(-0.02f, 0.02f), new Vector2(0.62f, 0.56f), 0.14f, MetalMid, 0, O),
            Ellipse(new Vector2(-0.34f, -0.02f), new Vector2(0.2f, 0.3f), MetalDark, -20, O),
        };
        // The knuckles span y = 0.23 to 0.37 and the hand ends at 0.3, so they are added after it
        // to overlap its top edge.
        foreach (var x in new[] { -0.2f, -0.04f, 0.12f, 0.26f })
            shapes.Add(Box(new Vector2(x, 0.3f), new Vector2(0.14f, 0.14f), 0.04f, Metal, 0, O));
        shapes.Add(Circle(new Vector2(0f, -0.04f), 0.1f, glow, O));
        shapes.Add(Circle(new Vector2(0f, -0.04f), 0.045f, Paper));
        return shapes;
    }

    /// <summary>
    /// The head starts at x = 0.28, just before the shaft ends at 0.3, and is drawn later to hide
    /// the join.
    /// </summary>
    private static List<SpriteShape> Spear() => new()
    {
        Capsule(new Vector2(-0.64f, 0), new Vector2(0.3f, 0), 0.07f, Wood, O),
        Grip(new Vector2(-0.3f, 0), new Vector2(-0.08f, 0), 0.1f),
        Poly(Metal, O, new(0.28f, 0f), new(0.42f, 0.1f), new(0.7f, 0f), new(0.42f, -0.1f)),
        Line(0.02f, MetalMid, new(0.34f, 0f), new(0.62f, 0f)),
        Poly(Red, 0, new(0.28f, 0.02f), new(0.14f, 0.12f), new(0.18f, 0f), new(0.14f, -0.12f), new(0.28f, -0.02f)),
    };

    private static List<SpriteShape> IronHand()
    {
        var shapes = new List<SpriteShape>
        {
            Box(new Vector2(0f, -0.42f), new Vector2(0.36f, 0.18f), 0.04f, GripWhite, 0, O),
        };
        // One length per finger; the loop below runs to a fixed 4, so change both together.
        float[] lengths = { 0.3f, 0.36f, 0.34f, 0.26f };
        for (int i = 0; i < 4; i++)
        {
            // Gives x = -0.18, -0.06, 0.06 and 0.18, centred on the hand; the 0.12 step is a
            // little more than the 0.1 finger thickness.
            float x = -0.18f + i * 0.12f;
            shapes.Add(Capsule(new Vector2(x, 0.05f), new Vector2(x, 0.05f + lengths[i]), 0.1f, MetalMid, O));
        }
        shapes.Add(Capsule(new Vector2(-0.2f, -0.16f), new Vector2(-0.38f, 0.04f), 0.11f, MetalMid, O));
        // Added after the fingers and thumb to cover their roots: its top edge is at y = 0.09,
        // while the fingers start at 0.05.
        shapes.Add(Box(new Vector2(0f, -0.12f), new Vector2(0.46f, 0.42f), 0.1f, MetalMid, 0, O));
        foreach (var p in new[] { new Vector2(-0.13f, -0.02f), new Vector2(0.13f, -0.02f), new Vector2(-0.13f, -0.24f), new Vector2(0.13f, -0.24f) })
            shapes.Add(Circle(p, 0.025f, MetalDark));
        return shapes;
    }

    private static List<SpriteShape> PaintBrush()
    {
        var paint = Color.FromHex("#FF4FA3");
        // The painted tip reuses three corners of the bristles, so reshape both together.
        return new List<SpriteShape>
        {
            Poly(GripWhite, O, new(-0.66f, 0.03f), new(-0.02f, 0.07f), new(-0.02f, -0.07f), new(-0.66f, -0.03f)),
            Box(new Vector2(0.06f, 0), new Vector2(0.16f, 0.16f), 0.02f, MetalMid, 0, O),
            Poly(Color.FromHex("#F3E9D2"), O, new(0.14f, 0.09f), new(0.36f, 0.1f), new(0.56f, 0f), new(0.36f, -0.1f), new(0.14f, -0.09f)),
            Poly(paint, 0, new(0.36f, 0.1f), new(0.56f, 0f), new(0.36f, -0.1f), new(0.4f, 0f)),
            Ellipse(new Vector2(0.5f, -0.2f), new Vector2(0.08f, 0.11f), paint, 0, O),
        };
    }
}
