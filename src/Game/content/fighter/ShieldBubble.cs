using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Weapons.Effects;
using Ragbrawl.Game.Weapons.Shield;

namespace Ragbrawl.Game.Content.Fighter;

/// <summary>
/// The bubble a fighter's charged shield shows round its pelvis: a solid circle on the fighter's
/// weapon layer, so it holds off the opponent and the opponent's weapons but not its own fighter,
/// growing with <see cref="BouclierAbility"/> and hidden by its life-time helper.
/// </summary>
public static class ShieldBubble
{
    public static GameObject Attach(Scene scene, FighterRig rig)
    {
        var go = scene.Create(rig.Red ? "Shield d" : "Shield", rig.Root);
        go.Layer = rig.Red ? Layers.RedWeapon : Layers.BlueWeapon;
        go.Transform.Position = new Vector3(rig.Pelvis.Position, 0);
        go.AddComponent<CircleCollider2D>().Radius = WeaponTuning.BubbleRadius;
        var look = go.AddComponent<SpriteRenderer>();
        look.Sprite = Look(rig.Red);
        look.SortingLayer = SortingLayer.Effects;
        go.AddComponent<DestroyInTime>().timeToDesactive = 140;
        var bubble = go.AddComponent<BouclierAbility>();
        bubble.growFactor = WeaponTuning.BubbleGrowth;
        go.SetActive(false);
        rig.Direction.Shield = go;
        rig.Direction.PowerBlock = CombatSounds.For(scene.Runtime).ShockWave;
        return go;
    }

    /// <summary>A pale disc in the side colour with a bright rim, at the collider's radius.</summary>
    private static Sprite Look(bool red)
    {
        var side = FighterMarks.SideColour(red);
        float r = WeaponTuning.BubbleRadius;
        return new Sprite(red ? "bubble_red" : "bubble_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Circle, Radius = r, Fill = side.WithAlpha(0.18f), Tinted = false },
            new SpriteShape { Kind = ShapeKind.Ring, Radius = r, Thickness = 0.02f, Fill = Color.Lerp(side, Color.White, 0.5f).WithAlpha(0.9f), Tinted = false },
        }, new Vector2(2 * r + 0.05f));
    }
}
