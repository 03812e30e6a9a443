using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content;

/// <summary>
/// The "Gdp" privacy notice the menu's privacy button opens: the game's own short note about
/// what it keeps, with a button to close it.
/// </summary>
public static class PrivacyNotice
{
    public const string Heading = "Your privacy";

    public const string Note =
        "Ragbrawl keeps your coins, unlocks and settings on this computer only. " +
        "Its adverts are the game's own panels and use no personal data, and its analytics " +
        "events stay in a local file in the game's data folder. Nothing is sent anywhere.";

    /// <summary>The notice, hidden until the privacy check or the button shows it.</summary>
    public static GameObject BuildNotice(Scene scene)
    {
        var canvas = UIKit.Canvas(scene, GameManager.GdpObject, 50);
        var notice = canvas.GameObject;
        UIKit.Backdrop(notice);
        var card = UIKit.Panel(notice, "Card", Place.Center(0, 0, 820, 440), PanelStyle.Card).GameObject;
        UIKit.Icon(card, "Shield", Icons.Shield, Place.TopLeft(36, 34, 64, 64), Palette.Text);
        UIKit.Label(card, "Heading", Localisation.ResourceManager.Text(card, "privacy_heading"), TextStyle.Heading, Place.TopLeft(120, 36, 600, 60), TextAnchor.MiddleLeft);
        var body = UIKit.Label(card, "Note", Localisation.ResourceManager.Text(card, "privacy_note"), TextStyle.Body, Place.Center(0, 10, 740, 190), TextAnchor.UpperLeft);
        body.Wrap = true;
        var runtime = scene.Runtime;
        // The OK is the answer: the notice no longer opens by itself, only from the privacy button.
        UIKit.Button(card, "Close", Localisation.ResourceManager.Text(card, "privacy_ok"), ButtonStyle.Primary, Place.Bottom(32, 260, 0), () => Answer(runtime, notice)).FocusFirst = true;
        notice.SetActive(false);
        return notice;
    }

    /// <summary>Closing the notice answers it, by its OK or by the back key alike.</summary>
    public static void Answer(Runtime runtime, GameObject notice)
    {
        SaveKeys.PrivacyAnswered.Write(runtime.Store, 1);
        notice.SetActive(false);
    }
}
