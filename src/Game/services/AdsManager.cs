using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Services;

/// <summary>
/// The one door to adverts, analytics and toasts. Callers hand over a continuation and go on
/// in it: it runs exactly once, after the advert closes or at once when none is shown (for a
/// rewarded video: only when the reward was earned). Adverts here are the game's own panels;
/// requests arriving while one is on screen wait their turn in order. Whether an advert shows
/// at all is up to <see cref="Policy"/>.
/// </summary>
public sealed partial class AdsManager : Component
{
    public static AdsManager? instance;

    /// <summary>Label of the latest interstitial request.</summary>
    public static string forceAdsPosition = "";

    /// <summary>Label of the latest rewarded request.</summary>
    public static string rewardAdsPosition = "";

    // Set by the builder.
    public AdvertPanel? _advertPanel;
    public Toast? _toast;

    /// <summary>Decides whether an advert should show now; replaced by the remote configuration.</summary>
    public IAdvertPolicy? Policy;

    private readonly Queue<AdvertRequest> _waiting = new();
    private AdvertRequest _current;
    private bool _interstitialLoaded;
    private AnalyticsLog _analytics = null!;
    private Action<bool> _onPanelClosed = null!;

    /// <summary>An advert panel is on screen.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>Requests waiting behind the advert on screen.</summary>
    public int WaitingCount => _waiting.Count;

    protected override void Awake()
    {
        if (!PersistentSingleton.Claim(ref instance, this)) return;
        _analytics = new AnalyticsLog(GameOptions.For(Runtime).DataDirectory, Log);
        _onPanelClosed = OnPanelClosed;
        Policy ??= new CooldownAdvertPolicy(SaveKeys.TimeWaitAds.Read(Store), Time.RealTime, SaveKeys.IsCoolDownFirst.IsSet(Store));
        _advertPanel?.GameObject.SetActive(false);
        _toast?.GameObject.SetActive(false);
    }

    /// <summary>The live manager of this runtime, or null (a manager left by another runtime does not count).</summary>
    public static AdsManager? For(Runtime runtime) => PersistentSingleton.Live(instance, runtime);

    protected override void Start() => LoadInterstitial();

    protected override void OnDestroy() => PersistentSingleton.Release(ref instance, this);

    /// <summary>Offers an interstitial at a trigger point; the continuation runs once, whatever happens.</summary>
    public void ShowInterstial(PositionAds position, Action? continuation, string label)
    {
        forceAdsPosition = label;
        Enqueue(new AdvertRequest(AdvertKind.Interstitial, position, continuation, label));
    }

    /// <summary>Offers a rewarded video; the continuation runs once if the reward is earned, else never.</summary>
    public void ShowRewardVideo(Action? continuation, string label)
    {
        rewardAdsPosition = label;
        Enqueue(new AdvertRequest(AdvertKind.Rewarded, default, continuation, label));
    }

    /// <summary>
    /// Takes back requests still waiting for their turn that would run <paramref name="continuation"/>:
    /// what the player has just walked away from must not happen after the advert in front.
    /// </summary>
    public void Withdraw(Action continuation)
    {
        int n = _waiting.Count;
        for (int i = 0; i < n; i++)
        {
            var request = _waiting.Dequeue();
            if (request.Continuation != continuation) _waiting.Enqueue(request);
        }
    }

    /// <summary>Has an interstitial ready if the network allows (our adverts load at once).</summary>
    public void LoadInterstitial()
    {
        if (_interstitialLoaded) return;
        if (!CheckInternet())
        {
            LogAnalyticsEvent("InterstitialAdLoadFailedEvent");
            return;
        }
        _interstitialLoaded = true;
        LogAnalyticsEvent("InterstitialAdLoadedEvent");
    }

    /// <summary>Whether the device reports any network.</summary>
    public bool CheckInternet() => Platform.IsNetworkReachable;

    public void ShowToast(string text)
    {
        Log.Info("toast: " + text);
        _toast?.Show(text);
    }

    public void LogAnalyticsEvent(string name)
    {
        Log.Debug("analytics: " + name);
        _analytics.Append(name, DateTime.UtcNow);
    }

    private void Enqueue(AdvertRequest request)
    {
        _waiting.Enqueue(request);
        ServeWaiting();
    }

    /// <summary>Serves waiting requests in order until one puts a panel on screen.</summary>
    private void ServeWaiting()
    {
        while (!IsShowing && _waiting.Count > 0)
        {
            var request = _waiting.Dequeue();
            if (request.Kind == AdvertKind.Interstitial) ServeInterstitial(request);
            else ServeRewarded(request);
        }
    }

    private void ServeInterstitial(AdvertRequest request)
    {
        var policy = Policy!;
        if (!policy.ShouldShowInterstitial(request.Position, Time.RealTime))
        {
            Log.Debug("Show Ads - Time out");
            Run(request.Continuation);
            return;
        }
        LoadInterstitial();
        if (!_interstitialLoaded || _advertPanel == null)
        {
            LogAnalyticsEvent(CheckInternet() ? "InterstitialNotReady_InternetReady" : "InterstitialNotReady_InternetNotReady");
            LogAnalyticsEvent("InterstitialNotReady");
            Run(request.Continuation);
            return;
        }
        _interstitialLoaded = false;
        Open(request);
    }

    private void ServeRewarded(AdvertRequest request)
    {
        if (!CheckInternet() || _advertPanel == null || !Policy!.ShouldShowRewarded(Time.RealTime))
        {
            ShowToast("No internet connection!");
            LogAnalyticsEvent(CheckInternet() ? "RewardedVideoAdNotReady_InternetReady" : "RewardedVideoAdNotReady_InternetNotReady");
            LogAnalyticsEvent("RewardedVideoAdNotReady");
            return;
        }
        Open(request);
    }

    private void Open(AdvertRequest request)
    {
        _current = request;
        IsShowing = true;
        Policy!.OnShown(request.Kind, Time.RealTime);
        LogAnalyticsEvent(request.Kind == AdvertKind.Interstitial ? "InterAdDisplayed_" + request.Label : "RewardedVideoAdDisplayedEvent");
        _advertPanel!.Open(request.Kind, _onPanelClosed);
    }

    private void OnPanelClosed(bool completed)
    {
        var request = _current;
        _current = default;
        IsShowing = false;
        Policy!.OnClosed(request.Kind, completed, Time.RealTime);
        if (request.Kind == AdvertKind.Interstitial)
        {
            LogAnalyticsEvent("InterAdClosedEvent");
            LogAnalyticsEvent("InterAdClosed_" + request.Label);
            Run(request.Continuation);
            LoadInterstitial();
        }
        else if (completed)
        {
            LogAnalyticsEvent("RewardedVideoAdRewardedEvent");
            LogAnalyticsEvent("RewardAdEvent_" + request.Label);
            Run(request.Continuation);
        }
        else
        {
            LogAnalyticsEvent("RewardedVideoAdDismissedEvent");
        }
        ServeWaiting();
    }

    /// <summary>A failing continuation is the caller's fault; it must not stall the requests behind it.</summary>
    private void Run(Action? continuation)
    {
        if (continuation == null) return;
        try
        {
            continuation();
        }
        catch (Exception ex) when (!Runtime.RethrowComponentExceptions)
        {
            Log.Error($"advert continuation failed: {ex}");
        }
    }
}
