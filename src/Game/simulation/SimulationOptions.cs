namespace Ragbrawl.Game.Simulation;

/// <summary>What a headless simulation runs: how many rounds, from which seed, and the fight (arena, weapons, difficulty, health bars).</summary>
public sealed record SimulationOptions
{
    public const int MaxRounds = 100_000;

    public int Rounds { get; init; } = 10;
    public ulong Seed { get; init; } = 1;
    public FightSelection Fight { get; init; } = new();

    /// <summary>Arena 0 to 31; 21 asks for a random one each round, as the game does.</summary>
    public int Arena { get => Fight.Arena; init => Fight = Fight with { Arena = value }; }
    public int WeaponBlue { get => Fight.WeaponBlue; init => Fight = Fight with { WeaponBlue = value }; }
    public int WeaponRed { get => Fight.WeaponRed; init => Fight = Fight with { WeaponRed = value }; }
    /// <summary>Computer difficulty of both fighters, 1 to 9.</summary>
    public int Level { get => Fight.Level; init => Fight = Fight with { Level = value }; }
    public bool Health { get => Fight.Health; init => Fight = Fight with { Health = value }; }

    private static readonly OptionTable<SimulationOptions> Table = new(
    [
        new("--rounds", "N", $"rounds to play, 1 to {MaxRounds} (default 10)", (o, v) => o with { Rounds = OptionValues.Int(v, 1, MaxRounds) }),
        new("--seed", "S", "random seed, a whole number from 0 (default 1)", (o, v) => o with { Seed = OptionValues.Seed(v) }),
        .. FightSelection.Options<SimulationOptions>(o => o.Fight, (o, f) => o with { Fight = f }),
    ]);

    public static string Usage =>
        "usage: ragbrawl simulate [--rounds N] [--seed S] [--arena A] [--weapons B,R] [--level L] [--health on|off]\n" + Table.Describe(16).TrimEnd('\n');

    /// <summary>Reads the command line; on a bad argument returns null and says why in <paramref name="error"/>.</summary>
    public static SimulationOptions? Parse(IReadOnlyList<string> args, out string? error) => Table.Parse(args, new SimulationOptions(), out error);
}
