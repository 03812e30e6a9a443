using System.Collections;

namespace Ragbrawl.Engine;

/// <summary>
/// Base of every component. The runtime calls the callbacks in this order, in component
/// creation order within each phase:
/// <list type="number">
/// <item><c>Awake</c> once, when the object is first active (after a scene builder has finished
/// setting fields, so Awake sees them).</item>
/// <item><c>OnEnable</c> each time the component becomes enabled on an active object.</item>
/// <item><c>Start</c> once, before the first physics step or frame after it was enabled.</item>
/// <item>Every physics step (0.02 s of scaled time): <c>FixedUpdate</c>, then the physics
/// world steps, then contact callbacks (<c>OnCollisionEnter2D</c>, <c>OnCollisionExit2D</c>,
/// <c>OnTriggerEnter2D</c>, <c>OnTriggerStay2D</c>, <c>OnTriggerExit2D</c>) collected
/// during the step are dispatched.</item>
/// <item>Every frame: <c>Update</c>, then delayed calls and timed sequences, then tweens, then
/// <c>LateUpdate</c>.</item>
/// <item><c>OnDisable</c> when disabled or its object is deactivated; <c>OnDestroy</c> when destroyed,
/// which happens at the end of the step or frame in which it was requested.</item>
/// </list>
/// A destroyed component, or one whose destruction is pending, gets no further callbacks.
/// Callbacks may touch any scene object; objects created during a step join the loops at the
/// next step, and objects destroyed during a step go at its end.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool EnableCalled;
    internal bool Destroyed;
    internal bool DestroyRequested;
    internal int CreationIndex;
    internal ComponentCallbacks Callbacks;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public Runtime Runtime => GameObject.Runtime;
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;

    public GameTime Time => Runtime.Time;
    public InputState Input => Runtime.Input;
    public GameRandom Random => Runtime.Random;
    public IKeyValueStore Store => Runtime.Store;
    public Log Log => Runtime.Log;
    public SceneManager SceneManager => Runtime.Scenes;
    public Tweener Tweens => Runtime.Tweens;
    public IPlatform Platform => Runtime.Platform;

    /// <summary>False once destroyed; a destroyed reference behaves like a missing one.</summary>
    public bool IsAlive => !Destroyed && GameObject is { IsAlive: true };

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (GameObject != null) Runtime.RefreshComponentEnabled(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && IsAlive && GameObject.ActiveInHierarchy;

    /// <summary>For settings that walks of the object tree read (see <see cref="Runtime.HierarchyVersion"/>).</summary>
    private protected void HierarchySettingChanged()
    {
        if (GameObject != null) Runtime.HierarchyVersion++;
    }

    // ----- lifecycle -----------------------------------------------------------------------
    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    // ----- contacts ------------------------------------------------------------------------
    protected internal virtual void OnCollisionEnter2D(Collision2D collision) { }
    protected internal virtual void OnCollisionExit2D(Collision2D collision) { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    /// <summary>The application lost (true) or regained (false) the foreground.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>Engine hook: the component was attached to its object (before Awake).</summary>
    internal virtual void OnAttached() { }

    /// <summary>
    /// Engine side, when the component is destroyed: releases what <see cref="OnAttached"/> took,
    /// whether or not the component ever woke (an object destroyed while inactive gets no OnDestroy).
    /// </summary>
    internal virtual void OnDetached() { }

    /// <summary>
    /// Engine hook: the build that made this component has ended and woken what it shows. A
    /// component left hidden may get ready now what its first showing would otherwise make then.
    /// </summary>
    internal virtual void OnBuildEnded() { }

    /// <summary>Engine hook: the object's layer changed.</summary>
    internal virtual void OnLayerChanged() { }

    /// <summary>Engine hook: this component is a copy made by <see cref="Runtime.Instantiate"/>; drop native handles.</summary>
    internal virtual void OnCloned() { }

    internal Component ShallowCopyForClone()
    {
        var copy = (Component)MemberwiseClone();
        copy.GameObject = null!;
        copy.Awoken = copy.Started = copy.EnableCalled = copy.Destroyed = copy.DestroyRequested = false;
        return copy;
    }

    // ----- lookups -------------------------------------------------------------------------
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    /// <summary>The first active object with this name in the loaded scenes, or null.</summary>
    public GameObject? Find(string name) => Runtime.Find(name);

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class => Runtime.FindObjectOfType<T>(includeInactive);

    public void Destroy(GameObject target) => Runtime.Destroy(target);
    public void Destroy(Component target) => Runtime.Destroy(target);
    public GameObject Instantiate(GameObject original, Transform? parent = null) => Runtime.Instantiate(original, parent);

    // ----- scheduling ----------------------------------------------------------------------
    /// <summary>Calls the named parameterless method of this component after a delay in scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => Runtime.Scheduler.Schedule(this, methodName, delay, 0f);

    /// <summary>Calls the named method first after <paramref name="delay"/> then every <paramref name="rate"/> scaled seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float rate) => Runtime.Scheduler.Schedule(this, methodName, delay, rate);

    public void Invoke(Action method, float delay) => Runtime.Scheduler.Schedule(this, method, delay, 0f);
    public void InvokeRepeating(Action method, float delay, float rate) => Runtime.Scheduler.Schedule(this, method, delay, rate);
    public void CancelInvoke() => Runtime.Scheduler.Cancel(this, null);
    public void CancelInvoke(string methodName) => Runtime.Scheduler.Cancel(this, methodName);
    public bool IsInvoking(string methodName) => Runtime.Scheduler.IsScheduled(this, methodName);

    /// <summary>Starts a timed sequence; it yields <see cref="Wait"/> values or null for the next frame.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Runtime.Coroutines.Start(this, routine);
    public void StopCoroutine(Coroutine? routine) => Runtime.Coroutines.Stop(routine);
    public void StopAllCoroutines() => Runtime.Coroutines.StopAll(this);

    public override string ToString() => $"{GetType().Name} on '{GameObject?.Name}'";
}
