/*
 * Puts together the bow's body, string, gem and arrow pool, then wires them into one Arc
 * component. The parts come first because Arc receives references to them: the two tips, the line,
 * the gem's renderer and the pool. It also gets pieces of the wielder's body, some as objects and
 * two by name. Several positions here repeat numbers used in BowLooks, so picture and parts must
 * be changed together.
 */
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Weapons.Bow;
using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 7: the bow ("Arc1"), its front along its own +y, with its string between its two tips,
/// the dash-ready gem, and the side's pool of arrows that stick and burst.
/// </summary>
public static class BowTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var size = WeaponTuning.BowSize;
        // The point (0, 0.2) is the middle of the grip that BowLooks.Bow draws, and the gem is
        // placed there too.
        var (rb, look) = FirearmParts.Held(ctx, names[0], size, WeaponTuning.BowDensity, BowLooks.Bow(ctx.Red), new Vector2(0, 0.2f), muzzleAhead: true);
        var go = rb.GameObject;
        go.GetComponent<BoxCollider2D>()!.Offset = new Vector2(0, 0.05f); // over the bent limbs
        look.FlipX = false; // the bow is the same either way round
        WeaponParts.Hitter(ctx, go, WeaponTuning.BowDamage, 1f, WeaponTuning.BowHeadGain, WeaponTuning.BowLimbGain, WeaponTuning.BowWeakPointGain);
        var gem = WeaponParts.Look(ctx, go, BowLooks.Gem(), SwordTemplate.Order + 1);
        gem.Transform.LocalPosition = new Vector3(0, 0.2f, 0);

        var tip1 = ctx.Scene.Create("AttachFil1", go);
        // Half the width out and 0.1 down is where the drawn limbs end, so the string meets the
        // wood.
        tip1.Transform.LocalPosition = new Vector3(-size.X / 2, -0.1f, 0);
        var tip2 = ctx.Scene.Create("AttachFil2", go);
        tip2.Transform.LocalPosition = new Vector3(size.X / 2, -0.1f, 0);
        var stringObject = ctx.Scene.Create("ArcFil", go);
        var line = stringObject.AddComponent<LineRenderer>();
        line.UseWorldSpace = true;
        // Three points let the string bend in the middle. They are in world space, so moving the
        // bow does not carry them along; they must be set again from the tips.
        line.Positions = new[] { Vector3.Zero, Vector3.Zero, Vector3.Zero };
        line.StartWidth = line.EndWidth = 0.035f;
        line.StartColor = line.EndColor = BowLooks.String;
        line.SortingOrder = SwordTemplate.Order + 1;

        var arrows = FirearmParts.Pool(ctx, $"Fleche {(ctx.Red ? "Rouge" : "Bleu")}", WeaponTuning.BowArrows, new FirearmParts.Bullet(
            WeaponTuning.ArrowRadius, BowLooks.Arrow, WeaponTuning.ArrowDamage, WeaponTuning.ArrowHeadGain, WeaponTuning.ArrowLimbGain, WeaponTuning.ArrowWeakPointGain,
            FirearmParts.Ending.Stick, new BlastSpec(0.7f, 12) { Sparks = 6 })
        {
            Gravity = true,
            Density = WeaponTuning.ArrowDensity,
            Life = WeaponTuning.ArrowLife,
        });

        var owner = ctx.Owner;
        var defs = FighterBones.All;
        var bow = go.AddComponent<Arc>();
        Wielding.Wield(bow, ctx);
        bow.rb = rb;
        bow.maniment = WeaponTuning.BowManiment;
        bow.SuperBullet = arrows;
        // Radius and density must match the arrow spec above, since the impulse depends on the
        // arrow's mass. The division leaves about 81% of the computed impulse.
        bow.Speed = FirearmParts.ImpulseFor(WeaponTuning.ArrowRadius, WeaponTuning.ArrowDensity, WeaponTuning.ArrowSpeed) / 1.23f;
        bow.gunsprite = gem;
        // The back forearm and hand go in as names, and the two sides name their bones
        // differently, hence the choice by side.
        bow.AvantBrasName = ctx.Red ? defs[FighterBones.ForearmBack].RedName : defs[FighterBones.ForearmBack].Name;
        bow.BrasName = ctx.Red ? defs[FighterBones.HandBack].RedName : defs[FighterBones.HandBack].Name;
        bow.AvantBras2 = owner.Forearm.GameObject;
        bow.BrasCorrection = owner.Hand.GameObject;
        bow.AttachFil1 = tip1;
        bow.AttachFil2 = tip2;
        bow.ArcFil = line;
        bow.PlayerParent = owner.Root;
        bow.Corps = owner.Chest.GameObject;
        bow.dash = WeaponTuning.BowDash;
        bow.PowerAbility = GadgetSounds.For(ctx.Scene.Runtime).BowDraw;
        return new[] { go };
    }
}
