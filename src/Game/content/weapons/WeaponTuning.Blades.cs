namespace Ragbrawl.Game.Content.Weapons;

/// <summary>The timed blades' and the thrust weapons' scene values, measured like the others in simulated rounds.</summary>
public static partial class WeaponTuning
{
    // ----- katana --------------------------------------------------------------------------
    /// <summary>Blade collider, units: a little longer than the sword.</summary>
    public static readonly Vector2 KatanaSize = new(2.0f, 0.08f);
    public const float KatanaDensity = 0.5f;
    /// <summary>
    /// Steering force, newtons per unit of aim, scaled by the step. Ten times this during the flame
    /// burst whips the blade round the hand faster than the arm alone can swing it.
    /// </summary>
    public const float KatanaManiment = 200f;
    public const float KatanaDamage = 0.35f;
    public const float KatanaClashGain = 1f;
    public const float KatanaHeadGain = 340f;
    public const float KatanaLimbGain = 220f;
    public const float KatanaWeakPointGain = 560f;

    // ----- saw -----------------------------------------------------------------------------
    /// <summary>Handle collider, units, from 0.1 behind the hand.</summary>
    public static readonly Vector2 SawHandle = new(0.5f, 0.3f);
    /// <summary>Blade collider beyond the handle, units: a broad, short blade, twice both ways while grown.</summary>
    public static readonly Vector2 SawBlade = new(1.35f, 0.3f);
    public const float SawHandleDensity = 0.6f;
    /// <summary>Grown, the blade weighs four times as much: a slow, heavy sweep rather than a whip.</summary>
    public const float SawBladeDensity = 0.4f;
    /// <summary>Steering force on the forearm, newtons per unit of aim, scaled by the step.</summary>
    public const float SawManiment = 300f;
    public const float SawDamage = 0.4f;
    public const float SawClashGain = 1f;
    public const float SawHeadGain = 520f;
    public const float SawLimbGain = 350f;
    public const float SawWeakPointGain = 860f;

    // ----- scythe --------------------------------------------------------------------------
    /// <summary>Shaft collider, units: longer than the sword, the blade hanging back from its head.</summary>
    public static readonly Vector2 ScytheShaft = new(2.1f, 0.1f);
    public const float ScytheShaftDensity = 0.5f;
    public const float ScytheBladeDensity = 0.4f;
    /// <summary>Steering force, newtons per unit of aim, scaled by the step.</summary>
    public const float ScytheManiment = 250f;
    public const float ScytheDamage = 0.35f;
    public const float ScytheClashGain = 1f;
    public const float ScytheHeadGain = 340f;
    public const float ScytheLimbGain = 220f;
    public const float ScytheWeakPointGain = 560f;
    /// <summary>
    /// Pull of the field on each of the opponent's pieces inside its ring, units per second²: the
    /// opponent is drawn toward the ghost's scythe, about a unit over the field's life, not flung at it.
    /// </summary>
    public const float ScytheFieldPull = 12f;
}
