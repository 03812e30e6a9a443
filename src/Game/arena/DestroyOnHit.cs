namespace Ragbrawl.Game.Arena;

/// <summary>Marks an object meant to go when it is hit.</summary>
public sealed class DestroyOnHit : Component
{
}
