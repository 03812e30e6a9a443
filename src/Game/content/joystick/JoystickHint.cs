namespace Ragbrawl.Game.Content;

/// <summary>
/// A faint copy of the base shown while the joystick's own images are hidden, so an idle
/// player sees where to put a finger. It sits on a child of the base and never takes touches.
/// </summary>
public sealed class JoystickHint : Component
{
    private Image? _hint;
    private Image? _base;

    protected override void Start()
    {
        _hint = GetComponent<Image>();
        _base = Transform.Parent?.GameObject.GetComponent<Image>();
    }

    protected override void LateUpdate()
    {
        if (_hint != null && _base != null) _hint.Enabled = !_base.Enabled;
    }
}
