using Ragbrawl.Game.Match;
using Ragbrawl.Game.Tests.Weapons.Blades;
using Ragbrawl.Game.Weapons.Firearms;

namespace Ragbrawl.Game.Tests.Weapons.Firearms;

/// <summary>The four firearms in the real fight scene, the same weapon on both sides.</summary>
public class FirearmRoundTests
{
    public static TheoryData<int> Weapons => new() { 4, 15, 21, 26 };

    /// <summary>
    /// A long round in the sealed arena with both bars kept full, the guns shooting and the
    /// abilities fired again and again: every bullet, bomb and blast comes from a pool.
    /// </summary>
    [Theory]
    [MemberData(nameof(Weapons))]
    public void ALongRoundOfShotsAndAbilitiesKeepsTheSceneObjectCount(int weapon)
    {
        var round = new WeaponRound(weapon, weapon, seed: 2, arena: GameBegin.MenuBackdrop, health: true);
        var bars = round.Rt.FindObjectsOfType<barre>();
        var guns = round.Rt.FindObjectsOfType<GunCycle>();
        Assert.Equal(2, guns.Count);
        int count = round.Scene.ObjectCount, shots = 0;
        for (int i = 0; i < 3000; i++)
        {
            foreach (var bar in bars) bar.Hp = 1f;
            round.Step();
            Assert.Equal(count, round.Scene.ObjectCount);
            if (guns[0] is Firearm { CoolDownShoot: 0, ShootNumber: > 0 }) shots++;
        }
        Assert.False(round.Gm._isStop);
        Assert.True(round.Releases[0] >= 3 && round.Releases[1] >= 3, $"releases {round.Releases[0]}/{round.Releases[1]}");
        if (guns[0] is Firearm) Assert.True(shots >= 10, $"{shots} normal shots");
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void ASeededRoundWithTheWeaponOnBothSidesRunsToItsEnd(int weapon)
    {
        var round = new WeaponRound(weapon, weapon, seed: 1, arena: 21);
        int before = round.Gm.GaucheVictory + round.Gm.DroiteVictory;
        round.PlayOut();
        Assert.True(round.Gm._isStop, "the round was not decided inside the cap");
        Assert.Equal(before + 1, round.Gm.GaucheVictory + round.Gm.DroiteVictory);
    }
}
