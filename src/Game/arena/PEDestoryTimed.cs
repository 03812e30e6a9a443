namespace Ragbrawl.Game.Arena;

/// <summary>Marks a push field that goes away with its timed owner.</summary>
public sealed class PEDestoryTimed : Component
{
}
