/*
 * Dresses the base figure in a dark suit with lighter wrappings. The mask is the head's own dark
 * colour, and Dress paints the skin-coloured opening onto it rather than drawing a mask over a
 * face. Wraps follow on torso, arms and thighs.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>Skin 1: a night-black suit and a wrapped mask with only the eyes showing, knotted behind.</summary>
public sealed class NinjaSkin : SkinDesign
{
    private static readonly Color Suit = Color.FromHex("#2B2D3A");
    private static readonly Color Wrap = Color.FromHex("#474B61");
    private static readonly Color Face = Color.FromHex("#E8B58A");
    private static readonly Color Sash = Color.FromHex("#E63946");

    public override SkinLook Look { get; } = new("Ninja", Suit, Suit, Suit, Suit, Suit, Color.FromHex("#1B1C25"), Sash, Color.FromHex("#B23A48"));

    protected override void Dress(SkinParts p)
    {
        // The mask's knot and tails sit behind the head.
        p.Head.Insert(0, Capsule(new Vector2(-0.26f, 0.1f), new Vector2(-0.44f, 0.2f), 0.07f, Wrap));
        // Both tails start near x -0.26, where the knot disc added below covers their joined ends.
        p.Head.Insert(0, Capsule(new Vector2(-0.26f, 0.08f), new Vector2(-0.42f, -0.02f), 0.07f, Wrap));
        p.Head.Add(Box(new Vector2(0.1f, 0.07f), new Vector2(0.38f, 0.17f), 0.08f, Face));
        p.Head.Add(Circle(new Vector2(-0.27f, 0.09f), 0.055f, Wrap));
        p.Body.Add(Line(0.05f, Wrap, new(-0.2f, 0.3f), new(0.16f, -0.28f)));
        // Two bands 0.08 apart, the same spacing as on the thighs.
        p.Arm.AddRange(ArmBands(Wrap, 0.05f, 0.14f, 0.22f));
        p.Femoral.AddRange(ThighBands(Wrap, 0.05f, -0.2f, -0.28f));
    }
}
