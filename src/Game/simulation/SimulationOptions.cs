using System.Globalization;

namespace Ragbrawl.Game.Simulation;

/// <summary>What a headless simulation runs: how many rounds, from which seed, on which arena, with which weapons, difficulty and health bars.</summary>
public sealed record SimulationOptions
{
    public int Rounds { get; init; } = 10;
    public ulong Seed { get; init; } = 1;
    /// <summary>Arena 0 to 31; 21 asks for a random one each round, as the game does.</summary>
    public int Arena { get; init; } = 21;
    public int WeaponBlue { get; init; } = 1;
    public int WeaponRed { get; init; } = 1;
    /// <summary>Computer difficulty of both fighters, 1 to 9.</summary>
    public int Level { get; init; } = 5;
    public bool Health { get; init; }

    public const string Usage =
        "usage: ragbrawl simulate [--rounds N] [--seed S] [--arena A] [--weapons B,R] [--level L] [--health on|off]\n" +
        "  --rounds N       rounds to play, 1 to 100000 (default 10)\n" +
        "  --seed S         random seed, a whole number from 0 (default 1)\n" +
        "  --arena A        arena 0 to 31, 21 = a random arena each round (default 21)\n" +
        "  --weapons B,R    weapon of blue and of red, 0 (random) to 30 (default 1,1)\n" +
        "  --level L        computer difficulty 1 to 9 (default 5)\n" +
        "  --health on|off  rounds also end when a health bar empties (default off)";

    /// <summary>Reads the command line; on a bad argument returns null and says why in <paramref name="error"/>.</summary>
    public static SimulationOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new SimulationOptions();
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
                case "--rounds": if (!Int(value, 1, 100_000, out int rounds, out error, name)) return null; o = o with { Rounds = rounds }; break;
                case "--seed": if (!ParseSeed(value, out ulong seed, out error)) return null; o = o with { Seed = seed }; break;
                case "--arena": if (!Int(value, 0, 31, out int arena, out error, name)) return null; o = o with { Arena = arena }; break;
                case "--level": if (!Int(value, 1, 9, out int level, out error, name)) return null; o = o with { Level = level }; break;
                case "--weapons":
                    var parts = value.Split(',');
                    if (parts.Length != 2) { error = $"--weapons wants two weapons as B,R, not '{value}'"; return null; }
                    if (!Int(parts[0], 0, 30, out int b, out error, "--weapons (blue)") || !Int(parts[1], 0, 30, out int r, out error, "--weapons (red)")) return null;
                    o = o with { WeaponBlue = b, WeaponRed = r };
                    break;
                case "--health":
                    if (value is not ("on" or "off")) { error = $"--health wants on or off, not '{value}'"; return null; }
                    o = o with { Health = value == "on" };
                    break;
                default: error = $"unknown option '{name}'"; return null;
            }
        }
        return o;
    }

    /// <summary>A seed: a whole number from 0.</summary>
    internal static bool ParseSeed(string text, out ulong seed, out string? error)
    {
        error = ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out seed) ? null : $"--seed wants a whole number from 0, not '{text}'";
        return error == null;
    }

    internal static bool Int(string text, int min, int max, out int value, out string? error, string name)
    {
        error = null;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) && value >= min && value <= max) return true;
        error = $"{name} wants a whole number from {min} to {max}, not '{text}'";
        return false;
    }
}
