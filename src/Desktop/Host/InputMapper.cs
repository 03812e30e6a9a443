using Raylib_cs;

namespace Ragbrawl.Desktop.Host;

/// <summary>
/// Reads raylib's input each frame into the engine's: the mouse as a touch (the engine's
/// origin is the bottom left), other touch points as fingers, the keys the game knows, and the
/// first two gamepads.
/// </summary>
public sealed class InputMapper
{
    private const int MaxFingers = 10;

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

    private readonly TouchTracker _touches = new();
    private readonly (int, Vector2)[] _fingers = new (int, Vector2)[MaxFingers];
    private readonly bool[] _keyDown = new bool[(int)Key.Count];

    public void Feed(InputState input, int screenHeight)
    {
        var mouse = Raylib.GetMousePosition();
        // A click shorter than a frame is still a press: it is held this frame and lifts on the next.
        bool held = Raylib.IsMouseButtonDown(MouseButton.Left) || Raylib.IsMouseButtonPressed(MouseButton.Left);
        input.SetMouse(new Vector2(mouse.X, screenHeight - mouse.Y), held, Raylib.GetMouseWheelMove());
        FeedTouches(input, screenHeight, mouse, held);
        FeedKeys(input);
        for (int pad = 0; pad < 2; pad++) input.SetGamepad(pad, ReadPad(pad));
    }

    private void FeedTouches(InputState input, int screenHeight, Vector2 mouse, bool mouseHeld)
    {
        int count = Math.Min(Raylib.GetTouchPointCount(), MaxFingers);
        // On the desktop raylib reports the held mouse as touch point 0; the mouse is already finger 100.
        if (count == 1 && mouseHeld && Vector2.DistanceSquared(Raylib.GetTouchPosition(0), mouse) < 0.01f) count = 0;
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
        foreach (var (rk, key) in Keys)
            if (Raylib.IsKeyDown(rk) || Raylib.IsKeyPressed(rk)) _keyDown[(int)key] = true;
        for (int k = 1; k < _keyDown.Length; k++) input.SetKey((Key)k, _keyDown[k]);
    }

    private static GamepadState ReadPad(int pad)
    {
        if (!Raylib.IsGamepadAvailable(pad)) return default;
        // raylib's stick y grows downward; the game's grows upward. The game keeps its own dead zone.
        return new GamepadState
        {
            Connected = true,
            LeftStick = new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY)),
            ButtonSouth = Raylib.IsGamepadButtonDown(pad, GamepadButton.RightFaceDown),
            ButtonEast = Raylib.IsGamepadButtonDown(pad, GamepadButton.RightFaceRight),
            ButtonStart = Raylib.IsGamepadButtonDown(pad, GamepadButton.MiddleRight),
            ButtonBack = Raylib.IsGamepadButtonDown(pad, GamepadButton.MiddleLeft),
            DPadUp = Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceUp),
            DPadDown = Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceDown),
            DPadLeft = Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceLeft),
            DPadRight = Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceRight),
        };
    }
}
