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

    /// <summary>The home action of the fight scene (button or a tap on a "home" object), after an advert.</summary>
    public void OnHomeClick() => ShowInterstitial(PositionAds.gameplay_home_button, _homeContinuation, "OnHomeClick");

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

    private void GoHome()
    {
        if (TransitionTimerHome <= 0 && TransitionTimerFight <= 0)
        {
            Survival = false;
            CharCustomize = false;
            MenuController()?.OnBack();
        }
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
