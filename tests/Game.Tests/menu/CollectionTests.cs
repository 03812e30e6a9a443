/*
 * Drives the weapon and skin lists of the set-up page in the running menu scene, and compares what
 * the preview shows with what the manager holds and what the store keeps. Most tests seed the
 * store at start, press elements by name as a player would, let time pass and read the state back.
 * WeaponList brings the runtime to the open weapon list, from which Entry and ShownWeapon read. A
 * locked item is only previewed when picked; it is equipped and saved once a video or coins have
 * unlocked it.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Menu;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Tests.Menu;

public class CollectionTests
{
    /// <summary>The set-up page with the left fighter's weapon list open.</summary>
    private static Runtime WeaponList(Action<MemoryKeyValueStore>? store = null)
    {
        var rt = MenuTest.Start(store);
        rt.OpenSetUp();
        rt.Press("Weapon");
        Assert.True(rt.Menu().weaponView!.ActiveSelf);
        return rt;
    }

    /// <summary>
    /// The list index is taken as the weapon number, so this holds only while the entries stay in
    /// number order starting from 0.
    /// </summary>
    private static UIWeapon Entry(Runtime rt, int n) => rt.Menu()._listOneWeapon[n];

    /// <summary>
    /// Single throws on none or several, so each call also checks that exactly one weapon is active
    /// in the left preview.
    /// </summary>
    private static int ShownWeapon(Runtime rt) => rt.Preview(left: true).listWeapons.Single(w => w.GameObject.ActiveSelf).num;

    /// <summary>
    /// Weapons up to 8 are free, so 3 without a key and 8 with one both come out Available. Above
    /// that a key is needed: 19 waits for a video and 20 for coins, until the key is set.
    /// </summary>
    [Theory]
    [InlineData(3, false, UIWeapon.Available, false)]
    [InlineData(8, true, UIWeapon.Available, false)]
    [InlineData(19, false, UIWeapon.VideoLocked, true)]
    [InlineData(20, false, UIWeapon.CoinLocked, true)]
    [InlineData(20, true, UIWeapon.Available, false)]
    public void EntriesLockByTheirNumberUnlessOwned(int weapon, bool keySet, int expectedLock, bool lockShown)
    {
        // The key is spelled out instead of coming from SaveKeys.Weapon, so a change to the stored
        // name makes the owned case of weapon 20 fail.
        var rt = WeaponList(s => { if (keySet) s.SetInt("weapon_" + weapon, 1); });
        var entry = Entry(rt, weapon);
        Assert.Equal(expectedLock, entry.isLock);
        Assert.Equal(lockShown, entry.iconLock!.ActiveSelf);
        Assert.Equal(weapon > 8 && !keySet, entry.CheckLock());
    }

    [Fact]
    public void AFreeWeaponIsEquippedAndPickedAgainGoesBackToRandom()
    {
        var rt = WeaponList();
        rt.Press("Weapon 2");
        Assert.Equal(2, rt.Manager().weaponB);
        Assert.Equal(2, ShownWeapon(rt));
        // The second press on the equipped entry undoes the choice: weaponB goes from 2 back to 0,
        // the value for a random weapon.
        rt.Press("Weapon 2");
        Assert.Equal(0, rt.Manager().weaponB);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoUnlockHappensOnlyWhenTheVideoIsWatched(bool watched)
    {
        var rt = WeaponList();
        var m = rt.Manager();
        var preview = rt.Preview(left: true);
        rt.Press("Weapon 12");
        Assert.Equal(12, ShownWeapon(rt));
        // Preview and choice differ here: the fighter already holds weapon 12 while weaponB is
        // still 0.
        Assert.Equal(0, m.weaponB);
        Assert.True(preview._videoUnlockWeapon!.ActiveSelf);
        Assert.False(preview._coinUnlockWeapon!.ActiveSelf);

        rt.Press("Unlock Video");
        if (watched) rt.WatchVideo();
        else
        {
            // Two seconds is well short of the 5.2 that WatchVideo waits, so closing now ends the
            // video early and must earn nothing.
            rt.Seconds(2);
            rt.Click(rt.Ads()._advertPanel!._closeButton!);
        }
        rt.Seconds(0.5f);

        Assert.Equal(watched, SaveKeys.Weapon(12).IsSet(rt.Store));
        Assert.Equal(watched ? 12 : 0, m.weaponB);
        Assert.Equal(watched ? UIWeapon.Available : UIWeapon.VideoLocked, Entry(rt, 12).isLock);
        Assert.Equal(watched, m._popupAmazing!.IsShowing);
        if (watched)
        {
            Assert.Equal("You already own a new weapon!", m._popupAmazing._desAmazing!.Value);
            // The sprite array starts at weapon 1, so weapon 12 has its picture at index 11.
            Assert.Same(m._popupAmazing._spriteWeapon[11], m._popupAmazing._spriteAmazing!.Sprite);
            Assert.False(preview._videoUnlockWeapon.ActiveSelf);
        }
    }

    /// <summary>
    /// The two cases sit on either side of the price of 300: equal is enough, one coin less is not.
    /// </summary>
    [Theory]
    [InlineData(300, true)]
    [InlineData(299, false)]
    public void ACoinUnlockNeedsThePriceAndTakesExactlyIt(int coins, bool bought)
    {
        var rt = WeaponList(s => s.SetInt("Coin", coins));
        var m = rt.Manager();
        // Checked first, so that a changed price fails here and not as a puzzling result further
        // down.
        Assert.Equal(300, Entry(rt, 20)._priceCoin);
        rt.Press("Weapon 20");
        Assert.Equal("300", rt.Preview(left: true)._priceText!.Value);

        rt.Press("Unlock Coins");
        rt.Seconds(0.5f);

        // 300 - 300 leaves 0, while 299 must stay untouched; the manager's count and the stored
        // count have to agree in both cases.
        Assert.Equal(bought ? 0 : coins, m._coin);
        Assert.Equal(bought ? 0 : coins, SaveKeys.Coin.Read(rt.Store));
        Assert.Equal(bought, SaveKeys.Weapon(20).IsSet(rt.Store));
        Assert.Equal(bought ? 20 : 0, m.weaponB);
        // Short of coins, the shop opens to earn them.
        Assert.Equal(!bought, rt.Menu()._popupShop!.ActiveSelf);
        if (bought) Assert.Equal("You already own a new weapon!", m._popupAmazing!._desAmazing!.Value);
    }

    [Fact]
    public void ALockedSkinIsShownButNotWornUntilItsVideoIsWatched()
    {
        // Starting from saved skin 3 keeps three values apart: the default 0, the saved 3 and the
        // previewed 5.
        var rt = MenuTest.Start(s => s.SetInt("left_skin", 3));
        rt.OpenSetUp();
        rt.Press("Outline Bleu");
        var preview = rt.Preview(left: true);
        var list = rt.Menu()._listOneSkin;
        Assert.True(list[5]._lock!.ActiveSelf);

        rt.Press("Skin 5");
        Assert.Equal(5, preview.skinID);
        Assert.True(preview.btLock!.ActiveSelf);
        // Previewing must not write the choice, so the saved skin is still 3 while the preview
        // shows 5.
        Assert.Equal(3, SaveKeys.LeftSkin.Read(rt.Store));

        rt.Press("Verrou Bleu");
        rt.WatchVideo();

        // Despite the key's name, 1 means the skin is owned and 0 that it is still locked.
        Assert.Equal(1, SaveKeys.LockSkin(5).Read(rt.Store));
        Assert.Equal(5, SaveKeys.LeftSkin.Read(rt.Store));
        Assert.False(preview.btLock.ActiveSelf);
        Assert.False(list[5]._lock!.ActiveSelf);
        var popup = rt.Manager()._popupAmazing!;
        Assert.Equal("You already own a new skin!", popup._desAmazing!.Value);
        // Skin pictures start at skin 1, so skin 5 is at index 4.
        Assert.Same(popup._spriteSkins[4], popup._spriteAmazing!.Sprite);
    }

    [Fact]
    public void SkinZeroIsFreeAndEntriesPastTheSkinsAskForAHero()
    {
        var rt = MenuTest.Start(s => s.SetInt("LockSkin3", 1));
        rt.OpenSetUp();
        rt.Press("Outline Bleu");
        var list = rt.Menu()._listOneSkin;
        // The test seeds only LockSkin3, so this 1 comes from the start of the game, which gives
        // skin zero away.
        Assert.Equal(1, SaveKeys.LockSkinBare.Read(rt.Store));
        Assert.False(list[0]._lock!.ActiveSelf);
        Assert.False(list[3]._lock!.ActiveSelf);
        Assert.Equal(0, list[3]._isLock);

        // The last skin is 14, so entry 15 has nothing to wear: it opens the name request and
        // leaves skinID at 0.
        rt.Press("Skin 15");
        var popup = rt.Manager()._popupAmazing!;
        Assert.Equal("YOUR HERO", popup._titleAmazing!.Value);
        Assert.Equal("Let's write the name of hero that you want!", popup._desAmazing!.Value);
        Assert.True(popup._write!.ActiveSelf);
        Assert.False(popup._great!.ActiveSelf);
        Assert.Equal(0, rt.Preview(left: true).skinID);
    }

    /// <summary>
    /// Skins run from 0 to 14 and wrap at both ends: 15 becomes 0 and -1 becomes 14.
    /// </summary>
    [Theory]
    [InlineData(15, 0)]
    [InlineData(-1, 14)]
    public void ASkinNumberPastTheCollectionShowsTheOtherEnd(int requested, int shown)
    {
        // Skin 14 has to be owned for the -1 case: a locked skin would be previewed but not
        // written to LeftSkin.
        var rt = MenuTest.Start(s => s.SetInt("LockSkin14", 1));
        var preview = rt.Preview(left: true);
        preview.OnChangeSkins(requested);
        Assert.Equal(shown, preview.skinID);
        // SkinIdSave keeps the number as requested, 15 or -1, while LeftSkin gets the wrapped one.
        // Code that reads SkinIdSave must be ready for values outside the collection.
        Assert.Equal(requested, SaveKeys.SkinIdSave.Read(rt.Store));
        // The fighter is never dressed in a skin that does not exist.
        Assert.Equal(shown, SaveKeys.LeftSkin.Read(rt.Store));
    }

    [Fact]
    public void APanelOpenedAgainRightAfterClosingStaysOpen()
    {
        var rt = WeaponList();
        rt.Back();
        rt.Seconds(0.1f);
        // Weapons and skins share the panel weaponView, so opening the skins must call off the
        // closing begun by Back. The second that follows gives a leftover close time to hide the
        // panel.
        rt.Menu().OnSelectSkinsClick(true);
        rt.Seconds(1);
        Assert.True(rt.Menu().weaponView!.ActiveSelf);
        Assert.True(rt.Menu()._listSkins!.ActiveSelf);

        rt.Back();
        rt.Seconds(1);
        Assert.False(rt.Menu().weaponView!.ActiveSelf);
    }

    [Fact]
    public void UnlockAllOwnsEveryWeapon()
    {
        var rt = WeaponList();
        ListWeaponCtrl.Instance!.InitWeapon();
        // The count starts at 9 because weapons up to 8 are available without a key.
        for (int n = 9; n <= 30; n++)
        {
            Assert.True(SaveKeys.Weapon(n).IsSet(rt.Store));
            Assert.Equal(UIWeapon.Available, Entry(rt, n).isLock);
        }
    }
}
