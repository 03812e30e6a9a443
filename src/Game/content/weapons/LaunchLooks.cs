using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Pictures of the launch weapons (ice cream, knife, axe) in the look of <see cref="WeaponLooks"/>:
/// drawn in the weapon's frame, grip toward −x, the grip in the side colour.
/// </summary>
public static class LaunchLooks
{
    private static readonly Color Wafer = Color.FromHex("#E0A45A");
    private static readonly Color WaferLine = Color.FromHex("#B97A36");
    /// <summary>Strawberry for blue, mint for red: the scoop contrasts with its side's own colour.</summary>
    private static readonly Color Strawberry = Color.FromHex("#FF8FB8");
    private static readonly Color Mint = Color.FromHex("#8FF0C8");

    public static Color Scoop(bool red) => red ? Mint : Strawberry;

    /// <summary>A wafer cone from the hand to its mouth at <see cref="WeaponTuning.IceCreamConeLength"/>, the grip in the side colour.</summary>
    public static Sprite Cone(bool red)
    {
        float mouth = WeaponTuning.IceCreamConeLength, half = WeaponTuning.IceCreamMouth / 2;
        var o = FighterSkins.Outline;
        return new Sprite(red ? "icecream_red" : "icecream_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-0.12f, -0.06f), new Vector2(mouth, -half), new Vector2(mouth, half), new Vector2(-0.12f, 0.06f) }, Fill = Wafer, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Polyline, Points = new[] { new Vector2(mouth * 0.35f, -half * 0.4f), new Vector2(mouth * 0.7f, half * 0.75f) }, Thickness = 0.035f, Fill = WaferLine, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Polyline, Points = new[] { new Vector2(mouth * 0.35f, half * 0.4f), new Vector2(mouth * 0.7f, -half * 0.75f) }, Thickness = 0.035f, Fill = WaferLine, Tinted = false },
            WeaponLooks.Grip(-0.15f, 0.12f, red),
        }, new Vector2(mouth + 0.5f, 2 * half + 0.2f));
    }

    /// <summary>The scoop: a round ball of ice cream with a highlight, the same picture on the cone and in flight.</summary>
    public static Sprite ScoopBall(bool red, float radius)
    {
        var o = FighterSkins.Outline;
        return new Sprite(red ? "scoop_red" : "scoop_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Circle, Radius = radius, Fill = Scoop(red), Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(-radius * 0.35f, radius * 0.35f), Radius = radius * 0.28f, Fill = Color.White.WithAlpha(0.7f), Tinted = false },
        }, new Vector2(2 * radius + 0.15f));
    }
}
