using System.Text.RegularExpressions;
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Simulation;

namespace Ragbrawl.Game.Tests.Simulation;

public class SimulationTests
{
    [Fact]
    public void ASeededComputerRoundInTheRealFightSceneRunsToItsEnd()
    {
        var simulation = new FightSimulation(new SimulationOptions { Rounds = 1, Seed = 1, Arena = 0 });
        var records = new List<RoundRecord>();
        simulation.Run(records.Add);

        var round = Assert.Single(records);
        Assert.NotEqual(RoundWinner.None, round.Winner);
        Assert.Equal(RoundCause.Knockout, round.Cause);
        Assert.InRange(round.Steps, 1, FightSimulation.MaxRoundSteps - 1);
        Assert.InRange(round.Upright, 0.5f, 1f);
        var gm = GameManager.For(simulation.Runtime)!;
        Assert.Equal(1, gm.GaucheVictory + gm.DroiteVictory);
        Assert.Equal(0, simulation.LoggedErrors);
    }

    /// <summary>
    /// Seeded rounds on the island as the tuning left them: every round is decided well inside the
    /// cap, the fighters are on their feet most of the time, and with health bars on some rounds end
    /// by health. A fault in the knock-back, the balance or the damage shows here as stalled rounds.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 7UL)]
    [InlineData(1, 1, true, 8UL)]
    [InlineData(2, 2, false, 9UL)]
    public void SeededRoundsOnTheIslandAreDecidedWellInsideTheCap(int blue, int red, bool health, ulong seed)
    {
        const int Rounds = 8;
        var simulation = new FightSimulation(new SimulationOptions { Rounds = Rounds, Seed = seed, Arena = 0, WeaponBlue = blue, WeaponRed = red, Health = health });
        var summary = new SimulationSummary();
        simulation.Run(summary.Add);

        Assert.Equal(0, summary.Unresolved);
        // Both computer fighters use their ability, whichever cycle their weapon runs.
        Assert.True(summary.BlueAbilities > 0 && summary.RedAbilities > 0, $"abilities {summary.BlueAbilities}/{summary.RedAbilities}");
        Assert.InRange(summary.MeanSteps, 250, 1500);
        Assert.InRange(summary.Upright, 0.8, 1);
        Assert.InRange(summary.Framed, 0.98, 1);
        if (health) Assert.InRange(summary.Health, 1, Rounds - 1);
        Assert.Equal(0, simulation.LoggedErrors);
    }

    /// <summary>The night pyramid's upper levels once held computers apart until the cap in two of these five rounds.</summary>
    [Fact]
    public void RoundsOnAnArenaWithUpperLevelsAreDecided()
    {
        var simulation = new FightSimulation(new SimulationOptions { Rounds = 5, Seed = 3, Arena = 4, WeaponBlue = 1, WeaponRed = 2 });
        var summary = new SimulationSummary();
        simulation.Run(summary.Add);
        Assert.Equal(0, summary.Unresolved);
        Assert.InRange(summary.Framed, 0.98, 1);
    }

    /// <summary>
    /// The levels mean something: level 9 aims true, reacts at once and keeps its dash from carrying
    /// it over the void, level 1 aims wide and late; on the island level 9 wins most rounds, and more
    /// than level 1 on either side, with either weapon.
    /// </summary>
    [Fact]
    public void LevelNineBeatsLevelOneClearly()
    {
        const int Rounds = 40;
        int NineWins(int blue, int red)
        {
            var simulation = new FightSimulation(new SimulationOptions { Rounds = Rounds, Seed = 1, Arena = 0, WeaponBlue = 1, WeaponRed = 2, BlueLevel = blue, Level = red });
            var summary = new SimulationSummary();
            simulation.Run(summary.Add);
            return blue == 9 ? summary.Blue : summary.Red;
        }
        int asBlue = NineWins(9, 1), asRed = NineWins(1, 9);
        Assert.True(asBlue + asRed >= 48 && asBlue > Rounds / 2 && asRed > Rounds / 2, $"level 9 won {asBlue} of {Rounds} as blue and {asRed} as red");
    }

    [Fact]
    public void EachSideCanPlayAtItsOwnLevel()
    {
        var options = SimulationOptions.Parse(new[] { "--levels", "9,1" }, out string? error)!;
        Assert.Null(error);
        var rt = GameBootstrap.CreateRuntime(new RuntimeOptions { Seed = 1, RethrowComponentExceptions = true, Store = new MemoryKeyValueStore() });
        FightSimulation.StartDuel(rt, options);
        rt.Step();
        var levels = rt.FindObjectsOfType<Ragbrawl.Game.Fighter.PlayerDirection>().Where(d => d.AI).ToDictionary(d => d.PlayerOneOrTwo, d => d.Level);
        Assert.Equal(9, levels[false]);
        Assert.Equal(1, levels[true]);
    }

    [Fact]
    public void EqualSeedsMoveEveryBodyTheSameWay()
    {
        Assert.Equal(FightHash(5), FightHash(5));
        Assert.NotEqual(FightHash(5), FightHash(6));
    }

    /// <summary>Every body's position, bit for bit, after a seeded computer fight.</summary>
    private static ulong FightHash(ulong seed)
    {
        var rt = GameBootstrap.CreateRuntime(new RuntimeOptions { Seed = seed, RethrowComponentExceptions = true, Store = new MemoryKeyValueStore() });
        FightSimulation.StartDuel(rt, new SimulationOptions { Seed = seed, Arena = 0 });
        for (int i = 0; i < 600; i++) rt.Step();
        ulong hash = 14695981039346656037UL;
        foreach (var body in rt.FindObjectsOfType<Rigidbody2D>())
        {
            var p = body.Position;
            hash = (hash ^ BitConverter.SingleToUInt32Bits(p.X)) * 1099511628211UL;
            hash = (hash ^ BitConverter.SingleToUInt32Bits(p.Y)) * 1099511628211UL;
        }
        return hash;
    }

    [Fact]
    public void TheCommandPrintsARoundLineEachAndTheSummaryLastTheSameForTheSameSeed()
    {
        string Run()
        {
            var output = new StringWriter();
            Assert.Equal(SimulateCommand.ExitOk, SimulateCommand.Run(new[] { "--rounds", "2", "--seed", "4", "--arena", "0" }, output));
            return output.ToString();
        }
        var first = Run().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(3, first.Length);
        Assert.Matches(@"^round 1: winner=(blue|red|none) cause=(knockout|health|unresolved) steps=\d+ upright=\d\.\d\d framed=\d\.\d\d\d abilities=\d+/\d+ ", first[0]);
        Assert.Matches(@"^summary: rounds=2 blue=\d+ red=\d+ knockouts=\d+ health=\d+ unresolved=\d+ mean_steps=\d+ upright=\d\.\d\d framed=\d\.\d\d\d blue_abilities=\d+ red_abilities=\d+ steps_per_second=\d+$", first[2]);

        // Only the speed, measured on the wall clock, may differ.
        static string Stable(string line) => Regex.Replace(line, @"steps_per_second=\d+", "");
        Assert.Equal(first.Select(Stable), Run().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Stable));
    }

    [Theory]
    [InlineData("--rounds", "0")]
    [InlineData("--arena", "32")]
    [InlineData("--weapons", "1")]
    [InlineData("--weapons", "1,31")]
    [InlineData("--level", "ten")]
    [InlineData("--health", "maybe")]
    [InlineData("--seed", "-1")]
    [InlineData("--rounds")]
    [InlineData("--speed", "2")]
    [InlineData("--levels", "5")]
    [InlineData("--levels", "0,5")]
    [InlineData("--level", "3", "--levels", "1,2")]
    public void BadArgumentsAreRefusedWithOneClearLine(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        Assert.Equal(SimulateCommand.ExitUsage, SimulateCommand.Run(args, output, errors));
        Assert.Equal("", output.ToString());
        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(args[0], line);
    }
}
