using Ragbrawl.Bench.Duel;
using Ragbrawl.Bench.Lab;

namespace Ragbrawl.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "lab") return FighterLab.Run(args[1..]);
        if (args.Length > 0 && args[0] == "rounds") return WeaponRounds.Run(args[1..]);
        if (args.Length > 0 && args[0] == "duel") return DuelBench.Run(args[1..]);
        Console.Error.WriteLine("usage: Ragbrawl.Bench lab [--seconds S] [--seed N] [--level L] [--gap G] [--hits] [--weapons N]\n       Ragbrawl.Bench rounds [--rounds R] [--weapons N] [--level L] [--seed N] [--cap STEPS]\n       Ragbrawl.Bench duel [--seed N] [--weapons B,R]");
        return 2;
    }
}
