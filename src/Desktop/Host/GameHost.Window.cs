using System.Diagnostics;
using Raylib_cs;
using Ragbrawl.Desktop.Audio;
using Ragbrawl.Desktop.Cli;
using Ragbrawl.Desktop.Drawing;
using Ragbrawl.Game;

namespace Ragbrawl.Desktop.Host;

public sealed partial class GameHost
{
    public const string WindowTitle = "Ragbrawl";
    private const int MinWindowWidth = Cli.HostOptionsParser.MinWidth, MinWindowHeight = Cli.HostOptionsParser.MinHeight;
    private static readonly Color NoCameraBackground = Color.FromHex("#1B2340");

    private readonly InputMapper _input = new();
    private readonly FocusPause _focus = new();
    private readonly FrameStats _stats = new();
    private double _tickMs;

    private int RunWindow(string scene, TextWriter stdout, TextWriter stderr, Func<string, string?> env)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow);
        Raylib.InitWindow(_options.WindowWidth, _options.WindowHeight, WindowTitle);
        if (!Raylib.IsWindowReady())
        {
            stderr.WriteLine($"ragbrawl: cannot open a window on display {Printable.Quote(env("DISPLAY") ?? env("WAYLAND_DISPLAY") ?? "")}");
            return CommandLine.ExitUsage;
        }
        int exit;
        try
        {
            Raylib.SetWindowMinSize(MinWindowWidth, MinWindowHeight);
            // Escape is the game's back key; the game decides when it quits.
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(_options.TargetFps);
            using var audio = new AudioPlayer(_log);
            using var text = TextPainter.Load(_log, env);
            exit = Loop(scene, audio, text, stderr);
        }
        finally
        {
            Raylib.CloseWindow();
        }
        if (_options.Frames != null) stdout.WriteLine(_stats.Summary());
        return exit;
    }

    private int Loop(string scene, AudioPlayer audio, TextPainter text, TextWriter stderr)
    {
        var painter = new Painter();
        var sprites = new SpriteDrawer(new MeshCache(), painter);
        var world = new WorldPass(sprites, painter, text);
        var canvas = new CanvasPass(sprites, painter, text);
        var overlay = new DebugOverlay(painter, text);

        SyncScreenSize();
        if (_options.Fight is { } fight) fight.Start(_runtime);
        else GameBootstrap.Start(_runtime, scene);
        int frame = 0;
        while (!Raylib.WindowShouldClose() && !_platform.QuitRequested)
        {
            frame++;
            bool last = frame == _options.Frames;
            var (w, h) = SyncScreenSize();
            HostKeys(overlay);
            if (_focus.Update(Raylib.IsWindowFocused())) _runtime.SetApplicationPaused(_focus.Paused);
            if (!_focus.Paused)
            {
                _input.Feed(_runtime.Input, h);
                long t0 = Stopwatch.GetTimestamp();
                _runtime.Tick(Raylib.GetFrameTime());
                _tickMs = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            }

            Raylib.BeginDrawing();
            painter.BeginFrame();
            var camera = _runtime.Rendering.MainCamera;
            Raylib.ClearBackground((camera?.BackgroundColor ?? NoCameraBackground).ToRaylib());
            var view = WorldView.For(camera, w, h);
            world.Draw(_runtime, view);
            canvas.Draw(_runtime, h);
            overlay.Draw(_runtime, view, Raylib.GetFrameTime() * 1000f, _tickMs, painter.Triangles);
            string? shotError = last && _options.Screenshot != null ? Screenshot.Save(_options.Screenshot) : null;
            Raylib.EndDrawing();

            audio.PlayQueued(_runtime.Audio);
            _stats.FrameShown();
            if (shotError != null)
            {
                stderr.WriteLine($"ragbrawl: {Printable.Of(shotError)}");
                return CommandLine.ExitFailed;
            }
            if (last) break;
        }
        return CommandLine.ExitOk;
    }

    /// <summary>Keeps the game's idea of the screen equal to the window, every frame (the player may resize it).</summary>
    private (int Width, int Height) SyncScreenSize()
    {
        int w = Math.Max(1, Raylib.GetScreenWidth()), h = Math.Max(1, Raylib.GetScreenHeight());
        _runtime.ScreenWidth = w;
        _runtime.ScreenHeight = h;
        return (w, h);
    }

    /// <summary>Keys the host answers itself; the game sees them too.</summary>
    private static void HostKeys(DebugOverlay overlay)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
        if (Raylib.IsKeyPressed(KeyboardKey.F3)) overlay.Visible = !overlay.Visible;
    }
}
