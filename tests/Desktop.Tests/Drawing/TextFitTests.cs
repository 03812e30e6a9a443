using System.Numerics;
using Ragbrawl.Desktop.Drawing;

namespace Ragbrawl.Desktop.Tests.Drawing;

public class TextFitTests
{
    private readonly struct TenPixels : IAdvance
    {
        public float Advance(int codepoint) => 10;
    }

    /// <summary>A text whose width grows with its size, as a typeface's does: <paramref name="widthAtOne"/> pixels per pixel of size.</summary>
    private readonly struct Linear(float widthAtOne, float boxWidth) : TextFit.IProbe
    {
        public bool Fits(float size) => TextFit.Fits(new Vector2(widthAtOne * size, size), size, new Vector2(boxWidth, 1));
    }

    [Theory]
    // One line: only the width counts; a single line may overhang its box's height.
    [InlineData("abcde", false, 50, 10, true)]
    [InlineData("abcdef", false, 50, 10, false)]
    // Wrapped: the lines must fit the height, and no word may be broken inside.
    [InlineData("abc de", true, 30, 20, true)]
    [InlineData("abc de fg", true, 30, 20, false)]
    [InlineData("abcdefgh", true, 40, 100, false)]
    // Hard breaks count as lines too.
    [InlineData("ab\ncd", false, 50, 10, false)]
    public void A_text_fits_when_no_wider_than_its_box_and_on_several_lines_no_higher(string text, bool wrap, float width, float height, bool fits)
    {
        var need = TextFit.Need(text, 10, width, wrap, new TenPixels(), new List<TextLine>());
        Assert.Equal(fits, TextFit.Fits(need, 10, new Vector2(width, height)));
    }

    [Theory]
    [InlineData(4f, 100f, 20f)] // fits as it is
    [InlineData(5.5f, 100f, 18.27f)] // a little long: the largest size that fits (half a pixel of give)
    [InlineData(7f, 100f, 15f)] // needs more than the floor: drawn at the floor, and still too wide
    public void A_label_shrinks_to_the_largest_size_that_fits_but_not_below_the_floor(float widthAtOne, float box, float expected)
    {
        float size = TextFit.Shrink(20f, new Linear(widthAtOne, box));
        Assert.InRange(size, expected - 0.1f, expected + 0.01f);
        Assert.True(size >= 20f * TextFit.Floor);
    }
}
