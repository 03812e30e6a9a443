/*
 * Checks where text is broken into lines and how wide each line is, with a fixed advance per
 * character so that the widths can be worked out by hand.
 */
using Ragbrawl.Desktop.Drawing;

namespace Ragbrawl.Desktop.Tests.Drawing;

public class TextLayoutTests
{
    private readonly struct TenPixels : IAdvance
    {
        public float Advance(int codepoint) => 10;
    }

    private static string[] Lines(string text, float width, bool wrap)
    {
        var lines = new List<TextLine>();
        TextLayout.Break(text, width, wrap, new TenPixels(), lines);
        // Shows each line as "text|width", cut from the source by its start and length.
        return lines.Select(l => $"{text.Substring(l.Start, l.Length)}|{l.Width}").ToArray();
    }

    /// <summary>
    /// At width 75, "aaa bbb" takes 70 and the space at the break is dropped. The emoji is two
    /// chars but one code point, so that line measures 70, not 80.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 75, true, new[] { "aaa bbb|70", "ccc|30" })]
    [InlineData("aaa bbb ccc", 75, false, new[] { "aaa bbb ccc|110" })]
    [InlineData("abcdefghij", 35, true, new[] { "abc|30", "def|30", "ghi|30", "j|10" })]
    [InlineData("ab\ncd", 1000, true, new[] { "ab|20", "cd|20" })]
    [InlineData("Größe 😀", 1000, false, new[] { "Größe 😀|70" })]
    [InlineData("", 100, true, new[] { "|0" })]
    public void Text_breaks_at_hard_breaks_and_wraps_at_spaces(string text, float width, bool wrap, string[] expected)
    {
        Assert.Equal(expected, Lines(text, width, wrap));
    }
}
