/*
 * Checks the backdrop and the frame around an arena: parallax layers, clouds, the sun and the
 * boundary walls. Each test adds its object through ArenaScene's extra callback, so it is built in
 * the same scene after the arena. Parallax and clouds are then stepped, while the walls and the
 * sun are inspected as built.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Content.Arena;

namespace Ragbrawl.Game.Tests.Arena;

public class SceneryTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.8f)]
    [InlineData(0.5f)]
    public void Parralax_follows_its_share_of_the_camera_moves(float share)
    {
        Parralax layer = null!;
        var built = new ArenaScene(0, extra: s =>
        {
            var go = s.Create("Layer");
            layer = go.AddComponent<Parralax>();
            // SpeedFor turns the wanted share of camera movement into the component's own Speed; a
            // share of 0.8 must move the layer 1.6 when the camera moves 2.
            layer.Speed = Parralax.SpeedFor(share);
        });
        var camera = built.Runtime.Find("Main Camera")!;
        camera.Transform.Position = new Vector3(0, 2, 0);
        built.Steps(1);
        // The first step jumps by the camera's whole position, as seen from the origin.
        Assert.Equal(2 * share, layer.Transform.Position.Y, 3);
        camera.Transform.Position = new Vector3(10, 2, 0);
        built.Steps(1);
        Assert.Equal(10 * share, layer.Transform.Position.X, 3);
        // With the camera at rest the layer must hold still: it follows changes in position and
        // has no drift of its own.
        built.Steps(5);
        Assert.Equal(10 * share, layer.Transform.Position.X, 3);
    }

    [Fact]
    public void Clouds_drift_and_wrap_round()
    {
        GameObject clouds = null!;
        var built = new ArenaScene(2, extra: s => clouds = CloudsBuilder.Build(s));
        Assert.False(clouds.ActiveSelf);
        clouds.SetActive(true);
        var drift = clouds.GetComponent<Nuages>()!;
        Assert.Equal(CloudsBuilder.Count, clouds.Transform.ChildCount);
        var first = clouds.Transform.GetChild(0);
        // Set 0.001 short of the right edge, so a few steps of drift carry it over and it should
        // reappear within 1 unit of the left edge.
        first.LocalPosition = new Vector3(drift.HalfWidth - 0.001f, 10, 0);
        float x1 = clouds.Transform.GetChild(1).LocalPosition.X;
        built.Steps(10);
        Assert.True(first.LocalPosition.X < -drift.HalfWidth + 1, $"cloud did not wrap: {first.LocalPosition.X}");
        // A cloud that has not reached the edge simply keeps moving right.
        Assert.True(clouds.Transform.GetChild(1).LocalPosition.X > x1);
    }

    [Fact]
    public void Boundary_pieces_are_walls_in_order_left_right_ceiling()
    {
        GameObject[] limits = null!;
        // The scene's own limits are left out; otherwise a second set would overlap this one and
        // the point queries could return the wrong pieces.
        var built = new ArenaScene(0, withLimits: false, extra: s => limits = MapLimits.Build(s));
        Assert.Equal(3, limits.Length);
        foreach (var l in limits)
        {
            Assert.Equal(Tags.Mur, l.Tag);
            Assert.Equal(Layers.Ground, l.Layer);
        }
        var physics = built.Scene.Physics;
        // Each point lies half a unit beyond an inner face, and comparing the object found with
        // the array entry ties the index constants to the real sides.
        Assert.Same(limits[MapLimits.Left], physics.OverlapPoint(new Vector2(-ArenaFrame.WallInner - 0.5f, 0))?.GameObject);
        Assert.Same(limits[MapLimits.Right], physics.OverlapPoint(new Vector2(ArenaFrame.WallInner + 0.5f, 0))?.GameObject);
        Assert.Same(limits[MapLimits.Ceiling], physics.OverlapPoint(new Vector2(0, ArenaFrame.CeilingInner + 0.5f))?.GameObject);
        // The walls reach below the kill zone's top, so nothing slips under them.
        Assert.NotNull(physics.OverlapPoint(new Vector2(-ArenaFrame.WallInner - 0.5f, ArenaFrame.KillTop - 5), LayerMask.Of(Layers.Ground)));
    }

    [Fact]
    public void Sun_is_built_hidden_as_a_sky_sprite()
    {
        GameObject sun = null!;
        // Loading the scene is enough here, so the ArenaScene itself is not kept.
        _ = new ArenaScene(3, extra: s => sun = SunBuilder.Build(s));
        Assert.Equal(SunBuilder.Name, sun.Name);
        Assert.False(sun.ActiveSelf);
        Assert.Equal(SortingLayer.Background, sun.GetComponent<SpriteRenderer>()!.SortingLayer);
    }
}
