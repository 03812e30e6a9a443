using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Ragbrawl.Engine;

/// <summary>
/// A collision shape. It joins the nearest <see cref="Rigidbody2D"/> on its object or above it,
/// or gets a static body of its own. One collider is always one fixture, so contact events
/// are per collider pair. The shape follows the object's world scale: a scale change
/// rebuilds it at the next step.
/// </summary>
public abstract class Collider2D : Component
{
    private bool _isTrigger;
    private PhysicsMaterial2D? _material;
    private float _density = 1f;

    internal Fixture? Fixture;
    internal Body? OwnStaticBody;
    /// <summary>
    /// The object was hidden with its body: the fixture is kept (its body out of the world) so that
    /// showing the object again costs no new shape. Pooled projectiles are shown and hidden often.
    /// </summary>
    private bool _parked;

    /// <summary>The collider takes part in the world now (built and not parked).</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Fixture))]
    internal bool IsLive => Fixture != null && !_parked;
    internal PhysicsWorld? World;
    private int _builtScaleVersion = -1;

    private Vector2 _offset;

    /// <summary>The shape's centre in the object's frame.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set { _offset = value; Rebuild(); }
    }

    public bool IsTrigger
    {
        get => _isTrigger;
        set { _isTrigger = value; if (Fixture != null) Fixture.IsSensor = value; }
    }

    public PhysicsMaterial2D? Material
    {
        get => _material;
        set { _material = value; ApplyMaterial(); }
    }

    /// <summary>Mass per unit area, used while the body takes its mass from its colliders.</summary>
    public float Density
    {
        get => _density;
        set { _density = value; Rebuild(); }
    }

    /// <summary>A trigger whose overlaps feed a <see cref="PointEffector2D"/> on the same object.</summary>
    public bool UsedByEffector;

    public Rigidbody2D? AttachedRigidbody { get; private set; }

    /// <summary>The shape's vertices (or a circle's centre and radius) in the body's frame, scaled.</summary>
    internal abstract Shape BuildShape(in ShapeFrame frame, float density);

    internal readonly record struct ShapeFrame(Vector2 Position, float RotationRad, Vector2 Scale)
    {
        public AVector2 Map(Vector2 local)
        {
            var s = new Vector2(local.X * Scale.X, local.Y * Scale.Y);
            float c = MathF.Cos(RotationRad), n = MathF.Sin(RotationRad);
            return new AVector2(Position.X + s.X * c - s.Y * n, Position.Y + s.X * n + s.Y * c);
        }

        public float MaxScale => MathF.Max(MathF.Abs(Scale.X), MathF.Abs(Scale.Y));
    }

    internal override void OnAttached() => World = GameObject.Scene.Physics;

    internal override void OnCloned()
    {
        Fixture = null;
        OwnStaticBody = null;
        World = null;
        AttachedRigidbody = null;
        _builtScaleVersion = -1;
    }

    protected internal override void OnEnable()
    {
        if (_parked && CanUnpark())
        {
            _parked = false;
            if (OwnStaticBody != null)
            {
                OwnStaticBody.SetTransform(Transform.Position2.ToAether(), Transform.Rotation * Mathf.Deg2Rad);
                Transform.MovedByCode = false;
                OwnStaticBody.Enabled = true;
            }
            World!.OnColliderBuilt(this);
            return;
        }
        Teardown();
        Build();
    }

    protected internal override void OnDisable()
    {
        if (CanPark())
        {
            _parked = true;
            World!.OnColliderRemoved(this);
            if (OwnStaticBody != null) OwnStaticBody.Enabled = false;
            return;
        }
        Teardown();
    }

    /// <summary>Hidden as a whole with the body it sits on (or its own static body): the fixture can wait.</summary>
    private bool CanPark()
    {
        if (Fixture == null || World == null || GameObject.ActiveInHierarchy) return false;
        if (AttachedRigidbody == null) return OwnStaticBody != null && Fixture.Body == OwnStaticBody;
        return AttachedRigidbody.Body == Fixture.Body && !AttachedRigidbody.GameObject.ActiveInHierarchy;
    }

    /// <summary>Nothing the shape depends on changed while it waited.</summary>
    private bool CanUnpark()
    {
        if (Fixture == null || _builtScaleVersion != Transform.ScaleVersion) return false;
        var rb = GameObject.GetComponentInParent<Rigidbody2D>();
        // A shape on a child of its body is placed in the body's frame; the child may have moved.
        if (rb != AttachedRigidbody || (rb != null && rb.GameObject != GameObject)) return false;
        return rb == null ? Fixture.Body == OwnStaticBody : rb.Body == Fixture.Body;
    }
    protected internal override void OnDestroy() => Teardown();

    internal override void OnLayerChanged()
    {
        if (Fixture != null) World!.ApplyFilter(this);
    }

    /// <summary>Rebuilds the fixture after a change of shape or body.</summary>
    protected void Rebuild()
    {
        if (Fixture == null) return;
        Teardown();
        Build();
    }

    internal void Reattach()
    {
        if (Fixture != null) { Teardown(); Build(); }
    }

    internal bool NeedsScaleRebuild => Fixture != null && _builtScaleVersion != Transform.ScaleVersion;

    internal void RebuildForScale() => Rebuild();

    private void Build()
    {
        if (World == null || !IsActiveAndEnabled) return;
        AttachedRigidbody = GameObject.GetComponentInParent<Rigidbody2D>();
        Body body;
        ShapeFrame frame;
        var scale = Transform.LossyScale;
        if (AttachedRigidbody?.Body is { } rbBody)
        {
            body = rbBody;
            var owner = AttachedRigidbody.Transform;
            var local = owner.InverseTransformPoint(Transform.Position);
            var os = owner.LossyScale;
            frame = new ShapeFrame(new Vector2(local.X * os.X, local.Y * os.Y), (Transform.Rotation - owner.Rotation) * Mathf.Deg2Rad, new Vector2(scale.X, scale.Y));
        }
        else
        {
            AttachedRigidbody = null;
            OwnStaticBody ??= World.CreateStaticBody(this);
            OwnStaticBody.SetTransform(Transform.Position2.ToAether(), Transform.Rotation * Mathf.Deg2Rad);
            Transform.MovedByCode = false;
            body = OwnStaticBody;
            frame = new ShapeFrame(Vector2.Zero, 0f, new Vector2(scale.X, scale.Y));
        }
        var shape = BuildShape(frame, _density);
        Fixture = body.CreateFixture(shape);
        Fixture.Tag = this;
        Fixture.IsSensor = _isTrigger;
        _builtScaleVersion = Transform.ScaleVersion;
        ApplyMaterial();
        World.ApplyFilter(this);
        AttachedRigidbody?.ApplyMass();
        World.OnColliderBuilt(this);
    }

    private void Teardown()
    {
        if (Fixture == null) return;
        var body = Fixture.Body;
        if (!_parked) World!.OnColliderRemoved(this);
        _parked = false;
        // A parked fixture's body may have left the world already (its rigid body destroyed first).
        if (body.World != null) body.Remove(Fixture);
        Fixture = null;
        if (OwnStaticBody != null && body == OwnStaticBody)
        {
            World!.RemoveStaticBody(OwnStaticBody);
            OwnStaticBody = null;
        }
        else AttachedRigidbody?.ApplyMass();
    }

    private void ApplyMaterial()
    {
        if (Fixture == null) return;
        var m = _material ?? AttachedRigidbody?.SharedMaterial;
        Fixture.Friction = m?.Friction ?? 0.4f;
        Fixture.Restitution = m?.Bounciness ?? 0f;
    }

    /// <summary>Whether the world point lies inside this shape.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        if (!IsLive) return false;
        var p = point.ToAether();
        return Fixture.TestPoint(ref p);
    }

    /// <summary>The shape outline in world space, for the debug overlay: a polygon or a circle.</summary>
    public void GetWorldOutline(List<Vector2> polygon, out Vector2 circleCentre, out float circleRadius)
    {
        polygon.Clear();
        circleCentre = default;
        circleRadius = 0;
        if (!IsLive) return;
        Fixture.Body.GetTransform(out var xf);
        switch (Fixture.Shape)
        {
            case PolygonShape poly:
                foreach (var v in poly.Vertices) polygon.Add(Transform_Mul(xf, v));
                break;
            case CircleShape circle:
                circleCentre = Transform_Mul(xf, circle.Position);
                circleRadius = circle.Radius;
                break;
        }
    }

    private static Vector2 Transform_Mul(nkast.Aether.Physics2D.Common.Transform xf, AVector2 v) =>
        nkast.Aether.Physics2D.Common.Transform.Multiply(ref v, ref xf).ToNumerics();
}
