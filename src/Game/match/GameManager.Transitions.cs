namespace Ragbrawl.Game.Match;

public sealed partial class GameManager
{
    /// <summary>The value the menu sets a transition timer to.</summary>
    public const int TransitionSteps = 40;

    protected override void FixedUpdate()
    {
        // The load fires when the decremented value is 1: 39 steps after setting 40, never after setting 1.
        if (TransitionTimerHome > 0 && --TransitionTimerHome == 1) SceneManager.LoadScene(SceneNames.Menu);
        if (TransitionTimerFight > 0 && --TransitionTimerFight == 1)
        {
            SceneManager.LoadScene(SceneNames.GamePlay);
            GaucheVictory = 0;
            DroiteVictory = 0;
        }
        RebindSceneReferences();
    }

    private void RebindSceneReferences()
    {
        var scene = Runtime.ActiveScene;
        if (scene == null) return;
        string name = scene.Name;
        bool inMenu = name.Contains(SceneNames.Menu, StringComparison.Ordinal);
        bool inFight = name == "game" || name == SceneNames.GamePlay;
        if (inMenu || (inFight && CameNewScene is not { IsAlive: true })) BindMainCamera();
    }
}
