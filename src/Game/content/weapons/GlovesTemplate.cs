/*
 * Builds a pair of gloves, one held by each of the wielder's hands, and the effects they use.
 * Glove makes each body with its own collider, picture and hitter, but a single Gauntlet on the
 * first glove runs the pair, so Build hands it the second glove, the free hand and both pictures.
 * The knock-back field is on the first glove, each glove has a jet, and the two fists come from
 * the context's pool through Fist.
 */
using Ragbrawl.Game.Weapons.Fists;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 9: a glove on each hand ("Punch1" on the weapon hand, carrying the gloves' cycle and the
/// knock-back field; "Punch11" on the other hand), a jet behind each, and the two fists they fire.
/// </summary>
public static class GlovesTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var owner = ctx.Owner;
        var (first, firstLook) = Glove(ctx, names[0], owner.Hand);
        var (second, secondLook) = Glove(ctx, names[1], owner.FreeHand);

        var gauntlet = first.GameObject.AddComponent<Gauntlet>();
        Wielding.Wield(gauntlet, ctx);
        gauntlet.AutreGloves = second.GameObject;
        gauntlet.AutreMain = owner.FreeHand.GameObject;
        gauntlet.Directionplayer = owner.Direction;
        gauntlet.speed = WeaponTuning.PunchSpeed;
        gauntlet.speedMain = WeaponTuning.SecondHandSpeed;
        gauntlet.imageGant = firstLook;
        gauntlet.autreImageGant = secondLook;
        // Glove adds no hinge directly, so this finds the one left on the second body by the
        // WeaponParts helpers, and must run after that glove is built.
        gauntlet.BoomGrab = second.GetComponent<HingeJoint2D>();
        var (field, area) = WeaponParts.KnockBackField(ctx, first.GameObject, WeaponTuning.GloveFieldDistanceScale);
        gauntlet.KnockBack = field;
        gauntlet.KnockBackTaille = area;
        // Multiplying by Facing keeps the jets behind the gloves on either side: with a glove 0.4
        // wide, Facing 1 gives x = -0.2 and Facing -1 gives 0.2.
        var back = new Vector2(-WeaponTuning.GloveSize.X / 2 * ctx.Owner.Facing, 0);
        gauntlet.Propulse1 = WeaponParts.Jet(ctx, first.GameObject, back);
        gauntlet.Propulse2 = WeaponParts.Jet(ctx, second.GameObject, back);
        gauntlet.PunchJet1 = ctx.PoolOne(names[0] + " fist", Fist);
        gauntlet.PunchJet2 = ctx.PoolOne(names[1] + " fist", Fist);
        gauntlet.PowerAbility = ctx.Sounds.Jet;
        return new[] { first.GameObject, second.GameObject };
    }

    private static (Rigidbody2D Body, SpriteRenderer Look) Glove(WeaponContext ctx, string name, Rigidbody2D hand)
    {
        var size = WeaponTuning.GloveSize;
        var rb = WeaponParts.HeldBody(ctx, name, new Vector2(-size.X / 2 + 0.1f, 0), on: hand, upright: true);
        WeaponParts.Box(rb.GameObject, size, WeaponTuning.GloveDensity);
        var look = WeaponParts.Look(ctx, rb.GameObject, WeaponLooks.Glove(ctx.Red), SwordTemplate.Order + 2);
        look.FlipX = ctx.Red;
        WeaponParts.Hitter(ctx, rb.GameObject, WeaponTuning.GloveDamage, WeaponTuning.GloveClashGain, WeaponTuning.GloveHeadGain,
            WeaponTuning.GloveLimbGain, WeaponTuning.GloveWeakPointGain);
        return (rb, look);
    }

    /// <summary>A fired fist: a weightless projectile that flies while the gloves are away.</summary>
    private static GameObject Fist(WeaponContext ctx, string name)
    {
        // The fist shares the glove's clash gain but has its own damage and its own head, limb and
        // weak-point gains.
        return PowerParts.Shot(ctx, name, WeaponLooks.Fist(ctx.Red), WeaponTuning.FistRadius, WeaponTuning.FistDensity, WeaponTuning.FistLife,
            new HitGains(WeaponTuning.FistDamage, WeaponTuning.GloveClashGain, WeaponTuning.FistHeadGain, WeaponTuning.FistLimbGain, WeaponTuning.FistWeakPointGain));
    }
}
