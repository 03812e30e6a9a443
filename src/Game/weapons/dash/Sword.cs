using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Weapons.Dash;

/// <summary>
/// The sword: no steering of its own (the arm carries it), a dash that moves the blade
/// kinematically along the stored aim, and the aim fed to both legs so that a dash walks the
/// fighter after its blade.
/// </summary>
public class Sword : ChargeMeterWeapon
{
    public const float Full = -3.2f;
    public const float Tick = 0.35f;
    /// <summary>While locked empty, the legs' push is held at zero from this meter upward.</summary>
    public const float LockHoldsAbove = -3.1f;

    /// <summary>The body the dash moves.</summary>
    public Rigidbody2D? rbSword;
    /// <summary>The wielder's legs.</summary>
    public GameObject? Jambe1, Jambe2;
    public Jambe? Jambecode1, Jambecode2;

    protected override float FullLevel => Full;
    protected override float TickAmount => Tick;
    protected override bool LockClearsPowerhit => Propulsion > LockHoldsAbove;

    protected override void Start()
    {
        FindSharedObjects();
        StartMeter();
        Jambecode1 = Jambe1?.GetComponent<Jambe>();
        Jambecode2 = Jambe2?.GetComponent<Jambe>();
        Created();
    }

    /// <summary>The hammer's further creation steps.</summary>
    protected virtual void Created() { }

    protected override void FixedUpdate() => RunCycle();

    protected override void BeforeCycle()
    {
        if (Jambecode1 != null) Jambecode1.WeaponMoove = Powerhit;
        if (Jambecode2 != null) Jambecode2.WeaponMoove = Powerhit;
    }

    protected override void DashMove()
    {
        if (rbSword != null) rbSword.MovePosition(rbSword.Position + Powerhit * (speed2 * Time.FixedDeltaTime));
    }
}
