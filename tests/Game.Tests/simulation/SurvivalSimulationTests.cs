/*
 * Drives the survival mode of the simulate command through its arguments and printed text. One
 * test parses the output of a seeded run, the other feeds option mixes that must be turned down.
 * Simulate serves the accepted runs only, as it asserts the success code before handing the text
 * back.
 */
using System.Text.RegularExpressions;
using Ragbrawl.Game.Simulation;

namespace Ragbrawl.Game.Tests.Simulation;

public class SurvivalSimulationTests
{
    private static string Simulate(params string[] args)
    {
        var output = new StringWriter();
        int code = SimulateCommand.Run(args, output);
        Assert.Equal(SimulateCommand.ExitOk, code);
        return output.ToString();
    }

    [Fact]
    public void A_seeded_survival_run_ends_by_health_or_a_fall_and_repeats_exactly()
    {
        string text = Simulate("--survival", "--runs", "1", "--seed", "3");
        var lines = text.Trim().Split('\n');
        var run = Regex.Match(lines[0], @"^run 1: score=(\d+) steps=(\d+) cause=(health|fall|cap) furthest_x=(-?\d+\.\d)$");
        Assert.True(run.Success, lines[0]);
        Assert.NotEqual("cap", run.Groups[3].Value);
        Assert.Matches(@"^survival: runs=1 mean_score=\d+\.\d\d max_score=\d+ mean_steps=\d+ unresolved=0 steps_per_second=\d+", lines[1]);
        // The run line alone is compared, since the summary ends in steps_per_second, a rate that
        // can differ between two equal runs.
        Assert.Equal(lines[0], Simulate("--survival", "--runs", "1", "--seed", "3").Split('\n')[0].TrimEnd());
    }

    [Theory]
    [InlineData("--runs 3", "needs --survival")]
    [InlineData("--survival --rounds 3", "not --rounds or --arena")]
    [InlineData("--survival --arena 4", "not --rounds or --arena")]
    [InlineData("--survival=yes", "takes no value")]
    public void Survival_options_that_do_not_fit_are_refused(string args, string reason)
    {
        var errors = new StringWriter();
        // Splitting at spaces makes "--survival --rounds 3" three arguments, as a shell would.
        Assert.Equal(SimulateCommand.ExitUsage, SimulateCommand.Run(args.Split(' '), new StringWriter(), errors));
        Assert.Contains(reason, errors.ToString());
    }
}
