using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Weapons.Thrust;

/// <summary>
/// The throwing spears: the throwing arm is steered along the aim while the other arm is pulled
/// the opposite way, so aiming winds the fighter up like a thrower; the ability throws a spear
/// from the held one's place along the aim.
/// </summary>
public sealed class Lancier : CooldownWeapon
{
    public const int Length = 200;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The throwing arm and the other arm.</summary>
    public Rigidbody2D? Bras, AutreBras;
    /// <summary>Recoil factor on the other arm.</summary>
    public float ReculLance;
    /// <summary>The thrown spear.</summary>
    public GameObject? Montagne;
    /// <summary>Impulse of the throw per unit of aim, N·s.</summary>
    public float Throw = 25f;

    private Rigidbody2D? _thrown;

    protected override int CooldownLength => Length;
    protected override Rigidbody2D? SteeredBody => Bras;
    protected override Color SpentColour => Color.Black;

    protected override void Created()
    {
        ShowReady();
        _thrown = Montagne?.GetComponent<Rigidbody2D>();
        // The other arm swings right round as the throw winds up.
        if (AutreBras?.GetComponent<HingeJoint2D>() is { } shoulder) shoulder.UseLimits = false;
    }

    protected override void Steer()
    {
        base.Steer();
        if (AutreBras != null && direction != Vector2.Zero) AutreBras.AddForce(-direction * (ReculLance * Time.FixedDeltaTime));
    }

    protected override void Ability()
    {
        if (Montagne == null) return;
        var at = rb != null ? rb.Position : Transform.Position2;
        Pool.Show(Montagne, at, rb != null ? rb.Rotation : Transform.Rotation);
        _thrown?.AddForce(Power * Throw, ForceMode2D.Impulse);
    }
}
