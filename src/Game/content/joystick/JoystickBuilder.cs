using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Content;

/// <summary>
/// Puts the two fight joysticks on a canvas: "Left Joystick" and "Right Joystick", each a
/// base image with its knob image on the first child and a faint idle hint on the second,
/// driven by touches through one <see cref="DualJoystickTouchContoller"/> and by keys and
/// pads through a <see cref="JoystickKeyFeed"/>. Both float: the base appears under a finger
/// anywhere on its half of the screen.
/// </summary>
public static class JoystickBuilder
{
    public const string LeftName = "Left Joystick";
    public const string RightName = "Right Joystick";

    /// <summary>Base and knob diameters in canvas units (pixels at 720p).</summary>
    public const float BaseSize = 220f, KnobSize = 96f;

    /// <summary>Gap between the idle base and the screen's bottom corner, canvas units: low in the corner, under where the fighters start.</summary>
    private static readonly Vector2 Margin = new(60f, 24f);

    /// <summary>
    /// 2 keeps the knob under the finger up to full deflection (a quarter of the base radius);
    /// past that the floating base follows the finger.
    /// </summary>
    private const int HandleDistance = 2;

    private const float HintAlpha = 0.35f;

    public static JoystickSet Build(Scene scene, GameObject canvas)
    {
        // Created before the joysticks so that each step it places a base before the keys redraw it.
        var controller = scene.Create("Joystick Touch", canvas).AddComponent<DualJoystickTouchContoller>();
        var left = CreateJoystick<LeftJoystick>(scene, canvas, LeftName, new Vector2(0, 0), new Vector2(BaseSize + Margin.X, Margin.Y),
            JoystickSprites.LeftBase, JoystickSprites.LeftKnob);
        var right = CreateJoystick<RightJoystick>(scene, canvas, RightName, new Vector2(1, 0), new Vector2(-Margin.X, Margin.Y),
            JoystickSprites.RightBase, JoystickSprites.RightKnob);
        var colour = right.GameObject.AddComponent<JoystickPlayerColour>();
        (colour.playerBase, colour.playerKnob) = (JoystickSprites.LeftBase, JoystickSprites.LeftKnob);

        controller.leftJoystickBackgroundImage = left.GetComponent<Image>();
        controller.rightJoystickBackgroundImage = right.GetComponent<Image>();
        controller.leftJoystickAlwaysVisible = false;
        controller.rightJoystickAlwaysVisible = false;
        return new JoystickSet(left, right, controller);
    }

    private static T CreateJoystick<T>(Scene scene, GameObject canvas, string name, Vector2 anchor, Vector2 cornerOffset,
        Sprite baseSprite, Sprite knobSprite) where T : Joystick, new()
    {
        var go = scene.Create(name, canvas);
        var rect = go.AddComponent<RectTransform>();
        rect.SetAnchors(anchor);
        rect.Pivot = new Vector2(1, 0);
        rect.SizeDelta = new Vector2(BaseSize);
        rect.AnchoredPosition = cornerOffset;
        go.AddComponent<Image>().Sprite = baseSprite;
        var joystick = go.AddComponent<T>();
        joystick.joystickStaysInFixedPosition = false;
        joystick.joystickHandleDistance = HandleDistance;
        go.AddComponent<JoystickKeyFeed>();

        var knob = Picture(scene, go, "Knob", knobSprite, new Vector2(KnobSize), Color.White);
        knob.GameObject.GetComponent<RectTransform>()!.SetAnchors(new Vector2(0.5f));
        var hint = Picture(scene, go, "Hint", baseSprite, Vector2.Zero, Color.White.WithAlpha(HintAlpha));
        var hintRect = hint.GameObject.GetComponent<RectTransform>()!;
        hintRect.AnchorMin = Vector2.Zero;
        hintRect.AnchorMax = Vector2.One;
        hint.Enabled = false;
        hint.GameObject.AddComponent<JoystickHint>();
        return joystick;
    }

    /// <summary>A centred child picture that leaves touches to the base.</summary>
    private static Image Picture(Scene scene, GameObject parent, string name, Sprite sprite, Vector2 size, Color tint)
    {
        var go = scene.Create(name, parent);
        go.AddComponent<RectTransform>().SizeDelta = size;
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = tint;
        image.RaycastTarget = false;
        return image;
    }
}
