/*
 * Builds a held launcher and supplies it with ready-made bombs. Build makes the body, adds the
 * bomb component and hands the private Bomb method to ctx.Pool as the factory for its ammunition.
 * Bomb puts the life timer, the burst and the hit values on one object, with the spark and the
 * countdown label as its children, while each bomb's blast comes from a separate pool named after
 * it.
 */
using Ragbrawl.Game.Weapons.Effects;
using Ragbrawl.Game.Weapons.Firearms;
using static Ragbrawl.Game.Content.Weapons.WeaponTuning;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>Weapon 15: a short launcher ("Bomb1") and its pool of fizzing bombs (the side's "BombBleu"/"BombRouge"), each with its blast.</summary>
public static class BombThrowerTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var (rb, look) = FirearmParts.Held(ctx, names[0], ThrowerTube, ThrowerDensity, WeaponLooks.Thrower(ctx.Red), new Vector2(0.18f, -ThrowerTube.Y + 0.1f), muzzleAhead: true);
        var go = rb.GameObject;
        var thrower = go.AddComponent<bomb>();
        FirearmParts.Wield(thrower, ctx, rb, look, ThrowerKick);
        thrower.PowerAbility = ctx.Sounds.Whoosh;
        thrower.Speed = BombThrow;
        thrower.SuperBullet = ctx.Pool(names[0] + " Bomb", BombPool, Bomb);
        return new[] { go };
    }

    /// <summary>A bomb: it bursts when its fuse (its life) runs out, sooner for each thing but the floor it strikes.</summary>
    private static GameObject Bomb(WeaponContext ctx, string name)
    {
        var rb = EffectObjects.Projectile(ctx.Scene, null, name, ctx.WeaponLayer, EffectLooks.Bomb(ctx.Red ? "bomb_red" : "bomb_blue", BombRadius, ctx.Red), BombRadius, BombDensity, gravity: true);
        var go = rb.GameObject;
        rb.SharedMaterial = new PhysicsMaterial2D(0.6f, 0.35f);
        go.AddComponent<DestroyInTime>().timeToDesactive = BombFuse;
        // The blast gets null as its host, so it is not a child of the bomb and can outlast it.
        // KnockMask keeps the knock to the enemy's body layer.
        var blast = ctx.PoolOne(name + " blast", (c, n) => EffectObjects.Blast(c.Scene, null, n,
            new BlastSpec(2.4f, 18) { KnockForce = BombBlast, KnockMask = LayerMask.Of(c.EnemyBodyLayer), KnockSteps = 4, Sparks = 10, KnockReach = 0.71f }));
        var burst = go.AddComponent<BombExplosion>();
        burst.Explosion = blast;
        burst.PowerAbilityEXPLOSE = ctx.Sounds.Blast;
        WeaponParts.Hitter(ctx, go, BombDamage, 1f, BombHeadGain, BombLimbGain, BombWeakPointGain);
        // The fuse: a spark that flickers at its tip while the bomb flies.
        var spark = ctx.Scene.Create("fuse", go);
        // Measured in radii, so the spark keeps its place if BombRadius changes: √(0.5² + 1.45²) ≈
        // 1.53 radii from the centre, about half a radius outside the round body.
        spark.Transform.LocalPosition = new Vector3(BombRadius * 0.5f, BombRadius * 1.45f, 0);
        var fizz = spark.AddComponent<ParticleBurst>();
        fizz.Count = 6;
        fizz.Lifetime = 0.25f;
        fizz.MinSpeed = 0.5f;
        fizz.MaxSpeed = 2f;
        fizz.Size = 0.09f;
        fizz.Color = EffectLooks.BlastInner;
        fizz.Ring = false;
        fizz.SortingLayer = SortingLayer.Effects;
        var label = ctx.Scene.Create("TimeBombe", go);
        label.Transform.LocalPosition = new Vector3(0, -0.02f, 0);
        var text = label.AddComponent<TextMesh>();
        // Also tied to the radius: 1.6 radii is 80% of the bomb's width.
        text.CharacterSize = BombRadius * 1.6f;
        text.Color = Color.White;
        text.SortingOrder = 9;
        // FuseFizz shares an object with the ParticleBurst but reaches the label, on a sibling
        // object, through countdown, so the text must exist first.
        var fuse = spark.AddComponent<FuseFizz>();
        fuse.countdown = text;
        return go;
    }
}
