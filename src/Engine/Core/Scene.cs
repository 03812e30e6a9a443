namespace Ragbrawl.Engine;

/// <summary>
/// A loaded scene: its objects in creation order and its own physics world. The runtime also
/// keeps one persistent scene for objects that survive scene loads.
/// </summary>
public sealed class Scene
{
    internal readonly List<GameObject> Objects = new();
    private PhysicsWorld? _physics;

    internal Scene(Runtime runtime, string name, int buildIndex, bool persistent)
    {
        Runtime = runtime;
        Name = name;
        BuildIndex = buildIndex;
        IsPersistent = persistent;
    }

    public Runtime Runtime { get; }
    public string Name { get; }
    public int BuildIndex { get; }
    public bool IsPersistent { get; }
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>The scene's physics world, created on first use.</summary>
    public PhysicsWorld Physics => _physics ??= new PhysicsWorld(Runtime, this);
    internal PhysicsWorld? PhysicsIfCreated => _physics;

    public int ObjectCount => Objects.Count;

    /// <summary>Creates an object in this scene, optionally under a parent.</summary>
    public GameObject Create(string name, GameObject? parent = null)
    {
        var go = new GameObject(this, name, Runtime.NextObjectIndex());
        Objects.Add(go);
        Runtime.OnObjectCreated(go);
        if (parent != null) go.Transform.SetParent(parent.Transform, keepWorld: false);
        return go;
    }

    /// <summary>Creates an object with a position and components set up by <paramref name="setup"/>.</summary>
    public GameObject Create(string name, GameObject? parent, System.Numerics.Vector3 localPosition)
    {
        var go = Create(name, parent);
        go.Transform.LocalPosition = localPosition;
        return go;
    }

    public void ForEachObject(Action<GameObject> visit)
    {
        for (int i = 0; i < Objects.Count; i++)
            if (Objects[i].IsAlive) visit(Objects[i]);
    }

    internal void DisposePhysics()
    {
        _physics?.Dispose();
        _physics = null;
    }

    public override string ToString() => $"Scene '{Name}' ({BuildIndex})";
}
