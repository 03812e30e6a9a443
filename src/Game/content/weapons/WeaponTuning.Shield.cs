namespace Ragbrawl.Game.Content.Weapons;

public static partial class WeaponTuning
{
    // ----- shield --------------------------------------------------------------------------
    /// <summary>The plate's collider, units: thickness along the arm × height. Tall enough to cover the chest.</summary>
    public static readonly Vector2 ShieldPlate = new(0.26f, 1.15f);
    /// <summary>Width of the shield's face as drawn, units.</summary>
    public const float ShieldFace = 0.72f;
    /// <summary>A solid plate (about 0.4 kg): it blocks without dragging the arm down.</summary>
    public const float ShieldDensity = 1.4f;
    /// <summary>Steering force, newtons per unit of aim: the plate follows the aim like the hammer's head.</summary>
    public const float ShieldManiment = 500f;
    /// <summary>A bash costs a little less than a cut.</summary>
    public const float ShieldDamage = 0.3f;
    public const float ShieldClashGain = 1.5f;
    /// <summary>The plate lands less often than a blade and knocks harder; at half these, shield duels ran to the cap (2 of 20).</summary>
    public const float ShieldHeadGain = 1000f;
    public const float ShieldLimbGain = 700f;
    public const float ShieldWeakPointGain = 1600f;

    /// <summary>The shock wave's picture, units: across its flight × along it.</summary>
    public static readonly Vector2 WaveSize = new(1.7f, 0.7f);
    /// <summary>Its collider radius, units: the crescent's middle.</summary>
    public const float WaveRadius = 0.45f;
    /// <summary>Mass per unit area: with the 60 N·s launch the wave leaves at about 14 units per second.</summary>
    public const float WaveDensity = 6.7f;
    /// <summary>Steps the wave flies before it fades: about seven units, in half a second.</summary>
    public const int WaveLife = 24;
    /// <summary>The wave lands once and hard: it is the shield's only reach.</summary>
    public const float WaveDamage = 0.35f;
    public const float WaveHeadGain = 900f;
    public const float WaveLimbGain = 600f;
    public const float WaveWeakPointGain = 1500f;

    // ----- the fighter's bubble ----------------------------------------------------------------
    /// <summary>The bubble's collider radius at scale 1: a full bubble (scale 6) reaches 1.5 units round the pelvis, the whole fighter.</summary>
    public const float BubbleRadius = 0.25f;
    /// <summary>Scale added per step: a full bubble is up in ten steps, the hold of the body after a shield.</summary>
    public const float BubbleGrowth = 0.5f;
}
