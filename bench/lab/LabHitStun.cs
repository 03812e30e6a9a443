using Ragbrawl.Game;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Bench.Lab;

/// <summary>
/// Lab stand-in for the body-contact hit rule: a stick striking the other fighter's body
/// stuns both of that fighter's torso pieces by 3 × |relative speed| + 100, so falls can be seen
/// before the real hit components exist.
/// </summary>
public sealed class LabHitStun : Component
{
    public int enemyLayer;
    public Equilibre[] enemyBalance = Array.Empty<Equilibre>();
    public int Hits;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.GameObject.Layer != enemyLayer) return;
        float stun = 3 * collision.RelativeVelocity.Length() + 100;
        for (int i = 0; i < enemyBalance.Length; i++) enemyBalance[i].stun += stun;
        Hits++;
    }
}
