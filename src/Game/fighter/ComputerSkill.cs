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
    /// Decisions (half seconds) taken apart from the opponent after which the aim error starts to
    /// fade, and by which it is gone: a beginner that cannot reach its opponent sharpens as it hunts
    /// for it, so that a stand-off is brought to its end, while up close it keeps flailing.
    /// </summary>
    public const int SteadyingFrom = 10, SteadyBy = 30;

    /// <summary>Decisions of a round after which the aim error fades whatever the distance, and by which it is gone (15 to 30 seconds): no round drags on for want of an aim.</summary>
    public const int RoundSteadyingFrom = 30, RoundSteadyBy = 60;

    /// <summary>The aim error of a decision after <paramref name="decisionsApart"/> decisions apart from the opponent out of <paramref name="decisions"/> in the round.</summary>
    public float AimErrorAt(int decisionsApart, int decisions) =>
        AimError * MathF.Min(Fade(decisionsApart, SteadyingFrom, SteadyBy), Fade(decisions, RoundSteadyingFrom, RoundSteadyBy));

    private static float Fade(int count, int from, int by) => Math.Clamp((by - count) / (float)(by - from), 0f, 1f);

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
