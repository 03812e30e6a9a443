/*
 * Starts the game with no display named, or with one expected not to exist, and checks its exit
 * code and the single line on its error stream. Each case sets the display variables for the child
 * process alone, leaving the test run's own environment as it was.
 */
using System.Diagnostics;

namespace Ragbrawl.Desktop.Tests.Smoke;

/// <summary>The real executable on a machine where no window can open: one clear line, exit code 2, no crash.</summary>
public sealed class NoDisplayTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "rb-nodisplay-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The test only names this folder and never creates it; deleting a missing one would
        // throw.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData(null, null, "no display to open a window on")]
    [InlineData(":987", null, "cannot open the display ':987'")]
    [InlineData(null, "wayland-987", "the Wayland display 'wayland-987' is not there")]
    public void Without_a_display_the_game_says_so_and_exits_with_2(string? display, string? wayland, string reason)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "ragbrawl"))
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { "--frames", "3", "--data-dir", _folder }) start.ArgumentList.Add(a);
        // The child inherits the test run's environment, so on a desktop the real display would
        // reach the game unless both variables are cleared before a case sets its own.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display != null) start.Environment["DISPLAY"] = display;
        if (wayland != null) start.Environment["WAYLAND_DISPLAY"] = wayland;
        using var process = Process.Start(start)!;
        string stderr = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.Equal(2, process.ExitCode);
        var lines = stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains(reason, lines[0]);
    }
}
