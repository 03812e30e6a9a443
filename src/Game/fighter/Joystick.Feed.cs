namespace Ragbrawl.Game.Fighter;

/// <summary>
/// Keys and gamepad sticks (see <see cref="JoystickKeyFeed"/>) drive the joystick when no finger
/// is on it. The knob and base show while they do, so the player sees the same picture as
/// with a finger.
/// </summary>
public abstract partial class Joystick
{
    private bool _feedActive;
    private Vector2 _feedVector;

    /// <summary>
    /// Whether the images show when nothing drives the joystick; the touch controller sets it
    /// from its always-visible flag.
    /// </summary>
    public bool IdleVisible { get; internal set; } = true;

    /// <summary>
    /// This step's key or stick input: <paramref name="active"/> while a key is held or a stick is
    /// out of its dead zone, with <paramref name="vector"/> at most 0.25 long. A finger on the
    /// joystick takes precedence; when the input stops the output is zero at once.
    /// </summary>
    internal void Feed(Vector2 vector, bool active)
    {
        bool wasActive = _feedActive;
        _feedActive = active;
        _feedVector = vector;
        if (_fingerDown || !IsConfigured) return;
        if (active) ApplyFeed();
        else if (wasActive)
        {
            Rest();
            ShowImages(IdleVisible);
        }
    }

    private void ApplyFeed()
    {
        inputVector = _feedVector.XY0();
        IsTouching = true;
        PlaceKnobAtEdge(_feedVector);
        ShowImages(true);
    }

    private void ShowImages(bool visible)
    {
        if (bgImage != null) bgImage.Enabled = visible;
        if (joystickKnobImage != null) joystickKnobImage.Enabled = visible;
    }
}
