/*
 * Opens a set-up page from the main page and leaves it again, by Escape or by the back button,
 * checking that the backdrop fighters and the privacy button go and come back.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Menu;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Menu;

public class MainPageReturnTests
{
    [Theory]
    [InlineData(MainPageBuilder.OnePlayerButton, true)]
    [InlineData(MainPageBuilder.TwoPlayersButton, false)]
    [InlineData(MainPageBuilder.OnlineButton, true)]
    public void TheBackdropFightersHideBehindTheSetUpPageAndTheMainPageComesBackWhole(string mode, bool byEscape)
    {
        var rt = MenuTest.Start();
        var menu = rt.Menu();
        var privacy = rt.Find(GameManager.PrivacyButtonObject)!;
        // Checked before leaving, so that their absence later is known to come from the page
        // change.
        Assert.All(menu.backdrop, f => Assert.True(Seen(f!)));

        rt.Press(mode);
        Assert.True(menu.characterView!.ActiveSelf);
        Assert.False(privacy.ActiveInHierarchy);
        // Visibility is read from the renderers through Seen, because a fighter counts as hidden
        // only when no part of it is drawn.
        Assert.All(menu.backdrop, f => Assert.False(Seen(f!)));

        if (byEscape) rt.Back();
        else rt.Press(TopBarBuilder.BackButton);

        Assert.False(menu.characterView.ActiveSelf);
        Assert.True(privacy.ActiveInHierarchy);
        Assert.All(menu.backdrop, f => Assert.True(Seen(f!)));
    }

    /// <summary>Any part of the fighter is drawn.</summary>
    private static bool Seen(GameObject fighter) => fighter.GetComponentsInChildren<Renderer>().Any(r => r.Visible);
}
