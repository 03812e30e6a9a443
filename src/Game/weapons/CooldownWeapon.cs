namespace Ragbrawl.Game.Weapons;

/// <summary>
/// The cooldown cycle: the ability can be armed once <see cref="Cooldown"/> has run down to
/// zero, and firing sets it again. Each step: count, push the steered body along last step's aim,
/// read and normalise the aim, remember it, arm or release while ready, fire, then let the
/// weapon switch its timed stages.
/// </summary>
public abstract class CooldownWeapon : WeaponCycle
{
    /// <summary>A frozen aim is remembered only below this cooldown (the first 50 steps after a 200 release keep it).</summary>
    public const int FrozenAimBelow = 150;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>Strength of the extra steering force, newtons per unit of aim.</summary>
    public float maniment;
    /// <summary>The weapon's body; its own when unset.</summary>
    public Rigidbody2D? rb;
    /// <summary>The indicators use the blue side's colours.</summary>
    public bool isBlue;
    /// <summary>The readiness indicator.</summary>
    public SpriteRenderer? symboleUlt;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>Steps left before the ability can be armed; keeps going negative while it waits.</summary>
    public int Cooldown;
    /// <summary>The last non-zero aim.</summary>
    public Vector2 Power;

    /// <summary>The value a release sets <see cref="Cooldown"/> to.</summary>
    protected abstract int CooldownLength { get; }

    /// <summary>The aim is remembered only while <see cref="Cooldown"/> is below <see cref="FrozenAimBelow"/>.</summary>
    protected virtual bool AimFrozen => false;

    /// <summary>The body the steering force pushes; none when null.</summary>
    protected virtual Rigidbody2D? SteeredBody => rb;

    /// <summary>The steering force uses the aim just read rather than the previous step's.</summary>
    protected virtual bool SteersWithNewAim => false;

    protected virtual Color SpentColour => Color.White;

    /// <summary>What the weapon does when the ability fires (after the sound, the cooldown and the spent colour).</summary>
    protected abstract void Ability();

    /// <summary>Effects switched on or off at exact cooldown values, every step after the cycle.</summary>
    protected virtual void TimedStages() { }

    /// <summary>Counters and stages that run after the ready block and before a release in the same step.</summary>
    protected virtual void BeforeRelease() { }
    /// <summary>The weapon's own counters, right after the cycle's (before the steering force).</summary>
    protected virtual void Counted() { }

    /// <summary>The weapon's own creation steps, after the shared ones.</summary>
    protected virtual void Created() { }

    /// <summary>The release's sound; weapons whose powers sound differently (or not at all) say so.</summary>
    protected virtual void PlayReleaseSound() => source?.PlayOneShot(PowerAbility);

    protected virtual void ShowReady()
    {
        if (symboleUlt != null) symboleUlt.Color = ReadyColour(isBlue);
    }

    protected virtual void ShowSpent()
    {
        if (symboleUlt != null) symboleUlt.Color = SpentColour;
    }

    protected override void Start()
    {
        FindSharedObjects();
        if (rb == null) rb = GetComponent<Rigidbody2D>();
        Created();
    }

    protected override void FixedUpdate()
    {
        timeFirsAtt += 1;
        Cooldown -= 1;
        Counted();
        if (!SteersWithNewAim) Steer();
        direction = Mathf.Normalized(ReadInput());
        if (SteersWithNewAim) Steer();
        if (direction != Vector2.Zero && (!AimFrozen || Cooldown < FrozenAimBelow)) Power = direction;
        if (Cooldown <= 0)
        {
            ArmAndRelease();
            ShowReady();
        }
        BeforeRelease();
        if (directionChosen)
        {
            PlayReleaseSound();
            Cooldown = CooldownLength;
            directionChosen = false;
            ShowSpent();
            Ability();
        }
        TimedStages();
    }

    /// <summary>The steering force of this step (before the aim is read, or after it when <see cref="SteersWithNewAim"/>).</summary>
    protected virtual void Steer()
    {
        var body = SteeredBody;
        if (body != null && direction != Vector2.Zero) body.AddForce(direction * (maniment * Time.FixedDeltaTime));
    }
}
