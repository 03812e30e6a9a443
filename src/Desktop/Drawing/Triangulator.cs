namespace Ragbrawl.Desktop.Drawing;

/// <summary>Triangles of a simple polygon: a fan when it is convex, else ear clipping.</summary>
public static class Triangulator
{
    /// <summary>Twice the signed area; positive for counter-clockwise points.</summary>
    public static float SignedArea2(ReadOnlySpan<Vector2> p)
    {
        float a = 0;
        for (int i = 0, j = p.Length - 1; i < p.Length; j = i++) a += p[j].X * p[i].Y - p[i].X * p[j].Y;
        return a;
    }

    public static bool IsConvex(ReadOnlySpan<Vector2> ccw)
    {
        int n = ccw.Length;
        for (int i = 0; i < n; i++)
            if (Cross(ccw[(i + n - 1) % n], ccw[i], ccw[(i + 1) % n]) < -1e-9f) return false;
        return true;
    }

    /// <summary>
    /// Index triples into <paramref name="ccw"/> (counter-clockwise, at least three points). A
    /// polygon that is not simple still gets triangles that cover it roughly, never an endless loop.
    /// </summary>
    public static int[] Triangulate(ReadOnlySpan<Vector2> ccw)
    {
        int n = ccw.Length;
        if (n < 3) return Array.Empty<int>();
        var result = new List<int>((n - 2) * 3);
        if (IsConvex(ccw))
        {
            for (int i = 1; i + 1 < n; i++) { result.Add(0); result.Add(i); result.Add(i + 1); }
            return result.ToArray();
        }
        var ring = new List<int>(n);
        for (int i = 0; i < n; i++) ring.Add(i);
        int guard = n * n;
        int k = 0;
        while (ring.Count > 3 && guard-- > 0)
        {
            int m = ring.Count;
            int ia = ring[(k + m - 1) % m], ib = ring[k % m], ic = ring[(k + 1) % m];
            if (MathF.Abs(Cross(ccw[ia], ccw[ib], ccw[ic])) < 1e-9f)
            {
                ring.RemoveAt(k % m); // a point on a straight edge adds nothing
                k = Math.Max(0, k - 1);
            }
            else if (IsEar(ccw, ring, ia, ib, ic))
            {
                result.Add(ia); result.Add(ib); result.Add(ic);
                ring.RemoveAt(k % m);
                k = Math.Max(0, k - 1);
            }
            else k = (k + 1) % m;
        }
        if (ring.Count > 3)
        {
            // Self-crossing outline: close what is left as a fan rather than give up.
            for (int i = 1; i + 1 < ring.Count; i++) { result.Add(ring[0]); result.Add(ring[i]); result.Add(ring[i + 1]); }
        }
        else if (ring.Count == 3) { result.Add(ring[0]); result.Add(ring[1]); result.Add(ring[2]); }
        return result.ToArray();
    }

    private static bool IsEar(ReadOnlySpan<Vector2> p, List<int> ring, int ia, int ib, int ic)
    {
        var a = p[ia]; var b = p[ib]; var c = p[ic];
        if (Cross(a, b, c) <= 0) return false;
        foreach (int j in ring)
        {
            if (j == ia || j == ib || j == ic) continue;
            if (Inside(p[j], a, b, c)) return false;
        }
        return true;
    }

    private static bool Inside(Vector2 q, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(a, b, q) >= 0 && Cross(b, c, q) >= 0 && Cross(c, a, q) >= 0;

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
