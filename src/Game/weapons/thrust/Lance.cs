namespace Ragbrawl.Game.Weapons.Thrust;

/// <summary>
/// The lance: steered by its own force, and fired as a burst of pokes. For 70 steps its rotation
/// is held and the hand's grip slides back along the shaft (the lance thrusts ahead, pushed along
/// the aim, with a jab sound each stroke) and forward again, over and over; then the grip returns
/// to rest and the lance turns freely again, unless the round is already over.
/// </summary>
public sealed class Lance : CooldownWeapon
{
    public const int Length = 200;
    /// <summary>The pokes run while the cooldown is above this (70 steps).</summary>
    public const int PokeUntil = 130;
    /// <summary>Grip travel along the shaft: from rest (<see cref="GripRest"/>) to the furthest reach.</summary>
    public const float GripRest = -0.1f, GripReach = 0.65f;
    /// <summary>Push along the aim during a forward stroke, times the steering.</summary>
    public const float StrokePush = 5f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>Steering force factor.</summary>
    public float speed;
    /// <summary>The hinge between hand and lance; its anchor is the grip on the shaft.</summary>
    public HingeJoint2D? JointManche;
    /// <summary>How far the grip slides per step of a forward stroke (two thirds of it back).</summary>
    public float NewAnchorSpeed;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>The poke is sliding back.</summary>
    public bool AvantArriere;
    /// <summary>The current stroke's sound has played.</summary>
    public bool avant;

    public Vector2 YoyoMoove => direction;
    public Vector2 YoyoPower => Power;

    protected override int CooldownLength => Length;
    protected override bool AimFrozen => true;

    /// <summary>
    /// The grip's place along the shaft, counted backward from the lance's origin: the further back
    /// the hand holds it, the further the lance reaches ahead.
    /// </summary>
    public float Grip
    {
        get => JointManche == null ? GripRest : -JointManche.Anchor.X;
        set { if (JointManche != null) JointManche.Anchor = new Vector2(-value, 0); }
    }

    protected override void Created() => ShowReady();

    protected override void Steer()
    {
        if (rb != null && direction != Vector2.Zero) rb.AddForce(direction * (speed * Time.FixedDeltaTime));
    }

    /// <summary>A poke sounds on each forward stroke, not on the release.</summary>
    protected override void PlayReleaseSound() { }

    protected override void Ability()
    {
        if (rb != null) rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
    }

    protected override void TimedStages()
    {
        if (Cooldown > PokeUntil) Poke();
        else if (Cooldown == PokeUntil)
        {
            if (gManag != null && gManag._isStop) return;
            Grip = GripRest;
            if (rb != null) rb.Constraints = RigidbodyConstraints2D.None;
        }
    }

    private void Poke()
    {
        float grip = Grip;
        if (AvantArriere)
        {
            Grip = grip - NewAnchorSpeed / 1.5f;
            avant = false;
        }
        else
        {
            Grip = grip + NewAnchorSpeed;
            rb?.AddForce(YoyoPower * (StrokePush * speed * Time.FixedDeltaTime));
            if (!avant)
            {
                source?.PlayOneShot(PowerAbility);
                avant = true;
            }
        }
        grip = Grip;
        if (grip > GripReach) AvantArriere = true;
        if (grip < GripRest) AvantArriere = false;
    }
}
