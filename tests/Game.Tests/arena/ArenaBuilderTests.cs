/*
 * Builds whole arenas through ArenaScene and checks what comes out: kill zones, tags, layers,
 * surfaces and, apart from the scenes, the small arena pictures. Pieces are found by asking the
 * physics which collider lies at a point, so the coordinates in these tests depend on the layout
 * of the arena number used beside them.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Arena;

namespace Ragbrawl.Game.Tests.Arena;

public class ArenaBuilderTests
{
    [Fact]
    public void Kill_zones_are_triggers_handed_to_the_match_with_their_bomb_flag()
    {
        var built = new ArenaScene(28);
        var arena = ArenaCatalog.Get(28);
        // Probes are expected in the order of arena.KillZones, since name and bomb flag are
        // compared by index.
        Assert.Equal(arena.KillZones.Count, built.Probes.Count);
        for (int i = 0; i < built.Probes.Count; i++)
        {
            var zone = built.Probes[i].GameObject;
            Assert.Equal(arena.KillZones[i].Name, zone.Name);
            Assert.Equal(arena.KillZones[i].Bomb, built.Probes[i].Bomb);
            Assert.Equal(Layers.KillZone, zone.Layer);
            Assert.True(zone.GetComponent<BoxCollider2D>()!.IsTrigger);
        }
        // A part that flies sideways out of an open arena is caught too.
        var body = built.Drop(new Vector2(0, 8));
        // Without gravity the body stays at height 8, so the zone under the arena cannot be what
        // catches it.
        body.GravityScale = 0;
        body.Velocity = new Vector2(60, 0);
        built.Steps(60);
        Assert.True(built.AnyZoneEntered(body.GameObject.GetComponent<Collider2D>()!));
    }

    [Fact]
    public void Pieces_carry_their_tag_layer_and_surface()
    {
        var built = new ArenaScene(13);
        var physics = built.Scene.Physics;
        var floor = physics.OverlapPoint(new Vector2(-8, -0.5f))!;
        Assert.Equal(Tags.Sol, floor.GameObject.Tag);
        Assert.Equal(Layers.Ground, floor.GameObject.Layer);
        Assert.Equal(ArenaMaterials.Friction, floor.Material!.Friction);
        var mound = physics.OverlapPoint(new Vector2(0, 0.8f))!;
        Assert.Equal(Tags.Rebond, mound.GameObject.Tag);
        Assert.True(mound.Material!.Bounciness > 0.5f);
        Assert.NotNull(floor.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal("Map 13", built.Root.Name);

        var cave = new ArenaScene(11).Scene.Physics.OverlapPoint(new Vector2(0, 8.5f))!;
        Assert.Equal(Layers.Grippable, cave.GameObject.Layer);
    }

    [Fact]
    public void An_unknown_arena_number_is_logged_and_builds_arena_0()
    {
        // A number outside the catalogue falls back instead of throwing, and the error names the
        // number asked for.
        var built = new ArenaScene(40);
        Assert.Equal("Map 0", built.Root.Name);
        Assert.Contains(built.Runtime.Log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains("40"));
    }

    [Fact]
    public void Every_arena_has_a_picture_inside_a_16_by_9_box()
    {
        var pictures = ArenaPictures.List();
        Assert.Equal(ArenaCatalog.Count, pictures.Length);
        var half = ArenaPictures.Size / 2;
        Assert.Equal(16f / 9f, ArenaPictures.Size.X / ArenaPictures.Size.Y, 3);
        var seen = new HashSet<string>();
        foreach (var picture in pictures)
        {
            Assert.True(picture.Shapes.Count > 20, $"{picture.Name} is nearly empty");
            // Points may exceed the half size by 0.0001, for float rounding.
            foreach (var s in picture.Shapes)
                foreach (var p in s.Points)
                    Assert.True(MathF.Abs(p.X) <= half.X + 1e-4f && MathF.Abs(p.Y) <= half.Y + 1e-4f, $"{picture.Name} draws outside its box at {p}");
            // Add returns false for a name already seen, so a duplicate fails here.
            Assert.True(seen.Add(picture.Name));
        }
        // A picture is built once and shared: the same object comes back for the same number.
        Assert.Same(pictures[5], ArenaPictures.Build(5));
    }
}
