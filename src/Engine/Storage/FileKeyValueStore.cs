using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ragbrawl.Engine;

/// <summary>
/// The store kept in one JSON file (<c>{"int":{...},"float":{...},"text":{...}}</c>). Every change
/// writes a temporary file beside it and renames it over the old one, so a crash never leaves a
/// half-written file. A file that cannot be read is moved aside as
/// <c>prefs.json.corrupt-&lt;timestamp&gt;</c> with a warning, and the game starts from defaults.
/// </summary>
public sealed class FileKeyValueStore : MemoryKeyValueStore
{
    private readonly string _path;
    private readonly Log _log;

    public FileKeyValueStore(string path, Log log)
    {
        _path = path;
        _log = log;
        Load();
    }

    public string FilePath => _path;

    private void Load()
    {
        if (!File.Exists(_path)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(_path)) as JsonObject
                       ?? throw new FormatException("the top level is not an object");
            var ints = new Dictionary<string, int>();
            var floats = new Dictionary<string, float>();
            var texts = new Dictionary<string, string>();
            foreach (var (section, node) in root)
            {
                if (node is not JsonObject map) throw new FormatException($"section '{section}' is not an object");
                foreach (var (key, value) in map)
                {
                    if (value is not JsonValue v) throw new FormatException($"'{section}.{key}' is not a value");
                    switch (section)
                    {
                        case "int": ints[key] = v.GetValue<int>(); break;
                        case "float": floats[key] = ReadFloat(v); break;
                        case "text": texts[key] = v.GetValue<string>(); break;
                        default: throw new FormatException($"unknown section '{section}'");
                    }
                }
            }
            foreach (var (k, v) in ints) Ints[k] = v;
            foreach (var (k, v) in floats) Floats[k] = v;
            foreach (var (k, v) in texts) Texts[k] = v;
        }
        catch (Exception ex) when (ex is JsonException or FormatException or InvalidOperationException or IOException or System.Text.DecoderFallbackException or ArgumentException)
        {
            MoveAside(ex.Message);
        }
    }

    private static float ReadFloat(JsonValue v)
    {
        if (v.TryGetValue<float>(out var f)) return f;
        if (v.TryGetValue<string>(out var s) && float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out f)) return f;
        throw new FormatException("a float value is neither a number nor a number text");
    }

    private void MoveAside(string reason)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMddTHHmmssfffZ", CultureInfo.InvariantCulture);
        var aside = $"{_path}.corrupt-{stamp}";
        try
        {
            File.Move(_path, aside);
            _log.Warning($"saved data '{_path}' could not be read ({reason}); moved it to '{aside}' and started from defaults");
        }
        catch (IOException ex)
        {
            _log.Error($"saved data '{_path}' could not be read ({reason}) nor moved aside ({ex.Message}); starting from defaults");
        }
        Ints.Clear(); Floats.Clear(); Texts.Clear();
    }

    protected override void Changed()
    {
        var root = new JsonObject
        {
            ["int"] = ToObject(Ints, static v => JsonValue.Create(v)),
            // Floats go out as text in round-trip form so that values such as NaN survive too.
            ["float"] = ToObject(Floats, static v => JsonValue.Create(v.ToString("R", CultureInfo.InvariantCulture))),
            ["text"] = ToObject(Texts, static v => JsonValue.Create(v)),
        };
        var temp = _path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
            File.WriteAllText(temp, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
            File.Move(temp, _path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log.Error($"could not save data to '{_path}': {ex.Message}");
        }
    }

    private static JsonObject ToObject<T>(Dictionary<string, T> map, Func<T, JsonNode?> convert)
    {
        var o = new JsonObject();
        foreach (var key in map.Keys.Order(StringComparer.Ordinal)) o[key] = convert(map[key]);
        return o;
    }
}
