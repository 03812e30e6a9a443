/*
 * Assembles the pickaxe: a held shaft that carries the Pioche script and its logos, a head fixed
 * to it as a child, and three pooled pieces the script is given, a TNT stick, a rock and a piston.
 * The TNT in turn holds a pooled blast, so the blast is made first. The pieces are built switched
 * off and wait for their use; the rock and the piston carry their own hit values and a timer that
 * hides them, while the TNT has a fuse.
 */
using Ragbrawl.Game.Weapons.Effects;
using Ragbrawl.Game.Weapons.Random;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 27: the pickaxe's shaft ("Pioche1", held near its end with its −x ahead, carrying the
/// powers and the logo frame) and its iron head ("Pioche11"); its TNT, rock and piston are the
/// side's pickaxe pieces pool.
/// </summary>
public static class PickaxeTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var size = WeaponTuning.PickaxeHandle;
        float half = size.X / 2;
        // The half turn points the shaft's -x ahead, so the grip sits near the +x end. For a shaft
        // 1 long the hand is at x = 0.38 and the head's centre at x = -0.5, 0.88 in front of it.
        var rb = PowerParts.Held(ctx, names[0], size, new Vector2(half - 0.12f, 0), RandomLooks.PickaxeHandle(ctx.Red, size.X), turn: 180f);
        var go = rb.GameObject;
        // A child of the shaft without a Rigidbody2D of its own here, so its box moves with the
        // shaft's body. It is a separate object so that it can have its own hit values and be
        // switched apart from the shaft.
        var head = ctx.Scene.Create(names[1], go);
        head.Layer = ctx.WeaponLayer;
        head.Tag = Tags.Arme;
        head.Transform.LocalPosition = new Vector3(-half, 0, 0);
        WeaponParts.Box(head, WeaponTuning.PickaxeHead, WeaponTuning.PickaxeHeadDensity);
        WeaponParts.Look(ctx, head, RandomLooks.PickaxeHead(WeaponTuning.PickaxeHead), SwordTemplate.Order);
        PowerParts.Hitter(ctx, head, WeaponTuning.PickaxeHit);
        // Hides the head and takes its collider and hitter out of play with it, while the shaft
        // stays on.
        head.SetActive(false);

        var pioche = go.AddComponent<Pioche>();
        Wielding.Wield(pioche, ctx);
        pioche.maniment = WeaponTuning.RandomManiment;
        pioche.PowerAbility = ctx.Sounds.Whoosh;
        // The logos float over the shaft's grip, in a frame.
        var frame = PowerParts.Picture(ctx, go, "Logo", RandomLooks.LogoFrame(), 20).GameObject;
        // The offset is in the shaft's own space: y is +0.55 for red and -0.55 for blue.
        frame.Transform.LocalPosition = new Vector3(0.1f, 0.55f * (ctx.Red ? 1 : -1), 0);
        pioche.Logo = frame;
        // The three logos are children of the frame, so hiding the frame hides them too, and order
        // 21 puts them over its 20.
        pioche.TntLogo = PowerParts.Picture(ctx, frame, "TntLogo", RandomLooks.TntStick("tnt_logo", WeaponTuning.TntSize * 0.7f), 21).GameObject;
        pioche.RockLogo = PowerParts.Picture(ctx, frame, "RockLogo", RandomLooks.Boulder("rock_logo", new Vector2(0.17f, 0.15f)), 21).GameObject;
        pioche.PistonLogo = PowerParts.Picture(ctx, frame, "PistonLogo", RandomLooks.PistonRam(new Vector2(0.08f, 0.3f), 0.16f), 21).GameObject;
        // Hangs on the shaft and not in the frame, so it can show while the frame is hidden. It
        // copies the frame's position to appear in the same place.
        var spent = PowerParts.Picture(ctx, go, "symboleUlt", RandomLooks.Badge("pickaxe_wait", 0.1f), 20);
        spent.Color = Color.White.WithAlpha(0.6f);
        spent.Transform.LocalPosition = frame.Transform.LocalPosition;
        spent.GameObject.SetActive(false);
        pioche.symboleUlt = spent;

        // The mask has a single bit set, that of the enemy's body layer: layer 9, say, gives 1 <<
        // 9 = 512. The knock therefore leaves the owner's own body layer out, provided the two
        // sides use different layers.
        var blast = ctx.PoolOne(names[0] + " TNT blast", static (c, n) => EffectObjects.Blast(c.Scene, null, n,
            new BlastSpec(WeaponTuning.TntBlastRadius, WeaponTuning.TntBlastLife)
            {
                KnockForce = WeaponTuning.TntBlastForce,
                KnockMask = 1 << c.EnemyBodyLayer,
                KnockSteps = WeaponTuning.TntBlastKnockSteps,
                Sparks = 10,
            }));
        pioche.Tnt = ctx.PoolOne(names[0] + " Tnt", (c, n) => Tnt(c, n, blast));
        pioche.Rock = ctx.PoolOne(names[0] + " Rock", Rock);
        pioche.Piston = ctx.PoolOne(names[0] + " Piston", Piston);
        return new[] { go, head };
    }

    private static GameObject Tnt(WeaponContext ctx, string name, GameObject blast)
    {
        // One size serves the collider, the picture and the spark's place, so they stay in step
        // when it is tuned.
        var s = WeaponTuning.TntSize;
        var go = ctx.Scene.Create(name);
        go.Layer = ctx.WeaponLayer;
        go.Tag = Tags.Arme;
        var rb = go.AddComponent<Rigidbody2D>();
        rb.AngularDrag = 1f;
        WeaponParts.Box(go, s, WeaponTuning.TntDensity);
        PowerParts.Picture(ctx, go, "sprite", RandomLooks.TntStick(name, s), 8);
        var spark = PowerParts.Picture(ctx, go, "spark", RandomLooks.Spark("tnt_spark", 0.09f), 9);
        // Sits 0.2 above the stick's top edge: for a stick 0.4 high, y = 0.2 + 0.2 = 0.4. As a
        // child it turns with the stick when it tumbles.
        spark.Transform.LocalPosition = new Vector3(0.12f, s.Y / 2 + 0.2f, 0);
        var tnt = go.AddComponent<Tnt>();
        tnt.fuse = WeaponTuning.TntFuse;
        tnt.Explosion = blast;
        tnt.spark = spark;
        tnt.PowerAbilityEXPLOSE = ctx.Sounds.Blast;
        // Looked up once, while the stick is built. If the scene has no SoundEffect object, the
        // source is left null and the build still goes on.
        tnt.source = ctx.Scene.Runtime.Find("SoundEffect")?.GetComponent<AudioSource>();
        go.SetActive(false);
        return go;
    }

    private static GameObject Rock(WeaponContext ctx, string name)
    {
        var half = WeaponTuning.RockHalf;
        var go = ctx.Scene.Create(name);
        go.Layer = ctx.WeaponLayer;
        go.Tag = Tags.Arme;
        var rb = go.AddComponent<Rigidbody2D>();
        // The rock can fall and slide but not roll, so its box stays level.
        rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
        // RockHalf holds half extents, so the box doubles it while the picture takes it as it is:
        // (0.3, 0.2) gives a box 0.6 by 0.4.
        WeaponParts.Box(go, 2 * half, WeaponTuning.RockDensity);
        PowerParts.Picture(ctx, go, "sprite", RandomLooks.Boulder(name, half), 8);
        PowerParts.Hitter(ctx, go, WeaponTuning.RockHit);
        go.AddComponent<Rock>();
        go.AddComponent<DestroyInTime>().timeToDesactive = WeaponTuning.RockLife;
        go.SetActive(false);
        return go;
    }

    private static GameObject Piston(WeaponContext ctx, string name)
    {
        var go = ctx.Scene.Create(name);
        go.Layer = ctx.WeaponLayer;
        PowerParts.Picture(ctx, go, "housing", RandomLooks.PistonHousing(WeaponTuning.PistonHousing), 8);
        // The timer is on the parent and hides housing and ram together, whatever the stroke is
        // doing. PistonLife must cover the out and hold steps: 5 out and 20 held need at least 25.
        go.AddComponent<DestroyInTime>().timeToDesactive = WeaponTuning.PistonLife;
        var ram = ctx.Scene.Create(name + " ram", go);
        ram.Layer = ctx.WeaponLayer;
        ram.Tag = Tags.Arme;
        var body = ram.AddComponent<Rigidbody2D>();
        // Kinematic, so gravity and the fighters it hits cannot push it back; it moves as the
        // Piston script drives it.
        body.BodyType = RigidbodyType2D.Kinematic;
        WeaponParts.Box(ram, WeaponTuning.PistonPlate, 1f);
        // The picture and the script below use the same reach, so the drawn ram is made for the
        // full stroke.
        PowerParts.Picture(ctx, ram, "sprite", RandomLooks.PistonRam(WeaponTuning.PistonPlate, WeaponTuning.PistonReach), 9);
        PowerParts.Hitter(ctx, ram, WeaponTuning.PistonHit);
        var piston = go.AddComponent<Piston>();
        piston.ram = body;
        piston.reach = WeaponTuning.PistonReach;
        piston.outSteps = WeaponTuning.PistonOut;
        piston.holdSteps = WeaponTuning.PistonHold;
        go.SetActive(false);
        return go;
    }
}
