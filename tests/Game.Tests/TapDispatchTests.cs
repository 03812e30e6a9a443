/*
 * Checks that one press, by mouse or finger, triggers one action in the fight scene, whether it
 * lands on a world object, a HUD button or an advert. FightWithHomeTarget starts the scene, swaps
 * in a CountingPolicy and places a collider tagged Home; the tests then feed input, step the
 * runtime and read the count of interstitial requests. Since the policy refuses each request, a
 * second dispatch of the same press shows as a count of 2. The last test leaves the fight aside
 * and checks the privacy notice of the menu.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Tests;

public class TapDispatchTests
{
    /// <summary>Counts interstitial requests that reach the ad manager and lets none show.</summary>
    private sealed class CountingPolicy : IAdvertPolicy
    {
        /// <summary>
        /// Goes up on each question asked, before the refusal, so it counts dispatches rather than
        /// adverts shown.
        /// </summary>
        public int Interstitials;
        public bool ShouldShowInterstitial(PositionAds position, double realNow) { Interstitials++; return false; }
        public bool ShouldShowRewarded(double realNow) => true;
        public void OnShown(AdvertKind kind, double realNow) { }
        public void OnClosed(AdvertKind kind, bool completed, double realNow) { }
    }

    private static (Runtime Rt, CountingPolicy Policy, Vector2 Target) FightWithHomeTarget(bool mouseActsAsTouch)
    {
        var rt = GameTest.Start(SceneNames.GamePlay);
        rt.Input.MouseActsAsTouch = mouseActsAsTouch;
        var policy = new CountingPolicy();
        rt.Ads().Policy = policy;
        var target = rt.ActiveScene!.Create("Home Sign");
        target.Tag = Tags.Home;
        target.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
        // High in the sky, clear of the arena and the fighters.
        target.Transform.Position = new Vector3(0, 12, 0);
        // A floating joystick base jumps under any finger on its half of the screen and takes the tap.
        rt.FindIncludingInactive("Left Joystick")?.SetActive(false);
        rt.FindIncludingInactive("Right Joystick")?.SetActive(false);
        // The step lets the scene take up the sign and the hidden joysticks before the screen
        // position is read.
        rt.Step();
        return (rt, policy, rt.ScreenOf(target));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneMouseClickIsDispatchedOnce(bool mouseActsAsTouch)
    {
        var (rt, policy, target) = FightWithHomeTarget(mouseActsAsTouch);
        // With mouseActsAsTouch on, the same click could arrive both as a mouse press and as a
        // touch; the count must stay 1 either way. The world target acts on the press, before the
        // release.
        rt.Input.SetMouse(target, held: true);
        rt.Step();
        Assert.Equal(1, policy.Interstitials);
        rt.Input.SetMouse(target, held: false);
        rt.Steps(3);
        Assert.Equal(1, policy.Interstitials);
        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
    }

    [Fact]
    public void AFingerTapIsDispatchedOnce()
    {
        var (rt, policy, target) = FightWithHomeTarget(mouseActsAsTouch: true);
        rt.Input.PushTouch(0, target, Vector2.Zero, TouchPhase.Began);
        rt.Step();
        rt.Input.PushTouch(0, target, Vector2.Zero, TouchPhase.Ended);
        rt.Step();
        Assert.Equal(1, policy.Interstitials);
    }

    [Fact]
    public void ATapOnAnAdvertNeverReachesTheWorldBehindIt()
    {
        var (rt, policy, target) = FightWithHomeTarget(mouseActsAsTouch: true);
        var ads = rt.Ads();
        ads.ShowRewardVideo(null, "");
        rt.Click(target);
        Assert.Equal(0, ads.WaitingCount);
        Assert.Equal(0, policy.Interstitials);
        Assert.Equal(SceneNames.GamePlay, rt.ActiveScene!.Name);
    }

    [Fact]
    public void AHudButtonOverAWorldTargetActsOnce()
    {
        var (rt, policy, _) = FightWithHomeTarget(mouseActsAsTouch: true);
        var home = rt.FindObjectsOfType<Button>().Find(b => b.Name == "Home")!;
        var (min, size) = home.GetComponent<RectTransform>()!.ScreenRect;
        var centre = min + size / 2;
        var world = rt.Rendering.MainCamera!.ScreenToWorldPoint(centre);
        rt.Find("Home Sign")!.Transform.Position = new Vector3(world, 0);
        rt.Step();
        // Without a collider really under the button, the counts below would pass while proving
        // nothing about the overlap.
        Assert.NotNull(rt.ActiveScene!.Physics.OverlapPoint(world));

        // The count of 0 while held shows the press did not fall through to the sign, which would
        // act at once; the button acts on release.
        rt.Input.SetMouse(centre, held: true);
        rt.Step();
        Assert.Equal(0, policy.Interstitials);
        rt.Input.SetMouse(centre, held: false);
        rt.Step();
        Assert.Equal(1, policy.Interstitials);
    }

    [Fact]
    public void ThePrivacyButtonOpensTheNoticeAndItsButtonClosesIt()
    {
        var rt = GameTest.Start(SceneNames.Menu);
        var notice = rt.FindIncludingInactive(GameManager.GdpObject)!;
        Assert.False(notice.ActiveSelf);

        rt.Click(rt.ScreenOf(rt.Find(GameManager.PrivacyButtonObject)!));
        Assert.True(notice.ActiveSelf);

        var ok = notice.GetComponentsInChildren<Button>()[0];
        rt.Click(ok);
        Assert.False(notice.ActiveSelf);
    }
}
