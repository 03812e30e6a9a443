/*
 * Turns one arena piece's data into a Sprite: a list of simple shapes in the piece's own frame,
 * plus the extent of its outline. For is the way in; it picks the colours, passes one shape list
 * to the builder for the piece's shape, then measures the bounds. The builders append the body
 * first and details after it, and the look depends on that order because later shapes lie over
 * earlier ones. Boxes and polygons finish in AddMarks, while discs draw their own details. Nothing
 * is kept between calls.
 */
namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// Draws an arena piece from its data, in its own frame: a flat body with a dark outline, a
/// lighter band along every upward face, a darker lower band on tall pieces, and a mark telling
/// what the piece does (bolts on grippable ones, a zigzag on bouncing ones, spokes on turning ones).
/// </summary>
internal static class PieceSprites
{
    private const float Outline = 0.1f;
    private const float TopBand = 0.35f;
    /// <summary>
    /// Depth below the top at which the darker band starts. A piece must be 0.6 taller than this,
    /// so over 1.7, to get the band, which keeps it from being a thin sliver.
    /// </summary>
    private const float LowBandFrom = 1.1f;

    private readonly record struct Paint(Color Body, Color Top, Color Low, Color Line, Color Mark);

    public static Sprite For(ArenaPiece piece, ArenaPalette palette, string name)
    {
        var paint = PaintFor(piece, palette);
        var shapes = new List<SpriteShape>();
        switch (piece.Shape)
        {
            case PieceShape.Box: AddBox(shapes, piece, paint); break;
            case PieceShape.Polygon: AddPolygon(shapes, piece, paint); break;
            default: AddDisc(shapes, piece, paint); break;
        }
        var (min, max) = LocalBounds(piece);
        return new Sprite(name, shapes, max - min);
    }

    private static Paint PaintFor(ArenaPiece piece, ArenaPalette palette)
    {
        // The first match wins: bouncing beats turning or grippable, which beats wall. A turning
        // piece tagged Mur therefore takes the prop colour, and a bouncing one that turns takes
        // the accent.
        var body = piece.Tag == Tags.Rebond ? palette.Accent
            : piece.Turns || piece.Layer == Layers.Grippable ? palette.Prop
            : piece.Tag == Tags.Mur ? palette.Wall
            : palette.Ground;
        // The other four colours are shades of the body, so a palette change carries through to
        // bands, line and marks.
        return new Paint(body, body.Shade(0.38f), body.Shade(-0.22f), body.Shade(-0.7f), body.Shade(-0.45f));
    }

    private static void AddBox(List<SpriteShape> shapes, ArenaPiece piece, Paint paint)
    {
        var size = piece.Size;
        // The shorter side limits the corner radius, so thin boxes keep straight edges: 4 by 0.5
        // gives 0.15, not 0.25.
        float radius = MathF.Min(0.25f, MathF.Min(size.X, size.Y) * 0.3f);
        // The bands stop this far inside the edge, which leaves the outline drawn with the body
        // visible around them.
        const float inset = Outline * 0.6f;
        shapes.Add(new SpriteShape { Kind = ShapeKind.RoundedRect, Size = size, Radius = radius, Fill = paint.Body, Outline = paint.Line, OutlineWidth = Outline });
        float top = size.Y / 2 - inset, bottom = -size.Y / 2 + inset, width = size.X - inset * 2;
        if (size.Y > LowBandFrom + 0.6f)
        {
            // For a height of 3 the band runs from 0.4 down to -1.44, so it is 1.84 high and
            // centred on -0.52.
            float bandTop = size.Y / 2 - LowBandFrom;
            shapes.Add(Rect(new(0, (bandTop + bottom) / 2), new(width, bandTop - bottom), radius * 0.8f, paint.Low));
        }
        // Boxes lower than 1 give 35% of their height to the light band, so it cannot swallow a
        // thin platform: a height of 0.5 gives 0.175.
        float band = MathF.Min(TopBand, size.Y * 0.35f);
        shapes.Add(Rect(new(0, top - band / 2), new(width, band), MathF.Min(radius, band / 2), paint.Top));
        // The area for marks ends below the top face by the height of the light band, which keeps
        // most marks off it.
        AddMarks(shapes, piece, paint, new(-size.X / 2, -size.Y / 2), new(size.X / 2, size.Y / 2 - band));
    }

    private static void AddPolygon(List<SpriteShape> shapes, ArenaPiece piece, Paint paint)
    {
        var pts = piece.Points;
        shapes.Add(new SpriteShape { Kind = ShapeKind.Polygon, Points = pts, Fill = paint.Body });
        var (min, max) = LocalBounds(piece);
        if (max.Y - min.Y > LowBandFrom + 0.6f)
            AddIfAny(shapes, ConvexClip.Below(pts, max.Y - LowBandFrom), paint.Low);
        // A light band under every face that looks upward.
        for (int i = 0; i < pts.Length; i++)
        {
            var a = pts[i];
            var b = pts[(i + 1) % pts.Length];
            var edge = b - a;
            // The points run counter-clockwise, so (edge.Y, -edge.X) points outward. A top edge
            // running right to left, (-1, 0), gives (0, 1). With clockwise points the bands would
            // land on the undersides.
            var normal = Mathf.Normalized(new Vector2(edge.Y, -edge.X));
            // Faces tilted up to 60 degrees from level count as upward; steeper ones get no band.
            if (normal.Y < 0.5f) continue;
            var down = new Vector2(0, -TopBand);
            // The strip is the edge copied straight down by TopBand. On a sloping edge or near a
            // corner it can stick out of the piece, so it is clipped to the piece's own polygon.
            AddIfAny(shapes, ConvexClip.Inside(new[] { a, b, b + down, a + down }, pts), paint.Top);
        }
        // The first point is repeated at the end because a polyline does not close itself. The
        // line is added after the bands so that they don't cover it.
        var loop = new Vector2[pts.Length + 1];
        Array.Copy(pts, loop, pts.Length);
        loop[^1] = pts[0];
        shapes.Add(new SpriteShape { Kind = ShapeKind.Polyline, Points = loop, Thickness = Outline, Fill = paint.Line });
        AddMarks(shapes, piece, paint, min, new(max.X, max.Y - TopBand));
    }

    private static void AddDisc(List<SpriteShape> shapes, ArenaPiece piece, Paint paint)
    {
        float r = piece.Size.X / 2;
        shapes.Add(new SpriteShape { Kind = ShapeKind.Circle, Radius = r, Fill = paint.Body, Outline = paint.Line, OutlineWidth = Outline });
        if (piece.Turns)
        {
            // Spokes and a rim show the wheel turning.
            shapes.Add(new SpriteShape { Kind = ShapeKind.Ring, Radius = r * 0.78f, Thickness = 0.14f, Fill = paint.Low });
            // Each capsule runs through the centre from rim to rim, so three of them at 0, 60 and
            // 120 degrees make six spokes.
            for (int k = 0; k < 3; k++)
            {
                var d = Mathf.Rotate(new Vector2(r * 0.74f, 0), k * 60f);
                shapes.Add(new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { -d, d }, Radius = 0.16f, Fill = paint.Low });
            }
            shapes.Add(new SpriteShape { Kind = ShapeKind.Circle, Radius = r * 0.16f, Fill = paint.Top, Outline = paint.Line, OutlineWidth = Outline * 0.6f });
            // Discs never reach AddMarks, so a reaction or a grippable layer adds no mark to them.
            return;
        }
        // A still ball: a lit crescent and a stripe.
        shapes.Add(new SpriteShape { Kind = ShapeKind.Circle, Center = new(-r * 0.3f, r * 0.3f), Radius = r * 0.35f, Fill = paint.Top });
        shapes.Add(new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-r * 0.7f, -r * 0.2f), new Vector2(r * 0.7f, -r * 0.2f) }, Radius = 0.12f, Fill = paint.Mark });
    }

    private static void AddMarks(List<SpriteShape> shapes, ArenaPiece piece, Paint paint, Vector2 min, Vector2 max)
    {
        float midY = (min.Y + max.Y) / 2, width = max.X - min.X, height = max.Y - min.Y;
        if (piece.Reaction == PieceReaction.Crumbles) AddCracks(shapes, paint, min, max);
        else if (piece.Reaction == PieceReaction.Breaks) AddBricks(shapes, paint, min, max);
        // This sits outside the chain below, so a flashing piece can also carry a zigzag, hub or
        // bolts, drawn over the lamp.
        if (piece.Reaction == PieceReaction.Flashes && width > 0.8f)
            shapes.Add(new SpriteShape { Kind = ShapeKind.Circle, Center = new((min.X + max.X) / 2, midY), Radius = MathF.Min(0.28f, height * 0.3f), Fill = Color.FromHex("#4CD964"), Outline = paint.Line, OutlineWidth = Outline * 0.5f });
        // At most one of these three marks is drawn. The width is part of the test, so a bouncing
        // piece too narrow for a zigzag can still get the hub if it turns.
        if (piece.Tag == Tags.Rebond && width > 0.8f)
        {
            // A spring zigzag across the middle.
            int teeth = Math.Max(2, (int)(width / 0.7f));
            // The zigzag fills the middle 70% of the width. A width of 4 gives 5 teeth, a step of
            // 0.56 and 6 points, starting 0.6 from the left.
            float x0 = min.X + width * 0.15f, step = width * 0.7f / teeth, amp = MathF.Min(0.18f, height * 0.25f);
            var zig = new Vector2[teeth + 1];
            for (int i = 0; i <= teeth; i++) zig[i] = new Vector2(x0 + i * step, midY + (i % 2 == 0 ? -amp : amp));
            shapes.Add(new SpriteShape { Kind = ShapeKind.Polyline, Points = zig, Thickness = 0.09f, Fill = paint.Mark });
        }
        else if (piece.Turns)
        {
            shapes.Add(new SpriteShape { Kind = ShapeKind.Circle, Center = new((min.X + max.X) / 2, midY), Radius = 0.22f, Fill = paint.Top, Outline = paint.Line, OutlineWidth = Outline * 0.6f });
        }
        else if (piece.Layer == Layers.Grippable && width > 1.2f)
        {
            // In an area less than 0.3 high the middle is too near the top, so the bolts move down
            // to stay 0.15 below it.
            float y = MathF.Min(midY, max.Y - 0.15f);
            for (float x = min.X + 0.45f; x < max.X - 0.3f; x += 1.6f)
                shapes.Add(new SpriteShape { Kind = ShapeKind.Circle, Center = new(x, y), Radius = 0.09f, Fill = paint.Mark });
        }
    }

    /// <summary>Zigzag cracks down from the top face: this piece gives way once stood on.</summary>
    private static void AddCracks(List<SpriteShape> shapes, Paint paint, Vector2 min, Vector2 max)
    {
        float width = max.X - min.X, height = max.Y - min.Y;
        // One crack per full 1.6 of width, but at least one. A width of 4 gives two, each centred
        // in its half.
        int cracks = Math.Max(1, (int)(width / 1.6f));
        for (int i = 0; i < cracks; i++)
        {
            float x = min.X + width * (i + 0.5f) / cracks;
            float drop = MathF.Min(height * 0.8f, 0.9f);
            var crack = new[] { new Vector2(x - 0.1f, max.Y), new Vector2(x + 0.15f, max.Y - drop * 0.4f), new Vector2(x - 0.12f, max.Y - drop * 0.7f), new Vector2(x + 0.08f, max.Y - drop) };
            shapes.Add(new SpriteShape { Kind = ShapeKind.Polyline, Points = crack, Thickness = 0.07f, Fill = paint.Line });
        }
    }

    /// <summary>Rows of bricks: this piece breaks under weapon hits.</summary>
    private static void AddBricks(List<SpriteShape> shapes, Paint paint, Vector2 min, Vector2 max)
    {
        const float row = 0.45f, brick = 0.8f;
        int r = 0;
        // Each pass draws the joint on top of one course and the upright joints within that
        // course. An area 1.65 high gets joints at 0.45, 0.9 and 1.35; one of 0.55 or less gets
        // none.
        for (float y = min.Y + row; y < max.Y - 0.1f; y += row, r++)
        {
            shapes.Add(new SpriteShape { Kind = ShapeKind.Polyline, Points = new[] { new Vector2(min.X + 0.08f, y), new Vector2(max.X - 0.08f, y) }, Thickness = 0.05f, Fill = paint.Line });
            // Even courses start half a brick in and odd ones a whole brick, so upright joints
            // don't line up between neighbouring courses.
            for (float x = min.X + (r % 2 == 0 ? brick / 2 : brick); x < max.X - 0.1f; x += brick)
                shapes.Add(new SpriteShape { Kind = ShapeKind.Polyline, Points = new[] { new Vector2(x, y - row), new Vector2(x, y) }, Thickness = 0.05f, Fill = paint.Line });
        }
    }

    private static SpriteShape Rect(Vector2 centre, Vector2 size, float radius, Color fill) =>
        new() { Kind = ShapeKind.RoundedRect, Center = centre, Size = size, Radius = radius, Fill = fill };

    private static void AddIfAny(List<SpriteShape> shapes, List<Vector2> polygon, Color fill)
    {
        // Clipping may leave nothing, or fewer points than a polygon needs; such results are
        // dropped here so callers need not check.
        if (polygon.Count >= 3) shapes.Add(new SpriteShape { Kind = ShapeKind.Polygon, Points = polygon.ToArray(), Fill = fill });
    }

    private static (Vector2 Min, Vector2 Max) LocalBounds(ArenaPiece piece)
    {
        // Starting from inverted extremes lets the first point set both corners. The outline must
        // yield at least one point, or these values would come back as the bounds.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in piece.LocalOutline())
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }
}
