namespace Ragbrawl.Game.Fighter;

/// <summary>
/// The ragdoll's reading of a hinge: the connected piece turned relative to the piece that
/// carries the joint, in degrees. The leg cycle's thresholds, the foot limits it sets and the
/// ragdoll table's limits are all in this reading, which is the engine's own angle negated.
/// </summary>
public static class HingeAngles
{
    /// <summary>The hinge's angle in the ragdoll's reading.</summary>
    public static float Angle(HingeJoint2D hinge) => -hinge.JointAngle;

    /// <summary>Sets limits given in the ragdoll's reading.</summary>
    public static void SetLimits(HingeJoint2D hinge, float lower, float upper)
    {
        if (hinge.UseLimits && hinge.LowerAngle == -upper && hinge.UpperAngle == -lower) return;
        hinge.SetLimits(-upper, -lower);
    }

    /// <summary>The lower limit in the ragdoll's reading.</summary>
    public static float Lower(HingeJoint2D hinge) => -hinge.UpperAngle;

    /// <summary>The upper limit in the ragdoll's reading.</summary>
    public static float Upper(HingeJoint2D hinge) => -hinge.LowerAngle;
}
