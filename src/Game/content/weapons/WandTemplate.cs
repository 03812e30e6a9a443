/*
 * Builds one side's wand, the star tip at its far end and the three pools it draws on, then ties
 * them together on the Baguette component. Build calls Arrow, Crate and Spell through ctx.Pool,
 * once for each pooled object. The context puts a parentless result under the side's pool
 * container, switches it off and records it, so the makers need not place what they return. The
 * wand keeps the tip and the pool arrays as references.
 */
using Ragbrawl.Game.Weapons.Effects;
using Ragbrawl.Game.Weapons.Portals;
using Ragbrawl.Game.Weapons.Random;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 5: the wand ("Baguette1", held at its end with its −x ahead) and its star tip
/// ("Baguette11", the tip whose trail shows the drawn power), with its arrows, crates and
/// teleport spell pooled apart from the fighter.
/// </summary>
public static class WandTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        float length = WeaponTuning.WandLength;
        // The body is turned by 180°, so local −x points ahead. The grip sits 0.12 in from the +x
        // end, which leaves length − 0.12 between the hand and the tip's centre.
        var rb = PowerParts.Held(ctx, names[0], new Vector2(length, 0.1f), new Vector2(length / 2 - 0.12f, 0), RandomLooks.Wand(ctx.Red, length), turn: 180f);
        var go = rb.GameObject;
        var tip = ctx.Scene.Create(names[1], go);
        tip.Layer = ctx.WeaponLayer;
        tip.Tag = Tags.Arme;
        tip.Transform.LocalPosition = new Vector3(-length / 2, 0, 0);
        tip.AddComponent<CircleCollider2D>().Radius = WeaponTuning.WandTipRadius;
        // The star is drawn 0.06 larger than its collider and at order 8, so it covers its own
        // trail, which is at 6.
        WeaponParts.Look(ctx, tip, RandomLooks.Star("wand_star", WeaponTuning.WandTipRadius + 0.06f), SwordTemplate.Order + 1);
        PowerParts.Hitter(ctx, tip, WeaponTuning.RandomBody);
        var trail = tip.AddComponent<TrailRenderer>();
        trail.Lifetime = 0.35f;
        trail.StartWidth = 0.18f;
        trail.EndWidth = 0;
        trail.EndColor = Color.White.WithAlpha(0);
        trail.SortingOrder = 6;
        // The tip starts switched off. As a child of the wand it still follows it, and wand.Baguet
        // holds the reference needed to switch it on.
        tip.SetActive(false);

        var wand = go.AddComponent<Baguette>();
        Wielding.Wield(wand, ctx);
        wand.maniment = WeaponTuning.RandomManiment;
        wand.Baguet = tip;
        wand.speed = WeaponTuning.WandSpeed;
        wand.mirrored = ctx.Red;
        wand.PowerAbilityAttack = ctx.Sounds.Whoosh;
        wand.PowerAbilityShield = ctx.Sounds.Thud;
        wand.PowerAbilityTeleport = ctx.Sounds.Sparkle;
        wand.arrow = ctx.Pool(names[0] + " arrow", WeaponTuning.WandArrows, Arrow);
        wand.caisse = ctx.Pool(names[0] + " caisse", WeaponTuning.WandCrates, Crate);
        wand.Teleportation = ctx.Pool(names[0] + " Teleportation", WeaponTuning.WandSpells, Spell);
        return new[] { go, tip };
    }

    private static GameObject Arrow(WeaponContext ctx, string name)
    {
        var rb = EffectObjects.Projectile(ctx.Scene, null, name, ctx.WeaponLayer, RandomLooks.Arrow(name, WeaponTuning.WandArrowLength, ctx.Red), 0.08f, WeaponTuning.WandArrowDensity, gravity: true);
        var go = rb.GameObject;
        var shot = go.AddComponent<arrow>();
        // Each arrow declares a burst of its own, so two arrows landing together do not share one.
        // This runs while the arrow is still being made, so the burst enters the declared list
        // before its arrow.
        shot.shootExplosion = ctx.PoolOne(name + " burst", static (c, n) => EffectObjects.Blast(c.Scene, null, n, new BlastSpec(0.6f, 10) { Sparks = 6 }));
        go.AddComponent<DestroyInTime>().timeToDesactive = 150;
        PowerParts.Hitter(ctx, go, WeaponTuning.WandArrowHit);
        return go;
    }

    private static GameObject Crate(WeaponContext ctx, string name)
    {
        var go = ctx.Scene.Create(name);
        go.Layer = ctx.WeaponLayer;
        go.Tag = Tags.Arme;
        go.AddComponent<Rigidbody2D>();
        WeaponParts.Box(go, WeaponTuning.CrateSize, WeaponTuning.CrateDensity);
        // Picture and box take the same CrateSize, so the drawn edges match the ones that collide.
        PowerParts.Picture(ctx, go, "sprite", RandomLooks.Crate(name, WeaponTuning.CrateSize), 8);
        PowerParts.Hitter(ctx, go, WeaponTuning.CrateHit);
        go.AddComponent<DestroyInTime>().timeToDesactive = WeaponTuning.CrateLife;
        go.SetActive(false);
        return go;
    }

    private static GameObject Spell(WeaponContext ctx, string name)
    {
        var rb = EffectObjects.Projectile(ctx.Scene, null, name, ctx.WeaponLayer, RandomLooks.Orb(name, WeaponTuning.SpellRadius), WeaponTuning.SpellRadius, WeaponTuning.SpellDensity, gravity: true);
        var go = rb.GameObject;
        // Unlike the crate, the spell is untagged and gets no Hitter, so this template gives it no
        // hit values.
        go.Tag = Tags.Untagged;
        var spell = go.AddComponent<teleport>();
        // The spell sits in the pool container, not on the fighter, so it cannot find its wielder
        // through its parents and is handed the chest and root here.
        spell.Corps = ctx.Owner.Chest.GameObject;
        spell.PointToChange = ctx.Owner.Root;
        return go;
    }
}
