/*
 * Pins down how saved values are named, defaulted and bounded when they are read. Most tests use a
 * bare in-memory store, and the last goes through a running manager to check that loading, adding
 * and saving coins agree on the same limits.
 */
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
        // A stored "locked" for weapon 8 must be ignored; weapon 9 is the first whose entry
        // decides.
        store.SetInt("weapon_8", 0);
        Assert.True(SaveKeys.IsWeaponUnlocked(store, 8));
        Assert.True(SaveKeys.IsSkinUnlocked(store, 0));
        Assert.False(SaveKeys.IsWeaponUnlocked(store, 9));
        store.SetInt("weapon_9", 1);
        Assert.True(SaveKeys.IsWeaponUnlocked(store, 9));
    }

    /// <summary>
    /// Coins are clamped to the nearest limit, whereas the other two are replaced outright: weapon
    /// 31 reads as 0, not 30, and a skin value with bit 27 set reads as 1.
    /// </summary>
    [Theory]
    [InlineData("Coin", -5, 0)]
    [InlineData("Coin", int.MaxValue, SaveKeys.MaxCoins)]
    [InlineData("Coin", 1234, 1234)]
    [InlineData("idWeapon", 31, 0)]
    [InlineData("idWeapon", 30, 30)]
    [InlineData("skin", -1, 1)]
    [InlineData("skin", 1 << 27, 1)]
    public void SavedValuesOutOfRangeNeverReachTheGame(string key, int saved, int read)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(key, saved);
        var savedInt = key switch
        {
            "Coin" => SaveKeys.Coin,
            "idWeapon" => SaveKeys.IdWeapon,
            _ => SaveKeys.Skin,
        };
        Assert.Equal(read, savedInt.Read(store));
    }

    [Fact]
    public void AddingCoinsStaysWithinTheCounterWithoutOverflow()
    {
        var rt = GameTest.Start("Menu", store: s => s.SetInt("Coin", int.MaxValue - 10));
        var manager = rt.Manager();
        Assert.Equal(SaveKeys.MaxCoins, manager._coin);
        // In plain int arithmetic this sum would wrap to a negative number and could empty the
        // purse instead of leaving it full.
        manager.AddCoins(int.MaxValue);
        Assert.Equal(SaveKeys.MaxCoins, manager._coin);
        Assert.Equal(SaveKeys.MaxCoins, SaveKeys.Coin.Read(rt.Store));
        manager.AddCoins(int.MinValue);
        Assert.Equal(0, manager._coin);
        // Starting from 0, the purse holds exactly 25, so the huge deduction left no hidden debt.
        manager.AddCoins(25);
        Assert.Equal(25, rt.Store.GetInt("Coin"));
    }
}
