using Ragbrawl.Desktop.Host;

namespace Ragbrawl.Desktop.Cli;

/// <summary>
/// The executable's front door: picks a subcommand by its first word, else reads the game's
/// options and opens the window. Nothing here touches raylib, so subcommands stay headless.
/// Exit codes: 0 done, 1 the game failed, 2 refused (bad command line, no display).
/// </summary>
public static class CommandLine
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitUsage = 2;

    /// <summary>The subcommands, looked up by their first word.</summary>
    public static readonly IReadOnlyList<Subcommand> Subcommands = new[]
    {
        new Subcommand("simulate", "computer-against-computer rounds, headless", (a, o, e) => Ragbrawl.Game.Simulation.SimulateCommand.Run(a.ToArray(), o, e)),
        new Subcommand("balance", "win shares of every weapon against every other, headless", (a, o, e) => Ragbrawl.Game.Simulation.BalanceCommand.Run(a.ToArray(), o, e, Ragbrawl.Game.Simulation.WorkerLaunch.ThisProgram())),
    };

    public static int Run(IReadOnlyList<string> args, TextWriter stdout, TextWriter stderr)
    {
        if (args.Count > 0 && !args[0].StartsWith('-'))
        {
            var sub = FindSubcommand(args[0]);
            if (sub == null) return Refuse(stderr, $"unknown command {Printable.Quote(args[0])}");
            return sub.Run(args.Skip(1).ToArray(), stdout, stderr);
        }
        var parsed = HostOptionsParser.Parse(args);
        if (parsed.Options is not { } options) return Refuse(stderr, parsed.Error!);
        if (options.Help)
        {
            stdout.Write(HelpText());
            return ExitOk;
        }
        return GameHost.Run(options, stdout, stderr);
    }

    public static Subcommand? FindSubcommand(string name)
    {
        foreach (var s in Subcommands)
            if (s.Name == name) return s;
        return null;
    }

    /// <summary>Prints the one-line reason and returns the refusal exit code.</summary>
    public static int Refuse(TextWriter stderr, string reason)
    {
        stderr.WriteLine($"ragbrawl: {Printable.Lines(reason)} (see ragbrawl --help)");
        return ExitUsage;
    }

    public static string HelpText()
    {
        var text = new System.Text.StringBuilder();
        text.AppendLine("Usage: ragbrawl [options]");
        foreach (var s in Subcommands) text.AppendLine($"       ragbrawl {s.Name} ...   {s.Summary}");
        text.AppendLine();
        text.AppendLine("Two limp ragdoll fighters, cyan on the left and yellow on the right, knock each other out of the arena.");
        text.AppendLine();
        text.AppendLine("Options:");
        text.Append(HostOptionsParser.Describe());
        text.AppendLine();
        text.AppendLine("Keys: mouse = touch, WASD and arrows = joysticks, arrows/Tab and Enter = menus, Escape = back, F11 = fullscreen, F3 = debug overlay.");
        return text.ToString();
    }
}
