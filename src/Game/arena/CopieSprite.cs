namespace Ragbrawl.Game.Arena;

/// <summary>Shows its own sprite exactly when <see cref="SpriteCopie"/> is shown, every frame.</summary>
public sealed class CopieSprite : Component
{
    public SpriteRenderer? SpriteCopie;

    private SpriteRenderer? _own;

    protected override void Awake() => _own = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        if (_own == null || SpriteCopie == null) return;
        bool shown = SpriteCopie.Enabled;
        if (_own.Enabled != shown) _own.Enabled = shown;
    }
}
