using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Weapons.Fists;

/// <summary>
/// The boot, worn on the front foot: it quickens the wielder's legs, and its ability is a jumping
/// kick that throws the boot (and the fighter with it) upward. The first contact of a kick within
/// its cooldown sets off the explosion there; a kick that meets nothing loses it. The boot is the
/// one weapon whose fall from the arena decides the round, which its marker tells the kill zones.
/// </summary>
public sealed class Boot : CooldownWeapon, IBoot
{
    public const int Length = 200;
    /// <summary>Upward impulse of the kick, N·s.</summary>
    public const float KickImpulse = 75f;
    /// <summary>Force of the knock-back field, newtons, and its radius, units.</summary>
    public const float KnockBackForce = 1045f, KnockBackRadius = 1.61f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The wielder's legs, whose swing the boot quickens.</summary>
    public Jambe? vite, vite2;
    /// <summary>The legs' swing speed while the boot is worn, degrees per second.</summary>
    public float legSwing = 2000f;
    /// <summary>The object carrying the boot's trail.</summary>
    public GameObject? YOYO;
    /// <summary>The explosion shown at a kick's first contact.</summary>
    public GameObject? ExplosionYoyo;
    public AudioClip? PowerAbilityExplosion;
    public PointEffector2D? KnockBack;
    public CircleCollider2D? KnockBackTaille;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>The trail of <see cref="YOYO"/>, white after a kick and in the ready colour when ready.</summary>
    public TrailRenderer? TrailYOYO;
    /// <summary>A kick waits for its first contact.</summary>
    public bool GoOn;
    /// <summary>Steps since the kick, counted down from 30 (no stage reads it).</summary>
    public int yoyoPower;

    public bool IsBlue { get => isBlue; set => isBlue = value; }
    public Vector2 YoyoMoove => direction;
    public Vector2 YoyoPower => Power;

    protected override int CooldownLength => Length;
    protected override bool AimFrozen => true;
    /// <summary>The boot adds no steering force.</summary>
    protected override Rigidbody2D? SteeredBody => null;

    protected override void Created()
    {
        if (vite != null) vite.revSpeed = legSwing;
        if (vite2 != null) vite2.revSpeed = legSwing;
        if (KnockBack != null) KnockBack.ForceMagnitude = KnockBackForce;
        if (KnockBackTaille != null) KnockBackTaille.Radius = KnockBackRadius;
        TrailYOYO = YOYO?.GetComponent<TrailRenderer>();
    }

    protected override void Counted() => yoyoPower -= 1;

    protected override void ShowReady()
    {
        GoOn = false;
        SetTrail(ReadyColour(isBlue));
    }

    protected override void ShowSpent() => SetTrail(Color.White);

    protected override void Ability()
    {
        yoyoPower = 30;
        rb?.AddForce(new Vector2(0, KickImpulse), ForceMode2D.Impulse);
        GoOn = true;
    }

    protected override void OnCollisionEnter2D(Collision2D hit)
    {
        if (!GoOn) return;
        GoOn = false;
        if (ExplosionYoyo == null || ExplosionYoyo.ActiveSelf) return;
        source?.PlayOneShot(PowerAbilityExplosion);
        Pool.Show(ExplosionYoyo, Transform.Position2, Transform.Rotation);
    }

    private void SetTrail(Color c)
    {
        if (TrailYOYO == null) return;
        TrailYOYO.StartColor = c;
        TrailYOYO.EndColor = c.WithAlpha(0);
    }
}
