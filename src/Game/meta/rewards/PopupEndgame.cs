using Ragbrawl.Game.Match;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Meta;

/// <summary>
/// The end-of-match panel of the fight: under the result, Home or the next fight at once, each
/// after an interstitial opportunity. Left alone, the next round comes by itself as before.
/// Championship, online and survival rounds have their own way on and show no panel.
/// </summary>
public sealed class PopupEndgame : Component
{
    private Action _home = null!, _next = null!;

    protected override void Awake()
    {
        _home = () => Manager()?.GoHome();
        _next = () => SceneManager.LoadScene(SceneNames.GamePlay);
    }

    /// <summary>Shows the panel after a round of a plain fight.</summary>
    public static void OfferAfterRound(GameManager manager)
    {
        if (manager.championShip || manager.OnlineMode || manager.Survival) return;
        manager.Runtime.FindObjectOfType<PopupEndgame>(includeInactive: true)?.GameObject.SetActive(true);
    }

    public void HomeClick()
    {
        Manager()?.CancelPendingRound();
        Interstitial.Offer(Runtime, PositionAds.gameplay_home_button, _home, "HomeClick");
    }

    public void NextClick()
    {
        Manager()?.CancelPendingRound();
        Interstitial.Offer(Runtime, PositionAds.gameplay_end_game, _next, "NextClick");
    }

    /// <summary>There is nothing to buy.</summary>
    public void RemoveAdsClick() { }

    public void EndAnim() => GameObject.SetActive(false);

    private GameManager? Manager() => GameManager.For(Runtime);
}
