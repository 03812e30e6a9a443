using System.Collections;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Services;

/// <summary>
/// The advert-pacing values. At start the values stored by the previous run apply (defaults on
/// a first launch); after a short simulated fetch, remote-config.json in the data folder is read
/// over them, the result is stored for the next launch and pushed into the ad manager. Without
/// network the fetch fails and the stored values stand. Bad values never reach the game: each is
/// refused with a warning and its last known value kept.
/// </summary>
public sealed class RemoteConfigControl : Component
{
    public const string FileName = "remote-config.json";

    /// <summary>Real seconds the simulated service takes to answer.</summary>
    public const float FetchDelaySeconds = 1.5f;

    public static RemoteConfigControl? instance;

    public int time_wait_ads = RemoteValues.Defaults.TimeWaitAds;
    public int isShowBanner;
    public int isCoolDownFirst;
    public int isShowOpenAds;
    public string dataShowAds = AdvertSwitches.Default;

    /// <summary>Our test switch from the file: the mediation SDK fails every load.</summary>
    public bool simulateLoadFailures;

    public bool isDataFetched;
    public bool isRemoteInitialized;

    /// <summary>Runs after every completed fetch, successful or not.</summary>
    public Action? OnFetchDone;

    public static RemoteConfigControl? For(Runtime runtime) => PersistentSingleton.Live(instance, runtime);

    public RemoteValues Values => new(time_wait_ads, isShowBanner, isCoolDownFirst, isShowOpenAds, dataShowAds, simulateLoadFailures);

    protected override void Awake()
    {
        if (!PersistentSingleton.Claim(ref instance, this)) return;
        LoadStored();
    }

    protected override void Start() => StartCoroutine(Fetch());

    protected override void OnDestroy() => PersistentSingleton.Release(ref instance, this);

    private void LoadStored()
    {
        var store = Store;
        // The stored text went through the same checks before it was written, but the store is a
        // file the player can edit.
        string switches = SaveKeys.DataShowAds.Read(store, dataShowAds);
        if (!AdvertSwitches.TryParse(switches, out _, out string error))
        {
            Log.Warning($"stored dataShowAds refused ({error}); using the default table");
            switches = dataShowAds;
        }
        SetValues(RemoteValues.Defaults with
        {
            TimeWaitAds = Math.Clamp(SaveKeys.TimeWaitAds.Read(store), 0, RemoteValues.MaxTimeWaitAds),
            IsShowBanner = SaveKeys.IsShowBanner.IsSet(store) ? 1 : 0,
            IsCoolDownFirst = SaveKeys.IsCoolDownFirst.IsSet(store) ? 1 : 0,
            IsShowOpenAds = SaveKeys.IsShowOpenAds.IsSet(store) ? 1 : 0,
            DataShowAds = switches,
        });
        Log.Info("RemoteConfig configured and ready!");
        isRemoteInitialized = true;
    }

    private IEnumerator Fetch()
    {
        yield return Wait.ForRealSeconds(FetchDelaySeconds);
        if (!Platform.IsNetworkReachable)
        {
            Log.Info("Fetch encountered an error.");
            Log.Info("Fetch failed for unknown reason");
        }
        else
        {
            Log.Info("Fetch completed successfully!");
            Apply(ReadFile());
        }
        OnFetchDone?.Invoke();
    }

    /// <summary>The file over the known values; no file means the service has nothing new.</summary>
    private RemoteValues ReadFile()
    {
        var known = Values;
        var folder = GameOptions.For(Runtime).DataDirectory;
        if (folder == null) return known;
        var path = Path.Combine(folder, FileName);
        string text;
        try
        {
            if (!File.Exists(path)) return known;
            text = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"remote configuration could not be read ({ex.Message}); keeping the last known values");
            return known;
        }
        return RemoteValues.Merge(known, text, Log.Warning);
    }

    /// <summary>Takes fetched values: stores them for the next launch and hands them to the ad manager.</summary>
    public void Apply(RemoteValues values)
    {
        SetValues(values);
        Log.Info($"Remote data loaded and ready (last fetch time {DateTime.UtcNow:O}).");
        var store = Store;
        SaveKeys.TimeWaitAds.Write(store, time_wait_ads);
        SaveKeys.IsShowBanner.Write(store, isShowBanner);
        SaveKeys.IsCoolDownFirst.Write(store, isCoolDownFirst);
        SaveKeys.IsShowOpenAds.Write(store, isShowOpenAds);
        SaveKeys.DataShowAds.Write(store, dataShowAds);
        isDataFetched = true;
        if (AdsManager.For(Runtime) is not { } ads) return;
        ads.InitDataShow(dataShowAds);
        ads.CallEndLoad();
        if (isCoolDownFirst != 0) ads.SetAdsIntervalTrue();
        else ads.SetAdsInterval();
    }

    private void SetValues(RemoteValues v)
    {
        time_wait_ads = v.TimeWaitAds;
        isShowBanner = v.IsShowBanner;
        isCoolDownFirst = v.IsCoolDownFirst;
        isShowOpenAds = v.IsShowOpenAds;
        dataShowAds = v.DataShowAds;
        simulateLoadFailures = v.FailLoads;
    }
}
