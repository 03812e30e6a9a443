using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Fighter;

/// <summary>
/// A fighter's steering: each physics step it turns the joystick (or the computer's seek rule)
/// into <see cref="direction"/>, drives the steering point <see cref="rb"/> along it, turns the
/// head sprite to face it and runs the special-move bar. Weapons read <see cref="AI"/> and
/// <see cref="direction"/>; player two's instance sits on the object "Direction2".
/// </summary>
public sealed partial class PlayerDirection : Component
{
    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>false = player one (blue, left), true = player two (red, right).</summary>
    public bool PlayerOneOrTwo;
    /// <summary>Computer control in every mode.</summary>
    public bool AiMaster;
    /// <summary>Special-move bar on, and difficulty-weighted computer decisions.</summary>
    public bool IsHuman;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    /// <summary>What the computer seeks; when unset it seeks the object "Body" (player one's chest).</summary>
    public Transform? target;
    /// <summary>The steering point, moved every step.</summary>
    public Rigidbody2D? rb;
    /// <summary>Steering point speed, units per second.</summary>
    public float speed = 15f;
    /// <summary>The body that the jump pushes and the shield holds still.</summary>
    public Rigidbody2D? RelativeCorpsPoint;
    /// <summary>The special-move charge bar; its object is scaled by the charge.</summary>
    public SpriteRenderer? AbilityBarre;
    /// <summary>The shield bubble: its life (<see cref="Weapons.Effects.DestroyInTime"/>) and its growth (<see cref="Weapons.Shield.BouclierAbility"/>).</summary>
    public GameObject? Shield;
    /// <summary>The head sprite, mirrored to face the steering direction.</summary>
    public GameObject? _headPlayer;
    public AudioSource? source;
    public AudioClip? PowerJump, PowerBlock;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>Computer-controlled; read by weapons.</summary>
    public bool AI;
    public GameManager? SkinChoose;
    /// <summary>The steering output: unit length or zero, times <see cref="ability"/>; upward y times <see cref="DirectionHaut"/>.</summary>
    public Vector2 direction;
    /// <summary>Deviation added to the raw direction before normalising (computer decisions, confusion).</summary>
    public float Devx, Devy;
    /// <summary>Standstill counter of the simple computer mode, decremented every step.</summary>
    public int PowerWeapon;
    /// <summary>Arm stun: divided by 1.4 every step; above 1 the steering point stays put.</summary>
    public float stunBras;
    /// <summary>Copy of the difficulty for the computer.</summary>
    public int Level;
    /// <summary>Steps left of the "recently grounded" window; the feet set it to 100.</summary>
    public int ColTime;
    /// <summary>1 while grounded recently, else 0; multiplies an upward steering component.</summary>
    public float DirectionHaut;
    /// <summary>Special-move charge, 0 to 45 steps.</summary>
    public int AbilityControl;
    /// <summary>The bar's fill ratio.</summary>
    public float lol;
    /// <summary>Steps left during which the body hangs still after a shield.</summary>
    public int timeShield;
    /// <summary>Shield recharge counter.</summary>
    public int ShieldIntensity;
    /// <summary>1 = move the steering point, 0 = hold it (computer decisions).</summary>
    public float PauseCherche;
    /// <summary>1 normally; a computer decision sets 0 to suppress one step of steering.</summary>
    public float ability;
    /// <summary>Decision weights: seek, wander, shield, jump, suppress, idle.</summary>
    public int R_Cherche, R_Random, R_Shield, R_Jump, R_Ability, R_Rienfaire;

    /// <summary>Charge steps that fire the special move.</summary>
    public const int FullCharge = 45;
    /// <summary>Impulse of the charged jump, per unit of direction.</summary>
    public const float JumpImpulse = 175f;

    private GameObject? _fallbackTarget;
    private Vector2 _lastGoal;

    protected override void Start()
    {
        PauseCherche = 1;
        ability = 1;
        if (source == null) source = Find("SoundEffect")?.GetComponent<AudioSource>();
        ShieldIntensity = 40;
        SkinChoose = Find("GameManager")?.GetComponent<GameManager>();
        bool onePlayer = SkinChoose != null && SkinChoose.OnePlayer;
        AI = (onePlayer && PlayerOneOrTwo) || AiMaster;
        if (AI)
        {
            int L = SkinChoose?.LevelFor(PlayerOneOrTwo) ?? 1;
            SetLevel(L);
            InvokeRepeating(nameof(lul), 0.5f, 0.5f);
        }
    }

    /// <summary>The start-up decision weights for difficulty <paramref name="L"/>.</summary>
    internal void SetLevel(int L)
    {
        R_Cherche = 11 * L + 5;
        R_Random = 27 - 3 * L;
        Level = L;
        R_Shield = 3 * L + 3;
        R_Jump = 2 * L;
        R_Ability = L * L + 15;
        R_Rienfaire = 4 * (9 - L);
        Skill = ComputerSkill.ForLevel(L);
    }

    protected override void FixedUpdate()
    {
        PowerWeapon -= 1;
        stunBras /= 1.4f;

        var d = AI ? SeekDirection() : JoystickDirection();
        d = Mathf.Normalized(d + new Vector2(Devx, Devy)) * ability;
        if (AI && IsHuman && d != Vector2.Zero) d = MindTheGap(d, _lastGoal);
        if (d.Y > 0) d.Y *= DirectionHaut;
        direction = d;

        if (IsHuman) SpecialMoveBar();

        if (ColTime > 0)
        {
            DirectionHaut = 1;
            ColTime -= 1;
        }
        else DirectionHaut = 0;

        if (stunBras <= 1)
        {
            if (rb != null) rb.MovePosition(rb.Position + direction * (speed * PauseCherche * Time.FixedDeltaTime));
            ability = 1;
        }

        FaceHead();
    }

    private Vector2 JoystickDirection()
    {
        bool right = PlayerOneOrTwo || (SkinChoose != null && SkinChoose.OnePlayer && !SkinChoose.LeftUser);
        Joystick? stick = right ? rightJoystick : leftJoystick;
        return stick == null ? Vector2.Zero : new Vector2(stick.inputVector.X, stick.inputVector.Y);
    }

    private Vector2 SeekDirection()
    {
        if (PowerWeapon >= 0) return Vector2.Zero;
        Vector2 goal;
        if (target != null && target.GameObject.IsAlive) goal = target.Position2;
        else
        {
            // Looked up each step, but the last hit is checked first so that a standing scene costs no search.
            if (_fallbackTarget == null || !_fallbackTarget.ActiveInHierarchy || _fallbackTarget.Name != "Body")
                _fallbackTarget = Find("Body");
            if (_fallbackTarget == null) return Vector2.Zero;
            goal = _fallbackTarget.Transform.Position2;
        }
        _lastGoal = SeenGoal(goal);
        return SeekToward(_lastGoal);
    }

    private void FaceHead()
    {
        if (_headPlayer == null) return;
        var t = _headPlayer.Transform;
        var s = t.LocalScale;
        float x = direction.X > 0 ? 1f : direction.X < 0 ? -1f : s.X;
        // Only a real change touches the transform: a scale write rebuilds shapes under it.
        if (s.X != x || s.Y != 1f || s.Z != 1f) t.LocalScale = new Vector3(x, 1f, 1f);
    }
}
