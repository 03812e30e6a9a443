namespace Ragbrawl.Game.Arena;

/// <summary>Marks a meteor.</summary>
public sealed class meteore : Component
{
}
