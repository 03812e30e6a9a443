using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Tests;

/// <summary>Starts the real game headless and drives it step by step.</summary>
internal static class GameTest
{
    public static Runtime Start(string scene, string language = "English", bool network = true,
        Action<MemoryKeyValueStore>? store = null, string? dataDirectory = null)
    {
        var platform = new HeadlessPlatform { DeviceLanguage = language, IsNetworkReachable = network };
        var values = new MemoryKeyValueStore();
        // Today's daily gift is taken, so its panel does not open over the menu; the daily tests set their own.
        values.SetString("TimeClaimDailyReward", Meta.DailyRewardDate.Write(DateTime.Now));
        values.SetInt("Rewarding", 1);
        store?.Invoke(values);
        var rt = GameBootstrap.CreateRuntime(
            new RuntimeOptions { Seed = 1, RethrowComponentExceptions = true, Platform = platform, Store = values },
            new GameOptions { DataDirectory = dataDirectory });
        GameBootstrap.Start(rt, scene);
        return rt;
    }

    /// <summary>A game whose first interstitial may show at once (the stored first-advert exemption).</summary>
    public static Runtime StartWithAdverts(string scene, bool network = true) =>
        Start(scene, network: network, store: s => s.SetInt("isCoolDownFirst", 1));

    public static GameManager Manager(this Runtime rt) => GameManager.For(rt) ?? throw new InvalidOperationException("no match manager");

    public static AdsManager Ads(this Runtime rt) => AdsManager.For(rt) ?? throw new InvalidOperationException("no ad manager");

    public static void Steps(this Runtime rt, int n)
    {
        for (int i = 0; i < n; i++) rt.Step();
    }

    public static void Seconds(this Runtime rt, float seconds) => rt.Steps((int)MathF.Round(seconds / rt.Time.FixedDeltaTime));

    /// <summary>A mouse click: press in one frame, release in the next.</summary>
    public static void Click(this Runtime rt, Vector2 screen)
    {
        rt.Input.SetMouse(screen, held: true);
        rt.Step();
        rt.Input.SetMouse(screen, held: false);
        rt.Step();
    }

    public static void Click(this Runtime rt, Component uiElement)
    {
        var (min, size) = uiElement.GetComponent<RectTransform>()!.ScreenRect;
        rt.Click(min + size / 2);
    }

    /// <summary>A button of the fight's heads-up display ("Home", "Pause").</summary>
    public static Button HudButton(this Runtime rt, string name) =>
        rt.Find("HUD")!.GetComponentsInChildren<Button>().Single(b => b.Name == name);

    public static Vector2 ScreenOf(this Runtime rt, GameObject worldObject) =>
        rt.Rendering.MainCamera!.WorldToScreenPoint(worldObject.Transform.Position2);
}
