/*
 * Follows what happens after a round ends, with AddSkinRandom as the entry point. That call may
 * unlock a skin, and it also sets off the delayed move to the next round or, after a lost
 * championship round, to the menu. The tests step past the delays and then compare scenes, scores
 * and the stored skin bits.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests;

public class RoundEndTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyOutsideSurvivalDoesARoundEndLeadToTheNextRound(bool survival)
    {
        var rt = GameTest.Start(SceneNames.GamePlay);
        var gm = rt.Manager();
        gm.Survival = survival;
        gm.GaucheVictory = 1;
        var fight = rt.ActiveScene;

        gm.AddSkinRandom();
        rt.Seconds(2.4f);
        Assert.Same(fight, rt.ActiveScene);
        rt.Seconds(2f);

        // The next round reloads the fight and keeps the scores.
        Assert.Equal(survival, ReferenceEquals(fight, rt.ActiveScene));
        Assert.Equal(SceneNames.GamePlay, rt.ActiveScene!.Name);
        Assert.Equal(1, gm.GaucheVictory);
    }

    [Fact]
    public void EachUnlockStoresOneNewSkinAndPlaysTheSuccessSound()
    {
        var rt = GameTest.Start(SceneNames.GamePlay);
        var gm = rt.Manager();
        gm.Survival = true;
        var effects = rt.Find(GameManager.SoundEffectObject)!.GetComponent<AudioSource>()!;
        int unlocks = 0;
        for (int round = 0; round < 80; round++)
        {
            int before = gm.SkinNumber;
            gm.AddSkinRandom();
            Assert.Equal(rt.Store.GetInt("skin", 1), gm.SkinNumber);
            // Skins are bits of one number: this keeps those set now but not before, and the next
            // line checks that no old bit was lost.
            int added = gm.SkinNumber & ~before;
            Assert.Equal(before, gm.SkinNumber & before);
            if (added == 0) continue;
            unlocks++;
            // A single bit passes, since 4 & 3 is 0, while two bits fail, since 6 & 5 is 4. The
            // bounds allow bits 1 to 26, hence at most 26 unlocks.
            Assert.True((added & (added - 1)) == 0 && added >= 2 && added < 1 << 27, $"added bits {added:x}");
        }
        Assert.InRange(unlocks, 5, 26);
        Assert.Equal(unlocks, effects.PlayCount);
    }

    [Fact]
    public void ALostChampionshipRoundReturnsToTheMenuAfterTheAdvert()
    {
        var rt = GameTest.StartWithAdverts(SceneNames.GamePlay);
        var gm = rt.Manager();
        gm._countRound = 3;
        rt.Step(); // the fight's set-up clears the championship report of the round before

        gm.CheckChampionship(false);
        gm.AddSkinRandom();
        rt.Seconds(2.6f);
        var ads = rt.Ads();
        Assert.True(ads.IsShowing);
        rt.Seconds(3f);
        // Three more seconds change nothing: the return waits for the advert to be closed, not for
        // time to pass.
        Assert.Equal(SceneNames.GamePlay, rt.ActiveScene!.Name);

        rt.Click(ads._advertPanel!._closeButton!);
        Assert.Equal(SceneNames.Menu, rt.ActiveScene!.Name);
        Assert.True(gm._inChampion);
        Assert.False(gm._isWinChampion);
        Assert.Equal(3, gm._countRound);
    }
}
