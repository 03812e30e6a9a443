using System.Diagnostics;
using System.Globalization;

namespace Ragbrawl.Game.Simulation;

/// <summary>
/// <c>ragbrawl balance</c>: every listed weapon against every other and itself, computer against
/// computer, and the table of win shares. The jobs are independent, so they are shared out over
/// worker processes, one per core: the game's managers keep a class-wide instance each, so two
/// fights cannot share a process's threads, but they can run side by side in processes of their
/// own. Without a way to start workers (in tests), the jobs run one after another here. The table
/// depends only on the options, never on the number of workers.
/// </summary>
public static class BalanceCommand
{
    /// <param name="worker">How to start this program again as a worker (its file and the arguments before the subcommand's); null runs every job in this process.</param>
    public static int Run(string[] args, TextWriter output, TextWriter? errors = null, WorkerLaunch? worker = null, TextReader? input = null)
    {
        errors ??= output;
        if (args.Length == 1 && args[0] is "--help" or "-h")
        {
            output.WriteLine(BalanceOptions.Usage);
            return SimulateCommand.ExitOk;
        }
        var options = BalanceOptions.Parse(args, out string? error);
        if (options == null)
        {
            errors.WriteLine($"ragbrawl balance: {error} (see ragbrawl balance --help)");
            return SimulateCommand.ExitUsage;
        }
        var jobs = BalancePlan.Jobs(options);
        if (options.Worker) return ServeJobs(jobs, input ?? Console.In, output);

        var clock = Stopwatch.StartNew();
        int workers = worker == null ? 1 : Math.Min(jobs.Length, options.Workers > 0 ? options.Workers : Environment.ProcessorCount);
        BalanceResult[] results;
        try
        {
            results = worker == null || workers <= 1 ? PlayHere(jobs) : WorkerPool.Play(jobs, workers, worker, options);
        }
        catch (Exception ex)
        {
            errors.WriteLine($"balance: the run failed: {ex.Message}");
            return SimulateCommand.ExitFailed;
        }
        var table = new BalanceTable(options.Weapons);
        for (int i = 0; i < jobs.Length; i++) table.Add(jobs[i], results[i]);
        table.Write(output, options);
        errors.WriteLine(FormattableString.Invariant($"balance: {jobs.Length} jobs on {workers} workers in {clock.Elapsed.TotalSeconds:0.0} s"));
        return SimulateCommand.ExitOk;
    }

    private static BalanceResult[] PlayHere(BalanceJob[] jobs)
    {
        var results = new BalanceResult[jobs.Length];
        for (int i = 0; i < jobs.Length; i++) results[i] = BalancePlan.Play(jobs[i]);
        return results;
    }

    /// <summary>A worker: reads job numbers, one a line, and answers each with its result line until its input ends.</summary>
    private static int ServeJobs(BalanceJob[] jobs, TextReader input, TextWriter output)
    {
        while (input.ReadLine() is { } line)
        {
            if (!int.TryParse(line, NumberStyles.None, CultureInfo.InvariantCulture, out int index) || (uint)index >= (uint)jobs.Length)
            {
                output.WriteLine($"error: '{line}' is not a job of this plan");
                output.Flush();
                return SimulateCommand.ExitUsage;
            }
            string answer;
            try
            {
                answer = BalancePlan.Play(jobs[index]).Line();
            }
            catch (Exception ex)
            {
                answer = "error: " + ex.Message.ReplaceLineEndings(" ");
            }
            output.WriteLine(answer);
            output.Flush();
        }
        return SimulateCommand.ExitOk;
    }
}
