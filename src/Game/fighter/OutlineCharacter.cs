using System.Collections;

namespace Ragbrawl.Game.Fighter;

/// <summary>
/// The dark outline behind one body part: shortly after start it takes the picture its parent
/// object shows, grown by <see cref="grow"/> on every side, in black. The wait lets the skin
/// change the parent's picture first.
/// </summary>
public sealed class OutlineCharacter : Component
{
    public const float Delay = 0.1f;

    public SpriteRenderer? spriteRenderer;
    /// <summary>How far the outline shows past the part's edge, units.</summary>
    public float grow = 0.06f;

    protected override void Start()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        StartCoroutine(SetOutline());
    }

    private IEnumerator SetOutline()
    {
        yield return Wait.ForSeconds(Delay);
        var shown = Transform.Parent?.GameObject.GetComponent<SpriteRenderer>();
        if (spriteRenderer == null || shown?.Sprite == null) yield break;
        spriteRenderer.Sprite = SpriteOutlines.Of(shown.Sprite, grow);
        spriteRenderer.FlipX = shown.FlipX;
        spriteRenderer.FlipY = shown.FlipY;
        spriteRenderer.Color = Color.Black;
    }
}
