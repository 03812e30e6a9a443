/*
 * Plays the championship from the menu page to the payout and checks the bracket, its saved record
 * and the coins. Each half of the bracket has 15 slots: 0 to 7 for the first round, 8 to 11 and 12
 * to 13 for the next two, and 14 for the finalist. The player starts in left slot 0, and
 * _countRound falls from 4 at the first match to 1 at the final. The first class reports match
 * results by hand; the second runs real fights through the scenes.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Menu;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Tests.Menu;

public class ChampionshipTests
{
    private const int PlayerSkin = 3;

    /// <summary>
    /// Leaves the player in front of a fresh bracket, still in the menu: the first Play builds the
    /// bracket, and only another one starts a match. The skin has to be in the store before the
    /// menu starts. Difficulty 0, 1 or 2 picks the easy, normal or hard button.
    /// </summary>
    private static Runtime StartChampionship(int difficulty, Action<MemoryKeyValueStore>? store = null)
    {
        var rt = MenuTest.Start(s =>
        {
            s.SetInt("left_skin", PlayerSkin);
            store?.Invoke(s);
        });
        rt.Press(MainPageBuilder.ChampionshipButton);
        rt.Press(new[] { ChampionshipPageBuilder.EasyButton, ChampionshipPageBuilder.NormalButton, ChampionshipPageBuilder.HardButton }[difficulty]);
        rt.Press(SetupPageBuilder.PlayButton);
        return rt;
    }

    private static ChampionshipControl Control(Runtime rt) => rt.Menu().championShipControl!;

    /// <summary>What the fight scene reports, then the menu's reopening of the view.</summary>
    private static void Result(Runtime rt, bool won)
    {
        rt.Manager().CheckChampionship(won);
        Control(rt).Init(won);
    }

    /// <summary>
    /// Reads the stored text instead of the live control, so a check on it covers what would
    /// survive a restart.
    /// </summary>
    private static DataChampion Saved(Runtime rt) => DataChampion.Parse(rt.Store.GetString("data_champion", ""), rt.Log);

    [Fact]
    public void TheFirstPlayBuildsTheBracketAndTheSecondFightsLeftNodeOne()
    {
        var rt = StartChampionship(1);
        var control = Control(rt);

        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
        Assert.True(rt.Menu().detailChampion!.ActiveInHierarchy);
        Assert.False(rt.Menu().selectChampion!.ActiveInHierarchy);
        var saved = Saved(rt);
        // Four matches lie ahead, and 350 is the reward of the normal difficulty.
        Assert.Equal((true, 4, 350), (saved.championShip, saved._countRound, saved._rewardChampion));
        Assert.Equal(PlayerSkin, saved._listStickmanLeft[0]);
        // Slot 0 holds the player, so seven opponents on the left and eight on the right remain to
        // be checked.
        Assert.All(saved._listStickmanLeft.Take(8).Skip(1).Concat(saved._listStickmanRight.Take(8)), s => Assert.InRange(s, 1, 14));
        Assert.True(control._youHere!.GameObject.ActiveSelf);
        Assert.Equal(control._positionYouHere[0], control._youHere.AnchoredPosition);
        Assert.Equal(ChampionshipControl.Faint, control._lineLeft[0]!.Color);

        rt.Press(SetupPageBuilder.PlayButton);
        rt.Seconds(1);
        Assert.Equal(SceneNames.GamePlay, rt.ActiveScene!.Name);
        // The fight takes its opponent from the store. The neighbour of slot 0 is slot 1, and the
        // default of -1 makes a missing entry fail.
        Assert.Equal(saved._listStickmanLeft[1], rt.Store.GetInt("right_skin", -1));
    }

    [Theory]
    [InlineData(0, 250)]
    [InlineData(1, 350)]
    [InlineData(2, 500)]
    public void WinningAllFourMatchesCrownsThePlayerAndPaysByDifficulty(int difficulty, int reward)
    {
        var rt = StartChampionship(difficulty);
        var control = Control(rt);
        for (int match = 0; match < 4; match++) Result(rt, won: true);

        Assert.Same(control._listSpriteIconWin[PlayerSkin], control._iconWin!.Sprite);
        Assert.Equal(ChampionshipControl.Gold, control._lineWin!.Color);
        Assert.True(control._buttonDone!.GameObject.ActiveSelf);
        Assert.False(rt.Menu().buttonPlay!.ActiveSelf);
        Assert.Equal("Claim", control._doneLabel!.Value);
        var saved = Saved(rt);
        // Winning the final closes the saved record at once, before the reward is claimed, while
        // the page still shows the winner.
        Assert.Equal((false, -1), (saved.championShip, saved._countRound));
        Assert.All(saved._listSttLeft.Concat(saved._listSttRight), s => Assert.Equal(0, s));

        // The coins are read just before the press, so the difference is exactly what claiming
        // pays.
        int before = rt.Manager()._coin;
        rt.Press(ChampionshipPageBuilder.DoneButton);
        Assert.Equal(before + reward, rt.Manager()._coin);
        // Claiming puts the reward back to 250, whichever difficulty was played.
        Assert.Equal(250, rt.Manager()._rewardChampion);
        Assert.True(rt.Menu().menuView!.ActiveSelf);
        Assert.False(rt.Menu().characterView!.ActiveSelf);
    }

    [Fact]
    public void LosingTheFirstMatchSendsTheOpponentOnAndDoneOnlyOffersAnotherTry()
    {
        var rt = StartChampionship(2);
        var control = Control(rt);
        int opponent = control._listStickmanLeft[1];
        rt.Manager().CheckChampionship(false);

        // RandomEnemy is called alone, without the menu's reopening, so that the filled bracket
        // can be read before InitOldChampion runs further down.
        control.RandomEnemy(rt.Manager()._countRound, false);

        Assert.Equal(opponent, control._listStickmanLeft[8]);
        // A status of 1 marks the winner of a pair and 0 the loser, here the player in slot 0.
        Assert.Equal((0, 1), (control._listSttLeft[0], control._listSttLeft[1]));
        // Exactly one of the two finalists may win, and that side tells below whose icon must be
        // shown.
        Assert.Equal(1, control._listSttLeft[14] + control._listSttRight[14]);
        int champion = control._listSttLeft[14] == 1 ? control._listStickmanLeft[14] : control._listStickmanRight[14];
        Assert.Same(control._listSpriteIconWin[champion], control._iconWin!.Sprite);
        Assert.Equal(control._positionYouHere[0], control._youHere!.AnchoredPosition);
        // Every match below the final was decided: each parent holds one of its pair.
        foreach (var (skins, status) in new[] { (control._listStickmanLeft, control._listSttLeft), (control._listStickmanRight, control._listSttRight) })
            for (int parent = 8; parent < 15; parent++)
            {
                // ChildOf gives the first slot of the pair that feeds a parent. Parent 8 is fed by
                // slots 0 and 1: with statuses 0 and 1 the sum is 1, and slot 8 must hold the skin
                // of slot 1. A sum of 0 would be an undecided match, 2 a match with two winners.
                int a = ChampionshipControl.ChildOf(parent);
                Assert.Equal(1, status[a] + status[a + 1]);
                Assert.Equal(skins[status[a] == 1 ? a : a + 1], skins[parent]);
            }

        control.InitOldChampion(false);
        Assert.Equal("Try again", control._doneLabel!.Value);
        Assert.Equal(ChampionshipControl.Faint, control._lineLeft[0]!.Color);
        int coins = rt.Manager()._coin;
        rt.Press(ChampionshipPageBuilder.DoneButton);
        // After a defeat the same button pays nothing; it resets the reward from 500 to 250 and
        // returns to the choice of difficulty.
        Assert.Equal(coins, rt.Manager()._coin);
        Assert.Equal(250, rt.Manager()._rewardChampion);
        Assert.True(rt.Menu().selectChampion!.ActiveInHierarchy);
        Assert.True(rt.Menu().player1!.ActiveSelf);
        Assert.False(rt.Manager().championShip);
    }

    [Fact]
    public void LosingTheFinalCrownsTheRightFinalist()
    {
        var rt = StartChampionship(0);
        var control = Control(rt);
        // Three wins take the player through slots 8 and 12 to left slot 14, with only the final
        // left.
        for (int match = 0; match < 3; match++) Result(rt, won: true);
        Assert.Equal(control._positionYouHere[3], control._youHere!.AnchoredPosition);
        rt.Manager().CheckChampionship(false);

        control.RandomEnemy(rt.Manager()._countRound, false);

        Assert.Equal((0, 1), (control._listSttLeft[14], control._listSttRight[14]));
        Assert.Same(control._listSpriteIconWin[control._listStickmanRight[14]], control._iconWin!.Sprite);
        // Losing the final does not take the player out of the finalist's slot; only the status
        // changes.
        Assert.Equal(PlayerSkin, control._listStickmanLeft[14]);
    }

    [Fact]
    public void AfterARestartBetweenMatchesTheSameBracketIsDrawn()
    {
        var first = StartChampionship(1);
        Result(first, won: true);
        Result(first, won: true);
        // The text of the record is the only bracket data handed to the second runtime, which
        // stands for the restarted game.
        string record = first.Store.GetString("data_champion", "");
        // The sprites are compared by name because each runtime is separate. The right half holds
        // only drawn opponents, so a new draw would show up here.
        var before = Control(first)._iconRight.Select(i => i!.Sprite!.Name).ToArray();

        var rt = MenuTest.Start(s =>
        {
            s.SetInt("left_skin", PlayerSkin);
            s.SetString("data_champion", record);
        });
        rt.Press(MainPageBuilder.ChampionshipButton);

        var control = Control(rt);
        Assert.True(rt.Menu().detailChampion!.ActiveInHierarchy);
        // Opening the page must only read the record; a changed text would mean that the bracket
        // was built or saved again.
        Assert.Equal(record, rt.Store.GetString("data_champion", ""));
        Assert.Equal(before, control._iconRight.Select(i => i!.Sprite!.Name).ToArray());
        Assert.Equal(control._positionYouHere[2], control._youHere!.AnchoredPosition);
        rt.Press(SetupPageBuilder.PlayButton);
        rt.Seconds(1);
        Assert.Equal(SceneNames.GamePlay, rt.ActiveScene!.Name);
        // With two matches won the player stands in slot 12, so the next opponent is the one in
        // slot 13.
        Assert.Equal(control._listStickmanLeft[13], rt.Store.GetInt("right_skin", -1));
    }

    /// <summary>
    /// The rows cover text that is not JSON, a list of 2 entries where 15 are needed, and complete
    /// lists with a round of 9 although play starts at 4.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"_listStickmanLeft\":[1,2],\"championShip\":true,\"_countRound\":3}")]
    [InlineData("{\"_listStickmanLeft\":[0,0,0,0,0,0,0,0,0,0,0,0,0,0,0],\"_listStickmanRight\":[0,0,0,0,0,0,0,0,0,0,0,0,0,0,0],\"_listSttLeft\":[0,0,0,0,0,0,0,0,0,0,0,0,0,0,0],\"_listSttRight\":[0,0,0,0,0,0,0,0,0,0,0,0,0,0,0],\"championShip\":true,\"_countRound\":9,\"_rewardChampion\":250}")]
    public void ADamagedRecordStartsAfreshWithAWarning(string text)
    {
        var rt = MenuTest.Start(s => s.SetString("data_champion", text));
        rt.Press(MainPageBuilder.ChampionshipButton);

        Assert.False(rt.Manager().championShip);
        Assert.True(rt.Menu().selectChampion!.ActiveInHierarchy);
        // The player only sees a fresh start, so the warning is the one trace of the dropped
        // record.
        Assert.Contains(rt.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("data_champion"));
    }

    [Fact]
    public void TheRecordKeepsItsTextForm()
    {
        var record = new DataChampion();
        // Saved games hold exactly this text, so a renamed or reordered field fails here. It also
        // fixes the values of a new record: running, round -1 and a reward of 250.
        Assert.Equal("{\"_listStickmanLeft\":[0,0,0,0,0,0,0,0,0,0,0,0,0,0,0],\"_listStickmanRight\":[0,0,0,0,0,0,0,0,0,0,0,0,0,0,0],"
            + "\"_listSttLeft\":[0,0,0,0,0,0,0,0,0,0,0,0,0,0,0],\"_listSttRight\":[0,0,0,0,0,0,0,0,0,0,0,0,0,0,0],"
            + "\"championShip\":true,\"_countRound\":-1,\"_rewardChampion\":250}", record.ToJson());
    }
}

public class ChampionshipThroughTheScenesTests
{
    [Fact]
    public void AWholeChampionshipPlaysThroughTheFightScenesAndPaysItsReward()
    {
        var rt = MenuTest.Start();
        // The test never steers a fighter, so the computer has to play the player's side as well.
        rt.Manager().ComputerBlue = true;
        rt.Press(MainPageBuilder.ChampionshipButton);
        rt.Press(ChampionshipPageBuilder.HardButton);
        rt.Press(SetupPageBuilder.PlayButton);
        var menu = rt.Menu();

        int matches = 0;
        // Done appears after a lost match as well as after the won final, so the loop ends either
        // way.
        while (!menu.championShipControl!._buttonDone!.GameObject.ActiveSelf)
        {
            Assert.True(matches < 4, "a fifth match was offered");
            // Read before the match starts, while the control still shows the bracket as it stands
            // for this round.
            int opponent = Expected(menu.championShipControl, rt.Manager()._countRound);
            rt.Press(SetupPageBuilder.PlayButton);
            StepUntil(rt, () => rt.ActiveScene!.Name == SceneNames.GamePlay, 2_000);
            Assert.Equal(opponent, rt.Store.GetInt("right_skin", -1));
            // The waits follow the order of events: the result is noted in the fight, then the
            // menu loads, then the bracket reopens. The fights get a far larger step limit because
            // their length is not fixed.
            StepUntil(rt, () => rt.Manager()._inChampion, 200_000);
            StepUntil(rt, () => rt.ActiveScene!.Name == SceneNames.Menu, 200_000);
            // The instance is looked up anew at each step, since the menu is rebuilt with its
            // scene; the pattern also copes with there being none yet.
            StepUntil(rt, () => MenuClick.instance is { detailChampion.ActiveInHierarchy: true }, 2_000);
            // The old reference belongs to the menu that was left for the fight.
            menu = rt.Menu();
            rt.Seconds(0.5f);
            Assert.True(menu.detailChampion!.ActiveInHierarchy, "the bracket did not reopen");
            matches++;
        }

        bool won = rt.Manager()._isWinChampion;
        // The outcome of the fights is left open: a title takes exactly four matches, while a
        // defeat may come in any of them.
        Assert.Equal(won ? 4 : matches, matches);
        int coins = rt.Manager()._coin;
        rt.Press(ChampionshipPageBuilder.DoneButton);
        // The hard championship pays 500, and a lost one nothing.
        Assert.Equal(coins + (won ? 500 : 0), rt.Manager()._coin);
        Assert.False(rt.Manager().championShip);
    }

    /// <summary>Steps until <paramref name="done"/>, sitting out every advert on the way as a player would.</summary>
    private static void StepUntil(Runtime rt, Func<bool> done, int maxSteps)
    {
        // The condition is tested before each step, so one that already holds costs no time. An
        // advert is clicked away only once its button is visible. Running out of steps fails with
        // the scene, time and round, which shows where play got stuck.
        for (int s = 0; s < maxSteps && !done(); s++)
        {
            if (rt.Ads()._advertPanel is { IsOpen: true } advert && advert._closeButton!.GameObject.ActiveInHierarchy) rt.Click(advert._closeButton);
            rt.Step();
        }
        Assert.True(done(), $"stuck in {rt.ActiveScene!.Name} at {rt.Time.Time:0.0} s, round {rt.Manager()._countRound}");
    }

    /// <summary>
    /// A winning player moves through left slots 0, 8, 12 and 14, so the opponents sit beside them
    /// in 1, 9 and 13. The final, round 1, falls to the last arm and is fought against the right
    /// half's finalist.
    /// </summary>
    private static int Expected(ChampionshipControl c, int round) => round switch
    {
        4 => c._listStickmanLeft[1],
        3 => c._listStickmanLeft[9],
        2 => c._listStickmanLeft[13],
        _ => c._listStickmanRight[14],
    };
}
