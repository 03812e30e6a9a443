using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ragbrawl.Desktop.Tests.Smoke;

/// <summary>
/// Displays that fail the window after the game's own check passed: one without GL (the window
/// cannot be made) and one that goes away while the game draws. Each gives one line and exit
/// code 2, never a crash. The test runs its own X server, so it can take it away.
/// </summary>
public sealed class DisplayFaultTests
{
    private static readonly string? Xvfb = new[] { "/usr/bin/Xvfb", "/usr/local/bin/Xvfb" }.FirstOrDefault(File.Exists);

    public sealed class XvfbTheoryAttribute : TheoryAttribute
    {
        public XvfbTheoryAttribute()
        {
            if (Xvfb == null || !OperatingSystem.IsLinux()) Skip = "no Xvfb here to run a display of the test's own (apt-get install xvfb)";
        }
    }

    [XvfbTheory]
    [InlineData("no GL", "cannot open a window on display")]
    [InlineData("goes away", "went away; the game stops")]
    public void A_failing_display_gives_one_line_and_exit_code_2(string fault, string reason)
    {
        using var x = StartServer(fault == "no GL", out int number);
        string data = Path.Combine(Path.GetTempPath(), "rb-display-" + Guid.NewGuid().ToString("N"));
        try
        {
            var game = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "ragbrawl")) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { "--frames", "100000", "--data-dir", data }) game.ArgumentList.Add(a);
            game.Environment["DISPLAY"] = $":{number}";
            game.Environment.Remove("WAYLAND_DISPLAY");
            using var process = Process.Start(game)!;
            var stderr = process.StandardError.ReadToEndAsync();
            var stdout = process.StandardOutput.ReadToEndAsync();
            if (fault == "goes away")
            {
                // Once the game draws (its log says the typeface is loaded), the display goes.
                string log = Path.Combine(data, "ragbrawl.log");
                for (int i = 0; i < 1200 && !(File.Exists(log) && File.ReadAllText(log).Contains("typeface")) && !process.HasExited; i++) Thread.Sleep(50);
                Assert.True(File.ReadAllText(log).Contains("typeface"), "the game never drew on the test's display");
                Thread.Sleep(500);
                Stop(x);
            }
            if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
            {
                process.Kill(entireProcessTree: true);
                Assert.Fail("the game went on without its display");
            }
            var lines = stderr.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Where(l => !l.Contains("no audio device")).ToArray();
            Assert.True(process.ExitCode == 2, $"exit {process.ExitCode}\n{stderr.Result}{stdout.Result}");
            Assert.Contains(reason, Assert.Single(lines));
        }
        finally
        {
            Stop(x);
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int pid, int signal);

    /// <summary>Ends the server as a terminal would, so that it takes its lock and socket files with it (a killed one leaves them).</summary>
    private static void Stop(Process x)
    {
        const int Terminate = 15;
        if (x.HasExited) return;
        SendSignal(x.Id, Terminate);
        if (!x.WaitForExit(TimeSpan.FromSeconds(10))) x.Kill();
    }

    /// <summary>
    /// Starts an X server of the test's own and returns once it accepts connections: the server
    /// writes its number on its output only then (its socket file alone can be there sooner, or be
    /// a dead server's). A number another server holds makes it stop at once, and another is tried.
    /// </summary>
    private static Process StartServer(bool withoutGl, out int number)
    {
        for (int attempt = 0; ; attempt++)
        {
            number = Random.Shared.Next(1000, 30000);
            var server = new ProcessStartInfo(Xvfb!) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{number}", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-displayfd", "1" }) server.ArgumentList.Add(a);
            if (withoutGl) { server.ArgumentList.Add("-extension"); server.ArgumentList.Add("GLX"); }
            var x = Process.Start(server)!;
            var said = x.StandardError.ReadToEndAsync();
            var ready = x.StandardOutput.ReadLineAsync();
            if (ready.Wait(TimeSpan.FromSeconds(30)) && ready.Result?.Trim() == number.ToString()) return x;
            if (!x.HasExited) x.Kill();
            x.WaitForExit();
            string why = said.IsCompleted ? said.Result : "(no word from it in 30 s)";
            x.Dispose();
            Assert.True(attempt < 4, $"the test's X server did not start on :{number}: {why}");
        }
    }
}
