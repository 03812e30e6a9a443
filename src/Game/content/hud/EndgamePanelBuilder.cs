using Ragbrawl.Game.Content.Menu;
using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Hud;

/// <summary>The end-of-match panel under the result banner: Home and the next fight. Built hidden.</summary>
public static class EndgamePanelBuilder
{
    public const string ObjectName = "PopupEndgame", HomeButton = "Endgame Home", NextButton = "Next Fight";

    public static PopupEndgame Build(GameObject canvas)
    {
        var row = UIKit.Rect(canvas, ObjectName, Place.Center(0, -90, 640, 96)).GameObject;
        var panel = row.AddComponent<PopupEndgame>();
        var home = UIKit.Button(row, HomeButton, Localisation.ResourceManager.Text(row, "fight_home"), ButtonStyle.Secondary, Place.Center(-170, 0, 280, 0), panel.HomeClick);
        UIKit.Icon(home.GameObject, "Icon", Icons.Home, new Place(new Vector2(0, 0.5f), new Vector2(22, 0), new Vector2(40)), Palette.Text);
        var next = UIKit.Button(row, NextButton, Localisation.ResourceManager.Text(row, "fight_next"), ButtonStyle.Primary with { Height = 84, FontSize = 36 }, Place.Center(170, 0, 280, 0), panel.NextClick);
        next.FocusFirst = true;
        UIKit.Icon(next.GameObject, "Icon", MenuIcons.Play, new Place(new Vector2(0, 0.5f), new Vector2(22, 0), new Vector2(40)), Palette.Navy);
        row.SetActive(false);
        return panel;
    }
}
