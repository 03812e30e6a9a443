/*
 * Checks how fingers drive the on-screen joysticks: the mapping from position to output, where
 * floating bases go, which side claims a finger, and what a release resets. Press, Move and Lift
 * of JoystickRig each push one touch and run one step, so results can be read straight after the
 * call. Corners are bottom-right corners in pixels on a 1280 by 720 screen with y upwards.
 * FixedLeft supplies a base that stays put; the other tests use the floating bases of 220 pixels.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Tests.Fighter;

public sealed class JoystickPointerTests
{
    /// <summary>
    /// The share of each axis when the full length of 0.25 lies along a diagonal.
    /// </summary>
    private const float K = JoystickRig.Diagonal;

    /// <summary>A fixed 200-pixel left base spanning x 100..300 and y 100..300, centre (200, 200).</summary>
    private static JoystickRig FixedLeft(int handleDistance = 4) =>
        new(set => JoystickRig.Fixed200(set.Left, new Vector2(300, 100), handleDistance));

    /// <summary>
    /// The offset from the centre is divided by the half size of 100, then cut to a length of 0.25.
    /// So 10 pixels give 0.1, and full deflection is reached 25 pixels out. The corner gives (1,
    /// 1), which is cut to K on both axes.
    /// </summary>
    [Theory]
    [InlineData(200, 200, 0, 0)]          // centre
    [InlineData(300, 300, K, K)]          // top-right corner: full length along the diagonal
    [InlineData(100, 100, -K, -K)]        // bottom-left corner
    [InlineData(210, 200, 0.1f, 0)]       // 10 % of the radius: no dead zone, no rescaling
    [InlineData(200, 185, 0, -0.15f)]
    public void Finger_position_maps_to_a_vector_of_at_most_a_quarter(float x, float y, float ex, float ey)
    {
        using var rig = FixedLeft();
        rig.Press(new Vector2(x, y));

        Assert.True(rig.Left.IsTouching);
        Assert.Equal(ex, rig.Left.inputVector.X, 4);
        Assert.Equal(ey, rig.Left.inputVector.Y, 4);
        Assert.Equal(0, rig.Left.inputVector.Z);
        Assert.Equal(rig.Left.inputVector, rig.Left.GetInputDirection());
    }

    [Fact]
    public void Knob_travel_is_the_base_size_over_the_handle_distance()
    {
        using var rig = FixedLeft(handleDistance: 4);
        rig.Press(new Vector2(300, 300));
        // Size over handle distance is 200 / 4 = 50, and the output length of at most 0.25 scales
        // that to 12.5 pixels.
        Assert.Equal(12.5f, JoystickRig.Knob(rig.Left).Length(), 3);

        rig.Move(new Vector2(900, 700));   // far outside: the knob stays at its limit, the fixed base stays put
        Assert.Equal(12.5f, JoystickRig.Knob(rig.Left).Length(), 3);
        Assert.Equal(new Vector2(300, 100), JoystickRig.Corner(rig.Left));
    }

    [Fact]
    public void Release_zeroes_the_output_in_the_same_step_and_the_base_stays()
    {
        using var rig = new JoystickRig();
        rig.Press(new Vector2(200, 200));
        rig.Move(new Vector2(260, 260));   // beyond the limit: the floating base follows by the delta
        var corner = JoystickRig.Corner(rig.Left);
        // The raw input is the one value a release leaves alone; output, knob and visibility are
        // all reset.
        var lastMapped = rig.Left.unNormalizedInput;
        // The press centres the base on the finger, with its corner at (310, 90). The move of 60
        // on both axes then shifts it to (370, 150).
        Assert.Equal(new Vector2(200 + 110 + 60, 200 - 110 + 60), corner);

        rig.Lift();

        Assert.False(rig.Left.IsTouching);
        Assert.Equal(Vector3.Zero, rig.Left.inputVector);
        Assert.Equal(Vector2.Zero, JoystickRig.Knob(rig.Left));
        Assert.Equal(corner, JoystickRig.Corner(rig.Left));
        Assert.Equal(lastMapped, rig.Left.unNormalizedInput);
        Assert.False(JoystickRig.Shown(rig.Left));
    }

    // Floating bases centre on a new finger, clamped to their half and the screen (base 220, W/2 = 640).
    [Theory]
    [InlineData(true, 300, 300, 410, 190)]
    [InlineData(true, 630, 20, 640, 0)]
    [InlineData(true, 30, 700, 220, 500)]
    [InlineData(false, 700, 300, 860, 190)]
    [InlineData(false, 1275, 300, 1280, 190)]
    public void A_new_finger_places_its_sides_floating_base(bool left, float x, float y, float cx, float cy)
    {
        using var rig = new JoystickRig();
        rig.Press(new Vector2(x, y));

        var (own, other) = left ? ((Joystick)rig.Left, (Joystick)rig.Right) : (rig.Right, rig.Left);
        // The corner is the finger plus 110 in x and minus 110 in y, then clamped: 220 to 640 on
        // the left, 860 to 1280 on the right, and 0 to 500 in height. A finger at (630, 20) asks
        // for (740, -90) and gets (640, 0).
        Assert.Equal(new Vector2(cx, cy), JoystickRig.Corner(own));
        Assert.True(JoystickRig.Shown(own));
        Assert.True(own.IsTouching);
        Assert.False(JoystickRig.Shown(other));
        Assert.False(other.IsTouching);
    }

    [Theory]
    [InlineData(true, 300, 300, 1250, 300, 640, 190)]    // left base dragged right stops at W/2
    [InlineData(true, 300, 300, 300, 900, 410, 500)]     // and at the top of the screen
    [InlineData(false, 1000, 300, 50, 300, 860, 190)]    // right base dragged left stops at W/2 + width
    [InlineData(false, 1000, 300, 1000, -500, 1110, 0)]
    public void Dragging_beyond_the_rim_moves_a_floating_base_within_its_half(bool left, float x, float y, float tx, float ty, float cx, float cy)
    {
        using var rig = new JoystickRig();
        rig.Press(new Vector2(x, y));
        // The base shifts by the finger's whole delta before clamping. From corner (410, 190) a
        // drag of 950 to the right asks for x = 1360 and stops at 640.
        rig.Move(new Vector2(tx, ty));

        Joystick own = left ? rig.Left : rig.Right;
        Assert.Equal(new Vector2(cx, cy), JoystickRig.Corner(own));
        // Checks the whole rectangle as well as the corner, so neither base may reach across the
        // middle line.
        var rect = own.GetComponent<RectTransform>()!.ScreenRect;
        if (left) Assert.True(rect.Min.X + rect.Size.X <= 640);
        else Assert.True(rect.Min.X >= 640);
    }

    [Theory]
    [InlineData(639.5f, true, false)]
    [InlineData(640f, false, false)]   // the middle line belongs to neither side
    [InlineData(640.5f, false, true)]
    public void The_middle_line_splits_the_screen(float x, bool leftClaims, bool rightClaims)
    {
        using var rig = new JoystickRig();
        var leftCorner = JoystickRig.Corner(rig.Left);
        var rightCorner = JoystickRig.Corner(rig.Right);
        // Finger 7 is used so that the stored id is seen to come from the touch itself.
        rig.Press(new Vector2(x, 300), finger: 7);

        var c = rig.Set!.Controller;
        // An id of -1 means that the side holds no finger. At exactly 640 both sides stay at -1,
        // and neither base shows or moves.
        Assert.Equal(leftClaims ? 7 : -1, c.leftSideFingerID);
        Assert.Equal(rightClaims ? 7 : -1, c.rightSideFingerID);
        Assert.Equal(leftClaims, JoystickRig.Shown(rig.Left));
        Assert.Equal(rightClaims, JoystickRig.Shown(rig.Right));
        Assert.Equal(leftClaims, JoystickRig.Corner(rig.Left) != leftCorner);
        Assert.Equal(rightClaims, JoystickRig.Corner(rig.Right) != rightCorner);
    }

    /// <summary>
    /// The base spans 100 to 300 on both axes, edges included. Being on the left half is enough for
    /// a floating base but not for a fixed one.
    /// </summary>
    [Theory]
    [InlineData(150, 150, true)]
    [InlineData(100, 300, true)]    // edges belong to the base
    [InlineData(500, 500, false)]   // on the left half but off the base
    public void A_fixed_joystick_shows_only_for_a_finger_on_its_base(float x, float y, bool shown)
    {
        using var rig = FixedLeft();
        Assert.False(JoystickRig.Shown(rig.Left));
        rig.Press(new Vector2(x, y));

        Assert.Equal(shown, JoystickRig.Shown(rig.Left));
        Assert.Equal(shown, rig.Left.IsTouching);
        Assert.Equal(new Vector2(300, 100), JoystickRig.Corner(rig.Left));
        rig.Lift();
        Assert.False(JoystickRig.Shown(rig.Left));
    }

    [Fact]
    public void Two_fingers_steer_both_joysticks_independently()
    {
        using var rig = new JoystickRig();
        rig.Press(new Vector2(300, 300), finger: 1);
        rig.Press(new Vector2(1000, 300), finger: 2);
        rig.Move(new Vector2(1000, 380), finger: 2);

        // The left finger has not moved since it centred its base, so its output is zero though it
        // is touching. The right one went up 80 of a 110 radius, about 0.73, which is cut to 0.25.
        Assert.Equal(Vector3.Zero, rig.Left.inputVector);
        Assert.True(rig.Left.IsTouching);
        Assert.Equal(new Vector3(0, 0.25f, 0), rig.Right.inputVector);

        rig.Lift(finger: 2);
        Assert.False(rig.Right.IsTouching);
        Assert.False(JoystickRig.Shown(rig.Right));
        // Lifting one finger must release just the joystick that held it.
        Assert.True(rig.Left.IsTouching);
        Assert.True(JoystickRig.Shown(rig.Left));
    }

    [Fact]
    public void Hiding_a_held_joystick_releases_it()
    {
        using var rig = new JoystickRig();
        rig.Press(new Vector2(300, 300));
        rig.Move(new Vector2(380, 300));
        Assert.True(rig.Left.IsTouching);

        // The finger is not lifted and no step runs from here to the assertions, so the release
        // has to come from the switch of the active state itself.
        rig.Left.GameObject.SetActive(false);   // as the settings popup does in a fight
        rig.Left.GameObject.SetActive(true);

        Assert.False(rig.Left.IsTouching);
        Assert.Equal(Vector3.Zero, rig.Left.inputVector);
    }
}
