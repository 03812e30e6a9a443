/*
 * Builds an armoured fist and the four effects its IronHand component can use: a flame, a jet
 * shot, a flight jet and a laser bolt. Build attaches the component to the held body, then
 * registers each effect through PoolOne with a factory that makes the object from a context and a
 * name. Flame, Jet and Flight are those factories here, while the bolt is borrowed from
 * PowerGauntletTemplate. The effects are separate from the fist, so what they need from it or from
 * the fighters is passed in as references.
 */
using Ragbrawl.Game.Weapons.Effects;
using Ragbrawl.Game.Weapons.Random;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>Weapon 29: the iron hand ("IronHand1", an armoured fist on the hand), its lamp, its flame, jets, flight jet and laser bolt.</summary>
public static class IronHandTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var size = WeaponTuning.IronHandSize;
        var rb = PowerParts.Held(ctx, names[0], size, new Vector2(-size.X / 2 + 0.12f, 0), RandomLooks.IronFist(ctx.Red));
        var go = rb.GameObject;
        var hand = go.AddComponent<IronHand>();
        Wielding.Wield(hand, ctx);
        hand.maniment = WeaponTuning.RandomManiment;
        hand.Indic = PowerParts.Indicator(ctx, go, RandomLooks.Badge("ironhand_lamp", 0.09f), new Vector2(-0.05f, 0));
        hand.Corps = ctx.Owner.Chest;
        hand.flightLift = WeaponTuning.FlightLift;
        hand.PowerAbilityFire = ctx.Sounds.Flame;
        hand.PowerAbilityFly = ctx.Sounds.Jet;
        hand.PowerAbilityLaser = ctx.Sounds.Zap;
        hand.Flamme = ctx.PoolOne(names[0] + " Flamme", Flame);
        hand.FlammeEffect = ctx.PoolOne(names[0] + " FlammeEffect", Jet);
        // This factory captures the fist's transform, which the context does not offer; the
        // laser's lambda below captures nothing and can be static.
        hand.Propulsion = ctx.PoolOne(names[0] + " Propulsion", (c, n) => Flight(c, n, go.Transform));
        hand.Laser = ctx.PoolOne(names[0] + " Laser", static (c, n) => PowerGauntletTemplate.Bolt(c, n, WeaponTuning.IronLaserLength,
            WeaponTuning.IronLaserRadius, WeaponTuning.IronLaserDensity, WeaponTuning.IronLaserLife, RandomPowerWeapon.Magenta, WeaponTuning.IronLaserHit));
        return new[] { go };
    }

    /// <summary>
    /// Adds no collider or hitter: the Flamme component is given the enemy's bones with a circle's
    /// centre and radius, and the enemy's bar.
    /// </summary>
    private static GameObject Flame(WeaponContext ctx, string name)
    {
        var go = ctx.Scene.Create(name);
        go.Layer = ctx.WeaponLayer;
        go.AddComponent<DestroyInTime>().timeToDesactive = WeaponTuning.FlameLife;
        // The picture is drawn 1.4 times as wide as the radius given to the component, so a radius
        // of 0.5 shows as 0.7.
        PowerParts.Picture(ctx, go, "sprite", RandomLooks.Flame(name, WeaponTuning.FlameLength, WeaponTuning.FlameRadius * 1.4f));
        var flame = go.AddComponent<Flamme>();
        flame.bodies = ctx.Enemy.Bones;
        flame.radius = WeaponTuning.FlameRadius;
        // Halfway along the flame on its local y axis: a length of 2 puts the centre at (0, 1). It
        // follows FlameLength, so picture and centre change together.
        flame.centre = new Vector2(0, WeaponTuning.FlameLength / 2);
        flame.tick = WeaponTuning.FlameTick;
        flame.damage = WeaponTuning.FlameDamage;
        flame.push = WeaponTuning.FlamePush;
        flame.AutreJoueur = ctx.EnemyBar;
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Unlike the flame, this is a physical shot with its own radius, density and hit values.
    /// </summary>
    private static GameObject Jet(WeaponContext ctx, string name)
    {
        var go = PowerParts.Shot(ctx, name, RandomLooks.Fireball(name, WeaponTuning.JetRadius), WeaponTuning.JetRadius, WeaponTuning.JetDensity, WeaponTuning.JetLife, WeaponTuning.JetHit);
        var fire = go.AddComponent<FlammeEffect>();
        // The true argument includes inactive objects, so the renderer is found even if the shot
        // is handed over switched off.
        fire.look = go.GetComponentInChildren<SpriteRenderer>(true);
        // The same constant sets the shot's lifetime above; keeping one source stops the two from
        // drifting apart.
        fire.life = WeaponTuning.JetLife;
        return go;
    }

    /// <summary>
    /// The hand parameter is the weapon's own transform. The jet is created without a parent, so
    /// this reference is its link to the fist.
    /// </summary>
    private static GameObject Flight(WeaponContext ctx, string name, Transform hand)
    {
        var go = ctx.Scene.Create(name);
        go.AddComponent<DestroyInTime>().timeToDesactive = WeaponTuning.PropulsionLife;
        var flame = PowerParts.Picture(ctx, go, "sprite", RandomLooks.Flame(name, 1.2f, 0.5f));
        // The jet blows back from the fist: its flame points along the hand's −x.
        flame.Transform.LocalRotation = 180f;
        var jet = go.AddComponent<Propulsion>();
        jet.target = hand;
        jet.flame = flame;
        go.SetActive(false);
        return go;
    }
}
