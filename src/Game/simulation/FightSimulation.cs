using Ragbrawl.Game.Match;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Simulation;

/// <summary>
/// Runs the real fight scene headless with both fighters computer-controlled, round after
/// round, as fast as the machine allows. Everything runs on the runtime's own seeded clocks and
/// random source, so the same options give the same rounds. Adverts are skipped through the
/// advert policy, and the pause between rounds passes in simulated time.
/// </summary>
public sealed class FightSimulation
{
    /// <summary>A round still running after this many steps is ended and counted unresolved.</summary>
    public const int MaxRoundSteps = 3000;
    /// <summary>Steps a new round may take to release its fighters, or a decided round to give way to the next, before the run is called stuck.</summary>
    public const int MaxIdleSteps = 1000;
    /// <summary>A fighter counts as upright while its head is this share of its standing height above its lower foot.</summary>
    public const float UprightShare = 0.75f;

    private readonly SimulationOptions _options;
    private readonly RoundWatch _watch = new();
    private readonly ErrorCount _errors = new();

    public FightSimulation(SimulationOptions options)
    {
        _options = options;
        var log = new Log();
        log.AddSink(_errors);
        Runtime = GameBootstrap.CreateRuntime(new RuntimeOptions
        {
            Log = log,
            Seed = options.Seed,
            Store = OwnerOfEverything(),
            Platform = new HeadlessPlatform(),
            RethrowComponentExceptions = true,
        });
    }

    public Runtime Runtime { get; }

    /// <summary>Errors the game logged so far.</summary>
    public int LoggedErrors => _errors.Count;

    /// <summary>Physics steps run so far, waits between rounds included.</summary>
    public long TotalSteps { get; private set; }

    /// <summary>Plays the rounds, handing each one over as it ends.</summary>
    public void Run(Action<RoundRecord> onRound)
    {
        var manager = StartDuel(Runtime, _options);
        for (int round = 1; round <= _options.Rounds; round++)
        {
            var record = PlayRound(manager, round);
            onRound(record);
            if (round < _options.Rounds) WaitForNextRound(record);
        }
    }

    /// <summary>
    /// Starts a computer-against-computer duel in <paramref name="runtime"/>: loads the fight once
    /// to create the persistent managers, sets the match up as <paramref name="options"/> say
    /// (adverts skipped), then loads the first round. Shared by the simulation, the duel
    /// benchmark and the tests.
    /// </summary>
    public static GameManager StartDuel(Runtime runtime, SimulationOptions options)
    {
        runtime.Scenes.LoadNow(SceneNames.GamePlay);
        var manager = GameManager.For(runtime) ?? throw new InvalidOperationException("the fight scene made no match manager");
        if (Services.AdsManager.For(runtime) is { } ads) ads.Policy = new SkipAdvertPolicy();
        manager.ComputerBlue = true;
        options.Fight.ApplyTo(manager);
        manager.ComputerBlueLevel = options.BlueLevel;
        runtime.Scenes.LoadNow(SceneNames.GamePlay);
        return manager;
    }

    /// <summary>
    /// A save that owns every weapon: a random pick (weapon 0) then draws from the whole built set,
    /// as it does for a player who has unlocked them all, rather than from the always-owned few.
    /// </summary>
    private static MemoryKeyValueStore OwnerOfEverything()
    {
        var store = new MemoryKeyValueStore();
        for (int n = SaveKeys.FirstLockableWeapon; n <= SaveKeys.LastWeapon; n++) SaveKeys.Weapon(n).Write(store, 1);
        return store;
    }

    private RoundRecord PlayRound(GameManager manager, int number)
    {
        var begin = Runtime.FindObjectOfType<GameBegin>() ?? throw new InvalidOperationException("the fight scene has no set-up");
        int blueBefore = manager.GaucheVictory, redBefore = manager.DroiteVictory;

        // The set-up runs in the first step: it clears the last round's end and freezes the fighters until its delay is over.
        Step();
        int idle = 0;
        while (!IsReleased(begin))
        {
            Step();
            if (++idle > MaxIdleSteps) throw new InvalidOperationException($"round {number}: the fighters were never released");
        }
        _watch.Begin(Runtime);
        int blueAbilities = manager.AbilityReleases[0], redAbilities = manager.AbilityReleases[1];
        int steps = 0;
        while (!manager._isStop && steps < MaxRoundSteps)
        {
            Step();
            steps++;
            _watch.Observe(number);
        }

        var winner = manager.GaucheVictory > blueBefore ? RoundWinner.Blue : manager.DroiteVictory > redBefore ? RoundWinner.Red : RoundWinner.None;
        var cause = winner == RoundWinner.None ? RoundCause.Unresolved : EmptyBar(begin) ? RoundCause.Health : RoundCause.Knockout;
        var (blueWeapon, redWeapon) = WeaponsInUse(manager);
        if (cause == RoundCause.Unresolved) Runtime.Scenes.LoadScene(SceneNames.GamePlay);
        return new RoundRecord(number, begin.RandomMap, winner, cause, steps, _watch.Upright, _watch.Framed,
            manager.AbilityReleases[0] - blueAbilities, manager.AbilityReleases[1] - redAbilities, blueWeapon, redWeapon);
    }

    /// <summary>Steps until the next round's scene is in place.</summary>
    private void WaitForNextRound(RoundRecord record)
    {
        var decided = Runtime.ActiveScene;
        int idle = 0;
        while (ReferenceEquals(Runtime.ActiveScene, decided))
        {
            Step();
            if (++idle > MaxIdleSteps) throw new InvalidOperationException($"round {record.Number}: the next round never started");
        }
    }

    private void Step()
    {
        Runtime.Step();
        TotalSteps++;
    }

    /// <summary>The weapon numbers the sides fight this round with: the fixed selections, or the random picks.</summary>
    private (int Blue, int Red) WeaponsInUse(GameManager manager)
    {
        var chooser = Runtime.FindObjectOfType<weaponChoose>();
        return (InUse(manager.weaponB, chooser?.Choose1), InUse(manager.weaponR, chooser?.Choose2));
    }

    private static int InUse(int selected, int? pick) =>
        WeaponCatalog.IsBuilt(selected) ? selected : pick is { } p and not weaponChoose.NoPick ? p + 1 : 0;

    private static bool IsReleased(GameBegin begin) => begin.rbjoueur1 is { } body && body.Constraints == RigidbodyConstraints2D.None;

    private static bool EmptyBar(GameBegin begin) => IsEmpty(begin.BarreGauche) || IsEmpty(begin.BarreDroite);

    private static bool IsEmpty(GameObject? group) =>
        group is { ActiveInHierarchy: true } && group.GetComponentInChildren<barre>() is { Hp: <= 0 };

    private sealed class ErrorCount : ILogSink
    {
        public int Count;

        public void Write(LogLevel level, string message)
        {
            if (level == LogLevel.Error) Count++;
        }
    }
}
