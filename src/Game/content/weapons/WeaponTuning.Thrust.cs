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
}
