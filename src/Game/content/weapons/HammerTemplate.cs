/*
 * Builds a two-piece hammer for one fighter: a shaft body held by the hand and a hitting head
 * parented to it. Build makes the shaft first because the head, the charge bar and the Hammer
 * component are all attached to it. The head's knock-back field and jet are then handed to that
 * component, which drives them from the shaft.
 */
using Ragbrawl.Game.Weapons.Dash;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 2: a shaft held near its end ("Marteau1", which carries the hammer's cycle) and the
/// heavy head across its far end ("Marteau11", the hitting part, with the knock-back field).
/// </summary>
public static class HammerTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var handle = WeaponTuning.HammerHandle;
        float half = handle.X / 2;
        // The shaft's box is centred on its origin, so -half is the near end and the grip sits 0.1
        // inside it.
        var rb = WeaponParts.HeldBody(ctx, names[0], new Vector2(-half + 0.1f, 0));
        var shaft = rb.GameObject;
        WeaponParts.Box(shaft, handle, WeaponTuning.HammerHandleDensity);
        WeaponParts.Look(ctx, shaft, WeaponLooks.HammerHandle(ctx.Red), SwordTemplate.Order);

        var head = ctx.Scene.Create(names[1], shaft);
        head.Layer = ctx.WeaponLayer;
        head.Tag = Tags.Arme;
        var headSize = WeaponTuning.HammerHead;
        // Puts the head's far face flush with the shaft's end: with a shaft 2 long and a head 0.5
        // wide, the centre lands at 0.75 and the head covers 0.5 to 1.
        head.Transform.LocalPosition = new Vector3(half - headSize.X / 2, 0, 0);
        WeaponParts.Box(head, headSize, WeaponTuning.HammerHeadDensity);
        WeaponParts.Look(ctx, head, WeaponLooks.HammerHead(ctx.Red), SwordTemplate.Order);
        WeaponParts.Hitter(ctx, head, WeaponTuning.HammerDamage, WeaponTuning.HammerClashGain, WeaponTuning.HammerHeadGain,
            WeaponTuning.HammerLimbGain, WeaponTuning.HammerWeakPointGain);

        var (effector, area) = WeaponParts.KnockBackField(ctx, head, WeaponTuning.HammerFieldDistanceScale);

        var hammer = shaft.AddComponent<Hammer>();
        SwordTemplate.Configure(hammer, ctx, rb, WeaponTuning.HammerDash);
        hammer.maniment = WeaponTuning.HammerManiment;
        hammer.KnockBack = effector;
        hammer.KnockBackTaille = area;
        const float grip = 0.35f;
        // The bar is sized from the free shaft between the grip mark and the head, so the handle
        // must stay longer than 0.35 plus the head's width or the size turns negative.
        hammer.SwordCharge = WeaponParts.ChargeBar(ctx, shaft, new Vector2(-half + grip, 0), (handle.X - grip - headSize.X) / 3.5f, SwordTemplate.Order);
        hammer.Gaz = WeaponParts.Jet(ctx, head, Vector2.Zero);
        head.SetActive(false);
        return new[] { shaft, head };
    }
}
