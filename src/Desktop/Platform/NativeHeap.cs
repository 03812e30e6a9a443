using System.Runtime.InteropServices;

namespace Ragbrawl.Desktop.Platform;

/// <summary>
/// Linux's C allocator (glibc) gives memory back to the system only from the top of its heaps, on
/// its own. The window's threads (the software renderer draws on one per core, the sound library
/// plays on its own) free in the middle, and those pages stayed resident: about 11 MB more over a
/// 30 000-frame fight. Handing the free pages back every few seconds keeps the game's memory flat
/// (see docs/memory.md). A user who set glibc's own trim threshold has said when memory goes back,
/// and it is left to them. Without glibc nothing is done.
/// </summary>
public static unsafe class NativeHeap
{
    /// <summary>Ten seconds at the game's frame rate; a trim takes well under a millisecond.</summary>
    public const int TrimEveryFrames = 600;

    /// <summary>glibc's own ways to set when memory goes back: its variable, and the same inside GLIBC_TUNABLES.</summary>
    public const string TrimThresholdVariable = "MALLOC_TRIM_THRESHOLD_", TrimThresholdTunable = "glibc.malloc.trim_threshold";

    /// <summary>Whether the game trims: on Linux, unless the environment sets glibc's trim threshold.</summary>
    public static bool TrimWanted(bool linux, Func<string, string?> env) =>
        linux && string.IsNullOrEmpty(env(TrimThresholdVariable)) && !(env("GLIBC_TUNABLES") ?? "").Contains(TrimThresholdTunable, StringComparison.Ordinal);

    /// <summary>Hands the free pages inside every heap back to the system; false without glibc or when none was free.</summary>
    public static bool Trim() => MallocTrim != IntPtr.Zero && ((delegate* unmanaged<nuint, int>)MallocTrim)(0) == 1;

    private static readonly IntPtr MallocTrim =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var address) ? address : IntPtr.Zero;
}
