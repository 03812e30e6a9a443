/*
 * Creates the score plate, player names and flags as world-space objects under the layout's own
 * object, and returns them in a Board for the fight set-up to fill and show. The two scores are
 * children of the plate and move with it, while the plate, names and flags are each registered
 * with HudLayout, which places them from the view's edges. SurvivalHudBuilder takes over the same
 * plate, hiding its labels and adding its own.
 */
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Content.UI;

namespace Ragbrawl.Game.Content.Hud;

/// <summary>
/// The round scores at the top centre (blue left, red right, on one plate) and, under each
/// health bar, the online players' names with their flags. Built hidden; the fight set-up
/// shows what the mode needs.
/// </summary>
public static class ScoreBoardBuilder
{
    public const float ScoreSize = 1.9f;
    public const float NameSize = 0.85f;
    public static readonly Vector2 FlagSize = new(1.5f, 1.0f);
    public static readonly Vector2 PlateSize = new(5.6f, 2.3f);

    public sealed record Board(GameObject ScoreGauche, GameObject ScoreDroite, GameObject Plate,
        GameObject NamePlayer1, SpriteRenderer FlagPlayer1, TextMesh NamePlayerOnline, SpriteRenderer FlagPlayerOnline);

    /// <summary>
    /// Run this before the layout's first LateUpdate: HudLayout places its entries only when the
    /// view's aspect changes, so one added later stays where it was created until then. The plate
    /// and its dash are left active here.
    /// </summary>
    public static Board Build(Scene scene, HudLayout layout)
    {
        var hud = layout.GameObject;
        var plate = scene.Create("Score Plate", hud);
        var plateSprite = plate.AddComponent<SpriteRenderer>();
        plateSprite.Sprite = HudSprites.ScorePlate(PlateSize);
        HealthBarBuilder.Hud(plateSprite, 0);
        // The plate is 2.3 high and centred 1.75 below the top edge, so it covers 0.6 to 2.9 below
        // it.
        layout.Add(plate, 0, new Vector2(0, -1.75f));
        var dash = Text(scene, plate, "Score Dash", "-", ScoreSize, Palette.Text, TextAnchor.MiddleCenter);
        dash.Transform.LocalPosition = new Vector3(0, 0.05f, 0);

        var left = Text(scene, plate, "ScoreGauche", "0", ScoreSize, FighterMarks.Blue, TextAnchor.MiddleCenter);
        left.Transform.LocalPosition = new Vector3(-1.5f, 0, 0);
        var right = Text(scene, plate, "ScoreDroite", "0", ScoreSize, FighterMarks.Red, TextAnchor.MiddleCenter);
        right.Transform.LocalPosition = new Vector3(1.5f, 0, 0);
        left.GameObject.SetActive(false);
        right.GameObject.SetActive(false);

        var name1 = Text(scene, hud, "namePlayer1", Localisation.ResourceManager.Text(scene.Runtime, "hud_you"), NameSize, Palette.Text, TextAnchor.MiddleLeft);
        // The flag is 1.5 wide and centred 5.1 from the left edge, so it ends at 5.85 and the
        // left-anchored name starts 0.35 further on, at 6.2. Player two mirrors this with negative
        // offsets and a right anchor.
        layout.Add(name1.GameObject, -1, new Vector2(6.2f, -3.1f));
        var flag1 = Flag(scene, hud, "flagPlayer1");
        layout.Add(flag1.GameObject, -1, new Vector2(5.1f, -3.1f));
        var name2 = Text(scene, hud, "namePlayerOnline", "", NameSize, Palette.Text, TextAnchor.MiddleRight);
        layout.Add(name2.GameObject, 1, new Vector2(-6.2f, -3.1f));
        var flag2 = Flag(scene, hud, "flagPlayerOnline");
        layout.Add(flag2.GameObject, 1, new Vector2(-5.1f, -3.1f));
        foreach (var go in new[] { name1.GameObject, flag1.GameObject, name2.GameObject, flag2.GameObject }) go.SetActive(false);

        return new Board(left.GameObject, right.GameObject, plate, name1.GameObject, flag1, name2, flag2);
    }

    private static TextMesh Text(Scene scene, GameObject parent, string name, string value, float size, Color colour, TextAnchor anchor)
    {
        var mesh = scene.Create(name, parent).AddComponent<TextMesh>();
        mesh.Text = value;
        mesh.CharacterSize = size;
        mesh.Color = colour;
        mesh.Anchor = anchor;
        // Order 4 puts text above the plate (0) and the health bar's parts, which go up to 3.
        HealthBarBuilder.Hud(mesh, 4);
        return mesh;
    }

    private static SpriteRenderer Flag(Scene scene, GameObject parent, string name)
    {
        var go = scene.Create(name, parent);
        var sr = go.AddComponent<SpriteRenderer>();
        HealthBarBuilder.Hud(sr, 4);
        // Flags of any drawing size show at one size.
        go.AddComponent<FitSprite>().Size = FlagSize;
        return sr;
    }
}
