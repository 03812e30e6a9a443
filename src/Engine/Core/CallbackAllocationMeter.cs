namespace Ragbrawl.Engine;

/// <summary>The lifecycle callbacks the runtime calls on a component, as a meter reports them.</summary>
public enum ComponentPhase { Awake, OnEnable, Start, FixedUpdate, Update, LateUpdate, OnDisable, OnDestroy }

/// <summary>
/// Counts the bytes each component type allocates in each lifecycle callback, on the stepping
/// thread. A callback is charged only its own bytes: what it sets off inside is charged to that
/// callback (a collider woken by <c>SetActive</c> in a weapon's step counts as the collider's
/// <c>OnEnable</c>, not the weapon's <c>FixedUpdate</c>), so a report tells a weapon's own
/// allocations from the engine work it triggers. Attached through <see cref="Runtime.CallbackMeter"/>;
/// detached, the runtime pays one check per callback. Used by tests and the allocation bench.
/// </summary>
public sealed class CallbackAllocationMeter
{
    private readonly Dictionary<(Type Type, ComponentPhase Phase), long> _own = new(512);
    private long _inner;

    /// <summary>Whether bytes are being charged; while false, callbacks run unmeasured.</summary>
    public bool Recording { get; set; } = true;

    /// <summary>Every byte charged so far, over all callbacks: a caller measuring a stretch of its own subtracts the change of this.</summary>
    public long Charged { get; private set; }

    /// <summary>The bytes charged to <paramref name="type"/>'s <paramref name="phase"/> callback.</summary>
    public long Own(Type type, ComponentPhase phase) => _own.GetValueOrDefault((type, phase));

    /// <summary>Every callback that allocated, with its bytes.</summary>
    public IReadOnlyDictionary<(Type Type, ComponentPhase Phase), long> Charges => _own;

    public void Clear()
    {
        _own.Clear();
        Charged = 0;
    }

    internal long Enter(out long outerInner)
    {
        outerInner = _inner;
        _inner = 0;
        return GC.GetAllocatedBytesForCurrentThread();
    }

    internal void Leave(Component c, ComponentPhase phase, long start, long outerInner)
    {
        long total = GC.GetAllocatedBytesForCurrentThread() - start;
        long own = total - _inner;
        _inner = outerInner + total;
        if (own <= 0 || !Recording) return;
        // The bookkeeping's own bytes (a new entry) go to nobody: the enclosing callback sees them as inner.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var key = (c.GetType(), phase);
        _own[key] = _own.GetValueOrDefault(key) + own;
        Charged += own;
        _inner += GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
