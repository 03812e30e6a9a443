using System.Numerics;

namespace Ragbrawl.Engine;

/// <summary>
/// Drives the interface without a pointer, once per frame before the pointer events: the
/// arrows or a D-pad move a focus to the nearest button in that direction, Tab (Shift+Tab)
/// goes through the buttons in reading order, and Enter, Space or a pad's A taps the focused
/// button at its centre, so it does exactly what a click there would. Going back is the
/// game's own business (<see cref="InputState.TakeBackPress"/>).
/// <para>
/// The buttons in reach are those a tap at their centre would press: shown, interactable,
/// focusable, and not covered by anything in front. So a panel with a
/// backdrop over the page keeps the focus inside it, and every new page or panel made of
/// buttons works without code of its own. When the focused button goes away, the focus
/// returns to the latest button focused before that is in reach again, else to one marked
/// <see cref="Button.FocusFirst"/>, else to the first in reading order. A tap that opens a
/// panel beside the focused button hands the focus to the panel's main action as it comes.
/// </para>
/// The ring shows once a navigation key is used and hides when the pointer presses.
/// </summary>
public sealed class UIFocus
{
    /// <summary>The finger id of the taps the focus makes.</summary>
    public const int FingerId = 99;

    /// <summary>Buttons focused before, most recent last; the way back out of a closed panel.</summary>
    private const int HistoryLength = 16;

    /// <summary>Frames after a tap in which a main action coming into reach takes the focus: the panel or page the tap opened.</summary>
    private const int FollowFrames = 30;

    private readonly Runtime _runtime;
    private readonly List<Button> _inReach = new();
    private readonly List<Button> _history = new();
    private readonly HashSet<Button> _beforeTap = new();
    private int _follow;
    private Button? _tapped;

    internal UIFocus(Runtime runtime) => _runtime = runtime;

    /// <summary>The focused button, when one is in reach.</summary>
    public Button? Focused { get; private set; }

    /// <summary>The focus ring is to be drawn: the player is using keys or a pad.</summary>
    public bool Visible => _visible && Focused != null;

    private bool _visible;

    /// <summary>Buttons a tap at their centre would press now, in reading order.</summary>
    public IReadOnlyList<Button> InReach
    {
        get
        {
            Collect();
            return _inReach;
        }
    }

    /// <summary>Puts the focus on a button (and shows the ring); a button out of reach is ignored.</summary>
    public void Focus(Button button)
    {
        Collect();
        if (!_inReach.Contains(button)) return;
        SetFocus(button);
        _visible = true;
    }

    internal void Process()
    {
        var input = _runtime.Input;
        if (PointerPressed(input)) _visible = false;
        bool move = input.NavPressed(NavCommand.Up) || input.NavPressed(NavCommand.Down) || input.NavPressed(NavCommand.Left) ||
                    input.NavPressed(NavCommand.Right) || input.NavPressed(NavCommand.Next) || input.NavPressed(NavCommand.Previous);
        bool submit = input.NavPressed(NavCommand.Submit);
        if (move || submit) _follow = 0;
        else if (_follow > 0 && _visible) Follow();
        if (!move && !submit && (!_visible || InReachNow(Focused))) return;

        Collect();
        if (Focused == null || !_inReach.Contains(Focused)) SetFocus(Replacement());
        if (Focused == null || (!move && !submit)) return;
        if (!_visible)
        {
            // The first key only shows where the focus is.
            _visible = true;
            return;
        }
        if (submit)
        {
            Tap(Focused);
            return;
        }
        var next = input.NavPressed(NavCommand.Next) ? Step(+1)
            : input.NavPressed(NavCommand.Previous) ? Step(-1)
            : Nearest(input.NavPressed(NavCommand.Up) ? Vector2.UnitY : input.NavPressed(NavCommand.Down) ? -Vector2.UnitY
                : input.NavPressed(NavCommand.Left) ? -Vector2.UnitX : Vector2.UnitX);
        if (next != null) SetFocus(next);
    }

    private static bool PointerPressed(InputState input)
    {
        if (input.MousePressedThisFrame) return true;
        var touches = input.Touches;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].BeganThisFrame && touches[i].FingerId != FingerId) return true;
        return false;
    }

    private void SetFocus(Button? button)
    {
        Focused = button;
        if (button == null) return;
        _history.Remove(button);
        _history.Add(button);
        if (_history.Count > HistoryLength) _history.RemoveAt(0);
    }

    /// <summary>A press and release at the button's centre within this frame: a click, as the pointer would make it.</summary>
    private void Tap(Button button)
    {
        _beforeTap.Clear();
        foreach (var b in _inReach) _beforeTap.Add(b);
        _tapped = button;
        _follow = FollowFrames;
        var centre = Centre(button);
        _runtime.Input.PushTouch(FingerId, centre, Vector2.Zero, TouchPhase.Began);
        _runtime.Input.PushTouch(FingerId, centre, Vector2.Zero, TouchPhase.Ended);
    }

    /// <summary>
    /// A main action that was out of reach when the focus tapped takes the focus once it is in
    /// reach, as long as the tapped button is still there: a tap that closed something gives
    /// the focus back to where it was instead.
    /// </summary>
    private void Follow()
    {
        _follow--;
        if (Focused != _tapped || !InReachNow(_tapped))
        {
            _follow = 0;
            return;
        }
        Collect();
        foreach (var b in _inReach)
        {
            if (!b.FocusFirst || _beforeTap.Contains(b)) continue;
            SetFocus(b);
            _follow = 0;
            return;
        }
    }

    private Button? Replacement()
    {
        for (int i = _history.Count - 1; i >= 0; i--)
            if (_inReach.Contains(_history[i])) return _history[i];
        foreach (var b in _inReach)
            if (b.FocusFirst) return b;
        return _inReach.Count > 0 ? _inReach[0] : null;
    }

    private Button? Step(int direction)
    {
        int i = _inReach.IndexOf(Focused!);
        int n = _inReach.Count;
        return _inReach[((i + direction) % n + n) % n];
    }

    /// <summary>The button in that direction whose centre is nearest, sideways distance counting double; none past the edge or off to the side.</summary>
    private Button? Nearest(Vector2 direction)
    {
        var (fromMin, fromSize) = Rect(Focused!);
        var from = fromMin + fromSize / 2;
        var side = new Vector2(-direction.Y, direction.X);
        Button? best = null;
        float bestScore = float.MaxValue;
        foreach (var b in _inReach)
        {
            if (b == Focused) continue;
            var (min, size) = Rect(b);
            var offset = min + size / 2 - from;
            float ahead = Vector2.Dot(offset, direction);
            // Ahead means past the focused button's own edge in that direction, by a little.
            float reach = MathF.Abs(Vector2.Dot(fromSize + size, direction)) / 2;
            if (ahead < reach * 0.5f) continue;
            bool inLine = Overlap(fromMin, fromSize, min, size, side);
            float sideways = inLine ? 0 : MathF.Abs(Vector2.Dot(offset, side));
            // A button more to the side than ahead is not "that way": with nothing in the cone the
            // focus stays rather than leaping across the screen to a far corner.
            if (!inLine && sideways > ahead) continue;
            float score = ahead + 2 * sideways;
            if (score < bestScore)
            {
                bestScore = score;
                best = b;
            }
        }
        return best;
    }

    /// <summary>Whether two rectangles share some of their extent along <paramref name="axis"/>.</summary>
    private static bool Overlap(Vector2 aMin, Vector2 aSize, Vector2 bMin, Vector2 bSize, Vector2 axis)
    {
        float a0 = Vector2.Dot(aMin, axis), a1 = Vector2.Dot(aMin + aSize, axis);
        float b0 = Vector2.Dot(bMin, axis), b1 = Vector2.Dot(bMin + bSize, axis);
        return MathF.Max(MathF.Min(a0, a1), MathF.Min(b0, b1)) < MathF.Min(MathF.Max(a0, a1), MathF.Max(b0, b1));
    }

    private bool InReachNow(Button? b) =>
        b != null && b.IsActiveAndEnabled && b.Interactable && b.Focusable && _runtime.UI.PressTargetAt(Centre(b)) == b.GameObject;

    private void Collect()
    {
        _inReach.Clear();
        _runtime.UI.CollectButtons(_inReach);
        for (int i = _inReach.Count - 1; i >= 0; i--)
        {
            var b = _inReach[i];
            if (!InReachNow(b)) _inReach.RemoveAt(i);
        }
        _inReach.Sort(ReadingOrder);
    }

    /// <summary>Rows from the top of the screen down, each row from left to right.</summary>
    private static readonly IComparer<Button> ReadingOrder = Comparer<Button>.Create(static (a, b) =>
    {
        var ca = Centre(a);
        var cb = Centre(b);
        int rowA = (int)MathF.Round(-ca.Y / RowHeight), rowB = (int)MathF.Round(-cb.Y / RowHeight);
        return rowA != rowB ? rowA.CompareTo(rowB) : ca.X.CompareTo(cb.X);
    });

    /// <summary>Buttons whose centres lie this close in height (pixels) count as one row.</summary>
    private const float RowHeight = 24f;

    private static (Vector2 Min, Vector2 Size) Rect(Button b) => b.GetComponent<RectTransform>()?.ScreenRect ?? default;

    private static Vector2 Centre(Button b)
    {
        var (min, size) = Rect(b);
        return min + size / 2;
    }
}
