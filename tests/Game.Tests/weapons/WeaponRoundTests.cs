using Ragbrawl.Engine;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Simulation;

namespace Ragbrawl.Game.Tests.Weapons;

/// <summary>The worn and random-power weapons in the real fight scene, on both sides.</summary>
public class WeaponRoundTests
{
    public static TheoryData<int> Weapons => new() { 5, 8, 9, 13, 22, 23, 27, 29 };

    /// <summary>
    /// Two computer fighters with the weapon fire its ability again and again; every projectile,
    /// blast and bubble comes from what the scene held once the fight was set up, so the scene's
    /// object count never moves until the round is over.
    /// </summary>
    [Theory]
    [MemberData(nameof(Weapons))]
    public void AbilitiesFiredAgainAndAgainCreateAndDestroyNothing(int weapon)
    {
        var rt = GameBootstrap.CreateRuntime(new RuntimeOptions { Seed = 11, RethrowComponentExceptions = true, Store = new MemoryKeyValueStore() });
        var manager = FightSimulation.StartDuel(rt, new SimulationOptions { Seed = 11, Arena = 0, WeaponBlue = weapon, WeaponRed = weapon });
        // Round after round (each reload sets up afresh) until both sides have fired four times.
        Scene? scene = null;
        int objects = 0, setUp = 0;
        for (int i = 0; i < 8000 && (manager.AbilityReleases[0] < 4 || manager.AbilityReleases[1] < 4); i++)
        {
            rt.Step();
            if (rt.Scenes.ActiveScene != scene)
            {
                scene = rt.Scenes.ActiveScene!;
                setUp = 5;
            }
            if (setUp > 0 && --setUp == 0) objects = scene!.ObjectCount;
            if (setUp == 0 && !manager._isStop) Assert.Equal(objects, scene!.ObjectCount);
        }
        Assert.True(manager.AbilityReleases[0] >= 4 && manager.AbilityReleases[1] >= 4,
            $"abilities {manager.AbilityReleases[0]}/{manager.AbilityReleases[1]}");
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void ASeededRoundWithTheWeaponOnBothSidesRunsToItsEnd(int weapon)
    {
        var simulation = new FightSimulation(new SimulationOptions { Rounds = 1, Seed = 5, Arena = 0, WeaponBlue = weapon, WeaponRed = weapon });
        var records = new List<RoundRecord>();
        simulation.Run(records.Add);
        var round = Assert.Single(records);
        Assert.NotEqual(RoundWinner.None, round.Winner);
        Assert.InRange(round.Steps, 1, FightSimulation.MaxRoundSteps - 1);
        Assert.Equal(0, simulation.LoggedErrors);
    }

    /// <summary>The gauntlet's own meteor shower is filled at set-up and drops meteors when switched on, in the real scene.</summary>
    [Fact]
    public void TheGauntletsMeteorShowerDropsMeteorsWhenSwitchedOn()
    {
        var rt = GameBootstrap.CreateRuntime(new RuntimeOptions { Seed = 3, RethrowComponentExceptions = true, Store = new MemoryKeyValueStore() });
        FightSimulation.StartDuel(rt, new SimulationOptions { Seed = 3, Arena = 0, WeaponBlue = 23, WeaponRed = 1 });
        for (int i = 0; i < 5; i++) rt.Step();
        var shower = Assert.Single(rt.FindObjectsOfType<Ragbrawl.Game.Arena.MeteoreApparition>());
        Assert.Equal(Content.Weapons.WeaponTuning.GauntletMeteors, shower.blocs.Count);
        Assert.All(shower.blocs, m => Assert.False(m.ActiveSelf));
        shower.Enable = true;
        for (int i = 0; i < 60; i++) rt.Step();
        Assert.Contains(shower.blocs, m => m.ActiveSelf);
    }
}
