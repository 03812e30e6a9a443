using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// The random-power weapons and their effect objects, in the flat outlined look: metal greys
/// with the side colour on the grip, indicators drawn white so their renderer's colour shows the
/// drawn power, effects in bright translucent fills.
/// </summary>
public static class RandomLooks
{
    private static readonly Color Ink = FighterSkins.Outline;
    private static readonly Color Steel = Color.FromHex("#D5DAE2"), DarkSteel = Color.FromHex("#8E97A6");
    private static readonly Color Wood = Color.FromHex("#9A6B46"), Gold = Color.FromHex("#FFC93C");
    private const float Line = 0.035f;

    private static SpriteShape Round(Vector2 c, Vector2 size, float r, Color fill, bool outline = true, bool tinted = false) =>
        new() { Kind = ShapeKind.RoundedRect, Center = c, Size = size, Radius = r, Fill = fill, Outline = outline ? Ink : Color.Clear, OutlineWidth = outline ? Line : 0, Tinted = tinted };
    private static SpriteShape Disc(Vector2 c, float r, Color fill, bool outline = true, bool tinted = false) =>
        new() { Kind = ShapeKind.Circle, Center = c, Radius = r, Fill = fill, Outline = outline ? Ink : Color.Clear, OutlineWidth = outline ? Line : 0, Tinted = tinted };
    private static SpriteShape Stick(Vector2 a, Vector2 b, float r, Color fill, bool outline = true) =>
        new() { Kind = ShapeKind.Capsule, Points = new[] { a, b }, Radius = r, Fill = fill, Outline = outline ? Ink : Color.Clear, OutlineWidth = outline ? Line : 0, Tinted = false };
    private static SpriteShape Poly(Color fill, params Vector2[] p) =>
        new() { Kind = ShapeKind.Polygon, Points = p, Fill = fill, Outline = Ink, OutlineWidth = Line, Tinted = false };
    private static SpriteShape Ring(float r, float thick, Color fill) =>
        new() { Kind = ShapeKind.Ring, Radius = r, Thickness = thick, Fill = fill, Tinted = false };

    /// <summary>A white badge that takes its renderer's colour: the drawn power.</summary>
    public static Sprite Badge(string name, float r) => new(name, new[] { Disc(Vector2.Zero, r, Color.White, tinted: true), Disc(new Vector2(-r * 0.3f, r * 0.3f), r * 0.3f, Color.White.WithAlpha(0.7f), false) }, new Vector2(2 * r + 0.1f));

    /// <summary>A soft halo over an indicator (the crystal's glow), tinted by its renderer.</summary>
    public static Sprite Halo(string name, float r) => new(name, new[] { Disc(Vector2.Zero, r, Color.White, false, true) }, new Vector2(2 * r));

    /// <summary>The gauntlet, fingers toward +x: a gold plated fist with a side-colour cuff (the crystal sits on its back).</summary>
    public static Sprite PowerGauntlet(bool red) => new(red ? "gauntlet_red" : "gauntlet_blue", new[]
    {
        Round(new Vector2(-0.3f, 0), new Vector2(0.22f, 0.42f), 0.07f, FighterMarks.SideColour(red)),
        Round(Vector2.Zero, new Vector2(0.5f, 0.44f), 0.16f, Gold),
        Round(new Vector2(0.22f, 0.02f), new Vector2(0.2f, 0.38f), 0.09f, Gold.Shade(-0.15f)),
        Disc(new Vector2(0.02f, 0.22f), 0.07f, Gold.Shade(-0.15f)),
    }, new Vector2(0.9f, 0.6f));

    /// <summary>The protection: a bright double ring, at unit radius.</summary>
    public static Sprite ProtectionRing(string name) => new(name, new[]
    {
        Disc(Vector2.Zero, 1f, Color.FromHex("#FF6B6B").WithAlpha(0.18f), false),
        Ring(1f, 0.08f, Color.FromHex("#FF8A8A").WithAlpha(0.9f)),
        Ring(0.82f, 0.04f, Color.White.WithAlpha(0.7f)),
    }, new Vector2(2.1f));

    /// <summary>The black hole: a dark core in a cyan swirl, at unit radius.</summary>
    public static Sprite BlackHole(string name) => new(name, new[]
    {
        Disc(Vector2.Zero, 1f, Color.FromHex("#5EE6FF").WithAlpha(0.15f), false),
        Ring(0.75f, 0.08f, Color.FromHex("#5EE6FF").WithAlpha(0.8f)),
        Stick(new Vector2(-0.7f, 0.1f), new Vector2(0.1f, 0.55f), 0.06f, Color.FromHex("#9AF3FF").WithAlpha(0.85f), false),
        Stick(new Vector2(0.7f, -0.1f), new Vector2(-0.1f, -0.55f), 0.06f, Color.FromHex("#9AF3FF").WithAlpha(0.85f), false),
        Disc(Vector2.Zero, 0.38f, Color.FromHex("#0B0D1A")),
    }, new Vector2(2.1f));

    /// <summary>The slow-down: a green clock face, at unit radius.</summary>
    public static Sprite SlowField(string name) => new(name, new[]
    {
        Disc(Vector2.Zero, 1f, Color.FromHex("#4CD964").WithAlpha(0.2f), false),
        Ring(1f, 0.05f, Color.FromHex("#7CF08F").WithAlpha(0.9f)),
        Stick(Vector2.Zero, new Vector2(0, 0.6f), 0.04f, Color.FromHex("#7CF08F").WithAlpha(0.9f), false),
        Stick(Vector2.Zero, new Vector2(0.4f, 0), 0.04f, Color.FromHex("#7CF08F").WithAlpha(0.9f), false),
    }, new Vector2(2.1f));

    /// <summary>The lift: a pale green column with chevrons pointing up, at unit radius.</summary>
    public static Sprite LiftColumn(string name)
    {
        var green = Color.FromHex("#7CF08F");
        var shapes = new List<SpriteShape> { Round(Vector2.Zero, new Vector2(1.2f, 2f), 0.5f, green.WithAlpha(0.18f), outline: false) };
        for (int i = 0; i < 3; i++)
        {
            float y = -0.6f + i * 0.55f;
            shapes.Add(new SpriteShape { Kind = ShapeKind.Polyline, Points = new[] { new Vector2(-0.35f, y), new Vector2(0, y + 0.3f), new Vector2(0.35f, y) }, Thickness = 0.08f, Fill = green.WithAlpha(0.9f), Tinted = false });
        }
        return new Sprite(name, shapes, new Vector2(1.3f, 2.1f));
    }

    /// <summary>A bolt of light along +x: a glowing core in a coloured sheath.</summary>
    public static Sprite Bolt(string name, float length, float radius, Color colour) => new(name, new[]
    {
        Stick(new Vector2(-length / 2, 0), new Vector2(length / 2, 0), radius, colour.WithAlpha(0.75f), false),
        Stick(new Vector2(-length / 2 + radius, 0), new Vector2(length / 2 - radius * 0.5f, 0), radius * 0.45f, Color.White, false),
    }, new Vector2(length + 2 * radius, 2 * radius));

    /// <summary>The pickaxe's shaft, grip at +x (the head end is −x, which points ahead).</summary>
    public static Sprite PickaxeHandle(bool red, float length) => new(red ? "pickaxe_handle_red" : "pickaxe_handle_blue", new[]
    {
        Stick(new Vector2(-length / 2 + 0.05f, 0), new Vector2(length / 2 - 0.05f, 0), 0.07f, Wood),
        new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(length / 2 - 0.38f, 0), new Vector2(length / 2 - 0.04f, 0) }, Radius = 0.11f, Fill = FighterMarks.SideColour(red), Outline = Ink, OutlineWidth = Line, Tinted = false },
    }, new Vector2(length + 0.2f, 0.3f));

    /// <summary>The pickaxe's curved iron head across the shaft's end.</summary>
    public static Sprite PickaxeHead(Vector2 size) => new("pickaxe_head", new[]
    {
        Poly(DarkSteel, new Vector2(-0.08f, size.Y / 2), new Vector2(0.08f, size.Y / 2 - 0.1f), new Vector2(0.12f, 0), new Vector2(0.08f, -size.Y / 2 + 0.1f), new Vector2(-0.08f, -size.Y / 2), new Vector2(-0.02f, 0)),
        Round(Vector2.Zero, new Vector2(0.18f, 0.2f), 0.05f, Steel),
    }, size + new Vector2(0.3f, 0.2f));

    /// <summary>A TNT stick: red with a band and a fuse; the spark at the fuse's end is drawn apart.</summary>
    public static Sprite TntStick(string name, Vector2 size) => new(name, new[]
    {
        Stick(new Vector2(0, size.Y / 2), new Vector2(0.12f, size.Y / 2 + 0.2f), 0.02f, Color.FromHex("#3B2A1A"), false),
        Round(Vector2.Zero, size, 0.06f, Color.FromHex("#E23B3B")),
        Round(Vector2.Zero, new Vector2(size.X + 0.02f, 0.1f), 0.02f, Color.FromHex("#F4F6FF")),
    }, new Vector2(size.X + 0.2f, size.Y + 0.5f));

    /// <summary>A bright spark at unit radius.</summary>
    public static Sprite Spark(string name, float r) => new(name, new[] { Disc(Vector2.Zero, r, Color.FromHex("#FFD23C"), false), Disc(Vector2.Zero, r * 0.5f, Color.White, false) }, new Vector2(2 * r));

    /// <summary>A rugged grey boulder of the given half size.</summary>
    public static Sprite Boulder(string name, Vector2 half) => new(name, new[]
    {
        Poly(Color.FromHex("#8A8F98"), new Vector2(-half.X, -half.Y), new Vector2(half.X, -half.Y), new Vector2(half.X, half.Y * 0.4f), new Vector2(half.X * 0.5f, half.Y), new Vector2(-half.X * 0.4f, half.Y), new Vector2(-half.X, half.Y * 0.3f)),
        Disc(new Vector2(-half.X * 0.35f, -half.Y * 0.2f), half.X * 0.18f, Color.FromHex("#6E737C"), false),
        Disc(new Vector2(half.X * 0.4f, half.Y * 0.25f), half.X * 0.12f, Color.FromHex("#6E737C"), false),
    }, 2 * half + new Vector2(0.1f));

    /// <summary>The piston's housing (a steel block with side rivets) or its ram (a plate on a rod, toward −x from its face).</summary>
    public static Sprite PistonHousing(Vector2 size) => new("piston_housing", new[]
    {
        Round(Vector2.Zero, size, 0.06f, DarkSteel),
        Disc(new Vector2(-size.X * 0.3f, size.Y * 0.3f), 0.04f, Steel, false),
        Disc(new Vector2(-size.X * 0.3f, -size.Y * 0.3f), 0.04f, Steel, false),
    }, size + new Vector2(0.1f));
    public static Sprite PistonRam(Vector2 plate, float rod) => new("piston_ram", new[]
    {
        Stick(new Vector2(-rod, 0), Vector2.Zero, 0.07f, Steel),
        Round(Vector2.Zero, plate, 0.04f, Color.FromHex("#FFC93C")),
    }, new Vector2(2 * rod + plate.X, plate.Y + 0.1f));

    /// <summary>A small logo in a frame: the power the pickaxe will use.</summary>
    public static Sprite LogoFrame() => new("pickaxe_logo_frame", new[] { Round(Vector2.Zero, new Vector2(0.46f, 0.46f), 0.1f, Color.FromHex("#2E3A66").WithAlpha(0.85f)) }, new Vector2(0.56f));

    /// <summary>The guitar, neck toward +x: a rounded body with a sound hole, a neck and a side-colour strap end.</summary>
    public static Sprite Guitar(bool red, float length) => new(red ? "guitar_red" : "guitar_blue", new[]
    {
        Stick(new Vector2(-length / 2 + 0.4f, 0), new Vector2(length / 2 - 0.1f, 0), 0.06f, Wood),
        Round(new Vector2(length / 2 - 0.08f, 0), new Vector2(0.18f, 0.16f), 0.04f, Wood.Shade(-0.3f)),
        Disc(new Vector2(-length / 2 + 0.2f, 0), 0.28f, Color.FromHex("#E2483C")),
        Disc(new Vector2(-length / 2 + 0.5f, 0), 0.2f, Color.FromHex("#E2483C")),
        Disc(new Vector2(-length / 2 + 0.38f, 0), 0.07f, Color.FromHex("#3B2A1A"), false),
        Disc(new Vector2(-length / 2 - 0.02f, 0), 0.06f, FighterMarks.SideColour(red)),
    }, new Vector2(length + 0.4f, 0.7f));

    /// <summary>A laser beam along +y from its base, of the given length.</summary>
    public static Sprite Beam(string name, float length, float radius, Color colour) => new(name, new[]
    {
        Stick(Vector2.Zero, new Vector2(0, length), radius, colour.WithAlpha(0.7f), false),
        Stick(new Vector2(0, radius), new Vector2(0, length - radius), radius * 0.4f, Color.White, false),
    }, new Vector2(2 * radius, 2 * length));

    /// <summary>A music note: a filled head and a stem with a flag.</summary>
    public static Sprite Note(string name, Color colour) => new(name, new[]
    {
        Stick(new Vector2(0.1f, 0), new Vector2(0.1f, 0.42f), 0.025f, colour),
        Poly(colour, new Vector2(0.1f, 0.42f), new Vector2(0.26f, 0.3f), new Vector2(0.1f, 0.32f)),
        new SpriteShape { Kind = ShapeKind.Ellipse, Size = new Vector2(0.26f, 0.18f), Fill = colour, Outline = Ink, OutlineWidth = Line, Tinted = false },
    }, new Vector2(0.5f, 0.9f));

    /// <summary>The wand: a dark stick with a side-colour grip at +x (its tip is −x, which points ahead).</summary>
    public static Sprite Wand(bool red, float length) => new(red ? "wand_red" : "wand_blue", new[]
    {
        Stick(new Vector2(-length / 2, 0), new Vector2(length / 2, 0), 0.05f, Color.FromHex("#3B2A4A")),
        new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(length / 2 - 0.3f, 0), new Vector2(length / 2, 0) }, Radius = 0.09f, Fill = FighterMarks.SideColour(red), Outline = Ink, OutlineWidth = Line, Tinted = false },
    }, new Vector2(length + 0.2f, 0.25f));

    /// <summary>The wand's star tip.</summary>
    public static Sprite Star(string name, float r)
    {
        var p = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = MathF.PI / 2 + i * MathF.PI / 5;
            float k = i % 2 == 0 ? r : r * 0.45f;
            p[i] = new Vector2(MathF.Cos(a) * k, MathF.Sin(a) * k);
        }
        return new Sprite(name, new[] { Poly(Gold, p) }, new Vector2(2 * r + 0.1f));
    }

    /// <summary>A wooden crate of the given size.</summary>
    public static Sprite Crate(string name, Vector2 size) => new(name, new[]
    {
        Round(Vector2.Zero, size, 0.04f, Wood),
        Stick(new Vector2(-size.X / 2 + 0.06f, -size.Y / 2 + 0.06f), new Vector2(size.X / 2 - 0.06f, size.Y / 2 - 0.06f), 0.04f, Wood.Shade(-0.25f), false),
        Round(Vector2.Zero, size - new Vector2(0.12f, 0.12f), 0.02f, Color.Clear),
    }, size + new Vector2(0.1f));

    /// <summary>An arrow along +x with a steel head and side-colour fletching.</summary>
    public static Sprite Arrow(string name, float length, bool red) => new(name, new[]
    {
        Stick(new Vector2(-length / 2, 0), new Vector2(length / 2 - 0.1f, 0), 0.025f, Wood),
        Poly(Steel, new Vector2(length / 2 + 0.05f, 0), new Vector2(length / 2 - 0.15f, 0.08f), new Vector2(length / 2 - 0.15f, -0.08f)),
        Poly(FighterMarks.SideColour(red), new Vector2(-length / 2, 0), new Vector2(-length / 2 - 0.12f, 0.1f), new Vector2(-length / 2 + 0.12f, 0.02f)),
    }, new Vector2(length + 0.3f, 0.3f));

    /// <summary>The teleport spell: a magenta orb with a bright core.</summary>
    public static Sprite Orb(string name, float r) => new(name, new[]
    {
        Disc(Vector2.Zero, r, Color.FromHex("#FF4BFF").WithAlpha(0.6f), false),
        Ring(r, 0.04f, Color.White.WithAlpha(0.9f)),
        Disc(Vector2.Zero, r * 0.45f, Color.White, false),
    }, new Vector2(2 * r + 0.1f));

    /// <summary>The iron hand, fingers toward +x: an armoured fist with a round lamp socket and a side-colour wrist ring.</summary>
    public static Sprite IronFist(bool red) => new(red ? "ironhand_red" : "ironhand_blue", new[]
    {
        Round(new Vector2(-0.28f, 0), new Vector2(0.18f, 0.4f), 0.06f, FighterMarks.SideColour(red)),
        Round(Vector2.Zero, new Vector2(0.46f, 0.42f), 0.1f, Color.FromHex("#B63A2E")),
        Round(new Vector2(0.2f, 0), new Vector2(0.16f, 0.38f), 0.06f, Steel),
        Disc(new Vector2(-0.05f, 0), 0.11f, DarkSteel),
    }, new Vector2(0.8f, 0.6f));

    /// <summary>A flame along +y from its base: orange outside, yellow inside.</summary>
    public static Sprite Flame(string name, float length, float width) => new(name, new[]
    {
        new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-width * 0.25f, 0), new Vector2(width * 0.25f, 0), new Vector2(width / 2, length * 0.6f), new Vector2(0, length), new Vector2(-width / 2, length * 0.6f) }, Fill = Color.FromHex("#FF7A1A").WithAlpha(0.85f), Tinted = true },
        new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-width * 0.12f, 0), new Vector2(width * 0.12f, 0), new Vector2(width * 0.25f, length * 0.5f), new Vector2(0, length * 0.75f), new Vector2(-width * 0.25f, length * 0.5f) }, Fill = Color.FromHex("#FFE066"), Tinted = true },
    }, new Vector2(width + 0.1f, 2 * length));

    /// <summary>A ball of fire at unit radius.</summary>
    public static Sprite Fireball(string name, float r) => new(name, new[]
    {
        Disc(Vector2.Zero, r, Color.FromHex("#FF7A1A").WithAlpha(0.8f), false, true),
        Disc(new Vector2(r * 0.1f, r * 0.1f), r * 0.55f, Color.FromHex("#FFE066"), false, true),
    }, new Vector2(2 * r));
}
