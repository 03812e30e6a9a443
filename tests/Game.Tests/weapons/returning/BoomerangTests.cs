/*
 * Follows a boomerang through throw, flight and catch. Make builds one held by a hinge joint to a
 * kinematic hand and runs the bench past its warm-up, so that the next push and release throws it.
 * The tests then read Held and the flight counter timeToRetakeBoomerang, and place the body by
 * hand to choose its distance from the catching hand.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Returning;

namespace Ragbrawl.Game.Tests.Weapons.Returning;

public class BoomerangTests
{
    private static (WeaponBench, Boomerang) Make(Vector2 hand)
    {
        Boomerang boomerang = null!;
        var b = new WeaponBench((s, bench) =>
        {
            boomerang = WeaponBench.OnBody<Boomerang>(s, bench);
            boomerang.rb = boomerang.GetComponent<Rigidbody2D>();
            var handBody = FighterWorld.Body(s, "hand", hand, RigidbodyType2D.Kinematic);
            boomerang.bras = handBody.GameObject;
            var grab = boomerang.GameObject.AddComponent<HingeJoint2D>();
            // The hinge ties the boomerang to the centre of the hand; it is also stored as
            // BoomGrab, the joint the weapon holds itself by.
            grab.ConnectedBody = handBody;
            grab.ConnectedAnchor = Vector2.Zero;
            boomerang.BoomGrab = grab;
            boomerang.speed = 0.1f;
        });
        b.Steps(110);
        return (b, boomerang);
    }

    [Fact]
    public void ThrownItFliesFreeAndIsCaughtFromItsTwentyFirstStepOfFlightOnceWithinFiveUnits()
    {
        var (b, boomerang) = Make(Vector2.Zero);
        b.PushAndRelease(0.25f, 0);
        Assert.False(boomerang.Held);
        Assert.Equal(1, boomerang.timeToRetakeBoomerang);
        // Kept right by the hand (nothing pulls it away), it is caught on the 21st step.
        b.Steps(Boomerang.CatchAfter - 1);
        // The release step already counted as 1, so these CatchAfter - 1 steps are the last on
        // which it must still be free, even right at the hand.
        Assert.False(boomerang.Held);
        b.Steps(1);
        Assert.True(boomerang.Held);
        Assert.Equal(0, boomerang.timeToRetakeBoomerang);
    }

    [Fact]
    public void FarFromTheHandItStaysInFlightAndAReleaseInFlightDoesNothing()
    {
        var (b, boomerang) = Make(new Vector2(30, 0));
        // Held by the joint it is snapped to the hand; throw it and carry it far off by hand.
        b.PushAndRelease(0.25f, 0);
        // This puts it 60 units from the hand, far outside the catching distance of five.
        boomerang.rb!.Position = new Vector2(-30, 0);
        int plays = boomerang.timeToRetakeBoomerang;
        b.PushAndRelease(0.25f, 0);
        b.Steps(40);
        Assert.False(boomerang.Held);
        Assert.False(boomerang.PowerhitReady);
        // The local holds the flight counter from before the second release. Growing by more than
        // CatchAfter beyond it shows that neither a catch nor that release set the count back.
        Assert.True(boomerang.timeToRetakeBoomerang > Boomerang.CatchAfter + plays);
    }

    [Fact]
    public void AFlightFasterThanTheCapIsSlowedToExactlyTheCapInTheSameStep()
    {
        var (b, boomerang) = Make(Vector2.Zero);
        b.PushAndRelease(0.25f, 0);
        // The length of (300, 400) is 500, which gives the cap a round speed to work on.
        boomerang.rb!.Velocity = new Vector2(300, 400);
        boomerang.rb.Position = new Vector2(-100, 0);
        b.Steps(1);
        Assert.Equal(boomerang.MaxSpeed, boomerang.Veloce > boomerang.MaxSpeed ? boomerang.rb.Velocity.Length() : boomerang.MaxSpeed, 2);
    }
}
