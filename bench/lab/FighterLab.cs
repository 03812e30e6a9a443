/*
 * Plays one seeded fight between two computer fighters for a set simulated time and prints how
 * each stood, walked, jumped, aimed and hit. Run reads the options, plays a throwaway lab to warm
 * the JIT, then builds the measured one and gives each fighter a Probe. After every step Observe
 * and ObserveDamage compare the fighter with what the Probe remembers from the step before, so
 * they must run once per step and in step order. The sums are turned into means and rates only
 * when the report is printed.
 */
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
    /// <summary>
    /// Running figures for one fighter. The Last fields hold the previous step's values, because
    /// switches, jumps and damage are detected as changes between two steps.
    /// </summary>
    private sealed class Probe
    {
        public required FighterRig Rig;
        public required string Label;
        /// <summary>
        /// Standing is the head height above the lowest foot at the start, the yardstick for being
        /// upright. MinGap starts at the largest float so that the first gap replaces it, and a
        /// negative MetAt means the fighters have not met.
        /// </summary>
        public float Standing, StartX, MinGap = float.MaxValue, MetAt = -1;
        public int Upright, Falls, Switches, Jumps, Shields, LowSteps;
        public double ArmAlign, StickAlign;
        /// <summary>
        /// Steps on which there was a steering direction; the two alignment sums are divided by
        /// this, not by all steps.
        /// </summary>
        public int Aimed;
        public int LastCharge;
        public int[] LastStates = new int[2];
        public float JumpPeak, JumpBase;
        /// <summary>
        /// Steps left in which the current jump's peak is followed; 0 when no jump is being
        /// watched.
        /// </summary>
        public int JumpWatch;
        public float SumJumpRise, MinJumpRise = float.MaxValue, JumpStartX, SumJumpRun;
        public LabHitStun? Hits;
        // Real weapons: the health bar this fighter's weapon drains, and what it met.
        public Ragbrawl.Game.Match.barre? EnemyBar;
        public List<LabWeaponProbe> WeaponProbes = new();
        /// <summary>
        /// DamagingSteps counts steps on which the bar dropped, so several contacts landing within
        /// one step count once.
        /// </summary>
        public int DamagingSteps, Knockouts, StepsSinceKo;
        public double Damage;
        public List<int> KoSteps = new();
        public float LastHp = 1;
    }

    /// <summary>
    /// Returns 0 for a clean run, 1 when a body position stopped being finite and 2 for an unknown
    /// option. A missing or malformed value throws instead.
    /// </summary>
    public static int Run(string[] args)
    {
        float seconds = 60; ulong seed = 1; int level = 5; float gap = 8; bool hits = false; int weapon = FighterLabScene.PracticeStick;
        for (int i = 0; i < args.Length; i++)
        {
            // Moves the loop's own index on, so the value is not read again as an option. On a
            // missing value the index has not moved yet, and the message names the option itself.
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--seconds": seconds = float.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--seed": seed = ulong.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--level": level = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--gap": gap = float.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--hits": hits = true; break;
                case "--weapons": weapon = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                default: Console.Error.WriteLine($"unknown lab option '{args[i]}'"); return 2;
            }
        }

        // A throwaway duel first, so that the timed one runs optimised code from its first step.
        var (warm, _) = NewLab(seed + 1000, level, gap, weapon);
        for (int i = 0; i < WarmupSteps; i++) warm.Step();

        var (runtime, lab) = NewLab(seed, level, gap, weapon);
        // The probes are made before the first step, since they take the standing height, start
        // position and leg states from the freshly built pose.
        var probes = new[] { NewProbe(lab.Blue, "blue"), NewProbe(lab.Red, "red") };
        bool armed = lab.Weapons != null;
        if (armed)
        {
            runtime.Step(); // the chooser shows the weapons
            // The bars are crossed: blue's probe watches red's bar, so health lost by red is
            // reported as damage dealt by blue.
            probes[0].EnemyBar = lab.RedBar;
            probes[1].EnemyBar = lab.BlueBar;
            probes[0].WeaponProbes = LabWeaponProbe.OnWeaponsOf(runtime, red: false);
            probes[1].WeaponProbes = LabWeaponProbe.OnWeaponsOf(runtime, red: true);
        }
        // Real weapons take precedence: the stun rule is put on the sticks only when the lab has
        // no weapons.
        if (hits && !armed)
        {
            probes[0].Hits = Arm(lab.Blue, lab.Red);
            probes[1].Hits = Arm(lab.Red, lab.Blue);
        }

        // Rounded rather than cut off, because a float quotient can land just under the whole
        // number. At 0.02 s per step, 60 s gives 3000 steps.
        int steps = (int)MathF.Round(seconds / runtime.Time.FixedDeltaTime);
        double totalUs = 0;
        double maxUs = 0;
        long allocStart = 0;
        bool nan = false;
        for (int step = 0; step < steps; step++)
        {
            // Step 0 is left out of both the allocation and the time figures, so first-step costs
            // do not colour the means; it still counts for the fighters' figures.
            if (step == 1) allocStart = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            runtime.Step();
            double us = Stopwatch.GetElapsedTime(t0).TotalMicroseconds;
            if (step >= 1) { totalUs += us; maxUs = Math.Max(maxUs, us); }
            // The |= operator evaluates its right side even when nan is already true, so both
            // probes keep recording after a bad step.
            for (int p = 0; p < probes.Length; p++) nan |= Observe(probes[p], probes[1 - p]);
            for (int p = 0; p < probes.Length; p++) ObserveDamage(probes[p]);
        }
        // Read before the report is formatted, so its strings are not counted. What the observers
        // allocate inside the loop is included.
        long alloc = GC.GetAllocatedBytesForCurrentThread() - allocStart;
        // One fewer than the steps played, matching the skipped step 0, and at least 1 so that a
        // very short run does not divide by zero.
        int timed = Math.Max(1, steps - 1);

        Console.WriteLine(FormattableString.Invariant($"lab: {seconds:0} s ({steps} steps), seed {seed}, level {level}, gap {gap}, hits {(hits ? "on" : "off")}"));
        foreach (var p in probes)
        {
            // Multiplied by Facing so that forward movement has the same sign for both fighters
            // although they face each other.
            float walked = (p.Rig.Pelvis.Position.X - p.StartX) * p.Rig.Facing;
            Console.WriteLine(FormattableString.Invariant(
                $"{p.Label,-5} upright {p.Upright / (double)steps:0.000}  falls {p.Falls}  walked {walked:0.00}  met at {(p.MetAt < 0 ? "never" : p.MetAt.ToString("0.0") + " s")}  closest gap {p.MinGap:0.00}  leg switches {p.Switches}  jumps {p.Jumps} (mean rise {(p.Jumps > 0 ? p.SumJumpRise / p.Jumps : 0):0.00}, least {(p.Jumps > 0 ? p.MinJumpRise : 0):0.00}, mean run {(p.Jumps > 0 ? p.SumJumpRun / p.Jumps : 0):0.00})  shields {p.Shields}  aim: arm {p.ArmAlign / Math.Max(1, p.Aimed):0.00} stick {p.StickAlign / Math.Max(1, p.Aimed):0.00}{(p.Hits != null ? $"  hits given {p.Hits.Hits}" : "")}"));
        }
        if (armed) ReportWeapons(probes, seconds);
        Console.WriteLine(FormattableString.Invariant($"NaN {(nan ? "FOUND" : "none")}  step mean {totalUs / timed:0.0} µs  max {maxUs:0} µs  alloc {alloc / (double)timed:0.0} B/step"));
        return nan ? 1 : 0;
    }

    /// <summary>Steps of the throwaway duel that lets the JIT optimise the step code.</summary>
    private const int WarmupSteps = 2500;
    /// <summary>A fall is the head staying below the line this many steps (half a second).</summary>
    private const int FallSteps = 25;
    /// <summary>Pelvis distance, units, at which the fighters count as met (sticks and arms between them).</summary>
    private const float MetGap = 3f;

    /// <summary>
    /// The scene is built by the registered callback while LoadNow runs, which is what fills lab;
    /// registering must therefore come before loading. The collision matrix is applied first, so it
    /// is in place when the bodies are built.
    /// </summary>
    private static (Runtime, FighterLabScene.Fighters) NewLab(ulong seed, int level, float gap, int weapon)
    {
        var runtime = new Runtime(new RuntimeOptions { Seed = seed });
        CollisionMatrix.Apply(runtime.Physics);
        FighterLabScene.Fighters? lab = null;
        runtime.Scenes.Register(FighterLabScene.Name, 0, s => lab = FighterLabScene.Build(s, level, gap, weapon));
        runtime.Scenes.LoadNow(FighterLabScene.Name);
        return (runtime, lab!);
    }

    /// <summary>Counts the health this fighter's weapon took this step; an emptied bar is a knockout and is refilled.</summary>
    private static void ObserveDamage(Probe p)
    {
        if (p.EnemyBar == null) return;
        p.StepsSinceKo++;
        float hp = p.EnemyBar.Hp;
        // Only drops count. A bar going from 1 to 0.7 adds one damaging step and 0.3 damage; a
        // rise merely becomes the new reference.
        if (hp < p.LastHp)
        {
            p.DamagingSteps++;
            p.Damage += p.LastHp - hp;
        }
        if (hp <= 0)
        {
            p.Knockouts++;
            p.KoSteps.Add(p.StepsSinceKo);
            p.StepsSinceKo = 0;
            // Bar and local copy are refilled together. Were LastHp left at the emptied value, the
            // first hits after the knockout would go unnoticed.
            p.EnemyBar.Hp = hp = 1;
        }
        p.LastHp = hp;
    }

    /// <summary>
    /// Prints the weapon figures as rates per simulated minute: 4 damaging steps in 30 s are shown
    /// as 8.0 hits/min. A fighter's weapon may have several hitting parts, so their probes are
    /// summed first.
    /// </summary>
    private static void ReportWeapons(Probe[] probes, float seconds)
    {
        double minutes = seconds / 60.0;
        foreach (var p in probes)
        {
            int clashes = 0, contacts = 0;
            float fastest = 0;
            foreach (var w in p.WeaponProbes)
            {
                clashes += w.Clashes;
                contacts += w.BodyContacts;
                fastest = MathF.Max(fastest, w.FastestClash);
            }
            string kos = p.KoSteps.Count == 0 ? "none" : string.Join(",", p.KoSteps);
            Console.WriteLine(FormattableString.Invariant(
                $"{p.Label,-5} weapon: hits/min {p.DamagingSteps / minutes:0.0}  body contacts/min {contacts / minutes:0.0}  clashes/min {clashes / minutes:0.0} (fastest {fastest:0.0} u/s)  damage/min {p.Damage / minutes:0.00}  knockouts {p.Knockouts} after steps {kos}"));
        }
        double falls = 0, upright = 0;
        foreach (var p in probes)
        {
            falls += p.Falls;
            upright += p.Upright;
        }
        Console.WriteLine(FormattableString.Invariant($"both: falls/min {falls / probes.Length / minutes:0.0} per fighter"));
    }

    /// <summary>
    /// Starts the leg states from the rig's own, so the first observed step does not report
    /// switches that never happened.
    /// </summary>
    private static Probe NewProbe(FighterRig rig, string label) => new()
    {
        Rig = rig,
        Label = label,
        Standing = rig.Head.Position.Y - rig.LowestFootY,
        StartX = rig.Pelvis.Position.X,
        LastStates = new[] { rig.Legs[0].state, rig.Legs[1].state },
    };

    /// <summary>
    /// Puts the stun rule on the attacker's stick, which must exist, and points it at the target's
    /// body layer and balance pieces.
    /// </summary>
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
        // Upright means at least three quarters of the starting height. The fall is counted when
        // the low count reaches exactly FallSteps, so lying down for 200 steps is one fall; a
        // single upright step resets the count.
        bool up = height >= 0.75f * p.Standing;
        if (up)
        {
            p.Upright++;
            p.LowSteps = 0;
        }
        else if (++p.LowSteps == FallSteps) p.Falls++;
        var d = rig.Direction;
        if (d.direction != Vector2.Zero)
        {
            // How well the arm and the stick follow the steering: 1 = along it, 0 = across.
            var aim = Vector2.Normalize(d.direction);
            p.ArmAlign += Vector2.Dot(Mathf.Normalized(rig.Hand.Position - d.Transform.Position2), aim);
            // Right is multiplied by Facing so that a stick pointing along the steering scores
            // positively for either fighter.
            if (rig.Stick != null) p.StickAlign += Vector2.Dot(rig.Stick.Transform.Right * rig.Facing, aim);
            p.Aimed++;
        }
        float gap = MathF.Abs(rig.Pelvis.Position.X - other.Rig.Pelvis.Position.X);
        p.MinGap = MathF.Min(p.MinGap, gap);
        if (p.MetAt < 0 && gap < MetGap) p.MetAt = (float)rig.Direction.Time.FixedTime;
        for (int i = 0; i < 2; i++)
        {
            if (rig.Legs[i].state != p.LastStates[i]) p.Switches++;
            p.LastStates[i] = rig.Legs[i].state;
        }
        // A charge that stood one below full and is now 0 was completed on this step; a charge
        // dropped earlier does not match. The steering then tells the move: steeply up is a jump,
        // steeply down a shield, anything between is not counted.
        if (p.LastCharge == PlayerDirection.FullCharge - 1 && d.AbilityControl == 0)
        {
            if (d.direction.Y > 0.7f)
            {
                p.Jumps++;
                p.JumpWatch = 75;
                p.JumpBase = rig.Pelvis.Position.Y;
                p.JumpPeak = p.JumpBase;
                p.JumpStartX = rig.Pelvis.Position.X;
            }
            else if (d.direction.Y < -0.8f) p.Shields++;
        }
        p.LastCharge = d.AbilityControl;
        // Follows the pelvis for 75 steps, the release step included, then books the highest rise
        // above the take-off height and the sideways distance covered by the end of the window.
        if (p.JumpWatch > 0)
        {
            p.JumpPeak = MathF.Max(p.JumpPeak, rig.Pelvis.Position.Y);
            if (--p.JumpWatch == 0)
            {
                float rise = p.JumpPeak - p.JumpBase;
                p.SumJumpRise += rise;
                p.MinJumpRise = MathF.Min(p.MinJumpRise, rise);
                p.SumJumpRun += MathF.Abs(rig.Pelvis.Position.X - p.JumpStartX);
            }
        }
        // Checked last, so the step's figures are already recorded when a bad bone is found.
        // Infinite positions are reported as NaN too.
        foreach (var b in rig.Bones)
            if (!float.IsFinite(b.Position.X) || !float.IsFinite(b.Position.Y)) return true;
        return false;
    }
}
