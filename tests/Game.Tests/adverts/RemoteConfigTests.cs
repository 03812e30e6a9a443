/*
 * Checks how remote values are fetched from a JSON file in the data folder, validated, stored and
 * used again. A test writes the file, starts the game and calls Fetch to let the simulated answer
 * arrive. A second launch is played by starting another runtime whose store is filled by Copy from
 * the first, so only stored values carry over.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Tests;

public class RemoteConfigTests
{
    [Fact]
    public void FirstLaunchWithoutNetworkUsesTheDefaults()
    {
        using var folder = new TempDataFolder();
        folder.WriteRemoteConfig("""{"time_wait_ads": 5, "isShowBanner": 1}""");
        var rt = GameTest.Start(SceneNames.Splash, network: false, dataDirectory: folder.Path);
        // The file is there, but without network its values are not taken, so 5 and 1 must not
        // appear.
        rt.Fetch();
        var config = rt.Config();
        Assert.Equal((30, 0, 0, 0), (config.time_wait_ads, config.isShowBanner, config.isCoolDownFirst, config.isShowOpenAds));
        Assert.False(config.isDataFetched);
    }

    [Fact]
    public void FetchedValuesAreTruncatedStoredAndUsedAtTheNextLaunchBeforeAnyFetch()
    {
        using var folder = new TempDataFolder();
        folder.WriteRemoteConfig("""{"time_wait_ads": 45.9, "isCoolDownFirst": true, "dataShowAds": {"menu_play_button": 1, "14": 0}}""");
        var rt = GameTest.Start(SceneNames.Splash, dataDirectory: folder.Path);
        rt.Fetch();
        // 45.9 is cut to 45, not rounded to 46. A table key may be a name or a number: "14" lands
        // on gameplay_home_button.
        Assert.Equal(45, rt.Config().time_wait_ads);
        Assert.True(rt.Ads().dataShowAds.ContainsKey(PositionAds.menu_play_button));
        Assert.Equal(0, rt.Ads().dataShowAds[PositionAds.gameplay_home_button]);

        // Next launch: no file any more, no network; the stored values of the last fetch hold.
        File.Delete(Path.Combine(folder.Path, RemoteConfigControl.FileName));
        var next = GameTest.Start(SceneNames.Splash, network: false, store: s => Copy(rt.Store, s));
        Assert.Equal(45, next.Config().time_wait_ads);
        Assert.Equal(1, next.Config().isCoolDownFirst);
        // The stored table is used as fetched; a button it did not name gets no entry.
        Assert.False(next.Ads().dataShowAds.ContainsKey(PositionAds.menu_quickplay_button));
    }

    /// <summary>
    /// Values are judged one by one, starting from a stored wait of 12 and banner of 1. Broken JSON
    /// and an array as root change nothing; a quoted "5", -3, 7 for a switch and 1e12, too big for
    /// an int, are refused, while a good value beside a bad one is taken, as in the rows ending 12,
    /// 0 and 8, 1. One bad entry rejects the whole dataShowAds table.
    /// </summary>
    [Theory]
    [InlineData("{ not json", 12, 1)]
    [InlineData("""["time_wait_ads", 5]""", 12, 1)]
    [InlineData("""{"time_wait_ads": "5", "isShowBanner": 0}""", 12, 0)]
    [InlineData("""{"time_wait_ads": -3, "isShowBanner": 7}""", 12, 1)]
    [InlineData("""{"time_wait_ads": 1e12}""", 12, 1)]
    [InlineData("""{"time_wait_ads": 8, "dataShowAds": {"no_such_button": 1}}""", 8, 1)]
    [InlineData("""{"dataShowAds": "{\"menu_play_button\": \"on\"}"}""", 12, 1)]
    public void BadValuesKeepTheLastKnownWithAWarning(string json, int wait, int banner)
    {
        using var folder = new TempDataFolder();
        folder.WriteRemoteConfig(json);
        var rt = GameTest.Start(SceneNames.Splash, dataDirectory: folder.Path,
            store: s => { s.SetInt("time_wait_ads", 12); s.SetInt("isShowBanner", 1); s.SetString("dataShowAds", """{"menu_play_button":1}"""); });
        rt.Fetch();
        var config = rt.Config();
        Assert.Equal((wait, banner), (config.time_wait_ads, config.isShowBanner));
        Assert.Equal("""{"menu_play_button":1}""", config.dataShowAds);
        Assert.True(rt.Log.Contains("remote configuration", LogLevel.Warning));
    }

    [Fact]
    public void AFetchTurningTheBannerOffHidesIt()
    {
        using var folder = new TempDataFolder();
        folder.WriteRemoteConfig("""{"isShowBanner": 0}""");
        var rt = GameTest.Start(SceneNames.Menu, dataDirectory: folder.Path, store: s => s.SetInt("isShowBanner", 1));
        rt.Step();
        Assert.True(rt.Ads()._banner!.GameObject.ActiveSelf);
        // The new value acts in the running game, without a restart.
        rt.Fetch();
        Assert.False(rt.Ads()._banner!.GameObject.ActiveSelf);
        Assert.False(rt.Ads().isInit);
    }

    [Fact]
    public void AShortRemoteWaitPacesInterstitialsAndShowsTheBannerFromTheNextLaunch()
    {
        using var folder = new TempDataFolder();
        folder.WriteRemoteConfig("""{"time_wait_ads": 5, "isShowBanner": true}""");
        var first = GameTest.Start(SceneNames.Menu, dataDirectory: folder.Path);
        first.Fetch();

        var rt = GameTest.Start(SceneNames.Menu, store: s => Copy(first.Store, s));
        rt.Step();
        var ads = rt.Ads();
        Assert.True(ads._banner!.GameObject.ActiveSelf);
        int runs = 0;
        // The wait is 5 seconds: 5.1 after the start is allowed, 4 after the close is not, and 4 +
        // 1.1 = 5.1 is again. The refused request in between does not restart the wait.
        rt.Seconds(5.1f);
        ads.ShowInterstial(PositionAds.menu_play_button, () => runs++, "OnGoClick");
        Assert.True(ads.IsShowing);
        rt.WatchAdvert();
        Assert.Equal(1, runs);
        rt.Seconds(4);
        ads.ShowInterstial(PositionAds.menu_play_button, () => runs++, "OnGoClick");
        Assert.False(ads.IsShowing);
        rt.Seconds(1.1f);
        ads.ShowInterstial(PositionAds.menu_play_button, () => runs++, "OnGoClick");
        Assert.True(ads.IsShowing);
    }

    /// <summary>
    /// A key missing from this list does not reach the second launch.
    /// </summary>
    private static void Copy(IKeyValueStore from, MemoryKeyValueStore to)
    {
        foreach (var key in new[] { "time_wait_ads", "isShowBanner", "isCoolDownFirst", "isShowOpenAds", "first_open_ads" })
            to.SetInt(key, from.GetInt(key));
        to.SetString("dataShowAds", from.GetString("dataShowAds", AdvertSwitches.Default));
    }
}
