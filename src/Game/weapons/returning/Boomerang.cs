using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Weapons.Returning;

/// <summary>
/// The boomerang: held in the hand by a hinge, and thrown spinning along the aim by its ability
/// (no cooldown: it can be thrown again once caught). A steady pull toward the hand, growing with
/// the square of the distance, always acts; a strike on a fighter or a weapon makes it pass through
/// on the ghost layer for a few steps and calls a strong pull home every 38 steps until it is caught,
/// which happens as soon as it is within 5 units of the hand from its 21st step of flight on.
/// </summary>
public sealed class Boomerang : WeaponCycle
{
    public const float CatchDistance = 5f, PullScale = 5f;
    /// <summary>Steps of flight before a catch can happen (it can be caught from the 21st).</summary>
    public const int CatchAfter = 20;
    public const int PassThrough = 20, BackOnLayerAt = 2;
    public const int PullAfterBody = 80, PullAfterWeapon = 40, PullRepeat = 40, PullAt = 2;
    public const string ReturnLog = "BOOMERANG RETOURNE";

    // ----- set on the scene object ---------------------------------------------------------
    public Rigidbody2D? rb;
    /// <summary>The hand it returns to.</summary>
    public GameObject? bras;
    /// <summary>Holds it in the hand while switched on.</summary>
    public HingeJoint2D? BoomGrab;
    /// <summary>Throw impulse per unit of aim, N·s (and a fifth of the spin, N·m·s).</summary>
    public float speed;
    /// <summary>Strength of the pull home.</summary>
    public float retrunspeed;
    /// <summary>The second part, whose layer follows the boomerang's.</summary>
    public GameObject? AutreBoomerang;
    /// <summary>The strike effect.</summary>
    public GameObject? explosion;
    /// <summary>Fastest flight, units per second.</summary>
    public float MaxSpeed = 50f;
    /// <summary>Contact values while thrown and while held (knock on a weapon, damage).</summary>
    public float ThrownClash = 13f, ThrownDamage = 0.15f, HeldClash = 11.5f, HeldDamage = 0.145f;

    // ----- state ---------------------------------------------------------------------------
    public CollisionWeapon? BoomStat;
    public Vector2 power;
    public float Distance, Veloce;
    public int timeToRetakeBoomerang, timeRecoverBoomerang, TimeRepear;
    public int InitialLayer;

    public bool Held => BoomGrab != null && BoomGrab.Enabled;

    protected override void Start()
    {
        FindSharedObjects();
        if (rb == null) rb = GetComponent<Rigidbody2D>();
        BoomStat = GetComponent<CollisionWeapon>();
        InitialLayer = GameObject.Layer;
        if (BoomGrab != null) BoomGrab.Enabled = true;
    }

    private Vector2 Position => rb != null ? rb.Position : Transform.Position2;
    private Vector2 Home => bras != null ? bras.Transform.Position2 : Position;

    protected override void FixedUpdate()
    {
        if (rb == null) return;
        timeFirsAtt += 1;
        Distance = Vector2.Distance(Home, Position);
        rb.AddForce((Home - Position) * (retrunspeed * MathF.Abs(Distance / PullScale)));

        direction = Mathf.Normalized(ReadInput());
        if (direction != Vector2.Zero) power = direction;
        if (Held) ArmAndRelease();

        if (directionChosen)
        {
            source?.PlayOneShot(PowerAbility);
            if (Held) Throw();
        }
        if (!Held)
        {
            timeToRetakeBoomerang += 1;
            if (timeToRetakeBoomerang > CatchAfter && Distance < CatchDistance) Catch();
        }

        Veloce = rb.Velocity.Length();
        if (Veloce > MaxSpeed) rb.Velocity *= MaxSpeed / Veloce;

        if (TimeRepear > 0) TimeRepear -= 1;
        if (TimeRepear <= BackOnLayerAt) SetLayer(InitialLayer);

        if (timeRecoverBoomerang > 0)
        {
            timeRecoverBoomerang -= 1;
            if (timeRecoverBoomerang == PullAt)
            {
                Log.Debug(ReturnLog); // at every strong pull: a debug line, kept out of the log file
                rb.AddForce((Home - Position) * (retrunspeed * 3f), ForceMode2D.Impulse);
                if (!Held) timeRecoverBoomerang = PullRepeat;
            }
        }
    }

    private void Throw()
    {
        directionChosen = false;
        BoomGrab!.Enabled = false;
        rb!.AddForce(power * speed, ForceMode2D.Impulse);
        rb.AddTorque(speed * 5f, ForceMode2D.Impulse);
        timeRecoverBoomerang = 0;
        SetContact(ThrownClash, ThrownDamage);
    }

    private void Catch()
    {
        BoomGrab!.Enabled = true;
        timeToRetakeBoomerang = 0;
        directionChosen = false;
        SetContact(HeldClash, HeldDamage);
    }

    private void SetContact(float clash, float damage)
    {
        if (BoomStat == null) return;
        BoomStat.chocpowerWeapon = clash;
        BoomStat.DAMAGE = damage;
    }

    private void SetLayer(int layer)
    {
        if (GameObject.Layer != layer) GameObject.Layer = layer;
        if (AutreBoomerang != null && AutreBoomerang.Layer != layer) AutreBoomerang.Layer = layer;
    }

    protected override void OnCollisionEnter2D(Collision2D hit)
    {
        if (Held || rb == null) return;
        int layer = hit.GameObject.Layer;
        bool body = layer == Layers.BlueBody || layer == Layers.RedBody;
        if (!body && hit.GameObject.Tag != Tags.Arme) return;
        SetLayer(Layers.Ghost);
        TimeRepear = PassThrough;
        timeRecoverBoomerang = body ? PullAfterBody : PullAfterWeapon;
        for (int i = 0; i < hit.ContactCount; i++)
        {
            if (explosion != null) Pool.Show(explosion, hit.GetContact(i).Point, 0f);
            if (!body) rb.AddForce((Home - Position) * (retrunspeed / 7f * MathF.Abs(Distance / PullScale)), ForceMode2D.Impulse);
        }
    }
}
