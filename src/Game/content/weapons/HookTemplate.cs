/*
 * Builds the grappling hook as two separate objects: one held at rest and one that flies, carrying
 * the rope and the grappin component. Build finishes the held hook first, because the flying one
 * copies its pose and the component needs references to both. The flying hook starts inactive, so
 * the fighter begins with the held one showing. Both use the same density, damage and gains.
 */
using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Weapons.Hook;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 3: the hook held in the hand at rest ("Grappin1") and the flying hook ("Grappin11"),
/// which carries the hook's cycle and the rope tied from it to the hand.
/// </summary>
public static class HookTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var shank = WeaponTuning.HookShank;
        float half = shank.X / 2;
        var held = WeaponParts.HeldBody(ctx, names[0], new Vector2(-half + 0.1f, 0));
        var rest = held.GameObject;
        WeaponParts.Box(rest, shank, WeaponTuning.HookDensity);
        WeaponParts.Look(ctx, rest, HookLooks.Held(ctx.Red), SwordTemplate.Order);
        WeaponParts.Hitter(ctx, rest, WeaponTuning.HookDamage, WeaponTuning.HookClashGain, WeaponTuning.HookHeadGain,
            WeaponTuning.HookLimbGain, WeaponTuning.HookWeakPointGain);
        // One sorting order above the hook's picture, so the shank does not cover the light; the
        // component receives it below as its indicator.
        var light = WeaponParts.Look(ctx, rest, HookLooks.Light(), SwordTemplate.Order + 1);
        light.Transform.LocalPosition = new Vector3(-half + 0.17f, 0, 0);

        // Parented to the fighter's root and not to the held hook, so it neither follows the
        // hand's motion nor disappears when the held hook is deactivated.
        var flying = ctx.Scene.Create(names[1], ctx.Owner.Root);
        flying.Layer = ctx.WeaponLayer;
        flying.Tag = Tags.Arme;
        // World position and rotation are copied because the two hooks have different parents;
        // local values would not match.
        flying.Transform.Position = rest.Transform.Position;
        flying.Transform.Rotation = rest.Transform.Rotation;
        var rb = flying.AddComponent<Rigidbody2D>();
        // Continuous collision detection keeps a fast hook from passing through thin colliders
        // between two physics steps.
        rb.IsBullet = true;
        WeaponParts.Box(flying, WeaponTuning.HookHead, WeaponTuning.HookDensity);
        WeaponParts.Look(ctx, flying, HookLooks.Flying(ctx.Red), SwordTemplate.Order);
        WeaponParts.Hitter(ctx, flying, WeaponTuning.HookDamage, WeaponTuning.HookClashGain, WeaponTuning.HookHeadGain,
            WeaponTuning.HookLimbGain, WeaponTuning.HookWeakPointGain);

        var ropeObject = ctx.Scene.Create("filDuGrappin", flying);
        var rope = ropeObject.AddComponent<LineRenderer>();
        rope.UseWorldSpace = true;
        // Both ends sit at the world origin until real points are written, and world space means
        // they do not move with the hook. They must be set whenever the rope is to be seen.
        rope.Positions = new[] { Vector3.Zero, Vector3.Zero };
        rope.StartWidth = rope.EndWidth = 0.1f;
        rope.StartColor = rope.EndColor = HookLooks.Rope;
        // One order below the hook, so the rope's end is hidden behind it.
        rope.SortingOrder = SwordTemplate.Order - 1;

        var hook = flying.AddComponent<grappin>();
        hook.PlayerOneOrTwo = ctx.Red;
        hook.leftJoystick = ctx.Owner.Direction.leftJoystick;
        hook.rightJoystick = ctx.Owner.Direction.rightJoystick;
        hook.PowerAbility = ctx.Sounds.Whoosh;
        hook.bras = ctx.Owner.Hand.GameObject;
        hook.filDuGrappin = rope;
        hook.speed = WeaponTuning.HookPull;
        hook.shoot = WeaponTuning.HookShoot;
        hook.maniment = WeaponTuning.HookManiment;
        hook.GrabStatic = rest;
        hook.GrabShoot = flying;
        hook.symboleUlt = light;
        flying.AddComponent<HookBite>().clip = GadgetSounds.For(ctx.Scene.Runtime).HookClank;
        flying.SetActive(false);
        return new[] { rest, flying };
    }
}
