using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Services;

/// <summary>
/// The one door to adverts, analytics and toasts. Callers hand over a continuation and go on
/// in it: it runs exactly once, after the advert closes or at once when none is shown (for a
/// rewarded video: only when the reward was earned). Adverts here are the game's own panels,
/// fed by a simulated mediation SDK whose loads fail without network or when the remote
/// configuration says so, and retry with a back-off. Requests arriving while an advert is on
/// screen wait their turn in order. Whether an interstitial shows at all is up to the remote
/// trigger switches (<see cref="dataShowAds"/>) and the pacing of <see cref="Policy"/>.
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
    public AdvertBanner? _banner;

    /// <summary>Decides whether an interstitial may show now (the cool-down).</summary>
    public IAdvertPolicy? Policy;

    /// <summary>Per-trigger switches; a trigger fires only when listed with a non-zero value.</summary>
    public Dictionary<PositionAds, int> dataShowAds = new();

    public readonly SimulatedAdUnit Interstitials = new(MediationSettings.InterstitialUnit);
    public readonly SimulatedAdUnit RewardedVideos = new(MediationSettings.RewardedUnit);
    public readonly SimulatedAdUnit Banners = new(MediationSettings.BannerUnit);

    /// <summary>The banner view exists (its first load succeeded).</summary>
    public bool isCreateBanner;

    /// <summary>The banner is on screen.</summary>
    public bool isInit;

    /// <summary>State of the manual banner toggle.</summary>
    public bool isBannerShowing = true;

    private readonly Queue<AdvertRequest> _waiting = new();
    private AdvertRequest _current;
    private Action<bool>? _presented;
    private AnalyticsLog _analytics = null!;
    private Action<bool> _onPanelClosed = null!;
    private Action<bool> _onOwnAdvertClosed = null!;

    /// <summary>An advert panel is on screen.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>Requests waiting behind the advert on screen.</summary>
    public int WaitingCount => _waiting.Count;

    public int interstitialRetryAttempt => Interstitials.RetryAttempt;
    public int rewardedRetryAttempt => RewardedVideos.RetryAttempt;
    public int bannerRetryAttempt => Banners.RetryAttempt;

    protected override void Awake()
    {
        if (!PersistentSingleton.Claim(ref instance, this)) return;
        _analytics = new AnalyticsLog(GameOptions.For(Runtime).DataDirectory, Log);
        _onPanelClosed = OnPanelClosed;
        _onOwnAdvertClosed = OnOwnAdvertClosed;
        var config = Config;
        int wait = config?.time_wait_ads ?? SaveKeys.TimeWaitAds.Read(Store);
        bool coolDownFirst = config != null ? config.isCoolDownFirst != 0 : SaveKeys.IsCoolDownFirst.IsSet(Store);
        Policy ??= new CooldownAdvertPolicy(wait, Time.RealTime, coolDownFirst);
        InitDataShow(config?.dataShowAds ?? AdvertSwitches.Default);
        _advertPanel?.GameObject.SetActive(false);
        _toast?.GameObject.SetActive(false);
        _banner?.GameObject.SetActive(false);
    }

    /// <summary>The live manager of this runtime, or null (a manager left by another runtime does not count).</summary>
    public static AdsManager? For(Runtime runtime) => PersistentSingleton.Live(instance, runtime);

    private RemoteConfigControl? Config => RemoteConfigControl.For(Runtime);

    /// <summary>The simulated mediation SDK fails its loads: no network, or the remote test switch.</summary>
    public bool LoadsFail => !CheckInternet() || Config is { simulateLoadFailures: true };

    protected override void Start()
    {
        LoadInterstitial();
        LoadRewardedAd();
        DelayInitBanner();
    }

    protected override void Update()
    {
        double now = Time.RealTime;
        if (Interstitials.RetryDue(now)) LoadInterstitial();
        if (RewardedVideos.RetryDue(now)) LoadRewardedAd();
        if (Banners.RetryDue(now)) DelayInitBanner();
    }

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

    /// <summary>Asks for an interstitial unless one is ready or a retry after a failure is pending.</summary>
    public void LoadInterstitial()
    {
        if (Interstitials.IsReady || (Interstitials.RetryAt != null && !Interstitials.RetryDue(Time.RealTime))) return;
        if (Interstitials.Load(Time.RealTime, LoadsFail) == LoadOutcome.Failed)
        {
            LogAnalyticsEvent("InterstitialAdLoadFailedEvent");
            Log.Debug($"Interstitial Load Fail = {FailureText}; retry {Interstitials.RetryAttempt} in {SimulatedAdUnit.BackOffSeconds(Interstitials.RetryAttempt)} s");
            return;
        }
        LogAnalyticsEvent("InterstitialAdLoadedEvent");
    }

    public void LoadRewardedAd()
    {
        if (RewardedVideos.IsReady || (RewardedVideos.RetryAt != null && !RewardedVideos.RetryDue(Time.RealTime))) return;
        LogAnalyticsEvent(RewardedVideos.Load(Time.RealTime, LoadsFail) == LoadOutcome.Failed
            ? "RewardedVideoAdLoadFailedEvent"
            : "RewardedVideoAdLoadSuccessEvent");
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

    /// <summary>The impression of an advert that went on screen, as the analytics service expects it.</summary>
    public void LogPaidImpression(string unit, string format, string network, double revenue)
    {
        Log.Debug($"analytics: paid_ad_impression {format} {unit}");
        _analytics.Append("paid_ad_impression", DateTime.UtcNow, new PaidImpression(unit, format, network, "usd", revenue));
    }

    // ----- remote configuration -------------------------------------------------------------

    /// <summary>Takes the trigger switches; a table that cannot be read leaves the current one.</summary>
    public void InitDataShow(string json)
    {
        if (AdvertSwitches.TryParse(json, out var table, out string error)) dataShowAds = table;
        else Log.Warning($"dataShowAds refused ({error}); keeping the current switches");
    }

    /// <summary>Remote values arrived: show or hide the banner to match.</summary>
    public void CallEndLoad()
    {
        bool wanted = BannerWanted;
        if (wanted && !isInit) ShowBanner();
        else if (!wanted && isInit) HideBanner();
    }

    /// <summary>Starts the cool-down (with the current remote length) unless one is running.</summary>
    public void SetAdsInterval() => Policy!.RestartCooldown(Config?.time_wait_ads ?? SaveKeys.TimeWaitAds.Read(Store), Time.RealTime);

    /// <summary>Ends the cool-down: the next interstitial may show at once.</summary>
    public void SetAdsIntervalTrue() => Policy!.EndCooldown(Time.RealTime);

    // ----- banner ---------------------------------------------------------------------------

    private bool BannerWanted => (Config?.isShowBanner ?? (SaveKeys.IsShowBanner.IsSet(Store) ? 1 : 0)) != 0;

    /// <summary>Creates the banner view once its advert has loaded; a failed load retries with a back-off.</summary>
    public void DelayInitBanner()
    {
        if (isCreateBanner || (Banners.RetryAt != null && !Banners.RetryDue(Time.RealTime))) return;
        if (Banners.Load(Time.RealTime, LoadsFail) == LoadOutcome.Failed)
        {
            LogAnalyticsEvent("BannerAdLoadFailedEvent");
            return;
        }
        LogAnalyticsEvent("BannerAdLoadedEvent");
        isCreateBanner = true;
        ShowBanner();
    }

    public void ShowBanner()
    {
        if (!BannerWanted || isInit || !isCreateBanner || !isBannerShowing) return;
        isInit = true;
        _banner?.GameObject.SetActive(true);
        LogPaidImpression(MediationSettings.BannerUnit, "BANNER", SimulatedNetwork, 0.0004);
    }

    public void HideBanner()
    {
        isInit = false;
        _banner?.GameObject.SetActive(false);
    }

    public void ToggleBannerVisibility()
    {
        isBannerShowing = !isBannerShowing;
        if (isBannerShowing) ShowBanner();
        else HideBanner();
    }

    // ----- serving requests -----------------------------------------------------------------

    private const string SimulatedNetwork = "Ragbrawl House Ads";

    private string FailureText => CheckInternet() ? "simulated load failure" : "no network";

    private bool IsSwitchedOn(PositionAds position) => dataShowAds.TryGetValue(position, out int value) && value != 0;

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
        if (!IsSwitchedOn(request.Position))
        {
            Run(request.Continuation);
            return;
        }
        if (!Policy!.ShouldShowInterstitial(request.Position, Time.RealTime))
        {
            Log.Debug("Show Ads - Time out");
            Run(request.Continuation);
            return;
        }
        LoadInterstitial();
        if (!Interstitials.IsReady || _advertPanel == null)
        {
            LogAnalyticsEvent(CheckInternet() ? "InterstitialNotReady_InternetReady" : "InterstitialNotReady_InternetNotReady");
            LogAnalyticsEvent("InterstitialNotReady");
            Log.Debug("Check Show Intertitial = ads not ready");
            Run(request.Continuation);
            return;
        }
        Interstitials.Consume();
        Open(request, MediationSettings.InterstitialUnit, "INTER");
    }

    private void ServeRewarded(AdvertRequest request)
    {
        if (_advertPanel != null && RewardedVideos.IsReady && Policy!.ShouldShowRewarded(Time.RealTime))
        {
            RewardedVideos.Consume();
            Open(request, MediationSettings.RewardedUnit, "REWARDED");
            LogAnalyticsEvent("RewardedVideoAdDisplayedEvent");
            return;
        }
        if (_advertPanel != null && AppOpenAdsManager.For(Runtime) is { } second && second.RewardedIsReady && Policy!.ShouldShowRewarded(Time.RealTime))
        {
            second.ShowSecondaryRewardAds(request.Continuation, request.Label);
            return;
        }
        ShowToast(Localisation.ResourceManager.Text(Runtime, "toast_no_internet"));
        LogAnalyticsEvent(CheckInternet() ? "RewardedVideoAdNotReady_InternetReady" : "RewardedVideoAdNotReady_InternetNotReady");
        LogAnalyticsEvent("RewardedVideoAdNotReady");
    }

    private void Open(AdvertRequest request, string unit, string format)
    {
        _current = request;
        if (AppOpenAdsManager.For(Runtime) is { } appOpen) appOpen.appceptShowAds = false;
        Present(request.Kind, _onOwnAdvertClosed);
        if (request.Kind == AdvertKind.Interstitial) LogAnalyticsEvent("InterAdDisplayed_" + request.Label);
        LogPaidImpression(unit, format, SimulatedNetwork, request.Kind == AdvertKind.Interstitial ? 0.004 : 0.012);
    }

    /// <summary>
    /// Puts an advert panel on screen for either SDK; requests arriving meanwhile wait. The
    /// caller hears how it ended (true: it ran to its end) before the waiting requests are served.
    /// </summary>
    public bool Present(AdvertKind kind, Action<bool> onClosed)
    {
        if (IsShowing || _advertPanel == null) return false;
        IsShowing = true;
        _presented = onClosed;
        Policy!.OnShown(kind, Time.RealTime);
        _advertPanel.Open(kind, _onPanelClosed);
        return true;
    }

    private void OnPanelClosed(bool completed)
    {
        var done = _presented!;
        _presented = null;
        IsShowing = false;
        Policy!.OnClosed(_advertPanel!.Kind, completed, Time.RealTime);
        done(completed);
        ServeWaiting();
    }

    private void OnOwnAdvertClosed(bool completed)
    {
        var request = _current;
        _current = default;
        AppOpenAdsManager.For(Runtime)?.AppceptShowAds();
        if (request.Kind == AdvertKind.Interstitial)
        {
            Run(request.Continuation);
            LoadInterstitial();
            LogAnalyticsEvent("InterAdClosedEvent");
            LogAnalyticsEvent("InterAdClosed_" + request.Label);
            return;
        }
        LoadRewardedAd();
        if (completed)
        {
            LogAnalyticsEvent("RewardedVideoAdRewardedEvent");
            LogAnalyticsEvent("RewardAdEvent_" + request.Label);
            Run(request.Continuation);
            // The service counts the payout as its own rewarded event.
            LogAnalyticsEvent("RewardedVideoAdRewardedEvent");
        }
        else
        {
            LogAnalyticsEvent("RewardedVideoAdDismissedEvent");
        }
    }

    /// <summary>A failing continuation is the caller's fault; it must not stall the requests behind it.</summary>
    internal void Run(Action? continuation)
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
