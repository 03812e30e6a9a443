using Ragbrawl.Game.Content.Arena;
using Ragbrawl.Game.Content.Skins;

namespace Ragbrawl.Game.Content.Countries;

/// <summary>
/// Draws one flag from simple parts (bands, crosses, discs, stars, triangles, diagonal bands),
/// in flag units with the centre at the origin: x from −<see cref="HalfWidth"/> (the hoist) to
/// +<see cref="HalfWidth"/>, y from −<see cref="HalfHeight"/> to +<see cref="HalfHeight"/>.
/// Every part stays inside the flag; a dark frame goes round it.
/// </summary>
public sealed class FlagPainter
{
    private const float FrameWidth = 0.05f;
    private readonly List<SpriteShape> _shapes = new();

    public FlagPainter(float width = 1.5f, float height = 1f)
    {
        HalfWidth = width / 2;
        HalfHeight = height / 2;
        _shapes.Add(ShapeKit.Box(Vector2.Zero, new Vector2(width, height) + new Vector2(2 * FrameWidth), FrameWidth, ShapeKit.Ink).Fixed());
    }

    public float HalfWidth { get; }
    public float HalfHeight { get; }
    private Vector2 Min => new(-HalfWidth, -HalfHeight);
    private Vector2 Max => new(HalfWidth, HalfHeight);

    private static Color C(string hex) => Color.FromHex(hex);

    private FlagPainter Add(SpriteShape s)
    {
        _shapes.Add(s.Fixed());
        return this;
    }

    /// <summary>A rectangle between two corners.</summary>
    public FlagPainter Rect(Vector2 a, Vector2 b, string colour) =>
        Add(ShapeKit.Box((a + b) / 2, Vector2.Abs(b - a), 0, C(colour)));

    public FlagPainter Field(string colour) => Rect(Min, Max, colour);

    /// <summary>Bands from top to bottom, as wide as their weights say (equal when none are given).</summary>
    public FlagPainter Horizontal(params string[] colours) => Bands(false, null, colours);

    /// <summary>Bands from hoist to fly.</summary>
    public FlagPainter Vertical(params string[] colours) => Bands(true, null, colours);

    public FlagPainter Bands(bool vertical, float[]? weights, params string[] colours)
    {
        float total = 0;
        for (int i = 0; i < colours.Length; i++) total += weights?[i] ?? 1;
        float at = 0;
        for (int i = 0; i < colours.Length; i++)
        {
            float from = at / total, to = (at += weights?[i] ?? 1) / total;
            if (vertical) Rect(new Vector2(-HalfWidth + 2 * HalfWidth * from, -HalfHeight), new Vector2(-HalfWidth + 2 * HalfWidth * to, HalfHeight), colours[i]);
            else Rect(new Vector2(-HalfWidth, HalfHeight - 2 * HalfHeight * from), new Vector2(HalfWidth, HalfHeight - 2 * HalfHeight * to), colours[i]);
        }
        return this;
    }

    /// <summary>A cross across the whole flag, its upright at <paramref name="x"/>, its arm at <paramref name="y"/>.</summary>
    public FlagPainter Cross(string colour, float thickness, float x = 0, float y = 0)
    {
        Rect(new Vector2(x - thickness / 2, -HalfHeight), new Vector2(x + thickness / 2, HalfHeight), colour);
        return Rect(new Vector2(-HalfWidth, y - thickness / 2), new Vector2(HalfWidth, y + thickness / 2), colour);
    }

    /// <summary>The northern cross, shifted toward the hoist, with an optional border round it.</summary>
    public FlagPainter Nordic(string cross, string? border = null)
    {
        const float x = -0.2f;
        if (border != null) Cross(border, 0.3f, x);
        return Cross(cross, border != null ? 0.16f : 0.2f, x);
    }

    public FlagPainter Disc(Vector2 c, float r, string colour) => Add(ShapeKit.Circle(c, r, C(colour)));

    public FlagPainter Oval(Vector2 c, Vector2 size, string colour) => Add(ShapeKit.Ellipse(c, size, C(colour)));

    public FlagPainter Ring(Vector2 c, float r, float thickness, string colour) => Add(ShapeKit.Ring(c, r, thickness, C(colour)));

    public FlagPainter Star(Vector2 c, float r, string colour, int tips = 5, float turn = 90) =>
        Add(ShapeKit.Poly(C(colour), 0, ShapeKit.Star(c, r, r * 0.42f, tips, turn)));

    public FlagPainter Polygon(string colour, params Vector2[] points) => Add(ShapeKit.Poly(C(colour), 0, points));

    public FlagPainter Line(string colour, float thickness, params Vector2[] points) => Add(ShapeKit.Line(thickness, C(colour), points));

    /// <summary>A crescent opening toward +x: a disc with a disc of the field's colour over it.</summary>
    public FlagPainter Crescent(Vector2 c, float r, string colour, string field, float shift = 0.3f, float inner = 0.82f)
    {
        Disc(c, r, colour);
        return Disc(c + new Vector2(r * shift, 0), r * inner, field);
    }

    /// <summary>A straight band of <paramref name="width"/> through two points, cut at the flag's edge (or the box given).</summary>
    public FlagPainter Band(Vector2 from, Vector2 to, float width, string colour, Vector2? min = null, Vector2? max = null)
    {
        var along = Vector2.Normalize(to - from) * 3;
        return Strip(from - along, to + along, width, colour, min ?? Min, max ?? Max);
    }

    /// <summary>A segment of a band from one point to another (no longer than they are), cut at the flag's edge.</summary>
    public FlagPainter Arm(Vector2 from, Vector2 to, float width, string colour) => Strip(from, to, width, colour, Min, Max);

    private FlagPainter Strip(Vector2 from, Vector2 to, float width, string colour, Vector2 min, Vector2 max)
    {
        var along = Vector2.Normalize(to - from);
        var side = new Vector2(-along.Y, along.X) * (width / 2);
        var clipped = ConvexClip.InsideBox(new[] { from - side, to - side, to + side, from + side }, min, max);
        return clipped.Count >= 3 ? Polygon(colour, clipped.ToArray()) : this;
    }

    /// <summary>The crosses of the union flag, drawn into a box of the flag (its canton or the whole of it).</summary>
    public FlagPainter UnionFlag(Vector2 min, Vector2 max)
    {
        const string blue = "#012169", red = "#C8102E", white = "#FFFFFF";
        float h = max.Y - min.Y;
        Rect(min, max, blue);
        Band(min, max, h * 0.2f, white, min, max);
        Band(new Vector2(min.X, max.Y), new Vector2(max.X, min.Y), h * 0.2f, white, min, max);
        Band(min, max, h * 0.07f, red, min, max);
        Band(new Vector2(min.X, max.Y), new Vector2(max.X, min.Y), h * 0.07f, red, min, max);
        var c = (min + max) / 2;
        Rect(new Vector2(c.X - h / 6, min.Y), new Vector2(c.X + h / 6, max.Y), white);
        Rect(new Vector2(min.X, c.Y - h / 6), new Vector2(max.X, c.Y + h / 6), white);
        Rect(new Vector2(c.X - h / 10, min.Y), new Vector2(c.X + h / 10, max.Y), red);
        return Rect(new Vector2(min.X, c.Y - h / 10), new Vector2(max.X, c.Y + h / 10), red);
    }

    public Sprite Finish(string name) =>
        new(name, _shapes.ToArray(), new Vector2(2 * HalfWidth, 2 * HalfHeight) + new Vector2(2 * FrameWidth));
}
