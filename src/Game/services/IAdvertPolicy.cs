namespace Ragbrawl.Game.Services;

/// <summary>
/// Decides whether an advert should show now. Pacing, per-position switches and the first
/// advert's grace all live behind this, so the remote configuration can replace the rule
/// without touching the callers or the panels. Times are real seconds.
/// </summary>
public interface IAdvertPolicy
{
    bool ShouldShowInterstitial(PositionAds position, double realNow);

    bool ShouldShowRewarded(double realNow);

    /// <summary>An advert went on screen.</summary>
    void OnShown(AdvertKind kind, double realNow);

    /// <summary>An advert left the screen; <paramref name="completed"/> is true when a rewarded one ran to its end.</summary>
    void OnClosed(AdvertKind kind, bool completed, double realNow);

    /// <summary>Starts the cool-down with a new length, unless one is already running.</summary>
    void RestartCooldown(float intervalSeconds, double realNow) { }

    /// <summary>Ends any cool-down: the next interstitial may show at once.</summary>
    void EndCooldown(double realNow) { }
}
