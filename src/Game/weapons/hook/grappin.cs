namespace Ragbrawl.Game.Weapons.Hook;

/// <summary>
/// The grappling hook. At rest the hook (<see cref="GrabStatic"/>) hangs from the hand and is
/// steered like any weapon; releasing the ability shoots the flying hook (<see cref="GrabShoot"/>,
/// this component's own body) along the aim with the rope drawn to the arm. A hook that bites
/// into a wall, floor, block, weapon or fighter sticks, and for a time proportional to the rope's
/// length the arm is hauled along the rope (a long rope is also reeled in from the hook's end).
/// It comes back when the rope is shorter than 2, when it meets something untagged, or on time.
/// It never sets its cooldown, so it can be armed whenever the hook is home.
/// </summary>
public sealed class grappin : WeaponCycle
{
    /// <summary>Steps a shot hook flies before it comes back by itself (counted from the launch step).</summary>
    public const int FlightSteps = 60;
    /// <summary>Steps a hooked hook holds before it comes back by itself.</summary>
    public const int HoldSteps = 200;
    /// <summary>Pull steps per unit of rope.</summary>
    public const int PullPerUnit = 100;
    /// <summary>A rope shorter than this ends the pull.</summary>
    public const float ShortRope = 2f;
    /// <summary>A rope longer than this is also reeled in from the hook's end.</summary>
    public const float LongRope = 5f;
    /// <summary>Drag of a hook that has bitten.</summary>
    public const float StuckDrag = 100f, StuckAngularDrag = 50f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The arm the rope is tied to, which the pull hauls.</summary>
    public GameObject? bras;
    /// <summary>The rope: point 0 at the hook, point 1 at the arm.</summary>
    public LineRenderer? filDuGrappin;
    /// <summary>Steering factor of the flying hook and pull factor of the rope; negative pulls the arm toward the hook.</summary>
    public float speed;
    /// <summary>Launch factor, N·s per unit of aim.</summary>
    public float shoot;
    /// <summary>Steering factor of the resting hook, newtons per unit of aim.</summary>
    public float maniment;
    /// <summary>The hook as drawn and felt at rest, held in the hand.</summary>
    public GameObject? GrabStatic;
    /// <summary>The hook as drawn and felt in flight (this object).</summary>
    public GameObject? GrabShoot;
    /// <summary>Lit in the ready colour while the hook is home and can be shot.</summary>
    public SpriteRenderer? symboleUlt;

    // ----- state ---------------------------------------------------------------------------
    public Rigidbody2D? rb;
    /// <summary>Counts down every step; the hook never sets it.</summary>
    public int Cooldown;
    /// <summary>The aim memory: the last non-zero aim.</summary>
    public Vector2 power;
    /// <summary>Rope length: the distance from the hook to the arm.</summary>
    public float Distance;
    /// <summary>The hook is home and can be shot.</summary>
    public bool isGrab = true;
    /// <summary>Pull steps left; counts down every step without bound.</summary>
    public int GrabCount;
    /// <summary>Steps until the hook comes back by time-out.</summary>
    public int timeGrab;

    private Rigidbody2D? _arm, _static;
    private Collider2D? _staticCollider, _shootCollider;
    private SpriteRenderer? _staticSprite, _shootSprite;

    protected override void Start()
    {
        FindSharedObjects();
        rb = GetComponent<Rigidbody2D>();
        _arm = bras?.GetComponent<Rigidbody2D>();
        _static = GrabStatic?.GetComponent<Rigidbody2D>();
        _staticCollider = GrabStatic?.GetComponent<Collider2D>();
        _staticSprite = GrabStatic?.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        _shootCollider = GrabShoot?.GetComponent<Collider2D>();
        _shootSprite = GrabShoot?.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        SetShootPart(false);
        Show(filDuGrappin, false);
        Freeze(true);
        isGrab = true;
    }

    protected override void FixedUpdate()
    {
        Cooldown -= 1;
        timeFirsAtt += 1;
        Vector2 hook = Transform.Position2;
        Vector2 arm = bras?.Transform.Position2 ?? hook;
        SetRope(hook, arm);
        Distance = Vector2.Distance(arm, hook);

        direction = Mathf.Normalized(ReadInput());
        if (direction != Vector2.Zero) power = direction;
        rb?.AddForce(direction * (speed * Time.FixedDeltaTime));
        if (Cooldown <= 0) ArmAndRelease();
        if (symboleUlt != null) symboleUlt.Color = isGrab && timeFirsAtt > WarmUpSteps ? ReadyColour(!PlayerOneOrTwo) : new Color(0.3f, 0.3f, 0.3f);

        if (directionChosen)
        {
            if (isGrab) Launch();
            isGrab = false;
        }

        GrabCount -= 1;
        if (GrabCount < 1) _static?.AddForce(direction * (maniment * Time.FixedDeltaTime));
        else
        {
            if (!isGrab) Pull(hook, arm);
            if (Distance < ShortRope) ComeHome();
        }

        if (timeGrab > 0)
        {
            timeGrab -= 1;
            if (timeGrab == 1)
            {
                if (directionChosen) StopHook();
                ComeHome();
            }
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.GameObject;
        if (Bites(other))
        {
            timeGrab = HoldSteps;
            if (GrabCount < 0)
            {
                GrabCount = (int)MathF.Round(Distance, MidpointRounding.AwayFromZero) * PullPerUnit;
                if (rb != null)
                {
                    rb.Drag = StuckDrag;
                    rb.AngularDrag = StuckAngularDrag;
                }
            }
            SetRope(Transform.Position2, Transform.Position2);
        }
        if (other.Tag == Tags.Untagged)
        {
            if (directionChosen) StopHook();
            ComeHome();
        }
    }

    /// <summary>What the hook bites into: walls, floors, blocks, weapons, side objects, fighters and grip surfaces.</summary>
    public static bool Bites(GameObject other) =>
        other.Tag is Tags.Mur or Tags.Rebond or Tags.Sol or Tags.Arme or Tags.Blue or Tags.Red
        || other.Layer is Layers.RedBody or Layers.BlueBody or Layers.Grippable;

    private void Launch()
    {
        timeGrab = FlightSteps;
        source?.PlayOneShot(PowerAbility);
        directionChosen = false;
        Vector2 hook = Transform.Position2;
        SetRope(hook, hook);
        if (_staticCollider != null) _staticCollider.Enabled = false;
        if (_staticSprite != null) _staticSprite.Enabled = false;
        SetShootPart(true);
        if (rb == null) return;
        rb.Drag = 0;
        rb.AngularDrag = 1;
        Freeze(false);
        if (GrabStatic != null)
        {
            rb.Position = GrabStatic.Transform.Position2;
            rb.Rotation = GrabStatic.Transform.Rotation;
        }
        rb.AddForce(power * (shoot * 1.2f), ForceMode2D.Impulse);
        Show(filDuGrappin, true);
    }

    /// <summary>
    /// Hauls the arm along the rope toward the hook by <see cref="speed"/> × ln(rope) a second (with
    /// a negative <see cref="speed"/>), and reels a long rope in from the hook's end.
    /// </summary>
    private void Pull(Vector2 hook, Vector2 arm)
    {
        var u = Mathf.Normalized(arm - hook);
        float dt = Time.FixedDeltaTime;
        if (_arm != null && Distance > 0) _arm.MovePosition(_arm.Position + u * (speed * MathF.Log(Distance) * dt));
        if (Distance > LongRope) rb?.MovePosition(hook + u * (-0.25f * speed * dt));
    }

    private void StopHook()
    {
        directionChosen = false;
        if (rb != null) rb.Velocity = Vector2.Zero;
    }

    /// <summary>The rest state: the hand's hook back, the flying one hidden and held still, the rope gone.</summary>
    private void ComeHome()
    {
        if (_staticCollider != null) _staticCollider.Enabled = true;
        if (_staticSprite != null) _staticSprite.Enabled = true;
        SetShootPart(false);
        Freeze(true);
        Show(filDuGrappin, false);
        isGrab = true;
        GrabCount = 0;
        Vector2 hook = Transform.Position2;
        SetRope(hook, hook);
    }

    private void SetShootPart(bool on)
    {
        if (_shootCollider != null) _shootCollider.Enabled = on;
        if (_shootSprite != null) _shootSprite.Enabled = on;
    }

    private void Freeze(bool still)
    {
        var body = GrabShoot?.GetComponent<Rigidbody2D>();
        if (body != null) body.Constraints = still ? RigidbodyConstraints2D.FreezeAll : RigidbodyConstraints2D.None;
    }

    private void SetRope(Vector2 hook, Vector2 arm)
    {
        if (filDuGrappin == null) return;
        filDuGrappin.SetPosition(0, new Vector3(hook, -2));
        filDuGrappin.SetPosition(1, new Vector3(arm, -2));
    }

    private static void Show(Renderer? r, bool on)
    {
        if (r != null) r.Enabled = on;
    }
}
