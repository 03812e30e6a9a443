using Ragbrawl.Game.Simulation;

namespace Ragbrawl.Game.Tests.Simulation;

public class StalledRoundsTests
{
    /// <summary>
    /// Seeded rounds that once ran to the cap: on the factory a fighter stood on the overhead pipe
    /// walking for the far end while its opponent jumped at it from below (the seventh round of
    /// seed 3), and on the rooftops the fighters traded blows for a minute without either going
    /// over (the sixth of seed 1). Each is now decided.
    /// </summary>
    [Theory]
    [InlineData(25, 3ul, 7)]
    [InlineData(17, 1ul, 6)]
    public void RoundsThatOnceStalledAreDecided(int arena, ulong seed, int rounds)
    {
        var simulation = new FightSimulation(new SimulationOptions { Rounds = rounds, Seed = seed, Arena = arena, WeaponBlue = 1, WeaponRed = 2 });
        var summary = new SimulationSummary();
        simulation.Run(summary.Add);
        Assert.Equal(0, summary.Unresolved);
    }
}
