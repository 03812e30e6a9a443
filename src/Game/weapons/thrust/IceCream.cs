using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Weapons.Thrust;

/// <summary>
/// The ice cream: a cone swung on the cooldown cycle whose ability launches its scoop from the cone's
/// mouth along the cone, so a flick of the arm aims the shot.
/// </summary>
public sealed class IceCream : CooldownWeapon
{
    public const int Length = 150;
    /// <summary>The indicator of the red side is red rather than the usual yellow.</summary>
    public static readonly Color RedReady = new(1, 0, 0);

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The launched scoop.</summary>
    public GameObject? Montagne;
    /// <summary>Impulse of the launch along the cone, N·s.</summary>
    public float Launch = 30f;
    /// <summary>Where the scoop leaves the cone, in the cone's own frame.</summary>
    public Vector2 Mouth;

    private Rigidbody2D? _scoop;

    protected override int CooldownLength => Length;

    protected override void Created()
    {
        _scoop = Montagne?.GetComponent<Rigidbody2D>();
        ShowReady();
    }

    protected override void ShowReady()
    {
        if (symboleUlt != null) symboleUlt.Color = isBlue ? Color.Cyan : RedReady;
    }

    protected override void Ability()
    {
        if (Montagne == null) return;
        // The cone's +x runs from the hand to its mouth: the scoop leaves along it.
        float rotation = rb != null ? rb.Rotation : Transform.Rotation;
        var at = (rb != null ? rb.Position : Transform.Position2) + Mathf.Rotate(Mouth, rotation);
        Pool.Show(Montagne, at, rotation);
        _scoop?.AddForce(Mathf.Rotate(new Vector2(Launch, 0), rotation), ForceMode2D.Impulse);
    }
}
