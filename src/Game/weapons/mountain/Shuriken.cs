namespace Ragbrawl.Game.Weapons.Mountain;

/// <summary>
/// The mountain thrower: three throws of a seed that raises a growing mountain where it lands
/// (<see cref="MontagneApp"/>, <see cref="Montagne"/>), then, on the fourth release, a fire dash:
/// the fighter turns invisible and out of the fighters' reach, the weapon loses its collider,
/// steers twenty times harder and is flung along the aim for 118 steps. Its indicators show which
/// comes next.
/// </summary>
public sealed class Shuriken : CooldownWeapon
{
    public const int ThrowCooldown = 50;
    public const int FireDashCooldown = 125;
    public const int FireSteps = 120;
    /// <summary>The fire dash ends when its counter comes down to this (118 steps after it began).</summary>
    public const int FireEndsAt = 2;
    /// <summary>Throws before the fire dash.</summary>
    public const int Throws = 3;
    public const float FireSteering = 20f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The seed that is thrown (one object, re-used).</summary>
    public GameObject? Montagne;
    /// <summary>The fire shown during the fire dash.</summary>
    public GameObject? fire;
    /// <summary>Shown when the fire dash comes next.</summary>
    public GameObject? FireCooldownIndic;
    /// <summary>The fighter's root.</summary>
    public GameObject? PlayerParent;
    public AudioClip? PowerAbilityUltime;
    /// <summary>The throw's sound.</summary>
    public AudioClip? ThrowSound;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>Throws since the last fire dash (0 to 3).</summary>
    public int NumberShuriken;
    /// <summary>Steps left in the fire dash.</summary>
    public int FireCooldown;

    private readonly FighterGhost _ghost = new();
    private Collider2D? _ownCollider;
    private bool _dashStarted;

    protected override int CooldownLength => ThrowCooldown;

    protected override void Created()
    {
        if (PlayerParent != null) _ghost.Gather(PlayerParent, PlayerOneOrTwo);
        _ownCollider = GetComponent<Collider2D>();
    }

    /// <summary>In the step the cooldown is exactly 0, the indicator of what comes next shows.</summary>
    protected override void ShowReady()
    {
        if (Cooldown != 0) return;
        if (NumberShuriken < Throws)
        {
            if (symboleUlt != null)
            {
                symboleUlt.GameObject.SetActive(true);
                symboleUlt.Color = ReadyColour(isBlue);
            }
        }
        else FireCooldownIndic?.SetActive(true);
    }

    protected override void ShowSpent() { }

    protected override void Ability()
    {
        if (NumberShuriken < Throws) Throw();
        else FireDash();
    }

    private void Throw()
    {
        source?.PlayOneShot(ThrowSound);
        symboleUlt?.GameObject.SetActive(false);
        NumberShuriken += 1;
        if (Montagne == null) return;
        Effects.Pool.Show(Montagne, Transform.Position2, Transform.Rotation + 180f);
        var seed = Montagne.GetComponent<Rigidbody2D>();
        if (seed == null) return;
        seed.AddForce(Power * 21f, ForceMode2D.Impulse);
        seed.AddTorque(Random.Range(-200, 200), ForceMode2D.Impulse);
    }

    private void FireDash()
    {
        source?.PlayOneShot(PowerAbilityUltime);
        FireCooldownIndic?.SetActive(false);
        FireCooldown = FireSteps;
        _dashStarted = true;
        maniment *= FireSteering;
        Cooldown = FireDashCooldown;
        fire?.SetActive(true);
        if (_ownCollider != null) _ownCollider.Enabled = false;
        _ghost.Set(true, 0f);
        rb?.AddForce(Power * 50f, ForceMode2D.Impulse);
        NumberShuriken = 0;
    }

    protected override void TimedStages()
    {
        // The countdown comes before the release in a step, so the dash's own step does not count.
        if (_dashStarted)
        {
            _dashStarted = false;
            return;
        }
        if (FireCooldown <= 0) return;
        FireCooldown -= 1;
        if (FireCooldown == FireEndsAt) EndFire();
    }

    private void EndFire()
    {
        maniment /= FireSteering;
        fire?.SetActive(false);
        _ghost.Set(false);
        if (_ownCollider != null) _ownCollider.Enabled = true;
    }

    /// <summary>Taken out of the fight mid-dash, it gives its wielder back.</summary>
    protected override void OnDisable()
    {
        if (FireCooldown > FireEndsAt)
        {
            FireCooldown = 0;
            EndFire();
        }
    }
}
