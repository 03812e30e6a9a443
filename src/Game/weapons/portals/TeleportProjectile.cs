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
        if (stopShortOfSolid) target = ShortOfSolid(from, target);
        Transit.MoveAll(PointToChange, target, from, spares);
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
        var way = to - from;
        float length = way.Length();
        if (length < 1e-4f) return to;
        var direction = way / length;
        var hit = GameObject.Scene.Physics.Raycast(from, direction, length, Solid);
        return hit.Hit ? from + direction * MathF.Max(0, hit.Distance - SolidClearance) : to;
    }

    /// <summary>The fighter lands: colliders back, arrival velocity, and the projectile hides.</summary>
    protected void Arrive(TransitSpares spares)
    {
        Transit.SwitchBackOn();
        if (PointToChange != null) Transit.SetVelocity(PointToChange, new Vector2(xVeloce / 1.1f, yVeloce / 1.1f), spares);
        GameObject.SetActive(false);
    }
}
