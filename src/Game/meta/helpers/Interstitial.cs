using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Meta;

/// <summary>How the menus offer an interstitial: through the ad manager, or straight on when there is none.</summary>
public static class Interstitial
{
    public static void Offer(Runtime runtime, PositionAds position, Action continuation, string label)
    {
        if (AdsManager.For(runtime) is { } ads) ads.ShowInterstial(position, continuation, label);
        else continuation();
    }

    /// <summary>A rewarded video; without an ad manager nothing can be earned, so nothing runs.</summary>
    public static void Reward(Runtime runtime, Action continuation, string label) =>
        AdsManager.For(runtime)?.ShowRewardVideo(continuation, label);
}
