namespace Ragbrawl.Game.Match;

/// <summary>
/// What the survival bar needs from the survival game-over panel: open it with the run's
/// score and the best score, and hide its revival offer after a revival. The panel itself
/// comes with the survival screens.
/// </summary>
public interface IGameOverPanel
{
    void Init(int score, int bestScore);

    /// <summary>The revival offer, hidden when a revival is granted.</summary>
    GameObject? survivalView { get; }
}
