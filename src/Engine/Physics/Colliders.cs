using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Ragbrawl.Engine;

/// <summary>An axis-aligned box in the object's frame.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        set { _size = value; Rebuild(); }
    }

    internal override Shape BuildShape(in ShapeFrame frame, float density)
    {
        var h = _size / 2;
        var verts = new Vertices(4)
        {
            frame.Map(Offset + new Vector2(-h.X, -h.Y)),
            frame.Map(Offset + new Vector2(h.X, -h.Y)),
            frame.Map(Offset + new Vector2(h.X, h.Y)),
            frame.Map(Offset + new Vector2(-h.X, h.Y)),
        };
        return new PolygonShape(Orient(verts), density);
    }

    /// <summary>Mirrored objects turn the winding round; the world wants it counter-clockwise.</summary>
    internal static Vertices Orient(Vertices v)
    {
        if (v.GetSignedArea() < 0) v.Reverse();
        return v;
    }
}

/// <summary>A circle in the object's frame; its radius follows the larger scale axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set { _radius = value; Rebuild(); }
    }

    internal override Shape BuildShape(in ShapeFrame frame, float density) =>
        new CircleShape(MathF.Max(0.005f, _radius * frame.MaxScale), density) { Position = frame.Map(Offset) };
}

public enum CapsuleDirection2D { Vertical, Horizontal }

/// <summary>
/// A capsule, built as one eight-sided polygon with rounded ends so that it stays a single
/// fixture (a true capsule would take three).
/// </summary>
public sealed class CapsuleCollider2D : Collider2D
{
    private Vector2 _size = new(0.5f, 1f);
    private CapsuleDirection2D _direction = CapsuleDirection2D.Vertical;

    public Vector2 Size
    {
        get => _size;
        set { _size = value; Rebuild(); }
    }

    public CapsuleDirection2D Direction
    {
        get => _direction;
        set { _direction = value; Rebuild(); }
    }

    internal override Shape BuildShape(in ShapeFrame frame, float density)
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
        var verts = new Vertices(8);
        foreach (var p in local)
        {
            var q = _direction == CapsuleDirection2D.Vertical ? p : new Vector2(p.Y, -p.X);
            verts.Add(frame.Map(Offset + q));
        }
        return new PolygonShape(BoxCollider2D.Orient(verts), density);
    }
}

/// <summary>A convex polygon of up to eight points in the object's frame.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0f, 0.5f) };

    public Vector2[] Points
    {
        get => _points;
        set
        {
            if (value.Length is < 3 or > 8) throw new ArgumentException("a polygon collider takes 3 to 8 points", nameof(value));
            _points = value;
            Rebuild();
        }
    }

    internal override Shape BuildShape(in ShapeFrame frame, float density)
    {
        var verts = new Vertices(_points.Length);
        foreach (var p in _points) verts.Add(frame.Map(Offset + p));
        return new PolygonShape(BoxCollider2D.Orient(verts), density);
    }
}
