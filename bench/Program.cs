using Ragbrawl.Bench.Duel;
using Ragbrawl.Bench.Lab;

namespace Ragbrawl.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "lab") return FighterLab.Run(args[1..]);
        if (args.Length > 0 && args[0] == "duel") return DuelBench.Run(args[1..]);
        Console.Error.WriteLine("usage: Ragbrawl.Bench lab [--seconds S] [--seed N] [--level L] [--gap G] [--hits]");
        Console.Error.WriteLine("       Ragbrawl.Bench duel [--seed N]");
        return 2;
    }
}
