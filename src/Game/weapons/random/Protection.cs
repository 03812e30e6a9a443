namespace Ragbrawl.Game.Weapons.Random;

/// <summary>
/// The gauntlet's protection: a glowing ring that stays on its wielder's chest for its life
/// and throws back every piece of the opponent that comes inside it.
/// </summary>
public sealed class Protection : BodyField
{
    /// <summary>The body it stays on.</summary>
    public Rigidbody2D? target;
    /// <summary>Push on an opponent's piece inside the ring, newtons.</summary>
    public float push = 300f;

    protected override void FixedUpdate()
    {
        if (target != null) Transform.Position = new Vector3(target.Position, Transform.Position.Z);
        base.FixedUpdate();
    }

    protected override void Act(Rigidbody2D body, Vector2 offset) => body.AddForce(Mathf.Normalized(offset) * push);
}
