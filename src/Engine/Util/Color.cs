/*
 * Holds a colour as four floats in a mutable value type, so assigning one copies it. Hex text is
 * cut into bytes and scaled to floats, and shading is built on the clamped interpolation. The
 * constructor and the multiply operator store what they compute without limiting it to 0..1. Both
 * equality operators go through the typed Equals.
 */
using System.Globalization;

namespace Ragbrawl.Engine;

/// <summary>An RGBA colour with channels in 0..1, as the game's components write them.</summary>
public struct Color : IEquatable<Color>
{
    public float r, g, b, a;

    public Color(float r, float g, float b, float a = 1f)
    {
        this.r = r; this.g = g; this.b = b; this.a = a;
    }

    public static Color White => new(1, 1, 1, 1);
    public static Color Black => new(0, 0, 0, 1);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Cyan => new(0, 1, 1, 1);
    public static Color Yellow => new(1, 1, 0, 1);
    public static Color Red => new(1, 0, 0, 1);
    public static Color Green => new(0, 1, 0, 1);
    public static Color Grey => new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>Builds a colour from 8-bit channels.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex)
    {
        var s = hex.TrimStart('#');
        // Either length guarantees that the two-digit slices below stay inside the string; the
        // leading # is optional.
        if (s.Length != 6 && s.Length != 8)
            throw new FormatException($"colour '{hex}' is not #RRGGBB or #RRGGBBAA");
        // In "#FF8000", channel 1 reads "80", which is 128 and becomes about 0.502. A non-hex
        // digit throws FormatException here.
        byte Channel(int i) => byte.Parse(s.AsSpan(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return FromBytes(Channel(0), Channel(1), Channel(2), s.Length == 8 ? Channel(3) : (byte)255);
    }

    public readonly Color WithAlpha(float alpha) => new(r, g, b, alpha);

    public static Color Lerp(Color x, Color y, float t)
    {
        t = Mathf.Clamp01(t);
        return new Color(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    /// <summary>Mixes toward white (positive amount) or black (negative amount), keeping alpha.</summary>
    public readonly Color Shade(float amount)
    {
        var target = amount >= 0 ? White : Black;
        // With amount -0.25, a channel of 0.8 becomes 0.6; amounts beyond ±1 give plain white or
        // black.
        var c = Lerp(this, target, MathF.Abs(amount));
        // Both targets are opaque, so the blend has pulled alpha toward 1 and it must be restored.
        c.a = a;
        return c;
    }

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    /// <summary>
    /// Compares exactly, without tolerance, so colours reached by different arithmetic may differ.
    /// </summary>
    public readonly bool Equals(Color o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public static bool operator ==(Color x, Color y) => x.Equals(y);
    public static bool operator !=(Color x, Color y) => !x.Equals(y);
    public override readonly string ToString() => FormattableString.Invariant($"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})");
}
