/*
 * Accumulates survival runs through Add and formats their means, best score and count of capped
 * runs as one line.
 */
using System.Globalization;

namespace Ragbrawl.Game.Simulation;

/// <summary>The last line of a survival simulation.</summary>
public sealed class SurvivalSummary
{
    private int _runs, _maxScore, _unresolved;
    private long _scores, _steps;

    public void Add(SurvivalRecord r)
    {
        _runs++;
        _scores += r.Score;
        _steps += r.Steps;
        _maxScore = Math.Max(_maxScore, r.Score);
        // Only runs stopped by the step cap count here; their scores and steps still enter the
        // means.
        if (r.Cause == SurvivalCause.Cap) _unresolved++;
    }

    public string Line(double stepsPerSecond) => string.Create(CultureInfo.InvariantCulture,
        $"survival: runs={_runs} mean_score={(_runs == 0 ? 0 : _scores / (double)_runs):0.00} max_score={_maxScore} mean_steps={(_runs == 0 ? 0 : _steps / (double)_runs):0} unresolved={_unresolved} steps_per_second={stepsPerSecond:0}");
}
