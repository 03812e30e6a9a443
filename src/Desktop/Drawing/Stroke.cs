namespace Ragbrawl.Desktop.Drawing;

/// <summary>
/// The geometry shared by every thick line: at each point the offset to the line's left edge
/// for a half-width of 1, mitred at corners. Sharp corners are capped so that a spike never
/// shoots out further than twice the half-width.
/// </summary>
public static class Stroke
{
    private const float MinMiterCos = 0.5f;

    /// <summary>The unit left normal of the segment from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static Vector2 LeftNormal(Vector2 a, Vector2 b)
    {
        var d = b - a;
        float len = d.Length();
        return len < 1e-9f ? Vector2.UnitY : new Vector2(-d.Y / len, d.X / len);
    }

    /// <summary>Fills <paramref name="offsets"/> for points without repeats (see <see cref="RemoveRepeats{T}"/>).</summary>
    public static void Miters(ReadOnlySpan<Vector2> points, Span<Vector2> offsets)
    {
        int n = points.Length;
        if (n < 2)
        {
            if (n == 1) offsets[0] = Vector2.UnitY;
            return;
        }
        offsets[0] = LeftNormal(points[0], points[1]);
        offsets[n - 1] = LeftNormal(points[n - 2], points[n - 1]);
        for (int i = 1; i < n - 1; i++)
        {
            var n0 = LeftNormal(points[i - 1], points[i]);
            var n1 = LeftNormal(points[i], points[i + 1]);
            var sum = n0 + n1;
            float len = sum.Length();
            if (len < 1e-4f)
            {
                offsets[i] = n1; // the line doubles back on itself
                continue;
            }
            var m = sum / len;
            offsets[i] = m / MathF.Max(Vector2.Dot(m, n1), MinMiterCos);
        }
    }

    /// <summary>
    /// Drops points that repeat their predecessor (within <paramref name="epsilon"/>) together with
    /// their entry in <paramref name="data"/>; returns the new count.
    /// </summary>
    public static int RemoveRepeats<T>(Span<Vector2> points, Span<T> data, float epsilon)
    {
        if (points.Length == 0) return 0;
        int kept = 1;
        float eps2 = epsilon * epsilon;
        for (int i = 1; i < points.Length; i++)
        {
            if (Vector2.DistanceSquared(points[i], points[kept - 1]) <= eps2) continue;
            points[kept] = points[i];
            data[kept] = data[i];
            kept++;
        }
        return kept;
    }
}
