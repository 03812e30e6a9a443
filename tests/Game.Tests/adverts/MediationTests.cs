/*
 * Exercises how the advert manager decides between showing, skipping and falling back, and what it
 * logs. Interstitials can be switched off by position or held back by the cool-down, yet their
 * continuation still runs; rewards may come from a second SDK and pay nothing when neither is
 * ready. Where a test needs files, a TempDataFolder supplies the remote configuration and collects
 * the analytics lines, one JSON object each. The last test uses AnalyticsLog on its own, without a
 * runtime.
 */
using System.Text.Json;
using Ragbrawl.Engine;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Tests;

public class MediationTests
{
    /// <summary>
    /// The first table switches the button off with 0; the second does not mention it, which counts
    /// as off too.
    /// </summary>
    [Theory]
    [InlineData("""{"menu_play_button": 0}""")]
    [InlineData("""{"gameplay_home_button": 1}""")]
    public void ASwitchedOffTriggerRunsTheContinuationAtOnceAndLogsNothing(string table)
    {
        using var folder = new TempDataFolder();
        var rt = GameTest.Start(SceneNames.Menu, dataDirectory: folder.Path, store: s => { s.SetInt("isCoolDownFirst", 1); s.SetString("dataShowAds", table); });
        rt.Step();
        var ads = rt.Ads();
        // Start-up may log events of its own, so the count is compared with the one just before
        // the request.
        int before = folder.AnalyticsEvents().Length, runs = 0;
        ads.ShowInterstial(PositionAds.menu_play_button, () => runs++, "OnGoClick");
        Assert.False(ads.IsShowing);
        Assert.Equal(1, runs);
        Assert.Equal(before, folder.AnalyticsEvents().Length);
    }

    [Fact]
    public void ASecondInterstitialInsideTheCoolDownIsSkippedAndStillRunsItsContinuationOnce()
    {
        var rt = GameTest.StartWithAdverts(SceneNames.Menu);
        rt.Step();
        var ads = rt.Ads();
        int first = 0, second = 0;
        ads.ShowInterstial(PositionAds.menu_play_button, () => first++, "OnGoClick");
        rt.WatchAdvert();
        // Another position is asked for, so the cool-down is shared between positions and not kept
        // for each.
        ads.ShowInterstial(PositionAds.menu_back_button, () => second++, "OnHomeClick");
        Assert.False(ads.IsShowing);
        Assert.Equal((1, 1), (first, second));
    }

    [Fact]
    public void FailedLoadsRetryWithADoublingBackOffCappedAtAMinute()
    {
        var rt = GameTest.Start(SceneNames.Menu, network: false);
        rt.Step();
        var ads = rt.Ads();
        var waits = new List<double>();
        double last = rt.Time.RealTime;
        // The first failure may already be counted here; the loop records the time between later
        // changes of the counter.
        int attempts = ads.interstitialRetryAttempt;
        while (waits.Count < 7)
        {
            rt.Step();
            if (ads.interstitialRetryAttempt == attempts) continue;
            attempts = ads.interstitialRetryAttempt;
            waits.Add(Math.Round(rt.Time.RealTime - last));
            last = rt.Time.RealTime;
        }
        // Each wait is twice the last, from 2 up to 64 seconds, where it stays. Times are rounded
        // because they are sampled once per step.
        Assert.Equal(new double[] { 2, 4, 8, 16, 32, 64, 64 }, waits);
        // Asking in between does not count as another failure.
        ads.LoadInterstitial();
        Assert.Equal(attempts, ads.interstitialRetryAttempt);
    }

    [Fact]
    public void ARewardFallsBackToTheSecondSdkWhenTheMediationLoadsFail()
    {
        using var folder = new TempDataFolder();
        folder.WriteRemoteConfig("""{"simulate_load_failures": 1}""");
        var rt = GameTest.Start(SceneNames.Menu, dataDirectory: folder.Path);
        rt.Fetch();
        var ads = rt.Ads();
        int rewards = 0;
        // The video loaded before the switch arrived; its reload fails.
        ads.ShowRewardVideo(() => rewards++, "Free_Coins");
        rt.WatchAdvert();
        Assert.False(ads.RewardedVideos.IsReady);
        ads.ShowRewardVideo(() => rewards++, "Free_Coins");
        Assert.True(ads.IsShowing);
        rt.WatchAdvert();
        Assert.Equal(2, rewards);
        // The second unit in the log shows which SDK served the advert; the reward count alone
        // could not tell.
        Assert.Contains(folder.AnalyticsEvents(), l => l.Contains(MediationSettings.SecondRewardedUnit));
        Assert.Contains(folder.AnalyticsEvents(), l => l.Contains("\"RewardAdEvent_Free_Coins\""));
    }

    [Fact]
    public void ARewardWithNeitherSdkReadyShowsTheToastAndPaysNothing()
    {
        var rt = GameTest.Start(SceneNames.Menu, network: false);
        rt.Seconds(6);
        int rewards = 0;
        rt.Ads().ShowRewardVideo(() => rewards++, "UnlockClick");
        Assert.False(rt.Ads().IsShowing);
        Assert.Equal("No internet connection!", rt.Ads()._toast!.Current);
        Assert.Equal(0, rewards);
    }

    [Fact]
    public void AnEarnedRewardIsCountedTwiceAsRewardedAndOnceForItsLabel()
    {
        using var folder = new TempDataFolder();
        var rt = GameTest.Start(SceneNames.Menu, dataDirectory: folder.Path);
        rt.Step();
        rt.Ads().ShowRewardVideo(() => { }, "Daily Reward");
        rt.WatchAdvert();
        var names = folder.AnalyticsEvents().Select(l => JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()).ToList();
        Assert.Equal(2, names.Count(n => n == "RewardedVideoAdRewardedEvent"));
        // The label goes into the event name unchanged, space included.
        Assert.Equal(1, names.Count(n => n == "RewardAdEvent_Daily Reward"));
        var paid = folder.AnalyticsEvents().Select(l => JsonDocument.Parse(l).RootElement).First(e => e.GetProperty("event").GetString() == "paid_ad_impression");
        Assert.Equal("usd", paid.GetProperty("params").GetProperty("currency").GetString());
    }

    [Fact]
    public void TheAnalyticsFileIsRotatedAtOneMegabyte()
    {
        using var folder = new TempDataFolder();
        var log = new AnalyticsLog(folder.Path, new Log());
        var path = Path.Combine(folder.Path, AnalyticsLog.FileName);
        // One byte per character: RotateBytes - 1 letters and a line feed make the file exactly
        // RotateBytes long, so reaching the limit is enough to rotate. The old file moves whole
        // and the new line starts a fresh one.
        File.WriteAllText(path, new string('x', (int)AnalyticsLog.RotateBytes - 1) + "\n");
        log.Append("Fresh", DateTime.UtcNow);
        Assert.Equal(AnalyticsLog.RotateBytes, new FileInfo(Path.Combine(folder.Path, AnalyticsLog.RotatedFileName)).Length);
        Assert.Single(File.ReadAllLines(path));
        Assert.Contains("\"Fresh\"", File.ReadAllText(path));
    }
}
