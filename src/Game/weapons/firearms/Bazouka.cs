namespace Ragbrawl.Game.Weapons.Firearms;

/// <summary>
/// The rocket launcher: rockets fly along its own −y; each shot knocks the launcher back. Its
/// ability fires the big shell and throws the fighter back for a few steps, or, aimed steeply
/// down, lifts it in a recoil jump; the launcher is held from turning until 50 steps later.
/// </summary>
public sealed class Bazouka : Firearm
{
    public const int AbilityCooldown = 220;
    public const float NormalDamage = 0.15f;
    /// <summary>Recoil strengths: sideways or up, and a downward shot's jump.</summary>
    public const int SideRecoil = 20, JumpRecoil = 35;
    /// <summary>An aim with y below this is steeply down.</summary>
    public const float DownAim = -0.7f;
    /// <summary>The cooldown at which the launcher may turn again.</summary>
    public const int FreeAt = 170;
    /// <summary>Rockets grow by this on creation.</summary>
    public const float RocketScale = 1.3f;

    /// <summary>Flight speed impulse of a rocket, along its own −y.</summary>
    public float SpeedBull;
    /// <summary>The hinge that holds the launcher to the hand.</summary>
    public HingeJoint2D? mainHing;
    /// <summary>Blast shown at the launcher by the ability.</summary>
    public GameObject? SuperShootParticle;
    /// <summary>The recoil chosen at the last ability (20 or 35; 0 before the first).</summary>
    public int PowerRecul;

    protected override int CooldownLength => AbilityCooldown;
    protected override int ShotInterval => 60;
    protected override int ReloadLength => 130;
    protected override float NormalShotY => -SpeedBull;
    protected override float ShotDamage => NormalDamage;
    protected override Color WaitingColour => Color.Clear;
    protected override Color ReadyGunColour => Color.White;

    protected override void Created()
    {
        for (int i = 0; i < arrow.Length; i++)
            if (arrow[i] != null) arrow[i].Transform.LocalScale *= RocketScale;
        if (mainHing != null) mainHing.UseLimits = false;
    }

    protected override void Ability()
    {
        BulletSpeed.Y = -SpeedBull;
        Launch(SuperBullet, 0, BulletSpeed / 5f);
        if (SuperBullet != null && SuperBullet.GetComponent<Rigidbody2D>() is { } shell) shell.Rotation = 0;
        Kick(Power * (speed * Time.FixedDeltaTime));
        if (rb != null) rb.Constraints |= RigidbodyConstraints2D.FreezeRotation;
        Effects.Pool.Replay(SuperShootParticle);
        PowerRecul = Power.Y < DownAim ? JumpRecoil : SideRecoil;
    }

    protected override void AfterAbility()
    {
        Recoil();
        base.AfterAbility();
    }

    private void Recoil()
    {
        if (rb == null) return;
        if (PowerRecul == SideRecoil)
        {
            if (Cooldown >= AbilityCooldown - 4)
            {
                Kick(Power * (speed * Time.FixedDeltaTime));
                rb.AddRelativeForce(new Vector2(0, SideRecoil), ForceMode2D.Impulse);
            }
        }
        else if (Cooldown >= AbilityCooldown - 9)
        {
            Kick(new Vector2(0, speed * JumpRecoil / 1.7f * Time.FixedDeltaTime));
            rb.AddForce(new Vector2(0, JumpRecoil / 1.7f), ForceMode2D.Impulse);
        }
        if (Cooldown == FreeAt) ReleaseFreezes();
    }

    /// <summary>Every shot knocks the launcher back along its own +y.</summary>
    protected override void AfterShot() => rb?.AddRelativeForce(new Vector2(0, 10), ForceMode2D.Impulse);
}
