using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Ragbrawl.Bench.Startup;

/// <summary>
/// The yardstick of a fast start: a raylib window of the game's size and flags that clears and
/// shows one frame, in a .NET process of its own like the game's. Prints the same
/// <c>first_frame_ms=</c> as the game: from process start to the first frame on screen.
/// </summary>
public static class BareWindow
{
    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "bare");
        if (!Raylib.IsWindowReady()) return 2;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.DarkBlue);
        Raylib.EndDrawing();
        double ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Raylib.CloseWindow();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first_frame_ms={ms:0.0}"));
        return 0;
    }
}
