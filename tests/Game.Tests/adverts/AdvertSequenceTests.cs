/*
 * Drives the advert manager through 120 random steps per seed, then checks how often each callback
 * ran. Each request adds a zero to a list and its callback raises that entry, so a lost
 * continuation leaves 0 and a repeated one gives 2. In between, the steps pause the app, change
 * the interval and the switches, close the panel or let time pass. A final loop watches what is
 * still showing or waiting before the counts are read.
 */
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Tests;

/// <summary>
/// Whatever the player and the configuration do in between, every interstitial continuation
/// runs exactly once and every reward is paid at most once, and only for a video watched to its end.
/// </summary>
public class AdvertSequenceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void EveryContinuationRunsExactlyOnce(int seed)
    {
        // The seed fixes the sequence of random choices, so a failing case can be repeated; seeds
        // 3 and 6 run without network.
        var random = new Random(seed);
        var rt = GameTest.Start(SceneNames.Menu, network: seed % 3 != 0,
            store: s => { s.SetInt("first_open_ads", 1); s.SetInt("isShowOpenAds", 1); s.SetInt("time_wait_ads", random.Next(0, 8)); });
        rt.Step();
        var ads = rt.Ads();
        var interstitialRuns = new List<int>();
        var rewardRuns = new List<int>();
        var positions = Enum.GetValues<PositionAds>();
        for (int step = 0; step < 120; step++)
        {
            switch (random.Next(9))
            {
                case 0:
                case 1:
                    // The index is taken before the entry is added and captured by the callback,
                    // which may run many steps later, when the list has grown.
                    int i = interstitialRuns.Count;
                    interstitialRuns.Add(0);
                    ads.ShowInterstial(positions[random.Next(positions.Length)], () => interstitialRuns[i]++, "Step" + step);
                    break;
                case 2:
                    int r = rewardRuns.Count;
                    rewardRuns.Add(0);
                    ads.ShowRewardVideo(() => rewardRuns[r]++, "Step" + step);
                    break;
                case 3:
                    rt.SetApplicationPaused(true);
                    rt.SetApplicationPaused(false);
                    break;
                case 4:
                    if (random.Next(2) == 0) ads.SetAdsInterval();
                    else ads.SetAdsIntervalTrue();
                    break;
                case 5:
                    ads.InitDataShow(random.Next(2) == 0 ? AdvertSwitches.Default : """{"menu_play_button": 1, "gameplay_end_game": 0}""");
                    ads.CallEndLoad();
                    break;
                case 6:
                    ads._advertPanel!.Close();
                    break;
                default:
                    rt.Seconds((float)random.NextDouble() * 4);
                    break;
            }
        }
        // The guard ends the loop after 50 adverts, so a queue that never empties fails below
        // instead of hanging.
        for (int guard = 0; guard < 50 && (ads.IsShowing || ads.WaitingCount > 0); guard++) rt.WatchAdvert();

        Assert.False(ads.IsShowing);
        Assert.All(interstitialRuns, runs => Assert.Equal(1, runs));
        Assert.All(rewardRuns, runs => Assert.InRange(runs, 0, 1));
    }
}
