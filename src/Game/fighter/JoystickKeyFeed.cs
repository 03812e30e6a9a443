using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Fighter;

/// <summary>
/// Lets the keyboard and gamepads drive the joystick on the same object, every physics step:
/// WASD and gamepad 1 the left-hand joystick, the arrow keys and gamepad 2 the right-hand one.
/// In a one-player fight every key set and pad drives the joystick in use (the left one when
/// <c>GameManager.LeftUser</c>, else the right one) and none drives the other, so either hand
/// can play either layout. Stick y points up, like the screen's own axes.
/// </summary>
public sealed class JoystickKeyFeed : Component
{
    /// <summary>Stick deflection (0..1) at or below which a pad counts as untouched.</summary>
    public float padDeadZone = 0.2f;

    private static readonly (Key Key, Vector2 Direction)[][] KeySets =
    {
        new[] { (Key.W, Vector2.UnitY), (Key.S, -Vector2.UnitY), (Key.A, -Vector2.UnitX), (Key.D, Vector2.UnitX) },
        new[] { (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY), (Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX) },
    };

    private Joystick? _joystick;

    protected override void Start()
    {
        _joystick = GetComponent<Joystick>();
        if (_joystick == null) Log.Error($"{this}: no joystick on this object for the keys to drive.");
    }

    protected override void FixedUpdate()
    {
        if (_joystick == null) return;
        int side = _joystick.SideIndex;
        var manager = GameManager.instance;
        // A manager of another runtime (tests run several side by side) says nothing about this one.
        bool onePlayer = manager != null && manager.IsAlive && manager.Runtime == Runtime && manager.OnePlayer;
        int sideInUse = onePlayer && !manager!.LeftUser ? 1 : 0;

        var keys = Vector2.Zero;
        bool keyHeld = false;
        var stick = Vector2.Zero;
        bool stickOut = false;
        for (int source = 0; source < KeySets.Length; source++)
        {
            if (onePlayer ? side != sideInUse : source != side) continue;
            var set = KeySets[source];
            for (int k = 0; k < set.Length; k++)
            {
                if (!Input.GetKey(set[k].Key)) continue;
                keys += set[k].Direction;
                keyHeld = true;
            }
            var pad = Input.Gamepad(source);
            if (pad.Connected && pad.LeftStick.Length() > padDeadZone)
            {
                stick += pad.LeftStick;
                stickOut = true;
            }
        }

        // Keys give full deflection; opposite keys cancel to a held but centred joystick.
        if (keyHeld) _joystick.Feed(Mathf.Normalized(keys) * Joystick.MaxInputLength, true);
        else if (stickOut) _joystick.Feed(Mathf.ClampLength(stick * Joystick.MaxInputLength, Joystick.MaxInputLength), true);
        else _joystick.Feed(Vector2.Zero, false);
    }
}
