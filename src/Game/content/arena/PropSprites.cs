/*
 * Builds the sprites of arena props from fixed proportions and colours, one method per prop, with
 * no state changed between calls. PropBuilder puts the results on live objects and PropPictures
 * reuses them in the map picture, so a change here shows in both. Shapes are listed from back to
 * front. The sizes and lamp positions that are public also place colliders and lamps elsewhere, so
 * the drawing and those uses must stay in step.
 */
namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// The looks of arena props, in their own frames, in the flat outlined style of the pieces:
/// wooden crates, burning meteors, mines with a warning light, trains, the station's lamp sign.
/// </summary>
internal static class PropSprites
{
    private const float Outline = 0.08f;
    private static readonly Color Ink = Color.FromHex("#1B2340");

    public static readonly Color CrateWood = Color.FromHex("#C08A4A");
    public static readonly Color MineBody = Color.FromHex("#3A3F4A");
    /// <summary>
    /// PropBuilder also hands this colour to the mine's Trap, so changing it affects more than the
    /// drawing.
    /// </summary>
    public static readonly Color MineLight = Color.FromHex("#FF4B4B");
    public static readonly Color LampRed = Color.FromHex("#FF2A2A");

    /// <summary>The mine's footprint: a dome this wide and high on a flat base.</summary>
    public static readonly Vector2 MineSize = new(1.3f, 0.55f);

    public static Sprite Crate(float size)
    {
        // The inner panel and braces scale with the crate: at size 1 the inset is 0.12, the panel
        // 0.76 wide, and the braces run between corners at 0.38 from the centre. Corner radii and
        // the outline stay fixed.
        float h = size / 2, inset = size * 0.12f;
        var dark = CrateWood.Shade(-0.35f);
        var shapes = new List<SpriteShape>
        {
            new() { Kind = ShapeKind.RoundedRect, Size = new(size), Radius = 0.08f, Fill = CrateWood, Outline = Ink, OutlineWidth = Outline },
            new() { Kind = ShapeKind.RoundedRect, Size = new(size - inset * 2), Radius = 0.04f, Fill = CrateWood.Shade(0.18f) },
            new() { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-h + inset, -h + inset), new Vector2(h - inset, h - inset) }, Radius = size * 0.07f, Fill = dark },
            new() { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-h + inset, h - inset), new Vector2(h - inset, -h + inset) }, Radius = size * 0.07f, Fill = dark },
        };
        return new Sprite("Crate", shapes, new Vector2(size));
    }

    /// <summary>A rock with a flame trailing above it (meteors fall straight down).</summary>
    public static Sprite Meteor(float radius)
    {
        var flame = Color.FromHex("#FF7A1A");
        var core = Color.FromHex("#FFD23C");
        var rock = Color.FromHex("#6B4B3A");
        // The origin is the centre of the rock, whose radius matches the collider PropBuilder
        // adds. Both flames start at that centre line, and the rock comes after them to hide their
        // flat lower ends.
        var shapes = new List<SpriteShape>
        {
            new() { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-radius, 0), new Vector2(radius, 0), new Vector2(radius * 0.3f, radius * 4.2f), new Vector2(-radius * 0.4f, radius * 3.4f) }, Fill = flame.WithAlpha(0.85f) },
            new() { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-radius * 0.6f, 0), new Vector2(radius * 0.6f, 0), new Vector2(0, radius * 2.6f) }, Fill = core },
            new() { Kind = ShapeKind.Circle, Radius = radius, Fill = rock, Outline = Ink, OutlineWidth = Outline },
            new() { Kind = ShapeKind.Circle, Center = new(-radius * 0.35f, -radius * 0.2f), Radius = radius * 0.25f, Fill = rock.Shade(-0.3f) },
            new() { Kind = ShapeKind.Circle, Center = new(radius * 0.35f, radius * 0.3f), Radius = radius * 0.18f, Fill = rock.Shade(-0.3f) },
        };
        // The height is one radius below the origin plus the flame's 4.2 above it. A radius of 0.6
        // gives 1.2 by 3.12.
        return new Sprite("Meteor", shapes, new Vector2(radius * 2, radius * 5.2f));
    }

    /// <summary>A dome on a base plate with a light on top; its origin is the middle of its base.</summary>
    public static Sprite Mine()
    {
        float w = MineSize.X / 2, h = MineSize.Y;
        // Heights are measured up from the base at y = 0. The dome is centred at 0.35 h and is 1.3
        // h high, so its top lands exactly at h, and the light sits just under that. PropBuilder
        // raises the collider by half of MineSize.Y to match this origin.
        var shapes = new List<SpriteShape>
        {
            new() { Kind = ShapeKind.Ellipse, Center = new(0, h * 0.35f), Size = new(MineSize.X * 0.8f, h * 1.3f), Fill = MineBody, Outline = Ink, OutlineWidth = Outline },
            new() { Kind = ShapeKind.RoundedRect, Center = new(0, h * 0.12f), Size = new(MineSize.X, h * 0.24f), Radius = 0.06f, Fill = MineBody.Shade(0.25f), Outline = Ink, OutlineWidth = Outline },
            new() { Kind = ShapeKind.Circle, Center = new(0, h * 0.95f), Radius = 0.13f, Fill = MineLight, Outline = Ink, OutlineWidth = Outline * 0.7f },
            new() { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-w * 0.5f, h * 0.5f), new Vector2(w * 0.5f, h * 0.5f) }, Radius = 0.05f, Fill = Color.FromHex("#FFC93C") },
        };
        return new Sprite("Mine", shapes, new Vector2(MineSize.X, h * 1.1f));
    }

    /// <summary>A train car: body, window row, stripe and wheels, <paramref name="length"/> × <paramref name="height"/> round its centre.</summary>
    public static Sprite Train(string name, float length, float height, Color body)
    {
        float hl = length / 2, hh = height / 2;
        var shapes = new List<SpriteShape>
        {
            new() { Kind = ShapeKind.RoundedRect, Size = new(length, height), Radius = MathF.Min(0.6f, hh), Fill = body, Outline = Ink, OutlineWidth = Outline * 1.3f },
            new() { Kind = ShapeKind.RoundedRect, Center = new(0, -hh * 0.45f), Size = new(length - 0.3f, height * 0.16f), Radius = 0.05f, Fill = Color.FromHex("#FFC93C") },
        };
        var glass = Color.FromHex("#BFE8FF");
        float window = 1.3f, gap = 0.55f;
        // Windows are laid from the left every 1.85 and must end 1.2 before the right end. A
        // length of 10 gives four, starting at -3.8, -1.95, -0.1 and 1.75, with the spare space on
        // the right. A car shorter than 3.7 gets none.
        for (float x = -hl + 1.2f; x + window <= hl - 1.2f; x += window + gap)
            shapes.Add(new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new(x + window / 2, hh * 0.25f), Size = new(window, height * 0.32f), Radius = 0.12f, Fill = glass, Outline = Ink, OutlineWidth = Outline * 0.6f });
        // Wheels are centred on the lower edge, so half of each hangs below the body. A length of
        // 10 puts them at -3.5, -0.3 and 2.9.
        for (float x = -hl + 1.5f; x <= hl - 1.4f; x += 3.2f)
            shapes.Add(new SpriteShape { Kind = ShapeKind.Circle, Center = new(x, -hh), Radius = 0.42f, Fill = Color.FromHex("#2A2E38"), Outline = Ink, OutlineWidth = Outline });
        // Head lamps at both ends.
        shapes.Add(new SpriteShape { Kind = ShapeKind.Circle, Center = new(hl - 0.35f, -hh * 0.05f), Radius = 0.2f, Fill = Color.FromHex("#FFF6C8"), Tinted = false });
        // Both ends carry a lamp because PropBuilder sends the train out and back along the same
        // line, so either end can lead.
        shapes.Add(new SpriteShape { Kind = ShapeKind.Circle, Center = new(-hl + 0.35f, -hh * 0.05f), Radius = 0.2f, Fill = Color.FromHex("#FFF6C8"), Tinted = false });
        // The extra 0.9 of height makes room for the wheels, which reach 0.42 below the body.
        // PropBuilder's collider covers only length by height, without them.
        return new Sprite(name, shapes, new Vector2(length, height + 0.9f));
    }

    /// <summary>The station sign: a board on a post with two dark lamp housings, upper and lower.</summary>
    public static Sprite StationSign(Color board)
    {
        // The origin is the point where the sign is placed, not its foot: the post runs from -1.4
        // to 3.2 and the board from -0.5 to 2.9. Both housings, 0.5 in radius, fit on the board,
        // and they are drawn dark so that an unlit lamp still shows.
        var shapes = new List<SpriteShape>
        {
            new() { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(0, -1.4f), new Vector2(0, 3.2f) }, Radius = 0.14f, Fill = Color.FromHex("#4A5366"), Outline = Ink, OutlineWidth = Outline },
            new() { Kind = ShapeKind.RoundedRect, Center = new(0, 1.2f), Size = new(1.5f, 3.4f), Radius = 0.3f, Fill = board, Outline = Ink, OutlineWidth = Outline },
            new() { Kind = ShapeKind.Circle, Center = LampUpper, Radius = 0.5f, Fill = Color.FromHex("#2A1010"), Outline = Ink, OutlineWidth = Outline },
            new() { Kind = ShapeKind.Circle, Center = LampLower, Radius = 0.5f, Fill = Color.FromHex("#2A1010"), Outline = Ink, OutlineWidth = Outline },
        };
        return new Sprite("Station sign", shapes, new Vector2(1.6f, 4.8f));
    }

    /// <summary>
    /// Lamp centres relative to the sign's origin. StationSign draws the housings here, PropBuilder
    /// places the lamp objects here and PropPictures the lit glows, so moving a lamp means changing
    /// only these values.
    /// </summary>
    public static readonly Vector2 LampUpper = new(0, 2.1f), LampLower = new(0, 0.4f);

    /// <summary>A lamp's glow: stacked discs, so even a faint tint shows a bright centre.</summary>
    public static Sprite LampGlow()
    {
        var shapes = new List<SpriteShape>();
        // The radii go down from 0.95 to 0.43, so the centre is covered five times and the rim
        // once. With ordinary blending at the 0.3 alpha PropPictures uses, the rim is 30% opaque
        // and the centre about 83%. The largest disc is wider than the 0.5 housing, so the light
        // spills over it.
        for (int i = 0; i < 5; i++)
            shapes.Add(new SpriteShape { Kind = ShapeKind.Circle, Radius = 0.95f - i * 0.13f, Fill = LampRed });
        // The size is the diameter of the largest disc, twice 0.95, and must follow if that radius
        // changes.
        return new Sprite("Alarm glow", shapes, new Vector2(1.9f));
    }
}
