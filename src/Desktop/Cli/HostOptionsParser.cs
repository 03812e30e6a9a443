/*
 * Turns command-line words into a HostOptions record or a one-line refusal. Parse starts from a
 * record of defaults, lets the table apply the options to it, each as a changed copy, and then
 * hands the result to Check. Check holds the rules that span several options, so these do not
 * depend on the order in which the options were typed. ParseWindow signals a bad value by throwing
 * BadOptionValue, while Check returns its refusals as a ParseResult.
 */
using System.Globalization;
using Ragbrawl.Game;
using Ragbrawl.Game.Simulation;

namespace Ragbrawl.Desktop.Cli;

/// <summary>
/// Reads the game window's options with the rules every command shares (see
/// <see cref="OptionTable{T}"/>). One table drives both the parsing and the help text.
/// Subcommands are picked out before this runs, see <see cref="CommandLine"/>.
/// </summary>
public static class HostOptionsParser
{
    /// <summary>The smallest window the whole arena and HUD are laid out to fit.</summary>
    public const int MinWidth = 800, MinHeight = 600;
    private const int MaxSide = 16384;
    /// <summary>
    /// Caps both --frames and --screenshot-every; nothing compares the two, so K may be larger than
    /// N.
    /// </summary>
    private const int MaxFrames = 10_000_000;

    /// <summary>
    /// The fight options share one FightSelection: the first starts from a new selection and later
    /// ones build on it. Fight therefore stays null when none is given, which Check relies on.
    /// </summary>
    private static readonly OptionTable<HostOptions> Table = new(
    [
        new("--data-dir", "DIR", "keep saved data and the log in DIR (default $XDG_DATA_HOME/ragbrawl or ~/.local/share/ragbrawl)",
            (o, v) => o with { DataDirectory = OptionValues.NonEmpty(v) }),
        new("--lang", "CODE", "device language as an ISO code such as de, fr or en (default: the desktop's language)",
            (o, v) => o with { Language = v }),
        new("--seed", "N", "seed of the game's random numbers (default: from the clock)",
            (o, v) => o with { Seed = OptionValues.Seed(v) }),
        new("--windowed", "WxH", $"open a window of W by H pixels (default {HostOptions.DefaultWidth}x{HostOptions.DefaultHeight})",
            ParseWindow),
        new("--scene", "NAME", "start in scene NAME (Splash, Menu, GamePlay, ...) instead of the splash",
            (o, v) => o with { Scene = OptionValues.NonEmpty(v) }),
        .. FightSelection.Options<HostOptions>(o => o.Fight ?? new FightSelection(), (o, f) => o with { Fight = f }),
        new("--frames", "N", "draw N frames, print first_frame_ms=F frames=N mean_frame_ms=M as the last line, exit",
            (o, v) => o with { Frames = OptionValues.Int(v, 1, MaxFrames) }),
        new("--screenshot", "FILE", "with --frames: save the window as a PNG after the last frame",
            (o, v) => o with { Screenshot = OptionValues.NonEmpty(v) }),
        new("--screenshot-every", "K", "with --screenshot: also save every K frames as FILE-NNNNNN.png",
            (o, v) => o with { ScreenshotEvery = OptionValues.Int(v, 1, MaxFrames) }),
        new("--msaa", "on|off", "smooth edges by multisampling (default: on, but off on a software renderer)",
            (o, v) => o with { Msaa = OptionValues.OnOff(v) }),
        new("--offline", null, "report no network to the game", (o, _) => o with { Offline = true }),
        new("--help", null, "show this help", (o, _) => o with { Help = true }),
    ]);

    public static ParseResult Parse(IReadOnlyList<string> args)
    {
        var options = Table.Parse(args, new HostOptions(), out string? error);
        // Null options mean the table refused the arguments, and error is then taken to be set.
        return options == null ? ParseResult.Fail(error!) : Check(options);
    }

    /// <summary>Rules that tie options together or look at the file system.</summary>
    private static ParseResult Check(HostOptions o)
    {
        if (o.Screenshot is { } shot)
        {
            string shown = Printable.Quote(shot);
            if (o.Frames == null) return ParseResult.Fail("--screenshot needs --frames N");
            if (!shot.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return ParseResult.Fail($"--screenshot: {shown} does not end in .png");
            // The full path comes first because a bare name such as shot.png has an empty folder
            // part, which would count as missing; resolved, it yields the current folder.
            string? folder = Path.GetDirectoryName(Path.GetFullPath(shot));
            if (folder == null || !Directory.Exists(folder)) return ParseResult.Fail($"--screenshot: the folder of {shown} does not exist");
        }
        // Since --screenshot itself needs --frames, this rule makes --screenshot-every need both.
        if (o.ScreenshotEvery != null && o.Screenshot == null) return ParseResult.Fail("--screenshot-every needs --screenshot FILE");
        // The scene name must match exactly, case included; leaving --scene out is refused too, as
        // Scene is then null.
        if (o.Fight != null && o.Scene != SceneNames.GamePlay)
            return ParseResult.Fail($"--weapons, --arena, --level, --health and --survival start a fight: they need --scene {SceneNames.GamePlay}");
        return ParseResult.Ok(o);
    }

    private static HostOptions ParseWindow(HostOptions o, string v)
    {
        int x = v.IndexOfAny(['x', 'X']);
        // For 1024x768 the separator is at 4, giving 1024 and 768. An x at the start or missing
        // fails x > 0, and NumberStyles.None refuses signs and spaces. A second x or a number too
        // big for an int also fails to parse, so all of these get the message about the form.
        if (x > 0
            && int.TryParse(v.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(v.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int h))
        {
            // Well-formed sizes outside the limits get their own message: 640x480 parses but is
            // refused here, while 800x600 just passes.
            if (w is < MinWidth or > MaxSide || h is < MinHeight or > MaxSide)
                throw new BadOptionValue($"wants a size from {MinWidth}x{MinHeight} to {MaxSide}x{MaxSide}, not {w}x{h}");
            return o with { WindowWidth = w, WindowHeight = h };
        }
        throw new BadOptionValue($"wants a size like 1280x720, not {Printable.Quote(v)}");
    }

    /// <summary>The option lines of the help text.</summary>
    public static string Describe() => Table.Describe();
}
