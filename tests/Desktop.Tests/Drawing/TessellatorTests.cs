/*
 * Checks the triangle meshes built for sprite shapes by comparing their total area with the area
 * known from geometry. Further tests cover the outline's growth, the choice of segment count from
 * the size on screen, and the reuse of cached meshes.
 */
using System.Numerics;
using Ragbrawl.Desktop.Drawing;
using Ragbrawl.Engine;

namespace Ragbrawl.Desktop.Tests.Drawing;

public class TessellatorTests
{
    /// <summary>
    /// Adds up half the absolute cross product of each index triple. The absolute value makes
    /// winding irrelevant, but overlapping triangles count twice, so an overlap shows up as too
    /// large an area.
    /// </summary>
    private static float Area(Mesh mesh)
    {
        float area = 0;
        var v = mesh.Vertices;
        var idx = mesh.Indices;
        for (int i = 0; i < idx.Length; i += 3)
        {
            var a = v[idx[i]]; var b = v[idx[i + 1]]; var c = v[idx[i + 2]];
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) * 0.5f;
        }
        return area;
    }

    /// <summary>
    /// Takes x and y in turn: P(0, 0, 3, 4) is the two points (0, 0) and (3, 4).
    /// </summary>
    private static Vector2[] P(params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return points;
    }

    /// <summary>
    /// The expected areas fix how each shape's sizes are read. A capsule's Radius is its full
    /// width: from (0, 0) to (3, 4) it is 5 long, so 5 × 1 plus a circle of radius 0.5, about 5.79.
    /// A ring's Radius runs to the middle of its band, here from 1.5 to 2.5. The polyline is 7 long
    /// and 0.5 wide, with two half-circle ends and a square outer corner, about 3.70.
    /// </summary>
    public static TheoryData<string, SpriteShape, float> Shapes => new()
    {
        { "circle", new SpriteShape { Kind = ShapeKind.Circle, Center = new(3, -1), Radius = 2 }, MathF.PI * 4 },
        { "ellipse", new SpriteShape { Kind = ShapeKind.Ellipse, Size = new(4, 2), Rotation = 30 }, MathF.PI * 2 },
        { "rounded rect", new SpriteShape { Kind = ShapeKind.RoundedRect, Size = new(4, 2), Radius = 0.5f }, 8 - (4 - MathF.PI) * 0.25f },
        { "sharp rect", new SpriteShape { Kind = ShapeKind.RoundedRect, Size = new(4, 2) }, 8 },
        { "capsule", new SpriteShape { Kind = ShapeKind.Capsule, Points = P(0, 0, 3, 4), Radius = 1 }, 5 * 1 + MathF.PI * 0.25f },
        { "ring", new SpriteShape { Kind = ShapeKind.Ring, Radius = 2, Thickness = 1 }, MathF.PI * (2.5f * 2.5f - 1.5f * 1.5f) },
        { "concave polygon", new SpriteShape { Kind = ShapeKind.Polygon, Points = P(0, 0, 3, 0, 3, 1, 1, 1, 1, 3, 0, 3) }, 5 },
        { "clockwise polygon", new SpriteShape { Kind = ShapeKind.Polygon, Points = P(0, 0, 0, 2, 2, 2, 2, 0) }, 4 },
        { "polyline", new SpriteShape { Kind = ShapeKind.Polyline, Points = P(0, 0, 4, 0, 4, 3), Thickness = 0.5f }, 7 * 0.5f + MathF.PI * 0.0625f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_shape_covers_its_own_area(string name, SpriteShape shape, float area)
    {
        // A curve of straight segments falls slightly short of the true area; with 128 segments
        // that is far below the 1% allowed.
        var mesh = Tessellator.Build(shape, 128, 0, new MeshBuilder());
        Assert.True(MathF.Abs(Area(mesh) - area) < area * 0.01f, $"{name}: {Area(mesh)} instead of {area}");
    }

    [Fact]
    public void An_outline_is_the_shape_grown_by_its_width()
    {
        var circle = new SpriteShape { Kind = ShapeKind.Circle, Radius = 1, OutlineWidth = 0.25f, Outline = Color.Black };
        var outline = Tessellator.Build(circle, 128, circle.OutlineWidth, new MeshBuilder());
        Assert.Equal(MathF.PI * 1.25f * 1.25f, Area(outline), 1);

        // The side grows from 2 to 3, half a unit at each end, and the area is 9 only if the
        // corners stay sharp; rounded ones would give about 8.79.
        var square = new SpriteShape { Kind = ShapeKind.Polygon, Points = P(0, 0, 2, 0, 2, 2, 0, 2) };
        Assert.Equal(9f, Area(Tessellator.Build(square, 8, 0.5f, new MeshBuilder())), 3);
    }

    [Theory]
    [InlineData(2f, 8)]
    [InlineData(19f, 14)]
    [InlineData(200f, 48)]
    [InlineData(5000f, 128)]
    public void Curves_get_more_segments_as_they_grow_on_screen(float pixelRadius, int segments)
    {
        // LevelFor returns an index into SegmentLevels, not the segment count itself.
        Assert.Equal(segments, Tessellator.SegmentLevels[Tessellator.LevelFor(pixelRadius)]);
    }

    [Fact]
    public void A_sprite_keeps_one_tessellation_per_level_of_detail()
    {
        var sprite = new Sprite("s", new[] { new SpriteShape { Kind = ShapeKind.Circle, Radius = 1, Outline = Color.Black, OutlineWidth = 0.1f } }, new Vector2(2));
        var cache = new MeshCache();
        var meshes = cache.For(sprite);
        Assert.Same(meshes, cache.For(sprite));
        // Same compares references, so building an equal mesh again would fail.
        Assert.Same(meshes.Fill(0, 3, cache.Builder), meshes.Fill(0, 3, cache.Builder));
        Assert.NotSame(meshes.Fill(0, 3, cache.Builder), meshes.Fill(0, 4, cache.Builder));
        // The circle's radius 1 plus its outline of 0.1 must lie within the extent, with at most
        // 0.01 to spare.
        Assert.InRange(meshes.Extent, 1.1f, 1.11f);
    }
}
