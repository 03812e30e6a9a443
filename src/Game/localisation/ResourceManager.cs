using System.Runtime.CompilerServices;

namespace Ragbrawl.Game.Localisation;

/// <summary>
/// Loads the string table of its runtime as it is created: the base table with its composites,
/// then the device language's table over it with the composites again. Lookups are static;
/// <see cref="For"/> gives a runtime its own table (tests run games in several languages side by
/// side), made on first use by whichever comes first, this component or a builder.
/// </summary>
public sealed class ResourceManager : Component
{
    private static readonly ConditionalWeakTable<Runtime, StringResourceManager> ByRuntime = new();

    /// <summary>In a development build, a code used instead of the device language's.</summary>
    public string debugIsoCode = "";

    /// <summary>The table of the latest game started.</summary>
    public static StringResourceManager? stringResources;

    /// <summary>The table this component's runtime uses.</summary>
    public StringResourceManager Table { get; private set; } = null!;

    protected override void Awake()
    {
        Table = For(Runtime);
#if DEBUG
        if (!string.IsNullOrEmpty(debugIsoCode)) Table.LoadStrings(debugIsoCode, true);
#endif
        stringResources = Table;
    }

    /// <summary>The runtime's table, loaded on first use.</summary>
    public static StringResourceManager For(Runtime runtime) => ByRuntime.GetValue(runtime, Load);

    /// <summary>The runtime's text for <paramref name="key"/>.</summary>
    public static string Text(Runtime runtime, string key) => For(runtime).GetString(key);

    /// <summary>The text for <paramref name="key"/> in the language of the game <paramref name="built"/> belongs to.</summary>
    public static string Text(GameObject built, string key) => For(built.Scene.Runtime).GetString(key);

    public static string Text(Runtime runtime, string key, params object?[] args) => For(runtime).GetString(key, args);

    private static StringResourceManager Load(Runtime runtime)
    {
        var log = runtime.Log;
        var table = new StringResourceManager(PackagedTextResources.Instance, log);
        string code = StringResourceManager.GetISOCodeFromSystemLanguage(runtime);
        table.LoadStrings(null, true);
        var baseKeys = table.GetStringKeys() ?? Array.Empty<string>();
        if (!table.LoadStrings(code, true) || table.GetStringKeys() is not { } own) return table;
        // Texts the language's table lacks stay English; say so once per key.
        var translated = new HashSet<string>(own, StringComparer.Ordinal);
        foreach (string key in baseKeys)
            if (!translated.Contains(key)) log.Warning($"text '{key}' has no '{code}' translation; showing the English text");
        return table;
    }

    public static string GetString(string key) => stringResources?.GetString(key) ?? "[" + key + "]";

    public static string GetString(string key, object? arg0) => stringResources?.GetString(key, arg0) ?? "[" + key + "]";

    public static string GetString(string key, object? arg0, object? arg1) => stringResources?.GetString(key, arg0, arg1) ?? "[" + key + "]";

    public static string GetString(string key, object? arg0, object? arg1, object? arg2) => stringResources?.GetString(key, arg0, arg1, arg2) ?? "[" + key + "]";

    public static string GetString(string key, params object?[] args) => stringResources?.GetString(key, args) ?? "[" + key + "]";

    public static string[]? GetStringKeys() => stringResources?.GetStringKeys();
}
