namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// An arena-edge detector: a trigger box outside the playable pieces. <see cref="Bomb"/> lets it
/// also count fighter parts that are on the ghost layer at the moment they leave.
/// </summary>
public sealed record KillZoneData(string Name, Vector2 Center, Vector2 Size, bool Bomb)
{
    public Vector2 Min => Center - Size / 2;
    public Vector2 Max => Center + Size / 2;
}
