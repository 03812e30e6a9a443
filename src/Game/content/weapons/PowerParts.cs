using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>The pieces the ability weapons' templates share: a held body with its blow, indicators, projectiles and fields.</summary>
public static class PowerParts
{
    /// <summary>The weapon's own body: a box held at <paramref name="grip"/>, with its look and its blow.</summary>
    public static Rigidbody2D Held(WeaponContext ctx, string name, Vector2 size, Vector2 grip, Sprite look, float turn = 0f, HitGains? hit = null)
    {
        var rb = WeaponParts.HeldBody(ctx, name, grip, turn);
        WeaponParts.Box(rb.GameObject, size, WeaponTuning.RandomDensity);
        WeaponParts.Look(ctx, rb.GameObject, look, SwordTemplate.Order);
        Hitter(ctx, rb.GameObject, hit ?? WeaponTuning.RandomBody);
        return rb;
    }

    public static CollisionWeapon Hitter(WeaponContext ctx, GameObject on, HitGains g) =>
        WeaponParts.Hitter(ctx, on, g.Damage, g.Clash, g.Head, g.Limb, g.WeakPoint);

    /// <summary>A renderer on the weapon showing a white indicator, so that its colour is the drawn power.</summary>
    public static SpriteRenderer Indicator(WeaponContext ctx, GameObject on, Sprite look, Vector2 at)
    {
        var sr = WeaponParts.Look(ctx, on, look, SwordTemplate.Order + 2);
        sr.Transform.LocalPosition = new Vector3(at, 0);
        return sr;
    }

    /// <summary>A weightless (or falling) projectile that hides after <paramref name="life"/> steps, with its blow.</summary>
    public static GameObject Shot(WeaponContext ctx, string name, Sprite look, float radius, float density, int life, HitGains hit, bool gravity = false)
    {
        var go = EffectObjects.Projectile(ctx.Scene, null, name, ctx.WeaponLayer, look, radius, density, gravity).GameObject;
        go.AddComponent<DestroyInTime>().timeToDesactive = life;
        Hitter(ctx, go, hit);
        return go;
    }

    /// <summary>A field-like effect (no collider) with its picture at unit radius scaled to <paramref name="radius"/>, hiding after <paramref name="life"/>.</summary>
    public static GameObject Field(WeaponContext ctx, string name, Sprite look, float radius, int life)
    {
        var go = ctx.Scene.Create(name);
        go.Layer = ctx.WeaponLayer;
        go.AddComponent<DestroyInTime>().timeToDesactive = life;
        var picture = ctx.Scene.Create("picture", go);
        var sr = picture.AddComponent<SpriteRenderer>();
        sr.Sprite = look;
        sr.SortingLayer = SortingLayer.Effects;
        picture.Transform.LocalScale = new Vector3(radius, radius, 1);
        go.SetActive(false);
        return go;
    }

    /// <summary>A picture on its own object, drawn over the fight.</summary>
    public static SpriteRenderer Picture(WeaponContext ctx, GameObject on, string name, Sprite look, int order = 9)
    {
        var go = ctx.Scene.Create(name, on);
        go.Layer = on.Layer;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = look;
        sr.SortingLayer = SortingLayer.Effects;
        sr.SortingOrder = order;
        return sr;
    }
}
