/*
 * Turns the base figure into a tiger by adding cream patches and tapering stripes to a single fur
 * colour. Each stripe is a triangle with its broad side towards the edge of a part and its point
 * inwards. Cream goes down before stripes where the two meet.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>Skin 2: orange fur with black stripes on every part, a cream muzzle and belly.</summary>
public sealed class TigerSkin : SkinDesign
{
    private static readonly Color Fur = Color.FromHex("#FF8A1F");
    private static readonly Color Cream = Color.FromHex("#FFE9C9");
    private static readonly Color Stripe = Color.FromHex("#2A1A12");

    public override SkinLook Look { get; } = new("Tiger", Fur, Fur, Fur, Fur, Fur, Fur, Fur, Color.FromHex("#2F7D5B"));

    protected override void Dress(SkinParts p)
    {
        p.Head.Add(Ellipse(new Vector2(0.15f, -0.11f), new Vector2(0.3f, 0.19f), Cream));
        p.Head.Add(Ellipse(new Vector2(0.28f, -0.05f), new Vector2(0.08f, 0.06f), Stripe));
        p.Head.Add(Poly(Stripe, 0, new(-0.03f, 0.3f), new(0.04f, 0.3f), new(0.01f, 0.17f)));
        p.Head.Add(Poly(Stripe, 0, new(-0.15f, 0.27f), new(-0.09f, 0.29f), new(-0.09f, 0.16f)));
        p.Head.Add(Poly(Stripe, 0, new(0.1f, 0.29f), new(0.16f, 0.26f), new(0.1f, 0.17f)));
        p.Head.Add(Poly(Stripe, 0, new(-0.3f, 0.05f), new(-0.29f, -0.03f), new(-0.14f, 0.02f)));
        p.Head.Add(Poly(Stripe, 0, new(-0.27f, -0.1f), new(-0.24f, -0.17f), new(-0.13f, -0.09f)));

        var c = SkinParts.ChestSize;
        p.Body.Add(Box(new Vector2(0.08f, -0.06f), new Vector2(0.26f, 0.52f), 0.12f, Cream));
        // Stripes at y 0.24, 0.04 and -0.16 grow from the chest's back edge. Their points at x
        // -0.04 just reach over the belly patch, whose back edge is at -0.05, so the patch has to
        // be added first.
        for (int i = 0; i < 3; i++)
        {
            float y = 0.24f - i * 0.2f;
            p.Body.Add(Poly(Stripe, 0, new(-c.X / 2, y + 0.06f), new(-0.04f, y), new(-c.X / 2, y - 0.05f)));
        }
        // These start at a fixed 0.225 on either side and do not follow a SkinParts size, unlike
        // the chest stripes.
        p.Body1.Add(Poly(Stripe, 0, new(-0.225f, 0.02f), new(-0.02f, -0.04f), new(-0.225f, -0.12f)));
        p.Body1.Add(Poly(Stripe, 0, new(0.225f, -0.1f), new(0.08f, -0.16f), new(0.225f, -0.22f)));
        // Triangles 0.16 apart, each pointing down from y 0.08 to -0.04 with its point shifted
        // 0.01 forward.
        foreach (var x in new[] { -0.14f, 0.02f, 0.18f })
            p.Arm.Add(Poly(Stripe, 0, new(x - 0.03f, 0.08f), new(x + 0.03f, 0.08f), new(x + 0.01f, -0.04f)));
        foreach (var y in new[] { 0.22f, 0.04f, -0.14f })
            p.Femoral.Add(Poly(Stripe, 0, new(-0.12f, y + 0.03f), new(-0.12f, y - 0.04f), new(0.05f, y - 0.01f)));
        p.Foot.Add(Box(new Vector2(0.17f, -0.01f), new Vector2(0.14f, 0.1f), 0.05f, Cream));
    }
}
