namespace Ragbrawl.Game.Weapons.Random;

/// <summary>The guitar's lift: a column of wind that pushes the wielder's own pieces upward while it blows.</summary>
public sealed class UpSouffle : BodyField
{
    /// <summary>Upward push per piece, newtons.</summary>
    public float lift = 40f;

    protected override void Act(Rigidbody2D body, Vector2 offset) => body.AddForce(new Vector2(0, lift));
}
