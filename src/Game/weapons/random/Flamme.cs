using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Weapons.Random;

/// <summary>
/// The iron hand's flame: a cone of fire in front of the hand that stays where it was lit; every
/// few steps each opponent's piece inside is scorched (a little health) and pushed along the flame.
/// </summary>
public sealed class Flamme : BodyField
{
    /// <summary>Steps between two scorches.</summary>
    public int tick = 10;
    /// <summary>Health taken from the opponent's bar at a scorch if any piece is inside.</summary>
    public float damage = 0.03f;
    public barre? AutreJoueur;
    /// <summary>Push along the flame on a piece inside, newtons.</summary>
    public float push = 120f;

    private int _steps;
    private bool _scorched;

    protected override void OnEnable() => _steps = 0;

    protected override void FixedUpdate()
    {
        _steps += 1;
        _scorched = false;
        base.FixedUpdate();
    }

    protected override void Act(Rigidbody2D body, Vector2 offset)
    {
        body.AddForce(Transform.Up * push);
        if (_steps % tick != 0 || _scorched) return;
        _scorched = true;
        if (AutreJoueur != null) AutreJoueur.Hp -= damage;
    }
}
