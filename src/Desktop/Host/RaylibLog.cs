using System.Runtime.InteropServices;
using System.Text;

namespace Ragbrawl.Desktop.Host;

/// <summary>
/// Takes raylib's own log lines: its warnings and errors go to the game's log (so the terminal
/// shows them once, in the game's form), its chatter nowhere. While the window is being opened it
/// also stands guard: raylib 5.5 goes on after its window library failed to open the display (a
/// display that went away just after the game's own check) and crashes at its first texture, so
/// the first line saying so ends the game at once, with one line and exit code 2.
/// </summary>
internal static unsafe partial class RaylibLog
{
    private const int LogWarning = 4;

    /// <summary>
    /// raylib's words (and its window library's error numbers: no GL API, no such GL version, no
    /// such pixel format, no context, no platform) for a window it failed to make, after which it
    /// would crash.
    /// </summary>
    private static readonly string[] FatalWhileOpening =
    {
        "Failed to initialize GLFW", "Failed to initialize Window", "Cannot load OpenGL extensions", "Failed to initialize Platform",
        "Failed to open display", "Error: 65542 ", "Error: 65543 ", "Error: 65545 ", "Error: 65546 ", "Error: 65550 ",
    };

    [LibraryImport("raylib")]
    private static partial void SetTraceLogCallback(delegate* unmanaged[Cdecl]<int, sbyte*, nint, void> callback);

    [LibraryImport("libc")]
    private static partial int vsnprintf(byte* buffer, nuint size, sbyte* format, nint args);

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitNow(int code);

    private static Log? _log;
    private static string? _openingFailedLine;
    private static int _openingFailedExit;

    /// <summary>Routes raylib's lines into <paramref name="log"/> from now on.</summary>
    public static void Attach(Log log)
    {
        _log = log;
        if (!OperatingSystem.IsLinux()) return;
        try { SetTraceLogCallback(&Receive); }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>While the window opens: a failure raylib would not survive prints <paramref name="line"/> (plus raylib's reason) and exits.</summary>
    public static void GuardOpening(string line, int exitCode)
    {
        _openingFailedLine = line;
        _openingFailedExit = exitCode;
    }

    public static void EndGuard() => _openingFailedLine = null;

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(System.Runtime.CompilerServices.CallConvCdecl) })]
    private static void Receive(int level, sbyte* format, nint args)
    {
        if (level < LogWarning) return;
        string text;
        byte* buffer = stackalloc byte[512];
        try
        {
            int n = vsnprintf(buffer, 512, format, args);
            text = n < 0 ? new string(format) : Encoding.UTF8.GetString(buffer, Math.Min(n, 511));
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            text = new string(format);
        }
        if (_openingFailedLine != null)
        {
            foreach (var fatal in FatalWhileOpening)
            {
                if (!text.Contains(fatal, StringComparison.Ordinal)) continue;
                Console.Error.WriteLine($"{_openingFailedLine} ({Printable.Of(text)})");
                Console.Error.Flush();
                Console.Out.Flush();
                ExitNow(_openingFailedExit);
            }
        }
        // raylib's warnings are mostly of its own devices (no sound card, a font glyph too tall): the log file keeps them.
        _log?.Write(level > LogWarning ? LogLevel.Warning : LogLevel.Info, $"raylib: {text}");
    }
}
