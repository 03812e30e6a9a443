/*
 * Checks how held keys and gamepad sticks become joystick output, and how a finger overrides them.
 * JoystickRig builds both joysticks and runs one step inside each Keys call, so an assertion right
 * after it sees the result of that same step. Gamepad and mouse input is set directly and needs
 * its own Step. AssertOutput compares the vector and the touching flag together, as a zero vector
 * can still count as touching.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Tests.Fighter;

/// <summary>Keys and sticks in a two-player fight (no match manager): each side has its own.</summary>
public sealed class JoystickKeyFeedTests
{
    /// <summary>
    /// About 0.177 on each axis, so two keys together give the same length of 0.25 as one key
    /// alone.
    /// </summary>
    private const float K = JoystickRig.Diagonal;

    /// <summary>
    /// Expected values are x, y and touching for the left joystick, then for the right. W, A, S and
    /// D feed the left and the arrows the right, and the unused side must stay at zero and
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.W }, 0, 0.25f, true, 0, 0, false)]
    [InlineData(new[] { Key.W, Key.D }, K, K, true, 0, 0, false)]
    [InlineData(new[] { Key.A, Key.S }, -K, -K, true, 0, 0, false)]
    [InlineData(new[] { Key.A, Key.D }, 0, 0, true, 0, 0, false)]      // held but cancelled out
    [InlineData(new[] { Key.Up }, 0, 0, false, 0, 0.25f, true)]
    [InlineData(new[] { Key.Left, Key.Down }, 0, 0, false, -K, -K, true)]
    public void Keys_give_full_deflection_and_count_as_touching(Key[] keys, float lx, float ly, bool lTouch, float rx, float ry, bool rTouch)
    {
        using var rig = new JoystickRig();
        rig.Keys(true, keys);

        AssertOutput(rig.Left, lx, ly, lTouch);
        AssertOutput(rig.Right, rx, ry, rTouch);
    }

    [Fact]
    public void Releasing_the_keys_zeroes_the_output_in_the_same_step()
    {
        using var rig = new JoystickRig();
        rig.Keys(true, Key.W, Key.D);
        rig.Rt.Step();
        Assert.True(rig.Left.IsTouching);

        rig.Keys(false, Key.W);
        // Letting go of one key of a diagonal restores the full 0.25 on the remaining axis, not
        // the 0.177 it had before.
        AssertOutput(rig.Left, 0.25f, 0, true);
        rig.Keys(false, Key.D);
        AssertOutput(rig.Left, 0, 0, false);
    }

    [Fact]
    public void The_knob_and_base_show_key_input_and_hide_again()
    {
        using var rig = new JoystickRig();
        // Child 0 of a joystick is its knob, child 1 this hint, which is shown just when the base
        // and knob are hidden.
        var hint = rig.Left.Transform.GetChild(1).GameObject.GetComponent<Image>()!;
        Assert.False(JoystickRig.Shown(rig.Left));
        Assert.True(hint.Enabled);

        rig.Keys(true, Key.D);
        Assert.True(JoystickRig.Shown(rig.Left));
        Assert.False(hint.Enabled);
        // A key is a push all the way: the knob goes out onto the ring of the 220 base, 0.8 of its radius.
        var knob = JoystickRig.Knob(rig.Left);
        Assert.Equal(88f, knob.X, 3);
        Assert.Equal(0f, knob.Y, 3);

        rig.Keys(false, Key.D);
        Assert.False(JoystickRig.Shown(rig.Left));
        Assert.Equal(Vector2.Zero, JoystickRig.Knob(rig.Left));
        Assert.True(hint.Enabled);
    }

    /// <summary>
    /// Output is a quarter of the stick: (0.6, 0.8) has length 1 and gives (0.15, 0.2), of length
    /// 0.25. A stick at 0.15 gives nothing and does not count as touching. Pad 0 feeds the left
    /// joystick, pad 1 the right.
    /// </summary>
    [Theory]
    [InlineData(0, 0.15f, 0, 0, 0, false, 0, 0, false)]     // inside the dead zone
    [InlineData(0, 1, 0, 0.25f, 0, true, 0, 0, false)]
    [InlineData(0, 0.6f, 0.8f, 0.15f, 0.2f, true, 0, 0, false)]
    [InlineData(0, 0.5f, 0, 0.125f, 0, true, 0, 0, false)]  // no rescaling past the dead zone
    [InlineData(1, 0, -1, 0, 0, false, 0, -0.25f, true)]
    public void Gamepad_sticks_drive_their_sides_joystick(int pad, float sx, float sy, float lx, float ly, bool lTouch, float rx, float ry, bool rTouch)
    {
        using var rig = new JoystickRig();
        rig.Rt.Input.SetGamepad(pad, new GamepadState { Connected = true, LeftStick = new Vector2(sx, sy) });
        rig.Rt.Step();

        AssertOutput(rig.Left, lx, ly, lTouch);
        AssertOutput(rig.Right, rx, ry, rTouch);

        // The pad stays connected with its stick centred, so this tests a return to rest and not
        // an unplugged pad.
        rig.Rt.Input.SetGamepad(pad, new GamepadState { Connected = true });
        rig.Rt.Step();
        AssertOutput(rig.Left, 0, 0, false);
        AssertOutput(rig.Right, 0, 0, false);
    }

    [Fact]
    public void A_finger_takes_precedence_over_keys_while_it_is_down()
    {
        using var rig = new JoystickRig();
        var input = rig.Rt.Input;
        // D pushes right and the finger will push left, so the sign of x tells which of them is in
        // control.
        rig.Keys(true, Key.D);

        input.SetMouse(new Vector2(300, 300), held: true);
        rig.Rt.Step();
        input.SetMouse(new Vector2(260, 300), held: true);   // 40 px left: past full deflection
        rig.Rt.Step();
        rig.Rt.Step();                                       // the keys' next step does not take over
        AssertOutput(rig.Left, -0.25f, 0, true);

        input.SetMouse(new Vector2(260, 300), held: false);
        rig.Rt.Step();
        AssertOutput(rig.Left, 0.25f, 0, true);              // lifting with a key held is not a release

        rig.Keys(false, Key.D);
        AssertOutput(rig.Left, 0, 0, false);
        Assert.False(JoystickRig.Shown(rig.Left));
    }

    /// <summary>
    /// X and Y are compared to four decimals because of the diagonal; Z must be exactly zero.
    /// </summary>
    private static void AssertOutput(Joystick j, float x, float y, bool touching)
    {
        Assert.Equal(x, j.inputVector.X, 4);
        Assert.Equal(y, j.inputVector.Y, 4);
        Assert.Equal(0, j.inputVector.Z);
        Assert.Equal(touching, j.IsTouching);
    }
}
