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
        if (options.Fight.Survival)
        {
            var runs = new SurvivalSimulation(options, simulation.Runtime);
            var survival = new SurvivalSummary();
            return Play<SurvivalRecord>(simulation, runs.Run, r => { survival.Add(r); return r.Line(); },
                played => $"survival failed after {played} runs", perSecond => survival.Line(perSecond), () => runs.TotalSteps, output, errors);
        }
        var summary = new SimulationSummary();
        return Play<RoundRecord>(simulation, simulation.Run, r => { summary.Add(r); return r.Line(); },
            played => $"the fight failed after {played} rounds", perSecond => summary.Line(perSecond), () => simulation.TotalSteps, output, errors);
    }

    /// <summary>
    /// Plays the records <paramref name="run"/> hands over, a line each, then the summary line; a
    /// failure or a logged error fails the command. Shared by duels and survival runs.
    /// </summary>
    private static int Play<T>(FightSimulation simulation, Action<Action<T>> run, Func<T, string> take, Func<int, string> failed,
        Func<double, string> summaryLine, Func<long> steps, TextWriter output, TextWriter errors)
    {
        int played = 0;
        var clock = Stopwatch.StartNew();
        try
        {
            run(record =>
            {
                played++;
                output.WriteLine(take(record));
            });
        }
        catch (Exception ex)
        {
            errors.WriteLine($"simulate: {failed(played)}: {ex.Message}");
            errors.WriteLine(ex.ToString());
            return ExitFailed;
        }
        double seconds = Math.Max(1e-9, clock.Elapsed.TotalSeconds);
        if (simulation.LoggedErrors > 0) ShowErrors(simulation, errors);
        output.WriteLine(summaryLine(steps() / seconds));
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
