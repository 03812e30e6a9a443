using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Ragbrawl.Engine;

/// <summary>
/// The physics library's working stores, kept from one world to the next. Every scene load (each
/// round of a fight) makes a new world, and a new world starts with an empty contact pool and
/// small broad-phase buffers that fill as the fight goes on: until they have, a body placed by
/// code or moved to another layer makes contact objects, or grows a buffer, inside the step of
/// whatever component moved it. The reserve hands each new world the contact objects the worlds
/// before it made (never fewer than <see cref="ContactFloor"/>) and buffers as large as any of
/// them grew theirs (never smaller than the floors), so a round's steps make none of them.
/// Neither changes what the world does: a pooled contact is reset as a new one is, and the
/// buffers are only bigger.
/// The pool and the buffers are private to the library: they are reached by name, for the
/// library version the engine is built on (the physics tests fail at once on one without them).
/// </summary>
internal sealed class PhysicsReserve
{
    /// <summary>A duel has up to some 250 contacts at once; its first round starts with room for them.</summary>
    internal const int ContactFloor = 256;
    internal const int MoveFloor = 256;
    internal const int PairFloor = 2048;

    private Contact? _first; // a chain through Next, ending in null
    private int _count;
    private int _moveCapacity = MoveFloor, _pairCapacity = PairFloor;

    /// <summary>Contact objects held for the next world.</summary>
    public int Contacts => _count;

    /// <summary>Fills a new world's contact pool and sizes its broad-phase buffers, before anything is in it.</summary>
    public void Supply(World world)
    {
        for (; _count < ContactFloor; _count++) Push(NewContact(null, 0, null, 0));
        var pool = ContactPool(world.ContactManager);
        for (var c = _first; c != null;)
        {
            var next = c.Next;
            SetNext(c, pool.Next);
            SetNext(pool, c);
            c = next;
        }
        _first = null;
        _count = 0;
        if (world.ContactManager.BroadPhase is DynamicTreeBroadPhase<FixtureProxy> bp && BroadPhaseStores<FixtureProxy>.MoveCount(bp) == 0)
        {
            BroadPhaseStores<FixtureProxy>.MoveBuffer(bp) = new int[_moveCapacity];
            BroadPhaseStores<FixtureProxy>.MoveCapacity(bp) = _moveCapacity;
            PairBuffer.SetValue(bp, Array.CreateInstance(PairBuffer.FieldType.GetElementType()!, _pairCapacity));
            BroadPhaseStores<FixtureProxy>.PairCapacity(bp) = _pairCapacity;
        }
    }

    /// <summary>Takes back the contact objects of a world whose bodies are all gone, and notes how far its buffers grew.</summary>
    public void Collect(World world)
    {
        var pool = ContactPool(world.ContactManager);
        for (var c = pool.Next; c != pool;)
        {
            var next = c.Next;
            // Cleared of the old world's fixtures, so the reserve holds nothing of that world.
            Reset(c, null, 0, null, 0);
            Push(c);
            _count++;
            c = next;
        }
        SetNext(pool, pool);
        if (world.ContactManager.BroadPhase is DynamicTreeBroadPhase<FixtureProxy> bp)
        {
            _moveCapacity = Math.Max(_moveCapacity, BroadPhaseStores<FixtureProxy>.MoveCapacity(bp));
            _pairCapacity = Math.Max(_pairCapacity, BroadPhaseStores<FixtureProxy>.PairCapacity(bp));
        }
    }

    private void Push(Contact c)
    {
        SetNext(c, _first);
        _first = c;
    }

    // The pair buffer's element type is internal to the library, so no accessor can name the field's type.
    private static readonly System.Reflection.FieldInfo PairBuffer =
        typeof(DynamicTreeBroadPhase<FixtureProxy>).GetField("_pairBuffer", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)
        ?? throw new MissingFieldException("DynamicTreeBroadPhase", "_pairBuffer");

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_contactPoolList")]
    private static extern ref ContactListHead ContactPool(ContactManager manager);

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern Contact NewContact(Fixture? fixtureA, int indexA, Fixture? fixtureB, int indexB);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "Reset")]
    private static extern void Reset(Contact contact, Fixture? fixtureA, int indexA, Fixture? fixtureB, int indexB);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_Next")]
    private static extern void SetNext(Contact contact, Contact? next);

    private static class BroadPhaseStores<T> where T : struct
    {
        [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_moveBuffer")]
        public static extern ref int[] MoveBuffer(DynamicTreeBroadPhase<T> broadPhase);

        [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_moveCapacity")]
        public static extern ref int MoveCapacity(DynamicTreeBroadPhase<T> broadPhase);

        [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_moveCount")]
        public static extern ref int MoveCount(DynamicTreeBroadPhase<T> broadPhase);

        [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_pairCapacity")]
        public static extern ref int PairCapacity(DynamicTreeBroadPhase<T> broadPhase);
    }
}
