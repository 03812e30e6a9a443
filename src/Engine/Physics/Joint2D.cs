using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Vector2 = System.Numerics.Vector2;

namespace Ragbrawl.Engine;

/// <summary>
/// Base of the joints. A joint sits on the object of its own body and ties it to
/// <see cref="ConnectedBody"/> (or to the world when none). It exists in the world while the
/// component is enabled on an active object; switching it off takes it out, switching it on or
/// changing the connected body or an anchor puts it back fitted to the bodies' current poses.
/// The world joint it built is kept while it is off and refitted when it comes back (its
/// anchors, angles, limits, motor and carried-over impulses set as a new one would have them),
/// and tied to the connected body it then has, so a weapon that lets go and takes hold every
/// throw builds nothing; only a joint whose own body changed (or a distance joint turned into a
/// rope) builds a new one.
/// </summary>
public abstract class Joint2D : Component
{
    private Rigidbody2D? _connected;
    private bool _enableCollision;

    /// <summary>The world joint while it is in the world.</summary>
    internal Joint? Native;
    /// <summary>The world joint set aside while this component is off, to be refitted on its return.</summary>
    private Joint? _kept;
    internal PhysicsWorld? World;

    private Vector2 _anchor, _connectedAnchor;
    private bool? _autoConnectedAnchorSetting;
    private bool _autoConnectedAnchor => _autoConnectedAnchorSetting ?? DefaultAutoConnectedAnchor;

    /// <summary>Hinges meet where their anchor is; distance joints default to the connected body's origin.</summary>
    private protected virtual bool DefaultAutoConnectedAnchor => true;

    /// <summary>The anchor on this object's body, in its local frame.</summary>
    public Vector2 Anchor
    {
        get => _anchor;
        set
        {
            _anchor = value;
            // A joint whose connected anchor is fixed can slide its own anchor in place: a grip
            // moved every step then rebuilds nothing.
            if (Native != null && !_autoConnectedAnchor && MoveAnchor(value)) return;
            RebuildIfBuilt();
        }
    }

    /// <summary>Moves the built joint's own anchor without rebuilding it; false when the joint cannot.</summary>
    private protected virtual bool MoveAnchor(Vector2 anchor) => false;

    /// <summary>The anchor on the connected body, in its local frame.</summary>
    public Vector2 ConnectedAnchor
    {
        get => _connectedAnchor;
        set { _connectedAnchor = value; _autoConnectedAnchorSetting = false; RebuildIfBuilt(); }
    }

    /// <summary>When true the connected anchor is placed where <see cref="Anchor"/> is when the joint is built.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get => _autoConnectedAnchor;
        set { _autoConnectedAnchorSetting = value; RebuildIfBuilt(); }
    }

    private void RebuildIfBuilt()
    {
        if (Native != null) { Remove(); Create(); }
    }

    public Rigidbody2D? ConnectedBody
    {
        get => _connected;
        set
        {
            if (_connected == value) return;
            _connected = value;
            if (Native != null) { Remove(); Create(); }
        }
    }

    public bool EnableCollision
    {
        get => _enableCollision;
        set { _enableCollision = value; if (Native != null) Native.CollideConnected = value; }
    }

    public Rigidbody2D? AttachedRigidbody => GetComponent<Rigidbody2D>();

    /// <summary>The joint's reaction on the connected body during the last step, in newtons.</summary>
    public Vector2 ReactionForce => Native == null ? Vector2.Zero : Native.GetReactionForce(1f / Time.FixedDeltaTime).ToNumerics();

    public float ReactionTorque => Native?.GetReactionTorque(1f / Time.FixedDeltaTime) ?? 0f;

    /// <summary>
    /// The anchor on this body in world space, for the debug overlay: where the world joint holds
    /// it, or where the anchor sits on the object while the joint is not in the world.
    /// </summary>
    public Vector2 WorldAnchor => Native != null ? Native.WorldAnchorA.ToNumerics() : BodyPoint(Transform, _anchor);

    /// <summary>The anchor on the connected body (or the world point it is held to) in world space.</summary>
    public Vector2 WorldConnectedAnchor
    {
        get
        {
            if (Native != null) return Native.WorldAnchorB.ToNumerics();
            if (_autoConnectedAnchor) return WorldAnchor;
            return _connected != null ? BodyPoint(_connected.Transform, _connectedAnchor) : _connectedAnchor;
        }
    }

    /// <summary>Bodies carry no scale, so a body-frame point only turns and moves with its object.</summary>
    private static Vector2 BodyPoint(Transform body, Vector2 local) => body.Position2 + Mathf.Rotate(local, body.Rotation);

    internal override void OnAttached() => World = GameObject.Scene.Physics;

    internal override void OnCloned()
    {
        Native = null;
        _kept = null;
        World = null;
    }

    protected internal override void OnEnable() => Create();
    protected internal override void OnDisable() => Remove();

    protected internal override void OnDestroy()
    {
        Remove();
        _kept = null;
    }

    internal abstract Joint? Build(Body own, Body other, Vector2 worldAnchor, Vector2 worldConnectedAnchor);

    /// <summary>
    /// Sets a kept world joint (already on the right bodies) as <see cref="Build"/> would make it
    /// from these anchors; false when it is of the wrong kind and a new one must be built.
    /// </summary>
    internal abstract bool Refit(Joint joint, Vector2 worldAnchor, Vector2 worldConnectedAnchor);

    /// <summary>Runs just before every world step.</summary>
    internal virtual void BeforeStep() { }

    /// <summary>
    /// Off at the end of its build (a grip that takes hold only mid-fight, or one on a pooled
    /// object), it builds its world joint now and keeps it aside as a switched-off one does, so
    /// its first switching on, mid-fight, only refits it. Nothing is added to the world or moved.
    /// </summary>
    internal override void OnBuildEnded()
    {
        if (World == null || !GameObject.IsAlive) return;
        World.ReserveJointRoom();
        if (Native != null || _kept != null || IsActiveAndEnabled) return;
        var own = AttachedRigidbody?.Body;
        if (own == null) return; // said when it is switched on
        var (other, worldAnchor, worldConnected) = Anchors(own);
        _kept = Build(own, other, worldAnchor, worldConnected);
    }

    /// <summary>The body it ties <paramref name="own"/> to, and both anchors in the world, from the bodies' poses now.</summary>
    private (Body Other, Vector2 Anchor, Vector2 Connected) Anchors(Body own)
    {
        var other = _connected?.Body ?? World!.Ground;
        var anchor = own.GetWorldPoint(_anchor.ToAether()).ToNumerics();
        return (other, anchor, _autoConnectedAnchor ? anchor : other.GetWorldPoint(_connectedAnchor.ToAether()).ToNumerics());
    }

    /// <summary>Rebuilds the joint from the bodies' current poses.</summary>
    public void Reconnect()
    {
        Remove();
        Create();
    }

    private void Create()
    {
        if (World == null || !IsActiveAndEnabled) return;
        var ownRb = AttachedRigidbody;
        var own = ownRb?.Body;
        if (own == null) { Log.Error($"{this}: a joint needs a body on its own object"); return; }
        // Code may have moved either object since the last step; build from where they are now.
        ownRb!.SyncFromTransform();
        _connected?.SyncFromTransform();
        var (other, worldAnchor, worldConnected) = Anchors(own);
        if (_autoConnectedAnchor) _connectedAnchor = other.GetLocalPoint(worldAnchor.ToAether()).ToNumerics();
        var kept = _kept;
        _kept = null;
        if (kept != null && kept.BodyA == own)
        {
            // A grip taking hold of something else keeps its joint too: only the tie moves.
            if (!kept.IsFixedType() && kept.BodyB != other) Joint2DReuse.Retie(kept, other);
            if (!Refit(kept, worldAnchor, worldConnected)) kept = null;
        }
        else kept = null;
        if (kept != null)
        {
            Joint2DReuse.ClearImpulses(kept);
            Native = kept;
        }
        else Native = Build(own, other, worldAnchor, worldConnected);
        if (Native == null) return;
        Native.CollideConnected = _enableCollision;
        World.World.Add(Native);
        World.Joints.Add(this);
    }

    private void Remove()
    {
        if (Native == null) return;
        if (Native.World == World!.World) World.World.Remove(Native);
        World.Joints.Remove(this);
        // One the library took out with a removed body is kept too: on return it is tied to the
        // bodies there are then, or built anew for another body of its own.
        if (Native.World == null) _kept = Native;
        Native = null;
    }
}

/// <summary>
/// A hinge. Angles are in degrees, measured as the connected body's rotation relative to this
/// body, less the relative rotation when the joint was built; limits and the motor use the same
/// reading.
/// </summary>
public sealed class HingeJoint2D : Joint2D
{
    private bool _useLimits;
    private float _lower, _upper;
    private bool _useMotor;
    private float _motorSpeed, _maxMotorTorque = 10000f;

    private RevoluteJoint? Revolute => Native as RevoluteJoint;

    private protected override bool MoveAnchor(Vector2 anchor)
    {
        if (Revolute is not { } j) return false;
        j.LocalAnchorA = anchor.ToAether();
        j.BodyA.Awake = true;
        return true;
    }

    public bool UseLimits
    {
        get => _useLimits;
        set { _useLimits = value; ApplyLimits(); }
    }

    public float LowerAngle => _lower;
    public float UpperAngle => _upper;

    /// <summary>Sets the limits in degrees (turns them on). Setting the same limits again changes nothing.</summary>
    public void SetLimits(float lowerDegrees, float upperDegrees)
    {
        float lo = Math.Min(lowerDegrees, upperDegrees), hi = Math.Max(lowerDegrees, upperDegrees);
        // The solver drops the impulse it holds at a limit whenever the limits change.
        if (_useLimits && lo == _lower && hi == _upper) return;
        _lower = lo;
        _upper = hi;
        _useLimits = true;
        ApplyLimits();
    }

    public bool UseMotor
    {
        get => _useMotor;
        set { _useMotor = value; ApplyMotor(); }
    }

    /// <summary>Motor speed in degrees per second.</summary>
    public float MotorSpeed
    {
        get => _motorSpeed;
        set { _motorSpeed = value; ApplyMotor(); }
    }

    public float MaxMotorTorque
    {
        get => _maxMotorTorque;
        set { _maxMotorTorque = value; ApplyMotor(); }
    }

    /// <summary>The current angle in degrees.</summary>
    public float JointAngle => Revolute == null ? 0f : Revolute.JointAngle * Mathf.Rad2Deg;

    /// <summary>The current angular speed in degrees per second.</summary>
    public float JointSpeed => Revolute == null ? 0f : Revolute.JointSpeed * Mathf.Rad2Deg;

    internal override Joint Build(Body own, Body other, Vector2 worldAnchor, Vector2 worldConnectedAnchor)
    {
        // The world joint measures body B relative to body A: the connected body relative to this one.
        var j = new RevoluteJoint(own, other, worldAnchor.ToAether(), true);
        Limit(j);
        Motor(j);
        return j;
    }

    internal override bool Refit(Joint joint, Vector2 worldAnchor, Vector2 worldConnectedAnchor)
    {
        if (joint is not RevoluteJoint j) return false;
        // As the constructor sets them: one world point for both anchors, the angle measured from now.
        var at = worldAnchor.ToAether();
        j.LocalAnchorA = j.BodyA.GetLocalPoint(at);
        j.LocalAnchorB = j.BodyB.GetLocalPoint(at);
        j.ReferenceAngle = j.BodyB.Rotation - j.BodyA.Rotation;
        Limit(j);
        Motor(j);
        return true;
    }

    private void ApplyLimits()
    {
        if (Revolute is { } j) Limit(j);
    }

    private void ApplyMotor()
    {
        if (Revolute is { } j) Motor(j);
    }

    private void Limit(RevoluteJoint j)
    {
        j.LimitEnabled = _useLimits;
        j.SetLimits(_lower * Mathf.Deg2Rad, _upper * Mathf.Deg2Rad);
    }

    private void Motor(RevoluteJoint j)
    {
        j.MotorEnabled = _useMotor;
        j.MotorSpeed = _motorSpeed * Mathf.Deg2Rad;
        j.MaxMotorTorque = _maxMotorTorque;
    }
}

/// <summary>Keeps two anchors at a distance: rigidly, or at most that far apart.</summary>
public sealed class DistanceJoint2D : Joint2D
{
    private const float MinDistance = 0.01f;
    private float _distance = 1f;

    private protected override bool DefaultAutoConnectedAnchor => false;

    public bool AutoConfigureDistance = true;

    /// <summary>When true the joint only stops the anchors drifting further apart (a rope).</summary>
    public bool MaxDistanceOnly;

    public float Distance
    {
        get => _distance;
        set
        {
            _distance = value;
            AutoConfigureDistance = false;
            switch (Native)
            {
                case DistanceJoint d: d.Length = value; break;
                case RopeJoint r: r.MaxLength = value; break;
            }
        }
    }

    private void FitDistance(Vector2 worldAnchor, Vector2 worldConnectedAnchor)
    {
        if (AutoConfigureDistance) _distance = Vector2.Distance(worldAnchor, worldConnectedAnchor);
        _distance = Math.Max(_distance, MinDistance); // a zero-length joint has no direction to hold
    }

    internal override bool Refit(Joint joint, Vector2 worldAnchor, Vector2 worldConnectedAnchor)
    {
        var a = worldAnchor.ToAether();
        var b = worldConnectedAnchor.ToAether();
        switch (joint)
        {
            case RopeJoint rope when MaxDistanceOnly:
                FitDistance(worldAnchor, worldConnectedAnchor);
                rope.LocalAnchorA = rope.BodyA.GetLocalPoint(a);
                rope.LocalAnchorB = rope.BodyB.GetLocalPoint(b);
                rope.MaxLength = _distance;
                return true;
            case DistanceJoint d when !MaxDistanceOnly:
                FitDistance(worldAnchor, worldConnectedAnchor);
                d.LocalAnchorA = d.BodyA.GetLocalPoint(ref a);
                d.LocalAnchorB = d.BodyB.GetLocalPoint(ref b);
                d.Length = _distance;
                d.Frequency = 0;
                d.DampingRatio = 0;
                return true;
            default:
                return false;
        }
    }

    internal override Joint Build(Body own, Body other, Vector2 worldAnchor, Vector2 worldConnectedAnchor)
    {
        FitDistance(worldAnchor, worldConnectedAnchor);
        if (MaxDistanceOnly)
        {
            var rope = new RopeJoint(own, other, own.GetLocalPoint(worldAnchor.ToAether()), other.GetLocalPoint(worldConnectedAnchor.ToAether()));
            rope.MaxLength = _distance;
            return rope;
        }
        var d = new DistanceJoint(own, other, worldAnchor.ToAether(), worldConnectedAnchor.ToAether(), true) { Length = _distance, Frequency = 0, DampingRatio = 0 };
        return d;
    }
}

/// <summary>Pulls an anchor of this body toward a world target, like a spring with a force cap.</summary>
public sealed class TargetJoint2D : Joint2D
{
    private Vector2 _target;
    private bool _targetSet;

    public float MaxForce = 1000f;
    public float Frequency = 5f;
    public float DampingRatio = 0.7f;

    public Vector2 Target
    {
        get => _target;
        set { _target = value; _targetSet = true; }
    }

    internal override Joint Build(Body own, Body other, Vector2 worldAnchor, Vector2 worldConnectedAnchor)
    {
        if (!_targetSet) _target = worldAnchor;
        return new FixedMouseJoint(own, worldAnchor.ToAether()) { MaxForce = MaxForce, Frequency = Frequency, DampingRatio = DampingRatio, WorldAnchorB = _target.ToAether() };
    }

    internal override bool Refit(Joint joint, Vector2 worldAnchor, Vector2 worldConnectedAnchor)
    {
        if (joint is not FixedMouseJoint j) return false;
        if (!_targetSet) _target = worldAnchor;
        j.LocalAnchorA = j.BodyA.GetLocalPoint(worldAnchor.ToAether());
        j.MaxForce = MaxForce;
        j.Frequency = Frequency;
        j.DampingRatio = DampingRatio;
        j.WorldAnchorB = _target.ToAether();
        return true;
    }

    internal override void BeforeStep()
    {
        if (Native is not FixedMouseJoint j) return;
        j.WorldAnchorB = _target.ToAether();
        j.MaxForce = MaxForce;
        j.Frequency = Frequency;
        j.DampingRatio = DampingRatio;
        j.BodyA.Awake = true;
    }
}
