namespace Ragbrawl.Desktop.Drawing;

/// <summary>Where the game's typeface is usually installed, and which characters it loads.</summary>
public static class FontFiles
{
    public const string FileName = "DejaVuSans-Bold.ttf";

    public static IEnumerable<string> Candidates(Func<string, string?> environment)
    {
        yield return "/usr/share/fonts/truetype/dejavu/" + FileName;
        yield return "/usr/share/fonts/TTF/" + FileName;
        yield return "/usr/share/fonts/dejavu/" + FileName;
        yield return "/usr/share/fonts/dejavu-sans-fonts/" + FileName;
        yield return "/usr/share/fonts/truetype/" + FileName;
        yield return "/usr/local/share/fonts/" + FileName;
        yield return "/usr/X11R6/lib/X11/fonts/TTF/" + FileName;
        string? home = environment("HOME");
        if (!string.IsNullOrEmpty(home))
        {
            yield return Path.Combine(home, ".local", "share", "fonts", FileName);
            yield return Path.Combine(home, ".fonts", FileName);
            yield return Path.Combine(home, "Library", "Fonts", FileName);
        }
        yield return "/Library/Fonts/" + FileName;
        string? windows = environment("WINDIR");
        if (!string.IsNullOrEmpty(windows)) yield return Path.Combine(windows, "Fonts", FileName);
    }

    public static string? Find(Func<string, string?> environment)
    {
        foreach (var path in Candidates(environment))
            if (File.Exists(path)) return path;
        return null;
    }

    /// <summary>
    /// The characters of the languages written in Latin letters (Western and Central European
    /// accents), common punctuation and symbols: what almost every text needs, rasterised first.
    /// </summary>
    public static int[] LatinCodepoints() => Build(full: false);

    /// <summary>
    /// <see cref="LatinCodepoints"/> and the other scripts the typeface covers: Vietnamese
    /// accents, Greek, Cyrillic and Hebrew letters.
    /// </summary>
    public static int[] Codepoints() => Build(full: true);

    private static int[] Build(bool full)
    {
        var list = new List<int>(800);
        void Range(int from, int to) { for (int c = from; c <= to; c++) list.Add(c); }
        Range(0x20, 0x7E);
        Range(0xA0, 0x17F);
        Range(0x218, 0x21B);
        if (full)
        {
            Range(0x370, 0x3FF);
            Range(0x400, 0x45F);
            Range(0x490, 0x491);
            Range(0x5D0, 0x5EA);
            Range(0x1EA0, 0x1EF9);
        }
        Range(0x2010, 0x2027);
        Range(0x2030, 0x203A);
        Range(0x20AC, 0x20AC);
        Range(0x2122, 0x2122);
        Range(0x2190, 0x2193);
        Range(0x2212, 0x2212);
        Range(0x25B2, 0x25BC);
        Range(0x2605, 0x2606);
        Range(0x2713, 0x2717);
        return list.ToArray();
    }
}
