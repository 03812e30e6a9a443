using System.Text;

namespace Ragbrawl.Desktop.Drawing;

/// <summary>How wide a character is at the size being laid out, in pixels.</summary>
public interface IAdvance
{
    float Advance(int codepoint);
}

/// <summary>One laid-out line: a range of the text and its width in pixels.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>Splits text into lines at hard breaks and, when wrapping, at spaces (or inside a word too long for the width).</summary>
public static class TextLayout
{
    public static void Break<T>(string text, float maxWidth, bool wrap, in T metrics, List<TextLine> lines) where T : IAdvance
    {
        lines.Clear();
        int lineStart = 0;
        float width = 0;
        int lastSpace = -1;
        float widthBeforeSpace = 0, widthAfterSpace = 0;
        int i = 0;
        while (i < text.Length)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int used) != System.Buffers.OperationStatus.Done) rune = Rune.ReplacementChar;
            int cp = rune.Value;
            if (cp == '\n')
            {
                lines.Add(new TextLine(lineStart, i - lineStart, width));
                i += used;
                lineStart = i;
                width = 0;
                lastSpace = -1;
                continue;
            }
            float advance = cp == '\r' ? 0 : metrics.Advance(cp);
            if (wrap && cp != ' ' && width + advance > maxWidth && i > lineStart)
            {
                if (lastSpace >= lineStart)
                {
                    lines.Add(new TextLine(lineStart, lastSpace - lineStart, widthBeforeSpace));
                    lineStart = lastSpace + 1;
                    width -= widthAfterSpace;
                }
                else
                {
                    lines.Add(new TextLine(lineStart, i - lineStart, width));
                    lineStart = i;
                    width = 0;
                }
                lastSpace = -1;
            }
            if (cp == ' ')
            {
                lastSpace = i;
                widthBeforeSpace = width;
                widthAfterSpace = width + advance;
            }
            width += advance;
            i += used;
        }
        lines.Add(new TextLine(lineStart, text.Length - lineStart, width));
    }

    /// <summary>The width of the widest run of characters between spaces and line breaks.</summary>
    public static float WidestWord<T>(string text, in T metrics) where T : IAdvance
    {
        float widest = 0, width = 0;
        int i = 0;
        while (i < text.Length)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int used) != System.Buffers.OperationStatus.Done) rune = Rune.ReplacementChar;
            i += used;
            int cp = rune.Value;
            if (cp is ' ' or '\n')
            {
                widest = MathF.Max(widest, width);
                width = 0;
            }
            else if (cp != '\r') width += metrics.Advance(cp);
        }
        return MathF.Max(widest, width);
    }

    /// <summary>Where the point of a text block sits as fractions of its width and height, measured from the top left.</summary>
    public static Vector2 AnchorFractions(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft => new(0, 0), TextAnchor.UpperCenter => new(0.5f, 0), TextAnchor.UpperRight => new(1, 0),
        TextAnchor.MiddleLeft => new(0, 0.5f), TextAnchor.MiddleCenter => new(0.5f, 0.5f), TextAnchor.MiddleRight => new(1, 0.5f),
        TextAnchor.LowerLeft => new(0, 1), TextAnchor.LowerCenter => new(0.5f, 1), _ => new(1, 1),
    };
}
