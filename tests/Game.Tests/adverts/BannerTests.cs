/*
 * Checks the banner's screen rectangle: clear of buttons and HUD parts in both scenes, and
 * spanning the bottom edge at several window sizes. The store switch isShowBanner must be set
 * before the start, and a second is run so the banner is up before it is measured.
 */
using Ragbrawl.Engine;

namespace Ragbrawl.Game.Tests;

public class BannerTests
{
    [Theory]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.GamePlay)]
    public void TheBannerCoversNoButtonAndNoHud(string scene)
    {
        var rt = GameTest.Start(scene, store: s => s.SetInt("isShowBanner", 1));
        rt.Seconds(1);
        var banner = rt.Ads()._banner!;
        Assert.True(banner.GameObject.ActiveInHierarchy);
        var (bMin, bSize) = banner.GetComponent<RectTransform>()!.ScreenRect;
        var covered = new List<string>();
        var hud = rt.Find("HUD");
        rt.ActiveScene!.ForEachObject(o =>
        {
            // The HUD root is left out and only its descendants count; objects without a
            // RectTransform have no screen area to compare.
            if (o.GetComponent<RectTransform>() is not { } rect || o == hud) return;
            bool inHud = hud != null && o.Transform.IsChildOf(hud.Transform);
            if ((o.GetComponent<Button>() != null || inHud) && Overlaps(rect)) covered.Add(o.Name);
        });
        Assert.Empty(covered);

        bool Overlaps(RectTransform rect)
        {
            if (!rect.GameObject.ActiveInHierarchy) return false;
            var (min, size) = rect.ScreenRect;
            // Strict comparisons: rectangles that only share an edge do not overlap.
            return min.X < bMin.X + bSize.X && bMin.X < min.X + size.X && min.Y < bMin.Y + bSize.Y && bMin.Y < min.Y + size.Y;
        }
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheBannerRunsAlongTheWholeBottomEdge(int width, int height)
    {
        var rt = GameTest.Start(SceneNames.Menu, store: s => s.SetInt("isShowBanner", 1));
        // The size changes after the start, so the banner has to follow the new width.
        rt.ScreenWidth = width;
        rt.ScreenHeight = height;
        rt.Seconds(1);
        var (min, size) = rt.Ads()._banner!.GetComponent<RectTransform>()!.ScreenRect;
        Assert.InRange(min.X, -0.5f, 0.5f);
        Assert.InRange(size.X, width - 1f, width + 1f);
        Assert.InRange(min.Y, -0.5f, 0.5f);
    }
}
