using Ragbrawl.Engine;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Simulation;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Tests.Weapons.Blades;

/// <summary>
/// A computer duel in the real fight scene with a chosen weapon on each side, stepped by the
/// test: it counts each side's releases (a cooldown weapon's counter jumping back up) and the
/// scene's objects.
/// </summary>
internal sealed class WeaponRound
{
    public Runtime Rt { get; }
    public GameManager Gm { get; }
    /// <summary>Releases of blue's and red's weapon since the round began.</summary>
    public readonly int[] Releases = new int[2];
    private readonly CooldownWeapon?[] _weapons = new CooldownWeapon?[2];
    private readonly int[] _last = new int[2];

    public WeaponRound(int blue, int red, ulong seed, int arena, bool health = false)
    {
        Rt = GameBootstrap.CreateRuntime(new RuntimeOptions { Seed = seed, RethrowComponentExceptions = true, Store = new MemoryKeyValueStore(), Platform = new HeadlessPlatform() });
        Gm = FightSimulation.StartDuel(Rt, new SimulationOptions { Seed = seed, Arena = arena, WeaponBlue = blue, WeaponRed = red, Health = health });
        BeginRound();
    }

    public Scene Scene => Rt.ActiveScene!;

    /// <summary>Steps past the set-up until the fighters are let go, then watches the shown weapons.</summary>
    public void BeginRound()
    {
        var begin = Rt.FindObjectOfType<GameBegin>()!;
        // The set-up runs in the first step and freezes the fighters until its delay is over.
        Rt.Step();
        for (int i = 0; i < FightSimulation.MaxIdleSteps && begin.rbjoueur1?.Constraints != RigidbodyConstraints2D.None; i++) Rt.Step();
        Array.Clear(Releases);
        Array.Clear(_weapons);
        // The first of a side's weapon pieces is its main one.
        foreach (var w in Rt.FindObjectsOfType<CooldownWeapon>())
        {
            int side = w.PlayerOneOrTwo ? 1 : 0;
            if (_weapons[side] != null) continue;
            _weapons[side] = w;
            _last[side] = w.Cooldown;
        }
    }

    public void Step()
    {
        Rt.Step();
        for (int side = 0; side < 2; side++)
        {
            var w = _weapons[side];
            if (w == null || !w.IsAlive) continue;
            if (w.Cooldown > _last[side] + 1) Releases[side]++;
            _last[side] = w.Cooldown;
        }
    }

    /// <summary>Steps until the round is over or <paramref name="cap"/> steps have run; the steps run.</summary>
    public int PlayOut(int cap = FightSimulation.MaxRoundSteps)
    {
        int steps = 0;
        while (!Gm._isStop && steps < cap)
        {
            Step();
            steps++;
        }
        return steps;
    }

    /// <summary>Steps until the next round's scene is in place and its fighters are let go.</summary>
    public void NextRound()
    {
        var decided = Rt.ActiveScene;
        for (int i = 0; i < FightSimulation.MaxIdleSteps && ReferenceEquals(Rt.ActiveScene, decided); i++) Rt.Step();
        Assert.NotSame(decided, Rt.ActiveScene);
        BeginRound();
    }

    public T Weapon<T>(bool red) where T : Component => (T)(Component)_weapons[red ? 1 : 0]!;

    /// <summary>
    /// A long round in the sealed arena (both bars kept full, so nothing ends it) with the weapon on
    /// both sides firing again and again: the scene's object count never moves, and each side
    /// releases at least three times. <paramref name="each"/> looks on after every step.
    /// </summary>
    public static WeaponRound AssertLongRoundKeepsItsObjects(int weapon, Action<WeaponRound>? each = null)
    {
        var round = new WeaponRound(weapon, weapon, seed: 1, arena: GameBegin.MenuBackdrop, health: true);
        var bars = round.Rt.FindObjectsOfType<barre>();
        int count = round.Scene.ObjectCount;
        // The game's own count of releases, whatever the weapon's cycle.
        int blue = round.Gm.AbilityReleases[0], red = round.Gm.AbilityReleases[1];
        for (int i = 0; i < 3000; i++)
        {
            foreach (var bar in bars) bar.Hp = 1f;
            round.Step();
            Assert.Equal(count, round.Scene.ObjectCount);
            each?.Invoke(round);
        }
        Assert.False(round.Gm._isStop);
        blue = round.Gm.AbilityReleases[0] - blue;
        red = round.Gm.AbilityReleases[1] - red;
        Assert.True(blue >= 3 && red >= 3, $"releases {blue}/{red}");
        return round;
    }

    /// <summary>A seeded round on a random arena with the weapon on both sides is decided inside the cap.</summary>
    public static void AssertSeededRoundEnds(int weapon)
    {
        var round = new WeaponRound(weapon, weapon, seed: 1, arena: 21);
        int before = round.Gm.GaucheVictory + round.Gm.DroiteVictory;
        round.PlayOut();
        Assert.True(round.Gm._isStop, "the round was not decided inside the cap");
        Assert.Equal(before + 1, round.Gm.GaucheVictory + round.Gm.DroiteVictory);
    }
}

