/*
 * Lays out the main page once and returns its rect for the caller to keep. Build adds the title,
 * then the five mode buttons through ModeButton, each tied to a MenuClick handler, and last the
 * privacy button and the quit hint. The menu must therefore exist before the page does. Nearly all
 * wording goes through Text, which looks it up at build time and passes plain strings to the
 * labels.
 */
using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>
/// The main page: the title over the meadow, the mode buttons between the two fighters, and
/// the privacy button. The championship joins the mode buttons with its own work.
/// </summary>
public static class MainPageBuilder
{
    /// <summary>
    /// These are object names, not the wording on the buttons, so they stay the same in every
    /// language. ModeButton also compares against OnePlayerButton to place the first focus.
    /// </summary>
    public const string OnePlayerButton = "One Player", TwoPlayersButton = "Two Players", OnlineButton = "Online", SurvivalButton = "Survival", ChampionshipButton = "Championship";

    public static RectTransform Build(GameObject canvas, MenuClick menu)
    {
        var page = UIKit.Rect(canvas, "Main Page", Place.Fill);
        var go = page.GameObject;
        var title = UIKit.Label(go, "Title", "Ragbrawl", TextStyle.Title, Place.Top(44, 1000, 160));
        var breath = title.GameObject.AddComponent<Pulse>();
        breath.ScaleAmplitude = 0.015f;
        UIKit.Label(go, "Tagline", Text(go, "app_tagline"), new TextStyle(34, Palette.Text), Place.Top(196, 800, 48));

        // The buttons stack downwards from the centre: 102 units from the primary one to the next,
        // then 84 between the others, as in -48, -132, -216, -300. A new mode has to keep that
        // step or move its neighbours.
        ModeButton(go, OnePlayerButton, Text(go, "mode_one_player"), MenuIcons.OnePlayer, ButtonStyle.Primary, 54, menu.OnSinglePlayClick);
        ModeButton(go, ChampionshipButton, Text(go, "mode_championship"), MenuIcons.Star, ButtonStyle.Secondary, -48, menu.OnChampionClick);
        ModeButton(go, TwoPlayersButton, Text(go, "mode_two_players"), MenuIcons.TwoPlayers, ButtonStyle.Secondary, -132, menu.OnMultiplayClick);
        ModeButton(go, OnlineButton, Text(go, "mode_online"), MenuIcons.Globe, ButtonStyle.Secondary, -216, menu.OnOnlineClick);
        ModeButton(go, SurvivalButton, Text(go, "mode_survival"), MenuIcons.Stairs, ButtonStyle.Secondary, -300, menu.OnSurvivalClick);

        PrivacyButton(go);
        UIKit.Label(go, "Quit Hint", Text(go, "menu_quit_hint"), MenuStyle.Small, new Place(new Vector2(1, 0), new Vector2(-28, 24), new Vector2(240, 36)), TextAnchor.MiddleRight);
        return page;
    }

    private static void ModeButton(GameObject page, string name, string label, Sprite icon, ButtonStyle style, float y, Action onClick)
    {
        var button = UIKit.Button(page, name, label, style, Place.Center(0, y, 440, 0), onClick);
        button.FocusFirst = name == OnePlayerButton;
        // The place passes a height of 0, so the icon is sized from the style instead: a style 80
        // high gives a 40 by 40 icon.
        float side = style.Height * 0.5f;
        UIKit.Icon(button.GameObject, "Icon", icon, new Place(new Vector2(0, 0.5f), new Vector2(28, 0), new Vector2(side)), style.TextColor);
    }

    private static string Text(GameObject page, string key) => Localisation.ResourceManager.Text(page, key);

    /// <summary>The privacy button: a tap target of the dispatcher, which opens the notice.</summary>
    private static void PrivacyButton(GameObject page)
    {
        // No click action is passed here: the object's name is what ties the tap to GameManager,
        // so it must remain that constant.
        var face = TapFaces.Face(page, GameManager.PrivacyButtonObject, new Place(Vector2.Zero, new Vector2(24, 24), new Vector2(232, 64)), MenuStyle.Stepper);
        UIKit.Icon(face.GameObject, "Shield", Icons.Shield, new Place(new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(44)), Palette.Text);
        UIKit.Label(face.GameObject, "Label", Text(page, "menu_privacy"), MenuStyle.Name, new Place(new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(156, 40)), TextAnchor.MiddleRight);
    }
}
