using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Meta;

public sealed partial class MenuClick
{
    private Action _play = null!, _home = null!, _random = null!, _difficulty = null!, _openSettings = null!;

    /// <summary>Play: an advert opportunity, then the fight.</summary>
    public void OnGoClick() => Offer(PositionAds.menu_play_button, _play, "OnGoClick");

    /// <summary>Back to the main page through the manager's home action.</summary>
    public void OnHomeClick() => Offer(PositionAds.menu_back_button, _home, "OnHomeClick");

    public void OnRandomClick() => Offer(PositionAds.menu_back_button, _random, "OnRandomClick");

    public void OnChangeDifficulty() => Offer(PositionAds.menu_back_button, _difficulty, "OnChangeDifficulty");

    public void OpenSettings() => Offer(PositionAds.menu_settings_button, _openSettings, "Open_settings");

    /// <summary>Opens the settings at once, pausing the game behind them.</summary>
    public void OnSoundClick() => Manager()?.OnSettinsClick();

    public void OnHandClick() => Manager()?.OnHandClick();

    public void OnWeaponNext() => Manager()?.OnWeaponNext();
    public void OnWeaponPrev() => Manager()?.OnWeaponPrev();
    public void OnWeaponNextRed() => Manager()?.OnWeaponNextRed();
    public void OnWeaponPrevRed() => Manager()?.OnWeaponPrevRed();
    public void OnCustomNext() => Manager()?.OnCustomNext();
    public void OnCustomPrev() => Manager()?.OnCustomPrev();
    public void OnCustomNextRed() => Manager()?.OnCustomNextRed();
    public void OnCustomPrevRed() => Manager()?.OnCustomPrevRed();

    /// <summary>A map button: the choice goes to the manager, then to every map picker.</summary>
    public void OnSelectMapClick(int index)
    {
        Manager()?.OnSelectMap(index);
        onSelectMap?.Invoke(index);
    }

    /// <summary>The shop, in the menu only. Until the game has one, a coin unlock that falls short says so instead.</summary>
    public void OpenShop()
    {
        if (Runtime.ActiveScene?.Name != SceneNames.Menu) return;
        if (_popupShop == null)
        {
            Manager()?._popupAmazing?.NotEnoughCoins();
            return;
        }
        _popupShop.SetActive(true);
        player1?.SetActive(false);
        player2?.SetActive(false);
    }

    public void RateClick() => StorePage.Open(Platform);

    public void OnMoregame() => StorePage.Open(Platform);

    public void ComingSoon() => Manager()?._popupAmazing?.ComingSoon();

    /// <summary>Leaves the set-up page for the main page, privacy button included; an online search in progress stops.</summary>
    public void OnBack()
    {
        backInCharacter?.SetActive(false);
        Manager()?.PrivacyButton?.SetActive(true);
        buttonSetting?.SetActive(true);
        characterView?.SetActive(false);
        StopAllCoroutines();
        animMainScreen?.Play(BackToMainClip);
    }

    private void Play()
    {
        if (Manager() is not { } manager) return;
        if (championShipView is { ActiveSelf: true })
        {
            if (PlayChampionship(manager)) return;
        }
        else manager.championShip = false;
        manager.OnGoClick();
    }
}
