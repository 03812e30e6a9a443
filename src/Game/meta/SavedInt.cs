namespace Ragbrawl.Game.Meta;

/// <summary>
/// An integer in the saved data, read and written straight through the store each time. A saved
/// value outside <see cref="Min"/>–<see cref="Max"/> (edited by hand, or from another version) is
/// never handed to the game: an amount is clamped into the range, a number naming a thing (a skin,
/// a weapon) that names nothing falls back to <see cref="Default"/>.
/// </summary>
public readonly record struct SavedInt(string Name, int Default = 0, int Min = int.MinValue, int Max = int.MaxValue, bool Clamps = false)
{
    /// <summary>An amount kept within <paramref name="min"/>–<paramref name="max"/> by clamping.</summary>
    public static SavedInt Amount(string name, int min, int max, int defaultValue = 0) => new(name, defaultValue, min, max, Clamps: true);

    /// <summary>A number naming one of <paramref name="min"/>–<paramref name="max"/>; anything else reads as the default.</summary>
    public static SavedInt Choice(string name, int min, int max, int defaultValue = 0) => new(name, defaultValue, min, max);

    public int Read(IKeyValueStore store)
    {
        int value = store.GetInt(Name, Default);
        if (value >= Min && value <= Max) return value;
        return Clamps ? Math.Clamp(value, Min, Max) : Default;
    }

    public void Write(IKeyValueStore store, int value) => store.SetInt(Name, value);

    /// <summary>Flags are stored as 1 for set and 0 for clear.</summary>
    public bool IsSet(IKeyValueStore store) => Read(store) != 0;
}
