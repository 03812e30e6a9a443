/*
 * Builds an ink weapon from a handle body with bristles as its child, together with the pooled
 * objects it uses. Build makes the two weapon parts and a rope joint, then gets one drop and a set
 * of solids from the context's pools, which call MakeDrop and MakeSolid. The Encre on the drop and
 * the Pinceau on the handle are filled in last, because they refer to objects made earlier: the
 * drop holds the solids and both weapon parts, and the handle holds the drop.
 */
using Ragbrawl.Game.Content.Arena;
using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Weapons.Effects;
using Ragbrawl.Game.Weapons.Ink;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 30: the brush's handle ("Pinceau1", which carries the brush's cycle and the rope of a
/// tie) and its bristles ("Pinceau11", where the ink line starts), with the side's ink drop and its
/// pool of bars and crates.
/// </summary>
public static class BrushTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var handle = WeaponTuning.BrushHandle;
        float half = handle.X / 2;
        var rb = WeaponParts.HeldBody(ctx, names[0], new Vector2(-half + 0.1f, 0));
        var go = rb.GameObject;
        WeaponParts.Box(go, handle, WeaponTuning.BrushDensity);
        WeaponParts.Look(ctx, go, InkLooks.Handle(ctx.Red), SwordTemplate.Order);
        // Kept in a variable because Pinceau receives this renderer as ImageIsReady. It is drawn
        // one order above the handle and sits 0.35 ahead of the grip.
        var light = WeaponParts.Look(ctx, go, HookLooks.Light(), SwordTemplate.Order + 1);
        light.Transform.LocalPosition = new Vector3(-half + 0.45f, 0, 0);

        var tip = ctx.Scene.Create(names[1], go);
        tip.Layer = ctx.WeaponLayer;
        tip.Tag = Tags.Arme;
        var tipSize = WeaponTuning.BrushTip;
        // The 0.02 overlap leaves no gap at the seam. With a handle 2 long and bristles 0.4 long,
        // the handle ends at 1 and the bristles, centred at 1.18, span 0.98 to 1.38.
        tip.Transform.LocalPosition = new Vector3(half + tipSize.X / 2 - 0.02f, 0, 0);
        WeaponParts.Box(tip, tipSize, WeaponTuning.BrushDensity);
        WeaponParts.Look(ctx, tip, InkLooks.Bristles(ctx.Red), SwordTemplate.Order);
        WeaponParts.Hitter(ctx, tip, WeaponTuning.BrushDamage, WeaponTuning.BrushClashGain, WeaponTuning.BrushHeadGain,
            WeaponTuning.BrushLimbGain, WeaponTuning.BrushWeakPointGain);

        // The anchor is in the handle's frame, at the far end of the bristles. The joint starts
        // disabled, so it constrains nothing until it is enabled.
        var rope = go.AddComponent<DistanceJoint2D>();
        rope.Anchor = new Vector2(half + tipSize.X, 0);
        rope.Enabled = false;

        var sounds = GadgetSounds.For(ctx.Scene.Runtime);
        string side = ctx.Red ? "Rouge" : "Bleu";
        var solids = ctx.Pool($"Solide {side}", WeaponTuning.InkSolids, MakeSolid);
        var drop = ctx.PoolOne($"Encre {side}", MakeDrop);
        // The lookup relies on MakeDrop having added an Encre; without it, the assignments below
        // would fail on null.
        var ink = drop.GetComponent<Encre>()!;
        ink.encreOrigin = tip;
        ink.Pinceau = go;
        ink.Solid = solids;
        ink.Isblue = !ctx.Red;
        ink.Dir = ctx.Owner.Direction;
        ink.PowerAbilityLink = sounds.InkTie;
        ink.PowerAbilitySolid = sounds.InkBar;
        ink.PowerAbilityCaisse = sounds.InkCrate;
        ink.BarMaterial = ArenaMaterials.Rebound;
        ink.CrateMaterial = ArenaMaterials.Ground;

        var brush = go.AddComponent<Pinceau>();
        // This flag is true for red, while IsBlue here and Isblue on the drop are true for blue,
        // so keep the opposite senses when changing sides.
        brush.PlayerOneOrTwo = ctx.Red;
        brush.leftJoystick = ctx.Owner.Direction.leftJoystick;
        brush.rightJoystick = ctx.Owner.Direction.rightJoystick;
        brush.rb = rb;
        brush.speed = WeaponTuning.BrushSpeed;
        brush.Encre = drop;
        brush.ImageIsReady = light;
        brush.IsBlue = !ctx.Red;
        brush.InkSound = sounds.InkShot;
        // The bristles carry their own collider and hitter, so both stay out of play until this
        // child is activated.
        tip.SetActive(false);
        return new[] { go, tip };
    }

    /// <summary>
    /// Projectile already returns its object hidden, so no SetActive(false) is needed here.
    /// </summary>
    private static GameObject MakeDrop(WeaponContext ctx, string name)
    {
        var body = EffectObjects.Projectile(ctx.Scene, null, name, ctx.WeaponLayer, InkLooks.Drop(ctx.Red), WeaponTuning.InkDropRadius, WeaponTuning.InkDropDensity, gravity: true);
        var go = body.GameObject;
        // Replaces the weapon tag that Projectile has just set.
        go.Tag = Tags.Untagged;
        var line = go.AddComponent<LineRenderer>();
        line.UseWorldSpace = true;
        // Both ends start at the same point, so the line has no length until its positions are
        // set.
        line.Positions = new[] { Vector3.Zero, Vector3.Zero };
        line.StartWidth = 0.09f;
        line.EndWidth = 0.14f;
        line.StartColor = line.EndColor = InkLooks.Ink(ctx.Red);
        line.SortingOrder = SwordTemplate.Order - 1;
        go.AddComponent<DestroyInTime>().timeToDesactive = WeaponTuning.InkDropLife;
        go.AddComponent<Encre>();
        return go;
    }

    /// <summary>
    /// One pooled object can serve as crate or bar: it carries both pictures as children, and
    /// solidEncre holds a reference to each.
    /// </summary>
    private static GameObject MakeSolid(WeaponContext ctx, string name)
    {
        var go = ctx.Scene.Create(name);
        // The default layer meets both fighters: bars hold up either side, crates fall on either.
        go.Layer = Layers.Default;
        var rb = go.AddComponent<Rigidbody2D>();
        WeaponParts.Box(go, Vector2.One, WeaponTuning.InkSolidDensity);
        var crate = Picture(ctx, go, "Box", InkLooks.Crate());
        var bar = Picture(ctx, go, "barAcier", InkLooks.Bar());
        var shape = go.AddComponent<solidEncre>();
        shape.Box = crate;
        shape.barAcier = bar;
        go.AddComponent<DestroyInTime>().timeToDesactive = WeaponTuning.InkSolidLife;
        var hit = WeaponParts.Hitter(ctx, go, WeaponTuning.InkCrateDamage, WeaponTuning.BrushClashGain, WeaponTuning.InkCrateHeadGain,
            WeaponTuning.InkCrateLimbGain, WeaponTuning.InkCrateWeakPointGain);
        hit.AttackOnlyEnnemy = true;
        // With position and rotation frozen, a solid hangs where it is placed until its
        // constraints are changed.
        rb.Constraints = RigidbodyConstraints2D.FreezeAll;
        go.SetActive(false);
        return go;
    }

    private static GameObject Picture(WeaponContext ctx, GameObject on, string name, Sprite sprite)
    {
        var go = ctx.Scene.Create(name, on);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = SwordTemplate.Order;
        return go;
    }
}
