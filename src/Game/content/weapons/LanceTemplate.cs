using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Weapons.Thrust;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 20: a long lance ("Lance1"/"Lance2") held a little ahead of its origin, its butt behind
/// the hand and its steel point far ahead, with a gem on the guard for the indicator. The poke
/// slides the grip along the shaft, so the lance reaches out and back in the hand.
/// </summary>
public static class LanceTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var size = WeaponTuning.LanceSize;
        var rb = WeaponParts.HeldBody(ctx, names[0], new Vector2(-Lance.GripRest, 0));
        var go = rb.GameObject;
        WeaponParts.Box(go, size, WeaponTuning.LanceDensity).Offset = new Vector2(size.X / 2 - WeaponTuning.LanceButt, 0);
        WeaponParts.Look(ctx, go, BladeLooks.Lance(ctx.Red), SwordTemplate.Order);
        WeaponParts.Hitter(ctx, go, WeaponTuning.LanceDamage, WeaponTuning.LanceClashGain, WeaponTuning.LanceHeadGain,
            WeaponTuning.LanceLimbGain, WeaponTuning.LanceWeakPointGain);

        var lance = go.AddComponent<Lance>();
        WeaponParts.Configure(lance, ctx, 0, BladeSounds.For(ctx.Scene.Runtime).Jab);
        lance.rb = rb;
        lance.speed = WeaponTuning.LanceSpeed;
        lance.JointManche = go.GetComponent<HingeJoint2D>();
        lance.NewAnchorSpeed = WeaponTuning.LanceGripStep;
        lance.symboleUlt = WeaponParts.Indicator(ctx, go, new Vector2(0.45f, 0), 0.12f, SwordTemplate.Order);
        return new[] { go };
    }
}
