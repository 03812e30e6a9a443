using System.Text.Json;

namespace Ragbrawl.Game.Services;

/// <summary>
/// Analytics events as JSON lines (<c>{"event":"...","time":"...Z"}</c>) appended to
/// analytics.jsonl in the data folder. Once the file reaches <see cref="RotateBytes"/> it is
/// moved to analytics.1.jsonl (replacing the older one) and a fresh file begins, so a long-lived
/// install keeps at most two files. Without a data folder nothing is written; a failed write is
/// logged and never reaches the game.
/// </summary>
public sealed class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";
    public const string RotatedFileName = "analytics.1.jsonl";
    public const long RotateBytes = 1024 * 1024;

    private readonly Log _log;

    public AnalyticsLog(string? dataDirectory, Log log)
    {
        _log = log;
        FilePath = dataDirectory == null ? null : Path.Combine(dataDirectory, FileName);
        RotatedPath = dataDirectory == null ? null : Path.Combine(dataDirectory, RotatedFileName);
    }

    /// <summary>Where events go; null when the game runs without files.</summary>
    public string? FilePath { get; }

    public string? RotatedPath { get; }

    public void Append(string eventName, DateTime utcNow, PaidImpression? parameters = null)
    {
        if (FilePath == null) return;
        try
        {
            var line = JsonSerializer.Serialize(new AnalyticsEvent(eventName, utcNow.ToUniversalTime().ToString("O"), parameters), AnalyticsJson.Default.AnalyticsEvent);
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            var info = new FileInfo(FilePath);
            if (info.Exists && info.Length >= RotateBytes) File.Move(FilePath, RotatedPath!, overwrite: true);
            File.AppendAllText(FilePath, line + "\n");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            _log.Error($"analytics event '{eventName}' could not be written to {FilePath}: {ex.Message}");
        }
    }
}
