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

    // ----- light sabre ---------------------------------------------------------------------
    /// <summary>Hilt, units: held at its centre.</summary>
    public static readonly Vector2 SabreHilt = new(0.45f, 0.12f);
    /// <summary>Blade length beyond the hilt, units; the double blade's back half is shorter.</summary>
    public const float SabreBlade = 1.6f;
    public const float SabreBackBlade = 1.2f;
    public const float SabreThickness = 0.1f;
    /// <summary>A light weapon (about 0.2 kg): it follows its steering quickly.</summary>
    public const float SabreDensity = 0.9f;
    /// <summary>Steering force, newtons per unit of aim, scaled by the step.</summary>
    public const float SabreManiment = 150f;
    /// <summary>
    /// Impulse along the aim each step of double mode, N·s per unit of aim per second: the double
    /// blade keeps spinning after the aim, a fifth of the steering's push.
    /// </summary>
    public const float SabreDoubleSpin = 1.5f;
    public const float SabreHeadGain = 380f;
    /// <summary>
    /// Single and double blade: damage, limb, weak-point and clash gains, hinge play either way.
    /// The double blade hits about twice as hard and knocks a quarter more, as the two modes stand
    /// to each other; the hinge lets the double blade turn right round the hand.
    /// </summary>
    public static readonly Ragbrawl.Game.Weapons.Blades.lightsab.Mode SabreSingle = new(0.2f, 240f, 600f, 1f, 90f);
    public static readonly Ragbrawl.Game.Weapons.Blades.lightsab.Mode SabreDouble = new(0.45f, 320f, 750f, 1.4f, 180f);
    /// <summary>Lightning: a long narrow bolt ahead of the sabre, a strong kick and a clean hit of health.</summary>
    public static readonly Vector2 SabreBolt = new(4.5f, 0.5f);
    public const int SabreBoltSteps = 14;
    public const float SabreBoltKick = 9f;
    public const float SabreBoltDamage = 0.2f;
    /// <summary>Push: a broad wave ahead of the sabre that keeps pushing what stays in it.</summary>
    public static readonly Vector2 SabrePushWave = new(3.5f, 1.6f);
    public const int SabrePushSteps = 18;
    public const float SabrePushForce = 60f;

    // ----- lance ---------------------------------------------------------------------------
    /// <summary>Lance collider, units; the butt reaches this far behind the lance's origin.</summary>
    public static readonly Vector2 LanceSize = new(2.8f, 0.12f);
    public const float LanceButt = 0.9f;
    public const float LanceDensity = 0.5f;
    /// <summary>Steering force factor, newtons per unit of aim, scaled by the step; five times this pushes each forward stroke.</summary>
    public const float LanceSpeed = 200f;
    /// <summary>Grip slide per step of a forward stroke, units: a stroke out takes ten steps, back fourteen, three pokes a burst.</summary>
    public const float LanceGripStep = 0.08f;
    public const float LanceDamage = 0.35f;
    public const float LanceClashGain = 1f;
    public const float LanceHeadGain = 420f;
    public const float LanceLimbGain = 280f;
    public const float LanceWeakPointGain = 700f;

    // ----- throwing spear ------------------------------------------------------------------
    /// <summary>Spear collider, units; the butt reaches this far behind the hand.</summary>
    public static readonly Vector2 SpearSize = new(1.9f, 0.08f);
    public const float SpearButt = 0.6f;
    public const float SpearDensity = 0.6f;
    /// <summary>Steering force on the throwing forearm, newtons per unit of aim, scaled by the step.</summary>
    public const float SpearManiment = 120f;
    /// <summary>Pull on the other forearm against the aim: a third of the throwing arm's, enough to wind up, not to spin the fighter.</summary>
    public const float SpearRecoil = 40f;
    /// <summary>
    /// Throw impulse per unit of aim, N·s: the 0.09 kg spear leaves at about 16 units per second and
    /// drops across half the arena. Faster throws land from anywhere and win two rounds in three.
    /// </summary>
    public const float SpearThrow = 1.5f;
    /// <summary>A thrown spear's flight, steps, before it is taken back.</summary>
    public const int SpearThrownSteps = 90;
    public const float SpearDamage = 0.3f;
    public const float SpearClashGain = 1f;
    public const float SpearHeadGain = 240f;
    public const float SpearLimbGain = 160f;
    public const float SpearWeakPointGain = 400f;
    /// <summary>A thrown spear lands hard: more damage and knock than a held one, since it must fly to land at all.</summary>
    public const float SpearThrownDamage = 0.45f;
    public const float SpearThrownHeadGain = 240f;
    public const float SpearThrownLimbGain = 160f;
    public const float SpearThrownWeakPointGain = 400f;
}
