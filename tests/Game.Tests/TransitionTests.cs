/*
 * Pins the step on which the two transition timers of the manager load their scene, by stepping
 * the runtime and reading the active scene's name.
 */
namespace Ragbrawl.Game.Tests;

public class TransitionTests
{
    /// <summary>
    /// A start of 40 loads on step 39, with one step left; a start of 1 does not load within the 60
    /// steps, so the victory counts stay at 2 and 5.
    /// </summary>
    [Theory]
    [InlineData(40, 39)]
    [InlineData(1, -1)]
    public void FightTimerLoadsTheFightOnTheStepBeforeItRunsOut(int start, int loadStep)
    {
        var rt = GameTest.Start(SceneNames.Menu);
        var gm = rt.Manager();
        gm.GaucheVictory = 2;
        gm.DroiteVictory = 5;
        gm.TransitionTimerFight = start;

        for (int step = 1; step <= 60; step++)
        {
            rt.Step();
            bool loaded = rt.ActiveScene!.Name == SceneNames.GamePlay;
            Assert.Equal(step >= loadStep && loadStep > 0, loaded);
        }
        Assert.Equal(loadStep > 0 ? 0 : 2, gm.GaucheVictory);
        Assert.Equal(loadStep > 0 ? 0 : 5, gm.DroiteVictory);
    }

    [Fact]
    public void HomeTimerLoadsTheMenuOnThe39thStep()
    {
        var rt = GameTest.Start(SceneNames.GamePlay);
        rt.Manager().TransitionTimerHome = 40;
        rt.Steps(38);
        Assert.Equal(SceneNames.GamePlay, rt.ActiveScene!.Name);
        rt.Step();
        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
    }
}
