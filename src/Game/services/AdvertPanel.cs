using System.Globalization;

namespace Ragbrawl.Game.Services;

/// <summary>
/// The game's own full-screen advert. An interstitial runs 3 s and can only be closed once its
/// countdown ends; a rewarded video runs 5 s, can be skipped at any time, and counts as
/// watched only when it ran to its end. Both count real time, so they run while the game is
/// paused, while the game itself stands still under the panel. The back key closes it as the
/// close button would, and only once that button can be used; until then the key does nothing
/// else either. Closing hands the result to whoever opened it, once.
/// </summary>
public sealed class AdvertPanel : Component
{
    public const float InterstitialSeconds = 3f;
    public const float RewardedSeconds = 5f;

    // Set by the builder.
    public Text? _title;
    public Text? _countdown;
    public Text? _closeLabel;
    public Button? _closeButton;
    public Image? _progress;

    private Action<bool>? _onClosed;
    private double _openedAt;
    private float _duration;
    private int _shownSeconds = -1;

    public bool IsOpen => _onClosed != null;
    public AdvertKind Kind { get; private set; }

    /// <summary>The countdown has run to its end.</summary>
    public bool Completed { get; private set; }

    public bool CanClose => IsOpen && (Completed || Kind == AdvertKind.Rewarded);

    public void Open(AdvertKind kind, Action<bool> onClosed)
    {
        Kind = kind;
        _duration = kind == AdvertKind.Rewarded ? RewardedSeconds : InterstitialSeconds;
        _openedAt = Time.RealTime;
        _shownSeconds = -1;
        Completed = false;
        _onClosed = onClosed;
        if (_title != null) _title.Value = Text(kind == AdvertKind.Rewarded ? "ad_title_rewarded" : "ad_title");
        GameObject.SetActive(true);
        Refresh();
    }

    /// <summary>The close button: ignored while an interstitial still counts down.</summary>
    public void Close()
    {
        if (!CanClose) return;
        var done = _onClosed!;
        _onClosed = null;
        GameObject.SetActive(false);
        done(Completed);
    }

    protected override void Update()
    {
        if (IsOpen && Input.TakeBackPress()) Close();
        if (!IsOpen || Completed) return;
        if (Time.RealTime - _openedAt >= _duration - 1e-6) Completed = true;
        Refresh();
    }

    private void Refresh()
    {
        float elapsed = (float)(Time.RealTime - _openedAt);
        if (_progress != null) _progress.FillAmount = Completed ? 1 : Mathf.Clamp01(elapsed / _duration);
        if (_closeButton != null) _closeButton.Interactable = CanClose;
        int seconds = Completed ? 0 : (int)MathF.Ceiling(_duration - elapsed);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        string left = seconds.ToString(CultureInfo.InvariantCulture);
        bool rewarded = Kind == AdvertKind.Rewarded;
        if (_countdown != null)
            _countdown.Value = Completed ? Text(rewarded ? "ad_reward_earned" : "ad_thanks") : rewarded ? Text("ad_reward_in", left) : left;
        if (_closeLabel != null)
            _closeLabel.Value = Completed ? Text(rewarded ? "ad_collect" : "ad_close") : rewarded ? Text("ad_skip") : Text("ad_close_in", left);
    }

    private string Text(string key) => Localisation.ResourceManager.Text(Runtime, key);

    private string Text(string key, string arg) => Localisation.ResourceManager.Text(Runtime, key, arg);
}
