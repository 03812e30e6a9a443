namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// The 32 arenas, numbered as the match manager numbers them. Arena 21 is the random request
/// value and is never drawn, but has content so every number builds; arena 22 is the menu
/// backdrop; arenas 28 and 29 have no boundary walls.
/// </summary>
public static partial class ArenaCatalog
{
    public const int Count = 32;

    /// <summary>The request value that asks for a random arena.</summary>
    public const int Random = 21;

    /// <summary>The arena shown behind the menu.</summary>
    public const int Menu = 22;

    private static readonly ArenaDefinition[] All = Build();

    public static IReadOnlyList<ArenaDefinition> Arenas => All;

    public static bool IsValid(int index) => (uint)index < Count;

    /// <summary>The arena of this number; numbers outside 0 to 31 are not arenas.</summary>
    public static ArenaDefinition Get(int index) =>
        IsValid(index) ? All[index] : throw new ArgumentOutOfRangeException(nameof(index), index, "arenas run from 0 to 31");

    private static ArenaDefinition[] Build()
    {
        var list = new List<ArenaDefinition>(Count);
        list.AddRange(Skies());
        list.AddRange(Heights());
        list.AddRange(Machines());
        list.AddRange(Far());
        for (int i = 0; i < list.Count; i++)
            if (list[i].Index != i) throw new InvalidOperationException($"arena table out of order at {i} ({list[i].Name})");
        return list.ToArray();
    }
}
