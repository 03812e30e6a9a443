/*
 * Each method returns a new array of shapes for one accessory, in head coordinates with y pointing
 * up. Shapes are listed back to front, so a later one covers an earlier one. The face looks
 * towards positive x, which is why lenses and moustache sit right of centre.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

// Things worn on the face and round the ears: they sit over the eyes, the mouth or the side of the head.
public static partial class Accessories
{
    /// <summary>
    /// The lenses are 0.15 wide and centred 0.15 apart, so they meet at x = 0.125, where the short
    /// bridge covers the seam. The glints keep the same spacing.
    /// </summary>
    private static SpriteShape[] Sunglasses()
    {
        var lens = Color.FromHex("#15151B");
        var glint = Color.FromHex("#FFFFFFB0");
        return new[]
        {
            Line(0.028f, lens, new(-0.02f, 0.09f), new(-0.28f, 0.11f)),
            Box(new Vector2(0.05f, 0.07f), new Vector2(0.15f, 0.11f), 0.04f, lens, 0, O),
            Box(new Vector2(0.2f, 0.07f), new Vector2(0.15f, 0.11f), 0.04f, lens, 0, O),
            Line(0.028f, lens, new(0.11f, 0.09f), new(0.14f, 0.09f)),
            Line(0.02f, glint, new(0.02f, 0.09f), new(0.05f, 0.1f)),
            Line(0.02f, glint, new(0.17f, 0.09f), new(0.2f, 0.1f)),
        };
    }

    /// <summary>
    /// Rings of radius 0.075 with centres 0.15 apart touch each other, so no bridge is drawn.
    /// </summary>
    private static SpriteShape[] RoundGlasses()
    {
        var frame = Color.FromHex("#7A4A28");
        return new[]
        {
            Line(0.028f, frame, new(-0.02f, 0.08f), new(-0.28f, 0.1f)),
            Ring(new Vector2(0.05f, 0.07f), 0.075f, 0.028f, frame),
            Ring(new Vector2(0.2f, 0.07f), 0.075f, 0.028f, frame),
        };
    }

    /// <summary>
    /// Five points run along the upper edge from left to right and three return along the lower
    /// one; keep that order or the outline crosses itself.
    /// </summary>
    private static SpriteShape[] Moustache() => new[]
    {
        Poly(Color.FromHex("#3B2416"), 0.02f, new(0.09f, -0.11f), new(0.18f, -0.07f), new(0.26f, -0.09f), new(0.32f, -0.05f), new(0.36f, -0.1f),
            new(0.3f, -0.15f), new(0.2f, -0.13f), new(0.12f, -0.15f)),
    };

    /// <summary>
    /// The cup comes after the band to hide its lower end, and the inner pad shares the cup's
    /// centre.
    /// </summary>
    private static SpriteShape[] Headphones()
    {
        var band = Color.FromHex("#2B2D3A");
        var cup = Color.FromHex("#8E5CD9");
        return new[]
        {
            Line(0.06f, band, new(-0.06f, -0.02f), new(-0.07f, 0.2f), new(-0.03f, 0.335f)),
            Ellipse(new Vector2(-0.06f, -0.03f), new Vector2(0.16f, 0.22f), cup, 0, O),
            Ellipse(new Vector2(-0.06f, -0.03f), new Vector2(0.07f, 0.12f), band),
        };
    }
}
