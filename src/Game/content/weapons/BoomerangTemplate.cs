using Ragbrawl.Game.Weapons.Returning;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 11: a boomerang held at its elbow ("Chaussure1"/"Chaussure2", one arm of the V, with the
/// hinge that holds it in the hand) and its other arm ("Chaussure11"/"Chaussure22", a child whose
/// layer follows the first's), and the strike's burst, the weapon's pool.
/// </summary>
public static class BoomerangTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var arm = WeaponTuning.BoomerangArm;
        var rb = WeaponParts.HeldBody(ctx, names[0], Vector2.Zero);
        var go = rb.GameObject;
        rb.AngularDrag = 0.05f; // it keeps its spin in flight
        WeaponParts.Box(go, arm, WeaponTuning.BoomerangDensity).Offset = new Vector2(arm.X / 2, 0);
        WeaponParts.Look(ctx, go, ReturningLooks.BoomerangArm(ctx.Red, arm, "boomerang_a"), SwordTemplate.Order);
        var hitter = WeaponParts.Hitter(ctx, go, WeaponTuning.BoomerangHeldDamage, WeaponTuning.BoomerangHeldClash, WeaponTuning.BoomerangHeadGain,
            WeaponTuning.BoomerangLimbGain, WeaponTuning.BoomerangWeakPointGain);

        var other = ctx.Scene.Create(names[1], go);
        other.Layer = ctx.WeaponLayer;
        other.Tag = Tags.Arme;
        other.Transform.LocalRotation = WeaponTuning.BoomerangBend;
        WeaponParts.Box(other, arm, WeaponTuning.BoomerangDensity).Offset = new Vector2(arm.X / 2, 0);
        WeaponParts.Look(ctx, other, ReturningLooks.BoomerangArm(ctx.Red, arm, "boomerang_b"), SwordTemplate.Order);

        var boomerang = go.AddComponent<Boomerang>();
        Wielding.Wield(boomerang, ctx);
        boomerang.PowerAbility = ctx.Sounds.Whoosh;
        boomerang.rb = rb;
        boomerang.bras = ctx.Owner.Hand.GameObject;
        boomerang.BoomGrab = go.GetComponent<HingeJoint2D>();
        boomerang.speed = WeaponTuning.BoomerangThrow;
        boomerang.retrunspeed = WeaponTuning.BoomerangReturn;
        boomerang.AutreBoomerang = other;
        (boomerang.ThrownClash, boomerang.ThrownDamage) = (WeaponTuning.BoomerangThrownClash, WeaponTuning.BoomerangThrownDamage);
        (boomerang.HeldClash, boomerang.HeldDamage) = (hitter.chocpowerWeapon, hitter.DAMAGE);
        boomerang.explosion = ctx.PoolOne(names[0] + " burst", static (c, n) => EffectObjects.Blast(c.Scene, null, n, new BlastSpec(0.6f, 10) { Sparks = 6 }));
        other.SetActive(false);
        return new[] { go, other };
    }
}
