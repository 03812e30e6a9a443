/*
 * Checks how effect objects are lent out and taken back: which hidden object is handed over next,
 * what state a launched body starts in, and that the traffic allocates no memory. EffectWorld
 * builds each world without a floor and leaves its balls hidden, and hidden is what counts as
 * free, so showing an object takes it and hiding it gives it back. Cycle empties and refills a
 * pool of two for the allocation test.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Tests.Weapons.Effects;

public class PoolTests
{
    [Fact]
    public void TheFirstHiddenObjectIsTakenInArrayOrderAndNoneWhenAllAreOut()
    {
        GameObject[] pool = null!;
        EffectWorld.With(s => pool = new[] { EffectWorld.Ball(s, "a", Vector2.Zero).GameObject, EffectWorld.Ball(s, "b", Vector2.Zero).GameObject }, floor: false);
        Assert.Same(pool[0], Pool.Launch(pool, new Vector2(1, 2), 30));
        Assert.Same(pool[1], Pool.Launch(pool, new Vector2(3, 4), 0));
        Assert.Null(Pool.Launch(pool, Vector2.Zero, 0));
        pool[0].SetActive(false);
        Assert.Same(pool[0], Pool.TakeFree(pool));
        Assert.Equal(1, Pool.InUse(pool));
    }

    [Fact]
    public void ALaunchedBodyStartsAtRestWhereItIsPlaced()
    {
        Rigidbody2D body = null!;
        var w = EffectWorld.With(s => body = EffectWorld.Ball(s, "a", Vector2.Zero), gravity: false, floor: false);
        Pool.Show(body.GameObject, Vector2.Zero, 0);
        // Speed left over from an earlier flight: unless it is cleared on the way back out, the
        // ball would leave its new place during the single step before the asserts.
        body.Velocity = new Vector2(20, 0);
        w.Steps(5);
        body.GameObject.SetActive(false);
        Pool.Launch(new[] { body.GameObject }, new Vector2(-2, 1), 45);
        w.Steps(1);
        Assert.Equal(new Vector2(-2, 1), body.Position);
        Assert.Equal(45f, body.Rotation, 2);
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Fact]
    public void TakingAndReturningAllocatesNothing()
    {
        GameObject[] pool = null!;
        var w = EffectWorld.With(s => pool = new[] { EffectWorld.Ball(s, "a", Vector2.Zero).GameObject, EffectWorld.Ball(s, "b", Vector2.Zero).GameObject }, floor: false);
        // Warm up: the objects' first start (in a step while shown) and the world's own lists.
        Pool.Launch(pool, Vector2.Zero, 0);
        Pool.Launch(pool, Vector2.One, 0);
        w.Steps(1);
        for (int i = 0; i < 4; i++) Cycle(pool);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++) Cycle(pool);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Two launches use up the pool of two and HideAll frees both, so every call starts from the
    /// same state and can be repeated.
    /// </summary>
    private static void Cycle(GameObject[] pool)
    {
        Pool.Launch(pool, new Vector2(1, 1), 10);
        Pool.Launch(pool, new Vector2(2, 1), 10);
        Pool.HideAll(pool);
    }
}
