namespace Ragbrawl.Game.Match;

public sealed partial class GameManager
{
    /// <summary>
    /// Starts the next online round. The simulated search for an opponent comes with the coin
    /// and online screens; until then the next round starts straight away against the same
    /// opponent, so an online match never stalls after its first round.
    /// </summary>
    public void NewOnlineGame() => SceneManager.LoadScene(SceneNames.GamePlay);
}
