namespace Ragbrawl.Game.Weapons.Effects;

/// <summary>
/// Fades a shown effect's picture to clear over its life (the nearest <see cref="DestroyInTime"/> at or above it), so a
/// blast or a puff of smoke thins away rather than vanishing. Presentation only.
/// </summary>
public sealed class FadeOut : Component
{
    public SpriteRenderer? sprite;
    /// <summary>The picture's colour when shown.</summary>
    public Color start = Color.White;

    private DestroyInTime? _life;

    protected override void Awake()
    {
        _life = GetComponentInParent<DestroyInTime>();
        if (sprite == null) sprite = GetComponentInChildren<SpriteRenderer>(includeInactive: true);
    }

    protected override void OnEnable()
    {
        if (sprite != null) sprite.Color = start;
    }

    protected override void Update()
    {
        if (sprite == null || _life == null) return;
        // Full at first, thinning faster toward the end: the effect reads while it grows.
        float p = _life.Progress;
        sprite.Color = start.WithAlpha(start.a * (1f - p * p));
    }
}
