using System.Runtime.InteropServices;

namespace Ragbrawl.Desktop.Host;

/// <summary>
/// Looks for a display before raylib does: raylib carries on after failing to reach one and
/// then crashes, so the game asks the display server itself and refuses with a clear line.
/// </summary>
internal static partial class DisplayCheck
{
    private const string X11 = "libX11.so.6";

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);

    /// <summary>Why no window can open here, or null. Only X11 and Wayland desktops are looked at.</summary>
    public static string? WhyNoWindow(Func<string, string?> env)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        string? x = env("DISPLAY"), wayland = env("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x) && string.IsNullOrEmpty(wayland))
            return "no display to open a window on (DISPLAY and WAYLAND_DISPLAY are unset); run it on a desktop or under xvfb-run";
        if (!string.IsNullOrEmpty(wayland))
        {
            string socket = Path.IsPathRooted(wayland) ? wayland : Path.Combine(env("XDG_RUNTIME_DIR") ?? "", wayland);
            if (File.Exists(socket)) return null;
            if (string.IsNullOrEmpty(x)) return $"the Wayland display '{wayland}' is not there";
        }
        try
        {
            var display = XOpenDisplay(x!);
            if (display == IntPtr.Zero) return $"cannot open the display '{x}'";
            XCloseDisplay(display);
            return null;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"cannot open a window: the X11 library is missing ({ex.Message})";
        }
    }
}
