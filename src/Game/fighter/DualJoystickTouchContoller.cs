namespace Ragbrawl.Game.Fighter;

/// <summary>
/// Serves both joysticks: each physics step a finger that begins on one half of the screen
/// places that half's floating base under it and shows its images; when that finger ends the
/// images go back to the side's always-visible flag.
/// </summary>
public sealed class DualJoystickTouchContoller : Component
{
    /// <summary>The two bases (the images on the joystick objects).</summary>
    public Image? leftJoystickBackgroundImage, rightJoystickBackgroundImage;

    /// <summary>Show the side's images when no finger is on it.</summary>
    public bool leftJoystickAlwaysVisible, rightJoystickAlwaysVisible;

    /// <summary>The knobs, found at start on the bases' first children.</summary>
    public Image? leftJoystickHandleImage, rightJoystickHandleImage;

    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;

    /// <summary>The finger that last began on each half; -1 before any.</summary>
    public int leftSideFingerID = -1, rightSideFingerID = -1;

    protected override void Start()
    {
        JoystickTouchRules.SetUp(leftJoystickBackgroundImage, leftJoystickAlwaysVisible, Log,
            JoystickTouchRules.NoLeftJoystick,
            JoystickTouchRules.NoLeftHandle,
            out leftJoystick, out leftJoystickHandleImage);
        JoystickTouchRules.SetUp(rightJoystickBackgroundImage, rightJoystickAlwaysVisible, Log,
            JoystickTouchRules.NoRightJoystick,
            JoystickTouchRules.NoRightHandle,
            out rightJoystick, out rightJoystickHandleImage);
    }

    protected override void FixedUpdate()
    {
        JoystickTouchRules.Step(Input.StepTouches, Runtime.ScreenWidth, leftJoystick, leftJoystickBackgroundImage,
            leftJoystickHandleImage, leftJoystickAlwaysVisible, ref leftSideFingerID);
        JoystickTouchRules.Step(Input.StepTouches, Runtime.ScreenWidth, rightJoystick, rightJoystickBackgroundImage,
            rightJoystickHandleImage, rightJoystickAlwaysVisible, ref rightSideFingerID);
    }
}
