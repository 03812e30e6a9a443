using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Content.UI;

namespace Ragbrawl.Game.Content.Hud;

/// <summary>
/// The five end-of-round banners, in the order of the result pictures: a ribbon in the
/// result's colour; the caption is drawn by <see cref="ResultBanner"/> for the banner's name.
/// </summary>
public static class ResultSprites
{
    public static readonly Vector2 Size = new(6.4f, 1.7f);
    /// <summary>The plate the caption sits on, inside the ribbon's tails.</summary>
    public static readonly Vector2 PlateSize = new(5.6f, 1.25f);

    /// <summary>
    /// Per result, indexed like the result pictures: the picture's name (the English caption),
    /// the key of the caption shown in the player's language, and the colours.
    /// </summary>
    public static readonly (string Caption, string Key, Color Fill, Color Ink)[] Rows =
    {
        ("You win!", "result_you_win", Palette.Success, Palette.Text),
        ("You lose", "result_you_lose", Palette.Danger, Palette.Text),
        ("Blue wins", "result_blue_wins", FighterMarks.Blue, Palette.Navy),
        ("Red wins", "result_red_wins", FighterMarks.Red, Palette.Navy),
        ("Round won!", "result_round_won", Palette.Gold, Palette.Navy),
    };

    public static Sprite?[] Build()
    {
        var sprites = new Sprite?[Rows.Length];
        for (int i = 0; i < Rows.Length; i++) sprites[i] = Banner(Rows[i].Caption, Rows[i].Fill, i == Rows.Length - 1);
        return sprites;
    }

    private static Sprite Banner(string caption, Color fill, bool crowned)
    {
        var o = Palette.Outline;
        var shapes = new List<SpriteShape>
        {
            // Ribbon tails behind the plate.
            new() { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-3.2f, -0.15f), new Vector2(-2.6f, -0.15f), new Vector2(-2.6f, -0.75f), new Vector2(-3.2f, -0.75f), new Vector2(-2.95f, -0.45f) }, Fill = fill.WithAlpha(0.75f), Outline = o, OutlineWidth = 0.04f, Tinted = false },
            new() { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(3.2f, -0.15f), new Vector2(2.95f, -0.45f), new Vector2(3.2f, -0.75f), new Vector2(2.6f, -0.75f), new Vector2(2.6f, -0.15f) }, Fill = fill.WithAlpha(0.75f), Outline = o, OutlineWidth = 0.04f, Tinted = false },
            new() { Kind = ShapeKind.RoundedRect, Center = new Vector2(0, 0.05f), Size = PlateSize, Radius = 0.3f, Fill = fill, Outline = o, OutlineWidth = 0.06f, Tinted = false },
            new() { Kind = ShapeKind.RoundedRect, Center = new Vector2(0, 0.45f), Size = new Vector2(5.2f, 0.22f), Radius = 0.11f, Fill = Color.White.WithAlpha(0.25f), Tinted = false },
        };
        if (crowned)
            shapes.Add(new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-0.5f, 0.7f), new Vector2(-0.5f, 1.05f), new Vector2(-0.25f, 0.85f), new Vector2(0, 1.1f), new Vector2(0.25f, 0.85f), new Vector2(0.5f, 1.05f), new Vector2(0.5f, 0.7f) }, Fill = Palette.Gold, Outline = o, OutlineWidth = 0.04f, Tinted = false });
        return new Sprite(caption, shapes, Size);
    }
}
