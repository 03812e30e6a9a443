using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Weapons.Blades;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 17: a long shaft held near its end with a curved blade hanging back from its head
/// ("Faux1"/"Faux2", one body with the shaft's and the blade's colliders), a gem where the blade
/// meets the shaft, and the field it launches: a dark ring that shrinks onto the scythe.
/// </summary>
public static class ScytheTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var shaft = WeaponTuning.ScytheShaft;
        float half = shaft.X / 2;
        var rb = WeaponParts.HeldBody(ctx, names[0], new Vector2(-half + 0.1f, 0));
        var go = rb.GameObject;
        WeaponParts.Box(go, shaft, WeaponTuning.ScytheShaftDensity);
        var blade = go.AddComponent<PolygonCollider2D>();
        blade.Points = BladeLooks.ScytheBladeOutline(half);
        blade.Density = WeaponTuning.ScytheBladeDensity;
        WeaponParts.Look(ctx, go, BladeLooks.Scythe(ctx.Red), SwordTemplate.Order);
        WeaponParts.Hitter(ctx, go, WeaponTuning.ScytheDamage, WeaponTuning.ScytheClashGain, WeaponTuning.ScytheHeadGain,
            WeaponTuning.ScytheLimbGain, WeaponTuning.ScytheWeakPointGain, blade: true);

        var faux = go.AddComponent<Faux>();
        WeaponParts.Configure(faux, ctx, WeaponTuning.ScytheManiment, BladeSounds.For(ctx.Scene.Runtime).Wail);
        faux.symboleUlt = WeaponParts.Indicator(ctx, go, new Vector2(half - 0.12f, -0.02f), 0.11f, SwordTemplate.Order);
        faux.PlayerParent = ctx.Owner.Root;
        faux.ObjectEnvoi = ctx.PoolOne(names[0] + " ObjectEnvoi", Field).GetComponent<FauxField>();
        return new[] { go };
    }

    /// <summary>The field, in the side's pool container rather than on the wielder, so that the ghost leaves its ring as it is.</summary>
    private static GameObject Field(WeaponContext ctx, string name)
    {
        var go = ctx.Scene.Create(name);
        var field = go.AddComponent<FauxField>();
        field.Targets = ctx.Enemy.Bones;
        field.Pull = WeaponTuning.ScytheFieldPull;
        var ring = ctx.Scene.Create("ring", go);
        var sr = ring.AddComponent<SpriteRenderer>();
        sr.Sprite = BladeLooks.GhostRing();
        sr.SortingLayer = SortingLayer.Effects;
        field.Ring = ring.Transform;
        return go;
    }
}
