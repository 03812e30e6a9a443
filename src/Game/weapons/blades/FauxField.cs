namespace Ragbrawl.Game.Weapons.Blades;

/// <summary>
/// The scythe's field: a ring of <see cref="Radius"/> round its object that drags the opponent's
/// pieces inside it toward the centre, toward the scythe it follows. The scythe sets and shrinks
/// the radius; the field hides itself once the radius has run out. The radius is a plain number
/// read each step rather than a collider's, so shrinking it rebuilds no shape.
/// </summary>
public sealed class FauxField : Component
{
    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The opponent's pieces the field drags.</summary>
    public Rigidbody2D[] Targets = Array.Empty<Rigidbody2D>();
    /// <summary>Pull, units per second² on every piece inside the ring.</summary>
    public float Pull;
    /// <summary>The ring's picture, a unit circle scaled to the radius.</summary>
    public Transform? Ring;

    /// <summary>The ring's radius, units.</summary>
    public float Radius;

    protected override void FixedUpdate()
    {
        if (Radius <= 0)
        {
            GameObject.SetActive(false);
            return;
        }
        var centre = Transform.Position2;
        float r2 = Radius * Radius;
        for (int i = 0; i < Targets.Length; i++)
        {
            var body = Targets[i];
            if (body == null || !body.IsAlive) continue;
            var towards = centre - body.Position;
            float d2 = towards.LengthSquared();
            if (d2 > r2 || d2 < 1e-6f) continue;
            body.AddForce(towards / MathF.Sqrt(d2) * (Pull * body.Mass));
        }
    }

    protected override void LateUpdate()
    {
        if (Ring != null) Ring.LocalScale = new Vector3(MathF.Max(0, Radius), MathF.Max(0, Radius), 1);
    }
}
