namespace Ragbrawl.Desktop.Drawing;

/// <summary>
/// Whether a text fits the box it is drawn in, and the size a slightly long one is drawn at: a
/// label shrinks until it fits, down to <see cref="Floor"/> of its own size. A text that needs
/// more is drawn at the floor and overflows, and the fit test of every screen names it.
/// </summary>
public static class TextFit
{
    /// <summary>The smallest share of its size a label shrinks to; below it letters grow hard to read.</summary>
    public const float Floor = 0.75f;

    /// <summary>Half a pixel of give, for the rounding of glyph advances.</summary>
    public const float Slack = 0.5f;

    private const int Steps = 6;

    /// <summary>Answers whether the text being fitted fits at a size.</summary>
    public interface IProbe
    {
        bool Fits(float size);
    }

    /// <summary>
    /// The room <paramref name="text"/> takes at <paramref name="size"/>: its widest line (wrapped,
    /// its widest word if that is wider: a word broken inside is cut off) and its height.
    /// </summary>
    public static Vector2 Need<T>(string text, float size, float boxWidth, bool wrap, in T metrics, List<TextLine> lines) where T : IAdvance
    {
        TextLayout.Break(text, boxWidth, wrap, metrics, lines);
        float width = 0;
        foreach (var line in lines) width = MathF.Max(width, line.Width);
        if (wrap) width = MathF.Max(width, TextLayout.WidestWord(text, metrics));
        return new Vector2(width, lines.Count * size);
    }

    /// <summary>
    /// No wider than the box, and, on more than one line, no higher: a single line may overhang
    /// its box's height, since its letters are shorter than the line.
    /// </summary>
    public static bool Fits(Vector2 need, float size, Vector2 box) =>
        need.X <= box.X + Slack && (need.Y <= size * 1.5f || need.Y <= box.Y + Slack);

    /// <summary>The largest size up to <paramref name="size"/> at which the text fits, but never below the floor.</summary>
    public static float Shrink<T>(float size, in T probe) where T : IProbe
    {
        if (probe.Fits(size)) return size;
        float low = size * Floor, high = size;
        if (!probe.Fits(low)) return low;
        for (int i = 0; i < Steps; i++)
        {
            float mid = (low + high) * 0.5f;
            if (probe.Fits(mid)) low = mid;
            else high = mid;
        }
        return low;
    }
}
