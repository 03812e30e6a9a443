using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Weapons.Firearms;

/// <summary>
/// A firearm with a normal fire beside its ability: while the aim is not zero it shoots a
/// projectile from its pool every few dozen steps, pausing to reload after every fourth shot that
/// found a free projectile. The ability and the normal fire are independent.
/// </summary>
public abstract class Firearm : GunCycle
{
    /// <summary>Shots between reload pauses.</summary>
    public const int ShotsPerLoad = 4;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The normal fire's projectile pool, in a fixed order.</summary>
    public GameObject[] arrow = Array.Empty<GameObject>();
    /// <summary>The ability's projectile (one object, re-used).</summary>
    public GameObject? SuperBullet;
    /// <summary>Launch impulse in the projectile's own axes; x is set on the scene object, y before every shot.</summary>
    public Vector2 BulletSpeed;
    /// <summary>y of <see cref="BulletSpeed"/> for a normal shot.</summary>
    public float Speed;
    /// <summary>y of <see cref="BulletSpeed"/> for the ability's shot.</summary>
    public float SpeedUltime;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>Steps since the last normal shot attempt.</summary>
    public int CoolDownShoot;
    /// <summary>Normal shots since the last reload pause (0 to 3).</summary>
    public int ShootNumber;
    /// <summary>Steps left in the reload pause.</summary>
    public int ReloadTime;

    /// <summary>Steps between normal shot attempts.</summary>
    protected abstract int ShotInterval { get; }
    /// <summary>Length of the reload pause, steps.</summary>
    protected abstract int ReloadLength { get; }
    /// <summary>y of the launch impulse of a normal shot.</summary>
    protected virtual float NormalShotY => Speed;
    /// <summary>Damage written on a normal projectile at each shot; the authored value is kept when negative.</summary>
    protected virtual float ShotDamage => -1f;

    protected override void Counted()
    {
        CoolDownShoot += 1;
        base.Counted();
    }

    protected override void AfterAbility()
    {
        if (ReloadTime > 0) ReloadTime -= 1;
        if (timeFirsAtt > WarmUpSteps && direction != Vector2.Zero && ReloadTime <= 0 && CoolDownShoot >= ShotInterval) NormalShot();
    }

    private void NormalShot()
    {
        CoolDownShoot = 0;
        var shot = Pool.TakeFree(arrow);
        if (shot == null) return;
        source?.PlayOneShot(PowerAbility);
        ShootNumber += 1;
        if (ShootNumber == ShotsPerLoad)
        {
            ShootNumber = 0;
            ReloadTime = ReloadLength;
            ReloadStarted();
        }
        BulletSpeed.Y = NormalShotY;
        Launch(shot, 0, BulletSpeed);
        if (ShotDamage >= 0 && shot.GetComponent<CollisionWeapon>() is { } damage) damage.DAMAGE = ShotDamage;
        AfterShot();
    }

    /// <summary>A reload pause has just begun.</summary>
    protected virtual void ReloadStarted() { }

    /// <summary>What a normal shot does to the weapon body: a kinematic kick of half the ability's.</summary>
    protected virtual void AfterShot() => Kick(Power * (speed * 0.5f * Time.FixedDeltaTime));
}
