namespace Ragbrawl.Engine;

/// <summary>
/// Game clocks. Scaled time advances by frame steps times <see cref="TimeScale"/>; physics
/// runs in fixed steps of <see cref="FixedDeltaTime"/> of scaled time; real time ignores the
/// scale. A time scale of 0 pauses scaled time and physics, and so does any hold: while
/// something holds time (a panel covering the game, see <see cref="PauseWhileActive"/>),
/// the scale reads 0 whatever was set, and the set value returns when the last hold ends.
/// </summary>
public sealed class GameTime
{
    private float _timeScale = 1f;
    private readonly List<object> _holds = new();

    /// <summary>The fixed physics step, 0.02 s (50 Hz).</summary>
    public float FixedDeltaTime { get; } = 0.02f;

    public float TimeScale
    {
        get => _holds.Count > 0 ? 0f : _timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }

    /// <summary>Something holds scaled time still.</summary>
    public bool IsHeld => _holds.Count > 0;

    /// <summary>Stops scaled time and physics until <paramref name="holder"/> lets go; holding twice counts once.</summary>
    public void Hold(object holder)
    {
        if (!_holds.Contains(holder)) _holds.Add(holder);
    }

    public void Release(object holder) => _holds.Remove(holder);

    /// <summary>Scaled seconds since start, advanced per frame.</summary>
    public double Time { get; internal set; }

    /// <summary>Scaled seconds of physics simulated since start.</summary>
    public double FixedTime { get; internal set; }

    /// <summary>Real seconds since start.</summary>
    public double RealTime { get; internal set; }

    /// <summary>The current frame's scaled step; inside a physics step, the fixed step.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    public float FrameDeltaTime { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }
    public bool InFixedStep { get; internal set; }
    public long FrameCount { get; internal set; }
    public long FixedStepCount { get; internal set; }
}
