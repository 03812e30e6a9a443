namespace Ragbrawl.Game.Arena;

/// <summary>
/// The train station's alarm lamps: each frame the upper lamp glows faint red while
/// <see cref="Train1"/> is within <see cref="NearMiddle"/> of the middle, the lower one for
/// <see cref="Train2"/>; otherwise the lamp's glow is invisible.
/// </summary>
public sealed class GareManager : Component
{
    /// <summary>How far from x = 0 a train sets its lamp off.</summary>
    public const float NearMiddle = 80f;

    public static readonly Color Off = new(0, 0.2f, 0, 0);
    public static readonly Color On = new(1, 0, 0, 0.2f);

    public GameObject? Train1, Train2;
    /// <summary>The upper and lower lamps' glows.</summary>
    public SpriteRenderer? AlarmeHaut, AlarmeBas;

    protected override void Update()
    {
        Light(Train1, AlarmeHaut);
        Light(Train2, AlarmeBas);
    }

    private static void Light(GameObject? train, SpriteRenderer? lamp)
    {
        if (train == null || lamp == null) return;
        lamp.Color = MathF.Abs(train.Transform.Position.X) > NearMiddle ? Off : On;
    }
}
