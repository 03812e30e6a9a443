/*
 * Reads the sentence that says which colour is on the left and which on the right, from the help
 * text and from the README, and compares its two words with the colours the game gives the sides.
 * Changing a side colour therefore fails here until both texts follow.
 */
using System.Text.RegularExpressions;
using Ragbrawl.Desktop.Cli;
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Desktop.Tests.Cli;

/// <summary>The words for the two sides name the colours the player sees on them.</summary>
public class SideColourWordsTests
{
    private static readonly (string Word, Color Colour)[] Names =
    {
        ("blue", new Color(0, 0, 1)), ("red", new Color(1, 0, 0)), ("cyan", new Color(0, 1, 1)), ("yellow", new Color(1, 1, 0)),
        ("green", new Color(0, 1, 0)), ("orange", new Color(1, 0.5f, 0)), ("purple", new Color(0.5f, 0, 1)),
    };

    public static TheoryData<string> Texts => new() { "help", "README" };

    [Theory]
    [MemberData(nameof(Texts))]
    public void TheLeftAndRightColoursNamedAreTheSideColours(string source)
    {
        string text = source == "help" ? CommandLine.HelpText() : File.ReadAllText(Path.Combine(RepositoryRoot(), "README.md"));
        // Runs of white space become one space first, so a line wrapped in the middle of the
        // sentence still matches.
        var said = Regex.Match(Regex.Replace(text, @"\s+", " "), @"(\w+) on the left and (\w+) on the right");
        Assert.True(said.Success, $"the {source} does not say which colour is on which side");
        Assert.Equal(Nearest(FighterMarks.SideColour(red: false)), said.Groups[1].Value);
        Assert.Equal(Nearest(FighterMarks.SideColour(red: true)), said.Groups[2].Value);
    }

    /// <summary>
    /// Picks the name with the smallest squared RGB distance. For (0.2, 0.4, 1), blue is at 0.2,
    /// purple at 0.25 and cyan at 0.4, so the word is "blue".
    /// </summary>
    private static string Nearest(Color c) =>
        Names.MinBy(n => (n.Colour.r - c.r) * (n.Colour.r - c.r) + (n.Colour.g - c.g) * (n.Colour.g - c.g) + (n.Colour.b - c.b) * (n.Colour.b - c.b)).Word;

    private static string RepositoryRoot()
    {
        // Climbs from the test binaries' folder until a folder holds the solution file.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Ragbrawl.slnx"))) return dir.FullName;
        throw new InvalidOperationException("no repository root above " + AppContext.BaseDirectory);
    }
}
