using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Weapons.Returning;

/// <summary>
/// The yoyo: a weight on a string from the hand, pushed along the aim. Its ability sets off a
/// blast at the yoyo and pins it where it is for 50 steps, whatever the stick says; striking
/// another weapon brakes it hard over three steps.
/// </summary>
public sealed class Yoyo : CooldownWeapon
{
    public const int Length = 200;
    /// <summary>The yoyo is pinned while the cooldown is above this (50 steps, the release step included).</summary>
    public const int PinnedAbove = 150;
    /// <summary>Steps of the pin's own count after a release.</summary>
    public const int PinSteps = 30;
    public const int BrakeSteps = 3;
    public const float StrikeBrake = 1.3f, StepBrake = 1.4f;
    /// <summary>The yoyo's push field (newtons and units).</summary>
    public const float KnockBackForce = 1030f, KnockBackRadius = 1.26f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The hand the string starts from.</summary>
    public GameObject? Bras;
    /// <summary>Steering force factor.</summary>
    public float speed;
    /// <summary>The string, a two-point line in world space.</summary>
    public LineRenderer? filDuYoyo;
    /// <summary>The blast, with its knock-back area.</summary>
    public GameObject? ExplosionYoyo;
    public PointEffector2D? KnockBack;
    public CircleCollider2D? KnockBackTaille;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>Steps left of the pin's count after a release.</summary>
    public int yoyoPower;
    /// <summary>Braking steps left.</summary>
    public int stopCounter;

    public Vector2 YoyoMoove => direction;
    public Vector2 YoyoPower => Power;

    protected override int CooldownLength => Length;
    protected override bool AimFrozen => true;

    protected override void Created()
    {
        if (KnockBack != null) KnockBack.ForceMagnitude = KnockBackForce;
        if (KnockBackTaille != null) KnockBackTaille.Radius = KnockBackRadius;
        ShowReady();
    }

    protected override void Counted()
    {
        if (filDuYoyo != null)
        {
            filDuYoyo.SetPosition(0, new Vector3(Position, 0));
            if (Bras != null) filDuYoyo.SetPosition(1, new Vector3(Bras.Transform.Position2, 0));
        }
        yoyoPower -= 1;
    }

    /// <summary>The yoyo is pushed after the release stage, with the aim just read.</summary>
    protected override void Steer() { }

    protected override void Ability()
    {
        if (ExplosionYoyo != null) Pool.Show(ExplosionYoyo, Position, 0f);
        yoyoPower = PinSteps;
    }

    protected override void TimedStages()
    {
        if (rb == null) return;
        if (yoyoPower <= 0 && !(gManag != null && gManag._isStop)) rb.Constraints = RigidbodyConstraints2D.None;
        if (Cooldown > PinnedAbove) rb.Constraints = RigidbodyConstraints2D.FreezeAll;
        else if (direction != Vector2.Zero) rb.AddForce(direction * (speed * 1.2f * Time.FixedDeltaTime));
        if (stopCounter > 0)
        {
            stopCounter -= 1;
            rb.Velocity /= StepBrake;
        }
    }

    protected override void OnCollisionEnter2D(Collision2D hit)
    {
        if (hit.GameObject.Tag != Tags.Arme || rb == null) return;
        rb.Velocity /= StrikeBrake;
        stopCounter = BrakeSteps;
    }

    private Vector2 Position => rb != null ? rb.Position : Transform.Position2;
}
