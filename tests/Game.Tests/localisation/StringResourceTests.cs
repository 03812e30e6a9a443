/*
 * Tests the string table loader on small in-memory tables: escape sequences, refusal of malformed
 * tables, composites built from other texts, numbered placeholders, and the layering of a language
 * over the base. Table builds the XML and Load feeds it to a StringResourceManager, base first and
 * then the language, after which a test reads texts back by key. Resources are found by name:
 * "Strings/strings" is the base, a "-fr" style suffix marks a language, and "Strings/composites"
 * holds the combined texts.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Localisation;

namespace Ragbrawl.Game.Tests;

public class StringResourceTests
{
    /// <summary>
    /// Values are XML-escaped, so quotes and angle brackets reach the loader as text. Names go in
    /// as they are and must already be valid in an attribute.
    /// </summary>
    private static string Table(params (string Name, string Value)[] entries) =>
        "<resources>" + string.Concat(entries.Select(e => $"<string name=\"{e.Name}\">{System.Security.SecurityElement.Escape(e.Value)}</string>")) + "</resources>";

    /// <summary>
    /// Loads the base before the language so that the language lies on top. The results of
    /// LoadStrings are dropped: a refused table still returns a manager, and the test has to look
    /// at its keys or the log.
    /// </summary>
    private static StringResourceManager Load(Dictionary<string, string> resources, string? code = null, Log? log = null)
    {
        var table = new StringResourceManager(new MemoryTextResources(resources), log);
        table.LoadStrings(null, true);
        if (code != null) table.LoadStrings(code, true);
        return table;
    }

    /// <summary>
    /// Octal escapes take at most three digits, so \1012 is \101, which is 65 or "A", followed by a
    /// plain 2. Control escapes ignore case: \cA gives 1 and \cz gives 26.
    /// </summary>
    [Theory]
    [InlineData(@"a\tb", "a\tb")]
    [InlineData(@"line\nnext\r", "line\nnext\r")]
    [InlineData(@"\a\b\v\f\e", "\a\b\v\f\u001B")]
    [InlineData(@"\x41\u00e9", "Aé")]
    [InlineData(@"\cA\cz", "\u0001\u001A")]
    [InlineData(@"\101\7\0", "A\u0007\0")]
    [InlineData(@"\1012", "A2")]
    [InlineData(@"it\'s \""so\"" \\ \%", "it's \"so\" \\ %")]
    public void EscapesAreResolved(string raw, string expected)
    {
        Assert.True(TableEscapes.TryUnescape(raw, out var text, out _));
        Assert.Equal(expected, text);
    }

    /// <summary>
    /// The refused forms include an octal escape starting with 8, a \x with one hex digit, a \c
    /// without a letter, and a backslash with nothing after it.
    /// </summary>
    [Theory]
    [InlineData(@"\q")]
    [InlineData(@"\8")]
    [InlineData(@"\_")]
    [InlineData(@"\x4")]
    [InlineData(@"\c1")]
    [InlineData(@"end\")]
    public void ATableWithAForbiddenEscapeIsRefusedWhole(string raw)
    {
        var log = new Log();
        var table = Load(new() { ["Strings/strings"] = Table(("fine", "Fine"), ("bad", raw)) }, log: log);
        // The valid entry comes first and must still be missing, so one bad value discards the
        // entries read before it too.
        Assert.False(table.ContainsString("fine"));
        Assert.True(log.Contains("refused", LogLevel.Error));
    }

    /// <summary>
    /// The cases are a comment, stray text, an element without a name, and XML that is not well
    /// formed.
    /// </summary>
    [Theory]
    [InlineData("<resources><!-- note --><string name=\"a\">A</string></resources>")]
    [InlineData("<resources>stray<string name=\"a\">A</string></resources>")]
    [InlineData("<resources><string>A</string></resources>")]
    [InlineData("<resources><string name=\"a\">A</resources>")]
    public void ATableWhoseRootHoldsAnythingButNamedElementsIsRefused(string xml)
    {
        var table = new StringResourceManager(new MemoryTextResources(new Dictionary<string, string> { ["Strings/strings"] = xml }), new Log());
        Assert.False(table.LoadStrings(null, false));
        Assert.Null(table.GetStringKeys());
    }

    [Fact]
    public void CompositesUseTextsAndEarlierCompositesInFileOrderResolvedInTheLanguage()
    {
        var resources = new Dictionary<string, string>
        {
            ["Strings/strings"] = Table(("tip", "Tip:"), ("charge", "hold to charge")),
            ["Strings/strings-fr"] = Table(("tip", "Astuce :")),
            ["Strings/composites"] = Table(("line", "{{tip}} {{charge}}"), ("twice", "{{line}} / {{line}}")),
        };
        // "twice" refers to "line", which stands before it in the file and is already expanded
        // when "twice" is built.
        Assert.Equal("Tip: hold to charge / Tip: hold to charge", Load(resources).GetString("twice"));
        var french = Load(resources, "fr");
        // The French table has no "charge", so the composite mixes the French tip with the base
        // text.
        Assert.Equal("Astuce : hold to charge", french.GetString("line"));
        // The key list holds the language table's own keys, without base keys or composites.
        Assert.Equal(new[] { "tip" }, french.GetStringKeys());
    }

    /// <summary>
    /// Placeholders count from one, and the accepted numbers run from 1 to 20. Both %0$s and %21$s
    /// lie just outside and stay in the text as written.
    /// </summary>
    [Theory]
    [InlineData("%1$s then %2$s", "first then second")]
    [InlineData("only %2$s", "only second")]
    [InlineData("%2$d before %1$s", "second before first")]
    [InlineData("keeps %21$s and %0$s", "keeps %21$s and %0$s")]
    public void PlaceholderOneIsTheFirstArgument(string value, string expected)
    {
        var table = Load(new() { ["Strings/strings"] = Table(("k", value)) });
        Assert.Equal(expected, table.GetString("k", "first", "second"));
    }

    [Fact]
    public void PlaceholdersUpToTwentyBecomeFormatItems()
    {
        var table = Load(new() { ["Strings/strings"] = Table(("k", "%20$s|%1$s")) });
        Assert.Equal("{19}|{0}", table.GetString("k"));
        // Argument 1 is "o" and argument 20 is "t", so the result "t|o" shows that both ends of
        // the range reach the right item.
        Assert.Equal("t|o", table.GetString("k", Enumerable.Range(1, 20).Select(i => (object?)(i == 1 ? "o" : i == 20 ? "t" : "-")).ToArray()));
    }

    [Fact]
    public void ATextWithMoreItemsThanArgumentsIsShownUnformattedWithAnError()
    {
        var log = new Log();
        var table = Load(new() { ["Strings/strings"] = Table(("k", "%1$s and %2$s")) }, log: log);
        // With one argument for two items the text falls back to its stored form, where %1$s has
        // already become {0}.
        Assert.Equal("{0} and {1}", table.GetString("k", "one"));
        Assert.True(log.Contains("does not fit", LogLevel.Error));
    }

    [Fact]
    public void LanguageTablesLieOverTheBaseAndMissingKeysShowInBrackets()
    {
        var resources = new Dictionary<string, string>
        {
            ["Strings/strings"] = Table(("play", "Play"), ("quit", "Quit")),
            ["Strings/strings-fr"] = Table(("play", "Jouer")),
            ["Strings/strings-zh"] = Table(("play", "开始")),
        };
        var french = Load(resources, "fr");
        Assert.Equal(("Jouer", "Quit", "[nope]"), (french.GetString("play"), french.GetString("quit"), french.GetString("nope")));
        // There is no table for zh-rTW, so the lookup falls back to the plain zh table.
        Assert.Equal("开始", Load(resources, "zh-rTW").GetString("play"));
        var none = new StringResourceManager(new MemoryTextResources(resources));
        Assert.False(none.LoadStrings("xx", true));
        Assert.Equal(new[] { "", "zh", "fr" }, none.GetProvidedIsoCodes());
    }

    /// <summary>
    /// Numbers outside the enum, above or below, must give "en" instead of failing on a lookup.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "en")]
    [InlineData(SystemLanguage.Belarusian, "by")]
    [InlineData(SystemLanguage.Hebrew, "iw")]
    [InlineData(SystemLanguage.Indonesian, "in")]
    [InlineData(SystemLanguage.ChineseTraditional, "zh-rTW")]
    [InlineData(SystemLanguage.ChineseSimplified, "zh")]
    [InlineData(SystemLanguage.Unknown, "en")]
    [InlineData((SystemLanguage)99, "en")]
    [InlineData((SystemLanguage)(-1), "en")]
    public void LanguageNumbersGiveTheirTableCodes(SystemLanguage language, string code) =>
        Assert.Equal(code, StringResourceManager.GetISOCodeFromLanguage(language));
}
