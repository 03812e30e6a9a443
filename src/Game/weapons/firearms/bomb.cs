using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Weapons.Firearms;

/// <summary>
/// The bomb thrower: no normal fire; its ability throws the next free bomb of its pool along the
/// aim, spinning, and kicks the thrower after it. The bombs burst on their own (their own
/// components); with every bomb in flight a release still sets the cooldown and sounds.
/// </summary>
public sealed class bomb : GunCycle
{
    public const int AbilityCooldown = 90;

    /// <summary>The pool of bombs.</summary>
    public GameObject[] SuperBullet = Array.Empty<GameObject>();
    /// <summary>Throw impulse per unit of aim, and a spin of twice as much.</summary>
    public float Speed;

    protected override int CooldownLength => AbilityCooldown;
    protected override bool ReleasesFreezeEachStep => true;
    protected override Color WaitingColour => Color.White;
    protected override Color ReadyGunColour => Color.Black;

    protected override void PlayReleaseSound() => source?.PlayOneShot(PowerAbility);

    protected override void Ability()
    {
        var thrown = Pool.TakeFree(SuperBullet);
        if (thrown == null) return;
        Pool.Show(thrown, Muzzle, Transform.Rotation);
        if (thrown.GetComponent<Rigidbody2D>() is { } body)
        {
            body.AddForce(Power * Speed, ForceMode2D.Impulse);
            body.AddTorque(2 * Speed, ForceMode2D.Impulse);
        }
        Kick(Power * (speed * 0.5f * Time.FixedDeltaTime));
    }
}
