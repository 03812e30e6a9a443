/*
 * Adds up round records as they arrive and gives the totals and averages as one closing line. Add
 * only accumulates; the averages are worked out on reading, and give 0 before the first round.
 */
namespace Ragbrawl.Game.Simulation;

/// <summary>The figures over all simulated rounds.</summary>
public sealed class SimulationSummary
{
    public int Rounds { get; private set; }
    public int Blue { get; private set; }
    public int Red { get; private set; }
    public int Knockouts { get; private set; }
    public int Health { get; private set; }
    public int Unresolved { get; private set; }
    public long BlueAbilities { get; private set; }
    public long RedAbilities { get; private set; }
    private long _steps;
    private double _upright, _framedSteps;

    public double MeanSteps => Rounds == 0 ? 0 : _steps / (double)Rounds;
    /// <summary>
    /// A plain mean of the rounds' shares: a short round weighs as much as a long one.
    /// </summary>
    public double Upright => Rounds == 0 ? 0 : _upright / Rounds;
    /// <summary>The share of all observed steps with both fighters wholly in view.</summary>
    public double Framed => _steps == 0 ? 0 : _framedSteps / _steps;

    public void Add(RoundRecord r)
    {
        Rounds++;
        // A round without a winner raises neither count, so blue and red can sum to less than
        // Rounds.
        if (r.Winner == RoundWinner.Blue) Blue++;
        else if (r.Winner == RoundWinner.Red) Red++;
        if (r.Cause == RoundCause.Knockout) Knockouts++;
        else if (r.Cause == RoundCause.Health) Health++;
        else Unresolved++;
        _steps += r.Steps;
        _upright += r.Upright;
        // Weights the share by length: 100 steps at 1.0 and 300 at 0.5 give 250 / 400 = 0.625, not
        // 0.75.
        _framedSteps += r.Framed * (double)r.Steps;
        BlueAbilities += r.BlueAbilities;
        RedAbilities += r.RedAbilities;
    }

    public string Line(double stepsPerSecond) => FormattableString.Invariant(
        $"summary: rounds={Rounds} blue={Blue} red={Red} knockouts={Knockouts} health={Health} unresolved={Unresolved} mean_steps={MeanSteps:0} upright={Upright:0.00} framed={Framed:0.000} blue_abilities={BlueAbilities} red_abilities={RedAbilities} steps_per_second={stepsPerSecond:0}");
}
