/*
 * Gives the advert tests a throwaway data folder and short moves on the runtime. A test writes the
 * remote configuration into the folder before starting the game on it, and reads the analytics
 * lines back afterwards; disposing deletes the folder with its contents.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Services;

namespace Ragbrawl.Game.Tests;

/// <summary>A data folder of its own, removed afterwards; and the moves the advert tests share.</summary>
internal sealed class TempDataFolder : IDisposable
{
    /// <summary>
    /// Path is already set here, since property initialisers run before the constructor body.
    /// </summary>
    public TempDataFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "ragbrawl-adverts-" + Guid.NewGuid().ToString("N"));

    public void WriteRemoteConfig(string json) => File.WriteAllText(System.IO.Path.Combine(Path, RemoteConfigControl.FileName), json);

    /// <summary>
    /// One string per logged line; no log file yet counts as no events.
    /// </summary>
    public string[] AnalyticsEvents() =>
        File.Exists(System.IO.Path.Combine(Path, AnalyticsLog.FileName))
            ? File.ReadAllLines(System.IO.Path.Combine(Path, AnalyticsLog.FileName))
            : Array.Empty<string>();

    public void Dispose()
    {
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}

internal static class AdvertTest
{
    public static RemoteConfigControl Config(this Runtime rt) => RemoteConfigControl.For(rt) ?? throw new InvalidOperationException("no remote configuration");

    public static AppOpenAdsManager AppOpen(this Runtime rt) => AppOpenAdsManager.For(rt) ?? throw new InvalidOperationException("no app-open manager");

    /// <summary>Lets the simulated fetch answer.</summary>
    public static void Fetch(this Runtime rt) => rt.Seconds(RemoteConfigControl.FetchDelaySeconds + 0.1f);

    /// <summary>Watches the advert on screen to its end and closes it.</summary>
    public static void WatchAdvert(this Runtime rt)
    {
        // The wait is the rewarded length for whatever kind of advert is showing; the panel must
        // exist already.
        var panel = rt.Ads()._advertPanel!;
        rt.Seconds(AdvertPanel.RewardedSeconds + 0.1f);
        panel.Close();
    }
}
