/*
 * Checks the two fist weapons: the Gauntlet, whose punch drives two gloves and then sends off two
 * flying fists, and the Boot, whose kick explodes on the first thing it strikes. The gauntlet
 * tests share MakeGloves, which wires up both gloves, the second hand and the fists and runs past
 * the opening delay; the boot test builds its own bench with a wall. Positions are worked out from
 * speed times the 0.02 s step, so changing a speed in the setup changes the expected numbers.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Fists;

namespace Ragbrawl.Game.Tests.Weapons;

public class FistsTests
{
    private sealed class Gloves
    {
        public WeaponBench Bench = null!;
        public Gauntlet Gauntlet = null!;
        public Rigidbody2D OtherHand = null!, OtherGlove = null!, Fist1 = null!, Fist2 = null!;
        public PlayerDirection Steering = null!;
    }

    /// <summary>
    /// Returns a rig already 110 steps old, so that the first push can arm the gauntlet.
    /// </summary>
    private static Gloves MakeGloves()
    {
        var g = new Gloves();
        g.Bench = new WeaponBench((s, b) =>
        {
            var w = WeaponBench.OnBody<Gauntlet>(s, b);
            g.Gauntlet = w;
            w.imageGant = s.Create("glove look").AddComponent<SpriteRenderer>();
            w.autreImageGant = s.Create("other glove look").AddComponent<SpriteRenderer>();
            g.OtherGlove = FighterWorld.Body(s, "Punch11", new Vector2(0, 2));
            g.OtherHand = FighterWorld.Body(s, "Hand B", new Vector2(5, 4));
            g.Fist1 = FighterWorld.Body(s, "fist 1", new Vector2(20, 0));
            g.Fist2 = FighterWorld.Body(s, "fist 2", new Vector2(20, 5));
            // The fists wait inactive and far from the gloves; the punch has to switch them on and
            // bring them over.
            g.Fist1.GameObject.SetActive(false);
            g.Fist2.GameObject.SetActive(false);
            g.Steering = s.Create("Direction").AddComponent<PlayerDirection>();
            // With the steering component disabled, ColTime stays at whatever value a test gives
            // it.
            g.Steering.Enabled = false;
            (w.AutreGloves, w.AutreMain, w.Directionplayer) = (g.OtherGlove.GameObject, g.OtherHand.GameObject, g.Steering);
            (w.PunchJet1, w.PunchJet2) = (g.Fist1.GameObject, g.Fist2.GameObject);
            w.speed = 10;
            w.speedMain = 17;
        });
        g.Bench.Steps(110);
        return g;
    }


    [Fact]
    public void AGroundedWielderSteersTheSecondHandAndAnAirborneOneDoesNot()
    {
        var g = MakeGloves();
        // At 0 the wielder counts as airborne and the second hand must not move; the 100 set
        // further down counts as grounded.
        g.Steering.ColTime = 0;
        g.Bench.Push(0, 0.25f);
        g.Bench.Steps(10);
        Assert.Equal(new Vector2(5, 4), g.OtherHand.Position);
        g.Steering.ColTime = 100;
        g.Bench.Steps(10);
        // 17 / 1.7 = 10 units per second upward, 0.2 a step.
        Assert.Equal(4 + 10 * 0.2f, g.OtherHand.Position.Y, 2);
    }

    [Fact]
    public void ThePunchDrivesBothGlovesThenFiresBothFistsWhileTheGlovesAreAway()
    {
        var g = MakeGloves();
        g.Steering.ColTime = 0; // in the air: the second hand stays put, the punch flies all the same
        var glove = g.Gauntlet.rb!;
        var collider = g.Gauntlet.GetComponent<Collider2D>()!;
        g.Bench.PushAndRelease(0, 0.25f);
        Assert.Equal(Color.Black, g.Gauntlet.imageGant!.Color);
        // The release step has already taken one off the counter. It then falls by one a step, so
        // 29 more steps leave it at 120 and the fists leave on the next.
        Assert.Equal(Gauntlet.PunchSteps - 1, g.Gauntlet.UltTime);
        g.Bench.Steps(29);
        // 29 steps of drive, the release step's included.
        Assert.Equal(10 / 1.2f * 0.02f * 29, glove.Position.Y, 2);
        // The other glove gets the full speed, 10 × 0.02 × 29 = 5.8 units, while the wielder's own
        // gets it divided by 1.2, about 4.83.
        Assert.Equal(2 + 10 * 0.02f * 29, g.OtherGlove.Position.Y, 2);
        Assert.False(g.Fist1.GameObject.ActiveSelf);

        g.Bench.Steps(1); // the counter reaches 119
        Assert.True(g.Fist1.GameObject.ActiveSelf && g.Fist2.GameObject.ActiveSelf);
        // Each fist left from its glove along the aim (one step of flight already behind it).
        Assert.Equal(g.OtherGlove.Position.X, g.Fist2.Position.X, 3);
        Assert.True(g.Fist2.Position.Y > g.OtherGlove.Position.Y && g.Fist1.Position.Y > glove.Position.Y);
        // While the fists fly, the gloves can neither be seen nor touch anything.
        Assert.False(collider.Enabled || g.Gauntlet.imageGant.Enabled || g.OtherGlove.GetComponent<Collider2D>()!.Enabled);
        g.Bench.Steps(2);
        Assert.True(g.Fist1.Velocity.Y > 1 && MathF.Abs(g.Fist1.Velocity.X) < 0.01f, $"the fist flies at {g.Fist1.Velocity}");

        // With the 2 steps above, these 36 bring the counter from 119 to 81, the last step on
        // which the gloves are away.
        g.Bench.Steps(36);
        Assert.False(collider.Enabled);
        g.Bench.Steps(1); // 80: the gloves are back, 39 steps after they went
        Assert.True(collider.Enabled && g.Gauntlet.imageGant.Enabled && g.Gauntlet.autreImageGant!.Enabled);
    }

    [Fact]
    public void TheGlovesCannotBeArmedUntilTheyTurnWhiteAgain()
    {
        var g = MakeGloves();
        g.Bench.PushAndRelease();
        int whiteAfter = 0;
        // The limit of 300 ends the loop even if the glove never turns white; the check on 238
        // then fails.
        for (int step = 1; step < 300 && g.Gauntlet.imageGant!.Color != Color.White; step++)
        {
            // Pushes on every step, so the blade would arm as soon as it was allowed to. Arming
            // comes one step after the white colour returns.
            g.Bench.Push();
            g.Bench.Steps(1);
            Assert.False(g.Gauntlet.PowerhitReady, $"armed {step} steps after the release");
            whiteAfter = step;
        }
        Assert.Equal(238, whiteAfter);
        g.Bench.Steps(1);
        Assert.True(g.Gauntlet.PowerhitReady);
    }

    [Fact]
    public void AKickThatMeetsNothingLosesItsExplosionAndOneThatStrikesExplodesOnce()
    {
        Boot boot = null!;
        GameObject blast = null!;
        Rigidbody2D wall = null!;
        var b = new WeaponBench((s, bench) =>
        {
            boot = WeaponBench.OnBody<Boot>(s, bench);
            blast = s.Create("blast");
            blast.SetActive(false);
            boot.ExplosionYoyo = blast;
            // Centred at x = 30 and 40 wide, so its near face stands at x = 10, where the blast is
            // expected.
            wall = FighterWorld.Body(s, "Wall", new Vector2(30, 0), RigidbodyType2D.Static, size: 40);
        });
        b.Steps(110);
        var rb = boot.rb!;
        b.PushAndRelease();
        Assert.True(boot.GoOn);
        Assert.True(rb.Velocity.Y > 10, $"the kick leaves at {rb.Velocity}");
        // Stops the boot so that this kick strikes nothing and has to run out by itself after
        // Length steps.
        rb.Velocity = Vector2.Zero;
        b.Steps(Boot.Length - 1);
        Assert.True(boot.GoOn);
        b.Steps(1); // ready again: the unspent kick is gone
        Assert.False(boot.GoOn);
        Assert.False(blast.ActiveSelf);

        b.PushAndRelease();
        // Turns the kick towards the wall: at 40 units/s the boot covers 0.8 a step, so 60 steps
        // are ample for the 10 units.
        rb.Velocity = new Vector2(40, 0);
        b.Steps(60);
        Assert.True(blast.ActiveSelf);
        Assert.False(boot.GoOn);
        Assert.InRange(blast.Transform.Position.X, 8f, 10.5f);
        blast.SetActive(false);
        // Backs off about 4 units and strikes the wall again. GoOn is already false, so this
        // second contact must not bring the blast back.
        rb.Velocity = new Vector2(-40, 0);
        b.Steps(5);
        rb.Velocity = new Vector2(40, 0);
        b.Steps(20);
        Assert.False(blast.ActiveSelf); // one blast per kick
    }
}
