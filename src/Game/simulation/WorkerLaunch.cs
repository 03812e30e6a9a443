using System.Reflection;

namespace Ragbrawl.Game.Simulation;

/// <summary>How to start this program again: its file and the arguments that come before a subcommand.</summary>
public sealed record WorkerLaunch(string FileName, string[] Prefix)
{
    /// <summary>
    /// The running program: its own executable, or the runtime host with the program's assembly
    /// when it was started as <c>dotnet ragbrawl.dll</c>. Null when neither can be told.
    /// </summary>
    public static WorkerLaunch? ThisProgram()
    {
        string? path = Environment.ProcessPath;
        if (string.IsNullOrEmpty(path)) return null;
        if (Path.GetFileNameWithoutExtension(path) != "dotnet") return new WorkerLaunch(path, Array.Empty<string>());
        string? assembly = Assembly.GetEntryAssembly()?.Location;
        return string.IsNullOrEmpty(assembly) ? null : new WorkerLaunch(path, new[] { assembly });
    }
}
