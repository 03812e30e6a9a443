using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Weapons.Thrust;

/// <summary>
/// The axe: steered through the arm, and fired as a leap. For 20 steps the wielder's body is
/// thrown up (drifting along the aim's x), then for 39 it is driven down with the axe swung
/// below it; meanwhile the axe is on its side's leap layer and the body's turning is held. The
/// first time the axe meets the ground from 26 steps after the release, the ground blast goes off
/// there, once per leap. At cooldown 150 the axe and the body are given back.
/// </summary>
public sealed class Hache : CooldownWeapon
{
    public const int Length = 270;
    /// <summary>The leap runs while the cooldown is above this (20 steps), the fall strictly between <see cref="FallFrom"/> and <see cref="LeapUntil"/>.</summary>
    public const int LeapUntil = 250, FallFrom = 210;
    /// <summary>A landing sets off the blast only within these cooldowns (from 26 steps after the release).</summary>
    public const int BlastFrom = 1, BlastUntil = 244;
    /// <summary>At this cooldown the axe returns to its weapon layer and the body turns freely again.</summary>
    public const int GiveBackAt = 150;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The arm, steered with the aim.</summary>
    public Rigidbody2D? Bras;
    /// <summary>The wielder's body, which leaps.</summary>
    public Rigidbody2D? Corps;
    /// <summary>The ground blast.</summary>
    public GameObject? Montagne;
    /// <summary>The leap's pushes, N·s per second of leap: drift per unit of aim x, lift, the body's fall, and the axe's swing down.</summary>
    public float Drift = 150f, Lift = 1000f, Fall = 300f, Swing = 500f;
    /// <summary>The head's place along the axe, units, and how far below it the ground counts as reached (none when 0).</summary>
    public float HeadAt, LandingReach;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>The blast of the current leap went off.</summary>
    public bool Impact;

    protected override int CooldownLength => Length;
    protected override Rigidbody2D? SteeredBody => Bras;

    /// <summary>The axe leaps in silence; its sound is the blast's.</summary>
    protected override void PlayReleaseSound() { }

    protected override void Created() => ShowReady();

    protected override void Ability()
    {
        GameObject.Layer = GameObject.Layer == Layers.BlueWeapon ? Layers.BlueBoot : Layers.RedBoot;
        if (Corps != null) Corps.Constraints |= RigidbodyConstraints2D.FreezeRotation;
        Impact = false;
    }

    protected override void TimedStages()
    {
        float dt = Time.FixedDeltaTime;
        if (Cooldown > LeapUntil)
            Corps?.AddForce(new Vector2(direction.X * Drift * dt, Lift * dt), ForceMode2D.Impulse);
        else if (Cooldown > FallFrom && Cooldown < LeapUntil)
        {
            Corps?.AddForce(new Vector2(direction.X * Drift * dt, -Fall * dt), ForceMode2D.Impulse);
            rb?.AddForce(new Vector2(0, -Swing * dt), ForceMode2D.Impulse);
        }
        if (Cooldown == GiveBackAt) GiveBack();
        LookForGround();
    }

    /// <summary>The axe back on its weapon layer, the body free to turn.</summary>
    private void GiveBack()
    {
        if (GameObject.Layer == Layers.BlueBoot) GameObject.Layer = Layers.BlueWeapon;
        else if (GameObject.Layer == Layers.RedBoot) GameObject.Layer = Layers.RedWeapon;
        if (Corps != null) Corps.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
    }

    protected override void OnCollisionEnter2D(Collision2D hit)
    {
        if (IsGround(hit.GameObject)) Landed(rb != null ? rb.Position : Transform.Position2);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (IsGround(other.GameObject)) Landed(rb != null ? rb.Position : Transform.Position2);
    }

    /// <summary>
    /// Held in the hand, the head swings short of the ground: until the leap is given back, ground
    /// within <see cref="LandingReach"/> below the head counts as a landing, with the blast on it.
    /// </summary>
    private void LookForGround()
    {
        if (Impact || Cooldown <= GiveBackAt || Cooldown > BlastUntil || LandingReach <= 0) return;
        var from = Transform.TransformPoint(new Vector3(HeadAt, 0, 0));
        var hit = GameObject.Scene.Physics.Raycast(new Vector2(from.X, from.Y), -Vector2.UnitY, LandingReach, Layers.Floors);
        if (hit.Collider != null && IsGround(hit.Collider.GameObject)) Landed(hit.Point);
    }

    private static bool IsGround(GameObject go) => go.Tag == Tags.Sol || go.Tag == Tags.Rebond;

    private void Landed(Vector2 at)
    {
        if (Montagne == null || Montagne.ActiveSelf || Impact || Cooldown < BlastFrom || Cooldown > BlastUntil) return;
        source?.PlayOneShot(PowerAbility);
        Pool.Show(Montagne, at, rb != null ? rb.Rotation : Transform.Rotation);
        Impact = true;
    }
}
