using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Ragbrawl.Game.Localisation;

/// <summary>
/// The string table: texts loaded from XML tables packaged with the game ("Strings/strings", then
/// "Strings/strings-" + language code over it, each followed by "Strings/composites"), answered by
/// key. Placeholders "%1$s" … "%20$s" become format items {0} … {19}. A table that breaks the
/// format is refused whole with a logged error, so a bad file never leaves half its texts behind.
/// </summary>
public sealed partial class StringResourceManager
{
    public const string BasePath = "Strings/strings";
    public const string CompositesPath = "Strings/composites";
    public const int MaxPlaceholder = 20;

    [GeneratedRegex(@"%(\d+)\$.")]
    private static partial Regex PlaceHolders();

    [GeneratedRegex(@"{{[^}}]+}}")]
    private static partial Regex References();

    public static readonly Regex placeHoldersRegEx = PlaceHolders();

    /// <summary>The format items for argument indices 0 to 19.</summary>
    public static readonly string[] placeHolderGroups = Enumerable.Range(0, MaxPlaceholder).Select(i => "{" + i.ToString(CultureInfo.InvariantCulture) + "}").ToArray();

    private static readonly string[] IsoCodes =
    {
        "af", "ar", "eu", "by", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "iw", "hu", "is", "in",
        "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sh", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi", "zh", "zh-rTW",
    };

    private readonly ITextResources _resources;
    private readonly Log? _log;
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    private string[]? stringKeys;
    private List<string>? providedIsoCodes;

    public StringResourceManager(ITextResources resources, Log? log = null)
    {
        _resources = resources;
        _log = log;
    }

    /// <summary>Loads the base table (empty or null code) or a language's table over what is loaded; false when there is none.</summary>
    public bool LoadStrings(string? langIsoCode, bool loadComposites)
    {
        while (true)
        {
            string path = string.IsNullOrEmpty(langIsoCode) ? BasePath : BasePath + "-" + langIsoCode;
            string? text = _resources.Load(path);
            if (text == null)
            {
                int dash = langIsoCode?.LastIndexOf('-') ?? -1;
                if (dash < 0) return false;
                langIsoCode = langIsoCode![..dash];
                loadComposites = true;
                continue;
            }
            if (!TryReadTable(path, text, out var entries)) return false;
            stringKeys = new string[entries.Count];
            for (int i = 0; i < entries.Count; i++)
            {
                strings[entries[i].Name] = entries[i].Value;
                stringKeys[i] = entries[i].Name;
            }
            if (loadComposites) LoadComposites();
            return true;
        }
    }

    /// <summary>Builds the composite texts in file order; each may use texts and the composites before it.</summary>
    public void LoadComposites()
    {
        string? text = _resources.Load(CompositesPath);
        if (text == null || !TryReadTable(CompositesPath, text, out var entries)) return;
        foreach (var (name, value) in entries)
        {
            strings[name] = References().Replace(value, match =>
            {
                string key = match.Value.Replace("{{", "").Replace("}}", "");
                if (strings.TryGetValue(key, out var found)) return found;
                _log?.Error($"composite '{name}' names '{key}', which no table holds");
                return "[" + key + "]";
            });
        }
    }

    public void ClearStrings()
    {
        strings.Clear();
        stringKeys = null;
    }

    /// <summary>The keys of the last table loaded, in file order.</summary>
    public string[]? GetStringKeys() => stringKeys;

    public bool ContainsString(string key) => strings.ContainsKey(key);

    /// <summary>The text with its placeholders as format items; a missing key gives "[key]".</summary>
    public string GetString(string key)
    {
        if (!strings.TryGetValue(key, out var value)) return "[" + key + "]";
        return placeHoldersRegEx.Replace(value, match =>
            int.TryParse(match.Groups[1].ValueSpan, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= 1 && n <= MaxPlaceholder
                ? placeHolderGroups[n - 1]
                : match.Value);
    }

    public string GetString(string key, object? arg0) => GetString(key, new[] { arg0 });

    public string GetString(string key, object? arg0, object? arg1) => GetString(key, new[] { arg0, arg1 });

    public string GetString(string key, object? arg0, object? arg1, object? arg2) => GetString(key, new[] { arg0, arg1, arg2 });

    /// <summary>The text formatted with the arguments; a text that does not fit them is logged and shown unformatted.</summary>
    public string GetString(string key, params object?[] args)
    {
        string format = GetString(key);
        try
        {
            return string.Format(CultureInfo.CurrentCulture, format, args);
        }
        catch (FormatException)
        {
            _log?.Error($"text '{key}' does not fit {args.Length} argument(s): {format}");
            return format;
        }
    }

    /// <summary>"" (the base table) first, then every language code that has a table, by language number.</summary>
    public List<string> GetProvidedIsoCodes()
    {
        if (providedIsoCodes != null) return providedIsoCodes;
        providedIsoCodes = new List<string> { "" };
        foreach (string code in IsoCodes)
            if (!providedIsoCodes.Contains(code) && _resources.Load(BasePath + "-" + code) != null) providedIsoCodes.Add(code);
        return providedIsoCodes;
    }

    /// <summary>The table code of a platform language number; anything unknown is "en".</summary>
    public static string GetISOCodeFromLanguage(SystemLanguage language)
    {
        int n = (int)language;
        return n >= 0 && n < IsoCodes.Length ? IsoCodes[n] : "en";
    }

    public static string GetISOCodeFromSystemLanguage(Runtime runtime) => GetISOCodeFromLanguage(SystemLanguages.Device(runtime));

    /// <summary>Reads one table; false, with the reason logged, when it breaks the format.</summary>
    private bool TryReadTable(string path, string text, out List<(string Name, string Value)> entries)
    {
        entries = new List<(string, string)>();
        XElement root;
        try
        {
            root = XDocument.Parse(text).Root!;
        }
        catch (XmlException ex)
        {
            return Refuse(path, "is not well-formed XML: " + ex.Message);
        }
        foreach (var node in root.Nodes())
        {
            if (node is not XElement element || element.Attribute("name") is not { } name)
                return Refuse(path, $"has a {node.NodeType} child that is not an element with a name: {Shorten(node.ToString())}");
            if (!TableEscapes.TryUnescape(element.Value, out string value, out string error))
                return Refuse(path, $"entry '{name.Value}': {error}");
            entries.Add((name.Value, value));
        }
        return true;
    }

    private bool Refuse(string path, string reason)
    {
        _log?.Error($"string table {path} refused: it {reason}");
        return false;
    }

    private static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "…";
}
