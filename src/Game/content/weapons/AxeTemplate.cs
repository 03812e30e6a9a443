using Ragbrawl.Game.Weapons.Thrust;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 19: an axe ("Hache1"/"Hache2") held near the end of its handle, a broad steel head at the
/// far end with a gem on it for the indicator, and the ground blast, the weapon's pool: a growing,
/// fading disc that throws the opponent back where the axe lands from its leap.
/// </summary>
public static class AxeTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var handle = WeaponTuning.AxeHandle;
        var head = WeaponTuning.AxeHead;
        const float behind = 0.15f;
        var rb = WeaponParts.HeldBody(ctx, names[0], Vector2.Zero);
        var go = rb.GameObject;
        WeaponParts.Box(go, handle, WeaponTuning.AxeHandleDensity).Offset = new Vector2(handle.X / 2 - behind, 0);
        WeaponParts.Box(go, head, WeaponTuning.AxeHeadDensity).Offset = new Vector2(handle.X - behind - head.X / 2, head.Y / 4);
        WeaponParts.Look(ctx, go, ThrustLooks.Axe(ctx.Red, behind), SwordTemplate.Order);
        WeaponParts.Hitter(ctx, go, WeaponTuning.AxeDamage, WeaponTuning.AxeClashGain, WeaponTuning.AxeHeadGain,
            WeaponTuning.AxeLimbGain, WeaponTuning.AxeWeakPointGain, blade: true);

        var axe = go.AddComponent<Hache>();
        WeaponParts.Configure(axe, ctx, WeaponTuning.AxeManiment, ctx.Sounds.Blast);
        axe.rb = rb;
        axe.Bras = ctx.Owner.Forearm;
        axe.Corps = ctx.Owner.Chest;
        (axe.Drift, axe.Lift, axe.Fall, axe.Swing) = (WeaponTuning.AxeDrift, WeaponTuning.AxeLift, WeaponTuning.AxeFall, WeaponTuning.AxeSwing);
        axe.HeadAt = handle.X - behind - head.X / 2;
        axe.LandingReach = WeaponTuning.AxeLandingReach;
        axe.symboleUlt = WeaponParts.Indicator(ctx, go, new Vector2(handle.X - behind - head.X / 2, head.Y / 4), 0.1f, SwordTemplate.Order);
        axe.Montagne = ctx.PoolOne(names[0] + " blast", static (c, n) => EffectObjects.Blast(c.Scene, null, n,
            new BlastSpec(WeaponTuning.AxeBlastRadius, WeaponTuning.AxeBlastLife)
            {
                KnockForce = WeaponTuning.AxeBlastForce,
                KnockMask = 1 << c.EnemyBodyLayer,
                KnockSteps = WeaponTuning.AxeBlastKnockSteps,
                Sparks = 10,
            }));
        return new[] { go };
    }
}
