namespace Ragbrawl.Game.Weapons.Effects;

/// <summary>
/// A flying projectile that points along its flight until it first touches something, then keeps
/// its angle and bursts a few steps later: it hides itself and shows its burst effect where it ended.
/// Later contacts do not restart the countdown; an arrow that never touches anything stays shown.
/// </summary>
public sealed class arrow : Component
{
    /// <summary>The countdown armed by the first contact; the arrow bursts when it comes down to this.</summary>
    public const int BurstAt = 1;
    /// <summary>The countdown set by the first contact (a burst on the 7th step after it).</summary>
    public const int Countdown = 8;

    /// <summary>The arrow's own body.</summary>
    public Rigidbody2D? rb;
    /// <summary>Subtracted from the flight angle to orient the picture, degrees.</summary>
    public float angleRot;
    public bool HasTouch;
    public int TimeDestroy;
    /// <summary>The burst effect shown where the arrow ends.</summary>
    public GameObject? shootExplosion;

    protected override void OnEnable()
    {
        HasTouch = false;
        TimeDestroy = 0;
        rb = GetComponent<Rigidbody2D>();
    }

    protected override void FixedUpdate()
    {
        TimeDestroy -= 1;
        if (TimeDestroy == BurstAt && !RoundState.IsStopped(Runtime))
        {
            GameObject.SetActive(false);
            if (rb != null) rb.Constraints = RigidbodyConstraints2D.None;
            if (shootExplosion != null && !shootExplosion.ActiveSelf) Pool.Show(shootExplosion, Transform.Position2, shootExplosion.Transform.Rotation);
            return;
        }
        if (!HasTouch && rb != null)
        {
            var v = rb.Velocity;
            if (v != Vector2.Zero) rb.Rotation = MathF.Atan2(v.Y, v.X) * Mathf.Rad2Deg - angleRot;
        }
    }

    protected override void OnCollisionEnter2D(Collision2D hit)
    {
        HasTouch = true;
        if (TimeDestroy <= 0) TimeDestroy = Countdown;
        if (rb != null) rb.Constraints |= RigidbodyConstraints2D.FreezeRotation;
    }
}
