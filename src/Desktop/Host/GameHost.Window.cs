using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Ragbrawl.Desktop.Audio;
using Ragbrawl.Desktop.Cli;
using Ragbrawl.Desktop.Drawing;
using Ragbrawl.Desktop.Platform;
using Ragbrawl.Game;

namespace Ragbrawl.Desktop.Host;

public sealed partial class GameHost
{
    public const string WindowTitle = "Ragbrawl";
    private const int MinWindowWidth = Cli.HostOptionsParser.MinWidth, MinWindowHeight = Cli.HostOptionsParser.MinHeight;
    /// <summary>How often the window's input is read while a frame waits for its turn.</summary>
    private const double PollMs = 1.0;
    private static readonly Color NoCameraBackground = Color.FromHex("#1B2340");

    private readonly InputMapper _input = new();
    private readonly FocusPause _focus = new();
    private readonly FrameStats _stats = new();
    private double _tickMs;

    private int RunWindow(string scene, TextWriter stdout, TextWriter stderr, Func<string, string?> env)
    {
        string display = Printable.Quote(env("DISPLAY") ?? env("WAYLAND_DISPLAY") ?? "");
        // The first scene needs no window: it is built while the window opens (see Prepare).
        var meshes = new MeshCache();
        var prepared = Task.Run(() => Prepare(scene, meshes));
        RaylibLog.Attach(_log);
        RaylibLog.GuardOpening($"ragbrawl: cannot open a window on display {display}", CommandLine.ExitUsage);
        GraphicsCheck.OnDisplayLost($"ragbrawl: cannot open a window on display {display}: the display went away", CommandLine.ExitUsage);
        if (OpenWindow(_options.Msaa ?? !SoftwareRendererLikely(env)) is { } notReady)
        {
            stderr.WriteLine($"ragbrawl: cannot open a window on display {display}: {notReady}");
            return CommandLine.ExitUsage;
        }
        RaylibLog.EndGuard();
        GraphicsCheck.OnDisplayLost($"ragbrawl: the display {display} went away; the game stops", CommandLine.ExitUsage);
        bool chosen = ChooseMultisampling(out string? reopenFailed);
        // The window may have been made twice; the check's connection kept the server up in between.
        DisplayCheck.Release();
        if (!chosen)
        {
            stderr.WriteLine($"ragbrawl: cannot open a window on display {display}: {reopenFailed}");
            return CommandLine.ExitUsage;
        }
        int exit;
        try
        {
            Raylib.SetWindowMinSize(MinWindowWidth, MinWindowHeight);
            // Escape is the game's back key; the game decides when it quits.
            Raylib.SetExitKey(KeyboardKey.Null);
            // The loop paces the frames itself, reading input while it waits (see WaitForNextFrame).
            Raylib.SetTargetFPS(0);
            using var audio = new AudioPlayer(_log, env);
            using var text = TextPainter.Load(_log, env);
            text.LoadAll();
            prepared.GetAwaiter().GetResult();
            exit = Loop(meshes, audio, text, stderr, _options.TrimNativeHeap && NativeHeap.TrimWanted(OperatingSystem.IsLinux(), env));
        }
        finally
        {
            Raylib.CloseWindow();
        }
        if (_options.Frames != null) stdout.WriteLine(_stats.Summary(_input.Presses));
        return exit;
    }

    private bool _multisampled;

    /// <summary>Opens the window, with or without multisampling; why it cannot be drawn in, or null.</summary>
    private string? OpenWindow(bool multisample)
    {
        _multisampled = multisample;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags((multisample ? ConfigFlags.Msaa4xHint : 0) | ConfigFlags.ResizableWindow);
        Raylib.InitWindow(_options.WindowWidth, _options.WindowHeight, WindowTitle);
        string? why = GraphicsCheck.WhyNotReady();
        if (why != null && Raylib.IsWindowReady()) Raylib.CloseWindow();
        return why;
    }

    /// <summary>
    /// Multisampling doubles a frame's time on a software renderer and is worth it on a GPU. The
    /// window was opened on a guess; when the renderer shows the guess wrong (and no --msaa was
    /// given), the window is made again the right way. False when that second window fails.
    /// </summary>
    private bool ChooseMultisampling(out string? failed)
    {
        failed = null;
        string renderer = GraphicsCheck.Renderer() ?? "unknown";
        bool software = GraphicsCheck.IsSoftware(renderer);
        if (_options.Msaa == null && software == _multisampled)
        {
            Raylib.CloseWindow();
            RaylibLog.GuardOpening("ragbrawl: cannot open the window again", CommandLine.ExitUsage);
            failed = OpenWindow(!software);
            RaylibLog.EndGuard();
            if (failed != null) return false;
        }
        if (software && _multisampled) _log.Info($"software renderer ({renderer}): multisampling kept on as --msaa on asks");
        else if (software) _log.Info($"software renderer ({renderer}): multisampling off");
        else _log.Info($"renderer {renderer}: multisampling {(_multisampled ? "on" : "off")}");
        return true;
    }

    /// <summary>
    /// A guess made before any window exists: without a GPU device node (a container), on an X
    /// display without direct rendering (a virtual display) or when software GL is asked for, the
    /// renderer will be software.
    /// </summary>
    private static bool SoftwareRendererLikely(Func<string, string?> env)
    {
        if (!OperatingSystem.IsLinux()) return false;
        if (env("LIBGL_ALWAYS_SOFTWARE") is "1" or "true") return true;
        if (env("GALLIUM_DRIVER") is "llvmpipe" or "softpipe") return true;
        bool gpu = (Directory.Exists("/dev/dri") && Directory.EnumerateFileSystemEntries("/dev/dri").Any()) || File.Exists("/dev/nvidia0");
        return !gpu || !DisplayCheck.DirectRendering;
    }

    /// <summary>
    /// Work for the first frame that needs no window, done on another thread while the window
    /// opens: the first scene is built and stepped once (its components wake, and their code is
    /// compiled), and the pictures in it are cut into triangles.
    /// </summary>
    private void Prepare(string scene, MeshCache meshes)
    {
        _runtime.ScreenWidth = _options.WindowWidth;
        _runtime.ScreenHeight = _options.WindowHeight;
        if (_options.Fight is { } fight) fight.Start(_runtime);
        else GameBootstrap.Start(_runtime, scene);
        _runtime.Tick(1f / 60f);
        foreach (var renderer in _runtime.FindObjectsOfType<SpriteRenderer>())
            if (renderer.Sprite is { } sprite) meshes.For(sprite);
        foreach (var image in _runtime.FindObjectsOfType<Ragbrawl.Engine.Image>())
            if (image.Sprite is { } sprite) meshes.For(sprite);
    }

    /// <summary>Where this frame's screenshot goes, if it has one: the last frame's, or a numbered one of the series.</summary>
    private string? ShotPath(int frame, bool last)
    {
        if (_options.Screenshot is not { } shot) return null;
        if (last) return shot;
        if (_options.ScreenshotEvery is not { } every || frame % every != 0) return null;
        return Path.ChangeExtension(shot, null) + "-" + frame.ToString("D6", CultureInfo.InvariantCulture) + ".png";
    }

    private int Loop(MeshCache meshes, AudioPlayer audio, TextPainter text, TextWriter stderr, bool trimHeap)
    {
        var painter = new Painter();
        var sprites = new SpriteDrawer(meshes, painter);
        var world = new WorldPass(sprites, painter, text);
        var canvas = new CanvasPass(sprites, painter, text);
        var overlay = new DebugOverlay(painter, text);

        SyncScreenSize();
        int frame = 0;
        long frameStart = Stopwatch.GetTimestamp();
        float delta = 1f / 60f;
        while (!Raylib.WindowShouldClose() && !_platform.QuitRequested)
        {
            frame++;
            bool last = frame == _options.Frames;
            var (w, h) = SyncScreenSize();
            if (_focus.Update(Raylib.IsWindowFocused())) _runtime.SetApplicationPaused(_focus.Paused);
            if (!_focus.Paused)
            {
                _input.Feed(_runtime.Input, h);
                HostKeys(overlay);
                long t0 = Stopwatch.GetTimestamp();
                _runtime.Tick(delta);
                _tickMs = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            }
            else _input.Skip();

            Raylib.BeginDrawing();
            painter.BeginFrame();
            var camera = _runtime.Rendering.MainCamera;
            Raylib.ClearBackground((camera?.BackgroundColor ?? NoCameraBackground).ToRaylib());
            var view = WorldView.For(camera, w, h);
            world.Draw(_runtime, view);
            canvas.Draw(_runtime, h);
            overlay.Draw(_runtime, view, delta * 1000f, _tickMs, painter.Triangles);
            string? shotError = ShotPath(frame, last) is { } shot ? Screenshot.Save(shot) : null;
            EndFrame();

            audio.PlayQueued(_runtime.Audio);
            _stats.FrameShown();
            _afterFrame?.Invoke(_runtime, frame);
            if (shotError != null)
            {
                stderr.WriteLine($"ragbrawl: {Printable.Of(shotError)}");
                return CommandLine.ExitFailed;
            }
            if (last) break;
            // In the time the frame waits anyway.
            if (trimHeap && frame % NativeHeap.TrimEveryFrames == 0) NativeHeap.Trim();
            WaitForNextFrame(frameStart);
            long now = Stopwatch.GetTimestamp();
            delta = (float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
            frameStart = now;
        }
        return CommandLine.ExitOk;
    }

    /// <summary>
    /// raylib's end of a frame, taken apart: draw what is batched, show it, then read the window's
    /// events with the press queue looking on right before (showing the frame can take
    /// milliseconds on a software renderer, and a click arriving meanwhile would be read unseen).
    /// The frame pacing is the loop's own, so raylib's wait is not wanted either.
    /// </summary>
    private void EndFrame()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
        _input.BeforePoll();
        Raylib.PollInputEvents();
        _input.AfterPoll();
    }

    /// <summary>Holds the frame rate to its cap, reading the window's input about every millisecond meanwhile so that short presses are caught.</summary>
    private void WaitForNextFrame(long frameStart)
    {
        if (_options.TargetFps <= 0) return;
        double frameMs = 1000.0 / _options.TargetFps;
        double left;
        while ((left = frameMs - Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds) > 0)
        {
            if (left <= PollMs)
            {
                Thread.SpinWait(64);
                continue;
            }
            Thread.Sleep(TimeSpan.FromMilliseconds(PollMs));
            _input.BeforePoll();
            Raylib.PollInputEvents();
            _input.AfterPoll();
        }
    }

    /// <summary>Keeps the game's idea of the screen equal to the window, every frame (the player may resize it).</summary>
    private (int Width, int Height) SyncScreenSize()
    {
        int w = Math.Max(1, Raylib.GetScreenWidth()), h = Math.Max(1, Raylib.GetScreenHeight());
        _runtime.ScreenWidth = w;
        _runtime.ScreenHeight = h;
        return (w, h);
    }

    /// <summary>Keys the host answers itself, from this frame's input; the game sees them too.</summary>
    private void HostKeys(DebugOverlay overlay)
    {
        if (_runtime.Input.GetKeyDown(Key.F11)) Raylib.ToggleBorderlessWindowed();
        if (_runtime.Input.GetKeyDown(Key.F3)) overlay.Visible = !overlay.Visible;
    }
}
