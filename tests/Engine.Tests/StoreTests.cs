/*
 * Checks how a key-value store keeps its values in a JSON file, and what it does with damaged
 * files, paths that are not files and two writers. Each test works in a temporary folder of its
 * own, which Dispose removes. A restart is played by opening a second store on the same path, so
 * what it reads must have come from disk.
 */
using System.Diagnostics;
using Ragbrawl.Engine;

namespace Ragbrawl.Engine.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "ragbrawl-store-" + Guid.NewGuid().ToString("N"));
    private string PrefsPath => Path.Combine(_dir, "prefs.json");

    public StoreTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    /// <summary>
    /// Finds the copies kept of unreadable files: the name goes on after "prefs.json." and holds a
    /// hyphen, which leaves out the prefs file itself. Temporary files from writing could match as
    /// well and are filtered out.
    /// </summary>
    private string[] Asides() => Directory.GetFiles(_dir, "prefs.json.*-*").Where(f => !f.EndsWith(".tmp")).ToArray();

    /// <summary>
    /// Counts warnings and anything more severe, so an unexpected error also breaks an exact count.
    /// </summary>
    private static int Warnings(Log log) => log.Recent.Count(l => l.Level >= LogLevel.Warning);

    [Fact]
    public void Writes_survive_a_restart_and_absent_keys_give_defaults()
    {
        var store = new FileKeyValueStore(PrefsPath, new Log());
        Assert.Equal(1, store.GetInt("skin", 1));
        store.SetInt("Coin", 120);
        store.SetFloat("HighScore", 12.4f);
        store.SetString("data_champion", "{\"a\":[1,2]}");
        store.SetInt("Coin", 125);

        // The first store is never closed or flushed, so every set must already have reached the
        // file.
        var again = new FileKeyValueStore(PrefsPath, new Log());
        Assert.Equal(125, again.GetInt("Coin"));
        Assert.Equal(12.4f, again.GetFloat("HighScore"));
        Assert.Equal("{\"a\":[1,2]}", again.GetString("data_champion"));
        Assert.Equal(0, again.GetInt("HighScore")); // kinds are separate spaces
        Assert.Empty(Directory.GetFiles(_dir, "*.tmp"));
    }

    [Theory]
    [InlineData("{\"int\":{\"Coin\":12")]                 // truncated
    [InlineData("\u0001\u0002garbage\u00ff")]              // not JSON
    [InlineData("[1,2,3]")]                                // wrong shape
    [InlineData("")]                                       // empty
    public void A_file_that_is_no_store_at_all_is_copied_aside_and_defaults_are_used(string content)
    {
        File.WriteAllText(PrefsPath, content);
        var log = new Log();
        var store = new FileKeyValueStore(PrefsPath, log);

        Assert.Equal(0, store.GetInt("Coin"));
        Assert.Equal(content, File.ReadAllText(Assert.Single(Asides())));
        Assert.Equal(1, Warnings(log));
        Assert.True(log.Contains("a copy of it as it was is kept", LogLevel.Warning));

        store.SetInt("Coin", 5); // the game goes on saving into a fresh file
        Assert.Equal(5, new FileKeyValueStore(PrefsPath, new Log()).GetInt("Coin"));
    }

    [Fact]
    public void One_bad_value_keeps_every_good_key_and_defaults_only_the_bad_ones()
    {
        // Makes weapon_9 to weapon_26 with the values 1 to 18.
        var good = Enumerable.Range(0, 18).Select(i => $"\"weapon_{i + 9}\": {i + 1}");
        string content = "{\"int\": {" + string.Join(", ", good) + ", \"Coin\": \"abc\", \"skin\": 2.5},"
                         + " \"float\": {\"HighScore\": \"12.5\", \"Volume\": [1]},"
                         + " \"text\": {\"data_champion\": \"{}\"}, \"extra\": {\"x\": 1}}";
        File.WriteAllText(PrefsPath, content);
        var log = new Log();
        var store = new FileKeyValueStore(PrefsPath, log);

        for (int i = 0; i < 18; i++) Assert.Equal(i + 1, store.GetInt($"weapon_{i + 9}"));
        // A number written as text is still read, so HighScore is not among the bad values below.
        Assert.Equal(12.5f, store.GetFloat("HighScore"));
        Assert.Equal("{}", store.GetString("data_champion"));
        Assert.Equal(0, store.GetInt("Coin"));
        Assert.Equal(1, store.GetInt("skin", 1));
        // Wrong text, a fraction where a whole number belongs, a list and an unknown group are
        // each warned about by group and key.
        foreach (var bad in new[] { "'int.Coin'", "'int.skin'", "'float.Volume'", "'extra.x'" })
            Assert.True(log.Contains(bad, LogLevel.Warning), bad);
        Assert.Equal(content, File.ReadAllText(Assert.Single(Asides())));
        Assert.True(store.Saves);

        store.SetInt("Coin", 7);
        // The save rewrote the file, so the good keys must have been carried over along with the
        // new Coin.
        var again = new FileKeyValueStore(PrefsPath, new Log());
        Assert.Equal(7, again.GetInt("Coin"));
        Assert.Equal(18, again.GetInt("weapon_26"));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public async Task A_prefs_path_that_is_no_regular_file_is_left_alone_warned_about_and_never_waited_on(string kind)
    {
        if (kind == "pipe")
        {
            if (!OperatingSystem.IsLinux()) return; // pipes in the file system are a Unix matter
            using var mkfifo = Process.Start("mkfifo", PrefsPath);
            mkfifo.WaitForExit();
        }
        else Directory.CreateDirectory(PrefsPath);
        var log = new Log();

        // Opening a pipe that nobody writes to can block for good. Loading on another thread with
        // a time limit turns such a hang into a failed test.
        var load = Task.Run(() => new FileKeyValueStore(PrefsPath, log));
        var store = await load.WaitAsync(TimeSpan.FromSeconds(10));
        store.SetInt("Coin", 3);

        // Sets still work in memory for this run, but nothing is written to the path.
        Assert.False(store.Saves);
        Assert.Equal(3, store.GetInt("Coin"));
        Assert.Equal(1, Warnings(log));
        Assert.True(log.Contains(kind == "pipe" ? "is a pipe, not a file" : "is a folder, not a file", LogLevel.Warning));
        Assert.Equal(kind == "pipe" ? PathKind.Other : PathKind.Directory, FileKind.Of(PrefsPath, out _));
        Assert.Empty(Asides());
    }

    /// <summary>
    /// Each store holds its own view of the contents and writes from it, so one may overwrite the
    /// other's key. A shared temporary file would let the writers collide.
    /// </summary>
    [Fact]
    public async Task Two_stores_on_one_file_each_write_their_own_temporary_file_and_the_last_write_wins()
    {
        var first = new FileKeyValueStore(PrefsPath, new Log());
        var second = new FileKeyValueStore(PrefsPath, new Log());
        var writers = new[] { first, second }.Select((s, n) => Task.Run(() =>
        {
            for (int i = 0; i < 200; i++) s.SetInt("Coin" + n, i);
        })).ToArray();
        await Task.WhenAll(writers);

        var read = new FileKeyValueStore(PrefsPath, new Log());
        // Whichever store wrote last left its own final 199; the other's key may be old or absent,
        // hence the "or".
        Assert.True(read.GetInt("Coin0") == 199 || read.GetInt("Coin1") == 199);
        Assert.Empty(Directory.GetFiles(_dir, "*.tmp"));
        Assert.Empty(Asides());
    }
}
