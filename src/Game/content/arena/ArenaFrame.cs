namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// The frame every arena is laid out in. The fight camera starts 11.69 units high on either side
/// of the fighters (about 41.6 × 23.4 units at 16:9) with the fighters 16.9 apart, feet on y = 0
/// in most arenas; the boundary walls sit just outside that view.
/// </summary>
public static class ArenaFrame
{
    /// <summary>Half the distance between the two spawn points (the camera's reference distance is 16.9).</summary>
    public const float SpawnHalfGap = 8.45f;

    /// <summary>Inner faces of the left and right boundary walls.</summary>
    public const float WallInner = 24f;

    /// <summary>Inner face of the boundary ceiling.</summary>
    public const float CeilingInner = 22f;

    /// <summary>Playable pieces stay above this height.</summary>
    public const float LowestPiece = -12f;

    /// <summary>Playable pieces stay below this height.</summary>
    public const float HighestPiece = 20f;

    /// <summary>Top edge of the kill zone under every arena.</summary>
    public const float KillTop = -14f;

    /// <summary>Inner edges of the side kill zones of open arenas.</summary>
    public const float OpenSide = 36f;

    /// <summary>Lower edge of the top kill zone of open arenas.</summary>
    public const float OpenTop = 34f;

    /// <summary>How far kill zones reach sideways, well past anything a zoomed-out camera shows.</summary>
    public const float KillReach = 90f;

    /// <summary>The box a fighter standing on a spawn point takes: about 4 tall and, arms in, under a unit wide.</summary>
    public static readonly Vector2 FighterBox = new(0.9f, 4.3f);
}
