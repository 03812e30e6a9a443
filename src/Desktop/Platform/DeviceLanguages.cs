using System.Globalization;

namespace Ragbrawl.Desktop.Platform;

/// <summary>
/// Turns an ISO language code ("de", "pt-BR", "zh_TW", or a locale such as "de_DE.UTF-8") into
/// the English language name the game expects from the device ("German").
/// </summary>
public static class DeviceLanguages
{
    public const string Fallback = "English";

    /// <summary>Languages the game names differently from the culture data, by language subtag.</summary>
    private static readonly Dictionary<string, string> GameNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["nb"] = "Norwegian", ["nn"] = "Norwegian", ["no"] = "Norwegian",
        ["sh"] = "Serbo-Croatian", ["sr"] = "Serbo-Croatian", ["hr"] = "Serbo-Croatian", ["bs"] = "Serbo-Croatian",
        ["iw"] = "Hebrew", ["in"] = "Indonesian",
    };

    /// <summary>Region and script subtags that mark traditional Chinese.</summary>
    private static readonly string[] TraditionalChinese = { "hant", "tw", "hk", "mo" };

    /// <summary>
    /// The English name of the language of <paramref name="code"/>. An empty code (a desktop
    /// without a language) gives English; a code no culture knows gives English and
    /// <paramref name="known"/> false.
    /// </summary>
    public static string FromIsoCode(string? code, out bool known)
    {
        known = true;
        string tag = Normalise(code);
        if (tag.Length == 0) return Fallback;
        if (!LooksLikeCode(tag))
        {
            known = false;
            return Fallback;
        }
        string[] parts = tag.Split('-');
        if (GameNames.TryGetValue(parts[0], out var gameName)) return gameName;
        CultureInfo culture;
        try
        {
            culture = CultureInfo.GetCultureInfo(tag, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            known = false;
            return Fallback;
        }
        if (culture.Equals(CultureInfo.InvariantCulture)) return Fallback;
        if (culture.TwoLetterISOLanguageName == "zh") return ChineseName(parts);
        while (!culture.IsNeutralCulture && !culture.Parent.Equals(CultureInfo.InvariantCulture)) culture = culture.Parent;
        return culture.EnglishName;
    }

    /// <summary>A language subtag of two or three letters, then subtags of letters and digits: anything else (a path, spaces) is no code.</summary>
    private static bool LooksLikeCode(string tag)
    {
        string[] parts = tag.Split('-');
        if (parts[0].Length is < 2 or > 3 || !parts[0].All(char.IsAsciiLetter)) return false;
        for (int i = 1; i < parts.Length; i++)
            if (parts[i].Length is < 1 or > 8 || !parts[i].All(char.IsAsciiLetterOrDigit)) return false;
        return true;
    }

    private static string ChineseName(string[] parts)
    {
        if (parts.Length == 1) return "Chinese";
        foreach (var p in parts)
            if (Array.IndexOf(TraditionalChinese, p.ToLowerInvariant()) >= 0) return "Chinese (traditional)";
        return "Chinese (simplified)";
    }

    /// <summary>Drops a locale's encoding and modifier ("de_DE.UTF-8@euro") and writes subtags with hyphens.</summary>
    private static string Normalise(string? code)
    {
        if (string.IsNullOrWhiteSpace(code)) return "";
        string tag = code.Trim();
        int cut = tag.IndexOfAny(['.', '@']);
        if (cut > 0) tag = tag[..cut];
        tag = tag.Replace('_', '-');
        // POSIX "C" and "POSIX" locales name no language.
        return tag is "C" or "POSIX" ? "" : tag;
    }
}
