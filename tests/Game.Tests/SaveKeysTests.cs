using Ragbrawl.Engine;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Tests;

public class SaveKeysTests
{
    [Fact]
    public void FreshInstallationReadsTheDefaults()
    {
        var store = new MemoryKeyValueStore();
        Assert.Equal(0, SaveKeys.Coin.Read(store));
        Assert.Equal(0f, SaveKeys.HighScore.Read(store));
        Assert.Equal(0, SaveKeys.SoundOn.Read(store));
        Assert.Equal(0, SaveKeys.JoystickLeft.Read(store));
        Assert.Equal(1, SaveKeys.Skin.Read(store));
        Assert.Equal(30, SaveKeys.TimeWaitAds.Read(store));
        Assert.Equal("", SaveKeys.DataChampion.Read(store));
        Assert.Equal("", SaveKeys.TimeClaimDailyReward.Read(store));
    }

    [Theory]
    [InlineData(12, "weapon_12", "LockSkin12")]
    [InlineData(3, "weapon_3", "LockSkin3")]
    public void ConcatenatedKeysAppendThePlainNumber(int n, string weapon, string skin)
    {
        Assert.Equal(weapon, SaveKeys.Weapon(n).Name);
        Assert.Equal(skin, SaveKeys.LockSkin(n).Name);
    }

    [Fact]
    public void FirstWeaponsAndSkinZeroNeverConsultTheStore()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("weapon_8", 0);
        Assert.True(SaveKeys.IsWeaponUnlocked(store, 8));
        Assert.True(SaveKeys.IsSkinUnlocked(store, 0));
        Assert.False(SaveKeys.IsWeaponUnlocked(store, 9));
        store.SetInt("weapon_9", 1);
        Assert.True(SaveKeys.IsWeaponUnlocked(store, 9));
    }
}
