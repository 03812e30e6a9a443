namespace Ragbrawl.Game.Localisation;

/// <summary>
/// Loads the one string table as it is created: the base table with its composites, then the
/// device language's table over it with the composites again. Lookups are static.
/// </summary>
public sealed class ResourceManager : Component
{
    /// <summary>In a development build, a code used instead of the device language's.</summary>
    public string debugIsoCode = "";

    public static StringResourceManager? stringResources;

    /// <summary>The resources to load from; the packaged ones unless a test hands others.</summary>
    public ITextResources Resources = PackagedTextResources.Instance;

    /// <summary>The table this component loaded.</summary>
    public StringResourceManager Table { get; private set; } = null!;

    protected override void Awake()
    {
        Table = new StringResourceManager(Resources, Log);
        stringResources = Table;
        string code = StringResourceManager.GetISOCodeFromSystemLanguage(Runtime);
#if DEBUG
        if (!string.IsNullOrEmpty(debugIsoCode)) code = debugIsoCode;
#endif
        Table.LoadStrings(null, true);
        var baseKeys = Table.GetStringKeys() ?? Array.Empty<string>();
        if (!Table.LoadStrings(code, true) || Table.GetStringKeys() is not { } own) return;
        // Texts the language's table lacks stay English; say so once per key.
        var translated = new HashSet<string>(own, StringComparer.Ordinal);
        foreach (string key in baseKeys)
            if (!translated.Contains(key)) Log.Warning($"text '{key}' has no '{code}' translation; showing the English text");
    }

    public static string GetString(string key) => stringResources?.GetString(key) ?? "[" + key + "]";

    public static string GetString(string key, object? arg0) => stringResources?.GetString(key, arg0) ?? "[" + key + "]";

    public static string GetString(string key, object? arg0, object? arg1) => stringResources?.GetString(key, arg0, arg1) ?? "[" + key + "]";

    public static string GetString(string key, object? arg0, object? arg1, object? arg2) => stringResources?.GetString(key, arg0, arg1, arg2) ?? "[" + key + "]";

    public static string GetString(string key, params object?[] args) => stringResources?.GetString(key, args) ?? "[" + key + "]";

    public static string[]? GetStringKeys() => stringResources?.GetStringKeys();
}
