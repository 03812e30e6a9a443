/*
 * Keeps a list of timed callbacks owned by components and fires those whose due time has passed.
 * Both Schedule overloads end in Add, which queues an entry; Run fires what is due, then sweeps
 * finished entries into the pool. Cancel only sets a flag, so a callback may schedule or cancel
 * while Run walks the list by index.
 */
using System.Reflection;

namespace Ragbrawl.Engine;

/// <summary>
/// Named delayed and repeating calls on components, in scaled time, run once per frame after
/// <c>Update</c>. Entries are pooled; a repeating call that fell behind catches up within the frame.
/// </summary>
public sealed class Scheduler
{
    private sealed class Entry
    {
        public Component Owner = null!;
        public string Name = "";
        public Action Callback = null!;
        public double Due;
        /// <summary>
        /// Scaled seconds between repeats; zero or less makes the entry fire once.
        /// </summary>
        public float Rate;
        public bool Cancelled;
    }

    private const int MaxCatchUpPerFrame = 16;
    private static readonly Dictionary<(Type, string), MethodInfo> MethodCache = new();

    private readonly List<Entry> _entries = new();
    private readonly Stack<Entry> _pool = new();
    private readonly GameTime _time;
    private readonly Log _log;

    internal Scheduler(GameTime time, Log log)
    {
        _time = time;
        _log = log;
    }

    internal void Schedule(Component owner, string methodName, float delay, float rate)
    {
        var method = FindMethod(owner.GetType(), methodName);
        if (method == null)
        {
            _log.Error($"{owner}: no parameterless method '{methodName}' to invoke");
            return;
        }
        Add(owner, methodName, (Action)Delegate.CreateDelegate(typeof(Action), owner, method), delay, rate);
    }

    internal void Schedule(Component owner, Action callback, float delay, float rate) =>
        Add(owner, callback.Method.Name, callback, delay, rate);

    private void Add(Component owner, string name, Action callback, float delay, float rate)
    {
        var e = _pool.Count > 0 ? _pool.Pop() : new Entry();
        e.Owner = owner; e.Name = name; e.Callback = callback;
        // A negative delay counts as zero; even then the call waits for Run.
        e.Due = _time.Time + Math.Max(0f, delay);
        e.Rate = rate; e.Cancelled = false;
        _entries.Add(e);
    }

    internal void Cancel(Component owner, string? name)
    {
        foreach (var e in _entries)
            if (e.Owner == owner && (name == null || e.Name == name)) e.Cancelled = true;
    }

    internal bool IsScheduled(Component owner, string name)
    {
        foreach (var e in _entries)
            if (!e.Cancelled && e.Owner == owner && e.Name == name) return true;
        return false;
    }

    internal void Run()
    {
        double now = _time.Time;
        int count = _entries.Count; // calls scheduled while running wait for the next frame
        for (int i = 0; i < count; i++)
        {
            var e = _entries[i];
            int calls = 0;
            // With Due 1.0, Rate 0.5 and now 2.2, calls go out for 1.0, 1.5 and 2.0, leaving Due
            // at 2.5. At the cap, the rest stay due for the next frame.
            while (!e.Cancelled && e.Due <= now && calls < MaxCatchUpPerFrame)
            {
                if (!e.Owner.IsAlive) { e.Cancelled = true; break; }
                calls++;
                // Done before the callback, so a Cancel made inside it is not overwritten and a
                // one-shot can schedule itself again.
                if (e.Rate > 0) e.Due += e.Rate; else e.Cancelled = true;
                e.Callback();
            }
        }
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            var e = _entries[i];
            if (!e.Cancelled && e.Owner.IsAlive) continue;
            _entries.RemoveAt(i);
            // Cleared so that a pooled entry does not keep its component reachable.
            e.Owner = null!; e.Callback = null!;
            _pool.Push(e);
        }
    }

    private static MethodInfo? FindMethod(Type type, string name)
    {
        lock (MethodCache)
        {
            if (MethodCache.TryGetValue((type, name), out var m)) return m;
            // Reflection on a derived type leaves out private methods of its bases, so each level
            // is searched in turn and the nearest declaration wins.
            for (var t = type; t != null && m == null; t = t.BaseType)
                m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            // A method that returns a value counts as not found; misses are not cached.
            if (m != null && m.ReturnType == typeof(void)) MethodCache[(type, name)] = m;
            else m = null;
            return m;
        }
    }
}
