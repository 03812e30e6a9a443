namespace Ragbrawl.Game.Arena;

/// <summary>
/// A slowly turning round platform: it rests for the first 150 steps of a round, then turns by
/// <see cref="turnSpeed"/> every step, in a direction drawn at start (reversed 4 times in 10).
/// With a kinematic body on the object the turn goes through the body, so whoever stands on the
/// platform is carried by it instead of being pushed through.
/// </summary>
public sealed class roundGo : Component
{
    /// <summary>Resting steps before the platform starts turning.</summary>
    public const int RestSteps = 150;

    /// <summary>Degrees per physics step (arena data); its sign may be flipped at start.</summary>
    public float turnSpeed = 0.5f;

    /// <summary>Physics steps since start.</summary>
    public int time;

    /// <summary>The direction draw, from −5 to 4.</summary>
    public int sens;

    private Rigidbody2D? _body;

    protected override void Start()
    {
        sens = Random.Range(-5, 5);
        if (sens > 0) turnSpeed = -turnSpeed;
        _body = GetComponent<Rigidbody2D>();
    }

    protected override void FixedUpdate()
    {
        time += 1;
        if (time <= RestSteps) return;
        if (_body != null && _body.BodyType == RigidbodyType2D.Kinematic) _body.MoveRotation(_body.Rotation + turnSpeed);
        else Transform.Rotate(turnSpeed);
    }
}
