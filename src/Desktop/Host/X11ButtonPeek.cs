using System.Runtime.InteropServices;

namespace Ragbrawl.Desktop.Host;

/// <summary>
/// Sees every press and release of the left mouse button, however short. raylib keeps only the
/// button's state when it reads the window's events, so a click that goes down and up between two
/// frames would leave no trace; just before raylib reads them, this looks through the events
/// waiting on the window's X connection (without taking any) and notes the left button's. Works on
/// X11 (and XWayland) with a GLX context; elsewhere it reports nothing and the state alone is used.
/// </summary>
internal static unsafe partial class X11ButtonPeek
{
    private const int ButtonPress = 4, ButtonRelease = 5;
    private const int ButtonOffset = 84;
    private const uint LeftButton = 1;
    private const int EventSize = 192;
    // Room for every click of several seconds in which the game was held up.
    private const int MaxEvents = 512;

    [LibraryImport("libGL.so.1")]
    private static partial IntPtr glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(IntPtr display, byte* eventReturn, delegate* unmanaged<IntPtr, byte*, IntPtr, int> predicate, IntPtr arg);

    private static IntPtr _display;
    private static bool _tried;
    private static readonly bool[] Seen = new bool[MaxEvents];
    private static int _seen;

    /// <summary>Whether presses can be seen here (found once, after the window is made).</summary>
    public static bool Available
    {
        get
        {
            if (!_tried)
            {
                _tried = true;
                if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
                {
                    try { _display = glXGetCurrentDisplay(); }
                    catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { _display = IntPtr.Zero; }
                }
            }
            return _display != IntPtr.Zero;
        }
    }

    /// <summary>The left button's changes waiting to be read, oldest first (true: down); empty where unavailable.</summary>
    public static ReadOnlySpan<bool> Waiting()
    {
        _seen = 0;
        if (!Available) return ReadOnlySpan<bool>.Empty;
        byte* ev = stackalloc byte[EventSize];
        // The predicate takes nothing, so every event stays where it is for raylib.
        XCheckIfEvent(_display, ev, &Note, IntPtr.Zero);
        return Seen.AsSpan(0, _seen);
    }

    [UnmanagedCallersOnly]
    private static int Note(IntPtr display, byte* ev, IntPtr arg)
    {
        int type = *(int*)ev;
        if ((type == ButtonPress || type == ButtonRelease) && *(uint*)(ev + ButtonOffset) == LeftButton && _seen < MaxEvents)
            Seen[_seen++] = type == ButtonPress;
        return 0;
    }
}
