/*
 * Checks the displayed names of weapons, arenas, skins and accessories against the catalogs in
 * English, and a few finished texts in German. The English test asks ItemNames directly, while the
 * German ones go through the menu and the reward popup and so also cover the wiring to the screen.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Arena;
using Ragbrawl.Game.Content.Menu;
using Ragbrawl.Game.Content.Skins;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Localisation;
using Ragbrawl.Game.Meta;
using Ragbrawl.Game.Tests.Menu;

namespace Ragbrawl.Game.Tests;

public class ItemNamesTests
{
    [Fact]
    public void TheEnglishTableKeepsEveryCatalogName()
    {
        var rt = GameTest.Start(SceneNames.Menu);
        // Number 0 is tested apart from the weapon numbers and reads as a random pick.
        Assert.Equal("Random", ItemNames.Weapon(rt, 0));
        foreach (int n in WeaponCatalog.Numbers) Assert.Equal(WeaponCatalog.Get(n).DisplayName, ItemNames.Weapon(rt, n));
        for (int i = 0; i < ArenaCatalog.Count; i++) Assert.Equal(ArenaCatalog.Get(i).Name, ItemNames.Arena(rt, i));
        for (int k = 0; k < SkinBook.Count; k++) Assert.Equal(SkinBook.Name(k), ItemNames.Skin(rt, k));
        for (int a = 0; a < Accessories.Count; a++) Assert.Equal(Accessories.Names[a], ItemNames.Accessory(rt, a));
    }

    [Fact]
    public void AGermanSetUpPageNamesItsPicksInGerman()
    {
        // Consent on record: no privacy notice over the page.
        var rt = GameTest.Start(SceneNames.Menu, language: "German", store: s => s.SetInt("Eu", 1));
        rt.Seconds(0.1f);
        rt.OpenSetUp();
        var picker = rt.Menu().mapChoose!.GetComponent<MapIndex>()!;
        // The arena picked is not fixed here, so the expected text is worked out from the picker's
        // current id. A random pick has a key of its own instead of the arena prefix with a
        // number.
        Assert.Equal(ResourceManager.Text(rt, picker._idMap == ArenaCatalog.Random ? "menu_random_arena" : ItemNames.Key(ItemNames.ArenaPrefix, picker._idMap)), picker._mapName!.Value);
        Assert.Equal("Klassisch", rt.Preview(left: true)._skinName!.Value);
        // Single also fails the test if more than one weapon, or none, is active in the left
        // preview.
        var shownWeapon = rt.Preview(left: true).listWeapons.Single(w => w.GameObject.ActiveSelf);
        Assert.Equal("Zufall", shownWeapon.GameObject.GetComponentInChildren<Text>()!.Value);
    }

    [Fact]
    public void AGermanCoinRewardPutsTheAmountInItsSentence()
    {
        var rt = GameTest.Start(SceneNames.Menu, language: "German");
        rt.Seconds(0.1f);
        CoinReward.Pay(rt, 120);
        var popup = rt.Manager()._popupAmazing!;
        Assert.Equal("Glückwunsch", popup._titleAmazing!.Value);
        Assert.Equal("Du hast 120 Münzen bekommen!", popup._desAmazing!.Value);
    }
}
