namespace Ragbrawl.Game.Content.Arena;

/// <summary>What a layer of distant silhouettes shows.</summary>
public enum SkylineKind
{
    Hills,
    Mountains,
    Dunes,
    Buildings,
    Factory,
    Towers,
    Trees,
    Pines,
    Palms,
    Cacti,
    Rocks,
    Crystals,
    Domes,
    Stars,
}
