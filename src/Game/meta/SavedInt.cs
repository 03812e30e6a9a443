namespace Ragbrawl.Game.Meta;

/// <summary>An integer in the saved data, read and written straight through the store each time.</summary>
public readonly record struct SavedInt(string Name, int Default = 0)
{
    public int Read(IKeyValueStore store) => store.GetInt(Name, Default);

    public void Write(IKeyValueStore store, int value) => store.SetInt(Name, value);

    /// <summary>Flags are stored as 1 for set and 0 for clear.</summary>
    public bool IsSet(IKeyValueStore store) => Read(store) != 0;
}
