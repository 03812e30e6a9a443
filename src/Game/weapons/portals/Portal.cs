using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Weapons.Portals;

/// <summary>
/// One of a linked pair of portals. A fighter's body part entering it sends the whole fighter to
/// the linked portal with its colliders off and its turning held for a few steps; an object
/// marked <see cref="teleportable"/> passes through on its own. Both portals then refuse entries
/// for a while, so a fighter is not bounced straight back. A portal whose link is not in play
/// shows its closed look and lets nothing through.
/// </summary>
public sealed class Portal : Component
{
    /// <summary>Steps both portals refuse entries after a fighter passes.</summary>
    public const int FighterRecovery = 50;
    /// <summary>Steps the exit refuses entries after a marked object passes.</summary>
    public const int ObjectRecovery = 15;
    /// <summary>Steps a passed fighter is held without colliders, counted down to 1 when it gets them back.</summary>
    public const int UndoSteps = 10;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The linked portal.</summary>
    public GameObject? AutrePortal;
    /// <summary>The closed look, shown while the linked portal is not in play.</summary>
    public GameObject? PortalFermer;
    /// <summary>Life in steps.</summary>
    public int timeToDesactive;
    /// <summary>The teleport sound.</summary>
    public AudioClip? PowerAbility1;
    public AudioSource? source;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>The linked portal's position less this one's.</summary>
    public Vector2 DistanceToTeleport;
    /// <summary>Steps during which this portal ignores entries.</summary>
    public int TimeRecup;
    /// <summary>Steps since shown.</summary>
    public int time;
    /// <summary>Steps left before the passed fighter gets its colliders back.</summary>
    public int TimeUndoRotation;
    /// <summary>The root of the last fighter that passed.</summary>
    public GameObject? ParentStick;
    /// <summary>The freezes of a marked object in transit, put back once it is moved.</summary>
    public RigidbodyConstraints2D ContraitePortail;
    public GameManager? gManag;

    private readonly FighterTransit _transit = new();

    private Portal? _linked;

    protected override void OnEnable()
    {
        TimeRecup = 0;
        time = 0;
        if (source == null) source = Find("SoundEffect")?.GetComponent<AudioSource>();
        gManag = Find("GameManager")?.GetComponent<GameManager>();
    }

    protected override void OnDisable() => TimeRecup = 0;

    protected override void FixedUpdate()
    {
        if (SceneManager.ActiveScene?.Name == SceneNames.Menu) return;
        bool linkInPlay = AutrePortal != null && AutrePortal.ActiveSelf;
        if (PortalFermer != null && PortalFermer.ActiveSelf == linkInPlay) PortalFermer.SetActive(!linkInPlay);
        if (TimeRecup > 0) TimeRecup -= 1;
        time += 1;
        if (time >= timeToDesactive && TimeUndoRotation == 0)
        {
            time = 0;
            GameObject.SetActive(false);
            return;
        }
        if (TimeUndoRotation > 0)
        {
            TimeUndoRotation -= 1;
            if (TimeUndoRotation == 1) GiveBodyBack();
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (TimeRecup != 0 || TimeUndoRotation != 0 || AutrePortal == null || !AutrePortal.ActiveSelf) return;
        if (SceneManager.ActiveScene?.Name == SceneNames.Menu) return;
        var entering = other.GameObject;
        Vector2 exit = AutrePortal.Transform.Position2;
        if (entering.GetComponent<teleportable>() != null)
        {
            var rb = other.AttachedRigidbody;
            if (rb == null) return;
            DistanceToTeleport = exit - Transform.Position2;
            ContraitePortail = rb.Constraints;
            rb.Constraints = ContraitePortail | RigidbodyConstraints2D.FreezeRotation;
            // Placed rather than driven: the world caps a body's travel at 2 units a step.
            rb.Position = Transform.Position2 + DistanceToTeleport;
            rb.Constraints = ContraitePortail;
            if (Linked() is { } link) link.TimeRecup = ObjectRecovery;
            return;
        }
        if (entering.Layer != Layers.BlueBody && entering.Layer != Layers.RedBody) return;
        var root = entering.Transform.Parent?.GameObject;
        if (root == null) return;

        TimeRecup = FighterRecovery;
        if (Linked() is { } linked) linked.TimeRecup = FighterRecovery;
        DistanceToTeleport = exit - Transform.Position2;
        ParentStick = root;
        _transit.SwitchOff(root, TransitSpares.None);
        var bodies = _transit.Bodies(root);
        for (int i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].GameObject.GetComponent<teleportable>() != null) continue;
            // One sound per piece moved: the pieces arrive together, so the sound lands as one loud pop.
            source?.PlayOneShot(PowerAbility1);
        }
        // The piece that went in comes out at the linked portal, the rest of the fighter round it.
        _transit.MoveAll(root, exit, entering.Transform.Position2, TransitSpares.None, freezeRotation: true, spareTeleportable: true);
        TimeUndoRotation = UndoSteps;
    }

    /// <summary>The passed fighter gets its colliders back and its freezes cleared (held still if the round is over).</summary>
    private void GiveBodyBack()
    {
        if (ParentStick == null || !ParentStick.IsAlive) return;
        _transit.SwitchBackOn();
        bool stopped = gManag != null && gManag._isStop;
        var bodies = _transit.Bodies(ParentStick);
        for (int i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].GameObject.GetComponent<Fighter.Pied>() is { } foot) foot.haut = false;
            bodies[i].Constraints = stopped ? RigidbodyConstraints2D.FreezeAll : RigidbodyConstraints2D.None;
        }
    }

    private Portal? Linked()
    {
        if (_linked == null || !ReferenceEquals(_linked.GameObject, AutrePortal)) _linked = AutrePortal?.GetComponent<Portal>();
        return _linked;
    }
}
