using Ragbrawl.Game.Weapons.Firearms;
using static Ragbrawl.Game.Content.Weapons.WeaponTuning;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>Weapon 21: a long rifle ("Sniper1") whose bullets stick and burst, and the heavy bullet of its ability that bursts with a shove.</summary>
public static class SniperTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var (rb, look) = FirearmParts.Held(ctx, names[0], SniperBarrel, SniperDensity, WeaponLooks.Rifle(ctx.Red), new Vector2(0.16f, -SniperBarrel.Y + 0.46f), muzzleAhead: true);
        var go = rb.GameObject;
        var bullet = new FirearmParts.Bullet(SniperBulletRadius, red => EffectLooks.Bullet(red ? "rifle_bullet_red" : "rifle_bullet_blue", 0.34f, SniperBulletRadius * 1.3f, red),
            Sniper.NormalDamage, SniperHeadGain, SniperLimbGain, SniperWeakPointGain, FirearmParts.Ending.Stick, new BlastSpec(0.6f, SparkLife) { Sparks = 6 });
        // The heavy bullet is turned end for end before it flies: its picture points along −y.
        var shell = new FirearmParts.Bullet(SniperShellRadius, red => EffectLooks.Rocket(red ? "rifle_shell_red" : "rifle_shell_blue", 0.4f, SniperShellRadius, red),
            SniperShellDamage, SniperHeadGain, SniperLimbGain, SniperWeakPointGain, FirearmParts.Ending.Instant,
            new BlastSpec(1.6f, 14) { KnockForce = SniperShellBlast, KnockSteps = 3, KnockReach = 0.7f });

        var sniper = go.AddComponent<Sniper>();
        FirearmParts.Wield(sniper, ctx, rb, look, SniperKick);
        sniper.arrow = FirearmParts.Pool(ctx, names[0] + " Bullet", SniperPool, bullet);
        sniper.SuperBullet = FirearmParts.One(ctx, names[0] + " Shell", shell);
        sniper.Speed = FirearmParts.ImpulseFor(SniperBulletRadius, BulletDensity, SniperBulletSpeed);
        // Turned by 180°, the shell flies along its own −y, out of the barrel.
        sniper.SpeedUltime = -FirearmParts.ImpulseFor(SniperShellRadius, BulletDensity, SniperShellSpeed);
        sniper.MuzzleFlash = FirearmParts.MuzzleFlash(ctx, go, muzzleAhead: true, 0.5f);
        return new[] { go };
    }
}
