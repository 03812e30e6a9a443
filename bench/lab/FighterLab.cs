using System.Diagnostics;
using System.Globalization;
using Ragbrawl.Game;
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Bench.Lab;

/// <summary>
/// Headless tuning lab: two computer fighters on flat ground, seeded, with the figures that
/// say whether the ragdoll stands, walks, jumps and falls as it should.
/// </summary>
public static class FighterLab
{
    private sealed class Probe
    {
        public required FighterRig Rig;
        public required string Label;
        public float Standing, StartX, MinGap = float.MaxValue;
        public int Upright, Falls, Switches, Jumps, Shields;
        public bool WasUpright = true;
        public int LastCharge;
        public int[] LastStates = new int[2];
        public float JumpPeak, JumpBase;
        public int JumpWatch;
        public float SumJumpRise;
        public LabHitStun? Hits;
    }

    public static int Run(string[] args)
    {
        float seconds = 60; ulong seed = 1; int level = 5; float gap = 8; bool hits = false;
        for (int i = 0; i < args.Length; i++)
        {
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--seconds": seconds = float.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--seed": seed = ulong.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--level": level = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--gap": gap = float.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--hits": hits = true; break;
                default: Console.Error.WriteLine($"unknown lab option '{args[i]}'"); return 2;
            }
        }

        var runtime = new Runtime(new RuntimeOptions { Seed = seed });
        CollisionMatrix.Apply(runtime.Physics);
        FighterLabScene.Fighters? lab = null;
        runtime.Scenes.Register(FighterLabScene.Name, 0, s => lab = FighterLabScene.Build(s, level, gap));
        runtime.Scenes.LoadNow(FighterLabScene.Name);
        var probes = new[] { NewProbe(lab!.Blue, "blue"), NewProbe(lab.Red, "red") };
        if (hits)
        {
            probes[0].Hits = Arm(lab.Blue, lab.Red);
            probes[1].Hits = Arm(lab.Red, lab.Blue);
        }

        int steps = (int)MathF.Round(seconds / runtime.Time.FixedDeltaTime);
        const int warmup = 50;
        double totalUs = 0;
        double maxUs = 0;
        long allocStart = 0;
        bool nan = false;
        for (int step = 0; step < steps; step++)
        {
            if (step == warmup) allocStart = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            runtime.Step();
            double us = Stopwatch.GetElapsedTime(t0).TotalMicroseconds;
            if (step >= warmup) { totalUs += us; maxUs = Math.Max(maxUs, us); }
            for (int p = 0; p < probes.Length; p++) nan |= Observe(probes[p], probes[1 - p]);
        }
        long alloc = GC.GetAllocatedBytesForCurrentThread() - allocStart;
        int timed = Math.Max(1, steps - warmup);

        Console.WriteLine(FormattableString.Invariant($"lab: {seconds:0} s ({steps} steps), seed {seed}, level {level}, gap {gap}, hits {(hits ? "on" : "off")}"));
        foreach (var p in probes)
        {
            float walked = (p.Rig.Pelvis.Position.X - p.StartX) * p.Rig.Facing;
            Console.WriteLine(FormattableString.Invariant(
                $"{p.Label,-5} upright {p.Upright / (double)steps:0.000}  falls {p.Falls}  walked {walked:0.00}  closest gap {p.MinGap:0.00}  leg switches {p.Switches}  jumps {p.Jumps} (mean rise {(p.Jumps > 0 ? p.SumJumpRise / p.Jumps : 0):0.00})  shields {p.Shields}{(p.Hits != null ? $"  hits given {p.Hits.Hits}" : "")}"));
        }
        Console.WriteLine(FormattableString.Invariant($"NaN {(nan ? "FOUND" : "none")}  step mean {totalUs / timed:0.0} µs  max {maxUs:0} µs  alloc {alloc / (double)timed:0.0} B/step"));
        return nan ? 1 : 0;
    }

    private static Probe NewProbe(FighterRig rig, string label) => new()
    {
        Rig = rig,
        Label = label,
        Standing = rig.Head.Position.Y - rig.LowestFootY,
        StartX = rig.Pelvis.Position.X,
        LastStates = new[] { rig.Legs[0].state, rig.Legs[1].state },
    };

    private static LabHitStun Arm(FighterRig attacker, FighterRig target)
    {
        var stun = attacker.Stick!.GameObject.AddComponent<LabHitStun>();
        stun.enemyLayer = target.Red ? Layers.RedBody : Layers.BlueBody;
        stun.enemyBalance = target.Balance;
        return stun;
    }

    /// <summary>Records one step; true when a body went NaN.</summary>
    private static bool Observe(Probe p, Probe other)
    {
        var rig = p.Rig;
        float height = rig.Head.Position.Y - rig.LowestFootY;
        bool up = height >= 0.75f * p.Standing;
        if (up) p.Upright++;
        else if (p.WasUpright) p.Falls++;
        p.WasUpright = up;
        p.MinGap = MathF.Min(p.MinGap, MathF.Abs(rig.Pelvis.Position.X - other.Rig.Pelvis.Position.X));
        for (int i = 0; i < 2; i++)
        {
            if (rig.Legs[i].state != p.LastStates[i]) p.Switches++;
            p.LastStates[i] = rig.Legs[i].state;
        }
        var d = rig.Direction;
        if (p.LastCharge == PlayerDirection.FullCharge - 1 && d.AbilityControl == 0)
        {
            if (d.direction.Y > 0.7f)
            {
                p.Jumps++;
                p.JumpWatch = 75;
                p.JumpBase = rig.Pelvis.Position.Y;
                p.JumpPeak = p.JumpBase;
            }
            else if (d.direction.Y < -0.8f) p.Shields++;
        }
        p.LastCharge = d.AbilityControl;
        if (p.JumpWatch > 0)
        {
            p.JumpPeak = MathF.Max(p.JumpPeak, rig.Pelvis.Position.Y);
            if (--p.JumpWatch == 0) p.SumJumpRise += p.JumpPeak - p.JumpBase;
        }
        foreach (var b in rig.Bones)
            if (!float.IsFinite(b.Position.X) || !float.IsFinite(b.Position.Y)) return true;
        return false;
    }
}
