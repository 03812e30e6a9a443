using System.Diagnostics;

namespace Ragbrawl.Desktop.Tests.Smoke;

/// <summary>How a test can show a window here: a virtual display started by xvfb-run, else the current display.</summary>
internal static class VirtualDisplay
{
    public const string ScreenArguments = "-screen 0 1280x720x24";

    public static string? XvfbRun { get; } = FindOnPath("xvfb-run");

    public static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Why no window can be shown, or null when one can.</summary>
    public static string? WhyUnavailable =>
        XvfbRun != null || HasDisplay ? null : "no xvfb-run on PATH and no DISPLAY: a window cannot be opened here";

    /// <summary>A process start for <paramref name="program"/> with its arguments, on the virtual display when there is one.</summary>
    public static ProcessStartInfo Start(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        if (XvfbRun != null)
        {
            start.FileName = XvfbRun;
            // xvfb-run -a starts its search at :99, so runs started side by side race for it;
            // a random first number keeps them apart. The number goes first: -a searches from the
            // number given so far, and a later -n would overrule what it found.
            start.ArgumentList.Add("-n");
            start.ArgumentList.Add(Random.Shared.Next(100, 900).ToString(System.Globalization.CultureInfo.InvariantCulture));
            start.ArgumentList.Add("-a");
            start.ArgumentList.Add("-s");
            start.ArgumentList.Add(ScreenArguments);
            start.ArgumentList.Add(program);
        }
        else start.FileName = program;
        foreach (var a in arguments) start.ArgumentList.Add(a);
        return start;
    }

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            string candidate = Path.Combine(dir, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
