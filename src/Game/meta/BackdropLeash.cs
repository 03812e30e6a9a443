namespace Ragbrawl.Game.Meta;

/// <summary>
/// Keeps a menu backdrop fighter on its own side of the page: left alone, the two drift toward
/// each other until they stand hidden behind the column of mode buttons. Past a little slack
/// from its place, a gentle sideways pull on the pelvis walks it back; the limbs follow loosely.
/// </summary>
public sealed class BackdropLeash : Component
{
    /// <summary>How far the pelvis may wander from <see cref="Home"/> before the pull starts, units.</summary>
    public const float Slack = 1.5f;
    /// <summary>The pull, newtons per unit past the slack, and its most.</summary>
    public const float PullPerUnit = 40f, MaxPull = 80f;

    public Rigidbody2D? Pelvis;
    /// <summary>The world x the fighter stands at.</summary>
    public float Home;

    protected override void FixedUpdate()
    {
        if (Pelvis == null) return;
        float away = Home - Pelvis.Position.X;
        float past = MathF.Abs(away) - Slack;
        if (past <= 0) return;
        Pelvis.AddForce(new Vector2(MathF.Sign(away) * MathF.Min(MaxPull, PullPerUnit * past), 0));
    }
}
