/*
 * Tests how coins are booked and shown. The stored amount and the label run apart: spending is
 * saved at once while the label counts down, and a round's award reaches the wallet only after the
 * coins' flight, with the main counter following later.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Match;

public class CoinTests
{
    [Fact]
    public void SpendingStoresAtOnceAndCountsTheLabelDown()
    {
        var (rt, gm, _) = Fight.Start(gm => gm.map = 0);
        gm._coin = 100;
        gm.AddCoins(-30);
        Assert.Equal(70, rt.Store.GetInt("Coin", 0));
        var label = gm._coinTextMain!;
        Assert.Equal("100", label.Value);
        var shown = new List<int>();
        for (int i = 0; i < 45; i++)
        {
            rt.Step();
            shown.Add(int.Parse(label.Value));
        }
        Assert.Equal(70, shown[^1]);
        for (int i = 1; i < shown.Count; i++) Assert.True(shown[i] <= shown[i - 1]);
        // A value strictly between 70 and 100 proves that the label counts and does not jump.
        Assert.Contains(shown, v => v is > 70 and < 100);
    }

    /// <summary>
    /// In mode 0 the award grows with the level, 40 at level 4 and 65 at level 9. In mode 2 the
    /// pending 12 coins are paid unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0, 40)]
    [InlineData(0, 9, 0, 65)]
    [InlineData(1, 4, 12, 60)]
    [InlineData(2, 4, 12, 12)]
    public void TheAwardIsPaidAfterTheFlightAndTheCounterFollows(int mode, int level, int pending, int award)
    {
        var (rt, gm, _) = Fight.Start(gm => gm.map = 0);
        gm.AiLevel = level;
        gm._scoreValue = pending;
        gm.ShowCoin(mode);
        Assert.Equal(award, gm._scoreValue);
        Assert.True(gm._coinEndGame!.ActiveSelf);
        Assert.Equal(0, gm._coin);
        rt.Seconds(0.6f);
        Assert.Equal(award, gm._coin);
        Assert.Equal(award, rt.Store.GetInt("Coin", 0));
        Assert.Equal(award.ToString(), gm._coinTextEndGame!.Value);
        rt.Seconds(1.6f);
        Assert.Equal(award.ToString(), gm._coinTextMain!.Value);
    }
}
