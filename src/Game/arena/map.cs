namespace Ragbrawl.Game.Arena;

/// <summary>Marks an arena's root; its two numbers are kept with the arena but nothing reads them.</summary>
public sealed class map : Component
{
    public int MapNum;
    public int LevelADebloquer;
}
