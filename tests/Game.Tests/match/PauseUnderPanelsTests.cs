/*
 * Checks how full-screen panels affect the fight below them. One test opens a panel, sees that
 * physics stops while time runs on, closes it and sees physics resume. The other compares the
 * places of panels and overlays under the screen object, where a later child draws over an earlier
 * one.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Tests.Match;

public class PauseUnderPanelsTests
{
    public enum Panel { Interstitial, RewardedVideo, SettingsAfterItsAdvert, MessagePopup }

    [Theory]
    [InlineData(Panel.Interstitial)]
    [InlineData(Panel.RewardedVideo)]
    [InlineData(Panel.SettingsAfterItsAdvert)]
    [InlineData(Panel.MessagePopup)]
    public void TheFightStandsStillUnderAFullScreenPanelAndGoesOnAfterIt(Panel panel)
    {
        var (rt, gm, begin) = Fight.Start(gm => gm.map = 0);
        rt.Seconds(2);
        var ads = rt.Ads();
        ads.Policy = new CooldownAdvertPolicy(0, rt.Time.RealTime, coolDownFirst: true);
        switch (panel)
        {
            case Panel.Interstitial: ads.ShowInterstial(PositionAds.gameplay_home_button, null, "Test"); break;
            case Panel.RewardedVideo: ads.ShowRewardVideo(null, "Test"); break;
            case Panel.SettingsAfterItsAdvert:
                // Opening the settings can bring an advert first; the long cooldown holds it back,
                // so that the settings panel itself is what stops the fight.
                ads.Policy = new CooldownAdvertPolicy(1000, rt.Time.RealTime);
                gm.OpenSetting();
                break;
            case Panel.MessagePopup: gm._popupAmazing!.ComingSoon(); break;
        }
        // The panel gets one step to take effect before the count is read; otherwise a last
        // physics step could spoil the comparison.
        rt.Step();
        long steps = rt.Time.FixedStepCount;
        var pelvis = begin.rbjoueur1!;
        var at = pelvis.Position;

        // Long enough for an interstitial's close button to come.
        rt.Seconds(3.2f);
        Assert.Equal(steps, rt.Time.FixedStepCount);
        Assert.Equal(at, pelvis.Position);

        // Each panel has its own way out, and the one that is open decides which is used.
        if (ads.IsShowing) rt.Click(ads._advertPanel!._closeButton!);
        else if (gm._popupSettings!.ActiveSelf) gm._popupSettings.GetComponent<Meta.SettingsControl>()!.ClickContinue();
        else gm._popupAmazing!.ClosePopup();
        rt.Seconds(1);
        Assert.True(rt.Time.FixedStepCount > steps + 20, "the fight goes on once the panel is gone");
    }

    [Fact]
    public void ThePausePanelAndThePopupDrawOverTheCoinAwardAndTheSearch()
    {
        var (_, gm, _) = Fight.Start();
        var screen = gm.screen!.Transform;
        // Climbs from the object to its ancestor directly under the screen and returns that
        // ancestor's index. The object must lie somewhere below the screen, or the climb runs out
        // of parents and throws.
        int Order(GameObject o)
        {
            var t = o.Transform;
            while (t.Parent != screen) t = t.Parent!;
            for (int i = 0; i < screen.ChildCount; i++)
                if (screen.GetChild(i) == t) return i;
            return -1;
        }
        foreach (var panel in new[] { gm._popupSettings!, gm._popupAmazing!.GameObject })
            foreach (var overlay in new[] { gm._coinEndGame!, gm._popupFinding! })
                Assert.True(Order(panel) > Order(overlay), $"{panel.Name} opens under {overlay.Name}");
    }
}
