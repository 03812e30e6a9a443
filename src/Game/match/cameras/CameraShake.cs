namespace Ragbrawl.Game.Match;

/// <summary>
/// A short shake of the picture when a fighter takes a strong hit: it watches the fighters'
/// torsos and heads for a sudden change of speed within one physics step and then jitters the
/// camera's presentation offset for a tenth of a second. It only writes
/// <see cref="Camera.ShakeOffset"/>, so nothing that plays (physics, aim, taps) sees it, and it
/// draws no game random numbers.
/// </summary>
public sealed class CameraShake : Component
{
    /// <summary>Greatest offset, world units.</summary>
    public const float MaxAmplitude = 0.15f;
    /// <summary>Shake length, seconds.</summary>
    public const float Duration = 0.1f;
    /// <summary>Speed change within one step (units per second) that counts as a strong hit; landings stay below it.</summary>
    public const float StrongHit = 9f;
    /// <summary>Offset per unit of speed change above the threshold.</summary>
    public const float AmplitudePerSpeed = 0.01f;

    public Camera? cam;
    /// <summary>The bodies watched (both torsos and heads).</summary>
    public Rigidbody2D?[] watched = Array.Empty<Rigidbody2D?>();

    private Vector2[] _lastVelocity = Array.Empty<Vector2>();
    private float _left;
    private float _amplitude;
    private float _phase;

    /// <summary>Seconds of shake left.</summary>
    public float Remaining => _left;

    protected override void Start() => _lastVelocity = new Vector2[watched.Length];

    protected override void FixedUpdate()
    {
        float strongest = 0;
        for (int i = 0; i < watched.Length; i++)
        {
            var body = watched[i];
            if (body == null || !body.IsActiveAndEnabled) continue;
            var v = body.Velocity;
            float change = (v - _lastVelocity[i]).Length();
            _lastVelocity[i] = v;
            if (change > strongest) strongest = change;
        }
        if (strongest >= StrongHit) Kick(strongest - StrongHit);
    }

    /// <summary>Starts (or renews) a shake for a speed change this far above the threshold.</summary>
    public void Kick(float excess)
    {
        _left = Duration;
        _amplitude = MathF.Max(_amplitude, MathF.Min(MaxAmplitude, 0.05f + excess * AmplitudePerSpeed));
    }

    protected override void LateUpdate()
    {
        if (cam == null) return;
        if (_left <= 0)
        {
            if (cam.ShakeOffset != Vector2.Zero) cam.ShakeOffset = Vector2.Zero;
            _amplitude = 0;
            return;
        }
        _left -= Time.UnscaledDeltaTime;
        // Two incommensurate waves: a jitter that never repeats in a tenth of a second.
        _phase += Time.UnscaledDeltaTime * 90f;
        float fade = MathF.Max(0, _left / Duration);
        cam.ShakeOffset = new Vector2(MathF.Sin(_phase * 1.7f), MathF.Cos(_phase * 2.3f)) * (_amplitude * fade * 0.70710677f);
    }
}
