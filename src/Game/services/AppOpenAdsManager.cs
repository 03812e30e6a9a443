using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Services;

/// <summary>
/// The second, simulated advertising SDK: an app-open advert on the splash and whenever the
/// player comes back to the game after it lost focus, and a rewarded video the ad manager falls
/// back on. The very first opportunity after installing only records that the game was opened.
/// App-open adverts wait while another advert is on screen (<see cref="appceptShowAds"/>) and
/// are allowed again a few seconds after it closes.
/// </summary>
public sealed class AppOpenAdsManager : Component
{
    /// <summary>Real seconds after an advert closes before an app-open advert may show again.</summary>
    public const float ReallowSeconds = 5f;

    /// <summary>Real seconds between tries after a failed load (both units).</summary>
    public const float RetrySeconds = 5f;

    /// <summary>Real seconds the simulated SDK takes to start and hand over its first app-open advert.</summary>
    public const float FirstLoadSeconds = 1f;

    public static AppOpenAdsManager? instance;

    public readonly SimulatedAdUnit AppOpen = new(MediationSettings.AppOpenUnit, RetrySeconds);
    public readonly SimulatedAdUnit Rewarded = new(MediationSettings.SecondRewardedUnit, RetrySeconds);

    public bool isShowingAd;

    /// <summary>App-open adverts are allowed now; the ad manager clears it while its own advert shows.</summary>
    public bool appceptShowAds = true;

    public string rewardedPosition = "";

    private Action? _rewardedAction;
    private double? _reallowAt;
    private double? _firstLoadAt;
    private Action<bool> _onAppOpenClosed = null!;
    private Action<bool> _onRewardedClosed = null!;

    public static AppOpenAdsManager? For(Runtime runtime) => PersistentSingleton.Live(instance, runtime);

    /// <summary>A rewarded video of this SDK is loaded.</summary>
    public bool RewardedIsReady => Rewarded.IsReady;

    protected override void Awake()
    {
        if (!PersistentSingleton.Claim(ref instance, this)) return;
        _onAppOpenClosed = OnAppOpenClosed;
        _onRewardedClosed = OnRewardedClosed;
    }

    protected override void Start()
    {
        _firstLoadAt = Time.RealTime + FirstLoadSeconds;
        LoadReward();
        Log.Debug("Open_Ads : Start");
    }

    protected override void OnDestroy() => PersistentSingleton.Release(ref instance, this);

    protected override void Update()
    {
        double now = Time.RealTime;
        if (_firstLoadAt is { } first && now >= first - 1e-6)
        {
            _firstLoadAt = null;
            LoadAd();
        }
        if (AppOpen.RetryDue(now)) LoadAd();
        if (Rewarded.RetryDue(now)) LoadReward();
        if (_reallowAt is { } at && now >= at - 1e-6)
        {
            _reallowAt = null;
            appceptShowAds = true;
        }
    }

    /// <summary>Coming back to the game offers an app-open advert; leaving does nothing.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused) return;
        ShowAdIfAvailable();
        Log.Debug("Open_Ads : Pause");
    }

    private bool LoadsFail => !Platform.IsNetworkReachable;

    public void LoadAd()
    {
        if (AppOpen.IsReady) return;
        if (AppOpen.Load(Time.RealTime, LoadsFail) == LoadOutcome.Failed)
        {
            Log.Debug("Failed to load the ad. (reason: no network)");
            return;
        }
        if (Runtime.ActiveScene?.Name == SceneNames.Splash) ShowAdIfAvailable();
    }

    public void LoadReward()
    {
        if (Rewarded.IsReady) return;
        if (Rewarded.Load(Time.RealTime, LoadsFail) == LoadOutcome.Failed)
            Log.Debug("HandleRewardedAdFailedToLoad event received with message: no network");
        else
            Log.Debug("HandleRewardedAdLoaded event received");
    }

    /// <summary>Allows app-open adverts again once <see cref="ReallowSeconds"/> have passed.</summary>
    public void AppceptShowAds() => _reallowAt = Time.RealTime + ReallowSeconds;

    /// <summary>
    /// Shows the loaded app-open advert if allowed. The first opportunity after installing shows
    /// nothing and only records the first opening; later ones need the remote switch.
    /// </summary>
    public void ShowAdIfAvailable()
    {
        var store = Store;
        bool opened = SaveKeys.FirstOpenAds.IsSet(store);
        if (AppOpen.IsReady && !isShowingAd && appceptShowAds)
        {
            if (opened)
            {
                if (RemoteConfigControl.For(Runtime) is not { isShowOpenAds: not 0 }) return;
                if (AdsManager.For(Runtime) is not { } ads || !ads.Present(AdvertKind.AppOpen, _onAppOpenClosed)) return;
                AppOpen.Consume();
                isShowingAd = true;
                appceptShowAds = false;
                Log.Debug("Displayed app open ad");
                ads.LogPaidImpression(MediationSettings.AppOpenUnit, "APP_OPEN", "Ragbrawl House Ads", 0.003);
                return;
            }
        }
        else if (opened)
        {
            return;
        }
        SaveKeys.FirstOpenAds.Write(store, 1);
    }

    private void OnAppOpenClosed(bool completed)
    {
        isShowingAd = false;
        LoadAd();
        AppceptShowAds();
        if (Runtime.ActiveScene?.Name == SceneNames.Splash) FindObjectOfType<SplashScreen>()?.Leave();
    }

    /// <summary>Shows this SDK's rewarded video; the continuation runs once if the reward is earned.</summary>
    public void ShowSecondaryRewardAds(Action? continuation, string label)
    {
        _rewardedAction = continuation;
        rewardedPosition = label;
        appceptShowAds = false;
        var ads = AdsManager.For(Runtime);
        if (Rewarded.IsReady && ads != null && ads.Present(AdvertKind.Rewarded, _onRewardedClosed))
        {
            Rewarded.Consume();
            ads.LogPaidImpression(MediationSettings.SecondRewardedUnit, "REWARDED", "Ragbrawl House Ads", 0.01);
            return;
        }
        _rewardedAction = null;
        ads?.ShowToast(Localisation.ResourceManager.Text(Runtime, "toast_connect_for_reward"));
        AppceptShowAds();
    }

    private void OnRewardedClosed(bool completed)
    {
        var action = _rewardedAction;
        _rewardedAction = null;
        var ads = AdsManager.For(Runtime);
        if (completed)
        {
            ads?.Run(action);
            ads?.LogAnalyticsEvent("RewardAdEvent_" + rewardedPosition);
        }
        LoadReward();
        AppceptShowAds();
    }
}
