/*
 * Covers the manager's navigation calls: opening the shop, going home and reacting to the back
 * key. A fake menu controller counts the calls that reach it, so the tests need no real menu
 * pages. Scene changes are checked after a further step.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Tests;

public class NavigationTests
{
    private sealed class FakeMenu : Component, IMenuController
    {
        public int Backs, Shops;
        public void OnBack() => Backs++;
        public void OpenShop() => Shops++;
        public GameObject? Player1 => null;
        public GameObject? Player2 => null;
    }

    [Theory]
    [InlineData(SceneNames.Menu, 1)]
    [InlineData(SceneNames.GamePlay, 0)]
    public void TheShopOpensOnlyInTheMenu(string scene, int opened)
    {
        // The fake is present in both scenes, so the count of 0 in the fight comes from the
        // manager's refusal and not from a missing menu.
        var rt = GameTest.Start(scene);
        // The real menu controller steps aside so that the manager's call reaches the fake.
        rt.Find(Content.MenuScene.ControllerObject)?.SetActive(false);
        var menu = rt.ActiveScene!.Create("Menu Controller").AddComponent<FakeMenu>();
        rt.Step();
        rt.Manager().OpenShop();
        Assert.Equal(opened, menu.Shops);
    }

    [Fact]
    public void HomeLeavesTheSetUpStageAndTheFight()
    {
        var rt = GameTest.Start(SceneNames.GamePlay);
        var menu = rt.ActiveScene!.Create("Menu Controller").AddComponent<FakeMenu>();
        var gm = rt.Manager();
        gm.Survival = true;
        gm.CharCustomize = true;
        rt.Step();

        gm.OnHomeClick();
        rt.Step();

        Assert.Equal(1, menu.Backs);
        Assert.False(gm.Survival);
        Assert.False(gm.CharCustomize);
        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
    }

    [Fact]
    public void HoldingBackHidesTheLoadingOverlay()
    {
        var rt = GameTest.Start(SceneNames.Menu);
        var loading = rt.Manager()._loadingMain!;
        loading.SetActive(true);
        // A step without the key proves that the overlay does not vanish by itself.
        rt.Step();
        Assert.True(loading.ActiveSelf);
        rt.Input.SetKey(Key.Escape, true);
        rt.Step();
        Assert.False(loading.ActiveSelf);
    }
}
