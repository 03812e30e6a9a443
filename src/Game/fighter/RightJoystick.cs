namespace Ragbrawl.Game.Fighter;

/// <summary>
/// The right-hand joystick (scene object "Right Joystick"): anchored at the bottom-right
/// corner, its base keeps to the right half of the screen.
/// </summary>
public sealed partial class RightJoystick : Joystick
{
    public override int SideIndex => 1;

    protected override Vector2 ScreenAnchor => new(1, 0);

    internal override void BaseXRange(int screenWidth, float width, out float min, out float max)
    {
        min = width + screenWidth / 2;
        max = screenWidth;
    }

    internal override bool InOwnHalf(float x, int screenWidth) => x > screenWidth / 2;
}
