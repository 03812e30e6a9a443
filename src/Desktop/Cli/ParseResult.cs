namespace Ragbrawl.Desktop.Cli;

/// <summary>Either the options read from a command line or the one-line reason it was refused.</summary>
public readonly record struct ParseResult(HostOptions? Options, string? Error)
{
    public static ParseResult Ok(HostOptions options) => new(options, null);
    public static ParseResult Fail(string error) => new(null, error);
}
