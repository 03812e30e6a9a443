/*
 * Gives the engine tests a ready runtime and scene, a way to run many steps, and a component that
 * logs its lifecycle.
 */
using Ragbrawl.Engine;

namespace Ragbrawl.Engine.Tests;

internal static class TestRuntime
{
    /// <summary>A runtime with one empty scene "Test" loaded and failures surfacing as exceptions.</summary>
    public static (Runtime Runtime, Scene Scene) Create(Action<Scene>? build = null, ulong seed = 1)
    {
        // With rethrowing on, an exception inside a component callback fails the test.
        var rt = new Runtime(new RuntimeOptions { Seed = seed, RethrowComponentExceptions = true });
        rt.Scenes.Register("Test", 0, s => build?.Invoke(s));
        var scene = rt.Scenes.LoadNow("Test");
        return (rt, scene);
    }

    /// <summary>
    /// Calls Step, not Tick; a count of zero or less does nothing.
    /// </summary>
    public static void Steps(this Runtime rt, int n)
    {
        for (int i = 0; i < n; i++) rt.Step();
    }
}

/// <summary>Records its callbacks in a shared journal.</summary>
internal sealed class Recorder : Component
{
    /// <summary>
    /// Each recorder starts with its own list; give several the same one to see their order.
    /// Entries made before the swap stay in the old list.
    /// </summary>
    public List<string> Journal = new();
    public string Label = "r";
    /// <summary>
    /// Logged by Awake, so the entry shows whether the field was set before waking.
    /// </summary>
    public int SeenField;

    protected override void Awake() => Journal.Add($"{Label}.Awake({SeenField})");
    protected override void OnEnable() => Journal.Add($"{Label}.OnEnable");
    protected override void Start() => Journal.Add($"{Label}.Start");
    protected override void FixedUpdate() => Journal.Add($"{Label}.FixedUpdate");
    protected override void Update() => Journal.Add($"{Label}.Update");
    protected override void OnDisable() => Journal.Add($"{Label}.OnDisable");
    protected override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");
}
