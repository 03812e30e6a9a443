namespace Ragbrawl.Game.Arena;

/// <summary>
/// Moves its object back and forth: a pause, leg 1 at <see cref="Moove1"/>, leg 2 at
/// <see cref="Moove2"/>, then the pause again, all counted in physics steps. Velocities are in
/// the object's own axes, in units per second. The object is moved by placement, not by forces;
/// on a kinematic body the move goes through the body, so whoever stands on a platform rides it
/// and whatever stands in a train's way is shoved.
/// </summary>
public sealed class MovibleObject : Component
{
    public Vector2 Moove1, Moove2;
    /// <summary>Steps of leg 1, leg 2 and of the pause.</summary>
    public int time1Max, time2Max, timePauseMax;
    /// <summary>Steps left in the current leg or pause.</summary>
    public int time1Actual, time2Actual, timePauseActual;
    /// <summary>1 leg 1, 2 leg 2, 3 pause.</summary>
    public int state;

    private Rigidbody2D? _body;

    protected override void OnEnable()
    {
        timePauseActual = timePauseMax;
        state = 3;
        time1Actual = time1Max;
        time2Actual = time2Max;
        _body = GetComponent<Rigidbody2D>();
    }

    protected override void FixedUpdate()
    {
        switch (state)
        {
            case 1:
                time1Actual -= 1;
                Move(Moove1);
                if (time1Actual <= 0)
                {
                    state = 2;
                    time2Actual = time2Max;
                }
                break;
            case 2:
                time2Actual -= 1;
                Move(Moove2);
                if (time2Actual <= 0)
                {
                    timePauseActual = timePauseMax;
                    state = 3;
                }
                break;
            default:
                timePauseActual -= 1;
                if (timePauseActual <= 0)
                {
                    state = 1;
                    time1Actual = time1Max;
                }
                break;
        }
    }

    private void Move(Vector2 velocity)
    {
        var step = Mathf.Rotate(velocity * Time.FixedDeltaTime, Transform.Rotation);
        if (_body is { BodyType: RigidbodyType2D.Kinematic, IsAlive: true }) _body.MovePosition(_body.Position + step);
        else Transform.Translate(new Vector3(step.X, step.Y, 0));
    }
}
