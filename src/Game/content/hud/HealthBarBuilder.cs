using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content.Hud;

/// <summary>
/// One fighter's health bar in the world-space HUD: a dark frame, the fill that <see cref="barre"/>
/// scales (a unit bar in the "Bar" frame, which is mirrored on the red side so both bars empty
/// toward the screen's edge), a heart beside it and a red glow round it that show while the
/// health drops. Built hidden; the fight set-up shows it when rounds use health bars.
/// </summary>
public static class HealthBarBuilder
{
    public static readonly Vector2 Size = new(12f, 0.9f);
    private const float FillHeight = 0.62f;

    /// <param name="red">The bar of player two (right); emptying it wins the round for player one.</param>
    public static (GameObject Group, barre Bar) Build(Scene scene, GameObject hud, bool red)
    {
        var group = scene.Create(red ? "BarreDroite" : "BarreGauche", hud);
        var frame = group.AddComponent<SpriteRenderer>();
        frame.Sprite = HudSprites.BarFrame(Size);
        Hud(frame, 0);

        var glow = scene.Create("TexteRouge", group).AddComponent<SpriteRenderer>();
        glow.Sprite = HudSprites.HitGlow(Size);
        glow.Color = Color.White.WithAlpha(0);
        Hud(glow, -1);

        var heart = scene.Create("TexteVert", group);
        heart.Transform.LocalPosition = new Vector3((red ? -1 : 1) * (Size.X / 2 - 0.4f), -0.95f, 0);
        heart.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        var heartSprite = heart.AddComponent<SpriteRenderer>();
        heartSprite.Sprite = HudSprites.Heart();
        heartSprite.Color = Color.White.WithAlpha(0);
        Hud(heartSprite, 3);

        // The fill's frame: a unit is the inner width; mirrored for red so its left end is the screen's right.
        var inner = scene.Create("Bar", group);
        inner.Transform.LocalScale = new Vector3((red ? -1 : 1) * (Size.X - 0.24f), 1, 1);
        var fill = scene.Create(red ? "Vie Rouge" : "Vie Bleu", inner);
        fill.Transform.LocalScale = new Vector3(1, FillHeight, 0);
        var fillSprite = fill.AddComponent<SpriteRenderer>();
        fillSprite.Sprite = HudSprites.BarFill(FighterMarks.SideColour(red));
        Hud(fillSprite, 2);

        var bar = fill.AddComponent<barre>();
        bar.SurvivalModeOff = true;
        bar.playerOne = red;
        bar.TexteVert = heartSprite;
        bar.TexteRouge = glow;
        group.SetActive(false);
        return (group, bar);
    }

    /// <summary>HUD pictures draw over everything in the world.</summary>
    internal static void Hud(Renderer renderer, int order)
    {
        renderer.SortingLayer = SortingLayer.Effects;
        renderer.SortingOrder = 100 + order;
    }
}
