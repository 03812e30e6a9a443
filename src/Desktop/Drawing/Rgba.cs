using RColor = Raylib_cs.Color;

namespace Ragbrawl.Desktop.Drawing;

/// <summary>Colour conversions and the UI's colour states.</summary>
public static class Rgba
{
    public static RColor ToRaylib(this Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    public static RColor WithAlpha(this RColor c, byte a) => new(c.R, c.G, c.B, a);

    /// <summary>Brightens toward white by up to 30 % with the hover highlight, and greys out a dimmed graphic.</summary>
    public static Color WithState(Color c, float highlight, bool dimmed)
    {
        if (highlight > 0) c = c.Shade(0.3f * Mathf.Clamp01(highlight));
        if (dimmed)
        {
            float l = 0.3f * c.r + 0.59f * c.g + 0.11f * c.b;
            var grey = new Color(l, l, l, c.a);
            c = Color.Lerp(c, grey, 0.75f).Shade(-0.2f);
        }
        return c;
    }

    private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
