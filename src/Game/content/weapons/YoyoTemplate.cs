/*
 * Builds the yoyo weapon as one switched-off object whose parts are already wired together. Build
 * makes the body under the owner's root, ties it to the hand with a joint, adds the look, the
 * hitter and the push field, then hands these parts to the Yoyo component through its fields.
 * String supplies the drawn line only; the joint does the holding, so the string's length is set
 * in Build.
 */
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Weapons.Returning;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 6: a yoyo ("Yoyo1"/"Yoyo2") on a string from the hand (a distance joint that only holds
/// it in, drawn as a line), a push field round it, a gem for the indicator, and its blast, the
/// weapon's pool, set off at the yoyo by the ability.
/// </summary>
public static class YoyoTemplate
{
    /// <summary>
    /// Reads only names[0], which must exist; the blast's pool name is derived from it, and the
    /// returned array holds this one object.
    /// </summary>
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var owner = ctx.Owner;
        float r = WeaponTuning.YoyoRadius;
        var go = ctx.Scene.Create(names[0], owner.Root);
        go.Layer = ctx.WeaponLayer;
        go.Tag = Tags.Arme;
        // Red starts to the left of its hand, the other side to the right: with the hand at (2,
        // 1), red's yoyo begins at (1.1, 0.4) and the other at (2.9, 0.4).
        float ahead = ctx.Red ? -1f : 1f;
        go.Transform.Position = new Vector3(owner.Hand.Transform.Position2 + new Vector2(ahead * 0.9f, -0.6f), 0);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.IsBullet = true;
        rb.AngularDrag = WeaponTuning.AngularDrag;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = r;
        circle.Density = WeaponTuning.YoyoDensity;
        WeaponParts.Look(ctx, go, ReturningLooks.Yoyo(ctx.Red, r), SwordTemplate.Order);
        WeaponParts.Hitter(ctx, go, WeaponTuning.YoyoDamage, WeaponTuning.YoyoClashGain, WeaponTuning.YoyoHeadGain,
            WeaponTuning.YoyoLimbGain, WeaponTuning.YoyoWeakPointGain);
        var rope = go.AddComponent<DistanceJoint2D>();
        rope.ConnectedBody = owner.Hand;
        rope.ConnectedAnchor = Vector2.Zero;
        // Keeps the length set below from being replaced by one measured from the bodies' starting
        // positions.
        rope.AutoConfigureDistance = false;
        rope.Distance = WeaponTuning.YoyoString;
        rope.MaxDistanceOnly = true;
        var (field, area) = WeaponParts.KnockBackField(ctx, go, WeaponTuning.YoyoFieldDistanceScale);

        var yoyo = go.AddComponent<Yoyo>();
        WeaponParts.Configure(yoyo, ctx, 0, ctx.Sounds.Whoosh);
        yoyo.rb = rb;
        yoyo.Bras = owner.Hand.GameObject;
        yoyo.speed = WeaponTuning.YoyoSpeed;
        yoyo.KnockBack = field;
        yoyo.KnockBackTaille = area;
        yoyo.filDuYoyo = String(ctx, go);
        yoyo.symboleUlt = WeaponParts.Indicator(ctx, go, Vector2.Zero, r * 0.4f, SwordTemplate.Order);
        // The mask is a single bit, so the knock is limited to the enemy body layer: layer 9 would
        // give 512.
        yoyo.ExplosionYoyo = ctx.PoolOne(names[0] + " blast", static (c, n) => EffectObjects.Blast(c.Scene, null, n,
            new BlastSpec(WeaponTuning.YoyoBlastRadius, WeaponTuning.YoyoBlastLife)
            {
                KnockForce = WeaponTuning.YoyoBlastForce,
                KnockMask = 1 << c.EnemyBodyLayer,
                KnockSteps = WeaponTuning.YoyoBlastKnockSteps,
            }));
        go.SetActive(false);
        return new[] { go };
    }

    private static LineRenderer String(WeaponContext ctx, GameObject yoyo)
    {
        var go = ctx.Scene.Create("filDuYoyo", yoyo);
        var line = go.AddComponent<LineRenderer>();
        // The points are world positions, so the line does not shift with its parent yoyo; both
        // begin at the world origin.
        line.UseWorldSpace = true;
        line.Positions = new[] { Vector3.Zero, Vector3.Zero };
        line.StartWidth = line.EndWidth = 0.04f;
        line.StartColor = line.EndColor = FighterSkins.Outline;
        // One below the yoyo's own order, so the string is drawn behind it.
        line.SortingOrder = SwordTemplate.Order - 1;
        return line;
    }
}
