using static Ragbrawl.Game.Content.Arena.ArenaKit;
using P = Ragbrawl.Game.Content.Arena.ArenaPalette;
using S = Ragbrawl.Game.Content.Arena.SkylineKind;

namespace Ragbrawl.Game.Content.Arena;

public static partial class ArenaCatalog
{
    /// <summary>Arenas 24 to 31: fortresses, factories, the moon, the mist and the two open arenas.</summary>
    private static IEnumerable<ArenaDefinition> Far()
    {
        // Battlements at both ends and a raised keep in the middle.
        yield return Define(24, "Fortress", P.Hex("#2B1B3F", "#8E5A8C", "#8C8FA8", "#FF6B6B", "#3D2450"), S.Towers, S.Hills, 0,
            Island(-17, 17, 0, 4), Slab(-3, 3, 2, 2),
            Block(-16.2f, 0.5f, 1.2f, 1).Wall().Breakable(), Block(-14.2f, 0.5f, 1.2f, 1).Wall().Breakable(),
            Block(14.2f, 0.5f, 1.2f, 1).Wall().Breakable(), Block(16.2f, 0.5f, 1.2f, 1).Wall().Breakable());

        // A grippable pipe overhead, crates dropping from the hoists, and bouncers waiting past the edges.
        yield return Define(25, "Factory", P.Hex("#3F3A36", "#C2A878", "#4E5D6C", "#FF5E5E", "#5A4E3E"), S.Factory, S.Buildings, 0,
            Island(-15, 15, 0), Slab(-9, 9, 8, 0.6f).Grip(), Block(-19.5f, -3.5f, 1.6f, 0.7f).Bouncy(), Block(19.5f, -3.5f, 1.6f, 0.7f).Bouncy())
            .With(new CrateRainProp(X0: -13, X1: 13, Y0: 14, Y1: 16, First: 4, Period: 5, Count: 3, Size: 1.6f));

        // Two craters' rims on a grey plain, under a meteor shower.
        yield return Define(26, "Moon", P.Hex("#05060F", "#1E2A4A", "#9A7BD1", "#FF7AC6", "#2A3560"), S.Stars, S.Rocks, 0,
            Island(-16, 16, 0, 4), Hump(-6.5f, -3, 0, 0.8f), Hump(3, 6.5f, 0, 0.8f))
            .With(new MeteorShowerProp(X: 0, Spread: 15, Period: 3.5f, Count: 3)).UnderOpenSky();

        // A central island with lower ledges on both sides, under an overcast sky; a mine between the fighters and one on each ledge.
        yield return Define(27, "Misty Ledges", P.Hex("#6F7D8C", "#C9D1D9", "#3A4A48", "#FF8C42", "#8A96A3"), S.Mountains, S.Pines, 0,
            Island(-11, 11, 0), Island(-18.5f, -12.5f, -3, 3), Island(12.5f, 18.5f, -3, 3))
            .With(Mine(0, 0), Mine(-15.5f, -3), Mine(15.5f, -3));

        // Open arena: a lone rock in space, nothing to stop a fighter flying off.
        yield return Define(28, "Asteroid", P.Hex("#0A0418", "#3A1F5C", "#D4A373", "#FF5EA8", "#2A1448"), S.Stars, S.Crystals, 0,
            Island(-13, 13, 0, 5), Hump(-2, 2, 0, 0.8f)).Opened();

        // Open arena: two rafts and a grippable plank high in the sky.
        yield return Define(29, "Sky Rafts", P.Hex("#4B6CB7", "#F8B195", "#3C8FD9", "#FF6F91", "#6A5A9A"), S.Mountains, S.Hills, 0,
            Island(-14, -3.5f, 0, 3), Island(3.5f, 14, 0, 3), Slab(-2, 2, 4, 0.6f).Grip()).Opened();

        // Grippable branches over a jungle clearing; the two low ones snap away once used.
        yield return Define(30, "Jungle", P.Hex("#0F3B2E", "#6FA36B", "#8B5A2B", "#FF6F3C", "#1E4A30"), S.Trees, S.Palms, 0,
            Island(-16, 16, 0, 4), Slab(-14, -9.5f, 5.5f, 0.6f).Grip().Crumbling(), Slab(9.5f, 14, 5.5f, 0.6f).Grip().Crumbling(), Slab(-2.5f, 2.5f, 8, 0.6f).Grip());

        // Turning wheels past both ends catch or fling whoever falls off.
        yield return Define(31, "Neon Wheels", P.Hex("#12002B", "#FF3E9D", "#3A1C71", "#FF9E00", "#5A1A6B"), S.Mountains, S.Buildings, 0,
            Island(-13, 13, 0, 3.5f), Disc(-17.5f, -2, 2).Turning(0.6f), Disc(17.5f, -2, 2).Turning(0.6f));
    }
}
