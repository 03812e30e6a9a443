namespace Ragbrawl.Game.Content.UI;

/// <summary>
/// A gentle breathing of an element's scale and height, in real time so that it keeps going
/// while the game is paused. Purely a look; it moves nothing that plays.
/// </summary>
public sealed class Pulse : Component
{
    /// <summary>Relative scale change at the peak (0.03 = ±3 %).</summary>
    public float ScaleAmplitude = 0.03f;
    /// <summary>Vertical drift at the peak, in canvas units.</summary>
    public float RiseAmplitude;
    /// <summary>Seconds per full breath.</summary>
    public float Period = 2.4f;
    /// <summary>Where in the breath it starts (radians), so neighbours can move out of step.</summary>
    public float PhaseOffset;

    private RectTransform? _rect;
    private Vector2 _basePosition;
    private float _phase;

    protected override void Start()
    {
        _phase = PhaseOffset;
        _rect = GetComponent<RectTransform>();
        if (_rect != null) _basePosition = _rect.AnchoredPosition;
    }

    protected override void Update()
    {
        _phase += Time.UnscaledDeltaTime / MathF.Max(0.01f, Period) * MathF.Tau;
        if (_phase > MathF.Tau) _phase -= MathF.Tau;
        float wave = MathF.Sin(_phase);
        float s = 1 + ScaleAmplitude * wave;
        Transform.LocalScale = new Vector3(s, s, 1);
        if (_rect != null && RiseAmplitude != 0) _rect.AnchoredPosition = _basePosition + new Vector2(0, RiseAmplitude * wave);
    }
}
