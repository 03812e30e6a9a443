namespace Ragbrawl.Engine;

/// <summary>
/// A button: runs its click listeners when a press is released over it. It shrinks to 0.95
/// while pressed and brightens its graphic while the mouse is over it.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    private readonly List<Action> _onClick = new();
    private bool _interactable = true;

    public Graphic? TargetGraphic;

    /// <summary>Played on the main sound source at each click, when set.</summary>
    public AudioClip? ClickSound;

    /// <summary>Where the keyboard and pad focus goes first on a page or panel that has it (its main action).</summary>
    public bool FocusFirst;

    /// <summary>Takes the keyboard and pad focus (<see cref="UIFocus"/>); off where the same keys steer the game instead.</summary>
    public bool Focusable = true;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (Target() is { } g) g.Dimmed = !value;
        }
    }

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; private set; }

    public void AddListener(Action onClick) => _onClick.Add(onClick);
    public void RemoveAllListeners() => _onClick.Clear();

    /// <summary>Runs the listeners as a click would.</summary>
    public void Click()
    {
        if (!_interactable || !IsActiveAndEnabled) return;
        foreach (var action in _onClick.ToArray()) action();
    }

    private Graphic? Target() => TargetGraphic ?? GetComponent<Graphic>();

    public void OnPointerDown(PointerEventData e)
    {
        if (!_interactable) return;
        IsPressed = true;
        if (GetComponent<RectTransform>() is { } r) r.FeedbackScale = 0.95f;
    }

    public void OnPointerUp(PointerEventData e)
    {
        IsPressed = false;
        if (GetComponent<RectTransform>() is { } r) r.FeedbackScale = 1f;
    }

    public void OnPointerClick(PointerEventData e) => Click();

    public void OnPointerEnter(PointerEventData e)
    {
        IsHovered = true;
        if (Target() is { } g) g.Highlight = _interactable ? 0.15f : 0f;
    }

    public void OnPointerExit(PointerEventData e)
    {
        IsHovered = false;
        if (Target() is { } g) g.Highlight = 0f;
    }

    protected internal override void OnDisable()
    {
        IsPressed = false;
        IsHovered = false;
        if (GetComponent<RectTransform>() is { } r) r.FeedbackScale = 1f;
        if (Target() is { } g) g.Highlight = 0f;
    }
}
