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

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    /// <summary>
    /// False when the X display checked offers no direct rendering (DRI2 or DRI3), as a virtual
    /// display does: GL there is drawn in software. True when unknown.
    /// </summary>
    public static bool DirectRendering { get; private set; } = true;

    private static IntPtr _held;

    /// <summary>Lets go of the connection the check kept open; call once the window has its own.</summary>
    public static void Release()
    {
        if (_held == IntPtr.Zero) return;
        XCloseDisplay(_held);
        _held = IntPtr.Zero;
    }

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
            // raylib's window library fails without GLX in a way that crashes the process, so it is asked first.
            bool gl = XQueryExtension(display, "GLX", out _, out _, out _) != 0;
            DirectRendering = XQueryExtension(display, "DRI3", out _, out _, out _) != 0 || XQueryExtension(display, "DRI2", out _, out _, out _) != 0;
            if (!gl)
            {
                XCloseDisplay(display);
                return $"cannot open a window on display '{x}': it offers no OpenGL (the GLX extension is missing)";
            }
            // Held until the window is open: an X server whose last client leaves resets itself,
            // and a window opened during that reset fails to connect or crashes in the GL library.
            _held = display;
            return null;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"cannot open a window: the X11 library is missing ({ex.Message})";
        }
    }
}
