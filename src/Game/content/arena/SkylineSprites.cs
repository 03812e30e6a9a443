namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// Draws one layer of distant silhouettes (hills, buildings, trees…) in a single colour, from a
/// seed, so an arena looks the same every time. Every polygon is convex, so any renderer fills
/// it; ground is laid as a row of vertical strips from the bottom up to the skyline.
/// </summary>
internal static partial class SkylineSprites
{
    private delegate void Generator(List<SpriteShape> shapes, GameRandom rand, Color colour, SkylineLayout at);

    private static readonly Generator[] Generators = BuildTable();

    private static Generator[] BuildTable()
    {
        var table = new Generator[Enum.GetValues<SkylineKind>().Length];
        table[(int)SkylineKind.Hills] = Hills;
        table[(int)SkylineKind.Mountains] = Mountains;
        table[(int)SkylineKind.Dunes] = Dunes;
        table[(int)SkylineKind.Buildings] = Buildings;
        table[(int)SkylineKind.Factory] = Factory;
        table[(int)SkylineKind.Towers] = Towers;
        table[(int)SkylineKind.Trees] = Trees;
        table[(int)SkylineKind.Pines] = Pines;
        table[(int)SkylineKind.Palms] = Palms;
        table[(int)SkylineKind.Cacti] = Cacti;
        table[(int)SkylineKind.Rocks] = Rocks;
        table[(int)SkylineKind.Crystals] = Crystals;
        table[(int)SkylineKind.Domes] = Domes;
        table[(int)SkylineKind.Stars] = Stars;
        return table;
    }

    /// <summary>The shapes of one layer, in the layer's own frame (world units with the camera at the origin).</summary>
    public static List<SpriteShape> Shapes(SkylineKind kind, Color colour, SkylineLayout at, ulong seed)
    {
        var shapes = new List<SpriteShape>(256);
        Generators[(int)kind](shapes, new GameRandom(seed), colour, at);
        return shapes;
    }

    public static Sprite Build(string name, SkylineKind kind, Color colour, SkylineLayout at, ulong seed) =>
        new(name, Shapes(kind, colour, at, seed), new Vector2(at.Right - at.Left, at.Base + at.Height * 1.5f - at.Bottom));

    // ----- shared pieces -------------------------------------------------------------------

    /// <summary>Ground from the bottom up to <paramref name="height"/>, as vertical strips.</summary>
    private static void Ground(List<SpriteShape> shapes, Color colour, SkylineLayout at, Func<float, float> height, float step = 1.5f)
    {
        float x = at.Left, h = height(x);
        while (x < at.Right)
        {
            float nx = MathF.Min(at.Right, x + step), nh = height(nx);
            // Strips overlap a little so no seam of sky shows between them.
            shapes.Add(Quad(colour, new(x - 0.02f, at.Bottom), new(nx + 0.02f, at.Bottom), new(nx + 0.02f, nh), new(x - 0.02f, h)));
            x = nx;
            h = nh;
        }
    }

    /// <summary>A gentle rolling line round the layer's base, for things that stand on the ground.</summary>
    private static Func<float, float> Rolling(GameRandom rand, SkylineLayout at, float amplitude)
    {
        float p1 = rand.Range(0f, MathF.Tau), p2 = rand.Range(0f, MathF.Tau);
        return x => at.Base + amplitude * (0.6f * MathF.Sin(x * 0.11f + p1) + 0.4f * MathF.Sin(x * 0.27f + p2));
    }

    private static SpriteShape Quad(Color c, Vector2 a, Vector2 b, Vector2 d, Vector2 e) =>
        new() { Kind = ShapeKind.Polygon, Points = new[] { a, b, d, e }, Fill = c };

    private static SpriteShape Poly(Color c, params Vector2[] points) =>
        new() { Kind = ShapeKind.Polygon, Points = points, Fill = c };

    private static SpriteShape Box(Color c, float x0, float y0, float x1, float y1) =>
        Quad(c, new(x0, y0), new(x1, y0), new(x1, y1), new(x0, y1));

    private static SpriteShape Disc(Color c, Vector2 centre, float radius) =>
        new() { Kind = ShapeKind.Circle, Center = centre, Radius = radius, Fill = c };

    private static SpriteShape Stroke(Color c, Vector2 from, Vector2 to, float width) =>
        new() { Kind = ShapeKind.Capsule, Points = new[] { from, to }, Radius = width, Fill = c };

    /// <summary>Places things along the layer with random gaps.</summary>
    private static void Along(GameRandom rand, SkylineLayout at, float minGap, float maxGap, Action<float> place)
    {
        for (float x = at.Left + rand.Range(0f, maxGap); x < at.Right; x += rand.Range(minGap, maxGap)) place(x);
    }
}
