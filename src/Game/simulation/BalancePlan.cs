namespace Ragbrawl.Game.Simulation;

/// <summary>One independent piece of a balance run: a number of rounds of one weapon as blue against one as red.</summary>
public readonly record struct BalanceJob(int Index, int Blue, int Red, int Rounds, ulong Seed);

/// <summary>What one job's rounds came to.</summary>
public readonly record struct BalanceResult(int Index, int BlueWins, int RedWins, int Unresolved, long Steps)
{
    public int Rounds => BlueWins + RedWins + Unresolved;

    /// <summary>The line a worker answers with.</summary>
    public string Line() => FormattableString.Invariant($"job {Index}: blue={BlueWins} red={RedWins} none={Unresolved} steps={Steps}");

    /// <summary>Reads a worker's answer; null when the line is not one.</summary>
    public static BalanceResult? Parse(string line)
    {
        // job I: blue=B red=R none=N steps=S
        var parts = line.Split(' ');
        if (parts.Length != 6 || parts[0] != "job" || !parts[1].EndsWith(':')) return null;
        if (!int.TryParse(parts[1].AsSpan(0, parts[1].Length - 1), System.Globalization.CultureInfo.InvariantCulture, out int index)) return null;
        if (!Field(parts[2], "blue=", out long blue) || !Field(parts[3], "red=", out long red) || !Field(parts[4], "none=", out long none) || !Field(parts[5], "steps=", out long steps)) return null;
        return new BalanceResult(index, (int)blue, (int)red, (int)none, steps);
    }

    private static bool Field(string text, string name, out long value)
    {
        value = 0;
        return text.StartsWith(name, StringComparison.Ordinal) &&
               long.TryParse(text.AsSpan(name.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out value);
    }
}

/// <summary>
/// Splits a balance run into jobs. Every unordered pair of listed weapons plays its rounds with
/// each weapon on each side about half the time (the blue and red start places differ), and every
/// weapon plays its mirror match once. A job's seed depends only on the run's seed and its two
/// weapons, so a pair's rounds are the same whatever else is listed and however the jobs are shared out.
/// </summary>
public static class BalancePlan
{
    public static BalanceJob[] Jobs(BalanceOptions options)
    {
        var jobs = new List<BalanceJob>();
        var w = options.Weapons;
        for (int i = 0; i < w.Length; i++)
            for (int j = i; j < w.Length; j++)
            {
                int a = w[i], b = w[j];
                if (a == b)
                {
                    Add(jobs, a, a, options.Rounds, options.Seed);
                    continue;
                }
                int first = (options.Rounds + 1) / 2;
                Add(jobs, a, b, first, options.Seed);
                if (options.Rounds - first > 0) Add(jobs, b, a, options.Rounds - first, options.Seed);
            }
        return jobs.ToArray();
    }

    /// <summary>Plays one job's rounds in this process.</summary>
    public static BalanceResult Play(BalanceJob job)
    {
        var simulation = new FightSimulation(new SimulationOptions
        {
            Rounds = job.Rounds,
            Seed = job.Seed,
            Arena = Match.GameBegin.RandomRequest,
            Level = BalanceOptions.Level,
            WeaponBlue = job.Blue,
            WeaponRed = job.Red,
        });
        int blue = 0, red = 0, none = 0;
        long steps = 0;
        simulation.Run(r =>
        {
            if (r.Winner == RoundWinner.Blue) blue++;
            else if (r.Winner == RoundWinner.Red) red++;
            else none++;
            steps += r.Steps;
        });
        if (simulation.LoggedErrors > 0)
            throw new InvalidOperationException($"weapons {job.Blue} against {job.Red}: the game logged {simulation.LoggedErrors} errors");
        return new BalanceResult(job.Index, blue, red, none, steps);
    }

    private static void Add(List<BalanceJob> jobs, int blue, int red, int rounds, ulong seed) =>
        jobs.Add(new BalanceJob(jobs.Count, blue, red, rounds, Mix(seed, blue, red)));

    /// <summary>A well-spread seed for one ordered pair (a SplitMix64 finaliser).</summary>
    private static ulong Mix(ulong seed, int blue, int red)
    {
        ulong z = seed + 0x9E3779B97F4A7C15UL * (ulong)(blue * 64 + red + 1);
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
