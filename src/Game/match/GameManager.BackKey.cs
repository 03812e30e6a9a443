using Ragbrawl.Game.Meta;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Match;

public sealed partial class GameManager
{
    /// <summary>
    /// The back key in the fight (the menu's controller has its own): it closes what is on top,
    /// leaves an online search for the menu, answers the survival end panel, and otherwise pauses the fight with the settings
    /// panel, which the next press closes again. An advert on screen takes the key itself.
    /// </summary>
    private void FightBackKey()
    {
        if (Runtime.ActiveScene?.Name != SceneNames.GamePlay || AdsManager.For(Runtime) is { IsShowing: true }) return;
        if (!Input.TakeBackPress()) return;
        if (_popupAmazing is { IsShowing: true } popup) popup.ClosePopup();
        else if (_popupSettings is { ActiveInHierarchy: true } settings) settings.GetComponent<SettingsControl>()?.ClickContinue();
        else if (_popupFinding is { ActiveInHierarchy: true }) OnHomeClick();
        else if (_loadingMain is { ActiveSelf: true }) _loadingMain.SetActive(false);
        else if (Runtime.FindObjectOfType<GameOverClick>()?.Back() == true) return;
        else Runtime.FindObjectOfType<GameBegin>()?.ClickPause();
    }
}
