namespace Ragbrawl.Game.Tests.Weapons.Blades;

/// <summary>Each timed blade and thrust weapon in the real fight scene, on both sides.</summary>
public class MeleeRoundTests
{
    public static TheoryData<int> Weapons => new() { 6, 10, 11, 12, 14, 17, 18, 19, 20, 24, 25 };

    /// <summary>A long round with the ability fired again and again creates and destroys nothing.</summary>
    [Theory]
    [MemberData(nameof(Weapons))]
    public void ALongRoundOfRepeatedAbilitiesKeepsTheSceneObjectCount(int weapon) => WeaponRound.AssertLongRoundKeepsItsObjects(weapon);

    [Theory]
    [MemberData(nameof(Weapons))]
    public void ASeededRoundWithTheWeaponOnBothSidesRunsToItsEnd(int weapon) => WeaponRound.AssertSeededRoundEnds(weapon);
}
