using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Ragbrawl.Desktop.Drawing;

/// <summary>
/// Lays out and draws text with the game's typeface. The face is rasterised at a few sizes, each
/// the first time a text needs it, and each piece of text uses the smallest one at least as large,
/// so that letters stay crisp from small labels to titles at any window size. A size starts with
/// the Latin letters and is rasterised again with every script the first time a text needs another
/// (Greek, Cyrillic, Hebrew, Vietnamese): most games never pay for letters they do not show.
/// </summary>
public sealed class TextPainter : IDisposable
{
    /// <summary>Pixel sizes the typeface is rasterised at; each is at most twice the one before.</summary>
    public static readonly int[] AtlasSizes = { 18, 36, 72, 144 };

    private readonly string? _path;
    private readonly int[] _latin, _all;
    private readonly FontAtlas?[] _atlases;
    private readonly bool[] _complete;
    private readonly Log _log;
    private readonly bool _measureOnly;
    private FontAtlas? _builtIn;
    private readonly List<TextLine> _lines = new();

    private TextPainter(string? path, FontAtlas?[] atlases, Log log, bool measureOnly = false)
    {
        _measureOnly = measureOnly;
        _path = path;
        _latin = path != null ? FontFiles.LatinCodepoints() : Array.Empty<int>();
        _all = path != null ? FontFiles.Codepoints() : Array.Empty<int>();
        _atlases = atlases;
        _complete = new bool[atlases.Length];
        _log = log;
    }

    /// <summary>False when the typeface was missing and raylib's own font stands in.</summary>
    public bool IsTrueType => _path != null;

    /// <summary>Finds the typeface and rasterises its smallest size at once, to know it can be read; the others come when first used.</summary>
    public static TextPainter Load(Log log, Func<string, string?> environment)
    {
        string? path = FontFiles.Find(environment);
        var atlases = new FontAtlas?[AtlasSizes.Length];
        if (path != null)
        {
            atlases[0] = FontAtlas.TryLoad(path, AtlasSizes[0], FontFiles.LatinCodepoints());
            if (atlases[0] != null)
            {
                log.Info($"typeface {path}");
                return new TextPainter(path, atlases, log);
            }
            log.Warning($"cannot read the typeface {path}; using the built-in font");
        }
        else log.Warning($"{FontFiles.FileName} is not installed (package fonts-dejavu-core); using the built-in font");
        return new TextPainter(null, atlases, log);
    }

    /// <summary>
    /// A painter that lays out and measures with the typeface exactly as a drawing one does, but
    /// needs no window and draws nothing; null when the typeface is not installed.
    /// </summary>
    public static TextPainter? LoadForMeasuring(Log log, Func<string, string?> environment)
    {
        string? path = FontFiles.Find(environment);
        if (path == null) return null;
        var atlases = new FontAtlas?[AtlasSizes.Length];
        atlases[0] = FontAtlas.TryLoadMetrics(path, AtlasSizes[0], FontFiles.LatinCodepoints());
        return atlases[0] == null ? null : new TextPainter(path, atlases, log, measureOnly: true);
    }

    private FontAtlas? Rasterise(int size, int[] codepoints) =>
        _measureOnly ? FontAtlas.TryLoadMetrics(_path!, size, codepoints) : FontAtlas.TryLoad(_path!, size, codepoints);

    /// <summary>A letter of <paramref name="text"/> that the atlas lacks but the typeface has.</summary>
    private bool NeedsOtherScripts(FontAtlas atlas, string text)
    {
        foreach (char c in text)
            if (c >= 0x180 && !atlas.Has(c) && Array.BinarySearch(_all, (int)c) >= 0) return true;
        return false;
    }

    private readonly struct Metrics(FontAtlas atlas, float scale) : IAdvance
    {
        public float Advance(int codepoint) => atlas.Advance(atlas.IndexOf(codepoint)) * scale;
    }

    /// <summary>Rasterises every size now (their Latin letters), for a start whose first frame uses them all.</summary>
    public void LoadAll()
    {
        foreach (int size in AtlasSizes) AtlasFor(size, "");
    }

    private FontAtlas AtlasFor(float size, string text)
    {
        if (_path == null) return _builtIn ??= FontAtlas.BuiltIn();
        int i = 0;
        while (i < AtlasSizes.Length - 1 && AtlasSizes[i] < size) i++;
        if (_atlases[i] is { } ready)
        {
            if (_complete[i] || !NeedsOtherScripts(ready, text)) return ready;
            if (Rasterise(AtlasSizes[i], _all) is not { } complete) return ready;
            _complete[i] = true;
            if (Array.IndexOf(_atlases, ready) == i && Array.LastIndexOf(_atlases, ready) == i) ready.Dispose();
            return _atlases[i] = complete;
        }
        var loaded = Rasterise(AtlasSizes[i], _latin);
        if (loaded == null)
        {
            // The file read before; should a larger size fail, the largest size that loaded serves.
            _log.Warning($"cannot rasterise the typeface at {AtlasSizes[i]} px");
            for (int j = i; j >= 0; j--)
                if (_atlases[j] is { } smaller) return _atlases[i] = smaller;
        }
        return _atlases[i] = loaded!;
    }

    /// <summary>Lines of <paramref name="text"/> at <paramref name="size"/> pixels per line.</summary>
    public void Layout(string text, float size, float maxWidth, bool wrap, List<TextLine> lines)
    {
        var atlas = AtlasFor(size, text);
        TextLayout.Break(text, maxWidth, wrap, new Metrics(atlas, size / atlas.BaseSize), lines);
    }

    /// <summary>
    /// Draws <paramref name="text"/> in a box (window pixels, top left and size), aligned by
    /// <paramref name="anchor"/>, then mapped by <paramref name="transform"/> (identity for the UI).
    /// </summary>
    public void Draw(string text, float size, Vector2 boxMin, Vector2 boxSize, TextAnchor anchor, bool wrap, RColor colour, in Matrix3x2 transform)
    {
        if (colour.A == 0 || size < 1f || text.Length == 0 || _measureOnly) return;
        Layout(text, size, boxSize.X, wrap, _lines);
        var align = TextLayout.AnchorFractions(anchor);
        float top = boxMin.Y + (boxSize.Y - _lines.Count * size) * align.Y;
        bool snap = transform.IsIdentity;
        var atlas = AtlasFor(size, text);
        float scale = size / atlas.BaseSize;
        float texW = atlas.TextureWidth, texH = atlas.TextureHeight;
        // The mode first: raylib gives a new draw of another mode its default texture.
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(atlas.TextureId);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        for (int l = 0; l < _lines.Count; l++)
        {
            var line = _lines[l];
            float x = boxMin.X + (boxSize.X - line.Width) * align.X;
            float y = top + l * size;
            if (snap) { x = MathF.Round(x); y = MathF.Round(y); }
            int end = line.Start + line.Length;
            for (int i = line.Start; i < end;)
            {
                if (System.Text.Rune.DecodeFromUtf16(text.AsSpan(i, end - i), out var rune, out int used) != System.Buffers.OperationStatus.Done) rune = System.Text.Rune.ReplacementChar;
                i += used;
                int cp = rune.Value;
                if (cp is '\r' or '\n') continue;
                int index = atlas.IndexOf(cp);
                if (cp is not (' ' or '\t' or 0xA0))
                {
                    atlas.Glyph(index, out var src, out var offset);
                    var p0 = new Vector2(x + offset.X * scale, y + offset.Y * scale);
                    var p1 = p0 + new Vector2(src.Width * scale, src.Height * scale);
                    Quad(transform, p0, p1, src.X / texW, src.Y / texH, (src.X + src.Width) / texW, (src.Y + src.Height) / texH);
                }
                x += atlas.Advance(index) * scale;
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Quad(in Matrix3x2 m, Vector2 p0, Vector2 p1, float u0, float v0, float u1, float v1)
    {
        var a = Vector2.Transform(p0, m);
        var b = Vector2.Transform(new Vector2(p0.X, p1.Y), m);
        var c = Vector2.Transform(p1, m);
        var d = Vector2.Transform(new Vector2(p1.X, p0.Y), m);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(a.X, a.Y);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(b.X, b.Y);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(c.X, c.Y);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(d.X, d.Y);
    }

    /// <summary>The room <paramref name="text"/> takes at <paramref name="size"/> in a box <paramref name="boxWidth"/> wide (see <see cref="TextFit.Need"/>).</summary>
    public Vector2 Need(string text, float size, float boxWidth, bool wrap)
    {
        var atlas = AtlasFor(size, text);
        return TextFit.Need(text, size, boxWidth, wrap, new Metrics(atlas, size / atlas.BaseSize), _lines);
    }

    public bool Fits(string text, float size, Vector2 box, bool wrap) => TextFit.Fits(Need(text, size, box.X, wrap), size, box);

    /// <summary>The size a label of <paramref name="size"/> pixels is drawn at in its box: smaller, to the floor, when it is a little too long.</summary>
    public float FitSize(string text, float size, Vector2 box, bool wrap) => TextFit.Shrink(size, new FitProbe(this, text, box, wrap));

    private readonly struct FitProbe(TextPainter painter, string text, Vector2 box, bool wrap) : TextFit.IProbe
    {
        public bool Fits(float size) => painter.Fits(text, size, box, wrap);
    }

    /// <summary>The width and height of <paramref name="text"/> on one line per hard break.</summary>
    public Vector2 Measure(string text, float size) => Need(text, size, float.MaxValue, wrap: false);

    public void Dispose()
    {
        var done = new HashSet<FontAtlas>();
        foreach (var a in _atlases)
            if (a != null && done.Add(a)) a.Dispose();
        _builtIn?.Dispose();
    }
}
