namespace Ragbrawl.Engine;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>Receives the lines of the debug log.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>
/// The engine's debug log: plain text lines with a level. Lines go to every sink; the last few
/// hundred are kept in memory so tests and the debug overlay can read them.
/// </summary>
public sealed class Log
{
    private const int Keep = 256;
    private readonly List<ILogSink> _sinks = new();
    private readonly Queue<(LogLevel Level, string Message)> _recent = new();

    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>The kept lines, oldest first (a copy: lines may arrive from another thread meanwhile).</summary>
    public IEnumerable<(LogLevel Level, string Message)> Recent
    {
        get { lock (_recent) return _recent.ToArray(); }
    }

    public void AddSink(ILogSink sink)
    {
        lock (_recent) _sinks.Add(sink);
    }

    /// <summary>Safe from any thread: the desktop builds the first scene while the window opens.</summary>
    public void Write(LogLevel level, string message)
    {
        if (level < MinimumLevel) return;
        lock (_recent)
        {
            if (_recent.Count == Keep) _recent.Dequeue();
            _recent.Enqueue((level, message));
            foreach (var sink in _sinks) sink.Write(level, message);
        }
    }

    public void Debug(string message) => Write(LogLevel.Debug, message);
    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);

    public bool Contains(string fragment, LogLevel atLeast = LogLevel.Debug)
    {
        foreach (var (level, message) in Recent)
            if (level >= atLeast && message.Contains(fragment, StringComparison.Ordinal)) return true;
        return false;
    }
}

/// <summary>Writes log lines to standard error, prefixed with their level.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message) =>
        Console.Error.WriteLine($"[{level.ToString().ToLowerInvariant()}] {message}");
}
