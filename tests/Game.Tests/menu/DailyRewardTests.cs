/*
 * Plays the seven-gift daily track against a clock set by each test and a store carried from one
 * runtime to the next. Open starts the menu at a given moment and, when handed the earlier
 * runtime, copies its track keys to act as a restart. The tests then claim with the plain or the
 * video button and read back day, marks, coins and panel. The day count steps when the menu starts
 * on a later calendar day; only the seventh claim moves it at once.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Menu;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Tests.Menu;

public class DailyRewardTests
{
    /// <summary>
    /// Ten in the morning leaves room for a later visit on the same date: nine hours on is 19:00,
    /// still Monday.
    /// </summary>
    private static readonly DateTime Monday = new(2026, 3, 2, 10, 0, 0);
    /// <summary>
    /// Only these integers and the claim date survive a simulated restart; a new key that the track
    /// depends on must be added here or it falls back to 0.
    /// </summary>
    private static readonly string[] TrackKeys = { "CountReward", "Rewarding", "Coin", "LockSkin1" };

    /// <summary>The menu opened at <paramref name="now"/> on the saved data of <paramref name="before"/> (a restart), or on <paramref name="store"/>.</summary>
    private static Runtime Open(DateTime now, Runtime? before = null, Action<MemoryKeyValueStore>? store = null)
    {
        var rt = GameTest.Start(SceneNames.Menu, store: s =>
        {
            // Without an earlier runtime this writes 0, the same value a missing key would read
            // as.
            foreach (var key in TrackKeys) s.SetInt(key, before?.Store.GetInt(key, 0) ?? 0);
            s.SetString("TimeClaimDailyReward", before?.Store.GetString("TimeClaimDailyReward", "") ?? "");
            store?.Invoke(s);
        });
        ((HeadlessPlatform)rt.Platform).Clock = () => now;
        // Time passes only after the clock has been replaced, so what the menu decides in these
        // first frames is based on the requested moment.
        rt.Seconds(0.1f);
        return rt;
    }

    private static DailyRewardControl Panel(Runtime rt) => rt.Menu()._popupDailyReward!.GetComponent<DailyRewardControl>()!;
    private static bool PanelOpen(Runtime rt) => rt.Menu()._popupDailyReward!.ActiveSelf;
    private static int Day(Runtime rt) => rt.Store.GetInt("CountReward", 0);
    private static bool[] Marks(Runtime rt) => Panel(rt)._tick.Select(t => t!.ActiveSelf).ToArray();
    /// <summary>The day whose card wears the ring of the gift a claim takes now; -1 for none.</summary>
    private static int Ringed(Runtime rt) => Array.FindIndex(Panel(rt)._today, t => t!.ActiveSelf);
    private static string PopupText(Runtime rt) => rt.Manager()._popupAmazing!._desAmazing!.Value;

    /// <summary>
    /// Leaves no popup open for the next press. A test that wants the popup's text has to press the
    /// button itself, as the first test does.
    /// </summary>
    private static void Claim(Runtime rt)
    {
        rt.Press(RewardPanelsBuilder.ClaimButton);
        rt.Manager()._popupAmazing!.Close();
    }

    [Fact]
    public void AFreshInstallOpensDayOneAndASecondClaimThatDayChangesNothing()
    {
        var rt = Open(Monday);
        Assert.True(PanelOpen(rt));
        Assert.Equal(0, Day(rt));
        Assert.All(Marks(rt), shown => Assert.False(shown));
        Assert.Equal(0, Ringed(rt));

        rt.Press(RewardPanelsBuilder.ClaimButton);
        Assert.Equal("You got 50 coins!", PopupText(rt));
        rt.Manager()._popupAmazing!.Close();
        Assert.Equal(50, rt.Manager()._coin);
        Assert.True(Marks(rt)[0]);
        // No ring is left once the gift is taken, and Rewarding at 1 records that for the current
        // day.
        Assert.Equal(-1, Ringed(rt));
        Assert.Equal(1, rt.Store.GetInt("Rewarding", 0));

        rt.Press(RewardPanelsBuilder.ClaimButton);
        Assert.Equal("Please come back tomorrow to get more amazing gift!", PopupText(rt));
        rt.Manager()._popupAmazing!.Close();
        // The video button is closed off too after a claim: no advert may open, or one day would
        // pay twice.
        rt.Press(RewardPanelsBuilder.ClaimVideoButton);
        Assert.False(rt.Ads()._advertPanel!.IsOpen);
        Assert.Equal(50, rt.Manager()._coin);
    }

    [Fact]
    public void TheTrackStepsOncePerCalendarDay()
    {
        var rt = Open(Monday);
        Claim(rt);
        // Later the same day: closed, no step.
        rt = Open(Monday.AddHours(9), rt);
        Assert.False(PanelOpen(rt));
        Assert.Equal(0, Day(rt));
        // Just past midnight: the next day, open.
        rt = Open(Monday.Date.AddDays(1).AddMinutes(5), rt);
        // This is only 14 hours and 5 minutes after the claim, so the step follows the calendar
        // date and not a span of 24 hours.
        Assert.True(PanelOpen(rt));
        Assert.Equal(1, Day(rt));
        // The tick stays on the claimed first day, and today's card is ringed but not yet ticked.
        Assert.Equal(new[] { true, false }, Marks(rt).Take(2));
        Assert.Equal(1, Ringed(rt));
        // A second entry that day without a claim does not skip a gift; the button still opens it.
        rt = Open(Monday.AddDays(1).AddHours(3), rt);
        Assert.Equal(1, Day(rt));
        Assert.False(PanelOpen(rt));
        rt.Press(RewardPanelsBuilder.DailyButton);
        Claim(rt);
        // 50 from day one plus 100 from day two.
        Assert.Equal(150, rt.Manager()._coin);
        // The same day of the next month is another day.
        rt = Open(Monday.AddDays(1).AddMonths(1), rt);
        // The count goes from 1 to 2 although a month has passed: missed days neither skip gifts
        // nor add up.
        Assert.Equal(2, Day(rt));
        Assert.True(PanelOpen(rt));
    }

    /// <summary>
    /// The skin alone brings no coins, and the video adds 350 to it. A player who already owns the
    /// skin gets 700 coins in its place, doubled to 1400 by the video.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, true)]
    [InlineData(false, true, 350, true)]
    [InlineData(true, false, 700, true)]
    [InlineData(true, true, 1400, true)]
    public void DaySevenGivesTheSkinOrCoins(bool owned, bool video, int coins, bool skinAfter)
    {
        var rt = Open(Monday, store: s =>
        {
            // The count starts at 0, so 6 is the seventh day. Today's date is stored with it so
            // that the start does not step past that day.
            s.SetInt("CountReward", 6);
            s.SetString("TimeClaimDailyReward", DailyRewardDate.Write(Monday));
            if (owned) s.SetInt("LockSkin1", 1);
        });
        // With today's date stored the panel does not open by itself, so the test opens it.
        rt.Menu().OpenDailyReward();
        rt.Step();
        if (video)
        {
            rt.Press(RewardPanelsBuilder.ClaimVideoButton);
            rt.WatchVideo();
        }
        else rt.Press(RewardPanelsBuilder.ClaimButton);

        Assert.Equal(coins, rt.Manager()._coin);
        Assert.Equal(skinAfter, rt.Store.GetInt("LockSkin1", 0) == 1);
        // The last claim moves the count to 7, past the last card, without waiting for a new day.
        // After the restart the daily button is gone and the count stays at 7.
        Assert.Equal(7, Day(rt));
        rt = Open(Monday.AddDays(1), rt);
        Assert.False(PanelOpen(rt));
        Assert.False(rt.Menu()._buttonDailyReward!.ActiveSelf);
        Assert.Equal(7, Day(rt));
    }

    [Fact]
    public void AVideoNotWatchedToItsEndChangesNothing()
    {
        var rt = Open(Monday);
        rt.Press(RewardPanelsBuilder.ClaimVideoButton);
        rt.Seconds(1);
        rt.Click(rt.Ads()._advertPanel!._closeButton!);
        rt.Step();

        Assert.Equal(0, rt.Manager()._coin);
        Assert.Equal(0, rt.Store.GetInt("Rewarding", 0));
        // The date stays empty, so the broken-off video does not use up the day; the second try
        // still pays 100, twice the plain 50.
        Assert.Equal("", rt.Store.GetString("TimeClaimDailyReward", ""));
        Assert.All(Marks(rt), shown => Assert.False(shown));

        rt.Press(RewardPanelsBuilder.ClaimVideoButton);
        rt.WatchVideo();
        Assert.Equal(100, rt.Manager()._coin);
    }

    /// <summary>
    /// One date cannot be parsed and the other lies months ahead of the clock in March 2026; both
    /// must be treated as already claimed today.
    /// </summary>
    [Theory]
    [InlineData("not a date")]
    [InlineData("2027-01-01 09:00:00")]
    public void ADateThatCannotBeTrustedNeverPaysPerRestart(string stored)
    {
        var rt = Open(Monday, store: s =>
        {
            s.SetInt("CountReward", 2);
            s.SetInt("Rewarding", 1);
            s.SetString("TimeClaimDailyReward", stored);
        });
        Assert.False(PanelOpen(rt));
        Assert.Contains(rt.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("TimeClaimDailyReward"));
        rt = Open(Monday.AddHours(1), rt);
        // An hour later the gift is still held back, so restarting does not turn a bad date into
        // coins.
        Assert.False(PanelOpen(rt));
        Assert.Equal(2, Day(rt));

        // A real new day steps from 2 to 3, so the track recovers and does not stay blocked until
        // 2027.
        rt = Open(Monday.AddDays(1), rt);
        Assert.True(PanelOpen(rt));
        Assert.Equal(3, Day(rt));
    }
}
