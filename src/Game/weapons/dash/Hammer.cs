namespace Ragbrawl.Game.Weapons.Dash;

/// <summary>
/// The hammer: the sword's cycle with a fuller meter, a steering force of its own between
/// dashes, a dash that pushes the head round across the hammer's own axis (the sense set by the
/// side it was aimed at), a meter lock that always stops the legs, and a field round the head that
/// blows bodies away.
/// </summary>
public sealed class Hammer : Sword
{
    public new const float Full = -3.4f;
    /// <summary>Force of the knock-back field, newtons.</summary>
    public const float KnockBackForce = 1035f;
    /// <summary>Radius of the knock-back area, units.</summary>
    public const float KnockBackRadius = 1.1f;

    /// <summary>Steering force factor, newtons per unit of aim.</summary>
    public float maniment;
    /// <summary>The radial field round the head and the circle that feeds it.</summary>
    public PointEffector2D? KnockBack;
    public CircleCollider2D? KnockBackTaille;

    protected override float FullLevel => Full;
    protected override bool LockClearsPowerhit => true;

    protected override void Created()
    {
        if (SwordCharge != null) SwordCharge.SortingLayer = SortingLayer.Foreground;
        if (KnockBack != null) KnockBack.ForceMagnitude = KnockBackForce;
        if (KnockBackTaille != null) KnockBackTaille.Radius = KnockBackRadius;
    }

    protected override void DashMove()
    {
        if (rbSword == null) return;
        float push = speed2 * Time.FixedDeltaTime;
        if (Powerhit.X < 0) rbSword.AddRelativeForce(new Vector2(0, push));
        else if (Powerhit.X > 0) rbSword.AddRelativeForce(new Vector2(0, -push));
    }

    protected override void Steer(bool dashing)
    {
        if (!dashing && rbSword != null) rbSword.AddForce(direction * (maniment * Time.FixedDeltaTime));
    }
}
