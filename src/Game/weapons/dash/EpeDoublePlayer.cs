namespace Ragbrawl.Game.Weapons.Dash;

/// <summary>
/// A self-steering sword for two players on one device: it reads its side's joystick in every
/// mode, moves its own body kinematically, dashes on the charge-meter cycle without a sound, and
/// knocks whatever it strikes (see the contacts part). Only <see cref="active"/> swords run the
/// timer, the steering and the dash; an inactive one still knocks.
/// </summary>
public sealed partial class EpeDoublePlayer : ChargeMeterWeapon
{
    public const float Full = -3.4f;
    public const float Tick = 0.3f;
    /// <summary>A release starts a dash from this meter on, though the meter keeps charging to full.</summary>
    public const float DashFrom = -3.1f;
    /// <summary>The last dash steps in which the sword steers again (its steering move wins over the dash's).</summary>
    public const int SteersFrom = 30;

    /// <summary>The timer, the steering and the dash run only when set.</summary>
    public bool active;
    /// <summary>The sword body; both steering and dash move it.</summary>
    public Rigidbody2D? rb;
    /// <summary>Steering speed, units per second.</summary>
    public float speed;

    protected override float FullLevel => Full;
    protected override float TickAmount => Tick;
    protected override float DashThreshold => DashFrom;
    protected override bool ReleaseNeedsLift => false;
    protected override bool LockClearsPowerhit => false;

    protected override void Start()
    {
        if (active) StartMeter();
    }

    protected override void FixedUpdate()
    {
        if (active) RunCycle();
    }

    /// <summary>Player one the left joystick, player two the right one, whatever the mode; no computer, no touch flag.</summary>
    protected override Vector2 ReadAim()
    {
        Fighter.Joystick? stick = PlayerOneOrTwo ? rightJoystick : leftJoystick;
        if (stick == null) return Vector2.Zero;
        var v = stick.GetInputDirection();
        return new Vector2(v.X, v.Y);
    }

    protected override void PlayDashSound() { }

    protected override void DashMove()
    {
        if (rb != null) rb.MovePosition(rb.Position + Powerhit * (speed2 * Time.FixedDeltaTime));
    }

    protected override void Steer(bool dashing)
    {
        if (choctime > 0)
        {
            choctime -= 1;
            return;
        }
        if (RecupHit <= SteersFrom && rb != null) rb.MovePosition(rb.Position + direction * (speed * Time.FixedDeltaTime));
    }
}
