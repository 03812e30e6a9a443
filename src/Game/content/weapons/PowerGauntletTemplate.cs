using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Content.Arena;
using Ragbrawl.Game.Weapons.Effects;
using Ragbrawl.Game.Weapons.Random;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 23: the power gauntlet ("Gauntlet1", worn on the hand) with its crystal and glow, its
/// protection, black hole, slow-down and ray, and the meteor shower over the arena's middle that
/// it switches on.
/// </summary>
public static class PowerGauntletTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var size = WeaponTuning.GauntletSize;
        var rb = PowerParts.Held(ctx, names[0], size, new Vector2(-size.X / 2 + 0.12f, 0), RandomLooks.PowerGauntlet(ctx.Red), hit: WeaponTuning.GauntletHit);
        var go = rb.GameObject;
        var gauntlet = go.AddComponent<InfinityGauntlet>();
        Wielding.Wield(gauntlet, ctx);
        gauntlet.maniment = WeaponTuning.RandomManiment;
        var crystalAt = new Vector2(0, 0.06f);
        gauntlet.ImageCrystale = PowerParts.Indicator(ctx, go, RandomLooks.Badge("gauntlet_crystal", 0.1f), crystalAt);
        gauntlet.ImageReflet = PowerParts.Indicator(ctx, go, RandomLooks.Halo("gauntlet_glow", 0.22f), crystalAt);
        gauntlet.ImageReflet.Color = Color.Clear;
        gauntlet.DirCode = ctx.Owner.Direction;
        gauntlet.PowerAbility = ctx.Sounds.Sparkle;
        gauntlet.Protection = ctx.PoolOne(names[0] + " Protection", Protect);
        gauntlet.TrouNoir = ctx.PoolOne(names[0] + " TrouNoir", BlackHole);
        gauntlet.Ralentissement = ctx.PoolOne(names[0] + " Ralentissement", Slow);
        gauntlet.Rayon = ctx.PoolOne(names[0] + " Rayon", static (c, n) => Bolt(c, n, WeaponTuning.RayLength, WeaponTuning.RayRadius,
            WeaponTuning.RayDensity, WeaponTuning.RayLife, RandomPowerWeapon.Orange, WeaponTuning.RayHit));
        var shower = ctx.PoolOne(names[0] + " meteors", Meteors);
        shower.SetActive(true); // the spawner fills its pool when the fight is set up, and waits switched off
        gauntlet.MeteorLOL = shower.GetComponentInChildren<MeteoreApparition>(true);
        return new[] { go };
    }

    /// <summary>A bolt of light that flies nose first: the ray, and the iron hand's laser.</summary>
    public static GameObject Bolt(WeaponContext ctx, string name, float length, float radius, float density, int life, Color colour, HitGains hit)
    {
        var go = PowerParts.Shot(ctx, name, RandomLooks.Bolt(name, length, radius, colour), radius, density, life, hit);
        var sprite = go.Transform.Find("sprite")!;
        var bolt = go.AddComponent<Rayon>();
        bolt.beam = sprite;
        return go;
    }

    private static GameObject Protect(WeaponContext ctx, string name)
    {
        var go = PowerParts.Field(ctx, name, RandomLooks.ProtectionRing(name + " look"), WeaponTuning.ProtectionRadius, WeaponTuning.ProtectionLife);
        var ring = go.AddComponent<Protection>();
        ring.target = ctx.Owner.Chest;
        ring.bodies = ctx.Enemy.Bones;
        ring.radius = WeaponTuning.ProtectionRadius;
        ring.push = WeaponTuning.ProtectionPush;
        return go;
    }

    private static GameObject BlackHole(WeaponContext ctx, string name)
    {
        var go = PowerParts.Field(ctx, name, RandomLooks.BlackHole(name + " look"), 1.1f, WeaponTuning.BlackHoleLife);
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0;
        go.AddComponent<CircleCollider2D>().Radius = 0.25f;
        go.GetComponent<CircleCollider2D>()!.Density = WeaponTuning.BlackHoleDensity;
        go.GetComponent<CircleCollider2D>()!.IsTrigger = true;
        var hole = go.AddComponent<TrouNoir>();
        hole.bodies = ctx.Enemy.Bones;
        hole.radius = WeaponTuning.BlackHoleRadius;
        hole.pull = WeaponTuning.BlackHolePull;
        hole.swirl = go.Transform.Find("picture");
        return go;
    }

    private static GameObject Slow(WeaponContext ctx, string name)
    {
        var go = PowerParts.Field(ctx, name, RandomLooks.SlowField(name + " look"), WeaponTuning.SlowRadius, WeaponTuning.SlowLife);
        var slow = go.AddComponent<Ralentissement>();
        slow.bodies = ctx.Enemy.Bones;
        slow.radius = WeaponTuning.SlowRadius;
        slow.keep = WeaponTuning.SlowKeep;
        return go;
    }

    /// <summary>
    /// A meteor shower over the arena's middle, off until the gauntlet switches it on. Its holder
    /// stays shown (the spawner fills its pool of meteors once, when the fight is set up) and the
    /// meteors sit beside the spawner in it, so they go with the weapon when it does not fight.
    /// </summary>
    private static GameObject Meteors(WeaponContext ctx, string name)
    {
        var holder = ctx.Scene.Create(name);
        var template = PropBuilder.MeteorTemplate(ctx.Scene, holder, name + " meteor", WeaponTuning.GauntletMeteorRadius, 1f,
            () => EffectObjects.Blast(ctx.Scene, holder, name + " blast", new BlastSpec(1.2f, 12) { Sparks = 8 }));
        var spawnerObject = ctx.Scene.Create(name + " spawner", holder);
        var spawner = spawnerObject.AddComponent<MeteoreApparition>();
        spawner.bloc = template;
        spawner.pooledAmount = WeaponTuning.GauntletMeteors;
        spawner.fireTime = WeaponTuning.GauntletMeteorPeriod;
        spawner.MinPosition = -WeaponTuning.GauntletMeteorSpread;
        spawner.MaxPosition = WeaponTuning.GauntletMeteorSpread;
        return holder;
    }
}
