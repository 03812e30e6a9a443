using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Content.Fighter;

/// <summary>
/// Lab stand-in for a player's thumb: copies a computer fighter's steering onto joysticks that
/// its weapon reads, as a joystick would report it (at most 0.25 long, no finger), so that a
/// player-one weapon in a computer-only duel arms and fires like the computer's.
/// </summary>
public sealed class LabJoystickPuppet : Component
{
    public PlayerDirection? steering;
    public Joystick[] sticks = Array.Empty<Joystick>();

    protected override void FixedUpdate()
    {
        if (steering == null) return;
        var v = (steering.direction * Joystick.MaxInputLength).XY0();
        for (int i = 0; i < sticks.Length; i++)
        {
            sticks[i].inputVector = v;
            sticks[i].IsTouching = false;
        }
    }
}
