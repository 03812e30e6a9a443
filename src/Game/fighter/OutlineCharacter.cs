using System.Collections;

namespace Ragbrawl.Game.Fighter;

/// <summary>
/// The dark outline behind one body part (or the side-coloured rim behind the whole fighter):
/// shortly after start it takes the picture its parent object shows, grown by <see cref="grow"/>
/// on every side, in <see cref="colour"/>. The wait lets the skin change the parent's picture first.
/// </summary>
public sealed class OutlineCharacter : Component
{
    public const float Delay = 0.1f;

    public SpriteRenderer? spriteRenderer;
    /// <summary>How far the outline shows past the part's edge, units.</summary>
    public float grow = 0.06f;
    /// <summary>The copy's colour: black for the outline, the side colour for the rim.</summary>
    public Color colour = Color.Black;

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
        spriteRenderer.Sprite = SpriteOutlines.Of(shown.Sprite, grow, colour);
        spriteRenderer.FlipX = shown.FlipX;
        spriteRenderer.FlipY = shown.FlipY;
        spriteRenderer.Color = Color.White;
    }
}
