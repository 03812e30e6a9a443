namespace Ragbrawl.Game.Content.Fighter;

/// <summary>The practice stick's picture: a light grey staff with a grip in the side colour at the hand end.</summary>
public static class PracticeStick
{
    public static Sprite Sprite(bool red)
    {
        var size = FighterBones.Stick.Size;
        float handEnd = -size.X / 2 + 0.1f; // the hand holds it 0.1 from its end
        var o = FighterSkins.Outline;
        return new Sprite(red ? "stick_red" : "stick_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-size.X / 2 + 0.05f, 0), new Vector2(size.X / 2 - 0.05f, 0) }, Radius = 0.1f, Fill = Color.FromHex("#C9CED6"), Outline = o, OutlineWidth = 0.04f, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(handEnd - 0.1f, 0), new Vector2(handEnd + 0.25f, 0) }, Radius = 0.13f, Fill = FighterMarks.SideColour(red), Outline = o, OutlineWidth = 0.03f, Tinted = false },
        }, size + new Vector2(0.1f));
    }
}
