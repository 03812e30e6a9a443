/*
 * Covers the mountain weapon in three stages: the thrower's release cycle, the growth of a
 * mountain, and the landing that raises one. The thrower is driven through WeaponBench by Release,
 * while the other two tests put their components straight into a FighterWorld and only step it.
 * Cooldowns and durations are read from Shuriken's constants, so changing those moves the expected
 * steps along with them.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Mountain;

namespace Ragbrawl.Game.Tests.Weapons;

public class MountainTests
{
    /// <summary>
    /// Press and release need a step each to be noticed. The throw or dash happens in the last
    /// step, so counts made after this call start from it.
    /// </summary>
    private static void Release(WeaponBench b)
    {
        b.Push(0.25f, 0);
        b.Steps(1);
        b.Lift();
        b.Steps(1);
    }

    [Fact]
    public void ThreeThrowsThenTheFourthReleaseIsAFireDashOf118Steps()
    {
        Shuriken thrower = null!;
        GameObject seed = null!, piece = null!;
        var bench = new WeaponBench((s, b) =>
        {
            thrower = WeaponBench.OnBody<Shuriken>(s, b);
            thrower.maniment = 10;
            seed = FighterWorld.Body(s, "seed", new Vector2(0, 30), size: 0.2f).GameObject;
            seed.SetActive(false);
            thrower.Montagne = seed;
            thrower.fire = s.Create("fire");
            thrower.fire.SetActive(false);
            // The dash acts on the children of PlayerParent, so one child with a layer and a
            // sprite is enough to see the fighter turn to Ghost and become invisible.
            var root = s.Create("fighter");
            piece = s.Create("piece", root);
            piece.Layer = Game.Layers.BlueBody;
            piece.AddComponent<SpriteRenderer>();
            thrower.PlayerParent = root;
        });
        bench.Steps(110);
        for (int i = 1; i <= 3; i++)
        {
            Release(bench);
            Assert.Equal(i, thrower.NumberShuriken);
            Assert.True(seed.ActiveSelf); // the seed never lands in empty space: it is thrown anew
            // Waits out the cooldown so that the next release counts as a throw of its own.
            bench.Steps(Shuriken.ThrowCooldown);
        }
        // The fourth release throws nothing: the counter goes from 3 back to 0 and the dash starts
        // with its own, separate cooldown.
        Release(bench);
        Assert.Equal(0, thrower.NumberShuriken);
        Assert.Equal(Shuriken.FireDashCooldown, thrower.Cooldown);
        // Steering is multiplied for the dash and must return to exactly 10 afterwards, or each
        // dash would leave the fighter handling differently.
        Assert.Equal(10 * Shuriken.FireSteering, thrower.maniment);
        Assert.True(thrower.fire!.ActiveSelf);
        Assert.False(thrower.GetComponent<Collider2D>()!.Enabled);
        Assert.Equal(Game.Layers.Ghost, piece.Layer);
        Assert.Equal(0f, piece.GetComponent<SpriteRenderer>()!.Color.a);
        // Stops one step before the dash ends, so the pair of checks around the next step pins its
        // length exactly.
        bench.Steps(Shuriken.FireSteps - Shuriken.FireEndsAt - 1);
        Assert.Equal(Game.Layers.Ghost, piece.Layer);
        bench.Steps(1);
        Assert.Equal(Game.Layers.BlueBody, piece.Layer);
        Assert.Equal(10f, thrower.maniment);
        Assert.False(thrower.fire!.ActiveSelf);
        Assert.True(thrower.GetComponent<Collider2D>()!.Enabled);
    }

    [Theory]
    [InlineData(1f, 1, 0.8f)]  // no levelling: full size in one step
    [InlineData(4f, 60, 3.2f)] // levels off at growth × levelling
    public void AMountainGrowsToItsGrowthTimesItsLevelling(float levelling, int steps, float size)
    {
        Montagne m = null!;
        var world = new FighterWorld((s, _) =>
        {
            m = s.Create("mountain").AddComponent<Montagne>();
            // With growth 0.8, a levelling of 4 gives 0.8 × 4 = 3.2 in height. The width is the
            // height divided by rationTaille: 3.2 / 0.5 = 6.4.
            m.Maxtaille = 0.8f;
            m.rationGrossi = levelling;
            m.rationTaille = 0.5f;
        }, gravity: false);
        world.Steps(steps + 1); // the scale follows the size a step behind
        Assert.Equal(size, m.Transform.LocalScale.Y, 2);
        Assert.Equal(size / 0.5f, m.Transform.LocalScale.X, 2);
        // Hiding resets the size, so a mountain shown again grows from nothing.
        m.GameObject.SetActive(false);
        Assert.Equal(0, m.taille);
    }

    [Fact]
    public void ASeedThatLandsRaisesTheMountainAndItsSolidWhereItIsAndGoes()
    {
        GameObject seed = null!, mountain = null!, solid = null!;
        // Gravity stays on here, unlike in the growth test, because the seed has to fall from
        // height 1 to the ground.
        var world = new FighterWorld((s, _) =>
        {
            Game.Content.Fighter.FighterLabScene.AddGround(s, 20);
            seed = FighterWorld.Body(s, "seed", new Vector2(2, 1), size: 0.3f).GameObject;
            mountain = s.Create("mountain");
            mountain.AddComponent<Montagne>().Maxtaille = 1;
            // Both start hidden, so finding them active later proves that the landing raised them.
            mountain.SetActive(false);
            solid = s.Create("solid");
            solid.AddComponent<Montagne>().Maxtaille = 1;
            solid.SetActive(false);
            var app = seed.AddComponent<MontagneApp>();
            app.Montagne = mountain;
            app.MontagneCollision = solid;
        });
        // Ends as soon as the seed hides itself; the limit of 100 steps turns a seed that never
        // lands into a failed assertion, not an endless loop.
        for (int i = 0; i < 100 && seed.ActiveSelf; i++) world.Steps(1);
        Assert.False(seed.ActiveSelf);
        Assert.True(mountain.ActiveSelf && solid.ActiveSelf);
        Assert.Equal(mountain.Transform.Position2, solid.Transform.Position2);
        Assert.InRange(mountain.Transform.Position.Y, 0, 0.5f);
        Assert.Equal(2, mountain.Transform.Position.X, 1);
    }
}
