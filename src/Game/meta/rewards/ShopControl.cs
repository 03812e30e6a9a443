using Ragbrawl.Game.Match;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Meta;

/// <summary>The menu's shop: coins for a rewarded video. Leaving it offers an interstitial first.</summary>
public sealed class ShopControl : Component
{
    public const int VideoCoins = 50;
    public const string VideoLabel = "free_coin", BackLabel = "Shop_Back";

    private Action _reward = null!, _leave = null!;

    protected override void Awake()
    {
        _reward = () => CoinReward.Pay(Runtime, VideoCoins);
        _leave = Leave;
    }

    public void Free50Coin() => Interstitial.Reward(Runtime, _reward, VideoLabel);

    public void Back() => Interstitial.Offer(Runtime, PositionAds.menu_back_button, _leave, BackLabel);

    private void Leave()
    {
        GameObject.SetActive(false);
        var menu = MenuClick.instance;
        // The previews stand where they stood; on the main page none is shown.
        if (menu?.characterView is not { ActiveSelf: true }) return;
        menu.player1?.SetActive(true);
        if (menu.championShipView is not { ActiveSelf: true }) menu.player2?.SetActive(true);
    }
}

/// <summary>A video's coins with their message, as the shop and the free-coins panel pay them.</summary>
public static class CoinReward
{
    public static void Pay(Runtime runtime, int coins)
    {
        if (GameManager.For(runtime) is not { } manager) return;
        manager.AddCoins(coins);
        manager._popupAmazing?.Init(Localisation.ResourceManager.Text(runtime, DailyRewardControl.RewardTitle), DailyRewardControl.RewardText(runtime, coins), 0, 2);
    }
}
