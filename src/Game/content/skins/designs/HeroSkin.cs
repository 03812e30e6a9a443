/*
 * Dresses the base figure as a caped-comic style hero. Look gives the flat colours, and Dress then
 * layers a chest emblem, recolours one existing shape and adds arm bands.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>Skin 11: a blue hero suit with red trunks and boots and a golden bolt on the chest.</summary>
public sealed class HeroSkin : SkinDesign
{
    private static readonly Color Suit = Color.FromHex("#2F6FDB");
    private static readonly Color Trunks = Color.FromHex("#E63946");
    private static readonly Color Bolt = Color.FromHex("#FFC93C");

    public override SkinLook Look { get; } = new("Hero", Color.FromHex("#8D5524"), Suit, Suit, Suit, Trunks, Trunks, Bolt, Color.FromHex("#F2A541"))
    { Hair = Color.FromHex("#15151B") };

    protected override void Dress(SkinParts p)
    {
        p.Body.Add(Circle(new Vector2(0.03f, 0.07f), 0.175f, Color.FromHex("#F4F6FF")));
        p.Body.Add(Poly(Bolt, 0.025f, new(0.08f, 0.23f), new(-0.07f, 0.06f), new(0.02f, 0.06f), new(-0.03f, -0.09f), new(0.13f, 0.1f), new(0.04f, 0.1f), new(0.12f, 0.23f)));
        // Swaps the first shape for a copy that differs only in its fill, so its outline stays as
        // it was. Body1 must already hold a shape here.
        p.Body1[0] = p.Body1[0] with { Fill = Trunks };
        p.Arm.AddRange(ArmBands(Trunks, 0.08f, SkinParts.ArmEnd.X - 0.04f));
    }
}
