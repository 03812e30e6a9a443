namespace Ragbrawl.Game.Match;

/// <summary>
/// Marks the boot weapon's objects for the arena-edge detectors: a boot that falls out of the
/// arena loses the round for its owner, told apart by its layer (18 player one, 19 player two).
/// The leaping axe shares layer 19 but carries no such marker, so it never decides a round.
/// </summary>
public interface IBoot
{
}
