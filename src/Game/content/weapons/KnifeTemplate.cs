/*
 * Builds a short knife with its push field, a slash trail and a pooled slash projectile. Build
 * prepares the held body and field, then fills the Knife component with the body, the trail line
 * and the slash pool. Trail and Slash make those last two; the trail is a child of the knife,
 * while the slash is created without a parent and carries references to its owner's chest and
 * root. Knife and slash each have their own hitter, with separate damage but the same clash gain.
 */
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Weapons.Portals;
using Ragbrawl.Game.Weapons.Thrust;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 12: a short knife ("Knife1"/"Knife2") held at its handle's end with a push field round
/// it, its trail (a world-space line that stays where the slash began), and the slash, the
/// weapon's pool: a light crescent that cuts and, 8 steps into its flight, carries its fighter
/// half way past it.
/// </summary>
public static class KnifeTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var size = WeaponTuning.KnifeSize;
        var rb = WeaponParts.HeldBody(ctx, names[0], new Vector2(-0.05f, 0));
        var go = rb.GameObject;
        // Shifts the box so it starts 0.1 behind the origin: a knife 0.9 long gets an offset of
        // 0.35 and covers -0.1 to 0.8. The grip at -0.05 therefore lies just inside the handle's
        // end.
        WeaponParts.Box(go, size, WeaponTuning.KnifeDensity).Offset = new Vector2(size.X / 2 - 0.1f, 0);
        WeaponParts.Look(ctx, go, ThrustLooks.Knife(ctx.Red), SwordTemplate.Order);
        WeaponParts.Hitter(ctx, go, WeaponTuning.KnifeDamage, WeaponTuning.KnifeClashGain, WeaponTuning.KnifeHeadGain,
            WeaponTuning.KnifeLimbGain, WeaponTuning.KnifeWeakPointGain, blade: true);
        var (field, area) = WeaponParts.KnockBackField(ctx, go, WeaponTuning.KnifeFieldDistanceScale);
        // The force and radius come from Knife's own constants and replace what the field was
        // built with, so these two lines must stay after KnockBackField.
        field.ForceMagnitude = Knife.KnockBackForce;
        area.Radius = Knife.KnockBackRadius;

        var knife = go.AddComponent<Knife>();
        WeaponParts.Configure(knife, ctx, 0, ctx.Sounds.Whoosh);
        knife.rb = rb;
        knife.Throw = WeaponTuning.SlashThrow;
        knife.TrailWidth = WeaponTuning.KnifeTrailWidth;
        knife.symboleUlt = WeaponParts.Indicator(ctx, go, new Vector2(0.1f, 0), 0.08f, SwordTemplate.Order);
        knife.TraceKnife = Trail(ctx, go);
        knife.SliceKnife = ctx.PoolOne(FighterTransit.SliceName, Slash);
        return new[] { go };
    }

    private static LineRenderer Trail(WeaponContext ctx, GameObject knife)
    {
        var go = ctx.Scene.Create("TraceKnife", knife);
        var line = go.AddComponent<LineRenderer>();
        // World space matters because the line is a child of the knife: in local space its points
        // would swing along with the hand.
        line.UseWorldSpace = true;
        line.Positions = new[] { Vector3.Zero, Vector3.Zero };
        var side = FighterMarks.SideColour(ctx.Red);
        line.StartColor = side.WithAlpha(0.35f);
        line.EndColor = Color.White.WithAlpha(0.85f);
        line.SortingLayer = SortingLayer.Effects;
        // Kept hidden while both points are still at the world origin. The returned reference
        // stays usable on an inactive object, but the object must be activated for the line to
        // draw.
        go.SetActive(false);
        return line;
    }

    private static GameObject Slash(WeaponContext ctx, string name)
    {
        float r = WeaponTuning.SlashRadius;
        // The one radius sizes both the picture and the projectile, so they scale together.
        // Without gravity the slash does not drop along its flight.
        var rb = EffectObjects.Projectile(ctx.Scene, null, name, ctx.WeaponLayer, ThrustLooks.Slash(ctx.Red, r), r, WeaponTuning.SlashDensity, gravity: false);
        var go = rb.GameObject;
        WeaponParts.Hitter(ctx, go, WeaponTuning.SlashDamage, WeaponTuning.KnifeClashGain, WeaponTuning.SlashHeadGain,
            WeaponTuning.SlashLimbGain, WeaponTuning.SlashWeakPointGain, blade: true);
        // Takes the owner's chest and root, not the enemy's, since the slash moves the fighter who
        // threw it.
        var carry = go.AddComponent<teleportKnife>();
        carry.Corps = ctx.Owner.Chest.GameObject;
        carry.PointToChange = ctx.Owner.Root;
        return go;
    }
}
