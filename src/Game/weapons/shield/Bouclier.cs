using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Weapons.Shield;

/// <summary>
/// The shield: it draws one of two abilities for its next release and shows which on its
/// indicator. The charge (ready colour) swells the shield, makes it heavy with drag and drives it
/// along the frozen aim for 50 steps with the wielder's arm and body held upright behind it; the
/// shock wave (red) launches a wave along the shield's axis.
/// </summary>
public sealed class Bouclier : CooldownWeapon
{
    public const int Length = 200;
    /// <summary>Steps the charge drives the shield (while the cooldown is above 150).</summary>
    public const int ChargeDriveAbove = 150;
    /// <summary>The cooldown at which the swollen, heavy shield is back to normal (80 steps after the release).</summary>
    public const int ChargeEndsAt = 120;
    /// <summary>The charge's scale factor.</summary>
    public const float ChargeScale = 1.7f;
    /// <summary>The charge's drag on the shield.</summary>
    public const float ChargeDrag = 10000f;
    /// <summary>Charge speed, units per second along the aim: twice the fighter's steering. At 40 the 50-step drive (40 units) carried its own wielder off the arena.</summary>
    public const float ChargeSpeed = 20f;
    /// <summary>Impulse of the shock wave along the shield's axis, N·s.</summary>
    public const float WaveImpulse = 60f;

    public const int Charge = 0, Wave = 1;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The wielder's upper arm, forearm and body, held upright during a charge.</summary>
    public Rigidbody2D? Bras, avantBras, Corps;
    /// <summary>The shock wave, a prepared projectile.</summary>
    public GameObject? Shockwave;
    /// <summary>The shock wave's sound.</summary>
    public AudioClip? ShockWave;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>The drawn ability: 0 charge, 1 shock wave.</summary>
    public new int Power;
    /// <summary>Steps left of the charge's freeze, decreased every step.</summary>
    public int yoyoPower;

    /// <summary>The aim of this step.</summary>
    public Vector2 YoyoMoove => direction;
    /// <summary>The aim memory (frozen for the first 50 steps after a release).</summary>
    public Vector2 YoyoPower => base.Power;
    /// <summary>The indicator, coloured by the drawn ability.</summary>
    public SpriteRenderer? ImageIsReady { get => symboleUlt; set => symboleUlt = value; }
    public bool IsBlue { get => isBlue; set => isBlue = value; }

    protected override int CooldownLength => Length;
    protected override bool AimFrozen => true;
    protected override Color SpentColour => new(0.7f, 0.7f, 0.7f);

    protected override void Created() => Draw();

    protected override void Counted() => yoyoPower -= 1;

    /// <summary>The indicator changes only when a new ability is drawn.</summary>
    protected override void ShowReady() { }

    /// <summary>The charge has the weapon's sound, the wave its own.</summary>
    protected override void PlayReleaseSound()
    {
        if (Power == Charge) source?.PlayOneShot(PowerAbility);
        else source?.PlayOneShot(ShockWave);
    }

    protected override void Ability()
    {
        if (Power == Wave) LaunchWave();
        else
        {
            yoyoPower = 30;
            Transform.LocalScale *= ChargeScale;
            if (rb != null) rb.Drag = ChargeDrag;
        }
    }

    private void LaunchWave()
    {
        if (Shockwave == null) return;
        Pool.Show(Shockwave, Transform.Position2, Transform.Rotation - 90f);
        Shockwave.GetComponent<Rigidbody2D>()?.AddRelativeForce(new Vector2(0, WaveImpulse), ForceMode2D.Impulse);
    }

    protected override void TimedStages()
    {
        if (Power == Charge)
        {
            if (Cooldown == ChargeEndsAt)
            {
                if (rb != null) rb.Drag = 0;
                Transform.LocalScale /= ChargeScale;
            }
            if (yoyoPower <= 0 && !(gManag != null && gManag._isStop)) SetFreezes(RigidbodyConstraints2D.None);
            if (Cooldown > ChargeDriveAbove)
            {
                SetFreezes(RigidbodyConstraints2D.FreezeRotation);
                rb?.MovePosition(rb.Position + YoyoPower * (ChargeSpeed * Time.FixedDeltaTime));
            }
        }
        if (Cooldown == 0) Draw();
    }

    private void Draw()
    {
        Power = Random.Range(0, 2);
        if (symboleUlt != null) symboleUlt.Color = Power == Charge ? ReadyColour(isBlue) : Color.Red;
    }

    private void SetFreezes(RigidbodyConstraints2D freezes)
    {
        Freeze(rb, freezes);
        Freeze(Bras, freezes);
        Freeze(avantBras, freezes);
        Freeze(Corps, freezes);
    }

    private static void Freeze(Rigidbody2D? body, RigidbodyConstraints2D freezes)
    {
        if (body != null && body.Constraints != freezes) body.Constraints = freezes;
    }
}
