using Ragbrawl.Game.Match;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Meta;

public sealed partial class MenuClick
{
    /// <summary>Real seconds within which a second back press on the main page quits.</summary>
    public const float QuitWindow = 2f;
    public const string QuitPrompt = "menu_quit_prompt";

    /// <summary>The loading cover was up at the end of the last frame (the manager drops it as soon as the key is down).</summary>
    private bool _loadingShown;
    /// <summary>Real time of the back press on the main page that asked to press again; below zero when none.</summary>
    private double _quitAskedAt = -QuitWindow - 1;

    protected override void LateUpdate()
    {
        _loadingShown = Manager()?._loadingMain is { ActiveSelf: true };
        ShowBackdrop(characterView is not { ActiveSelf: true });
        _options?.SetActive(!(championShipView is { ActiveSelf: true } && detailChampion is { ActiveSelf: true }));
    }

    protected override void Update()
    {
        var manager = Manager();
        if (manager?._coinEndGame is { ActiveSelf: true } award) award.SetActive(false);
        if (!Input.BackPressed) return;
        // An advert on screen keeps the key, and a scene that is already leaving is not turned back.
        if (AdsManager.For(Runtime) is { IsShowing: true }) return;
        if (manager != null && (manager.TransitionTimerFight > 0 || manager.TransitionTimerHome > 0)) return;
        if (Input.TakeBackPress()) OnBackKey(manager);
    }

    /// <summary>The back key closes what is on top, and on the main page quits.</summary>
    private void OnBackKey(GameManager? manager)
    {
        if (manager?._popupAmazing is { IsShowing: true } popup) popup.ClosePopup();
        else if (manager?._popupSettings is { ActiveInHierarchy: true } settings) settings.GetComponent<SettingsControl>()?.ClickContinue();
        else if (_loadingShown || manager?._loadingMain is { ActiveSelf: true }) manager?._loadingMain?.SetActive(false);
        else if (Runtime.Find(GameManager.GdpObject) is { } notice) Content.PrivacyNotice.Answer(Runtime, notice);
        else if (_popupDailyReward is { ActiveSelf: true } daily) daily.GetComponent<DailyRewardControl>()?.CloseClick();
        else if (_popupFreeCoins is { ActiveSelf: true } free) free.GetComponent<PopupFreeCoins>()?.ClosePopup();
        else if (_popupShop is { ActiveSelf: true } shop) shop.GetComponent<ShopControl>()?.Back();
        else if (weaponView is { ActiveSelf: true }) ClosePopupWeapon();
        else if (characterView is { ActiveSelf: true }) OnBack();
        else QuitOnSecondPress();
    }

    /// <summary>A stray press must not end the game: the first one says how, a second one soon after quits.</summary>
    private void QuitOnSecondPress()
    {
        if (Time.RealTime - _quitAskedAt <= QuitWindow)
        {
            Platform.Quit();
            return;
        }
        _quitAskedAt = Time.RealTime;
        AdsManager.For(Runtime)?.ShowToast(Text(QuitPrompt));
    }
}
