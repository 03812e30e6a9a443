using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Hud;

/// <summary>
/// The fight HUD turned to survival: player one's bar becomes the survival bar (health, and the
/// score it hands to the end panel), the score plate at the top shows the score and the best
/// score, and the end panel joins the canvas.
/// </summary>
public static class SurvivalHudBuilder
{
    public static GameOverClick Build(Scene scene, FightHud.Parts hud)
    {
        var bar = hud.BlueBar;
        bar.SurvivalModeOff = false;
        bar.AutreJoueurVie = bar;
        hud.BarreGauche.SetActive(true);

        var plate = hud.Board.Plate;
        foreach (var label in plate.GetComponentsInChildren<TextMesh>(includeInactive: true)) label.GameObject.SetActive(false);
        bar.score = Text(scene, plate, "Score Survival", "0", ScoreBoardBuilder.ScoreSize, Palette.Gold, 0.15f);
        bar.highScore = Text(scene, plate, "Best Score", "", ScoreBoardBuilder.NameSize * 0.8f, Palette.Text, -1.6f);
        return GameOverPanelBuilder.Build(hud.Canvas, hud.Joysticks);
    }

    private static TextMesh Text(Scene scene, GameObject parent, string name, string value, float size, Color colour, float y)
    {
        var mesh = scene.Create(name, parent).AddComponent<TextMesh>();
        mesh.Transform.LocalPosition = new Vector3(0, y, 0);
        mesh.Text = value;
        mesh.CharacterSize = size;
        mesh.Color = colour;
        HealthBarBuilder.Hud(mesh, 4);
        return mesh;
    }
}
