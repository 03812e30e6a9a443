namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// Something in an arena besides its solid pieces: spawners, trains, mines. Each one is built
/// with everything it will ever use (pools included) when the arena is built.
/// </summary>
public abstract record ArenaProp;

/// <summary>A mine resting on the ground at <paramref name="At"/> (its base).</summary>
public sealed record MineProp(Vector2 At) : ArenaProp;

/// <summary>
/// Crates dropped at random points of the box (<paramref name="X0"/>..<paramref name="X1"/>,
/// <paramref name="Y0"/>..<paramref name="Y1"/>), the first after <paramref name="First"/> s, then
/// every <paramref name="Period"/> s, from a pool of <paramref name="Count"/>. A crate breaks under
/// weapon hits.
/// </summary>
public sealed record CrateRainProp(float X0, float X1, float Y0, float Y1, float First, float Period, int Count, float Size) : ArenaProp;

/// <summary>Meteors falling from high above, within <paramref name="Spread"/> either side of <paramref name="X"/>, one every <paramref name="Period"/> s.</summary>
public sealed record MeteorShowerProp(float X, float Spread, float Period, int Count) : ArenaProp;

/// <summary>
/// One train line: a train <paramref name="Length"/> long and <paramref name="Height"/> tall runs on
/// <paramref name="Rail"/> (the top of the rail), waits <paramref name="Pause"/> steps far out on
/// one side, then crosses at <paramref name="Speed"/> and comes back.
/// </summary>
public sealed record TrainLine(float Rail, float Length, float Height, float Speed, int Pause, bool FromLeft)
{
    /// <summary>How far out a train waits: past the side kill zones, out of any view.</summary>
    public const float WaitX = 110f;

    public float StartX => FromLeft ? -WaitX : WaitX;
    public int CrossingSteps => (int)MathF.Round(2 * WaitX / Speed / PieceMotion.StepSeconds);
}

/// <summary>A station: two train lines and, on a sign over the middle, the alarm lamp of each.</summary>
public sealed record StationProp(TrainLine Upper, TrainLine Lower, Vector2 Sign) : ArenaProp;
