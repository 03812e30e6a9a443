/*
 * Splits the managed bytes or the time of a duel's steps among the components and engine parts
 * that spend them. Run reads the options, starts the duel, warms it up with the runtime's own
 * steps, then gives the stepping to Probe. Probe fetches the runtime's update lists by reflection,
 * calls the callbacks itself, and puts an empty list in their place while the engine does the
 * rest, so that no callback runs twice. Hook must wrap the contact callbacks before measuring
 * starts and again after a scene change. Totals build up in Probe's dictionaries and are divided
 * by the step count when printed.
 */
using System.Globalization;
using System.Reflection;
using Ragbrawl.Engine;
using Ragbrawl.Game;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Simulation;

namespace Ragbrawl.Bench.Duel;

/// <summary>
/// <c>bench -- alloc</c>: where the duel's per-step bytes come from. Runs the duel and, for each
/// step, takes the engine's update lists over so that every component callback is called here,
/// one by one, with the thread's allocated bytes read around it; what is left of the physics step
/// (the world step and contact dispatch) and of the frame is measured as a whole, and the contact
/// callbacks Aether calls back into inside its step are measured apart. Lifecycle callbacks set off
/// inside any of these (a collider woken by a weapon's <c>SetActive</c>, say) are charged to
/// themselves by the runtime's <see cref="CallbackAllocationMeter"/>, not to the part that set them
/// off. Prints the bytes per step of every part that allocated, largest first. Continuous collision is off unless
/// <c>--continuous</c> is given (its time-of-impact events allocate inside the physics library).
/// </summary>
public static class AllocationProbe
{
    /// <summary>
    /// Engine members are looked up by name with these flags, so renaming one there breaks the
    /// probe at run time and not at compile time. Static members are not found.
    /// </summary>
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static int Run(string[] args)
    {
        // Seed and level have no option here, so two runs with the same arguments start from the
        // same set-up.
        var options = new SimulationOptions { Seed = 1, Arena = 0, Level = 5, WeaponBlue = 1, WeaponRed = 1 };
        int steps = 20_000;
        bool continuous = false, types = false, time = false;
        // An option that lacks its value matches no branch and ends the run with code 2. So does a
        // step count that is not positive, such as "--steps 0".
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--weapons" && i + 1 < args.Length)
            {
                // The simulation's own parser reads the value, so the weapon syntax and its errors
                // are the same there and here. Only the two weapons are copied out; the other
                // fields of the parsed options are dropped.
                var parsed = SimulationOptions.Parse(new[] { "--weapons", args[++i] }, out string? error);
                if (parsed == null) { Console.Error.WriteLine($"alloc: {error}"); return 2; }
                options = options with { WeaponBlue = parsed.WeaponBlue, WeaponRed = parsed.WeaponRed };
            }
            else if (args[i] == "--arena" && i + 1 < args.Length)
            {
                var parsed = SimulationOptions.Parse(new[] { "--arena", args[++i] }, out string? error);
                if (parsed == null) { Console.Error.WriteLine($"alloc: {error}"); return 2; }
                options = options with { Arena = parsed.Arena };
            }
            else if (args[i] == "--steps" && i + 1 < args.Length && int.TryParse(args[++i], CultureInfo.InvariantCulture, out int s) && s > 0) steps = s;
            else if (args[i] == "--continuous") continuous = true;
            else if (args[i] == "--types") types = true;
            else if (args[i] == "--time") time = true;
            else { Console.Error.WriteLine($"unknown alloc option '{args[i]}'"); return 2; }
        }

        var runtime = GameBootstrap.CreateRuntime(new RuntimeOptions { Seed = options.Seed, Store = new MemoryKeyValueStore(), Platform = new HeadlessPlatform() });
        var manager = FightSimulation.StartDuel(runtime, options);
        var probe = new Probe(runtime);
        // This Aether setting is static and so shared by the whole process. The old value is kept
        // and put back in the finally block, even when a step throws.
        bool wasContinuous = nkast.Aether.Physics2D.Settings.ContinuousPhysics;
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = continuous;
        try
        {
            // These steps run through the engine before anything is hooked, so start-up and
            // first-use allocations stay out of the figures.
            for (int i = 0; i < 3000; i++) runtime.Step();
            // Timings are taken once the JIT has stopped recompiling, as the duel bench does.
            if (time) DuelBench.SettleJit(() => { for (int i = 0; i < DuelBench.BlockSteps; i++) runtime.Step(); });
            // Hooked only after the warm-up, because the wrapped callbacks belong to the world of
            // the scene that is active now.
            probe.Hook();
            runtime.CallbackMeter = probe.Meter;
            // Sampling is extra work for the process, so it is on request only. Without it the
            // variable is null, which a using declaration accepts.
            using var sampler = types ? new AllocationSampler() : null;
            int measured = 0;
            // Stops after the wanted number of fighting steps or after three times as many tries,
            // 60,000 for the default 20,000, so a duel that is mostly stopped still ends. The
            // reports therefore take the count reached, not the count asked for.
            for (int i = 0; i < steps * 3 && measured < steps; i++)
            {
                // Steps around a round's end and the next load are not fighting steps.
                var scene = runtime.ActiveScene;
                // Read once before the step, so a step is recorded whole or not at all, even if
                // the round ends in the middle of it.
                bool fighting = !manager._isStop;
                probe.Recording = fighting;
                probe.Meter.Recording = fighting;
                probe.Step();
                if (fighting && ReferenceEquals(scene, runtime.ActiveScene)) measured++;
                // A new scene brings a new world with unwrapped callbacks. Without hooking again,
                // their cost would be counted as Aether's own.
                if (!ReferenceEquals(scene, runtime.ActiveScene)) probe.Hook();
            }
            if (time) probe.PrintTime(measured);
            else probe.Print(measured);
            sampler?.Print();
        }
        finally
        {
            nkast.Aether.Physics2D.Settings.ContinuousPhysics = wasContinuous;
        }
        return 0;
    }

    /// <summary>
    /// The runtime's allocation samples (one about every 100 KB, with the type allocated); over a
    /// long run they show whose objects the remaining bytes are.
    /// </summary>
    private sealed class AllocationSampler : System.Diagnostics.Tracing.EventListener
    {
        /// <summary>
        /// Filled from the thread that delivers the events and read by Print on the caller's
        /// thread, so both take a lock on it.
        /// </summary>
        private readonly Dictionary<string, long> _types = new();

        /// <summary>
        /// The base constructor may already call this for event sources that exist by then. That
        /// works because C# runs field initialisers before the base constructor.
        /// </summary>
        protected override void OnEventSourceCreated(System.Diagnostics.Tracing.EventSource source)
        {
            // The allocation ticks are raised at verbose level only, so a lower level would leave
            // the table empty.
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, System.Diagnostics.Tracing.EventLevel.Verbose, (System.Diagnostics.Tracing.EventKeywords)0x1);
        }

        protected override void OnEventWritten(System.Diagnostics.Tracing.EventWrittenEventArgs e)
        {
            // Matched by prefix because the runtime adds a version suffix to the event's name.
            if (e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.PayloadNames == null) return;
            int at = e.PayloadNames.IndexOf("TypeName");
            string type = at >= 0 ? e.Payload![at]?.ToString() ?? "?" : "?";
            lock (_types) _types[type] = _types.GetValueOrDefault(type) + 1;
        }

        public void Print()
        {
            // Runtime events arrive late and on another thread; the pause lets the last ones in
            // before the table is printed.
            Thread.Sleep(500);
            lock (_types)
            {
                var rows = new List<KeyValuePair<string, long>>(_types);
                rows.Sort((x, y) => y.Value.CompareTo(x.Value));
                Console.WriteLine("allocation samples by type (about 100 KB each, all threads):");
                foreach (var (k, v) in rows) Console.WriteLine(FormattableString.Invariant($"  {v,6}  {k}"));
            }
        }
    }

    private sealed class Probe
    {
        private readonly Runtime _runtime;
        /// <summary>
        /// These are the runtime's own list objects, not copies. Step puts these same objects back
        /// after each swap.
        /// </summary>
        private readonly List<Component> _fixed, _update, _late;
        private readonly List<Component> _empty = new();
        private readonly FieldInfo _fixedField, _updateField, _lateField;
        private readonly Action _flushStarts, _beginStep;
        private readonly MethodInfo _fixedUpdate, _updateMethod, _lateMethod;
        /// <summary>
        /// Keyed by component and phase number, because binding a delegate by reflection for each
        /// call would be slow. The phase number, 0 to 2, is also the index into _phase and the
        /// per-type arrays.
        /// </summary>
        private readonly Dictionary<(Component, int), Action> _calls = new();
        private readonly Dictionary<string, long> _bytes = new();
        /// <summary>
        /// Keyed by the type's short name, so all components of a type add up in one row for the
        /// phase.
        /// </summary>
        private readonly Dictionary<string, long>[] _byType = { new(), new(), new() };
        private readonly string[] _phase = { "FixedUpdate", "Update", "LateUpdate" };
        /// <summary>
        /// Running sums for a single world step: PhysicsStep zeroes them just before it and reads
        /// them just after.
        /// </summary>
        private long _contactBytes, _contactTicks;
        private readonly Dictionary<string, long> _ticks = new();
        private readonly Dictionary<string, long>[] _ticksByType = { new(), new(), new() };
        private readonly Dictionary<string, long>[] _callsByType = { new(), new(), new() };
        /// <summary>
        /// When false, the step still runs in full and is measured, but nothing is added to the
        /// totals.
        /// </summary>
        public bool Recording;
        public readonly CallbackAllocationMeter Meter = new();

        public Probe(Runtime runtime)
        {
            _runtime = runtime;
            var t = typeof(Runtime);
            _fixedField = t.GetField("_fixedUpdaters", Any)!;
            _updateField = t.GetField("_updaters", Any)!;
            _lateField = t.GetField("_lateUpdaters", Any)!;
            _fixed = (List<Component>)_fixedField.GetValue(runtime)!;
            _update = (List<Component>)_updateField.GetValue(runtime)!;
            _late = (List<Component>)_lateField.GetValue(runtime)!;
            // Bound once to this runtime, so later calls reach the non-public method directly,
            // without the argument handling of a reflection call.
            _flushStarts = (Action)Delegate.CreateDelegate(typeof(Action), runtime, t.GetMethod("FlushStarts", Any)!);
            _beginStep = (Action)Delegate.CreateDelegate(typeof(Action), runtime.Input, runtime.Input.GetType().GetMethod("BeginStep", Any)!);
            // Looked up on Component so that one MethodInfo serves all component types; binding it
            // to an instance in RunList reaches that type's override.
            _fixedUpdate = typeof(Component).GetMethod("FixedUpdate", Any)!;
            _updateMethod = typeof(Component).GetMethod("Update", Any)!;
            _lateMethod = typeof(Component).GetMethod("LateUpdate", Any)!;
        }

        /// <summary>Wraps the active scene's contact callbacks so their bytes are counted apart.</summary>
        public void Hook()
        {
            var physics = _runtime.ActiveScene?.Physics;
            var world = physics == null ? null : (nkast.Aether.Physics2D.Dynamics.World?)typeof(PhysicsWorld).GetProperty("World", Any)!.GetValue(physics);
            // With no active scene or no physics there is nothing to wrap, and the call does
            // nothing.
            if (world == null) return;
            var cm = world.ContactManager;
            var begin = cm.BeginContact;
            var end = cm.EndContact;
            // Already wrapped. Wrapping again would save OnBegin as the callback that OnBegin
            // calls, and it would call itself without end.
            if (begin?.Target is Probe || end?.Target is Probe) return;
            // There is one set of saved callbacks, so they belong to the world hooked last.
            _begin = begin; _end = end; _preSolve = cm.PreSolve;
            cm.BeginContact = OnBegin;
            cm.EndContact = OnEnd;
            cm.PreSolve = OnPreSolve;
        }

        private nkast.Aether.Physics2D.Dynamics.PreSolveDelegate? _preSolve;

        /// <summary>
        /// Adds to the sums whether or not Recording is set; Add is what drops them outside a
        /// fight. The manifold is passed on by reference, so the wrapped callback gets the same one
        /// Aether gave.
        /// </summary>
        private void OnPreSolve(nkast.Aether.Physics2D.Dynamics.Contacts.Contact c, ref nkast.Aether.Physics2D.Collision.Manifold old)
        {
            long t = System.Diagnostics.Stopwatch.GetTimestamp();
            long a = GC.GetAllocatedBytesForCurrentThread();
            _preSolve?.Invoke(c, ref old);
            _contactBytes += GC.GetAllocatedBytesForCurrentThread() - a;
            _contactTicks += System.Diagnostics.Stopwatch.GetTimestamp() - t;
        }

        private nkast.Aether.Physics2D.Dynamics.BeginContactDelegate? _begin;
        private nkast.Aether.Physics2D.Dynamics.EndContactDelegate? _end;

        private bool OnBegin(nkast.Aether.Physics2D.Dynamics.Contacts.Contact c)
        {
            long t = System.Diagnostics.Stopwatch.GetTimestamp();
            long a = GC.GetAllocatedBytesForCurrentThread();
            // The answer goes back to Aether, which can disable the contact on false. With no
            // saved callback it is true, so wrapping does not change which contacts take part.
            bool r = _begin == null || _begin(c);
            _contactBytes += GC.GetAllocatedBytesForCurrentThread() - a;
            _contactTicks += System.Diagnostics.Stopwatch.GetTimestamp() - t;
            return r;
        }

        private void OnEnd(nkast.Aether.Physics2D.Dynamics.Contacts.Contact c)
        {
            long t = System.Diagnostics.Stopwatch.GetTimestamp();
            long a = GC.GetAllocatedBytesForCurrentThread();
            _end?.Invoke(c);
            _contactBytes += GC.GetAllocatedBytesForCurrentThread() - a;
            _contactTicks += System.Diagnostics.Stopwatch.GetTimestamp() - t;
        }

        public void Step()
        {
            // The physics step: input view and starts first, as the engine does, then every
            // FixedUpdate here, then the engine's own step with an empty list.
            _beginStep();
            // Must come before RunList, which skips components whose Started flag is not set.
            _flushStarts();
            RunList(_fixed, 0, _fixedUpdate);
            var scene = _runtime.ActiveScene;
            // Run piece by piece here, so the world must then be hidden from the engine's own step
            // below, or it would be stepped twice.
            if (scene?.Physics is { } physics) PhysicsStep(physics);
            // The engine's own step with nothing left to do but time, the persistent scene and end of step.
            long a = Mark();
            _fixedField.SetValue(_runtime, _empty);
            // Scene is the variable taken before the engine's step, so the world goes back to the
            // scene it came from even if that step loads another one.
            _skipWorld.SetValue(scene, null);
            try { _runtime.FixedStep(); }
            finally { _fixedField.SetValue(_runtime, _fixed); _skipWorld.SetValue(scene, _stepped); }
            // Since is evaluated before Compact runs, so the probe's own clean-up is not charged
            // to the engine.
            Add("end of step (destroys, loads)", Since(a));
            Compact();

            // Components added during the physics step have to be started now, or the Update pass
            // would skip them.
            _flushStarts();
            RunList(_update, 1, _updateMethod);
            RunList(_late, 2, _lateMethod);
            a = Mark();
            _updateField.SetValue(_runtime, _empty);
            _lateField.SetValue(_runtime, _empty);
            // One frame per physics step, given the scaled time and then the unscaled: at a time
            // scale of 0.5 the first argument is half the second. Both lists are empty meanwhile,
            // since their callbacks have just been run.
            try { _runtime.Frame(_runtime.Time.FixedDeltaTime * _runtime.Time.TimeScale, _runtime.Time.FixedDeltaTime); }
            finally
            {
                _updateField.SetValue(_runtime, _update);
                _lateField.SetValue(_runtime, _late);
            }
            Add("frame (UI, scheduler, coroutines, tweens, effects, end of frame)", Since(a));
            Compact();
        }

        private readonly FieldInfo _skipWorld = typeof(Scene).GetField("_physics", Any)!;
        private PhysicsWorld? _stepped;
        private readonly Dictionary<object, Action> _steps = new();

        /// <summary>
        /// Caches a delegate per target and method name. The tuple key is boxed, which allocates,
        /// so PhysicsStep fetches all its delegates before its first Mark.
        /// </summary>
        private Action Method(object target, string name)
        {
            var key = (target, name);
            if (!_steps.TryGetValue(key, out var call))
                _steps[key] = call = (Action)Delegate.CreateDelegate(typeof(Action), target, target.GetType().GetMethod(name, Any)!);
            return call;
        }

        /// <summary>The engine's physics step, piece by piece, each measured.</summary>
        private void PhysicsStep(PhysicsWorld pw)
        {
            // Kept for Step, which puts this world back into the scene afterwards. The calls below
            // stand in for the engine's physics step, so a change to its parts or their order has
            // to be made here too.
            _stepped = pw;
            var t = typeof(PhysicsWorld);
            var settings = _runtime.Physics;
            var aether = (nkast.Aether.Physics2D.Dynamics.World)t.GetProperty("World", Any)!.GetValue(pw)!;
            aether.Gravity = new nkast.Aether.Physics2D.Common.Vector2(settings.Gravity.X, settings.Gravity.Y);
            // A struct unboxed from the field, so the changes below touch this copy only. It is
            // read anew in each step, and a changed setting takes effect at once.
            var iterations = (nkast.Aether.Physics2D.Dynamics.SolverIterations)t.GetField("_iterations", Any)!.GetValue(pw)!;
            iterations.VelocityIterations = settings.VelocityIterations;
            iterations.PositionIterations = settings.PositionIterations;
            var effectors = (System.Collections.IList)t.GetField("Effectors", Any)!.GetValue(pw)!;
            var joints = (System.Collections.IList)t.GetField("Joints", Any)!.GetValue(pw)!;
            var rebuild = Method(pw, "RebuildScaledColliders");
            var push = Method(pw, "PushCodeMoves");
            var pull = Method(pw, "PullPoses");
            var dispatch = Method(pw, "DispatchContacts");
            _gravity ??= (Action<float, System.Numerics.Vector2>)Delegate.CreateDelegate(typeof(Action<float, System.Numerics.Vector2>), pw, t.GetMethod("ApplyGravityScalesAndMoves", Any)!);
            // After a scene change the delegate still points at the previous world, so it is bound
            // again to this one.
            if (!ReferenceEquals(_gravity.Target, pw)) _gravity = (Action<float, System.Numerics.Vector2>)Delegate.CreateDelegate(typeof(Action<float, System.Numerics.Vector2>), pw, t.GetMethod("ApplyGravityScalesAndMoves", Any)!);
            // The calls are gathered before any of them runs, so building the list and its names
            // is not measured, and a call that alters the effectors or joints cannot upset the
            // loop. Parts with the same name share a row: three joints of one type add up under
            // that type.
            var prepCalls = new List<(string, Action)> { ("physics prep: scaled collider rebuild", rebuild), ("physics prep: code moves", push) };
            foreach (var e in effectors) prepCalls.Add(("physics prep: effector", Method(e!, "Apply")));
            foreach (var j in joints) prepCalls.Add(("physics prep: joint " + j!.GetType().Name, Method(j!, "BeforeStep")));
            float dt = _runtime.Time.FixedDeltaTime;

            long a;
            foreach (var (name, call) in prepCalls)
            {
                a = Mark();
                call();
                Add(name, Since(a));
            }
            a = Mark();
            _gravity(dt, settings.Gravity);
            Add("physics prep: gravity scales and moves", Since(a));
            // Zeroed right before the world step, so that only callbacks made inside it are taken
            // off its cost.
            _contactBytes = 0;
            _contactTicks = 0;
            a = Mark();
            aether.Step(dt, ref iterations);
            long step = Since(a);
            // Worked out here and passed to Add, which would otherwise take all the time since
            // Mark for both rows.
            long stepTicks = System.Diagnostics.Stopwatch.GetTimestamp() - _markTicks;
            Add("contact callbacks (ours, inside Aether's step)", _contactBytes, _contactTicks);
            // The callbacks run inside the step, so their share is taken off: 500 bytes in the
            // step with 120 of them from callbacks gives rows of 380 and 120.
            Add("Aether World.Step (without our contact callbacks)", step - _contactBytes, stepTicks - _contactTicks);
            a = Mark();
            pull();
            Add("pull poses", Since(a));
            a = Mark();
            dispatch();
            Add("contact dispatch (engine + game collision/trigger handlers)", Since(a));
            _contactBytes = 0;
        }

        private Action<float, System.Numerics.Vector2>? _gravity;

        private void RunList(List<Component> list, int phase, MethodInfo method)
        {
            // An index loop that reads Count again each time, because a callback may add
            // components to the list; a foreach would throw then.
            for (int i = 0; i < list.Count; i++)
            {
                var c = list[i];
                // Checked right before the call, so a component that an earlier callback in the
                // same pass disabled or marked for destruction is skipped. Reading the flags by
                // reflection boxes them, so it has to stay ahead of the byte reading below.
                if (!(bool)Started.GetValue(c)! || !(bool)EnableCalled.GetValue(c)! || (bool)DestroyRequested.GetValue(c)!) continue;
                if (!_calls.TryGetValue((c, phase), out var call))
                    _calls[(c, phase)] = call = (Action)Delegate.CreateDelegate(typeof(Action), c, method);
                long charged = Meter.Charged;
                long a = GC.GetAllocatedBytesForCurrentThread();
                long t = System.Diagnostics.Stopwatch.GetTimestamp();
                // A failing component is reported and the pass goes on with the next. The handler
                // lies inside the measured stretch, so the cost of the exception counts for that
                // component.
                try { call(); }
                catch (Exception ex) { Console.Error.WriteLine($"{c} failed in {_phase[phase]}: {ex}"); }
                long ticks = System.Diagnostics.Stopwatch.GetTimestamp() - t;
                // Bytes the meter charged to lifecycle callbacks during the call are taken off:
                // 300 allocated with 200 charged leaves 100 for this type. The ticks are not
                // reduced, so the time includes those callbacks.
                long bytes = GC.GetAllocatedBytesForCurrentThread() - a - (Meter.Charged - charged);
                if (!Recording) continue;
                string name = c.GetType().Name;
                var dt = _ticksByType[phase];
                dt[name] = dt.GetValueOrDefault(name) + ticks;
                var dc = _callsByType[phase];
                dc[name] = dc.GetValueOrDefault(name) + 1;
                // Leaves types that allocate nothing out of the byte table. Ticks and calls are
                // added before this test because the time table needs them all the same.
                if (bytes == 0) continue;
                var d = _byType[phase];
                d[name] = d.GetValueOrDefault(name) + bytes;
            }
        }

        private static readonly FieldInfo Destroyed = typeof(Component).GetField("Destroyed", Any)!;

        /// <summary>The engine compacts its lists at the end of a step; while they are taken over here, so does the probe.</summary>
        private void Compact()
        {
            // Drops components already destroyed, which is a different flag from DestroyRequested,
            // the one RunList tests. It happens between passes, never while a list is being
            // walked.
            _fixed.RemoveAll(static c => (bool)Destroyed.GetValue(c)!);
            _update.RemoveAll(static c => (bool)Destroyed.GetValue(c)!);
            _late.RemoveAll(static c => (bool)Destroyed.GetValue(c)!);
            _empty.Clear();
        }

        private static readonly FieldInfo Started = typeof(Component).GetField("Started", Any)!;
        private static readonly FieldInfo EnableCalled = typeof(Component).GetField("EnableCalled", Any)!;
        private static readonly FieldInfo DestroyRequested = typeof(Component).GetField("DestroyRequested", Any)!;

        /// <summary>
        /// There is room for one mark only, so measured stretches must not be nested: a second Mark
        /// would overwrite the first.
        /// </summary>
        private long _chargedAtMark, _markTicks;

        /// <summary>Starts measuring a part: the thread's allocated bytes now (and the clock).</summary>
        private long Mark()
        {
            _chargedAtMark = Meter.Charged;
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            // The clock is read last, so the other two readings are not timed.
            _markTicks = System.Diagnostics.Stopwatch.GetTimestamp();
            return bytes;
        }

        /// <summary>The part's bytes since <see cref="Mark"/>, less what lifecycle callbacks set off inside it were charged.</summary>
        private long Since(long mark) => GC.GetAllocatedBytesForCurrentThread() - mark - (Meter.Charged - _chargedAtMark);

        /// <summary>Charges a part its bytes and the time since <see cref="Mark"/> (or <paramref name="ticks"/> when given).</summary>
        private void Add(string part, long bytes, long ticks = -1)
        {
            // Negative means that no time was given. The clock is read before the dictionary work
            // below, which therefore does not count as part of the stretch.
            if (ticks < 0) ticks = System.Diagnostics.Stopwatch.GetTimestamp() - _markTicks;
            if (!Recording) return;
            _bytes[part] = _bytes.GetValueOrDefault(part) + bytes;
            _ticks[part] = _ticks.GetValueOrDefault(part) + ticks;
        }

        /// <summary>
        /// Microseconds per fighting step of every part and of every component type's callbacks,
        /// largest first, with how many of that type ran a step: where the step's time goes. The
        /// probe's own per-call bookkeeping sits outside each measured stretch but slows the whole.
        /// </summary>
        public void PrintTime(int steps)
        {
            // Turns a tick total into microseconds per step. With 10,000,000 ticks a second and
            // 20,000 steps, a total of 50,000 ticks is 5,000 µs, or 0.25 µs per step.
            double us = 1e6 / System.Diagnostics.Stopwatch.Frequency / steps;
            var rows = new List<(string, double)>();
            foreach (var (k, v) in _ticks) rows.Add((k, v * us));
            for (int p = 0; p < 3; p++)
                foreach (var (k, v) in _ticksByType[p])
                {
                    // The figure after x is the average number of calls per step: 40,000 calls
                    // over 20,000 steps print as x2.
                    rows.Add(($"{_phase[p]} {k} (x{_callsByType[p].GetValueOrDefault(k) / (double)steps:0.#})", v * us));
                }
            rows.Sort((x, y) => y.Item2.CompareTo(x.Item2));
            double total = 0, aether = 0;
            foreach (var (k, v) in rows)
            {
                total += v;
                // Relies on the row name given in PhysicsStep; renaming that part would move its
                // time from Aether's sum to ours. The contact callbacks row starts differently and
                // counts as ours.
                if (k.StartsWith("Aether", StringComparison.Ordinal)) aether += v;
            }
            Console.WriteLine(FormattableString.Invariant($"time: {steps} fighting steps; {_fixed.Count} FixedUpdate, {_update.Count} Update, {_late.Count} LateUpdate components listed"));
            // Rows under 0.05 µs are not listed but are already in the total, so the listed rows
            // can add up to less.
            foreach (var (k, v) in rows)
                if (v >= 0.05) Console.WriteLine(FormattableString.Invariant($"  {v,8:0.00} µs/step  {k}"));
            Console.WriteLine(FormattableString.Invariant($"time: total_us_per_step={total:0.0} aether_us_per_step={aether:0.0} ours_us_per_step={total - aether:0.0}"));
        }

        public void Print(int steps)
        {
            var rows = new List<(string, double)>();
            foreach (var (k, v) in _bytes) rows.Add((k, v / (double)steps));
            // The meter's charges get rows of their own, since Since and RunList have taken them
            // off the parts in which they arose.
            foreach (var (k, v) in Meter.Charges) rows.Add(($"{k.Phase} {k.Type.Name} (set off by the parts above)", v / (double)steps));
            for (int p = 0; p < 3; p++)
                foreach (var (k, v) in _byType[p]) rows.Add(($"{_phase[p]} {k}", v / (double)steps));
            rows.Sort((x, y) => y.Item2.CompareTo(x.Item2));
            double total = 0;
            // Body counts describe the scene active when the run ends, not an average over the
            // steps.
            var aether = (nkast.Aether.Physics2D.Dynamics.World?)typeof(PhysicsWorld).GetProperty("World", Any)!.GetValue(_runtime.ActiveScene!.Physics);
            int bodies = aether?.BodyList.Count ?? 0, enabled = 0;
            var disabledBy = new Dictionary<string, int>();
            if (aether != null)
                foreach (var b in aether.BodyList)
                {
                    if (b.Enabled) { enabled++; continue; }
                    // Groups disabled bodies by owner: a component's object name marked alive or
                    // DESTROYED, otherwise the type of the tag, or "?" when there is no tag.
                    string owner = b.Tag is Component bc ? (bc.GameObject.IsAlive ? "alive " : "DESTROYED ") + bc.GameObject.Name : b.Tag?.GetType().Name ?? "?";
                    disabledBy[owner] = disabledBy.GetValueOrDefault(owner) + 1;
                }
            // Setting ALLOC_BODIES to 1 adds three listings: the FixedUpdate components by state
            // and type, recent log messages from warning level up, and the owners of disabled
            // bodies.
            if (Environment.GetEnvironmentVariable("ALLOC_BODIES") == "1")
            {
                var kinds = new Dictionary<string, int>();
                foreach (var c in _fixed) { var k = (c.GameObject.IsAlive ? "" : "DEAD ") + (c.GameObject.ActiveInHierarchy ? "active " : "inactive ") + c.GetType().Name; kinds[k] = kinds.GetValueOrDefault(k) + 1; }
                foreach (var (k, v) in kinds) Console.WriteLine($"  fixed: {v} x {k}");
            }
            if (Environment.GetEnvironmentVariable("ALLOC_BODIES") == "1")
                foreach (var (level, message) in _runtime.Log.Recent) if (level >= LogLevel.Warning) Console.WriteLine($"  log: {message[..Math.Min(300, message.Length)]}");
            if (Environment.GetEnvironmentVariable("ALLOC_BODIES") == "1")
                foreach (var (k, v) in disabledBy) Console.WriteLine($"  disabled body: {v} x {k}");
            Console.WriteLine(FormattableString.Invariant($"alloc: {steps} fighting steps; {_fixed.Count} FixedUpdate, {_update.Count} Update, {_late.Count} LateUpdate components listed; {bodies} bodies in the world, {enabled} enabled"));
            foreach (var (k, v) in rows)
            {
                // Unlike the time table, this one hides no small rows, so the total is the sum of
                // the rows printed.
                total += v;
                Console.WriteLine(FormattableString.Invariant($"  {v,10:0.00} B/step  {k}"));
            }
            Console.WriteLine(FormattableString.Invariant($"alloc: total_bytes_per_step={total:0.0}"));
        }
    }
}
