using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Weapons.Blades;

/// <summary>Each timed blade and thrust weapon in the real fight scene, on both sides.</summary>
public class MeleeRoundTests
{
    public static TheoryData<int> Weapons => new() { 14, 17, 18, 20, 24, 25 };

    /// <summary>
    /// A long round in the sealed arena (both bars kept full, so nothing ends it) with the ability
    /// fired again and again: nothing is created or destroyed while it runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Weapons))]
    public void ALongRoundOfRepeatedAbilitiesKeepsTheSceneObjectCount(int weapon)
    {
        var round = new WeaponRound(weapon, weapon, seed: 2, arena: GameBegin.MenuBackdrop, health: true);
        var bars = round.Rt.FindObjectsOfType<barre>();
        int count = round.Scene.ObjectCount;
        int blue = round.Gm.AbilityReleases[0], red = round.Gm.AbilityReleases[1];
        for (int i = 0; i < 3000; i++)
        {
            foreach (var bar in bars) bar.Hp = 1f;
            round.Step();
            Assert.Equal(count, round.Scene.ObjectCount);
        }
        Assert.False(round.Gm._isStop);
        blue = round.Gm.AbilityReleases[0] - blue;
        red = round.Gm.AbilityReleases[1] - red;
        Assert.True(blue >= 3 && red >= 3, $"releases {blue}/{red}");
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void ASeededRoundWithTheWeaponOnBothSidesRunsToItsEnd(int weapon)
    {
        var round = new WeaponRound(weapon, weapon, seed: 1, arena: 21);
        int blueWins = round.Gm.GaucheVictory, redWins = round.Gm.DroiteVictory;
        round.PlayOut();
        Assert.True(round.Gm._isStop, "the round was not decided inside the cap");
        Assert.Equal(1, round.Gm.GaucheVictory + round.Gm.DroiteVictory - blueWins - redWins);
    }
}
