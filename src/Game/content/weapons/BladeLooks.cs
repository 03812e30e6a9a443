using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Pictures of the timed blades and the thrust weapons, in the look of <see cref="WeaponLooks"/>:
/// light metal, dark outlines, the grip in the side colour; drawn in the weapon's frame, grip toward −x.
/// </summary>
public static class BladeLooks
{
    private static readonly Color FlameOuter = Color.FromHex("#FF5A1F");
    private static readonly Color FlameInner = Color.FromHex("#FFD23C");

    /// <summary>A long, slightly curved single-edged blade with a round guard.</summary>
    public static Sprite Katana(bool red)
    {
        float half = WeaponTuning.KatanaSize.X / 2;
        const float guard = -0.5f, back = 0.055f, edge = -0.06f;
        var o = FighterSkins.Outline;
        // The blade rises a little toward the tip, the back straight, the edge curving up to the point.
        var blade = new[]
        {
            new Vector2(guard, edge), new Vector2(0.2f, edge + 0.01f), new Vector2(half - 0.3f, edge + 0.04f),
            new Vector2(half, back + 0.03f), new Vector2(half - 0.25f, back + 0.02f), new Vector2(guard, back),
        };
        return new Sprite(red ? "katana_red" : "katana_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Polygon, Points = blade, Fill = WeaponLooks.Steel, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(guard + 0.06f, 0.025f), new Vector2(half - 0.3f, 0.045f) }, Radius = 0.015f, Fill = WeaponLooks.SteelEdge, Tinted = false },
            WeaponLooks.Grip(-half + 0.05f, guard - 0.05f, red),
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(guard, 0), Size = new Vector2(0.08f, 0.3f), Radius = 0.04f, Fill = WeaponLooks.DarkSteel, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
        }, new Vector2(2 * half + 0.1f, 0.4f));
    }

    /// <summary>A closed wooden handle round a grip in the side colour, drawn from the hand (origin) outward.</summary>
    public static Sprite SawHandle(bool red)
    {
        var size = WeaponTuning.SawHandle;
        var o = FighterSkins.Outline;
        return new Sprite(red ? "saw_handle_red" : "saw_handle_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(size.X / 2 - 0.1f, 0), Size = size, Radius = 0.1f, Fill = WeaponLooks.Wood, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
            WeaponLooks.Grip(-0.06f, size.X - 0.3f, red),
        }, size + new Vector2(0.1f));
    }

    /// <summary>A broad blade narrowing to its end, a row of teeth along its lower edge, centred on its own object.</summary>
    public static Sprite SawBlade()
    {
        var s = WeaponTuning.SawBlade;
        float hx = s.X / 2, hy = s.Y / 2;
        var o = FighterSkins.Outline;
        var shapes = new List<SpriteShape>
        {
            new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-hx, -hy), new Vector2(hx, -hy), new Vector2(hx, hy * 0.2f), new Vector2(-hx, hy) }, Fill = WeaponLooks.Steel, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
        };
        const int Teeth = 9;
        float w = s.X / Teeth;
        for (int i = 0; i < Teeth; i++)
        {
            float x = -hx + w * i;
            shapes.Add(new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(x, -hy + 0.01f), new Vector2(x + w, -hy + 0.01f), new Vector2(x + w * 0.25f, -hy - 0.09f) }, Fill = WeaponLooks.DarkSteel, Outline = o, OutlineWidth = WeaponLooks.Line * 0.6f, Tinted = false });
        }
        shapes.Add(new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(-hx + 0.12f, hy * 0.35f), Radius = 0.04f, Fill = WeaponLooks.DarkSteel, Tinted = false });
        return new Sprite("saw_blade", shapes, s + new Vector2(0.1f, 0.3f));
    }

    private static readonly Color GhostViolet = Color.FromHex("#7B4DFF");

    /// <summary>The scythe blade's collider: a point on the head, the blade's back and its tip hanging behind.</summary>
    public static Vector2[] ScytheBladeOutline(float half) => new[] { new Vector2(half + 0.02f, 0.08f), new Vector2(half - 0.35f, -0.3f), new Vector2(half - 1.05f, -0.75f) };

    /// <summary>A wooden shaft, a side-colour grip at its end, and a long crescent blade hanging back from its head.</summary>
    public static Sprite Scythe(bool red)
    {
        float half = WeaponTuning.ScytheShaft.X / 2;
        var o = FighterSkins.Outline;
        var crescent = new[]
        {
            new Vector2(half + 0.04f, 0.08f), new Vector2(half - 0.12f, -0.28f), new Vector2(half - 0.45f, -0.58f),
            new Vector2(half - 1.05f, -0.8f), new Vector2(half - 0.55f, -0.42f), new Vector2(half - 0.25f, -0.12f), new Vector2(half - 0.1f, 0.04f),
        };
        return new Sprite(red ? "scythe_red" : "scythe_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Polygon, Points = crescent, Fill = WeaponLooks.Steel, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-half + 0.04f, 0), new Vector2(half, 0) }, Radius = 0.12f, Fill = WeaponLooks.Wood, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
            WeaponLooks.Grip(-half + 0.04f, -half + 0.4f, red),
        }, new Vector2(2 * half + 0.2f, 2f));
    }

    /// <summary>The field: a faint violet disc inside a bold ring, one unit across its radius (scaled to the field's).</summary>
    public static Sprite GhostRing() => new("scythe_field", new[]
    {
        new SpriteShape { Kind = ShapeKind.Circle, Radius = 1f, Fill = GhostViolet.WithAlpha(0.12f), Tinted = false },
        new SpriteShape { Kind = ShapeKind.Ring, Radius = 0.98f, Thickness = 0.04f, Fill = GhostViolet.WithAlpha(0.8f), Tinted = false },
    }, new Vector2(2.1f));

    private static readonly Color BoltCore = Color.FromHex("#FFF7C2");
    private static readonly Color BoltGlow = Color.FromHex("#FFE600");
    private static readonly Color PushBlue = Color.FromHex("#9FE8FF");

    /// <summary>A sabre's glow: the side's colour, so that blades tell the fighters apart.</summary>
    private static Color SabreGlow(bool red) => red ? Color.FromHex("#FF4B4B") : Color.FromHex("#00FFE0");

    /// <summary>A glowing blade of <paramref name="length"/> from the hilt's front (or, flipped, its back) outward.</summary>
    public static Sprite SabreBlade(bool red, float length, bool flip)
    {
        float from = -length / 2, to = length / 2;
        if (flip) (from, to) = (to, from);
        var glow = SabreGlow(red);
        return new Sprite((red ? "sabre_blade_red" : "sabre_blade_blue") + (flip ? "_back" : ""), new[]
        {
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(from, 0), new Vector2(to, 0) }, Radius = 0.44f, Fill = glow.WithAlpha(0.4f), Tinted = false },
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(from, 0), new Vector2(to, 0) }, Radius = 0.24f, Fill = glow, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(from, 0), new Vector2(to - (flip ? -0.04f : 0.04f), 0) }, Radius = 0.11f, Fill = Color.White, Tinted = false },
        }, new Vector2(length + 0.3f, 0.35f));
    }

    /// <summary>A single sabre: a dark hilt with an emitter ring and a side-colour grip round the hand (origin), and its blade.</summary>
    public static Sprite Sabre(bool red)
    {
        float hilt = WeaponTuning.SabreHilt.X, blade = WeaponTuning.SabreBlade;
        float back = -hilt / 2, front = hilt / 2;
        var o = FighterSkins.Outline;
        var shapes = new List<SpriteShape>(SabreBlade(red, blade, false).Shapes.Count + 3);
        foreach (var b in SabreBlade(red, blade, false).Shapes)
        {
            var pts = new[] { b.Points[0] + new Vector2(front + blade / 2, 0), b.Points[1] + new Vector2(front + blade / 2, 0) };
            shapes.Add(b with { Points = pts });
        }
        shapes.Add(new SpriteShape { Kind = ShapeKind.RoundedRect, Size = WeaponTuning.SabreHilt, Radius = 0.04f, Fill = WeaponLooks.DarkSteel, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false });
        shapes.Add(WeaponLooks.Grip(back + 0.08f, front - 0.12f, red) with { Radius = 0.1f });
        shapes.Add(new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(front - 0.03f, 0), Size = new Vector2(0.07f, WeaponTuning.SabreHilt.Y + 0.06f), Radius = 0.02f, Fill = WeaponLooks.Steel, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false });
        return new Sprite(red ? "sabre_red" : "sabre_blue", shapes, new Vector2(hilt + blade + 0.3f, 0.4f));
    }

    /// <summary>A jagged bolt along +x over the blast's length, a bright core in a yellow glow.</summary>
    public static Sprite Bolt(Vector2 size)
    {
        const int Kinks = 7;
        var pts = new Vector2[Kinks + 1];
        for (int i = 0; i <= Kinks; i++) pts[i] = new Vector2(size.X * i / Kinks, i == 0 || i == Kinks ? 0 : (i % 2 == 0 ? 1 : -1) * size.Y * 0.35f);
        return new Sprite("sabre_bolt", new[]
        {
            new SpriteShape { Kind = ShapeKind.Polyline, Points = pts, Thickness = 0.3f, Fill = BoltGlow.WithAlpha(0.6f), Tinted = true },
            new SpriteShape { Kind = ShapeKind.Polyline, Points = pts, Thickness = 0.1f, Fill = BoltCore, Tinted = true },
        }, size + new Vector2(0.4f));
    }

    /// <summary>Three pale arcs rolling forward along +x: the push.</summary>
    public static Sprite PushWave(Vector2 size)
    {
        var shapes = new SpriteShape[3];
        for (int i = 0; i < 3; i++)
        {
            float x = size.X * (0.35f + 0.25f * i), h = size.Y * (0.3f + 0.1f * i);
            shapes[i] = new SpriteShape { Kind = ShapeKind.Polyline, Points = new[] { new Vector2(x - h * 0.5f, h), new Vector2(x, 0), new Vector2(x - h * 0.5f, -h) }, Thickness = 0.14f, Fill = PushBlue.WithAlpha(0.85f), Tinted = true };
        }
        return new Sprite("sabre_push", shapes, size + new Vector2(0.4f));
    }

    /// <summary>The held lightning's sign: a small bolt.</summary>
    public static Sprite BoltSign() => new("sign_bolt", new[]
    {
        new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(0.05f, 0.2f), new Vector2(-0.1f, -0.02f), new Vector2(0.0f, -0.02f), new Vector2(-0.06f, -0.2f), new Vector2(0.1f, 0.04f), new Vector2(0.0f, 0.04f) }, Fill = BoltGlow, Outline = FighterSkins.Outline, OutlineWidth = 0.025f, Tinted = false },
    }, new Vector2(0.3f, 0.45f));

    /// <summary>The held push's sign: two chevrons.</summary>
    public static Sprite PushSign() => new("sign_push", new[]
    {
        new SpriteShape { Kind = ShapeKind.Polyline, Points = new[] { new Vector2(-0.12f, 0.12f), new Vector2(-0.02f, 0), new Vector2(-0.12f, -0.12f) }, Thickness = 0.06f, Fill = PushBlue, Tinted = false },
        new SpriteShape { Kind = ShapeKind.Polyline, Points = new[] { new Vector2(0.02f, 0.12f), new Vector2(0.12f, 0), new Vector2(0.02f, -0.12f) }, Thickness = 0.06f, Fill = PushBlue, Tinted = false },
    }, new Vector2(0.35f, 0.35f));

    /// <summary>A long wooden lance with a steel point, a round guard ahead of the hand and a side-colour grip at the hand.</summary>
    public static Sprite Lance(bool red)
    {
        float butt = -WeaponTuning.LanceButt, tip = WeaponTuning.LanceSize.X - WeaponTuning.LanceButt;
        var o = FighterSkins.Outline;
        return new Sprite(red ? "lance_red" : "lance_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(butt + 0.05f, 0), new Vector2(tip - 0.5f, 0) }, Radius = 0.13f, Fill = WeaponLooks.Wood, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(tip - 0.6f, -0.1f), new Vector2(tip - 0.35f, -0.13f), new Vector2(tip, 0), new Vector2(tip - 0.35f, 0.13f), new Vector2(tip - 0.6f, 0.1f) }, Fill = WeaponLooks.Steel, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
            WeaponLooks.Grip(-0.35f, 0.3f, red),
            new SpriteShape { Kind = ShapeKind.Ellipse, Center = new Vector2(0.45f, 0), Size = new Vector2(0.14f, 0.5f), Fill = WeaponLooks.DarkSteel, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
        }, new Vector2(tip - butt + 0.2f, 0.6f));
    }

    /// <summary>A light spear: a thin shaft and a long leaf-shaped point, the grip in the side colour.</summary>
    public static Sprite Spear(bool red)
    {
        float butt = -WeaponTuning.SpearButt, tip = WeaponTuning.SpearSize.X - WeaponTuning.SpearButt;
        var o = FighterSkins.Outline;
        return new Sprite(red ? "spear_red" : "spear_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(butt + 0.04f, 0), new Vector2(tip - 0.35f, 0) }, Radius = 0.09f, Fill = WeaponLooks.Wood, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(tip - 0.45f, 0), new Vector2(tip - 0.25f, -0.1f), new Vector2(tip, 0), new Vector2(tip - 0.25f, 0.1f) }, Fill = WeaponLooks.Steel, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
            WeaponLooks.Grip(-0.15f, 0.15f, red),
        }, new Vector2(tip - butt + 0.2f, 0.35f));
    }

    /// <summary>
    /// A glow along a blade from <paramref name="from"/> to <paramref name="to"/> with tongues of
    /// flame licking off both edges, so that the blade reads as burning at any angle.
    /// </summary>
    public static Sprite Flames(float from, float to, float height)
    {
        const int Tongues = 7;
        var shapes = new List<SpriteShape>(4 * Tongues + 1)
        {
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(from, 0), new Vector2(to, 0) }, Radius = height * 0.45f, Fill = FlameOuter.WithAlpha(0.7f), Tinted = false },
        };
        float step = (to - from) / Tongues;
        for (int i = 0; i < Tongues; i++)
        {
            float x = from + step * (i + 0.5f);
            // Taller toward the tip, every other tongue a little shorter.
            float h = height * (0.55f + 0.45f * i / (Tongues - 1)) * (i % 2 == 0 ? 1f : 0.75f);
            foreach (float side in new[] { 1f, -1f })
            {
                float hs = side > 0 ? h : h * 0.7f;
                shapes.Add(Tongue(x, step * 1.6f, hs * side, FlameOuter));
                shapes.Add(Tongue(x, step * 0.8f, hs * 0.6f * side, FlameInner));
            }
        }
        return new Sprite("katana_fire", shapes, new Vector2(to - from + step, 2 * height));
    }

    private static SpriteShape Tongue(float x, float width, float height, Color fill) => new()
    {
        Kind = ShapeKind.Polygon,
        Points = new[] { new Vector2(x - width / 2, 0), new Vector2(x + width / 2, 0), new Vector2(x + width * 0.2f, height * 0.55f), new Vector2(x - width * 0.15f, height) },
        Fill = fill.WithAlpha(0.9f),
        Tinted = false,
    };
}
