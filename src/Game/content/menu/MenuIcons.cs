/*
 * Draws the menu's icons in code as lists of simple shapes, created once when the class is first
 * used and then shared. Most go through Icon, while BuildGear and BuildHand make their Sprite
 * themselves and Speaker, Person and Concat supply shapes that several icons reuse. Later shapes
 * lie over earlier ones, so the order within a list matters. Fixed() marks the parts that keep
 * their own colour when an image is tinted.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>
/// The menu's vector icons, each in a unit square round the origin. White parts take the image
/// colour; parts in their own colour (gold, green, red) keep it.
/// </summary>
public static class MenuIcons
{
    /// <summary>
    /// The colours must stay above the sprites: static fields are initialised in the order they are
    /// written, and a sprite built earlier would read a colour that still has its default value.
    /// </summary>
    private static readonly Color W = Color.White;
    private static readonly Color Gold = Color.FromHex("#FFC93C");
    private static readonly Color Green = Color.FromHex("#4CD964");
    private static readonly Color Red = Color.FromHex("#FF4B4B");
    private static readonly Color Navy = Color.FromHex("#2E3A66");

    /// <summary>
    /// Adds the "menu_" prefix and the unit size. The gear and the hands call the Sprite
    /// constructor directly, so a change here has to be repeated there.
    /// </summary>
    private static Sprite Icon(string name, params SpriteShape[] shapes) => new("menu_" + name, shapes, Vector2.One);

    /// <summary>A cog: a ring of teeth round a hub with a hole.</summary>
    public static readonly Sprite Gear = BuildGear();

    public static readonly Sprite Back = Icon("back",
        Line(0.11f, W, new(0.32f, 0), new(-0.3f, 0)),
        Line(0.11f, W, new(-0.05f, 0.26f), new(-0.32f, 0), new(-0.05f, -0.26f)));

    public static readonly Sprite ChevronLeft = Icon("chevron_left", Line(0.14f, W, new(0.12f, 0.3f), new(-0.16f, 0), new(0.12f, -0.3f)));

    public static readonly Sprite ChevronRight = Icon("chevron_right", Line(0.14f, W, new(-0.12f, 0.3f), new(0.16f, 0), new(-0.12f, -0.3f)));

    /// <summary>
    /// The shackle's arc ends at y = 0.06, just under the body's top edge at -0.16 + 0.25 = 0.09,
    /// so the gold box drawn after it hides the ends. The shackle alone takes the image colour.
    /// </summary>
    public static readonly Sprite Lock = Icon("lock",
        Line(0.09f, W, Arc(new(0, 0.06f), 0.2f, 180, 0, 12)),
        Box(new(0, -0.16f), new(0.64f, 0.5f), 0.1f, Gold, 0, 0.05f).Fixed(),
        Circle(new(0, -0.12f), 0.07f, Navy).Fixed(),
        Capsule(new(0, -0.14f), new(0, -0.28f), 0.05f, Navy).Fixed());

    /// <summary>A rewarded video: a play mark on a screen.</summary>
    public static readonly Sprite Video = Icon("video",
        Box(Vector2.Zero, new(0.9f, 0.66f), 0.14f, Red, 0, 0.05f).Fixed(),
        Poly(W, 0, new(-0.12f, 0.18f), new(0.2f, 0), new(-0.12f, -0.18f)).Fixed());

    public static readonly Sprite Play = Icon("play", Poly(W, 0, new(-0.26f, 0.34f), new(0.34f, 0), new(-0.26f, -0.34f)));

    /// <summary>
    /// The triangle's upper corners lie about 0.212 from the circle centres, against a radius of
    /// 0.21, so the sides run on from the lobes without a visible step.
    /// </summary>
    public static readonly Sprite Heart = Icon("heart",
        Circle(new(-0.17f, 0.1f), 0.21f, Red).Fixed(),
        Circle(new(0.17f, 0.1f), 0.21f, Red).Fixed(),
        Poly(Red, 0, new(-0.37f, 0.03f), new(0.37f, 0.03f), new(0, -0.38f)).Fixed());

    /// <summary>A die showing five, for the same-random-weapon option.</summary>
    public static readonly Sprite Dice = Icon("dice",
        Box(Vector2.Zero, new(0.74f, 0.74f), 0.16f, W, 0, 0.05f),
        Circle(new(-0.18f, 0.18f), 0.07f, Navy).Fixed(), Circle(new(0.18f, 0.18f), 0.07f, Navy).Fixed(),
        Circle(Vector2.Zero, 0.07f, Navy).Fixed(),
        Circle(new(-0.18f, -0.18f), 0.07f, Navy).Fixed(), Circle(new(0.18f, -0.18f), 0.07f, Navy).Fixed());

    /// <summary>An open left hand, palm out (thumb to the right).</summary>
    public static readonly Sprite HandLeft = BuildHand(1);

    /// <summary>The same hand mirrored.</summary>
    public static readonly Sprite HandRight = BuildHand(-1);

    public static readonly Sprite SoundOn = Icon("sound_on", Speaker(
        Line(0.07f, W, Arc(new(0.02f, 0), 0.2f, -50, 50, 8)),
        Line(0.07f, W, Arc(new(0.02f, 0), 0.34f, -50, 50, 10))));

    /// <summary>
    /// The cross takes the place of the sound waves and is fixed, so it remains red whatever tint
    /// the speaker gets.
    /// </summary>
    public static readonly Sprite SoundOff = Icon("sound_off", Speaker(
        Line(0.08f, Red, new(0.12f, 0.14f), new(0.38f, -0.14f)).Fixed(),
        Line(0.08f, Red, new(0.12f, -0.14f), new(0.38f, 0.14f)).Fixed()));

    /// <summary>
    /// Three arcs share their centre with the dot at the bottom. The red slash on top makes this a
    /// struck-out signal, not a plain one. The widest arc reaches 0.62 * cos 45° = 0.44 to each
    /// side, which with half the line width still fits the unit square.
    /// </summary>
    public static readonly Sprite Wifi = Icon("wifi",
        Line(0.08f, W, Arc(new(0, -0.26f), 0.62f, 45, 135, 12)),
        Line(0.08f, W, Arc(new(0, -0.26f), 0.42f, 45, 135, 10)),
        Line(0.08f, W, Arc(new(0, -0.26f), 0.22f, 45, 135, 8)),
        Circle(new(0, -0.26f), 0.07f, W),
        Line(0.08f, Red, new(-0.36f, 0.36f), new(0.36f, -0.36f)).Fixed());

    /// <summary>
    /// Star(...) is the ShapeKit function: in a call, C# passes over the field of the same name
    /// because it cannot be invoked.
    /// </summary>
    public static readonly Sprite Star = Icon("star", Poly(Gold, 0.05f, Star(Vector2.Zero, 0.46f, 0.2f)).Fixed());

    /// <summary>A question mark on a card: the random weapon and the random arena.</summary>
    public static readonly Sprite Question = Icon("question",
        Line(0.13f, Gold, new(-0.16f, 0.16f), new(-0.1f, 0.3f), new(0.08f, 0.34f), new(0.2f, 0.22f), new(0.18f, 0.06f), new(0.02f, -0.04f), new(0.01f, -0.14f)).Fixed(),
        Circle(new(0.01f, -0.31f), 0.075f, Gold).Fixed());

    /// <summary>An hourglass: not ready yet.</summary>
    public static readonly Sprite Hourglass = Icon("hourglass",
        Capsule(new(-0.26f, 0.38f), new(0.26f, 0.38f), 0.08f, W),
        Capsule(new(-0.26f, -0.38f), new(0.26f, -0.38f), 0.08f, W),
        Poly(W, 0, new(-0.22f, 0.34f), new(0.22f, 0.34f), new(0.03f, 0), new(0.22f, -0.34f), new(-0.22f, -0.34f), new(-0.03f, 0)),
        Poly(Gold, 0, new(-0.12f, -0.3f), new(0.12f, -0.3f), new(0, -0.14f)).Fixed());

    /// <summary>
    /// The upright ellipse is as tall as the ring is wide, 2 * 0.38 = 0.76, so the two meet at the
    /// poles. The short lines end on the ring as well: at y = 0.2 its half width is √(0.38² - 0.2²)
    /// ≈ 0.32. The ellipse has a clear fill and gets its outline through "with", so the lines
    /// behind and across it remain visible.
    /// </summary>
    public static readonly Sprite Globe = Icon("globe",
        Ring(Vector2.Zero, 0.38f, 0.08f, W),
        Ellipse(Vector2.Zero, new(0.34f, 0.76f), Color.Clear, 0, 0) with { Outline = W, OutlineWidth = 0.07f },
        Line(0.07f, W, new(-0.38f, 0), new(0.38f, 0)),
        Line(0.06f, W, new(-0.32f, 0.2f), new(0.32f, 0.2f)),
        Line(0.06f, W, new(-0.32f, -0.2f), new(0.32f, -0.2f)));

    public static readonly Sprite OnePlayer = Icon("one_player", Person(Vector2.Zero, 1f));

    /// <summary>Survival: a flight of steps climbing to the right.</summary>
    public static readonly Sprite Stairs = Icon("stairs", Line(0.12f, W, new(-0.36f, -0.3f), new(-0.12f, -0.3f), new(-0.12f, -0.06f), new(0.12f, -0.06f), new(0.12f, 0.18f), new(0.36f, 0.18f), new(0.36f, 0.34f)));

    /// <summary>
    /// At 0.82 each body is 0.41 wide, and the centres are 0.4 apart, so the two figures just
    /// touch. The small shift in y sets the left one slightly higher.
    /// </summary>
    public static readonly Sprite TwoPlayers = Icon("two_players", Concat(Person(new(-0.2f, 0.02f), 0.82f), Person(new(0.2f, -0.02f), 0.82f)));

    public static readonly Sprite Close = Icon("close",
        Capsule(new(-0.26f, -0.26f), new(0.26f, 0.26f), 0.13f, W),
        Capsule(new(-0.26f, 0.26f), new(0.26f, -0.26f), 0.13f, W));

    public static readonly Sprite Check = Icon("check", Line(0.14f, Green, new(-0.3f, 0), new(-0.08f, -0.22f), new(0.32f, 0.22f)).Fixed());

    private static Sprite BuildGear()
    {
        var shapes = new List<SpriteShape>();
        for (int i = 0; i < 8; i++)
        {
            // Eight teeth, 45 degrees apart. Tooth 1 points along (0.71, 0.71) and runs from
            // (0.14, 0.14) to (0.27, 0.27).
            float a = i * 45 * Mathf.Deg2Rad;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            shapes.Add(Capsule(d * 0.2f, d * 0.38f, 0.16f, W));
        }
        // The hub comes after the teeth and covers their inner ends, which start at 0.2, inside
        // its radius of 0.3. The hole is a navy disc laid on top, not an opening, so the
        // background does not show through.
        shapes.Add(Circle(Vector2.Zero, 0.3f, W));
        shapes.Add(Circle(Vector2.Zero, 0.12f, Navy).Fixed());
        return new Sprite("menu_gear", shapes, Vector2.One);
    }

    /// <summary>A palm with four fingers and the thumb on the <paramref name="thumbSide"/> side (+1 right, −1 left).</summary>
    private static Sprite BuildHand(float thumbSide)
    {
        // Only the thumb's x follows thumbSide; palm and fingers are the same for both hands. The
        // value should be +1 or -1, since it also scales how far the thumb reaches, and its sign
        // picks the sprite's name below.
        var shapes = new List<SpriteShape>
        {
            Box(new(0, -0.16f), new(0.46f, 0.44f), 0.16f, W),
            Capsule(new(-0.17f, 0.02f), new(-0.17f, 0.3f), 0.12f, W),
            Capsule(new(-0.06f, 0.04f), new(-0.06f, 0.38f), 0.12f, W),
            Capsule(new(0.06f, 0.04f), new(0.06f, 0.36f), 0.12f, W),
            Capsule(new(0.17f, 0.02f), new(0.17f, 0.26f), 0.11f, W),
            Capsule(new(0.2f * thumbSide, -0.16f), new(0.38f * thumbSide, 0.04f), 0.12f, W),
        };
        return new Sprite(thumbSide > 0 ? "menu_hand_left" : "menu_hand_right", shapes, Vector2.One);
    }

    private static SpriteShape[] Speaker(params SpriteShape[] waves)
    {
        // The cone starts at x = -0.24, inside the box that ends at -0.21, and is as high there as
        // the box, so no seam shows. The caller's waves or cross follow and lie on top.
        var shapes = new List<SpriteShape>
        {
            Box(new(-0.3f, 0), new(0.18f, 0.26f), 0.04f, W),
            Poly(W, 0, new(-0.24f, 0.13f), new(0.02f, 0.34f), new(0.02f, -0.34f), new(-0.24f, -0.13f)),
        };
        shapes.AddRange(waves);
        return shapes.ToArray();
    }

    /// <summary>
    /// Offsets and sizes are all multiplied by k, so the figure keeps its proportions round the
    /// point at. With k = 1 the head's lower edge is at 0.01 and the body's top at -0.05, which
    /// leaves the neck gap.
    /// </summary>
    private static SpriteShape[] Person(Vector2 at, float k) => new[]
    {
        Circle(at + new Vector2(0, 0.18f) * k, 0.17f * k, W),
        Box(at + new Vector2(0, -0.22f) * k, new Vector2(0.5f, 0.34f) * k, 0.16f * k, W),
    };

    private static SpriteShape[] Concat(SpriteShape[] a, SpriteShape[] b)
    {
        // Icon takes a single array of shapes, so two figures have to be joined first; b starts at
        // a.Length and is drawn over a.
        var all = new SpriteShape[a.Length + b.Length];
        a.CopyTo(all, 0);
        b.CopyTo(all, a.Length);
        return all;
    }
}
