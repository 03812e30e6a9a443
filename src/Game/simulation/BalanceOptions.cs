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
    /// <summary>The weapons compared, in the order listed; by default every weapon.</summary>
    public int[] Weapons { get; init; } = WeaponCatalog.Numbers;
    /// <summary>Worker processes; 0 = one per core.</summary>
    public int Workers { get; init; }
    /// <summary>This process is a worker: it reads job numbers on its input and answers one line each.</summary>
    public bool Worker { get; init; }

    private static readonly OptionTable<BalanceOptions> Table = new(
    [
        new("--rounds", "N", $"rounds for each pair of weapons, 1 to {MaxRounds} (default 10)", (o, v) => o with { Rounds = OptionValues.Int(v, 1, MaxRounds) }),
        new("--seed", "S", "random seed, a whole number from 0 (default 1)", (o, v) => o with { Seed = OptionValues.Seed(v) }),
        new("--weapons", "LIST", "weapons to compare, as 1,2,5 (default: every weapon that can fight)", (o, v) => o with { Weapons = ParseWeapons(v) }),
        new("--workers", "W", $"worker processes, 1 to {MaxWorkers} (default: one per core)", (o, v) => o with { Workers = OptionValues.Int(v, 1, MaxWorkers) }),
        new("--worker", null, "(used by the run itself) serve jobs read on the input", (o, _) => o with { Worker = true }),
    ]);

    public static string Usage =>
        "usage: ragbrawl balance [--rounds N] [--seed S] [--weapons LIST] [--workers W]\n" + Table.Describe(16).TrimEnd('\n');

    /// <summary>The arguments that give a worker the same plan as this run.</summary>
    public string[] WorkerArguments() => new[]
    {
        "--rounds", Rounds.ToString(CultureInfo.InvariantCulture),
        "--seed", Seed.ToString(CultureInfo.InvariantCulture),
        "--weapons", string.Join(",", Weapons),
        "--worker",
    };

    /// <summary>Reads the command line; on a bad argument returns null and says why in <paramref name="error"/>.</summary>
    public static BalanceOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = Table.Parse(args, new BalanceOptions(), out error);
        if (o is { Weapons.Length: 0 }) (o, error) = (null, "no weapon can fight yet, so there is nothing to compare");
        return o;
    }

    /// <summary>A list of distinct weapons that can fight; 0, the random draw, compares nothing.</summary>
    private static int[] ParseWeapons(string value)
    {
        var parts = value.Split(',');
        var weapons = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            int n = FightSelection.Weapon(parts[i]);
            if (n == 0) throw new BadOptionValue("wants weapons to compare: 0 is the random draw, not a weapon");
            if (Array.IndexOf(weapons, n, 0, i) >= 0) throw new BadOptionValue($"lists weapon {n} twice");
            weapons[i] = n;
        }
        return weapons;
    }
}
