using System.Numerics;

namespace Ragbrawl.Engine;

/// <summary>
/// Routes touches (the mouse among them) to the UI once per frame before <c>Update</c>: press
/// on the topmost raycast target under the finger, drag while it moves, release and click
/// when it lifts over the same target, and hover enter/exit for the mouse.
/// </summary>
public sealed class UIEventSystem
{
    private sealed class Press
    {
        public int FingerId;
        public GameObject? Target;
        public int FramesWaiting;
        public readonly PointerEventData Data = new();
    }

    /// <summary>
    /// A press that met nothing is tried again for a few frames: a floating joystick moves its
    /// base under a new finger in the next physics step, which may come after this frame. Only
    /// drag surfaces take such a late press — a button must be pressed where the finger came
    /// down — and a scene load ends the waiting.
    /// </summary>
    private const int PressRetryFrames = 3;

    private readonly Runtime _runtime;
    private readonly List<Press> _presses = new();
    private readonly List<Graphic> _targets = new();
    private readonly List<Canvas> _canvases = new();
    private readonly List<Component> _handlers = new();
    private readonly PointerEventData _hoverData = new();
    private GameObject? _hovered;
    // The object tree the targets were collected from: a frame with nothing shown, hidden, added
    // or taken away tests the pointer against the same list instead of walking every canvas again
    // (none yet: the first use walks).
    private int _targetsVersion = -1;

    internal UIEventSystem(Runtime runtime) => _runtime = runtime;

    /// <summary>Whether a screen point lies on a raycast target of an active canvas.</summary>
    public bool IsOverUI(Vector2 screen)
    {
        CollectTargets();
        return HitTest(screen) != null;
    }

    /// <summary>The object that would take a press at this screen point, if any.</summary>
    public GameObject? PressTargetAt(Vector2 screen)
    {
        CollectTargets();
        return HandlerObject(HitTest(screen));
    }

    internal void Process()
    {
        var touches = _runtime.Input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            var press = Find(t.FingerId);
            if (t.BeganThisFrame || (press is { Target: null } && press.FramesWaiting < PressRetryFrames))
            {
                press ??= Begin(t.FingerId);
                TryPress(press, t);
                if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled) { Release(press, t); continue; }
                continue;
            }
            if (press == null) continue;
            switch (t.Phase)
            {
                case TouchPhase.Moved:
                case TouchPhase.Stationary when t.DeltaPosition != Vector2.Zero:
                    Drag(press, t);
                    break;
                case TouchPhase.Ended:
                case TouchPhase.Canceled:
                    Release(press, t);
                    break;
            }
        }
        UpdateHover();
    }

    private Press? Find(int fingerId)
    {
        foreach (var p in _presses)
            if (p.FingerId == fingerId) return p;
        return null;
    }

    private Press Begin(int fingerId)
    {
        var p = new Press { FingerId = fingerId };
        _presses.Add(p);
        return p;
    }

    private void TryPress(Press press, Touch t)
    {
        bool late = press.FramesWaiting > 0;
        press.FramesWaiting++;
        CollectTargets();
        var target = HandlerObject(HitTest(t.Position));
        if (target == null || (late && !HasDragHandler(target))) return;
        press.Target = target;
        var d = press.Data;
        d.PointerId = t.FingerId;
        d.Position = t.Position;
        d.PressPosition = t.Position;
        d.Delta = Vector2.Zero;
        d.PressCamera = null;
        Send<IPointerDownHandler>(target, h => h.OnPointerDown(d));
    }

    private void Drag(Press press, Touch t)
    {
        if (press.Target == null) return;
        var d = press.Data;
        d.Delta = t.Position - d.Position;
        d.Position = t.Position;
        Send<IDragHandler>(press.Target, h => h.OnDrag(d));
    }

    private void Release(Press press, Touch t)
    {
        _presses.Remove(press);
        if (press.Target == null) return;
        var d = press.Data;
        d.Delta = t.Position - d.Position;
        d.Position = t.Position;
        var target = press.Target;
        Send<IPointerUpHandler>(target, h => h.OnPointerUp(d));
        CollectTargets();
        if (HandlerObject(HitTest(t.Position)) == target) Send<IPointerClickHandler>(target, h => h.OnPointerClick(d));
    }

    private void UpdateHover()
    {
        var input = _runtime.Input;
        GameObject? now = null;
        if (input.MouseActsAsTouch || input.MousePosition != Vector2.Zero)
        {
            CollectTargets();
            now = HandlerObject(HitTest(input.MousePosition));
        }
        if (now == _hovered) return;
        _hoverData.Position = input.MousePosition;
        if (_hovered is { IsAlive: true } old) Send<IPointerExitHandler>(old, h => h.OnPointerExit(_hoverData));
        _hovered = now;
        if (now != null) Send<IPointerEnterHandler>(now, h => h.OnPointerEnter(_hoverData));
    }

    private void Send<T>(GameObject target, Action<T> call) where T : class
    {
        if (!target.IsAlive) return;
        _handlers.Clear();
        target.GetComponents(_handlers);
        foreach (var c in _handlers)
            if (c is T h && c.IsActiveAndEnabled) _runtime.Guard(c, () => call(h));
    }

    private static bool HasDragHandler(GameObject go)
    {
        foreach (var c in go.Components)
            if (c is IDragHandler && c.IsActiveAndEnabled) return true;
        return false;
    }

    /// <summary>Presses still looking for a target are over once another scene is showing.</summary>
    internal void OnSceneLoaded()
    {
        foreach (var p in _presses)
            if (p.Target == null) p.FramesWaiting = PressRetryFrames;
    }

    /// <summary>The nearest object at or above the graphic that handles pointer events.</summary>
    private static GameObject? HandlerObject(Graphic? g)
    {
        for (var t = g?.Transform; t != null; t = t.Parent)
        {
            foreach (var c in t.GameObject.Components)
                if (c.IsActiveAndEnabled && c is IPointerDownHandler or IPointerClickHandler or IDragHandler or IPointerUpHandler)
                    return t.GameObject;
        }
        return null;
    }

    private Graphic? HitTest(Vector2 screen)
    {
        for (int i = _targets.Count - 1; i >= 0; i--)
        {
            var g = _targets[i];
            if (g.IsActiveAndEnabled && g.Rect is { } r && r.ContainsScreenPoint(screen)) return g;
        }
        return null;
    }

    /// <summary>Raycast targets of the active canvases in drawing order (later is on top).</summary>
    private void CollectTargets()
    {
        if (_targetsVersion == _runtime.HierarchyVersion) return;
        _targetsVersion = _runtime.HierarchyVersion;
        _targets.Clear();
        _runtime.Rendering.CollectCanvases(_canvases);
        foreach (var canvas in _canvases) Walk(canvas.GameObject);
    }

    private void Walk(GameObject go)
    {
        if (!go.ActiveInHierarchy) return;
        var group = go.GetComponent<CanvasGroup>();
        if (group is { BlocksRaycasts: false, IsActiveAndEnabled: true }) return;
        foreach (var c in go.Components)
            if (c is Graphic { RaycastTarget: true } g && g.IsActiveAndEnabled) _targets.Add(g);
        foreach (var child in go.Transform.Children) Walk(child.GameObject);
    }

    /// <summary>The enabled buttons on shown branches of the active canvases that take presses, in drawing order.</summary>
    internal void CollectButtons(List<Button> into)
    {
        _runtime.Rendering.CollectCanvases(_canvases);
        foreach (var canvas in _canvases) WalkButtons(canvas.GameObject, into);
    }

    private static void WalkButtons(GameObject go, List<Button> into)
    {
        if (!go.ActiveInHierarchy) return;
        if (go.GetComponent<CanvasGroup>() is { BlocksRaycasts: false, IsActiveAndEnabled: true }) return;
        if (go.GetComponent<Button>() is { IsActiveAndEnabled: true } button) into.Add(button);
        foreach (var child in go.Transform.Children) WalkButtons(child.GameObject, into);
    }

    internal void Compact()
    {
        if (_hovered is { IsAlive: false }) _hovered = null;
        _presses.RemoveAll(static p => p.Target is { IsAlive: false });
    }
}
