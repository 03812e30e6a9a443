/*
 * Checks what a match manager holds right after creation, and that one manager survives scene
 * changes. GameManager.instance is static and outlives a runtime, so the tests compare it with the
 * manager found for the runtime under test. Saved values are placed in the store before the game
 * starts, since the manager reads them while it is created. The privacy tests follow the notice
 * from its first opening to a second start.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Tests.Menu;

namespace Ragbrawl.Game.Tests;

public class GameManagerCreationTests
{
    [Fact]
    public void ReloadedSceneKeepsTheFirstManagerAndRemovesTheNewcomer()
    {
        var rt = GameTest.Start(SceneNames.Menu);
        var first = rt.Manager();
        // A value held in memory marks this manager, so a replacement would be noticed by its
        // score as well as by its reference.
        first.GaucheVictory = 3;

        rt.Scenes.LoadScene(SceneNames.Menu);
        rt.Step();
        rt.Scenes.LoadScene(SceneNames.GamePlay);
        rt.Step();

        Assert.Same(first, GameManager.instance);
        Assert.Equal(3, first.GaucheVictory);
        // Inactive objects count too, so a newcomer that was merely switched off fails here. The
        // next line also catches a leftover object that lost its component.
        Assert.Single(rt.FindObjectsOfType<GameManager>(includeInactive: true));
        Assert.Single(rt.FindAll(Content.GameManagerObject.Name, includeInactive: true));
    }

    [Fact]
    public void AManagerOfAnotherRuntimeDoesNotCount()
    {
        // This leaves the static field pointing at a foreign manager when the second game starts.
        var other = GameTest.Start(SceneNames.Menu).Manager();
        var rt = GameTest.Start(SceneNames.GamePlay);
        Assert.NotSame(other, rt.Manager());
        Assert.Same(rt.Manager(), GameManager.instance);
    }

    /// <summary>
    /// The limit is exclusive: a high score of exactly 5 grants nothing, 5.1 does.
    /// </summary>
    [Theory]
    [InlineData(5.0f, 1)]
    [InlineData(5.1f, 8380417)]
    public void SkinsOfAVeteranAreGrantedInMemoryOnly(float highScore, int expected)
    {
        var rt = GameTest.Start(SceneNames.Menu, store: s =>
        {
            s.SetInt("skin", 1);
            s.SetFloat("HighScore", highScore);
        });
        Assert.Equal(expected, rt.Manager().SkinNumber);
        // The fallback of -1 tells a stored 1 apart from a missing key.
        Assert.Equal(1, rt.Store.GetInt("skin", -1));
    }

    [Fact]
    public void CreationLoadsCoinsLayoutAndChampionship()
    {
        var rt = GameTest.Start(SceneNames.Menu, store: s =>
        {
            s.SetInt("Coin", 120);
            s.SetInt("JoystickLeft", 1);
            s.SetInt("InChampionship", 1);
        });
        var gm = rt.Manager();
        Assert.Equal(120, gm._coin);
        // The stored flag is inverted: 1 under JoystickLeft means LeftUser is false.
        Assert.False(gm.LeftUser);
        Assert.True(gm.championShip);
        Assert.True(gm._isWinChampion);
        Assert.Same(rt.Rendering.MainCamera, gm.CameNewScene);
    }

    [Theory]
    [InlineData("German", 0, true)]
    [InlineData("German", 1, false)]
    [InlineData("English", 0, false)]
    [InlineData("Klingon", 0, false)]
    [InlineData("", 0, false)]
    [InlineData("Serbo-Croatian", 0, true)]
    public void PrivacyNoticeShowsForEuropeanLanguagesWithoutConsent(string language, int eu, bool shown)
    {
        var rt = GameTest.Start(SceneNames.Menu, language, store: s => s.SetInt("Eu", eu));
        var notice = rt.FindIncludingInactive(GameManager.GdpObject);
        Assert.NotNull(notice);
        Assert.Equal(shown, notice.ActiveSelf);
        // Depends on the language alone, so German with consent given still counts as European
        // although its notice stays hidden.
        Assert.Equal(language is "German" or "Serbo-Croatian", rt.Manager().IsEuropean);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNoticeOpensByItselfUntilItIsClosedAndStaysOneClickAway(bool byBackKey)
    {
        var first = GameTest.Start(SceneNames.Menu, "German");
        first.Seconds(0.2f);
        var notice = first.FindIncludingInactive(GameManager.GdpObject)!;
        Assert.True(notice.ActiveSelf);
        if (byBackKey) first.Back();
        else first.Click(notice.GetComponentsInChildren<Button>().Single(b => b.Name == "Close"));
        first.Seconds(0.2f);
        Assert.False(notice.ActiveSelf);

        // Only the answer is carried into a fresh store. Had closing recorded nothing, 0 would be
        // copied and the notice would open again.
        var again = GameTest.Start(SceneNames.Menu, "German", store: s => s.SetInt("PrivacyAnswered", first.Store.GetInt("PrivacyAnswered", 0)));
        again.Seconds(0.2f);
        notice = again.FindIncludingInactive(GameManager.GdpObject)!;
        Assert.False(notice.ActiveSelf);
        again.Click(again.Find(GameManager.PrivacyButtonObject)!.GetComponent<RectTransform>()!);
        Assert.True(notice.ActiveSelf);
    }
}
