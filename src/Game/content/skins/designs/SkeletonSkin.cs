/*
 * Paints bones on a dark suit using two colours. On the bone-coloured head, Dress draws the gaps
 * in the suit colour; on the dark body and limbs it does the reverse and draws the bones
 * themselves. Limb bones take their length from SkinParts.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>Skin 7: a black suit with the bones painted on, and a skull for a head.</summary>
public sealed class SkeletonSkin : SkinDesign
{
    private static readonly Color Suit = Color.FromHex("#1E1E24");
    private static readonly Color Bone = Color.FromHex("#F1EEE4");

    public override SkinLook Look { get; } = new("Skeleton", Bone, Suit, Suit, Suit, Bone, Suit, Suit, Color.FromHex("#7A4FB5"));

    protected override void Dress(SkinParts p)
    {
        // The jaw has the head's colour, so the two merge into one skull outline.
        p.Head.Add(Box(new Vector2(0.1f, -0.22f), new Vector2(0.28f, 0.14f), 0.05f, Bone));
        p.Head.Add(Circle(new Vector2(0.05f, 0.07f), 0.095f, Suit));
        // The sockets' centres are 0.14 apart with radii of 0.095, so they overlap by 0.05.
        p.Head.Add(Circle(new Vector2(0.19f, 0.07f), 0.095f, Suit));
        p.Head.Add(Poly(Suit, 0, new(0.19f, -0.03f), new(0.24f, -0.11f), new(0.15f, -0.11f)));
        p.Head.Add(Line(0.02f, Suit, new(0.0f, -0.2f), new(0.23f, -0.2f)));
        foreach (var x in new[] { 0.05f, 0.11f, 0.17f })
            p.Head.Add(Line(0.018f, Suit, new(x, -0.16f), new(x, -0.26f)));

        p.Body.Add(Capsule(new Vector2(-0.04f, 0.3f), new Vector2(-0.04f, -0.3f), 0.06f, Bone));
        // Both halves of a rib start on the spine at x -0.04 and end 0.08 lower: the top pair runs
        // from y 0.2 to 0.12.
        foreach (var y in new[] { 0.2f, 0.06f, -0.08f })
        {
            p.Body.Add(Line(0.05f, Bone, new(-0.04f, y), new(0.12f, y - 0.02f), new(0.17f, y - 0.08f)));
            p.Body.Add(Line(0.05f, Bone, new(-0.04f, y), new(-0.16f, y - 0.03f), new(-0.19f, y - 0.08f)));
        }
        p.Body1.Add(Poly(Bone, 0, new(-0.16f, 0.2f), new(0.16f, 0.2f), new(0.1f, -0.02f), new(0.03f, 0.06f), new(-0.03f, 0.06f), new(-0.1f, -0.02f)));
        // Runs between the two mirrored ends, and the knobs below use the same points, so bone and
        // knobs stay joined if the arm length changes.
        p.Arm.Add(Capsule(-SkinParts.ArmEnd, SkinParts.ArmEnd, 0.05f, Bone));
        p.Arm.Add(Circle(SkinParts.ArmEnd, 0.04f, Bone));
        p.Arm.Add(Circle(-SkinParts.ArmEnd, 0.04f, Bone));
        p.Femoral.Add(Capsule(-SkinParts.ThighEnd, SkinParts.ThighEnd, 0.07f, Bone));
        p.Femoral.Add(Circle(SkinParts.ThighEnd, 0.055f, Bone));
        p.Femoral.Add(Circle(-SkinParts.ThighEnd, 0.055f, Bone));
    }
}
