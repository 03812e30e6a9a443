namespace Ragbrawl.Game.Weapons.Thrust;

/// <summary>A thrown body that turns its +x along its flight, like a spear or an arrow, while it moves fast enough to have one.</summary>
public sealed class FlyPointFirst : Component
{
    /// <summary>Below this speed the body tumbles as it will, units per second.</summary>
    public float MinSpeed = 2f;

    private Rigidbody2D? _rb;

    protected override void Awake() => _rb = GetComponent<Rigidbody2D>();

    protected override void FixedUpdate()
    {
        if (_rb == null) return;
        var v = _rb.Velocity;
        if (v.LengthSquared() < MinSpeed * MinSpeed) return;
        _rb.MoveRotation(MathF.Atan2(v.Y, v.X) * Mathf.Rad2Deg);
    }
}
