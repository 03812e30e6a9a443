using System.Globalization;
using Ragbrawl.Desktop.Audio;
using Ragbrawl.Desktop.Cli;
using Ragbrawl.Desktop.Drawing;
using Ragbrawl.Desktop.Platform;
using Ragbrawl.Game;

namespace Ragbrawl.Desktop.Host;

/// <summary>
/// Runs the game in a window: sets up the data folder, log, language, store and runtime, opens
/// the window, loops (input, game step, drawing, sound) and unloads everything it loaded, in
/// reverse order.
/// </summary>
public sealed partial class GameHost
{
    private readonly HostOptions _options;
    private readonly Runtime _runtime;
    private readonly DesktopPlatform _platform;
    private readonly Log _log;

    private readonly Action<Runtime, int>? _afterFrame;

    private GameHost(HostOptions options, Runtime runtime, DesktopPlatform platform, Log log, Action<Runtime, int>? afterFrame)
    {
        _afterFrame = afterFrame;
        _options = options;
        _runtime = runtime;
        _platform = platform;
        _log = log;
    }

    /// <summary>
    /// Runs the game until the player quits or the frame count of <see cref="HostOptions.Frames"/>
    /// is drawn. <paramref name="configure"/> may register more scenes (benchmark programs do);
    /// <paramref name="afterFrame"/> is called after each frame with its number (benchmarks sample there).
    /// </summary>
    public static int Run(HostOptions options, TextWriter stdout, TextWriter stderr, Action<Runtime>? configure = null, Action<Runtime, int>? afterFrame = null)
    {
        var env = (Func<string, string?>)Environment.GetEnvironmentVariable;
        var log = new Log();
        log.AddSink(new TerminalLogSink(stderr));

        string? folder = DataFolder.Resolve(options.DataDirectory, env);
        string? folderError = folder == null ? "there is no home folder" : DataFolder.Ensure(folder);
        if (folderError != null)
        {
            if (options.DataDirectory != null) return Refuse(stderr, folderError);
            log.Warning($"{folderError}; progress is not saved this time");
            folder = null;
        }
        DataFolderLock? folderLock = null;
        if (folder != null && (folderLock = DataFolderLock.TryTake(folder, out string? inUse)) == null)
        {
            stderr.WriteLine($"ragbrawl: {inUse}");
            return CommandLine.ExitUsage;
        }
        FileLogSink? fileLog = null;
        string? logError = null;
        if (folder != null)
        {
            fileLog = FileLogSink.TryOpen(Path.Combine(folder, DataFolder.LogFileName), out logError);
            if (fileLog != null) log.AddSink(fileLog);
        }
        try
        {
            return Start(options, stdout, stderr, configure, afterFrame, log, folder, logError, env);
        }
        finally
        {
            fileLog?.Dispose();
            folderLock?.Dispose();
        }
    }

    private static int Start(HostOptions options, TextWriter stdout, TextWriter stderr, Action<Runtime>? configure, Action<Runtime, int>? afterFrame, Log log, string? folder, string? logError, Func<string, string?> env)
    {
        string code = options.Language ?? CultureInfo.CurrentUICulture.Name;
        string language = DeviceLanguages.FromIsoCode(code, out bool known);
        // A blank --lang names no language; only the desktop may leave it unsaid.
        if (!known || (options.Language != null && string.IsNullOrWhiteSpace(code)))
            log.Warning($"unknown language code {Printable.Quote(code)}; the game uses {language}");
        ulong seed = options.Seed ?? (ulong)DateTime.UtcNow.Ticks;
        log.Info($"starting: language {language}, seed {seed}, data folder {(folder != null ? Printable.Of(folder) : "(none)")}{(options.Offline ? ", offline" : "")}");

        var platform = new DesktopPlatform(language, !options.Offline, log, new XdgOpenLauncher(log));
        IKeyValueStore store = folder != null ? new FileKeyValueStore(Path.Combine(folder, DataFolder.StoreFileName), log) : new MemoryKeyValueStore();
        // A folder that cannot be written has been told once already, by the store.
        if (logError != null) log.Write(store is FileKeyValueStore { Saves: false } ? LogLevel.Info : LogLevel.Warning, logError);
        var runtime = GameBootstrap.CreateRuntime(
            new RuntimeOptions { Seed = seed, Store = store, Platform = platform, Log = log },
            new GameOptions { DataDirectory = folder });
        configure?.Invoke(runtime);
        string scene = options.Scene ?? SceneNames.Splash;
        if (!runtime.Scenes.IsRegistered(scene))
            return Refuse(stderr, $"unknown scene {Printable.Quote(scene)} (scenes: {string.Join(", ", runtime.Scenes.SceneNames)})");
        if (DisplayCheck.WhyNoWindow(env) is { } why)
        {
            stderr.WriteLine($"ragbrawl: {Printable.Of(why)}");
            return CommandLine.ExitUsage;
        }
        var host = new GameHost(options, runtime, platform, log, afterFrame);
        try
        {
            return host.RunWindow(scene, stdout, stderr, env);
        }
        catch (Exception ex)
        {
            log.Error($"the game stopped on an error: {ex}");
            stderr.WriteLine($"ragbrawl: the game stopped on an error: {Printable.Of(ex.Message)}{(folder != null ? $" (details in {Printable.Of(Path.Combine(folder, DataFolder.LogFileName))})" : "")}");
            return CommandLine.ExitFailed;
        }
    }

    private static int Refuse(TextWriter stderr, string reason) => CommandLine.Refuse(stderr, reason);
}
