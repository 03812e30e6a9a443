/*
 * Checks a grappling hook's flight, bite and return by stepping a small physics scene. Rig builds
 * the scene in the WeaponBench callback and keeps the hook and arm for the assertions; its Shoot
 * performs one press and release. Each test adds its obstacle through the Rig constructor, calls
 * Shoot once, then steps until isGrab turns true again, which marks the hook as home. Step counts
 * therefore start from the launch inside Shoot.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Hook;

namespace Ragbrawl.Game.Tests.Weapons;

/// <summary>A hook on a weightless bench: the arm at the origin, the resting hook beside it, and what the tests put in its way.</summary>
public class GrappinTests
{
    private sealed class Rig
    {
        public grappin Hook = null!;
        public Rigidbody2D Arm = null!;
        public readonly WeaponBench Bench;

        public Rig(Action<Scene>? extra = null)
        {
            Bench = new WeaponBench((s, b) =>
            {
                Arm = FighterWorld.Body(s, "arm", Vector2.Zero, size: 0.2f);
                Arm.Drag = 50; // the rest of the fighter holds the arm back
                var rest = FighterWorld.Body(s, "hook at rest", new Vector2(0.5f, 0), size: 0.2f).GameObject;
                Hook = WeaponBench.OnBody<grappin>(s, b);
                Hook.Transform.Position = new Vector3(0.5f, 0, 0);
                Hook.GetComponent<BoxCollider2D>()!.Size = new Vector2(0.3f, 0.3f);
                Hook.bras = Arm.GameObject;
                Hook.GrabStatic = rest;
                Hook.GrabShoot = Hook.GameObject;
                Hook.filDuGrappin = s.Create("rope").AddComponent<LineRenderer>();
                Hook.shoot = 1;
                Hook.speed = -10;
                // Runs last, so an obstacle is added to a scene whose hook and arm are already
                // wired.
                extra?.Invoke(s);
            });
        }

        /// <summary>
        /// The step between Push and Lift lets the weapon see the press; the step after Lift lets
        /// it see the release and launch. The hook is already flying when this returns.
        /// </summary>
        public void Shoot(float x = 0.25f, float y = 0)
        {
            Bench.Steps(110);
            Bench.Push(x, y);
            Bench.Steps(1);
            Bench.Lift();
            Bench.Steps(1);
        }
    }

    private static void Wall(Scene s, float x, string tag)
    {
        var wall = s.Create("wall");
        wall.Tag = tag;
        wall.Transform.Position = new Vector3(x, 0, 0);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 20);
    }

    [Fact]
    public void AHookThatMeetsNothingComesBack58StepsAfterTheLaunch()
    {
        var t = new Rig();
        t.Shoot(0, 0.25f);
        Assert.False(t.Hook.isGrab);
        Assert.True(t.Hook.filDuGrappin!.Enabled);
        Assert.True(t.Hook.rb!.Velocity.Y > 5);
        // A release while the hook is out does not launch it again.
        t.Bench.Push(0.25f, 0);
        t.Bench.Steps(1);
        t.Bench.Lift();
        // With the step at the second press this makes 57 since the launch, the last one with the
        // hook still out; the single step below is the 58th.
        t.Bench.Steps(56);
        Assert.True(t.Hook.directionChosen);
        Assert.False(t.Hook.isGrab);
        t.Bench.Steps(1);
        Assert.True(t.Hook.isGrab);
        Assert.False(t.Hook.directionChosen); // cleared by the return, which also stops the hook
        Assert.False(t.Hook.filDuGrappin.Enabled);
        Assert.True(t.Hook.rb.IsFrozen);
    }

    [Fact]
    public void AHookBitingAWallHaulsTheArmUntilTheRopeIsShort()
    {
        var t = new Rig(s => Wall(s, 8.3f, Game.Tags.Mur));
        t.Shoot();
        // Shared by both loops, so 400 caps the whole flight and haul, not the haul alone.
        int steps = 0;
        while (t.Hook.GrabCount <= 0 && steps++ < 50) t.Bench.Steps(1);
        Assert.Equal(8 * grappin.PullPerUnit, t.Hook.GrabCount); // the rope as measured before the bite, about 7.7, rounds to 8
        Assert.Equal(grappin.StuckDrag, t.Hook.rb!.Drag);
        float before = t.Arm.Position.X;
        t.Bench.Steps(5);
        Assert.True(t.Arm.Position.X > before + 0.5f, $"arm at {t.Arm.Position.X}");
        while (!t.Hook.isGrab && steps++ < 400) t.Bench.Steps(1);
        Assert.True(t.Hook.isGrab);
        // Either ending is accepted: the rope got short, with half a unit of slack, or the grab
        // time ran down to 1.
        Assert.True(t.Hook.Distance < grappin.ShortRope + 0.5f || t.Hook.timeGrab <= 1);
        Assert.Equal(0, t.Hook.GrabCount);
    }

    [Fact]
    public void AnUntaggedObjectSendsTheHookHome()
    {
        var t = new Rig(s => Wall(s, 4, Game.Tags.Untagged));
        t.Shoot();
        int steps = 0;
        while (!t.Hook.isGrab && steps++ < 50) t.Bench.Steps(1);
        // The timed return takes 58 steps, so fewer than 30 can only come from the contact.
        Assert.True(steps < 30, "came home on touching, not on time");
        Assert.Equal(0, t.Hook.GrabCount);
    }
}
