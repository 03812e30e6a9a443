using Raylib_cs;

namespace Ragbrawl.Desktop.Host;

/// <summary>
/// Reads raylib's input into the engine's: the mouse as a touch (the engine's origin is the
/// bottom left), other touch points as fingers, the keys the game knows, and the first two
/// gamepads. Every button (the left mouse button, each key of <see cref="Keys"/>, each pad button
/// of <see cref="PadButtons"/>) goes through one <see cref="PressQueue"/>: the window is read
/// several times a frame (<see cref="AfterPoll"/>) and each press is handed to the game in a frame
/// of its own, however short the tap.
/// </summary>
public sealed class InputMapper
{
    private const int MaxFingers = 10;
    private const int Pads = 2;
    private const int Mouse = 0;

    /// <summary>The keys the game sees, by the window's key; several window keys may give one game key.</summary>
    private static readonly (KeyboardKey Raylib, Key Game)[] Keys =
    {
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S), (KeyboardKey.D, Key.D),
        (KeyboardKey.F1, Key.F1), (KeyboardKey.F2, Key.F2), (KeyboardKey.F3, Key.F3), (KeyboardKey.F4, Key.F4),
        (KeyboardKey.F5, Key.F5), (KeyboardKey.F6, Key.F6), (KeyboardKey.F7, Key.F7), (KeyboardKey.F8, Key.F8),
        (KeyboardKey.F9, Key.F9), (KeyboardKey.F10, Key.F10), (KeyboardKey.F11, Key.F11), (KeyboardKey.F12, Key.F12),
    };

    private delegate void SetPadButton(ref GamepadState pad, bool down);

    /// <summary>The pad buttons the game sees, and where each goes in its pad's state.</summary>
    private static readonly (GamepadButton Raylib, SetPadButton Set)[] PadButtons =
    {
        (GamepadButton.RightFaceDown, static (ref GamepadState p, bool d) => p.ButtonSouth |= d),
        (GamepadButton.RightFaceRight, static (ref GamepadState p, bool d) => p.ButtonEast |= d),
        (GamepadButton.MiddleRight, static (ref GamepadState p, bool d) => p.ButtonStart |= d),
        (GamepadButton.MiddleLeft, static (ref GamepadState p, bool d) => p.ButtonBack |= d),
        (GamepadButton.LeftFaceUp, static (ref GamepadState p, bool d) => p.DPadUp |= d),
        (GamepadButton.LeftFaceDown, static (ref GamepadState p, bool d) => p.DPadDown |= d),
        (GamepadButton.LeftFaceLeft, static (ref GamepadState p, bool d) => p.DPadLeft |= d),
        (GamepadButton.LeftFaceRight, static (ref GamepadState p, bool d) => p.DPadRight |= d),
    };

    private readonly TouchTracker _touches = new();
    private readonly (int, Vector2)[] _fingers = new (int, Vector2)[MaxFingers];
    private readonly bool[] _keyDown = new bool[(int)Key.Count];
    private readonly int[] _pressedKeys = new int[Keys.Length];
    private readonly PressQueue _queue = new(1 + Keys.Length + Pads * PadButtons.Length);
    private float _wheel;

    /// <summary>Presses of the mouse, keys and pad buttons handed to the game so far.</summary>
    public long Presses => _queue.Presses;

    private static int KeyButton(int row) => 1 + row;
    private static int PadButton(int pad, int row) => 1 + Keys.Length + pad * PadButtons.Length + row;

    /// <summary>Just before the window's events are read: notes the mouse clicks waiting among them.</summary>
    public void BeforePoll()
    {
        foreach (bool down in X11ButtonPeek.Waiting()) _queue.Push(Mouse, down);
    }

    /// <summary>Just after the window's events are read: queues what changed since the last read.</summary>
    public void AfterPoll()
    {
        _queue.Observe(Mouse, !X11ButtonPeek.Available && Raylib.IsMouseButtonPressed(MouseButton.Left) ? 1 : 0, Raylib.IsMouseButtonDown(MouseButton.Left));
        _wheel += Raylib.GetMouseWheelMove();

        // raylib queues every key that went down during the read, even one already up again, and
        // a key tapped twice (the game held up a moment) twice.
        Array.Clear(_pressedKeys);
        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed())
            for (int row = 0; row < Keys.Length; row++)
                if (Keys[row].Raylib == k) _pressedKeys[row]++;
        for (int row = 0; row < Keys.Length; row++)
            _queue.Observe(KeyButton(row), _pressedKeys[row], Raylib.IsKeyDown(Keys[row].Raylib));

        for (int pad = 0; pad < Pads; pad++)
        {
            bool available = Raylib.IsGamepadAvailable(pad);
            for (int row = 0; row < PadButtons.Length; row++)
            {
                var b = PadButtons[row].Raylib;
                _queue.Observe(PadButton(pad, row), available && Raylib.IsGamepadButtonPressed(pad, b) ? 1 : 0, available && Raylib.IsGamepadButtonDown(pad, b));
            }
        }
    }

    /// <summary>While the game is paused: what was pressed meanwhile is not handed over later.</summary>
    public void Skip()
    {
        for (int b = 0; b < _queue.Buttons; b++) _queue.Drop(b);
        _wheel = 0;
    }

    /// <summary>Hands the game this frame's input: one queued change per button.</summary>
    public void Feed(InputState input, int screenHeight)
    {
        var mouse = Raylib.GetMousePosition();
        bool held = _queue.Take(Mouse);
        input.SetMouse(new Vector2(mouse.X, screenHeight - mouse.Y), held, _wheel);
        _wheel = 0;
        FeedTouches(input, screenHeight, mouse, held);
        FeedKeys(input);
        for (int pad = 0; pad < Pads; pad++) input.SetGamepad(pad, ReadPad(pad));
    }

    private void FeedTouches(InputState input, int screenHeight, Vector2 mouse, bool mouseHeld)
    {
        int count = Math.Min(Raylib.GetTouchPointCount(), MaxFingers);
        // On the desktop raylib reports the held mouse as touch point 0; the mouse is already finger 100.
        if (count == 1 && (mouseHeld || Raylib.IsMouseButtonDown(MouseButton.Left)) && Vector2.DistanceSquared(Raylib.GetTouchPosition(0), mouse) < 0.01f) count = 0;
        for (int i = 0; i < count; i++)
        {
            var p = Raylib.GetTouchPosition(i);
            // Keep clear of the mouse's finger id.
            int id = Math.Abs(Raylib.GetTouchPointId(i)) % InputState.MouseFingerId;
            _fingers[i] = (id, new Vector2(p.X, screenHeight - p.Y));
        }
        _touches.Report(input, _fingers.AsSpan(0, count));
    }

    private void FeedKeys(InputState input)
    {
        Array.Clear(_keyDown);
        for (int row = 0; row < Keys.Length; row++)
            if (_queue.Take(KeyButton(row))) _keyDown[(int)Keys[row].Game] = true;
        for (int k = 1; k < _keyDown.Length; k++) input.SetKey((Key)k, _keyDown[k]);
    }

    private GamepadState ReadPad(int pad)
    {
        var state = new GamepadState();
        for (int row = 0; row < PadButtons.Length; row++) PadButtons[row].Set(ref state, _queue.Take(PadButton(pad, row)));
        if (!Raylib.IsGamepadAvailable(pad)) return default;
        // raylib's stick y grows downward; the game's grows upward. The game keeps its own dead zone.
        state.Connected = true;
        state.LeftStick = new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
        return state;
    }
}
