namespace Ragbrawl.Game.Meta;

/// <summary>A text in the saved data, read and written straight through the store each time.</summary>
public readonly record struct SavedText(string Name, string Default = "")
{
    public string Read(IKeyValueStore store) => store.GetString(Name, Default);

    /// <summary>Reads with a caller-held fallback (the remote table falls back to the value on its component).</summary>
    public string Read(IKeyValueStore store, string fallback) => store.GetString(Name, fallback);

    public void Write(IKeyValueStore store, string value) => store.SetString(Name, value);
}
