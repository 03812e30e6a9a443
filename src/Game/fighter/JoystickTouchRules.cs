namespace Ragbrawl.Game.Fighter;

/// <summary>
/// What a touch controller does for one side of the screen, shared by
/// <see cref="DualJoystickTouchContoller"/> (both sides) and <see cref="RightJoystickTouchContoller"/>.
/// </summary>
internal static class JoystickTouchRules
{
    public const string NoLeftJoystick = "There is no LeftJoystick script attached to the Left Joystick game object.";
    public const string NoLeftHandle = "There is no left joystick handle image attached to this script.";
    public const string NoRightJoystick = "There is no RightJoystick script attached to Right Joystick game object.";
    public const string NoRightHandle = "There is no right joystick handle attached to this script.";

    /// <summary>Takes the side's joystick and handle from its base and shows them per the always-visible flag.</summary>
    public static void SetUp<T>(Image? background, bool alwaysVisible, Log log, string noJoystick, string noHandle,
        out T? joystick, out Image? handle) where T : Joystick
    {
        joystick = background?.GetComponent<T>();
        if (joystick == null) log.Error(noJoystick);
        else joystick.IdleVisible = alwaysVisible;
        if (background != null) background.Enabled = alwaysVisible;

        var t = background?.Transform;
        handle = t != null && t.ChildCount > 0 ? t.GetChild(0).GameObject.GetComponent<Image>() : null;
        if (handle == null) log.Error(noHandle);
        else handle.Enabled = alwaysVisible;
    }

    /// <summary>This physics step's touches, in order, for one side.</summary>
    public static void Step(IReadOnlyList<Touch> touches, int screenWidth, Joystick? joystick, Image? background, Image? handle,
        bool alwaysVisible, ref int fingerId)
    {
        for (int i = 0; i < touches.Count; i++)
            Handle(joystick, background, handle, alwaysVisible, ref fingerId, touches[i], screenWidth);
    }

    /// <summary>
    /// One touch for one side. A finger that begins on the side's half is
    /// remembered; a floating base jumps under it and shows, a fixed base shows only when the
    /// finger landed on it. When the remembered finger ends the images go back to the
    /// always-visible flag. Cancelled touches change nothing.
    /// </summary>
    private static void Handle(Joystick? joystick, Image? background, Image? handle, bool alwaysVisible,
        ref int fingerId, in Touch touch, int screenWidth)
    {
        if (touch.Phase == TouchPhase.Ended)
        {
            if (touch.FingerId == fingerId) Show(background, handle, alwaysVisible);
            return;
        }
        if (touch.Phase != TouchPhase.Began || joystick == null || !joystick.InOwnHalf(touch.Position.X, screenWidth)) return;
        fingerId = touch.FingerId;
        if (!joystick.joystickStaysInFixedPosition)
        {
            joystick.CentreBaseOn(touch.Position);
            Show(background, handle, true);
        }
        else if (joystick.BaseContains(touch.Position))
        {
            Show(background, handle, true);
        }
    }

    public static void Show(Image? background, Image? handle, bool visible)
    {
        if (background != null) background.Enabled = visible;
        if (handle != null) handle.Enabled = visible;
    }
}
