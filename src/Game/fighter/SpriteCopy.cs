namespace Ragbrawl.Game.Fighter;

/// <summary>
/// Draws a limb piece that has no sprite slot of its own (forearm, shin) with whatever sprite
/// and tint the slot it belongs to shows, so a new skin dresses it too. Runs once per frame.
/// </summary>
public sealed class SpriteCopy : Component
{
    public SpriteRenderer? from;
    private SpriteRenderer? _own;

    protected override void Start() => _own = GetComponent<SpriteRenderer>();

    protected override void LateUpdate()
    {
        if (from == null || _own == null) return;
        _own.Sprite = from.Sprite;
        _own.Color = from.Color;
    }
}
