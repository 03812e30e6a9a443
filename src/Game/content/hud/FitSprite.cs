namespace Ragbrawl.Game.Content.Hud;

/// <summary>Scales its object so that whatever sprite its renderer shows fills <see cref="Size"/> (presentation only).</summary>
public sealed class FitSprite : Component
{
    public Vector2 Size = Vector2.One;

    private SpriteRenderer? _renderer;
    private Sprite? _fitted;

    protected override void Awake() => _renderer = GetComponent<SpriteRenderer>();

    protected override void LateUpdate()
    {
        var sprite = _renderer?.Sprite;
        if (sprite == null || ReferenceEquals(sprite, _fitted)) return;
        _fitted = sprite;
        var s = sprite.Size;
        if (s.X <= 0 || s.Y <= 0) return;
        Transform.LocalScale = new Vector3(Size.X / s.X, Size.Y / s.Y, 1);
    }
}
