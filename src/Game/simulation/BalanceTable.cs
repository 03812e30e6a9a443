using System.Text;
using Ragbrawl.Game.Content.Weapons;

namespace Ragbrawl.Game.Simulation;

/// <summary>
/// The win shares of a balance run. A weapon's share is its wins over the decided rounds it
/// played against the other listed weapons (a mirror match is one half by definition); an
/// unresolved round counts for neither side. The cell of row A and column B is A's share against
/// B; the diagonal holds the blue side's share in A's mirror match, a check that the sides are fair.
/// </summary>
public sealed class BalanceTable
{
    private readonly int[] _weapons;
    /// <summary>[row, column]: wins of the row weapon against the column weapon; on the diagonal, blue wins in the mirror match.</summary>
    private readonly int[,] _wins;
    private readonly int[,] _decided;
    private readonly int[] _rounds, _unresolved;

    public BalanceTable(int[] weapons)
    {
        _weapons = weapons;
        int k = weapons.Length;
        _wins = new int[k, k];
        _decided = new int[k, k];
        _rounds = new int[k];
        _unresolved = new int[k];
    }

    public int TotalRounds { get; private set; }

    public void Add(BalanceJob job, BalanceResult result)
    {
        int b = Array.IndexOf(_weapons, job.Blue), r = Array.IndexOf(_weapons, job.Red);
        TotalRounds += result.Rounds;
        _rounds[b] += result.Rounds;
        _unresolved[b] += result.Unresolved;
        _decided[b, r] += result.BlueWins + result.RedWins;
        _wins[b, r] += result.BlueWins;
        if (b == r) return;
        _rounds[r] += result.Rounds;
        _unresolved[r] += result.Unresolved;
        _decided[r, b] += result.BlueWins + result.RedWins;
        _wins[r, b] += result.RedWins;
    }

    /// <summary>The share of the row weapon against the column weapon; one half when no round between them was decided.</summary>
    public double Cell(int row, int column) => _decided[row, column] == 0 ? 0.5 : _wins[row, column] / (double)_decided[row, column];

    /// <summary>A weapon's share over its decided rounds against the others; one half when there were none (a weapon listed alone).</summary>
    public double Share(int row)
    {
        int wins = 0, decided = 0;
        for (int c = 0; c < _weapons.Length; c++)
        {
            if (c == row) continue;
            wins += _wins[row, c];
            decided += _decided[row, c];
        }
        return decided == 0 ? 0.5 : wins / (double)decided;
    }

    public void Write(TextWriter output, BalanceOptions options)
    {
        int k = _weapons.Length;
        output.WriteLine(FormattableString.Invariant(
            $"balance: {k} weapons, {options.Rounds} rounds a pair, seed {options.Seed}, computer level {BalanceOptions.Level} on both sides, random arenas"));
        var line = new StringBuilder();
        line.Append("weapon              share rounds unresolved");
        for (int c = 0; c < k; c++) line.Append(FormattableString.Invariant($" {"vs" + _weapons[c],5}"));
        output.WriteLine(line.ToString());
        int weakest = 0, strongest = 0;
        for (int r = 0; r < k; r++)
        {
            double share = Share(r);
            if (share < Share(weakest)) weakest = r;
            if (share > Share(strongest)) strongest = r;
            line.Clear();
            string name = WeaponCatalog.Get(_weapons[r]).DisplayName;
            line.Append(FormattableString.Invariant($"{_weapons[r],2} {name,-16} {share,5:0.00} {_rounds[r],6} {_unresolved[r],10}"));
            for (int c = 0; c < k; c++) line.Append(FormattableString.Invariant($" {Cell(r, c),5:0.00}"));
            output.WriteLine(line.ToString());
        }
        output.WriteLine(FormattableString.Invariant(
            $"balance: weapons={k} rounds={TotalRounds} min_share={Share(weakest):0.00} max_share={Share(strongest):0.00} weakest={_weapons[weakest]} strongest={_weapons[strongest]}"));
    }
}
