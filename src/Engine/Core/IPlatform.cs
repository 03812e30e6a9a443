namespace Ragbrawl.Engine;

/// <summary>
/// What the device offers the game beyond the engine: its language, network reachability,
/// opening the game's own fixed web addresses, and quitting.
/// </summary>
public interface IPlatform
{
    /// <summary>The device language as an English name ("German", "English", ...).</summary>
    string DeviceLanguage { get; }

    bool IsNetworkReachable { get; }

    /// <summary>The application identifier used in store addresses.</summary>
    string ApplicationId { get; }

    /// <summary>Opens an address that the game built itself; never pass data through to a shell.</summary>
    void OpenUrl(string url);

    void Quit();

    /// <summary>The device's local date and time (daily rewards count calendar days in it).</summary>
    DateTime LocalNow => DateTime.Now;
}

/// <summary>A platform for tests and headless runs: records what was asked of it.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string DeviceLanguage { get; set; } = "English";
    public bool IsNetworkReachable { get; set; } = true;
    public string ApplicationId { get; set; } = "com.ragbrawl.game";
    public List<string> OpenedUrls { get; } = new();
    public bool QuitRequested { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);
    public void Quit() => QuitRequested = true;
    /// <summary>The clock the game sees; tests set their own.</summary>
    public Func<DateTime> Clock { get; set; } = static () => DateTime.Now;
    public DateTime LocalNow => Clock();
}
