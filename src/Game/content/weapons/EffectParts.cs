namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// The effect objects the weapons launch (waves, fists, flames, lasers…): each a hidden body
/// under the wielder's root, so it flies free of the weapon once shown, on the wielder's weapon
/// layer with the weapon tag, a look, and its own life in steps after which it hides itself.
/// </summary>
public static class EffectParts
{
    /// <summary>A weightless projectile with a box collider; add <see cref="WeaponParts.Hitter"/> for its damage.</summary>
    public static Rigidbody2D Projectile(WeaponContext ctx, string name, Vector2 size, float density, Sprite look, int lifeSteps)
    {
        var go = Hidden(ctx, name, lifeSteps);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.GravityScale = 0;
        rb.IsBullet = true;
        WeaponParts.Box(go, size, density);
        WeaponParts.Look(ctx, go, look, SwordTemplate.Order + 1).SortingLayer = SortingLayer.Effects;
        return rb;
    }

    /// <summary>A hidden object under the wielder's root that hides itself <paramref name="lifeSteps"/> after each show.</summary>
    public static GameObject Hidden(WeaponContext ctx, string name, int lifeSteps)
    {
        var go = ctx.Scene.Create(name, ctx.Owner.Root);
        go.Layer = ctx.WeaponLayer;
        go.Tag = Tags.Arme;
        go.AddComponent<HitFlash>().steps = lifeSteps;
        go.SetActive(false);
        return go;
    }
}
