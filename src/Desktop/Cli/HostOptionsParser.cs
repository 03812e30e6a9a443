using System.Globalization;
using System.Text;

namespace Ragbrawl.Desktop.Cli;

/// <summary>
/// Reads the game's own options (<c>--name value</c> or <c>--name=value</c>). One table drives
/// both the parsing and the help text. Subcommands are picked out before this runs, see
/// <see cref="CommandLine"/>.
/// </summary>
public static class HostOptionsParser
{
    private const int MinWidth = 320, MinHeight = 180, MaxSide = 16384;
    private const int MaxFrames = 10_000_000;

    private delegate HostOptions Apply(HostOptions options, string value);

    private sealed record Option(string Name, string? Value, string Help, Apply Set);

    private sealed class BadValue(string message) : Exception(message);

    private static readonly Option[] Options =
    {
        new("--data-dir", "DIR", "keep saved data and the log in DIR (default $XDG_DATA_HOME/ragbrawl or ~/.local/share/ragbrawl)",
            (o, v) => o with { DataDirectory = NonEmpty(v) }),
        new("--lang", "CODE", "device language as an ISO code such as de, fr or en (default: the desktop's language)",
            (o, v) => o with { Language = NonEmpty(v) }),
        new("--seed", "N", "seed of the game's random numbers (default: from the clock)",
            (o, v) => o with { Seed = ulong.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out var s) ? s : throw new BadValue($"'{v}' is not a whole number from 0 up") }),
        new("--windowed", "WxH", $"open a window of W by H pixels (default {HostOptions.DefaultWidth}x{HostOptions.DefaultHeight})",
            ParseWindow),
        new("--scene", "NAME", "start in scene NAME (Splash, Menu, GamePlay, ...) instead of the splash",
            (o, v) => o with { Scene = NonEmpty(v) }),
        new("--frames", "N", "draw N frames, print first_frame_ms=F frames=N mean_frame_ms=M as the last line, exit",
            (o, v) => o with { Frames = int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n is >= 1 and <= MaxFrames ? n : throw new BadValue($"'{v}' is not a frame count from 1 to {MaxFrames}") }),
        new("--screenshot", "FILE", "with --frames: save the window as a PNG after the last frame",
            (o, v) => o with { Screenshot = NonEmpty(v) }),
        new("--offline", null, "report no network to the game", (o, _) => o with { Offline = true }),
        new("--help", null, "show this help", (o, _) => o with { Help = true }),
    };

    public static ParseResult Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            if (!arg.StartsWith("--", StringComparison.Ordinal) || arg.Length == 2)
                return ParseResult.Fail($"unexpected argument '{arg}'");
            int eq = arg.IndexOf('=');
            string name = eq < 0 ? arg : arg[..eq];
            var option = Find(name);
            if (option == null) return ParseResult.Fail($"unknown option '{name}'");
            if (!seen.Add(name)) return ParseResult.Fail($"option {name} is given twice");
            string value = "";
            if (option.Value == null)
            {
                if (eq >= 0) return ParseResult.Fail($"option {name} takes no value");
            }
            else if (eq >= 0) value = arg[(eq + 1)..];
            else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) value = args[++i];
            else return ParseResult.Fail($"option {name} needs a value ({option.Value})");
            try
            {
                options = option.Set(options, value);
            }
            catch (BadValue bad)
            {
                return ParseResult.Fail($"{name}: {bad.Message}");
            }
        }
        return Check(options);
    }

    /// <summary>Rules that tie options together or look at the file system.</summary>
    private static ParseResult Check(HostOptions o)
    {
        if (o.Screenshot is { } shot)
        {
            if (o.Frames == null) return ParseResult.Fail("--screenshot needs --frames N");
            if (!shot.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return ParseResult.Fail($"--screenshot: '{shot}' does not end in .png");
            string? folder = Path.GetDirectoryName(Path.GetFullPath(shot));
            if (folder == null || !Directory.Exists(folder)) return ParseResult.Fail($"--screenshot: the folder of '{shot}' does not exist");
        }
        return ParseResult.Ok(o);
    }

    private static Option? Find(string name)
    {
        foreach (var o in Options)
            if (o.Name == name) return o;
        return null;
    }

    private static string NonEmpty(string v) => v.Length > 0 ? v : throw new BadValue("the value is empty");

    private static HostOptions ParseWindow(HostOptions o, string v)
    {
        int x = v.IndexOfAny(['x', 'X']);
        if (x > 0
            && int.TryParse(v.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(v.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int h))
        {
            if (w is < MinWidth or > MaxSide || h is < MinHeight or > MaxSide)
                throw new BadValue($"{w}x{h} is outside {MinWidth}x{MinHeight} to {MaxSide}x{MaxSide}");
            return o with { WindowWidth = w, WindowHeight = h };
        }
        throw new BadValue($"'{v}' is not a size like 1280x720");
    }

    /// <summary>The option lines of the help text.</summary>
    public static string Describe()
    {
        var text = new StringBuilder();
        foreach (var o in Options)
        {
            string left = o.Value == null ? o.Name : $"{o.Name} {o.Value}";
            text.Append("  ").Append(left.PadRight(20)).Append(' ').AppendLine(o.Help);
        }
        return text.ToString();
    }
}
