namespace Ragbrawl.Game.Weapons.Random;

/// <summary>
/// The gauntlet's slow-down: a field where time runs thick for the opponent; each step every piece
/// of theirs inside keeps only part of its speed and its fall, so they hang as if stopped.
/// </summary>
public sealed class Ralentissement : BodyField
{
    /// <summary>Share of its velocity a piece inside keeps each step.</summary>
    public float keep = 0.8f;

    protected override void Act(Rigidbody2D body, Vector2 offset)
    {
        body.Velocity *= keep;
        body.AngularVelocity *= keep;
    }
}
