using Ragbrawl.Engine;

namespace Ragbrawl.Game.Tests.Arena;

/// <summary>Counts what enters a kill zone, standing in for the match's detector.</summary>
internal sealed class KillZoneProbe : Component
{
    public bool Bomb;
    public readonly List<Collider2D> Entered = new();

    protected override void OnTriggerEnter2D(Collider2D other) => Entered.Add(other);
}
