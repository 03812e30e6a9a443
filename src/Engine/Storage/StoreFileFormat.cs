using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ragbrawl.Engine;

/// <summary>
/// The saved-data file's text: <c>{"int":{...},"float":{...},"text":{...}}</c>. Reading keeps every
/// key that holds a value of its section's kind and lists the others, so one bad value never costs
/// the rest; only text that is no JSON object at all is unreadable as a whole.
/// </summary>
public static class StoreFileFormat
{
    public const string IntSection = "int", FloatSection = "float", TextSection = "text";

    /// <summary>What one file held: the good keys and a line for each key that was dropped.</summary>
    public sealed class Contents
    {
        public Dictionary<string, int> Ints { get; } = new(StringComparer.Ordinal);
        public Dictionary<string, float> Floats { get; } = new(StringComparer.Ordinal);
        public Dictionary<string, string> Texts { get; } = new(StringComparer.Ordinal);
        public List<string> Dropped { get; } = new();
    }

    /// <summary>Reads <paramref name="json"/>; throws <see cref="FormatException"/> when it is not a JSON object.</summary>
    public static Contents Read(string json)
    {
        JsonObject root;
        try
        {
            root = JsonNode.Parse(json) as JsonObject ?? throw new FormatException("the top level is not an object");
        }
        catch (Exception ex) when (ex is JsonException or ArgumentException or InvalidOperationException)
        {
            // ArgumentException: a key given twice in one object.
            throw new FormatException(ex.Message, ex);
        }
        var contents = new Contents();
        foreach (var (section, node) in root)
        {
            if (node is not JsonObject map)
            {
                contents.Dropped.Add($"section '{Printable.Of(section)}' is not an object");
                continue;
            }
            foreach (var (key, value) in map)
            {
                string? problem = section switch
                {
                    IntSection => Take(value, contents.Ints, key, TryInt, "a whole number"),
                    FloatSection => Take(value, contents.Floats, key, TryFloat, "a number"),
                    TextSection => Take(value, contents.Texts, key, TryText, "a text"),
                    _ => "is in an unknown section",
                };
                if (problem != null) contents.Dropped.Add($"'{Printable.Of(section)}.{Printable.Of(key)}' {problem}");
            }
        }
        return contents;
    }

    public static string Write(IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, float> floats, IReadOnlyDictionary<string, string> texts)
    {
        var root = new JsonObject
        {
            [IntSection] = ToObject(ints, static v => JsonValue.Create(v)),
            // Floats go out as text in round-trip form so that values such as NaN survive too.
            [FloatSection] = ToObject(floats, static v => JsonValue.Create(v.ToString("R", CultureInfo.InvariantCulture))),
            [TextSection] = ToObject(texts, static v => JsonValue.Create(v)),
        };
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    private delegate bool TryRead<T>(JsonValue value, out T result);

    private static string? Take<T>(JsonNode? node, Dictionary<string, T> into, string key, TryRead<T> read, string kind)
    {
        if (node is JsonValue value && read(value, out T result))
        {
            into[key] = result;
            return null;
        }
        string shown = node == null ? "null" : node.ToJsonString();
        if (shown.Length > 40) shown = shown[..40] + "…";
        return $"is not {kind} ({Printable.Of(shown)})";
    }

    private static bool TryInt(JsonValue v, out int result) => v.TryGetValue(out result);

    private static bool TryFloat(JsonValue v, out float result)
    {
        if (v.TryGetValue(out result)) return true;
        return v.TryGetValue<string>(out var s) && float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out result);
    }

    private static bool TryText(JsonValue v, out string result)
    {
        if (v.TryGetValue<string>(out var s))
        {
            result = s;
            return true;
        }
        result = "";
        return false;
    }

    private static JsonObject ToObject<T>(IReadOnlyDictionary<string, T> map, Func<T, JsonNode?> convert)
    {
        var o = new JsonObject();
        foreach (var key in map.Keys.Order(StringComparer.Ordinal)) o[key] = convert(map[key]);
        return o;
    }
}
