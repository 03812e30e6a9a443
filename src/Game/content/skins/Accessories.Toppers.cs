/*
 * Draws head-top accessories as lists of vector shapes in the head picture's frame, so positions
 * are offsets from the head's centre. The `Drawings` table calls these methods by accessory
 * number, once for the worn picture and again for the menu icon, where each shape is also marked
 * to ignore tint. Every call builds a new array. Array order is paint order: later shapes cover
 * earlier ones.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

// Ears, horns and small things that sit on top of the head.
public static partial class Accessories
{
    private static readonly Color Pink = Color.FromHex("#FFB3C7");

    /// <summary>
    /// `Oval` repeats its first point, which closes the open polyline into a ring; `Line` takes no
    /// outline, so `with` adds it.
    /// </summary>
    private static SpriteShape[] Halo() => new[]
    {
        Line(0.045f, Color.FromHex("#FFD23F"), Oval(new Vector2(0, 0.47f), 0.2f, 0.06f)) with { Outline = Ink, OutlineWidth = O },
    };

    /// <summary>
    /// The middle point only pulls the curve: the left horn is at (-0.185, 0.335) halfway, not at
    /// its bend. Width tapers from 0.11 to zero.
    /// </summary>
    private static SpriteShape[] DevilHorns()
    {
        var red = Color.FromHex("#E63946");
        return new[]
        {
            Horn(red, O, new Vector2(-0.13f, 0.24f), new Vector2(-0.22f, 0.32f), new Vector2(-0.17f, 0.46f), 0.11f),
            Horn(red, O, new Vector2(0.12f, 0.25f), new Vector2(0.21f, 0.32f), new Vector2(0.23f, 0.46f), 0.11f),
        };
    }

    /// <summary>
    /// Each pink ellipse shares its white one's centre and turn, leaving a 0.035 white edge at the
    /// sides; change both together.
    /// </summary>
    private static SpriteShape[] BunnyEars() => new[]
    {
        Ellipse(new Vector2(-0.13f, 0.46f), new Vector2(0.13f, 0.36f), White, 16, O),
        Ellipse(new Vector2(-0.13f, 0.46f), new Vector2(0.06f, 0.25f), Pink, 16),
        Ellipse(new Vector2(0.05f, 0.48f), new Vector2(0.13f, 0.36f), White, -8, O),
        Ellipse(new Vector2(0.05f, 0.48f), new Vector2(0.06f, 0.25f), Pink, -8),
    };

    private static SpriteShape[] CatEars()
    {
        var fur = Color.FromHex("#2B2D3A");
        return new[]
        {
            Poly(fur, O, new(-0.26f, 0.16f), new(-0.05f, 0.28f), new(-0.21f, 0.45f)),
            Poly(Pink, 0, new(-0.21f, 0.22f), new(-0.1f, 0.28f), new(-0.19f, 0.37f)),
            Poly(fur, O, new(0.0f, 0.3f), new(0.22f, 0.2f), new(0.16f, 0.46f)),
            Poly(Pink, 0, new(0.05f, 0.3f), new(0.17f, 0.25f), new(0.14f, 0.38f)),
        };
    }

    private static SpriteShape[] Flower()
    {
        var c = new Vector2(-0.12f, 0.26f);
        var shapes = new List<SpriteShape>();
        for (int i = 0; i < 5; i++)
        {
            // Petals sit 72° apart; the 0.3 radian start puts the second at about 89°, almost
            // straight up.
            float a = MathF.Tau * i / 5 + 0.3f;
            shapes.Add(Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.075f, 0.06f, Color.FromHex("#FF7EB6"), O));
        }
        // Added last, so it covers the petals' inner edges.
        shapes.Add(Circle(c, 0.05f, Gold, O));
        return shapes.ToArray();
    }

    /// <summary>
    /// Both loops start at `knot`, and the circle hides where they meet. Their outer corners are
    /// absolute and don't follow if `knot` moves.
    /// </summary>
    private static SpriteShape[] Bow()
    {
        var ribbon = Color.FromHex("#FF4FA3");
        var knot = new Vector2(-0.04f, 0.33f);
        return new[]
        {
            Poly(ribbon, O, knot, new(-0.22f, 0.45f), new(-0.23f, 0.22f)),
            Poly(ribbon, O, knot, new(0.14f, 0.46f), new(0.15f, 0.23f)),
            Circle(knot, 0.05f, ribbon.Shade(-0.15f), O),
        };
    }

    /// <summary>
    /// The stripes have their own coordinates, so reshaping the horn means moving them too.
    /// </summary>
    private static SpriteShape[] UnicornHorn()
    {
        var horn = Color.FromHex("#FFD23F");
        return new[]
        {
            Horn(horn, O, new Vector2(0.12f, 0.23f), new Vector2(0.2f, 0.38f), new Vector2(0.31f, 0.56f), 0.12f),
            Line(0.022f, Color.FromHex("#FF7EB6"), new(0.09f, 0.29f), new(0.18f, 0.27f)),
            Line(0.022f, Color.FromHex("#FF7EB6"), new(0.14f, 0.37f), new(0.22f, 0.35f)),
            Line(0.02f, Color.FromHex("#FF7EB6"), new(0.2f, 0.45f), new(0.25f, 0.44f)),
        };
    }

    private static SpriteShape[] Antlers()
    {
        var horn = Color.FromHex("#8A5A3B");
        // Side branches must start on a main beam to look joined: (-0.26, 0.51) is the midpoint of
        // the left beam's upper segment.
        SpriteShape Branch(params Vector2[] p) => Line(0.05f, horn, p) with { Outline = Ink, OutlineWidth = O };
        return new[]
        {
            Branch(new(-0.1f, 0.26f), new(-0.2f, 0.44f), new(-0.32f, 0.58f)),
            Branch(new(-0.2f, 0.44f), new(-0.08f, 0.56f)),
            Branch(new(-0.26f, 0.51f), new(-0.4f, 0.56f)),
            Branch(new(0.08f, 0.27f), new(0.16f, 0.45f), new(0.28f, 0.57f)),
            Branch(new(0.16f, 0.45f), new(0.05f, 0.57f)),
        };
    }

    /// <summary>
    /// The stem comes first so the leaves overlap its top.
    /// </summary>
    private static SpriteShape[] Sprout()
    {
        var leaf = Color.FromHex("#4CD964");
        return new[]
        {
            Line(0.03f, leaf.Shade(-0.35f), new(0f, 0.28f), new(0.01f, 0.43f)),
            Ellipse(new Vector2(-0.07f, 0.46f), new Vector2(0.15f, 0.075f), leaf, 25, O),
            Ellipse(new Vector2(0.09f, 0.47f), new Vector2(0.15f, 0.075f), leaf, -25, O),
        };
    }

    /// <summary>
    /// The beak's back edge at x 0.145 lies just inside the head's edge at 0.155, so no gap shows.
    /// </summary>
    private static SpriteShape[] Chick()
    {
        var down = Color.FromHex("#FFD23F");
        return new[]
        {
            Ellipse(new Vector2(-0.03f, 0.39f), new Vector2(0.26f, 0.2f), down, 0, O),
            Circle(new Vector2(0.08f, 0.49f), 0.075f, down, O),
            Poly(Color.FromHex("#FF9F1C"), 0.015f, new(0.145f, 0.51f), new(0.22f, 0.49f), new(0.145f, 0.465f)),
            Circle(new Vector2(0.1f, 0.51f), 0.016f, Ink),
            Ellipse(new Vector2(-0.06f, 0.39f), new Vector2(0.13f, 0.08f), down.Shade(-0.15f), -12),
        };
    }
}
