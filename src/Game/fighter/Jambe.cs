namespace Ragbrawl.Game.Fighter;

/// <summary>
/// One leg of the two-state walking cycle: the thigh swings back (state 1) or forward
/// (state 2) at <see cref="revSpeed"/>; the legs trade states when the steering pushes
/// sideways and they are splayed, and never stay in the same state. The foot's hinge limits
/// follow the steering so that the foot rolls the way the fighter goes.
/// </summary>
public sealed class Jambe : Component
{
    /// <summary>Steering or weapon push past this picks the foot's roll side.</summary>
    private const float RollThreshold = 0.1f;
    /// <summary>Steering or weapon push past this makes the legs step.</summary>
    private const float StepThreshold = 0.4f;
    /// <summary>Hip angle, degrees, at which a splayed leg takes its next step.</summary>
    private const float StepAngle = 45f;
    /// <summary>Foot roll range while walking, degrees.</summary>
    private const float WalkRoll = 90f;
    /// <summary>Foot roll range while standing, degrees.</summary>
    private const float StandRoll = 40f;

    /// <summary>The leg piece that is swung (the thigh).</summary>
    public Rigidbody2D? rb;
    public GameObject? jambe2;
    public Jambe? autrejambe;
    public GameObject? DirectionBras;
    public PlayerDirection? BrasMove;
    /// <summary>The foot whose hinge limits this leg sets.</summary>
    public GameObject? pied;
    /// <summary>Swing speed, degrees per second.</summary>
    public float revSpeed = 150f;
    /// <summary>Swing sense: −1 in state 1, +1 in state 2.</summary>
    public float direction;
    /// <summary>Walking state, 1 or 2.</summary>
    public int state = 1;
    /// <summary>Steps in the current state.</summary>
    public int time;
    /// <summary>This leg's hip angle at the start of the step, degrees.</summary>
    public float anglejambe;
    /// <summary>A push from the fighter's weapon that walks the legs like steering does.</summary>
    public Vector2 WeaponMoove;

    private HingeJoint2D? _hanche;
    private HingeJoint2D? _cheville;

    protected override void Start()
    {
        autrejambe = jambe2?.GetComponent<Jambe>();
        BrasMove = DirectionBras?.GetComponent<PlayerDirection>();
        _hanche = GetComponent<HingeJoint2D>();
        _cheville = pied?.GetComponent<HingeJoint2D>();
    }

    protected override void FixedUpdate()
    {
        if (_hanche != null) anglejambe = _hanche.JointAngle;
        if (rb != null) rb.MoveRotation(rb.Rotation + revSpeed * direction * Time.FixedDeltaTime);

        float dx = BrasMove?.direction.X ?? 0f;
        float wx = WeaponMoove.X;
        SetFootRoll(dx, wx);

        // State 1 swings back (clockwise), state 2 forward; the rules of one are the other's mirror.
        if (state == 1) Swing(1, 2, -1f, dx, wx);
        else if (state == 2) Swing(2, 1, 1f, dx, wx);
    }

    private void Swing(int own, int next, float sense, float dx, float wx)
    {
        direction = sense;
        time += 1;
        if (time >= 3 && autrejambe != null && autrejambe.state == own)
        {
            // Two legs never keep the same state: the one whose hip has not turned against its swing keeps it.
            if (sense * (HipAngle() - anglejambe) >= 0) autrejambe.state = next;
            else
            {
                state = next;
                autrejambe.state = own;
            }
        }
        // A leg swung past the step angle, the other past it the other way, and a sideways push: step.
        if (Steps(dx, wx) && -sense * HipAngle() > StepAngle && sense * OtherAngle() > StepAngle)
        {
            state = next;
            time = 0;
        }
    }

    private void SetFootRoll(float dx, float wx)
    {
        if (_cheville == null) return;
        float lower, upper;
        if (dx > RollThreshold || wx > RollThreshold) (lower, upper) = (0, WalkRoll);
        // The weapon test is against +0.1, so any weapon push short of that also rolls the foot this way.
        else if (dx < -RollThreshold || wx < RollThreshold) (lower, upper) = (-WalkRoll, 0);
        else (lower, upper) = (_cheville.LowerAngle, _cheville.UpperAngle);
        if (dx == 0 && wx == 0)
        {
            if (state == 1) (lower, upper) = (-StandRoll, 0);
            else if (state == 2) (lower, upper) = (0, StandRoll);
        }
        // Set once per step: the world drops a limit's held impulse whenever the limits change.
        _cheville.SetLimits(lower, upper);
    }

    private static bool Steps(float dx, float wx) => MathF.Abs(dx) > StepThreshold || MathF.Abs(wx) > StepThreshold;

    private float HipAngle() => _hanche == null ? 0f : _hanche.JointAngle;

    private float OtherAngle() => autrejambe?.anglejambe ?? 0f;
}
