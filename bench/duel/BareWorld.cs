using System.Reflection;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Ragbrawl.Bench.Duel;

/// <summary>
/// A bare Aether world holding a copy of a scene's bodies, shapes and joints and nothing else:
/// no components, no contact bookkeeping, no engine around the step. It records the scene's
/// state before each step of a block (poses, velocities, awake flags, steering targets) and
/// replays each recorded state before stepping itself, so both sides step the same situations.
/// The engine keeps its Aether world to itself; the bench reaches it by reflection.
/// </summary>
public sealed class BareWorld
{
    private readonly World _source;
    private readonly World _world;
    private readonly List<(Body From, Body To)> _pairs = new();
    private readonly List<(FixedMouseJoint From, FixedMouseJoint To)> _ties = new();
    private SolverIterations _iterations;
    private readonly BodyState[,] _states;
    private readonly AVector2[,] _targets;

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
        var map = new Dictionary<Body, Body>();
        foreach (var body in _source.BodyList)
        {
            var copy = body.DeepClone(_world);
            map[body] = copy;
            _pairs.Add((body, copy));
        }
        foreach (var joint in _source.JointList) CopyJoint(joint, map);
        BodyCount = _pairs.Count;
        JointCount = _world.JointList.Count;
        _states = new BodyState[slots, _pairs.Count];
        _targets = new AVector2[slots, _ties.Count];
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
        for (int i = 0; i < _ties.Count; i++) _targets[slot, i] = _ties[i].From.WorldAnchorB;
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
        for (int i = 0; i < _ties.Count; i++) _ties[i].To.WorldAnchorB = _targets[slot, i];
    }

    public void Step(float dt) => _world.Step(dt, ref _iterations);

    private static void LeaveOutTriggers(nkast.Aether.Physics2D.Dynamics.Contacts.Contact contact, ref nkast.Aether.Physics2D.Collision.Manifold oldManifold)
    {
        if (contact.FixtureA.Tag is Collider2D { IsTrigger: true } || contact.FixtureB.Tag is Collider2D { IsTrigger: true }) contact.Enabled = false;
    }

    private void CopyJoint(Joint joint, Dictionary<Body, Body> map)
    {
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
        if (joint is FixedMouseJoint from) _ties.Add((from, (FixedMouseJoint)copy));
    }

    private static World NativeWorld(PhysicsWorld physics)
    {
        var property = typeof(PhysicsWorld).GetProperty("World", BindingFlags.Instance | BindingFlags.NonPublic)
            ?? throw new InvalidOperationException("the engine's physics world no longer exposes its Aether world to reflection");
        return (World)property.GetValue(physics)!;
    }

}
