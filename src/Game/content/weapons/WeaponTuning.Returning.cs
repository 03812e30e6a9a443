namespace Ragbrawl.Game.Content.Weapons;

/// <summary>The yoyo's scene values, measured like the others in simulated rounds.</summary>
public static partial class WeaponTuning
{
    /// <summary>Yoyo radius, units, and density: a compact, heavy weight that carries its swing.</summary>
    public const float YoyoRadius = 0.32f;
    public const float YoyoDensity = 2f;
    /// <summary>Longest string, units: the yoyo swings well clear of the wielder.</summary>
    public const float YoyoString = 1.8f;
    /// <summary>Steering force factor, newtons per unit of aim before the step scale (× 1.2 in the cycle).</summary>
    public const float YoyoSpeed = 700f;
    public const float YoyoDamage = 0.45f;
    public const float YoyoClashGain = 1f;
    public const float YoyoHeadGain = 700f;
    public const float YoyoLimbGain = 480f;
    public const float YoyoWeakPointGain = 1100f;
    /// <summary>Its field works like the hammer's: the force falls off over this scale.</summary>
    public const float YoyoFieldDistanceScale = 20f;
    /// <summary>The release's blast at the yoyo: radius, units, life, steps, and its push on the opponent, newtons, for its first steps.</summary>
    public const float YoyoBlastRadius = 1.6f;
    public const int YoyoBlastLife = 14;
    public const float YoyoBlastForce = 6000f;
    public const int YoyoBlastKnockSteps = 5;

    // ----- boomerang -----------------------------------------------------------------------
    /// <summary>Each arm of the V, units, and the angle between them, degrees.</summary>
    public static readonly Vector2 BoomerangArm = new(0.75f, 0.16f);
    public const float BoomerangBend = 110f;
    public const float BoomerangDensity = 1f;
    /// <summary>Throw impulse per unit of aim, N·s: on its quarter kilo it leaves at some 16 units a second.</summary>
    public const float BoomerangThrow = 4f;
    /// <summary>Pull home, newtons per unit of distance at 5 units: it turns back a few units out and comes home.</summary>
    public const float BoomerangReturn = 1.2f;
    /// <summary>Contact values, thrown and held: damage in health, knock on the opponent's parts.</summary>
    public const float BoomerangThrownDamage = 0.3f, BoomerangHeldDamage = 0.2f;
    public const float BoomerangThrownClash = 1.3f, BoomerangHeldClash = 1.15f;
    public const float BoomerangHeadGain = 400f;
    public const float BoomerangLimbGain = 260f;
    public const float BoomerangWeakPointGain = 650f;
}
