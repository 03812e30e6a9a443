using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

public static partial class WeaponLooks
{
    /// <summary>
    /// A heater shield seen face on: a steel face with a darker rim, flat top and pointed foot,
    /// and a side-colour band across it, wider than its edge-on collider so it reads as a shield.
    /// </summary>
    public static Sprite Shield(bool red)
    {
        float w = WeaponTuning.ShieldFace / 2, h = WeaponTuning.ShieldPlate.Y / 2;
        var o = FighterSkins.Outline;
        Vector2[] Heater(float k) => new[]
        {
            new Vector2(-w * k, h * k), new Vector2(w * k, h * k), new Vector2(w * k, -h * 0.1f * k),
            new Vector2(w * 0.55f * k, -h * 0.65f * k), new Vector2(0, -h * k), new Vector2(-w * 0.55f * k, -h * 0.65f * k),
            new Vector2(-w * k, -h * 0.1f * k),
        };
        return new Sprite(red ? "shield_red" : "shield_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Polygon, Points = Heater(1f), Fill = DarkSteel, Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Polygon, Points = Heater(0.8f), Fill = Steel, Tinted = false },
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(0, h * 0.45f), Size = new Vector2(2 * w * 0.8f, 0.14f), Radius = 0.04f, Fill = FighterMarks.SideColour(red), Outline = o, OutlineWidth = Line, Tinted = false },
        }, new Vector2(2 * w + 0.2f, 2 * h + 0.2f));
    }

    /// <summary>A round emblem on the shield's face, tinted by the drawn ability.</summary>
    public static Sprite Emblem(string name, float radius) => new(name, new[]
    {
        new SpriteShape { Kind = ShapeKind.Circle, Radius = radius, Fill = Color.White, Outline = FighterSkins.Outline, OutlineWidth = Line },
        new SpriteShape { Kind = ShapeKind.Circle, Radius = radius * 0.45f, Fill = SteelEdge, Tinted = false },
    }, new Vector2(2 * radius + 0.1f));

    /// <summary>A bright crescent bowed along its flight (+y), with a side-colour edge.</summary>
    public static Sprite Wave(bool red)
    {
        var s = WeaponTuning.WaveSize;
        var pts = new List<Vector2>();
        const int n = 9;
        for (int i = 0; i <= n; i++)
        {
            float t = i / (float)n * 2 - 1;
            pts.Add(new Vector2(t * s.X / 2, s.Y / 2 * (1 - t * t)));
        }
        for (int i = n; i >= 0; i--)
        {
            float t = i / (float)n * 2 - 1;
            pts.Add(new Vector2(t * s.X / 2 * 0.8f, -s.Y / 2 + s.Y * 0.4f * (1 - t * t)));
        }
        var side = FighterMarks.SideColour(red);
        return new Sprite(red ? "wave_red" : "wave_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Polygon, Points = pts.ToArray(), Fill = Color.Lerp(Color.White, side, 0.55f).WithAlpha(0.9f), Outline = side.Shade(-0.5f), OutlineWidth = Line, Tinted = false },
        }, s + new Vector2(0.2f));
    }
}
