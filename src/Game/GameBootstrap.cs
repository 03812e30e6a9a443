using Ragbrawl.Game.Content;
using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game;

/// <summary>
/// Makes a runtime ready to run the game: physics matrix, the three scenes, and the first
/// scene loaded. Shared by the desktop host, the tests, the benchmarks and the simulation.
/// </summary>
public static class GameBootstrap
{
    public static Runtime CreateRuntime(RuntimeOptions options, GameOptions? game = null)
    {
        var runtime = new Runtime(options);
        Configure(runtime, game ?? new GameOptions());
        return runtime;
    }

    public static void Configure(Runtime runtime, GameOptions game)
    {
        GameOptions.Attach(runtime, game);
        CollisionMatrix.Apply(runtime.Physics);
        runtime.Scenes.Register(SceneNames.Splash, SceneNames.SplashIndex, SplashScene.Build);
        runtime.Scenes.Register(SceneNames.Menu, SceneNames.MenuIndex, MenuScene.Build);
        runtime.Scenes.Register(SceneNames.GamePlay, SceneNames.GamePlayIndex, GamePlayScene.Build);
        runtime.Scenes.Register(FighterLabScene.Name, FighterLabScene.BuildIndex, s => FighterLabScene.Build(s));
    }

    /// <summary>Loads the first scene (or the named one) at once.</summary>
    public static Scene Start(Runtime runtime, string? sceneName = null) => runtime.Scenes.LoadNow(sceneName ?? SceneNames.Splash);
}
