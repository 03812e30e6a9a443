namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// Cuts convex polygons (counter-clockwise) by half-planes, other convex polygons and boxes.
/// Used when drawing: the bands of a piece stay inside it, and map pictures stay inside their frame.
/// </summary>
internal static class ConvexClip
{
    /// <summary>The part of <paramref name="polygon"/> on the left of the directed line from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static List<Vector2> KeepLeft(IReadOnlyList<Vector2> polygon, Vector2 a, Vector2 b)
    {
        var result = new List<Vector2>(polygon.Count + 2);
        if (polygon.Count == 0) return result;
        var d = b - a;
        float Side(Vector2 p) => d.X * (p.Y - a.Y) - d.Y * (p.X - a.X);
        for (int i = 0; i < polygon.Count; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % polygon.Count];
            float sp = Side(p), sq = Side(q);
            if (sp >= 0) result.Add(p);
            if ((sp >= 0) != (sq >= 0)) result.Add(p + (q - p) * (sp / (sp - sq)));
        }
        return result;
    }

    /// <summary>The part of <paramref name="polygon"/> inside the convex, counter-clockwise <paramref name="window"/>.</summary>
    public static List<Vector2> Inside(IReadOnlyList<Vector2> polygon, IReadOnlyList<Vector2> window)
    {
        var current = new List<Vector2>(polygon);
        for (int i = 0; i < window.Count && current.Count > 0; i++)
            current = KeepLeft(current, window[i], window[(i + 1) % window.Count]);
        return current;
    }

    /// <summary>The part of <paramref name="polygon"/> inside the box.</summary>
    public static List<Vector2> InsideBox(IReadOnlyList<Vector2> polygon, Vector2 min, Vector2 max) =>
        Inside(polygon, new[] { min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y) });

    /// <summary>The part of <paramref name="polygon"/> below the height <paramref name="y"/>.</summary>
    public static List<Vector2> Below(IReadOnlyList<Vector2> polygon, float y) =>
        KeepLeft(polygon, new Vector2(1, y), new Vector2(0, y));

    /// <summary>The convex hull of the points, counter-clockwise.</summary>
    public static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        var p = new List<Vector2>(points);
        p.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        if (p.Count < 3) return p.ToArray();
        var hull = new Vector2[p.Count * 2];
        int k = 0;
        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
        for (int i = 0; i < p.Count; i++)
        {
            while (k >= 2 && Cross(hull[k - 2], hull[k - 1], p[i]) <= 0) k--;
            hull[k++] = p[i];
        }
        for (int i = p.Count - 2, lower = k + 1; i >= 0; i--)
        {
            while (k >= lower && Cross(hull[k - 2], hull[k - 1], p[i]) <= 0) k--;
            hull[k++] = p[i];
        }
        return hull[..(k - 1)];
    }
}
