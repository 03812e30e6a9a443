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

    /// <summary>
    /// Each step waits for the scene it needs (the log names every scene loaded), then taps keys
    /// with a pause between them, so a loaded machine only makes the run slower.
    /// </summary>
    private const string Script = """
        "$GAME" --data-dir "$DATA" --seed 7 &
        game=$!
        scene() { # wait until scene $1 has loaded $2 times
            for i in $(seq 1 600); do
                [ "$(grep -c "scene '$1' loaded" "$DATA/ragbrawl.log" 2>/dev/null)" -ge "$2" ] && sleep 1 && return
                sleep 0.1
            done
            kill $game
        }
        press() { xdotool key "$1"; sleep 0.4; }
        xdotool search --sync --name Ragbrawl >/dev/null
        scene Splash 1
        press space         # the splash gives way to the menu
        scene Menu 1
        press Escape        # a new player's daily gift; the back key puts it away
        press Tab           # the focus ring shows, on One player
        press Return        # the set-up page, the focus on Play
        press Return        # the fight
        scene GamePlay 1
        press Escape        # the pause panel, the focus on Continue
        press Left          # its home button
        press Return        # the menu's main page
        scene Menu 2
        press Escape        # the gift, still not taken, is offered again
        press Escape        # "Press Esc again to quit"
        press Escape
        wait $game
        """;

    [WindowInputTests.XdotoolTheory]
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
        if (!process.WaitForExit(TimeSpan.FromMinutes(4)))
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
