using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ragbrawl.Desktop.Host;

/// <summary>
/// What the window's GL context turned out to be: whether it works at all (raylib can return
/// from opening a window whose display failed under it, and then crash at the first texture),
/// and whether it draws in software, where multisampling doubles the frame time. Also stands
/// guard over the X connection: a display that goes away while the game runs ends it with one
/// line and exit code 2, where Xlib would print its own lines and exit with 1.
/// </summary>
internal static unsafe partial class GraphicsCheck
{
    private const uint GlRenderer = 0x1F01;

    /// <summary>Renderer names of the software rasterisers.</summary>
    private static readonly string[] SoftwareNames = { "llvmpipe", "softpipe", "swrast", "software rasterizer", "swiftshader", "lavapipe" };

    [LibraryImport("libGL.so.1")]
    private static partial IntPtr glGetString(uint name);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XSetIOErrorHandler(delegate* unmanaged<IntPtr, int> handler);

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitNow(int code);

    /// <summary>The GL renderer's name, or null when there is no working context (or it cannot be asked).</summary>
    public static string? Renderer()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return "unknown";
        try
        {
            IntPtr name = glGetString(GlRenderer);
            return name == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(name);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return "unknown";
        }
    }

    public static bool IsSoftware(string renderer)
    {
        foreach (var name in SoftwareNames)
            if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>Why the window just made cannot be drawn in, or null when it can.</summary>
    public static string? WhyNotReady()
    {
        if (!Raylib.IsWindowReady()) return "the window could not be made";
        if (Raylib.GetFontDefault().Texture.Id == 0) return "the window has no working GL context";
        if (Renderer() == null) return "the window's GL context does not answer";
        if (Raylib.GetScreenWidth() <= 0 || Raylib.GetScreenHeight() <= 0) return "the window has no size";
        return null;
    }

    private static string _lostLine = "";

    /// <summary>From now on, losing the X display prints <paramref name="line"/> and exits with <paramref name="exitCode"/>.</summary>
    public static void OnDisplayLost(string line, int exitCode)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        _lostLine = line;
        _lostExit = exitCode;
        try { XSetIOErrorHandler(&DisplayLost); }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { }
    }

    private static int _lostExit = 2;

    // Xlib ends the process when this returns, so it never does: nothing can be drawn any more.
    [UnmanagedCallersOnly]
    private static int DisplayLost(IntPtr display)
    {
        Console.Error.WriteLine(_lostLine);
        Console.Error.Flush();
        Console.Out.Flush();
        ExitNow(_lostExit);
        return 0;
    }
}
