using System.Text.Json;

namespace Ragbrawl.Game.Services;

/// <summary>
/// Analytics events as JSON lines (<c>{"event":"...","time":"...Z"}</c>) appended to
/// analytics.jsonl in the data folder. Without a data folder nothing is written; a failed
/// write is logged once per failure and never reaches the game.
/// </summary>
public sealed class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";

    private readonly Log _log;

    public AnalyticsLog(string? dataDirectory, Log log)
    {
        _log = log;
        FilePath = dataDirectory == null ? null : Path.Combine(dataDirectory, FileName);
    }

    /// <summary>Where events go; null when the game runs without files.</summary>
    public string? FilePath { get; }

    public void Append(string eventName, DateTime utcNow)
    {
        if (FilePath == null) return;
        try
        {
            var line = JsonSerializer.Serialize(new AnalyticsEvent(eventName, utcNow.ToUniversalTime().ToString("O")), AnalyticsJson.Default.AnalyticsEvent);
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            File.AppendAllText(FilePath, line + "\n");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            _log.Error($"analytics event '{eventName}' could not be written to {FilePath}: {ex.Message}");
        }
    }
}
