namespace Ragbrawl.Engine;

/// <summary>
/// The persistent key-value store: 32-bit integers, 32-bit floats and texts under string keys.
/// Reads of an absent key return the given default. Integers, floats and texts live in
/// separate spaces: writing a float under a key does not change the integer under it.
/// </summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    float GetFloat(string key, float defaultValue = 0f);
    void SetFloat(string key, float value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
}

/// <summary>The store as plain maps; the base of the file store and the store used by tests.</summary>
public class MemoryKeyValueStore : IKeyValueStore
{
    protected readonly Dictionary<string, int> Ints = new(StringComparer.Ordinal);
    protected readonly Dictionary<string, float> Floats = new(StringComparer.Ordinal);
    protected readonly Dictionary<string, string> Texts = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) => Ints.TryGetValue(key, out var v) ? v : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => Floats.TryGetValue(key, out var v) ? v : defaultValue;
    public string GetString(string key, string defaultValue = "") => Texts.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        if (Ints.TryGetValue(key, out var old) && old == value) return;
        Ints[key] = value;
        Changed();
    }

    public void SetFloat(string key, float value)
    {
        if (Floats.TryGetValue(key, out var old) && old.Equals(value)) return;
        Floats[key] = value;
        Changed();
    }

    public void SetString(string key, string value)
    {
        if (Texts.TryGetValue(key, out var old) && old == value) return;
        Texts[key] = value;
        Changed();
    }

    public bool HasInt(string key) => Ints.ContainsKey(key);

    /// <summary>Called after every change; the file store writes itself here.</summary>
    protected virtual void Changed() { }
}
