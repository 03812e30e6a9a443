using Ragbrawl.Game.Content.UI;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Content;

/// <summary>
/// Builds the "Menu" scene: the persistent managers, a first page with the title and the
/// "Fight" button, and the privacy button with its notice.
/// </summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        AdsManagerObject.Build(scene);
        var manager = GameManagerObject.Build(scene);
        SceneBasics.MainCamera(scene);
        BuildPage(scene);
        manager.PrivacyButton = PrivacyNotice.BuildButton(scene);
        PrivacyNotice.BuildNotice(scene);
    }

    public static void BuildPage(Scene scene)
    {
        var canvas = UIKit.Canvas(scene, "Menu Canvas", 0).GameObject;
        UIKit.Label(canvas, "Title", "Ragbrawl", TextStyle.Title, Place.Top(90, 1000, 160));
        UIKit.CoinCounter(canvas, "Coins", Place.TopRight(32, 32, 200, 64), SaveKeys.Coin.Read(scene.Runtime.Store));
        UIKit.Button(canvas, "Fight", "Fight", ButtonStyle.Primary, Place.Center(0, -40, 420, 0), () => StartFight(scene.Runtime));
    }

    /// <summary>Goes to the fight through the manager's 40-step transition, once.</summary>
    private static void StartFight(Runtime runtime)
    {
        var manager = GameManager.For(runtime);
        if (manager == null || manager.TransitionTimerFight > 0 || manager.TransitionTimerHome > 0) return;
        manager.TransitionTimerFight = GameManager.TransitionSteps;
        manager.CharCustomize = false;
    }
}
