namespace Ragbrawl.Game.Fighter;

/// <summary>Finger input: the UI routes press, drag and release of the base here, once per frame.</summary>
public abstract partial class Joystick : IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>A finger holds the joystick; while it does, keys and sticks only wait their turn.</summary>
    private bool _fingerDown;

    /// <summary>A press is read exactly like a drag, so the knob jumps under the finger at once.</summary>
    public void OnPointerDown(PointerEventData eventData) => OnDrag(eventData);

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsConfigured || bgImage!.Rect is not { } rect) return;
        IsTouching = true;
        _fingerDown = true;
        if (!rect.ScreenPointToLocalPoint(eventData.Position, out var local)) return;

        // With the pivot at the bottom-right corner, p.x runs -1..0 and p.y 0..1 across the base.
        var size = rect.Size;
        var p = local / size;
        unNormalizedInput = new Vector3(2 * p.X + 1, 2 * p.Y - 1, 0);
        var limited = Mathf.ClampLength(unNormalizedInput.XY(), MaxInputLength);
        inputVector = limited.XY0();
        PlaceKnob(limited);

        if (!joystickStaysInFixedPosition && unNormalizedInput.Length() > inputVector.Length())
            MoveBaseTo(rect.Position + eventData.Delta);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!IsConfigured) return;
        _fingerDown = false;
        // Keys still held take over at once, so lifting the finger does not read as a release.
        if (_feedActive) ApplyFeed();
        else Rest();
    }

    /// <summary>Centres a floating base on a new finger, within this side's limits.</summary>
    internal void CentreBaseOn(Vector2 screen)
    {
        var size = BaseScreenSize();
        MoveBaseTo(new Vector2(screen.X + size.X / 2, screen.Y - size.Y / 2));
    }

    /// <summary>Whether a screen point lies on the base rectangle, edges included.</summary>
    internal bool BaseContains(Vector2 screen)
    {
        if (bgImage?.Rect is not { } rect) return false;
        var corner = rect.Position;
        var size = BaseScreenSize();
        return screen.X >= corner.X - size.X && screen.X <= corner.X && screen.Y >= corner.Y && screen.Y <= corner.Y + size.Y;
    }

    /// <summary>Puts the base's bottom-right corner at a screen point, clamped to this side and the screen height.</summary>
    private void MoveBaseTo(Vector2 corner)
    {
        if (bgImage?.Rect is not { } rect) return;
        var size = BaseScreenSize();
        int w = Runtime.ScreenWidth, h = Runtime.ScreenHeight;
        BaseXRange(w, size.X, out float minX, out float maxX);
        rect.Position = new Vector2(Mathf.Clamp(corner.X, minX, maxX), Mathf.Clamp(corner.Y, 0, h - size.Y));
    }

    private Vector2 BaseScreenSize() => bgImage?.Rect is { } rect ? rect.ScreenRect.Size : Vector2.Zero;
}
