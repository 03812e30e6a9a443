using Ragbrawl.Game.Content.Skins;

namespace Ragbrawl.Game.Content.Countries;

/// <summary>
/// The flag pictures, named by lower-case code: every code the device language gives and every
/// code of the online opponents, and the neutral flag shown while an opponent is searched for.
/// Each is 3:2 (the square one square), centred on the origin with a dark frame.
/// </summary>
public static class CountryFlags
{
    public const string RandomName = "random";

    private static Dictionary<string, Sprite>? _byCode;
    private static Sprite? _random;

    private static Dictionary<string, Sprite> ByCode => _byCode ??= Build();

    /// <summary>Every code with a flag.</summary>
    public static IEnumerable<string> Codes => ByCode.Keys;

    /// <summary>The neutral flag: a globe on slate, for the opponent not yet found.</summary>
    public static Sprite Random => _random ??= RandomFlag();

    /// <summary>Whether a flag is drawn for <paramref name="code"/> (any case).</summary>
    public static bool Has(string? code) => code != null && ByCode.ContainsKey(code.ToLowerInvariant());

    /// <summary>
    /// The flag of <paramref name="code"/> in any case; a code without a flag gets the neutral one,
    /// and says so in <paramref name="log"/> when given.
    /// </summary>
    public static Sprite For(string? code, Log? log = null)
    {
        if (code != null && ByCode.TryGetValue(code.ToLowerInvariant(), out var flag)) return flag;
        log?.Warning($"no flag for country code '{code}', the neutral flag is shown");
        return Random;
    }

    /// <summary>A new atlas with every flag by code, and the neutral one as "random".</summary>
    public static SpriteAtlas CreateAtlas()
    {
        var atlas = new SpriteAtlas("flags");
        foreach (var flag in ByCode.Values) atlas.Add(flag);
        atlas.Add(Random);
        return atlas;
    }

    private static Dictionary<string, Sprite> Build()
    {
        var map = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var design in FlagBook.All())
        {
            var painter = new FlagPainter(design.Width);
            design.Draw(painter);
            map[design.Code] = painter.Finish(design.Code);
        }
        return map;
    }

    private static Sprite RandomFlag()
    {
        var f = new FlagPainter();
        f.Field("#4A5578");
        f.Disc(Vector2.Zero, 0.34f, "#6C7AA3");
        f.Ring(Vector2.Zero, 0.34f, 0.05f, "#F4F6FF");
        f.Line("#F4F6FF", 0.04f, ShapeKit.Oval(Vector2.Zero, 0.15f, 0.34f));
        f.Line("#F4F6FF", 0.04f, new Vector2(0, 0.34f), new Vector2(0, -0.34f));
        f.Line("#F4F6FF", 0.04f, new Vector2(-0.34f, 0), new Vector2(0.34f, 0));
        f.Line("#F4F6FF", 0.035f, new Vector2(-0.29f, 0.17f), new Vector2(0.29f, 0.17f));
        f.Line("#F4F6FF", 0.035f, new Vector2(-0.29f, -0.17f), new Vector2(0.29f, -0.17f));
        return f.Finish(RandomName);
    }
}
