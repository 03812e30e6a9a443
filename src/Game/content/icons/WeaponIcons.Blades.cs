/*
 * Describes hand weapons as lists of vector shapes, one method per weapon, each call returning a
 * new list. Shapes are painted in list order, so later entries cover earlier ones; guards, collars
 * and rivets therefore follow the blades and hafts whose joints they hide. Simple outlines are
 * constant points, while the katana and the saw compute theirs in a loop. A polygon's points must
 * run round its edge in order, or the outline crosses itself.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Weapons;

// Blades, hafts and heads: drawn along +x, the business end to the right.
public static partial class WeaponIcons
{
    /// <summary>
    /// The guard spans x -0.21 to -0.13, so it covers the blade's square end at -0.14.
    /// </summary>
    private static List<SpriteShape> Sword() => new()
    {
        Poly(Metal, O, new(-0.14f, 0.075f), new(0.5f, 0.075f), new(0.64f, 0f), new(0.5f, -0.075f), new(-0.14f, -0.075f)),
        Line(0.03f, MetalMid, new(-0.1f, 0f), new(0.48f, 0f)),
        Box(new Vector2(-0.17f, 0), new Vector2(0.08f, 0.36f), 0.035f, Gold, 0, O),
        Grip(new Vector2(-0.44f, 0), new Vector2(-0.22f, 0), 0.1f),
        Circle(new Vector2(-0.5f, 0), 0.065f, Gold, O),
    };

    /// <summary>
    /// The haft ends at 0.4, inside the head, which spans 0.28 to 0.56 and is painted over it. The
    /// two dark bands are 0.04 wider than the head, so they stick out 0.02 on each side.
    /// </summary>
    private static List<SpriteShape> Hammer() => new()
    {
        Capsule(new Vector2(-0.15f, 0), new Vector2(0.4f, 0), 0.1f, Wood, O),
        Grip(new Vector2(-0.6f, 0), new Vector2(-0.15f, 0), 0.12f),
        Box(new Vector2(0.42f, 0), new Vector2(0.28f, 0.56f), 0.06f, MetalMid, 0, O),
        Box(new Vector2(0.42f, 0.25f), new Vector2(0.32f, 0.08f), 0.03f, MetalDark, 0, O),
        Box(new Vector2(0.42f, -0.25f), new Vector2(0.32f, 0.08f), 0.03f, MetalDark, 0, O),
        Line(0.04f, Metal, new(0.36f, 0.15f), new(0.36f, -0.15f)),
    };

    /// <summary>
    /// The two rivets come after the grip because they lie on it and would be hidden if listed
    /// earlier.
    /// </summary>
    private static List<SpriteShape> Knife() => new()
    {
        Poly(Metal, O, new(-0.06f, 0.09f), new(0.34f, 0.09f), new(0.56f, 0.03f), new(0.4f, -0.07f), new(-0.06f, -0.09f)),
        Line(0.025f, MetalMid, new(-0.02f, 0.05f), new(0.34f, 0.05f)),
        Box(new Vector2(-0.08f, 0), new Vector2(0.06f, 0.22f), 0.02f, MetalDark, 0, O),
        Grip(new Vector2(-0.46f, 0), new Vector2(-0.14f, 0), 0.16f),
        Circle(new Vector2(-0.22f, 0), 0.025f, MetalMid),
        Circle(new Vector2(-0.36f, 0), 0.025f, MetalMid),
    };

    private static List<SpriteShape> Katana()
    {
        // A long blade with a gentle upward curve and a clipped tip.
        var back = new List<Vector2>();
        var edge = new List<Vector2>();
        for (int i = 0; i <= 8; i++)
        {
            // The bow grows with the square of t, so the blade is nearly straight at the guard and
            // rises towards the tip. At i = 4, t is 0.5, x is 0.31 and bow is 0.015, which puts
            // the back at 0.075 and the edge at -0.045.
            float t = i / 8f, x = -0.08f + 0.78f * t, bow = 0.06f * t * t;
            back.Add(new Vector2(x, 0.06f + bow));
            // The last edge point is lifted by 0.07, from 0 to 0.07, which gives the clipped tip.
            edge.Add(new Vector2(x, -0.06f + bow + (i == 8 ? 0.07f : 0)));
        }
        // Pulls the back's last point from (0.70, 0.12) out to (0.76, 0.11) to make the sharp
        // point.
        back[^1] = new Vector2(0.76f, 0.11f);
        // Both lists were filled from guard to tip. Reversing the edge lets the joined outline go
        // out along the back and return along the edge.
        edge.Reverse();
        back.AddRange(edge);
        var shapes = new List<SpriteShape>
        {
            Poly(Metal, O, back.ToArray()),
            Ellipse(new Vector2(-0.1f, 0), new Vector2(0.08f, 0.3f), Dark, 0, O),
            Grip(new Vector2(-0.52f, 0), new Vector2(-0.15f, 0), 0.14f),
        };
        // Diamonds 0.09 wide at a spacing of 0.1, added last so that they show on top of the grip.
        foreach (var x in new[] { -0.43f, -0.33f, -0.23f })
            shapes.Add(Poly(Dark, 0, new(x, 0.045f), new(x + 0.045f, 0f), new(x, -0.045f), new(x - 0.045f, 0f)));
        return shapes;
    }

    /// <summary>
    /// Unlike the others, the haft stands nearly upright and only the blade reaches to the right.
    /// Its polygon follows the outer curve to the tip at (0.68, 0.02), then the inner curve back.
    /// </summary>
    private static List<SpriteShape> Scythe() => new()
    {
        Line(0.09f, Wood, new(-0.3f, -0.6f), new(-0.12f, -0.1f), new(0.0f, 0.5f)) with { Outline = Ink, OutlineWidth = O },
        Grip(new Vector2(-0.28f, -0.55f), new Vector2(-0.2f, -0.32f), 0.11f),
        Grip(new Vector2(-0.12f, -0.06f), new Vector2(-0.06f, 0.1f), 0.11f),
        Poly(Metal, O, new(-0.02f, 0.44f), new(0.2f, 0.5f), new(0.44f, 0.42f), new(0.62f, 0.22f), new(0.68f, 0.02f),
            new(0.52f, 0.22f), new(0.32f, 0.32f), new(0.1f, 0.34f), new(-0.02f, 0.34f)),
        Line(0.03f, MetalMid, new(0.06f, 0.42f), new(0.3f, 0.42f), new(0.5f, 0.3f)),
    };

    private static List<SpriteShape> Saw()
    {
        var blade = new List<Vector2> { new(-0.14f, 0.16f), new(0.6f, 0.06f), new(0.6f, -0.1f) };
        // Teeth along the lower edge, from the tip back to the handle.
        const int teeth = 9;
        // Each tooth takes two steps, so 18 steps cover the 0.74 from x = 0.6 to -0.14. Even steps
        // sit at the root (-0.1) and odd ones at the point (-0.16); ending on an even step closes
        // the blade from a root, under the handle.
        for (int i = 0; i <= teeth * 2; i++)
        {
            float x = 0.6f - 0.74f * i / (teeth * 2);
            blade.Add(new Vector2(x, i % 2 == 0 ? -0.1f : -0.16f));
        }
        return new List<SpriteShape>
        {
            Poly(Metal, O, blade.ToArray()),
            Circle(new Vector2(0.5f, -0.02f), 0.03f, MetalMid),
            Poly(GripWhite, O, new(-0.12f, 0.22f), new(-0.44f, 0.24f), new(-0.5f, -0.16f), new(-0.12f, -0.2f)),
            Ellipse(new Vector2(-0.3f, 0.02f), new Vector2(0.14f, 0.2f), Dark),
        };
    }

    /// <summary>
    /// The head is one-sided, reaching 0.52 above the haft but only 0.16 below it. The dark box
    /// comes last to cover the haft's end at 0.36.
    /// </summary>
    private static List<SpriteShape> Axe() => new()
    {
        Capsule(new Vector2(-0.6f, 0), new Vector2(0.36f, 0), 0.11f, Wood, O),
        Grip(new Vector2(-0.62f, 0), new Vector2(-0.3f, 0), 0.13f),
        Poly(Metal, O, new(0.12f, 0.06f), new(0.14f, 0.26f), new(0.3f, 0.52f), new(0.48f, 0.08f), new(0.46f, -0.06f), new(0.3f, -0.16f), new(0.12f, -0.06f)),
        Line(0.035f, MetalMid, new(0.22f, 0.26f), new(0.34f, 0.44f)),
        Box(new Vector2(0.36f, 0), new Vector2(0.12f, 0.18f), 0.02f, MetalDark, 0, O),
    };

    /// <summary>
    /// The glow is three capsules painted from widest and faintest to narrowest: 0.24 at 0.45
    /// alpha, 0.16 at 0.8, then the 0.07 core. In the reverse order the wide ones would veil the
    /// core.
    /// </summary>
    private static List<SpriteShape> LightSabre() => new()
    {
        Capsule(new Vector2(-0.04f, 0), new Vector2(0.66f, 0), 0.24f, GripWhite with { a = 0.45f }),
        Capsule(new Vector2(-0.04f, 0), new Vector2(0.66f, 0), 0.16f, GripWhite with { a = 0.8f }),
        Capsule(new Vector2(-0.04f, 0), new Vector2(0.64f, 0), 0.07f, Paper),
        Box(new Vector2(-0.1f, 0), new Vector2(0.12f, 0.2f), 0.03f, MetalDark, 0, O),
        Box(new Vector2(-0.3f, 0), new Vector2(0.34f, 0.15f), 0.04f, MetalMid, 0, O),
        Grip(new Vector2(-0.4f, 0), new Vector2(-0.22f, 0), 0.16f),
        Box(new Vector2(-0.5f, 0), new Vector2(0.06f, 0.17f), 0.02f, MetalDark, 0, O),
    };

    /// <summary>
    /// The two horns differ only in the sign of y, so change them together. Both start at y 0.04
    /// from the axis, inside the box painted over them.
    /// </summary>
    private static List<SpriteShape> Pickaxe() => new()
    {
        Capsule(new Vector2(-0.6f, 0), new Vector2(0.4f, 0), 0.1f, Wood, O),
        Grip(new Vector2(-0.62f, 0), new Vector2(-0.3f, 0), 0.12f),
        Horn(MetalMid, O, new Vector2(0.38f, 0.04f), new Vector2(0.34f, 0.32f), new Vector2(0.12f, 0.52f), 0.16f),
        Horn(MetalMid, O, new Vector2(0.38f, -0.04f), new Vector2(0.34f, -0.32f), new Vector2(0.12f, -0.52f), 0.16f),
        Box(new Vector2(0.39f, 0), new Vector2(0.14f, 0.18f), 0.03f, MetalDark, 0, O),
    };
}
