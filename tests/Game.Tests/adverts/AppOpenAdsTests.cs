/*
 * Covers adverts shown when the app is opened or returned to, and how they affect leaving the
 * splash. The tests seed the store before the start, since the first launch is told apart by
 * first_open_ads, then move simulated time or pause and resume the runtime, and read isShowingAd
 * and the active scene.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Tests;

public class AppOpenAdsTests
{
    private static Runtime OpenedBefore(string scene, int showOpenAds = 1) =>
        GameTest.Start(scene, store: s => { s.SetInt("first_open_ads", 1); s.SetInt("isShowOpenAds", showOpenAds); });

    [Fact]
    public void TheFirstLaunchShowsNoAdvertRecordsTheOpeningAndLeavesTheSplashAtSevenSeconds()
    {
        var rt = GameTest.Start(SceneNames.Splash, store: s => s.SetInt("isShowOpenAds", 1));
        rt.Seconds(3);
        Assert.False(rt.Ads().IsShowing);
        Assert.Equal(1, rt.Store.GetInt("first_open_ads"));
        // 3 + 3.5 = 6.5 seconds is still the splash; one second more, 7.5, is past the switch at
        // seven.
        rt.Seconds(3.5f);
        Assert.Equal(SceneNames.Splash, rt.ActiveScene!.Name);
        rt.Seconds(1);
        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
    }

    [Fact]
    public void DismissingTheSplashAdvertOpensTheMenuAtOnce()
    {
        var rt = OpenedBefore(SceneNames.Splash);
        rt.Seconds(AppOpenAdsManager.FirstLoadSeconds + 0.1f);
        Assert.True(rt.AppOpen().isShowingAd);
        rt.Seconds(AdvertPanel.InterstitialSeconds + 0.1f);
        rt.Ads()._advertPanel!.Close();
        // The menu must be there one step after the close.
        rt.Step();
        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
        Assert.False(rt.AppOpen().isShowingAd);
    }

    [Fact]
    public void WithTheRemoteSwitchOffNoAppOpenAdvertEverShows()
    {
        var rt = OpenedBefore(SceneNames.Splash, showOpenAds: 0);
        rt.Seconds(2);
        // Both ways to an advert are tried, the launch and the return from a pause.
        rt.SetApplicationPaused(true);
        rt.SetApplicationPaused(false);
        Assert.False(rt.Ads().IsShowing);
    }

    [Fact]
    public void ComingBackToTheGameShowsAnAdvertButNotOverAnotherOne()
    {
        var rt = OpenedBefore(SceneNames.Menu);
        rt.Seconds(AppOpenAdsManager.FirstLoadSeconds + 0.1f);
        Assert.False(rt.Ads().IsShowing);

        // An interstitial on screen: coming back shows nothing over it.
        rt.Ads().SetAdsIntervalTrue();
        int runs = 0;
        rt.Ads().ShowInterstial(PositionAds.menu_play_button, () => runs++, "OnGoClick");
        rt.SetApplicationPaused(true);
        rt.SetApplicationPaused(false);
        // isShowingAd speaks for app-open adverts alone, so it stays false while the interstitial
        // is on screen.
        Assert.False(rt.AppOpen().isShowingAd);
        rt.WatchAdvert();
        Assert.Equal(1, runs);

        // Allowed again a few seconds after it closed.
        rt.Seconds(AppOpenAdsManager.ReallowSeconds + 0.1f);
        rt.SetApplicationPaused(true);
        rt.SetApplicationPaused(false);
        Assert.True(rt.AppOpen().isShowingAd);
        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
    }
}
