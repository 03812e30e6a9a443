/*
 * Tests the Back key and its gamepad button during a fight and in front of an advert. A press must
 * act on one thing only: the pause panel, or the advert lying over it. The Back helper plays a
 * full press and release, and the waits between presses matter because an advert's close button
 * appears late and the pause panel takes time to fold away.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Services;
using Ragbrawl.Game.Tests.Menu;

namespace Ragbrawl.Game.Tests.Match;

public class FightBackKeyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackPausesTheFightAndBackAgainResumesIt(bool gamepad)
    {
        var (rt, gm, _) = Fight.Start(gm => gm.map = 0);
        rt.Seconds(0.5f);
        var settings = gm._popupSettings!;

        Back(rt, gamepad);
        Assert.True(settings.ActiveSelf);
        Assert.Equal(0, rt.Time.TimeScale);

        Back(rt, gamepad);
        // The panel folds away over time, so the result is read a second later.
        rt.Seconds(1);
        Assert.False(settings.ActiveSelf);
        Assert.Equal(1, rt.Time.TimeScale);
    }

    [Theory]
    [InlineData(SceneNames.GamePlay)]
    [InlineData(SceneNames.Menu)]
    public void BackClosesAnAdvertOnlyOnceItsCloseButtonShowsAndDoesNothingElse(string scene)
    {
        var rt = scene == SceneNames.Menu ? MenuTest.Start() : Fight.Start(gm => gm.map = 0).Rt;
        // The set-up page is opened so that a press leaking past the advert would have something
        // to close.
        if (scene == SceneNames.Menu) rt.OpenSetUp();
        var ads = rt.Ads();
        // A policy without cooldown makes an advert due at once, so the request below does show
        // one.
        ads.Policy = new CooldownAdvertPolicy(0, rt.Time.RealTime, coolDownFirst: true);
        int continued = 0;
        ads.ShowInterstial(PositionAds.gameplay_home_button, () => continued++, "Test");
        rt.Seconds(1);

        // About one second in, the close button is not there yet and the press must do nothing.
        // After 2.1 more seconds it is, and the same press closes the advert.
        Back(rt, gamepad: false);
        Assert.True(ads.IsShowing);
        rt.Seconds(2.1f);
        Back(rt, gamepad: false);

        Assert.False(ads.IsShowing);
        // The caller's continuation must run exactly once, after the advert closes.
        Assert.Equal(1, continued);
        // The press that closed the advert opened or closed nothing behind it.
        rt.Seconds(0.5f);
        Assert.False(rt.Manager()._popupSettings!.ActiveSelf);
        if (scene == SceneNames.Menu) Assert.True(rt.Menu().characterView!.ActiveSelf);
    }

    [Fact]
    public void A_second_back_while_the_pause_panel_folds_away_offers_no_second_advert()
    {
        var (rt, gm, _) = Fight.Start(gm => gm.map = 0);
        rt.Seconds(0.5f);
        var ads = rt.Ads();
        ads.Policy = new CooldownAdvertPolicy(0, rt.Time.RealTime, coolDownFirst: true);
        Back(rt, gamepad: false);
        Back(rt, gamepad: false); // continue: the advert in front of it
        Assert.True(ads.IsShowing);
        rt.Seconds(3.5f); // until its close button shows
        Back(rt, gamepad: false); // closes the advert
        Assert.False(ads.IsShowing);
        Assert.True(gm._popupSettings!.ActiveSelf); // folding away

        ads.Policy = new CooldownAdvertPolicy(0, rt.Time.RealTime, coolDownFirst: true); // another advert would be due
        Back(rt, gamepad: false);
        Assert.False(ads.IsShowing);
        // Checks the queue too, since an advert could be waiting without being shown.
        Assert.Equal(0, ads.WaitingCount);
        rt.Seconds(1);
        Assert.False(gm._popupSettings.ActiveSelf);
        Assert.Equal(1, rt.Time.TimeScale);
    }

    /// <summary>
    /// Holds the input for one step and releases it for the next. Without the released step, a
    /// following call would look like one long press and not a new one.
    /// </summary>
    private static void Back(Runtime rt, bool gamepad)
    {
        if (gamepad) rt.Input.SetGamepad(0, new GamepadState { Connected = true, ButtonEast = true });
        else rt.Input.SetKey(Key.Escape, true);
        rt.Step();
        if (gamepad) rt.Input.SetGamepad(0, default);
        else rt.Input.SetKey(Key.Escape, false);
        rt.Step();
    }
}
