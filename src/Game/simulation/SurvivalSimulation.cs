using System.Globalization;
using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Simulation;

/// <summary>
/// Survival runs of the real fight scene headless, player one driven by the computer along the
/// course (<see cref="SurvivalPilot"/>): each run starts a fresh course and ends when the survival
/// bar empties or at <see cref="MaxRunSteps"/>. The same options give the same runs.
/// </summary>
public sealed class SurvivalSimulation
{
    /// <summary>Five minutes of play: a run still going then is stopped and counted unresolved.</summary>
    public const int MaxRunSteps = 15_000;

    private readonly SimulationOptions _options;

    public SurvivalSimulation(SimulationOptions options, Runtime runtime)
    {
        _options = options;
        Runtime = runtime;
    }

    public Runtime Runtime { get; }

    public long TotalSteps { get; private set; }

    public void Run(Action<SurvivalRecord> onRun)
    {
        var manager = Start(Runtime, _options);
        for (int run = 1; run <= _options.Runs; run++)
        {
            if (run > 1) Runtime.Scenes.LoadNow(SceneNames.GamePlay);
            onRun(PlayRun(manager, run));
        }
    }

    /// <summary>Sets up a computer-driven survival run as the options say, adverts skipped.</summary>
    public static GameManager Start(Runtime runtime, SimulationOptions options)
    {
        runtime.Scenes.LoadNow(SceneNames.GamePlay);
        var manager = GameManager.For(runtime) ?? throw new InvalidOperationException("the fight scene made no match manager");
        if (Services.AdsManager.For(runtime) is { } ads) ads.Policy = new SkipAdvertPolicy();
        options.Fight.ApplyTo(manager);
        manager.ComputerBlue = true;
        manager.ComputerBlueLevel = options.BlueLevel > 0 ? options.BlueLevel : options.Level;
        runtime.Scenes.LoadNow(SceneNames.GamePlay);
        return manager;
    }

    private SurvivalRecord PlayRun(GameManager manager, int number)
    {
        Step();
        var bar = barre.OfFighter(Runtime, playerTwo: false) ?? throw new InvalidOperationException("the survival scene has no survival bar");
        var fall = Runtime.FindObjectOfType<FallZone>();
        var chest = Runtime.Find(Content.Fighter.FighterBones.All[Content.Fighter.FighterBones.Chest].Name)?.GetComponent<Rigidbody2D>();
        float furthest = chest?.Position.X ?? 0;
        int steps = 1;
        while (!(bar.Hp <= 0 && manager._isStop) && steps < MaxRunSteps)
        {
            Step();
            steps++;
            if (chest == null) continue;
            var p = chest.Position;
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) throw new InvalidOperationException($"run {number}: the player left the finite world ({p.X}, {p.Y})");
            furthest = MathF.Max(furthest, p.X);
        }
        var cause = bar.Hp > 0 ? SurvivalCause.Cap : fall is { PlayerFell: true } ? SurvivalCause.Fall : SurvivalCause.Health;
        return new SurvivalRecord(number, (int)bar._scoreValue, steps, cause, furthest);
    }

    private void Step()
    {
        Runtime.Step();
        TotalSteps++;
    }
}
