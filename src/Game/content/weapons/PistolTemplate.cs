using Ragbrawl.Game.Weapons.Firearms;
using static Ragbrawl.Game.Content.Weapons.WeaponTuning;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>Weapon 4: a pistol ("Shoot1") with a pool of quick bullets, three for its fan shot, and the smoke of its reload.</summary>
public static class PistolTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var (rb, look) = FirearmParts.Held(ctx, names[0], PistolBarrel, PistolDensity, WeaponLooks.Pistol(ctx.Red), new Vector2(0.16f, -PistolBarrel.Y + 0.08f), muzzleAhead: true);
        var go = rb.GameObject;
        var bullet = new FirearmParts.Bullet(PistolBulletRadius, red => EffectLooks.Bullet(red ? "pistol_bullet_red" : "pistol_bullet_blue", 0.26f, PistolBulletRadius * 1.3f, red),
            PistolDamage, PistolHeadGain, PistolLimbGain, PistolWeakPointGain, FirearmParts.Ending.Instant, new BlastSpec(0.5f, SparkLife) { Sparks = 5 });

        // The fan's bullets are drawn bigger, so the ability reads as more than three more shots.
        var fan = bullet with { Radius = PistolFanRadius, Look = red => EffectLooks.Bullet(red ? "pistol_fan_red" : "pistol_fan_blue", 0.34f, PistolFanRadius, red) };

        var gun = go.AddComponent<Gun>();
        FirearmParts.Wield(gun, ctx, rb, look, PistolKick);
        gun.arrow = FirearmParts.Pool(ctx, names[0] + " Bullet", PistolPool, bullet);
        gun.SuperBullet = FirearmParts.One(ctx, names[0] + " Fan 0", fan);
        gun.SuperBullet1 = FirearmParts.One(ctx, names[0] + " Fan 1", fan);
        gun.SuperBullet2 = FirearmParts.One(ctx, names[0] + " Fan 2", fan);
        gun.Speed = FirearmParts.ImpulseFor(PistolBulletRadius, BulletDensity, PistolBulletSpeed);
        gun.MuzzleFlash = FirearmParts.MuzzleFlash(ctx, go, muzzleAhead: true, 0.4f);
        var smoke = EffectObjects.Flash(ctx.Scene, go, "Fumer", EffectLooks.Puff("pistol_smoke", 0.18f), 25);
        gun.Fumer = smoke;
        return new[] { go };
    }
}
