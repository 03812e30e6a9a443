using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>
/// Skin 0: the plain figure in white and light greys, worn tinted in the side colour. The greys
/// turn into darker shades of that colour, so collar, belt, cuffs and soles still read.
/// </summary>
public sealed class PlainSkin : SkinDesign
{
    private static readonly Color Light = Color.White;
    private static readonly Color Shade = Color.FromHex("#D5DAE4");
    private static readonly Color Deep = Color.FromHex("#A9B1C1");

    public override SkinLook Look { get; } = new("Classic", Light, Light, Light, Light, Color.FromHex("#EEF1F6"), Shade, Shade, Color.FromHex("#3D4C82"));

    protected override void Dress(SkinParts p)
    {
        var c = SkinParts.ChestSize;
        // A shaded back half and a collar give the torso its roundness.
        p.Body.Add(Box(new Vector2(-c.X / 4 - 0.02f, -0.02f), new Vector2(c.X / 2 - 0.06f, c.Y - 0.14f), 0.1f, Shade));
        p.Body.Add(Capsule(new Vector2(-0.1f, c.Y / 2 - 0.05f), new Vector2(0.12f, c.Y / 2 - 0.05f), 0.07f, Shade));
        p.Arm.AddRange(ArmBands(Shade, 0.06f, SkinParts.ArmEnd.X - 0.02f));
        p.Femoral.AddRange(ThighBands(Shade, 0.06f, -SkinParts.ThighEnd.Y + 0.02f));
        p.Foot.Add(Circle(new Vector2(SkinParts.FootSize.X / 2 - 0.1f, 0.01f), 0.035f, Deep));
    }
}
