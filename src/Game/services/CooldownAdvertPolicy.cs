namespace Ragbrawl.Game.Services;

/// <summary>
/// The pacing in force until remote switches exist: at most one interstitial per cool-down of
/// real time, counted from the moment the last interstitial closed or the last reward was
/// paid; rewarded videos show whenever asked. The cool-down is armed at start-up unless the
/// first interstitial is exempt.
/// </summary>
public sealed class CooldownAdvertPolicy : IAdvertPolicy
{
    private double _readyAt;
    private bool _showing;

    public CooldownAdvertPolicy(float intervalSeconds, double realNow, bool coolDownFirst = false)
    {
        IntervalSeconds = intervalSeconds;
        _readyAt = coolDownFirst ? realNow : realNow + intervalSeconds;
    }

    /// <summary>Seconds of real time between interstitials.</summary>
    public float IntervalSeconds { get; set; }

    public bool IsCoolingDown(double realNow) => realNow < _readyAt;

    public void RestartCooldown(float intervalSeconds, double realNow)
    {
        IntervalSeconds = intervalSeconds;
        if (!IsCoolingDown(realNow)) _readyAt = realNow + intervalSeconds;
    }

    public void EndCooldown(double realNow) => _readyAt = realNow;

    public bool ShouldShowInterstitial(PositionAds position, double realNow) => !_showing && realNow >= _readyAt;

    public bool ShouldShowRewarded(double realNow) => !_showing;

    public void OnShown(AdvertKind kind, double realNow) => _showing = true;

    public void OnClosed(AdvertKind kind, bool completed, double realNow)
    {
        _showing = false;
        if (kind == AdvertKind.Interstitial || (kind == AdvertKind.Rewarded && completed)) _readyAt = realNow + IntervalSeconds;
    }
}
