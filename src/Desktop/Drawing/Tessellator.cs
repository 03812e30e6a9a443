namespace Ragbrawl.Desktop.Drawing;

/// <summary>
/// Turns a sprite shape into triangles in the sprite's units. Curves get as many segments as a
/// level of detail says; the host picks the level from the shape's size on screen, so small
/// shapes stay cheap for a software rasteriser and big ones stay round. An outline is the same
/// shape grown by its width, drawn behind the fill.
/// </summary>
public static class Tessellator
{
    /// <summary>Segments of a full circle at each level of detail.</summary>
    public static readonly int[] SegmentLevels = { 8, 10, 12, 14, 16, 20, 24, 32, 40, 48, 64, 80, 96, 128 };

    /// <summary>How far a chord may stray from the true curve, in pixels.</summary>
    public const float TolerancePixels = 0.5f;

    /// <summary>The coarsest level whose chords stay within tolerance for a curve of this radius on screen.</summary>
    public static int LevelFor(float pixelRadius)
    {
        if (!(pixelRadius > TolerancePixels)) return 0;
        float needed = MathF.PI / MathF.Acos(1f - TolerancePixels / pixelRadius);
        for (int i = 0; i < SegmentLevels.Length; i++)
            if (SegmentLevels[i] >= needed) return i;
        return SegmentLevels.Length - 1;
    }

    /// <summary>The radius of the shape's roundest part in its own units (0 for straight shapes).</summary>
    public static float CurveRadius(SpriteShape s) => s.Kind switch
    {
        ShapeKind.Circle => s.Radius,
        ShapeKind.Ellipse => MathF.Max(s.Size.X, s.Size.Y) * 0.5f,
        ShapeKind.RoundedRect => s.Radius,
        ShapeKind.Capsule => s.Radius * 0.5f,
        ShapeKind.Ring => s.Radius + s.Thickness * 0.5f,
        ShapeKind.Polyline => s.Thickness * 0.5f,
        _ => 0f,
    };

    public static bool HasOutline(SpriteShape s) => s.OutlineWidth > 0 && s.Outline.a > 0;

    /// <summary>The shape's triangles, grown outward by <paramref name="grow"/> (its outline) when positive.</summary>
    public static Mesh Build(SpriteShape s, int segments, float grow, MeshBuilder b)
    {
        b.Clear();
        switch (s.Kind)
        {
            case ShapeKind.Circle:
                Ellipse(b, s.Center, s.Radius + grow, s.Radius + grow, 0, segments);
                break;
            case ShapeKind.Ellipse:
                Ellipse(b, s.Center, s.Size.X * 0.5f + grow, s.Size.Y * 0.5f + grow, s.Rotation, segments);
                break;
            case ShapeKind.RoundedRect:
                RoundedRect(b, s.Center, s.Size * 0.5f + new Vector2(grow), s.Radius + grow, s.Rotation, segments);
                break;
            case ShapeKind.Capsule:
                if (s.Points.Length >= 2) Capsule(b, s.Points[0], s.Points[1], s.Radius * 0.5f + grow, segments);
                else if (s.Points.Length == 1) Ellipse(b, s.Points[0], s.Radius * 0.5f + grow, s.Radius * 0.5f + grow, 0, segments);
                break;
            case ShapeKind.Polygon:
                Polygon(b, s.Points, grow);
                break;
            case ShapeKind.Ring:
                Ring(b, s.Center, s.Radius - s.Thickness * 0.5f - grow, s.Radius + s.Thickness * 0.5f + grow, segments);
                break;
            case ShapeKind.Polyline:
                Polyline(b, s.Points, s.Thickness * 0.5f + grow, segments);
                break;
        }
        return b.ToMesh();
    }

    private static void Ellipse(MeshBuilder b, Vector2 c, float rx, float ry, float rotationDeg, int n)
    {
        if (rx <= 0 || ry <= 0) return;
        int first = b.VertexCount;
        var (sr, cr) = MathF.SinCos(rotationDeg * Mathf.Deg2Rad);
        for (int i = 0; i < n; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / n);
            float x = cos * rx, y = sin * ry;
            b.Add(c + new Vector2(x * cr - y * sr, x * sr + y * cr));
        }
        b.ConvexFan(first, n);
    }

    private static void RoundedRect(MeshBuilder b, Vector2 c, Vector2 half, float radius, float rotationDeg, int n)
    {
        if (half.X <= 0 || half.Y <= 0) return;
        radius = Math.Clamp(radius, 0, MathF.Min(half.X, half.Y));
        var (sr, cr) = MathF.SinCos(rotationDeg * Mathf.Deg2Rad);
        int first = b.VertexCount;
        int perCorner = radius <= 1e-6f ? 0 : Math.Max(1, n / 4);
        Span<Vector2> centres = stackalloc Vector2[]
        {
            new(half.X - radius, half.Y - radius), new(-half.X + radius, half.Y - radius),
            new(-half.X + radius, -half.Y + radius), new(half.X - radius, -half.Y + radius),
        };
        for (int corner = 0; corner < 4; corner++)
        {
            for (int i = 0; i <= perCorner; i++)
            {
                float angle = MathF.PI * 0.5f * (corner + (perCorner == 0 ? 0.5f : i / (float)perCorner));
                var (sin, cos) = MathF.SinCos(angle);
                // A sharp corner sits on the diagonal at the rectangle's own corner.
                var local = perCorner == 0
                    ? new Vector2(MathF.Sign(cos) * half.X, MathF.Sign(sin) * half.Y)
                    : centres[corner] + new Vector2(cos, sin) * radius;
                b.Add(c + new Vector2(local.X * cr - local.Y * sr, local.X * sr + local.Y * cr));
            }
        }
        b.ConvexFan(first, b.VertexCount - first);
    }

    private static void Capsule(MeshBuilder b, Vector2 p0, Vector2 p1, float half, int n)
    {
        if (half <= 0) return;
        var d = p1 - p0;
        if (d.LengthSquared() < 1e-12f)
        {
            Ellipse(b, p0, half, half, 0, n);
            return;
        }
        float a = MathF.Atan2(d.Y, d.X);
        int perEnd = Math.Max(2, n / 2);
        int first = b.VertexCount;
        for (int i = 0; i <= perEnd; i++) b.Add(p1 + Polar(a - MathF.PI / 2 + MathF.PI * i / perEnd, half));
        for (int i = 0; i <= perEnd; i++) b.Add(p0 + Polar(a + MathF.PI / 2 + MathF.PI * i / perEnd, half));
        b.ConvexFan(first, b.VertexCount - first);
    }

    private static void Ring(MeshBuilder b, Vector2 c, float inner, float outer, int n)
    {
        if (outer <= 0) return;
        if (inner <= 1e-6f)
        {
            Ellipse(b, c, outer, outer, 0, n);
            return;
        }
        int first = b.VertexCount;
        for (int i = 0; i < n; i++)
        {
            var dir = Polar(MathF.Tau * i / n, 1);
            b.Add(c + dir * inner);
            b.Add(c + dir * outer);
        }
        for (int i = 0; i < n; i++)
        {
            int a = first + 2 * i, next = first + 2 * ((i + 1) % n);
            b.Triangle(a, a + 1, next + 1);
            b.Triangle(a, next + 1, next);
        }
    }

    private static void Polygon(MeshBuilder b, Vector2[] source, float grow)
    {
        if (source.Length < 3) return;
        var points = new Vector2[source.Length];
        source.CopyTo(points, 0);
        if (Triangulator.SignedArea2(points) < 0) Array.Reverse(points);
        int[] triangles = Triangulator.Triangulate(points);
        if (grow > 0) GrowPolygon(points, grow);
        int first = b.VertexCount;
        foreach (var p in points) b.Add(p);
        for (int i = 0; i + 2 < triangles.Length; i += 3) b.Triangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
    }

    /// <summary>Moves each corner of a counter-clockwise polygon outward by <paramref name="grow"/> along its mitre.</summary>
    private static void GrowPolygon(Vector2[] ccw, float grow)
    {
        int n = ccw.Length;
        Span<Vector2> moved = n <= 64 ? stackalloc Vector2[n] : new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            var prev = ccw[(i + n - 1) % n]; var here = ccw[i]; var next = ccw[(i + 1) % n];
            // The outward side of a counter-clockwise edge is its right.
            var n0 = -Stroke.LeftNormal(prev, here);
            var n1 = -Stroke.LeftNormal(here, next);
            var sum = n0 + n1;
            float len = sum.Length();
            var m = len < 1e-4f ? n1 : sum / len;
            moved[i] = here + m * (grow / MathF.Max(Vector2.Dot(m, n1), 0.5f));
        }
        moved.CopyTo(ccw);
    }

    private static void Polyline(MeshBuilder b, Vector2[] source, float half, int n)
    {
        if (source.Length == 0 || half <= 0) return;
        var points = new Vector2[source.Length];
        source.CopyTo(points, 0);
        var none = new byte[points.Length];
        int count = Stroke.RemoveRepeats<byte>(points, none, 1e-6f);
        if (count == 1)
        {
            Ellipse(b, points[0], half, half, 0, n);
            return;
        }
        var line = points.AsSpan(0, count);
        Span<Vector2> offsets = new Vector2[count];
        Stroke.Miters(line, offsets);
        int first = b.VertexCount;
        for (int i = 0; i < count; i++)
        {
            b.Add(line[i] + offsets[i] * half);
            b.Add(line[i] - offsets[i] * half);
        }
        for (int i = 0; i + 1 < count; i++)
        {
            int l = first + 2 * i;
            b.Triangle(l, l + 1, l + 3);
            b.Triangle(l, l + 3, l + 2);
        }
        // Round caps: a half disc behind the start and one beyond the end.
        int perCap = Math.Max(2, n / 2);
        Cap(b, line[0], offsets[0], half, perCap);
        Cap(b, line[count - 1], -Stroke.LeftNormal(line[count - 2], line[count - 1]), half, perCap);
    }

    /// <summary>A half disc from <paramref name="side"/> turning counter-clockwise through half a turn.</summary>
    private static void Cap(MeshBuilder b, Vector2 centre, Vector2 side, float half, int segments)
    {
        float a0 = MathF.Atan2(side.Y, side.X);
        int c = b.Add(centre);
        int rim = b.VertexCount;
        for (int i = 0; i <= segments; i++) b.Add(centre + Polar(a0 + MathF.PI * i / segments, half));
        b.CentreFan(c, rim, segments + 1);
    }

    private static Vector2 Polar(float angle, float r)
    {
        var (s, c) = MathF.SinCos(angle);
        return new Vector2(c * r, s * r);
    }
}
