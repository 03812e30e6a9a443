using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Ragbrawl.Engine;

/// <summary>An axis-aligned box in the object's frame.</summary>
public sealed class BoxCollider2D : PolygonalCollider2D
{
    private Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        set { _size = value; Reshape(); }
    }

    private protected override Span<AVector2> Outline(in ShapeFrame frame, Span<AVector2> points)
    {
        var h = _size / 2;
        points[0] = frame.Map(Offset + new Vector2(-h.X, -h.Y));
        points[1] = frame.Map(Offset + new Vector2(h.X, -h.Y));
        points[2] = frame.Map(Offset + new Vector2(h.X, h.Y));
        points[3] = frame.Map(Offset + new Vector2(-h.X, h.Y));
        return points[..4];
    }
}

/// <summary>A circle in the object's frame; its radius follows the larger scale axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set { _radius = value; Reshape(); }
    }

    private float ScaledRadius(in ShapeFrame frame) => MathF.Max(0.005f, _radius * frame.MaxScale);

    internal override Shape BuildShape(in ShapeFrame frame, float density) =>
        new CircleShape(ScaledRadius(frame), density) { Position = frame.Map(Offset) };

    internal override bool TryReshape(Shape shape, in ShapeFrame frame, float density)
    {
        if (shape is not CircleShape circle) return false;
        circle.Radius = ScaledRadius(frame);
        circle.Position = frame.Map(Offset);
        circle.Density = density;
        return true;
    }
}

public enum CapsuleDirection2D { Vertical, Horizontal }

/// <summary>
/// A capsule, built as one eight-sided polygon with rounded ends so that it stays a single
/// fixture (a true capsule would take three).
/// </summary>
public sealed class CapsuleCollider2D : PolygonalCollider2D
{
    private Vector2 _size = new(0.5f, 1f);
    private CapsuleDirection2D _direction = CapsuleDirection2D.Vertical;

    public Vector2 Size
    {
        get => _size;
        set { _size = value; Reshape(); }
    }

    public CapsuleDirection2D Direction
    {
        get => _direction;
        set { _direction = value; Reshape(); }
    }

    private protected override Span<AVector2> Outline(in ShapeFrame frame, Span<AVector2> points)
    {
        // Long axis along y in the capsule's own frame; horizontal ones are turned a quarter.
        float w = _direction == CapsuleDirection2D.Vertical ? _size.X : _size.Y;
        float l = _direction == CapsuleDirection2D.Vertical ? _size.Y : _size.X;
        float r = w / 2, half = MathF.Max(0, l / 2 - r);
        const float Cut = 0.70710678f; // corners at 45° of the end circles
        Span<Vector2> local = stackalloc Vector2[8]
        {
            new(r, -half), new(r, half), new(r * Cut, half + r * Cut), new(-r * Cut, half + r * Cut),
            new(-r, half), new(-r, -half), new(-r * Cut, -half - r * Cut), new(r * Cut, -half - r * Cut),
        };
        for (int i = 0; i < local.Length; i++)
        {
            var p = local[i];
            var q = _direction == CapsuleDirection2D.Vertical ? p : new Vector2(p.Y, -p.X);
            points[i] = frame.Map(Offset + q);
        }
        return points[..local.Length];
    }
}

/// <summary>A convex polygon of up to eight points in the object's frame.</summary>
public sealed class PolygonCollider2D : PolygonalCollider2D
{
    private Vector2[] _points = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0f, 0.5f) };

    public Vector2[] Points
    {
        get => _points;
        set
        {
            if (value.Length is < 3 or > 8) throw new ArgumentException("a polygon collider takes 3 to 8 points", nameof(value));
            _points = value;
            Reshape();
        }
    }

    private protected override Span<AVector2> Outline(in ShapeFrame frame, Span<AVector2> points)
    {
        for (int i = 0; i < _points.Length; i++) points[i] = frame.Map(Offset + _points[i]);
        return points[.._points.Length];
    }
}

/// <summary>
/// A collider whose shape is a convex outline of up to <see cref="MaxCorners"/> corners (box,
/// capsule, polygon): each gives its corners in world units, and the outline is built or
/// rewritten in place from them.
/// </summary>
public abstract class PolygonalCollider2D : Collider2D
{
    public const int MaxCorners = 8;

    /// <summary>Writes the outline's corners into <paramref name="points"/> and returns the part used.</summary>
    private protected abstract Span<AVector2> Outline(in ShapeFrame frame, Span<AVector2> points);

    internal sealed override Shape BuildShape(in ShapeFrame frame, float density) =>
        PolygonOutline.Build(Outline(frame, stackalloc AVector2[MaxCorners]), density);

    internal sealed override bool TryReshape(Shape shape, in ShapeFrame frame, float density) =>
        PolygonOutline.TryWrite(shape, Outline(frame, stackalloc AVector2[MaxCorners]), density);
}

/// <summary>The polygon colliders' shapes: built once, then rewritten in place when they change size.</summary>
internal static class PolygonOutline
{
    private const float Tiny = nkast.Aether.Physics2D.Settings.Epsilon * nkast.Aether.Physics2D.Settings.Epsilon;

    public static PolygonShape Build(ReadOnlySpan<AVector2> points, float density)
    {
        var verts = new Vertices(points.Length);
        foreach (var p in points) verts.Add(p);
        // Mirrored objects turn the winding round; the world wants it counter-clockwise.
        if (verts.GetSignedArea() < 0) verts.Reverse();
        return new PolygonShape(verts, density);
    }

    /// <summary>
    /// Writes <paramref name="points"/> over the polygon's corners and edge normals and recomputes its
    /// mass, as building it would. Only a strictly convex outline with as many corners as the shape
    /// has is written; any other (one the world would simplify) is left to a full build.
    /// </summary>
    public static bool TryWrite(Shape shape, Span<AVector2> points, float density)
    {
        int n = points.Length;
        if (shape is not PolygonShape polygon || polygon.Vertices.Count != n) return false;
        if (SignedArea(points) < 0) points.Reverse();
        for (int i = 0; i < n; i++)
        {
            var edge = points[(i + 1) % n] - points[i];
            var next = points[(i + 2) % n] - points[(i + 1) % n];
            if (edge.LengthSquared() <= Tiny || edge.X * next.Y - edge.Y * next.X <= Tiny) return false;
        }
        var vertices = polygon.Vertices;
        var normals = polygon.Normals;
        for (int i = 0; i < n; i++)
        {
            vertices[i] = points[i];
            var edge = points[(i + 1) % n] - points[i];
            var normal = new AVector2(edge.Y, -edge.X);
            normal.Normalize();
            normals[i] = normal;
        }
        polygon.Density = density; // recomputes the centroid, area and inertia from the new corners
        return true;
    }

    private static float SignedArea(ReadOnlySpan<AVector2> points)
    {
        float area = 0;
        for (int i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        return area / 2;
    }
}
