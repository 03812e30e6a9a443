using Ragbrawl.Engine;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Survival;

/// <summary>The real fight scene in survival, started as the menu would start it.</summary>
internal static class SurvivalRun
{
    public static Runtime Start(Action<MemoryKeyValueStore>? store = null, string language = "English") =>
        IntoSurvival(GameTest.Start(SceneNames.GamePlay, language: language, store: store));

    /// <summary>A game that keeps its saved data in <paramref name="dataDirectory"/>, as the desktop does.</summary>
    public static Runtime StartFromFolder(string dataDirectory)
    {
        var log = new Log();
        var rt = GameBootstrap.CreateRuntime(
            new RuntimeOptions
            {
                Seed = 1, RethrowComponentExceptions = true, Platform = new HeadlessPlatform(), Log = log,
                Store = new FileKeyValueStore(Path.Combine(dataDirectory, "prefs.json"), log),
            },
            new GameOptions { DataDirectory = dataDirectory });
        GameBootstrap.Start(rt, SceneNames.GamePlay);
        return IntoSurvival(rt);
    }

    private static Runtime IntoSurvival(Runtime rt)
    {
        var manager = rt.Manager();
        manager.OnSurvivalClick();
        manager.CharCustomize = false;
        rt.Scenes.LoadNow(SceneNames.GamePlay);
        rt.Steps(2);
        return rt;
    }

    public static barre Bar(this Runtime rt) => barre.OfFighter(rt, playerTwo: false)!;
}
