namespace Ragbrawl.Game.Weapons.Random;

/// <summary>
/// The iron hand: three powers shown by its lamp's colour: 0 a flame thrower (red) whose cone
/// burns ahead while jets of fire leave every 15 steps, 1 a flight (green) whose jet lifts the
/// wielder when aimed down (and presses it down when aimed up), 2 a laser bolt (magenta).
/// </summary>
public sealed class IronHand : RandomPowerWeapon
{
    public const int Length = 140, FlightLength = 100;
    /// <summary>Flame jets leave at cooldowns from 135 down to this, every 15 steps; the last is hidden at once.</summary>
    public const int FlameEndsAt = 30, FlameEvery = 15;
    /// <summary>The hand turns freely again 15 steps into a flame.</summary>
    public const int FlameUnlockAt = 125;
    /// <summary>The flight lasts while the cooldown is above this (80 steps).</summary>
    public const int FlightEndsAt = 20;
    public const float JetImpulse = 40f, LaserImpulse = 140f;

    public const int FlamePower = 0, FlightPower = 1, LaserPower = 2;
    private static readonly Color[] Colours = { Color.Red, Color.Green, Magenta };

    // ----- set on the scene object ---------------------------------------------------------
    public GameObject? Flamme, FlammeEffect, Propulsion, Laser;
    /// <summary>The lamp showing the drawn power.</summary>
    public SpriteRenderer? Indic { get => symboleUlt; set => symboleUlt = value; }
    /// <summary>The wielder's body, which the flight lifts.</summary>
    public Rigidbody2D? Corps;
    public AudioClip? PowerAbilityFire, PowerAbilityFly, PowerAbilityLaser;
    /// <summary>Lift of the flight on <see cref="Corps"/>, newtons per unit of downward aim.</summary>
    public float flightLift = 1.5f * 270f;

    // ----- state ---------------------------------------------------------------------------
    public bool flametrow, Flight;

    protected override int PowerCount => 3;
    protected override int CooldownLength => Length;

    protected override void Created() => DrawPower();

    protected override void ShowReady()
    {
        if (symboleUlt != null) symboleUlt.Color = Colours[StatePower].WithAlpha(0.9f);
    }

    protected override void PlayReleaseSound() { }

    protected override Color SpentColour => Color.White.WithAlpha(0.5f);

    protected override void Ability()
    {
        switch (StatePower)
        {
            case FlamePower:
                ShowAtWeapon(Flamme, -90f);
                flametrow = true;
                source?.PlayOneShot(PowerAbilityFire);
                if (rb != null) rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
                break;
            case FlightPower:
                ShowAtWeapon(Propulsion, -90f);
                Flight = true;
                Cooldown = FlightLength;
                source?.PlayOneShot(PowerAbilityFly);
                break;
            case LaserPower:
                ShowAtWeapon(Laser);
                Kick(Laser, Power * LaserImpulse);
                source?.PlayOneShot(PowerAbilityLaser);
                break;
        }
        DrawPower();
    }

    protected override void TimedStages()
    {
        if (Cooldown >= FlameEndsAt && Cooldown % FlameEvery == 0)
        {
            if (flametrow)
            {
                ShowAtWeapon(FlammeEffect, -90f);
                KickLocal(FlammeEffect, new Vector2(0, JetImpulse));
            }
            if (Cooldown == FlameEndsAt)
            {
                flametrow = false;
                FlammeEffect?.SetActive(false);
            }
        }
        if (flametrow && Cooldown == FlameUnlockAt && rb != null) rb.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
        if (Flight && Cooldown > FlightEndsAt) Corps?.AddForce(new Vector2(0, Power.Y * -flightLift));
        if (Flight && Cooldown == FlightEndsAt)
        {
            Propulsion?.SetActive(false);
            Flight = false;
        }
    }
}
