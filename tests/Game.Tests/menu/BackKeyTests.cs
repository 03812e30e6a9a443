using Ragbrawl.Engine;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Tests.Menu;

public class BackKeyTests
{
    /// <summary>What is open when the key is pressed, from the top of the order down.</summary>
    public enum Open { Popup, Settings, Loading, Notice, ItemPanel, SetUp, Nothing }

    [Theory]
    [InlineData(Open.Popup)]
    [InlineData(Open.Settings)]
    [InlineData(Open.Loading)]
    [InlineData(Open.Notice)]
    [InlineData(Open.ItemPanel)]
    [InlineData(Open.SetUp)]
    [InlineData(Open.Nothing)]
    public void TheBackKeyClosesWhatIsOnTopAndOnlyThat(Open top)
    {
        var rt = MenuTest.Start();
        var m = rt.Manager();
        var menu = rt.Menu();
        var platform = (HeadlessPlatform)rt.Platform;
        // Everything at or under the top layer is open; the key must close the top one only.
        if (top <= Open.SetUp) rt.OpenSetUp();
        if (top <= Open.ItemPanel) rt.Press("Weapon");
        if (top <= Open.Notice) m.ShowPrivacyNotice();
        // The manager drops the loading cover whenever the key goes down, so it is only ever opened on top.
        if (top == Open.Loading) m._loadingMain!.SetActive(true);
        if (top <= Open.Settings) m.OpenSetting();
        if (top <= Open.Popup) m._popupAmazing!.ComingSoon();
        rt.Seconds(0.4f);

        rt.Back();
        rt.Seconds(0.6f);

        Assert.False(m._popupAmazing!.IsShowing);
        Assert.Equal(top < Open.Settings, m._popupSettings!.ActiveSelf);
        Assert.False(m._loadingMain!.ActiveSelf);
        Assert.Equal(top < Open.Notice, rt.FindIncludingInactive(GameManager.GdpObject)!.ActiveSelf);
        Assert.Equal(top < Open.ItemPanel, menu.weaponView!.ActiveSelf);
        Assert.Equal(top < Open.SetUp, menu.characterView!.ActiveSelf);
        // On the main page one press only asks for another.
        Assert.False(platform.QuitRequested);
        Assert.Equal(top == Open.Nothing, rt.Ads()._toast!.Current == "Press Esc again to quit");
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(2.5f, false)]
    public void OnTheMainPageASecondPressSoonAfterTheFirstQuits(float gap, bool quits)
    {
        var rt = MenuTest.Start();
        var platform = (HeadlessPlatform)rt.Platform;
        rt.Back();
        rt.Seconds(gap - 0.4f);
        rt.Back();
        Assert.Equal(quits, platform.QuitRequested);
    }

    [Fact]
    public void AGamepadsBAndBackButtonsAreTheBackKey()
    {
        var rt = MenuTest.Start();
        var menu = rt.Menu();
        foreach (var press in new Func<GamepadState>[] { () => new() { Connected = true, ButtonEast = true }, () => new() { Connected = true, ButtonBack = true } })
        {
            rt.OpenSetUp();
            Assert.True(menu.characterView!.ActiveSelf);
            rt.Input.SetGamepad(1, press());
            rt.Step();
            rt.Input.SetGamepad(1, default);
            rt.Seconds(0.4f);
            Assert.False(menu.characterView.ActiveSelf);
        }
    }
}
