/*
 * Checks that the focus can be steered by keyboard in the menus, stays out of the way in a fight,
 * and returns to its button after the item panel closes. The main test opens one view, then
 * searches breadth first: each button found is focused in turn and the four arrows are tried from
 * it. Whatever the search has not met at the end cannot be reached.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Menu;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Menu;

public class KeyboardReachTests
{
    public enum View { MainPage, OnePlayerSetUp, TwoPlayerSetUp, WeaponPanel, SkinPanel, Settings, Popup, PrivacyNotice, ChampionshipChoice, Bracket, DailyGift, FreeCoins, Shop }

    [Theory]
    [InlineData(View.MainPage)]
    [InlineData(View.OnePlayerSetUp)]
    [InlineData(View.TwoPlayerSetUp)]
    [InlineData(View.WeaponPanel)]
    [InlineData(View.SkinPanel)]
    [InlineData(View.Settings)]
    [InlineData(View.Popup)]
    [InlineData(View.PrivacyNotice)]
    [InlineData(View.ChampionshipChoice)]
    [InlineData(View.Bracket)]
    [InlineData(View.DailyGift)]
    [InlineData(View.FreeCoins)]
    [InlineData(View.Shop)]
    public void EveryButtonInReachCanBeReachedWithTheArrowsAlone(View view)
    {
        var rt = MenuTest.Start();
        var m = rt.Manager();
        // These lines run in order because views build on each other: the item panels need the
        // set-up page first, and the bracket needs the championship page and then Play.
        if (view is View.OnePlayerSetUp or View.WeaponPanel or View.SkinPanel) rt.OpenSetUp();
        if (view == View.TwoPlayerSetUp) rt.OpenSetUp(MainPageBuilder.TwoPlayersButton);
        if (view == View.WeaponPanel) rt.Press("Weapon");
        if (view == View.SkinPanel) rt.Press("Outline Bleu");
        if (view == View.Settings) m.OpenSetting();
        if (view == View.Popup) m._popupAmazing!.ComingSoon();
        if (view == View.PrivacyNotice) m.ShowPrivacyNotice();
        if (view is View.ChampionshipChoice or View.Bracket) rt.Press(MainPageBuilder.ChampionshipButton);
        if (view == View.Bracket) rt.Press(SetupPageBuilder.PlayButton);
        if (view == View.DailyGift) rt.Press(RewardPanelsBuilder.DailyButton);
        if (view == View.FreeCoins) rt.Press(RewardPanelsBuilder.FreeCoinsButton);
        if (view == View.Shop) rt.Press(RewardPanelsBuilder.ShopButton);
        rt.Seconds(0.6f);

        var all = rt.Focus.InReach.ToList();
        // Keeps the search from passing on a nearly empty view. Popup and notice need at least one
        // button, free coins and bracket two, the others three.
        Assert.True(all.Count > (view is View.Popup or View.PrivacyNotice ? 0 : view is View.FreeCoins or View.Bracket ? 1 : 2), $"only {all.Count} buttons in reach");
        var seen = new HashSet<Button> { all[0] };
        var todo = new Queue<Button>(seen);
        while (todo.Count > 0)
        {
            var from = todo.Dequeue();
            foreach (var key in new[] { Key.Up, Key.Down, Key.Left, Key.Right })
            {
                // The focus is put back before each arrow, since the one before may have moved it.
                rt.Focus.Focus(from);
                rt.Input.SetKey(key, true);
                rt.Step();
                // Released after one step, so that the next arrow counts as a fresh press.
                rt.Input.SetKey(key, false);
                var to = rt.Focus.Focused!;
                // Add returns false for a button already met, so each is queued once and the loop
                // ends even when arrows lead round in a circle.
                if (seen.Add(to)) todo.Enqueue(to);
            }
        }
        // Comparing names makes a failure list the unreachable buttons.
        Assert.Empty(all.Except(seen).Select(b => b.Name));
    }

    [Fact]
    public void InAFightTheArrowsAndEnterSteerAndPressNoButton()
    {
        var (rt, gm, _) = Match.Fight.Start(gm => gm.map = 0);
        // Tab and the arrows would give a button the focus, and Enter or Space would then press
        // it. The second that follows lets a wrongly started scene change show.
        foreach (var key in new[] { Key.Tab, Key.Right, Key.Enter, Key.Space, Key.Up, Key.Enter })
        {
            rt.Input.SetKey(key, true);
            rt.Step();
            rt.Input.SetKey(key, false);
            rt.Step();
        }
        rt.Seconds(1);
        Assert.Empty(rt.Focus.InReach);
        Assert.Equal(SceneNames.GamePlay, rt.ActiveScene!.Name);
        Assert.False(gm._popupSettings!.ActiveSelf);
    }

    [Fact]
    public void TheItemPanelTakesTheFocusOnItsFirstEntryAndGivesItBackWhenItCloses()
    {
        var rt = MenuTest.Start();
        rt.OpenSetUp();
        var weapon = rt.Element("Weapon").GetComponent<Button>()!;
        rt.Focus.Focus(weapon);
        // Opened with Enter instead of a click, so the focus is on the weapon button when the
        // panel takes it over.
        rt.Input.SetKey(Key.Enter, true);
        rt.Step();
        rt.Input.SetKey(Key.Enter, false);
        rt.Seconds(0.6f);
        Assert.True(rt.Menu().weaponView!.ActiveSelf);
        Assert.Equal("Weapon 0", rt.Focus.Focused?.Name);

        rt.Back();
        rt.Seconds(0.6f);
        Assert.False(rt.Menu().weaponView!.ActiveSelf);
        Assert.Same(weapon, rt.Focus.Focused);
    }
}
