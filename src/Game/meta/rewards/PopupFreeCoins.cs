/*
 * Hands Interstitial a continuation that pays coins through CoinReward, and opens and closes the
 * panel with animator clips where the animator has them.
 */
namespace Ragbrawl.Game.Meta;

/// <summary>The free-coins offer: a rewarded video watched to its end pays a thousand coins.</summary>
public sealed class PopupFreeCoins : Component
{
    public const int VideoCoins = 1000;
    public const string VideoLabel = "Free_Coins", CloseClip = "PopupDisable";

    public Animator? _anim;
    private Action _reward = null!;

    /// <summary>
    /// The game manager is looked up only when the reward runs; without one, Pay adds no coins and
    /// shows no message.
    /// </summary>
    protected override void Awake() => _reward = () => CoinReward.Pay(Runtime, VideoCoins);

    protected override void OnEnable()
    {
        if (_anim != null && _anim.Has(PopupAmazing.OpenClip)) _anim.Play(PopupAmazing.OpenClip);
    }

    public void WatchVideo() => Interstitial.Reward(Runtime, _reward, VideoLabel);

    public void ClosePopup()
    {
        // Playing the clip leaves the object active here; only the other branch deactivates it at
        // once.
        if (_anim != null && _anim.Has(CloseClip)) _anim.Play(CloseClip);
        else Close();
    }

    public void Close() => GameObject.SetActive(false);
}
