using Ragbrawl.Game.Weapons.Fists;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 8: a boot on each foot, on the wielder's boot layer ("Boot1" on the front foot, carrying
/// the kick, its trail, the knock-back field and the blast; "Boot11" on the back foot).
/// </summary>
public static class BootTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var owner = ctx.Owner;
        var front = Wear(ctx, names[0], owner.FootFront);
        var back = Wear(ctx, names[1], owner.FootBack);

        var boot = front.GameObject.AddComponent<Boot>();
        Wielding.Wield(boot, ctx);
        boot.vite = owner.Legs[0];
        boot.vite2 = owner.Legs[1];
        boot.legSwing = WeaponTuning.BootLegSwing;
        var (field, area) = WeaponParts.KnockBackField(ctx, front.GameObject, WeaponTuning.BootFieldDistanceScale);
        boot.KnockBack = field;
        boot.KnockBackTaille = area;
        boot.YOYO = Trail(ctx, front.GameObject);
        boot.ExplosionYoyo = ctx.PoolOne(names[0] + " blast", static (c, n) => EffectObjects.Blast(c.Scene, null, n,
            new BlastSpec(WeaponTuning.BootBlastRadius, WeaponTuning.BootBlastLife)
            {
                KnockForce = WeaponTuning.BootBlastForce,
                KnockMask = 1 << c.EnemyBodyLayer,
                KnockSteps = WeaponTuning.BootBlastKnockSteps,
                Sparks = 10,
            }));
        boot.PowerAbility = ctx.Sounds.Whoosh;
        boot.PowerAbilityExplosion = ctx.Sounds.Blast;
        return new[] { front.GameObject, back.GameObject };
    }

    private static Rigidbody2D Wear(WeaponContext ctx, string name, Rigidbody2D foot)
    {
        var size = WeaponTuning.BootSize;
        // The boot's centre sits a little above and ahead of the foot's, so the foot's sole stays the lowest point.
        var rb = WeaponParts.HeldBody(ctx, name, new Vector2(-0.02f, -0.08f), on: foot, upright: true);
        var go = rb.GameObject;
        go.Layer = ctx.Red ? Layers.RedBoot : Layers.BlueBoot;
        WeaponParts.Box(go, size, WeaponTuning.BootDensity);
        var look = WeaponParts.Look(ctx, go, WeaponLooks.Boot(ctx.Red), SwordTemplate.Order);
        look.FlipX = ctx.Red;
        WeaponParts.Hitter(ctx, go, WeaponTuning.BootDamage, WeaponTuning.BootClashGain, WeaponTuning.BootHeadGain,
            WeaponTuning.BootLimbGain, WeaponTuning.BootWeakPointGain);
        var hinge = go.GetComponent<HingeJoint2D>()!;
        hinge.SetLimits(0, 0);
        return rb;
    }

    private static GameObject Trail(WeaponContext ctx, GameObject on)
    {
        var go = ctx.Scene.Create("YOYO", on);
        go.Layer = on.Layer;
        var trail = go.AddComponent<TrailRenderer>();
        trail.Lifetime = 0.3f;
        trail.StartWidth = 0.2f;
        trail.EndWidth = 0f;
        trail.StartColor = Color.White;
        trail.EndColor = Color.White.WithAlpha(0);
        trail.SortingOrder = 6;
        return go;
    }
}
