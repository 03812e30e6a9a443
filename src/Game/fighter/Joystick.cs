namespace Ragbrawl.Game.Fighter;

/// <summary>
/// What every on-screen joystick offers the fighters and weapons: a direction vector of
/// length at most 0.25 and whether a finger (or a held key) is on it.
/// </summary>
public abstract class Joystick : Component
{
    /// <summary>The output: x and y in [-0.25, 0.25] with length at most 0.25; z is 0.</summary>
    public Vector3 inputVector;

    /// <summary>The mapped finger position before the length limit.</summary>
    public Vector3 unNormalizedInput;

    /// <summary>A finger is on this joystick (or a key drives it).</summary>
    public bool IsTouching;

    /// <summary>The input vector as (x, y, 0).</summary>
    public Vector3 GetInputDirection() => new(inputVector.X, inputVector.Y, 0);
}

/// <summary>The left-hand joystick (scene object "Left Joystick").</summary>
public sealed partial class LeftJoystick : Joystick
{
}

/// <summary>The right-hand joystick (scene object "Right Joystick").</summary>
public sealed partial class RightJoystick : Joystick
{
}
