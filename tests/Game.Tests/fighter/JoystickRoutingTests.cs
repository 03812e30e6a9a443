/*
 * Checks which joystick receives keys and gamepads once a match manager is published. Each test
 * creates a JoystickRig, calls UseManager before any input, then feeds a key or stick and compares
 * both joysticks. The manager is shared through a static field, so the tests run in a collection
 * without parallelism, and disposing the rig clears the field again.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Tests.Fighter;

/// <summary>Tests that publish <c>GameManager.instance</c>, a class-wide value, run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameManagerInstanceCollection
{
    public const string Name = "GameManager.instance";
}

/// <summary>In a one-player fight every key set and pad drives the joystick in use.</summary>
[Collection(GameManagerInstanceCollection.Name)]
public sealed class JoystickRoutingTests
{
    /// <summary>
    /// W and Up give the same result in each layout, so leftUser alone picks the joystick.
    /// </summary>
    [Theory]
    [InlineData(true, Key.W, true)]
    [InlineData(true, Key.Up, true)]
    [InlineData(false, Key.W, false)]
    [InlineData(false, Key.Up, false)]
    public void Both_key_sets_drive_the_joystick_in_use(bool leftUser, Key key, bool leftMoves)
    {
        using var rig = new JoystickRig();
        rig.UseManager(onePlayer: true, leftUser);
        rig.Keys(true, key);

        Joystick used = leftMoves ? rig.Left : rig.Right, idle = leftMoves ? rig.Right : rig.Left;
        Assert.Equal(new Vector3(0, 0.25f, 0), used.inputVector);
        Assert.True(used.IsTouching);
        Assert.Equal(Vector3.Zero, idle.inputVector);
        Assert.False(idle.IsTouching);
    }

    [Fact]
    public void Either_pad_drives_the_right_hand_layout()
    {
        using var rig = new JoystickRig();
        rig.UseManager(onePlayer: true, leftUser: false);
        // Pad 0 feeds the left joystick when two play; here it must reach the right one.
        rig.Rt.Input.SetGamepad(0, new GamepadState { Connected = true, LeftStick = new Vector2(-1, 0) });
        rig.Rt.Step();

        Assert.Equal(new Vector3(-0.25f, 0, 0), rig.Right.inputVector);
        Assert.False(rig.Left.IsTouching);
    }

    [Fact]
    public void Two_players_keep_their_own_keys_with_a_manager_present()
    {
        using var rig = new JoystickRig();
        // With two players leftUser is ignored: it is false here, yet W still moves the left
        // joystick.
        rig.UseManager(onePlayer: false, leftUser: false);
        rig.Keys(true, Key.W);

        Assert.True(rig.Left.IsTouching);
        Assert.False(rig.Right.IsTouching);
    }
}
