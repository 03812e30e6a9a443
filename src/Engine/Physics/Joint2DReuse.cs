using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AVector3 = nkast.Aether.Physics2D.Common.Vector3;

namespace Ragbrawl.Engine;

/// <summary>
/// What the physics library keeps private that reusing a world joint needs: the impulses a joint
/// carries over from its last step, the body it is tied to, and the room in the world's list. The solver warm-starts each joint
/// with the impulses it applied last step, and keeps them through a removal: a joint re-added
/// after a while apart would otherwise kick its bodies with the push of a pose long gone. The
/// names are those of the library version the engine is built on; a version without them fails
/// the joint tests at once (a missing-member error on first use).
/// </summary>
internal static class Joint2DReuse
{
    /// <summary>Ties a joint that is out of the world to another second body; it links to it when added back.</summary>
    public static void Retie(Joint joint, Body other) => SetBodyB(joint, other);

    /// <summary>Gives the world's own joint list room for <paramref name="count"/> joints, so adding them mid-fight does not grow it.</summary>
    public static void Reserve(World world, int count) => JointList(world.JointList).EnsureCapacity(count);

    /// <summary>Sets the impulses and limit state to those of a newly built joint.</summary>
    public static void ClearImpulses(Joint joint)
    {
        switch (joint)
        {
            case RevoluteJoint r:
                RevoluteImpulse(r) = default;
                r.MotorImpulse = 0f;
                RevoluteLimitState(r) = LimitState.Inactive;
                break;
            case DistanceJoint d: DistanceImpulse(d) = 0f; break;
            case RopeJoint rope: RopeImpulse(rope) = 0f; break;
            case FixedMouseJoint m: MouseImpulse(m) = default; break;
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_list")]
    private static extern ref List<Joint> JointList(JointCollection joints);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_BodyB")]
    private static extern void SetBodyB(Joint joint, Body body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_impulse")]
    private static extern ref AVector3 RevoluteImpulse(RevoluteJoint joint);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_limitState")]
    private static extern ref LimitState RevoluteLimitState(RevoluteJoint joint);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_impulse")]
    private static extern ref float DistanceImpulse(DistanceJoint joint);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_impulse")]
    private static extern ref float RopeImpulse(RopeJoint joint);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_impulse")]
    private static extern ref AVector2 MouseImpulse(FixedMouseJoint joint);
}
