/*
 * Turns the physics library's contact callbacks into component callbacks in two phases. While the
 * world steps, contact begins and ends are only recorded as events, with begun trigger contacts
 * also kept in a list of open pairs. Once the step is over and poses are written back,
 * DispatchContacts delivers the events in recorded order, each to both sides, then sends a stay to
 * every pair still open. All deliveries share one receiver list and one collision record, both
 * refilled as they go.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Ragbrawl.Engine;

public sealed partial class PhysicsWorld
{
    private enum ContactEventKind : byte { Enter, Exit }

    /// <summary>
    /// Values are copied out of the contact because its manifold may have changed by dispatch time.
    /// Points, normal and velocity are filled only for an enter, and points and normal only when it
    /// is solid.
    /// </summary>
    private struct ContactEvent
    {
        public ContactEventKind Kind;
        public bool Trigger;
        public Collider2D A, B;
        public int PointCount;
        public Vector2 P0, P1, Normal;
        public Vector2 RelativeVelocity; // of B relative to A
    }

    private struct TriggerPair
    {
        public Contact Contact;
        public Collider2D A, B;
    }

    // Sized for a busy fight up front: grown during the steps, they allocate in the fight's first seconds, every round.
    private readonly List<ContactEvent> _events = new(128);
    private readonly List<ContactEvent> _dispatching = new(128);
    /// <summary>
    /// Lives across steps: a pair enters when its contact begins and leaves when that same contact
    /// object ends.
    /// </summary>
    private readonly List<TriggerPair> _triggerPairs = new(32);
    private readonly List<Component> _receivers = new(16);
    private readonly Collision2D _collision = new();

    /// <summary>A trigger's touching contact pushes nothing: the solver leaves it out this step.</summary>
    private void OnPreSolve(Contact contact, ref nkast.Aether.Physics2D.Collision.Manifold oldManifold)
    {
        if (contact.FixtureA.Tag is Collider2D { IsTrigger: true } || contact.FixtureB.Tag is Collider2D { IsTrigger: true }) contact.Enabled = false;
    }

    /// <summary>Runs inside the world step: only records the contact.</summary>
    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return true;
        var ev = new ContactEvent { Kind = ContactEventKind.Enter, A = a, B = b };
        ev.Trigger = a.IsTrigger || b.IsTrigger;
        var bodyA = contact.FixtureA.Body;
        var bodyB = contact.FixtureB.Body;
        AVector2 at;
        if (!ev.Trigger)
        {
            contact.GetWorldManifold(out var normal, out FixedArray2<AVector2> points);
            // With one point, P1 still gets copied, but the count of 1 makes GetContact(1) throw.
            ev.PointCount = Math.Min(2, contact.Manifold.PointCount);
            ev.Normal = normal.ToNumerics();
            ev.P0 = points[0].ToNumerics();
            ev.P1 = points[1].ToNumerics();
            at = points[0];
        }
        else
        {
            // No manifold is read for a trigger, so velocities are compared at B's centre of mass.
            at = bodyB.WorldCenter;
            _triggerPairs.Add(new TriggerPair { Contact = contact, A = a, B = b });
        }
        ev.RelativeVelocity = (bodyB.GetLinearVelocityFromWorldPoint(ref at) - bodyA.GetLinearVelocityFromWorldPoint(ref at)).ToNumerics();
        _events.Add(ev);
        return true;
    }

    /// <summary>
    /// Removing a body or fixture can also end a contact outside the step; that exit waits in the
    /// list for the next dispatch.
    /// </summary>
    private void OnEndContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return;
        bool trigger = false;
        // Runs backwards so that RemoveAt does not shift entries still to be checked. A recorded
        // pair makes this a trigger exit even if IsTrigger was switched off during the overlap.
        for (int i = _triggerPairs.Count - 1; i >= 0; i--)
        {
            if (_triggerPairs[i].Contact != contact) continue;
            _triggerPairs.RemoveAt(i);
            trigger = true;
        }
        trigger |= a.IsTrigger || b.IsTrigger;
        _events.Add(new ContactEvent { Kind = ContactEventKind.Exit, Trigger = trigger, A = a, B = b });
    }

    private void DispatchContacts()
    {
        // Handlers may cause further contact changes; those wait for the next step.
        _dispatching.Clear();
        _dispatching.AddRange(_events);
        _events.Clear();
        for (int i = 0; i < _dispatching.Count; i++)
        {
            var ev = _dispatching[i];
            if (!ev.A.GameObject.IsAlive || !ev.B.GameObject.IsAlive) continue;
            // An enter needs both colliders live, while an exit needs only living objects, so
            // switching a collider off still reports the exit.
            if (ev.Kind == ContactEventKind.Enter && (!ev.A.IsLive || !ev.B.IsLive)) continue;
            if (ev.Trigger)
            {
                var kind = ev.Kind == ContactEventKind.Enter ? ComponentCallbacks.TriggerEnter : ComponentCallbacks.TriggerExit;
                DispatchTrigger(ev.A, ev.B, kind);
                DispatchTrigger(ev.B, ev.A, kind);
            }
            else
            {
                var kind = ev.Kind == ContactEventKind.Enter ? ComponentCallbacks.CollisionEnter : ComponentCallbacks.CollisionExit;
                DispatchCollision(ev.A, ev.B, ev, flip: false, kind);
                DispatchCollision(ev.B, ev.A, ev, flip: true, kind);
            }
        }
        _dispatching.Clear();
        // A pair begun in this step gets its enter above and a stay here; one that ended is
        // already off the list.
        for (int i = 0; i < _triggerPairs.Count; i++)
        {
            var pair = _triggerPairs[i];
            if (!pair.A.IsLive || !pair.B.IsLive) continue;
            DispatchTrigger(pair.A, pair.B, ComponentCallbacks.TriggerStay);
            DispatchTrigger(pair.B, pair.A, ComponentCallbacks.TriggerStay);
        }
    }

    private void CollectReceivers(Collider2D self, ComponentCallbacks kind)
    {
        _receivers.Clear();
        Add(self.GameObject);
        var rb = self.AttachedRigidbody;
        // A collider on a child object also reports to its body's object; the comparison keeps one
        // object from being called twice.
        if (rb != null && rb.GameObject != self.GameObject) Add(rb.GameObject);

        void Add(GameObject go)
        {
            var comps = go.Components;
            for (int i = 0; i < comps.Count; i++)
                if ((comps[i].Callbacks & kind) != 0) _receivers.Add(comps[i]);
        }
    }

    private void DispatchTrigger(Collider2D self, Collider2D other, ComponentCallbacks kind)
    {
        CollectReceivers(self, kind);
        for (int i = 0; i < _receivers.Count; i++)
        {
            var c = _receivers[i];
            // The list was gathered before the first call, so an earlier handler may have disabled
            // or destroyed this component since.
            if (!c.IsActiveAndEnabled || c.DestroyRequested) continue;
            try
            {
                switch (kind)
                {
                    case ComponentCallbacks.TriggerEnter: c.OnTriggerEnter2D(other); break;
                    case ComponentCallbacks.TriggerStay: c.OnTriggerStay2D(other); break;
                    case ComponentCallbacks.TriggerExit: c.OnTriggerExit2D(other); break;
                }
            }
            catch (Exception ex) when (!_runtime.RethrowComponentExceptions)
            {
                // A logged failure lets the remaining receivers run; with
                // RethrowComponentExceptions set, the exception leaves the dispatch instead.
                _runtime.Log.Error($"{c} failed in a trigger callback: {ex}");
            }
        }
    }

    private void DispatchCollision(Collider2D self, Collider2D other, in ContactEvent ev, bool flip, ComponentCallbacks kind)
    {
        CollectReceivers(self, kind);
        if (_receivers.Count == 0) return;
        for (int i = 0; i < _receivers.Count; i++)
        {
            var c = _receivers[i];
            if (!c.IsActiveAndEnabled || c.DestroyRequested) continue;
            // Fill the shared collision record for each call: a handler may have read it and moved on.
            _collision.Collider = other;
            _collision.OtherCollider = self;
            // If A moves at (-1, 0) and B at (3, 0), the stored value is (4, 0): A's handlers see
            // (4, 0), B's see (-4, 0). The normal flips likewise, pointing from the receiving side
            // to the other.
            _collision.RelativeVelocity = flip ? -ev.RelativeVelocity : ev.RelativeVelocity;
            // An exit carries no points, so GetContact throws for any index.
            _collision.ContactCount = ev.Kind == ContactEventKind.Enter ? ev.PointCount : 0;
            var n = flip ? -ev.Normal : ev.Normal;
            _collision.SetPoint(0, new ContactPoint2D { Point = ev.P0, Normal = n });
            _collision.SetPoint(1, new ContactPoint2D { Point = ev.P1, Normal = n });
            try
            {
                if (kind == ComponentCallbacks.CollisionEnter) c.OnCollisionEnter2D(_collision);
                else c.OnCollisionExit2D(_collision);
            }
            catch (Exception ex) when (!_runtime.RethrowComponentExceptions)
            {
                _runtime.Log.Error($"{c} failed in a collision callback: {ex}");
            }
        }
    }
}
