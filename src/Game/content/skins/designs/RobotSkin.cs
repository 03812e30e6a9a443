/*
 * Builds a robot with a head of its own on the base figure's body. Dress first empties the head
 * list and then refills it from back to front, whereas the other parts keep their base shapes and
 * only gain panels, lamps and bands.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>Skin 6: a tin robot with a boxy head, a face screen, a bolt for an ear and an antenna with a light.</summary>
public sealed class RobotSkin : SkinDesign
{
    private static readonly Color Metal = Color.FromHex("#A9BCD0");
    private static readonly Color Bright = Color.FromHex("#DCE5EE");
    private static readonly Color Dark = Color.FromHex("#4F5D75");
    private static readonly Color Lamp = Color.FromHex("#FF9F1C");

    public override SkinLook Look { get; } = new("Robot", Metal, Metal, Metal, Metal, Dark, Dark, Dark, Color.FromHex("#E0693A"));

    protected override void Dress(SkinParts p)
    {
        // Removes the base head shapes, so the metal box below has to stand in for them. It must
        // stay ahead of the adds, or it would wipe them too.
        p.Head.Clear();
        // Starts at y 0.26, under the box's top edge at 0.28, so the box drawn later hides the
        // antenna's foot.
        p.Head.Add(Capsule(new Vector2(-0.03f, 0.26f), new Vector2(-0.03f, 0.43f), 0.045f, Dark));
        p.Head.Add(Circle(new Vector2(-0.03f, 0.46f), 0.055f, Lamp));
        p.Head.Add(Box(Vector2.Zero, new Vector2(0.6f, 0.56f), 0.13f, Metal));
        p.Head.Add(Box(new Vector2(0.12f, 0.05f), new Vector2(0.34f, 0.26f), 0.07f, Dark));
        p.Head.Add(Box(new Vector2(0.12f, -0.17f), new Vector2(0.2f, 0.05f), 0.02f, Bright));
        p.Head.Add(Circle(new Vector2(-0.17f, 0f), 0.065f, Dark));
        p.Head.Add(Circle(new Vector2(-0.17f, 0f), 0.03f, Bright));

        var c = SkinParts.ChestSize;
        p.Body.Add(Box(new Vector2(0.03f, 0.04f), new Vector2(0.3f, 0.4f), 0.06f, Dark));
        p.Body.Add(Circle(new Vector2(-0.04f, 0.14f), 0.04f, Lamp));
        p.Body.Add(Circle(new Vector2(0.08f, 0.14f), 0.04f, Color.FromHex("#4CD964")));
        p.Body.Add(Box(new Vector2(0.03f, -0.04f), new Vector2(0.2f, 0.05f), 0.02f, Bright));
        // Sized from the chest: it stops 0.02 short of each side and stays 0.1 above the bottom
        // edge.
        p.Body.Add(Box(new Vector2(0, -c.Y / 2 + 0.1f), new Vector2(c.X - 0.04f, 0.04f), 0.02f, Dark));
        p.Arm.AddRange(ArmBands(Dark, 0.05f, -0.16f, 0.18f));
        p.Femoral.Add(Circle(Vector2.Zero, 0.05f, Dark));
        p.Femoral.AddRange(ThighBands(Dark, 0.04f, 0.22f, -0.22f));
        p.Foot.Add(Box(new Vector2(0.02f, 0.015f), new Vector2(0.3f, 0.035f), 0.015f, Bright));
    }
}
