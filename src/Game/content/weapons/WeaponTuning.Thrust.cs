namespace Ragbrawl.Game.Content.Weapons;

/// <summary>The knife's and the axe's scene values, measured like the others in simulated rounds.</summary>
public static partial class WeaponTuning
{
    // ----- knife ---------------------------------------------------------------------------
    /// <summary>Knife collider, units: a short blade held at its handle's end.</summary>
    public static readonly Vector2 KnifeSize = new(0.95f, 0.1f);
    public const float KnifeDensity = 0.5f;
    public const float KnifeDamage = 0.3f;
    public const float KnifeClashGain = 1f;
    public const float KnifeHeadGain = 300f;
    public const float KnifeLimbGain = 200f;
    public const float KnifeWeakPointGain = 500f;
    /// <summary>The knife's push field works like the hammer's: its force falls off over this scale.</summary>
    public const float KnifeFieldDistanceScale = 20f;
    /// <summary>Slash body radius, units, and density: a light body, so the throw below sets its speed.</summary>
    public const float SlashRadius = 0.3f;
    public const float SlashDensity = 1f;
    /// <summary>
    /// Slash impulse per unit of aim, N·s: about 14 units a second on its 0.28 kg, so it flies
    /// close to two units before it carries its fighter (8 steps), a dash of about three in all.
    /// </summary>
    public const float SlashThrow = 4f;
    /// <summary>The slash cuts harder than the knife in the hand: it is the knife's whole attack.</summary>
    public const float SlashDamage = 0.4f;
    public const float SlashHeadGain = 320f;
    public const float SlashLimbGain = 220f;
    public const float SlashWeakPointGain = 520f;
    /// <summary>Full trail width, units: a broad swish that narrows away within 18 steps.</summary>
    public const float KnifeTrailWidth = 0.35f;

    // ----- axe -----------------------------------------------------------------------------
    /// <summary>Handle collider, units, from a little behind the hand; the head sits on its far end.</summary>
    public static readonly Vector2 AxeHandle = new(1.3f, 0.1f);
    public static readonly Vector2 AxeHead = new(0.42f, 0.55f);
    public const float AxeHandleDensity = 0.6f;
    /// <summary>A heavy head: the swing carries, like the hammer's but lighter.</summary>
    public const float AxeHeadDensity = 2.5f;
    /// <summary>Steering force on the forearm, newtons per unit of aim, scaled by the step.</summary>
    public const float AxeManiment = 300f;
    public const float AxeDamage = 0.45f;
    public const float AxeClashGain = 1.2f;
    public const float AxeHeadGain = 900f;
    public const float AxeLimbGain = 600f;
    public const float AxeWeakPointGain = 1500f;
    /// <summary>
    /// The leap's pushes on the chest, N·s per second: the chest alone carries a fighter of some
    /// 9 kg, so these are a fifth of the figures the leap was first drawn with; measured in the
    /// lab, they lift the fighter about three units and bring it down hard within the fall.
    /// </summary>
    public const float AxeDrift = 30f, AxeLift = 200f, AxeFall = 60f;
    /// <summary>The axe's own swing down during the fall, N·s per second.</summary>
    public const float AxeSwing = 100f;
    /// <summary>
    /// How far below the head the ground counts as landed on, units: held in the hand the head
    /// hangs some 1.4 above the ground while the fighter stands, so a landing is felt from this far.
    /// </summary>
    public const float AxeLandingReach = 1.6f;
    /// <summary>The ground blast: radius, units, life, steps, and its push on the opponent, newtons, for its first steps.</summary>
    public const float AxeBlastRadius = 2.4f;
    public const int AxeBlastLife = 15;
    public const float AxeBlastForce = 9000f;
    public const int AxeBlastKnockSteps = 6;
}
