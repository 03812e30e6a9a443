using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>Skin 4: a forest ranger in a green hood pulled round the face, a quiver strap across the tunic.</summary>
public sealed class HoodSkin : SkinDesign
{
    private static readonly Color Hood = Color.FromHex("#3F8F4F");
    private static readonly Color Shadow = Color.FromHex("#275E33");
    private static readonly Color Face = Color.FromHex("#C68C5A");
    private static readonly Color Leather = Color.FromHex("#8A5A3B");

    public override SkinLook Look { get; } = new("Ranger", Hood, Hood, Hood, Color.FromHex("#6B4A33"), Leather, Color.FromHex("#4A3222"), Leather, Color.FromHex("#C98A3A"));

    protected override void Dress(SkinParts p)
    {
        // The hood's point falls behind the head.
        p.Head.Insert(0, Poly(Shadow, 0, new(-0.16f, 0.25f), new(-0.5f, -0.02f), new(-0.2f, -0.2f)));
        p.Head.Add(Circle(new Vector2(0.08f, -0.01f), 0.235f, Shadow));
        p.Head.Add(Circle(new Vector2(0.09f, -0.02f), 0.205f, Face));
        p.Body.Add(Poly(Leather, 0, new(-0.25f, 0.3f), new(-0.25f, 0.18f), new(0.25f, -0.3f), new(0.25f, -0.18f)));
        p.Body.Add(Poly(Shadow, 0, new(-0.08f, 0.375f), new(0.16f, 0.375f), new(0.04f, 0.22f)));
        p.Arm.AddRange(ArmBands(Leather, 0.07f, SkinParts.ArmEnd.X - 0.03f));
    }
}
