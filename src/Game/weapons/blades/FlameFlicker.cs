namespace Ragbrawl.Game.Weapons.Blades;

/// <summary>
/// Makes a flame picture lick up and down while it shows: its height swells and shrinks on two
/// mixed waves each frame. Presentation only; it has no collider and never changes a fight.
/// </summary>
public sealed class FlameFlicker : Component
{
    /// <summary>Height change either way, as a share of the picture's height.</summary>
    public float Amount = 0.22f;
    /// <summary>Main flicker rate, cycles per second.</summary>
    public float Rate = 9f;

    protected override void Update()
    {
        float t = (float)Time.Time;
        float wave = 0.6f * MathF.Sin(t * Rate * MathF.Tau) + 0.4f * MathF.Sin(t * Rate * 2.3f * MathF.Tau + 1.3f);
        Transform.LocalScale = new Vector3(1f, 1f + Amount * wave, 1f);
    }
}
