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
/// engine's own work does not hide or stand in for the game's. What a callback asks of the
/// physics library counts too: a body placed by code finds its new contacts at once, and a layer
/// change refilters shapes, both from the pools and buffers each new world is handed, so none of
/// it allocates either. The log makes its lines as the game's log file does, so a line written
/// from a step counts against the component that writes it.
/// </summary>
public class StepAllocationTests
{
    public static TheoryData<int> Weapons() => new(WeaponCatalog.Numbers);

    private static readonly ComponentPhase[] StepPhases = { ComponentPhase.FixedUpdate, ComponentPhase.Update, ComponentPhase.LateUpdate };

    [Theory]
    [MemberData(nameof(Weapons))]
    public void NoGameComponentAllocatesInItsStepOnceWarm(int weapon)
    {
        var rt = GameBootstrap.CreateRuntime(new RuntimeOptions { Seed = 7, RethrowComponentExceptions = true, Store = new MemoryKeyValueStore() });
        rt.Log.AddSink(new LineMakingSink());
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
            if (type.Assembly == game && Array.IndexOf(StepPhases, phase) >= 0) charged.Add($"{type.Name}.{phase}: {bytes} B");
        Assert.True(charged.Count == 0, string.Join("; ", charged));
    }

    /// <summary>Makes each line's text, as a file or terminal sink would.</summary>
    private sealed class LineMakingSink : ILogSink
    {
        public string Last = "";
        public void Write(LogLevel level, string message) => Last = $"[{level}] {message}";
    }
}
