using Ragbrawl.Game.Weapons.Effects;
using Ragbrawl.Game.Weapons.Thrust;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 10: a wafer cone held at its point ("IceCream1"/"IceCream2") with its scoop on top, and
/// the launched scoop, the weapon's pool, which splats shortly after it meets something.
/// </summary>
public static class IceCreamTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var rb = WeaponParts.HeldBody(ctx, names[0], Vector2.Zero);
        var go = rb.GameObject;
        float length = WeaponTuning.IceCreamConeLength;
        WeaponParts.Box(go, new Vector2(length, WeaponTuning.IceCreamMouth * 0.7f), WeaponTuning.IceCreamDensity).Offset = new Vector2(length / 2, 0);
        WeaponParts.Look(ctx, go, LaunchLooks.Cone(ctx.Red), SwordTemplate.Order);
        WeaponParts.Hitter(ctx, go, WeaponTuning.IceCreamDamage, WeaponTuning.IceCreamClashGain, WeaponTuning.IceCreamHeadGain,
            WeaponTuning.IceCreamLimbGain, WeaponTuning.IceCreamWeakPointGain);

        var cone = go.AddComponent<IceCream>();
        WeaponParts.Configure(cone, ctx, WeaponTuning.IceCreamManiment, ctx.Sounds.Whoosh);
        cone.Launch = WeaponTuning.ScoopLaunch;
        // The scoop leaves from just beyond the mouth so it never starts inside the cone.
        float r = WeaponTuning.ScoopRadius;
        cone.Mouth = new Vector2(length + r + 0.05f, 0);
        // The scoop on the cone is the indicator: tinted ready, white while spent.
        cone.symboleUlt = WeaponParts.Indicator(ctx, go, new Vector2(length + r * 0.6f, 0), r * 0.9f, SwordTemplate.Order);

        cone.Montagne = ctx.PoolOne(names[0] + " Scoop", Scoop);
        return new[] { go };
    }

    private static GameObject Scoop(WeaponContext ctx, string name)
    {
        float r = WeaponTuning.ScoopRadius;
        var rb = EffectObjects.Projectile(ctx.Scene, null, name, ctx.WeaponLayer, LaunchLooks.ScoopBall(ctx.Red, r), r, WeaponTuning.ScoopDensity, gravity: true);
        var go = rb.GameObject;
        WeaponParts.Hitter(ctx, go, WeaponTuning.ScoopDamage, WeaponTuning.IceCreamClashGain, WeaponTuning.ScoopHeadGain,
            WeaponTuning.ScoopLimbGain, WeaponTuning.ScoopWeakPointGain);
        go.AddComponent<DestroyInTime>().timeToDesactive = WeaponTuning.ScoopSteps;
        // A scoop splats: it ends a few steps after its first contact in a burst of its own colour
        // that shoves the opponent's pieces near it.
        var splat = go.AddComponent<ball>();
        splat.shootExplosion = ctx.PoolOne(name + " Splat", (c, n) => EffectObjects.Blast(c.Scene, null, n, new BlastSpec(WeaponTuning.SplatRadius, 12)
        {
            Outer = LaunchLooks.Scoop(c.Red),
            Inner = Color.White,
            KnockForce = WeaponTuning.SplatKnock,
            KnockMask = LayerMask.Of(c.EnemyBodyLayer),
            KnockSteps = 3,
            KnockReach = 0.8f,
        }));
        return go;
    }
}
