using Ragbrawl.Desktop.Cli;

namespace Ragbrawl.Desktop.Tests.Cli;

public class HostOptionsParserTests
{
    private static readonly string Tmp = Path.GetTempPath();

    public static TheoryData<string[], Func<HostOptions, bool>> Good => new()
    {
        { Array.Empty<string>(), o => o == new HostOptions() },
        { new[] { "--data-dir", "/srv/rb" }, o => o.DataDirectory == "/srv/rb" },
        { new[] { "--seed=42" }, o => o.Seed == 42UL },
        { new[] { "--seed", "18446744073709551615" }, o => o.Seed == ulong.MaxValue },
        { new[] { "--windowed", "800x600" }, o => o.WindowWidth == 800 && o.WindowHeight == 600 },
        { new[] { "--frames", "90", "--screenshot", Path.Combine(Tmp, "shot.png") }, o => o.Frames == 90 && o.Screenshot!.EndsWith("shot.png") },
        { new[] { "--lang", "de", "--offline", "--scene", "GamePlay" }, o => o.Language == "de" && o.Offline && o.Scene == "GamePlay" },
        { new[] { "--help" }, o => o.Help },
    };

    [Theory]
    [MemberData(nameof(Good))]
    public void Good_command_lines_give_their_options(string[] args, Func<HostOptions, bool> check)
    {
        var result = HostOptionsParser.Parse(args);
        Assert.Null(result.Error);
        Assert.True(check(result.Options!));
    }

    [Theory]
    [InlineData("unknown option '--bogus'", "--bogus")]
    [InlineData("--seed needs a value", "--seed")]
    [InlineData("not a whole number", "--seed", "-1")]
    [InlineData("not a whole number", "--seed", "twelve")]
    [InlineData("not a frame count", "--frames", "0")]
    [InlineData("not a size", "--windowed", "800")]
    [InlineData("outside", "--windowed", "100x100")]
    [InlineData("the value is empty", "--scene=")]
    [InlineData("--screenshot needs --frames", "--screenshot", "/tmp/a.png")]
    [InlineData("does not exist", "--frames", "5", "--screenshot", "/no/such/folder/a.png")]
    [InlineData("does not end in .png", "--frames", "5", "--screenshot", "/tmp/a.jpg")]
    [InlineData("takes no value", "--offline=yes")]
    [InlineData("given twice", "--seed", "1", "--seed", "2")]
    [InlineData("unexpected argument '-x'", "-x")]
    [InlineData("unexpected argument 'extra'", "--offline", "extra")]
    public void Bad_command_lines_are_refused_with_the_reason(string reason, params string[] args)
    {
        var result = HostOptionsParser.Parse(args);
        Assert.Null(result.Options);
        Assert.Contains(reason, result.Error);
    }

    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown option")]
    [InlineData(new[] { "fly", "--steps", "10" }, "unknown command 'fly'")]
    [InlineData(new[] { "simulate", "--steps", "10" }, "unknown option '--steps'")]
    [InlineData(new[] { "simulate", "--rounds", "0" }, "--rounds wants a whole number from 1")]
    public void A_refused_command_line_prints_one_line_and_exits_with_2_before_any_window(string[] args, string reason)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int exit = CommandLine.Run(args, stdout, stderr);
        Assert.Equal(CommandLine.ExitUsage, exit);
        Assert.Equal("", stdout.ToString());
        var lines = stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains(reason, lines[0]);
    }

    [Fact]
    public void Help_lists_every_option_and_exits_with_0()
    {
        var stdout = new StringWriter();
        Assert.Equal(0, CommandLine.Run(new[] { "--help" }, stdout, new StringWriter()));
        foreach (var option in new[] { "--data-dir", "--lang", "--seed", "--windowed", "--scene", "--frames", "--screenshot", "--offline", "--help" })
            Assert.Contains(option, stdout.ToString());
    }
}
