namespace Ragbrawl.Game.Fighter;

/// <summary>
/// What every on-screen joystick offers the fighters and weapons: a direction vector of
/// length at most 0.25 and whether a finger (or a held key) is on it. The base is the image
/// on the joystick's own object, the knob the image on its first child; both live on a
/// screen-space canvas, so positions here are screen pixels with the origin at the bottom left.
/// The two sides differ only in where their base may go (<see cref="LeftJoystick"/>,
/// <see cref="RightJoystick"/>).
/// </summary>
public abstract partial class Joystick : Component
{
    /// <summary>Longest output vector; weapons scale their forces for this maximum.</summary>
    public const float MaxInputLength = 0.25f;

    /// <summary>True: the base never moves. False: it jumps under a new finger and follows a finger dragged beyond the rim.</summary>
    public bool joystickStaysInFixedPosition;

    /// <summary>Divisor of the knob travel (≥ 1); larger values keep the knob nearer the centre.</summary>
    public int joystickHandleDistance = 4;

    /// <summary>The base: the image on this object (taken at start).</summary>
    public Image? bgImage;

    /// <summary>The knob: the image on the first child (taken at start).</summary>
    public Image? joystickKnobImage;

    /// <summary>The output: x and y in [-0.25, 0.25] with length at most 0.25; z is 0.</summary>
    public Vector3 inputVector;

    /// <summary>The mapped finger position before the length limit: -1..1 across the base, beyond outside it.</summary>
    public Vector3 unNormalizedInput;

    /// <summary>The base corners on screen at start: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] fourCornersArray = new Vector3[4];

    /// <summary>The base's bottom-right screen corner at start, pixels.</summary>
    public Vector2 bgImageStartPosition;

    /// <summary>A finger is on this joystick (or a key or stick drives it).</summary>
    public bool IsTouching;

    /// <summary>The input vector as (x, y, 0).</summary>
    public Vector3 GetInputDirection() => new(inputVector.X, inputVector.Y, 0);

    /// <summary>0 for the left-hand joystick, 1 for the right-hand one; indexes the key sets and gamepads.</summary>
    public abstract int SideIndex { get; }

    /// <summary>Where the base is anchored on the screen (and so where it stays on a resize).</summary>
    protected abstract Vector2 ScreenAnchor { get; }

    /// <summary>Allowed screen x of the base's bottom-right corner, pixels, for a base <paramref name="width"/> wide.</summary>
    internal abstract void BaseXRange(int screenWidth, float width, out float min, out float max);

    /// <summary>Whether a touch at screen x falls in this joystick's half; the middle line belongs to neither.</summary>
    internal abstract bool InOwnHalf(float x, int screenWidth);

    /// <summary>Both images were found at start; until then, and without them, the joystick ignores input.</summary>
    public bool IsConfigured => bgImage != null && joystickKnobImage != null;

    protected override void Start()
    {
        var own = GetComponent<Image>();
        var knob = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<Image>() : null;
        if (own == null) Log.Error("There is no joystick image attached to this script.");
        if (knob == null) Log.Error("There is no joystick handle image attached to this script.");
        if (own == null || knob == null || own.Rect is not { } rect) return;

        bgImage = own;
        joystickKnobImage = knob;
        rect.GetWorldCorners(fourCornersArray);
        bgImageStartPosition = fourCornersArray[3].XY();
        // The bottom-right pivot is what makes the drag mapping run from -1 to 0 across x.
        rect.Pivot = new Vector2(1, 0);
        rect.SetAnchors(ScreenAnchor);
        rect.Position = bgImageStartPosition;
    }

    /// <summary>A joystick hidden while a finger or key held it must not come back still pushed.</summary>
    protected override void OnDisable()
    {
        _fingerDown = false;
        _feedActive = false;
        Rest();
    }

    private void Rest()
    {
        inputVector = Vector3.Zero;
        IsTouching = false;
        PlaceKnob(Vector2.Zero);
    }

    /// <summary>
    /// Share of the base's half size at which a key or pad puts the knob's centre at full
    /// deflection: on the base's ring, so a key press reads as a push all the way.
    /// </summary>
    public const float FeedReach = 0.8f;

    /// <summary>Knob offset for a key or pad: full deflection puts the knob on the ring.</summary>
    private void PlaceKnobAtEdge(Vector2 input)
    {
        if (joystickKnobImage?.Rect is not { } knob || bgImage?.Rect is not { } rect) return;
        float reach = rect.Size.X * 0.5f * FeedReach / MaxInputLength;
        knob.AnchoredPosition = input * reach;
    }

    /// <summary>Knob offset from its anchor: the output scaled by the base size over the travel divisor.</summary>
    private void PlaceKnob(Vector2 input)
    {
        if (joystickKnobImage?.Rect is not { } knob || bgImage?.Rect is not { } rect) return;
        var size = rect.Size;
        knob.AnchoredPosition = new Vector2(input.X * size.X / joystickHandleDistance, input.Y * size.Y / joystickHandleDistance);
    }
}
