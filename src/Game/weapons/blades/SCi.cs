namespace Ragbrawl.Game.Weapons.Blades;

/// <summary>
/// The saw: the wielder's arm is steered, and the ability doubles the whole saw out from the hand
/// at the release and gives it back its size 85 steps later, well before the next release can be
/// armed. The colliders change size once each way; the pictures ease into the new size over a
/// few steps, so the growth reads on screen without rebuilding shapes every step.
/// </summary>
public sealed class SCi : CooldownWeapon
{
    public const int Length = 220;
    /// <summary>The saw is back to its own size at this cooldown (85 steps after the release).</summary>
    public const int ShrinkAt = 135;
    /// <summary>Steps the pictures take to grow, and to shrink before the saw is back.</summary>
    public const int GrowSteps = 6;
    /// <summary>Size while grown, times the saw's own.</summary>
    public const float Grown = 2f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The wielder's arm, which gets the steering force.</summary>
    public Rigidbody2D? Bras;
    /// <summary>The saw's pictures, eased toward the size the saw is growing to.</summary>
    public Transform[] Pictures = Array.Empty<Transform>();

    // ----- state ---------------------------------------------------------------------------
    /// <summary>The saw's own scale, saved at creation: the growth is always measured from it.</summary>
    public Vector3 BaseScale = Vector3.One;
    /// <summary>How far grown the saw looks: 0 its own size, 1 fully grown.</summary>
    public float Growth;
    /// <summary>The colliders are doubled.</summary>
    public bool Doubled;

    protected override int CooldownLength => Length;
    protected override Rigidbody2D? SteeredBody => Bras;

    protected override void Created() => BaseScale = Transform.LocalScale;

    /// <summary>Looks for a cooldown value: up over the first steps after the release, down over the last steps before <see cref="ShrinkAt"/>.</summary>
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
        bool doubled = Cooldown > ShrinkAt && Cooldown <= Length;
        if (doubled != Doubled)
        {
            Doubled = doubled;
            Transform.LocalScale = doubled ? BaseScale * Grown : BaseScale;
        }
        float growth = GrowthAt(Cooldown);
        if (growth == Growth) return;
        Growth = growth;
        float picture = (1 + (Grown - 1) * growth) / (doubled ? Grown : 1f);
        for (int i = 0; i < Pictures.Length; i++) Pictures[i].LocalScale = new Vector3(picture, picture, 1);
    }
}
