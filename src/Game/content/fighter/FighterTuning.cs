namespace Ragbrawl.Game.Content.Fighter;

/// <summary>
/// The fighter's tuning values, measured in the lab (bench "lab" mode). Masses come from the
/// ragdoll table's densities.
/// </summary>
public static class FighterTuning
{
    /// <summary>Density of the torso pieces, kg/unit².</summary>
    public const float TorsoDensity = 15f;
    /// <summary>
    /// Density of the head and limbs, kg/unit²: light beside the torso, so a struck or swinging limb
    /// does not drag the upright torso over, and a fighter knocked down is up again sooner.
    /// </summary>
    public const float LimbDensity = 3f;
    /// <summary>Density of the practice stick, kg/unit².</summary>
    public const float StickDensity = 0.6f;
    public const float Friction = 0.8f;
    public const float FootFriction = 1f;

    /// <summary>Leg swing speed, degrees per second.</summary>
    public const float LegSwing = 150f;
    /// <summary>Extra lift of a foot on the ground, units per second.</summary>
    public const float PuissanceJump = 3f;
    /// <summary>Sideways lift of a foot on the ground, units per second (toward the fighter's front).</summary>
    public const float FootDrift = 0f;
    /// <summary>Steering point speed, units per second.</summary>
    public const float SteeringSpeed = 15f;
    /// <summary>Greatest distance of the steering point from the shoulder, units.</summary>
    public const float Reach = 1.45f;
    /// <summary>
    /// Cap on the steering tie's pull, in multiples of the fighter's weight. In the lab the cap is
    /// never reached: the tie's spring (the hand's mass at <see cref="TieFrequency"/>) and the reach
    /// set how hard the hand drags the fighter.
    /// </summary>
    public const float TieForceWeights = 3f;
    /// <summary>Spring frequency of the steering tie, hertz.</summary>
    public const float TieFrequency = 5f;
    public const float TieDamping = 0.7f;
    /// <summary>Angular drag of every piece, per second.</summary>
    public const float AngularDrag = 0.05f;
}
