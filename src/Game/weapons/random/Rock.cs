namespace Ragbrawl.Game.Weapons.Random;

/// <summary>The pickaxe's rock: it drops where it appears with a slam, upright, and squats there as a block until its life is over.</summary>
public sealed class Rock : Component
{
    /// <summary>Downward speed it appears with, units per second.</summary>
    public float slam = 12f;

    protected override void OnEnable()
    {
        var rb = GetComponent<Rigidbody2D>();
        if (rb == null) return;
        rb.Rotation = 0;
        rb.AngularVelocity = 0;
        rb.Velocity = new Vector2(0, -slam);
    }
}
