/*
 * Builds plate armour from flat shapes on top of a steel-coloured base figure. Dress works from
 * head to foot and relies on list order: the plume is inserted behind the head, while plates go
 * down before the trims and rims that finish their edges. Sizes taken from SkinParts keep the
 * collar and joint cops fitted to the body.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>Skin 3: steel plate and a closed helmet with a visor slit and a violet plume.</summary>
public sealed class KnightSkin : SkinDesign
{
    private static readonly Color Steel = Color.FromHex("#B8C2D0");
    private static readonly Color Bright = Color.FromHex("#E1E7EF");
    private static readonly Color Dark = Color.FromHex("#3A4258");
    private static readonly Color Gold = Color.FromHex("#E0B43A");
    private static readonly Color Plume = Color.FromHex("#8E5CD9");

    public override SkinLook Look { get; } = new("Knight", Steel, Steel, Steel, Steel, Dark, Dark, Gold, Color.FromHex("#6D3FA8"));

    protected override void Dress(SkinParts p)
    {
        p.Head.Insert(0, Poly(Plume, 0, new(0.02f, 0.26f), new(-0.02f, 0.42f), new(-0.16f, 0.52f), new(-0.34f, 0.5f), new(-0.46f, 0.38f),
            new(-0.3f, 0.4f), new(-0.18f, 0.34f), new(-0.1f, 0.24f)));
        p.Head.Add(Capsule(new Vector2(-0.04f, 0.27f), new Vector2(-0.04f, -0.22f), 0.06f, Bright));
        p.Head.Add(Poly(Dark, 0, new(-0.05f, 0.17f), new(0.2f, 0.17f), new(0.31f, 0.1f), new(0.31f, -0.02f), new(-0.05f, -0.02f)));
        p.Head.Add(Line(0.035f, Gold, new(-0.05f, 0.19f), new(0.2f, 0.19f), new(0.28f, 0.15f)));
        // Two rows of three breathing holes, the lower row set 0.02 further back: 0.10, 0.16, 0.22
        // above 0.08, 0.14, 0.20.
        foreach (var x in new[] { 0.1f, 0.16f, 0.22f })
        {
            p.Head.Add(Circle(new Vector2(x, -0.1f), 0.018f, Dark));
            p.Head.Add(Circle(new Vector2(x - 0.02f, -0.17f), 0.018f, Dark));
        }

        var c = SkinParts.ChestSize;
        p.Body.Add(Box(new Vector2(0.04f, 0.02f), new Vector2(0.3f, c.Y - 0.16f), 0.12f, Bright));
        // The plate's top edge is 0.02 + (c.Y - 0.16) / 2, which is c.Y / 2 - 0.06, the height of
        // this collar. Drawn after the plate, it covers that edge, so move both together.
        p.Body.Add(Capsule(new Vector2(-c.X / 2 + 0.06f, c.Y / 2 - 0.06f), new Vector2(c.X / 2 - 0.06f, c.Y / 2 - 0.06f), 0.07f, Gold));
        // A cop at the upper end of each arm piece: the shoulder on the upper arm, the elbow on the forearm.
        p.Arm.Add(Circle(-SkinParts.ArmEnd + new Vector2(0.03f, 0), 0.1f, Bright));
        p.Arm.Add(Ring(-SkinParts.ArmEnd + new Vector2(0.03f, 0), 0.1f, 0.025f, Dark));
        p.Femoral.Add(Circle(SkinParts.ThighEnd, 0.14f, Bright));
        p.Femoral.Add(Ring(SkinParts.ThighEnd, 0.14f, 0.03f, Dark));
        p.Foot.Add(Line(0.025f, Steel, new(0.02f, 0.06f), new(0.02f, -0.02f)));
        p.Foot.Add(Line(0.025f, Steel, new(0.12f, 0.06f), new(0.12f, -0.02f)));
    }
}
