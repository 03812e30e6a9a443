namespace Ragbrawl.Game.Meta;

/// <summary>A float in the saved data, read and written straight through the store each time.</summary>
public readonly record struct SavedFloat(string Name, float Default = 0f)
{
    public float Read(IKeyValueStore store) => store.GetFloat(Name, Default);

    public void Write(IKeyValueStore store, float value) => store.SetFloat(Name, value);
}
