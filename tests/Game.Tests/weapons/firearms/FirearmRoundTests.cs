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
        int shots = 0;
        GunCycle? gun = null;
        WeaponRound.AssertLongRoundKeepsItsObjects(weapon, round =>
        {
            if (gun == null)
            {
                var guns = round.Rt.FindObjectsOfType<GunCycle>();
                Assert.Equal(2, guns.Count);
                gun = guns[0];
            }
            if (gun is Firearm { CoolDownShoot: 0, ShootNumber: > 0 }) shots++;
        });
        if (gun is Firearm) Assert.True(shots >= 10, $"{shots} normal shots");
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void ASeededRoundWithTheWeaponOnBothSidesRunsToItsEnd(int weapon) => WeaponRound.AssertSeededRoundEnds(weapon);
}
