namespace Ragbrawl.Game.Weapons.Firearms;

/// <summary>
/// The pistol: a quick normal fire that puffs smoke when it reloads, and an ability that fires
/// three bullets at once in a fan (straight, +10° and −10°) with the weapon body held from turning
/// for one step.
/// </summary>
public sealed class Gun : Firearm
{
    public const int AbilityCooldown = 190;
    /// <summary>Fan angle of the ability's side bullets, degrees.</summary>
    public const float Fan = 10f;
    /// <summary>The ability's bullets leave this much harder than a normal shot.</summary>
    public const float AbilityBoost = 1.5f;

    /// <summary>The ability's two side bullets.</summary>
    public GameObject? SuperBullet1, SuperBullet2;
    /// <summary>Smoke shown when a reload pause starts.</summary>
    public GameObject? Fumer;

    protected override int CooldownLength => AbilityCooldown;
    protected override int ShotInterval => 40;
    protected override int ReloadLength => 110;
    protected override bool ReleasesFreezeEachStep => true;
    protected override Color WaitingColour => Color.Black;
    protected override Color ReadyGunColour => PlayerOneOrTwo ? Color.Red : new Color(0, 0.7f, 1, 1);

    protected override void Created()
    {
        if (gunsprite == null) gunsprite = GetComponentInChildren<SpriteRenderer>();
    }

    protected override void Ability()
    {
        BulletSpeed.Y = Speed;
        var boosted = BulletSpeed * AbilityBoost;
        Launch(SuperBullet, 0, boosted);
        if (rb != null) rb.Constraints |= RigidbodyConstraints2D.FreezeRotation;
        Kick(Power * (speed * Time.FixedDeltaTime));
        Launch(SuperBullet1, Fan, boosted);
        Launch(SuperBullet2, -Fan, boosted);
    }

    protected override void ReloadStarted() => Effects.Pool.Replay(Fumer);
}
