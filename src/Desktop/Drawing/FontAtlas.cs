using Raylib_cs;

namespace Ragbrawl.Desktop.Drawing;

/// <summary>
/// One font rasterised at one size into a texture, filtered bilinearly: the painter draws each text
/// from the smallest atlas at least as large, so a glyph is never shrunk below half its size and
/// needs no mipmaps (whose making, on a software renderer, cost a quarter of a second at start).
/// Glyphs are found through a table built at load instead of raylib's linear search.
/// </summary>
public sealed unsafe class FontAtlas : IDisposable
{
    private readonly Font _font;
    private readonly bool _owned;
    private readonly bool _metricsOnly;
    private readonly Dictionary<int, int> _index = new();
    private readonly int[] _ascii = new int[128];
    private readonly int _fallback;

    private FontAtlas(Font font, bool owned, bool metricsOnly = false)
    {
        _font = font;
        _owned = owned;
        _metricsOnly = metricsOnly;
        Array.Fill(_ascii, -1);
        for (int i = 0; i < font.GlyphCount; i++)
        {
            int cp = font.Glyphs[i].Value;
            if (cp is >= 0 and < 128) _ascii[cp] = i;
            _index.TryAdd(cp, i);
        }
        _fallback = _index.TryGetValue('?', out int q) ? q : 0;
        TextureWidth = font.Texture.Width;
        TextureHeight = font.Texture.Height;
    }

    public int BaseSize => _font.BaseSize;
    public uint TextureId => _font.Texture.Id;
    public int TextureWidth { get; }
    public int TextureHeight { get; }

    /// <summary>The font in <paramref name="path"/> at <paramref name="size"/> pixels, or null when raylib cannot read it.</summary>
    public static FontAtlas? TryLoad(string path, int size, int[] codepoints)
    {
        // raylib warns of every accented capital taller than the size; that is no fault of ours.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var font = Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // On failure raylib hands back its built-in font, which is not ours to unload.
        if (font.Texture.Id == 0 || font.GlyphCount == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id) return null;
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new FontAtlas(font, owned: true);
    }

    /// <summary>
    /// The glyph metrics of the font in <paramref name="path"/> at <paramref name="size"/> pixels,
    /// exactly as <see cref="TryLoad"/> reads them but with no texture, so text can be measured
    /// without a window; null when the file cannot be read. Such an atlas cannot be drawn.
    /// </summary>
    public static FontAtlas? TryLoadMetrics(string path, int size, int[] codepoints)
    {
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(bytes, data.Length, size, points, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        // The atlas a window would pack gives each glyph its image's width; only that width is read.
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(sizeof(Rectangle) * codepoints.Length));
        for (int i = 0; i < codepoints.Length; i++) recs[i] = new Rectangle(0, 0, glyphs[i].Image.Width, glyphs[i].Image.Height);
        var font = new Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = 0, Glyphs = glyphs, Recs = recs };
        return new FontAtlas(font, owned: true, metricsOnly: true);
    }

    /// <summary>raylib's built-in bitmap font, for a machine without the TrueType font.</summary>
    public static FontAtlas BuiltIn() => new(Raylib.GetFontDefault(), owned: false);

    /// <summary>Whether the atlas holds a glyph of its own for <paramref name="codepoint"/>.</summary>
    public bool Has(int codepoint) => codepoint is >= 0 and < 128 ? _ascii[codepoint] >= 0 : _index.ContainsKey(codepoint);

    public int IndexOf(int codepoint)
    {
        if (codepoint is >= 0 and < 128 && _ascii[codepoint] >= 0) return _ascii[codepoint];
        return _index.TryGetValue(codepoint, out int i) ? i : _fallback;
    }

    /// <summary>The pen advance of a glyph at the atlas's own size.</summary>
    public float Advance(int index)
    {
        var g = _font.Glyphs[index];
        return g.AdvanceX != 0 ? g.AdvanceX : _font.Recs[index].Width;
    }

    /// <summary>A glyph's place in the texture and its offset from the pen, at the atlas's own size, padding included.</summary>
    public void Glyph(int index, out Rectangle source, out Vector2 offset)
    {
        var r = _font.Recs[index];
        float pad = _font.GlyphPadding;
        source = new Rectangle(r.X - pad, r.Y - pad, r.Width + 2 * pad, r.Height + 2 * pad);
        var g = _font.Glyphs[index];
        offset = new Vector2(g.OffsetX - pad, g.OffsetY - pad);
    }

    public void Dispose()
    {
        if (!_owned) return;
        if (_metricsOnly)
        {
            Raylib.UnloadFontData(_font.Glyphs, _font.GlyphCount);
            Raylib.MemFree(_font.Recs);
        }
        else Raylib.UnloadFont(_font);
    }
}
