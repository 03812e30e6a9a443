using System.Globalization;
using Ragbrawl.Desktop.Cli;
using Ragbrawl.Desktop.Host;
using Ragbrawl.Game.Simulation;

namespace Ragbrawl.Bench.Memory;

/// <summary>
/// <c>bench -- memory</c>: a long computer-against-computer fight in the real window at the game's
/// own frame rate, with the resident memory of the process sampled every <c>--every</c> frames
/// (after a full collection, so the managed heap shows what is kept, not what is waiting). Prints
/// the curve, then last <c>memory: frames=N after_first_round_mb=A end_mb=B growth_mb=C managed_end_mb=M</c>,
/// where A is taken at the first sample after the first round ended. Run it on a display (or under xvfb-run).
/// </summary>
public static class MemoryBench
{
    /// <summary>The kinds of resident memory, from /proc (anonymous memory is the heaps; file memory is code and data mapped from disk).</summary>
    private static string Status()
    {
        if (!File.Exists("/proc/self/status")) return "";
        var parts = new List<string>();
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith("RssAnon:", StringComparison.Ordinal) || line.StartsWith("RssFile:", StringComparison.Ordinal))
            {
                var kb = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1];
                parts.Add(string.Create(CultureInfo.InvariantCulture, $"{line[3..line.IndexOf(':')].ToLowerInvariant()}_mb={long.Parse(kb, CultureInfo.InvariantCulture) / 1024.0:0.0}"));
            }
        return string.Join(' ', parts);
    }

    public static int Run(string[] args)
    {
        int frames = 30_000, every = 1_000, arena = 21;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            if (args[i] == "--frames" && int.TryParse(args[i + 1], out int f) && f >= 100) frames = f;
            else if (args[i] == "--every" && int.TryParse(args[i + 1], out int e) && e >= 10) every = e;
            else if (args[i] == "--arena" && int.TryParse(args[i + 1], out int a) && a is >= 0 and <= FightSelection.MaxArena) arena = a;
            else
            {
                Console.Error.WriteLine("usage: Ragbrawl.Bench memory [--frames N] [--every K] [--arena A]");
                return 2;
            }
        }
        string data = Path.Combine(Path.GetTempPath(), "rb-memory-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        var options = new HostOptions
        {
            Scene = Ragbrawl.Game.SceneNames.GamePlay,
            Fight = new FightSelection { WeaponBlue = 1, WeaponRed = 2, Arena = arena, Level = 5, BothComputer = true },
            Frames = frames,
            Seed = 5,
            DataDirectory = data,
        };
        double afterFirstRound = -1, last = 0;
        long allocated = GC.GetTotalAllocatedBytes();
        int rounds = 0;
        void Sample(Ragbrawl.Engine.Runtime runtime, int frame)
        {
            var manager = Ragbrawl.Game.Match.GameManager.For(runtime);
            if (frame == 1 && Ragbrawl.Game.Services.AdsManager.For(runtime) is { } ads) ads.Policy = new SkipAdvertPolicy();
            if (frame % every != 0) return;
            long now = GC.GetTotalAllocatedBytes();
            double perFrame = (now - allocated) / (double)every;
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using var self = System.Diagnostics.Process.GetCurrentProcess();
            last = self.WorkingSet64 / 1048576.0;
            rounds = manager == null ? 0 : manager.GaucheVictory + manager.DroiteVictory;
            if (afterFirstRound < 0 && rounds >= 1) afterFirstRound = last;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"frame {frame}: rss_mb={last:0.0} managed_mb={GC.GetTotalMemory(false) / 1048576.0:0.0} gc_committed_mb={GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0:0.0} {Status()} alloc_per_frame_b={perFrame:0} rounds={rounds}"));
            allocated = GC.GetTotalAllocatedBytes();
        }
        int exit;
        try
        {
            exit = GameHost.Run(options, Console.Out, Console.Error, afterFrame: Sample);
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
        if (exit != 0) return exit;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"memory: frames={frames} rounds={rounds} after_first_round_mb={afterFirstRound:0.0} end_mb={last:0.0} growth_mb={last - afterFirstRound:0.0} managed_end_mb={GC.GetTotalMemory(true) / 1048576.0:0.0}"));
        return 0;
    }
}
