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
            JoystickTouchRules.NoRightJoystick,
            JoystickTouchRules.NoRightHandle,
            out rightJoystick, out rightJoystickHandleImage);

    protected override void FixedUpdate() =>
        JoystickTouchRules.Step(Input.StepTouches, Runtime.ScreenWidth, rightJoystick, rightJoystickBackgroundImage,
            rightJoystickHandleImage, rightJoyStickAlwaysVisible, ref rightSideFingerID);
}
