/*
 * Checks the balance command and the two parts behind it. BalancePlan turns the options into jobs,
 * one for each ordered pair of weapons, and BalanceTable collects the results into cells and
 * shares. The command tests go through Run, which captures the exit code and both text streams, so
 * nothing is written to the console. The plan and the table are tested with hand-made input and
 * play no fights.
 */
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Simulation;

namespace Ragbrawl.Game.Tests.Simulation;

public class BalanceTests
{
    private static (int Code, string Output, string Errors) Run(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = BalanceCommand.Run(args, output, errors);
        return (code, output.ToString(), errors.ToString());
    }

    [Fact]
    public void TheTableHasARowPerWeaponAndTheSummaryLastTheSameForTheSameSeed()
    {
        // Weapons are given as 2,1 so that the rows can be seen to keep the order asked for, not
        // numeric order.
        var (code, output, _) = Run("--rounds", "2", "--seed", "3", "--weapons", "2,1");
        Assert.Equal(SimulateCommand.ExitOk, code);
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(5, lines.Length); // heading, column names, two rows, summary
        Assert.StartsWith(" 2 Hammer ", lines[2]);
        Assert.StartsWith(" 1 Sword ", lines[3]);
        // 2 rounds of each mirror match and 2 of the pair.
        Assert.Matches(@"^balance: weapons=2 rounds=6 min_share=0\.\d\d max_share=[01]\.\d\d weakest=[12] strongest=[12]$", lines[4]);
        Assert.Equal(output, Run("--rounds", "2", "--seed", "3", "--weapons", "2,1").Output);
    }

    /// <summary>
    /// The mirror match gives blue 3 of 4 decided rounds, so 0.75. Between the two weapons, weapon
    /// 1 wins 3 as blue and 3 as red, and weapon 2 wins 1, so the shares are 6/7 and 1/7. The
    /// undecided round is left out of the shares but still counts in the total of 4 * 3 = 12.
    /// </summary>
    [Fact]
    public void SharesComeFromDecidedRoundsAgainstTheOthersAndTheDiagonalIsTheBlueSide()
    {
        var table = new BalanceTable(new[] { 1, 2 });
        table.Add(new BalanceJob(0, 1, 1, 4, 0), new BalanceResult(0, 3, 1, 0, 0));
        table.Add(new BalanceJob(1, 1, 2, 4, 0), new BalanceResult(1, 3, 0, 1, 0));
        table.Add(new BalanceJob(2, 2, 1, 4, 0), new BalanceResult(2, 1, 3, 0, 0));
        Assert.Equal(0.75, table.Cell(0, 0));
        Assert.Equal(6 / 7.0, table.Share(0), 6);
        Assert.Equal(1 / 7.0, table.Share(1), 6);
        Assert.Equal(12, table.TotalRounds);
    }

    [Fact]
    public void EachPairPlaysBothSidesAndItsSeedDependsOnlyOnThePair()
    {
        var jobs = BalancePlan.Jobs(new BalanceOptions { Rounds = 5, Weapons = new[] { 1, 2 } });
        // A mirror match gets all 5 rounds. A mixed pair splits its 5 between the sides, 3 and
        // then 2, so the odd round goes to the first order.
        Assert.Equal(new[] { (1, 1, 5), (1, 2, 3), (2, 1, 2), (2, 2, 5) }, jobs.Select(j => (j.Blue, j.Red, j.Rounds)));
        var alone = BalancePlan.Jobs(new BalanceOptions { Rounds = 5, Weapons = new[] { 2 } });
        // Weapon 2 against itself is the fourth job in one plan and the only job in the other, yet
        // keeps its seed. A pair's result therefore does not depend on which other weapons are
        // listed.
        Assert.Equal(jobs[3].Seed, Assert.Single(alone).Seed);
    }

    /// <summary>
    /// Each row holds the arguments and a word the error line must contain. The rounds rows sit
    /// just outside the range, at 0 and 1001.
    /// </summary>
    public static TheoryData<string[], string> Refused()
    {
        var data = new TheoryData<string[], string>
        {
            { new[] { "--weapons", "1,31" }, "--weapons" },
            { new[] { "--weapons", "0" }, "random" },
            { new[] { "--weapons", "1,1" }, "twice" },
            { new[] { "--rounds", "2", "--rounds", "3" }, "twice" },
            { new[] { "--rounds", "0" }, "--rounds" },
            { new[] { "--rounds", "1001" }, "--rounds" },
            { new[] { "--seed" }, "--seed" },
            { new[] { "--level", "3" }, "--level" },
        };
        return data;
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void BadInputIsRefusedWithOneLineAndExitCode2(string[] args, string reason)
    {
        var (code, output, errors) = Run(args);
        Assert.Equal(SimulateCommand.ExitUsage, code);
        // A refusal writes nothing to the normal output, so a script reading it never mistakes an
        // error for a table.
        Assert.Equal("", output);
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(reason, line);
    }
}
