namespace Ragbrawl.Game.Fighter;

/// <summary>
/// The left-hand joystick (scene object "Left Joystick"): anchored at the bottom-left corner,
/// its base keeps to the left half of the screen.
/// </summary>
public sealed partial class LeftJoystick : Joystick
{
    public override int SideIndex => 0;

    protected override Vector2 ScreenAnchor => new(0, 0);

    internal override void BaseXRange(int screenWidth, float width, out float min, out float max)
    {
        min = width;
        max = screenWidth / 2;
    }

    internal override bool InOwnHalf(float x, int screenWidth) => x < screenWidth / 2;
}
