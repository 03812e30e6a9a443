/*
 * Measures button rectangles in screen pixels once a page has settled. Cases pairs the pages with
 * four window sizes; the first theory opens the page, gathers its active buttons, checks edges and
 * height, and then compares them pair by pair. The second moves the bracket's marker through its
 * listed places and tests it against the buttons there. Both rely on Overlap, which forgives a
 * shared strip of up to one pixel.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Content;
using Ragbrawl.Game.Content.Menu;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Tests.Menu;

/// <summary>Every button of every menu page is on screen and clear of the others, at the window sizes players use.</summary>
public class LayoutTests
{
    public enum Page { Main, OnePlayer, Online, Championship, Survival, WeaponsLeft, SkinsRight }

    public static TheoryData<Page, int, int> Cases()
    {
        var data = new TheoryData<Page, int, int>();
        // Seven pages at four sizes give 28 cases. A value added to Page gets its cases by itself,
        // but without an arm in the switch below it would only measure the main page again.
        foreach (var page in Enum.GetValues<Page>())
            foreach (var (w, h) in new[] { (1280, 720), (1920, 1080), (1024, 768), (2560, 1080) })
                data.Add(page, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ButtonsAreOnScreenAndApart(Page page, int width, int height)
    {
        var rt = MenuTest.Start();
        // The size is set and stepped before the page opens, so the page is laid out for the
        // window under test.
        rt.ScreenWidth = width;
        rt.ScreenHeight = height;
        rt.Step();
        var menu = rt.Menu();
        switch (page)
        {
            case Page.OnePlayer: rt.OpenSetUp(); break;
            case Page.Online: rt.Press(MainPageBuilder.OnlineButton); break;
            case Page.Championship: rt.OpenSetUp(MainPageBuilder.ChampionshipButton); break;
            case Page.Survival: rt.OpenSetUp(MainPageBuilder.SurvivalButton); break;
            case Page.WeaponsLeft: rt.OpenSetUp(); menu.OnSelectWeaponClick(true); break;
            case Page.SkinsRight: rt.OpenSetUp(); menu.OnSelectSkinsClick(false); break;
        }
        rt.Seconds(0.6f);

        var canvas = rt.Find(MenuScene.CanvasObject)!;
        // With the item panel open, what the player works with is the panel and the card being dressed.
        var scope = menu.weaponView!.ActiveSelf
            ? menu.weaponView.GetComponentsInChildren<Button>().Concat((page == Page.WeaponsLeft ? menu.player1 : menu.player2)!.GetComponentsInChildren<Button>())
            : canvas.GetComponentsInChildren<Button>();
        // Drops the buttons of pages that are not showing, which may share the same space.
        var buttons = scope.Where(b => b.IsActiveAndEnabled).ToList();
        Assert.NotEmpty(buttons);
        foreach (var b in buttons)
        {
            var (min, size) = b.GetComponent<RectTransform>()!.ScreenRect;
            // Half a pixel is allowed at the far edges for rounding when the layout is scaled; the
            // near edges must not go below 0.
            Assert.True(min.X >= 0 && min.Y >= 0 && min.X + size.X <= width + 0.5f && min.Y + size.Y <= height + 0.5f,
                $"{b.Name} at {min} size {size} leaves the {width}x{height} window");
            // The least height is 60 at 1280x720, scaled by the tighter side. 1024x768 gives
            // min(0.8, 1.07), so 48 pixels; 2560x1080 gives min(2, 1.5), so 90.
            Assert.True(size.Y >= 60 * MathF.Min(width / 1280f, height / 720f), $"{b.Name} is only {size.Y} px tall");
        }
        // Starting j after i compares each pair once and no button with itself.
        for (int i = 0; i < buttons.Count; i++)
            for (int j = i + 1; j < buttons.Count; j++)
                Assert.False(Overlap(buttons[i], buttons[j]), $"{Path(buttons[i])} overlaps {Path(buttons[j])}");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheBracketsYouAreHereMarkerCoversNoButtonInAnyRound(int width, int height)
    {
        var rt = MenuTest.Start();
        rt.ScreenWidth = width;
        rt.ScreenHeight = height;
        rt.Press(MainPageBuilder.ChampionshipButton);
        rt.Press(SetupPageBuilder.PlayButton);
        rt.Seconds(0.6f);
        var control = rt.Menu().championShipControl!;
        var buttons = rt.Find(MenuScene.CanvasObject)!.GetComponentsInChildren<Button>().Where(b => b.IsActiveAndEnabled).ToList();
        Assert.NotEmpty(buttons);
        foreach (var place in control._positionYouHere)
        {
            // Moving the marker by hand covers every round's place without playing any fight.
            control._youHere!.AnchoredPosition = place;
            foreach (var b in buttons)
                Assert.False(Overlap(control._youHere, b.GetComponent<RectTransform>()!), $"the marker at {place} covers {Path(b)}");
        }
    }

    private static bool Overlap(Button a, Button b) => Overlap(a.GetComponent<RectTransform>()!, b.GetComponent<RectTransform>()!);

    /// <summary>
    /// The shared area runs from the larger of the two minimums to the smaller of the two maximums,
    /// and its extent is negative when they are apart. It must exceed one pixel on both axes: spans
    /// 0 to 100 and 99.5 to 200 share 0.5 and count as apart.
    /// </summary>
    private static bool Overlap(RectTransform a, RectTransform b)
    {
        var (amin, asize) = a.ScreenRect;
        var (bmin, bsize) = b.ScreenRect;
        var lo = Vector2.Max(amin, bmin);
        var hi = Vector2.Min(amin + asize, bmin + bsize);
        return hi.X - lo.X > 1 && hi.Y - lo.Y > 1;
    }

    /// <summary>
    /// The parent's name tells apart buttons that carry the same name on both fighters' cards.
    /// </summary>
    private static string Path(Button b) => b.Transform.Parent?.GameObject.Name + "/" + b.Name;
}
