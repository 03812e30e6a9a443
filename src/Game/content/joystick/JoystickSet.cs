using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Content;

/// <summary>The objects <see cref="JoystickBuilder"/> made, for the scene builder to wire up.</summary>
public sealed record JoystickSet(LeftJoystick Left, RightJoystick Right, DualJoystickTouchContoller Controller);
