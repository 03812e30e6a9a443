namespace Ragbrawl.Game.Weapons.Portals;

/// <summary>
/// The portal gun: a pistol that shoots its two linked portals in turn instead of bullets. It is
/// steered by a force at a point ahead of it along the aim, its ability launches the next portal
/// of the pair, and its normal fire only keeps its shot counter, since it has nothing else to shoot.
/// </summary>
public sealed class PortalGun : CooldownWeapon
{
    public const int PortalCooldown = 20;
    /// <summary>Steps between normal-fire attempts (the pistol's rhythm, kept for the shot counter).</summary>
    public const int ShotInterval = 40;
    /// <summary>How far ahead along the aim the steering force acts, units.</summary>
    public const float SteerLever = 5f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The two portals: the first release of a match launches the second one.</summary>
    public GameObject? SuperBullet1, SuperBullet2;
    /// <summary>The launch impulse in the portal's own axes; x becomes −<see cref="Speed"/> at each launch.</summary>
    public Vector2 BulletSpeed;
    /// <summary>Launch speed of a portal.</summary>
    public float Speed;
    public AudioClip? PowerAbility1, PowerAbility2;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>Which portal comes next: 0 the second, anything else the first.</summary>
    public int TimePortal;
    /// <summary>Steps since the last normal-fire attempt.</summary>
    public int CoolDownShoot;
    public int ReloadTime;

    protected override int CooldownLength => PortalCooldown;
    protected override bool SteersWithNewAim => true;
    // The gun has no indicator to colour.
    protected override void ShowReady() { }
    protected override void ShowSpent() { }

    protected override void Steer()
    {
        if (rb == null) return;
        if (gManag == null || !gManag._isStop) rb.Constraints = RigidbodyConstraints2D.None;
        if (direction != Vector2.Zero) rb.AddForceAtPosition(direction * maniment, rb.Position + direction * SteerLever);
    }

    protected override void Ability()
    {
        BulletSpeed.X = -Speed;
        if (TimePortal != 0)
        {
            source?.PlayOneShot(PowerAbility2);
            Launch(SuperBullet1);
            TimePortal = 0;
        }
        else
        {
            source?.PlayOneShot(PowerAbility1);
            Launch(SuperBullet2);
            TimePortal = 1;
        }
    }

    protected override void TimedStages()
    {
        CoolDownShoot += 1;
        if (ReloadTime > 0) ReloadTime -= 1;
        if (timeFirsAtt > WarmUpSteps && direction != Vector2.Zero && ReloadTime <= 0 && CoolDownShoot >= ShotInterval) CoolDownShoot = 0;
    }

    private void Launch(GameObject? portal)
    {
        if (portal == null || rb == null) return;
        var body = portal.GetComponent<Rigidbody2D>();
        portal.Transform.Position = new Vector3(Transform.Position2, portal.Transform.Position.Z);
        portal.Transform.Rotation = Transform.Rotation;
        portal.SetActive(true);
        if (body == null) return;
        // The body follows the placement now, so the impulse is taken in the portal's new axes.
        body.Position = Transform.Position2;
        body.Rotation = Transform.Rotation;
        body.AddRelativeForce(BulletSpeed, ForceMode2D.Impulse);
    }
}
