/*
 * Assembles the mountain thrower as a chain of objects: the held staff carries the Shuriken
 * script, which holds the seed, and the seed's MontagneApp holds a drawn mountain and a separate
 * solid one. The chain is built from its far end, since the seed needs both mountains. Both come
 * from one method with the same growth and life settings, which lets picture and collider match in
 * size. The seed and the mountains are pooled through the context, and Build returns just the
 * staff.
 */
using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Weapons.Effects;
using Ragbrawl.Game.Weapons.Mountain;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 28: the mountain thrower ("Shuriken1"), a sling staff with its throw and fire-dash
/// indicators and its fire, and the side's seed, mountain and mountain solid.
/// </summary>
public static class MountainTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var size = WeaponTuning.MountainStaff;
        float half = size.X / 2;
        // The hand holds the staff 0.1 in from its back end: a staff 1 long is gripped at x =
        // -0.4, with the cup far out in front.
        var rb = WeaponParts.HeldBody(ctx, names[0], new Vector2(-half + 0.1f, 0));
        var go = rb.GameObject;
        WeaponParts.Box(go, size, WeaponTuning.MountainStaffDensity);
        WeaponParts.Look(ctx, go, MountainLooks.Staff(ctx.Red), SwordTemplate.Order);
        WeaponParts.Hitter(ctx, go, WeaponTuning.MountainStaffDamage, 1f, WeaponTuning.MountainStaffHeadGain,
            WeaponTuning.MountainStaffLimbGain, WeaponTuning.MountainStaffWeakPointGain);
        // Leaf and flame share one spot, the cup's centre, one sorting step above the staff. The
        // leaf starts shown and the flame hidden, so they do not overlap at the start.
        var leaf = WeaponParts.Look(ctx, go, MountainLooks.LeafMark(), SwordTemplate.Order + 1);
        leaf.Transform.LocalPosition = new Vector3(half - 0.1f, 0, 0);
        var flame = WeaponParts.Look(ctx, go, MountainLooks.FlameMark(), SwordTemplate.Order + 1);
        flame.Transform.LocalPosition = new Vector3(half - 0.1f, 0, 0);
        flame.GameObject.SetActive(false);
        var fire = WeaponParts.Jet(ctx, go, new Vector2(half - 0.1f, 0));
        fire.Name = "fire";
        // Relies on Jet having put a TrailRenderer on the object it returns. Both ends use the
        // same hue and just the alpha falls to 0, so the trail fades out without changing colour.
        var trail = fire.GetComponent<TrailRenderer>()!;
        trail.StartColor = MountainLooks.Flame.WithAlpha(0.9f);
        trail.EndColor = MountainLooks.Flame.WithAlpha(0);
        trail.StartWidth = 0.45f;
        trail.Lifetime = 0.35f;

        var sounds = GadgetSounds.For(ctx.Scene.Runtime);
        string side = ctx.Red ? "Rouge" : "Bleu";
        // The sound argument picks the kind of mountain: with a clip it is the picture, with null
        // the solid. Both must exist before the seed, whose factory captures them.
        var mountain = ctx.PoolOne($"Montagne {side}", (c, n) => Mountain(c, n, sound: sounds.MountainRise));
        var solid = ctx.PoolOne($"MontagneCollision {side}", (c, n) => Mountain(c, n, sound: null));
        var seed = ctx.PoolOne($"Graine {side}", (c, n) => Seed(c, n, mountain, solid));

        var thrower = go.AddComponent<Shuriken>();
        Wielding.Wield(thrower, ctx);
        thrower.rb = rb;
        thrower.maniment = WeaponTuning.MountainManiment;
        thrower.symboleUlt = leaf;
        thrower.FireCooldownIndic = flame.GameObject;
        thrower.fire = fire;
        // Despite its name this field receives the seed; the mountains are reached through the
        // seed's MontagneApp.
        thrower.Montagne = seed;
        thrower.PlayerParent = ctx.Owner.Root;
        thrower.ThrowSound = ctx.Sounds.Whoosh;
        thrower.PowerAbilityUltime = sounds.FireDash;
        return new[] { go };
    }

    private static GameObject Seed(WeaponContext ctx, string name, GameObject mountain, GameObject solid)
    {
        var body = EffectObjects.Projectile(ctx.Scene, null, name, ctx.WeaponLayer, MountainLooks.Seed(), WeaponTuning.SeedRadius, WeaponTuning.SeedDensity, gravity: true);
        var go = body.GameObject;
        // Replaces whatever tag the projectile builder set, so the flying seed does not count as a
        // weapon by its tag.
        go.Tag = Tags.Untagged;
        var app = go.AddComponent<MontagneApp>();
        app.Montagne = mountain;
        app.MontagneCollision = solid;
        return go;
    }

    /// <summary>The growing mountain: drawn when it has a <paramref name="sound"/>, else the solid that fighters stand on and are lifted by.</summary>
    private static GameObject Mountain(WeaponContext ctx, string name, AudioClip? sound)
    {
        var go = ctx.Scene.Create(name);
        var growth = go.AddComponent<Montagne>();
        // These three values and the life below are shared by the picture and the solid. Giving
        // one of them its own values would let fighters stand on air or sink into the drawn rock.
        growth.Maxtaille = WeaponTuning.MountainGrowth;
        growth.rationGrossi = WeaponTuning.MountainLevelling;
        growth.rationTaille = WeaponTuning.MountainSlenderness;
        go.AddComponent<DestroyInTime>().timeToDesactive = WeaponTuning.MountainLife;
        if (sound != null)
        {
            // The drawn half alone gets the clip, so a pair rising together has one source of
            // sound.
            growth.HasSound = true;
            growth.PowerAbility = sound;
            var sr = go.AddComponent<SpriteRenderer>();
            sr.Sprite = MountainLooks.Mountain();
            // Below 0, so the mountain is drawn behind sprites of order 0 or more in its sorting
            // layer.
            sr.SortingOrder = -1;
        }
        else
        {
            // Layer and tag mark the solid as ground. It has no renderer, and the drawn mountain
            // has no collider, so each is useless without the other.
            go.Layer = Layers.Ground;
            go.Tag = Tags.Sol;
            go.AddComponent<PolygonCollider2D>().Points = MountainLooks.Outline;
        }
        go.SetActive(false);
        return go;
    }
}
