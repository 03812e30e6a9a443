using static Ragbrawl.Game.Content.Arena.ArenaKit;
using P = Ragbrawl.Game.Content.Arena.ArenaPalette;
using S = Ragbrawl.Game.Content.Arena.SkylineKind;

namespace Ragbrawl.Game.Content.Arena;

public static partial class ArenaCatalog
{
    /// <summary>Arenas 16 to 23: moving and man-made pieces, the random slot and the menu backdrop.</summary>
    private static IEnumerable<ArenaDefinition> Machines()
    {
        // A turning plank between two islands: a bridge one moment, a wall the next.
        yield return Define(16, "Propeller", P.Hex("#2B2B2B", "#8C7B6B", "#9E3D3D", "#FF9F43", "#3D3530"), S.Factory, S.Buildings, 0,
            Island(-17, -6.5f, 0), Island(6.5f, 17, 0), Block(0, -0.6f, 10, 0.7f).Turning(0.35f));

        // Roofs of three heights over alleys wide enough to fall through, a breakable chimney on the middle one, mines on the low roofs.
        yield return Define(17, "Rooftops", P.Hex("#1A1F3A", "#6A4C7D", "#B8CBD6", "#FF5E8A", "#2A2440"), S.Towers, S.Buildings, 0,
            Column(-18.5f, -14.2f, -2), Column(-11f, -6.4f, 0), Column(-3f, 3f, 1.4f), Column(6.4f, 11f, 0), Column(14.2f, 18.5f, -2),
            Block(1.8f, 2.4f, 0.8f, 2).Wall().Breakable())
            .With(Mine(-16, -2), Mine(16, -2));

        // Grippable platforms floating round a small island.
        yield return Define(18, "Sky Lab", P.Hex("#241E4E", "#F4A261", "#237A84", "#FF4FA3", "#4A2E5E"), S.Domes, S.Rocks, 0,
            Island(-12, 12, 0), Slab(-19.5f, -14.5f, 3, 0.7f).Moving(new(0, 1.5f), 100, 120), Slab(14.5f, 19.5f, 3, 0.7f).Moving(new(0, 1.5f), 100, 180),
            Slab(-6.5f, -2.5f, 6.5f, 0.7f).Moving(new(-2, 0), 100, 90), Slab(2.5f, 6.5f, 6.5f, 0.7f).Moving(new(2, 0), 100, 90));

        // A volcano between the fighters with an open crater down its middle, raining burning rocks.
        yield return Define(19, "Volcano", P.Hex("#1A0505", "#C2461F", "#2E2A36", "#FF7A1A", "#4A1208"), S.Mountains, S.Rocks, 0,
            Island(-16, -1.5f, 0), Island(1.5f, 16, 0),
            Poly(new(-5.5f, -0.5f), new(-1.5f, -0.5f), new(-1.5f, 2.8f), new(-2.5f, 3.2f), new(-5.5f, 0)),
            Poly(new(5.5f, -0.5f), new(1.5f, -0.5f), new(1.5f, 2.8f), new(2.5f, 3.2f), new(5.5f, 0)))
            .With(new MeteorShowerProp(X: 0, Spread: 14, Period: 4, Count: 3)).UnderOpenSky();

        // Three ice floes, the middle one lower and melting away once stood on.
        yield return Define(20, "Ice Floes", P.Hex("#13294B", "#6C8DB8", "#D8ECF5", "#FF6F91", "#2A3F66"), S.Mountains, S.Pines, 0,
            Island(-17, -5.5f, 0, 3), Island(-3.5f, 3.5f, -1, 3).Crumbling(), Island(5.5f, 17, 0, 3));

        // The random slot: a walled garden with a grippable perch (built only when asked for by number).
        yield return Define(21, "Garden Walls", P.Hex("#33334D", "#B6B6D6", "#D98A2B", "#FF5E8A", "#5A5A7A"), S.Towers, S.Trees, 0,
            Island(-16, 16, 0, 4), Block(-3.5f, 0.6f, 0.8f, 1.2f).Wall(), Block(3.5f, 0.6f, 0.8f, 1.2f).Wall(), Slab(-2.5f, 2.5f, 5.5f, 0.7f).Grip());

        // The menu backdrop: a full floor, nothing to fall from.
        yield return Define(22, "Twilight Meadow", P.Hex("#1B2340", "#4B3F7A", "#5A9E3A", "#FF8A5C", "#2A2458"), S.Mountains, S.Pines, 0,
            Slab(-ArenaFrame.WallInner, ArenaFrame.WallInner, 0, -ArenaFrame.LowestPiece)).Sealing() with { NearLift = 3.6f };

        // Two cliffs and a stepping stone sliding to and fro over the gap.
        yield return Define(23, "Cliffs", P.Hex("#3D8BD1", "#DDEFF5", "#7AA24A", "#FF7F50", "#7FA8C8"), S.Mountains, S.Hills, 0,
            Column(-18.5f, -4.5f, 0), Column(4.5f, 18.5f, 0), Block(-1.5f, -0.9f, 3.2f, 1.2f).Moving(new(2.5f, 0), 60, 80));
    }
}
