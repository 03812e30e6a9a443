/*
 * Assembles the portal gun and its two portals, which are built alike by MakePortal and then
 * linked to each other. The gun's script gets the side, the owner's joysticks and both portals,
 * and the portals start switched off. A portal is one weightless body with a trigger area, a solid
 * shell on another layer and two pictures, open and closed.
 */
using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Weapons.Portals;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 16: the portal gun ("PortalGun1"), held with its muzzle toward its own −x, and its two
/// portals, pooled apart from the fighter so that a teleport never carries them along.
/// </summary>
public static class PortalGunTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var size = WeaponTuning.PortalGunSize;
        // Turned half round so that -x, the muzzle side, points ahead. For a gun 1 long the grip
        // is at x = 0.35 and the muzzle at -0.5.
        var rb = WeaponParts.HeldBody(ctx, names[0], new Vector2(size.X / 2 - 0.15f, 0), turn: 180f);
        var go = rb.GameObject;
        WeaponParts.Box(go, size, WeaponTuning.PortalGunDensity);
        WeaponParts.Look(ctx, go, PortalLooks.Gun(ctx.Red), SwordTemplate.Order);
        WeaponParts.Hitter(ctx, go, WeaponTuning.PortalGunDamage, WeaponTuning.PortalGunClashGain, WeaponTuning.PortalGunHeadGain,
            WeaponTuning.PortalGunLimbGain, WeaponTuning.PortalGunWeakPointGain);

        var sounds = GadgetSounds.For(ctx.Scene.Runtime);
        var gun = go.AddComponent<PortalGun>();
        // The side is stored twice with opposite meaning, here true for red and in isBlue true for
        // blue, so the two must change together.
        gun.PlayerOneOrTwo = ctx.Red;
        gun.leftJoystick = ctx.Owner.Direction.leftJoystick;
        gun.rightJoystick = ctx.Owner.Direction.rightJoystick;
        gun.isBlue = !ctx.Red;
        gun.maniment = WeaponTuning.PortalGunManiment;
        gun.Speed = WeaponTuning.PortalSpeed;
        // PortalOpen must hold at least two clips, or the build stops with an index error.
        gun.PowerAbility1 = sounds.PortalOpen[0];
        gun.PowerAbility2 = sounds.PortalOpen[1];
        var first = ctx.PoolOne($"Portal {(ctx.Red ? "Rouge" : "Bleu")} 1", (c, name) => MakePortal(c, name, 1)).GetComponent<Portal>()!;
        var second = ctx.PoolOne($"Portal {(ctx.Red ? "Rouge" : "Bleu")} 2", (c, name) => MakePortal(c, name, 2)).GetComponent<Portal>()!;
        // The link can be made just here, once both portals exist, because MakePortal knows one
        // portal at a time.
        first.AutrePortal = second.GameObject;
        second.AutrePortal = first.GameObject;
        gun.SuperBullet1 = first.GameObject;
        gun.SuperBullet2 = second.GameObject;
        return new[] { go };
    }

    private static GameObject MakePortal(WeaponContext ctx, string name, int which)
    {
        var go = ctx.Scene.Create(name);
        // The default layer meets both fighters' bodies, whichever side shot the portal.
        go.Layer = Layers.Default;
        var rb = go.AddComponent<Rigidbody2D>();
        // Without gravity and with drag, a shot portal flies straight, slows down and comes to
        // rest in the air.
        rb.GravityScale = 0;
        rb.Drag = WeaponTuning.PortalDrag;
        rb.AngularDrag = 5f;
        var area = go.AddComponent<CircleCollider2D>();
        area.Radius = WeaponTuning.PortalRadius;
        // A trigger reports the bodies that enter without blocking them, which lets a fighter
        // reach the portal.
        area.IsTrigger = true;
        area.Density = WeaponTuning.PortalDensity;
        // A child object, because a layer belongs to a whole object and the solid circle needs
        // another one than the trigger. Its density of 0 leaves the portal's mass to the trigger
        // area.
        var shell = ctx.Scene.Create("Shell", go);
        shell.Layer = Layers.PortalShell;
        var solid = shell.AddComponent<CircleCollider2D>();
        solid.Radius = WeaponTuning.PortalShellRadius;
        solid.Density = 0;
        solid.Material = new PhysicsMaterial2D(1f);
        var look = ctx.Scene.Create("sprite", go).AddComponent<SpriteRenderer>();
        look.Sprite = PortalLooks.Open(ctx.Red, which);
        look.SortingLayer = SortingLayer.Effects;
        // Its own object, so the Portal script can switch it without touching the open look below
        // it. It is left on here, and order 1 puts it over the open look's default 0.
        var shut = ctx.Scene.Create("PortalFermer", go);
        var shutLook = shut.AddComponent<SpriteRenderer>();
        shutLook.Sprite = PortalLooks.Shut(ctx.Red, which);
        shutLook.SortingLayer = SortingLayer.Effects;
        shutLook.SortingOrder = 1;

        var portal = go.AddComponent<Portal>();
        portal.PortalFermer = shut;
        // The life is kept by the Portal script itself, with no separate timer component as on the
        // mountain or the rock.
        portal.timeToDesactive = WeaponTuning.PortalLife;
        portal.PowerAbility1 = GadgetSounds.For(ctx.Scene.Runtime).PortalPass;
        go.SetActive(false);
        return go;
    }
}
