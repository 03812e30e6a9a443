namespace Ragbrawl.Game.Match;

/// <summary>
/// A short shake of the picture when a fighter takes a strong hit: a weapon's hit reports its
/// impact, and the fighters' torsos and heads are watched for a sudden change of speed within one
/// physics step; the camera's presentation offset then jitters for 0.15 s (light) to 0.25 s (heavy),
/// fading out. It only writes
/// <see cref="Camera.ShakeOffset"/>, so nothing that plays (physics, aim, taps) sees it, and it
/// draws no game random numbers.
/// </summary>
public sealed class CameraShake : Component
{
    /// <summary>Greatest offset, world units.</summary>
    public const float MaxAmplitude = 0.25f;
    /// <summary>Shake length of a light and of the heaviest hit, seconds.</summary>
    public const float LightDuration = 0.15f, HeavyDuration = 0.25f;
    /// <summary>Offset of the lightest shake, world units.</summary>
    public const float LightAmplitude = 0.05f;
    /// <summary>Speed change within one step (units per second) that counts as a strong hit; landings stay below it.</summary>
    public const float StrongHit = 9f;
    /// <summary>Offset per unit of speed change above the threshold.</summary>
    public const float AmplitudePerSpeed = 0.01f;
    /// <summary>A weapon hit of this impact or more on a body shakes the picture (a head or weak point struck at speed).</summary>
    public const float StrongImpact = 70f;
    /// <summary>The impact of the heaviest shake.</summary>
    public const float HeaviestImpact = 130f;

    public Camera? cam;
    /// <summary>The bodies watched (both torsos and heads).</summary>
    public Rigidbody2D?[] watched = Array.Empty<Rigidbody2D?>();

    private Vector2[] _lastVelocity = Array.Empty<Vector2>();
    private float _left, _length = LightDuration;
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
    public void Kick(float excess) => Shake(MathF.Min(MaxAmplitude, LightAmplitude + excess * AmplitudePerSpeed));

    /// <summary>A weapon hit on a body of <paramref name="impact"/>: from <see cref="StrongImpact"/> up, a shake from light to heavy.</summary>
    public void Hit(float impact)
    {
        if (impact < StrongImpact) return;
        float t = Mathf.Clamp01((impact - StrongImpact) / (HeaviestImpact - StrongImpact));
        Shake(LightAmplitude + (MaxAmplitude - LightAmplitude) * t);
    }

    /// <summary>Starts (or renews) a shake of <paramref name="amplitude"/>; heavier shakes last longer.</summary>
    private void Shake(float amplitude)
    {
        _amplitude = MathF.Max(_amplitude, amplitude);
        float heavy = Mathf.Clamp01((_amplitude - LightAmplitude) / (MaxAmplitude - LightAmplitude));
        _length = LightDuration + (HeavyDuration - LightDuration) * heavy;
        _left = _length;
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
        float fade = MathF.Max(0, _left / _length);
        cam.ShakeOffset = new Vector2(MathF.Sin(_phase * 1.7f), MathF.Cos(_phase * 2.3f)) * (_amplitude * fade * 0.70710677f);
    }
}
