using System.Numerics;

namespace Ragbrawl.Engine;

/// <summary>
/// A line that follows its object and fades out behind it over <see cref="Lifetime"/> seconds.
/// Points are kept in a fixed ring, so trailing allocates nothing.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private const int Capacity = 64;
    private readonly Vector2[] _points = new Vector2[Capacity];
    private readonly float[] _ages = new float[Capacity];
    private int _head, _count;

    /// <summary>How long a point stays, in seconds.</summary>
    public float Lifetime = 0.3f;
    public float StartWidth = 0.2f;
    public float EndWidth;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White.WithAlpha(0);
    public bool Emitting = true;

    public int PointCount => _count;

    /// <summary>Point i from newest (0) to oldest, with its age in seconds.</summary>
    public (Vector2 Point, float Age) GetPoint(int i)
    {
        int k = (_head - 1 - i + Capacity * 2) % Capacity;
        return (_points[k], _ages[k]);
    }

    public void Clear()
    {
        _count = 0;
        _head = 0;
    }

    protected internal override void OnEnable() => Clear();

    internal void Advance(float dt)
    {
        for (int i = 0; i < _count; i++)
        {
            int k = (_head - 1 - i + Capacity * 2) % Capacity;
            _ages[k] += dt;
        }
        while (_count > 0 && GetPoint(_count - 1).Age > Lifetime) _count--;
        if (!Emitting || !IsActiveAndEnabled) return;
        var p = Transform.Position2;
        if (_count > 0 && Vector2.DistanceSquared(GetPoint(0).Point, p) < 0.0004f) return;
        _points[_head] = p;
        _ages[_head] = 0;
        _head = (_head + 1) % Capacity;
        if (_count < Capacity) _count++;
    }
}

/// <summary>
/// A short burst of particles and an optional flash ring, replayed each time the object is
/// shown (or by <see cref="Play"/>). Purely visual: it draws from the runtime's visual random source so that
/// effects never change a fight.
/// </summary>
public sealed class ParticleBurst : Renderer
{
    public struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size;
    }

    private const int Capacity = 32;
    private readonly Particle[] _particles = new Particle[Capacity];
    private int _count;
    private float _ringAge = float.MaxValue;

    public int Count = 8;
    public float Lifetime = 0.4f;
    public float MinSpeed = 2f;
    public float MaxSpeed = 6f;
    public float Size = 0.12f;
    public float Gravity = -6f;
    public Color Color = Color.White;
    public bool Ring = true;
    public float RingRadius = 0.6f;
    public bool PlayOnEnable = true;

    public int AliveCount => _count;
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);
    public float RingAge => _ringAge;

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    public void Play()
    {
        var at = Transform.Position2;
        _count = Math.Min(Count, Capacity);
        var random = Runtime.Rendering.VisualRandom;
        for (int i = 0; i < _count; i++)
        {
            float angle = random.Range(0f, MathF.Tau);
            float speed = random.Range(MinSpeed, MaxSpeed);
            _particles[i] = new Particle
            {
                Position = at,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Life = Lifetime * random.Range(0.6f, 1f),
                Size = Size * random.Range(0.7f, 1.3f),
            };
        }
        _ringAge = Ring ? 0 : float.MaxValue;
    }

    internal void Advance(float dt)
    {
        if (_ringAge < float.MaxValue) _ringAge += dt;
        for (int i = _count - 1; i >= 0; i--)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                _particles[i] = _particles[--_count];
                continue;
            }
            p.Velocity.Y += Gravity * dt;
            p.Position += p.Velocity * dt;
        }
    }
}
