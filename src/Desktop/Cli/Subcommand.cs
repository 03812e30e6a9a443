namespace Ragbrawl.Desktop.Cli;

/// <summary>
/// A word that, as the first argument, runs something other than the game window
/// (<c>ragbrawl NAME ...</c>). It gets the remaining arguments and the two output streams and
/// returns the exit code; it must not open a window.
/// </summary>
public sealed record Subcommand(string Name, string Summary, Func<IReadOnlyList<string>, TextWriter, TextWriter, int> Run);
