using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Ragbrawl.Engine;

public enum EffectorForceMode { Constant, InverseLinear, InverseSquared }

/// <summary>
/// A radial force field: every physics step it pushes the bodies that overlap the trigger
/// colliders of its object (those marked <see cref="Collider2D.UsedByEffector"/>) away from its
/// centre (toward it for a negative magnitude), once per overlapping collider.
/// </summary>
public sealed class PointEffector2D : Component
{
    // Room up front: a pooled field is first shown mid-fight, and its areas are gathered then.
    private readonly List<Collider2D> _areas = new(4);
    private PhysicsWorld? _world;

    /// <summary>Force in newtons; positive pushes away.</summary>
    public float ForceMagnitude;

    public EffectorForceMode ForceMode = EffectorForceMode.Constant;

    /// <summary>Distances are multiplied by this before the fall-off is applied.</summary>
    public float DistanceScale = 1f;

    /// <summary>The layers that feel the field.</summary>
    public int ColliderMask = LayerMask.Everything;

    internal override void OnAttached() => _world = GameObject.Scene.Physics;

    internal override void OnCloned()
    {
        _world = null;
        _areas.Clear();
    }

    protected internal override void OnEnable()
    {
        _areas.Clear();
        GameObject.GetComponents(_areas);
        _areas.RemoveAll(static c => !c.UsedByEffector);
        _world?.Effectors.Add(this);
    }

    protected internal override void OnDisable() => _world?.Effectors.Remove(this);

    internal void Apply()
    {
        if (ForceMagnitude == 0f) return;
        var centre = Transform.Position2;
        for (int i = 0; i < _areas.Count; i++)
        {
            if (!_areas[i].IsLive) continue; // switched off: its fixture is out of the world
            var area = _areas[i].Fixture!;
            for (ContactEdge? edge = area.Body.ContactList; edge != null; edge = edge.Next)
            {
                var contact = edge.Contact;
                if (!contact.IsTouching) continue;
                Fixture other;
                if (contact.FixtureA == area) other = contact.FixtureB;
                else if (contact.FixtureB == area) other = contact.FixtureA;
                else continue;
                if (other.Tag is not Collider2D oc || (ColliderMask & (1 << oc.GameObject.Layer)) == 0) continue;
                var body = other.Body;
                if (body.BodyType != BodyType.Dynamic) continue;
                var to = body.WorldCenter.ToNumerics() - centre;
                var dir = Mathf.Normalized(to);
                if (dir == Vector2.Zero) dir = Vector2.UnitY;
                float d = to.Length() * DistanceScale;
                float f = ForceMode switch
                {
                    EffectorForceMode.InverseLinear => ForceMagnitude / Math.Max(d, 0.1f),
                    EffectorForceMode.InverseSquared => ForceMagnitude / Math.Max(d * d, 0.01f),
                    _ => ForceMagnitude,
                };
                body.ApplyForce((dir * f).ToAether());
            }
        }
    }
}
