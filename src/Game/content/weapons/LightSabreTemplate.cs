using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Weapons.Blades;
using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 25: the main sabre in the weapon hand ("Lightsaber1"/"Lightsaber2": hilt, blade, the
/// double blade's back half with its picture, the two power signs by the fighter's marker) and the
/// second sabre in the other hand ("Lightsaber11"/"Lightsaber22"). The two force blasts are the
/// weapon's pool, removed at set-up when the sabre does not fight.
/// </summary>
public static class LightSabreTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var sounds = BladeSounds.For(ctx.Scene.Runtime);
        var main = Sabre(ctx, names[0], null);
        main.MainSabre = true;
        main.Single = WeaponTuning.SabreSingle;
        main.Double = WeaponTuning.SabreDouble;
        main.DoubleSpin = WeaponTuning.SabreDoubleSpin;
        main.PowerAbilityElectric = sounds.Lightning;
        main.PowerAbilityForcePunch = sounds.Push;

        float hiltBack = WeaponTuning.SabreHilt.X;
        var back = ctx.Scene.Create("back blade", main.GameObject);
        back.Layer = ctx.WeaponLayer;
        back.Tag = Tags.Arme;
        back.Transform.LocalPosition = new Vector3(-hiltBack / 2 - WeaponTuning.SabreBackBlade / 2, 0, 0);
        main.BackBlade = WeaponParts.Box(back, new Vector2(WeaponTuning.SabreBackBlade, WeaponTuning.SabreThickness), WeaponTuning.SabreDensity);
        main.BackBlade.IsTrigger = true;
        main.doubleSabreApp = WeaponParts.Look(ctx, back, BladeLooks.SabreBlade(ctx.Red, WeaponTuning.SabreBackBlade, flip: true), SwordTemplate.Order).GameObject;
        main.doubleSabreApp.AddComponent<BladeIgnite>();
        main.doubleSabreApp.SetActive(false);

        var signsOn = ctx.Owner.Marker ?? main.GameObject;
        main.forceEclair = Sign(ctx, signsOn, "forceEclair", BladeLooks.BoltSign());
        main.forcePunch = Sign(ctx, signsOn, "forcePunch", BladeLooks.PushSign());
        main.forceEclairPower = ctx.PoolOne(names[0] + " forceEclairPower", (c, n) => Blast(c, n, WeaponTuning.SabreBolt, BladeLooks.Bolt(WeaponTuning.SabreBolt), WeaponTuning.SabreBoltSteps,
            kick: WeaponTuning.SabreBoltKick, push: 0, damage: WeaponTuning.SabreBoltDamage));
        main.forcePunchPower = ctx.PoolOne(names[0] + " forcePunchPower", (c, n) => Blast(c, n, WeaponTuning.SabrePushWave, BladeLooks.PushWave(WeaponTuning.SabrePushWave), WeaponTuning.SabrePushSteps,
            kick: 0, push: WeaponTuning.SabrePushForce, damage: 0));

        var second = Sabre(ctx, names[1], ctx.Owner.FreeHand);
        main.AutreSabre = second;
        return new[] { main.GameObject, second.GameObject };
    }

    /// <summary>A single sabre held at its hilt's centre by <paramref name="hand"/> (the weapon hand when null).</summary>
    private static lightsab Sabre(WeaponContext ctx, string name, Rigidbody2D? hand)
    {
        var rb = WeaponParts.HeldBody(ctx, name, Vector2.Zero, on: hand);
        var go = rb.GameObject;
        float hilt = WeaponTuning.SabreHilt.X, blade = WeaponTuning.SabreBlade;
        // One box from the hilt's back to the blade's tip.
        var box = WeaponParts.Box(go, new Vector2(hilt + blade, WeaponTuning.SabreThickness), WeaponTuning.SabreDensity);
        box.Offset = new Vector2(blade / 2, 0);
        var picture = WeaponParts.Look(ctx, go, BladeLooks.Sabre(ctx.Red), SwordTemplate.Order);
        var single = WeaponTuning.SabreSingle;
        WeaponParts.Hitter(ctx, go, single.Damage, single.Weapon, WeaponTuning.SabreHeadGain, single.Member, single.SmallMember);
        go.GetComponent<HingeJoint2D>()!.SetLimits(-single.Limit, single.Limit);

        var sabre = go.AddComponent<lightsab>();
        WeaponParts.Configure(sabre, ctx, WeaponTuning.SabreManiment, BladeSounds.For(ctx.Scene.Runtime).Ignite);
        sabre.Picture = picture.GameObject;
        sabre.Blade = box;
        return sabre;
    }

    private static GameObject Sign(WeaponContext ctx, GameObject on, string name, Sprite look)
    {
        var go = ctx.Scene.Create(name, on);
        go.Transform.LocalPosition = new Vector3(0.45f, 0.05f, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = look;
        sr.SortingOrder = 21;
        go.SetActive(false);
        return go;
    }

    /// <summary>A blast box reaching <paramref name="size"/>.X ahead of where it is shown, hiding itself after <paramref name="steps"/>.</summary>
    private static GameObject Blast(WeaponContext ctx, string name, Vector2 size, Sprite look, int steps, float kick, float push, float damage)
    {
        var go = ctx.Scene.Create(name);
        go.Layer = ctx.WeaponLayer;
        var area = WeaponParts.Box(go, size, 0);
        area.Offset = new Vector2(size.X / 2, 0);
        area.IsTrigger = true;
        var blast = go.AddComponent<ForceBlast>();
        blast.TargetLayer = ctx.EnemyBodyLayer;
        blast.Kick = kick;
        blast.Push = push;
        blast.Damage = damage;
        blast.Bar = ctx.EnemyBar;
        var sr = WeaponParts.Look(ctx, go, look, SwordTemplate.Order + 2);
        sr.SortingLayer = SortingLayer.Effects;
        go.AddComponent<DestroyInTime>().timeToDesactive = steps;
        go.AddComponent<FadeOut>().sprite = sr;
        return go;
    }
}
