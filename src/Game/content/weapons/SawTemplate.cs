using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Weapons.Blades;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 18: a saw whose origin is the hand, so that doubling it grows it out from the grip:
/// the handle ("Scie1"/"Scie2", which carries the cycle) and the toothed blade beyond it
/// ("Scie11"/"Scie22", the hitting part).
/// </summary>
public static class SawTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var rb = WeaponParts.HeldBody(ctx, names[0], Vector2.Zero);
        var handle = rb.GameObject;
        var handleSize = WeaponTuning.SawHandle;
        WeaponParts.Box(handle, handleSize, WeaponTuning.SawHandleDensity).Offset = new Vector2(handleSize.X / 2 - 0.1f, 0);
        var handleLook = WeaponParts.Look(ctx, handle, BladeLooks.SawHandle(ctx.Red), SwordTemplate.Order);

        var blade = ctx.Scene.Create(names[1], handle);
        blade.Layer = ctx.WeaponLayer;
        blade.Tag = Tags.Arme;
        var bladeSize = WeaponTuning.SawBlade;
        blade.Transform.LocalPosition = new Vector3(handleSize.X - 0.1f + bladeSize.X / 2, 0, 0);
        WeaponParts.Box(blade, bladeSize, WeaponTuning.SawBladeDensity);
        var bladeLook = WeaponParts.Look(ctx, blade, BladeLooks.SawBlade(), SwordTemplate.Order);
        WeaponParts.Hitter(ctx, blade, WeaponTuning.SawDamage, WeaponTuning.SawClashGain, WeaponTuning.SawHeadGain,
            WeaponTuning.SawLimbGain, WeaponTuning.SawWeakPointGain, blade: true);

        var saw = handle.AddComponent<SCi>();
        WeaponParts.Configure(saw, ctx, WeaponTuning.SawManiment, BladeSounds.For(ctx.Scene.Runtime).Growl);
        saw.Bras = ctx.Owner.Forearm;
        saw.Pictures = new[] { handleLook.Transform, bladeLook.Transform };
        blade.SetActive(false);
        return new[] { handle, blade };
    }
}
