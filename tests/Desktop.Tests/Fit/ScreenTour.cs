/*
 * Lists the game's screens as data, each with the scene to start in and the steps that lead to it,
 * and holds the helpers those steps use. A caller passes a screen's scene and flags to Start, runs
 * Open on the runtime it gets back, and calls Next before each reading after the first. Most steps
 * work through simulated mouse clicks and keys, while some call the managers directly. Time moves
 * only when a helper steps the runtime, so each action is followed by enough steps to take effect.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game;
using Ragbrawl.Game.Content.Hud;
using Ragbrawl.Game.Content.Menu;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;
using Ragbrawl.Game.Services;
using Ragbrawl.Game.Content.Skins;

namespace Ragbrawl.Desktop.Tests.Fit;

/// <summary>
/// One screen of the game, reached from a fresh start the way a player reaches it. Its texts are
/// read <see cref="Samples"/> times, <see cref="Next"/> moving it on between readings (the next
/// tip, the next weapon of a carousel) with the number of the reading to come.
/// </summary>
internal sealed record Screen(string Name, string Scene, Action<Runtime> Open, bool Online = true, int Samples = 1, Action<Runtime, int>? Next = null, bool Banner = false);

/// <summary>Every page, panel and popup of the game, opened headless as the game opens them.</summary>
internal static class ScreenTour
{
    /// <summary>A fresh game at 1280×720 in <paramref name="language"/>, started in <paramref name="scene"/>, a moment in.</summary>
    public static Runtime Start(string scene, string language, bool online = true, bool banner = false)
    {
        var platform = new HeadlessPlatform { DeviceLanguage = language, IsNetworkReachable = online };
        // Everything the start-up should find saved has to be written here, before the runtime is
        // created on this store. The store is new for each call, so no screen inherits saved
        // values from the one before.
        var values = new MemoryKeyValueStore();
        // Today's gift is taken, so its panel does not open over every page; the tour opens it itself.
        values.SetString("TimeClaimDailyReward", DailyRewardDate.Write(DateTime.Now));
        values.SetInt("Rewarding", 1);
        // The privacy notice, which opens over the first start in Europe, is answered; the tour opens it itself.
        SaveKeys.PrivacyAnswered.Write(values, 1);
        if (banner) SaveKeys.IsShowBanner.Write(values, 1);
        // The fixed seed keeps the random choices the same from run to run.
        var rt = GameBootstrap.CreateRuntime(
            new RuntimeOptions { Seed = 1, RethrowComponentExceptions = true, Platform = platform, Store = values },
            new GameOptions { DataDirectory = null });
        // The size is set before the scene starts, so that its first layout is already made for
        // this screen.
        rt.ScreenWidth = 1280;
        rt.ScreenHeight = 720;
        GameBootstrap.Start(rt, scene);
        rt.Seconds(0.1f);
        return rt;
    }

    /// <summary>
    /// With n samples, Next is called n - 1 times, with the numbers 1 to n - 1. Entries that build
    /// names from the number rely on this: the first reading shows the panel as it opened, and the
    /// next ones press "Weapon 1", "Weapon 2" and so on. An entry with more than one sample must
    /// therefore have a Next. The scene named must be the one its Open step expects, since pressing
    /// an element that is not there throws.
    /// </summary>
    public static readonly Screen[] Screens =
    {
        new("splash", SceneNames.Splash, rt => rt.Seconds(0.5f)),
        new("main page", SceneNames.Menu, _ => { }),
        new("main page, banner tips", SceneNames.Menu, _ => { }, Samples: AdvertBanner.Tips.Length, Next: (rt, _) => rt.Seconds(AdvertBanner.TipSeconds), Banner: true),
        new("quit prompt", SceneNames.Menu, Back),
        new("one-player set-up", SceneNames.Menu, rt => rt.Press(MainPageBuilder.OnePlayerButton)),
        new("two-player set-up", SceneNames.Menu, rt => rt.Press(MainPageBuilder.TwoPlayersButton)),
        new("every weapon's name", SceneNames.Menu, rt => rt.Press(MainPageBuilder.TwoPlayersButton), Samples: GameManager.WeaponChoices,
            Next: (rt, _) => { rt.Press("WeaponBlue+"); rt.Press("WeaponRed+"); }),
        new("every arena's name", SceneNames.Menu, rt => rt.Press(MainPageBuilder.OnePlayerButton), Samples: GameManager.MapChoices + 1, Next: (rt, _) => rt.Press("map+")),
        new("every weapon picked in the panel", SceneNames.Menu, rt => { rt.Press(MainPageBuilder.OnePlayerButton); rt.Press("Weapon"); }, Samples: GameManager.WeaponChoices,
            Next: (rt, i) => rt.Press("Weapon " + i.ToString(System.Globalization.CultureInfo.InvariantCulture))),
        new("every skin picked in the panel", SceneNames.Menu, rt => { rt.Press(MainPageBuilder.OnePlayerButton); rt.Press("Outline Bleu"); }, Samples: SkinCount,
            Next: (rt, i) => rt.Press("Skin " + i.ToString(System.Globalization.CultureInfo.InvariantCulture))),
        new("online set-up", SceneNames.Menu, rt => rt.Press(MainPageBuilder.OnlineButton)),
        new("online, no network", SceneNames.Menu, rt => rt.Press(MainPageBuilder.OnlineButton), Online: false),
        new("survival set-up", SceneNames.Menu, rt => rt.Press(MainPageBuilder.SurvivalButton)),
        new("championship choice", SceneNames.Menu, rt => rt.Press(MainPageBuilder.ChampionshipButton)),
        new("championship bracket", SceneNames.Menu, rt => { rt.Press(MainPageBuilder.ChampionshipButton); rt.Press(SetupPageBuilder.PlayButton); }),
        new("championship won", SceneNames.Menu, WinChampionship),
        new("online search", SceneNames.Menu, rt => { rt.Press(MainPageBuilder.OnlineButton); rt.Press(SetupPageBuilder.PlayButton); }, Samples: 3, Next: (rt, _) => rt.Seconds(1)),
        new("weapon panel", SceneNames.Menu, rt => { rt.Press(MainPageBuilder.OnePlayerButton); rt.Press("Weapon"); }),
        new("skin panel", SceneNames.Menu, rt => { rt.Press(MainPageBuilder.OnePlayerButton); rt.Press("Outline Bleu"); }),
        new("settings", SceneNames.Menu, rt => rt.Manager().OpenSetting()),
        new("privacy notice", SceneNames.Menu, rt => rt.Manager().ShowPrivacyNotice()),
        new("daily gift", SceneNames.Menu, rt => rt.Press(RewardPanelsBuilder.DailyButton)),
        new("daily gift claimed", SceneNames.Menu, rt => { rt.Press(RewardPanelsBuilder.DailyButton); rt.Press(RewardPanelsBuilder.ClaimButton); }),
        new("free coins", SceneNames.Menu, rt => rt.Press(RewardPanelsBuilder.FreeCoinsButton)),
        new("shop", SceneNames.Menu, rt => rt.Press(RewardPanelsBuilder.ShopButton)),
        new("rewarded video", SceneNames.Menu, rt => rt.Ads().ShowRewardVideo(null, "Test")),
        new("video not ready", SceneNames.Menu, rt => rt.Ads().ShowRewardVideo(null, "Test"), Online: false),
        new("popup: coming soon", SceneNames.Menu, rt => rt.Manager()._popupAmazing!.ComingSoon()),
        new("popup: come back tomorrow", SceneNames.Menu, rt => rt.Manager()._popupAmazing!.CombackTomorow()),
        new("popup: video not ready", SceneNames.Menu, rt => rt.Manager()._popupAmazing!.RewardNotReady()),
        new("popup: not enough coins", SceneNames.Menu, rt => rt.Manager()._popupAmazing!.NotEnoughCoins()),
        new("fight", SceneNames.GamePlay, rt => rt.Seconds(1)),
        new("online fight", SceneNames.GamePlay, rt => Fight(rt, gm => gm.OnlineMode = true)),
        // Searching, then the opponent found, under its name; then another search.
        new("online search popup", SceneNames.GamePlay, rt => { Fight(rt, gm => { gm.OnePlayer = true; gm.OnlineMode = true; }); rt.Manager().NewOnlineGame(); }, Samples: 4,
            Next: (rt, i) =>
            {
                // Readings 0 and 2 come soon after a search starts and readings 1 and 3 after 1.5
                // seconds more, so both states are read twice.
                if (i % 2 == 0) { rt.Seconds(2f); rt.Manager().NewOnlineGame(); }
                else rt.Seconds(1.5f);
            }),
        new("pause", SceneNames.GamePlay, rt => rt.Click(rt.HudButton("Pause"))),
        new("fight settings", SceneNames.GamePlay, rt => rt.Manager().OpenSetting()),
        new("interstitial", SceneNames.GamePlay, Interstitial),
        new("result: you win", SceneNames.GamePlay, rt => Result(rt, onePlayer: true, championship: false, win: true)),
        new("result: you lose", SceneNames.GamePlay, rt => Result(rt, onePlayer: true, championship: false, win: false)),
        new("result: blue wins", SceneNames.GamePlay, rt => Result(rt, onePlayer: false, championship: false, win: true)),
        new("result: red wins", SceneNames.GamePlay, rt => Result(rt, onePlayer: false, championship: false, win: false)),
        new("result: championship round", SceneNames.GamePlay, rt => Result(rt, onePlayer: true, championship: true, win: true)),
        new("end of fight", SceneNames.GamePlay, rt => Result(rt, onePlayer: true, championship: false, win: true, lastRound: true)),
        new("end of championship fight", SceneNames.GamePlay, rt => Result(rt, onePlayer: true, championship: true, win: false, lastRound: true)),
        new("survival", SceneNames.GamePlay, rt => { IntoSurvival(rt); rt.Seconds(1); }),
        // Half-way through its countdown the offer adds its "no thanks".
        new("survival revival offer", SceneNames.GamePlay, rt => { IntoSurvival(rt); Lose(rt); rt.Seconds(3); }),
        new("survival game over", SceneNames.GamePlay, rt => { IntoSurvival(rt); Lose(rt); rt.FindObjectOfType<GameOverClick>()!.CloseRevival(); }),
    };

    /// <summary>The skins of the panel, the new-hero tile after them included.</summary>
    private const int SkinCount = SkinBook.Count + 1;

    /// <summary>
    /// Throws instead of returning null, so a step run without a manager fails with a clear
    /// message.
    /// </summary>
    public static GameManager Manager(this Runtime rt) => GameManager.For(rt) ?? throw new InvalidOperationException("no match manager");

    public static AdsManager Ads(this Runtime rt) => AdsManager.For(rt) ?? throw new InvalidOperationException("no ad manager");

    /// <summary>
    /// Runs whole fixed steps, as many as come nearest to the time asked for. With a step of 0.02
    /// s, 0.1 s is 5 steps, while 0.005 s is none at all. Rounding matters because float division
    /// can land just under a whole number, and cutting it off would lose a step.
    /// </summary>
    public static void Seconds(this Runtime rt, float seconds)
    {
        int steps = (int)MathF.Round(seconds / rt.Time.FixedDeltaTime);
        for (int i = 0; i < steps; i++) rt.Step();
    }

    /// <summary>A mouse click on the element's centre, as the player makes it, then a moment for the page to settle.</summary>
    public static void Click(this Runtime rt, Component element)
    {
        var (min, size) = element.GetComponent<RectTransform>()!.ScreenRect;
        var at = min + size / 2;
        rt.Input.SetMouse(at, held: true);
        // The step between press and release is needed: without it the second SetMouse would
        // replace the first before the game had seen the button held. The release is seen by the
        // first step of the wait below.
        rt.Step();
        rt.Input.SetMouse(at, held: false);
        rt.Seconds(0.4f);
    }

    /// <summary>
    /// Inactive elements are found as well, but the click only goes to the element's place on the
    /// screen, so whatever lies there at that moment receives it. The element has to be showing and
    /// uncovered for the press to reach it. An unknown name, or an element without a RectTransform,
    /// throws with the name.
    /// </summary>
    public static void Press(this Runtime rt, string name) =>
        rt.Click(rt.FindIncludingInactive(name)?.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"no element '{name}'"));

    /// <summary>
    /// Looks only below the HUD object, and Single throws if the name is missing there or used
    /// twice.
    /// </summary>
    public static Button HudButton(this Runtime rt, string name) =>
        rt.Find("HUD")!.GetComponentsInChildren<Button>().Single(b => b.Name == name);

    private static void Back(Runtime rt)
    {
        // The key is held for exactly one step, then released, as a short tap.
        rt.Input.SetKey(Key.Escape, true);
        rt.Step();
        rt.Input.SetKey(Key.Escape, false);
        rt.Seconds(0.2f);
    }

    /// <summary>
    /// Start has already opened the fight with the manager's default mode, so the scene is loaded
    /// again after setup has changed the flags. Setting them after the load would leave a fight
    /// built for the old mode.
    /// </summary>
    private static void Fight(Runtime rt, Action<GameManager> setup)
    {
        setup(rt.Manager());
        rt.Scenes.LoadNow(SceneNames.GamePlay);
        rt.Seconds(1);
    }

    private static void Interstitial(Runtime rt)
    {
        var ads = rt.Ads();
        // The policy is replaced before the advert is asked for, so that the request is judged by
        // this one.
        ads.Policy = new CooldownAdvertPolicy(0, rt.Time.RealTime, coolDownFirst: true);
        ads.ShowInterstial(PositionAds.gameplay_home_button, null, "Test");
        rt.Seconds(3.2f);
    }

    /// <summary>
    /// Reaches a result panel without a real fight, by declaring the round decided. The win flag is
    /// about player one in every mode, so with two players true means blue wins and false means red
    /// wins.
    /// </summary>
    private static void Result(Runtime rt, bool onePlayer, bool championship, bool win, bool lastRound = false)
    {
        Fight(rt, gm => { gm.OnePlayer = onePlayer; gm.championShip = championship; });
        var gm = rt.Manager();
        // Set after the fight has loaded and just before the decision, which is where the round
        // count matters.
        if (lastRound) gm._countRound = 3;
        RoundResult.Decide(gm, rt.FindObjectOfType<GameBegin>(), playerOneWins: win);
        rt.Seconds(1);
    }

    /// <summary>
    /// Enters the bracket through the menu, then reports four wins in a row without playing them.
    /// Each win is recorded with the manager first and only then is the bracket set up again, so
    /// that it shows the new standing.
    /// </summary>
    private static void WinChampionship(Runtime rt)
    {
        rt.Press(MainPageBuilder.ChampionshipButton);
        rt.Press(SetupPageBuilder.PlayButton);
        var control = MenuClick.instance!.championShipControl!;
        for (int match = 0; match < 4; match++)
        {
            rt.Manager().CheckChampionship(true);
            control.Init(true);
        }
    }

    /// <summary>
    /// The mode is chosen and CharCustomize cleared before the load, so the scene is built with
    /// both. Only two steps run here, which leaves each caller to decide whether to let the fight
    /// go on or to lose it at once.
    /// </summary>
    private static void IntoSurvival(Runtime rt)
    {
        var gm = rt.Manager();
        gm.OnSurvivalClick();
        gm.CharCustomize = false;
        rt.Scenes.LoadNow(SceneNames.GamePlay);
        rt.Steps(2);
    }

    private static void Steps(this Runtime rt, int n)
    {
        for (int i = 0; i < n; i++) rt.Step();
    }

    /// <summary>
    /// Ends a survival run by emptying player one's health bar, so it needs a scene where that bar
    /// exists and must come after IntoSurvival.
    /// </summary>
    private static void Lose(Runtime rt)
    {
        var bar = barre.OfFighter(rt, playerTwo: false)!;
        // The scores go in before the health reaches 0, so they are in place when the defeat is
        // handled in the steps below.
        bar._scoreValue = 4.6f;
        rt.Manager()._scoreValue = 4;
        bar.Hp = 0;
        rt.Seconds(0.6f);
    }
}
