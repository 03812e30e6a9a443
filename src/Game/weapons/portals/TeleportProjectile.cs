namespace Ragbrawl.Game.Weapons.Portals;

/// <summary>
/// A launched projectile that, at set steps of its flight, moves the fighter who launched it
/// toward where it has flown: the fields and the shared counting of <see cref="teleport"/> and
/// <see cref="teleportKnife"/>, which differ only in their timings and in how far they carry.
/// </summary>
public abstract class TeleportProjectile : Component
{
    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The caster's reference body part, from which the distance flown is measured.</summary>
    public GameObject? Corps;
    /// <summary>The root of the fighter to move.</summary>
    public GameObject? PointToChange;
    /// <summary>The velocity the moved fighter is given on arrival, before the ÷ 1.1.</summary>
    public float xVeloce, yVeloce;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>Own position less the position of <see cref="Corps"/>, measured when the fighter is moved.</summary>
    public Vector2 DistanceToTeleport;
    /// <summary>Steps since shown.</summary>
    public int time;

    protected readonly FighterTransit Transit = new();

    protected override void OnEnable() => time = 0;

    protected override void OnDisable()
    {
        time = 0;
        // Hidden mid-flight (a new round, a pool drop): the fighter must not stay without colliders.
        Transit.SwitchBackOn();
    }

    /// <summary>Measures the flight and sends the fighter so that <see cref="Corps"/> lands on own position + <paramref name="share"/> × the distance flown.</summary>
    protected void MoveFighter(float share, TransitSpares spares, bool stopShortOfSolid = false)
    {
        if (PointToChange == null || Corps == null) return;
        Vector2 own = Transform.Position2, from = Corps.Transform.Position2;
        DistanceToTeleport = own - from;
        var target = own + DistanceToTeleport * share;
        _landsClear = stopShortOfSolid;
        if (stopShortOfSolid)
        {
            // Knocked through a wall while its colliders were off: no carry, and back where it was, at rest.
            if (Crossed(_offAt, from))
            {
                target = _offAt;
                Transit.SetVelocity(PointToChange, Vector2.Zero, spares);
            }
            else target = from + ClearShift(PointToChange, from, ShortOfSolid(from, target) - from);
        }
        Transit.MoveAll(PointToChange, target, from, spares);
        if (!stopShortOfSolid) return;
        _putAt = target;
        _occupiedOnLanding = OccupiedPoints(Transit.Bodies(PointToChange), Vector2.Zero);
    }

    /// <summary>Switches the fighter's colliders off for its transit, noting where its reference part was.</summary>
    protected void SwitchOffFighter(TransitSpares spares)
    {
        if (PointToChange == null) return;
        Transit.SwitchOff(PointToChange, spares);
        if (Corps != null) _offAt = Corps.Transform.Position2;
    }

    private Vector2 _offAt, _putAt;

    /// <summary>Whether the way from <paramref name="a"/> to <paramref name="b"/> passes through a wall or floor.</summary>
    private bool Crossed(Vector2 a, Vector2 b) => SolidOnTheWay(a, b, out _).Hit;

    /// <summary>The first wall or floor on the straight way from <paramref name="from"/> to <paramref name="to"/> (none when they are one point).</summary>
    private RaycastHit2D SolidOnTheWay(Vector2 from, Vector2 to, out Vector2 direction)
    {
        var way = to - from;
        float length = way.Length();
        direction = length < 1e-4f ? Vector2.Zero : way / length;
        return length < 1e-4f ? default : GameObject.Scene.Physics.Raycast(from, direction, length, Solid);
    }

    private bool _landsClear;
    private int _occupiedOnLanding;
    /// <summary>Lifts tried in turn, least first, for a fighter that sank into the floor on the way, units.</summary>
    private const float LiftStep = 0.1f, MostLift = 1f;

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

    /// <summary>Room kept between a carried fighter's reference part and the solid ground it is stopped at.</summary>
    public const float SolidClearance = 0.8f;

    private static readonly int Solid = LayerMask.Of(Layers.Ground, Layers.Grippable);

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

    /// <summary>Shares of a carry tried in turn, longest first, for one that lands the fighter clear.</summary>
    private static readonly float[] LandingShares = { 1f, 0.75f, 0.5f, 0.25f };

    /// <summary>Points round each part's centre that are looked at too: a part is a shape, not a point.</summary>
    private static readonly Vector2[] Around = { Vector2.Zero, new(0.3f, 0), new(-0.3f, 0), new(0, 0.3f), new(0, -0.3f) };

    /// <summary>Ground and fighters: what a carried fighter's parts must not be put inside.</summary>
    private static readonly int Occupied = LayerMask.Of(Layers.Ground, Layers.Grippable, Layers.BlueBody, Layers.RedBody);

    /// <summary>
    /// The longest part of <paramref name="shift"/> (from <paramref name="from"/>, already short of any wall) that puts the fighter no deeper into the ground
    /// or the other fighter than it stands now: a part put inside another shape while the colliders
    /// are off is thrown out of it, and the fighter with it, the moment they come back on. A carry
    /// that ends inside something is shortened, or keeps only its sideways part where that is
    /// clear (one aimed down into the floor slides along it); where nothing is clear the fighter stays.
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

    /// <summary>The fighter lands: colliders back, arrival velocity, and the projectile hides.</summary>
    protected void Arrive(TransitSpares spares)
    {
        if (_landsClear && PointToChange != null && Corps != null)
        {
            var now = Corps.Transform.Position2;
            // The same on the way down to the landing.
            if (Crossed(_putAt, now)) Transit.MoveAll(PointToChange, _putAt, now, spares);
            LiftOutOfTheFloor(PointToChange, spares);
        }
        _landsClear = false;
        Transit.SwitchBackOn();
        if (PointToChange != null) Transit.SetVelocity(PointToChange, new Vector2(xVeloce / 1.1f, yVeloce / 1.1f), spares);
        GameObject.SetActive(false);
    }
}
