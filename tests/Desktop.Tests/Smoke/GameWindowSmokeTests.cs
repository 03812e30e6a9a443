/*
 * Runs the built game for a fixed number of frames and judges it from outside, by its exit code,
 * output, log and screenshot. The theory hands its arguments to Run, which starts the process
 * through VirtualDisplay and collects both output streams; AssertDrawn then samples the saved
 * picture. Files go to a temporary folder that the constructor makes and Dispose deletes, and
 * xUnit builds a new instance for each case, so no case sees another's log or picture.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Ragbrawl.Desktop.Tests.Smoke;

/// <summary>Starts the real executable in a window, lets it draw, and looks at the picture it saved.</summary>
public sealed partial class GameWindowSmokeTests : IDisposable
{
    private const int Frames = 90;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "rb-smoke-" + Guid.NewGuid().ToString("N"));

    public GameWindowSmokeTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Groups count by opening bracket, so the frame count is group 2: in "first_frame_ms=12.5
    /// frames=90 mean_frame_ms=16.7 presses=0" group 1 is ".5" and group 2 is "90".
    /// </summary>
    [GeneratedRegex(@"^first_frame_ms=\d+(\.\d+)? frames=(\d+) mean_frame_ms=\d+(\.\d+)? presses=\d+$")]
    private static partial Regex SummaryLine();

    [WindowTheory]
    [InlineData(null)]
    [InlineData("GamePlay")]
    public void The_game_draws_a_scene_saves_it_and_reports_its_frame_times(string? scene)
    {
        string shot = Path.Combine(_folder, "out.png");
        string data = Path.Combine(_folder, "data");
        var args = new List<string> { "--frames", Frames.ToString(), "--screenshot", shot, "--data-dir", data, "--seed", "7" };
        if (scene != null) args.AddRange(new[] { "--scene", scene });

        var (exit, stdout, stderr) = Run(args);

        Assert.True(exit == 0, $"exit {exit}\n{stderr}");
        // A quiet start: at most the game's own line about a missing sound card, none of the sound libraries' own.
        var said = stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(said.Length == 0 || (said.Length == 1 && said[0].Contains("no audio device")), stderr);
        // Trimming also drops a carriage return at a line's end, which would keep the summary
        // pattern's closing anchor from matching.
        var lines = stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var summary = SummaryLine().Match(lines[^1]);
        Assert.True(summary.Success, $"last line: '{lines[^1]}'");
        Assert.Equal(Frames.ToString(), summary.Groups[2].Value);
        string log = File.ReadAllText(Path.Combine(data, "ragbrawl.log"));
        // A virtual display draws in software, where multisampling would double the frame time.
        if (VirtualDisplay.XvfbRun != null) Assert.Contains("multisampling off", log);
        AssertDrawn(shot);
    }

    private static (int Exit, string Stdout, string Stderr) Run(IEnumerable<string> args)
    {
        string exe = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "ragbrawl.exe" : "ragbrawl");
        using var process = Process.Start(VirtualDisplay.Start(exe, args))!;
        // Both reads start before the wait: a game that filled a pipe nobody empties would block
        // and never exit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            // Under xvfb-run the process started here is the wrapper and the game runs beneath it,
            // so the whole tree has to go.
            process.Kill(entireProcessTree: true);
            Assert.Fail("the game did not finish its frames within three minutes");
        }
        return (process.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>
    /// A drawn scene has several colours and no single one fills nearly the whole window; a
    /// blank window is one clear colour.
    /// </summary>
    private static void AssertDrawn(string png)
    {
        Assert.True(File.Exists(png), "no screenshot was written");
        var image = Raylib.LoadImage(png);
        try
        {
            Assert.Equal((1280, 720), (image.Width, image.Height));
            var counts = new Dictionary<RColor, int>();
            int samples = 0;
            // One sample every 10 pixels, starting 5 in, gives 128 columns by 72 rows, or 9216
            // samples at 1280x720; the 97 % limit below then lets one colour hold at most 8939 of
            // them.
            for (int y = 5; y < image.Height; y += 10)
                for (int x = 5; x < image.Width; x += 10)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    counts[c] = counts.GetValueOrDefault(c) + 1;
                    samples++;
                }
            int dominant = counts.Values.Max();
            Assert.True(counts.Count >= 4, $"only {counts.Count} colours in the picture");
            Assert.True(dominant < samples * 0.97, $"one colour covers {100.0 * dominant / samples:0.0} % of the picture");
        }
        finally
        {
            // The pixels lie in native memory that the garbage collector doesn't free, so they are
            // released even when an assertion throws.
            Raylib.UnloadImage(image);
        }
    }
}
