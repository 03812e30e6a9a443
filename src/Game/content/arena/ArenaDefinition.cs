namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// Everything that makes one arena: its pieces, its kill zones, where the fighters stand and
/// how its background looks. Spawn points are the fighters' feet.
/// </summary>
public sealed record ArenaDefinition
{
    public required int Index { get; init; }
    public required string Name { get; init; }
    public required ArenaPalette Palette { get; init; }
    public required SkylineKind Far { get; init; }
    public required SkylineKind Near { get; init; }
    public required Vector2 SpawnBlue { get; init; }
    public required Vector2 SpawnRed { get; init; }
    public required IReadOnlyList<ArenaPiece> Pieces { get; init; }
    public required IReadOnlyList<KillZoneData> KillZones { get; init; }

    /// <summary>Spawners, trains and mines, built with the arena.</summary>
    public IReadOnlyList<ArenaProp> Props { get; init; } = Array.Empty<ArenaProp>();

    /// <summary>The arena changes while a round is played: it has props, or pieces that move or react.</summary>
    public bool Lively
    {
        get
        {
            if (Props.Count > 0) return true;
            foreach (var p in Pieces)
                if (p.Motion != null || p.Reaction != PieceReaction.None) return true;
            return false;
        }
    }

    /// <summary>Raises the near silhouettes (world units), for arenas whose floor would hide them.</summary>
    public float NearLift { get; init; }

    /// <summary>The scene's boundary walls and ceiling are switched off here, so kill zones close the sides and the top too.</summary>
    public bool Open { get; init; }

    /// <summary>The boundary ceiling is taken away here, so what falls from high above (meteors) comes in.</summary>
    public bool OpenSky { get; init; }

    /// <summary>A full floor with no way out: rounds here end by health only (the menu backdrop).</summary>
    public bool Sealed { get; init; }
}
