namespace Ragbrawl.Game.Weapons;

/// <summary>
/// Scales a hit effect's burst to the impact that shows it: a light touch throws a few small,
/// slow sparks and a small ring, a full-speed hit the most, biggest and fastest. Presentation only; the burst
/// draws from its own random source.
/// </summary>
public sealed class HitSparks : Component
{
    /// <summary>The impact at which the burst is at its fullest (a weapon at 12 units/s, before the tag rules).</summary>
    public const float FullImpact = 120f;
    public const int FewestSparks = 5, MostSparks = 10;

    public ParticleBurst? burst;
    private float _minSpeed, _maxSpeed, _ring, _size;
    private bool _taken;

    /// <summary>
    /// The burst's own settings, read before the first scaling. Not in Awake: the effect waits hidden
    /// until its first hit, and is scaled before it is shown.
    /// </summary>
    private void TakeBase()
    {
        burst ??= GetComponent<ParticleBurst>();
        if (burst == null) return;
        _minSpeed = burst.MinSpeed;
        _maxSpeed = burst.MaxSpeed;
        _ring = burst.RingRadius;
        _size = burst.Size;
        _taken = true;
    }

    /// <summary>Sets the burst for a hit of <paramref name="impact"/>; called before the effect is shown again.</summary>
    public void Scale(float impact)
    {
        if (!_taken) TakeBase();
        if (burst == null) return;
        float t = Mathf.Clamp01(impact / FullImpact);
        burst.Count = FewestSparks + (int)MathF.Round((MostSparks - FewestSparks) * t);
        float speed = 0.6f + 0.8f * t;
        burst.MinSpeed = _minSpeed * speed;
        burst.MaxSpeed = _maxSpeed * speed;
        burst.RingRadius = _ring * (0.6f + 0.6f * t);
        burst.Size = _size * (0.8f + 0.5f * t);
    }
}
