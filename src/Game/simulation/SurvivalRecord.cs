using System.Globalization;

namespace Ragbrawl.Game.Simulation;

/// <summary>How a survival run ended: the health ran out, the player fell, or the step cap stopped it.</summary>
public enum SurvivalCause { Health, Fall, Cap }

public sealed record SurvivalRecord(int Number, int Score, int Steps, SurvivalCause Cause, float FurthestX)
{
    public string Line() => string.Create(CultureInfo.InvariantCulture,
        $"run {Number}: score={Score} steps={Steps} cause={Cause.ToString().ToLowerInvariant()} furthest_x={FurthestX:0.0}");
}
