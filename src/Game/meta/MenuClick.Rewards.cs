namespace Ragbrawl.Game.Meta;

public sealed partial class MenuClick
{
    /// <summary>The main page's daily-reward button and the panel it opens.</summary>
    public GameObject? _buttonDailyReward, _popupDailyReward;
    /// <summary>The free-coins offer.</summary>
    public GameObject? _popupFreeCoins;

    public void OpenFreeCoins() => _popupFreeCoins?.SetActive(true);

    /// <summary>Opens the daily-reward panel.</summary>
    public void OpenDailyReward() => _popupDailyReward?.SetActive(true);

    /// <summary>On a new calendar day the track moves on and the panel opens; a finished track hides its button.</summary>
    private void CheckDailyReward()
    {
        if (DailyRewardTrack.OnMenuEntry(Store, Platform.LocalNow, Log)) OpenDailyReward();
        RefreshDailyButton();
    }

    public void RefreshDailyButton()
    {
        if (DailyRewardTrack.IsFinished(Store)) _buttonDailyReward?.SetActive(false);
    }
}
