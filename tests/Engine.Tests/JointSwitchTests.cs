using System.Numerics;
using Ragbrawl.Engine;

namespace Ragbrawl.Engine.Tests;

/// <summary>
/// Joints switched off and on (a weapon letting go of its grip and taking it again): the joint
/// that comes back holds exactly as a newly built one would, and the switching builds nothing
/// once warm.
/// </summary>
public class JointSwitchTests
{
    /// <summary>A held anchor block and an arm hanging off its right end, with the joint under test on the arm.</summary>
    private static (Runtime Rt, Rigidbody2D Arm, Rigidbody2D Anchor) HangingArm() => HangingArm(null);

    /// <param name="build">Adds more to the scene as it is built, given the arm, the anchor and a falling block below.</param>
    private static (Runtime Rt, Rigidbody2D Arm, Rigidbody2D Anchor) HangingArm(Action<Rigidbody2D, Rigidbody2D, Rigidbody2D>? build)
    {
        Rigidbody2D arm = null!, anchor = null!;
        var (rt, _) = TestRuntime.Create(scene =>
        {
            anchor = Block(scene, "anchor", new Vector2(0, 5), new Vector2(0.5f, 0.5f));
            anchor.Constraints = RigidbodyConstraints2D.FreezeAll;
            var loose = Block(scene, "loose block", new Vector2(0, 3), new Vector2(0.5f, 0.5f));
            arm = Block(scene, "arm", new Vector2(1.2f, 5), new Vector2(2, 0.2f));
            build?.Invoke(arm, anchor, loose);
        });
        return (rt, arm, anchor);
    }

    private static Rigidbody2D Block(Scene scene, string name, Vector2 at, Vector2 size)
    {
        var go = scene.Create(name);
        go.Transform.Position = new Vector3(at, 0);
        var rb = go.AddComponent<Rigidbody2D>();
        go.AddComponent<BoxCollider2D>().Size = size;
        return rb;
    }

    /// <summary>
    /// Each kind of joint, set up to be pushing hard when it is switched off (holding the arm's
    /// weight, pressed on a limit, driven by a motor), either taking hold of the same block again
    /// or, where it has a connected body, of the falling one.
    /// </summary>
    public static TheoryData<string, bool> Returns() => new()
    {
        { "hinge", false }, { "distance", false }, { "rope", false }, { "target", false },
        { "hinge", true }, { "distance", true }, { "rope", true },
    };

    private static Joint2D AddJoint(string kind, Rigidbody2D arm, Rigidbody2D anchor)
    {
        var go = arm.GameObject;
        switch (kind)
        {
            case "hinge":
                var hinge = go.AddComponent<HingeJoint2D>();
                hinge.ConnectedBody = anchor;
                hinge.Anchor = new Vector2(-1, 0);
                hinge.SetLimits(-20, 20);
                hinge.MotorSpeed = 90;
                hinge.MaxMotorTorque = 30;
                hinge.UseMotor = true;
                return hinge;
            case "distance":
            case "rope":
                var d = go.AddComponent<DistanceJoint2D>();
                d.MaxDistanceOnly = kind == "rope";
                d.ConnectedBody = anchor;
                d.Anchor = new Vector2(-1, 0);
                d.ConnectedAnchor = new Vector2(0.25f, 0);
                return d;
            default:
                var t = go.AddComponent<TargetJoint2D>();
                t.Anchor = new Vector2(1, 0);
                t.Target = new Vector2(3, 6);
                t.MaxForce = 200;
                return t;
        }
    }

    [Theory]
    [MemberData(nameof(Returns))]
    public void A_joint_switched_back_on_acts_exactly_as_a_newly_built_one(string kind, bool otherBlock)
    {
        // Two identical worlds; after a while apart, one switches its joint back on, the other
        // switches on a new joint with the same settings, never built before, in the same step.
        var poses = new List<(Vector2, float)>[2];
        for (int run = 0; run < 2; run++)
        {
            Joint2D joint = null!, fresh = null!;
            Rigidbody2D holdOn = null!;
            var (rt, arm, _) = HangingArm((arm, anchor, loose) =>
            {
                joint = AddJoint(kind, arm, anchor);
                holdOn = otherBlock ? loose : anchor;
                fresh = AddJoint(kind, arm, holdOn);
                fresh.Enabled = false; // off before the build ends, so nothing is built until it is switched on
            });
            rt.Steps(60);
            joint.Enabled = false;
            rt.Steps(8); // the arm falls free for a moment
            if (run == 1) fresh.Enabled = true;
            else
            {
                joint.ConnectedBody = holdOn;
                joint.Enabled = true;
            }
            poses[run] = new();
            for (int i = 0; i < 40; i++)
            {
                rt.Step();
                poses[run].Add((arm.Position, arm.Rotation));
            }
        }
        for (int i = 0; i < poses[0].Count; i++)
        {
            Assert.True(poses[0][i] == poses[1][i], $"step {i}: switched back on {poses[0][i]}, newly built {poses[1][i]}");
        }
    }

    [Fact]
    public void A_hinge_switched_back_on_measures_its_angle_from_the_pose_it_comes_back_in()
    {
        var (rt, arm, anchor) = HangingArm();
        var hinge = (HingeJoint2D)AddJoint("hinge", arm, anchor);
        hinge.UseMotor = false;
        rt.Steps(60);
        Assert.InRange(hinge.JointAngle, 18f, 26f); // hanging on its upper limit
        hinge.Enabled = false;
        arm.Rotation = 0; // straightened by code while free
        arm.AngularVelocity = 0;
        arm.Position = new Vector2(1.2f, 5);
        arm.Velocity = Vector2.Zero;
        hinge.Enabled = true;
        Assert.Equal(0f, hinge.JointAngle, 2);
        rt.Steps(60);
        Assert.InRange(hinge.JointAngle, 18f, 26f); // the limits hold from the new zero
    }

    [Fact]
    public void A_distance_joint_made_a_rope_while_off_comes_back_as_a_rope()
    {
        var (rt, arm, anchor) = HangingArm();
        rt.Physics.Gravity = Vector2.Zero;
        var joint = (DistanceJoint2D)AddJoint("distance", arm, anchor);
        joint.Anchor = new Vector2(1, 0); // the arm's far end, 2 units from the anchor block
        rt.Steps(30);
        joint.Enabled = false;
        joint.MaxDistanceOnly = true;
        joint.Enabled = true;
        arm.Velocity = new Vector2(-3, 0); // towards the anchor: a rope goes slack
        float start = Vector2.Distance(joint.WorldAnchor, joint.WorldConnectedAnchor);
        rt.Steps(10);
        Assert.True(Vector2.Distance(joint.WorldAnchor, joint.WorldConnectedAnchor) < start - 0.3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_joint_built_off_or_on_a_hidden_object_holds_at_once_on_its_first_switching_on_without_allocating(bool hiddenObject)
    {
        // The first world only warms what the process does once (the showing of any object, say).
        for (int run = 0; run < 2; run++)
        {
            Joint2D joint = null!;
            var (rt, arm, anchor) = HangingArm((arm, anchor, _) =>
            {
                joint = AddJoint("hinge", arm, anchor);
                if (hiddenObject) arm.GameObject.SetActive(false);
                else joint.Enabled = false;
            });
            rt.Steps(20);
            long before = GC.GetAllocatedBytesForCurrentThread();
            if (hiddenObject) arm.GameObject.SetActive(true);
            else joint.Enabled = true;
            long spent = GC.GetAllocatedBytesForCurrentThread() - before;
            var held = joint.WorldAnchor;
            rt.Steps(60);
            if (run == 0) continue;
            Assert.Equal(0, spent);
            Assert.Contains(joint, anchor.GameObject.Scene.Physics.ActiveJoints);
            Assert.True(Vector2.Distance(joint.WorldAnchor, held) < 0.05f, $"the arm hangs where it was taken hold of, {held}, not at {joint.WorldAnchor}");
        }
    }

    [Fact]
    public void Switching_joints_off_and_on_taking_hold_of_other_bodies_and_moving_anchors_allocates_nothing_once_warm()
    {
        var (rt, scene) = TestRuntime.Create();
        var joints = new List<Joint2D>();
        var holds = new List<Rigidbody2D[]>();
        foreach (var kind in new[] { "hinge", "distance", "rope", "target" })
        {
            float x = joints.Count * 6;
            var anchor = Block(scene, kind + " anchor", new Vector2(x, 5), new Vector2(0.5f, 0.5f));
            var lower = Block(scene, kind + " lower anchor", new Vector2(x, 4.2f), new Vector2(0.5f, 0.5f));
            anchor.Constraints = lower.Constraints = RigidbodyConstraints2D.FreezeAll;
            var arm = Block(scene, kind + " arm", new Vector2(x + 1.2f, 5), new Vector2(2, 0.2f));
            joints.Add(AddJoint(kind, arm, anchor));
            holds.Add(new[] { anchor, lower });
        }
        long spent = 0;
        for (int i = 0; i < 120; i++)
        {
            // Only the switching is counted: the world's own step allocates in its
            // time-of-impact pass, which is the physics library's.
            if (i == 20) spent = 0;
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int k = 0; k < joints.Count; k++)
            {
                joints[k].Enabled = false;
                if (joints[k] is not TargetJoint2D) joints[k].ConnectedBody = holds[k][i % 2];
            }
            spent += GC.GetAllocatedBytesForCurrentThread() - before;
            rt.Step();
            before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var j in joints)
            {
                j.Enabled = true;
                j.Anchor = new Vector2(-1 + 0.01f * (i % 10), 0); // refits the joint in the world
            }
            spent += GC.GetAllocatedBytesForCurrentThread() - before;
            rt.Step();
        }
        Assert.Equal(0, spent);
        Assert.Equal(joints.Count, scene.Physics.ActiveJoints.Count);
    }
}
