namespace Ragbrawl.Game.Match;

public sealed partial class GameManager
{
    /// <summary>
    /// Player one is computer-controlled as well, in every fight scene loaded while this is set:
    /// the headless simulation and demonstration runs watch two computer fighters.
    /// </summary>
    public bool ComputerBlue;

    /// <summary>The computer difficulty of a computer-driven player one, 1 to 9; 0 = <see cref="AiLevel"/> as for player two.</summary>
    public int ComputerBlueLevel;

    /// <summary>The difficulty a computer fighter of the side plays at.</summary>
    public int LevelFor(bool red) => !red && ComputerBlueLevel > 0 ? ComputerBlueLevel : AiLevel;

    /// <summary>Ability releases since the manager was made: index 0 blue, 1 red. Counted by the weapon cycle; the simulation reports them per round.</summary>
    public readonly int[] AbilityReleases = new int[2];

    /// <summary>Counts one ability release of a side (false = blue).</summary>
    public void CountAbilityRelease(bool red) => AbilityReleases[red ? 1 : 0]++;
}
