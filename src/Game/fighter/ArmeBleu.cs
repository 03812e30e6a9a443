namespace Ragbrawl.Game.Fighter;

/// <summary>Marks an object (a weapon picture or weapon object of the blue side) with its weapon number 1 to 30.</summary>
public sealed class ArmeBleu : Component
{
    public int num;
}
