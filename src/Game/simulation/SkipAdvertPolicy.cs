using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Simulation;

/// <summary>Shows no advert, ever: continuations run at once, so a headless run never waits on a panel.</summary>
public sealed class SkipAdvertPolicy : IAdvertPolicy
{
    public bool ShouldShowInterstitial(PositionAds position, double realNow) => false;
    public bool ShouldShowRewarded(double realNow) => false;
    public void OnShown(AdvertKind kind, double realNow) { }
    public void OnClosed(AdvertKind kind, bool completed, double realNow) { }
}
