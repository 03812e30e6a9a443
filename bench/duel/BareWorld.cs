using System.Reflection;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Ragbrawl.Bench.Duel;

/// <summary>
/// A bare Aether world holding a copy of a scene's bodies, shapes and joints and nothing else:
/// no components, no contact bookkeeping, no engine around the step. It records the scene's
/// state before each step of a block (poses, velocities, awake flags, steering targets, which
/// joints are in the world and how their motors and limits are set) and replays each recorded
/// state before stepping itself, so both sides step the same situations: a grip let go or taken
/// in the middle of a block is let go or taken in the copy too.
/// The engine keeps its Aether world to itself; the bench reaches it by reflection.
/// </summary>
public sealed class BareWorld
{
    private readonly World _source;
    private readonly World _world;
    private readonly List<(Body From, Body To)> _pairs = new();
    private readonly List<(FixedMouseJoint From, FixedMouseJoint To)> _ties = new();
    private readonly Dictionary<Body, Body> _bodyCopies = new();
    private readonly Dictionary<Joint, Joint> _jointCopies = new();
    private readonly HashSet<Joint> _wanted = new();
    private readonly List<Joint> _scratch = new();
    private SolverIterations _iterations;
    private readonly BodyState[,] _states;
    private AVector2[,] _targets;
    private readonly List<Joint>[] _jointsAt;
    private readonly List<HingeState>[] _hingesAt;

    private struct HingeState
    {
        public RevoluteJoint From;
        public bool MotorEnabled, LimitEnabled;
        public float MotorSpeed, MaxMotorTorque, LowerLimit, UpperLimit;
    }

    private struct BodyState
    {
        public bool Enabled, Awake;
        public BodyType Type;
        public AVector2 Position, Velocity;
        public float Rotation, AngularVelocity;
    }

    public BareWorld(Scene scene, PhysicsSettings settings, int slots)
    {
        _source = NativeWorld(scene.Physics);
        _world = new World(_source.Gravity);
        // Triggers are solid shapes whose touching contacts the engine leaves out of the solver; the
        // copy leaves them out too, or it would stop and push what the game lets through.
        _world.ContactManager.PreSolve = LeaveOutTriggers;
        _iterations = new SolverIterations
        {
            VelocityIterations = settings.VelocityIterations,
            PositionIterations = settings.PositionIterations,
            TOIVelocityIterations = nkast.Aether.Physics2D.Settings.TOIVelocityIterations,
            TOIPositionIterations = nkast.Aether.Physics2D.Settings.TOIPositionIterations,
            AutoClearForces = true,
        };
        foreach (var body in _source.BodyList)
        {
            var copy = body.DeepClone(_world);
            _bodyCopies[body] = copy;
            _pairs.Add((body, copy));
        }
        foreach (var joint in _source.JointList) AddCopy(joint);
        BodyCount = _pairs.Count;
        JointCount = _world.JointList.Count;
        _states = new BodyState[slots, _pairs.Count];
        _targets = new AVector2[slots, _ties.Count];
        _jointsAt = new List<Joint>[slots];
        _hingesAt = new List<HingeState>[slots];
        for (int i = 0; i < slots; i++)
        {
            _jointsAt[i] = new List<Joint>(JointCount + 8);
            _hingesAt[i] = new List<HingeState>(JointCount + 8);
        }
    }

    /// <summary>Whether this world copies <paramref name="scene"/>'s physics.</summary>
    public bool Mirrors(Scene scene) => ReferenceEquals(NativeWorld(scene.Physics), _source);

    public int BodyCount { get; }
    public int JointCount { get; }

    /// <summary>Records the scene's state into <paramref name="slot"/>.</summary>
    public void Capture(int slot)
    {
        for (int i = 0; i < _pairs.Count; i++)
        {
            var b = _pairs[i].From;
            _states[slot, i] = new BodyState
            {
                Enabled = b.Enabled, Awake = b.Awake, Type = b.BodyType, Position = b.Position, Rotation = b.Rotation,
                Velocity = b.LinearVelocity, AngularVelocity = b.AngularVelocity,
            };
        }
        var joints = _jointsAt[slot];
        var hinges = _hingesAt[slot];
        joints.Clear();
        hinges.Clear();
        foreach (var joint in _source.JointList)
        {
            joints.Add(joint);
            if (joint is RevoluteJoint r)
                hinges.Add(new HingeState
                {
                    From = r, MotorEnabled = r.MotorEnabled, LimitEnabled = r.LimitEnabled, MotorSpeed = r.MotorSpeed,
                    MaxMotorTorque = r.MaxMotorTorque, LowerLimit = r.LowerLimit, UpperLimit = r.UpperLimit,
                });
        }
        // A tie made in the middle of a block is copied when the block is replayed, with the target it has then.
        int recorded = Math.Min(_ties.Count, _targets.GetLength(1));
        for (int i = 0; i < recorded; i++) _targets[slot, i] = _ties[i].From.WorldAnchorB;
    }

    /// <summary>Puts the state recorded in <paramref name="slot"/> into the bare world.</summary>
    public void Restore(int slot)
    {
        for (int i = 0; i < _pairs.Count; i++)
        {
            var to = _pairs[i].To;
            ref var s = ref _states[slot, i];
            if (to.Enabled != s.Enabled) to.Enabled = s.Enabled;
            if (to.BodyType != s.Type) to.BodyType = s.Type;
            to.SetTransformIgnoreContacts(ref s.Position, s.Rotation);
            to.LinearVelocity = s.Velocity;
            to.AngularVelocity = s.AngularVelocity;
            to.Awake = s.Awake;
        }
        MirrorJoints(_jointsAt[slot]);
        foreach (var h in _hingesAt[slot])
        {
            if (!_jointCopies.TryGetValue(h.From, out var copy)) continue;
            var to = (RevoluteJoint)copy;
            if (to.MotorEnabled != h.MotorEnabled) to.MotorEnabled = h.MotorEnabled;
            if (to.LimitEnabled != h.LimitEnabled) to.LimitEnabled = h.LimitEnabled;
            to.MotorSpeed = h.MotorSpeed;
            to.MaxMotorTorque = h.MaxMotorTorque;
            if (to.LowerLimit != h.LowerLimit || to.UpperLimit != h.UpperLimit) to.SetLimits(h.LowerLimit, h.UpperLimit);
        }
        if (_targets.GetLength(1) < _ties.Count) GrowTargets();
        for (int i = 0; i < _ties.Count; i++) _ties[i].To.WorldAnchorB = _targets[slot, i];
    }

    /// <summary>Puts in the copy's world exactly the copies of <paramref name="present"/>, copying joints new to it.</summary>
    private void MirrorJoints(List<Joint> present)
    {
        _wanted.Clear();
        foreach (var joint in present)
        {
            _wanted.Add(joint);
            if (!_jointCopies.TryGetValue(joint, out var copy)) AddCopy(joint);
            else if (copy.World == null) _world.Add(copy);
        }
        _scratch.Clear();
        foreach (var (joint, copy) in _jointCopies)
            if (copy.World != null && !_wanted.Contains(joint)) _scratch.Add(joint);
        foreach (var joint in _scratch) _world.Remove(_jointCopies[joint]);
    }

    /// <summary>Room for the targets of ties copied after the block began, each kept at its first recorded target.</summary>
    private void GrowTargets()
    {
        int slots = _targets.GetLength(0), old = _targets.GetLength(1);
        var grown = new AVector2[slots, _ties.Count];
        for (int s = 0; s < slots; s++)
        {
            for (int i = 0; i < old; i++) grown[s, i] = _targets[s, i];
            for (int i = old; i < _ties.Count; i++) grown[s, i] = _ties[i].From.WorldAnchorB;
        }
        _targets = grown;
    }

    public void Step(float dt) => _world.Step(dt, ref _iterations);

    private static void LeaveOutTriggers(nkast.Aether.Physics2D.Dynamics.Contacts.Contact contact, ref nkast.Aether.Physics2D.Collision.Manifold oldManifold)
    {
        if (contact.FixtureA.Tag is Collider2D { IsTrigger: true } || contact.FixtureB.Tag is Collider2D { IsTrigger: true }) contact.Enabled = false;
    }

    private void AddCopy(Joint joint)
    {
        var map = _bodyCopies;
        // A body made after the copy (none is, in a fight) leaves its joints out rather than failing the run.
        if (!map.ContainsKey(joint.BodyA) || (joint.BodyB is { } other && !map.ContainsKey(other))) return;
        Joint? copy = joint switch
        {
            RevoluteJoint r => new RevoluteJoint(map[r.BodyA], map[r.BodyB], r.LocalAnchorA, r.LocalAnchorB)
            {
                ReferenceAngle = r.ReferenceAngle, LimitEnabled = r.LimitEnabled, LowerLimit = r.LowerLimit, UpperLimit = r.UpperLimit,
                MotorEnabled = r.MotorEnabled, MotorSpeed = r.MotorSpeed, MaxMotorTorque = r.MaxMotorTorque,
            },
            FixedMouseJoint m => new FixedMouseJoint(map[m.BodyA], m.WorldAnchorB)
            {
                MaxForce = m.MaxForce, Frequency = m.Frequency, DampingRatio = m.DampingRatio,
            },
            DistanceJoint d => new DistanceJoint(map[d.BodyA], map[d.BodyB], d.LocalAnchorA, d.LocalAnchorB) { Length = d.Length, Frequency = d.Frequency, DampingRatio = d.DampingRatio },
            RopeJoint r => new RopeJoint(map[r.BodyA], map[r.BodyB], r.LocalAnchorA, r.LocalAnchorB) { MaxLength = r.MaxLength },
            _ => throw new NotSupportedException($"the bare world cannot copy a {joint.GetType().Name}"),
        };
        copy.CollideConnected = joint.CollideConnected;
        _world.Add(copy);
        _jointCopies[joint] = copy;
        if (joint is FixedMouseJoint from) _ties.Add((from, (FixedMouseJoint)copy));
    }

    private static World NativeWorld(PhysicsWorld physics)
    {
        var property = typeof(PhysicsWorld).GetProperty("World", BindingFlags.Instance | BindingFlags.NonPublic)
            ?? throw new InvalidOperationException("the engine's physics world no longer exposes its Aether world to reflection");
        return (World)property.GetValue(physics)!;
    }

}
