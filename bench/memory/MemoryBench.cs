using System.Globalization;
using Ragbrawl.Desktop.Cli;
using Ragbrawl.Desktop.Host;
using Ragbrawl.Desktop.Platform;
using Ragbrawl.Game.Simulation;

namespace Ragbrawl.Bench.Memory;

/// <summary>
/// <c>bench -- memory</c>: a long computer-against-computer fight in the real window at the game's
/// own frame rate, with the resident memory of the process sampled every <c>--every</c> frames
/// (after a full collection, so the managed heap shows what is kept, not what is waiting). Prints
/// the curve, then last <c>memory: heap=H frames=N rounds=R rss_first_round_mb=A rss_end_mb=B growth_mb=C managed_mb=D</c>,
/// where A is the median of the first three samples after the first round ended and B that of the
/// last three (single samples move by a few MB with the managed heap's collections). <c>--heap trim</c> (the game's
/// own) hands the C heaps' free pages back every few seconds, <c>--heap default</c> leaves glibc as it
/// comes. At the last frame one trim is timed, with what it gave back: with <c>default</c>, all the
/// free memory the fight kept; with <c>trim</c>, what a trim of the game's finds. <c>--compare P</c>
/// runs P pairs of fights side by side instead, one per set-up (see <see cref="MemoryCompare"/>).
/// Run it on a display (or under xvfb-run).
/// </summary>
public static class MemoryBench
{
    public const string Usage = "usage: Ragbrawl.Bench memory [--frames N] [--every K] [--arena A] [--heap trim|default] [--compare P [--heaps H,H..]]";
    public const string Trim = "trim", Default = "default";

    public sealed record Settings
    {
        public int Frames { get; init; } = 30_000;
        public int Every { get; init; } = 1_000;
        public int Arena { get; init; } = 21;
        public string Heap { get; init; } = Trim;
        public int Compare { get; init; }
        public string[] Heaps { get; init; } = { Default, Trim };
    }

    public static Settings? Parse(string[] args)
    {
        var s = new Settings();
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            string value = args[i + 1];
            bool number = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n);
            if (args[i] == "--frames" && number && n >= 100) s = s with { Frames = n };
            else if (args[i] == "--every" && number && n >= 10) s = s with { Every = n };
            else if (args[i] == "--arena" && number && n <= FightSelection.MaxArena) s = s with { Arena = n };
            else if (args[i] == "--heap" && IsHeap(value)) s = s with { Heap = value };
            else if (args[i] == "--compare" && number && n is >= 1 and <= 10) s = s with { Compare = n };
            else if (args[i] == "--heaps" && value.Split(',') is { Length: >= 1 } heaps && heaps.All(IsHeap)) s = s with { Heaps = heaps };
            else return null;
        }
        return args.Length % 2 == 0 ? s : null;
    }

    private static bool IsHeap(string name) => name is Trim or Default;

    public static int Run(string[] args)
    {
        if (Parse(args) is not { } settings)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        return settings.Compare > 0 ? MemoryCompare.Run(settings) : Fight(settings);
    }

    private static int Fight(Settings settings)
    {
        string data = Path.Combine(Path.GetTempPath(), "rb-memory-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        var options = new HostOptions
        {
            Scene = Ragbrawl.Game.SceneNames.GamePlay,
            Fight = new FightSelection { WeaponBlue = 1, WeaponRed = 2, Arena = settings.Arena, Level = 5, BothComputer = true },
            Frames = settings.Frames,
            Seed = 5,
            DataDirectory = data,
            TrimNativeHeap = settings.Heap == Trim,
        };
        var afterFirstRound = new List<MemoryUsage>();
        MemoryUsage? last = null;
        long allocated = GC.GetTotalAllocatedBytes();
        int rounds = 0;
        void Sample(Ragbrawl.Engine.Runtime runtime, int frame)
        {
            if (frame == 1 && Ragbrawl.Game.Services.AdsManager.For(runtime) is { } ads) ads.Policy = new SkipAdvertPolicy();
            if (frame % settings.Every != 0) return;
            var manager = Ragbrawl.Game.Match.GameManager.For(runtime);
            long now = GC.GetTotalAllocatedBytes();
            double perFrame = (now - allocated) / (double)settings.Every;
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            last = MemoryUsage.Now();
            rounds = manager == null ? 0 : manager.GaucheVictory + manager.DroiteVictory;
            if (rounds >= 1) afterFirstRound.Add(last.Value);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame {frame}: {last} alloc_per_frame_b={perFrame:0} rounds={rounds}"));
            if (frame == settings.Frames) TimeOneTrim(last.Value);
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
        if (last is not { } end || afterFirstRound.Count == 0)
        {
            Console.Error.WriteLine("memory: no round ended within the frames; give more --frames");
            return 1;
        }
        var (start, finish) = (Median(afterFirstRound.Take(3)), Median(afterFirstRound.TakeLast(3)));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"memory: heap={settings.Heap} frames={settings.Frames} rounds={rounds} rss_first_round_mb={start.RssMb:0.0} rss_end_mb={finish.RssMb:0.0} growth_mb={finish.RssMb - start.RssMb:0.0} native_growth_mb={finish.NativeMb - start.NativeMb:0.0} managed_mb={end.ManagedMb:0.0}"));
        return 0;
    }

    /// <summary>The middle of a few samples by resident memory, each kind taken from that one sample.</summary>
    private static MemoryUsage Median(IEnumerable<MemoryUsage> samples)
    {
        var sorted = samples.OrderBy(m => m.RssMb).ToArray();
        return sorted[sorted.Length / 2];
    }

    /// <summary>What a trim costs and what it gives back: the memory kept but free.</summary>
    private static void TimeOneTrim(MemoryUsage before)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        NativeHeap.Trim();
        double ms = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var after = MemoryUsage.Now();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"one trim: {ms:0.00} ms, gave back rss_mb={before.RssMb - after.RssMb:0.0} native_mb={before.NativeMb - after.NativeMb:0.0}"));
    }
}
