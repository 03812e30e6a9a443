/*
 * Pins two lookups on the language enum: from a language to its flag code, and from a platform's
 * language name to the enum value. Both must give a fallback for unknown input, US and Unknown,
 * and not throw.
 */
using Ragbrawl.Game.Localisation;

namespace Ragbrawl.Game.Tests.Localisation;

public class LocatingTests
{
    [Theory]
    [InlineData(SystemLanguage.English, "US")]
    [InlineData(SystemLanguage.Greek, "JR")]
    [InlineData(SystemLanguage.Czech, "HK")]
    [InlineData(SystemLanguage.Bulgarian, "BJ")]
    [InlineData(SystemLanguage.Hungarian, "HU")]
    [InlineData(SystemLanguage.ChineseTraditional, "CN")]
    [InlineData(SystemLanguage.Unknown, "US")]
    [InlineData((SystemLanguage)77, "US")]
    public void Languages_map_to_their_flag_codes(SystemLanguage language, string code) =>
        Assert.Equal(code, Locating.ToCountryCode(language));

    /// <summary>
    /// The text "42" must give Unknown. A plain Enum.TryParse accepts digits and would return the
    /// value numbered 42.
    /// </summary>
    [Theory]
    [InlineData("German", SystemLanguage.German)]
    [InlineData("Serbo-Croatian", SystemLanguage.SerboCroatian)]
    [InlineData("Chinese (simplified)", SystemLanguage.ChineseSimplified)]
    [InlineData("Klingon", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    [InlineData("42", SystemLanguage.Unknown)]
    public void Platform_language_names_become_identifiers(string name, SystemLanguage expected) =>
        Assert.Equal(expected, SystemLanguages.FromName(name));
}
