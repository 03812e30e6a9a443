/*
 * Checks how a propulsor pad that lands inside the ground works its way out. Dropped builds a
 * small world with one or two overlapping slabs and a pad at their centre, runs the given steps
 * and returns both. Each test then reads the pad's height, which changes only through its own
 * lifting.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Tests.Fighter;

namespace Ragbrawl.Game.Tests.Survival;

public class PropulsorTests
{
    /// <summary>A pad dropped into a floor slab (and, when asked, into a second one on top of it).</summary>
    private static (FighterWorld World, PropulseurPosition Pad) Dropped(bool twoFloors, int steps)
    {
        PropulseurPosition pad = null!;
        var world = new FighterWorld((s, _) =>
        {
            Floor(s, "Floor", 0);
            // Floor tags the slab as Sol and this replaces the tag, so the pad must count Rebond
            // as ground as well.
            if (twoFloors) Floor(s, "Bouncer", 0.2f).Tag = Tags.Rebond;
            var go = s.Create("Pad");
            go.Transform.Position = new Vector3(0, 0, 0);
            var body = go.AddComponent<Rigidbody2D>();
            // Without gravity and with X and rotation frozen, nothing but the lift moves the pad.
            body.GravityScale = 0;
            body.Constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
            var area = go.AddComponent<BoxCollider2D>();
            area.Size = new Vector2(2, 0.4f);
            // As a trigger the pad reports the overlap without being pushed out by the physics.
            area.IsTrigger = true;
            pad = go.AddComponent<PropulseurPosition>();
        });
        world.Steps(steps);
        return (world, pad);
    }

    private static GameObject Floor(Scene s, string name, float y)
    {
        var go = s.Create(name);
        go.Tag = Tags.Sol;
        go.Transform.Position = new Vector3(0, y, 0);
        // The box is centred, so a slab at 0 has its top at 1.5 and the one at 0.2 at 1.7.
        go.AddComponent<BoxCollider2D>().Size = new Vector2(6, 3);
        return go;
    }

    [Fact]
    public void A_pad_dropped_into_the_ground_rises_half_a_unit_a_step_until_it_is_clear()
    {
        var (_, pad) = Dropped(twoFloors: false, steps: 3);
        float early = pad.Transform.Position.Y;
        // Three lifts of 0.5 would give 1.5; the lower bound leaves room for steps that pass
        // before the overlap is noticed.
        Assert.InRange(early, 0.5f, 1.5f);
        var (_, settled) = Dropped(twoFloors: false, steps: 40);
        // Clear of the slab (top at 1.5) by its own half height, within one lift.
        Assert.InRange(settled.Transform.Position.Y, 1.5f + 0.2f, 1.5f + 0.2f + PropulseurPosition.Lift);
    }

    [Fact]
    public void Two_grounds_lift_it_twice_as_fast()
    {
        var (_, one) = Dropped(twoFloors: false, steps: 2);
        var (_, two) = Dropped(twoFloors: true, steps: 2);
        // Holds only while both pads are still buried, hence just two steps.
        Assert.Equal(2 * one.Transform.Position.Y, two.Transform.Position.Y, 3);
    }

    [Fact]
    public void The_lifting_period_ends_after_200_steps_and_the_count_settles_at_minus_4()
    {
        // No steps yet, so the deep ground is in place before the lifting period starts.
        var (w, pad) = Dropped(twoFloors: false, steps: 0);
        var tall = w.Scene.Create("Deep ground");
        tall.Tag = Tags.Sol;
        // Spans -200 to 200. From -150 the pad would have to climb about 350 to get out, but 200
        // steps of 0.5 lift it 100 at most.
        tall.AddComponent<BoxCollider2D>().Size = new Vector2(6, 400);
        pad.Transform.Position = new Vector3(0, -150, 0);
        w.Steps(250);
        Assert.Equal(-4, pad.time);
        float y = pad.Transform.Position.Y;
        // Between -52.5 and -50, which allows for a few steps without a lift.
        Assert.InRange(y, -150 + 0.5f * 195, -150 + 0.5f * 200); // still buried when its time ran out
        w.Steps(20);
        // Twenty more steps must not move it, though it still overlaps the ground.
        Assert.Equal(y, pad.Transform.Position.Y);
    }
}
