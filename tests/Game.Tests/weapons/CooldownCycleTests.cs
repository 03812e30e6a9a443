/*
 * Checks the cycle of arming, firing and cooling down that a weapon goes through, using TestBlade,
 * which counts its shots in Fired. A push arms the blade and letting go fires it, whether the aim
 * comes from the joystick or from a computer-steered PlayerDirection. Most tests first run 110
 * steps, because a push in the first hundred arms nothing.
 */
using Ragbrawl.Game.Fighter;
using System.Numerics;

namespace Ragbrawl.Game.Tests.Weapons;

public class CooldownCycleTests
{
    private static (WeaponBench Bench, TestBlade Blade) Make(bool player2 = false, bool onePlayer = false, bool freeze = false)
    {
        TestBlade blade = null!;
        var bench = new WeaponBench((s, b) =>
        {
            blade = WeaponBench.OnBody<TestBlade>(s, b, player2);
            blade.FreezeAim = freeze;
        }, onePlayer);
        return (bench, blade);
    }

    /// <summary>
    /// The early push must leave no trace: no arming, no shot once the delay is over, and no
    /// counted release, so AbilityReleases holds only the later one.
    /// </summary>
    [Fact]
    public void APushAndReleaseInTheFirstHundredStepsArmsAndFiresNothing()
    {
        var (b, blade) = Make();
        b.Push();
        b.Steps(40);
        b.Lift();
        b.Steps(80); // past step 100 with the stick at rest
        Assert.False(blade.PowerhitReady);
        Assert.Equal(0, blade.Fired);

        b.Push();
        b.Steps(1);
        Assert.True(blade.PowerhitReady);
        b.Lift();
        b.Steps(1);
        Assert.Equal(1, blade.Fired);
        Assert.Equal(new[] { 1, 0 }, b.World.Manager.AbilityReleases);
    }

    /// <summary>
    /// For a finger on the stick, the centre is not a release: 20 steps there keep the blade armed,
    /// and only lifting fires it and sets Cooldown to 200.
    /// </summary>
    [Fact]
    public void BackToTheCentreWhileTouchingStaysArmedAndLiftingFires()
    {
        var (b, blade) = Make();
        b.Steps(110);
        b.Push(0.1f, 0.2f);
        b.Steps(3);
        b.Centre();
        b.Steps(20);
        Assert.True(blade.PowerhitReady);
        Assert.Equal(0, blade.Fired);
        b.Lift();
        b.Steps(1);
        Assert.False(blade.PowerhitReady);
        Assert.Equal(1, blade.Fired);
        Assert.Equal(200, blade.Cooldown);
    }

    [Fact]
    public void TheComputerFiresOnItsFirstStepWithoutDirection()
    {
        var (b, blade) = Make(player2: true, onePlayer: true);
        Assert.True(b.Direction2.AI);
        b.Push(); // the joystick is not what the computer's weapon reads
        b.Direction2.direction = new Vector2(0.6f, 0.8f);
        b.Steps(110);
        Assert.True(blade.PowerhitReady);
        Assert.Equal(new Vector2(0.6f, 0.8f), blade.direction);
        // A zero direction is the computer's way of letting go, and one step of it is enough to
        // fire.
        b.Direction2.direction = Vector2.Zero;
        b.Steps(1);
        Assert.Equal(1, blade.Fired);
        Assert.False(blade.JoystickOnZero); // never written while the computer steers
        Assert.Equal(new[] { 0, 1 }, b.World.Manager.AbilityReleases); // counted for red
    }

    [Fact]
    public void AComputerDrivenPlayerOneFollowsItsOwnSteering()
    {
        TestBlade blade = null!;
        PlayerDirection own = null!;
        var b = new WeaponBench((s, bench) =>
        {
            own = s.Create("Direction").AddComponent<PlayerDirection>();
            own.AiMaster = true;
            blade = WeaponBench.OnBody<TestBlade>(s, bench);
        });
        // Disabled so that the component's own update does not overwrite the direction set below.
        own.Enabled = false; // the test sets the computer's direction
        Assert.True(own.AI);
        own.direction = new Vector2(0, -1);
        b.Steps(110);
        Assert.True(blade.PowerhitReady);
        Assert.Equal(new Vector2(0, -1), blade.direction);
        own.direction = Vector2.Zero;
        b.Steps(1);
        Assert.Equal(1, blade.Fired);
    }

    /// <summary>
    /// Cooldown loses one a step and does not stop at zero. The 299 steps here and the one the
    /// bench runs at creation bring it to -300; after the release sets it to 200, 250 more steps
    /// bring it to -50.
    /// </summary>
    [Fact]
    public void CooldownKeepsFallingWhileWaitingAndAReleaseSetsItAgain()
    {
        var (b, blade) = Make();
        b.Steps(299);
        Assert.Equal(-300, blade.Cooldown);
        b.Push();
        b.Steps(1);
        b.Lift();
        b.Steps(1);
        Assert.Equal(200, blade.Cooldown);
        b.Steps(250);
        Assert.Equal(-50, blade.Cooldown);
    }

    [Theory]
    [InlineData(true, 50, 1f, 0f)]   // frozen: the first 50 steps after the release keep the fired aim
    [InlineData(true, 51, 0f, 1f)]   // the 51st step takes the new aim
    [InlineData(false, 1, 0f, 1f)]   // a plain aim follows at once
    public void AFrozenAimHoldsForFiftyStepsAfterA200Release(bool freeze, int steps, float x, float y)
    {
        var (b, blade) = Make(freeze: freeze);
        b.Steps(110);
        b.Push(0.25f, 0);
        b.Steps(1);
        b.Lift();
        b.Steps(1);
        Assert.Equal(1, blade.Fired);
        // The new push is upward while the shot went right, so Power tells which aim is in force.
        // It is a unit vector: an offset of 0.25 gives 1.
        b.Push(0, 0.25f);
        b.Steps(steps);
        Assert.Equal(new Vector2(x, y), blade.Power);
    }
}
