namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// The weapons' scene values, measured in the lab (bench "lab --weapons"). Lengths are units
/// along the weapon from its grip, with the hand holding it 0.1 from the grip end.
/// </summary>
public static class WeaponTuning
{
    // ----- sword ---------------------------------------------------------------------------
    /// <summary>Blade collider, units: length from pommel to tip × thickness.</summary>
    public static readonly Vector2 SwordSize = new(1.8f, 0.08f);
    /// <summary>Mass per unit area, kg/unit².</summary>
    public static float SwordDensity = 0.6f;
    /// <summary>Dash speed, units per second per unit of aim memory (a full push dashes at half this).</summary>
    public static float SwordDash = 50f;
    public static float SwordDamage = 0.12f;
    public static float SwordClashGain = 1f;
    public static float SwordHeadGain = 3f;
    public static float SwordLimbGain = 2f;
    public static float SwordWeakPointGain = 5f;

    // ----- hammer --------------------------------------------------------------------------
    /// <summary>Handle collider, units.</summary>
    public static readonly Vector2 HammerHandle = new(1.5f, 0.1f);
    /// <summary>Head collider (across the handle's end), units.</summary>
    public static readonly Vector2 HammerHead = new(0.34f, 0.6f);
    public const float HammerHandleDensity = 0.6f;
    public static float HammerHeadDensity = 2.5f;
    /// <summary>Steering force, newtons per unit of aim, scaled by the step.</summary>
    public static float HammerManiment = 1500f;
    /// <summary>Swing force of the dash, newtons, scaled by the step.</summary>
    public static float HammerDash = 4000f;
    public static float HammerDamage = 0.14f;
    public static float HammerClashGain = 1.5f;
    public static float HammerHeadGain = 4f;
    public static float HammerLimbGain = 2.5f;
    public static float HammerWeakPointGain = 6f;
    /// <summary>
    /// Distance scale of the knock-back field's inverse fall-off: the field's 1035 N at a scaled
    /// distance of one, so a part near the rim feels about a hundredth of it and a part at the head a tenth.
    /// </summary>
    public static float HammerFieldDistanceScale = 100f;

    // ----- shared --------------------------------------------------------------------------
    /// <summary>Wrist play of a held weapon, degrees either way.</summary>
    public const float GripLimit = 15f;
    public const float AngularDrag = 0.05f;
    /// <summary>How long a hit flash shows, steps.</summary>
    public const int HitFlashSteps = 15;
}
