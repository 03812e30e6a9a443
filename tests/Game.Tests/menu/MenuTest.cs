using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Menu;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Tests.Menu;

/// <summary>The real menu scene, started headless, with ways to press its buttons and its dispatcher's targets.</summary>
internal static class MenuTest
{
    public static Runtime Start(Action<MemoryKeyValueStore>? store = null, bool network = true)
    {
        var rt = GameTest.Start(SceneNames.Menu, store: store, network: network);
        rt.Seconds(0.1f);
        return rt;
    }

    public static MenuClick Menu(this Runtime rt) => MenuClick.instance ?? throw new InvalidOperationException("no menu");

    /// <summary>The interface element of that name (a dispatcher target's face is found before its world twin).</summary>
    public static RectTransform Element(this Runtime rt, string name) =>
        rt.FindIncludingInactive(name)?.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"no element '{name}'");

    /// <summary>A click on the element's centre, as the player would make it; then lets the page settle.</summary>
    public static void Press(this Runtime rt, string name)
    {
        rt.Click(rt.Element(name).Centre());
        rt.Seconds(0.4f);
    }

    /// <summary>One player or two players from the main page, through the buttons.</summary>
    public static void OpenSetUp(this Runtime rt, string modeButton = MainPageBuilder.OnePlayerButton) => rt.Press(modeButton);

    public static PlayerMenu Preview(this Runtime rt, bool left) =>
        (left ? rt.Menu().player1 : rt.Menu().player2)!.GetComponent<PlayerMenu>()!;

    public static void Back(this Runtime rt)
    {
        rt.Input.SetKey(Key.Escape, true);
        rt.Step();
        rt.Input.SetKey(Key.Escape, false);
        rt.Seconds(0.4f);
    }

    /// <summary>Lets a rewarded video run to its end and collects the reward.</summary>
    public static void WatchVideo(this Runtime rt)
    {
        var panel = rt.Ads()._advertPanel!;
        Assert.True(panel.IsOpen);
        rt.Seconds(5.2f);
        rt.Click(panel._closeButton!);
        rt.Step();
    }

    public static Vector2 Centre(this RectTransform rect)
    {
        var (min, size) = rect.ScreenRect;
        return min + size / 2;
    }
}
