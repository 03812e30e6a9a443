using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Weapons.Fists;

/// <summary>
/// The boxing gloves: the glove on the weapon hand is this object, the second glove sits on the
/// other hand, which follows the aim while the wielder touches the ground. The ability is a
/// jet-driven double punch along the aim; after 29 steps of punching both fists fly off as
/// projectiles and the gloves stay invisible and out of contact for 39 steps while they fly.
/// Its cooldown counts down only while positive, and arming waits until it is down to one.
/// </summary>
public sealed class Gauntlet : WeaponCycle
{
    public const int PunchSteps = 150;
    public const int Length = 239;
    /// <summary>The punch drives the gloves while its counter is above this.</summary>
    public const int DriveAbove = 120;
    /// <summary>The counter at which the fists are fired, and at which the gloves come back.</summary>
    public const int FireAt = 119, BackAt = 80;
    /// <summary>Launch impulse of a fired fist per unit of aim, N·s.</summary>
    public const float FistImpulse = 25f;
    /// <summary>Force of the knock-back field, newtons, and its radius, units.</summary>
    public const float KnockBackForce = 1060f, KnockBackRadius = 1.1f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The second glove and the hand that wears it.</summary>
    public GameObject? AutreGloves;
    public GameObject? AutreMain;
    /// <summary>The wielder's steering, whose ground timer lets the second hand follow the aim.</summary>
    public PlayerDirection? Directionplayer;
    /// <summary>Punch speed, units per second per unit of aim.</summary>
    public float speed;
    /// <summary>Speed of the second hand, units per second per unit of aim (divided by 1.7).</summary>
    public float speedMain;
    /// <summary>The two gloves' readiness pictures.</summary>
    public SpriteRenderer? imageGant, autreImageGant;
    /// <summary>The jet flames behind the gloves, and the fists fired at the end of the punch.</summary>
    public GameObject? Propulse1, Propulse2, PunchJet1, PunchJet2;
    /// <summary>The tie of the second glove to its hand, switched on at creation.</summary>
    public HingeJoint2D? BoomGrab;
    public PointEffector2D? KnockBack;
    public CircleCollider2D? KnockBackTaille;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>The first glove.</summary>
    public Rigidbody2D? rb;
    /// <summary>The last non-zero aim.</summary>
    public Vector2 power;
    /// <summary>Steps left of the punch.</summary>
    public int UltTime;
    /// <summary>Steps before the gloves can be armed again (down to one); counted only while positive.</summary>
    public int Cooldown;

    private Rigidbody2D? _otherGlove, _otherHand;
    private SpriteRenderer?[] _sprites = Array.Empty<SpriteRenderer?>();
    private Collider2D?[] _colliders = Array.Empty<Collider2D?>();

    protected override void Start()
    {
        FindSharedObjects();
        rb = GetComponent<Rigidbody2D>();
        if (KnockBack != null) KnockBack.ForceMagnitude = KnockBackForce;
        if (KnockBackTaille != null) KnockBackTaille.Radius = KnockBackRadius;
        if (BoomGrab != null) BoomGrab.Enabled = true;
        _otherGlove = AutreGloves?.GetComponent<Rigidbody2D>();
        _otherHand = AutreMain?.GetComponent<Rigidbody2D>();
        _sprites = new[] { imageGant, autreImageGant };
        _colliders = new Collider2D?[] { GetComponent<Collider2D>(), AutreGloves?.GetComponent<Collider2D>() };
    }

    protected override void FixedUpdate()
    {
        timeFirsAtt += 1;
        if (Directionplayer != null && Directionplayer.ColTime > 0 && _otherHand != null)
            _otherHand.MovePosition(_otherHand.Position + direction * (speedMain / 1.7f * Time.FixedDeltaTime));

        direction = Mathf.Normalized(ReadInput());
        if (direction != Vector2.Zero) power = direction;
        // Arming waits for the cooldown; a release needs an armed glove, which only a spent cooldown gives.
        if (Cooldown <= 1) ArmAndRelease();

        if (directionChosen)
        {
            SetGloveColour(Color.Black);
            source?.PlayOneShot(PowerAbility);
            directionChosen = false;
            UltTime = PunchSteps;
            Cooldown = Length;
        }
        else if (Cooldown > 0)
        {
            Cooldown -= 1;
            if (Cooldown == 1) SetGloveColour(Color.White);
        }

        if (UltTime > 0) Punch();
    }

    private void Punch()
    {
        UltTime -= 1;
        float dt = Time.FixedDeltaTime;
        if (UltTime > DriveAbove)
        {
            _otherGlove?.MovePosition(_otherGlove.Position + power * (speed * dt));
            rb?.MovePosition(rb.Position + power * (speed / 1.2f * dt));
            Propulse1?.SetActive(true);
            Propulse2?.SetActive(true);
        }
        else if (UltTime == FireAt)
        {
            ShowGloves(false);
            Propulse1?.SetActive(false);
            Propulse2?.SetActive(false);
            PunchJet1?.SetActive(false);
            PunchJet2?.SetActive(false);
            float angle = MathF.Atan2(power.Y, power.X) * Mathf.Rad2Deg;
            Fire(PunchJet1, Transform.Position, angle);
            if (AutreGloves != null) Fire(PunchJet2, AutreGloves.Transform.Position, angle);
        }
        else if (UltTime == BackAt) ShowGloves(true);
    }

    private void Fire(GameObject? fist, Vector3 from, float angle)
    {
        if (fist == null) return;
        Pool.Show(fist, new Vector2(from.X, from.Y), angle + 90f);
        fist.GetComponent<Rigidbody2D>()?.AddForce(power * FistImpulse, ForceMode2D.Impulse);
    }

    private void ShowGloves(bool on)
    {
        for (int i = 0; i < _sprites.Length; i++)
            if (_sprites[i] != null) _sprites[i]!.Enabled = on;
        for (int i = 0; i < _colliders.Length; i++)
            if (_colliders[i] != null) _colliders[i]!.Enabled = on;
    }

    private void SetGloveColour(Color c)
    {
        if (imageGant != null) imageGant.Color = c;
        if (autreImageGant != null) autreImageGant.Color = c;
    }
}
