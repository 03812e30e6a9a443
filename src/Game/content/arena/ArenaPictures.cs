namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// Small pictures of the arenas for the map picker, drawn from the same data as the arenas
/// themselves: the sky, both silhouette layers, the pieces and the two spawn points, framed as
/// the fight camera frames the start of a round, in a 16:9 box.
/// </summary>
public static class ArenaPictures
{
    /// <summary>The picture's box; shown at native size it is 320 × 180 canvas units.</summary>
    public static readonly Vector2 Size = new(3.2f, 1.8f);

    /// <summary>The world window drawn: the width between the boundary walls, centred on the fighters' bodies.</summary>
    public static readonly Vector2 WorldCentre = new(0, 2);
    public const float WorldWidth = ArenaFrame.WallInner * 2;

    private const int SkyBands = 18;

    private static readonly Color BlueMarker = Color.FromHex("#00FFE0");
    private static readonly Color RedMarker = Color.FromHex("#FFE600");

    private static readonly Sprite?[] Cache = new Sprite?[ArenaCatalog.Count];

    /// <summary>The picture of an arena; numbers outside 0 to 31 get arena 0's.</summary>
    public static Sprite Build(int arenaIndex)
    {
        if (!ArenaCatalog.IsValid(arenaIndex)) arenaIndex = 0;
        lock (Cache) return Cache[arenaIndex] ??= Draw(ArenaCatalog.Get(arenaIndex));
    }

    /// <summary>The pictures of arenas 0 to <paramref name="count"/> − 1, as the map picker lists them.</summary>
    public static Sprite[] List(int count = ArenaCatalog.Count)
    {
        var pictures = new Sprite[Math.Min(count, ArenaCatalog.Count)];
        for (int i = 0; i < pictures.Length; i++) pictures[i] = Build(i);
        return pictures;
    }

    private static Sprite Draw(ArenaDefinition arena)
    {
        float k = Size.X / WorldWidth;
        var half = Size / 2;
        var shapes = new List<SpriteShape>();

        var p = arena.Palette;
        float band = Size.Y / SkyBands;
        for (int i = 0; i < SkyBands; i++)
        {
            // Each band reaches a hair into the next so no seam shows between them.
            float top = half.Y - i * band, bottom = MathF.Max(-half.Y, top - band - 0.002f);
            var colour = Color.Lerp(p.SkyTop, p.SkyBottom, (i + 0.5f) / SkyBands);
            shapes.Add(new SpriteShape { Kind = ShapeKind.Polygon, Fill = colour, Points = new[] { new Vector2(-half.X, bottom), new Vector2(half.X, bottom), new Vector2(half.X, top), new Vector2(-half.X, top) } });
        }

        // The layers stand where their parallax puts them with the camera on the fighters.
        AddAll(shapes, ArenaBackground.FarSprite(arena).Shapes, new Vector2(0, WorldCentre.Y * ArenaBackground.FarShare) - WorldCentre, 0, k, half);
        AddAll(shapes, ArenaBackground.NearSprite(arena).Shapes, new Vector2(0, WorldCentre.Y * ArenaBackground.NearShare) - WorldCentre, 0, k, half);
        foreach (var piece in arena.Pieces)
        {
            // A moving piece shows faintly at the far end of its travel too.
            if (piece.Motion is { } m)
                AddAll(shapes, Faded(PieceSprites.For(piece, p, "").Shapes, 0.35f), piece.Center + Mathf.Rotate(m.Ends().AfterLeg1, piece.Rotation) - WorldCentre, piece.Rotation, k, half);
            AddAll(shapes, PieceSprites.For(piece, p, "").Shapes, piece.Center - WorldCentre, piece.Rotation, k, half);
        }
        foreach (var prop in arena.Props)
            foreach (var (sprite, at) in PropPictures.For(prop, p))
                AddAll(shapes, sprite.Shapes, at - WorldCentre, 0, k, half);
        Marker(shapes, arena.SpawnBlue, BlueMarker, k, half);
        Marker(shapes, arena.SpawnRed, RedMarker, k, half);
        return new Sprite($"Map {arena.Index}", shapes, Size);
    }

    private static IReadOnlyList<SpriteShape> Faded(IReadOnlyList<SpriteShape> shapes, float alpha)
    {
        var faded = new SpriteShape[shapes.Count];
        for (int i = 0; i < faded.Length; i++) faded[i] = shapes[i] with { Fill = shapes[i].Fill.WithAlpha(shapes[i].Fill.a * alpha), Outline = shapes[i].Outline.WithAlpha(shapes[i].Outline.a * alpha) };
        return faded;
    }

    private static void Marker(List<SpriteShape> shapes, Vector2 feet, Color colour, float k, Vector2 half)
    {
        var body = new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { feet + new Vector2(0, 0.5f), feet + new Vector2(0, 3.4f) }, Radius = 1f, Fill = colour, Outline = Color.FromHex("#1B2340"), OutlineWidth = 0.25f };
        AddAll(shapes, new[] { body }, -WorldCentre, 0, k, half);
    }

    private static void AddAll(List<SpriteShape> into, IReadOnlyList<SpriteShape> shapes, Vector2 offset, float rotation, float k, Vector2 half)
    {
        foreach (var s in shapes)
        {
            var t = ShapeTransform.Apply(s, offset, rotation, k);
            var framed = Frame(t, half);
            if (framed != null) into.Add(framed);
        }
    }

    /// <summary>The shape cut to the picture's box: polygons and boxes are clipped, round things kept only when wholly inside.</summary>
    private static SpriteShape? Frame(SpriteShape s, Vector2 half)
    {
        switch (s.Kind)
        {
            case ShapeKind.Polygon:
                return Clipped(s, s.Points, half);
            case ShapeKind.RoundedRect:
                var corners = ShapeTransform.RectCorners(s);
                return Inside(corners, half) ? s : Clipped(s with { Kind = ShapeKind.Polygon, Radius = 0 }, corners, half);
            default:
                float reach = s.Kind switch
                {
                    ShapeKind.Ellipse => MathF.Max(s.Size.X, s.Size.Y) / 2,
                    ShapeKind.Ring => s.Radius + s.Thickness / 2,
                    ShapeKind.Circle => s.Radius,
                    _ => s.Radius + s.Thickness,
                };
                if (s.Points.Length > 0)
                {
                    foreach (var q in s.Points)
                        if (!Inside(q, half, reach)) return null;
                    return s;
                }
                return Inside(s.Center, half, reach) ? s : null;
        }
    }

    private static SpriteShape? Clipped(SpriteShape s, Vector2[] points, Vector2 half)
    {
        if (Inside(points, half)) return s;
        var cut = ConvexClip.InsideBox(points, -half, half);
        return cut.Count >= 3 ? s with { Points = cut.ToArray(), Outline = Color.Clear, OutlineWidth = 0 } : null;
    }

    private static bool Inside(Vector2[] points, Vector2 half)
    {
        foreach (var q in points)
            if (!Inside(q, half, 0)) return false;
        return true;
    }

    private static bool Inside(Vector2 q, Vector2 half, float reach) =>
        q.X - reach >= -half.X && q.X + reach <= half.X && q.Y - reach >= -half.Y && q.Y + reach <= half.Y;
}
