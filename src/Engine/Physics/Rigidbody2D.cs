using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using static Ragbrawl.Engine.AetherConvert;

namespace Ragbrawl.Engine;

/// <summary>
/// A rigid body in its scene's physics world. Its object's transform follows the body after
/// every step; moving the transform from code moves the body at the next step.
/// <para>
/// Kinematic moves of dynamic bodies (<see cref="MovePosition"/>, <see cref="MoveRotation"/>)
/// are applied by the next step as the velocity that reaches the target, and the body's own
/// velocity is put back afterwards, so the body keeps colliding and respecting its joints
/// without gaining speed from being moved.
/// </para>
/// </summary>
public sealed class Rigidbody2D : Component
{
    private RigidbodyType2D _type = RigidbodyType2D.Dynamic;
    private RigidbodyConstraints2D _constraints;
    private float _mass = 1f;
    private bool _useAutoMass = true;
    private float _linearDrag;
    private float _angularDrag = 0.05f;
    private float _gravityScale = 1f;
    private bool _isBullet;

    /// <summary>Friction and bounce for colliders on this body that have no material of their own.</summary>
    public PhysicsMaterial2D? SharedMaterial;

    internal Body? Body;
    internal PhysicsWorld? World;

    internal bool HasMoveTarget;
    internal Vector2 MoveTarget;
    internal bool HasRotationTarget;
    internal float RotationTarget; // radians
    internal Vector2 SavedVelocity;
    internal float SavedAngularVelocity;
    internal bool RestoreLinear, RestoreAngular;
    internal Vector2 FrozenPosition;

    public RigidbodyType2D BodyType
    {
        get => _type;
        set { _type = value; ApplyBodyType(); }
    }

    /// <summary>Mass in kilograms; setting it turns off mass from collider densities.</summary>
    public float Mass
    {
        get => Body?.Mass ?? _mass;
        set { _mass = value; _useAutoMass = false; ApplyMass(); }
    }

    /// <summary>When true the mass comes from the colliders' densities and areas.</summary>
    public bool UseAutoMass
    {
        get => _useAutoMass;
        set { _useAutoMass = value; ApplyMass(); }
    }

    /// <summary>Linear damping per second.</summary>
    public float Drag
    {
        get => _linearDrag;
        set { _linearDrag = value; if (Body != null) Body.LinearDamping = value; }
    }

    /// <summary>Angular damping per second.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set { _angularDrag = value; if (Body != null) Body.AngularDamping = value; }
    }

    public float GravityScale
    {
        get => _gravityScale;
        set { _gravityScale = value; if (Body != null) Body.IgnoreGravity = value != 1f; }
    }

    /// <summary>Continuous collision against other moving bodies, for fast thin things.</summary>
    public bool IsBullet
    {
        get => _isBullet;
        set { _isBullet = value; if (Body != null) Body.IsBullet = value; }
    }

    public RigidbodyConstraints2D Constraints
    {
        get => _constraints;
        set
        {
            if (_constraints == value) return;
            _constraints = value;
            FrozenPosition = Position;
            ApplyBodyType();
        }
    }

    public Vector2 Position
    {
        get => Body != null ? Body.Position.ToNumerics() : Transform.Position2;
        set
        {
            Transform.Position = new Vector3(value, Transform.Position.Z);
            Body?.SetTransform(value.ToAether(), Body.Rotation);
            Transform.MovedByCode = false;
        }
    }

    /// <summary>Rotation in degrees.</summary>
    public float Rotation
    {
        get => Body != null ? Body.Rotation * Mathf.Rad2Deg : Transform.Rotation;
        set
        {
            Transform.Rotation = value;
            Body?.SetTransform(Body.Position, value * Mathf.Deg2Rad);
            Transform.MovedByCode = false;
        }
    }

    public Vector2 Velocity
    {
        get => Body?.LinearVelocity.ToNumerics() ?? Vector2.Zero;
        set
        {
            if (Body == null) return;
            Body.LinearVelocity = value.ToAether();
            if (RestoreLinear) SavedVelocity = value;
        }
    }

    /// <summary>Angular velocity in degrees per second.</summary>
    public float AngularVelocity
    {
        get => (Body?.AngularVelocity ?? 0f) * Mathf.Rad2Deg;
        set
        {
            if (Body == null) return;
            Body.AngularVelocity = value * Mathf.Deg2Rad;
            if (RestoreAngular) SavedAngularVelocity = value * Mathf.Deg2Rad;
        }
    }

    public Vector2 WorldCenterOfMass => Body?.WorldCenter.ToNumerics() ?? Transform.Position2;

    public bool IsFrozen => (_constraints & RigidbodyConstraints2D.FreezeAll) == RigidbodyConstraints2D.FreezeAll;

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanBePushed()) return;
        if (mode == ForceMode2D.Force) Body!.ApplyForce(force.ToAether());
        else Body!.ApplyLinearImpulse(force.ToAether());
    }

    public void AddForceAtPosition(Vector2 force, Vector2 worldPoint, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanBePushed()) return;
        if (mode == ForceMode2D.Force) Body!.ApplyForce(force.ToAether(), worldPoint.ToAether());
        else Body!.ApplyLinearImpulse(force.ToAether(), worldPoint.ToAether());
    }

    /// <summary>A force given in the body's own axes.</summary>
    public void AddRelativeForce(Vector2 localForce, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanBePushed()) return;
        AddForce(Body!.GetWorldVector(localForce.ToAether()).ToNumerics(), mode);
    }

    /// <summary>Torque in newton-metres (impulse mode: an angular impulse).</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanBePushed()) return;
        if (mode == ForceMode2D.Force) Body!.ApplyTorque(torque);
        else Body!.ApplyAngularImpulse(torque);
    }

    /// <summary>Moves the body to <paramref name="target"/> during the next step (see class summary).</summary>
    public void MovePosition(Vector2 target)
    {
        if (Body == null || _type == RigidbodyType2D.Static || IsFrozen) return;
        HasMoveTarget = true;
        MoveTarget = target;
    }

    /// <summary>Turns the body to <paramref name="degrees"/> during the next step.</summary>
    public void MoveRotation(float degrees)
    {
        if (Body == null || _type == RigidbodyType2D.Static || IsFrozen || (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0) return;
        HasRotationTarget = true;
        RotationTarget = degrees * Mathf.Deg2Rad;
    }

    public Vector2 GetPointVelocity(Vector2 worldPoint) =>
        Body?.GetLinearVelocityFromWorldPoint(worldPoint.ToAether()).ToNumerics() ?? Vector2.Zero;

    public Vector2 GetRelativePointVelocity(Vector2 localPoint) =>
        Body?.GetLinearVelocityFromLocalPoint(localPoint.ToAether()).ToNumerics() ?? Vector2.Zero;

    public Vector2 GetWorldVector(Vector2 local) => Body?.GetWorldVector(local.ToAether()).ToNumerics() ?? local;

    public void WakeUp()
    {
        if (Body != null) Body.Awake = true;
    }

    /// <summary>Pushes a code-made move of the transform into the body now rather than at the next step.</summary>
    internal void SyncFromTransform()
    {
        if (Body == null || !Transform.MovedByCode) return;
        Transform.MovedByCode = false;
        var p = Transform.Position2;
        Body.SetTransform(p.ToAether(), Transform.Rotation * Mathf.Deg2Rad);
        FrozenPosition = p;
    }

    private bool CanBePushed() => Body != null && Body.Enabled && _type == RigidbodyType2D.Dynamic && !IsFrozen;

    // ----- engine side ---------------------------------------------------------------------

    internal override void OnAttached()
    {
        World = GameObject.Scene.Physics;
        Body = World.CreateBody(this);
        Body.Enabled = false;
        ApplySettings();
        // Colliders that were set up before this body existed move onto it.
        var colliders = GameObject.GetComponentsInChildren<Collider2D>(includeInactive: true);
        foreach (var c in colliders) c.Reattach();
    }

    internal override void OnCloned()
    {
        Body = null;
        World = null;
        HasMoveTarget = HasRotationTarget = RestoreLinear = RestoreAngular = false;
    }

    protected internal override void OnEnable()
    {
        if (Body == null) return;
        var p = Transform.Position2;
        Body.SetTransform(p.ToAether(), Transform.Rotation * Mathf.Deg2Rad);
        FrozenPosition = p;
        Body.Enabled = true;
        Transform.MovedByCode = false;
    }

    protected internal override void OnDisable()
    {
        if (Body != null) Body.Enabled = false;
        HasMoveTarget = HasRotationTarget = false;
    }

    // The body is made at attach time, so it goes at destruction even if the object never woke.
    internal override void OnDetached()
    {
        if (Body == null || World == null) return;
        World.RemoveBody(this);
        Body = null;
    }

    private void ApplySettings()
    {
        if (Body == null) return;
        Body.LinearDamping = _linearDrag;
        Body.AngularDamping = _angularDrag;
        Body.IgnoreGravity = _gravityScale != 1f;
        Body.IsBullet = _isBullet;
        Body.SleepingAllowed = true;
        ApplyBodyType();
    }

    private void ApplyBodyType()
    {
        if (Body == null) return;
        var wanted = IsFrozen ? nkast.Aether.Physics2D.Dynamics.BodyType.Static : _type switch
        {
            RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
            RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
            _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
        };
        if (Body.BodyType != wanted)
        {
            Body.BodyType = wanted;
            if (wanted == nkast.Aether.Physics2D.Dynamics.BodyType.Static)
            {
                Body.LinearVelocity = default;
                Body.AngularVelocity = 0;
            }
            ApplyMass();
        }
        bool fixedRotation = (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        if (Body.FixedRotation != fixedRotation) Body.FixedRotation = fixedRotation;
        Body.Awake = true;
    }

    /// <summary>Re-applies an explicit mass after the fixtures changed.</summary>
    internal void ApplyMass()
    {
        if (Body == null || Body.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic) return;
        // Every fixture starts again from its collider's density, so that one rebuilt or put back
        // weighs in proportion with those scaled for an explicit mass before.
        var fixtures = Body.FixtureList;
        for (int i = 0; i < fixtures.Count; i++)
            if (fixtures[i].Tag is Collider2D c && fixtures[i].Shape.Density != c.Density) fixtures[i].Shape.Density = c.Density;
        Body.ResetMassData();
        if (_useAutoMass) return;
        // Scale every fixture's density so that the total is the requested mass; the inertia follows.
        float current = Body.Mass;
        if (current <= 0f || _mass <= 0f) return;
        float k = _mass / current;
        for (int i = 0; i < fixtures.Count; i++) fixtures[i].Shape.Density *= k;
        Body.ResetMassData();
    }

    /// <summary>Per-axis position freezes are held after the step, since the world has no such lock.</summary>
    internal void HoldFrozenAxes()
    {
        if (Body == null || IsFrozen) return;
        bool fx = (_constraints & RigidbodyConstraints2D.FreezePositionX) != 0;
        bool fy = (_constraints & RigidbodyConstraints2D.FreezePositionY) != 0;
        if (!fx && !fy) return;
        var p = Body.Position;
        var v = Body.LinearVelocity;
        if (fx) { p.X = FrozenPosition.X; v.X = 0; }
        if (fy) { p.Y = FrozenPosition.Y; v.Y = 0; }
        Body.SetTransform(p, Body.Rotation);
        Body.LinearVelocity = v;
    }
}
