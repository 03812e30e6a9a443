namespace Ragbrawl.Engine;

/// <summary>A named animation: <see cref="Apply"/> receives the progress from 0 to 1.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float duration, Action<float> apply, Action? onEnd = null)
    {
        Name = name;
        Duration = duration;
        Apply = apply;
        OnEnd = onEnd;
    }

    public string Name { get; }
    public float Duration { get; }
    public Action<float> Apply { get; }
    public Action? OnEnd { get; }
}

/// <summary>
/// Plays named animations on UI objects (page slides, pops, fades), one at a time, advanced
/// every frame while enabled. Menus that run while the game is paused use real time.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);
    private AnimationClip? _current;
    private float _elapsed;

    public bool UseUnscaledTime = true;

    public string? CurrentName => _current?.Name;
    public bool IsPlaying => _current != null;

    /// <summary>Names played so far, for tests and analytics.</summary>
    public List<string> History { get; } = new();

    public void Add(AnimationClip clip) => _clips[clip.Name] = clip;

    public bool Has(string name) => _clips.ContainsKey(name);

    /// <summary>Starts a clip from its beginning; an unknown name is logged and ignored.</summary>
    public void Play(string name)
    {
        History.Add(name);
        if (!_clips.TryGetValue(name, out var clip))
        {
            Log.Warning($"{this}: no animation named '{name}'");
            return;
        }
        _current = clip;
        _elapsed = 0;
        clip.Apply(0);
        if (clip.Duration <= 0) Finish();
    }

    protected internal override void Update()
    {
        if (_current == null) return;
        _elapsed += UseUnscaledTime ? Time.UnscaledDeltaTime : Time.FrameDeltaTime;
        if (_elapsed >= _current.Duration) { Finish(); return; }
        _current.Apply(_elapsed / _current.Duration);
    }

    private void Finish()
    {
        var clip = _current!;
        _current = null;
        clip.Apply(1);
        clip.OnEnd?.Invoke();
    }
}
