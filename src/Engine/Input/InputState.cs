using System.Numerics;

namespace Ragbrawl.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger (or the mouse acting as one), in screen pixels with the origin at the bottom left.</summary>
public struct Touch
{
    public int FingerId;
    public Vector2 Position;
    public Vector2 DeltaPosition;
    public TouchPhase Phase;

    /// <summary>The mouse stands in for this finger.</summary>
    public bool FromMouse;

    /// <summary>The finger came down this frame, even when it also lifted again within the frame.</summary>
    public bool BeganThisFrame;
}

/// <summary>The keys the game and its host look at.</summary>
public enum Key
{
    None, Escape, Enter, Space, Tab, Backspace, Shift,
    Up, Down, Left, Right,
    W, A, S, D,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Count,
}

/// <summary>A gamepad as the host reports it: two sticks and a few buttons.</summary>
public struct GamepadState
{
    public bool Connected;
    public Vector2 LeftStick;
    /// <summary>The lower face button (A on most pads).</summary>
    public bool ButtonSouth;
    /// <summary>The right face button (B on most pads).</summary>
    public bool ButtonEast;
    public bool ButtonStart;
    /// <summary>The small button left of the middle (Back, Select or View).</summary>
    public bool ButtonBack;
    public bool DPadUp, DPadDown, DPadLeft, DPadRight;

    internal readonly NavButtons Buttons =>
        (ButtonSouth ? NavButtons.Submit : 0) | (ButtonEast || ButtonBack ? NavButtons.Cancel : 0) |
        (DPadUp ? NavButtons.Up : 0) | (DPadDown ? NavButtons.Down : 0) | (DPadLeft ? NavButtons.Left : 0) | (DPadRight ? NavButtons.Right : 0);
}

/// <summary>What the keyboard and the pads ask of an interface driven without a pointer.</summary>
public enum NavCommand { Up, Down, Left, Right, Next, Previous, Submit, Cancel }

[Flags]
internal enum NavButtons { Up = 1, Down = 2, Left = 4, Right = 8, Submit = 16, Cancel = 32 }

/// <summary>
/// Input as the host reports it each frame: touches (the mouse included as finger
/// <see cref="MouseFingerId"/>), the mouse, keys and two gamepads. Physics steps see each
/// touch that began or ended exactly once, even when several steps or none fall in a frame.
/// </summary>
public sealed class InputState
{
    public const int MouseFingerId = 100;

    private readonly List<Touch> _touches = new();
    private readonly List<Touch> _stepTouches = new();
    private readonly List<Touch> _pendingStepEvents = new();
    private readonly bool[] _keysDown = new bool[(int)Key.Count];
    private readonly bool[] _keysPressed = new bool[(int)Key.Count];
    private readonly bool[] _keysReleased = new bool[(int)Key.Count];
    private readonly GamepadState[] _pads = new GamepadState[2];
    private NavButtons _padPressed;
    private bool _backTaken;

    /// <summary>Touches of this frame.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Touches as the current physics step sees them.</summary>
    public IReadOnlyList<Touch> StepTouches => _stepTouches;

    public Vector2 MousePosition { get; private set; }
    public bool MouseHeld { get; private set; }
    public bool MousePressedThisFrame { get; private set; }
    public bool MouseReleasedThisFrame { get; private set; }
    public float MouseWheel { get; private set; }

    /// <summary>Whether the mouse is reported as a touch as well (it is on the desktop).</summary>
    public bool MouseActsAsTouch { get; set; } = true;

    public bool GetKey(Key key) => _keysDown[(int)key];
    public bool GetKeyDown(Key key) => _keysPressed[(int)key];
    public bool GetKeyUp(Key key) => _keysReleased[(int)key];
    public GamepadState Gamepad(int index) => (uint)index < 2 ? _pads[index] : default;

    /// <summary>The back key was pressed this frame: Escape, or a pad's B or Back.</summary>
    public bool BackPressed => NavPressed(NavCommand.Cancel);

    /// <summary>
    /// The back press of this frame for the first one to ask: several components listen for
    /// the key, and one press must close one thing only.
    /// </summary>
    public bool TakeBackPress()
    {
        if (!BackPressed || _backTaken) return false;
        _backTaken = true;
        return true;
    }

    /// <summary>
    /// A navigation command pressed this frame: arrows or a D-pad move, Tab goes to the next
    /// (with Shift to the previous), Enter, Space or a pad's A activates, Escape, B or Back goes back.
    /// </summary>
    public bool NavPressed(NavCommand command) => command switch
    {
        NavCommand.Up => GetKeyDown(Key.Up) || Pad(NavButtons.Up),
        NavCommand.Down => GetKeyDown(Key.Down) || Pad(NavButtons.Down),
        NavCommand.Left => GetKeyDown(Key.Left) || Pad(NavButtons.Left),
        NavCommand.Right => GetKeyDown(Key.Right) || Pad(NavButtons.Right),
        NavCommand.Next => GetKeyDown(Key.Tab) && !GetKey(Key.Shift),
        NavCommand.Previous => GetKeyDown(Key.Tab) && GetKey(Key.Shift),
        NavCommand.Submit => GetKeyDown(Key.Enter) || GetKeyDown(Key.Space) || Pad(NavButtons.Submit),
        NavCommand.Cancel => GetKeyDown(Key.Escape) || Pad(NavButtons.Cancel),
        _ => false,
    };

    private bool Pad(NavButtons button) => (_padPressed & button) != 0;

    // ----- fed by the host or by tests -----------------------------------------------------

    public void SetKey(Key key, bool down)
    {
        int i = (int)key;
        if (down && !_keysDown[i]) _keysPressed[i] = true;
        if (!down && _keysDown[i]) _keysReleased[i] = true;
        _keysDown[i] = down;
    }

    public void SetGamepad(int index, GamepadState state)
    {
        if ((uint)index >= 2) return;
        _padPressed |= state.Buttons & ~_pads[index].Buttons;
        _pads[index] = state;
    }

    public void SetMouse(Vector2 position, bool held, float wheel = 0)
    {
        var delta = position - MousePosition;
        if (held && !MouseHeld) MousePressedThisFrame = true;
        if (!held && MouseHeld) MouseReleasedThisFrame = true;
        MouseWheel = wheel;
        bool was = MouseHeld;
        MouseHeld = held;
        MousePosition = position;
        if (!MouseActsAsTouch) return;
        if (held && !was) PushTouch(MouseFingerId, position, Vector2.Zero, TouchPhase.Began, fromMouse: true);
        else if (held) PushTouch(MouseFingerId, position, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, fromMouse: true);
        else if (was) PushTouch(MouseFingerId, position, delta, TouchPhase.Ended, fromMouse: true);
    }

    /// <summary>Reports a finger for this frame; call once per finger per frame.</summary>
    public void PushTouch(int fingerId, Vector2 position, Vector2 delta, TouchPhase phase, bool fromMouse = false)
    {
        for (int i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].FingerId != fingerId) continue;
            // A finger that began and ended within one frame still began.
            var merged = _touches[i];
            merged.Position = position;
            merged.DeltaPosition += delta;
            if (merged.Phase != TouchPhase.Began || phase is TouchPhase.Ended or TouchPhase.Canceled) merged.Phase = phase;
            if (phase == TouchPhase.Began) merged.BeganThisFrame = true;
            _touches[i] = merged;
            if (phase is TouchPhase.Began or TouchPhase.Ended or TouchPhase.Canceled) QueueStepEvent(merged, phase);
            return;
        }
        var t = new Touch { FingerId = fingerId, Position = position, DeltaPosition = delta, Phase = phase, FromMouse = fromMouse, BeganThisFrame = phase == TouchPhase.Began };
        _touches.Add(t);
        if (phase is TouchPhase.Began or TouchPhase.Ended or TouchPhase.Canceled) QueueStepEvent(t, phase);
    }

    private void QueueStepEvent(Touch t, TouchPhase phase)
    {
        t.Phase = phase;
        _pendingStepEvents.Add(t);
    }

    /// <summary>Builds the step view: pending began/ended events once, and held fingers as stationary or moved.</summary>
    internal void BeginStep()
    {
        _stepTouches.Clear();
        for (int i = 0; i < _pendingStepEvents.Count; i++) _stepTouches.Add(_pendingStepEvents[i]);
        for (int i = 0; i < _touches.Count; i++)
        {
            var t = _touches[i];
            if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled) continue;
            if (HasEvent(t.FingerId)) continue;
            t.Phase = t.Phase == TouchPhase.Began ? TouchPhase.Stationary : t.Phase;
            _stepTouches.Add(t);
        }
        _pendingStepEvents.Clear();
    }

    private bool HasEvent(int fingerId)
    {
        for (int i = 0; i < _stepTouches.Count; i++)
            if (_stepTouches[i].FingerId == fingerId) return true;
        return false;
    }

    /// <summary>Called at the end of every frame: drops ended fingers, clears per-frame edges.</summary>
    internal void EndFrame()
    {
        for (int i = _touches.Count - 1; i >= 0; i--)
        {
            var t = _touches[i];
            if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled) { _touches.RemoveAt(i); continue; }
            t.Phase = TouchPhase.Stationary;
            t.DeltaPosition = Vector2.Zero;
            t.BeganThisFrame = false;
            _touches[i] = t;
        }
        Array.Clear(_keysPressed);
        Array.Clear(_keysReleased);
        _padPressed = 0;
        _backTaken = false;
        MousePressedThisFrame = false;
        MouseReleasedThisFrame = false;
        MouseWheel = 0;
    }
}
