/*
 * Checks that a FightSelection carries its choices into a running fight. Start sets up the runtime
 * and returns its manager; after a few steps the test reads the mode, level, arena, health bars
 * and weapon objects from the scene.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Simulation;

namespace Ragbrawl.Game.Tests.Simulation;

public class FightSelectionTests
{
    [Fact]
    public void A_selected_fight_starts_with_those_weapons_arena_level_and_health_bars_against_the_computer()
    {
        var rt = GameBootstrap.CreateRuntime(new RuntimeOptions { Seed = 3, RethrowComponentExceptions = true, Store = new MemoryKeyValueStore() });
        var selection = new FightSelection { WeaponBlue = 2, WeaponRed = 1, Arena = 3, Level = 9, Health = true };
        var manager = selection.Start(rt);
        // The steps let the scene finish its set-up before its objects are looked up.
        rt.Steps(5);

        Assert.True(manager.OnePlayer);
        Assert.False(manager.ComputerBlue);
        Assert.Equal(9, manager.AiLevel);
        var begin = rt.FindObjectOfType<GameBegin>()!;
        Assert.Equal(3, begin.RandomMap);
        Assert.True(begin.BarreGauche!.ActiveInHierarchy);
        // Blue holds weapon 2 and red weapon 1, so swapped sides would fail these checks.
        Assert.True(rt.FindIncludingInactive(WeaponCatalog.Get(2).BlueObjects[0])!.ActiveInHierarchy);
        Assert.Null(rt.FindIncludingInactive(WeaponCatalog.Get(1).BlueObjects[0])); // an unused weapon is removed at set-up
        Assert.True(rt.FindIncludingInactive(WeaponCatalog.Get(1).RedObjects[0])!.ActiveInHierarchy);
    }
}
