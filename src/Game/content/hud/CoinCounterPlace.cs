using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content.Hud;

/// <summary>
/// Online, the opponent's name and flag sit under the red health bar where the coin counter
/// would be: at the start of an online fight the counter moves down by <see cref="onlineDrop"/>
/// canvas units, under them.
/// </summary>
public sealed class CoinCounterPlace : Component
{
    public float onlineDrop;
    private bool _dropped;

    protected override void Start()
    {
        if (_dropped || GameManager.For(Runtime) is not { OnlineMode: true } || GetComponent<RectTransform>() is not { } rect) return;
        rect.AnchoredPosition -= new Vector2(0, onlineDrop);
        _dropped = true;
    }
}
