/*
 * Lets the menu's two backdrop fighters run for 150 seconds and checks that neither enters the
 * column of buttons between them.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Tests.Menu;

public class BackdropTests
{
    /// <summary>Half the width of the column of mode buttons, in the backdrop's world units.</summary>
    private const float ButtonColumnHalfWidth = 4.5f;

    [Fact]
    public void TheBackdropFightersStayOnTheirSidesOfTheButtonsForMinutes()
    {
        var rt = GameTest.Start(SceneNames.Menu);
        // Sorting by starting position puts the left fighter at index 0 and the right one at 1.
        var pelvises = rt.FindObjectsOfType<BackdropLeash>().Select(l => l.Pelvis!).OrderBy(p => p.Position.X).ToArray();
        Assert.Equal(2, pelvises.Length);
        // The extremes start at the opposite ends of the float range, so the first reading
        // replaces them.
        float blueMost = float.MinValue, redLeast = float.MaxValue;
        for (int second = 0; second < 150; second++)
        {
            rt.Seconds(1f);
            blueMost = MathF.Max(blueMost, pelvises[0].Position.X);
            redLeast = MathF.Min(redLeast, pelvises[1].Position.X);
        }
        Assert.True(blueMost < -ButtonColumnHalfWidth && redLeast > ButtonColumnHalfWidth, $"blue came to x={blueMost}, red to x={redLeast}");
    }
}
