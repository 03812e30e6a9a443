/*
 * Runs the benchmark named by the first command-line word and returns its exit code. The words
 * after it are passed on, except to startup-bare, which takes none. With no word, or one that
 * matches no branch exactly, the usage text goes to standard error and the exit code is 2.
 */
using Ragbrawl.Bench.Duel;
using Ragbrawl.Bench.Lab;
using Ragbrawl.Bench.Memory;
using Ragbrawl.Bench.Startup;

namespace Ragbrawl.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        // The length test has to come first, since args[0] throws on an empty array. The slice
        // drops the word itself: "lab --seed 3" reaches FighterLab as "--seed 3".
        if (args.Length > 0 && args[0] == "lab") return FighterLab.Run(args[1..]);
        if (args.Length > 0 && args[0] == "rounds") return WeaponRounds.Run(args[1..]);
        if (args.Length > 0 && args[0] == "duel") return DuelBench.Run(args[1..]);
        if (args.Length > 0 && args[0] == "alloc") return AllocationProbe.Run(args[1..]);
        if (args.Length > 0 && args[0] == "startup") return StartupBench.Run(args[1..]);
        if (args.Length > 0 && args[0] == "memory") return MemoryBench.Run(args[1..]);
        // The two programs the start-up benchmark launches.
        if (args.Length > 0 && args[0] == "startup-bare") return BareWindow.Run();
        if (args.Length > 0 && args[0] == "startup-game") return Ragbrawl.Desktop.Cli.CommandLine.Run(args[1..], Console.Out, Console.Error);
        Console.Error.WriteLine("usage: Ragbrawl.Bench lab [--seconds S] [--seed N] [--level L] [--gap G] [--hits] [--weapons N]\n       Ragbrawl.Bench rounds [--rounds R] [--weapons N] [--level L] [--seed N] [--cap STEPS]\n       Ragbrawl.Bench duel [--seed N] [--weapons B,R] [--arena A]\n       Ragbrawl.Bench alloc [--weapons B,R] [--arena A] [--steps N] [--continuous] [--types] [--time]\n       Ragbrawl.Bench startup [--starts N] [--scene NAME]\n       Ragbrawl.Bench memory [--frames N] [--every K] [--arena A]");
        return 2;
    }
}
