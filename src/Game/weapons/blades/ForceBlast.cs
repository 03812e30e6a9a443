using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Weapons.Blades;

/// <summary>
/// A force power's blast along its own +x: each of the opponent's pieces it reaches is kicked
/// along the blast when it enters and pushed while it stays, and the first piece it reaches in a
/// showing takes health from the opponent's bar. Its life is its object's.
/// </summary>
public sealed class ForceBlast : Component
{
    /// <summary>The opponent's body layer.</summary>
    public int TargetLayer;
    /// <summary>Speed given to a piece as it enters, units per second.</summary>
    public float Kick;
    /// <summary>Push on a piece inside, units per second².</summary>
    public float Push;
    /// <summary>Health taken once per showing.</summary>
    public float Damage;
    public barre? Bar;

    private bool _struck;

    protected override void OnEnable() => _struck = false;

    private Vector2 Along => Mathf.Rotate(Vector2.UnitX, Transform.Rotation);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Layer != TargetLayer || other.AttachedRigidbody is not { } body) return;
        if (Kick > 0) body.AddForce(Along * (Kick * body.Mass), ForceMode2D.Impulse);
        if (_struck || Bar == null || Damage <= 0) return;
        _struck = true;
        Bar.Hp -= Damage;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (Push <= 0 || other.GameObject.Layer != TargetLayer || other.AttachedRigidbody is not { } body) return;
        body.AddForce(Along * (Push * body.Mass));
    }
}
