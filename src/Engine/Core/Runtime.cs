namespace Ragbrawl.Engine;

/// <summary>Everything a runtime needs from its host.</summary>
public sealed class RuntimeOptions
{
    public ulong Seed { get; init; } = 1;
    public IKeyValueStore? Store { get; init; }
    public IPlatform? Platform { get; init; }
    public Log? Log { get; init; }

    /// <summary>Tests set this so that a failing component fails the test instead of only being logged.</summary>
    public bool RethrowComponentExceptions { get; init; }
}

/// <summary>
/// The engine instance: scenes, clocks, input, audio, physics settings, scheduling, tweens,
/// the random source and the store. The host feeds input and calls <see cref="Tick"/> once per
/// drawn frame; headless runs call <see cref="Step"/> to advance one physics step and one frame.
/// Nothing here is static, so several runtimes can live side by side in tests.
/// </summary>
public sealed partial class Runtime
{
    private double _accumulator;
    private int _nextObjectIndex;
    private int _nextComponentIndex;
    private Scene? _persistent;

    public Runtime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        Log = options.Log ?? new Log();
        Store = options.Store ?? new MemoryKeyValueStore();
        Platform = options.Platform ?? new HeadlessPlatform();
        Random = new GameRandom(options.Seed);
        RethrowComponentExceptions = options.RethrowComponentExceptions;
        Time = new GameTime();
        Input = new InputState();
        Audio = new AudioOutput();
        Physics = new PhysicsSettings();
        Scheduler = new Scheduler(Time, Log);
        Coroutines = new CoroutineRunner(Time, Log);
        Tweens = new Tweener(Time);
        Scenes = new SceneManager(this);
        UI = new UIEventSystem(this);
        Focus = new UIFocus(this);
        Rendering = new RenderRegistry();
    }

    public Log Log { get; }
    public IKeyValueStore Store { get; }
    public IPlatform Platform { get; }
    public GameRandom Random { get; }
    public GameTime Time { get; }
    public InputState Input { get; }
    public AudioOutput Audio { get; }
    public PhysicsSettings Physics { get; }
    /// <summary>The physics library's pools and buffers, handed from each scene's world to the next.</summary>
    internal PhysicsReserve PhysicsReserve { get; } = new();
    public Scheduler Scheduler { get; }
    public CoroutineRunner Coroutines { get; }
    public Tweener Tweens { get; }
    public SceneManager Scenes { get; }
    public UIEventSystem UI { get; }
    public UIFocus Focus { get; }
    public RenderRegistry Rendering { get; }
    public bool RethrowComponentExceptions { get; }

    /// <summary>Screen size in pixels, set by the host (or tests).</summary>
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;

    /// <summary>The scene that holds objects surviving every load.</summary>
    public Scene PersistentScene => _persistent ??= new Scene(this, "DontDestroyOnLoad", -1, persistent: true);

    public Scene? ActiveScene => Scenes.ActiveScene;

    internal int NextObjectIndex() => _nextObjectIndex++;

    /// <summary>
    /// Host entry: advances real time by <paramref name="realDelta"/>, runs the physics steps that
    /// scaled time allows (fixed 0.02 s steps from an accumulator), then one frame.
    /// </summary>
    public void Tick(float realDelta)
    {
        realDelta = Math.Clamp(realDelta, 0f, 0.1f);
        _accumulator += realDelta * Time.TimeScale;
        int steps = 0;
        while (_accumulator >= Time.FixedDeltaTime - 1e-6 && steps < 5)
        {
            FixedStep();
            _accumulator -= Time.FixedDeltaTime;
            steps++;
        }
        if (steps == 5 && _accumulator > Time.FixedDeltaTime) _accumulator = 0; // too slow: drop time rather than spiral
        Frame(realDelta * Time.TimeScale, realDelta);
    }

    /// <summary>Headless entry: one physics step (when time runs) followed by one frame of the same length.</summary>
    public void Step()
    {
        if (Time.TimeScale > 0) FixedStep();
        Frame(Time.FixedDeltaTime * Time.TimeScale, Time.FixedDeltaTime);
    }

    /// <summary>One physics step: FixedUpdate, the world step, contact callbacks, then pending destroys and loads.</summary>
    public void FixedStep()
    {
        Time.InFixedStep = true;
        Input.BeginStep();
        FlushStarts();
        RunPhase(_fixedUpdaters, _fixedLive, ComponentPhase.FixedUpdate);
        if (Scenes.ActiveScene?.PhysicsIfCreated is { } world) world.Step(Time.FixedDeltaTime);
        if (_persistent?.PhysicsIfCreated is { } pworld) pworld.Step(Time.FixedDeltaTime);
        Time.FixedTime += Time.FixedDeltaTime;
        Time.FixedStepCount++;
        Time.InFixedStep = false;
        EndOfStep();
    }

    /// <summary>One frame: UI events, Update, delayed calls, timed sequences, tweens, LateUpdate, effects.</summary>
    public void Frame(float scaledDelta, float realDelta)
    {
        Time.FrameDeltaTime = scaledDelta;
        Time.UnscaledDeltaTime = realDelta;
        Time.Time += scaledDelta;
        Time.RealTime += realDelta;
        Time.FrameCount++;
        FlushStarts();
        Focus.Process();
        UI.Process();
        RunPhase(_updaters, _updateLive, ComponentPhase.Update);
        Scheduler.Run();
        Coroutines.Run();
        Tweens.Update(scaledDelta, realDelta);
        RunPhase(_lateUpdaters, _lateLive, ComponentPhase.LateUpdate);
        Rendering.UpdateEffects(scaledDelta);
        EndOfStep();
        Input.EndFrame();
    }

    /// <summary>Tells every component that the application went to the background or came back.</summary>
    public void SetApplicationPaused(bool paused)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if ((c.Callbacks & ComponentCallbacks.ApplicationPause) != 0 && c.IsActiveAndEnabled && !c.DestroyRequested)
                Guard(c, () => c.OnApplicationPause(paused));
        }
    }

    private void EndOfStep()
    {
        ProcessDestroys();
        Scenes.ApplyPending();
        ProcessDestroys();
    }

    /// <summary>Marks an object as surviving scene loads (it moves to the persistent scene).</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        var root = go;
        while (root.Transform.Parent != null) root = root.Transform.Parent.GameObject;
        if (root.Scene.IsPersistent) return;
        var target = PersistentScene;
        root.ForEachInHierarchy(o =>
        {
            o.Scene.Objects.Remove(o);
            o.Scene = target;
            target.Objects.Add(o);
        });
    }
}
