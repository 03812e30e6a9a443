namespace Ragbrawl.Desktop.Platform;

/// <summary>
/// One game window per data folder: a second one would save over the first one's progress with
/// what it read at its own start. The window holds an exclusive lock on <c>ragbrawl.lock</c> in the
/// folder while it runs (released by the system even if the game dies), and a second window on the
/// same folder is refused.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "ragbrawl.lock";

    private readonly FileStream? _stream;

    private DataFolderLock(FileStream? stream) => _stream = stream;

    /// <summary>
    /// The lock, or null with <paramref name="inUse"/> set when another window holds it. A folder
    /// where no lock file can be made (read-only) gives an empty lock: nothing is saved there anyway.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out string? inUse)
    {
        inUse = null;
        string path = Path.Combine(folder, FileName);
        try
        {
            // FileShare.None takes an exclusive advisory lock on Unix (and a sharing lock on Windows).
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            inUse = $"the data folder {Printable.Quote(folder)} is in use by another Ragbrawl window; close it first or start with another --data-dir";
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => _stream?.Dispose();
}
