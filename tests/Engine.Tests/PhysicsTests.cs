/*
 * Runs small scenes through the 2D physics and checks where bodies end up, which contacts they
 * report and what point queries find. A test takes a runtime and scene from TestRuntime.Create,
 * adds objects with Box and Ground or by hand, advances with Step or Steps, then reads transforms,
 * velocities or a ContactLog. The expected numbers rest on a 0.02 s step and, where gravity is
 * left on, 9.81 units/s², so 50 steps are one second. Changing either shifts the ranges.
 */
using System.Numerics;
using Ragbrawl.Engine;

namespace Ragbrawl.Engine.Tests;

public class PhysicsTests
{
    /// <summary>
    /// Layer and position are set before the components are added, so the body starts out in its
    /// final place. The at vector is the centre: a box of height 1 resting on ground at 0 has Y
    /// 0.5.
    /// </summary>
    private static Rigidbody2D Box(Scene scene, string name, Vector2 at, Vector2 size, int layer = 0)
    {
        var go = scene.Create(name);
        go.Layer = layer;
        go.Transform.Position = new Vector3(at, 0);
        var rb = go.AddComponent<Rigidbody2D>();
        go.AddComponent<BoxCollider2D>().Size = size;
        return rb;
    }

    /// <summary>
    /// The top argument is the surface, not the centre: the slab is 1 thick, so its centre sits 0.5
    /// lower. It spans X from -20 to 20 and has no Rigidbody2D, so it stays put.
    /// </summary>
    private static GameObject Ground(Scene scene, float top = 0f, int layer = 10)
    {
        var g = scene.Create("ground");
        g.Layer = layer;
        g.Tag = "sol";
        g.Transform.Position = new Vector3(0, top - 0.5f, 0);
        g.AddComponent<BoxCollider2D>().Size = new Vector2(40, 1);
        return g;
    }

    /// <summary>
    /// Copies plain values out of the callbacks, so a test can read them after the steps have run.
    /// A collision without contact points is logged with a default point instead of asking for
    /// contact 0.
    /// </summary>
    private sealed class ContactLog : Component
    {
        public readonly List<(string Other, int Points, Vector2 Point, float Speed)> Enters = new();
        public readonly List<string> Exits = new();
        public readonly List<string> Triggers = new();
        public int Stays;

        protected override void OnCollisionEnter2D(Collision2D c) =>
            Enters.Add((c.GameObject.Name, c.ContactCount, c.ContactCount > 0 ? c.GetContact(0).Point : default, c.RelativeVelocity.Length()));
        protected override void OnCollisionExit2D(Collision2D c) => Exits.Add(c.GameObject.Name);
        protected override void OnTriggerEnter2D(Collider2D other) => Triggers.Add(other.GameObject.Name);
        protected override void OnTriggerStay2D(Collider2D other) => Stays++;
    }

    [Fact]
    public void A_falling_box_lands_and_reports_contact_points_and_impact_speed()
    {
        var (rt, scene) = TestRuntime.Create();
        Ground(scene);
        var box = Box(scene, "box", new Vector2(0, 3), new Vector2(1, 1));
        var log = box.GameObject.AddComponent<ContactLog>();
        // Three seconds: the fall takes about 0.7 s, and the rest gives a bounce or a lost contact
        // time to show up as a second enter.
        rt.Steps(150);

        Assert.Single(log.Enters);
        var (other, points, point, speed) = log.Enters[0];
        Assert.Equal("ground", other);
        // A flat face on flat ground touches at its two lower corners.
        Assert.Equal(2, points);
        Assert.InRange(point.Y, -0.05f, 0.05f);
        Assert.InRange(speed, 6.0f, 7.5f); // fell 2.5 units: √(2·9.81·2.5) ≈ 7
        Assert.InRange(box.Transform.Position.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void The_layer_matrix_lets_ignored_layers_pass_through()
    {
        var (rt, scene) = TestRuntime.Create();
        rt.Physics.IgnoreLayerCollision(8, 10);
        Ground(scene, layer: 10);
        var ghost = Box(scene, "ghost", new Vector2(0, 2), Vector2.One, layer: 8);
        var solid = Box(scene, "solid", new Vector2(3, 2), Vector2.One, layer: 9);
        rt.Steps(100);
        // Two seconds of free fall cover nearly 20 units, so a ghost that meets nothing is far
        // below -5, while the solid one rests at half its height.
        Assert.True(ghost.Transform.Position.Y < -5);
        Assert.InRange(solid.Transform.Position.Y, 0.4f, 0.6f);

        // Moving a body onto a colliding layer at run time takes effect at once.
        ghost.GameObject.Layer = 9;
        // The long fall left it at nearly 20 units/s downward; without this reset it would hit the
        // ground at that speed instead of dropping gently from Y 2.
        ghost.Velocity = Vector2.Zero;
        ghost.Transform.Position = new Vector3(0, 2, 0);
        rt.Steps(100);
        Assert.InRange(ghost.Transform.Position.Y, 0.4f, 0.6f);
    }

    [Fact]
    public void Freezing_all_holds_a_body_and_releasing_lets_it_fall_from_rest()
    {
        var (rt, scene) = TestRuntime.Create();
        var rb = Box(scene, "b", new Vector2(0, 5), Vector2.One);
        rb.Constraints = RigidbodyConstraints2D.FreezeAll;
        rt.Steps(50);
        Assert.Equal(5f, rb.Transform.Position.Y, 3);
        rb.Constraints = RigidbodyConstraints2D.None;
        rt.Steps(10);
        // Ten steps from rest cover about 0.2 units, which puts the body near 4.78.
        Assert.True(rb.Transform.Position.Y < 4.9f);
    }

    [Fact]
    public void Kinematic_moves_reach_their_target_and_leave_the_body_its_own_velocity()
    {
        var (rt, scene) = TestRuntime.Create();
        var rb = Box(scene, "b", new Vector2(0, 5), Vector2.One);
        rb.Velocity = new Vector2(0.5f, 0);
        rb.MovePosition(new Vector2(0.2f, 5.1f));
        // The body's own velocity would carry it only 0.5 · 0.02 = 0.01 units in the step, so
        // arriving at X 0.2 shows that the requested move decides the pose.
        rb.MoveRotation(30);
        rt.Step();
        Assert.Equal(0.2f, rb.Transform.Position.X, 3);
        Assert.Equal(5.1f, rb.Transform.Position.Y, 3);
        Assert.Equal(30f, rb.Transform.Rotation, 1);
        Assert.Equal(0.5f, rb.Velocity.X, 3); // the velocity saved before the move
        Assert.Equal(0f, rb.AngularVelocity, 3);
    }

    [Fact]
    public void A_hinge_with_limits_stays_within_them()
    {
        var (rt, scene) = TestRuntime.Create();
        var anchor = Box(scene, "anchor", new Vector2(0, 5), new Vector2(0.5f, 0.5f));
        anchor.Constraints = RigidbodyConstraints2D.FreezeAll;
        var arm = Box(scene, "arm", new Vector2(1, 5), new Vector2(2, 0.2f));
        var hinge = arm.GameObject.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = anchor;
        // The anchor is in the arm's own space: its centre is at X 1 and it is 2 long, so -1 is
        // its left end, at the centre of the fixed body.
        hinge.Anchor = new Vector2(-1, 0);
        hinge.SetLimits(-45, 30); // the anchor relative to the arm: a drooping arm raises the angle
        // Both extremes start at 0 because the arm starts level with the anchor, at joint angle 0.
        float min = 0, max = 0;
        for (int i = 0; i < 300; i++)
        {
            if (i == 100) arm.AddTorque(3, ForceMode2D.Impulse); // swings the arm up, the angle down
            rt.Step();
            min = Math.Min(min, hinge.JointAngle);
            max = Math.Max(max, hinge.JointAngle);
        }
        // The solver corrects a limit by at most 8° a step, so a hard swing may press that far past it.
        Assert.InRange(max, 28f, 38f);   // gravity swings the arm down: the angle rises onto the upper limit
        Assert.InRange(min, -53f, -40f); // the kick drives it onto the lower one
        Assert.InRange(hinge.JointAngle, 28.5f, 31.5f); // and it settles back on the upper one
        // The anchor is frozen at rotation 0, so the arm's rotation is the joint angle with its
        // sign turned: 30 becomes -30.
        Assert.InRange(arm.Transform.Rotation, -31.5f, -28.5f);
    }

    [Fact]
    public void Switching_a_joint_off_frees_the_body_and_reconnecting_ties_it_elsewhere()
    {
        var (rt, scene) = TestRuntime.Create();
        var a = Box(scene, "a", new Vector2(0, 5), Vector2.One);
        a.Constraints = RigidbodyConstraints2D.FreezeAll;
        var b = Box(scene, "b", new Vector2(10, 5), Vector2.One);
        b.Constraints = RigidbodyConstraints2D.FreezeAll;
        var c = Box(scene, "c", new Vector2(0, 3), Vector2.One);
        var joint = c.GameObject.AddComponent<DistanceJoint2D>();
        joint.ConnectedBody = a;
        rt.Steps(50);
        // No length is set here: c hangs 2 units below a and stays there, where a free body would
        // have fallen about 5 units in this second.
        Assert.Equal(3f, c.Transform.Position.Y, 1);

        joint.Enabled = false;
        rt.Steps(20);
        // Free for 0.4 s, it falls about 0.8 units, from 3 to near 2.2.
        Assert.True(c.Transform.Position.Y < 2.5f);

        // The joint is still off while the body is stopped and moved, so neither anchor pulls on
        // it. At (10, 3) it is again 2 units below its new partner, and the joint has no gap to
        // correct when it comes back on.
        c.Velocity = Vector2.Zero;
        c.Transform.Position = new Vector3(10, 3, 0);
        joint.ConnectedBody = b;
        joint.Enabled = true;
        rt.Steps(50);
        Assert.Equal(10f, c.Transform.Position.X, 1);
        Assert.Equal(3f, c.Transform.Position.Y, 1);
    }

    [Fact]
    public void Triggers_report_enter_and_stay_and_point_queries_find_colliders()
    {
        var (rt, scene) = TestRuntime.Create();
        var zone = scene.Create("zone");
        zone.Transform.Position = new Vector3(0, -3, 0);
        var area = zone.AddComponent<BoxCollider2D>();
        area.Size = new Vector2(10, 1);
        area.IsTrigger = true;
        var log = zone.AddComponent<ContactLog>();
        Box(scene, "faller", new Vector2(0, 0), Vector2.One);
        // The faller's lower edge reaches the zone's top after 2 units, at about step 32, and it
        // has dropped out below by step 60. One enter and several stays are therefore expected.
        rt.Steps(60);
        Assert.Equal(new[] { "faller" }, log.Triggers);
        Assert.True(log.Stays > 0);

        // The zone spans X from -5 to 5, so 4 is inside and 6 is outside.
        Assert.Same(area, scene.Physics.OverlapPoint(new Vector2(4, -3)));
        Assert.Null(scene.Physics.OverlapPoint(new Vector2(6, -3)));
        area.Enabled = false;
        Assert.Null(scene.Physics.OverlapPoint(new Vector2(4, -3)));
    }

    [Fact]
    public void A_force_acts_for_the_next_step_only()
    {
        var (rt, scene) = TestRuntime.Create();
        rt.Physics.Gravity = Vector2.Zero;
        var rb = Box(scene, "b", Vector2.Zero, Vector2.One);
        rt.Step();
        rb.AddForce(new Vector2(10, 0));
        rt.Step();
        float after = rb.Velocity.X;
        Assert.Equal(10f * 0.02f / 1f, after, 4); // a 1 kg box: F·dt / m
        // A force that lingered would add another 0.2 units/s in each of these steps.
        rt.Steps(20);
        Assert.Equal(after, rb.Velocity.X, 4);
    }

    /// <summary>
    /// At 90 units/s the blade moves 1.8 units a step, from 1.8 to 3.6 in the second one, and the
    /// wall covers only 2.95 to 3.05. Checking overlaps at the end of steps alone would miss it, so
    /// the sweep between poses must catch it, with the bullet flag on or off.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fast_thin_body_stops_at_a_thin_wall(bool bullet)
    {
        var (rt, scene) = TestRuntime.Create();
        rt.Physics.Gravity = Vector2.Zero;
        var wall = scene.Create("wall");
        wall.Transform.Position = new Vector3(3, 0, 0);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(0.1f, 4);
        var blade = Box(scene, "blade", Vector2.Zero, new Vector2(0.08f, 1.8f));
        blade.IsBullet = bullet;
        rt.Step();
        blade.Velocity = new Vector2(90, 0);
        rt.Steps(10);
        Assert.True(blade.Transform.Position.X < 3, $"the blade went through to {blade.Transform.Position.X}");
    }

    [Fact]
    public void A_radial_field_pushes_bodies_in_its_area_away_from_its_centre()
    {
        var (rt, scene) = TestRuntime.Create();
        rt.Physics.Gravity = Vector2.Zero;
        var field = scene.Create("field");
        var circle = field.AddComponent<CircleCollider2D>();
        circle.Radius = 3;
        circle.IsTrigger = true;
        // The circle is both a trigger and the effector's area: bodies may enter it, and the field
        // acts on those inside its radius of 3. The far box at -8 is outside and must not move.
        circle.UsedByEffector = true;
        field.AddComponent<PointEffector2D>().ForceMagnitude = 50;
        var near = Box(scene, "near", new Vector2(1, 0), new Vector2(0.5f, 0.5f));
        var far = Box(scene, "far", new Vector2(-8, 0), new Vector2(0.5f, 0.5f));
        rt.Steps(10);
        Assert.True(near.Transform.Position.X > 1.5f);
        Assert.Equal(-8f, far.Transform.Position.X, 3);
    }

    [Fact]
    public void Scaling_an_object_resizes_its_collider()
    {
        var (rt, scene) = TestRuntime.Create();
        Ground(scene);
        var rb = Box(scene, "b", new Vector2(0, 0.5f), Vector2.One);
        rt.Steps(30);
        // The centre is still at 0.5 while the half height becomes 1.5, so the box starts 1 unit
        // deep in the ground and has to be pushed up to 1.5.
        rb.Transform.LocalScale = new Vector3(3, 3, 1);
        rt.Steps(60);
        Assert.InRange(rb.Transform.Position.Y, 1.4f, 1.6f); // now 3 units tall, resting on the ground
        // X 1.3 is inside the tripled half width of 1.5 but outside the old one of 0.5.
        Assert.NotNull(scene.Physics.OverlapPoint(new Vector2(1.3f, 1.5f)));
    }

    [Fact]
    public void A_hidden_object_leaves_the_world_and_collides_again_where_it_is_shown()
    {
        var (rt, scene) = TestRuntime.Create();
        Ground(scene);
        var rb = Box(scene, "b", new Vector2(0, 0.5f), Vector2.One);
        var field = scene.Create("field");
        field.Transform.Position = new Vector3(6, 0.5f, 0);
        field.AddComponent<CircleCollider2D>().IsTrigger = true; // a shape on a static body of its own
        var log = rb.GameObject.AddComponent<ContactLog>();
        rt.Steps(5);
        rb.GameObject.SetActive(false);
        field.SetActive(false);
        Assert.Null(scene.Physics.OverlapPoint(new Vector2(0, 0.5f)));
        Assert.Null(scene.Physics.OverlapPoint(new Vector2(6, 0.5f)));

        // Shown elsewhere and bigger, it lands on the ground there with its new size.
        rb.Transform.Position = new Vector3(-4, 3, 0);
        rb.Transform.LocalScale = new Vector3(2, 2, 1);
        // The box already touched the ground before it was hidden, so only enters beyond this
        // count prove the new landing.
        int landed = log.Enters.Count;
        rb.GameObject.SetActive(true);
        field.SetActive(true);
        rt.Steps(80);
        Assert.True(log.Enters.Count > landed);
        Assert.InRange(rb.Position.Y, 0.9f, 1.1f);
        Assert.InRange(rb.Position.X, -4.2f, -3.8f);
        Assert.NotNull(scene.Physics.OverlapPoint(new Vector2(6, 0.5f)));
    }

    [Theory]
    [InlineData(false)] // made hidden: it never woke, so it gets no OnDestroy
    [InlineData(true)]
    public void A_destroyed_body_leaves_the_world_whether_or_not_it_ever_woke(bool shown)
    {
        var (rt, scene) = TestRuntime.Create();
        var go = scene.Create("hidden piece");
        // Hiding comes before the components are added; the other way round they would wake first
        // and the case would no longer be tested.
        if (!shown) go.SetActive(false);
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<BoxCollider2D>();
        rt.Step();
        // A hidden object's body is counted too, so its removal below is a real change from 1 to
        // 0.
        Assert.Equal(1, scene.Physics.BodyCount);
        rt.Destroy(go);
        rt.Step();
        Assert.Equal(0, scene.Physics.BodyCount);
    }
}
