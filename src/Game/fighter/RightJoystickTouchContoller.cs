namespace Ragbrawl.Game.Fighter;

/// <summary>
/// The right half of <see cref="DualJoystickTouchContoller"/> alone, for layouts with only the
/// right-hand joystick.
/// </summary>
public sealed class RightJoystickTouchContoller : Component
{
    public Image? rightJoystickBackgroundImage;
    public bool rightJoyStickAlwaysVisible;
    public Image? rightJoystickHandleImage;
    public RightJoystick? rightJoystick;

    /// <summary>The finger that last began on the right half; -1 before any.</summary>
    public int rightSideFingerID = -1;

    protected override void Start() =>
        JoystickTouchRules.SetUp(rightJoystickBackgroundImage, rightJoyStickAlwaysVisible, Log,
            "There is no RightJoystick script attached to Right Joystick game object.",
            "There is no right joystick handle attached to this script.",
            out rightJoystick, out rightJoystickHandleImage);

    protected override void FixedUpdate()
    {
        var touches = Input.StepTouches;
        int w = Runtime.ScreenWidth;
        for (int i = 0; i < touches.Count; i++)
        {
            JoystickTouchRules.Handle(rightJoystick, rightJoystickBackgroundImage, rightJoystickHandleImage,
                rightJoyStickAlwaysVisible, ref rightSideFingerID, touches[i], w);
        }
    }
}
