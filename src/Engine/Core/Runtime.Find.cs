/*
 * Finds live objects by name or tag through the scenes' object lists, and components by type
 * through the runtime's flat list. Name and tag searches go through the active scene before the
 * persistent one, while type searches follow component creation order whatever the scene. Each
 * search is a linear scan. An object marked for destruction can still be found by name or tag
 * until the destroy is processed, but type searches skip its components at once.
 */
namespace Ragbrawl.Engine;

public sealed partial class Runtime
{
    private IEnumerable<Scene> LoadedScenes()
    {
        if (Scenes.ActiveScene != null) yield return Scenes.ActiveScene;
        // Reads the field, because the PersistentScene property would create the scene just by
        // being asked.
        if (_persistent != null) yield return _persistent;
    }

    /// <summary>The first active object with this name in the active scene, then in the persistent one.</summary>
    public GameObject? Find(string name) => FindFirst(name, includeInactive: false);

    /// <summary>Like <see cref="Find"/> but also returns inactive objects.</summary>
    public GameObject? FindIncludingInactive(string name) => FindFirst(name, includeInactive: true);

    private GameObject? FindFirst(string name, bool includeInactive)
    {
        var active = Scenes.ActiveScene;
        if (active != null)
        {
            var found = FindIn(active, name, includeInactive);
            if (found != null) return found;
        }
        return _persistent == null ? null : FindIn(_persistent, name, includeInactive);
    }

    private static GameObject? FindIn(Scene scene, string name, bool includeInactive)
    {
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            // With duplicate names the earliest entry in the scene's list wins.
            if (go.IsAlive && go.Name == name && (includeInactive || go.ActiveInHierarchy)) return go;
        }
        return null;
    }

    public List<GameObject> FindAll(string name, bool includeInactive)
    {
        var result = new List<GameObject>();
        foreach (var scene in LoadedScenes())
            foreach (var go in scene.Objects)
                if (go.IsAlive && go.Name == name && (includeInactive || go.ActiveInHierarchy)) result.Add(go);
        return result;
    }

    /// <summary>
    /// Considers active objects only; the match is exact and case-sensitive.
    /// </summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var scene in LoadedScenes())
            foreach (var go in scene.Objects)
                if (go.IsAlive && go.Tag == tag && go.ActiveInHierarchy) return go;
        return null;
    }

    public List<GameObject> FindGameObjectsWithTag(string tag, bool includeInactive = false)
    {
        var result = new List<GameObject>();
        foreach (var scene in LoadedScenes())
            foreach (var go in scene.Objects)
                if (go.IsAlive && go.Tag == tag && (includeInactive || go.ActiveInHierarchy)) result.Add(go);
        return result;
    }

    /// <summary>
    /// T may be an interface, since the test is on the component's runtime type. The earliest
    /// created match is returned.
    /// </summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        for (int i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (c is T t && c.IsAlive && !c.DestroyRequested && (includeInactive || c.GameObject.ActiveInHierarchy)) return t;
        }
        return null;
    }

    /// <summary>
    /// Returns a new list, empty when nothing matches, so callers may add or destroy components
    /// while going through it.
    /// </summary>
    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        for (int i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (c is T t && c.IsAlive && !c.DestroyRequested && (includeInactive || c.GameObject.ActiveInHierarchy)) result.Add(t);
        }
        return result;
    }

    /// <summary>Copies an object, its descendants and their components (see <see cref="ObjectCloner"/>).</summary>
    public GameObject Instantiate(GameObject original, Transform? parent = null)
    {
        GameObject? copy = null;
        // The copy goes to the parent's scene, else the active scene, else the original's; a
        // persistent original copied without a parent therefore lands in the active scene if there
        // is one. Outside another deferred build, active copies have had Awake and OnEnable by the
        // time this returns. Inside one, they wake when the outermost build ends.
        BuildDeferred(() => copy = ObjectCloner.Clone(original, parent, parent?.GameObject.Scene ?? Scenes.ActiveScene ?? original.Scene));
        // BuildDeferred runs the lambda before returning and lets its exceptions through, so copy
        // is set here.
        return copy!;
    }
}
