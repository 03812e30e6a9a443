/*
 * Turns the base figure into a bear by laying pale patches and dark features over a single fur
 * colour. Dress inserts at the front of a list what must lie behind the head, and appends what
 * must lie on top.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>Skin 13: a brown bear suit with round ears, a pale muzzle and belly.</summary>
public sealed class BearSkin : SkinDesign
{
    private static readonly Color Fur = Color.FromHex("#8B5A3C");
    private static readonly Color Pale = Color.FromHex("#E8C39E");
    private static readonly Color Nose = Color.FromHex("#2A1A12");

    public override SkinLook Look { get; } = new("Bear", Fur, Fur, Fur, Fur, Fur, Fur, Fur, Color.FromHex("#8FBF4A"));

    protected override void Dress(SkinParts p)
    {
        // Ears behind the head, so that it covers their roots.
        foreach (var x in new[] { -0.17f, 0.06f })
        {
            // Each insert at 0 goes beneath the one before, so the pale inner ear goes in ahead of
            // the larger fur disc, which would otherwise hide it.
            p.Head.Insert(0, Circle(new Vector2(x, 0.27f), 0.06f, Pale));
            p.Head.Insert(0, Circle(new Vector2(x, 0.26f), 0.11f, Fur));
        }
        p.Head.Add(Ellipse(new Vector2(0.16f, -0.1f), new Vector2(0.27f, 0.19f), Pale));
        p.Head.Add(Ellipse(new Vector2(0.26f, -0.05f), new Vector2(0.1f, 0.075f), Nose));
        p.Head.Add(Line(0.02f, Nose, new(0.23f, -0.09f), new(0.2f, -0.14f), new(0.14f, -0.15f)));
        p.Body.Add(Ellipse(new Vector2(0.07f, -0.04f), new Vector2(0.3f, 0.5f), Pale));
        p.Body1.Add(Ellipse(new Vector2(0.06f, -0.06f), new Vector2(0.26f, 0.3f), Pale));
        // Scaled from the hand, so the pad follows a change of hand size.
        p.Hand.Add(Circle(new Vector2(0.02f, 0), SkinParts.HandRadius * 0.55f, Pale));
        p.Foot.Add(Ellipse(new Vector2(0.12f, 0.0f), new Vector2(0.18f, 0.07f), Pale));
    }
}
