/*
 * Tests the panel shown after a round and the score board behind it. RoundOver decides a round for
 * player one and lets half a second pass, after which a test presses a button and checks which
 * scene is active. The panel must also cancel the automatic reload that otherwise follows a round.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Hud;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;
using Ragbrawl.Game.Tests.Menu;

namespace Ragbrawl.Game.Tests.Match;

public class EndgamePanelTests
{
    /// <summary>
    /// The championship flag is set before Decide, since it settles whether the panel appears.
    /// </summary>
    private static Runtime RoundOver(bool championship)
    {
        var rt = GameTest.Start(SceneNames.GamePlay);
        var gm = rt.Manager();
        gm.championShip = championship;
        gm._countRound = 3;
        RoundResult.Decide(gm, rt.FindObjectOfType<GameBegin>(), playerOneWins: true);
        rt.Seconds(0.5f);
        return rt;
    }

    /// <summary>
    /// Searches inactive objects too, so that a hidden panel is found and can be checked as hidden.
    /// </summary>
    private static GameObject Panel(Runtime rt) => rt.FindIncludingInactive(EndgamePanelBuilder.ObjectName)!;

    [Fact]
    public void NextFightStartsAFreshFightAtOnce()
    {
        var rt = RoundOver(championship: false);
        var fight = rt.ActiveScene;
        Assert.True(Panel(rt).ActiveSelf);

        rt.Press(EndgamePanelBuilder.NextButton);
        Assert.NotSame(fight, rt.ActiveScene);
        Assert.Equal(SceneNames.GamePlay, rt.ActiveScene!.Name);
        Assert.False(Panel(rt).ActiveSelf);
        // The round's own wait was called off: no second reload follows.
        var next = rt.ActiveScene;
        // Four seconds outlast the wait after which a decided round reloads by itself, so a reload
        // still pending would replace the scene here.
        rt.Seconds(4f);
        Assert.Same(next, rt.ActiveScene);
    }

    [Fact]
    public void HomeLandsOnTheMainPage()
    {
        var rt = RoundOver(championship: false);
        rt.Press(EndgamePanelBuilder.HomeButton);
        rt.Seconds(1);
        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
        Assert.True(rt.Menu().menuView!.ActiveSelf);
        Assert.False(rt.Menu().characterView!.ActiveSelf);
    }

    [Fact]
    public void TheScoreBoardShowsTheRoundsPointWithItsResult()
    {
        var rt = GameTest.Start(SceneNames.GamePlay);
        rt.Seconds(0.2f); // the fight has set up its board
        var begin = rt.FindObjectOfType<GameBegin>()!;
        RoundResult.Decide(rt.Manager(), begin, playerOneWins: true);
        // The board is redrawn by a step, not by Decide itself.
        rt.Step();
        Assert.Equal("1", begin.ScoreGauche!.GetComponent<TextMesh>()!.Text);
        Assert.Equal("0", begin.ScoreDroite!.GetComponent<TextMesh>()!.Text);
    }

    [Fact]
    public void AChampionshipRoundShowsNoPanel() => Assert.False(Panel(RoundOver(championship: true)).ActiveSelf);
}
