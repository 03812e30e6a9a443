/*
 * Checks where joints report their anchors in world space: while bodies swing, while the joint is
 * switched off, and after an anchor is moved. Box builds the bodies, and each test joins two of
 * them and steps once so the joint is in the world before it is examined.
 */
using System.Numerics;
using Ragbrawl.Engine;

namespace Ragbrawl.Engine.Tests;

public class JointAnchorTests
{
    private static Rigidbody2D Box(Scene scene, string name, Vector2 at)
    {
        var go = scene.Create(name);
        go.Transform.Position = new Vector3(at, 0);
        var rb = go.AddComponent<Rigidbody2D>();
        go.AddComponent<BoxCollider2D>().Size = new Vector2(1, 0.2f);
        return rb;
    }

    [Fact]
    public void A_hinge_reports_both_anchors_in_world_space_as_the_bodies_swing()
    {
        var (rt, scene) = TestRuntime.Create();
        var pivot = Box(scene, "pivot", new Vector2(0, 0));
        pivot.BodyType = RigidbodyType2D.Static;
        var arm = Box(scene, "arm", new Vector2(1, 0));
        var hinge = arm.GameObject.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = pivot;
        // The arm's left end: from the centre at x = 1 this gives 0.5 in the world, which is also
        // the right end of the pivot. The connected anchor is left unset, yet is expected at that
        // same point.
        hinge.Anchor = new Vector2(-0.5f, 0);
        rt.Step();

        Assert.Contains(hinge, scene.Physics.ActiveJoints);
        Assert.Equal(0.5f, hinge.WorldAnchor.X, 3);
        Assert.Equal(0f, hinge.WorldAnchor.Y, 3);

        rt.Steps(30); // the arm swings down about its anchor
        Assert.True(arm.Transform.Rotation < -10);
        // Both anchors must stay at the hinge point while the arm turns; one that ignored the
        // rotation would drift away from it.
        Assert.True(Vector2.Distance(hinge.WorldAnchor, new Vector2(0.5f, 0)) < 0.02f);
        Assert.True(Vector2.Distance(hinge.WorldConnectedAnchor, new Vector2(0.5f, 0)) < 0.02f);
    }

    [Fact]
    public void A_joint_out_of_the_world_leaves_the_list_and_its_anchor_follows_the_object()
    {
        var (rt, scene) = TestRuntime.Create();
        var a = Box(scene, "a", new Vector2(2, 3));
        var b = Box(scene, "b", new Vector2(4, 3));
        var rope = a.GameObject.AddComponent<DistanceJoint2D>();
        rope.ConnectedBody = b;
        rope.ConnectedAnchor = new Vector2(0.25f, 0);
        rt.Step();
        Assert.Contains(rope, scene.Physics.ActiveJoints);

        rope.Enabled = false;
        Assert.DoesNotContain(rope, scene.Physics.ActiveJoints);
        a.Transform.Rotation = 90;
        rope.Anchor = new Vector2(1, 0);
        var at = a.Transform.Position2;
        // Turned by 90 degrees, the local anchor (1, 0) points straight up. No step has run since
        // the joint was switched off, so the answer has to come from the object's present pose.
        Assert.True(Vector2.Distance(rope.WorldAnchor, at + new Vector2(0, 1)) < 1e-4f);
        var connectedAt = b.Transform.Position2 + Mathf.Rotate(new Vector2(0.25f, 0), b.Transform.Rotation);
        Assert.True(Vector2.Distance(rope.WorldConnectedAnchor, connectedAt) < 1e-4f);
    }

    [Fact]
    public void A_hinge_with_a_fixed_connected_anchor_slides_its_own_anchor_in_place()
    {
        var (rt, scene) = TestRuntime.Create();
        rt.Physics.Gravity = Vector2.Zero;
        var pivot = Box(scene, "pivot", Vector2.Zero);
        pivot.BodyType = RigidbodyType2D.Static;
        var rod = Box(scene, "rod", Vector2.Zero);
        var hinge = rod.GameObject.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = pivot;
        hinge.ConnectedAnchor = Vector2.Zero;
        rt.Step();

        // This first move warms the path, so that the measured one below shows the cost of a
        // repeated change.
        hinge.Anchor = new Vector2(0.1f, 0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        hinge.Anchor = new Vector2(0.4f, 0); // the rod is now held 0.4 along itself
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        rt.Steps(20);
        // The connected anchor stays at the origin, so the rod itself must shift: its point at
        // +0.4 sits on the pivot when its centre is at -0.4.
        Assert.Equal(-0.4f, rod.Position.X, 2);
        Assert.True(Vector2.Distance(hinge.WorldAnchor, Vector2.Zero) < 0.02f);
    }
}
