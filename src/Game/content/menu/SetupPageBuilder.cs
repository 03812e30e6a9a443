/*
 * Builds the set-up page in one pass and writes nearly every piece into the fields of the
 * MenuClick, which shows and hides them for each mode. The order of creation is also the drawing
 * order: title, map, options and Play come first, then the dimming panel, then the preview cards
 * and the survival card above it. Parts used by a single mode, such as the online notice, the
 * online preview and the countdown, start hidden.
 */
using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>
/// The set-up page a mode button opens: the mode's title, the two fighter previews (or the
/// online opponent's), the map picker (or the online arena notice), the option switches, the
/// online countdown and Play.
/// </summary>
public static class SetupPageBuilder
{
    public const string PlayButton = "Play";

    /// <summary>
    /// Gives the caller the previews as PlayerMenu components; the menu itself keeps the game
    /// objects of the same three.
    /// </summary>
    public sealed record Parts(RectTransform Page, PlayerMenu Left, PlayerMenu Right, PlayerMenu Online);

    public static Parts Build(GameObject canvas, MenuClick menu)
    {
        var page = UIKit.Rect(canvas, "Set-up Page", Place.Fill);
        var go = page.GameObject;
        menu._pageTitle = UIKit.Label(go, "Title", "", MenuStyle.PageTitle, Place.Top(26, 600, 64));
        menu.mapChoose = MapPickerBuilder.Build(go);
        menu.mapOnline = MapPickerBuilder.OnlineNotice(go, menu);
        menu.mapOnline.SetActive(false);
        menu._options = OptionsBuilder.Build(go).GameObject;

        var play = UIKit.Button(go, PlayButton, Localisation.ResourceManager.Text(go, "setup_play"), ButtonStyle.Primary, Place.Bottom(30, 380, 0), menu.OnGoClick);
        // The button's own click is silenced, which leaves any sound to OnGoClick.
        play.ClickSound = null;
        play.FocusFirst = true;
        UIKit.Icon(play.GameObject, "Icon", MenuIcons.Play, new Place(new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(44, 44)), Palette.Navy);
        // The pulse sits on the button's object, so the icon inside it moves along.
        var pulse = play.GameObject.AddComponent<Scale>();
        pulse._maxDistanceScale = 0.03f;
        pulse._speed = 0.09f;
        menu.buttonPlay = play.GameObject;

        menu.startGameText = UIKit.Label(go, "Countdown", "", MenuStyle.Countdown, Place.Bottom(40, 600, 80));
        // The countdown lies over the same strip at the bottom as Play, so the two are meant to be
        // shown in turn.
        menu.startGameText.GameObject.SetActive(false);
        // Over the middle of the page and under the cards: the card being dressed stays bright and in reach.
        var dim = UIKit.Panel(go, "Dim", Place.Fill, PanelStyle.Backdrop);
        dim.GameObject.SetActive(false);
        menu._pageDim = dim.GameObject;

        var left = PreviewBuilder.Build(go, menu, PreviewBuilder.Side.Left);
        left.playerName = PreviewBuilder.Caption(left.GameObject, Localisation.ResourceManager.Text(go, "setup_player_1"), red: false);
        var right = PreviewBuilder.Build(go, menu, PreviewBuilder.Side.Right);
        // The frame goes to the menu and the text inside it to the preview, so the menu can handle
        // the whole caption while the preview writes the name.
        menu.player2Name = PreviewBuilder.CaptionFrame(right.GameObject, MenuClick.EnemyCaption, out var caption);
        right.playerName = caption;
        menu.difficul = PreviewBuilder.LevelControl(right.GameObject, menu, right);
        var online = PreviewBuilder.Build(go, menu, PreviewBuilder.Side.Online);
        (menu.flagImage, menu.namePlayerOnline) = PreviewBuilder.OnlineHeader(online.GameObject);
        // The preview and the menu share one label, so whichever writes last decides the name
        // shown.
        online.playerName = menu.namePlayerOnline;
        menu.randomFlag = MenuPictures.NeutralFlag;
        online.GameObject.SetActive(false);

        menu.enemySurvival = SurvivalCardBuilder.Build(go);
        ChampionshipPageBuilder.Build(go, menu);

        menu.player1 = left.GameObject;
        menu.player2 = right.GameObject;
        menu.playerOnline = online.GameObject;
        menu.player1Trans = left.GetComponent<RectTransform>();

        return new Parts(page, left, right, online);
    }
}
