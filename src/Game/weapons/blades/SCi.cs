namespace Ragbrawl.Game.Weapons.Blades;

/// <summary>
/// The saw: the wielder's arm is steered, and the ability doubles the whole saw for a while,
/// growing out from the hand over a few steps and shrinking back the same way, so that it is
/// back to its size 85 steps after the release, well before the next one can be armed.
/// </summary>
public sealed class SCi : CooldownWeapon
{
    public const int Length = 220;
    /// <summary>The saw is back to its own size at this cooldown (85 steps after the release).</summary>
    public const int ShrinkAt = 135;
    /// <summary>Steps the growth and the shrinking each take.</summary>
    public const int GrowSteps = 6;
    /// <summary>Size while grown, times the saw's own.</summary>
    public const float Grown = 2f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The wielder's arm, which gets the steering force.</summary>
    public Rigidbody2D? Bras;

    /// <summary>The saw's own scale, saved at creation: the growth is always measured from it.</summary>
    public Vector3 BaseScale = Vector3.One;
    /// <summary>How far grown the saw is now: 0 its own size, 1 fully grown.</summary>
    public float Growth;

    protected override int CooldownLength => Length;
    protected override Rigidbody2D? SteeredBody => Bras;

    protected override void Created() => BaseScale = Transform.LocalScale;

    /// <summary>Growth for a cooldown value: up over the first steps after the release, down over the last steps before <see cref="ShrinkAt"/>.</summary>
    public static float GrowthAt(int cooldown)
    {
        if (cooldown <= ShrinkAt || cooldown > Length) return 0;
        float up = (Length - cooldown + 1) / (float)GrowSteps;
        float down = (cooldown - ShrinkAt) / (float)GrowSteps;
        float t = MathF.Min(1, MathF.Min(up, down));
        return t * t * (3 - 2 * t);
    }

    protected override void Ability() { }

    protected override void TimedStages()
    {
        float growth = GrowthAt(Cooldown);
        if (growth == Growth) return;
        Growth = growth;
        Transform.LocalScale = BaseScale * (1 + (Grown - 1) * growth);
    }
}
