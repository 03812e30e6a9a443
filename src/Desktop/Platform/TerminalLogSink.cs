namespace Ragbrawl.Desktop.Platform;

/// <summary>Shows warnings and errors on the terminal; the full log goes to the log file.</summary>
public sealed class TerminalLogSink(TextWriter writer, LogLevel minimum = LogLevel.Warning) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level < minimum) return;
        writer.WriteLine($"ragbrawl: {level.ToString().ToLowerInvariant()}: {Printable.Lines(message)}");
    }
}
