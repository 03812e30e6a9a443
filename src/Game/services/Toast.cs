namespace Ragbrawl.Game.Services;

/// <summary>
/// A short message over the game for about two seconds of real time, fading at the end. A new
/// message replaces the one on screen. It never takes taps.
/// </summary>
public sealed class Toast : Component
{
    public const float Seconds = 2f;
    private const float FadeSeconds = 0.3f;

    public Text? _text;
    public CanvasGroup? _group;

    private double _hideAt;

    /// <summary>The message on screen, or null.</summary>
    public string? Current => GameObject.ActiveSelf ? _text?.Value : null;

    public void Show(string message)
    {
        if (_text != null) _text.Value = message;
        if (_group != null) _group.Alpha = 1;
        _hideAt = Time.RealTime + Seconds;
        GameObject.SetActive(true);
    }

    protected override void Update()
    {
        double left = _hideAt - Time.RealTime;
        if (left <= 0)
        {
            GameObject.SetActive(false);
            return;
        }
        if (_group != null) _group.Alpha = (float)Math.Min(1, left / FadeSeconds);
    }
}
