/*
 * Tests the health bars of a real fight: how long their labels show, how the bar is drawn, and how
 * an empty bar ends the round. A test sets Hp on a bar and then steps the game, because the
 * labels, the drawing and the round's result are read only after a step.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Match;

public class BarreTests
{
    private static (Runtime, GameManager, GameBegin) Duel(bool onePlayer, int level = 4) =>
        Fight.Start(gm => { gm.map = 0; gm.HealthBar = true; gm.OnePlayer = onePlayer; gm.AiLevel = level; });

    [Fact]
    public void AHealthChangeShowsBothLabelsForAHundredSteps()
    {
        var (rt, _, begin) = Duel(onePlayer: false);
        var bar = begin.Bar(red: false);
        // Waiting past the label time first makes sure that the labels seen later come from the
        // health change and not from the start of the fight.
        rt.Steps(barre.LabelSteps + 5);
        Assert.Equal(0, bar.TexteRouge!.Color.a);

        bar.Hp = 0.8f;
        rt.Step();
        Assert.Equal(1, bar.TexteVert!.Color.a);
        Assert.Equal(1, bar.TexteRouge.Color.a);
        // The first step showed the labels, so LabelSteps - 1 more make up the full time; the step
        // after that must hide them.
        rt.Steps(barre.LabelSteps - 1);
        Assert.Equal(1, bar.TexteRouge.Color.a);
        rt.Step();
        Assert.Equal(0, bar.TexteVert.Color.a);
        Assert.Equal(0, bar.TexteRouge.Color.a);
    }

    [Fact]
    public void AQuarterOfHealthDrawsAQuarterWideBarAgainstItsLeftEnd()
    {
        var (rt, _, begin) = Duel(onePlayer: false);
        var bar = begin.Bar(red: true);
        bar.Hp = 0.25f;
        rt.Step();
        Assert.Equal(0.25f, bar.Transform.LocalScale.X, 5);
        // A bar scaled about its centre must move left by half of the missing width: (1 - 0.25) /
        // 2 = 0.375.
        Assert.Equal(-0.375f, bar.Transform.LocalPosition.X, 5);
        Assert.Equal(bar.HeightBarre, bar.Transform.LocalScale.Y);
    }

    /// <summary>
    /// The side that empties gives the point to the other. Sprites 0 and 1 are the one-player win
    /// and loss, 2 and 3 the two-player results; coins are paid only for the one-player win.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, 40, 1, 0)]
    [InlineData(true, false, 1, 0, 0, 1)]
    [InlineData(false, true, 2, 0, 1, 0)]
    [InlineData(false, false, 3, 0, 0, 1)]
    public void AnEmptyBarDecidesTheRoundOnce(bool onePlayer, bool redEmpties, int sprite, int coins, int blueScore, int redScore)
    {
        var (rt, gm, begin) = Duel(onePlayer);
        rt.Steps(80);
        // Goes below zero on purpose: the bar must read exactly 0 afterwards.
        begin.Bar(red: redEmpties).Hp = -0.2f;
        rt.Step();
        // The other bar and a kill zone come too late.
        begin.Bar(red: !redEmpties).Hp = 0;
        var zone = rt.FindObjectOfType<endgame>()!;
        var blueHand = rt.Find("Hand F")!;
        blueHand.Transform.Position = zone.Transform.Position;
        // Leaves time for the late events to do harm and for the coins to be paid, which happens
        // after a delay.
        rt.Seconds(1.5f);

        Assert.True(gm._isStop);
        Assert.Equal(0, begin.Bar(red: redEmpties).Hp);
        Assert.Same(begin._statusEndgame[sprite], begin._messEndgame!.Sprite);
        Assert.True(begin._messEndgame.GameObject.ActiveSelf);
        Assert.Equal(blueScore, gm.GaucheVictory);
        Assert.Equal(redScore, gm.DroiteVictory);
        Assert.Equal(coins, gm._coin);
        Assert.Equal(coins, rt.Store.GetInt("Coin", 0));
        Assert.True(rt.Find("Head")!.GetComponent<Rigidbody2D>()!.IsFrozen);
        Assert.True(rt.Find("Head (3)")!.GetComponent<Rigidbody2D>()!.IsFrozen);
    }
}
