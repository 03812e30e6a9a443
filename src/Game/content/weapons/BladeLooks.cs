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

    /// <summary>Tongues of flame along a blade from <paramref name="from"/> to <paramref name="to"/>, pointing up from the blade.</summary>
    public static Sprite Flames(float from, float to, float height)
    {
        const int Tongues = 6;
        var shapes = new List<SpriteShape>(2 * Tongues);
        float step = (to - from) / Tongues;
        for (int i = 0; i < Tongues; i++)
        {
            float x = from + step * (i + 0.5f);
            // Taller toward the tip, every other tongue a little shorter.
            float h = height * (0.6f + 0.4f * i / (Tongues - 1)) * (i % 2 == 0 ? 1f : 0.8f);
            shapes.Add(Tongue(x, step * 0.75f, h, FlameOuter));
            shapes.Add(Tongue(x, step * 0.4f, h * 0.6f, FlameInner));
        }
        return new Sprite("katana_fire", shapes, new Vector2(to - from + step, 2 * height));
    }

    private static SpriteShape Tongue(float x, float width, float height, Color fill) => new()
    {
        Kind = ShapeKind.Polygon,
        Points = new[] { new Vector2(x - width / 2, -0.02f), new Vector2(x + width / 2, -0.02f), new Vector2(x + width * 0.2f, height * 0.55f), new Vector2(x - width * 0.1f, height) },
        Fill = fill.WithAlpha(0.9f),
        Tinted = false,
    };
}
