/*
 * Builds a row with two buttons wired to the PopupEndgame component on that same row, and returns
 * the component so that the caller can reach the panel and show it.
 */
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
        // Centres at -165 and 165 with widths of 300 leave a gap of 30 and keep both buttons
        // inside the 640 row.
        var home = UIKit.Button(row, HomeButton, Localisation.ResourceManager.Text(row, "fight_home"), ButtonStyle.Secondary, Place.Center(-165, 0, 300, 0), panel.HomeClick);
        UIKit.LeadingIcon(home, Icons.Home, Palette.Text);
        // The with expression changes a copy, so the shared Primary style keeps its own height and
        // font size.
        var next = UIKit.Button(row, NextButton, Localisation.ResourceManager.Text(row, "fight_next"), ButtonStyle.Primary with { Height = 84, FontSize = 32 }, Place.Center(165, 0, 300, 0), panel.NextClick);
        next.FocusFirst = true;
        UIKit.LeadingIcon(next, MenuIcons.Play, Palette.Navy);
        row.SetActive(false);
        return panel;
    }
}
