namespace Ragbrawl.Game.Meta;

/// <summary>
/// One flying coin of the end-of-round award: it scatters to a random point near where it
/// starts, then flies to the coin counter, each leg in 0.75 s with a quadratic ease-out. A coin
/// on a canvas moves its anchored position (canvas units in its parent's frame); any other
/// object moves in the world.
/// </summary>
public sealed class MovingTween : Component
{
    public const float LegSeconds = 0.75f;

    public Transform? _myTransform;
    /// <summary>Scatter range round the start, in the units the coin moves in.</summary>
    public float _minX = -1.2f, _maxX = 1.2f, _minY = -0.8f, _maxY = 0.8f;
    /// <summary>The scatter point of the current flight.</summary>
    public Vector3 _target1;

    private RectTransform? _rect;

    protected override void Awake()
    {
        _myTransform ??= Transform;
        _rect = GetComponent<RectTransform>();
    }

    /// <summary>Where the coin is: its anchored position on a canvas, else its world position.</summary>
    public Vector3 Position => _rect != null ? new Vector3(_rect.AnchoredPosition, 0) : (_myTransform ?? Transform).Position;

    /// <summary>Puts the coin back at its start (the local origin).</summary>
    public void ResetPosition()
    {
        if (_rect != null) _rect.AnchoredPosition = Vector2.Zero;
        else (_myTransform ?? Transform).LocalPosition = Vector3.Zero;
    }

    /// <summary>Scatters, then flies to <paramref name="target"/>, in the units the coin moves in.</summary>
    public void Init(Vector3 target)
    {
        _target1 = Position + new Vector3(Random.Range(_minX, _maxX), Random.Range(_minY, _maxY), 0);
        var scatter = _target1;
        Fly(scatter, () => Fly(target, null));
    }

    private void Fly(Vector3 to, Action? then)
    {
        if (_rect != null) Tweens.AnchorPosition(_rect, new Vector2(to.X, to.Y), LegSeconds, Ease.OutQuad, then);
        else Tweens.Move(_myTransform ?? Transform, to, LegSeconds, Ease.OutQuad, then);
    }
}
