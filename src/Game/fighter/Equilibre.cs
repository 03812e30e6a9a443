namespace Ragbrawl.Game.Fighter;

/// <summary>
/// Keeps a torso piece upright: each step it turns the piece at a rate proportional to the
/// sine of half its tilt, unless a hit has stunned it.
/// </summary>
public sealed class Equilibre : Component
{
    /// <summary>Righting gain: degrees per second per unit of sin(tilt / 2).</summary>
    public const float Raideur = 5000f;

    public Rigidbody2D? rb2D;
    /// <summary>Righting rate in degrees per second, recomputed every step.</summary>
    public float revSpeed = 50f;
    /// <summary>Balance suspension; hits raise it, it decays by itself.</summary>
    public float stun;
    /// <summary>sin(tilt / 2) at the last step, the z of the piece's rotation as a versor.</summary>
    public float rot;

    protected override void Start() => rb2D = GetComponent<Rigidbody2D>();

    protected override void FixedUpdate()
    {
        if (rb2D == null) return;
        if (stun >= 1) stun = (stun - 1) / 1.1f;
        else rb2D.MoveRotation(rb2D.Rotation + revSpeed * Time.FixedDeltaTime);

        // The body's angle never wraps; a piece that once turned round must still right itself the short way.
        float tilt = Mathf.WrapRadians(rb2D.Rotation * Mathf.Deg2Rad);
        rot = MathF.Sin(tilt / 2);
        revSpeed = -Raideur * rot;
    }
}
