/*
 * Holds an object's own state and hands each change that affects component life to the owning
 * Runtime. Adding a component, switching the active flag or changing parent leads into Runtime,
 * which decides when Awake, OnEnable and OnDisable run. Component lookups scan the list in the
 * order added and walk children depth first, skipping destroyed components. A component that is
 * only marked for destruction is still returned until the runtime processes pending destroys.
 */
namespace Ragbrawl.Engine;

/// <summary>
/// A scene object: a name, a tag, a layer (0–31), an active flag, a transform in a parent
/// hierarchy, and an ordered list of components. Objects are created through
/// <see cref="Scene.Create"/> and removed through <see cref="Runtime.Destroy(GameObject)"/>.
/// </summary>
public sealed class GameObject
{
    private int _layer;
    private bool _activeSelf = true;
    /// <summary>
    /// ActiveSelf combined with the parent's cached value, written from the top down by
    /// Runtime.Propagate. With the parent off and this object's own flag on, it is false.
    /// </summary>
    internal bool ActiveInHierarchyCache = true;
    /// <summary>
    /// Kept in the order added, which is also the order in which Runtime wakes them. Destroying the
    /// whole object marks its components but leaves them listed, so lookups test Destroyed.
    /// </summary>
    internal readonly List<Component> Components = new();

    internal GameObject(Scene scene, string name, int creationIndex)
    {
        Scene = scene;
        Name = name;
        CreationIndex = creationIndex;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public Scene Scene { get; internal set; }
    public Runtime Runtime => Scene.Runtime;
    internal int CreationIndex { get; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; internal set; } = true;

    /// <summary>Set by <see cref="Runtime.Destroy(GameObject)"/>; the object goes at the step boundary.</summary>
    internal bool DestroyRequested;

    /// <summary>Created inside a deferred build; its components wake when the build ends.</summary>
    internal bool Deferred;

    public int Layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), value, "layers run from 0 to 31");
            // Setting the same layer again sends no OnLayerChanged to the components.
            if (_layer == value) return;
            _layer = value;
            for (int i = 0; i < Components.Count; i++) Components[i].OnLayerChanged();
        }
    }

    public bool ActiveSelf => _activeSelf;
    /// <summary>
    /// Destruction does not reset the cached flag to false, so IsAlive has to be tested as well.
    /// </summary>
    public bool ActiveInHierarchy => ActiveInHierarchyCache && IsAlive;

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Activates or deactivates; components run their enable or disable steps.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || !IsAlive) return;
        // Must be set before the refresh, because Propagate reads ActiveSelf. Under an inactive
        // parent, SetActive(true) changes this flag but wakes nothing until the parent becomes
        // active.
        _activeSelf = active;
        Runtime.RefreshActivation(this);
    }

    internal void OnParentChanged()
    {
        if (IsAlive) Runtime.RefreshActivation(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        if (component.GameObject != null) throw new InvalidOperationException("a component belongs to one object only");
        component.GameObject = this;
        Components.Add(component);
        // Needs the back reference and the list entry made above. On an active object outside a
        // deferred build, Awake and OnEnable run inside this call, so fields the caller sets
        // afterwards come too late for them.
        Runtime.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < Components.Count; i++)
            if (Components[i] is T t && !Components[i].Destroyed) return t;
        return null;
    }

    /// <summary>
    /// On false the out value is null, although its type does not say so.
    /// </summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>
    /// Appends to the list without clearing it, which lets GetComponentsInChildren gather a whole
    /// tree into one list.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        for (int i = 0; i < Components.Count; i++)
            if (Components[i] is T t && !Components[i].Destroyed) results.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search of its whole branch, since its descendants are
        // inactive too.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= new List<T>();
        if (!includeInactive && !ActiveInHierarchy) return results;
        GetComponents(results);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].GameObject.GetComponentsInChildren(includeInactive, results);
        return results;
    }

    /// <summary>
    /// Starts at this object itself and ignores activation on the way up.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Visits this object and every descendant, depth first.</summary>
    public void ForEachInHierarchy(Action<GameObject> visit)
    {
        // Parents come before their children, so DontDestroyOnLoad adds a tree to the persistent
        // scene in that order.
        visit(this);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].GameObject.ForEachInHierarchy(visit);
    }

    public override string ToString() => $"GameObject '{Name}'";
}
