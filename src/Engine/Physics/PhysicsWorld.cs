using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Ragbrawl.Engine;

/// <summary>
/// One scene's physics: the Aether world and the engine's bookkeeping around it. Each step it
/// pushes code-made moves into bodies, applies force fields, kinematic moves and gravity
/// scales, steps the world, puts back the velocities of kinematically moved bodies, writes
/// poses back into transforms, and then dispatches the contacts collected during the step.
/// Per-step work reuses its lists and allocates nothing.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private readonly Runtime _runtime;
    private readonly List<Rigidbody2D> _bodies = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Collider2D> _rebuildScratch = new();
    internal readonly List<Joint2D> Joints = new();
    private int _jointRoom;
    internal readonly List<PointEffector2D> Effectors = new();
    private int _matrixVersion = -1;
    private SolverIterations _iterations;
    private Body? _ground;

    internal PhysicsWorld(Runtime runtime, Scene scene)
    {
        _runtime = runtime;
        Scene = scene;
        World = new World(runtime.Physics.Gravity.ToAether());
        runtime.PhysicsReserve.Supply(World);
        World.ContactManager.BeginContact = OnBeginContact;
        World.ContactManager.EndContact = OnEndContact;
        World.ContactManager.PreSolve = OnPreSolve;
        _queryCallback = QueryFixture;
        _rayCallback = RayFixture;
        // Aether's own defaults for what the settings leave out. A bare SolverIterations has none:
        // forces would then pile up step after step instead of acting once, and the time-of-impact
        // pass would place fast bodies at their impacts without resolving them, so they tunnel.
        _iterations.TOIVelocityIterations = nkast.Aether.Physics2D.Settings.TOIVelocityIterations;
        _iterations.TOIPositionIterations = nkast.Aether.Physics2D.Settings.TOIPositionIterations;
        _iterations.AutoClearForces = true;
    }

    internal World World { get; }
    public Scene Scene { get; }

    /// <summary>A static body at the origin for joints that hold a body to the world.</summary>
    internal Body Ground => _ground ??= World.CreateBody(AVector2.Zero, 0, BodyType.Static);

    public int BodyCount => _bodies.Count;

    internal Body CreateBody(Rigidbody2D rb)
    {
        var b = World.CreateBody(rb.Transform.Position2.ToAether(), rb.Transform.Rotation * Mathf.Deg2Rad, BodyType.Dynamic);
        b.Tag = rb;
        _bodies.Add(rb);
        return b;
    }

    internal void RemoveBody(Rigidbody2D rb)
    {
        _bodies.Remove(rb);
        if (rb.Body != null && rb.Body.World == World) World.Remove(rb.Body);
    }

    internal Body CreateStaticBody(Collider2D owner)
    {
        var b = World.CreateBody(owner.Transform.Position2.ToAether(), owner.Transform.Rotation * Mathf.Deg2Rad, BodyType.Static);
        b.Tag = owner;
        return b;
    }

    internal void RemoveStaticBody(Body body)
    {
        if (body.World == World) World.Remove(body);
    }

    /// <summary>Room for one more joint in the joint lists, made while a scene is built rather than when the joint comes into the world mid-fight.</summary>
    internal void ReserveJointRoom()
    {
        _jointRoom++;
        Joints.EnsureCapacity(_jointRoom);
        Joint2DReuse.Reserve(World, _jointRoom);
    }

    internal void OnColliderBuilt(Collider2D c) => _colliders.Add(c);
    internal void OnColliderRemoved(Collider2D c) => _colliders.Remove(c);

    internal void ApplyFilter(Collider2D c)
    {
        if (c.Fixture?.Body == null) return; // parked off its body: filtered again when put back
        int layer = c.GameObject.Layer;
        c.Fixture.CollisionCategories = (Category)(1 << layer);
        c.Fixture.CollidesWith = (Category)(int)_runtime.Physics.MaskFor(layer);
    }

    internal void Step(float dt)
    {
        var settings = _runtime.Physics;
        if (_matrixVersion != settings.MatrixVersion)
        {
            _matrixVersion = settings.MatrixVersion;
            for (int i = 0; i < _colliders.Count; i++) ApplyFilter(_colliders[i]);
        }
        World.Gravity = settings.Gravity.ToAether();
        _iterations.VelocityIterations = settings.VelocityIterations;
        _iterations.PositionIterations = settings.PositionIterations;

        RebuildScaledColliders();
        PushCodeMoves();
        for (int i = 0; i < Effectors.Count; i++) Effectors[i].Apply();
        for (int i = 0; i < Joints.Count; i++) Joints[i].BeforeStep();
        ApplyGravityScalesAndMoves(dt, settings.Gravity);

        World.Step(dt, ref _iterations);

        PullPoses();
        DispatchContacts();
    }

    private void RebuildScaledColliders()
    {
        for (int i = 0; i < _colliders.Count; i++)
            if (_colliders[i].NeedsScaleRebuild) _rebuildScratch.Add(_colliders[i]);
        if (_rebuildScratch.Count == 0) return;
        for (int i = 0; i < _rebuildScratch.Count; i++) _rebuildScratch[i].RebuildForScale();
        _rebuildScratch.Clear();
    }

    private void PushCodeMoves()
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].SyncFromTransform();
        }
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.OwnStaticBody == null || !c.Transform.MovedByCode) continue;
            c.Transform.MovedByCode = false;
            c.OwnStaticBody.SetTransform(c.Transform.Position2.ToAether(), c.Transform.Rotation * Mathf.Deg2Rad);
        }
    }

    private void ApplyGravityScalesAndMoves(float dt, Vector2 gravity)
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            var body = rb.Body;
            if (body == null || !body.Enabled || body.BodyType == BodyType.Static)
            {
                rb.HasMoveTarget = rb.HasRotationTarget = false;
                continue;
            }
            bool dynamic = body.BodyType == BodyType.Dynamic;
            float g = rb.GravityScale;
            if (dynamic && g != 1f && g != 0f) body.ApplyForce((gravity * (g * body.Mass)).ToAether());
            if (rb.HasMoveTarget)
            {
                rb.HasMoveTarget = false;
                rb.SavedVelocity = body.LinearVelocity.ToNumerics();
                rb.RestoreLinear = true;
                // Velocity that ends the step on the target after gravity acts on it. Damping is off for
                // the move's step (put back with the velocity): Aether's damping scales by 1 − dt·drag,
                // which a strong drag clamps to a standstill that no velocity could overcome.
                var v = (rb.MoveTarget - body.Position.ToNumerics()) / dt;
                if (dynamic)
                {
                    body.LinearDamping = 0;
                    v -= gravity * (g * dt);
                }
                body.LinearVelocity = v.ToAether();
                body.Awake = true;
            }
            if (rb.HasRotationTarget)
            {
                rb.HasRotationTarget = false;
                rb.SavedAngularVelocity = body.AngularVelocity;
                rb.RestoreAngular = true;
                float w = (rb.RotationTarget - body.Rotation) / dt;
                if (dynamic) w *= 1f + dt * body.AngularDamping;
                body.AngularVelocity = w;
                body.Awake = true;
            }
        }
    }

    private void PullPoses()
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            var body = rb.Body;
            if (body == null) continue;
            if (rb.RestoreLinear)
            {
                body.LinearVelocity = rb.SavedVelocity.ToAether();
                body.LinearDamping = rb.Drag;
                rb.RestoreLinear = false;
            }
            if (rb.RestoreAngular) { body.AngularVelocity = rb.SavedAngularVelocity; rb.RestoreAngular = false; }
            if (!body.Enabled || body.BodyType == BodyType.Static) continue;
            rb.HoldFrozenAxes();
            var p = body.Position;
            rb.Transform.SetWorldPoseFromPhysics(p.X, p.Y, body.Rotation * Mathf.Rad2Deg);
        }
    }

    public void Dispose()
    {
        World.ContactManager.BeginContact = null;
        World.ContactManager.EndContact = null;
        World.ContactManager.PreSolve = null;
        _events.Clear();
        _triggerPairs.Clear();
        World.Clear();
        _runtime.PhysicsReserve.Collect(World);
    }

    // ----- queries -------------------------------------------------------------------------

    private readonly QueryReportFixtureDelegate _queryCallback;
    private AVector2 _queryPoint;
    private uint _queryMask;
    private Collider2D? _queryFirst;
    private List<Collider2D>? _queryAll;

    /// <summary>The first enabled collider containing <paramref name="point"/>, among the layers in <paramref name="layerMask"/>.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = LayerMask.Everything)
    {
        _queryPoint = point.ToAether();
        _queryMask = (uint)layerMask;
        _queryFirst = null;
        _queryAll = null;
        World.QueryAABB(_queryCallback, new AABB(_queryPoint, 0.002f, 0.002f));
        return _queryFirst;
    }

    /// <summary>Every enabled collider containing <paramref name="point"/>.</summary>
    public void OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = LayerMask.Everything)
    {
        _queryPoint = point.ToAether();
        _queryMask = (uint)layerMask;
        _queryFirst = null;
        _queryAll = results;
        World.QueryAABB(_queryCallback, new AABB(_queryPoint, 0.002f, 0.002f));
        _queryAll = null;
    }

    private bool QueryFixture(Fixture f)
    {
        if (f.Tag is not Collider2D c || (_queryMask & (1u << c.GameObject.Layer)) == 0) return true;
        if (!f.TestPoint(ref _queryPoint)) return true;
        if (_queryAll != null) { _queryAll.Add(c); return true; }
        _queryFirst = c;
        return false;
    }

    private readonly RayCastReportFixtureDelegate _rayCallback;
    private RaycastHit2D _rayHit;
    private uint _rayMask;
    private bool _rayIncludeTriggers;

    /// <summary>The nearest collider along a ray, among the layers in <paramref name="layerMask"/>.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask = LayerMask.Everything, bool includeTriggers = false)
    {
        _rayHit = default;
        _rayMask = (uint)layerMask;
        _rayIncludeTriggers = includeTriggers;
        var dir = Mathf.Normalized(direction);
        if (dir == Vector2.Zero || distance <= 0) return default;
        var end = origin + dir * distance;
        if (origin == end) return default;
        World.RayCast(_rayCallback, origin.ToAether(), end.ToAether());
        if (_rayHit.Collider != null) _rayHit.Distance = _rayHit.Fraction * distance;
        return _rayHit;
    }

    private float RayFixture(Fixture f, AVector2 point, AVector2 normal, float fraction)
    {
        if (f.Tag is not Collider2D c || (_rayMask & (1u << c.GameObject.Layer)) == 0) return -1;
        if (c.IsTrigger && !_rayIncludeTriggers) return -1;
        _rayHit = new RaycastHit2D { Collider = c, Point = point.ToNumerics(), Normal = normal.ToNumerics(), Fraction = fraction };
        return fraction;
    }

    // ----- debug overlay -------------------------------------------------------------------

    /// <summary>Every collider of the world, for the debug overlay.</summary>
    public IReadOnlyList<Collider2D> Colliders => _colliders;

    /// <summary>Every body of the world, for the debug overlay.</summary>
    public IReadOnlyList<Rigidbody2D> Bodies => _bodies;

    /// <summary>Every joint present in the world, for the debug overlay.</summary>
    public IReadOnlyList<Joint2D> ActiveJoints => Joints;
}

/// <summary>What a ray met first.</summary>
public struct RaycastHit2D
{
    public Collider2D? Collider;
    public Vector2 Point;
    public Vector2 Normal;
    public float Fraction;
    public float Distance;

    public readonly bool Hit => Collider != null;
}
