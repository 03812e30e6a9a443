namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// How a moving piece travels (<c>MovibleObject</c>): a pause, leg 1, leg 2, again and again.
/// Velocities in units per second along the piece's own axes, durations in physics steps.
/// </summary>
public readonly record struct PieceMotion(Vector2 Leg1, int Steps1, Vector2 Leg2, int Steps2, int Pause)
{
    public const float StepSeconds = 0.02f;

    /// <summary>Where the piece stands, relative to its start, at the end of leg 1 and of leg 2.</summary>
    public (Vector2 AfterLeg1, Vector2 AfterLeg2) Ends()
    {
        var a = Leg1 * (Math.Max(1, Steps1) * StepSeconds);
        return (a, a + Leg2 * (Math.Max(1, Steps2) * StepSeconds));
    }
}
