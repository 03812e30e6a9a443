using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Weapons.Effects;
using Ragbrawl.Game.Weapons.Thrust;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 24: a spear in each hand ("Spear1"/"Spear2" in the throwing hand, with the cycle and a
/// gem indicator; "Spear11"/"Spear22" in the other hand, pulled back as the throwing arm aims) and
/// the thrown spear, the weapon's pool, which flies point first and hides itself after a while.
/// </summary>
public static class SpearTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var owner = ctx.Owner;
        var main = Held(ctx, names[0], null);
        WeaponParts.Hitter(ctx, main.GameObject, WeaponTuning.SpearDamage, WeaponTuning.SpearClashGain, WeaponTuning.SpearHeadGain,
            WeaponTuning.SpearLimbGain, WeaponTuning.SpearWeakPointGain);
        var spear = main.GameObject.AddComponent<Lancier>();
        WeaponParts.Configure(spear, ctx, WeaponTuning.SpearManiment, ctx.Sounds.Whoosh);
        spear.Bras = owner.Forearm;
        spear.AutreBras = owner.Bones[FighterBones.ForearmBack];
        spear.ReculLance = WeaponTuning.SpearRecoil;
        spear.Throw = WeaponTuning.SpearThrow;
        spear.symboleUlt = WeaponParts.Indicator(ctx, main.GameObject, new Vector2(0.05f, 0), 0.11f, SwordTemplate.Order);
        spear.Montagne = ctx.PoolOne(names[0] + " Montagne", Thrown);

        var other = Held(ctx, names[1], owner.FreeHand);
        return new[] { main.GameObject, other.GameObject };
    }

    /// <summary>A spear held a third of the way along, its point ahead; only the throwing hand's one strikes.</summary>
    private static Rigidbody2D Held(WeaponContext ctx, string name, Rigidbody2D? hand)
    {
        var size = WeaponTuning.SpearSize;
        var rb = WeaponParts.HeldBody(ctx, name, Vector2.Zero, on: hand);
        var go = rb.GameObject;
        WeaponParts.Box(go, size, WeaponTuning.SpearDensity).Offset = new Vector2(size.X / 2 - WeaponTuning.SpearButt, 0);
        WeaponParts.Look(ctx, go, BladeLooks.Spear(ctx.Red), SwordTemplate.Order);
        return rb;
    }

    private static GameObject Thrown(WeaponContext ctx, string name)
    {
        var size = WeaponTuning.SpearSize;
        var go = ctx.Scene.Create(name);
        go.Layer = ctx.WeaponLayer;
        go.Tag = Tags.Arme;
        var rb = go.AddComponent<Rigidbody2D>();
        rb.IsBullet = true;
        rb.AngularDrag = WeaponTuning.AngularDrag;
        WeaponParts.Box(go, size, WeaponTuning.SpearDensity).Offset = new Vector2(size.X / 2 - WeaponTuning.SpearButt, 0);
        WeaponParts.Look(ctx, go, BladeLooks.Spear(ctx.Red), SwordTemplate.Order);
        WeaponParts.Hitter(ctx, go, WeaponTuning.SpearThrownDamage, WeaponTuning.SpearClashGain, WeaponTuning.SpearThrownHeadGain,
            WeaponTuning.SpearThrownLimbGain, WeaponTuning.SpearThrownWeakPointGain);
        go.AddComponent<FlyPointFirst>();
        go.AddComponent<DestroyInTime>().timeToDesactive = WeaponTuning.SpearThrownSteps;
        var trail = ctx.Scene.Create("trail", go);
        trail.Transform.LocalPosition = new Vector3(size.X - WeaponTuning.SpearButt - 0.2f, 0, 0);
        var t = trail.AddComponent<TrailRenderer>();
        t.Lifetime = 0.2f;
        t.StartWidth = 0.12f;
        t.EndWidth = 0;
        t.StartColor = Color.White.WithAlpha(0.7f);
        t.EndColor = Color.White.WithAlpha(0);
        return go;
    }
}
