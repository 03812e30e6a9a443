using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Weapons.Blades;

/// <summary>
/// The light sabre. The main sabre switches between a single blade (with a second sabre in the
/// other hand) and a double blade on every release, and a timer draws force powers now and then
/// (a lightning bolt or a push) that wait for the next release. A second sabre runs the plain
/// cooldown cycle. The double blade's back half and the second sabre are stowed rather than
/// removed: their pictures hide and their colliders turn into sensors, so a switch rebuilds no
/// shape or joint.
/// </summary>
public sealed class lightsab : CooldownWeapon
{
    public const int Length = 10;
    public const int Lightning = 3;
    public const int Push = 5;
    /// <summary>Draws run over [0, this).</summary>
    public const int Draws = 15;
    /// <summary>The lightning's collider goes off at this cooldown (nine steps after the release).</summary>
    public const int LightningOffAt = 1;

    /// <summary>What a blade mode sets on the sabre's contact damage and hinge.</summary>
    public readonly record struct Mode(float Damage, float Member, float SmallMember, float Weapon, float Limit);

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>Only the main sabre switches blades and draws powers.</summary>
    public bool MainSabre;
    /// <summary>The second, single sabre of single mode.</summary>
    public lightsab? AutreSabre;
    /// <summary>The double blade's picture, shown in double mode.</summary>
    public GameObject? doubleSabreApp;
    /// <summary>The double blade's back half: solid in double mode, a sensor otherwise.</summary>
    public Collider2D? BackBlade;
    /// <summary>This sabre's picture and blade, hidden and made a sensor while it is stowed.</summary>
    public GameObject? Picture;
    public Collider2D? Blade;
    /// <summary>Signs shown while a lightning or a push is held, and the two blasts.</summary>
    public GameObject? forceEclair, forcePunch, forceEclairPower, forcePunchPower;
    public AudioClip? PowerAbilityElectric, PowerAbilityForcePunch;
    public Mode Single, Double;
    /// <summary>Impulse factor along the previous aim each step of double mode, N·s per unit of aim per second.</summary>
    public float DoubleSpin = 15f;

    // ----- found at creation ---------------------------------------------------------------
    public CollisionWeapon? saberStat;
    public HingeJoint2D? mainHing;

    // ----- state ---------------------------------------------------------------------------
    public bool DoubleActive;
    /// <summary>The last number drawn.</summary>
    public int power;
    /// <summary>A drawn power waits for the next release.</summary>
    public bool powerAcitavtion;

    private Collider2D? _lightningArea;

    protected override int CooldownLength => Length;

    protected override void Start()
    {
        mainHing = GetComponent<HingeJoint2D>();
        saberStat = GetComponent<CollisionWeapon>();
        base.Start();
    }

    protected override void Created()
    {
        _lightningArea = forceEclairPower?.GetComponent<Collider2D>();
        if (MainSabre) InvokeRepeating(nameof(PowerRandom), 1f, 1f);
    }

    /// <summary>Timer: draws a number; 3 holds a lightning, 5 a push, until a release uses it.</summary>
    public void PowerRandom()
    {
        if (powerAcitavtion) return;
        power = Random.Range(0, Draws);
        if (power == Lightning)
        {
            forceEclair?.SetActive(true);
            powerAcitavtion = true;
            source?.PlayOneShot(PowerAbilityElectric, 0.2f);
        }
        else if (power == Push)
        {
            forcePunch?.SetActive(true);
            powerAcitavtion = true;
            source?.PlayOneShot(PowerAbilityForcePunch, 0.6f);
        }
    }

    protected override void FixedUpdate()
    {
        if (DoubleActive && rb != null && direction != Vector2.Zero) rb.AddForce(direction * (DoubleSpin * Time.FixedDeltaTime), ForceMode2D.Impulse);
        base.FixedUpdate();
    }

    protected override void BeforeRelease()
    {
        if (MainSabre && Cooldown == LightningOffAt && _lightningArea != null) _lightningArea.Enabled = false;
    }

    protected override void Ability()
    {
        if (!MainSabre) return;
        SetDouble(!DoubleActive);
        if (powerAcitavtion)
        {
            powerAcitavtion = false;
            FirePower();
        }
    }

    /// <summary>Switches the blade mode: the back blade, the second sabre, the damage and the hinge's play.</summary>
    public void SetDouble(bool on)
    {
        DoubleActive = on;
        if (BackBlade != null) BackBlade.IsTrigger = !on;
        doubleSabreApp?.SetActive(on);
        if (AutreSabre != null)
        {
            if (!on) AutreSabre.ReturnToHand();
            AutreSabre.Stow(on);
        }
        var mode = on ? Double : Single;
        if (saberStat != null)
        {
            saberStat.DAMAGE = mode.Damage;
            saberStat.chocpowerMember = mode.Member;
            saberStat.chocpowerSmallMember = mode.SmallMember;
            saberStat.chocpowerWeapon = mode.Weapon;
        }
        mainHing?.SetLimits(-mode.Limit, mode.Limit);
    }

    /// <summary>Stowed: picture hidden, blade a sensor, cycle paused.</summary>
    public void Stow(bool stowed)
    {
        Picture?.SetActive(!stowed);
        if (Blade != null) Blade.IsTrigger = stowed;
        Enabled = !stowed;
    }

    /// <summary>Puts a stowed sabre back in its hand, at rest, before it is shown again.</summary>
    private void ReturnToHand()
    {
        var hinge = mainHing ?? GetComponent<HingeJoint2D>();
        if (rb == null || hinge?.ConnectedBody is not { } hand) return;
        var at = hand.Position - Mathf.Rotate(hinge.Anchor, rb.Rotation);
        rb.Position = at;
        rb.Velocity = hand.Velocity;
        rb.AngularVelocity = 0;
    }

    /// <summary>Fires the held power along the aim memory.</summary>
    private void FirePower()
    {
        float angle = MathF.Atan2(Power.Y, Power.X) * Mathf.Rad2Deg;
        var at = rb != null ? rb.Position : Transform.Position2;
        if (power == Lightning)
        {
            forceEclair?.SetActive(false);
            if (forceEclairPower != null)
            {
                if (_lightningArea != null) _lightningArea.Enabled = true;
                Effects.Pool.Show(forceEclairPower, at, angle);
            }
            source?.PlayOneShot(PowerAbilityElectric, 0.7f);
        }
        else if (power == Push)
        {
            forcePunch?.SetActive(false);
            if (forcePunchPower != null) Effects.Pool.Show(forcePunchPower, at, angle);
            source?.PlayOneShot(PowerAbilityForcePunch, 0.8f);
        }
    }
}
