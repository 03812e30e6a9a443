/*
 * Covers the yoyo's two special moments: the blast that pins it in place when the stick is
 * released, and the braking after it strikes a weapon. Make gives the first test a yoyo and an
 * inactive blast on a WeaponBench, while the second builds its own scene with a blade in the
 * yoyo's way. Both advance step by step and read the body's constraints, position and velocity.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Returning;

namespace Ragbrawl.Game.Tests.Weapons.Returning;

public class YoyoTests
{
    private static (WeaponBench, Yoyo, GameObject) Make()
    {
        Yoyo yoyo = null!;
        GameObject blast = null!;
        var b = new WeaponBench((s, bench) =>
        {
            yoyo = WeaponBench.OnBody<Yoyo>(s, bench);
            yoyo.rb = yoyo.GetComponent<Rigidbody2D>();
            yoyo.speed = 100;
            blast = s.Create("blast");
            blast.SetActive(false);
            yoyo.ExplosionYoyo = blast;
        });
        return (b, yoyo, blast);
    }

    [Fact]
    public void TheReleaseBlastsAtTheYoyoAndPinsItFiftyStepsWhileTheStickPushesThenItMovesAgain()
    {
        var (b, yoyo, blast) = Make();
        var rb = yoyo.rb!;
        b.Steps(110);
        // Before any release nothing holds it.
        Assert.Equal(RigidbodyConstraints2D.None, rb.Constraints);
        b.Push(0.25f, 0);
        b.Steps(1);
        // Stopped before the release, so the yoyo does not drift away from the point where the
        // blast is put.
        rb.Velocity = Vector2.Zero;
        b.Lift();
        b.Steps(1);
        Assert.True(blast.ActiveSelf);
        Assert.True(Vector2.Distance(blast.Transform.Position2, rb.Position) < 0.01f);
        var pinned = rb.Position;

        b.Push(0.25f, 0);
        // The release step was the first of the pinned ones, so these steps reach the last of
        // them. The stick pushes all the while, which shows that the pin is stronger than the
        // push.
        b.Steps(Yoyo.Length - Yoyo.PinnedAbove - 1);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, rb.Constraints);
        Assert.Equal(pinned, rb.Position);
        // A few steps more cross the end of the pin and give the push time to build up speed.
        b.Steps(3);
        Assert.Equal(RigidbodyConstraints2D.None, rb.Constraints);
        Assert.True(rb.Velocity.X > 0, "the stick no longer pushes the yoyo");
    }

    [Fact]
    public void StrikingAWeaponBrakesTheYoyoOverThreeSteps()
    {
        Yoyo yoyo = null!;
        var b = new WeaponBench((s, bench) =>
        {
            yoyo = WeaponBench.OnBody<Yoyo>(s, bench);
            yoyo.rb = yoyo.GetComponent<Rigidbody2D>();
            var blade = FighterWorld.Body(s, "blade", new Vector2(3, 0), RigidbodyType2D.Static, size: 1f);
            blade.GameObject.Tag = Tags.Arme;
        });
        var rb = yoyo.rb!;
        rb.Velocity = new Vector2(20, 0);
        // Runs until the strike sets stopCounter, or gives up after 20 steps so that a miss fails
        // the assert instead of hanging.
        for (int i = 0; i < 20 && yoyo.stopCounter == 0; i++) b.Steps(1);
        Assert.True(yoyo.stopCounter > 0, "the strike was not felt");
        b.Steps(3);
        // The bound is the product of the three brakes, 1.3 * 1.4 * 1.4 = 2.548, so a speed of 20
        // must fall below about 7.85.
        Assert.True(rb.Velocity.Length() < 20 / (1.3f * 1.4f * 1.4f), $"{rb.Velocity}");
    }
}
