using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Ragbrawl.Desktop.Drawing;

/// <summary>
/// Sends triangles to raylib's batch, in window pixels (origin top left, y down). Scratch
/// buffers grow once and are reused, so drawing a steady picture allocates nothing.
/// </summary>
public sealed class Painter
{
    private Vector2[] _points = new Vector2[1024];
    private Vector2[] _normals = new Vector2[256];
    private Vector2[] _offsets = new Vector2[256];

    /// <summary>Triangles sent this frame (the debug overlay shows it).</summary>
    public int Triangles { get; private set; }

    public void BeginFrame()
    {
        Triangles = 0;
        // Flipped sprites and the y-up world reverse winding; nothing here is one-sided.
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>A mesh mapped by <paramref name="toScreen"/> in one colour.</summary>
    public void Mesh(Mesh mesh, in Matrix3x2 toScreen, RColor colour)
    {
        var idx = mesh.Indices;
        if (colour.A == 0 || idx.Length == 0) return;
        var v = mesh.Vertices;
        var xf = Scratch(ref _points, v.Length);
        for (int i = 0; i < v.Length; i++) xf[i] = Vector2.Transform(v[i], toScreen);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        for (int i = 0; i < idx.Length; i++)
        {
            var p = xf[idx[i]];
            Rlgl.Vertex2f(p.X, p.Y);
        }
        Rlgl.End();
        Triangles += idx.Length / 3;
    }

    /// <summary>
    /// A thick line through window points with a half-width and a colour per point, mitred at
    /// the corners, square at the ends. Points must not repeat.
    /// </summary>
    public void Line(ReadOnlySpan<Vector2> points, ReadOnlySpan<float> halfWidths, ReadOnlySpan<RColor> colours)
    {
        int n = points.Length;
        if (n < 2) return;
        var offsets = Scratch(ref _offsets, n).AsSpan(0, n);
        Stroke.Miters(points, offsets);
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i + 1 < n; i++)
        {
            var l0 = points[i] + offsets[i] * halfWidths[i];
            var r0 = points[i] - offsets[i] * halfWidths[i];
            var l1 = points[i + 1] + offsets[i + 1] * halfWidths[i + 1];
            var r1 = points[i + 1] - offsets[i + 1] * halfWidths[i + 1];
            Vertex(l0, colours[i]); Vertex(r0, colours[i]); Vertex(r1, colours[i + 1]);
            Vertex(l0, colours[i]); Vertex(r1, colours[i + 1]); Vertex(l1, colours[i + 1]);
        }
        Rlgl.End();
        Triangles += (n - 1) * 2;
    }

    public void Disc(Vector2 centre, float radius, RColor colour)
    {
        if (colour.A == 0 || radius <= 0.05f) return;
        int n = Tessellator.SegmentLevels[Tessellator.LevelFor(radius)];
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        var first = centre + new Vector2(radius, 0);
        var prev = Polar(centre, radius, 1, n);
        for (int i = 2; i < n; i++)
        {
            var next = Polar(centre, radius, i, n);
            Rlgl.Vertex2f(first.X, first.Y); Rlgl.Vertex2f(prev.X, prev.Y); Rlgl.Vertex2f(next.X, next.Y);
            prev = next;
        }
        Rlgl.End();
        Triangles += n - 2;
    }

    public void Annulus(Vector2 centre, float inner, float outer, RColor colour)
    {
        if (colour.A == 0 || outer <= inner) return;
        if (inner <= 0.05f)
        {
            Disc(centre, outer, colour);
            return;
        }
        int n = Tessellator.SegmentLevels[Tessellator.LevelFor(outer)];
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        for (int i = 0; i < n; i++)
        {
            var i0 = Polar(centre, inner, i, n); var o0 = Polar(centre, outer, i, n);
            var i1 = Polar(centre, inner, i + 1, n); var o1 = Polar(centre, outer, i + 1, n);
            Rlgl.Vertex2f(i0.X, i0.Y); Rlgl.Vertex2f(o0.X, o0.Y); Rlgl.Vertex2f(o1.X, o1.Y);
            Rlgl.Vertex2f(i0.X, i0.Y); Rlgl.Vertex2f(o1.X, o1.Y); Rlgl.Vertex2f(i1.X, i1.Y);
        }
        Rlgl.End();
        Triangles += n * 2;
    }

    /// <summary>A filled rectangle with rounded corners (window pixels, top-left corner).</summary>
    public void RoundedRect(Vector2 min, Vector2 size, float radius, RColor colour)
    {
        if (colour.A == 0 || size.X <= 0 || size.Y <= 0) return;
        int n = RoundedOutline(min, size, radius);
        var p = _points;
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        for (int i = 1; i + 1 < n; i++)
        {
            Rlgl.Vertex2f(p[0].X, p[0].Y); Rlgl.Vertex2f(p[i].X, p[i].Y); Rlgl.Vertex2f(p[i + 1].X, p[i + 1].Y);
        }
        Rlgl.End();
        Triangles += n - 2;
    }

    /// <summary>
    /// A band round a rounded rectangle, from its edge outward by <paramref name="width"/>, going
    /// from <paramref name="inner"/> at the edge to <paramref name="outer"/> (an outline when both
    /// are the same colour, a soft shadow edge when the outer one is clear).
    /// </summary>
    public void RoundedBand(Vector2 min, Vector2 size, float radius, float width, RColor inner, RColor outer)
    {
        if ((inner.A == 0 && outer.A == 0) || width <= 0 || size.X <= 0 || size.Y <= 0) return;
        int n = RoundedOutline(min, size, radius);
        var p = _points; var nm = _normals;
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            var a = p[i]; var b = p[j];
            var a2 = a + nm[i] * width; var b2 = b + nm[j] * width;
            Vertex(a, inner); Vertex(a2, outer); Vertex(b2, outer);
            Vertex(a, inner); Vertex(b2, outer); Vertex(b, inner);
        }
        Rlgl.End();
        Triangles += n * 2;
    }

    /// <summary>A soft drop shadow under a rounded rectangle: a core and an edge that fades out.</summary>
    public void Shadow(Vector2 min, Vector2 size, float radius, float softness, RColor colour)
    {
        float inset = softness * 0.5f;
        var coreMin = min + new Vector2(inset);
        var coreSize = size - new Vector2(inset * 2);
        float coreRadius = MathF.Max(0, radius - inset);
        if (coreSize.X <= 0 || coreSize.Y <= 0) return;
        RoundedRect(coreMin, coreSize, coreRadius, colour);
        RoundedBand(coreMin, coreSize, coreRadius, softness, colour, colour.WithAlpha(0));
    }

    /// <summary>Fills the scratch points and their outward normals round a rounded rectangle; returns the count.</summary>
    private int RoundedOutline(Vector2 min, Vector2 size, float radius)
    {
        radius = Math.Clamp(radius, 0, MathF.Min(size.X, size.Y) * 0.5f);
        int perCorner = radius < 0.5f ? 0 : Math.Max(1, Tessellator.SegmentLevels[Tessellator.LevelFor(radius)] / 4);
        int n = 4 * (perCorner + 1);
        var p = Scratch(ref _points, n);
        var nm = Scratch(ref _normals, n);
        var max = min + size;
        // Window y points down: the corners go round clockwise on screen, which is all one to the rasteriser.
        Span<Vector2> centres = stackalloc Vector2[]
        {
            new(max.X - radius, max.Y - radius), new(min.X + radius, max.Y - radius),
            new(min.X + radius, min.Y + radius), new(max.X - radius, min.Y + radius),
        };
        int k = 0;
        for (int corner = 0; corner < 4; corner++)
        {
            for (int i = 0; i <= perCorner; i++)
            {
                float angle = MathF.PI * 0.5f * (corner + (perCorner == 0 ? 0.5f : i / (float)perCorner));
                var (sin, cos) = MathF.SinCos(angle);
                var dir = new Vector2(cos, sin);
                if (perCorner == 0)
                {
                    p[k] = new Vector2(cos > 0 ? max.X : min.X, sin > 0 ? max.Y : min.Y);
                    nm[k] = new Vector2(MathF.Sign(cos), MathF.Sign(sin)); // a mitre: both edges move by the full width
                }
                else
                {
                    p[k] = centres[corner] + dir * radius;
                    nm[k] = dir;
                }
                k++;
            }
        }
        return n;
    }

    private static void Vertex(Vector2 p, RColor c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static Vector2 Polar(Vector2 centre, float r, int i, int n)
    {
        var (s, c) = MathF.SinCos(MathF.Tau * i / n);
        return centre + new Vector2(c * r, s * r);
    }

    private static Vector2[] Scratch(ref Vector2[] buffer, int n)
    {
        if (buffer.Length < n) buffer = new Vector2[Math.Max(n, buffer.Length * 2)];
        return buffer;
    }
}
