namespace Ragbrawl.Game.Weapons.Firearms;

/// <summary>
/// The rifle: a slow, hard-hitting normal fire and an ability that shoots its heavy bullet
/// turned end for end, with a kick of the weapon body along the aim.
/// </summary>
public sealed class Sniper : Firearm
{
    public const int AbilityCooldown = 220;
    public const float NormalDamage = 0.173f;

    protected override int CooldownLength => AbilityCooldown;
    protected override int ShotInterval => 55;
    protected override int ReloadLength => 110;
    protected override float ShotDamage => NormalDamage;
    protected override Color WaitingColour => Color.Black;
    protected override Color ReadyGunColour => PlayerOneOrTwo ? Color.Red : Color.Cyan;

    protected override void Ability()
    {
        BulletSpeed.Y = SpeedUltime;
        Launch(SuperBullet, 180f, BulletSpeed);
        Kick(Power * (speed * Time.FixedDeltaTime));
    }
}
