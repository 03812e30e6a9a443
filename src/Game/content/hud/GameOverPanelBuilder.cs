using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Hud;

/// <summary>
/// The survival end panel on the fight's canvas: the revival offer (a video button, the countdown
/// bar running out, and No thanks once it is half gone) and the result (score, best score, play
/// again, home). Both views start hidden; the survival bar opens the panel.
/// </summary>
public static class GameOverPanelBuilder
{
    /// <summary>Seconds the revival offer waits: the countdown loses a fifth of its length a second.</summary>
    public const float OfferSpeed = 0.2f;

    public static GameOverClick Build(GameObject canvas, JoystickSet joysticks)
    {
        var root = UIKit.Rect(canvas, "GameOverClick", Place.Fill).GameObject;
        var panel = root.AddComponent<GameOverClick>();
        panel._speedEff = OfferSpeed;
        panel._leftJoystick = joysticks.Left.GameObject;
        panel._rightJoystick = joysticks.Right.GameObject;

        var offer = UIKit.Rect(root, "survivalView", Place.Fill).GameObject;
        UIKit.Backdrop(offer);
        var card = UIKit.Panel(offer, "Card", Place.Center(0, 20, 620, 400), PanelStyle.Card).GameObject;
        UIKit.Label(card, "Title", Localisation.ResourceManager.Text(card, "survival_keep_going"), TextStyle.Heading, Place.Top(36, 560, 70));
        UIKit.Label(card, "Hint", Localisation.ResourceManager.Text(card, "survival_revive_hint"), TextStyle.Caption, Place.Top(110, 560, 40));
        var track = UIKit.Panel(card, "Countdown", Place.Top(170, 480, 28), new PanelStyle(Palette.Navy, 14, Shadow: false)).GameObject;
        var fill = UIKit.Panel(track, "_eff", Place.Fill, new PanelStyle(Palette.Gold, 14, Shadow: false, OutlineWidth: 0));
        panel._eff = fill;
        UIKit.Button(card, "Revive", Localisation.ResourceManager.Text(card, "survival_revive"), ButtonStyle.Primary, Place.Bottom(96, 440, 0), panel.ClickRevival);
        var noThanks = UIKit.Button(card, "_btNoThanks", Localisation.ResourceManager.Text(card, "survival_no_thanks"), ButtonStyle.Secondary, Place.Bottom(14, 300, 0), panel.CloseRevival).GameObject;
        panel._btNoThanks = noThanks;
        panel.survivalView = offer;

        var result = UIKit.Rect(root, "_gameoverView", Place.Fill).GameObject;
        panel._gameoverView = result;
        UIKit.Backdrop(result);
        // The coin award pops up under the card (the match manager's pill at the middle), the buttons under it.
        var board = UIKit.Panel(result, "Card", Place.Center(0, 150, 620, 250), PanelStyle.Card).GameObject;
        UIKit.Label(board, "Title", Localisation.ResourceManager.Text(board, "survival_game_over"), TextStyle.Heading, Place.Top(24, 560, 64));
        panel.textScore = UIKit.Label(board, "textScore", "", new TextStyle(44, Palette.Gold), Place.Top(100, 560, 56));
        panel.textHighScore = UIKit.Label(board, "textHighScore", "", TextStyle.Body, Place.Top(166, 560, 44));
        UIKit.Button(result, "Replay", Localisation.ResourceManager.Text(result, "survival_play_again"), ButtonStyle.Primary, Place.Center(-170, -225, 320, 0), panel.OnGameOverClick);
        UIKit.Button(result, "Home", Localisation.ResourceManager.Text(result, "fight_home"), ButtonStyle.Secondary, Place.Center(170, -225, 280, 0), panel.OnHomeClick);

        offer.SetActive(false);
        result.SetActive(false);
        return panel;
    }
}
