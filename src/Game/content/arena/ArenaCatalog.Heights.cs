using static Ragbrawl.Game.Content.Arena.ArenaKit;
using P = Ragbrawl.Game.Content.Arena.ArenaPalette;
using S = Ragbrawl.Game.Content.Arena.SkylineKind;

namespace Ragbrawl.Game.Content.Arena;

public static partial class ArenaCatalog
{
    /// <summary>Arenas 8 to 15: hills, pillars, caves and towers.</summary>
    private static IEnumerable<ArenaDefinition> Heights()
    {
        // A hill between the fighters and slopes at both ends.
        yield return Define(8, "Rolling Hills", P.Hex("#4C9BE0", "#F3E6B0", "#9BB53A", "#E85D75", "#7A9A5A"), S.Hills, S.Trees, 0,
            Island(-13, 13, 0, 4), Ramp(-16, -1.2f, -13, 0, 1.5f), Ramp(13, 0, 16, -1.2f, 1.5f), Hump(-3.5f, 3.5f, 0, 1.6f));

        // Three pillars over deep shafts.
        yield return Define(9, "Temple Pillars", P.Hex("#2B4162", "#D6A35C", "#5B7FA8", "#E8574A", "#6B4A3A"), S.Towers, S.Rocks, 0,
            Column(-11.2f, -5.7f, 0), Column(5.7f, 11.2f, 0), Column(-2, 2, 1.5f));

        // Sandy slopes into the sea and a half-buried bouncing ball.
        yield return Define(10, "Beach", P.Hex("#0E7FC9", "#F9E1C0", "#E0B25A", "#FF5E78", "#3A8FB0"), S.Hills, S.Palms, 0,
            Island(-12, 12, 0), Ramp(-18, -2.4f, -12, 0, 1.5f), Ramp(12, 0, 18, -2.4f, 1.5f), Disc(0, -0.1f, 1f).Bouncy());

        // A grippable roof with stalactites over the middle.
        yield return Define(11, "Cave", P.Hex("#120B24", "#3D2A5C", "#C05B8F", "#FF5FA2", "#24173D"), S.Crystals, S.Rocks, 0,
            Island(-16, 16, 0, 4), Slab(-7.5f, 7.5f, 9, 1.2f).Grip(),
            Poly(new(-4.6f, 7.9f), new(-3.4f, 7.9f), new(-4, 6.3f)).Grip(),
            Poly(new(-0.6f, 7.9f), new(0.6f, 7.9f), new(0, 6)).Grip(),
            Poly(new(3.4f, 7.9f), new(4.6f, 7.9f), new(4, 6.3f)).Grip());

        // Open arena: a station platform with trains crossing on the floor and on the high line; the lamps warn of each.
        yield return Define(12, "Night Station", P.Hex("#2E2445", "#C7707A", "#9A8F7A", "#FFB347", "#3A2A4A"), S.Towers, S.Buildings, 0,
            Slab(-18, 18, 0, 1.2f), Slab(-15, -6, 7, 0.6f).Grip(), Slab(6, 15, 7, 0.6f).Grip())
            .Opened().With(new StationProp(
                Upper: new TrainLine(Rail: 7, Length: 20, Height: 2.2f, Speed: 32, Pause: 300, FromLeft: false),
                Lower: new TrainLine(Rail: 0, Length: 22, Height: 2.4f, Speed: 38, Pause: 120, FromLeft: true),
                Sign: new(0, 1.4f)));

        // A bouncing mound in the middle and bouncing pads past both ends.
        yield return Define(13, "Candy Bump", P.Hex("#7A4FD1", "#FFC2E2", "#E0609A", "#FF9F1C", "#B26BC7"), S.Domes, S.Trees, 0,
            Island(-15, 15, 0, 4), Hump(-2.8f, 2.8f, 0, 1.4f).Flashing(), Block(-16.8f, -2, 1.8f, 0.6f).Flashing(), Block(16.8f, -2, 1.8f, 0.6f).Flashing());

        // A trampoline in the gap throws fighters up to high ledges (the ceiling is raised here).
        yield return Define(14, "Springs", P.Hex("#0C3C78", "#5FA8E8", "#E85D3C", "#FF5FD2", "#1D4F8F"), S.Mountains, S.Pines, 0,
            Island(-16, -4, 0), Island(4, 16, 0), Slab(-3, 3, -3.5f, 1).Bouncy(),
            Slab(-12, -7, 9, 0.8f), Slab(7, 12, 9, 0.8f), Slab(-2, 2, 14, 0.8f).Grip());

        // Five small islands at three heights; the middle one rises and sinks.
        yield return Define(15, "Island Chain", P.Hex("#0D5C63", "#F6C28B", "#2FA37A", "#FF6B6B", "#3E6B5A"), S.Hills, S.Palms, 0,
            Island(-18.5f, -14.5f, -1.5f, 3), Island(-11, -5.9f, 0), Island(-1.6f, 1.6f, 1, 3).Moving(new(0, 1.2f), 125, 100), Island(5.9f, 11, 0), Island(14.5f, 18.5f, -1.5f, 3));
    }
}
