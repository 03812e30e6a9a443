/*
 * Checks the poke of the Lance, in which the grip slides along the shaft while rotation is frozen.
 * Make hangs the lance from a kinematic hand by a hinge, and Release brings it to the point where
 * the next step is the release step. One test samples the grip on each step of a full poke, the
 * other stops the round first and checks that nothing is restored.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Thrust;

namespace Ragbrawl.Game.Tests.Weapons.Thrust;

public class LanceTests
{
    private static (WeaponBench, Lance, AudioSource) Make()
    {
        Lance lance = null!;
        AudioSource source = null!;
        var b = new WeaponBench((s, bench) =>
        {
            lance = WeaponBench.OnBody<Lance>(s, bench);
            // Kinematic, so the pull of the hinge cannot move the hand.
            var hand = FighterWorld.Body(s, "hand", Vector2.Zero, RigidbodyType2D.Kinematic);
            var hinge = lance.GameObject.AddComponent<HingeJoint2D>();
            hinge.ConnectedBody = hand;
            hinge.Anchor = new Vector2(-Lance.GripRest, 0);
            hinge.ConnectedAnchor = Vector2.Zero;
            lance.JointManche = hinge;
            lance.rb = lance.GetComponent<Rigidbody2D>();
            lance.speed = 10;
            lance.NewAnchorSpeed = 0.08f;
            source = s.Create("sound").AddComponent<AudioSource>();
            lance.source = source;
            lance.PowerAbility = new AudioClip("jab", new float[10], 44100);
        });
        return (b, lance, source);
    }

    private static void Release(WeaponBench b)
    {
        // Lift is not followed by a step here, so callers can still change the world before the
        // release takes effect.
        b.Steps(110);
        b.Push();
        b.Steps(1);
        b.Lift(); // the release step is the first of the poke
    }

    [Fact]
    public void TheGripSlidesOutAndBackRepeatedlyWithOneJabAStrokeThenRestsAfter70Steps()
    {
        var (b, lance, source) = Make();
        Release(b);
        var grips = new List<float>();
        for (int i = 0; i < 71; i++) // the release step and the 70 after it
        {
            b.Steps(1);
            grips.Add(lance.Grip);
            // The last sample, i = 70, is left out because the freeze has been lifted by then.
            if (i < 70) Assert.Equal(RigidbodyConstraints2D.FreezeRotation, lance.rb!.Constraints);
        }
        Assert.Equal(Lance.PokeUntil, lance.Cooldown);
        Assert.Equal(Lance.GripRest, lance.Grip);
        Assert.Equal(RigidbodyConstraints2D.None, lance.rb!.Constraints);

        // Out by the full step, back by two thirds of it, turning past 0.65 and -0.1.
        int strokes = 1;
        Assert.Equal(Lance.GripRest + 0.08f, grips[0], 4);
        // Stops at 69, since sample 70 is the jump back to GripRest and matches neither stroke
        // speed.
        for (int i = 1; i < 70; i++)
        {
            float step = grips[i] - grips[i - 1];
            // Outward steps are 0.08 and inward ones 0.08 / 1.5, about 0.053.
            Assert.True(MathF.Abs(step - 0.08f) < 1e-4f || MathF.Abs(step + 0.08f / 1.5f) < 1e-4f, $"step {i}: {step}");
            Assert.InRange(grips[i], Lance.GripRest - 0.08f, Lance.GripReach + 0.08f);
            // A rise straight after a fall starts a new stroke. At i = 1 there is no earlier
            // difference, so it is taken as zero and the opening stroke, already counted, is not
            // counted twice.
            if (step > 0 && grips[i - 1] - (i > 1 ? grips[i - 2] : grips[i - 1]) < 0) strokes++;
        }
        Assert.True(strokes >= 3, $"{strokes} strokes");
        Assert.Equal(strokes, source.PlayCount); // no sound on the release itself
    }

    [Fact]
    public void ALanceReleasedInAStoppedRoundKeepsItsFreezeAndItsSlidGrip()
    {
        var (b, lance, _) = Make();
        Release(b);
        // Set before the release step runs, so the whole poke happens in a stopped round. The
        // cooldown still falls to PokeUntil, but the grip and constraints stay as the poke left
        // them.
        b.World.Manager._isStop = true;
        b.Steps(71);
        Assert.Equal(Lance.PokeUntil, lance.Cooldown);
        Assert.NotEqual(Lance.GripRest, lance.Grip);
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, lance.rb!.Constraints);
    }
}
