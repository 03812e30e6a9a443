namespace Ragbrawl.Game.Content.Weapons;

public static partial class WeaponTuning
{
    // ----- boxing gloves -------------------------------------------------------------------
    /// <summary>A glove's box, units: a fist about twice the hand's size.</summary>
    public static readonly Vector2 GloveSize = new(0.46f, 0.38f);
    /// <summary>Padded but weighty (about 0.25 kg): the punch carries without dragging the arms down.</summary>
    public const float GloveDensity = 1.4f;
    /// <summary>Punch speed, units per second: 29 steps of punch carry a glove about 3.5 units out; at 18 the drive tipped both fighters over (upright 0.71 glove against glove).</summary>
    public const float PunchSpeed = 12f;
    /// <summary>Speed of the second hand along the aim (divided by 1.7), units per second: it follows the aim at the steering's pace.</summary>
    public const float SecondHandSpeed = 5f;
    /// <summary>Gloves hit often and softly (above these the gloves took 0.69 of their balance rounds).</summary>
    public const float GloveDamage = 0.25f;
    public const float GloveClashGain = 1f;
    public const float GloveHeadGain = 320f;
    public const float GloveLimbGain = 210f;
    public const float GloveWeakPointGain = 520f;
    /// <summary>Fall-off of the gloves' knock-back field, as the hammer's: it bounces what touches the glove.</summary>
    public const float GloveFieldDistanceScale = 6f;
    /// <summary>A fired fist's collider radius, units.</summary>
    public const float FistRadius = 0.2f;
    /// <summary>Mass per unit area of a fired fist: the 25 N·s launch sends it off at about 20 units per second.</summary>
    public const float FistDensity = 8f;
    /// <summary>A fist flies while the gloves are away (39 steps).</summary>
    public const int FistLife = 39;
    public const float FistDamage = 0.35f;
    public const float FistHeadGain = 700f;
    public const float FistLimbGain = 460f;
    public const float FistWeakPointGain = 1150f;

    // ----- boot ----------------------------------------------------------------------------
    /// <summary>The boot's box over the front foot, units; its sole sits just above the foot's so the foot still finds the ground.</summary>
    public static readonly Vector2 BootSize = new(0.62f, 0.24f);
    /// <summary>Height of the shaft's top above the boot's centre, units (drawn only).</summary>
    public const float BootShaft = 0.38f;
    /// <summary>A heavy boot (about 0.35 kg): the kick's 75 N·s throws it and the leg up, and the fighter after them.</summary>
    public const float BootDensity = 3f;
    /// <summary>Legs swing at this speed while the boot is worn, degrees per second: quick feet keep a booted fighter up (at 800 boot duels stood 0.69 of the time, at 2600 0.84).</summary>
    public const float BootLegSwing = 2600f;
    /// <summary>Feet land seldom, so each lands hard: below these the boot won under a third of its balance rounds (0.30 at 3800/2500/6000 against all 26 built weapons).</summary>
    public const float BootDamage = 0.35f;
    public const float BootClashGain = 1.2f;
    public const float BootHeadGain = 4400f;
    public const float BootLimbGain = 2900f;
    public const float BootWeakPointGain = 7000f;
    /// <summary>The boot's field reaches the whole 1.61 radius (1045 N at one unit): it shoves what comes near the feet.</summary>
    public const float BootFieldDistanceScale = 1f;
    /// <summary>The kick's blast: its radius, units, its life, steps, and its push on the opponent, newtons, for its first steps.</summary>
    public const float BootBlastRadius = 2.5f;
    public const int BootBlastLife = 15;
    /// <summary>At 8000 N and a 2.2 radius the boot took 0.30 of its rounds against all 26 built weapons, at 11000 N 0.35: a kick that lands should throw the opponent clear.</summary>
    public const float BootBlastForce = 14000f;
    public const int BootBlastKnockSteps = 6;
}
