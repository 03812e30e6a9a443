/*
 * Assembles a held launcher as one object together with its ammunition. Build makes the tube's
 * body and look, describes two bullets as plain specs, and after Wield turns those specs into a
 * pool of rockets and a single shell, both handed to the Bazouka component. The hinge is read back
 * from the tube, so Held has to come before everything else.
 */
using Ragbrawl.Game.Weapons.Firearms;
using static Ragbrawl.Game.Content.Weapons.WeaponTuning;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>Weapon 26: a rocket launcher ("Bazouka1") whose rockets burst on contact with a knock-back blast, and the big shell of its ability.</summary>
public static class BazookaTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        // The tube's muzzle looks ahead along its own −y; rockets fly that way.
        var (rb, look) = FirearmParts.Held(ctx, names[0], BazookaTube, BazookaDensity, WeaponLooks.Bazooka(ctx.Red), new Vector2(0.22f, BazookaTube.Y * 0.58f), muzzleAhead: false);
        var go = rb.GameObject;
        // The look is a function of the side, so one spec serves red and blue. Unlike the shell
        // below, the rocket does not set Gravity.
        var rocket = new FirearmParts.Bullet(RocketRadius, red => EffectLooks.Rocket(red ? "rocket_red" : "rocket_blue", 0.36f, RocketRadius, red),
            Bazouka.NormalDamage, BazookaHeadGain, BazookaLimbGain, BazookaWeakPointGain, FirearmParts.Ending.Instant,
            new BlastSpec(1.5f, 14) { KnockForce = RocketBlast, KnockSteps = 3, KnockReach = 0.67f });
        var shell = new FirearmParts.Bullet(BazookaShellRadius, red => EffectLooks.Bomb(red ? "shell_red" : "shell_blue", BazookaShellRadius, red),
            BazookaShellDamage, BazookaHeadGain, BazookaLimbGain, BazookaWeakPointGain, FirearmParts.Ending.Instant,
            new BlastSpec(2.5f, 18) { KnockForce = ShellBlast, KnockSteps = 4, Sparks = 10, KnockReach = 0.72f }) { Gravity = true };

        var bazooka = go.AddComponent<Bazouka>();
        FirearmParts.Wield(bazooka, ctx, rb, look, BazookaKick);
        bazooka.arrow = FirearmParts.Pool(ctx, names[0] + " Rocket", BazookaPool, rocket);
        bazooka.SuperBullet = FirearmParts.One(ctx, names[0] + " Shell", shell);
        // The impulse needed for a given speed grows with mass, so the rocket's own radius goes in
        // here too. BulletDensity has to stay the density the rockets are made with, or they leave
        // at another speed.
        bazooka.SpeedBull = FirearmParts.ImpulseFor(RocketRadius, BulletDensity, RocketSpeed);
        bazooka.mainHing = go.GetComponent<HingeJoint2D>();
        bazooka.MuzzleFlash = FirearmParts.MuzzleFlash(ctx, go, muzzleAhead: false, 0.55f);
        bazooka.SuperShootParticle = EffectObjects.Blast(ctx.Scene, go, "SuperShootParticle", new BlastSpec(0.7f, 10) { Sparks = 6 });
        return new[] { go };
    }
}
