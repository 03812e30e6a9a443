using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ragbrawl.Bench.Memory;

/// <summary>
/// <c>bench -- memory --compare P</c>: the same fight once per allocator set-up, all at the same
/// time (the machine is shared: side by side, every set-up sees the same load), P times over. Each
/// fight runs in a process of its own, started as <c>memory --heap H</c>, on a virtual display of
/// its own when <c>xvfb-run</c> is there (two windows on one display would take the focus from each
/// other, and the game pauses without it), else in turn on this display. Prints the curves side by
/// side, then last <c>memory: frames=N pairs=P H_growth_mb=G ...</c> with the median growth of each.
/// </summary>
public static partial class MemoryCompare
{
    [GeneratedRegex(@"^frame (\d+): rss_mb=(\d+(?:\.\d+)?)")]
    private static partial Regex Sample();

    [GeneratedRegex(@"\bgrowth_mb=(-?\d+(?:\.\d+)?)")]
    private static partial Regex Growth();

    public static int Run(MemoryBench.Settings settings)
    {
        string? xvfb = FindOnPath("xvfb-run");
        var growth = settings.Heaps.ToDictionary(h => h, _ => new List<double>());
        for (int pair = 1; pair <= settings.Compare; pair++)
        {
            var runs = new List<(string Heap, Task<string> Output)>();
            foreach (var heap in settings.Heaps)
            {
                runs.Add((heap, Task.Run(() => RunChild(settings, heap, xvfb))));
                // xvfb-run picks a free display number by looking; starts at the same instant could pick the same.
                if (xvfb != null) Thread.Sleep(3000);
                else runs[^1].Output.Wait();
            }
            var curves = new List<Dictionary<int, double>>();
            foreach (var (heap, output) in runs)
            {
                string text = output.Result;
                var m = Growth().Match(text.Split('\n').LastOrDefault(l => l.StartsWith("memory:", StringComparison.Ordinal)) ?? "");
                if (!m.Success)
                {
                    Console.Error.WriteLine($"memory: the '{heap}' fight gave no result:\n{text.Trim()}");
                    return 1;
                }
                growth[heap].Add(double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture));
                var curve = new Dictionary<int, double>();
                foreach (var line in text.Split('\n'))
                    if (Sample().Match(line) is { Success: true } s)
                        curve[int.Parse(s.Groups[1].Value, CultureInfo.InvariantCulture)] = double.Parse(s.Groups[2].Value, CultureInfo.InvariantCulture);
                curves.Add(curve);
            }
            Console.WriteLine($"pair {pair}: resident memory (MB)");
            Console.WriteLine("frame".PadLeft(7) + string.Concat(settings.Heaps.Select(h => h.PadLeft(13))));
            foreach (int frame in curves.SelectMany(c => c.Keys).Distinct().Order())
                Console.WriteLine(frame.ToString(CultureInfo.InvariantCulture).PadLeft(7) + string.Concat(curves.Select(c =>
                    (c.TryGetValue(frame, out double mb) ? mb.ToString("0.0", CultureInfo.InvariantCulture) : "-").PadLeft(13))));
            foreach (var (heap, output) in runs)
                foreach (var line in output.Result.Split('\n'))
                    if (line.StartsWith("one trim:", StringComparison.Ordinal)) Console.WriteLine($"{heap}: {line.Trim()}");
            Console.WriteLine("growth after the first round:" + string.Concat(runs.Select(r => string.Create(CultureInfo.InvariantCulture, $" {r.Heap} {growth[r.Heap][^1]:0.0} MB"))));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"memory: frames={settings.Frames} pairs={settings.Compare}{string.Concat(settings.Heaps.Select(h => string.Create(CultureInfo.InvariantCulture, $" {h.Replace('+', '_')}_growth_mb={Median(growth[h]):0.0}")))}"));
        return 0;
    }

    /// <summary>One measured fight in a process of its own; everything it printed.</summary>
    private static string RunChild(MemoryBench.Settings settings, string heap, string? xvfb)
    {
        string self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(xvfb ?? self) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        if (xvfb != null)
        {
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", self }) start.ArgumentList.Add(a);
        }
        // Started as "dotnet Ragbrawl.Bench.dll": the child needs the assembly named too.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(MemoryCompare).Assembly.Location);
        foreach (var a in new[] { "memory", "--heap", heap, "--frames", Text(settings.Frames), "--every", Text(settings.Every), "--arena", Text(settings.Arena) })
            start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        string stdout = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? stdout : stdout + stderr.Result;
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        int mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }
}
