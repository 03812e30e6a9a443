namespace Ragbrawl.Game.Match;

public sealed partial class GameManager
{
    /// <summary>
    /// Player one is computer-controlled as well, in every fight scene loaded while this is set:
    /// the headless simulation and demonstration runs watch two computer fighters.
    /// </summary>
    public bool ComputerBlue;
}
