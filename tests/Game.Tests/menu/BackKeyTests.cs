using Ragbrawl.Engine;
using Ragbrawl.Game.Match;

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
        Assert.Equal(top == Open.Nothing, platform.QuitRequested);
    }
}
