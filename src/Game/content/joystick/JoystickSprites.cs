namespace Ragbrawl.Game.Content;

/// <summary>
/// The joystick artwork, drawn as vector shapes in a 2×2 box: a translucent ring base and a
/// solid knob with a dark outline, in the side colour (cyan-teal left, warm yellow right).
/// </summary>
public static class JoystickSprites
{
    public static readonly Color LeftColour = Color.FromHex("#00FFE0");
    public static readonly Color RightColour = Color.FromHex("#FFE600");
    private static readonly Color Outline = Color.FromHex("#1B2340");

    public static readonly Sprite LeftBase = Base("joystick_base_left", LeftColour);
    public static readonly Sprite RightBase = Base("joystick_base_right", RightColour);
    public static readonly Sprite LeftKnob = Knob("joystick_knob_left", LeftColour);
    public static readonly Sprite RightKnob = Knob("joystick_knob_right", RightColour);

    /// <summary>A faint disc inside a translucent rim, so the fight stays readable through it.</summary>
    public static Sprite Base(string name, Color colour) => new(name, new[]
    {
        new SpriteShape { Kind = ShapeKind.Circle, Radius = 0.96f, Fill = colour.WithAlpha(0.08f) },
        new SpriteShape { Kind = ShapeKind.Ring, Radius = 0.92f, Thickness = 0.09f, Fill = colour.WithAlpha(0.55f) },
        new SpriteShape { Kind = ShapeKind.Ring, Radius = 0.99f, Thickness = 0.025f, Fill = Outline.WithAlpha(0.45f) },
    }, new Vector2(2, 2));

    /// <summary>A solid knob with a bold outline and a small glint that keeps its colour.</summary>
    public static Sprite Knob(string name, Color colour) => new(name, new[]
    {
        new SpriteShape { Kind = ShapeKind.Circle, Radius = 0.9f, Fill = colour, Outline = Outline, OutlineWidth = 0.07f },
        new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(-0.3f, 0.3f), Radius = 0.22f, Fill = Color.White.WithAlpha(0.4f), Tinted = false },
    }, new Vector2(2, 2));
}
