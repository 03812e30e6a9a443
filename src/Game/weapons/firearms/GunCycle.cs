using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Weapons.Firearms;

/// <summary>
/// What the four firearms share on top of the cooldown cycle: steering with the aim just read,
/// the weapon's own sprite coloured as its readiness indicator every step (waiting while the
/// cooldown runs, ready after), the ability's sound, the optional release of every freeze of the
/// weapon body before the aim is read, and the kinematic kick a shot gives the weapon body.
/// </summary>
public abstract class GunCycle : CooldownWeapon
{
    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>Factor of the kinematic kick the weapon body gets when it shoots (negative: a recoil).</summary>
    public float speed;
    /// <summary>The weapon's own sprite, coloured as the readiness indicator (only its tinted shapes take the colour).</summary>
    public SpriteRenderer? gunsprite;
    /// <summary>The ability's shot.</summary>
    public AudioClip? PowerAbilityBigShot;
    /// <summary>A flash at the muzzle, replayed by every shot (presentation only).</summary>
    public GameObject? MuzzleFlash;

    protected override bool SteersWithNewAim => true;

    /// <summary>Indicator colour while the cooldown runs.</summary>
    protected abstract Color WaitingColour { get; }
    /// <summary>Indicator colour once the ability can be armed.</summary>
    protected abstract Color ReadyGunColour { get; }
    /// <summary>Every freeze of the body is cleared each step, before the aim is read, unless the round is stopped.</summary>
    protected virtual bool ReleasesFreezeEachStep => false;

    protected override Color SpentColour => WaitingColour;

    protected override void PlayReleaseSound() => source?.PlayOneShot(PowerAbilityBigShot);

    protected override void Counted()
    {
        if (ReleasesFreezeEachStep) ReleaseFreezes();
    }

    protected override void ShowReady()
    {
        if (gunsprite != null) gunsprite.Color = ReadyGunColour;
    }

    protected override void ShowSpent()
    {
        if (gunsprite != null) gunsprite.Color = WaitingColour;
    }

    protected override void TimedStages()
    {
        if (Cooldown > 0) ShowSpent();
        AfterAbility();
    }

    /// <summary>The weapon's own work after the ability step (reload, normal fire, recoil).</summary>
    protected virtual void AfterAbility() { }

    /// <summary>Clears every freeze of the weapon body unless the round is stopped.</summary>
    protected void ReleaseFreezes()
    {
        if (rb != null && !RoundState.IsStopped(Runtime)) rb.Constraints = RigidbodyConstraints2D.None;
    }

    /// <summary>Moves the weapon body kinematically by <paramref name="offset"/> within the next step.</summary>
    protected void Kick(Vector2 offset)
    {
        if (rb != null) rb.MovePosition(rb.Position + offset);
    }

    /// <summary>The weapon's position and rotation, where its projectiles start.</summary>
    protected Vector2 Muzzle => Transform.Position2;

    /// <summary>Places <paramref name="projectile"/> at the weapon turned by <paramref name="turn"/>, shows it from the start and launches it with <paramref name="impulse"/> in its own axes.</summary>
    protected void Launch(GameObject? projectile, float turn, Vector2 impulse)
    {
        if (projectile == null || !projectile.IsAlive) return;
        Pool.Show(projectile, Muzzle, Transform.Rotation + turn);
        Pool.Replay(MuzzleFlash);
        projectile.GetComponent<Rigidbody2D>()?.AddRelativeForce(impulse, ForceMode2D.Impulse);
    }
}
