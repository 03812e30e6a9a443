/*
 * Builds each icon once as a shared static sprite, its shapes listed back to front, for UIKit.Icon
 * to fit into a rectangle and colour. A shape marked Tinted = false keeps its own fill whatever
 * tint is passed.
 */
namespace Ragbrawl.Game.Content.UI;

/// <summary>
/// The kit's vector icons, one unit square centred on the origin. Light shapes are tinted by
/// the image colour; the coin keeps its own gold.
/// </summary>
public static class Icons
{
    /// <summary>
    /// Must stay above the sprites: static initialisers run in textual order, so an icon declared
    /// earlier would read an unset colour.
    /// </summary>
    private static readonly Color Ink = Color.White;

    public static readonly Sprite Coin = new("icon_coin", new[]
    {
        new SpriteShape { Kind = ShapeKind.Circle, Radius = 0.46f, Fill = Palette.Gold, Outline = Palette.GoldRim, OutlineWidth = 0.09f, Tinted = false },
        new SpriteShape { Kind = ShapeKind.Ring, Radius = 0.27f, Thickness = 0.06f, Fill = Palette.GoldRim, Tinted = false },
    }, Vector2.One);

    /// <summary>
    /// The door, listed last to show over the walls, uses the fill of ButtonStyle.Icon, so it looks
    /// cut out on such a button. The walls top out at -0.15 + 0.2 = 0.05, overlapping the roof's
    /// base at 0.02.
    /// </summary>
    public static readonly Sprite Home = new("icon_home", new[]
    {
        new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-0.42f, 0.02f), new Vector2(0, 0.4f), new Vector2(0.42f, 0.02f) }, Fill = Ink },
        new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(0, -0.15f), Size = new Vector2(0.56f, 0.4f), Radius = 0.05f, Fill = Ink },
        new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(0, -0.22f), Size = new Vector2(0.16f, 0.26f), Radius = 0.04f, Fill = Palette.Panel, Tinted = false },
    }, Vector2.One);

    /// <summary>
    /// The rounded ends reach 0.28 + 0.07 = 0.35 from the centre on both axes.
    /// </summary>
    public static readonly Sprite Close = new("icon_close", new[]
    {
        new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-0.28f, -0.28f), new Vector2(0.28f, 0.28f) }, Radius = 0.07f, Fill = Ink },
        new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-0.28f, 0.28f), new Vector2(0.28f, -0.28f) }, Radius = 0.07f, Fill = Ink },
    }, Vector2.One);

    /// <summary>The privacy notice's shield.</summary>
    public static readonly Sprite Shield = new("icon_shield", new[]
    {
        new SpriteShape
        {
            // Points run clockwise from the top, mirrored about x = 0, so move them in pairs.
            Kind = ShapeKind.Polygon,
            Points = new[] { new Vector2(0, 0.45f), new Vector2(0.38f, 0.3f), new Vector2(0.32f, -0.12f), new Vector2(0, -0.45f), new Vector2(-0.32f, -0.12f), new Vector2(-0.38f, 0.3f) },
            Fill = Ink, Outline = Palette.Outline, OutlineWidth = 0.05f,
        },
        new SpriteShape { Kind = ShapeKind.Polyline, Points = new[] { new Vector2(-0.14f, 0), new Vector2(-0.02f, -0.12f), new Vector2(0.17f, 0.13f) }, Thickness = 0.08f, Fill = Palette.Success, Tinted = false },
    }, Vector2.One);
}
