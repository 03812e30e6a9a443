namespace Ragbrawl.Game.Weapons.Shield;

/// <summary>
/// The shield bubble: each time it is shown it starts from its authored size and grows by
/// <see cref="growFactor"/> per step up to <see cref="sizeMax"/>. Once nearly full, every weapon
/// that strikes it stops the growth for good (until shown again) and knocks one unit off its size.
/// The fighter's special-move bar sets <see cref="sizeMax"/> before showing it.
/// </summary>
public sealed class BouclierAbility : Component
{
    /// <summary>The bubble counts as nearly full above this fraction of <see cref="sizeMax"/>.</summary>
    public const float NearlyFull = 1f / 1.2f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The uniform scale the bubble grows to.</summary>
    public float sizeMax = 6f;
    /// <summary>Scale added per step while growing.</summary>
    public float growFactor = 0.5f;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>The object's authored scale (x), read at creation.</summary>
    public float baseSize;
    /// <summary>The current uniform scale.</summary>
    public float size;
    /// <summary>A weapon struck the nearly full bubble: it grows no more until shown again.</summary>
    public bool attackedShield;
    /// <summary>The bubble has passed <see cref="sizeMax"/> / 1.2.</summary>
    public bool reachMaxSize;

    protected override void Awake() => baseSize = Transform.LocalScale.X;

    protected override void OnEnable()
    {
        size = baseSize;
        ApplySize();
        attackedShield = false;
        reachMaxSize = false;
    }

    protected override void FixedUpdate()
    {
        if (size < sizeMax && !attackedShield)
        {
            size += growFactor;
            ApplySize();
        }
        if (size > sizeMax * NearlyFull) reachMaxSize = true;
    }

    protected override void OnCollisionEnter2D(Collision2D hit) => StruckBy(hit.GameObject);

    /// <summary>A body touched the bubble: a weapon's strike counts once the bubble is nearly full.</summary>
    public void StruckBy(GameObject other)
    {
        if (!reachMaxSize || !other.CompareTag(Tags.Arme)) return;
        attackedShield = true;
        if (size > 0)
        {
            size -= 1;
            ApplySize();
        }
    }

    private void ApplySize() => Transform.LocalScale = new Vector3(size, size, size);
}
