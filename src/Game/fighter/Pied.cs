namespace Ragbrawl.Game.Fighter;

/// <summary>
/// A foot: while it stands on the ground it lifts the fighter's body for a while, and it tells
/// the steering when the fighter last touched or left the ground.
/// </summary>
public sealed class Pied : Component
{
    /// <summary>Base lift speed on the ground, units per second, before <see cref="puissanceJump"/>.</summary>
    public const float GroundLift = 5.5f;
    /// <summary>Lift speed on a bouncing block, units per second.</summary>
    public const float BounceLift = 25f;
    /// <summary>Steps a contact lifts for.</summary>
    public const int LiftSteps = 101;

    /// <summary>The body that is lifted (the lower torso).</summary>
    public Rigidbody2D? rg;
    /// <summary>Lift velocity, units per second: x from the scene, y set on landing.</summary>
    public Vector2 jump;
    /// <summary>Lifting is on.</summary>
    public bool haut;
    /// <summary>Extra lift on the ground, units per second.</summary>
    public float puissanceJump = 3f;
    public PlayerDirection? DirectionJoueur;
    /// <summary>Steps since the last ground or bounce contact.</summary>
    public int TimeControll;

    protected override void FixedUpdate()
    {
        if (haut && rg != null) rg.MovePosition(rg.Position + jump * Time.FixedDeltaTime);
        TimeControll += 1;
        if (TimeControll == LiftSteps) haut = false;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.GameObject;
        if (other.CompareTag(Tags.Sol)) Land(puissanceJump + GroundLift);
        else if (other.CompareTag(Tags.Rebond)) Land(BounceLift);
    }

    protected override void OnCollisionExit2D(Collision2D collision)
    {
        haut = false;
        var other = collision.GameObject;
        if ((other.CompareTag(Tags.Sol) || other.CompareTag(Tags.Rebond)) && DirectionJoueur != null) DirectionJoueur.ColTime = 100;
    }

    private void Land(float lift)
    {
        jump.Y = lift;
        TimeControll = 0;
        haut = true;
        if (DirectionJoueur != null) DirectionJoueur.ColTime = 100;
    }
}
