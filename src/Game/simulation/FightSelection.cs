using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Simulation;

/// <summary>
/// A fight chosen on the command line rather than in the set-up page: weapons, arena, computer
/// level and health bars. The simulation and the game window read these options with the same
/// rules, so a value one refuses the other refuses too.
/// </summary>
public sealed record FightSelection
{
    public int WeaponBlue { get; init; } = 1;
    public int WeaponRed { get; init; } = 1;
    /// <summary>Arena 0 to 31; 21 asks for a random one each round, as the game does.</summary>
    public int Arena { get; init; } = 21;
    /// <summary>Computer difficulty 1 to 9.</summary>
    public int Level { get; init; } = 5;
    public bool Health { get; init; }
    /// <summary>Blue is computer-controlled too: two computers fight (demonstrations, benchmarks).</summary>
    public bool BothComputer { get; init; }
    /// <summary>The survival course instead of a duel (arena and red's weapon and level do not apply).</summary>
    public bool Survival { get; init; }

    public const int MaxArena = 31, MinLevel = 1, MaxLevel = 9;

    /// <summary>
    /// "B,R": two weapon numbers from 0 (a random weapon each round) to 30, each one that can
    /// fight; a weapon whose fight is not built yet is refused rather than swapped for another.
    /// </summary>
    public static (int Blue, int Red) ParseWeapons(string text)
    {
        var parts = text.Split(',');
        if (parts.Length != 2) throw new BadOptionValue($"wants two weapons as B,R, not {Printable.Quote(text)}");
        return (Weapon(parts[0]), Weapon(parts[1]));
    }

    /// <summary>One weapon number from 0 (random) to 30.</summary>
    public static int Weapon(string text) => OptionValues.Int(text.Trim(), 0, WeaponCatalog.Count);

    /// <summary>The option rows for a table whose options hold a selection; <paramref name="get"/> and <paramref name="set"/> reach it.</summary>
    public static OptionTable<T>.Option[] Options<T>(Func<T, FightSelection> get, Func<T, FightSelection, T> set) =>
    [
        new("--weapons", "B,R", "weapon of blue and of red, 0 (random) to 30 (default 1,1)",
            (o, v) => { var (b, r) = ParseWeapons(v); return set(o, get(o) with { WeaponBlue = b, WeaponRed = r }); }),
        new("--arena", "A", $"arena 0 to {MaxArena}, 21 = a random arena each round (default 21)",
            (o, v) => set(o, get(o) with { Arena = OptionValues.Int(v, 0, MaxArena) })),
        new("--level", "L", $"computer difficulty {MinLevel} to {MaxLevel} (default 5)",
            (o, v) => set(o, get(o) with { Level = OptionValues.Int(v, MinLevel, MaxLevel) })),
        new("--health", "on|off", "rounds also end when a health bar empties (default off)",
            (o, v) => set(o, get(o) with { Health = OptionValues.OnOff(v) })),
        new("--survival", null, "the survival course instead of a duel (blue's weapon applies)",
            (o, _) => set(o, get(o) with { Survival = true })),
    ];

    /// <summary>Sets the match up as selected: one player against the computer, or alone on the survival course.</summary>
    public void ApplyTo(GameManager manager)
    {
        manager.OnePlayer = true;
        if (BothComputer) manager.ComputerBlue = true;
        manager.OnlineMode = false;
        manager.Survival = Survival;
        manager.AiLevel = Level;
        manager.map = Arena;
        manager.weaponB = WeaponBlue;
        manager.weaponR = WeaponRed;
        // As the menu does: the sealed menu arena has no way out, so its rounds need health bars.
        manager.HealthBar = Health || Arena == GameBegin.MenuBackdrop || Survival;
        if (Survival) manager.RandomSameWeapon = false;
    }

    /// <summary>
    /// Starts the selected fight in <paramref name="runtime"/>: loads the fight once to create the
    /// persistent managers, sets the match up, then loads the first round.
    /// </summary>
    public GameManager Start(Runtime runtime)
    {
        runtime.Scenes.LoadNow(SceneNames.GamePlay);
        var manager = GameManager.For(runtime) ?? throw new InvalidOperationException("the fight scene made no match manager");
        ApplyTo(manager);
        runtime.Scenes.LoadNow(SceneNames.GamePlay);
        return manager;
    }
}
