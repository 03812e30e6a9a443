using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Weapons.Shield;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 22: a tall plate held at its back ("Bouclier1"), its emblem showing the ability drawn
/// for the next release, and the shock wave it launches along its axis.
/// </summary>
public static class ShieldTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var plate = WeaponTuning.ShieldPlate;
        var rb = WeaponParts.HeldBody(ctx, names[0], new Vector2(-plate.X / 2 - 0.04f, 0));
        var go = rb.GameObject;
        WeaponParts.Box(go, plate, WeaponTuning.ShieldDensity);
        // Red's shield is turned round to face left; flipped back up, its point stays at the foot.
        WeaponParts.Look(ctx, go, WeaponLooks.Shield(ctx.Red), SwordTemplate.Order).FlipY = ctx.Red;
        WeaponParts.Hitter(ctx, go, WeaponTuning.ShieldDamage, WeaponTuning.ShieldClashGain, WeaponTuning.ShieldHeadGain,
            WeaponTuning.ShieldLimbGain, WeaponTuning.ShieldWeakPointGain);
        var emblem = WeaponParts.Look(ctx, go, WeaponLooks.Emblem("shield_emblem", 0.17f), SwordTemplate.Order + 1);
        emblem.Transform.LocalPosition = new Vector3(0, -0.05f, 0);

        var wave = ctx.PoolOne(names[0] + " Shockwave", Wave);

        var shield = go.AddComponent<Bouclier>();
        Wielding.Wield(shield, ctx);
        shield.maniment = WeaponTuning.ShieldManiment;
        shield.Bras = ctx.Owner.Bones[FighterBones.UpperArmFront];
        shield.avantBras = ctx.Owner.Forearm;
        shield.Corps = ctx.Owner.Chest;
        shield.Shockwave = wave;
        shield.ShockWave = ctx.Sounds.ShockWave;
        shield.PowerAbility = ctx.Sounds.Whoosh;
        shield.ImageIsReady = emblem;
        return new[] { go };
    }

    /// <summary>The shock wave: a weightless projectile that fades after a short flight.</summary>
    private static GameObject Wave(WeaponContext ctx, string name)
    {
        return PowerParts.Shot(ctx, name, WeaponLooks.Wave(ctx.Red), WeaponTuning.WaveRadius, WeaponTuning.WaveDensity, WeaponTuning.WaveLife,
            new HitGains(WeaponTuning.WaveDamage, WeaponTuning.ShieldClashGain, WeaponTuning.WaveHeadGain, WeaponTuning.WaveLimbGain, WeaponTuning.WaveWeakPointGain));
    }
}
