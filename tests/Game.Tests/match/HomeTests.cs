/*
 * Asks to go home at six awkward moments and checks that each ends on the menu's main page with
 * nothing left open. Each case starts in the menu, reaches its moment with adverts held back, then
 * lets adverts show and asks for home. After the adverts are closed, ten more seconds run, so that
 * a round, search or transition still pending would have time to pull the player away again.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Menu;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Tests.Menu;

namespace Ragbrawl.Game.Tests.Match;

public class HomeTests
{
    /// <summary>When the player asks to go home.</summary>
    public enum Moment { AtTheResultBanner, FromThePausePanelAfterTheRound, UnderTheHomeAdvertPastTheNextRound, DuringTheOnlineSearchByTheBackKey, DuringTheOnlineSearchByItsButton, DuringTheTransitionIntoTheFight }

    [Theory]
    [InlineData(Moment.AtTheResultBanner)]
    [InlineData(Moment.FromThePausePanelAfterTheRound)]
    [InlineData(Moment.UnderTheHomeAdvertPastTheNextRound)]
    [InlineData(Moment.DuringTheOnlineSearchByTheBackKey)]
    [InlineData(Moment.DuringTheOnlineSearchByItsButton)]
    [InlineData(Moment.DuringTheTransitionIntoTheFight)]
    public void HomeLandsOnTheMainPageAndStaysThere(Moment moment)
    {
        var rt = MenuTest.Start();
        var gm = rt.Manager();
        // Adverts are held back on the way in, or one could cover the buttons pressed below.
        Adverts(rt, show: false);
        if (moment is Moment.DuringTheOnlineSearchByTheBackKey or Moment.DuringTheOnlineSearchByItsButton)
        {
            rt.Press(MainPageBuilder.OnlineButton);
            rt.Seconds(9);
        }
        else
        {
            rt.OpenSetUp();
            rt.Press(SetupPageBuilder.PlayButton);
            // The transition case must not wait here: a second later the fight scene is loaded and
            // the moment has passed.
            if (moment != Moment.DuringTheTransitionIntoTheFight) rt.Seconds(1);
        }
        Assert.Equal(moment == Moment.DuringTheTransitionIntoTheFight ? SceneNames.Menu : SceneNames.GamePlay, rt.ActiveScene!.Name);
        // From here on every advert shows, so the home advert is on screen whenever the player asks.
        Adverts(rt, show: true);

        switch (moment)
        {
            case Moment.AtTheResultBanner:
                // AddSkinRandom is what brings the round to its result here; the seconds that
                // follow place the request before or after the next round is due.
                gm.AddSkinRandom();
                rt.Seconds(1);
                rt.Click(rt.HudButton("Home"));
                break;
            case Moment.FromThePausePanelAfterTheRound:
                gm.AddSkinRandom();
                rt.Seconds(1);
                rt.Click(rt.HudButton("Pause"));
                rt.Seconds(0.5f);
                // The HUD has a Home button too, so this one is looked up among the panel's own
                // children; Single fails if there is none or more than one.
                rt.Click(gm._popupSettings!.GetComponentsInChildren<Button>().Single(b => b.Name == "Home"));
                break;
            case Moment.UnderTheHomeAdvertPastTheNextRound:
                gm.AddSkinRandom();
                rt.Seconds(0.5f);
                gm.OnHomeClick();
                // The advert stays up well past the moment the next round was due.
                rt.Seconds(6);
                break;
            case Moment.DuringTheTransitionIntoTheFight:
                // Proves that the press lands inside the transition, not before or after it.
                Assert.True(gm.TransitionTimerFight > 0);
                rt.Press(TopBarBuilder.BackButton);
                break;
            case Moment.DuringTheOnlineSearchByTheBackKey:
                gm.NewOnlineGame();
                rt.Seconds(0.5f);
                // The key is held for one step, so the game sees a single press and no repeat.
                rt.Input.SetKey(Key.Escape, true);
                rt.Step();
                rt.Input.SetKey(Key.Escape, false);
                break;
            case Moment.DuringTheOnlineSearchByItsButton:
                gm.NewOnlineGame();
                rt.Seconds(0.5f);
                rt.Click(gm._popupFinding!.GetComponentsInChildren<Button>().Single(b => b.Name == "Home"));
                break;
        }
        CloseAdverts(rt);
        rt.Seconds(10);

        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
        Assert.True(rt.Menu().menuView!.ActiveSelf);
        Assert.False(rt.Menu().characterView!.ActiveSelf);
        Assert.False(rt.Ads().IsShowing);
        Assert.False(gm._popupFinding!.ActiveSelf);
        Assert.False(gm._popupSettings!.ActiveSelf);
        // A panel that paused the game and was left behind would show as a time scale other than
        // 1.
        Assert.Equal(1, rt.Time.TimeScale);
        Assert.Equal((0, 0), (gm.TransitionTimerFight, gm.TransitionTimerHome));
    }

    /// <summary>
    /// A cooldown of 0 never holds an advert back, while 1000 outlasts the test. It is given real
    /// time, which does not depend on the game's time scale.
    /// </summary>
    private static void Adverts(Runtime rt, bool show) =>
        rt.Ads().Policy = new Services.CooldownAdvertPolicy(show ? 0 : 1000, rt.Time.RealTime, coolDownFirst: show);

    /// <summary>Closes the adverts that come, each with its button once it can be used.</summary>
    private static void CloseAdverts(Runtime rt)
    {
        // Returns at once if no advert is open. The limit of 1000 turns keeps a panel that cannot
        // be closed from hanging the test; the caller's check of IsShowing then fails instead.
        var panel = rt.Ads()._advertPanel!;
        for (int i = 0; i < 1000 && panel.IsOpen; i++)
        {
            if (panel.CanClose) rt.Click(panel._closeButton!);
            else rt.Step();
        }
    }
}
