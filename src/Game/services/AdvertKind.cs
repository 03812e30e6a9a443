namespace Ragbrawl.Game.Services;

public enum AdvertKind
{
    Interstitial,
    Rewarded,
}
