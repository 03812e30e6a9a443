/*
 * Checks that a reward video pays only when watched to its end, for both the free coins panel and
 * the shop. Each case opens a panel, closes the advert early, watches it in full, and then backs
 * out to the main page.
 */
using Ragbrawl.Game.Content.Menu;

namespace Ragbrawl.Game.Tests.Menu;

public class ShopTests
{
    [Theory]
    [InlineData(RewardPanelsBuilder.FreeCoinsButton, RewardPanelsBuilder.WatchButton, 1000)]
    [InlineData(RewardPanelsBuilder.ShopButton, RewardPanelsBuilder.ShopVideoButton, 50)]
    public void AVideoWatchedToItsEndPaysItsCoinsAndASkippedOneNothing(string opener, string offer, int coins)
    {
        var rt = MenuTest.Start();
        rt.Press(opener);
        rt.Press(offer);
        rt.Seconds(1);
        // The advert is closed after one second, which must leave the coins at 0.
        rt.Click(rt.Ads()._advertPanel!._closeButton!);
        rt.Step();
        Assert.Equal(0, rt.Manager()._coin);

        rt.Press(offer);
        rt.WatchVideo();
        Assert.Equal(coins, rt.Manager()._coin);
        // The reward must reach the store as well as the manager's count, so that it outlasts the
        // session.
        Assert.Equal(coins, rt.Store.GetInt("Coin", 0));
        Assert.Equal($"You got {coins} coins!", rt.Manager()._popupAmazing!._desAmazing!.Value);

        // Escape closes the message, then the panel, and the main page is back in reach.
        rt.Back();
        rt.Back();
        rt.Seconds(0.5f);
        Assert.False(rt.Menu()._popupShop!.ActiveSelf);
        Assert.False(rt.Menu()._popupFreeCoins!.ActiveSelf);
        rt.Press(MainPageBuilder.OnePlayerButton);
        Assert.True(rt.Menu().characterView!.ActiveSelf);
    }
}
