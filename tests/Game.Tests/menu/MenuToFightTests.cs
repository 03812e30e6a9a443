/*
 * Follows the player's choices from the set-up page into the fight scene and back home. The first
 * test makes each choice by button, starts the fight and looks for the result both in the manager,
 * which carries it across the scene change, and in the fighters and weapon pieces found there. The
 * second checks that the menu works again after returning.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Menu;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Menu;

public class MenuToFightTests
{
    [Fact]
    public void TheChoicesMadeOnTheSetUpPageAreTheFight()
    {
        // Skin 3 must be owned, or pressing it would only preview it and the fight would show
        // another skin.
        var rt = MenuTest.Start(s => s.SetInt("LockSkin3", 1));
        rt.OpenSetUp();

        rt.Press("Outline Bleu");
        rt.Press("Skin 3");
        rt.Back();
        rt.Press("Weapon");
        rt.Press("Weapon 2");
        rt.Back();
        rt.Press("WeaponRed+");
        rt.Press("accessB+");
        rt.Press("map-");
        rt.Press("Level");
        rt.Press(SetupPageBuilder.PlayButton);
        rt.Seconds(1);

        Assert.Equal(SceneNames.GamePlay, rt.ActiveScene!.Name);
        var m = rt.Manager();
        Assert.Equal((true, false, false, false), (m.OnePlayer, m.OnlineMode, m.Survival, m.CharCustomize));
        // The picked weapon 2 is blue's, a single plus gives red weapon 1 and blue accessory 1,
        // one step down on the map gives 20, and one press sets the level to 2.
        Assert.Equal((2, 1, 1, 20, 2), (m.weaponB, m.weaponR, m.AccesorieB, m.map, m.AiLevel));
        Assert.Equal(20, rt.FindObjectOfType<GameBegin>()!.RandomMap);
        var skins = rt.FindObjectsOfType<ReSkinCharacter>();
        Assert.Equal(3, skins.Single(s => s.isB).Skin);
        // The red fighter's skin was not touched and must stay 0, which shows that the choice went
        // to one side only.
        Assert.Equal(0, skins.Single(s => !s.isB).Skin);
        foreach (var piece in WeaponCatalog.Get(2).BlueObjects) Assert.True(rt.Find(piece) != null, $"{piece} is not out");
        foreach (var piece in WeaponCatalog.Get(1).RedObjects) Assert.True(rt.Find(piece) != null, $"{piece} is not out");
    }

    [Fact]
    public void HomeFromTheFightComesBackToTheMainPage()
    {
        var rt = MenuTest.Start();
        rt.OpenSetUp(MainPageBuilder.TwoPlayersButton);
        rt.Press(SetupPageBuilder.PlayButton);
        rt.Seconds(1);
        Assert.Equal(SceneNames.GamePlay, rt.ActiveScene!.Name);

        rt.Manager().OnHomeClick();
        rt.Seconds(1);

        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
        Assert.True(rt.Menu().menuView!.ActiveSelf);
        Assert.False(rt.Menu().characterView!.ActiveSelf);
        // Opening the page once more shows that the menu still answers after a fight, not just
        // that it is drawn.
        rt.OpenSetUp();
        Assert.True(rt.Menu().characterView!.ActiveSelf);
    }
}
