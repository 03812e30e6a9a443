using System.Globalization;
using Ragbrawl.Game.Content.Weapons;

namespace Ragbrawl.Game.Simulation;

/// <summary>What a balance run compares: which weapons, how many rounds a pair, from which seed, on how many worker processes.</summary>
public sealed record BalanceOptions
{
    public const int MaxRounds = 1000;
    public const int MaxWorkers = 256;
    /// <summary>The computer difficulty of both sides in every round.</summary>
    public const int Level = 5;

    public int Rounds { get; init; } = 10;
    public ulong Seed { get; init; } = 1;
    /// <summary>The weapons compared, in the order listed; by default every weapon that can fight.</summary>
    public int[] Weapons { get; init; } = WeaponCatalog.BuiltNumbers;
    /// <summary>Worker processes; 0 = one per core.</summary>
    public int Workers { get; init; }
    /// <summary>This process is a worker: it reads job numbers on its input and answers one line each.</summary>
    public bool Worker { get; init; }

    public const string Usage =
        "usage: ragbrawl balance [--rounds N] [--seed S] [--weapons LIST] [--workers W]\n" +
        "  --rounds N       rounds for each pair of weapons, 1 to 1000 (default 10)\n" +
        "  --seed S         random seed, a whole number from 0 (default 1)\n" +
        "  --weapons LIST   weapons to compare, as 1,2,5 (default: every weapon that can fight)\n" +
        "  --workers W      worker processes, 1 to 256 (default: one per core)";

    /// <summary>The arguments that give a worker the same plan as this run.</summary>
    public string[] WorkerArguments() => new[]
    {
        "--rounds", Rounds.ToString(CultureInfo.InvariantCulture),
        "--seed", Seed.ToString(CultureInfo.InvariantCulture),
        "--weapons", string.Join(",", Weapons),
        "--worker", "on",
    };

    /// <summary>Reads the command line; on a bad argument returns null and says why in <paramref name="error"/>.</summary>
    public static BalanceOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new BalanceOptions();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            if (i + 1 >= args.Count)
            {
                error = name.StartsWith("--", StringComparison.Ordinal) ? $"{name} needs a value" : $"unexpected argument '{name}'";
                return null;
            }
            string value = args[++i];
            switch (name)
            {
                case "--rounds": if (!SimulationOptions.Int(value, 1, MaxRounds, out int rounds, out error, name)) return null; o = o with { Rounds = rounds }; break;
                case "--seed": if (!SimulationOptions.ParseSeed(value, out ulong seed, out error)) return null; o = o with { Seed = seed }; break;
                case "--workers": if (!SimulationOptions.Int(value, 1, MaxWorkers, out int workers, out error, name)) return null; o = o with { Workers = workers }; break;
                case "--weapons": if (ParseWeapons(value, out error) is not { } weapons) return null; o = o with { Weapons = weapons }; break;
                case "--worker": o = o with { Worker = value == "on" }; break;
                default: error = $"unknown option '{name}'"; return null;
            }
        }
        if (o.Weapons.Length == 0) error = "no weapon can fight yet, so there is nothing to compare";
        return error == null ? o : null;
    }

    private static int[]? ParseWeapons(string value, out string? error)
    {
        var parts = value.Split(',');
        var weapons = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!SimulationOptions.Int(parts[i].Trim(), 0, WeaponCatalog.Count, out int n, out error, "--weapons")) return null;
            if (n == 0) { error = "--weapons: 0 is the random draw, not a weapon to compare"; return null; }
            if (!WeaponCatalog.IsBuilt(n)) { error = $"--weapons: weapon {n} ({WeaponCatalog.Get(n).DisplayName}) cannot fight yet"; return null; }
            if (Array.IndexOf(weapons, n, 0, i) >= 0) { error = $"--weapons: weapon {n} is listed twice"; return null; }
            weapons[i] = n;
        }
        error = null;
        return weapons;
    }
}
