/*
 * Dresses the base figure in torn clothes and sewn-up wounds. Stitches produces the shapes of one
 * seam, and Dress appends them to a part's list after the skin or cloth they cross. The shirt is a
 * ragged polygon finished with a rounded strip at the shoulders.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>Skin 10: green skin held together by stitches, a torn purple shirt and patched trousers.</summary>
public sealed class ZombieSkin : SkinDesign
{
    private static readonly Color Flesh = Color.FromHex("#8DC26F");
    private static readonly Color Shirt = Color.FromHex("#6C4F8C");
    private static readonly Color Thread = Color.FromHex("#2C3A22");

    public override SkinLook Look { get; } = new("Zombie", Flesh, Flesh, Flesh, Color.FromHex("#4A6078"), Flesh, Color.FromHex("#5A4632"),
        Color.FromHex("#3A4A5E"), Color.FromHex("#5E3A6E"))
    { Hair = Color.FromHex("#3B3B3B") };

    /// <summary>A seam: the cut line and short crossing threads.</summary>
    private static IEnumerable<SpriteShape> Stitches(Vector2 from, Vector2 to, int threads)
    {
        yield return Line(0.022f, Thread, from, to);
        var along = to - from;
        // A unit vector at right angles to the cut, scaled to 0.035, so a thread is 0.07 long
        // whatever the seam's length. The two ends must differ, as a zero vector has no direction.
        var across = Vector2.Normalize(new Vector2(-along.Y, along.X)) * 0.035f;
        for (int i = 0; i < threads; i++)
        {
            // Centres each thread in its equal share of the cut: three threads sit at 1/6, 1/2 and
            // 5/6 of the way. With zero threads only the cut line remains.
            var at = from + along * ((i + 0.5f) / threads);
            yield return Line(0.018f, Thread, at - across, at + across);
        }
    }

    protected override void Dress(SkinParts p)
    {
        p.Head.AddRange(Stitches(new Vector2(-0.22f, -0.04f), new Vector2(-0.04f, -0.16f), 3));
        p.Head.Add(Line(0.025f, Thread, new(0.12f, -0.17f), new(0.18f, -0.15f), new(0.24f, -0.18f)));

        var c = SkinParts.ChestSize;
        p.Body.Add(Poly(Shirt, 0, new(-c.X / 2, c.Y / 2 - 0.05f), new(c.X / 2, c.Y / 2 - 0.05f), new(c.X / 2, -0.12f), new(0.16f, -0.22f),
            new(0.08f, -0.1f), new(-0.02f, -0.26f), new(-0.1f, -0.14f), new(-0.18f, -0.3f), new(-c.X / 2, -0.18f)));
        // Its top meets the chest's top edge, covering the polygon's square upper corners, which
        // stop 0.05 lower.
        p.Body.Add(Box(new Vector2(0, c.Y / 2 - 0.05f), new Vector2(c.X - 0.04f, 0.1f), 0.05f, Shirt));
        p.Body.AddRange(Stitches(new Vector2(0.05f, -0.3f), new Vector2(0.17f, -0.26f), 2));
        p.Arm.AddRange(Stitches(new Vector2(-0.05f, 0.06f), new Vector2(0.05f, -0.06f), 2));
        p.Femoral.Add(Box(new Vector2(0.01f, -0.08f), new Vector2(0.13f, 0.15f), 0.02f, Color.FromHex("#8A7A5A")));
        // Runs exactly along the patch's top edge: -0.08 + 0.15 / 2 = -0.005, from x -0.055 to
        // 0.075. Move the two together.
        p.Femoral.AddRange(Stitches(new Vector2(-0.055f, -0.005f), new Vector2(0.075f, -0.005f), 2));
    }
}
