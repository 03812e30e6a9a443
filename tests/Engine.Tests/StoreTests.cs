using Ragbrawl.Engine;

namespace Ragbrawl.Engine.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "ragbrawl-store-" + Guid.NewGuid().ToString("N"));
    private string PrefsPath => Path.Combine(_dir, "prefs.json");

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public void Writes_survive_a_restart_and_absent_keys_give_defaults()
    {
        var store = new FileKeyValueStore(PrefsPath, new Log());
        Assert.Equal(1, store.GetInt("skin", 1));
        store.SetInt("Coin", 120);
        store.SetFloat("HighScore", 12.4f);
        store.SetString("data_champion", "{\"a\":[1,2]}");
        store.SetInt("Coin", 125);

        var again = new FileKeyValueStore(PrefsPath, new Log());
        Assert.Equal(125, again.GetInt("Coin"));
        Assert.Equal(12.4f, again.GetFloat("HighScore"));
        Assert.Equal("{\"a\":[1,2]}", again.GetString("data_champion"));
        Assert.Equal(0, again.GetInt("HighScore")); // kinds are separate spaces
        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }

    [Theory]
    [InlineData("{\"int\":{\"Coin\":12")]                 // truncated
    [InlineData("\u0001\u0002garbage\u00ff")]              // not JSON
    [InlineData("{\"int\":{\"Coin\":\"lots\"}}")]          // wrong type
    [InlineData("[1,2,3]")]                                // wrong shape
    public void An_unreadable_file_is_moved_aside_and_defaults_are_used(string content)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(PrefsPath, content);
        var log = new Log();
        var store = new FileKeyValueStore(PrefsPath, log);

        Assert.Equal(0, store.GetInt("Coin"));
        var aside = Directory.GetFiles(_dir, "prefs.json.corrupt-*");
        Assert.Single(aside);
        Assert.Equal(content, File.ReadAllText(aside[0]));
        Assert.True(log.Contains("moved it to", LogLevel.Warning));

        store.SetInt("Coin", 5); // the game goes on saving into a fresh file
        Assert.Equal(5, new FileKeyValueStore(PrefsPath, new Log()).GetInt("Coin"));
    }
}
