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
    public const float SwordDensity = 0.6f;
    /// <summary>Dash speed, units per second per unit of aim memory (a full push dashes at half this).</summary>
    public const float SwordDash = 80f;
    public const float SwordDamage = 0.3f;
    public const float SwordClashGain = 1f;
    public const float SwordHeadGain = 360f;
    public const float SwordLimbGain = 240f;
    public const float SwordWeakPointGain = 600f;

    // ----- hammer --------------------------------------------------------------------------
    /// <summary>Handle collider, units.</summary>
    public static readonly Vector2 HammerHandle = new(1.5f, 0.1f);
    /// <summary>Head collider (across the handle's end), units.</summary>
    public static readonly Vector2 HammerHead = new(0.34f, 0.6f);
    public const float HammerHandleDensity = 0.6f;
    public const float HammerHeadDensity = 5f;
    /// <summary>Steering force, newtons per unit of aim, scaled by the step.</summary>
    public const float HammerManiment = 600f;
    /// <summary>Swing force of the dash, newtons, scaled by the step.</summary>
    public const float HammerDash = 4000f;
    public const float HammerDamage = 0.4f;
    public const float HammerClashGain = 1.5f;
    public const float HammerHeadGain = 1800.0f;
    public const float HammerLimbGain = 1200.0f;
    public const float HammerWeakPointGain = 3000.0f;
    /// <summary>
    /// Distance scale of the knock-back field's inverse-square fall-off: the field's 1035 N act in
    /// full 0.01 units from the head and fade fast, so the field bounces what touches the head
    /// rather than blowing the whole fighter away (a part 0.3 away feels about 1 N).
    /// </summary>
    public const float HammerFieldDistanceScale = 100f;

    // ----- shared --------------------------------------------------------------------------
    /// <summary>Wrist play of a held weapon, degrees either way.</summary>
    public const float GripLimit = 15f;
    public const float AngularDrag = 0.05f;
    /// <summary>How long a hit flash shows, steps.</summary>
    public const int HitFlashSteps = 15;
}
