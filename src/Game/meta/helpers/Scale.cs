namespace Ragbrawl.Game.Meta;

/// <summary>A breathing pulse: the scale grows and shrinks by up to a set distance round its rest scale.</summary>
public sealed class Scale : Component
{
    public Transform? _transform;
    /// <summary>How far the x scale may stray from the rest scale before turning back.</summary>
    public float _maxDistanceScale = 0.04f;
    /// <summary>Scale units per second.</summary>
    public float _speed = 0.08f;
    public Vector3 _firstScale = Vector3.One;
    /// <summary>The current rate, signed.</summary>
    public float _valueSpeed;

    protected override void OnEnable() => _valueSpeed = _speed;

    protected override void Update()
    {
        var t = _transform ?? Transform;
        var s = t.LocalScale;
        float grow = _valueSpeed * Time.FrameDeltaTime;
        s.X += grow;
        s.Y += grow;
        t.LocalScale = s;
        if (s.X - _firstScale.X > _maxDistanceScale) _valueSpeed = -_speed;
        else if (_firstScale.X - s.X > _maxDistanceScale) _valueSpeed = _speed;
    }
}
