namespace Ragbrawl.Game.Arena;

/// <summary>
/// A bouncing block's flash: every contact lights it full green, then the green fades back to
/// nearly white over 18 steps.
/// </summary>
public sealed class blockrepul : Component
{
    /// <summary>Intensity lost per step.</summary>
    public const float Fade = 0.05f;

    /// <summary>The block's own sprite (any value set on the object turns the flash on).</summary>
    public SpriteRenderer? Bloc;
    /// <summary>Flash intensity, 1 at a contact.</summary>
    public float colorIntensity;

    protected override void Awake()
    {
        if (Bloc != null) Bloc = GetComponent<SpriteRenderer>() ?? Bloc;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (Bloc == null) return;
        colorIntensity = 1;
        Bloc.Color = new Color(0, 1, 0, 1);
    }

    protected override void FixedUpdate()
    {
        if (Bloc == null || colorIntensity <= 0.1f) return;
        colorIntensity -= Fade;
        Bloc.Color = new Color(1 - colorIntensity, 1, 1 - colorIntensity, 1);
    }
}
