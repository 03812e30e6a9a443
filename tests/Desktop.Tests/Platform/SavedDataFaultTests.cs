using System.Diagnostics;
using Ragbrawl.Desktop.Platform;

namespace Ragbrawl.Desktop.Tests.Platform;

/// <summary>
/// The real executable on data folders that cannot be read or written. Permissions do not bind
/// root, so as root the game runs as the unprivileged user "nobody" (through setpriv) from a copy
/// of the program that nobody may read. No display is given: everything here happens before the
/// window, and the game's last line is then its refusal to start without one.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class SavedDataFaultTests : IDisposable
{
    private const int Nobody = 65534;
    private readonly string _root = Path.Combine(Path.GetTempPath(), "rb-faults-" + Guid.NewGuid().ToString("N"));
    private string Data => Path.Combine(_root, "data");
    private string Prefs => Path.Combine(Data, DataFolder.StoreFileName);

    public SavedDataFaultTests()
    {
        Directory.CreateDirectory(Data);
        File.SetUnixFileMode(_root, (UnixFileMode)0b111_101_101);
    }

    public void Dispose()
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(Data, (UnixFileMode)0b111_111_111);
        Directory.Delete(_root, recursive: true);
    }

    private static bool IsRoot => !OperatingSystem.IsWindows() && Environment.UserName == "root";

    private static string? WhyNoOtherUser()
    {
        if (OperatingSystem.IsWindows()) return "file modes are a Unix matter";
        if (IsRoot && !File.Exists("/usr/bin/setpriv") && !File.Exists("/bin/setpriv"))
            return "running as root, and without setpriv the game cannot be run as an unprivileged user, whom permissions bind";
        return null;
    }

    /// <summary>A theory that needs permissions to bind; skipped, with the reason, where they cannot.</summary>
    public sealed class PermissionTheoryAttribute : TheoryAttribute
    {
        public PermissionTheoryAttribute()
        {
            if (WhyNoOtherUser() is { } why) Skip = why;
        }
    }

    [PermissionTheory]
    [InlineData("unreadable file", "cannot be read")]
    [InlineData("corrupt file in a read-only folder", "and the data folder cannot be written")]
    [InlineData("good file in a read-only folder", "cannot be written")]
    public void The_game_starts_on_defaults_with_one_warning_and_leaves_the_file_as_it_was(string situation, string warning)
    {
        string content = situation.StartsWith("corrupt") ? "{\"int\":{\"Coin\":" : "{\"int\":{\"Coin\":40}}";
        File.WriteAllText(Prefs, content);
        if (IsRoot)
        {
            File.SetUnixFileMode(Data, (UnixFileMode)0b111_111_111);
            Chown(Prefs);
            Chown(Data);
        }
        // The log file, where it can be written, is there before the folder turns read-only.
        File.WriteAllText(Path.Combine(Data, DataFolder.LogFileName), "");
        if (IsRoot) Chown(Path.Combine(Data, DataFolder.LogFileName));
        if (situation == "unreadable file") File.SetUnixFileMode(Prefs, UnixFileMode.None);
        else File.SetUnixFileMode(Data, (UnixFileMode)0b101_101_101);

        var (exit, stderr) = RunGame("--data-dir", Data, "--frames", "1");

        var lines = stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(exit == 2 && lines.Length == 2, $"exit {exit}:\n{stderr}");
        Assert.Contains(warning, lines[0]);
        Assert.Contains("progress is not saved this time", lines[0]);
        Assert.Contains("no display", lines[1]);
        File.SetUnixFileMode(Prefs, (UnixFileMode)0b110_100_100);
        Assert.Equal(content, File.ReadAllText(Prefs));
    }

    [Fact]
    public void A_second_window_on_a_data_folder_in_use_says_so_in_one_line_and_exits_with_2()
    {
        using var first = DataFolderLock.TryTake(Data, out string? inUse);
        Assert.NotNull(first);
        Assert.Null(inUse);

        var (exit, stderr) = RunGame(asOther: false, "--data-dir", Data, "--frames", "1");

        Assert.Equal(2, exit);
        Assert.Contains("is in use by another Ragbrawl window", Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        first!.Dispose();
        using var again = DataFolderLock.TryTake(Data, out _);
        Assert.NotNull(again);
    }

    private (int Exit, string Stderr) RunGame(params string[] args) => RunGame(asOther: true, args);

    private (int Exit, string Stderr) RunGame(bool asOther, params string[] args)
    {
        // A program file just copied can be "busy" for a moment: a process another test forks at
        // that instant holds the copy's write handle until it executes. Such a start never ran.
        for (int attempt = 1; ; attempt++)
        {
            var run = RunGameOnce(asOther, args);
            if (run.Exit != 126 || !run.Stderr.Contains("Text file busy", StringComparison.Ordinal) || attempt == 5) return run;
            Thread.Sleep(200 * attempt);
        }
    }

    private (int Exit, string Stderr) RunGameOnce(bool asOther, string[] args)
    {
        string exe = Path.Combine(AppContext.BaseDirectory, "ragbrawl");
        var start = new ProcessStartInfo { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        if (asOther && IsRoot)
        {
            start.FileName = "setpriv";
            foreach (var a in new[] { $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "--", CopyOfProgram() }) start.ArgumentList.Add(a);
        }
        else start.FileName = exe;
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["HOME"] = _root;
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the game did not finish");
        }
        return (process.ExitCode, stderr.Result);
    }

    /// <summary>The program's files in a folder everyone may read: the build folder may sit under root's own home.</summary>
    private string CopyOfProgram()
    {
        string bin = Path.Combine(_root, "bin");
        if (File.Exists(Path.Combine(bin, "ragbrawl"))) return Path.Combine(bin, "ragbrawl");
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
        {
            string name = Path.GetFileName(file);
            if (name.StartsWith("ragbrawl", StringComparison.Ordinal) || name.StartsWith("Ragbrawl.Engine", StringComparison.Ordinal)
                || name.StartsWith("Ragbrawl.Game", StringComparison.Ordinal) || name.StartsWith("Raylib", StringComparison.Ordinal)
                || name.StartsWith("Aether", StringComparison.Ordinal))
            {
                Directory.CreateDirectory(bin);
                File.Copy(file, Path.Combine(bin, name));
            }
        }
        File.SetUnixFileMode(bin, (UnixFileMode)0b111_101_101);
        File.SetUnixFileMode(Path.Combine(bin, "ragbrawl"), (UnixFileMode)0b111_101_101);
        return Path.Combine(bin, "ragbrawl");
    }

    private static void Chown(string path)
    {
        using var chown = Process.Start("chown", new[] { $"{Nobody}:{Nobody}", path });
        chown.WaitForExit();
    }
}
