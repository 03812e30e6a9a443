/*
 * Builds a katana as a single held body with a blade hitter, an indicator gem and a fire effect
 * that starts switched off. Build sets up the body, then the katana component, and gives it the
 * object returned by Fire. That object is a parent for the flame picture and the tip trail, so one
 * switch controls both.
 */
using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Weapons.Blades;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Weapon 14: a long curved blade held at its pommel ("Katana1"/"Katana2"), a gem at the foot of
/// the blade for the indicator, and the flames along the blade with a burning trail off the tip, hidden
/// until the ability lights them.
/// </summary>
public static class KatanaTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var size = WeaponTuning.KatanaSize;
        float half = size.X / 2;
        var rb = WeaponParts.HeldBody(ctx, names[0], new Vector2(-half + 0.1f, 0));
        var go = rb.GameObject;
        WeaponParts.Box(go, size, WeaponTuning.KatanaDensity);
        WeaponParts.Look(ctx, go, BladeLooks.Katana(ctx.Red), SwordTemplate.Order);
        WeaponParts.Hitter(ctx, go, WeaponTuning.KatanaDamage, WeaponTuning.KatanaClashGain, WeaponTuning.KatanaHeadGain,
            WeaponTuning.KatanaLimbGain, WeaponTuning.KatanaWeakPointGain, blade: true);

        var katana = go.AddComponent<katana>();
        WeaponParts.Configure(katana, ctx, WeaponTuning.KatanaManiment, BladeSounds.For(ctx.Scene.Runtime).Flare);
        katana.symboleUlt = WeaponParts.Indicator(ctx, go, new Vector2(-0.34f, 0), 0.12f, SwordTemplate.Order);
        // The flames run from 0.4 behind the blade's centre to its far end: a katana 2.4 long
        // gives -0.4 to 1.2, a span of 1.6.
        katana.fire = Fire(ctx, go, -0.4f, half);
        return new[] { go };
    }

    /// <summary>
    /// The from and to values are x positions in the weapon's frame; they hold because the fire
    /// objects are parented to it with no offset of their own.
    /// </summary>
    private static GameObject Fire(WeaponContext ctx, GameObject on, float from, float to)
    {
        var fire = ctx.Scene.Create("fire", on);
        fire.Layer = on.Layer;
        var flames = ctx.Scene.Create("flames", fire);
        flames.Layer = on.Layer;
        var sr = flames.AddComponent<SpriteRenderer>();
        sr.Sprite = BladeLooks.Flames(from, to, 0.6f);
        // One order below the katana, so the flames show round the blade without covering it.
        sr.SortingOrder = SwordTemplate.Order - 1;
        flames.AddComponent<FlameFlicker>();

        var tip = ctx.Scene.Create("fire trail", fire);
        tip.Layer = on.Layer;
        // Set 0.1 inside the far end so the trail starts on the blade and not ahead of it.
        tip.Transform.LocalPosition = new Vector3(to - 0.1f, 0, 0);
        var trail = tip.AddComponent<TrailRenderer>();
        trail.Lifetime = 0.3f;
        trail.StartWidth = 0.5f;
        // Tapers to nothing as the end colour's alpha also reaches zero, so the trail fades out
        // without a hard edge.
        trail.EndWidth = 0f;
        trail.StartColor = Color.FromHex("#FFB23C").WithAlpha(0.9f);
        trail.EndColor = Color.FromHex("#FF4B1F").WithAlpha(0);
        trail.SortingOrder = 6;
        // Deactivating the parent hides the flames and the trail together, whatever their own
        // active state.
        fire.SetActive(false);
        return fire;
    }
}
