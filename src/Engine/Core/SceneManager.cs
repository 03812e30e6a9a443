namespace Ragbrawl.Engine;

/// <summary>
/// Scenes registered by name and build index, each made by a builder. A load request takes
/// effect at the end of the current physics step or frame; the last request wins.
/// </summary>
public sealed class SceneManager
{
    private readonly Runtime _runtime;
    private readonly List<(string Name, int Index, Action<Scene> Build)> _registry = new();
    private (string Name, int Index, Action<Scene> Build)? _pending;

    internal SceneManager(Runtime runtime) => _runtime = runtime;

    public Scene? ActiveScene { get; private set; }

    public IReadOnlyList<string> SceneNames => _registry.ConvertAll(r => r.Name);

    public void Register(string name, int buildIndex, Action<Scene> build)
    {
        if (_registry.Exists(r => r.Name == name || r.Index == buildIndex))
            throw new InvalidOperationException($"scene '{name}' or index {buildIndex} is registered already");
        _registry.Add((name, buildIndex, build));
    }

    public bool IsRegistered(string name) => _registry.Exists(r => r.Name == name);

    public void LoadScene(string name)
    {
        int i = _registry.FindIndex(r => r.Name == name);
        if (i < 0) { _runtime.Log.Error($"no scene named '{name}' to load"); return; }
        _pending = _registry[i];
    }

    public void LoadScene(int buildIndex)
    {
        int i = _registry.FindIndex(r => r.Index == buildIndex);
        if (i < 0) { _runtime.Log.Error($"no scene at build index {buildIndex} to load"); return; }
        _pending = _registry[i];
    }

    /// <summary>Reloads the active scene.</summary>
    public void ReloadActiveScene()
    {
        if (ActiveScene != null) LoadScene(ActiveScene.Name);
    }

    public bool HasPendingLoad => _pending != null;

    /// <summary>
    /// Loads a scene at once; hosts and tests use it to start. Objects its wake-up destroyed (a
    /// duplicate of a surviving singleton) go at once too, as at the end of a step, so no Start
    /// of the new scene finds them.
    /// </summary>
    public Scene LoadNow(string name)
    {
        LoadScene(name);
        ApplyPending();
        _runtime.ProcessPendingDestroys();
        return ActiveScene!;
    }

    internal void ApplyPending()
    {
        if (!_pending.HasValue) return;
        var next = _pending.Value;
        _pending = null;
        Load(next.Name, next.Index, next.Build);
    }

    // Kept apart from ApplyPending: the builder closure would otherwise be allocated on every call.
    private void Load(string name, int index, Action<Scene> build)
    {
        if (ActiveScene != null)
        {
            _runtime.UnloadScene(ActiveScene);
            ActiveScene = null;
        }
        var scene = new Scene(_runtime, name, index, persistent: false);
        ActiveScene = scene;
        _runtime.BuildDeferred(() => build(scene));
        _runtime.UI.OnSceneLoaded();
        _runtime.Log.Info($"scene '{scene.Name}' loaded");
    }
}
