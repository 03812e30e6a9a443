using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Match;

public sealed partial class GameBegin
{
    /// <summary>The store page of this application.</summary>
    public const string StoreDetails = "market://details?id=";

    /// <summary>The pause button: opens the settings popup and stops the game (the popup resumes it).</summary>
    public void ClickPause()
    {
        // Without the popup nothing would ever resume the game.
        if (_popupSetting == null) return;
        _popupSetting.SetActive(true);
        Time.TimeScale = 0;
    }

    /// <summary>The rate prompt's answer: resume, close the prompt, and on yes remember it and open the store page.</summary>
    public void OnClickRate(bool isYes)
    {
        Time.TimeScale = 1;
        _rate?.SetActive(false);
        if (!isYes) return;
        SaveKeys.HasRated.Write(Store, 1);
        Platform.OpenUrl(StoreDetails + Uri.EscapeDataString(Platform.ApplicationId));
    }

    /// <summary>Shows the end-of-round message with result picture <paramref name="index"/> at its native size.</summary>
    public void ShowResult(int index)
    {
        if (_messEndgame == null) return;
        _messEndgame.GameObject.SetActive(true);
        _messEndgame.Sprite = (uint)index < (uint)_statusEndgame.Length ? _statusEndgame[index] : null;
        _messEndgame.SetNativeSize();
    }
}
