/*
 * Paints a space suit over the base figure. Look fixes the base colours, then Dress adds shapes to
 * the part lists it is handed. Later shapes in a list cover earlier ones, so the order of the
 * calls builds the layers.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>Skin 9: a white space suit, a glass-fronted helmet, a life-support pack and orange patches.</summary>
public sealed class AstronautSkin : SkinDesign
{
    private static readonly Color Suit = Color.FromHex("#F2F4F8");
    private static readonly Color Grey = Color.FromHex("#B8C0CC");
    private static readonly Color Patch = Color.FromHex("#FF7A1A");
    private static readonly Color Face = Color.FromHex("#6B4226");

    public override SkinLook Look { get; } = new("Astronaut", Suit, Suit, Suit, Suit, Grey, Grey, Grey, Color.FromHex("#243B7A"));

    protected override void Dress(SkinParts p)
    {
        var visor = new Vector2(0.07f, 0.01f);
        // Three discs share one centre. The grey one has a radius 0.025 larger, which leaves a
        // rim, and the glass comes last with a partial alpha so the face shows through.
        p.Head.Add(Circle(visor, 0.215f, Grey));
        p.Head.Add(Circle(visor, 0.19f, Face));
        p.Head.Add(Circle(visor, 0.19f, Color.FromHex("#7FC4FF80")));
        p.OverEyes.Add(Line(0.035f, Color.FromHex("#FFFFFFCC"), Arc(visor, 0.14f, 100, 150, 6)));

        var c = SkinParts.ChestSize;
        // Goes in first so the torso covers its front: 0.10 sticks out behind the back edge and
        // 0.06 lies inside it.
        p.Body.Insert(0, Box(new Vector2(-c.X / 2 - 0.02f, 0.04f), new Vector2(0.16f, 0.56f), 0.06f, Grey));
        p.Body.Add(Box(new Vector2(0.07f, 0.06f), new Vector2(0.24f, 0.18f), 0.04f, Grey));
        p.Body.Add(Circle(new Vector2(0.02f, 0.06f), 0.03f, Patch));
        p.Body.Add(Circle(new Vector2(0.11f, 0.06f), 0.03f, Color.FromHex("#4CD964")));
        p.Body.Add(Box(new Vector2(-0.08f, -0.2f), new Vector2(0.12f, 0.08f), 0.02f, Patch));
        p.Arm.AddRange(ArmBands(Patch, 0.06f, 0.02f));
        p.Femoral.AddRange(ThighBands(Grey, 0.05f, -0.18f));
    }
}
