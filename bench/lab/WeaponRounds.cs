/*
 * Plays a series of short armed duels, each in its own newly built lab, and sums them into one set
 * of rates. Run first plays a discarded warm-up round, then calls RunRound once per round with
 * consecutive seeds and adds each returned Totals to the grand total. RunRound steps the lab,
 * compares both fighters with their previous state and stops at the first ending or at the cap.
 * Rates are divided by the steps really played, so early endings do not dilute them.
 */
using System.Diagnostics;
using System.Globalization;
using Ragbrawl.Game;
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Bench.Lab;

/// <summary>
/// Duels with real weapons as rounds: each round is a fresh seeded lab that ends when a fighter
/// is pushed past the arena's edge, when a health bar empties, or at the step cap. The figures
/// are per round time, so a fighter that walked off the edge no longer counts.
/// </summary>
public static class WeaponRounds
{
    /// <summary>Half the fight floor's width, units: past it a fighter is out of the arena.</summary>
    private const float ArenaHalfWidth = 13f;
    /// <summary>
    /// Consecutive low steps that make a fall, half a second at 0.02 s per step.
    /// </summary>
    private const int FallSteps = 25;

    /// <summary>
    /// Returns 0 when the rounds ran cleanly, 1 when a NaN turned up and 2 for an unknown option.
    /// </summary>
    public static int Run(string[] args)
    {
        int rounds = 10, weapon = 1, level = 5, cap = 3000; ulong seed = 1; float gap = 8;
        for (int i = 0; i < args.Length; i++)
        {
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--rounds": rounds = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--weapons": weapon = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--level": level = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--seed": seed = ulong.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--cap": cap = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--gap": gap = float.Parse(Next(), CultureInfo.InvariantCulture); break;
                default: Console.Error.WriteLine($"unknown rounds option '{args[i]}'"); return 2;
            }
        }

        RunRound(seed + 1000, weapon, level, gap, 1500, out _); // warm-up so timed rounds run optimised code
        var total = new Totals();
        for (int r = 0; r < rounds; r++)
        {
            // With --seed 1 the third round uses seed 3, so it can be played alone with --seed 3
            // --rounds 1.
            var result = RunRound(seed + (ulong)r, weapon, level, gap, cap, out var t);
            total.Add(t);
            Console.WriteLine(FormattableString.Invariant($"round {r + 1}: {result} after {t.Steps} steps"));
        }
        // Simulated minutes at 0.02 s per step: 3000 steps are one minute. The factor has to agree
        // with the runtime's fixed step.
        double minutes = total.Steps * 0.02 / 60.0;
        // Upright and falls are gathered over both fighters and halved here; hits, clashes and
        // damage stay totals for the pair.
        Console.WriteLine(FormattableString.Invariant(
            $"weapon {weapon}, level {level}, {rounds} rounds, {total.Steps} steps: upright {total.Upright / (2.0 * total.Steps):0.000}  falls/min {total.Falls / 2.0 / minutes:0.0} per fighter  hits/min {total.Hits / minutes:0.0}  clashes/min {total.Clashes / minutes:0.0}  damage/min {total.Damage / minutes:0.00}"));
        Console.WriteLine(FormattableString.Invariant(
            $"round ends: out {total.Outs}, health {total.Knockouts}, cap {total.Capped}; mean length {total.Steps / (double)rounds:0} steps  step mean {total.Micros / total.Steps:0.0} µs  alloc {total.Bytes / (double)total.Steps:0.0} B/step  NaN {(total.NaN ? "FOUND" : "none")}"));
        return total.NaN ? 1 : 0;
    }

    /// <summary>
    /// Serves both as one round's figures and as the sum over rounds.
    /// </summary>
    private sealed class Totals
    {
        public long Steps, Upright, Falls, Hits, Clashes, Bytes;
        public double Damage, Micros;
        public int Outs, Knockouts, Capped;
        public bool NaN;

        public void Add(Totals t)
        {
            Steps += t.Steps; Upright += t.Upright; Falls += t.Falls; Hits += t.Hits; Clashes += t.Clashes; Bytes += t.Bytes;
            Damage += t.Damage; Micros += t.Micros; Outs += t.Outs; Knockouts += t.Knockouts; Capped += t.Capped; NaN |= t.NaN;
        }
    }

    /// <summary>
    /// Plays one round and returns how it ended in words, with the figures in t.
    /// </summary>
    private static string RunRound(ulong seed, int weapon, int level, float gap, int cap, out Totals t)
    {
        t = new Totals();
        var runtime = new Runtime(new RuntimeOptions { Seed = seed });
        CollisionMatrix.Apply(runtime.Physics);
        FighterLabScene.Fighters? lab = null;
        runtime.Scenes.Register(FighterLabScene.Name, 0, s => lab = FighterLabScene.Build(s, level, gap, weapon));
        runtime.Scenes.LoadNow(FighterLabScene.Name);
        // A settling step before anything is measured; it is not part of the round's step count.
        runtime.Step();
        var rigs = new[] { lab!.Blue, lab.Red };
        // Same order as rigs, so index k is a fighter and its own health: a drop in bars[k] is a
        // hit taken by k. Both bars must exist.
        var bars = new[] { lab.BlueBar!, lab.RedBar! };
        // Only blue's weapons are probed. A clash between the two weapons would otherwise be
        // counted from both sides.
        var probes = LabWeaponProbe.OnWeaponsOf(runtime, red: false);
        var standing = new float[2];
        var low = new int[2];
        var lastHp = new float[] { 1, 1 };
        for (int k = 0; k < 2; k++) standing[k] = rigs[k].Head.Position.Y - rigs[k].LowestFootY;
        // Taken after the lab is built, so set-up allocations stay out of the per-step figure.
        long alloc0 = GC.GetAllocatedBytesForCurrentThread();
        string result = "cap";
        for (int step = 0; step < cap; step++)
        {
            long t0 = Stopwatch.GetTimestamp();
            runtime.Step();
            t.Micros += Stopwatch.GetElapsedTime(t0).TotalMicroseconds;
            t.Steps++;
            bool over = false;
            // Both fighters are checked before the round stops. If both meet an ending on the same
            // step, both are counted and the returned text is the second one's.
            for (int k = 0; k < 2; k++)
            {
                var rig = rigs[k];
                float h = rig.Head.Position.Y - rig.LowestFootY;
                // With a standing height of 4, the head must be 3 or more above the lowest foot to
                // count as upright.
                if (h >= 0.75f * standing[k]) { t.Upright++; low[k] = 0; }
                else if (++low[k] == FallSteps) t.Falls++;
                float hp = bars[k].Hp;
                if (hp < lastHp[k]) { t.Hits++; t.Damage += lastHp[k] - hp; }
                lastHp[k] = hp;
                var x = rig.Pelvis.Position;
                // Tested first because comparisons with NaN are false, so a NaN position would
                // pass the edge test unnoticed. Being out comes before empty health: a fighter
                // with both counts as out.
                if (!float.IsFinite(x.X) || !float.IsFinite(x.Y)) { t.NaN = true; over = true; result = "NaN"; }
                else if (MathF.Abs(x.X) > ArenaHalfWidth || x.Y < -2f) { t.Outs++; over = true; result = (k == 0 ? "blue" : "red") + " out"; }
                else if (hp <= 0) { t.Knockouts++; over = true; result = (k == 0 ? "blue" : "red") + " health 0"; }
            }
            if (over) break;
        }
        t.Bytes = GC.GetAllocatedBytesForCurrentThread() - alloc0;
        // The text is still the initial one only if no ending replaced it, so this marks a round
        // that ran its full length.
        if (result == "cap") t.Capped++;
        foreach (var p in probes) t.Clashes += p.Clashes;
        return result;
    }
}
