/*
 * Guards the string tables shipped with the game. The translations are compared with English key
 * by key, the table chosen for a device language is read from a running game, and the French
 * wording is scanned for formal address. A new text therefore has to be added to the listed
 * languages with matching placeholders.
 */
using System.Text.RegularExpressions;
using Ragbrawl.Engine;
using Ragbrawl.Game.Localisation;

namespace Ragbrawl.Game.Tests;

public class PackagedStringTablesTests
{
    public static readonly TheoryData<string> Languages = new() { "fr", "de", "es", "pt", "it" };

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryEnglishTextIsTranslatedWithTheSamePlaceholders(string code)
    {
        var log = new Log();
        var english = new StringResourceManager(PackagedTextResources.Instance, log);
        Assert.True(english.LoadStrings(null, true));
        var translated = new StringResourceManager(PackagedTextResources.Instance, log);
        Assert.True(translated.LoadStrings(code, false));
        var own = translated.GetStringKeys()!;
        // Both managers write to the same log, so a warning from loading either table fails the
        // test.
        Assert.DoesNotContain(log.Recent, e => e.Level >= LogLevel.Warning);
        // Keys are sorted on both sides, so the tables may list them in a different order but may
        // neither lack nor add one.
        Assert.Equal(english.GetStringKeys()!.Order(), own.Order());
        foreach (string key in own)
            Assert.True(Placeholders(english.GetString(key)) == Placeholders(translated.GetString(key)), $"'{key}' in '{code}' has other placeholders");
    }

    /// <summary>
    /// Japanese stands for a language outside the translated list: it must show the English tip and
    /// log no translation warning.
    /// </summary>
    [Theory]
    [InlineData("German", "Tipp: halten zum Aufladen, loslassen zum Zuschlagen")]
    [InlineData("French", "Astuce\u00A0: maintiens pour charger, relâche pour frapper")]
    [InlineData("Japanese", "Tip: hold to charge, release to strike")]
    public void TheDeviceLanguageChoosesTheTable(string language, string firstTip)
    {
        var rt = GameTest.Start(SceneNames.Menu, language: language);
        var table = rt.Find("AdsManager")!.GetComponent<ResourceManager>()!.Table;
        Assert.Equal(firstTip, table.GetString(Services.AdvertBanner.Tips[0]));
        Assert.False(rt.Log.Contains("translation", LogLevel.Warning));
    }

    /// <summary>The French game speaks to the player as "tu" everywhere; a "vous" here and there reads as two voices.</summary>
    [Fact]
    public void TheFrenchTableAddressesThePlayerOneWay()
    {
        var french = new StringResourceManager(PackagedTextResources.Instance, new Log());
        Assert.True(french.LoadStrings("fr", false));
        var formal = french.GetStringKeys()!.Where(k => Regex.IsMatch(french.GetString(k), @"\b(vous|votre|vos|[Cc]liquez|[Tt]ouchez|[Aa]ppuyez)\b")).ToList();
        Assert.Empty(formal);
    }

    /// <summary>
    /// Sorting lets a translation move its placeholders: "{1} of {0}" and "{0} of {1}" both give
    /// "{0},{1}". Repeats are kept, so using an item twice where English uses it once counts as a
    /// difference.
    /// </summary>
    private static string Placeholders(string text) => string.Join(",", Regex.Matches(text, @"\{\d+\}").Select(m => m.Value).Order());
}
