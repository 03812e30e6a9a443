using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Meta;

public sealed partial class MenuClick
{
    /// <summary>Page changes: the set-up page comes in one of two ways (1 or 2), and goes back to the main page.</summary>
    public const string SinglePlayClip = "ClickSinglePlay", BackToMainClip = "BackToMain";

    public const string EnemyCaption = "Enemy", SecondPlayerCaption = "Player 2";
    /// <summary>Where the right preview's caption stands: aside for the level control, or centred.</summary>
    public static readonly Vector2 EnemyCaptionAt = new(70.4f, 117.4f), SecondPlayerCaptionAt = new(-25.48f, 117.4f);

    public const string NoNetworkTitle = "popup_oops", NoNetworkText = "popup_no_network";
    /// <summary>The popup's Wi-Fi picture.</summary>
    public const int WifiPicture = 3;
    /// <summary>The random arena request.</summary>
    public const int RandomMap = 21;

    private Action _setUpSingle = null!, _setUpMulti = null!, _setUpSurvival = null!, _setUpOnline = null!;

    public void OnSinglePlayClick() => Offer(PositionAds.menu_quickplay_button, _setUpSingle, "OnSinglePlayClick");

    public void OnMultiplayClick() => Offer(PositionAds.menu_2player_button, _setUpMulti, "OnMultiplayClick");

    public void OnSurvivalClick() => Offer(PositionAds.menu_survival_button, _setUpSurvival, "OnSurvivalClick");

    /// <summary>Online needs the network: without it only the warning shows.</summary>
    public void OnOnlineClick()
    {
        bool reachable = AdsManager.For(Runtime)?.CheckInternet() ?? Platform.IsNetworkReachable;
        if (!reachable)
        {
            Manager()?._popupAmazing?.OpenConnectInternet(Text(NoNetworkTitle), Text(NoNetworkText), WifiPicture, 0);
            return;
        }
        Offer(PositionAds.menu_online_button, _setUpOnline, "OnOnlineClick");
    }

    private void SetUpSingle()
    {
        Manager()?.OnSinglePlayClick();
        SetUpDuel(Text("setup_enemy"), EnemyCaptionAt, levelShown: true, Text("mode_one_player"));
    }

    private void SetUpMulti()
    {
        Manager()?.OnMultiplayClick();
        SetUpDuel(Text("setup_player_2"), SecondPlayerCaptionAt, levelShown: false, Text("mode_two_players"));
    }

    /// <summary>What the one- and two-player set-ups share: both previews, the map picker, Play.</summary>
    private void SetUpDuel(string caption, Vector2 captionAt, bool levelShown, string title)
    {
        characterView?.SetActive(true);
        difficul?.SetActive(levelShown);
        if (player2Name != null)
        {
            player2Name.AnchoredPosition = captionAt;
            if (player2Name.GetComponent<Text>() is { } text) text.Value = caption;
        }
        player2?.SetActive(true);
        mapChoose?.SetActive(true);
        enemySurvival?.SetActive(false);
        championShipView?.SetActive(false);
        SaveKeys.RightSkin.Write(Store, 0);
        // The right preview read its skin when the menu opened; it now wears the reset one.
        Preview(player2)?.OnChangeSkins(0);
        LeaveOnlineSearch();
        backInCharacter?.SetActive(true);
        buttonSetting?.SetActive(false);
        buttonPlay?.SetActive(true);
        SetTitle(title);
        PlayPageAnimation(SinglePlayClip);
    }

    private void SetUpSurvival()
    {
        Manager()?.OnSurvivalClick();
        characterView?.SetActive(true);
        player2?.SetActive(false);
        mapChoose?.SetActive(false);
        enemySurvival?.SetActive(true);
        championShipView?.SetActive(false);
        LeaveOnlineSearch();
        backInCharacter?.SetActive(true);
        buttonSetting?.SetActive(false);
        buttonPlay?.SetActive(true);
        SetTitle(Text("mode_survival"));
        PlayPageAnimation(SinglePlayClip);
    }

    private void SetUpOnline()
    {
        if (Manager() is { } manager)
        {
            manager.OnOnlineModeClick();
            manager.map = RandomMap;
        }
        characterView?.SetActive(true);
        player2?.SetActive(false);
        playerOnline?.SetActive(true);
        mapChoose?.SetActive(false);
        mapOnline?.SetActive(true);
        enemySurvival?.SetActive(false);
        championShipView?.SetActive(false);
        backInCharacter?.SetActive(true);
        buttonSetting?.SetActive(false);
        buttonPlay?.SetActive(false);
        SetTitle(Text("mode_online"));
        PlayPageAnimation(SinglePlayClip);
        StartCoroutine(StartingOnlineMode());
    }

    /// <summary>The online pieces stay behind when the player backs out of a search; other modes put them away.</summary>
    private void LeaveOnlineSearch()
    {
        playerOnline?.SetActive(false);
        mapOnline?.SetActive(false);
        startGameText?.GameObject.SetActive(false);
    }

    private string Text(string key) => Localisation.ResourceManager.Text(Runtime, key);

    private void SetTitle(string title)
    {
        if (_pageTitle != null) _pageTitle.Value = title;
    }

    /// <summary>One of the two variants of a page change, with even odds.</summary>
    private void PlayPageAnimation(string clip) => animMainScreen?.Play(clip + (Random.Range(0, 2) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));

    private void CreateContinuations()
    {
        _setUpSingle = SetUpSingle;
        _setUpMulti = SetUpMulti;
        _setUpSurvival = SetUpSurvival;
        _setUpOnline = SetUpOnline;
        _setUpChampion = SetUpChampion;
        _play = Play;
        _home = () => Manager()?.OnHomeClick();
        _random = () => Manager()?.OnRandomClick();
        _difficulty = () => Manager()?.OnDifficultyClick();
        _openSettings = () => Manager()?.OpenSetting();
        _openPanel = OpenPanel;
        _closePanel = ClosePanel;
        _hidePanel = HidePanel;
    }
}
