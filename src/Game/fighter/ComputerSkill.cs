namespace Ragbrawl.Game.Fighter;

/// <summary>
/// How well a computer fighter of one level carries out the decisions its weights draw: a beginner
/// aims wide and reacts late; from level 5 on it aims true and reacts at once, and the upper levels
/// let a dash go only where it will not carry them over the void, and leap gaps rather than walk into them. The weights pick what the fighter
/// means to do; the skill is how well it does it.
/// </summary>
/// <param name="AimError">Largest random error (per axis, in units of the unit aim) added to each decision's aim.</param>
/// <param name="ReactionSteps">Physics steps between the opponent moving and the fighter seeing it.</param>
/// <param name="ReleaseLookAhead">Distance along the aim (units) that must have ground below for the ability to be let go; 0 = lets it go anywhere.</param>
/// <param name="MindsGaps">At the brink of a gap toward a goal not below, stops and leaps over rather than walking into it.</param>
public readonly record struct ComputerSkill(float AimError, int ReactionSteps, float ReleaseLookAhead, bool MindsGaps = false)
{
    /// <summary>
    /// Decisions (half seconds) after which the aim error starts to fade, and by which it is gone: a
    /// round that drags on sharpens even a beginner, so that it is brought to its end.
    /// </summary>
    public const int SteadyingFrom = 10, SteadyBy = 30;

    /// <summary>The aim error of the <paramref name="decision"/>-th decision of a round.</summary>
    public float AimErrorAt(int decision) =>
        AimError * Math.Clamp((SteadyBy - decision) / (float)(SteadyBy - SteadyingFrom), 0f, 1f);

    /// <summary>Longest reaction the table may hold: the size of the fighter's memory of where its goal was.</summary>
    public const int MaxReactionSteps = 31;

    /// <summary>Levels 1 to 9, in order.</summary>
    private static readonly ComputerSkill[] ByLevel =
    {
        new(AimError: 6.0f, ReactionSteps: 20, ReleaseLookAhead: 0),
        new(AimError: 4.5f, ReactionSteps: 16, ReleaseLookAhead: 0),
        new(AimError: 3.0f, ReactionSteps: 12, ReleaseLookAhead: 0),
        new(AimError: 1.5f, ReactionSteps: 6, ReleaseLookAhead: 0),
        // From level 5 on the computer aims true and reacts at once; the upper levels add care.
        new(AimError: 0f, ReactionSteps: 0, ReleaseLookAhead: 0),
        new(AimError: 0f, ReactionSteps: 0, ReleaseLookAhead: 10, MindsGaps: true),
        new(AimError: 0f, ReactionSteps: 0, ReleaseLookAhead: 10, MindsGaps: true),
        new(AimError: 0f, ReactionSteps: 0, ReleaseLookAhead: 10, MindsGaps: true),
        new(AimError: 0f, ReactionSteps: 0, ReleaseLookAhead: 10, MindsGaps: true),
    };

    /// <summary>The skill of <paramref name="level"/>, held to 1–9.</summary>
    public static ComputerSkill ForLevel(int level) => ByLevel[Math.Clamp(level, 1, ByLevel.Length) - 1];
}
