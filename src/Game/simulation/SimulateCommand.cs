using System.Diagnostics;

namespace Ragbrawl.Game.Simulation;

/// <summary>
/// <c>ragbrawl simulate</c>: plays computer-against-computer rounds of the real fight scene
/// headless and prints one line per round, then a summary as the last line. Every figure but
/// the speed (steps per second, wall-clock) depends only on the options, so equal seeds print
/// equal results.
/// </summary>
public static class SimulateCommand
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitUsage = 2;

    public static int Run(string[] args, TextWriter output, TextWriter? errors = null)
    {
        errors ??= output;
        if (args.Length == 1 && args[0] is "--help" or "-h")
        {
            output.WriteLine(SimulationOptions.Usage);
            return ExitOk;
        }
        var options = SimulationOptions.Parse(args, out string? error);
        if (options == null)
        {
            errors.WriteLine($"ragbrawl simulate: {error} (see ragbrawl simulate --help)");
            return ExitUsage;
        }

        var simulation = new FightSimulation(options);
        var summary = new SimulationSummary();
        var clock = Stopwatch.StartNew();
        try
        {
            simulation.Run(record =>
            {
                summary.Add(record);
                output.WriteLine(record.Line());
            });
        }
        catch (Exception ex)
        {
            errors.WriteLine($"simulate: the fight failed after {summary.Rounds} rounds: {ex.Message}");
            errors.WriteLine(ex.ToString());
            return ExitFailed;
        }
        double seconds = Math.Max(1e-9, clock.Elapsed.TotalSeconds);
        if (simulation.LoggedErrors > 0) ShowErrors(simulation, errors);
        output.WriteLine(summary.Line(simulation.TotalSteps / seconds));
        return simulation.LoggedErrors > 0 ? ExitFailed : ExitOk;
    }

    /// <summary>Errors the game logged (a failing timed sequence, a missing piece): shown, and they fail the run.</summary>
    private static void ShowErrors(FightSimulation simulation, TextWriter errors)
    {
        errors.WriteLine($"simulate: the game logged {simulation.LoggedErrors} errors; the latest:");
        foreach (var (level, message) in simulation.Runtime.Log.Recent)
            if (level == LogLevel.Error) errors.WriteLine("  " + message);
    }
}
