/*
 * Starts fights with chosen manager settings and checks what GameBegin makes of them: the arena,
 * its limits and extras, the fighters' places, the joysticks and the opponent's name. Settings go
 * in through the callback of Fight.Start, and the result is read from the GameBegin and runtime it
 * returns. The menu test registers a small scene of its own, and the random draw is called
 * directly, without a scene.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Arena;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Match;

public class GameBeginTests
{
    /// <summary>
    /// With the health bar, 31 numbers less 21 leave 30; without it, 32 less 21 and 22 also leave
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 21, 31 })]
    [InlineData(false, new[] { 21, 22 })]
    public void ARandomArenaNeverIsTheRandomRequestNorOneTheHealthRuleForbids(bool healthBar, int[] never)
    {
        // The fixed seed makes the draws repeatable, and 4000 of them over some thirty numbers
        // leave practically no chance of missing a permitted one.
        var random = new GameRandom(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 4000; i++) seen.Add(GameBegin.DrawRandomMap(random, 0, healthBar));
        foreach (int n in never) Assert.DoesNotContain(n, seen);
        // Every other arena of the range comes up.
        Assert.Equal((healthBar ? 31 : 32) - (healthBar ? 1 : 2), seen.Count);
    }

    [Theory]
    [InlineData(14, true, false, false)]
    [InlineData(2, false, true, true)]
    [InlineData(27, false, true, false)]
    [InlineData(0, false, false, false)]
    public void ArenaExtrasRaiseTheCeilingOrShowCloudsAndSun(int arena, bool raised, bool clouds, bool sun)
    {
        var (rt, _, begin) = Fight.Start(gm => gm.map = arena);
        Assert.NotNull(rt.Find(ArenaBuilder.RootName(arena)));
        float ceilingY = begin.LimiteDeLaMap[MapLimits.Ceiling]!.Transform.Position.Y;
        Assert.Equal(ArenaFrame.CeilingInner + 1 + (raised ? GameBegin.RaisedCeiling : 0), ceilingY, 3);
        Assert.Equal(clouds, begin.NuageSystem!.ActiveSelf);
        Assert.Equal(sun, begin.Soleil!.ActiveSelf);
    }

    [Fact]
    public void OpenArenasLoseTheirBoundaryAndTheFightersStandOnTheSpawnPoints()
    {
        var (rt, _, begin) = Fight.Start(gm => gm.map = 28);
        // The pieces are switched off rather than removed, so a null slot in LimiteDeLaMap would
        // fail here too.
        Assert.All(begin.LimiteDeLaMap, piece => Assert.False(piece!.ActiveSelf));
        var root = rt.Find(ArenaBuilder.RootName(28))!.Transform;
        Assert.Equal(root.Find(ArenaBuilder.SpawnBlueName)!.Position2, begin.Fighter1!.Transform.Position2);
        Assert.Equal(root.Find(ArenaBuilder.SpawnRedName)!.Position2, begin.Fighter2!.Transform.Position2);
    }

    [Fact]
    public void TheMenuSceneBuildsItsBackdropWhateverTheChosenArena()
    {
        var built = new List<int>();
        var rt = new Runtime(new RuntimeOptions { RethrowComponentExceptions = true });
        rt.Scenes.Register(SceneNames.Menu, SceneNames.MenuIndex, s =>
        {
            s.Create("GameManager").AddComponent<GameManager>().map = 5;
            // This Map only records the number it is asked for and builds nothing; had the menu
            // obeyed the manager's 5, that 5 would be in the list.
            s.Create("GameBegin").AddComponent<GameBegin>().Map = n => { built.Add(n); return null; };
        });
        rt.Scenes.LoadNow(SceneNames.Menu);
        rt.Step();
        Assert.Equal(new[] { GameBegin.MenuBackdrop }, built);
    }

    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, true, true)]
    public void OnlyTheJoystickOfTheHandInUseStaysInOnePlayerModes(bool onePlayer, bool leftUser, bool leftShown, bool rightShown)
    {
        // The hand setting counts only with one player; with two, both sticks must stay.
        var (_, _, begin) = Fight.Start(gm => { gm.OnePlayer = onePlayer; gm.LeftUser = leftUser; });
        Assert.Equal(leftShown, begin.JoystickToErase!.ActiveSelf);
        Assert.Equal(rightShown, begin.JoystickDroiteToErase!.ActiveSelf);
    }

    [Fact]
    public void TheFightersStayFrozenForTheStartDelayAndNotAtAllOnceTheRoundIsOver()
    {
        var (rt, gm, begin) = Fight.Start(gm => gm.map = 0);
        // Rounding keeps a float quotient just below a whole number from losing a step. The checks
        // then sit on both sides of the release: two steps before the delay is up, and at its end.
        int delaySteps = (int)MathF.Round(GameBegin.StartDelay / rt.Time.FixedDeltaTime);
        rt.Steps(delaySteps - 2);
        Assert.True(begin.rbjoueur1!.IsFrozen);
        Assert.True(begin.rbjoueur2!.IsFrozen);
        rt.Steps(2);
        Assert.False(begin.rbjoueur1.IsFrozen);
        Assert.False(begin.rbjoueur2.IsFrozen);

        var (rt2, gm2, begin2) = Fight.Start(gm => gm.map = 0);
        // Stopping the round before the delay has run must cancel the release, so even twice the
        // delay finds the fighter frozen.
        gm2._isStop = true;
        rt2.Steps(delaySteps * 2);
        Assert.True(begin2.rbjoueur1!.IsFrozen);
    }

    [Fact]
    public void OnlineRoundsShowTheChosenOpponentsName()
    {
        var (_, _, begin) = Fight.Start(gm => { gm.OnePlayer = true; gm.OnlineMode = true; gm.playerOnlineIndex = 7; });
        Assert.True(begin.namePlayerOnline!.GameObject.ActiveSelf);
        Assert.Equal(begin.playerOnlineInformation[7].namePlayer, begin.namePlayerOnline.Text);
        Assert.True(begin.namePlayer1!.ActiveSelf);
    }
}
