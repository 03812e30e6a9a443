namespace Ragbrawl.Game.Weapons.Portals;

/// <summary>
/// A launched projectile that, at set steps of its flight, moves the fighter who launched it
/// toward where it has flown: the fields and the shared counting of <see cref="teleport"/> and
/// <see cref="teleportKnife"/>, which differ in their timings, in how far they carry, and in
/// the knife's care over where its fighter lands (the hooks below).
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

    /// <summary>Measures the flight and sends the fighter so that <see cref="Corps"/> lands on own position + <paramref name="share"/> × the distance flown (or where <see cref="Landing"/> puts it).</summary>
    protected void MoveFighter(float share, TransitSpares spares)
    {
        if (PointToChange == null || Corps == null) return;
        Vector2 own = Transform.Position2, from = Corps.Transform.Position2;
        DistanceToTeleport = own - from;
        var target = Landing(from, own + DistanceToTeleport * share, spares);
        Transit.MoveAll(PointToChange, target, from, spares);
        Moved(target);
    }

    /// <summary>Where the fighter's reference part is put, carried from <paramref name="from"/> toward <paramref name="target"/>.</summary>
    protected virtual Vector2 Landing(Vector2 from, Vector2 target, TransitSpares spares) => target;

    /// <summary>Just after the fighter was put with its reference part at <paramref name="target"/>.</summary>
    protected virtual void Moved(Vector2 target) { }

    /// <summary>Just before the fighter lands, its colliders still off.</summary>
    protected virtual void BeforeLanding(TransitSpares spares) { }

    /// <summary>Switches the fighter's colliders off for its transit.</summary>
    protected void SwitchOffFighter(TransitSpares spares)
    {
        if (PointToChange != null) Transit.SwitchOff(PointToChange, spares);
    }

    /// <summary>The fighter lands: colliders back, arrival velocity, and the projectile hides.</summary>
    protected void Arrive(TransitSpares spares)
    {
        BeforeLanding(spares);
        Transit.SwitchBackOn();
        if (PointToChange != null) Transit.SetVelocity(PointToChange, new Vector2(xVeloce / 1.1f, yVeloce / 1.1f), spares);
        GameObject.SetActive(false);
    }
}
