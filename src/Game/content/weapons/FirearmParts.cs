using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Weapons.Effects;
using Ragbrawl.Game.Weapons.Firearms;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// What the firearm templates share: the held gun (its muzzle at its origin, its barrel along its own
/// y), the pooled bullets with their bursts, trails and contact damage, and the fields every
/// firearm takes from its wielder.
/// </summary>
public static class FirearmParts
{
    /// <summary>How a bullet ends: sticking and bursting a few steps later, or one step after its first contact.</summary>
    public enum Ending { Stick, Instant }

    /// <summary>A pooled bullet's make: size, picture, damage and gains, how it ends and the burst it leaves.</summary>
    public sealed record Bullet(float Radius, Func<bool, Sprite> Look, float Damage, float Head, float Limb, float Weak, Ending End, BlastSpec Burst)
    {
        public float Density { get; init; } = WeaponTuning.BulletDensity;
        public int Life { get; init; } = WeaponTuning.BulletLife;
        public bool Gravity { get; init; }
    }

    /// <summary>
    /// The gun's body, tied to the hand at <paramref name="grip"/>, its own y axis along the barrel:
    /// <paramref name="muzzleAhead"/> puts +y ahead of the wielder (else −y). The barrel's collider
    /// runs back from the muzzle at the origin; red's picture is mirrored so its grip hangs down too.
    /// </summary>
    public static (Rigidbody2D Body, SpriteRenderer Look) Held(WeaponContext ctx, string name, Vector2 barrel, float density, Sprite look, Vector2 grip, bool muzzleAhead)
    {
        float turn = muzzleAhead ? -90f : 90f;
        // Red's frame is turned the other way round, which would hang the grip up: mirror it.
        if (ctx.Red) grip.X = -grip.X;
        var rb = WeaponParts.HeldBody(ctx, name, grip, turn);
        var box = WeaponParts.Box(rb.GameObject, barrel, density);
        box.Offset = new Vector2(0, muzzleAhead ? -barrel.Y / 2 : barrel.Y / 2);
        var sr = WeaponParts.Look(ctx, rb.GameObject, look, SwordTemplate.Order);
        sr.FlipX = ctx.Red;
        return (rb, sr);
    }

    /// <summary>A pool of <paramref name="count"/> bullets sharing one hit flash.</summary>
    public static GameObject[] Pool(WeaponContext ctx, string name, int count, Bullet make)
    {
        var flash = ctx.PoolOne(name + " hit", static (c, n) => WeaponParts.Flash(c, n));
        return ctx.Pool(name, count, (c, n) => Make(c, n, make, flash));
    }

    /// <summary>One bullet (the abilities' single shots), with a hit flash of its own.</summary>
    public static GameObject One(WeaponContext ctx, string name, Bullet make)
    {
        var flash = ctx.PoolOne(name + " hit", static (c, n) => WeaponParts.Flash(c, n));
        return ctx.PoolOne(name, (c, n) => Make(c, n, make, flash));
    }

    private static GameObject Make(WeaponContext c, string name, Bullet make, GameObject flash)
    {
        var rb = EffectObjects.Projectile(c.Scene, null, name, c.WeaponLayer, make.Look(c.Red), make.Radius, make.Density, make.Gravity);
        var go = rb.GameObject;
        go.AddComponent<DestroyInTime>().timeToDesactive = make.Life;
        var burst = c.PoolOne(name + " burst", (cc, n) => EffectObjects.Blast(cc.Scene, null, n, make.Burst with { KnockMask = LayerMask.Of(cc.EnemyBodyLayer) }));
        if (make.End == Ending.Stick)
        {
            var a = go.AddComponent<arrow>();
            a.angleRot = 90f; // the picture points along +y
            a.shootExplosion = burst;
        }
        else
        {
            var b = go.AddComponent<ball>();
            b.InstantDestroy = true;
            b.shootExplosion = burst;
        }
        WeaponParts.Hitter(c, go, make.Damage, 1f, make.Head, make.Limb, make.Weak, flash);
        var trail = go.AddComponent<TrailRenderer>();
        trail.Lifetime = 0.18f;
        trail.StartWidth = MathF.Max(make.Radius * 2.4f, 0.14f);
        trail.EndWidth = 0;
        var colour = FighterMarks.SideColour(c.Red);
        trail.StartColor = colour.WithAlpha(0.8f);
        trail.EndColor = colour.WithAlpha(0);
        trail.SortingOrder = 7;
        return go;
    }

    /// <summary>The fields every firearm takes from its wielder, and its sounds.</summary>
    public static void Wield(GunCycle gun, WeaponContext ctx, Rigidbody2D body, SpriteRenderer look, float kick)
    {
        Wielding.Wield(gun, ctx);
        gun.rb = body;
        gun.maniment = WeaponTuning.GunManiment;
        gun.speed = kick;
        gun.gunsprite = look;
        gun.PowerAbility = ctx.Sounds.Shot;
        gun.PowerAbilityBigShot = ctx.Sounds.BigShot;
    }

    /// <summary>A muzzle flash on the gun, shown by each shot (a child, so it rides with the muzzle).</summary>
    public static GameObject MuzzleFlash(WeaponContext ctx, GameObject gun, bool muzzleAhead, float size)
    {
        var go = EffectObjects.Flash(ctx.Scene, gun, "MuzzleFlash", WeaponLooks.MuzzleFlash("muzzle_flash", size), 5);
        go.Transform.LocalRotation = muzzleAhead ? 0 : 180;
        return go;
    }

    /// <summary>Launch impulse for a bullet of <paramref name="radius"/> to leave at <paramref name="speed"/>, N·s.</summary>
    public static float ImpulseFor(float radius, float density, float speed) => MathF.PI * radius * radius * density * speed;
}
