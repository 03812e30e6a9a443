namespace Ragbrawl.Game.Fighter;

/// <summary>
/// Keeps the steering point within arm's reach of the shoulder and ties the weapon hand to it.
/// It runs before the fighter's <see cref="PlayerDirection"/> each step, so the steering moves
/// the point from a place the hand can still reach; a reach a little beyond the arm keeps the
/// hand pulling, and that pull is what drags the fighter toward what it aims at.
/// </summary>
public sealed class ArmReach : Component
{
    /// <summary>The steering point.</summary>
    public Rigidbody2D? point;
    /// <summary>The shoulder the reach is measured from.</summary>
    public Transform? shoulder;
    /// <summary>The tie on the weapon hand, aimed at the point every step.</summary>
    public TargetJoint2D? tie;
    /// <summary>Greatest distance of the point from the shoulder, units.</summary>
    public float reach = 1.45f;

    protected override void FixedUpdate()
    {
        if (point == null) return;
        var p = point.Position;
        if (shoulder != null)
        {
            var c = shoulder.Position2;
            var off = p - c;
            float len = off.Length();
            if (len > reach)
            {
                p = c + off * (reach / len);
                point.Position = p;
            }
        }
        if (tie != null) tie.Target = p;
    }
}
