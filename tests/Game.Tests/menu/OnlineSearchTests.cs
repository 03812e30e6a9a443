/*
 * Runs the online opponent search to its fight, breaks it off with Back, and tries it with no
 * network. The first test samples the name and countdown texts on each step and uses Note to
 * reduce them to the order in which they changed.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Menu;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Tests.Menu;

public class OnlineSearchTests
{
    [Fact]
    public void TheSearchCountsDownAndStartsAFightAgainstTheFoundOpponent()
    {
        var rt = MenuTest.Start();
        var menu = rt.Menu();
        var m = rt.Manager();
        var names = new List<string>();
        var countdown = new List<string>();

        rt.Press(MainPageBuilder.OnlineButton);
        // The loop ends when the scene changes; the limit of 500 steps turns a search that never
        // finishes into a failed check instead of a hang.
        for (int i = 0; i < 500 && rt.ActiveScene!.Name == SceneNames.Menu; i++)
        {
            // Sampled before stepping, so the opening "Finding..." is caught as the first name.
            Note(names, menu.namePlayerOnline!.Value);
            // The countdown counts only while it is on display, so a text set on the hidden label
            // is not recorded.
            if (menu.startGameText!.GameObject.ActiveInHierarchy) Note(countdown, menu.startGameText.Value);
            rt.Step();
        }

        Assert.Equal(SceneNames.GamePlay, rt.ActiveScene!.Name);
        Assert.Equal(new[] { "Start in 3", "Start in 2", "Start in 1", "Let's go!" }, countdown);
        Assert.Equal("Finding...", names[0]);
        Assert.Equal(m.onlineInformaion[m.playerOnlineIndex].namePlayer, names[^1]);
        Assert.True(m.OnlineMode && m.OnePlayer);
        // Level, weapon and skin are checked as ranges because they belong to the opponent found;
        // the map is always 21.
        Assert.InRange(m.AiLevel, 3, 9);
        Assert.Equal(21, m.map);
        Assert.InRange(m.weaponR, 1, WeaponCatalog.Count);
        Assert.InRange(SaveKeys.RightSkin.Read(rt.Store), 1, 14);
    }

    [Fact]
    public void BackDuringTheSearchReturnsToTheMainPageAndNoFightStarts()
    {
        var rt = MenuTest.Start();
        var menu = rt.Menu();
        rt.Press(MainPageBuilder.OnlineButton);
        Assert.Equal("Finding...", menu.namePlayerOnline!.Value);

        rt.Back();
        // Ten seconds would let a search or countdown that survived Back go on to start its fight.
        rt.Seconds(10);

        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
        Assert.Equal(0, rt.Manager().TransitionTimerFight);
        Assert.False(menu.characterView!.ActiveSelf);
        Assert.True(menu.menuView!.ActiveSelf);
        Assert.False(menu.startGameText!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void WithoutANetworkOnlyTheWarningShows()
    {
        var rt = MenuTest.Start(network: false);
        var popup = rt.Manager()._popupAmazing!;
        rt.Press(MainPageBuilder.OnlineButton);

        Assert.True(popup.IsShowing);
        Assert.Equal("Oops!", popup._titleAmazing!.Value);
        Assert.Equal("You must conect internet to play Online Mode.", popup._desAmazing!.Value);
        Assert.Same(popup._wifi, popup._spriteAmazing!.Sprite);
        Assert.True(popup._ok!.ActiveSelf);
        Assert.False(rt.Menu().characterView!.ActiveSelf);
        // The mode must stay off as well, so that a failed attempt does not leave the next fight
        // marked as online.
        Assert.False(rt.Manager().OnlineMode);
    }

    private static void Note(List<string> seen, string value)
    {
        // Only a change from the last entry is added: "Start in 3" held for many steps is listed
        // once, but a text that comes back later is listed again.
        if (seen.Count == 0 || seen[^1] != value) seen.Add(value);
    }
}
