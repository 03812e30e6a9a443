namespace Ragbrawl.Desktop.Platform;

/// <summary>
/// What the desktop offers the game: the language chosen at start, network reachability as a
/// setting, opening the game's own web addresses, and quitting (the host's loop watches
/// <see cref="QuitRequested"/>).
/// </summary>
public sealed class DesktopPlatform(string deviceLanguage, bool networkReachable, Log log, IUrlLauncher launcher) : IPlatform
{
    public const string GameApplicationId = "com.ragbrawl.game";

    public string DeviceLanguage { get; } = deviceLanguage;
    public bool IsNetworkReachable { get; } = networkReachable;
    public string ApplicationId => GameApplicationId;
    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Web addresses open in the browser; store addresses (market://) have no store to go to on
    /// this desktop and are only logged; anything else is refused.
    /// </summary>
    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
        {
            log.Warning($"refused to open '{url}': not an absolute address");
            return;
        }
        switch (address.Scheme)
        {
            case "http":
            case "https":
                log.Info($"opening {address.AbsoluteUri}");
                launcher.Launch(address);
                break;
            case "market":
                log.Info($"store page asked for ({address.OriginalString}); there is no store on this desktop");
                break;
            default:
                log.Warning($"refused to open '{url}': only web and store addresses are opened");
                break;
        }
    }

    public void Quit() => QuitRequested = true;
}
