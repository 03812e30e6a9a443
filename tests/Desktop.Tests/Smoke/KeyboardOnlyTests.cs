using System.Diagnostics;

namespace Ragbrawl.Desktop.Tests.Smoke;

/// <summary>
/// The real game in a window on a virtual display, played with keys only, as sent by xdotool:
/// from the splash to a fight, out of it through the pause panel, and out of the game with the
/// back key pressed twice.
/// </summary>
public sealed class KeyboardOnlyTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "rb-keys-" + Guid.NewGuid().ToString("N"));

    public KeyboardOnlyTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>Keys are held a little: the host reads them once a frame.</summary>
    private const string Script = """
        "$GAME" --data-dir "$DATA" --seed 7 &
        game=$!
        xdotool search --sync --name Ragbrawl >/dev/null
        sleep 2
        press() { xdotool keydown "$1"; sleep 0.12; xdotool keyup "$1"; sleep "$2"; }
        press space 1.5     # the splash gives way to the menu
        press Tab 0.3       # the focus ring shows, on One player
        press Return 1      # the set-up page, the focus on Play
        press Return 3      # the fight
        press Escape 1      # the pause panel, the focus on Continue
        press Left 0.3      # its home button
        press Return 2      # the menu's main page
        press Escape 0.5    # "Press Esc again to quit"
        press Escape 0
        wait $game
        """;

    [KeysFact]
    public void Launch_to_a_fight_and_back_to_the_menu_with_keys_only()
    {
        string data = Path.Combine(_folder, "data");
        string exe = Path.Combine(AppContext.BaseDirectory, "ragbrawl");
        var start = VirtualDisplay.Start("/bin/sh", new[] { "-c", Script });
        start.Environment["GAME"] = exe;
        start.Environment["DATA"] = data;
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the game was still running: the keys did not reach the quit");
        }

        Assert.True(process.ExitCode == 0, $"exit {process.ExitCode}\n{stderr.Result}");
        var log = File.ReadAllLines(Path.Combine(data, "ragbrawl.log"));
        var scenes = log.Where(l => l.Contains("] scene '")).Select(l => l[(l.IndexOf('\'') + 1)..l.LastIndexOf('\'')]);
        Assert.Equal(new[] { "Splash", "Menu", "GamePlay", "Menu" }, scenes);
        Assert.DoesNotContain(log, l => l.Contains("[error]"));
    }
}

/// <summary>A test that needs a virtual display and a way to send it keys; skipped, with the reason, where either is missing.</summary>
public sealed class KeysFactAttribute : FactAttribute
{
    public KeysFactAttribute()
    {
        // Keys sent on a real desktop would go to whatever window has the focus there.
        if (VirtualDisplay.XvfbRun == null) Skip = "no xvfb-run on PATH: keys are only sent to a virtual display";
        else if (VirtualDisplay.FindOnPath("xdotool") == null) Skip = "no xdotool on PATH: keys cannot be sent to the window";
    }
}
