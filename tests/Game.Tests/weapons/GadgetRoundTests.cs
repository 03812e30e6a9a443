using Ragbrawl.Game.Tests.Weapons.Blades;

namespace Ragbrawl.Game.Tests.Weapons;

/// <summary>The hook, portal, ink, bow and mountain weapons in the real fight scene, on both sides.</summary>
public class GadgetRoundTests
{
    public static TheoryData<int> Weapons => new() { 3, 7, 16, 28, 30 };

    /// <summary>A long round with the ability fired again and again creates and destroys nothing.</summary>
    [Theory]
    [MemberData(nameof(Weapons))]
    public void ALongRoundOfRepeatedAbilitiesKeepsTheSceneObjectCount(int weapon) => WeaponRound.AssertLongRoundKeepsItsObjects(weapon);

    [Theory]
    [MemberData(nameof(Weapons))]
    public void ASeededRoundWithTheWeaponOnBothSidesRunsToItsEnd(int weapon) => WeaponRound.AssertSeededRoundEnds(weapon);
}
