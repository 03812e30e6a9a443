namespace Ragbrawl.Game.Weapons.Effects;

/// <summary>
/// A bouncing ball that ends shortly after its first contact: on the 4th step after it, the 3rd
/// after a first contact with a weapon, the 1st when <see cref="InstantDestroy"/>. It hides itself
/// and, unless violet, shows its burst effect where it ended.
/// </summary>
public sealed class ball : Component
{
    public const int AfterContact = 5, AfterWeapon = 4, AfterInstant = 2;

    public int TimeDestroy;
    public GameObject? shootExplosion;
    /// <summary>Ends without a burst effect.</summary>
    public bool IsViolet;
    /// <summary>Ends one step after its first contact.</summary>
    public bool InstantDestroy;

    protected override void OnEnable() => TimeDestroy = 0;

    protected override void FixedUpdate()
    {
        bool ends = TimeDestroy == 2;
        TimeDestroy -= 1;
        if (!ends) return;
        GameObject.SetActive(false);
        if (!IsViolet && shootExplosion != null && !shootExplosion.ActiveSelf)
            Pool.Show(shootExplosion, Transform.Position2, shootExplosion.Transform.Rotation);
    }

    protected override void OnCollisionEnter2D(Collision2D hit)
    {
        if (TimeDestroy > 0) return;
        TimeDestroy = AfterContact;
        if (hit.GameObject.CompareTag(Tags.Arme)) TimeDestroy = AfterWeapon;
        if (InstantDestroy) TimeDestroy = AfterInstant;
    }
}
