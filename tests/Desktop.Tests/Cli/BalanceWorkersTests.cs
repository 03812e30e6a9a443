/*
 * Runs one small balance job twice, first inside the test process and then through the built
 * executable with three workers, and demands the same text from both. The fixed seed makes the two
 * outputs comparable.
 */
using System.Diagnostics;
using Ragbrawl.Game.Simulation;

namespace Ragbrawl.Desktop.Tests.Cli;

/// <summary>The real executable shares a balance run out over worker processes of itself and prints the table a single process would.</summary>
public class BalanceWorkersTests
{
    [Fact]
    public void WorkerProcessesGiveTheSameTableAsOneProcess()
    {
        string[] args = { "--rounds", "2", "--seed", "5", "--weapons", "1,2" };
        var here = new StringWriter();
        Assert.Equal(0, BalanceCommand.Run(args, here, new StringWriter()));

        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "ragbrawl"))
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The in-process call goes straight to the balance command, so only the executable needs
        // the command word in front.
        foreach (var a in new[] { "balance", "--workers", "3" }.Concat(args)) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        string stdout = process.StandardOutput.ReadToEnd();
        string stderr = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.True(process.ExitCode == 0, stderr);
        // Equal tables alone would not show that the work was shared out.
        Assert.Contains("on 3 workers", stderr);
        Assert.Equal(here.ToString(), stdout);
    }
}
