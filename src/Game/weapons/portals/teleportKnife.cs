namespace Ragbrawl.Game.Weapons.Portals;

/// <summary>
/// The knife's slash: from its first step its fighter loses its colliders (the slash itself keeps
/// its own), in its 8th step the fighter is carried past the slash by half the distance flown (never
/// through a wall or floor on the way: it stops short of it), and from its 15th it lands and the
/// slash hides. The fighter is put only where none of its parts lies deeper in the floor or the
/// other fighter than where it stood, and lands clear of them too.
/// </summary>
public sealed class teleportKnife : TeleportProjectile
{
    public const int MoveStep = 8;
    public const int ArriveStep = 15;

    /// <summary>Room kept between a carried fighter's reference part and the solid ground it is stopped at.</summary>
    public const float SolidClearance = 0.8f;

    /// <summary>Shares of a carry tried in turn, longest first, for one that lands the fighter clear.</summary>
    private static readonly float[] LandingShares = { 1f, 0.75f, 0.5f, 0.25f };

    /// <summary>Points round each part's centre that are looked at too: a part is a shape, not a point.</summary>
    private static readonly Vector2[] Around = { Vector2.Zero, new(0.3f, 0), new(-0.3f, 0), new(0, 0.3f), new(0, -0.3f) };

    /// <summary>Ground and fighters: what a carried fighter's parts must not be put inside.</summary>
    private const int Occupied = Layers.Floors | (1 << Layers.BlueBody) | (1 << Layers.RedBody);

    /// <summary>Lifts tried in turn, least first, for a fighter that sank into the floor on the way, units.</summary>
    private const float LiftStep = 0.1f, MostLift = 1f;

    /// <summary>Where the reference part was when the colliders went off, and where it was put down.</summary>
    private Vector2 _offAt, _putAt;
    /// <summary>Whether the fighter was put down this flight (and is still to land).</summary>
    private bool _moved;
    private int _occupiedOnLanding;

    protected override void FixedUpdate()
    {
        time += 1;
        if (time == 1)
        {
            SwitchOffFighter(TransitSpares.SliceTeleportation);
            if (Corps != null) _offAt = Corps.Transform.Position2;
        }
        if (time == MoveStep) MoveFighter(0.5f, TransitSpares.None);
        if (time >= ArriveStep) Arrive(TransitSpares.None);
    }

    protected override Vector2 Landing(Vector2 from, Vector2 target, TransitSpares spares)
    {
        // Knocked through a wall while its colliders were off: no carry, and back where it was, at rest.
        if (!Crossed(_offAt, from)) return from + ClearShift(PointToChange!, from, ShortOfSolid(from, target) - from);
        Transit.SetVelocity(PointToChange!, Vector2.Zero, spares);
        return _offAt;
    }

    protected override void Moved(Vector2 target)
    {
        _moved = true;
        _putAt = target;
        _occupiedOnLanding = OccupiedPoints(Transit.Bodies(PointToChange!), Vector2.Zero);
    }

    protected override void BeforeLanding(TransitSpares spares)
    {
        bool moved = _moved;
        _moved = false;
        if (!moved || PointToChange == null || Corps == null) return;
        var now = Corps.Transform.Position2;
        // The same on the way down to the landing.
        if (Crossed(_putAt, now)) Transit.MoveAll(PointToChange, _putAt, now, spares);
        LiftOutOfTheFloor(PointToChange, spares);
    }

    /// <summary>
    /// Between the move and the landing the fighter falls with its colliders off, and the other
    /// fighter may walk into it; one deeper in the floor or the other fighter at its landing than
    /// when it was put down is lifted out, by the least lift that does.
    /// </summary>
    private void LiftOutOfTheFloor(GameObject root, TransitSpares spares)
    {
        var bodies = Transit.Bodies(root);
        if (bodies.Count == 0 || OccupiedPoints(bodies, Vector2.Zero) <= _occupiedOnLanding) return;
        for (float lift = LiftStep; lift <= MostLift + 1e-4f; lift += LiftStep)
        {
            var up = new Vector2(0, lift);
            if (OccupiedPoints(bodies, up) > _occupiedOnLanding) continue;
            var reference = bodies[0].Position;
            Transit.MoveAll(root, reference + up, reference, spares);
            return;
        }
    }

    /// <summary>Whether the way from <paramref name="a"/> to <paramref name="b"/> passes through a wall or floor.</summary>
    private bool Crossed(Vector2 a, Vector2 b) => SolidOnTheWay(a, b, out _).Hit;

    /// <summary>The first wall or floor on the straight way from <paramref name="from"/> to <paramref name="to"/> (none when they are one point).</summary>
    private RaycastHit2D SolidOnTheWay(Vector2 from, Vector2 to, out Vector2 direction)
    {
        var way = to - from;
        float length = way.Length();
        direction = length < 1e-4f ? Vector2.Zero : way / length;
        return length < 1e-4f ? default : GameObject.Scene.Physics.Raycast(from, direction, length, Layers.Floors);
    }

    /// <summary>
    /// <paramref name="to"/>, or the point short of the first wall or floor on the way from
    /// <paramref name="from"/>: a carry that goes past where its projectile flew must not put the
    /// fighter through a wall (with its colliders off it would land inside or beyond it).
    /// </summary>
    private Vector2 ShortOfSolid(Vector2 from, Vector2 to)
    {
        var hit = SolidOnTheWay(from, to, out var direction);
        return hit.Hit ? from + direction * MathF.Max(0, hit.Distance - SolidClearance) : to;
    }

    /// <summary>
    /// The longest part of <paramref name="shift"/> (from <paramref name="from"/>, already short of
    /// any wall) that puts the fighter no deeper into the ground or the other fighter than it stands
    /// now: a part put inside another shape while the colliders are off is thrown out of it, and the
    /// fighter with it, the moment they come back on. A carry that ends inside something is
    /// shortened, or keeps only its sideways part where that is clear (one aimed down into the floor
    /// slides along it); where nothing is clear the fighter stays.
    /// </summary>
    private Vector2 ClearShift(GameObject root, Vector2 from, Vector2 shift)
    {
        var bodies = Transit.Bodies(root);
        int standing = OccupiedPoints(bodies, Vector2.Zero);
        // The sideways way is a way of its own: it too stops short of a wall.
        var sideways = ShortOfSolid(from, from + new Vector2(shift.X, 0)) - from;
        foreach (float share in LandingShares)
        {
            if (OccupiedPoints(bodies, shift * share) <= standing) return shift * share;
            if (OccupiedPoints(bodies, sideways * share) <= standing) return sideways * share;
        }
        return Vector2.Zero;
    }

    private int OccupiedPoints(List<Rigidbody2D> bodies, Vector2 shift)
    {
        var physics = GameObject.Scene.Physics;
        int occupied = 0;
        for (int i = 0; i < bodies.Count; i++)
        {
            var at = bodies[i].Position + shift;
            for (int k = 0; k < Around.Length; k++)
                if (physics.OverlapPoint(at + Around[k], Occupied) != null) occupied++;
        }
        return occupied;
    }
}
