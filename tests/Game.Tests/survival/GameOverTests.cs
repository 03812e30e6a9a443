/*
 * Plays the end of a survival run through its panel: the revival offer with its countdown, the
 * result with score and coins, and the ways out to the menu or a new run. Lose empties the health
 * bar, which stops the run and opens the offer. From there the tests click buttons or press Back
 * and let time pass, so the waits must stay in step with the countdown, the adverts and the flying
 * coins.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;
using Ragbrawl.Game.Tests.Menu;

namespace Ragbrawl.Game.Tests.Survival;

public class GameOverTests
{
    /// <summary>
    /// Hidden buttons are searched too, and Single throws when the name is missing or used twice
    /// within the panel.
    /// </summary>
    private static Button ButtonOf(GameOverClick panel, string name) =>
        panel.GameObject.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == name);

    private static bool AnyBodyFrozen(Runtime rt) =>
        rt.FindObjectsOfType<skinad>(includeInactive: true).Any(p => p.GetComponent<Rigidbody2D>() is { IsFrozen: true });

    /// <summary>Ends the run with a score, as enemies would have scored it.</summary>
    private static void Lose(Runtime rt, float score)
    {
        var bar = rt.Bar();
        bar._scoreValue = score;
        // The manager keeps the score as a whole number, so 4.6 is stored there as 4 while the bar
        // keeps the fraction.
        rt.Manager()._scoreValue = (int)score;
        // Comes after the scores, since the empty bar is what ends the run and has them read.
        bar.Hp = 0;
        rt.Steps(2);
    }

    [Fact]
    public void Losing_opens_the_revival_offer_clears_the_air_and_a_watched_video_brings_the_run_back()
    {
        var rt = SurvivalRun.Start();
        rt.Seconds(8); // a wisp or two has come down by now
        var panel = rt.FindObjectOfType<GameOverClick>(includeInactive: true)!;
        Lose(rt, 4.6f);

        Assert.True(rt.Manager()._isStop);
        Assert.True(panel.survivalView!.ActiveSelf);
        Assert.False(panel._gameoverView!.ActiveSelf);
        Assert.True(AnyBodyFrozen(rt));
        Assert.DoesNotContain(rt.FindGameObjectsWithTag(Tags.Efface), go => go.ActiveInHierarchy);
        rt.Seconds(4);
        Assert.DoesNotContain(rt.FindGameObjectsWithTag(Tags.Efface), go => go.ActiveInHierarchy); // no wisp comes down on the panel
        Assert.Equal(4.6f, SaveKeys.HighScore.Read(rt.Store));
        // The save keeps 4.6, but the panel cuts both numbers down to whole points.
        Assert.Equal((4, 4), (panel._score, panel._bestScore));

        rt.Click(ButtonOf(panel, "Revive"));
        // Gives the advert time to play before its close button is clicked; the revival follows
        // from the closing.
        rt.Seconds(5.2f);
        rt.Click(rt.Ads()._advertPanel!._closeButton!);
        rt.Steps(3);
        var bar = rt.Bar();
        Assert.Equal(1f, bar.Hp);
        Assert.False(rt.Manager()._isStop);
        Assert.False(panel.survivalView.ActiveSelf);
        Assert.False(AnyBodyFrozen(rt));
        Assert.Equal(4.6f, bar._scoreValue); // the run goes on with its score

        bar.Hp = 0;
        rt.Steps(2);
        Assert.True(rt.Manager()._isStop); // the next emptying ends the run again
        Assert.True(panel.survivalView.ActiveSelf);
    }

    [Fact]
    public void Without_a_revival_the_result_shows_the_scores_and_pays_five_coins_a_point()
    {
        // The best score is in the store before the run starts, so the bar shows it from the
        // beginning.
        var rt = SurvivalRun.Start(store: s => s.SetFloat("HighScore", 9.5f));
        var panel = rt.FindObjectOfType<GameOverClick>(includeInactive: true)!;
        Assert.Equal("Best Score : 9.5", rt.Bar().highScore!.Text);
        Lose(rt, 6.2f);
        Assert.Equal(9.5f, SaveKeys.HighScore.Read(rt.Store)); // not beaten: kept
        Assert.False(panel._btNoThanks!.ActiveSelf);

        // Together with the 2.5 seconds below this makes 5.2: the first wait passes the middle of
        // the countdown, the second its end, when the result opens without a click.
        rt.Seconds(2.7f);
        Assert.True(panel._btNoThanks.ActiveSelf); // past half the countdown
        Assert.False(panel._gameoverView!.ActiveSelf);
        rt.Seconds(2.5f);
        Assert.True(panel._gameoverView.ActiveSelf);
        // Fractions are dropped, not rounded: 6.2 shows as 6 and 9.5 as 9.
        Assert.Equal("Score: 6", panel.textScore!.Value);
        Assert.Equal("Best Score: 9", panel.textHighScore!.Value);
        rt.Seconds(4);
        // Six whole points at five coins each make 30; the wait before lets the coins arrive.
        Assert.Equal(30, SaveKeys.Coin.Read(rt.Store));

        rt.Click(ButtonOf(panel, "Home"));
        rt.Seconds(1);
        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
    }

    [Fact]
    public void Play_again_starts_a_fresh_run()
    {
        var rt = SurvivalRun.Start();
        var panel = rt.FindObjectOfType<GameOverClick>(includeInactive: true)!;
        Lose(rt, 1);
        rt.Seconds(2.7f); // No thanks shows past half the countdown
        rt.Click(ButtonOf(panel, "_btNoThanks"));
        rt.Seconds(4); // the coins fly in
        // Kept so the check below can tell a newly loaded scene from the old one, whatever its
        // name.
        var before = rt.ActiveScene;
        rt.Click(ButtonOf(panel, "Replay"));
        // An advert may or may not come up here, and the test accepts both.
        if (rt.Ads().IsShowing)
        {
            rt.Seconds(6); // the interstitial before the new run
            rt.Click(rt.Ads()._advertPanel!._closeButton!);
        }
        rt.Steps(3);
        Assert.NotSame(before, rt.ActiveScene);
        Assert.Equal(1f, rt.Bar().Hp);
        Assert.Equal(0f, rt.Bar()._scoreValue);
        Assert.True(rt.Manager().Survival);
    }

    [Fact]
    public void Back_on_the_end_panel_answers_it_instead_of_pausing_the_run()
    {
        var rt = SurvivalRun.Start();
        var panel = rt.FindObjectOfType<GameOverClick>(includeInactive: true)!;
        var settings = rt.Manager()._popupSettings!;
        Lose(rt, 3);

        rt.Back();
        Assert.False(settings.ActiveSelf);
        Assert.True(panel.survivalView!.ActiveSelf); // before No thanks shows, the offer stays up

        rt.Seconds(2.7f);
        // Once No thanks is showing, Back acts like it and moves on to the result.
        rt.Back();
        Assert.False(settings.ActiveSelf);
        Assert.False(panel.survivalView.ActiveSelf);
        Assert.True(panel._gameoverView!.ActiveSelf);

        // On the result, Back leads to the menu, as Home does.
        rt.Back();
        if (rt.Ads().IsShowing)
        {
            rt.Seconds(6);
            rt.Click(rt.Ads()._advertPanel!._closeButton!);
        }
        rt.Seconds(1);
        Assert.False(settings.ActiveSelf);
        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
    }
}
