/*
 * Checks that the best survival score is kept on disk and that a damaged entry does no lasting
 * harm. Each test has its own temporary folder, plays the part of a restart by starting from it,
 * and deletes it at the end even on failure.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Tests.Survival;

public class BestScoreTests
{
    private static string Folder() => Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "ragbrawl-best-" + Guid.NewGuid().ToString("N"))).FullName;

    [Fact]
    public void The_best_score_survives_a_restart()
    {
        string dir = Folder();
        try
        {
            var first = SurvivalRun.StartFromFolder(dir);
            var bar = first.Bar();
            bar._scoreValue = 7.4f;
            // Emptying the health ends the run, and the steps after it let the score be saved
            // before the second start reads the folder.
            bar.Hp = 0;
            first.Steps(2);

            var again = SurvivalRun.StartFromFolder(dir);
            Assert.Equal("Best Score : 7.4", again.Bar().highScore!.Text);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Theory]
    [InlineData("{\"float\":{\"HighScore\":\"lots\"}}")]
    [InlineData("{\"float\":{\"HighScore\":\"NaN\"}}")]
    [InlineData("{\"text\":{\"HighScore\":\"12 points\"}}")]
    public void A_stored_best_score_that_is_not_a_number_counts_as_0_with_a_warning(string prefs)
    {
        string dir = Folder();
        try
        {
            File.WriteAllText(Path.Combine(dir, "prefs.json"), prefs);
            var rt = SurvivalRun.StartFromFolder(dir);
            Assert.Equal("Best Score : 0", rt.Bar().highScore!.Text);
            Assert.Contains(rt.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("HighScore"));

            var bar = rt.Bar();
            // With the damaged entry read as 0, a score of 2 beats it. A NaN kept as the best
            // would not give way, since 2 > NaN is false.
            bar._scoreValue = 2;
            bar.Hp = 0;
            rt.Steps(2);
            Assert.Equal(2f, SaveKeys.HighScore.Read(rt.Store)); // a real score replaces the damaged one
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
