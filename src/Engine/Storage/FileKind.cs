using System.Runtime.InteropServices;

namespace Ragbrawl.Engine;

/// <summary>What a path names on disk, as far as saved data cares.</summary>
public enum PathKind { Missing, RegularFile, Directory, Other }

/// <summary>
/// Tells a regular file from a directory, a pipe, a socket or a device. .NET shows a pipe as a
/// plain file, and opening one to read waits for a writer for ever, so on Linux the file type is
/// asked of the system (<c>statx</c>, whose layout is the same on every architecture).
/// </summary>
public static partial class FileKind
{
    private const int AtFdCwd = -100;
    private const uint StatxType = 0x1;
    private const int ModeOffset = 28;
    private const ushort TypeMask = 0xF000, Regular = 0x8000, Dir = 0x4000, Fifo = 0x1000, Socket = 0xC000, CharDevice = 0x2000, BlockDevice = 0x6000;
    private const int ENOENT = 2, ENOTDIR = 20;

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Statx(int dirFd, string path, int flags, uint mask, byte* buffer);

    private static bool _noStatx;

    /// <summary>The kind of <paramref name="path"/>, and for <see cref="PathKind.Other"/> a word for it ("a pipe").</summary>
    public static PathKind Of(string path, out string description)
    {
        description = "";
        if (OperatingSystem.IsLinux() && !_noStatx)
        {
            try
            {
                return ByStatx(path, out description);
            }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
            {
                _noStatx = true;
            }
        }
        if (Directory.Exists(path)) { description = "a folder"; return PathKind.Directory; }
        return File.Exists(path) ? PathKind.RegularFile : PathKind.Missing;
    }

    private static unsafe PathKind ByStatx(string path, out string description)
    {
        description = "";
        byte* buffer = stackalloc byte[256];
        if (Statx(AtFdCwd, path, 0, StatxType, buffer) != 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            if (errno is ENOENT or ENOTDIR) return PathKind.Missing;
            // Another failure (a folder on the way that cannot be searched): the file is there but out of reach.
            description = "out of reach";
            return PathKind.Other;
        }
        ushort type = (ushort)(*(ushort*)(buffer + ModeOffset) & TypeMask);
        switch (type)
        {
            case Regular: return PathKind.RegularFile;
            case Dir: description = "a folder"; return PathKind.Directory;
            case Fifo: description = "a pipe"; break;
            case Socket: description = "a socket"; break;
            case CharDevice or BlockDevice: description = "a device"; break;
            default: description = "not a regular file"; break;
        }
        return PathKind.Other;
    }
}
