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
/// are per collider pair. The shape follows the object's world scale.
/// <para>
/// Switching a collider off (or hiding its object) keeps its fixture aside, off its body or with
/// its own static body out of the world, so its contacts end as they would on removal; switching
/// it on again puts the same fixture back. A change of scale, size or offset rewrites the shape's
/// geometry in place. Weapons do both many times a round, so neither costs a new shape; only a
/// change of body (or a shape the update cannot take, such as a polygon losing a corner) builds
/// the fixture afresh.
/// </para>
/// </summary>
public abstract class Collider2D : Component
{
    private bool _isTrigger;
    private PhysicsMaterial2D? _material;
    private float _density = 1f;

    internal Fixture? Fixture;
    internal Body? OwnStaticBody;
    /// <summary>Switched off or hidden with the fixture kept aside for when it is shown again.</summary>
    private bool _parked;
    /// <summary>The body a parked fixture was taken off (null for one on its own static body, which is out of the world instead).</summary>
    private Body? _parkedFrom;
    /// <summary>A size, offset or density set while parked, for the shape to take when it is back.</summary>
    private bool _shapeChanged;

    /// <summary>The collider takes part in the world now (built and not parked).</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Fixture))]
    internal bool IsLive => Fixture != null && !_parked;
    internal PhysicsWorld? World;
    private int _builtScaleVersion = -1;
    private ShapeFrame _builtFrame;

    private Vector2 _offset;

    /// <summary>The shape's centre in the object's frame.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set { _offset = value; Reshape(); }
    }

    /// <summary>
    /// Reports overlaps without pushing. The world sees a trigger as a solid shape whose touching
    /// contacts are left out of the solver every step: its own overlap test for sensors allocates
    /// for every touching pair and step, and fields that overlap fighters all the time are common.
    /// </summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set => _isTrigger = value;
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
        set { _density = value; Reshape(); }
    }

    /// <summary>A trigger whose overlaps feed a <see cref="PointEffector2D"/> on the same object.</summary>
    public bool UsedByEffector;

    public Rigidbody2D? AttachedRigidbody { get; private set; }

    /// <summary>The shape's vertices (or a circle's centre and radius) in the body's frame, scaled.</summary>
    internal abstract Shape BuildShape(in ShapeFrame frame, float density);

    /// <summary>Writes the geometry <see cref="BuildShape"/> would make into the shape built before; false when it cannot take it.</summary>
    internal abstract bool TryReshape(Shape shape, in ShapeFrame frame, float density);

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
        _parked = false;
        _parkedFrom = null;
        _shapeChanged = false;
        _builtScaleVersion = -1;
    }

    protected internal override void OnEnable()
    {
        if (_parked && TryUnpark()) return;
        Teardown();
        Build();
    }

    protected internal override void OnDisable()
    {
        if (IsLive && World != null && Fixture.Body is { World: not null }) Park();
        else Teardown();
    }

    protected internal override void OnDestroy() => Teardown();

    // One never shown has had no OnDestroy, yet may hold a fixture made hidden at set-up.
    internal override void OnDetached() => Teardown();

    /// <summary>
    /// Hidden at the end of its build (a pooled object, or a collider switched off), it makes its
    /// fixture now and keeps it aside as a switched-off one does, so its first showing, mid-fight,
    /// only puts it back. Its body, disabled with its object, is neither moved nor woken.
    /// </summary>
    internal override void OnBuildEnded()
    {
        if (Fixture != null || World == null || IsActiveAndEnabled || !GameObject.IsAlive) return;
        BuildFixture();
        Park();
    }

    /// <summary>Takes the fixture out of the world, keeping it: its contacts end now, as on removal.</summary>
    private void Park()
    {
        var body = Fixture!.Body;
        World!.OnColliderRemoved(this);
        _parked = true;
        if (body == OwnStaticBody) body.Enabled = false;
        else
        {
            body.Remove(Fixture);
            _parkedFrom = body;
            AttachedRigidbody?.ApplyMass();
        }
    }

    /// <summary>Puts the parked fixture back where it belongs now; false when it belongs on another body.</summary>
    private bool TryUnpark()
    {
        var rb = GameObject.GetComponentInParent<Rigidbody2D>();
        if (rb != AttachedRigidbody) return false;
        var home = rb == null ? OwnStaticBody : rb.Body;
        if (home == null || home.World == null) return false;
        if (rb == null ? Fixture!.Body != OwnStaticBody : _parkedFrom != home) return false;
        // The shape is brought up to date before it is back in the world, so it enters with its new extent.
        if (ShapeIsStale(out var frame) && !TryReshapeInPlace(frame)) return false;

        _parked = false;
        if (rb == null)
        {
            var at = Transform.Position2.ToAether();
            home.SetTransformIgnoreContacts(ref at, Transform.Rotation * Mathf.Deg2Rad);
            Transform.MovedByCode = false;
            home.Enabled = true;
        }
        else
        {
            home.Add(Fixture!);
            _parkedFrom = null;
        }
        ApplyMaterial();
        World!.ApplyFilter(this);
        AttachedRigidbody?.ApplyMass();
        World.OnColliderBuilt(this);
        return true;
    }

    internal override void OnLayerChanged()
    {
        if (IsLive) World!.ApplyFilter(this);
    }

    /// <summary>Brings the shape up to a change of size, offset, density or scale, in place where it can.</summary>
    protected void Reshape()
    {
        if (Fixture == null) return;
        if (_parked) { _shapeChanged = true; return; }
        var frame = FrameOn(AttachedRigidbody);
        if (!TryReshapeInPlace(frame))
        {
            Teardown();
            Build();
            return;
        }
        var body = Fixture.Body;
        AttachedRigidbody?.ApplyMass();
        // The broad phase learns the new extent when the body next moves. A shape's own static body
        // is placed again by the next step, as a moved one is (a scale change has marked it so
        // already); a frozen rigid body is placed where it stands; a moving one is woken.
        if (body == OwnStaticBody) Transform.MovedByCode = true;
        else if (body.BodyType == BodyType.Static)
        {
            var p = body.Position;
            body.SetTransform(ref p, body.Rotation);
        }
        else body.Awake = true;
    }

    internal void Reattach()
    {
        if (Fixture != null) { Teardown(); Build(); }
    }

    internal bool NeedsScaleRebuild => IsLive && _builtScaleVersion != Transform.ScaleVersion;

    internal void RebuildForScale() => Reshape();

    private bool ShapeIsStale(out ShapeFrame frame)
    {
        frame = FrameOn(AttachedRigidbody);
        return _shapeChanged || _builtScaleVersion != Transform.ScaleVersion || frame != _builtFrame;
    }

    private bool TryReshapeInPlace(in ShapeFrame frame)
    {
        if (!TryReshape(Fixture!.Shape, frame, _density)) return false;
        _builtFrame = frame;
        _builtScaleVersion = Transform.ScaleVersion;
        _shapeChanged = false;
        return true;
    }

    /// <summary>Where the shape sits in its body's frame: on a rigid body, offset from it; alone, at its own static body's origin.</summary>
    private ShapeFrame FrameOn(Rigidbody2D? rb)
    {
        var scale = Transform.LossyScale;
        if (rb == null) return new ShapeFrame(Vector2.Zero, 0f, new Vector2(scale.X, scale.Y));
        var owner = rb.Transform;
        var local = owner.InverseTransformPoint(Transform.Position);
        var os = owner.LossyScale;
        return new ShapeFrame(new Vector2(local.X * os.X, local.Y * os.Y), (Transform.Rotation - owner.Rotation) * Mathf.Deg2Rad, new Vector2(scale.X, scale.Y));
    }

    private void Build()
    {
        if (World == null || !IsActiveAndEnabled) return;
        BuildFixture();
    }

    private void BuildFixture()
    {
        AttachedRigidbody = GameObject.GetComponentInParent<Rigidbody2D>();
        Body body;
        if (AttachedRigidbody?.Body is { } rbBody) body = rbBody;
        else
        {
            AttachedRigidbody = null;
            OwnStaticBody ??= World!.CreateStaticBody(this);
            OwnStaticBody.SetTransform(Transform.Position2.ToAether(), Transform.Rotation * Mathf.Deg2Rad);
            Transform.MovedByCode = false;
            body = OwnStaticBody;
        }
        var frame = FrameOn(AttachedRigidbody);
        var shape = BuildShape(frame, _density);
        Fixture = body.CreateFixture(shape);
        Fixture.Tag = this;
        _builtFrame = frame;
        _builtScaleVersion = Transform.ScaleVersion;
        _shapeChanged = false;
        ApplyMaterial();
        World!.ApplyFilter(this);
        AttachedRigidbody?.ApplyMass();
        World.OnColliderBuilt(this);
    }

    private void Teardown()
    {
        if (Fixture == null) return;
        // Null while parked off its body; a body may also have left the world already (its rigid body destroyed first).
        var body = Fixture.Body;
        if (!_parked) World!.OnColliderRemoved(this);
        _parked = false;
        _parkedFrom = null;
        if (body != null && body.World != null) body.Remove(Fixture);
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
