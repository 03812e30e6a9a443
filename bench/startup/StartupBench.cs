using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ragbrawl.Bench.Startup;

/// <summary>
/// <c>bench -- startup</c>: how long after launch the game's first frame is on screen, against a
/// bare raylib window's, each started in a process of its own, in turn, several times. Both run
/// from this benchmark's executable (the game through its own command line), so both pay the
/// same runtime start. Prints each pair, then the medians as the last line:
/// <c>startup: game_first_frame_ms=G bare_first_frame_ms=B difference_ms=D ratio=R</c>.
/// Run it on a display (or under xvfb-run).
/// </summary>
public static partial class StartupBench
{
    [GeneratedRegex(@"first_frame_ms=(\d+(?:\.\d+)?)")]
    private static partial Regex FirstFrame();

    public static int Run(string[] args)
    {
        int starts = 7;
        string scene = "Splash";
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            if (args[i] == "--starts" && int.TryParse(args[i + 1], out int n) && n is >= 1 and <= 100) starts = n;
            else if (args[i] == "--scene") scene = args[i + 1];
            else
            {
                Console.Error.WriteLine("usage: Ragbrawl.Bench startup [--starts N] [--scene NAME]");
                return 2;
            }
        }
        string data = Path.Combine(Path.GetTempPath(), "rb-startup-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        var game = new List<double>();
        var bare = new List<double>();
        try
        {
            // One start of each first, not counted: it warms the disk cache for both alike.
            Measure("startup-bare");
            Measure("startup-game", "--frames", "1", "--scene", scene, "--seed", "1", "--data-dir", data);
            for (int i = 0; i < starts; i++)
            {
                double g = Measure("startup-game", "--frames", "1", "--scene", scene, "--seed", "1", "--data-dir", data);
                double b = Measure("startup-bare");
                game.Add(g);
                bare.Add(b);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"start {i + 1}: game {g:0.0} ms, bare {b:0.0} ms"));
            }
        }
        catch (InvalidOperationException ex)
        {
            Console.Error.WriteLine($"startup: {ex.Message}");
            return 1;
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
        double gm = Median(game), bm = Median(bare);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"startup: game_first_frame_ms={gm:0.0} bare_first_frame_ms={bm:0.0} difference_ms={gm - bm:0.0} ratio={gm / bm:0.00}"));
        return 0;
    }

    /// <summary>Starts this executable with <paramref name="args"/> and reads the first-frame time it prints.</summary>
    private static double Measure(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // Started as "dotnet Ragbrawl.Bench.dll": the children need the assembly named too.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(StartupBench).Assembly.Location);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        string stdout = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var m = FirstFrame().Match(stdout);
        if (process.ExitCode != 0 || !m.Success)
            throw new InvalidOperationException($"'{args[0]}' exited with {process.ExitCode}: {stderr.Result.Trim()}");
        return double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        int mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }
}
