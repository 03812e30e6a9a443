/*
 * Puts colliders through switching, scaling, resizing and hiding in small physics worlds, then
 * checks contacts, mass, positions and queries. Several tests begin with RestingBox, which settles
 * a box on the ground inside a trigger circle, so that one contact and one trigger entry are
 * already counted; the others build their own scene. Steps run between a change and the check on
 * its contacts, to let them end or begin, and ContactLog on the moving body tallies the callbacks.
 * The allocation tests read the current thread's byte counter just before and after the changes,
 * leaving the steps outside the measured span.
 */
using System.Numerics;
using Ragbrawl.Engine;

namespace Ragbrawl.Engine.Tests;

/// <summary>
/// Switching colliders off and on and resizing them: what the game sees (contacts ending and
/// beginning again, the new size) and that none of it builds new shapes once warm.
/// </summary>
public class ColliderToggleTests
{
    /// <summary>
    /// Counts callbacks rather than keeping a flag, so a contact that ends and begins again shows
    /// as a second enter, while one that lasts stays at 1. It has to sit on the body under test to
    /// receive that body's events.
    /// </summary>
    private sealed class ContactLog : Component
    {
        public int Enters, Exits, TriggerEnters, TriggerExits;
        protected override void OnCollisionEnter2D(Collision2D c) => Enters++;
        protected override void OnCollisionExit2D(Collision2D c) => Exits++;
        protected override void OnTriggerEnter2D(Collider2D other) => TriggerEnters++;
        protected override void OnTriggerExit2D(Collider2D other) => TriggerExits++;
    }

    /// <summary>A box resting on the ground, and a trigger area (a shape on a static body of its own) around it.</summary>
    private static (Runtime Rt, Scene Scene, Rigidbody2D Box, ContactLog Log, Collider2D Area) RestingBox()
    {
        var (rt, scene) = TestRuntime.Create();
        var ground = scene.Create("ground");
        // The ground is 1 thick and centred at y = -0.5, so its top face lies at y = 0 and its
        // underside at -1. The box, centred at 0.5, starts out just touching it.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(40, 1);
        var area = scene.Create("area");
        area.Transform.Position = new Vector3(0, 0.5f, 0);
        var trigger = area.AddComponent<CircleCollider2D>();
        // Radius 1.5 covers the whole box, whose corners are about 0.71 from the shared centre,
        // and leaves a ring beside it where a query can meet the area alone.
        trigger.Radius = 1.5f;
        trigger.IsTrigger = true;
        var go = scene.Create("box");
        go.Transform.Position = new Vector3(0, 0.5f, 0);
        var rb = go.AddComponent<Rigidbody2D>();
        go.AddComponent<BoxCollider2D>();
        var log = go.AddComponent<ContactLog>();
        // Twenty steps let the box settle and both contacts begin, so callers can count on one
        // enter of each sort and no exits.
        rt.Steps(20);
        return (rt, scene, rb, log, trigger);
    }

    [Fact]
    public void A_switched_off_collider_ends_its_contacts_and_neither_collides_nor_triggers_until_switched_on()
    {
        var (rt, scene, box, log, _) = RestingBox();
        Assert.Equal((1, 1), (log.Enters, log.TriggerEnters));
        var collider = box.GameObject.GetComponent<BoxCollider2D>()!;

        collider.Enabled = false;
        rt.Step();
        Assert.Equal((1, 1), (log.Exits, log.TriggerExits));
        Assert.Null(FindBox(scene, box));
        rt.Steps(30);
        // The body goes on falling without its collider; a centre under -1 is below the ground's
        // underside, so it has passed right through.
        Assert.True(box.Position.Y < -1, "falls through the ground");
        Assert.Equal((1, 1), (log.Enters, log.TriggerEnters));

        // Put back above the ground, it lands on it and is seen by the area again.
        box.Position = new Vector2(0, 1.5f);
        // The fall left the body with downward speed. Clearing it makes the box drop from rest, 1
        // unit from 1.5 to its resting height of 0.5, and placing it before the collider is
        // switched on keeps the collider from coming back under the ground.
        box.Velocity = Vector2.Zero;
        collider.Enabled = true;
        rt.Steps(40);
        Assert.Equal((2, 2), (log.Enters, log.TriggerEnters));
        Assert.InRange(box.Position.Y, 0.45f, 0.55f);
        Assert.Same(collider, FindBox(scene, box));
    }

    /// <summary>
    /// Collects every collider at the body's centre and picks the box's own, because the trigger
    /// circle covers the same point and a query for a single collider could return that one
    /// instead. Null means the box has no collider in the world there.
    /// </summary>
    private static Collider2D? FindBox(Scene scene, Rigidbody2D box)
    {
        var found = new List<Collider2D>();
        scene.Physics.OverlapPointAll(box.Position, found);
        return found.Find(c => c.GameObject == box.GameObject);
    }

    [Fact]
    public void A_switched_off_trigger_area_stops_seeing_what_is_inside_and_sees_it_again_when_switched_on()
    {
        var (rt, scene, box, log, area) = RestingBox();
        area.Enabled = false;
        rt.Step();
        Assert.Equal(1, log.TriggerExits);
        // This point is beside the box, whose side is at x = 0.5, and above the ground, but within
        // 1.5 of the area's centre, so only the area could be found here.
        Assert.Null(scene.Physics.OverlapPoint(new Vector2(1.2f, 0.5f)));
        rt.Steps(5);
        area.Transform.Position = new Vector3(0.5f, 0.5f, 0); // moved while off, it comes back where it now is
        area.Enabled = true;
        box.WakeUp(); // a body at rest meets nothing new until it is woken
        rt.Steps(2);
        Assert.Equal(2, log.TriggerEnters);
        // The point is 1.8 from the old centre, outside the radius of 1.5, but 1.3 from the new
        // centre at x = 0.5. Finding the area here proves it came back at the moved position.
        Assert.Same(area, scene.Physics.OverlapPoint(new Vector2(1.8f, 0.5f)));
    }

    [Fact]
    public void A_collider_resized_while_off_comes_back_at_its_new_size()
    {
        var (rt, _, box, _, _) = RestingBox();
        var collider = box.GameObject.GetComponent<BoxCollider2D>()!;
        collider.Enabled = false;
        box.Transform.LocalScale = new Vector3(2, 2, 1);
        // Scale and size multiply: 1 by 1.5 under a scale of 2 gives a box 2 wide and 3 tall. Both
        // are changed while the collider is off, so it has to pick up the two together on its
        // return.
        collider.Size = new Vector2(1, 1.5f);
        // Half of the 3 units reaches down to y = 0.5, so the box starts clear of the ground and
        // settles with its centre at 1.5.
        box.Position = new Vector2(0, 2);
        box.Velocity = Vector2.Zero;
        collider.Enabled = true;
        rt.Steps(60);
        Assert.InRange(box.Position.Y, 1.45f, 1.55f); // 3 units tall on the ground
    }

    [Fact]
    public void Scaling_changes_the_size_and_mass_of_every_kind_of_collider()
    {
        var (rt, scene) = TestRuntime.Create();
        // Without gravity each shape stays at x = i * 10, where the point queries below expect it,
        // and the spacing of 10 keeps the scaled shapes apart.
        rt.Physics.Gravity = Vector2.Zero;
        var shapes = new List<Collider2D>();
        var bodies = new List<Rigidbody2D>();
        var kinds = new Func<GameObject, Collider2D>[]
        {
            g => g.AddComponent<BoxCollider2D>(),
            g => g.AddComponent<CircleCollider2D>(),
            g => g.AddComponent<CapsuleCollider2D>(),
            g => g.AddComponent<PolygonCollider2D>(),
        };
        for (int i = 0; i < kinds.Length; i++)
        {
            var go = scene.Create($"shape {i}");
            go.Transform.Position = new Vector3(i * 10, 0, 0);
            bodies.Add(go.AddComponent<Rigidbody2D>());
            shapes.Add(kinds[i](go));
        }
        rt.Step();
        // Masses are read after a step and used as the baseline, so the checks compare ratios and
        // need no knowledge of each kind's default shape.
        var before = bodies.ConvertAll(b => b.Mass);
        foreach (var s in shapes) s.Transform.LocalScale = new Vector3(3, 2, 1);
        rt.Step();
        for (int i = 0; i < shapes.Count; i++)
        {
            // A circle follows the larger axis; the others scale by each axis.
            float k = shapes[i] is CircleCollider2D ? 9 : 6;
            // With density unchanged, mass grows with area: 3 * 2 = 6 for shapes scaled by axis, 3
            // * 3 = 9 for a circle that takes 3 on both. The tolerance is 1% of the expected mass.
            Assert.Equal(before[i] * k, bodies[i].Mass, before[i] * k * 0.01f);
            // Probes 0.6 to the right of the centre, or 1.2 for the circle. A box 1 wide would end
            // at 0.5, so the hit shows that queries see the scaled shape and not only the mass.
            Assert.Same(shapes[i], scene.Physics.OverlapPoint(new Vector2(i * 10 + 0.2f * 3 * (shapes[i] is CircleCollider2D ? 2 : 1), 0)));
        }
        // Mirrored, a box keeps its size and its contacts (the winding is turned back round).
        shapes[0].Transform.LocalScale = new Vector3(-3, 2, 1);
        rt.Step();
        Assert.Equal(before[0] * 6, bodies[0].Mass, before[0] * 0.06f);
        // This is just inside the corner of a 3 by 2 box, whose half sizes are 1.5 and 1, so the
        // mirrored shape must still reach its full extent both ways.
        Assert.Same(shapes[0], scene.Physics.OverlapPoint(new Vector2(1.4f, 0.9f)));
    }

    [Fact]
    public void A_growing_shape_keeps_its_contact_rather_than_beginning_it_again_each_step()
    {
        var (rt, _, box, log, _) = RestingBox();
        for (int i = 0; i < 20; i++)
        {
            // Runs from 1 to 1.38 in steps of 0.02, so the shape changes while it is touching the
            // ground.
            float s = 1 + 0.02f * i;
            box.Transform.LocalScale = new Vector3(s, s, 1);
            rt.Step();
        }
        // The single enter dates from RestingBox. If a resize replaced the contact, both counts
        // would climb with the loop.
        Assert.Equal((1, 0), (log.Enters, log.Exits));
        Assert.InRange(box.Position.Y, 0.6f, 0.75f); // pushed up by its own growth: 1.38 units tall
    }

    [Fact]
    public void A_body_with_a_set_mass_keeps_it_and_its_balance_through_its_colliders_switching()
    {
        var (rt, scene) = TestRuntime.Create();
        rt.Physics.Gravity = Vector2.Zero;
        var go = scene.Create("two boxes");
        var rb = go.AddComponent<Rigidbody2D>();
        var left = go.AddComponent<BoxCollider2D>();
        left.Offset = new Vector2(-1, 0);
        var right = go.AddComponent<BoxCollider2D>();
        right.Offset = new Vector2(1, 0);
        // The boxes are of equal size, so density alone sets the balance: weights of 1 and 3 at x
        // = -1 and x = 1 give (-1 + 3) / 4 = 0.5.
        right.Density = 3;
        rb.Mass = 8;
        rt.Step();
        var centre = rb.WorldCenterOfMass; // three quarters of the mass on the right: x = 0.5
        for (int i = 0; i < 5; i++)
        {
            right.Enabled = false;
            rt.Step();
            // Only the left box counts now, so the centre moves to its offset of -1, although the
            // total mass was set by hand.
            Assert.Equal(-1f, rb.WorldCenterOfMass.X, 3);
            right.Enabled = true;
            rt.Step();
        }
        Assert.Equal(8f, rb.Mass, 3);
        Assert.Equal(0.5f, centre.X, 3);
        // Compared with the centre taken before the five rounds, so an error that built up with
        // each switch would show here.
        Assert.Equal(centre.X, rb.WorldCenterOfMass.X, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trigger_stops_nothing_not_even_a_bullet_and_rays_pass_it_unless_asked(bool bullet)
    {
        var (rt, scene) = TestRuntime.Create();
        rt.Physics.Gravity = Vector2.Zero;
        var gate = scene.Create("gate");
        gate.Transform.Position = new Vector3(3, 0, 0);
        var area = gate.AddComponent<BoxCollider2D>();
        // Only 0.1 thick but 4 tall: the dart can cross it within one step, yet cannot miss it by
        // height.
        area.Size = new Vector2(0.1f, 4);
        area.IsTrigger = true;
        var go = scene.Create("dart");
        var dart = go.AddComponent<Rigidbody2D>();
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.1f);
        dart.IsBullet = bullet;
        var log = go.AddComponent<ContactLog>();
        rt.Step();
        dart.Velocity = new Vector2(60, 0);
        rt.Steps(10);
        Assert.True(dart.Position.X > 10, $"the dart stopped at {dart.Position.X}");
        // Reaching the far side is not enough; an unchanged speed shows that the gate did not slow
        // the dart either.
        Assert.Equal(60f, dart.Velocity.X, 2);
        Assert.Equal(0, log.Enters);

        int seen = log.TriggerEnters; // a pass faster than the gate is thick may go unseen
        dart.Velocity = Vector2.Zero;
        dart.Position = new Vector2(3, 0); // at rest inside the trigger: it is seen there and left alone
        rt.Steps(5);
        Assert.Equal(seen + 1, log.TriggerEnters);
        // Exact equality is intended: with no gravity and no speed, the slightest push from the
        // trigger would move the dart.
        Assert.Equal(new Vector2(3, 0), dart.Position);

        // The ray runs along y = 1, well above the dart (0.1 tall, at y = 0) but within the gate's
        // reach of 2, so the gate is the only thing it can meet.
        Assert.False(scene.Physics.Raycast(new Vector2(0, 1), Vector2.UnitX, 10).Hit);
        Assert.Same(area, scene.Physics.Raycast(new Vector2(0, 1), Vector2.UnitX, 10, includeTriggers: true).Collider);
    }

    [Fact]
    public void Switching_colliders_off_and_on_and_resizing_them_allocates_nothing_once_warm()
    {
        var (rt, _, box, _, area) = RestingBox();
        var collider = box.GameObject.GetComponent<BoxCollider2D>()!;
        var circle = (CircleCollider2D)area;
        long spent = 0;
        for (int i = 0; i < 220; i++)
        {
            // Only the switching and resizing are counted: the world's own step allocates in its
            // time-of-impact pass, which is the physics library's.
            if (i == 20) spent = 0;
            // Two spans are measured per round, one for switching off and one for switching on
            // with resizing, with a step after each so that contacts really end and begin between
            // them.
            long before = GC.GetAllocatedBytesForCurrentThread();
            collider.Enabled = false;
            area.Enabled = false;
            spent += GC.GetAllocatedBytesForCurrentThread() - before;
            rt.Step();
            before = GC.GetAllocatedBytesForCurrentThread();
            collider.Enabled = true;
            area.Enabled = true;
            // Sizes repeat every 10 rounds, from 1.00 to 1.09, so the 20 uncounted rounds have met
            // every size twice before the 200 counted ones begin.
            float s = 1 + 0.01f * (i % 10);
            collider.Size = new Vector2(s, s);
            circle.Radius = 1.5f * s;
            spent += GC.GetAllocatedBytesForCurrentThread() - before;
            rt.Step();
        }
        Assert.Equal(0, spent);
    }

    [Fact]
    public void An_object_built_hidden_is_left_out_of_the_world_and_on_its_first_showing_collides_and_triggers_at_once_without_allocating()
    {
        GameObject crate = null!, area = null!;
        var (rt, scene) = TestRuntime.Create(s =>
        {
            var ground = s.Create("ground");
            ground.Transform.Position = new Vector3(0, -0.5f, 0);
            ground.AddComponent<BoxCollider2D>().Size = new Vector2(40, 1);
            // A pool's objects: a body with its box, and a trigger area on its own, made hidden.
            crate = s.Create("crate");
            crate.Transform.Position = new Vector3(0, 0.5f, 0);
            // Hidden before any component is added, so the body and collider are never active
            // during the build and the first showing below really is the first.
            crate.SetActive(false);
            crate.AddComponent<Rigidbody2D>();
            crate.AddComponent<BoxCollider2D>();
            crate.AddComponent<ContactLog>();
            area = s.Create("area");
            area.Transform.Position = new Vector3(5, 0.5f, 0);
            area.SetActive(false);
            var trigger = area.AddComponent<CircleCollider2D>();
            trigger.Radius = 1.5f;
            trigger.IsTrigger = true;
        });
        var rb = crate.GetComponent<Rigidbody2D>()!;
        var log = crate.GetComponent<ContactLog>()!;
        rt.Steps(20);
        Assert.Equal(new Vector2(0, 0.5f), rb.Position); // its body neither falls nor wakes
        Assert.Null(scene.Physics.OverlapPoint(new Vector2(0, 0.5f)));
        Assert.Null(scene.Physics.OverlapPoint(new Vector2(5, 0.5f)));
        // The ray runs at y = 0.5, above the ground, from x = -3 to 7. It would cross both the
        // crate at 0 and the area at 5 if either were in the world.
        Assert.False(scene.Physics.Raycast(new Vector2(-3, 0.5f), Vector2.UnitX, 10, includeTriggers: true).Hit);

        // Shown above the area, it is seen there and falls onto the ground under it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        ShowAt(crate, new Vector2(5, 1.5f));
        area.SetActive(true);
        // Taken before the steps and asserted after them, so only the first showing of the two
        // objects is counted.
        long spent = GC.GetAllocatedBytesForCurrentThread() - before;
        rt.Steps(60);
        Assert.Equal(0, spent);
        Assert.Equal((1, 1), (log.Enters, log.TriggerEnters));
        Assert.InRange(rb.Position.Y, 0.45f, 0.55f);
        // The area still surrounds the crate, but rays skip triggers by default, so the first hit
        // from above is the crate's box.
        Assert.Same(crate.GetComponent<BoxCollider2D>(), scene.Physics.Raycast(new Vector2(5, 3), -Vector2.UnitY, 5).Collider);
    }

    /// <summary>
    /// Sets the pose on both the transform and the body while the object is still hidden, so it
    /// enters the world at the new place. The object must have a Rigidbody2D.
    /// </summary>
    private static void ShowAt(GameObject go, Vector2 at)
    {
        go.Transform.Position = new Vector3(at, 0);
        go.GetComponent<Rigidbody2D>()!.Position = at;
        go.SetActive(true);
    }
}
