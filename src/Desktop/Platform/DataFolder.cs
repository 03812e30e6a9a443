namespace Ragbrawl.Desktop.Platform;

/// <summary>Where the game keeps its saved data and log: the folder given, else the XDG user data folder.</summary>
public static class DataFolder
{
    public const string AppFolderName = "ragbrawl";
    public const string StoreFileName = "prefs.json";
    public const string LogFileName = "ragbrawl.log";

    /// <summary>
    /// The folder to use, as a full path: <paramref name="explicitDir"/> when given, else
    /// <c>$XDG_DATA_HOME/ragbrawl</c> (only an absolute XDG_DATA_HOME counts, as the XDG rules say),
    /// else <c>~/.local/share/ragbrawl</c>. Null when there is no home folder either.
    /// </summary>
    public static string? Resolve(string? explicitDir, Func<string, string?> environment)
    {
        if (!string.IsNullOrEmpty(explicitDir)) return Path.GetFullPath(explicitDir);
        string? xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg)) return Path.Combine(xdg, AppFolderName);
        string? home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return string.IsNullOrEmpty(home) ? null : Path.Combine(home, ".local", "share", AppFolderName);
    }

    /// <summary>Creates the folder when missing; the error text when it cannot.</summary>
    public static string? Ensure(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"cannot create the data folder '{folder}': {ex.Message}";
        }
    }
}
