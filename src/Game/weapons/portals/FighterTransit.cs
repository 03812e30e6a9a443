using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Weapons.Portals;

/// <summary>Which colliders a transit leaves alone when it switches a fighter's colliders off.</summary>
public enum TransitSpares
{
    None,
    /// <summary>Objects with a timed life (effect objects that ride along with the fighter).</summary>
    TimedObjects,
    /// <summary>The knife's slash, which must keep flying while its wielder is in transit.</summary>
    SliceTeleportation,
}

/// <summary>
/// Moves a whole fighter somewhere else: every rigid body under its root is carried by one common
/// displacement in one step, with the fighter's colliders off on the way. The colliders it
/// switched off are remembered, so that switching them back on leaves alone those that a weapon
/// had off on purpose (a hook at rest, an ink drop that has landed). Each portal or teleport
/// projectile owns one; its lists are sized up front and reused, so a transit allocates nothing.
/// </summary>
public sealed class FighterTransit
{
    /// <summary>The name of the knife's slash object.</summary>
    public const string SliceName = "Slice Teleportation";

    // Sized for a whole fighter with its weapon's pieces, so the first transit of a round finds
    // room already: the lists would otherwise grow inside the fight.
    private const int PieceRoom = 64;
    private readonly List<Collider2D> _colliders = new(PieceRoom);
    private readonly List<Collider2D> _switchedOff = new(PieceRoom);
    private readonly List<Rigidbody2D> _bodies = new(PieceRoom);
    private readonly List<TargetJoint2D> _ties = new(4);

    /// <summary>Colliders this transit switched off and has not given back yet.</summary>
    public int CollidersOff => _switchedOff.Count;

    /// <summary>Switches off every enabled collider under <paramref name="root"/> but the spared ones, remembering them.</summary>
    public void SwitchOff(GameObject root, TransitSpares spares)
    {
        _colliders.Clear();
        root.GetComponentsInChildren(false, _colliders);
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!c.Enabled || Spared(c.GameObject, spares)) continue;
            c.Enabled = false;
            _switchedOff.Add(c);
        }
        _colliders.Clear();
    }

    /// <summary>Switches back on the colliders <see cref="SwitchOff"/> took.</summary>
    public void SwitchBackOn()
    {
        for (int i = 0; i < _switchedOff.Count; i++)
            if (_switchedOff[i].IsAlive) _switchedOff[i].Enabled = true;
        _switchedOff.Clear();
    }

    /// <summary>The active rigid bodies under <paramref name="root"/>, in a list reused by the next call.</summary>
    public List<Rigidbody2D> Bodies(GameObject root)
    {
        _bodies.Clear();
        root.GetComponentsInChildren(false, _bodies);
        return _bodies;
    }

    /// <summary>
    /// Moves the fighter under <paramref name="root"/> as one piece at once, so that
    /// <paramref name="reference"/> lands on <paramref name="target"/>: every body (but the spared
    /// ones) gets the same displacement, its feet no longer lifting and, with
    /// <paramref name="freezeRotation"/>, its turning held. The bodies are placed rather than driven
    /// there by a velocity: the world caps a body's travel at 2 units a step, and joints would
    /// average the moves of pieces sent to one point each.
    /// </summary>
    public void MoveAll(GameObject root, Vector2 target, Vector2 reference, TransitSpares spares, bool freezeRotation = false, bool spareTeleportable = false)
    {
        var shift = target - reference;
        var bodies = Bodies(root);
        for (int i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            var go = rb.GameObject;
            if (Spared(go, spares) || (spareTeleportable && go.GetComponent<teleportable>() != null)) continue;
            if (go.GetComponent<Pied>() is { } foot) foot.haut = false;
            if (freezeRotation) rb.Constraints |= RigidbodyConstraints2D.FreezeRotation;
            rb.Position += shift;
        }
        // The hand's tie to its steering target would pull the fighter back where it was.
        _ties.Clear();
        root.GetComponentsInChildren(false, _ties);
        for (int i = 0; i < _ties.Count; i++) _ties[i].Target += shift;
        _ties.Clear();
    }

    /// <summary>Gives every body under <paramref name="root"/> (but the spared ones) the velocity <paramref name="velocity"/>.</summary>
    public void SetVelocity(GameObject root, Vector2 velocity, TransitSpares spares)
    {
        var bodies = Bodies(root);
        for (int i = 0; i < bodies.Count; i++)
            if (!Spared(bodies[i].GameObject, spares)) bodies[i].Velocity = velocity;
    }

    private static bool Spared(GameObject go, TransitSpares spares) => spares switch
    {
        TransitSpares.SliceTeleportation => go.Name == SliceName,
        TransitSpares.TimedObjects => IsTimed(go),
        _ => false,
    };

    private static bool IsTimed(GameObject go) => go.GetComponent<DestroyInTime>() != null;
}
