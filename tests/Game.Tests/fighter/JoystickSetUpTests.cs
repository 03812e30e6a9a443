/*
 * Checks how the on-screen joysticks and their touch controllers behave when parts are missing,
 * which sprites they wear, and how a controller for the right half alone handles fingers. Most
 * tests hand JoystickRig a build callback that fills the scene, then send it presses and keys and
 * read the result from the joystick or the log. BareObject makes a joystick by hand with chosen
 * parts left out, while JoystickBuilder supplies a whole set to alter. The sprite test starts a
 * full fight instead.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Content;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Tests.Fighter;

public sealed class JoystickSetUpTests
{
    /// <summary>
    /// Each row holds a label, a scene builder and the error it must log. Four rows build a whole
    /// set and then swap one base image for a bare one, so a single part is wrong; a "wrong script"
    /// base carries the other side's joystick type and still has its image and knob.
    /// </summary>
    public static TheoryData<string, Action<Scene, GameObject>, string> Faults => new()
    {
        { "joystick without base image", (s, c) => BareObject<LeftJoystick>(s, c, baseImage: false, knob: true),
            "There is no joystick image attached to this script." },
        { "joystick without knob", (s, c) => BareObject<RightJoystick>(s, c, baseImage: true, knob: false),
            "There is no joystick handle image attached to this script." },
        { "left base without LeftJoystick", (s, c) => JoystickBuilder.Build(s, c).Controller.leftJoystickBackgroundImage = Bare<RightJoystick>(s, c, true, true),
            "There is no LeftJoystick script attached to the Left Joystick game object." },
        { "right base without RightJoystick", (s, c) => JoystickBuilder.Build(s, c).Controller.rightJoystickBackgroundImage = Bare<LeftJoystick>(s, c, true, true),
            "There is no RightJoystick script attached to Right Joystick game object." },
        { "left base without handle", (s, c) => JoystickBuilder.Build(s, c).Controller.leftJoystickBackgroundImage = Bare<LeftJoystick>(s, c, true, false),
            "There is no left joystick handle image attached to this script." },
        { "right base without handle", (s, c) => JoystickBuilder.Build(s, c).Controller.rightJoystickBackgroundImage = Bare<RightJoystick>(s, c, true, false),
            "There is no right joystick handle attached to this script." },
        { "right-only controller without RightJoystick", (s, c) =>
            {
                // No joystick set is built here, so the error has to come from the right-only
                // controller itself.
                var only = s.Create("Right Touch", c).AddComponent<RightJoystickTouchContoller>();
                only.rightJoystickBackgroundImage = Bare<LeftJoystick>(s, c, true, true);
            },
            "There is no RightJoystick script attached to Right Joystick game object." },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Missing_parts_are_logged_as_errors(string fault, Action<Scene, GameObject> build, string message)
    {
        // No step is run after this, so the error must already be logged when the rig has been
        // constructed.
        using var rig = new JoystickRig(build: build);
        Assert.True(rig.Rt.Log.Contains(message, LogLevel.Error), fault);
    }

    [Theory]
    [InlineData(true, "joystick_base_left", "joystick_knob_left")]    // one player, right hand: still blue
    [InlineData(false, "joystick_base_right", "joystick_knob_right")] // two players: the right-hand one is red's
    public void The_joystick_in_use_wears_the_players_side_colour(bool onePlayer, string baseSprite, string knobSprite)
    {
        var (rt, _, _) = Ragbrawl.Game.Tests.Match.Fight.Start(gm => { gm.OnePlayer = onePlayer; gm.LeftUser = false; });
        // The lookup covers inactive objects, so the sprites can be read even while the joystick
        // is hidden.
        var right = rt.FindIncludingInactive(JoystickBuilder.RightName)!;
        Assert.Equal(baseSprite, right.GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(knobSprite, right.Transform.GetChild(0).GameObject.GetComponent<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void A_joystick_without_its_knob_ignores_fingers_and_keys()
    {
        Joystick? stick = null;
        using var rig = new JoystickRig(build: (s, c) => stick = Bare<LeftJoystick>(s, c, baseImage: true, knob: false).GetComponent<LeftJoystick>());
        // The point lies inside the bare joystick's rectangle, so a missed target cannot explain
        // the lack of a touch.
        rig.Press(new Vector2(150, 150));
        rig.Keys(true, Key.W);

        Assert.False(stick!.IsConfigured);
        Assert.False(stick.IsTouching);
        Assert.Equal(Vector3.Zero, stick.inputVector);
    }

    [Fact]
    public void The_right_only_controller_serves_the_right_half_alone()
    {
        RightJoystickTouchContoller? only = null;
        JoystickSet? set = null;
        using var rig = new JoystickRig(build: (s, c) =>
        {
            set = JoystickBuilder.Build(s, c);
            // The set's own controller is switched off so that it cannot move or show the
            // joysticks in place of the one under test.
            set.Controller.Enabled = false;
            only = s.Create("Right Touch", c).AddComponent<RightJoystickTouchContoller>();
            only.rightJoystickBackgroundImage = set.Right.GetComponent<Image>();
        });
        var leftCorner = JoystickRig.Corner(set!.Left);
        // Finger 1 goes down first, on the left half, and must not be claimed; the id checked
        // below is therefore 2.
        rig.Press(new Vector2(500, 500), finger: 1);
        rig.Press(new Vector2(1000, 300), finger: 2);

        Assert.Same(set.Right, only!.rightJoystick);
        Assert.Equal(2, only.rightSideFingerID);
        // The corner ends 110 right of the touch and 110 below it: 1000 + 110 and 300 - 110.
        Assert.Equal(new Vector2(1110, 190), JoystickRig.Corner(set.Right));
        Assert.True(JoystickRig.Shown(set.Right));
        Assert.Equal(leftCorner, JoystickRig.Corner(set.Left));
        Assert.False(set.Left.IsTouching);
        rig.Lift(finger: 2);
        Assert.False(JoystickRig.Shown(set.Right));
    }

    /// <summary>A 200-pixel joystick at the bottom-left, with or without its two images.</summary>
    private static GameObject BareObject<T>(Scene scene, GameObject canvas, bool baseImage, bool knob) where T : Joystick, new()
    {
        var go = scene.Create("Bare Joystick", canvas);
        var rect = go.AddComponent<RectTransform>();
        rect.SetAnchors(Vector2.Zero);
        rect.Pivot = new Vector2(1, 0);
        // The pivot is the bottom-right corner, so position (200, 100) with size 200 covers x from
        // 0 to 200 and y from 100 to 300.
        rect.AnchoredPosition = new Vector2(200, 100);
        rect.SizeDelta = new Vector2(200);
        if (baseImage) go.AddComponent<Image>();
        go.AddComponent<T>();
        go.AddComponent<JoystickKeyFeed>();
        if (knob)
        {
            var child = scene.Create("Knob", go);
            child.AddComponent<RectTransform>();
            child.AddComponent<Image>();
        }
        return go;
    }

    /// <summary>
    /// The result would be null without a base image, so callers must pass baseImage as true.
    /// </summary>
    private static Image Bare<T>(Scene scene, GameObject canvas, bool baseImage, bool knob) where T : Joystick, new() =>
        BareObject<T>(scene, canvas, baseImage, knob).GetComponent<Image>()!;
}
