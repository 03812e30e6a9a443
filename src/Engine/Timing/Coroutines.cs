using System.Collections;

namespace Ragbrawl.Engine;

/// <summary>What a timed sequence may yield: a wait in scaled or real seconds.</summary>
public sealed class Wait
{
    internal readonly float Seconds;
    internal readonly bool Realtime;

    private Wait(float seconds, bool realtime)
    {
        Seconds = seconds;
        Realtime = realtime;
    }

    /// <summary>Waits the given scaled seconds (paused while the time scale is 0).</summary>
    public static Wait ForSeconds(float seconds) => new(seconds, false);

    /// <summary>Waits the given real seconds.</summary>
    public static Wait ForRealSeconds(float seconds) => new(seconds, true);
}

/// <summary>Handle of a running timed sequence.</summary>
public sealed class Coroutine
{
    internal Component Owner = null!;
    internal IEnumerator Routine = null!;
    internal double ResumeAt;
    internal bool Realtime;
    internal long ResumeFrame;
    internal bool Finished;

    public bool IsRunning => !Finished;
}

/// <summary>
/// Resumable timed sequences (C# iterators), resumed once per frame after <c>Update</c>.
/// A sequence yields null for the next frame or a <see cref="Wait"/>; it stops when its
/// component is destroyed or its object deactivated, or when stopped explicitly.
/// </summary>
public sealed class CoroutineRunner
{
    private readonly List<Coroutine> _running = new();
    private readonly GameTime _time;
    private readonly Log _log;

    internal CoroutineRunner(GameTime time, Log log)
    {
        _time = time;
        _log = log;
    }

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        var c = new Coroutine { Owner = owner, Routine = routine };
        if (!owner.IsAlive || !owner.GameObject.ActiveInHierarchy)
        {
            _log.Warning($"{owner}: cannot start a timed sequence on an inactive object");
            c.Finished = true;
            return c;
        }
        // The first part runs at once, as far as its first wait.
        Advance(c);
        if (!c.Finished) _running.Add(c);
        return c;
    }

    internal void Stop(Coroutine? c)
    {
        if (c != null) c.Finished = true;
    }

    internal void StopAll(Component owner)
    {
        foreach (var c in _running)
            if (c.Owner == owner) c.Finished = true;
    }

    internal void StopAllOn(GameObject obj)
    {
        foreach (var c in _running)
            if (c.Owner.GameObject == obj) c.Finished = true;
    }

    internal void Run()
    {
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _running[i];
            if (c.Finished) continue;
            if (!c.Owner.IsAlive) { c.Finished = true; continue; }
            if (_time.FrameCount < c.ResumeFrame) continue;
            double now = c.Realtime ? _time.RealTime : _time.Time;
            if (now + 1e-9 < c.ResumeAt) continue;
            Advance(c);
        }
        _running.RemoveAll(static c => c.Finished);
    }

    private void Advance(Coroutine c)
    {
        bool more;
        try
        {
            more = c.Routine.MoveNext();
        }
        catch (Exception ex)
        {
            _log.Error($"{c.Owner}: timed sequence failed: {ex}");
            c.Finished = true;
            return;
        }
        if (!more) { c.Finished = true; return; }
        switch (c.Routine.Current)
        {
            case Wait w:
                c.Realtime = w.Realtime;
                c.ResumeAt = (w.Realtime ? _time.RealTime : _time.Time) + w.Seconds;
                c.ResumeFrame = 0;
                break;
            default: // null: the next frame, even while the time scale is 0
                c.Realtime = false;
                c.ResumeAt = 0;
                c.ResumeFrame = _time.FrameCount + 1;
                break;
        }
    }
}
