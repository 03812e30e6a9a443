namespace Ragbrawl.Game.Services;

/// <summary>
/// The banner advert: a slim strip along the bottom edge showing the game's own tips, one after
/// another. It takes no taps, so whatever lies under it still answers.
/// </summary>
public sealed class AdvertBanner : Component
{
    /// <summary>Real seconds each tip stays.</summary>
    public const float TipSeconds = 6f;

    /// <summary>Keys of the tips in the string tables.</summary>
    public static readonly string[] Tips = { "tip_charge", "tip_edge", "tip_coins", "tip_survival" };

    public Text? _text;

    private double _nextAt;
    private int _tip = -1;

    protected override void OnEnable()
    {
        _nextAt = 0;
        Update();
    }

    protected override void Update()
    {
        if (Time.RealTime < _nextAt) return;
        _nextAt = Time.RealTime + TipSeconds;
        _tip = (_tip + 1) % Tips.Length;
        if (_text != null) _text.Value = Localisation.ResourceManager.Text(Runtime, Tips[_tip]);
    }
}
