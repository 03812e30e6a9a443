namespace Ragbrawl.Game.Weapons.Portals;

/// <summary>
/// Marks an object that portals carry across whole, one object at a time, rather than taking its
/// fighter apart, and that electric effects leave alone. It has no behaviour of its own.
/// </summary>
public sealed class teleportable : Component
{
}
