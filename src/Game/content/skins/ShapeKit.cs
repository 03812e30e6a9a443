using Ragbrawl.Game.Content.Arena;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>
/// Short constructors for the vector shapes that skins, accessories, portraits, weapon icons and
/// flags are drawn from, and the few operations that compose pictures out of other pictures.
/// </summary>
public static class ShapeKit
{
    /// <summary>The dark line round shapes; the same ink as the fighters' outline.</summary>
    public static readonly Color Ink = Color.FromHex("#0D1226");

    public static SpriteShape Circle(Vector2 c, float r, Color fill, float outline = 0) =>
        new() { Kind = ShapeKind.Circle, Center = c, Radius = r, Fill = fill, Outline = Ink, OutlineWidth = outline };

    public static SpriteShape Ellipse(Vector2 c, Vector2 size, Color fill, float rotation = 0, float outline = 0) =>
        new() { Kind = ShapeKind.Ellipse, Center = c, Size = size, Rotation = rotation, Fill = fill, Outline = Ink, OutlineWidth = outline };

    public static SpriteShape Box(Vector2 c, Vector2 size, float corner, Color fill, float rotation = 0, float outline = 0) =>
        new() { Kind = ShapeKind.RoundedRect, Center = c, Size = size, Radius = corner, Rotation = rotation, Fill = fill, Outline = Ink, OutlineWidth = outline };

    /// <summary>A thick segment with round ends, <paramref name="thick"/> across.</summary>
    public static SpriteShape Capsule(Vector2 a, Vector2 b, float thick, Color fill, float outline = 0) =>
        new() { Kind = ShapeKind.Capsule, Points = new[] { a, b }, Radius = thick, Fill = fill, Outline = Ink, OutlineWidth = outline };

    public static SpriteShape Poly(Color fill, float outline, params Vector2[] points) =>
        new() { Kind = ShapeKind.Polygon, Points = points, Fill = fill, Outline = Ink, OutlineWidth = outline };

    /// <summary>An open line with round joins, <paramref name="thick"/> wide.</summary>
    public static SpriteShape Line(float thick, Color fill, params Vector2[] points) =>
        new() { Kind = ShapeKind.Polyline, Points = points, Thickness = thick, Fill = fill };

    public static SpriteShape Ring(Vector2 c, float r, float thick, Color fill) =>
        new() { Kind = ShapeKind.Ring, Center = c, Radius = r, Thickness = thick, Fill = fill };

    /// <summary>The shape keeps its own colour under a renderer's tint.</summary>
    public static SpriteShape Fixed(this SpriteShape s) => s with { Tinted = false };

    /// <summary>Points on an ellipse from <paramref name="fromDeg"/> to <paramref name="toDeg"/> (counter-clockwise from +x), both ends included.</summary>
    public static Vector2[] EllipseArc(Vector2 c, float rx, float ry, float fromDeg, float toDeg, int segments)
    {
        var p = new Vector2[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            float a = (fromDeg + (toDeg - fromDeg) * i / segments) * Mathf.Deg2Rad;
            p[i] = c + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
        }
        return p;
    }

    /// <summary>Points on a circle from <paramref name="fromDeg"/> to <paramref name="toDeg"/> (counter-clockwise from +x).</summary>
    public static Vector2[] Arc(Vector2 c, float r, float fromDeg, float toDeg, int segments) => EllipseArc(c, r, r, fromDeg, toDeg, segments);

    /// <summary>Points round an ellipse, first point repeated at the end so a line through them closes.</summary>
    public static Vector2[] Oval(Vector2 c, float rx, float ry, int segments = 24) => EllipseArc(c, rx, ry, 0, 360, segments);

    /// <summary>A star with <paramref name="tips"/> points, the first pointing along <paramref name="angleDeg"/>.</summary>
    public static Vector2[] Star(Vector2 c, float outer, float inner, int tips = 5, float angleDeg = 90)
    {
        var p = new Vector2[tips * 2];
        for (int i = 0; i < p.Length; i++)
        {
            float a = (angleDeg + 180f * i / tips) * Mathf.Deg2Rad;
            float r = i % 2 == 0 ? outer : inner;
            p[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return p;
    }

    /// <summary>A tapered horn along a curve from its root through <paramref name="bend"/> to a point at <paramref name="tip"/>.</summary>
    public static SpriteShape Horn(Color fill, float outline, Vector2 root, Vector2 bend, Vector2 tip, float width, int segments = 8)
    {
        var left = new List<Vector2>();
        var right = new List<Vector2>();
        for (int i = 0; i <= segments; i++)
        {
            float t = i / (float)segments;
            var at = (1 - t) * (1 - t) * root + 2 * (1 - t) * t * bend + t * t * tip;
            var along = 2 * (1 - t) * (bend - root) + 2 * t * (tip - bend);
            var side = Mathf.Normalized(new Vector2(-along.Y, along.X)) * (width * (1 - t) / 2);
            left.Add(at + side);
            right.Add(at - side);
        }
        right.Reverse();
        left.AddRange(right.GetRange(1, right.Count - 1));
        return Poly(fill, outline, left.ToArray());
    }

    /// <summary>The upper half of an ellipse round <paramref name="c"/>, closed along its base.</summary>
    public static Vector2[] Dome(Vector2 c, float rx, float ry, int segments = 16) => EllipseArc(c, rx, ry, 0, 180, segments);

    /// <summary>The shapes turned by <paramref name="rotation"/> degrees, moved, then scaled round the origin.</summary>
    public static List<SpriteShape> Place(IEnumerable<SpriteShape> shapes, Vector2 offset, float rotation = 0, float scale = 1)
    {
        var list = new List<SpriteShape>();
        foreach (var s in shapes) list.Add(ShapeTransform.Apply(s, offset, rotation, scale));
        return list;
    }

    /// <summary>The smallest box holding every shape, outlines included.</summary>
    public static (Vector2 Min, Vector2 Max) Bounds(IEnumerable<SpriteShape> shapes)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        void Take(Vector2 p, float pad)
        {
            min = Vector2.Min(min, p - new Vector2(pad));
            max = Vector2.Max(max, p + new Vector2(pad));
        }
        foreach (var s in shapes)
        {
            float o = s.OutlineWidth;
            switch (s.Kind)
            {
                case ShapeKind.Circle: Take(s.Center, s.Radius + o); break;
                case ShapeKind.Ring: Take(s.Center, s.Radius + s.Thickness / 2 + o); break;
                case ShapeKind.Ellipse:
                case ShapeKind.RoundedRect:
                {
                    var (sin, cos) = MathF.SinCos(s.Rotation * Mathf.Deg2Rad);
                    var h = s.Size / 2;
                    // A turned ellipse reaches exactly this far; a turned box as far as its corners.
                    var reach = s.Kind == ShapeKind.Ellipse
                        ? new Vector2(MathF.Sqrt(h.X * h.X * cos * cos + h.Y * h.Y * sin * sin), MathF.Sqrt(h.X * h.X * sin * sin + h.Y * h.Y * cos * cos))
                        : new Vector2(MathF.Abs(h.X * cos) + MathF.Abs(h.Y * sin), MathF.Abs(h.X * sin) + MathF.Abs(h.Y * cos));
                    Take(s.Center - reach, o);
                    Take(s.Center + reach, o);
                    break;
                }
                case ShapeKind.Capsule: foreach (var p in s.Points) Take(p, s.Radius / 2 + o); break;
                case ShapeKind.Polyline: foreach (var p in s.Points) Take(p, s.Thickness / 2 + o); break;
                default: foreach (var p in s.Points) Take(p, o); break;
            }
        }
        return min.X > max.X ? (Vector2.Zero, Vector2.Zero) : (min, max);
    }

    /// <summary>A picture of the shapes moved so that their bounds sit centred on the origin, with a margin round them.</summary>
    public static Sprite Centred(string name, IReadOnlyList<SpriteShape> shapes, float margin = 0)
    {
        var (min, max) = Bounds(shapes);
        var centre = (min + max) / 2;
        return new Sprite(name, Place(shapes, -centre), max - min + new Vector2(2 * margin));
    }
}
