using static Ragbrawl.Game.Content.Arena.ArenaKit;
using P = Ragbrawl.Game.Content.Arena.ArenaPalette;
using S = Ragbrawl.Game.Content.Arena.SkylineKind;

namespace Ragbrawl.Game.Content.Arena;

public static partial class ArenaCatalog
{
    /// <summary>Arenas 0 to 7: open-air islands, most of them under the sun.</summary>
    private static IEnumerable<ArenaDefinition> Skies()
    {
        // The reference duel: one island, both ends open.
        yield return Define(0, "Island", P.Hex("#2F6DB5", "#8CC4E8", "#3E9E4A", "#E8574A", "#2E5E7A"), S.Hills, S.Trees, 0,
            Island(-15, 15, 0, 4));

        // A gap in the middle, between the fighters, bridged now and then by a lift rising out of it.
        yield return Define(1, "Twin Isles", P.Hex("#3B2A6B", "#E07A5F", "#B5462E", "#4EC0A5", "#4A2C5E"), S.Mountains, S.Pines, 0,
            Island(-16, -2.5f, 0), Island(2.5f, 16, 0), Block(0, -3.3f, 4.2f, 0.6f).Moving(new(0, 1.5f), 100, 150));

        // Floating steps above a wide island.
        yield return Define(2, "Sky Steps", P.Hex("#1C6FD1", "#B8E1FF", "#7BC043", "#FF6F91", "#6A9CC9"), S.Mountains, S.Hills, 0,
            Island(-14, 14, 0, 4), Slab(-7, -3, 6, 0.8f), Slab(3, 7, 6, 0.8f), Slab(-2, 2, 10.5f, 0.8f));

        // Bouncers at both ends and a bouncing dome in the middle.
        yield return Define(3, "Dune Bumpers", P.Hex("#5B3F7A", "#F0A868", "#C8743A", "#E0457B", "#8A4A5A"), S.Dunes, S.Cacti, 0,
            Island(-14, 14, 0, 4), Block(-13, 0.5f, 2, 1).Flashing(), Block(13, 0.5f, 2, 1).Flashing(), Disc(0, 0.2f, 0.9f).Flashing());

        // Three tiers; the fighters start on the middle one.
        yield return Define(4, "Night Pyramid", P.Hex("#0B1030", "#2A3470", "#7D55C7", "#FF8A3D", "#141B40"), S.Stars, S.Buildings, 0,
            Island(-15, 15, -2, 3), Slab(-11, 11, 0, 2.2f), Slab(-4, 4, 2, 2.2f));

        // Two plateaus sloping into a hole.
        yield return Define(5, "Funnel", P.Hex("#6D5BA8", "#F4B6B0", "#2F7D6B", "#FF8A5C", "#7A5A8A"), S.Hills, S.Trees, 0,
            Island(-17, -6, 0), Island(6, 17, 0), Ramp(-6, 0, -1.8f, -2.6f), Ramp(1.8f, -2.6f, 6, 0));

        // A turning wheel between two islands.
        yield return Define(6, "Wheel", P.Hex("#3A4FA0", "#9FB7E8", "#C2457A", "#FFB347", "#4A5A9A"), S.Mountains, S.Hills, 0,
            Island(-17, -5, 0), Island(5, 17, 0), Disc(0, -2, 3.5f).Turning(0.5f));

        // A long thin bridge on two piers; its middle planks crumble away once trodden on.
        yield return Define(7, "Bridge", P.Hex("#2D7FA3", "#BFE3D6", "#8A6A44", "#FF6F59", "#3F6F6A"), S.Mountains, S.Pines, 0,
            Slab(-19, -6, 0, 0.8f), Slab(6, 19, 0, 0.8f),
            Slab(-6, -3, 0, 0.8f).Crumbling(), Slab(-3, 0, 0, 0.8f).Crumbling(), Slab(0, 3, 0, 0.8f).Crumbling(), Slab(3, 6, 0, 0.8f).Crumbling(),
            Column(-10.6f, -9.4f, -0.8f).Wall(), Column(9.4f, 10.6f, -0.8f).Wall());
    }
}
