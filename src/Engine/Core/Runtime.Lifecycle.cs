namespace Ragbrawl.Engine;

public sealed partial class Runtime
{
    private readonly List<Component> _components = new();
    private readonly List<Component> _fixedUpdaters = new();
    private readonly List<Component> _updaters = new();
    private readonly List<Component> _lateUpdaters = new();
    private readonly LiveList _fixedLive = new(), _updateLive = new(), _lateLive = new();
    private readonly List<Component> _startQueue = new();
    private readonly List<GameObject> _pendingDestroyObjects = new();
    private readonly List<Component> _pendingDestroyComponents = new();
    private readonly List<GameObject> _deferred = new();
    private int _deferDepth;
    private bool _anyDestroyed;

    /// <summary>
    /// Moves on whenever what a walk of the object tree finds may have changed: an object shown,
    /// hidden or moved to another parent, a component added, enabled, disabled or destroyed, or a
    /// setting a walk looks at. Lists built by such walks are kept until it moves.
    /// </summary>
    internal int HierarchyVersion;

    /// <summary>Moves on whenever a component is added, started, enabled, disabled or marked for destruction.</summary>
    private int _lifecycleVersion;

    /// <summary>
    /// The components of an update list that its phase calls (started, enabled, not being
    /// destroyed), in the list's order, as they stood at <see cref="Version"/>. Pooled objects
    /// keep their components listed while hidden; a step goes through these instead of asking
    /// each of them whether it runs.
    /// </summary>
    private sealed class LiveList
    {
        public readonly List<Component> Items = new();
        public List<Component>? Source;
        public int Version = -1;
    }

    /// <summary>
    /// Calls <paramref name="phase"/> on every component of <paramref name="all"/> that runs, in
    /// creation order. The picked-out list stands for the whole until a call changes what runs;
    /// from there the rest of the whole list is gone through as it stands, as a plain loop would.
    /// </summary>
    private void RunPhase(List<Component> all, LiveList live, ComponentPhase phase)
    {
        if (live.Version != _lifecycleVersion || !ReferenceEquals(live.Source, all))
        {
            live.Items.Clear();
            // Room for the whole list, made when components are added: a pool shown mid-fight for
            // the first time then grows nothing.
            if (live.Items.Capacity < all.Count) live.Items.Capacity = all.Capacity;
            for (int i = 0; i < all.Count; i++)
                if (Runs(all[i])) live.Items.Add(all[i]);
            live.Version = _lifecycleVersion;
            live.Source = all;
        }
        var items = live.Items;
        int version = _lifecycleVersion;
        for (int i = 0; i < items.Count; i++)
        {
            var c = items[i];
            if (Runs(c)) Call(c, phase);
            if (_lifecycleVersion == version) continue;
            for (int k = IndexAfter(all, c.CreationIndex); k < all.Count; k++)
                if (Runs(all[k])) Call(all[k], phase);
            return;
        }
    }

    private static bool Runs(Component c) => c.Started && c.EnableCalled && !c.DestroyRequested;

    /// <summary>The index just past <paramref name="creationIndex"/> in a list kept in creation order.</summary>
    private static int IndexAfter(List<Component> list, int creationIndex)
    {
        int lo = 0, hi = list.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (list[mid].CreationIndex <= creationIndex) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    internal void OnObjectCreated(GameObject go)
    {
        if (_deferDepth == 0) return;
        go.Deferred = true;
        _deferred.Add(go);
    }

    internal void OnComponentAdded(Component c)
    {
        HierarchyVersion++;
        _lifecycleVersion++;
        c.CreationIndex = _nextComponentIndex++;
        c.Callbacks = ComponentCallbackTable.For(c.GetType());
        _components.Add(c);
        if ((c.Callbacks & ComponentCallbacks.FixedUpdate) != 0) _fixedUpdaters.Add(c);
        if ((c.Callbacks & ComponentCallbacks.Update) != 0) _updaters.Add(c);
        if ((c.Callbacks & ComponentCallbacks.LateUpdate) != 0) _lateUpdaters.Add(c);
        c.OnAttached();
        if (!IsDeferred(c.GameObject) && c.GameObject.ActiveInHierarchy) Wake(c);
    }

    private static bool IsDeferred(GameObject go) => go.Deferred;

    /// <summary>
    /// Runs <paramref name="build"/> with Awake and OnEnable held back for the objects it
    /// creates, then wakes them in creation order, so every component sees the fields and
    /// objects the builder set up.
    /// </summary>
    public void BuildDeferred(Action build)
    {
        _deferDepth++;
        int first = _deferred.Count;
        try
        {
            build();
        }
        finally
        {
            _deferDepth--;
        }
        if (_deferDepth > 0) return;
        foreach (var go in _deferred) go.Deferred = false;
        // Objects created while waking are not deferred, so the list stops growing here.
        for (int i = first; i < _deferred.Count; i++)
        {
            var go = _deferred[i];
            if (!go.IsAlive || !go.ActiveInHierarchy) continue;
            var comps = go.Components;
            for (int k = 0; k < comps.Count; k++) Wake(comps[k]);
        }
        // Pools are filled here, hidden: what they will need when first shown is made now, not mid-fight.
        for (int i = first; i < _deferred.Count; i++)
        {
            var go = _deferred[i];
            if (!go.IsAlive) continue;
            var comps = go.Components;
            for (int k = 0; k < comps.Count; k++)
                if (!comps[k].Destroyed && !comps[k].DestroyRequested) comps[k].OnBuildEnded();
        }
        // A build started by a waking component (a pool filled in Awake) runs inside the loop
        // above one level up: it takes away only its own objects, so that loop goes on.
        _deferred.RemoveRange(first, _deferred.Count - first);
    }

    private void Wake(Component c)
    {
        if (c.Destroyed || c.DestroyRequested) return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            Call(c, ComponentPhase.Awake);
            if (c.Destroyed || c.DestroyRequested) return;
        }
        if (c.Enabled && !c.EnableCalled && c.GameObject.ActiveInHierarchy)
        {
            c.EnableCalled = true;
            HierarchyVersion++;
            _lifecycleVersion++;
            Call(c, ComponentPhase.OnEnable);
            if (!c.Started) _startQueue.Add(c);
        }
    }

    private void Sleep(Component c)
    {
        if (!c.EnableCalled) return;
        c.EnableCalled = false;
        HierarchyVersion++;
        _lifecycleVersion++;
        Call(c, ComponentPhase.OnDisable);
    }

    internal void RefreshActivation(GameObject go)
    {
        HierarchyVersion++;
        bool parentActive = go.Transform.Parent == null || go.Transform.Parent.GameObject.ActiveInHierarchyCache;
        Propagate(go, parentActive);
    }

    private void Propagate(GameObject go, bool parentActive)
    {
        bool now = parentActive && go.ActiveSelf;
        bool was = go.ActiveInHierarchyCache;
        go.ActiveInHierarchyCache = now;
        if (was != now && !IsDeferred(go))
        {
            var comps = go.Components;
            if (now)
            {
                for (int i = 0; i < comps.Count; i++) Wake(comps[i]);
            }
            else
            {
                for (int i = 0; i < comps.Count; i++) Sleep(comps[i]);
                Coroutines.StopAllOn(go);
            }
        }
        var children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++) Propagate(children[i].GameObject, go.ActiveInHierarchyCache);
    }

    internal void RefreshComponentEnabled(Component c)
    {
        HierarchyVersion++;
        if (c.Destroyed || IsDeferred(c.GameObject) || !c.GameObject.ActiveInHierarchy) return;
        if (c.Enabled) Wake(c);
        else Sleep(c);
    }

    private void FlushStarts()
    {
        for (int i = 0; i < _startQueue.Count; i++)
        {
            var c = _startQueue[i];
            if (c.Started || !c.EnableCalled || c.DestroyRequested) continue;
            c.Started = true;
            _lifecycleVersion++;
            Call(c, ComponentPhase.Start);
        }
        _startQueue.Clear();
    }

    // ----- destruction ---------------------------------------------------------------------

    public void Destroy(GameObject go)
    {
        if (!go.IsAlive || go.DestroyRequested) return;
        go.ForEachInHierarchy(o =>
        {
            o.DestroyRequested = true;
            foreach (var c in o.Components) c.DestroyRequested = true;
        });
        _lifecycleVersion++;
        _pendingDestroyObjects.Add(go);
    }

    public void Destroy(Component c)
    {
        if (c.Destroyed || c.DestroyRequested) return;
        c.DestroyRequested = true;
        _lifecycleVersion++;
        _pendingDestroyComponents.Add(c);
    }

    internal void ProcessPendingDestroys() => ProcessDestroys();

    private void ProcessDestroys()
    {
        while (_pendingDestroyObjects.Count > 0 || _pendingDestroyComponents.Count > 0)
        {
            if (_pendingDestroyComponents.Count > 0)
            {
                var c = _pendingDestroyComponents[^1];
                _pendingDestroyComponents.RemoveAt(_pendingDestroyComponents.Count - 1);
                DestroyComponentNow(c);
            }
            else
            {
                var go = _pendingDestroyObjects[^1];
                _pendingDestroyObjects.RemoveAt(_pendingDestroyObjects.Count - 1);
                DestroyObjectNow(go);
            }
        }
        if (_anyDestroyed) CompactLists();
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.Destroyed) return;
        Sleep(c);
        if (c.Awoken) Call(c, ComponentPhase.OnDestroy);
        c.OnDetached();
        c.Destroyed = true;
        c.GameObject.Components.Remove(c);
        _anyDestroyed = true;
        HierarchyVersion++;
    }

    private void DestroyObjectNow(GameObject go)
    {
        if (!go.IsAlive) return;
        var children = go.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--) DestroyObjectNow(children[i].GameObject);
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++) Sleep(comps[i]);
        for (int i = 0; i < comps.Count; i++)
            if (comps[i].Awoken && !comps[i].Destroyed) Call(comps[i], ComponentPhase.OnDestroy);
        for (int i = 0; i < comps.Count; i++)
            if (!comps[i].Destroyed) comps[i].OnDetached();
        for (int i = 0; i < comps.Count; i++) comps[i].Destroyed = true;
        Coroutines.StopAllOn(go);
        go.Transform.SetParent(null, keepWorld: true);
        go.IsAlive = false;
        go.Scene.Objects.Remove(go);
        _anyDestroyed = true;
        HierarchyVersion++;
    }

    private void CompactLists()
    {
        _anyDestroyed = false;
        _lifecycleVersion++;
        _components.RemoveAll(static c => c.Destroyed);
        _fixedUpdaters.RemoveAll(static c => c.Destroyed);
        _updaters.RemoveAll(static c => c.Destroyed);
        _lateUpdaters.RemoveAll(static c => c.Destroyed);
        Rendering.Compact();
        UI.Compact();
    }

    internal void UnloadScene(Scene scene)
    {
        for (int i = scene.Objects.Count - 1; i >= 0; i--)
        {
            if (i >= scene.Objects.Count) continue;
            var go = scene.Objects[i];
            if (go.Transform.Parent == null) Destroy(go);
        }
        ProcessDestroys();
        scene.DisposePhysics();
        scene.IsLoaded = false;
    }

    // ----- calling components --------------------------------------------------------------

    /// <summary>Charges each callback the bytes it allocates while set; null (the default) for normal play.</summary>
    public CallbackAllocationMeter? CallbackMeter { get; set; }

    private void Call(Component c, ComponentPhase phase)
    {
        var meter = CallbackMeter;
        if (meter == null)
        {
            Invoke(c, phase);
            return;
        }
        long start = meter.Enter(out long outer);
        Invoke(c, phase);
        meter.Leave(c, phase, start, outer);
    }

    private void Invoke(Component c, ComponentPhase phase)
    {
        try
        {
            switch (phase)
            {
                case ComponentPhase.Awake: c.Awake(); break;
                case ComponentPhase.OnEnable: c.OnEnable(); break;
                case ComponentPhase.Start: c.Start(); break;
                case ComponentPhase.FixedUpdate: c.FixedUpdate(); break;
                case ComponentPhase.Update: c.Update(); break;
                case ComponentPhase.LateUpdate: c.LateUpdate(); break;
                case ComponentPhase.OnDisable: c.OnDisable(); break;
                case ComponentPhase.OnDestroy: c.OnDestroy(); break;
            }
        }
        catch (Exception ex) when (!RethrowComponentExceptions)
        {
            Log.Error($"{c} failed in {phase}: {ex}");
        }
    }

    /// <summary>Runs a component callback with the runtime's error policy.</summary>
    internal void Guard(Component c, Action call)
    {
        try
        {
            call();
        }
        catch (Exception ex) when (!RethrowComponentExceptions)
        {
            Log.Error($"{c} failed: {ex}");
        }
    }

    internal IReadOnlyList<Component> AllComponents => _components;
}
