namespace Ragbrawl.Game.Weapons.Ink;

/// <summary>
/// The paint brush: steered like a blade, its ability flicks an ink drop (<see cref="Encre"/>)
/// along the aim that ties, hardens or falls as a crate. Its aim is held for the first 50 steps
/// after a release.
/// </summary>
public sealed class Pinceau : CooldownWeapon
{
    public const int BrushCooldown = 225;
    /// <summary>Launch impulse of the drop per unit of aim, N·s.</summary>
    public const float Flick = 140f;

    /// <summary>Steering force factor, newtons per unit of aim.</summary>
    public float speed;
    /// <summary>The ink drop.</summary>
    public GameObject? Encre;
    /// <summary>The readiness indicator.</summary>
    public SpriteRenderer? ImageIsReady;
    public bool IsBlue;

    /// <summary>This step's aim, by the brush's own name for it.</summary>
    public Vector2 YoyoMoove => direction;
    /// <summary>The held aim, by the brush's own name for it.</summary>
    public Vector2 YoyoPower => Power;

    protected override int CooldownLength => BrushCooldown;
    protected override bool AimFrozen => true;

    protected override void Created()
    {
        maniment = speed;
        symboleUlt = ImageIsReady;
        isBlue = IsBlue;
    }

    protected override void Ability()
    {
        if (Encre == null) return;
        Effects.Pool.Show(Encre, Transform.Position2, Transform.Rotation);
        Encre.GetComponent<Rigidbody2D>()?.AddForce(Power * Flick, ForceMode2D.Impulse);
        source?.PlayOneShot(InkSound, 0.5f);
    }

    /// <summary>The flick's sound, played at half volume.</summary>
    public AudioClip? InkSound;
}
