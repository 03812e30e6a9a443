using System.Diagnostics;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Ragbrawl.Desktop.Tests.Smoke;

/// <summary>
/// The real window on a virtual display, driven by xdotool as a player's hand: taps shorter than a
/// frame (clicks whose button comes up again at once, keys tapped quickly) all reach the game,
/// counted by the window itself in its timed run's last line, even when the game was held up
/// while they were made.
/// </summary>
public sealed partial class WindowInputTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "rb-input-" + Guid.NewGuid().ToString("N"));

    private readonly ITestOutputHelper _output;

    public WindowInputTests(ITestOutputHelper output)
    {
        _output = output;
        Directory.CreateDirectory(_folder);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [GeneratedRegex(@"presses=(\d+)$")]
    private static partial Regex Presses();

    private const int Clicks = 20, Taps = 10;

    // Waits for the window, puts the pointer on an empty spot of the menu, then clicks and taps
    // with no hold: xdotool lets each button up straight after it went down. One xdotool run sends
    // it all (starting a program per tap can take longer than the game's frames on a loaded
    // machine), and a run whose game had finished before the last tap says so. The game is held
    // up for two and a half seconds in the middle of it, as a hitch or a starved machine would:
    // the clicks and taps made meanwhile must all still arrive.
    private const string Driver = """
        "$@" > "$RB_OUT" 2>&1 &
        game=$!
        window=$(timeout 60 xdotool search --sync --name '^Ragbrawl$' | head -1)
        for i in $(seq 600); do grep -q typeface "$RB_LOG" 2>/dev/null && break; sleep 0.05; done
        sleep 0.5
        xdotool windowfocus "$window" 2>/dev/null
        ( sleep 0.6; kill -STOP $game; sleep 2.5; kill -CONT $game ) &
        xdotool mousemove --window "$window" 640 700 sleep 0.3 click --repeat $RB_CLICKS --delay 80 1 \
            $(for i in $(seq $RB_TAPS); do printf 'key w sleep 0.08 '; done)
        kill -0 $game 2>/dev/null || echo "late: the game had drawn all its frames before the last tap was sent"
        wait $game
        """;

    public sealed class XdotoolTheoryAttribute : FactAttribute
    {
        public XdotoolTheoryAttribute()
        {
            if (VirtualDisplay.WhyUnavailable is { } why) Skip = why;
            else if (VirtualDisplay.XvfbRun == null) Skip = "the input test needs its own virtual display (xvfb-run), not the desktop's";
            else if (!File.Exists("/usr/bin/xdotool")) Skip = "xdotool is not installed (apt-get install xdotool)";
        }
    }

    [XdotoolTheory]
    public void Clicks_and_key_taps_shorter_than_a_frame_all_reach_the_game()
    {
        var (text, late) = Drive();
        // Only the machine's speed is at fault when the game ran out of frames first: once more.
        if (late)
        {
            _output.WriteLine($"the driver was late (the machine is busy); run again. First run:\n{text}");
            (text, late) = Drive();
        }
        Assert.False(late, "the game drew all its frames before the driver had sent its taps, twice");
        var last = text.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        var m = Presses().Match(last);
        Assert.True(m.Success, text);
        int presses = int.Parse(m.Groups[1].Value);
        Assert.True(presses == Clicks + Taps, $"{presses} of {Clicks + Taps} presses reached the game:\n{text}");
    }

    /// <summary>The game's output, and whether the driver was still sending when the game ended.</summary>
    private (string Output, bool Late) Drive()
    {
        string output = Path.Combine(_folder, "out.txt");
        string data = Path.Combine(_folder, "data");
        if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        string exe = Path.Combine(AppContext.BaseDirectory, "ragbrawl");
        var start = VirtualDisplay.Start("/bin/bash", new[] { "-c", Driver, "driver", exe, "--scene", "Menu", "--frames", "600", "--data-dir", data });
        start.Environment["RB_LOG"] = Path.Combine(data, "ragbrawl.log");
        start.Environment["RB_OUT"] = output;
        start.Environment["RB_CLICKS"] = Clicks.ToString();
        start.Environment["RB_TAPS"] = Taps.ToString();
        using var process = Process.Start(start)!;
        var said = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the game did not finish");
        }
        return (File.ReadAllText(output), said.Result.Contains("late:"));
    }
}
