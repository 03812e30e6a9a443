namespace Ragbrawl.Game.Weapons.Random;

/// <summary>
/// What the field-like effect objects share: the bodies they act on (the opponent's pieces, or the
/// wielder's for a lift), and a radius round the object within which a body feels them.
/// </summary>
public abstract class BodyField : Component
{
    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The bodies the field acts on.</summary>
    public Rigidbody2D[] bodies = Array.Empty<Rigidbody2D>();
    /// <summary>Reach of the field round the object, units (at scale 1).</summary>
    public float radius = 1.5f;
    /// <summary>The field's centre in the object's own axes (a flame's reaches ahead of its nozzle).</summary>
    public Vector2 centre;

    protected override void FixedUpdate()
    {
        var at = Transform.Position2 + Mathf.Rotate(centre, Transform.Rotation);
        float reach = radius * Transform.LossyScale.X;
        for (int i = 0; i < bodies.Length; i++)
        {
            var body = bodies[i];
            if (body == null || !body.IsActiveAndEnabled) continue;
            var offset = body.Position - at;
            if (offset.LengthSquared() <= reach * reach) Act(body, offset);
        }
        AfterStep();
    }

    /// <summary>What the field does to one body within reach, <paramref name="offset"/> from its centre.</summary>
    protected abstract void Act(Rigidbody2D body, Vector2 offset);

    protected virtual void AfterStep() { }
}
