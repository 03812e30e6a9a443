/*
 * Checks how DeviceLanguages.FromIsoCode turns locale codes into English language names. The out
 * value tells a recognised code from a fallback, because both can give "English".
 */
using Ragbrawl.Desktop.Platform;

namespace Ragbrawl.Desktop.Tests.Platform;

public class DeviceLanguagesTests
{
    /// <summary>
    /// The region is dropped for pt_BR but decides for Chinese: zh-CN is simplified, zh-TW
    /// traditional. An encoding suffix such as .UTF-8 is ignored, and the older codes iw and in
    /// still work.
    /// </summary>
    [Theory]
    [InlineData("de", "German")]
    [InlineData("fr", "French")]
    [InlineData("en-US", "English")]
    [InlineData("pt_BR", "Portuguese")]
    [InlineData("de_DE.UTF-8", "German")]
    [InlineData("ru", "Russian")]
    [InlineData("el", "Greek")]
    [InlineData("zh", "Chinese")]
    [InlineData("zh-CN", "Chinese (simplified)")]
    [InlineData("zh-TW", "Chinese (traditional)")]
    [InlineData("zh-Hant-HK", "Chinese (traditional)")]
    [InlineData("nb", "Norwegian")]
    [InlineData("sr-Latn", "Serbo-Croatian")]
    [InlineData("hr", "Serbo-Croatian")]
    [InlineData("iw", "Hebrew")]
    [InlineData("in", "Indonesian")]
    public void Codes_map_to_the_English_language_name(string code, string name)
    {
        Assert.Equal(name, DeviceLanguages.FromIsoCode(code, out bool known));
        Assert.True(known);
    }

    /// <summary>
    /// Having no language set counts as known, so it is not reported as an unknown code.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("C")]
    [InlineData("POSIX")]
    public void A_desktop_without_a_language_speaks_English(string? code)
    {
        Assert.Equal("English", DeviceLanguages.FromIsoCode(code, out bool known));
        Assert.True(known);
    }

    /// <summary>
    /// A known start is not enough: de/../fr begins with de and is still unknown.
    /// </summary>
    [Theory]
    [InlineData("xx")]
    [InlineData("qq-ZZ")]
    [InlineData("not a code")]
    [InlineData("../../etc")]
    [InlineData("de/../fr")]
    public void An_unknown_code_falls_back_to_English_and_says_so(string code)
    {
        Assert.Equal("English", DeviceLanguages.FromIsoCode(code, out bool known));
        Assert.False(known);
    }
}
