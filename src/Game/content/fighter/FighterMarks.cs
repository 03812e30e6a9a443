namespace Ragbrawl.Game.Content.Fighter;

/// <summary>
/// The side marks that tell the fighters apart at a glance, by colour and by shape: the
/// overhead marker (a downward triangle for blue, a diamond for red), red's headband, and the
/// special-move bar.
/// </summary>
public static class FighterMarks
{
    /// <summary>Skin 0 side colours.</summary>
    public static readonly Color Blue = Color.FromBytes(0, 255, 224);
    public static readonly Color Red = Color.FromBytes(255, 255, 0);
    /// <summary>Red's accent colour.</summary>
    public static readonly Color RedAccent = Color.FromHex("#FF4B4B");

    public static Color SideColour(bool red) => red ? Red : Blue;

    public static Sprite Marker(bool red)
    {
        Vector2[] points = red
            ? new Vector2[] { new(0, 0.2f), new(0.16f, 0), new(0, -0.2f), new(-0.16f, 0) }
            : new Vector2[] { new(-0.18f, 0.12f), new(0.18f, 0.12f), new(0, -0.16f) };
        var fill = red ? RedAccent : Blue;
        return new Sprite(red ? "marker_red" : "marker_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Polygon, Points = points, Fill = fill, Outline = FighterSkins.Outline, OutlineWidth = 0.04f, Tinted = false },
        }, new Vector2(0.4f));
    }

    /// <summary>A band round red's head with two tails behind, drawn in the head sprite's frame, above the eyes.</summary>
    public static Sprite Headband()
    {
        float r = FighterBones.All[FighterBones.Head].Size.X;
        var o = FighterSkins.Outline;
        return new Sprite("headband_red", new[]
        {
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-r * 0.7f, 0.2f), new Vector2(-r - 0.17f, 0.08f) }, Radius = 0.07f, Fill = RedAccent, Outline = o, OutlineWidth = 0.03f, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-r * 0.7f, 0.2f), new Vector2(-r - 0.12f, -0.03f) }, Radius = 0.07f, Fill = RedAccent, Outline = o, OutlineWidth = 0.03f, Tinted = false },
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(0, 0.215f), Size = new Vector2(2 * r * 0.8f, 0.085f), Radius = 0.04f, Fill = RedAccent, Outline = o, OutlineWidth = 0.03f, Tinted = false },
        }, new Vector2(2 * r + 0.4f, 2 * r));
    }

    /// <summary>The special-move bar: a unit panel that the steering scales by the charge.</summary>
    public static Sprite AbilityBar() => new("ability_bar", new[]
    {
        new SpriteShape { Kind = ShapeKind.RoundedRect, Size = Vector2.One, Radius = 0.1f, Fill = Color.White },
    }, Vector2.One);
}
