using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Weapons.Bow;

/// <summary>
/// The bow. While the joystick is pushed it shoots an arrow from its pool every 50 steps, pulls
/// the archer's arms into a drawing pose and draws the string to the drawing hand. Its ability is
/// a ghost dash: the fighter, see-through at 35 % and out of the fighters' reach, is flung along
/// the aim for 60 steps. The ability's cooldown is its own (200), apart from the drawing's (30).
/// </summary>
public sealed class Arc : WeaponCycle
{
    public const int UltCooldown = 200;
    /// <summary>The ghost ends when the ability's cooldown comes down to this (60 steps after the release).</summary>
    public const int GhostEndsAt = 140;
    public const int DrawCooldown = 30;
    public const int ShotInterval = 50;
    /// <summary>The drawing sound plays this many steps after the last shot.</summary>
    public const int DrawSoundAt = 35;
    public const float GhostAlpha = 0.35f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The arrow pool.</summary>
    public GameObject?[] SuperBullet = Array.Empty<GameObject?>();
    /// <summary>Launch impulse in the arrow's own axes (× 1.23); y becomes <see cref="Speed"/> at each shot.</summary>
    public Vector2 BulletSpeed;
    public float Speed;
    /// <summary>Steering force factor, newtons per unit of aim.</summary>
    public float maniment;
    public Rigidbody2D? rb;
    /// <summary>The readiness indicator.</summary>
    public SpriteRenderer? gunsprite;
    /// <summary>Names of the drawing arm's forearm and hand, looked up by name.</summary>
    public string AvantBrasName = "", BrasName = "";
    /// <summary>The bow arm's forearm.</summary>
    public GameObject? AvantBras2;
    /// <summary>A joint held straight (±1°) while the bow is in hand.</summary>
    public GameObject? BrasCorrection;
    /// <summary>The two ends of the string.</summary>
    public GameObject? AttachFil1, AttachFil2;
    /// <summary>The string, through three points.</summary>
    public LineRenderer? ArcFil;
    /// <summary>The fighter's root, whose pictures and pieces the ghost dash changes.</summary>
    public GameObject? PlayerParent;
    /// <summary>The torso the dash flings.</summary>
    public GameObject? Corps;
    /// <summary>Dash impulse per unit of aim, N·s.</summary>
    public float dash;

    // ----- state ---------------------------------------------------------------------------
    public GameObject? AvantBras, Bras;
    /// <summary>Steps since the last shot.</summary>
    public int CoolDownShoot;
    /// <summary>Steps until the bow is drawn again.</summary>
    public int Cooldown;
    /// <summary>Steps until the ability can be armed again.</summary>
    public int CooldownUlt;
    /// <summary>The aim memory.</summary>
    public Vector2 Power;

    private readonly FighterGhost _ghost = new();
    private Rigidbody2D? _drawArm, _drawHand, _bowArm, _torso;

    protected override void Start()
    {
        FindSharedObjects();
        if (rb == null) rb = GetComponent<Rigidbody2D>();
        if (BrasCorrection?.GetComponent<HingeJoint2D>() is { } hinge) hinge.SetLimits(-1f, 1f);
        if (PlayerParent != null) _ghost.Gather(PlayerParent, PlayerOneOrTwo);
        _bowArm = AvantBras2?.GetComponent<Rigidbody2D>();
        _torso = Corps?.GetComponent<Rigidbody2D>();
    }

    protected override void FixedUpdate()
    {
        Cooldown -= 1;
        CooldownUlt -= 1;
        CoolDownShoot += 1;
        timeFirsAtt += 1;
        if (CooldownUlt == GhostEndsAt) _ghost.Set(false);
        if (CooldownUlt < 0 && gunsprite != null) gunsprite.Color = PlayerOneOrTwo ? new Color(1, 0, 0) : new Color(0, 0.7f, 1);
        if (Cooldown <= 190 && !RoundState.IsStopped(Runtime) && rb != null) rb.Constraints = RigidbodyConstraints2D.None;

        FindArms();
        direction = Mathf.Normalized(ReadInput());
        rb?.AddForce(direction * (maniment * Time.FixedDeltaTime));
        if (direction != Vector2.Zero) Power = direction;

        if (Cooldown <= 0 && direction.Length() > ArmLength) DrawingPose(direction);
        if (CooldownUlt < 0) ArmAndRelease();
        if (directionChosen) GhostDash();
        if (timeFirsAtt > WarmUpSteps && direction != Vector2.Zero) Shoot();
    }

    /// <summary>The drawing arm's forearm back against the aim, its hand up toward the string, the bow arm out along the aim.</summary>
    private void DrawingPose(Vector2 d)
    {
        _drawArm?.AddForce(new Vector2(-d.X * 100, (0.2f - d.Y) * 100));
        _drawHand?.AddForce(new Vector2(d.X * 100 / 3, (d.Y + 0.4f) * 100 / 3));
        _bowArm?.AddForce(new Vector2(d.X * 25, (d.Y + 0.4f) * 25));
    }

    private void GhostDash()
    {
        directionChosen = false;
        CooldownUlt = UltCooldown;
        if (gunsprite != null) gunsprite.Color = Color.Black;
        _ghost.Set(true, GhostAlpha);
        _torso?.AddForce(Power * dash, ForceMode2D.Impulse);
    }

    private void Shoot()
    {
        if (CoolDownShoot == DrawSoundAt) source?.PlayOneShot(PowerAbility);
        if (CoolDownShoot < ShotInterval) return;
        CoolDownShoot = 0;
        var arrow = Pool.TakeFree(SuperBullet);
        if (arrow == null) return;
        Cooldown = DrawCooldown;
        Vector2 at = Transform.Position2 + Mathf.Rotate(new Vector2(0, 0.5f), Transform.Rotation);
        Pool.Show(arrow, at, Transform.Rotation);
        BulletSpeed.Y = Speed;
        arrow.GetComponent<Rigidbody2D>()?.AddRelativeForce(BulletSpeed * 1.23f, ForceMode2D.Impulse);
        if (rb != null) rb.Constraints |= RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>The arms by name, found again only when the last ones went.</summary>
    private void FindArms()
    {
        if (AvantBras == null || !AvantBras.IsAlive)
        {
            AvantBras = Find(AvantBrasName);
            _drawArm = AvantBras?.GetComponent<Rigidbody2D>();
        }
        if (Bras == null || !Bras.IsAlive)
        {
            Bras = Find(BrasName);
            _drawHand = Bras?.GetComponent<Rigidbody2D>();
        }
    }

    /// <summary>The string: straight between its ends, or drawn to the drawing hand while the bow is drawn and aimed.</summary>
    protected override void LateUpdate()
    {
        if (ArcFil == null || Cooldown >= 50 || AttachFil1 == null || AttachFil2 == null) return;
        var end1 = new Vector3(AttachFil1.Transform.Position2, -2);
        ArcFil.SetPosition(0, end1);
        ArcFil.SetPosition(1, end1);
        ArcFil.SetPosition(2, new Vector3(AttachFil2.Transform.Position2, -2));
        if (Cooldown <= 0 && direction.Length() > ArmLength && Bras != null) ArcFil.SetPosition(1, new Vector3(Bras.Transform.Position2, -2));
    }

    /// <summary>A bow taken out of the fight mid-dash gives its wielder back.</summary>
    protected override void OnDisable() => _ghost.Set(false);
}
