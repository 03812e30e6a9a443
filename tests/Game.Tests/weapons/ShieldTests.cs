/*
 * Tests two shield behaviours by stepping small physics worlds and reading their state. Bubble()
 * gives a weightless world whose BouclierAbility stays inactive until a test activates it, so
 * growth counts from that moment. Charging() gives a bench already run for 110 steps, with a
 * Bouclier set to its charge and the three bodies it holds. The later tests fire the shield with a
 * push and a release, then count steps against its cooldown.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Shield;

namespace Ragbrawl.Game.Tests.Weapons;

public class ShieldTests
{
    /// <summary>
    /// The blade waits ten units away, so a strike happens only when a test calls StruckBy or sends
    /// the blade flying.
    /// </summary>
    private static (FighterWorld World, BouclierAbility Bubble, GameObject Blade) Bubble()
    {
        BouclierAbility bubble = null!;
        GameObject blade = null!;
        var world = new FighterWorld((s, _) =>
        {
            var go = s.Create("Bubble");
            go.AddComponent<CircleCollider2D>().Radius = 0.25f;
            bubble = go.AddComponent<BouclierAbility>();
            bubble.sizeMax = 6;
            bubble.growFactor = 0.5f;
            go.SetActive(false);
            blade = FighterWorld.Body(s, "Blade", new Vector2(10, 0)).GameObject;
            blade.Tag = Tags.Arme;
        }, gravity: false);
        return (world, bubble, blade);
    }

    [Theory]
    [InlineData(8, 6f, false)] // size 5 is not above 6 / 1.2: the strike is ignored and the bubble grows on
    [InlineData(9, 4.5f, true)] // at 5.5 the strike stops the growth and knocks a unit off
    public void AStrikeCountsOnlyOnceTheBubbleIsNearlyFull(int growSteps, float sizeAfter, bool stopped)
    {
        var (world, bubble, blade) = Bubble();
        bubble.GameObject.SetActive(true);
        world.Steps(growSteps);
        // Exact equality holds because steps of 0.5 have no rounding error in a float.
        Assert.Equal(1 + 0.5f * growSteps, bubble.size);
        bubble.StruckBy(blade);
        // From size 5 two steps would fill the bubble, so ten show both that it kept growing and
        // that it halts at 6. The stopped bubble must stay at 5.5 - 1 = 4.5 through all ten.
        world.Steps(10);
        Assert.Equal(sizeAfter, bubble.size);
        Assert.Equal(stopped, bubble.attackedShield);
        Assert.Equal(new Vector3(sizeAfter), bubble.Transform.LocalScale);

        // Reactivating alone must restore the start state, so it is read with no step in between.
        bubble.GameObject.SetActive(false);
        bubble.GameObject.SetActive(true);
        Assert.Equal(1f, bubble.size);
        Assert.False(bubble.attackedShield || bubble.reachMaxSize);
    }

    [Fact]
    public void AWeaponFlyingIntoTheFullBubbleShrinksIt()
    {
        var (world, bubble, blade) = Bubble();
        bubble.GameObject.SetActive(true);
        // Growth from 1 by 0.5 a step reaches 6 after ten steps, so twelve leave the bubble full.
        world.Steps(12);
        var plain = FighterWorld.Body(world.Scene, "Crate", new Vector2(-3, 0));
        plain.Velocity = new Vector2(20, 0);
        blade.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(-20, 0);
        // At 0.02 s a step, ten steps carry each body 4 units: the crate reaches the bubble from
        // -3, while the blade has come only from 10 to 6.
        world.Steps(10);
        Assert.False(bubble.attackedShield); // the crate is no weapon
        world.Steps(20);
        Assert.True(bubble.attackedShield);
        Assert.Equal(5f, bubble.size);
    }

    /// <summary>
    /// The returned array starts with the shield's own body, followed by the three held ones.
    /// </summary>
    private static (WeaponBench Bench, Bouclier Shield, Rigidbody2D[] Held) Charging()
    {
        Bouclier shield = null!;
        var held = new Rigidbody2D[3];
        var bench = new WeaponBench((s, b) =>
        {
            shield = WeaponBench.OnBody<Bouclier>(s, b);
            for (int i = 0; i < 3; i++) held[i] = FighterWorld.Body(s, "Part " + i, new Vector2(0, -2 - i));
            (shield.Bras, shield.avantBras, shield.Corps) = (held[0], held[1], held[2]);
        });
        bench.Steps(110);
        // A finished cooldown draws a new Power, so the wanted one is forced only after the wait.
        shield.Power = Bouclier.Charge;
        return (bench, shield, new[] { shield.rb!, held[0], held[1], held[2] });
    }


    [Fact]
    public void AChargeDrivesTheShieldAndHoldsTheFourBodiesUprightForFiftySteps()
    {
        var (b, shield, bodies) = Charging();
        var start = shield.rb!.Position;
        b.PushAndRelease();
        Assert.Equal(Bouclier.Length, shield.Cooldown);
        Assert.Equal(Bouclier.ChargeDrag, shield.rb.Drag);
        // Each pass counts one more step that ended frozen, and the step that thaws breaks out
        // before the increment. The release step plus 49 more make 50.
        int frozen = 1; // the release step
        for (; ; frozen++)
        {
            Assert.All(bodies, r => Assert.Equal(RigidbodyConstraints2D.FreezeRotation, r.Constraints));
            b.Steps(1);
            if (bodies[0].Constraints != RigidbodyConstraints2D.FreezeRotation) break;
        }
        Assert.Equal(50, frozen);
        Assert.All(bodies, r => Assert.Equal(RigidbodyConstraints2D.None, r.Constraints));
        Assert.True(shield.rb.Position.X > start.X + 1, $"the charge left the shield at {shield.rb.Position}");
        // Drag and scale are read 80 steps after the release step, well after the thaw.
        b.Steps(30);
        Assert.Equal(0f, shield.rb.Drag);
        Assert.Equal(Vector3.One, shield.Transform.LocalScale);
    }

    [Fact]
    public void AStoppedRoundLeavesTheChargedBodiesFrozen()
    {
        var (b, shield, bodies) = Charging();
        b.PushAndRelease();
        // The stop comes after the release, so the charge is already under way. Eighty steps go
        // well beyond the usual thaw at fifty, yet the constraints must remain.
        b.World.Manager._isStop = true;
        b.Steps(80);
        Assert.All(bodies, r => Assert.Equal(RigidbodyConstraints2D.FreezeRotation, r.Constraints));
    }

    [Fact]
    public void AShockWaveFliesAlongTheShieldAndANewAbilityIsDrawnAfterTheCooldown()
    {
        GameObject wave = null!;
        Bouclier shield = null!;
        var b = new WeaponBench((s, bench) =>
        {
            shield = WeaponBench.OnBody<Bouclier>(s, bench);
            shield.ImageIsReady = s.Create("emblem").AddComponent<SpriteRenderer>();
            // The wave waits inactive and far off, so finding it active proves that the release
            // launched it.
            wave = FighterWorld.Body(s, "Shockwave", new Vector2(20, 20)).GameObject;
            wave.SetActive(false);
            shield.Shockwave = wave;
        });
        b.Steps(110);
        shield.Power = Bouclier.Wave;
        b.PushAndRelease();
        Assert.True(wave.ActiveSelf);
        Assert.Equal(new Color(0.7f, 0.7f, 0.7f), shield.ImageIsReady!.Color);
        b.Steps(2);
        var v = wave.GetComponent<Rigidbody2D>()!.Velocity;
        Assert.True(v.X > 10 && MathF.Abs(v.Y) < 0.01f, $"the wave flies at {v}");

        // The cooldown equals Length right after the release. Two steps have passed, so Length - 3
        // more leave exactly one, and the emblem must still be grey.
        b.Steps(Bouclier.Length - 3);
        Assert.Equal(new Color(0.7f, 0.7f, 0.7f), shield.ImageIsReady.Color);
        b.Steps(1);
        Assert.Equal(0, shield.Cooldown);
        // The new ability is drawn at random, so the expected colour follows whichever Power came
        // up.
        var expected = shield.Power == Bouclier.Charge ? Color.Yellow : Color.Red;
        Assert.Equal(expected, shield.ImageIsReady.Color);
    }
}
