namespace Ragbrawl.Game.Simulation;

/// <summary>What a headless simulation runs: how many rounds, from which seed, and the fight (arena, weapons, difficulty, health bars).</summary>
public sealed record SimulationOptions
{
    public const int MaxRounds = 100_000;

    public int Rounds { get; init; } = 10;
    /// <summary>Survival runs to play (with <c>--survival</c>).</summary>
    public int Runs { get; init; } = 10;
    public ulong Seed { get; init; } = 1;
    public FightSelection Fight { get; init; } = new();

    /// <summary>Arena 0 to 31; 21 asks for a random one each round, as the game does.</summary>
    public int Arena { get => Fight.Arena; init => Fight = Fight with { Arena = value }; }
    public int WeaponBlue { get => Fight.WeaponBlue; init => Fight = Fight with { WeaponBlue = value }; }
    public int WeaponRed { get => Fight.WeaponRed; init => Fight = Fight with { WeaponRed = value }; }
    /// <summary>Computer difficulty of both fighters, 1 to 9.</summary>
    public int Level { get => Fight.Level; init => Fight = Fight with { Level = value }; }
    public bool Health { get => Fight.Health; init => Fight = Fight with { Health = value }; }
    /// <summary>Computer difficulty of blue when it differs from red's (<c>--levels B,R</c>); 0 = the same as <see cref="Level"/>.</summary>
    public int BlueLevel { get; init; }

    private static readonly OptionTable<SimulationOptions> Table = new(
    [
        new("--rounds", "N", $"rounds to play, 1 to {MaxRounds} (default 10)", (o, v) => o with { Rounds = OptionValues.Int(v, 1, MaxRounds) }),
        new("--runs", "N", $"with --survival: runs to play, 1 to {MaxRounds} (default 10)", (o, v) => o with { Runs = OptionValues.Int(v, 1, MaxRounds) }),
        new("--seed", "S", "random seed, a whole number from 0 (default 1)", (o, v) => o with { Seed = OptionValues.Seed(v) }),
        .. FightSelection.Options<SimulationOptions>(o => o.Fight, (o, f) => o with { Fight = f }),
        new("--levels", "B,R", "computer difficulty of blue and of red, each 1 to 9 (instead of --level)", (o, v) => ParseLevels(o, v)),
    ]);

    private static SimulationOptions ParseLevels(SimulationOptions o, string text)
    {
        var parts = text.Split(',');
        if (parts.Length != 2) throw new BadOptionValue($"wants two levels as B,R, not {Printable.Quote(text)}");
        int blue = OptionValues.Int(parts[0].Trim(), FightSelection.MinLevel, FightSelection.MaxLevel);
        int red = OptionValues.Int(parts[1].Trim(), FightSelection.MinLevel, FightSelection.MaxLevel);
        return o with { BlueLevel = blue, Level = red };
    }

    public static string Usage =>
        "usage: ragbrawl simulate [--rounds N] [--seed S] [--arena A] [--weapons B,R] [--level L | --levels B,R] [--health on|off]\n" +
        "       ragbrawl simulate --survival [--runs N] [--seed S] [--weapons B,R]\n" + Table.Describe(16).TrimEnd('\n');

    /// <summary>Reads the command line; on a bad argument returns null and says why in <paramref name="error"/>.</summary>
    public static SimulationOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = Table.Parse(args, new SimulationOptions(), out error);
        if (options != null && Given(args, "--level") && Given(args, "--levels"))
            (options, error) = (null, "give --level or --levels, not both");
        if (options != null && Given(args, "--runs") && !options.Fight.Survival)
            (options, error) = (null, "--runs counts survival runs: it needs --survival");
        if (options != null && options.Fight.Survival && (Given(args, "--rounds") || Given(args, "--arena")))
            (options, error) = (null, "--survival plays runs on the course: give --runs, not --rounds or --arena");
        return options;
    }

    private static bool Given(IReadOnlyList<string> args, string name)
    {
        foreach (var a in args)
            if (a == name || a.StartsWith(name + "=", StringComparison.Ordinal)) return true;
        return false;
    }
}
