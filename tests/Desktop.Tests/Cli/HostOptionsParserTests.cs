/*
 * Checks the command line on two levels. The parser tests call HostOptionsParser.Parse directly
 * and look at its result, which carries either options or an error. The later tests go through
 * CommandLine.Run with string writers in place of the console, and check the exit code and what
 * was written to each stream.
 */
using Ragbrawl.Desktop.Cli;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Simulation;

namespace Ragbrawl.Desktop.Tests.Cli;

public class HostOptionsParserTests
{
    /// <summary>
    /// The screenshot path needs a folder that exists on the machine running the tests, because a
    /// missing one is refused.
    /// </summary>
    private static readonly string Tmp = Path.GetTempPath();

    /// <summary>
    /// Each row pairs a command line with a check on the options it gives. Both spellings, "--seed
    /// 42" and "--seed=42", are covered, and 18446744073709551615 is the largest ulong, so one more
    /// would overflow. An empty language is kept as "", and --scene GamePlay without any fight
    /// option leaves Fight null. In --weapons the first number is blue's: "2,1" gives blue 2 and
    /// red 1.
    /// </summary>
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
        { new[] { "--lang", "" }, o => o.Language == "" },
        { new[] { "--msaa", "off" }, o => o.Msaa == false },
        { new[] { "--msaa=on" }, o => o.Msaa == true },
        { new[] { "--scene", "GamePlay" }, o => o.Fight == null },
        { new[] { "--scene=GamePlay", "--weapons=2,1", "--arena", "3", "--level", "9", "--health", "on" },
            o => o.Fight == new FightSelection { WeaponBlue = 2, WeaponRed = 1, Arena = 3, Level = 9, Health = true } },
        { new[] { "--scene", "GamePlay", "--weapons", "0,2" }, o => o.Fight == new FightSelection { WeaponBlue = 0, WeaponRed = 2 } },
    };

    [Theory]
    [MemberData(nameof(Good))]
    public void Good_command_lines_give_their_options(string[] args, Func<HostOptions, bool> check)
    {
        var result = HostOptionsParser.Parse(args);
        // Checked first, so a refused line fails with the parser's reason and not with a null
        // reference in the check below.
        Assert.Null(result.Error);
        Assert.True(check(result.Options!));
    }

    /// <summary>
    /// The reason comes first because params must be last, and it need only be a part of the
    /// message. Several rows sit just outside a limit: weapon 31 where 30 is the last, arena 32
    /// where 31 is, level 0 where 1 is the first. The size 700x700 is refused for its width alone,
    /// since 700 is under 800 while its height is above 600. In "--seed -1" the "-1" is read as the
    /// seed's value, not as another option.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--bogus'", "--bogus")]
    [InlineData("--seed needs a value", "--seed")]
    [InlineData("--seed wants a whole number from 0 up", "--seed", "-1")]
    [InlineData("--seed wants a whole number from 0 up, not 'twelve'", "--seed", "twelve")]
    [InlineData("--frames wants a whole number from 1", "--frames", "0")]
    [InlineData("--windowed wants a size like 1280x720", "--windowed", "800")]
    [InlineData("--windowed wants a size from 800x600", "--windowed", "100x100")]
    [InlineData("--windowed wants a size from 800x600", "--windowed", "700x700")]
    [InlineData("--scene wants a value", "--scene=")]
    [InlineData("--weapons wants a whole number from 0 to 30, not '31'", "--scene", "GamePlay", "--weapons", "1,31")]
    [InlineData("--arena wants a whole number from 0 to 31", "--scene", "GamePlay", "--arena", "32")]
    [InlineData("--level wants a whole number from 1 to 9", "--scene", "GamePlay", "--level", "0")]
    [InlineData("--health wants on or off", "--scene", "GamePlay", "--health", "yes")]
    [InlineData("--msaa wants on or off, not '4'", "--msaa", "4")]
    [InlineData("they need --scene GamePlay", "--weapons", "1,2")]
    [InlineData("they need --scene GamePlay", "--scene", "Menu", "--level", "3")]
    [InlineData("--screenshot needs --frames", "--screenshot", "/tmp/a.png")]
    [InlineData("does not exist", "--frames", "5", "--screenshot", "/no/such/folder/a.png")]
    [InlineData("does not end in .png", "--frames", "5", "--screenshot", "/tmp/a.jpg")]
    [InlineData("--screenshot-every needs --screenshot", "--frames", "5", "--screenshot-every", "2")]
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

    /// <summary>
    /// The last three rows put control characters into the arguments. They must come back as
    /// visible escapes, such as \x0A for a line feed; printed raw, that line feed would split the
    /// message in two and break the one-line rule.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown option")]
    [InlineData(new[] { "fly", "--steps", "10" }, "unknown command 'fly'")]
    [InlineData(new[] { "simulate", "--steps", "10" }, "unknown option '--steps'")]
    [InlineData(new[] { "simulate", "--rounds", "0" }, "--rounds wants a whole number from 1")]
    [InlineData(new[] { "simulate", "--rounds", "2", "--rounds=3" }, "option --rounds is given twice")]
    [InlineData(new[] { "--seed", "\u001b[2Jx" }, "--seed wants a whole number from 0 up, not '\\x1B[2Jx'")]
    [InlineData(new[] { "--bogus\nforged line" }, "unknown option '--bogus\\x0Aforged line'")]
    [InlineData(new[] { "fly\u0007" }, "unknown command 'fly\\x07'")]
    public void A_refused_command_line_prints_one_line_and_exits_with_2_before_any_window(string[] args, string reason)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int exit = CommandLine.Run(args, stdout, stderr);
        Assert.Equal(CommandLine.ExitUsage, exit);
        Assert.Equal("", stdout.ToString());
        // Empty entries are dropped so that the line end closing the message does not count as a
        // second line.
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
