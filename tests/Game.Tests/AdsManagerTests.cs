/*
 * Exercises the advert manager and its analytics log inside a headless game. Each test starts its
 * own runtime through GameTest, fetches the manager with Ads() and steps simulated seconds,
 * because panels, toasts and the pacing between adverts depend on elapsed time. Counters raised by
 * the callbacks show whether a continuation or reward ran, and how often. The analytics tests
 * point the data directory at a temporary path and remove it in a finally block.
 */
using System.Globalization;
using System.Text.Json;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Tests;

public class AdsManagerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoInterstitialRequestsInARowEachRunTheirContinuationOnce(bool network)
    {
        var rt = GameTest.StartWithAdverts(SceneNames.GamePlay, network);
        rt.Step();
        var ads = rt.Ads();
        int first = 0, second = 0;

        ads.ShowInterstial(PositionAds.gameplay_home_button, () => first++, "First");
        ads.ShowInterstial(PositionAds.gameplay_end_game, () => second++, "Second");

        if (network)
        {
            // The panel counts real time, so it runs out even while the game is paused.
            rt.Time.TimeScale = 0;
            Assert.True(ads.IsShowing);
            rt.Seconds(1);
            // After one second the close button has no effect yet: both counters stay at 0 and the
            // panel remains. The same click at about 3.1 seconds is accepted.
            rt.Click(ads._advertPanel!._closeButton!);
            Assert.Equal((0, 0), (first, second));
            Assert.True(ads.IsShowing);
            rt.Seconds(2.1f);
            rt.Click(ads._advertPanel!._closeButton!);
        }
        rt.Seconds(1);
        Assert.False(ads.IsShowing);
        Assert.Equal((1, 1), (first, second));
    }

    [Fact]
    public void InterstitialsArePacedByTheStoredInterval()
    {
        var rt = GameTest.Start(SceneNames.GamePlay);
        rt.Step();
        var ads = rt.Ads();
        int runs = 0;
        // This start lacks the first-advert exemption, so a request right after launch is too
        // early. The continuation must still run at once, or the player's action would be lost.
        ads.ShowInterstial(PositionAds.gameplay_home_button, () => runs++, "Early");
        Assert.False(ads.IsShowing);
        Assert.Equal(1, runs);
        rt.Seconds(30);
        ads.ShowInterstial(PositionAds.gameplay_home_button, () => runs++, "Later");
        Assert.True(ads.IsShowing);
        // Still 1, because the second continuation waits for the open panel.
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData(2f, 0)]
    [InlineData(5.1f, 1)]
    public void ARewardIsPaidOnlyWhenTheVideoRanToItsEnd(float watchSeconds, int paid)
    {
        var rt = GameTest.Start(SceneNames.GamePlay);
        rt.Step();
        var ads = rt.Ads();
        int rewards = 0;
        ads.ShowRewardVideo(() => rewards++, "Free_Coins");
        rt.Seconds(watchSeconds);
        rt.Click(ads._advertPanel!._closeButton!);
        // Waits past the full length: a video closed at 2 seconds that secretly kept running would
        // pay by now and break the expected 0.
        rt.Seconds(6);
        Assert.False(ads.IsShowing);
        Assert.Equal(paid, rewards);
    }

    [Fact]
    public void ARewardWithoutNetworkTellsThePlayerAndPaysNothing()
    {
        var rt = GameTest.Start(SceneNames.GamePlay, network: false);
        rt.Step();
        var ads = rt.Ads();
        int rewards = 0;
        ads.ShowRewardVideo(() => rewards++, "UnlockClick");
        Assert.Equal("No internet connection!", ads._toast!.Current);
        rt.Seconds(2.2f);
        Assert.Null(ads._toast.Current);
        Assert.Equal(0, rewards);
    }

    [Fact]
    public void AnalyticsEventsAreAppendedAsJsonLines()
    {
        var dir = Path.Combine(Path.GetTempPath(), "ragbrawl-analytics-" + Guid.NewGuid().ToString("N"));
        try
        {
            var rt = GameTest.Start(SceneNames.Splash, dataDirectory: dir);
            var ads = rt.Ads();
            // The quotes check escaping; a name pasted raw into the line would make the parse
            // below fail.
            ads.LogAnalyticsEvent("Test_Event \"quoted\"");
            var lines = File.ReadAllLines(Path.Combine(dir, AnalyticsLog.FileName));
            // Starting the game may log events of its own, so only the last line is examined.
            using var last = JsonDocument.Parse(lines[^1]);
            Assert.Equal("Test_Event \"quoted\"", last.RootElement.GetProperty("event").GetString());
            // RoundtripKind keeps the UTC marker; a plain parse would convert to local time and
            // fail the Kind check.
            var time = DateTime.Parse(last.RootElement.GetProperty("time").GetString()!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
            Assert.Equal(DateTimeKind.Utc, time.Kind);
            Assert.InRange(DateTime.UtcNow - time, TimeSpan.Zero, TimeSpan.FromMinutes(1));
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void AnAnalyticsWriteFailureIsLoggedNotThrown()
    {
        // A file stands where the log expects a directory, so nothing can be written beneath it.
        var blocker = Path.GetTempFileName();
        try
        {
            var rt = GameTest.Start(SceneNames.Splash, dataDirectory: blocker);
            rt.Ads().LogAnalyticsEvent("Lost");
            Assert.True(rt.Log.Contains("could not be written", Engine.LogLevel.Error));
        }
        finally
        {
            File.Delete(blocker);
        }
    }
}
