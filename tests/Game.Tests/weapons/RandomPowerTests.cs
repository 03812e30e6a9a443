/*
 * Checks the weapons that draw a power at random: how long an effect lasts, when the next draw
 * happens and what a release costs. Ready builds a bench with one such weapon and steps it until
 * it can be used. Most tests then overwrite StatePower to force the power they need, which must
 * happen before PushAndRelease because the release spends whatever is set. The pickaxe test leaves
 * the draw alone and watches it.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Random;

namespace Ragbrawl.Game.Tests.Weapons;

public class RandomPowerTests
{
    /// <summary>
    /// The set callback runs while the scene is being built, after the weapon exists, so it can
    /// create objects and hand them to the weapon before the first step.
    /// </summary>
    private static (WeaponBench Bench, T Weapon) Ready<T>(Action<Scene, T>? set = null) where T : RandomPowerWeapon, new()
    {
        T weapon = null!;
        var bench = new WeaponBench((s, b) =>
        {
            weapon = WeaponBench.OnBody<T>(s, b);
            set?.Invoke(s, weapon);
        });
        bench.Steps(110);
        return (bench, weapon);
    }

    [Fact]
    public void TheConfusionHoldsTheOtherFightersDeviationForExactlyAHundredSteps()
    {
        PlayerDirection own = null!;
        var (b, gauntlet) = Ready<InfinityGauntlet>((s, g) =>
        {
            own = s.Create("Direction").AddComponent<PlayerDirection>();
            // Disabled so that nothing but the gauntlet could change its deviation; the last
            // assertion expects it still at zero.
            own.Enabled = false;
            g.DirCode = own;
        });
        var other = b.Direction2;
        gauntlet.StatePower = InfinityGauntlet.Confusion;
        b.PushAndRelease();
        var deviation = new Vector2(gauntlet.DirxLol, gauntlet.DiryLol);
        Assert.NotEqual(Vector2.Zero, deviation);
        // Covers steps 1 to 99. The test writes 0.5 before each one, so the deviation must be
        // imposed again every step; setting it once at the release would fail.
        for (int step = 1; step < 100; step++)
        {
            other.Devx = other.Devy = 0.5f; // the computer's own decision
            b.Steps(1);
            Assert.Equal(deviation, new Vector2(other.Devx, other.Devy));
        }
        b.Steps(1); // 100 steps after the release
        Assert.Equal(Vector2.Zero, new Vector2(other.Devx, other.Devy));
        Assert.False(gauntlet.ChangePlayer);
        Assert.Equal(0f, own.Devx);
    }

    [Fact]
    public void TheMeteorShowerRunsForAHundredAndSeventySteps()
    {
        MeteoreApparition meteors = null!;
        var (b, gauntlet) = Ready<InfinityGauntlet>((s, g) => g.MeteorLOL = meteors = s.Create("meteors").AddComponent<MeteoreApparition>());
        gauntlet.StatePower = InfinityGauntlet.Meteors;
        b.PushAndRelease();
        // Starts at 1 because the shower is already on in the release step. The result of 170
        // means 169 more steps with it on; the limit of 300 ends the loop if it never stops.
        int on = 1;
        while (meteors.Enable && on < 300)
        {
            b.Steps(1);
            if (meteors.Enable) on++;
        }
        Assert.Equal(170, on);
    }

    [Fact]
    public void ThePickaxeDrawsAgainOnlyWhenItsCooldownRunsOut()
    {
        GameObject[] logos = null!;
        var (b, pioche) = Ready<Pioche>((s, p) =>
        {
            logos = new[] { s.Create("tnt logo"), s.Create("rock logo"), s.Create("piston logo") };
            (p.TntLogo, p.RockLogo, p.PistonLogo) = (logos[0], logos[1], logos[2]);
        });
        int drawn = pioche.StatePower;
        // Idle time must not cause a draw, however long the weapon waits unused.
        for (int i = 0; i < 500; i++)
        {
            b.Steps(1);
            Assert.Equal(drawn, pioche.StatePower);
        }
        var seen = new HashSet<int>();
        for (int round = 0; round < 12; round++)
        {
            b.PushAndRelease();
            Assert.Equal(Pioche.Length, pioche.Cooldown);
            // No logo shows while the cooldown runs, although StatePower still holds the spent
            // power.
            Assert.All(logos, l => Assert.False(l.ActiveSelf));
            int kept = pioche.StatePower;
            b.Steps(Pioche.Length - 1);
            Assert.Equal(kept, pioche.StatePower); // still the spent power one step before the end
            // The cooldown reaches its end in this step: the new power is drawn and its logo
            // appears at once.
            b.Steps(1);
            seen.Add(pioche.StatePower);
            Assert.True(logos[pioche.StatePower].ActiveSelf);
        }
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void AWandWithItsWholePoolInFlightSpendsTheReleaseOnNothing()
    {
        GameObject busy = null!;
        var (b, wand) = Ready<Baguette>((s, w) =>
        {
            busy = FighterWorld.Body(s, "arrow 0", new Vector2(5, 5)).GameObject;
            // A pool of one arrow that is already active leaves the wand nothing free to launch.
            w.arrow = new GameObject?[] { busy };
            w.speed = 1;
        });
        wand.StatePower = Baguette.ArrowPower;
        var before = busy.Transform.Position;
        b.PushAndRelease();
        // The cooldown starts although no arrow left, and the busy arrow is not pulled back to the
        // wand.
        Assert.Equal(Baguette.Length, wand.Cooldown);
        Assert.Equal(before, busy.Transform.Position);

        busy.SetActive(false);
        b.Steps(Baguette.Length);
        // Set again after the wait, so the second shot does not depend on which power the wand
        // holds by then.
        wand.StatePower = Baguette.ArrowPower;
        b.PushAndRelease();
        Assert.True(busy.ActiveSelf);
        Assert.Equal(wand.Transform.Position2, busy.Transform.Position2, new Near());
    }

    [Theory]
    [InlineData(IronHand.FlamePower, IronHand.Length)]
    [InlineData(IronHand.FlightPower, IronHand.FlightLength)]
    [InlineData(IronHand.LaserPower, IronHand.Length)]
    public void TheIronHandsFlightComesBackFortyStepsSooner(int power, int cooldown)
    {
        // The hand is given a body as Corps for all three powers, though only the flight row
        // expects Flight to be set.
        var (b, hand) = Ready<IronHand>((s, h) => h.Corps = FighterWorld.Body(s, "Body", new Vector2(0, -3)));
        hand.StatePower = power;
        b.PushAndRelease();
        Assert.Equal(cooldown, hand.Cooldown);
        // The two flags exclude each other, and the laser row expects both to be off.
        Assert.Equal(power == IronHand.FlightPower, hand.Flight);
        Assert.Equal(power == IronHand.FlamePower, hand.flametrow);
    }

    /// <summary>
    /// The arrow may already have moved a little in the release step, hence the 0.3 of tolerance.
    /// </summary>
    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 c) => Vector2.Distance(a, c) < 0.3f;
        public int GetHashCode(Vector2 v) => 0;
    }
}
