namespace Ragbrawl.Game.Arena;

/// <summary>Marks a scene object that the fight set-up removes when it is still hidden (an unused prop or piece).</summary>
public sealed class Effacable : Component
{
}
