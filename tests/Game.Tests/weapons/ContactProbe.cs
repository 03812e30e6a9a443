using Ragbrawl.Engine;

namespace Ragbrawl.Game.Tests.Weapons;

/// <summary>Records the contacts its object meets, as the components beside it see them.</summary>
public sealed class ContactProbe : Component
{
    public int Count;
    public float LastRelativeSpeed;
    public int LastPoints;
    /// <summary>Sum of 3 × |relative speed| + 100 over the weapon contacts met (the torso stun they should cause).</summary>
    public float WeaponStun;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        Count++;
        LastRelativeSpeed = collision.RelativeVelocity.Length();
        LastPoints = collision.ContactCount;
        if (collision.GameObject.CompareTag("arme")) WeaponStun += 3 * LastRelativeSpeed + 100;
    }
}
