using Ragbrawl.Game.Content.Arena;
using P = Ragbrawl.Game.Content.Arena.ArenaPalette;
using S = Ragbrawl.Game.Content.Arena.SkylineKind;

namespace Ragbrawl.Game.Content.Survival;

/// <summary>
/// The survival course's look and sizes: its own palette and skyline, and the shapes of its
/// floor, stairs, platforms and propulsors, drawn in the style of the duel arenas.
/// </summary>
internal static class SurvivalLook
{
    /// <summary>Seeds the course's silhouettes apart from every duel arena's.</summary>
    public const int SceneryIndex = 40;

    public static readonly ArenaPalette Palette = P.Hex("#0F2A3F", "#F2A65A", "#4F8A5B", "#FF5E5B", "#27435A");

    /// <summary>The sky and silhouettes, as a definition the arena background builder reads.</summary>
    public static readonly ArenaDefinition Scenery = new()
    {
        Index = SceneryIndex,
        Name = "Survival",
        Palette = Palette,
        Far = S.Mountains,
        Near = S.Pines,
        SpawnBlue = Vector2.Zero,
        SpawnRed = Vector2.Zero,
        Pieces = Array.Empty<ArenaPiece>(),
        KillZones = Array.Empty<KillZoneData>(),
    };

    /// <summary>Three steps up and three down, 0.8 high each: the flight stands on the floor round its origin (1.5 above it).</summary>
    public const float StepHeight = 0.8f;
    public static readonly float[] StepWidths = { 12f, 8f, 4f };
    public static readonly Vector2 StairsMin = new(-6f, -1.5f), StairsMax = new(6f, -1.5f + 3 * StepHeight);

    public static readonly Vector2 PlatformSize = new(8f, 0.8f);
    public static readonly Vector2 PadSize = new(2.4f, 0.5f);

    public static Sprite Stairs()
    {
        var shapes = new List<SpriteShape>();
        for (int i = 0; i < StepWidths.Length; i++)
        {
            var piece = ArenaKit.Block(0, StairsMin.Y + StepHeight * (i + 0.5f), StepWidths[i], StepHeight);
            foreach (var s in PieceSprites.For(piece, Palette, "").Shapes) shapes.Add(s with { Center = s.Center + piece.Center, Points = Shift(s.Points, piece.Center) });
        }
        return new Sprite("Survival stairs", shapes, StairsMax - StairsMin);
    }

    public static Sprite Platform() => PieceSprites.For(ArenaKit.Block(0, 0, PlatformSize.X, PlatformSize.Y).Grip(), Palette, "Survival platform");

    public static Sprite Floor(float width, float thick) => PieceSprites.For(ArenaKit.Block(0, 0, width, thick), Palette, "Survival floor");

    public static Sprite Wall(float height) => PieceSprites.For(ArenaKit.Block(0, 0, 1.6f, height).Wall(), Palette, "Survival wall");

    /// <summary>A thruster pad: a plate with a glowing jet mouth and two chevrons pointing up.</summary>
    public static Sprite Pad()
    {
        var ink = Color.FromHex("#1B2340");
        var plate = Color.FromHex("#4A5366");
        var glow = Color.FromHex("#4CD9FF");
        var shapes = new List<SpriteShape>
        {
            new() { Kind = ShapeKind.RoundedRect, Size = PadSize, Radius = 0.2f, Fill = plate, Outline = ink, OutlineWidth = 0.08f },
            new() { Kind = ShapeKind.RoundedRect, Size = new(PadSize.X * 0.7f, PadSize.Y * 0.45f), Radius = 0.1f, Fill = glow },
        };
        for (int i = 0; i < 2; i++)
        {
            float y = 0.55f + i * 0.45f;
            shapes.Add(new SpriteShape { Kind = ShapeKind.Polyline, Points = new[] { new Vector2(-0.5f, y), new Vector2(0, y + 0.35f), new Vector2(0.5f, y) }, Thickness = 0.12f, Fill = glow.WithAlpha(0.8f - i * 0.3f) });
        }
        return new Sprite("Survival propulsor", shapes, new Vector2(PadSize.X, 1.8f));
    }

    private static Vector2[] Shift(Vector2[] points, Vector2 by)
    {
        var moved = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) moved[i] = points[i] + by;
        return moved;
    }
}
