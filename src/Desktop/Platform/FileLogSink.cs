using System.Globalization;

namespace Ragbrawl.Desktop.Platform;

/// <summary>Appends log lines, stamped with the UTC time and their level, to a file kept open while the game runs.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;

    private FileLogSink(StreamWriter writer) => _writer = writer;

    /// <summary>The sink, or null with the reason when the file cannot be opened.</summary>
    public static FileLogSink? TryOpen(string path, out string? error)
    {
        try
        {
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            error = null;
            return new FileLogSink(new StreamWriter(stream) { AutoFlush = true });
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            error = $"cannot write the log file '{path}': {ex.Message}";
            return null;
        }
    }

    public void Write(LogLevel level, string message)
    {
        string stamp = DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        try
        {
            _writer.WriteLine($"{stamp} [{level.ToString().ToLowerInvariant()}] {Printable.Lines(message)}");
        }
        catch (IOException)
        {
            // A full disk must not stop the game; the line is lost.
        }
    }

    public void Dispose() => _writer.Dispose();
}
