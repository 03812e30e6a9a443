using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

public static partial class WeaponLooks
{
    /// <summary>A tall steel plate with a darker rim and a side-colour boss.</summary>
    public static Sprite Shield(bool red)
    {
        var s = WeaponTuning.ShieldPlate;
        var o = FighterSkins.Outline;
        return new Sprite(red ? "shield_red" : "shield_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.RoundedRect, Size = s + new Vector2(0.08f, 0.08f), Radius = 0.14f, Fill = DarkSteel, Outline = o, OutlineWidth = Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.RoundedRect, Size = s - new Vector2(0.04f, 0.1f), Radius = 0.1f, Fill = Steel, Tinted = false },
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(-s.X / 2 - 0.05f, 0), Size = new Vector2(0.12f, 0.36f), Radius = 0.05f, Fill = FighterMarks.SideColour(red), Outline = o, OutlineWidth = Line, Tinted = false },
        }, s + new Vector2(0.3f, 0.2f));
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
            new SpriteShape { Kind = ShapeKind.Polygon, Points = pts.ToArray(), Fill = Color.Lerp(Color.White, side, 0.45f).WithAlpha(0.85f), Outline = side.Shade(-0.4f), OutlineWidth = Line, Tinted = false },
        }, s + new Vector2(0.2f));
    }
}
