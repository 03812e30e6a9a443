namespace Ragbrawl.Game.Services;

public enum AdvertKind
{
    Interstitial,
    Rewarded,

    /// <summary>The second SDK's advert on launch and on coming back to the game; closable like an interstitial.</summary>
    AppOpen,
}
