using System.Globalization;

namespace Ragbrawl.Engine;

/// <summary>
/// The store kept in one JSON file (see <see cref="StoreFileFormat"/>). Every change writes a
/// temporary file of this process beside it and renames it over the old one, so a crash never
/// leaves a half-written file and two writers never share a temporary file.
/// Whatever the file or its folder is like, the store starts, says once what is wrong, and plays:
/// <list type="bullet">
/// <item>a file with some bad values keeps every good key; the bad ones take their defaults (each
/// logged) and a copy of the file as it was is kept beside it;</item>
/// <item>a file that is no JSON object at all is copied aside and the game starts from defaults;</item>
/// <item>a file that cannot be read, or that is not a regular file (a folder, a pipe), is left
/// where it is, and progress stays in memory so it is never overwritten;</item>
/// <item>a folder that cannot be written: progress stays in memory, said once at start.</item>
/// </list>
/// </summary>
public sealed class FileKeyValueStore : MemoryKeyValueStore
{
    private readonly string _path;
    private readonly string _temp;
    private readonly Log _log;
    private bool _failing;
    private static int _instances;

    public FileKeyValueStore(string path, Log log)
    {
        _path = Path.GetFullPath(path);
        // Own to this store: two processes, or two stores in one, never write the same temporary file.
        int instance = Interlocked.Increment(ref _instances);
        _temp = $"{_path}.{Environment.ProcessId.ToString(CultureInfo.InvariantCulture)}-{instance.ToString(CultureInfo.InvariantCulture)}.tmp";
        _log = log;
        try
        {
            Load();
        }
        catch (Exception ex)
        {
            // Nothing on disk may stop the game from starting.
            Ints.Clear(); Floats.Clear(); Texts.Clear();
            NotSaved($"saved data {Shown(_path)} could not be loaded ({ex.Message}); the game starts from defaults");
        }
    }

    public string FilePath => _path;

    /// <summary>False when changes stay in memory only; <see cref="NotSavedReason"/> says why.</summary>
    public bool Saves { get; private set; } = true;

    public string? NotSavedReason { get; private set; }

    private string Folder => Path.GetDirectoryName(_path)!;

    private void Load()
    {
        switch (FileKind.Of(_path, out string what))
        {
            case PathKind.Missing:
                if (WhyNotWritable() is { } missingWhy) NotSaved($"the data folder {Shown(Folder)} cannot be written ({missingWhy})");
                return;
            case PathKind.Directory:
            case PathKind.Other:
                NotSaved($"saved data {Shown(_path)} is {what}, not a file; it is left as it is and the game starts from defaults");
                return;
        }
        string text;
        try
        {
            text = File.ReadAllText(_path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            NotSaved($"saved data {Shown(_path)} cannot be read ({Why(ex)}); it is left as it is and the game starts from defaults");
            return;
        }

        StoreFileFormat.Contents contents;
        try
        {
            contents = StoreFileFormat.Read(text);
        }
        catch (FormatException ex)
        {
            string unreadable = $"saved data {Shown(_path)} could not be read ({ex.Message})";
            if (WhyNotWritable() is { } why) NotSaved($"{unreadable} and the data folder cannot be written ({why}); the game starts from defaults");
            else _log.Warning($"{unreadable}; {KeepCopy("corrupt")}, and the game starts from defaults");
            return;
        }

        foreach (var (k, v) in contents.Ints) Ints[k] = v;
        foreach (var (k, v) in contents.Floats) Floats[k] = v;
        foreach (var (k, v) in contents.Texts) Texts[k] = v;
        foreach (var dropped in contents.Dropped) _log.Warning($"saved data {Shown(_path)}: {dropped}; it takes its default");
        if (WhyNotWritable() is { } notWritable) NotSaved($"the data folder {Shown(Folder)} cannot be written ({notWritable})");
        else if (contents.Dropped.Count > 0) _log.Warning($"saved data {Shown(_path)}: {KeepCopy("bad")}");
    }

    /// <summary>Copies the file as it is to <c>prefs.json.KIND-timestamp</c>; says where, or that it could not.</summary>
    private string KeepCopy(string kind)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMddTHHmmssfffZ", CultureInfo.InvariantCulture);
        var aside = $"{_path}.{kind}-{stamp}";
        try
        {
            File.Copy(_path, aside, overwrite: false);
            return $"a copy of it as it was is kept as {Shown(aside)}";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"no copy of it could be kept ({Why(ex)})";
        }
    }

    /// <summary>Null when a file can be written in the folder, else why not. Tries with this process's own temporary file.</summary>
    private string? WhyNotWritable()
    {
        try
        {
            Directory.CreateDirectory(Folder);
            using (new FileStream(_temp, FileMode.Create, FileAccess.Write, FileShare.None)) { }
            File.Delete(_temp);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return Why(ex);
        }
    }

    /// <summary>A short reason: the system's text for a refused access names a temporary file the player never sees.</summary>
    private static string Why(Exception ex) => ex is UnauthorizedAccessException ? "permission denied" : ex.Message;

    private void NotSaved(string reason)
    {
        Saves = false;
        NotSavedReason = reason;
        _log.Warning($"{reason}; progress is not saved this time");
    }

    protected override void Changed()
    {
        if (!Saves) return;
        try
        {
            File.WriteAllText(_temp, StoreFileFormat.Write(Ints, Floats, Texts));
            File.Move(_temp, _path, overwrite: true);
            if (_failing) _log.Info($"saving to {Shown(_path)} works again");
            _failing = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Said once, not at every coin: the game plays on and tries again at the next change.
            if (!_failing) _log.Error($"could not save data to {Shown(_path)}: {Why(ex)}; the game goes on and tries again at the next change");
            _failing = true;
            TryDelete(_temp);
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
    }

    private static string Shown(string path) => Printable.Quote(path);
}
