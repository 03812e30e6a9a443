namespace Ragbrawl.Game.Weapons.Random;

/// <summary>
/// The gauntlet's black hole: it drifts off slowly, braking as it goes, and pulls the opponent's
/// pieces toward its centre, harder the closer they are; its picture turns as it swallows.
/// </summary>
public sealed class TrouNoir : BodyField
{
    /// <summary>Pull at the rim, newtons; it doubles toward the centre.</summary>
    public float pull = 60f;
    /// <summary>The picture that turns, degrees per step.</summary>
    public Transform? swirl;
    public float spin = -12f;
    private Rigidbody2D? _rb;

    protected override void OnEnable() => _rb = GetComponent<Rigidbody2D>();

    protected override void Act(Rigidbody2D body, Vector2 offset)
    {
        float near = 1f - offset.Length() / (radius * Transform.LossyScale.X);
        body.AddForce(-Mathf.Normalized(offset) * (pull * (1f + near)));
    }

    protected override void AfterStep()
    {
        if (swirl != null) swirl.LocalRotation += spin;
        if (_rb != null) _rb.Velocity *= 0.97f;
    }
}
