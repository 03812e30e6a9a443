/*
 * Dresses the base figure as a pirate, with Look supplying skin, coat and hair colours. Dress adds
 * the details in layers, and puts the eye patch in a separate list from the other head shapes so
 * that it can hide an eye.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>Skin 8: a buccaneer in a brown coat and a red sash, a black patch over one eye.</summary>
public sealed class PirateSkin : SkinDesign
{
    private static readonly Color Coat = Color.FromHex("#6F4E37");
    private static readonly Color Shirt = Color.FromHex("#F3E9D2");
    private static readonly Color Patch = Color.FromHex("#15151B");
    private static readonly Color Gold = Color.FromHex("#E0B43A");

    public override SkinLook Look { get; } = new("Pirate", Color.FromHex("#A86B3C"), Coat, Coat, Color.FromHex("#2B2B33"), Color.FromHex("#A86B3C"),
        Color.FromHex("#1E1E24"), Color.FromHex("#C0392B"), Color.FromHex("#2E86AB"))
    { Hair = Color.FromHex("#1E1E24") };

    protected override void Dress(SkinParts p)
    {
        p.OverEyes.Add(Line(0.035f, Patch, new(0.29f, 0.12f), new(0.12f, 0.19f), new(-0.12f, 0.2f), new(-0.3f, 0.12f)));
        // Comes after the strap so that it lies over it, spanning x 0.115 to 0.285.
        p.OverEyes.Add(Ellipse(new Vector2(0.2f, 0.065f), new Vector2(0.17f, 0.15f), Patch));
        p.Head.Add(Line(0.025f, Color.FromHex("#7A4A28"), new(0.14f, -0.15f), new(0.22f, -0.16f)));

        var c = SkinParts.ChestSize;
        // An open collar: the wide side sits on the chest's top edge and follows its height, while
        // the point stays at y 0, just above the first button.
        p.Body.Add(Poly(Shirt, 0, new(0.0f, c.Y / 2), new(0.24f, c.Y / 2), new(0.12f, 0.0f)));
        p.Body.Add(Circle(new Vector2(0.03f, -0.05f), 0.028f, Gold));
        p.Body.Add(Circle(new Vector2(0.03f, -0.2f), 0.028f, Gold));
        p.Arm.AddRange(ArmBands(Shirt, 0.05f, SkinParts.ArmEnd.X - 0.01f));
        p.Foot.Add(Box(new Vector2(-0.05f, 0.01f), new Vector2(0.07f, 0.07f), 0.015f, Gold));
    }
}
