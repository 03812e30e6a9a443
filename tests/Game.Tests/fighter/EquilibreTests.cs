/*
 * Checks how Equilibre turns a tilted body back upright and how stun suspends that. Piece puts one
 * body in a world without gravity, so its rotation is not disturbed by a fall. The stun tests run
 * one step before they write stun, because that step sets the righting rate.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Tests.Fighter;

public class EquilibreTests
{
    private static (FighterWorld World, Rigidbody2D Body, Equilibre Balance) Piece(float rotation)
    {
        Rigidbody2D body = null!;
        Equilibre balance = null!;
        var world = new FighterWorld((s, _) =>
        {
            body = FighterWorld.Body(s, "Body", new Vector2(0, 3));
            body.Transform.Rotation = rotation;
            balance = body.GameObject.AddComponent<Equilibre>();
        }, gravity: false);
        return (world, body, balance);
    }

    [Theory]
    [InlineData(0.99f, true, 0.99f)]
    [InlineData(1.0f, false, 0f)]
    public void StunBelowOneStillRights(float stun, bool rights, float stunAfter)
    {
        var (world, body, balance) = Piece(30);
        world.Steps(1); // the first step sets the righting rate for the tilt
        float before = body.Rotation;
        balance.stun = stun;
        world.Steps(1);
        // Stun of 0.99 rights the body and is left as it was, while stun of exactly 1 holds the
        // rotation for this step and is used up to 0.
        if (rights) Assert.True(body.Rotation < before - 1f, $"turned from {before} to {body.Rotation}");
        else Assert.Equal(before, body.Rotation, 3);
        Assert.Equal(stunAfter, balance.stun, 5);
    }

    [Fact]
    public void HundredOfStunKeepsThePieceLimpForTwentyFiveSteps()
    {
        var (world, body, balance) = Piece(30);
        world.Steps(1);
        balance.stun = 100;
        world.Steps(25);
        // Step 25 must leave stun strictly between 0 and 1: under the threshold, so the 26th step
        // turns the body by more than one degree.
        Assert.True(balance.stun < 1f && balance.stun > 0f);
        float limp = body.Rotation;
        world.Steps(1);
        Assert.True(body.Rotation < limp - 1f);
    }

    [Fact]
    public void APieceThatTurnedRoundRightsItselfTheShortWay()
    {
        // 350° is 10° short of upright; the long way back would be a whole turn.
        var (world, body, _) = Piece(350);
        world.Steps(30);
        // Both 360 and 0 wrap to 0, so this check alone would also accept the long way round. The
        // range on the raw angle rules that out.
        Assert.Equal(0f, Mathf.WrapDegrees(body.Rotation), 0);
        Assert.InRange(body.Rotation, 340f, 370f);
    }
}
