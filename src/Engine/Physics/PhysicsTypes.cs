using System.Numerics;

namespace Ragbrawl.Engine;

public enum RigidbodyType2D { Dynamic, Kinematic, Static }

public enum ForceMode2D { Force, Impulse }

[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>Friction and bounce of a surface.</summary>
public sealed class PhysicsMaterial2D
{
    public PhysicsMaterial2D(float friction = 0.4f, float bounciness = 0f)
    {
        Friction = friction;
        Bounciness = bounciness;
    }

    public float Friction { get; }
    public float Bounciness { get; }
}

/// <summary>One point of a solid contact, in world space.</summary>
public struct ContactPoint2D
{
    public Vector2 Point;
    public Vector2 Normal;
}

/// <summary>
/// A solid contact as one side sees it. The runtime reuses one instance per dispatch: read it
/// inside the callback and do not keep it.
/// </summary>
public sealed class Collision2D
{
    private readonly ContactPoint2D[] _points = new ContactPoint2D[2];

    /// <summary>The other side's collider.</summary>
    public Collider2D Collider { get; internal set; } = null!;

    /// <summary>This side's collider.</summary>
    public Collider2D OtherCollider { get; internal set; } = null!;

    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>Velocity of the other side relative to this side at the first contact point, at impact.</summary>
    public Vector2 RelativeVelocity { get; internal set; }

    public int ContactCount { get; internal set; }

    public ContactPoint2D GetContact(int index) =>
        (uint)index < (uint)ContactCount ? _points[index] : throw new ArgumentOutOfRangeException(nameof(index));

    internal void SetPoint(int index, ContactPoint2D p) => _points[index] = p;
}

/// <summary>Which layers collide with which; a physics setting shared by every scene's world.</summary>
public sealed class PhysicsSettings
{
    private readonly uint[] _masks = new uint[32];

    public PhysicsSettings()
    {
        Array.Fill(_masks, uint.MaxValue);
    }

    public Vector2 Gravity { get; set; } = new(0, -9.81f);
    public int VelocityIterations { get; set; } = 8;
    public int PositionIterations { get; set; } = 3;

    /// <summary>Raised when the matrix changes so worlds can refilter their shapes.</summary>
    internal int MatrixVersion { get; private set; }

    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        if (ignore)
        {
            _masks[a] &= ~(1u << b);
            _masks[b] &= ~(1u << a);
        }
        else
        {
            _masks[a] |= 1u << b;
            _masks[b] |= 1u << a;
        }
        MatrixVersion++;
    }

    public bool GetIgnoreLayerCollision(int a, int b) => (_masks[a] & (1u << b)) == 0;

    /// <summary>The layers that <paramref name="layer"/> collides with, as a bit mask.</summary>
    public uint MaskFor(int layer) => _masks[layer];
}

/// <summary>Layer masks as bit sets.</summary>
public static class LayerMask
{
    public const int Everything = -1;
    public static int Of(params int[] layers)
    {
        int m = 0;
        foreach (var l in layers) m |= 1 << l;
        return m;
    }
}
