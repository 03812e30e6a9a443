using System.Reflection;

namespace Ragbrawl.Game.Localisation;

/// <summary>Text resources packaged with the game, looked up by path without extension ("Strings/strings").</summary>
public interface ITextResources
{
    /// <summary>The text of the resource, or null when there is none.</summary>
    string? Load(string path);
}

/// <summary>The text resources embedded in the game's assembly (named by their path).</summary>
public sealed class PackagedTextResources : ITextResources
{
    public static readonly PackagedTextResources Instance = new();

    private static readonly Assembly Game = typeof(PackagedTextResources).Assembly;

    public string? Load(string path)
    {
        using var stream = Game.GetManifestResourceStream(path);
        if (stream == null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}

/// <summary>Resources held in memory: fixtures, and tables made on the fly.</summary>
public sealed class MemoryTextResources(IReadOnlyDictionary<string, string> texts) : ITextResources
{
    public string? Load(string path) => texts.TryGetValue(path, out var text) ? text : null;
}
