namespace Ragbrawl.Game.Content.Weapons;

/// <summary>The launch weapons' scene values (ice cream), measured like the others in simulated rounds.</summary>
public static partial class WeaponTuning
{
    // ----- ice cream -----------------------------------------------------------------------
    /// <summary>Cone collider from the hand to the mouth, units: short, so the cone itself barely reaches.</summary>
    public const float IceCreamConeLength = 1.0f;
    public const float IceCreamMouth = 0.44f;
    public const float IceCreamDensity = 0.6f;
    /// <summary>Steering force, newtons per unit of aim: a light weapon swung briskly.</summary>
    public const float IceCreamManiment = 700f;
    /// <summary>The cone knocks a little softer than the sword (a short, blunt reach); the scoop hits hardest.</summary>
    public const float IceCreamDamage = 0.15f;
    public const float IceCreamClashGain = 1f;
    public const float IceCreamHeadGain = 300f;
    public const float IceCreamLimbGain = 200f;
    public const float IceCreamWeakPointGain = 500f;

    /// <summary>The scoop's radius, units, and density: a heavy wet ball.</summary>
    public const float ScoopRadius = 0.32f;
    public const float ScoopDensity = 2f;
    /// <summary>
    /// Launch impulse, N·s. The scoop weighs about 0.64: this sends it off at some 25 u/s, far enough
    /// to cross most arenas in an arc before gravity brings it down.
    /// </summary>
    public const float ScoopLaunch = 16f;
    /// <summary>Steps a scoop that meets nothing stays in play.</summary>
    public const int ScoopSteps = 120;
    public const float ScoopDamage = 0.5f;
    public const float ScoopHeadGain = 650f;
    public const float ScoopLimbGain = 430f;
    public const float ScoopWeakPointGain = 1000f;
    /// <summary>The splat's size, units, and its shove on the opponent's pieces within it, newtons: some 0.6 of a rocket's (800 N threw the fighters so far apart that mirror rounds dragged on).</summary>
    public const float SplatRadius = 1.2f;
    public const float SplatKnock = 500f;
}
