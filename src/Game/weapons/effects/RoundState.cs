using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Weapons.Effects;

/// <summary>Whether the live match manager has stopped the round (a round that ended holds its blasts back).</summary>
public static class RoundState
{
    public static bool IsStopped(Runtime runtime) => GameManager.For(runtime) is { _isStop: true };
}
