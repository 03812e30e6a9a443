/*
 * Dresses the base figure in leather and chrome under a spiked crest. Dress computes the crest as
 * one closed polygon, going out over the spikes and back along an inner arc, then adds the
 * clothing details from fixed and chest-relative positions.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>Skin 12: a black leather jacket, purple trousers and a tall pink mohawk.</summary>
public sealed class PunkSkin : SkinDesign
{
    private static readonly Color Leather = Color.FromHex("#26262E");
    private static readonly Color Chrome = Color.FromHex("#C0C6D0");
    private static readonly Color Mohawk = Color.FromHex("#FF4FA3");

    public override SkinLook Look { get; } = new("Punk", Color.FromHex("#F2D0B5"), Leather, Leather, Color.FromHex("#6A3FA0"), Color.FromHex("#F2D0B5"),
        Color.FromHex("#15151B"), Chrome, Color.FromHex("#3FA34D"));

    protected override void Dress(SkinParts p)
    {
        // Spikes fanned over the crown from the brow to the nape, their roots hidden in the head.
        const int spikes = 5;
        // Even steps are valleys and odd steps are tips, so five spikes take eleven points, 9.5
        // degrees apart from 80 to 175. The tips fall at 89.5, 108.5, 127.5, 146.5 and 165.5.
        var crest = new List<Vector2>();
        for (int i = 0; i <= spikes * 2; i++)
        {
            float a = (80 + 95f * i / (spikes * 2)) * Mathf.Deg2Rad;
            float r = i % 2 == 1 ? R + 0.2f : R - 0.02f;
            crest.Add(new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
        }
        // Goes from 175 back to 80 degrees, the reverse of the loop, so that the polygon does not
        // cross itself.
        crest.AddRange(Arc(Vector2.Zero, R - 0.1f, 175, 80, 6));
        p.Head.Add(Poly(Mohawk, 0, crest.ToArray()));
        p.Head.Add(Circle(new Vector2(-0.12f, -0.02f), 0.03f, Chrome));

        var c = SkinParts.ChestSize;
        // The shirt goes down before the zip, which would otherwise be partly covered.
        p.Body.Add(Poly(Color.FromHex("#F4F6FF"), 0, new(0.02f, c.Y / 2), new(0.22f, c.Y / 2), new(0.12f, 0.02f)));
        p.Body.Add(Line(0.025f, Chrome, new(0.1f, 0.08f), new(0.1f, -c.Y / 2 + 0.04f)));
        foreach (var y in new[] { 0.28f, 0.18f })
            p.Body.Add(Circle(new Vector2(-0.17f, y), 0.025f, Chrome));
        p.Arm.Add(Circle(-SkinParts.ArmEnd + new Vector2(0.02f, 0.02f), 0.025f, Chrome));
        p.Arm.Add(Circle(-SkinParts.ArmEnd + new Vector2(0.08f, 0.02f), 0.025f, Chrome));
        p.Foot.Add(Line(0.02f, Chrome, new(0.0f, 0.04f), new(0.1f, 0.04f)));
    }
}
