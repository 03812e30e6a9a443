using System.Runtime.InteropServices;

namespace Ragbrawl.Desktop.Audio;

/// <summary>
/// Keeps the sound libraries from printing on the terminal while the audio device is looked for:
/// on a machine without a sound card, ALSA and JACK each print their own errors (dozens of lines)
/// before raylib gives up, and the game says it once itself. Also tells, without opening anything,
/// whether there is any device to try: a sound card, or a sound server's socket.
/// </summary>
internal static unsafe partial class SoundLibraryQuiet
{
    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged<IntPtr, int, IntPtr, int, IntPtr, void> handler);

    [LibraryImport("libjack.so.0")]
    private static partial void jack_set_error_function(delegate* unmanaged<IntPtr, void> handler);

    [LibraryImport("libjack.so.0")]
    private static partial void jack_set_info_function(delegate* unmanaged<IntPtr, void> handler);

    /// <summary>Gives ALSA and JACK handlers that print nothing, where those libraries are installed.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { snd_lib_error_set_handler(&IgnoreAlsa); }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { }
        try
        {
            jack_set_error_function(&IgnoreJack);
            jack_set_info_function(&IgnoreJack);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>
    /// False when this Linux machine plainly has nothing to play on: no sound card in
    /// /proc/asound and no PulseAudio or PipeWire socket. Elsewhere, and when unsure, true.
    /// </summary>
    public static bool AnyDeviceLikely(Func<string, string?> env)
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            if (!File.Exists("/proc/asound/cards")) return HasServer(env);
            string cards = File.ReadAllText("/proc/asound/cards");
            return !cards.Contains("no soundcards", StringComparison.Ordinal) || HasServer(env);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    private static bool HasServer(Func<string, string?> env)
    {
        if (!string.IsNullOrEmpty(env("PULSE_SERVER"))) return true;
        string? runtime = env("XDG_RUNTIME_DIR");
        if (string.IsNullOrEmpty(runtime)) return false;
        return File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"));
    }

    // ALSA calls its handler as printf does; the extra arguments are not read.
    [UnmanagedCallersOnly]
    private static void IgnoreAlsa(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }

    [UnmanagedCallersOnly]
    private static void IgnoreJack(IntPtr message) { }
}
