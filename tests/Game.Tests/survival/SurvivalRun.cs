using Ragbrawl.Engine;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Survival;

/// <summary>The real fight scene in survival, started as the menu would start it.</summary>
internal static class SurvivalRun
{
    public static Runtime Start(Action<MemoryKeyValueStore>? store = null, string? dataDirectory = null)
    {
        var rt = GameTest.Start(SceneNames.GamePlay, store: store, dataDirectory: dataDirectory);
        var manager = rt.Manager();
        manager.OnSurvivalClick();
        manager.CharCustomize = false;
        rt.Scenes.LoadNow(SceneNames.GamePlay);
        rt.Steps(2);
        return rt;
    }

    public static barre Bar(this Runtime rt) => barre.OfFighter(rt, playerTwo: false)!;
}
