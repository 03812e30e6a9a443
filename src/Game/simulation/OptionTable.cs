using System.Globalization;
using System.Text;

namespace Ragbrawl.Game.Simulation;

/// <summary>A value an option cannot take; its message finishes "--name wants …".</summary>
public sealed class BadOptionValue(string message) : Exception(message);

/// <summary>
/// The command-line rules every ragbrawl command shares, driven by one table that also gives the
/// help lines: options are <c>--name value</c> or <c>--name=value</c>, each at most once; a value
/// never starts with <c>--</c>; anything else is refused with one line naming the argument. Values
/// are quoted through <see cref="Printable"/>, so control characters never reach the terminal raw.
/// </summary>
public sealed class OptionTable<T>
{
    public delegate T Apply(T options, string value);

    /// <summary>One option: its name, the placeholder of its value (null for a switch), its help and how it changes the options.</summary>
    public sealed record Option(string Name, string? Value, string Help, Apply Set);

    private readonly Option[] _options;

    public OptionTable(params Option[] options) => _options = options;

    public IReadOnlyList<Option> Options => _options;

    /// <summary>Reads <paramref name="args"/> into <paramref name="start"/>; on a refusal returns default and says why in <paramref name="error"/>.</summary>
    public T? Parse(IReadOnlyList<string> args, T start, out string? error)
    {
        var options = start;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            error = null;
            if (!arg.StartsWith("--", StringComparison.Ordinal) || arg.Length == 2)
                return Fail($"unexpected argument {Printable.Quote(arg)}", out error);
            int eq = arg.IndexOf('=');
            string name = eq < 0 ? arg : arg[..eq];
            var option = Find(name);
            if (option == null) return Fail($"unknown option {Printable.Quote(name)}", out error);
            if (!seen.Add(name)) return Fail($"option {name} is given twice", out error);
            string value = "";
            if (option.Value == null)
            {
                if (eq >= 0) return Fail($"option {name} takes no value", out error);
            }
            else if (eq >= 0) value = arg[(eq + 1)..];
            else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) value = args[++i];
            else return Fail($"{name} needs a value ({option.Value})", out error);
            try
            {
                options = option.Set(options, value);
            }
            catch (BadOptionValue bad)
            {
                return Fail($"{name} {bad.Message}", out error);
            }
        }
        error = null;
        return options;
    }

    public Option? Find(string name)
    {
        foreach (var o in _options)
            if (o.Name == name) return o;
        return null;
    }

    /// <summary>The option lines of a help text.</summary>
    public string Describe(int width = 20)
    {
        var text = new StringBuilder();
        foreach (var o in _options)
        {
            string left = o.Value == null ? o.Name : $"{o.Name} {o.Value}";
            text.Append("  ").Append(left.PadRight(width)).Append(' ').AppendLine(o.Help);
        }
        return text.ToString();
    }

    private static T? Fail(string message, out string? error)
    {
        error = message;
        return default;
    }
}

/// <summary>Value readers the option tables share; each throws <see cref="BadOptionValue"/> with the reason.</summary>
public static class OptionValues
{
    public static int Int(string text, int min, int max)
    {
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) && value >= min && value <= max) return value;
        throw new BadOptionValue($"wants a whole number from {min} to {max}, not {Printable.Quote(text)}");
    }

    public static ulong Seed(string text) =>
        ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out ulong seed)
            ? seed
            : throw new BadOptionValue($"wants a whole number from 0 up, not {Printable.Quote(text)}");

    public static bool OnOff(string text) => text switch
    {
        "on" => true,
        "off" => false,
        _ => throw new BadOptionValue($"wants on or off, not {Printable.Quote(text)}"),
    };

    public static string NonEmpty(string text) =>
        text.Trim().Length > 0 ? text : throw new BadOptionValue("wants a value, not an empty one");
}
