using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>The yoyo's picture, in the weapons' flat look with the side colour on it.</summary>
public static class ReturningLooks
{
    /// <summary>Two side-colour halves round a steel rim, seen edge on as a disc.</summary>
    public static Sprite Yoyo(bool red, float radius)
    {
        var o = FighterSkins.Outline;
        var side = FighterMarks.SideColour(red);
        return new Sprite(red ? "yoyo_red" : "yoyo_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Circle, Radius = radius, Fill = side, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Ring, Radius = radius * 0.7f, Thickness = radius * 0.18f, Fill = WeaponLooks.Steel, Tinted = false },
        }, new Vector2(2 * radius + 0.1f));
    }

    /// <summary>One arm of the boomerang along +x from its elbow: wood with a side-colour band.</summary>
    public static Sprite BoomerangArm(bool red, Vector2 arm, string name)
    {
        var o = FighterSkins.Outline;
        return new Sprite(name + (red ? "_red" : "_blue"), new[]
        {
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(0, 0), new Vector2(arm.X, 0) }, Radius = arm.Y / 2, Fill = WeaponLooks.Wood, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(arm.X * 0.45f, 0), new Vector2(arm.X * 0.6f, 0) }, Radius = arm.Y / 2, Fill = FighterMarks.SideColour(red), Tinted = false },
        }, new Vector2(2 * arm.X + 0.2f));
    }
}
