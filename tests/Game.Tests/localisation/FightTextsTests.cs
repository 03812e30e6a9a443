/*
 * Starts the game in a given language, drives it to a point where a sentence is put together, and
 * reads the finished caption from the screen objects. One test follows a survival run from its
 * live bar to the game-over panel; the other asks a fight for its result banner. Whole strings are
 * compared, so spacing and number format count as much as the wording.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;
using Ragbrawl.Game.Tests.Survival;

namespace Ragbrawl.Game.Tests;

/// <summary>Fight texts built at run time: the numbers land in the player's language's sentence.</summary>
public class FightTextsTests
{
    [Theory]
    [InlineData("English", "Best Score : 9.5", "Score: 6", "Best Score: 9")]
    [InlineData("German", "Rekord: 9.5", "Punkte: 6", "Rekord: 9")]
    [InlineData("French", "Record\u00A0: 9.5", "Score\u00A0: 6", "Record\u00A0: 9")]
    public void SurvivalScoresShowInTheLanguagesSentence(string language, string hudBest, string score, string best)
    {
        var rt = SurvivalRun.Start(s => s.SetFloat("HighScore", 9.5f), language);
        var bar = rt.Bar();
        Assert.Equal(hudBest, bar.highScore!.Text);

        // The bar holds 6.2 and the manager 6, and the panel must read 6. The stored best of 9.5
        // shows in full on the bar but as 9 on the panel.
        bar._scoreValue = 6.2f;
        rt.Manager()._scoreValue = 6;
        bar.Hp = 0;
        rt.Steps(2);
        var panel = rt.FindObjectOfType<GameOverClick>(includeInactive: true)!;
        panel.CloseRevival();
        Assert.Equal(score, panel.textScore!.Value);
        Assert.Equal(best, panel.textHighScore!.Value);
    }

    [Theory]
    [InlineData("German", 0, "Gewonnen!")]
    [InlineData("German", 4, "Rundensieg!")]
    [InlineData("Spanish", 1, "Has perdido")]
    public void TheResultBannerSpeaksThePlayersLanguage(string language, int result, string caption)
    {
        var rt = GameTest.Start(SceneNames.GamePlay, language: language);
        rt.Steps(2);
        var begin = rt.FindObjectOfType<GameBegin>()!;
        // A result number picks the caption, and one step must pass before the text is read.
        begin.ShowResult(result);
        rt.Step();
        var shown = begin._messEndgame!.GetComponentInChildren<Text>()!;
        Assert.Equal(caption, shown.Value);
    }
}
