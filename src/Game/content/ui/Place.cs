namespace Ragbrawl.Game.Content.UI;

/// <summary>
/// Where a rectangle sits in its parent: an anchor point of the parent (0..1, also used as the
/// pivot, so offsets run inward from that corner or edge), an offset and a size in canvas
/// units. <see cref="Fill"/> stretches over the whole parent.
/// </summary>
public readonly record struct Place(Vector2 Anchor, Vector2 Offset, Vector2 Size, bool Stretch = false)
{
    public static Place Fill => new(new Vector2(0.5f), Vector2.Zero, Vector2.Zero, Stretch: true);

    public static Place Center(float x, float y, float width, float height) => new(new Vector2(0.5f), new Vector2(x, y), new Vector2(width, height));
    public static Place TopLeft(float x, float y, float width, float height) => new(new Vector2(0, 1), new Vector2(x, -y), new Vector2(width, height));
    public static Place TopRight(float x, float y, float width, float height) => new(new Vector2(1, 1), new Vector2(-x, -y), new Vector2(width, height));
    public static Place Top(float y, float width, float height) => new(new Vector2(0.5f, 1), new Vector2(0, -y), new Vector2(width, height));
    public static Place Bottom(float y, float width, float height) => new(new Vector2(0.5f, 0), new Vector2(0, y), new Vector2(width, height));

    public void ApplyTo(RectTransform rect)
    {
        if (Stretch)
        {
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.Pivot = new Vector2(0.5f);
            rect.AnchoredPosition = Vector2.Zero;
            rect.SizeDelta = Vector2.Zero;
            return;
        }
        rect.SetAnchors(Anchor);
        rect.Pivot = Anchor;
        rect.AnchoredPosition = Offset;
        rect.SizeDelta = Size;
    }
}
