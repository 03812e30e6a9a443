using Ragbrawl.Game.Meta;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Match;

public sealed partial class GameManager
{
    // Continuations are made once and reused, so asking for an advert allocates nothing.
    private Action _newGameContinuation = null!;
    private Action _homeContinuation = null!;
    private Action _openSettingContinuation = null!;
    private Action _openShopContinuation = null!;

    private void CreateContinuations()
    {
        _newGameContinuation = StartNextRound;
        _homeContinuation = GoHome;
        _openSettingContinuation = ShowSettings;
        _openShopContinuation = OpenMenuShop;
    }

    /// <summary>
    /// The home action of the fight scene (button or a tap on a "home" object), after an advert.
    /// Whatever would carry the player on by itself stops at the press, so the advert is the
    /// last thing before the menu.
    /// </summary>
    public void OnHomeClick()
    {
        CancelPendingRound();
        ShowInterstitial(PositionAds.gameplay_home_button, _homeContinuation, "OnHomeClick");
    }

    /// <summary>
    /// Stops everything that would leave the current screen by itself: the wait and the advert
    /// before the next round, an online search, and a transition between the menu and the fight.
    /// </summary>
    public void CancelPendingRound()
    {
        StopCoroutine(_nextRound);
        StopCoroutine(_search);
        _nextRound = _search = null;
        AdsManager.For(Runtime)?.Withdraw(_newGameContinuation);
        _popupFinding?.SetActive(false);
        if (TransitionTimerFight <= 0 && TransitionTimerHome <= 0) return;
        TransitionTimerFight = 0;
        TransitionTimerHome = 0;
        foreach (var cover in Runtime.FindObjectsOfType<TransisionScene>(includeInactive: true)) cover.Transition = false;
    }

    /// <summary>Opens the settings popup after an advert.</summary>
    public void OpenSetting() => ShowInterstitial(PositionAds.gameplay_home_button, _openSettingContinuation, "Open_Settings");

    /// <summary>Opens the settings popup at once and pauses the game.</summary>
    public void OnSettinsClick()
    {
        ShowSettings();
        Time.TimeScale = 0;
    }

    /// <summary>Opens the shop after an advert; only the menu has one.</summary>
    public void OpenShop()
    {
        if (Runtime.ActiveScene?.Name != SceneNames.Menu) return;
        ShowInterstitial(PositionAds.menu_settings_button, _openShopContinuation, "Open_Shop");
    }

    public void CloseLoading() => _loadingMain?.SetActive(false);

    /// <summary>
    /// The home continuation, also the settings panel's: the menu's main page, with nothing
    /// pending, the game running and the pause panel put away (it lives on across scenes).
    /// </summary>
    public void GoHome()
    {
        CancelPendingRound();
        Time.TimeScale = 1;
        _popupSettings?.SetActive(false);
        Survival = false;
        CharCustomize = false;
        MenuController()?.OnBack();
        if (Runtime.ActiveScene?.Name != SceneNames.Menu) SceneManager.LoadScene(SceneNames.Menu);
    }

    private void ShowSettings() => _popupSettings?.SetActive(true);

    private void OpenMenuShop() => MenuController()?.OpenShop();

    private IMenuController? MenuController() => Runtime.FindObjectOfType<IMenuController>();

    /// <summary>Asks the ad manager for an interstitial; without one the continuation runs at once.</summary>
    private void ShowInterstitial(PositionAds position, Action continuation, string label)
    {
        if (AdsManager.For(Runtime) is { } ads) ads.ShowInterstial(position, continuation, label);
        else continuation();
    }
}
