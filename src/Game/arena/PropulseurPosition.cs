namespace Ragbrawl.Game.Arena;

/// <summary>
/// Lifts a freshly placed propulsor out of the ground: during its first 200 steps, every step it
/// overlaps a floor or a bouncing block it rises by 0.5 (once per such object).
/// </summary>
public sealed class PropulseurPosition : Component
{
    public const int LiftSteps = 200;
    public const float Lift = 0.5f;

    /// <summary>Steps left in the lifting period (it settles at −4).</summary>
    public int time;

    protected override void Awake() => time = LiftSteps;

    protected override void FixedUpdate()
    {
        if (time >= -3) time -= 1;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (time < 1) return;
        if (!other.GameObject.CompareTag(Tags.Sol) && !other.GameObject.CompareTag(Tags.Rebond)) return;
        Transform.Position += new Vector3(0, Lift, 0);
    }
}
