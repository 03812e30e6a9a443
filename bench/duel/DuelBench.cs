using System.Diagnostics;
using System.Globalization;
using Ragbrawl.Game;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Simulation;

namespace Ragbrawl.Bench.Duel;

/// <summary>
/// What one fixed step of the full duel costs against the physics alone: the real fight scene
/// with two computer fighters on the reference island, stepped as the game steps it (physics
/// and every component), side by side with a bare Aether world holding the same bodies, joints
/// and shapes (copied again at the start of every block). They alternate in short blocks, the
/// bare world replaying the situations the game block started each step from. The warm-up goes
/// on until the JIT has stopped compiling (the runtime recompiles hot methods in the background
/// for a while, and a game step measured half-way through that is a different program), then a
/// collection settles the heap. The ratio is the median over blocks of each block's game median
/// over the same block's bare median, so load that comes and goes on a shared machine touches
/// both sides of a ratio alike; with it come the medians over all steps and what the game
/// allocates per step beyond the physics library's continuous collision (measured apart, see
/// <see cref="GameLayerBytesPerStep"/>).
/// </summary>
public static class DuelBench
{
    private const int MinWarmupSteps = 3000;
    private const int Blocks = 120;
    internal const int BlockSteps = 50;

    /// <summary>The JIT counts as settled when it has compiled nothing new for this long.</summary>
    private static readonly TimeSpan JitQuiet = TimeSpan.FromSeconds(1.5);

    /// <summary>Longest warm-up: a fight that keeps meeting new code is timed anyway, and says so.</summary>
    private static readonly TimeSpan MaxWarmup = TimeSpan.FromSeconds(60);

    public static int Run(string[] args)
    {
        var options = new SimulationOptions { Seed = 1, Arena = 0, Level = 5, WeaponBlue = 1, WeaponRed = 1 };
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--seed" && i + 1 < args.Length) options = options with { Seed = ulong.Parse(args[++i], CultureInfo.InvariantCulture) };
            else if (args[i] == "--weapons" && i + 1 < args.Length)
            {
                // The same rules as simulate's, so a pair that cannot fight is refused in one line.
                var parsed = SimulationOptions.Parse(new[] { "--weapons", args[++i] }, out string? error);
                if (parsed == null) { Console.Error.WriteLine($"duel: {error}"); return 2; }
                options = options with { WeaponBlue = parsed.WeaponBlue, WeaponRed = parsed.WeaponRed };
            }
            else if (args[i] == "--arena" && i + 1 < args.Length)
            {
                var parsed = SimulationOptions.Parse(new[] { "--arena", args[++i] }, out string? error);
                if (parsed == null) { Console.Error.WriteLine($"duel: {error}"); return 2; }
                options = options with { Arena = parsed.Arena };
            }
            else { Console.Error.WriteLine($"unknown duel option '{args[i]}'"); return 2; }
        }
        ulong seed = options.Seed;

        var (runtime, manager) = NewDuel(options);
        var bare = NewBare(runtime);
        float dt = runtime.Time.FixedDeltaTime;
        var scratch = new List<double>(BlockSteps);
        int warmupSteps = 0;
        bool settled = SettleJit(() =>
        {
            Restart(runtime, manager, bare);
            bare = NewBare(runtime);
            scratch.Clear();
            TimeGame(runtime, bare, scratch);
            TimeBare(bare, dt, scratch);
            warmupSteps += BlockSteps;
        }, MinWarmupSteps / BlockSteps);
        long compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var game = new List<double>(Blocks * BlockSteps);
        var plain = new List<double>(Blocks * BlockSteps);
        var ratios = new List<double>(Blocks);
        long gameBytes = 0, bareBytes = 0;
        // Collections during the game's timed steps: the copies made between blocks are the bench's.
        int collections = 0;
        for (int block = 0; block < Blocks; block++)
        {
            // Copied afresh for every block: the game grows, shrinks, switches and builds shapes as
            // it fights (a rising mountain, a collider switched off for a teleport), and a copy made
            // once would go on stepping the shapes of the moment it was made.
            Restart(runtime, manager, bare);
            bare = NewBare(runtime);
            // The game block goes first (it records the situations); the bare block replays them.
            int gen0 = GC.CollectionCount(0);
            gameBytes += TimeGame(runtime, bare, game);
            collections += GC.CollectionCount(0) - gen0;
            bareBytes += TimeBare(bare, dt, plain);
            ratios.Add(BlockMedian(game) / BlockMedian(plain));
        }
        long compiledWhileTiming = System.Runtime.JitInfo.GetCompiledMethodCount() - compiled;
        double extra = GameLayerBytesPerStep(runtime, manager, ref bare, dt);

        double gameMedian = Percentile(game, 0.5), bareMedian = Percentile(plain, 0.5), ratio = Percentile(ratios, 0.5);
        double p99 = Percentile(game, 0.99), mean = Mean(game);
        Console.WriteLine(FormattableString.Invariant(
            $"duel: arena {options.Arena}, weapons {options.WeaponBlue},{options.WeaponRed}; {bare.BodyCount} bodies, {bare.JointCount} joints; {Blocks} blocks of {BlockSteps} steps after {warmupSteps} warm-up steps ({(settled ? "JIT settled" : "JIT NOT settled")}, {compiledWhileTiming} methods compiled while timing); seed {seed}"));
        Console.WriteLine(FormattableString.Invariant(
            $"game step: median {gameMedian:0.0} µs, mean {mean:0.0} µs, p99 {p99:0.0} µs, max {game.Max():0} µs, {gameBytes / (double)(Blocks * BlockSteps):0.0} B/step; bare step: median {bareMedian:0.0} µs, {bareBytes / (double)(Blocks * BlockSteps):0.0} B/step; gen-0 collections {collections}; block ratios: quartiles {Percentile(ratios, 0.25):0.00}-{Percentile(ratios, 0.75):0.00}"));
        Console.WriteLine(FormattableString.Invariant(
            $"duel: game_step_us={gameMedian:0.0} bare_step_us={bareMedian:0.0} ratio={ratio:0.00} p99_step_us={p99:0.0} extra_alloc_bytes_per_step={extra:0.0}"));
        return 0;
    }

    /// <summary>
    /// Runs <paramref name="block"/> at least <paramref name="minBlocks"/> times and until the JIT
    /// has compiled nothing new for <see cref="JitQuiet"/> (at most <see cref="MaxWarmup"/>); true when it settled.
    /// </summary>
    public static bool SettleJit(Action block, int minBlocks = 0)
    {
        long compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
        var clock = Stopwatch.StartNew();
        var quietSince = clock.Elapsed;
        for (int blocks = 0; blocks < minBlocks || (clock.Elapsed - quietSince < JitQuiet && clock.Elapsed < MaxWarmup); blocks++)
        {
            block();
            long now = System.Runtime.JitInfo.GetCompiledMethodCount();
            if (now != compiled) { compiled = now; quietSince = clock.Elapsed; }
        }
        return clock.Elapsed - quietSince >= JitQuiet;
    }

    private static (Runtime, GameManager) NewDuel(SimulationOptions options)
    {
        var runtime = GameBootstrap.CreateRuntime(new RuntimeOptions { Seed = options.Seed, Store = new MemoryKeyValueStore(), Platform = new HeadlessPlatform() });
        var manager = FightSimulation.StartDuel(runtime, options);
        return (runtime, manager);
    }

    /// <summary>
    /// A decided round gives way to the next outside the timed blocks; true when the scene changed.
    /// The game starts the next round itself, a little after the decision, so the bench waits for
    /// that rather than loading one of its own: a load of its own would be followed by the game's,
    /// in the middle of a timed block, and the bare world would go on with the old scene's bodies.
    /// </summary>
    private static bool Restart(Runtime runtime, GameManager manager, BareWorld bare)
    {
        if (!manager._isStop && bare.Mirrors(runtime.ActiveScene!)) return false;
        var decided = runtime.ActiveScene;
        for (int i = 0; i < MaxWaitSteps && manager._isStop && ReferenceEquals(runtime.ActiveScene, decided); i++) runtime.Step();
        if (manager._isStop && ReferenceEquals(runtime.ActiveScene, decided)) runtime.Scenes.LoadNow(SceneNames.GamePlay);
        // Past the start delay, so every timed step is a fighting one.
        for (int i = 0; i < 100; i++) runtime.Step();
        return true;
    }

    /// <summary>Longest wait for the game to start the next round by itself, steps.</summary>
    private const int MaxWaitSteps = 1000;

    /// <summary>
    /// The bytes per step the game allocates beyond Aether's continuous collision: the game's steps
    /// measured with continuous collision switched off (it allocates for every time-of-impact
    /// event, a cost of the physics library). What remains is an upper bound on the game layer's
    /// own allocations, since Aether still allocates now and then for new contacts. The bare
    /// world's figure in the same state is printed beside it; it is no baseline to subtract, as a
    /// ragdoll without its balance components collapses and makes more new contacts.
    /// </summary>
    private static double GameLayerBytesPerStep(Runtime runtime, GameManager manager, ref BareWorld bare, float dt)
    {
        const int AllocationBlocks = 1000 / BlockSteps;
        var scratch = new List<double>(BlockSteps);
        bool continuous = nkast.Aether.Physics2D.Settings.ContinuousPhysics;
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        long game = 0, plain = 0;
        try
        {
            for (int block = 0; block < AllocationBlocks; block++)
            {
                if (Restart(runtime, manager, bare)) bare = NewBare(runtime);
                game += TimeGame(runtime, bare, scratch);
                plain += TimeBare(bare, dt, scratch, replay: false);
            }
        }
        finally
        {
            nkast.Aether.Physics2D.Settings.ContinuousPhysics = continuous;
        }
        int steps = AllocationBlocks * BlockSteps;
        Console.WriteLine(FormattableString.Invariant($"without continuous collision: game {game / (double)steps:0.0} B/step, bare world {plain / (double)steps:0.0} B/step"));
        return game / (double)steps;
    }

    private static BareWorld NewBare(Runtime runtime) => new(runtime.ActiveScene!, runtime.Physics, BlockSteps);

    /// <summary>Times a block of game steps, recording the situation before each; returns the bytes the steps allocated.</summary>
    private static long TimeGame(Runtime runtime, BareWorld bare, List<double> samples)
    {
        long bytes = 0;
        for (int i = 0; i < BlockSteps; i++)
        {
            bare.Capture(i);
            long a0 = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            runtime.Step();
            long t1 = Stopwatch.GetTimestamp();
            bytes += GC.GetAllocatedBytesForCurrentThread() - a0;
            samples.Add(Stopwatch.GetElapsedTime(t0, t1).TotalMicroseconds);
        }
        return bytes;
    }

    /// <summary>
    /// Times a block of bare steps, each from the situation the game step of the same index started
    /// from; without <paramref name="replay"/> only the first, and the bare world then runs on by
    /// itself (putting bodies in place every step makes Aether rebuild contacts, which allocates).
    /// </summary>
    private static long TimeBare(BareWorld bare, float dt, List<double> samples, bool replay = true)
    {
        long bytes = 0;
        for (int i = 0; i < BlockSteps; i++)
        {
            if (replay || i == 0) bare.Restore(i);
            long a0 = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            bare.Step(dt);
            long t1 = Stopwatch.GetTimestamp();
            bytes += GC.GetAllocatedBytesForCurrentThread() - a0;
            samples.Add(Stopwatch.GetElapsedTime(t0, t1).TotalMicroseconds);
        }
        return bytes;
    }

    /// <summary>The median of the block just timed: the last <see cref="BlockSteps"/> samples.</summary>
    private static double BlockMedian(List<double> samples) => Percentile(samples.GetRange(samples.Count - BlockSteps, BlockSteps), 0.5);

    private static double Percentile(List<double> samples, double p)
    {
        var sorted = samples.ToArray();
        Array.Sort(sorted);
        return sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    private static double Mean(List<double> samples)
    {
        double sum = 0;
        foreach (var s in samples) sum += s;
        return sum / samples.Count;
    }
}
