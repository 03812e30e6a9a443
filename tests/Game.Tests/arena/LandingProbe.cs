using Ragbrawl.Engine;

namespace Ragbrawl.Game.Tests.Arena;

/// <summary>Remembers whether its body has touched anything solid.</summary>
internal sealed class LandingProbe : Component
{
    public bool Landed;

    protected override void OnCollisionEnter2D(Collision2D collision) => Landed = true;
}
