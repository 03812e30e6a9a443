using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Tests.Fighter;

public class GroundProbeTests
{
    /// <summary>
    /// A roof from x = -2.25 to 6.25 (top at y = 2); where <paramref name="floorBelowLeft"/>, a floor
    /// (top at y = 0) reaches from under it out past its left edge, and past its right edge there is
    /// nothing above the kill zone. The body stands 1.5 over the roof.
    /// </summary>
    [Theory]
    [InlineData(4f, false, 3f, 1)]     // opponent nearly below, no floor anywhere: the nearer edge, the right one
    [InlineData(-1f, false, 0f, -1)]   // the left edge is nearer
    [InlineData(2f, false, 3f, 1)]     // both as near: the opponent's side
    [InlineData(2f, false, 1f, -1)]
    [InlineData(4f, false, -6f, -1)]   // an opponent well to the left: its side, though the right edge is nearer
    [InlineData(4f, true, 5f, -1)]     // only the left edge drops onto a floor
    [InlineData(-1f, true, 9f, -1)]    // ... even with the opponent well to the right
    public void AComputerDropsTowardItsOpponentByAnEdgeThatHasGroundBeneath(float x, bool floorBelowLeft, float goalX, int expected)
    {
        var w = new FighterWorld((s, _) =>
        {
            Floor(s, new Vector2(2, 1.75f), new Vector2(8.5f, 0.5f));
            if (floorBelowLeft) Floor(s, new Vector2(-10.5f, -0.25f), new Vector2(19, 0.5f));
        });
        w.Steps(1);
        Assert.Equal(expected, GroundProbe.DropSide(w.Scene.Physics, new Vector2(x, 3.5f), goalX));
    }

    [Fact]
    public void InTheOpenTheOpponentsSideIsKept()
    {
        var w = new FighterWorld((_, _) => { });
        w.Steps(1);
        Assert.Equal(-1, GroundProbe.DropSide(w.Scene.Physics, new Vector2(0, 3), -1));
        Assert.Equal(1, GroundProbe.DropSide(w.Scene.Physics, new Vector2(0, 3), 1));
    }

    private static void Floor(Scene s, Vector2 centre, Vector2 size)
    {
        var go = s.Create("Floor");
        go.Layer = Layers.Ground;
        go.Transform.Position = new Vector3(centre, 0);
        go.AddComponent<BoxCollider2D>().Size = size;
    }
}
