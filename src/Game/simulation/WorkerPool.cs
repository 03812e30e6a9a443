using System.Diagnostics;

namespace Ragbrawl.Game.Simulation;

/// <summary>
/// Worker processes of a balance run. Each is this program's <c>balance</c> with the run's options
/// and <c>--worker on</c>; it is handed one job number at a time on its input and answers with the
/// job's result line, so a fast worker takes more jobs. The results come back in job order.
/// </summary>
internal static class WorkerPool
{
    public static BalanceResult[] Play(BalanceJob[] jobs, int workers, WorkerLaunch launch, BalanceOptions options)
    {
        var results = new BalanceResult?[jobs.Length];
        int next = -1;
        string? failure = null;
        var threads = new Thread[workers];
        for (int w = 0; w < workers; w++)
        {
            threads[w] = new Thread(() =>
            {
                try
                {
                    Serve(launch, options, jobs.Length, () => Interlocked.Increment(ref next), results);
                }
                catch (Exception ex)
                {
                    Interlocked.CompareExchange(ref failure, ex.Message, null);
                    Interlocked.Exchange(ref next, jobs.Length); // hand out no more jobs
                }
            }) { IsBackground = true, Name = $"balance worker {w}" };
            threads[w].Start();
        }
        foreach (var t in threads) t.Join();
        if (failure != null) throw new InvalidOperationException(failure);
        var done = new BalanceResult[jobs.Length];
        for (int i = 0; i < jobs.Length; i++)
            done[i] = results[i] ?? throw new InvalidOperationException($"job {i} was never played");
        return done;
    }

    /// <summary>Runs one worker process, feeding it jobs until none are left.</summary>
    private static void Serve(WorkerLaunch launch, BalanceOptions options, int jobCount, Func<int> take, BalanceResult?[] results)
    {
        var start = new ProcessStartInfo(launch.FileName)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = false,
        };
        foreach (var a in launch.Prefix) start.ArgumentList.Add(a);
        start.ArgumentList.Add("balance");
        foreach (var a in options.WorkerArguments()) start.ArgumentList.Add(a);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"could not start a worker ({launch.FileName})");
        try
        {
            for (int job = take(); job < jobCount; job = take())
            {
                process.StandardInput.WriteLine(job.ToString(System.Globalization.CultureInfo.InvariantCulture));
                process.StandardInput.Flush();
                string? line = process.StandardOutput.ReadLine();
                if (line == null) throw new InvalidOperationException($"a worker stopped during job {job}");
                var result = BalanceResult.Parse(line);
                if (result is not { } r || r.Index != job) throw new InvalidOperationException($"job {job}: {line}");
                results[job] = r;
            }
            process.StandardInput.Close();
            process.WaitForExit();
        }
        finally
        {
            if (!process.HasExited) process.Kill();
        }
    }
}
