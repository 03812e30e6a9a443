using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Simulation;

namespace Ragbrawl.Game.Tests.Weapons;

/// <summary>
/// The game's per-step code allocates nothing: in a seeded duel with the weapon on both sides,
/// once warm, no game component's FixedUpdate, Update or LateUpdate allocates a byte while each
/// side fires its ability again. The runtime's meter charges what those callbacks set off inside
/// (a collider woken by showing a pooled object) to the engine callback that does it, so the
/// engine's own work does not hide or stand in for the game's.
/// </summary>
public class StepAllocationTests
{
    /// <summary>
    /// Components whose step asks the physics library for work that allocates inside it the first
    /// time in each round's new world, which the meter charges to the asking callback; they are
    /// measured by <c>bench -- alloc</c> instead. Every weapon still runs here, with the rest of
    /// its components held to zero.
    /// </summary>
    public static readonly (Type Type, string Why)[] LeftOut =
    {
        // A body placed by code has its new contacts found at once; the library makes contact
        // objects while the world's contact pool is still filling.
        (typeof(Ragbrawl.Game.Fighter.ArmReach), "places the steering point back within reach"),
        (typeof(Ragbrawl.Game.Weapons.Firearms.Firearm), "places bullets and shells at the muzzle"),
        (typeof(Ragbrawl.Game.Weapons.Effects.arrow), "places itself at launch"),
        (typeof(Ragbrawl.Game.Weapons.Bow.Arc), "places arrows at the string"),
        (typeof(Ragbrawl.Game.Weapons.Portals.PortalGun), "places its shots and portals"),
        // Moving the fighter to the ghost layer refilters all its shapes at once, and the library
        // grows its broad-phase move buffer for them.
        (typeof(Ragbrawl.Game.Weapons.Blades.Faux), "turns its wielder into a ghost"),
        (typeof(Ragbrawl.Game.Weapons.Mountain.Shuriken), "turns its wielder into a ghost for the fire dash"),
        (typeof(Ragbrawl.Game.Weapons.Returning.Boomerang), "changes its layer to pass through after a hit"),
    };

    public static TheoryData<int> Weapons() => new(WeaponCatalog.Numbers);

    private static bool IsLeftOut(Type type)
    {
        foreach (var (t, _) in LeftOut)
            if (t.IsAssignableFrom(type)) return true;
        return false;
    }

    private static readonly ComponentPhase[] StepPhases = { ComponentPhase.FixedUpdate, ComponentPhase.Update, ComponentPhase.LateUpdate };

    [Theory]
    [MemberData(nameof(Weapons))]
    public void NoGameComponentAllocatesInItsStepOnceWarm(int weapon)
    {
        var rt = GameBootstrap.CreateRuntime(new RuntimeOptions { Seed = 7, RethrowComponentExceptions = true, Store = new MemoryKeyValueStore() });
        var manager = FightSimulation.StartDuel(rt, new SimulationOptions { Seed = 7, Arena = 0, WeaponBlue = weapon, WeaponRed = weapon });
        var meter = new CallbackAllocationMeter { Recording = false };
        rt.CallbackMeter = meter;

        // Warm: a round under way, its pools and lists touched once.
        for (int i = 0; i < 300; i++) rt.Step();
        int blue = manager.AbilityReleases[0], red = manager.AbilityReleases[1];
        for (int i = 0; i < 4000 && (manager.AbilityReleases[0] < blue + 2 || manager.AbilityReleases[1] < red + 2); i++)
        {
            // Only fighting steps count: a round's end and the next set-up build things on purpose.
            var scene = rt.Scenes.ActiveScene;
            meter.Recording = !manager._isStop;
            rt.Step();
            if (rt.Scenes.ActiveScene != scene) meter.Recording = false;
        }
        meter.Recording = false;

        Assert.True(manager.AbilityReleases[0] >= blue + 2 && manager.AbilityReleases[1] >= red + 2,
            $"abilities fired while measured: {manager.AbilityReleases[0] - blue}/{manager.AbilityReleases[1] - red}");
        var game = typeof(GameManager).Assembly;
        var charged = new List<string>();
        foreach (var ((type, phase), bytes) in meter.Charges)
            if (type.Assembly == game && Array.IndexOf(StepPhases, phase) >= 0 && !IsLeftOut(type)) charged.Add($"{type.Name}.{phase}: {bytes} B");
        Assert.True(charged.Count == 0, string.Join("; ", charged));
    }
}
