/*
 * Draws a rock body with glowing cracks and a crown of fire. Flames computes a closed outline, and
 * Dress uses it twice, for a large outer flame and a smaller hot core. The cracks are open lines
 * appended over the base shapes.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>Skin 14: a body of dark rock split by glowing cracks, with a head of flames.</summary>
public sealed class MagmaSkin : SkinDesign
{
    private static readonly Color Rock = Color.FromHex("#3A3436");
    private static readonly Color Glow = Color.FromHex("#FF7B1C");
    private static readonly Color Hot = Color.FromHex("#FFD23F");

    public override SkinLook Look { get; } = new("Magma", Rock, Rock, Rock, Rock, Rock, Color.FromHex("#2A2527"), Color.FromHex("#2A2527"), Color.FromHex("#2E4C6D"));

    /// <summary>Flame tongues over the crown, leaning back as if the head moved forward.</summary>
    private static Vector2[] Flames(float reach, float root)
    {
        // Four tongues need nine outline points, since a valley stands at both ends. Angles run
        // from 20 to 180 degrees in steps of 20, with tips at 40, 80, 120 and 160.
        const int tongues = 4;
        var points = new List<Vector2>();
        for (int i = 0; i <= tongues * 2; i++)
        {
            float a = (20 + 160f * i / (tongues * 2)) * Mathf.Deg2Rad;
            bool tip = i % 2 == 1;
            // Tips are longest near the top: with a reach of 0.26 the tip at 80 degrees gets about
            // 0.259, the one at 160 about 0.209.
            float r = tip ? R + reach * (0.7f + 0.3f * MathF.Sin(a)) : R - root;
            float lean = tip ? -0.12f : 0;
            points.Add(new Vector2(MathF.Cos(a) * r + lean, MathF.Sin(a) * r));
        }
        // Runs back from 180 to 20 degrees, so the outline closes along an inner curve without
        // crossing itself.
        points.AddRange(Arc(Vector2.Zero, R - 0.12f, 180, 20, 6));
        return points.ToArray();
    }

    protected override void Dress(SkinParts p)
    {
        // The core goes in first because the next insert at 0 slides the larger flame beneath it;
        // swapped, the core would be hidden.
        p.Head.Insert(0, Poly(Hot, 0, Flames(0.12f, 0.02f)));
        p.Head.Insert(0, Poly(Glow, 0, Flames(0.26f, 0.0f)));
        p.Head.Add(Line(0.03f, Glow, new(-0.26f, -0.05f), new(-0.14f, -0.02f), new(-0.08f, -0.12f), new(0.02f, -0.16f)));
        p.Head.Add(Line(0.028f, Glow, new(0.12f, -0.17f), new(0.24f, -0.15f)));

        p.Body.Add(Line(0.04f, Glow, new(-0.2f, 0.3f), new(-0.05f, 0.12f), new(-0.1f, -0.04f), new(0.06f, -0.2f), new(0.02f, -0.34f)));
        p.Body.Add(Line(0.03f, Glow, new(-0.05f, 0.12f), new(0.16f, 0.18f)));
        p.Body.Add(Circle(new Vector2(-0.05f, 0.12f), 0.04f, Hot));
        p.Body1.Add(Line(0.035f, Glow, new(-0.18f, 0.16f), new(0.0f, 0.0f), new(0.12f, -0.2f)));
        p.Arm.Add(Line(0.035f, Glow, new(-0.24f, 0.02f), new(-0.08f, -0.03f), new(0.06f, 0.03f), new(0.22f, -0.02f)));
        p.Femoral.Add(Line(0.04f, Glow, new(0.02f, 0.3f), new(-0.04f, 0.1f), new(0.03f, -0.08f), new(-0.02f, -0.3f)));
        p.Hand.Add(Circle(Vector2.Zero, 0.035f, Glow));
    }
}
