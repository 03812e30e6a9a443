/*
 * Holds each catalogue arena to the rules that make a round playable: sound geometry, clear spawns
 * and a way to be knocked out. AllArenas feeds the arena indexes to the theories, so a new arena
 * is tested without further work. The first theory reads the catalogue data alone; the next three
 * build the arena in an ArenaScene and let physics answer, by point queries or by dropping bodies
 * and stepping. A sealed arena is the exception, since nothing may leave it. The remaining facts
 * compare palettes and count turning platforms.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Arena;

namespace Ragbrawl.Game.Tests.Arena;

public class ArenaCatalogTests
{
    public static TheoryData<int> AllArenas()
    {
        var data = new TheoryData<int>();
        for (int i = 0; i < ArenaCatalog.Count; i++) data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllArenas))]
    public void Every_arena_is_well_formed(int index)
    {
        var arena = ArenaCatalog.Get(index);
        Assert.Equal(index, arena.Index);
        // Open arenas are listed by number, so opening another one means changing this line as
        // well.
        Assert.Equal(index is 12 or 28 or 29, arena.Open);
        Assert.Equal(index == ArenaCatalog.Menu, arena.Sealed);
        Assert.Equal(16.9f, arena.SpawnRed.X - arena.SpawnBlue.X, 3);

        // Start at the opposite extremes, so the first piece sets all four; they become the box
        // around all pieces that the zones are measured against.
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var piece in arena.Pieces)
        {
            if (piece.Shape == PieceShape.Polygon) AssertConvexCounterClockwise(piece.Points);
            var (min, max) = piece.Bounds();
            Assert.True(min.X >= -ArenaFrame.WallInner && max.X <= ArenaFrame.WallInner, $"piece at {piece.Center} crosses the side walls");
            Assert.True(min.Y >= ArenaFrame.LowestPiece && max.Y <= ArenaFrame.HighestPiece, $"piece at {piece.Center} is out of height bounds");
            foreach (var zone in arena.KillZones)
                Assert.False(Overlaps(min, max, zone.Min, zone.Max), $"{zone.Name} overlaps the piece at {piece.Center}");
            (lowest, highest) = (MathF.Min(lowest, min.Y), MathF.Max(highest, max.Y));
            (left, right) = (MathF.Min(left, min.X), MathF.Max(right, max.X));
        }

        // A zone under everything, wider than any view, and for open arenas the sides and top too.
        Assert.Contains(arena.KillZones, z => z.Max.Y < lowest && z.Min.X <= -60 && z.Max.X >= 60);
        // Each side zone must cover the full height of the pieces and the top zone their full
        // width, leaving no gap beside or above them.
        if (arena.Open)
        {
            Assert.Contains(arena.KillZones, z => z.Max.X < left && z.Min.Y <= lowest && z.Max.Y >= highest);
            Assert.Contains(arena.KillZones, z => z.Min.X > right && z.Min.Y <= lowest && z.Max.Y >= highest);
            Assert.Contains(arena.KillZones, z => z.Min.Y > highest && z.Min.X <= left && z.Max.X >= right);
        }
    }

    [Theory]
    [MemberData(nameof(AllArenas))]
    public void Fighters_stand_on_the_floor_with_room_above(int index)
    {
        var built = new ArenaScene(index);
        var arena = ArenaCatalog.Get(index);
        var physics = built.Scene.Physics;
        foreach (var spawn in new[] { arena.SpawnBlue, arena.SpawnRed })
        {
            // The spawn sits at floor height: a tenth below it is ground.
            var under = physics.OverlapPoint(spawn - new Vector2(0, 0.1f));
            Assert.True(under != null && under.GameObject.CompareTag(Tags.Sol), $"nothing tagged sol under the spawn at {spawn}");
            var box = ArenaFrame.FighterBox;
            // Samples the fighter's box in five columns and rows 0.25 apart. Rows start at 0.05 to
            // stay off the floor, and the extra 0.001 keeps the fifth column when float sums run
            // slightly over the right edge.
            for (float y = 0.05f; y <= box.Y; y += 0.25f)
                for (float x = -box.X / 2; x <= box.X / 2 + 0.001f; x += box.X / 4)
                    Assert.Null(physics.OverlapPoint(spawn + new Vector2(x, y)));
        }
        var blue = built.Root.Transform.Find(ArenaBuilder.SpawnBlueName);
        Assert.Equal(arena.SpawnBlue, blue!.Position2);
        Assert.NotNull(built.Root.Transform.Find(ArenaBuilder.SpawnRedName));
    }

    /// <summary>Bodies dropped across the whole width either land on a piece or fall into a kill zone, and somewhere one falls out.</summary>
    [Theory]
    [MemberData(nameof(AllArenas))]
    public void A_dropped_body_ends_in_a_kill_zone_or_on_the_ground(int index)
    {
        var built = new ArenaScene(index);
        var drops = new List<Rigidbody2D>();
        // 48 bodies, one per unit of width from -23.5 to 23.5.
        for (float x = -23.5f; x <= 23.5f; x += 1f) drops.Add(built.Drop(new Vector2(x, 18), $"Probe {x}"));
        built.Steps(350);

        int out_ = 0;
        foreach (var body in drops)
        {
            var collider = body.GameObject.GetComponent<Collider2D>()!;
            if (built.AnyZoneEntered(collider)) { out_++; continue; }
            // Bouncing blocks and turning platforms may keep it moving; it must still be in the arena.
            Assert.True(body.GameObject.GetComponent<LandingProbe>()!.Landed && body.Position.Y > ArenaFrame.KillTop,
                $"{body.GameObject.Name} neither landed nor reached a kill zone (at {body.Position})");
        }
        // An arena with a way out needs at least one body lost; a sealed one must keep all 48.
        if (!ArenaCatalog.Get(index).Sealed) Assert.True(out_ > 0, "no way out of this arena");
        else Assert.Equal(0, out_);
    }

    /// <summary>A fighter part knocked from either spawn at duel speeds can leave the arena one way or the other.</summary>
    [Theory]
    [MemberData(nameof(AllArenas))]
    public void A_knock_back_from_either_spawn_can_end_the_round(int index)
    {
        var arena = ArenaCatalog.Get(index);
        if (arena.Sealed) return;
        var built = new ArenaScene(index);
        var throws = new List<(Rigidbody2D Body, int Spawn)>();
        var spawns = new[] { arena.SpawnBlue, arena.SpawnRed };
        // Four throws, left and right from each spawn. One of the two directions is enough for a
        // spawn to pass.
        for (int s = 0; s < 2; s++)
            foreach (float dir in new[] { -1f, 1f })
            {
                var body = built.Drop(spawns[s] + new Vector2(0, 1.5f), $"Throw {s} {dir}");
                body.Velocity = new Vector2(dir * 14, 7);
                throws.Add((body, s));
            }
        built.Steps(300);
        for (int s = 0; s < 2; s++)
            Assert.True(throws.Exists(t => t.Spawn == s && built.AnyZoneEntered(t.Body.GameObject.GetComponent<Collider2D>()!)),
                $"nothing knocked from spawn {s} leaves the arena");
    }

    [Fact]
    public void Palettes_are_distinct()
    {
        var arenas = ArenaCatalog.Arenas;
        for (int i = 0; i < arenas.Count; i++)
            for (int j = i + 1; j < arenas.Count; j++)
            {
                var a = arenas[i].Palette;
                var b = arenas[j].Palette;
                float sky = Distance(a.SkyTop, b.SkyTop) + Distance(a.SkyBottom, b.SkyBottom);
                float ground = Distance(a.Ground, b.Ground);
                // Two limits: sky 0.29 and ground 0.04 sum to 0.33 but fail, as the ground alone
                // must differ by more than 0.05; sky 0.2 and ground 0.06 fail on the sum, 0.26.
                Assert.True(sky + ground > 0.3f && ground > 0.05f, $"arenas {i} and {j} share a palette (sky {sky:0.00}, ground {ground:0.00})");
            }
    }

    [Fact]
    public void Turning_platforms_exist_in_a_few_arenas()
    {
        // Counts pieces, not arenas, so two turning platforms in one arena would do.
        int turning = 0;
        foreach (var a in ArenaCatalog.Arenas)
            foreach (var p in a.Pieces)
                if (p.Turns) turning++;
        Assert.InRange(turning, 2, 8);
    }

    private static float Distance(Color x, Color y) =>
        MathF.Sqrt((x.r - y.r) * (x.r - y.r) + (x.g - y.g) * (x.g - y.g) + (x.b - y.b) * (x.b - y.b));

    /// <summary>
    /// Touching edges do not count, so a kill zone may border a piece.
    /// </summary>
    private static bool Overlaps(Vector2 aMin, Vector2 aMax, Vector2 bMin, Vector2 bMax) =>
        aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;

    private static void AssertConvexCounterClockwise(Vector2[] points)
    {
        Assert.InRange(points.Length, 3, 8);
        for (int i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            var c = points[(i + 2) % points.Length];
            // Cross product of the two edges meeting at b, positive for a left turn. (0,0), (1,0),
            // (1,1) gives 1*1 - 0*0 = 1 and passes; (0,0), (0,1), (1,1) gives 0*0 - 1*1 = -1 and
            // fails, as do three points in a line with 0.
            float cross = (b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X);
            Assert.True(cross > 0, $"polygon corner {b} is not convex and counter-clockwise");
        }
    }
}
