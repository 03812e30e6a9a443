/*
 * Starts the fight scene along the path the survival menu takes and checks what that path leaves
 * behind: a generated course, enemies, no second player, a visible score bar reading zero and
 * unfrozen bodies.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Tests.Survival;

public class SurvivalSceneTests
{
    [Fact]
    public void The_fight_scene_lays_out_the_course_with_enemies_and_player_one_alone()
    {
        var rt = SurvivalRun.Start();
        var generator = rt.FindObjectOfType<SurvivorMapGeneration>()!;
        Assert.NotEmpty(generator.Pieces);
        Assert.Null(rt.Find("Player 2"));
        Assert.Contains(rt.FindObjectsOfType<skinad>(), p => p.AiPart);
        Assert.NotEmpty(rt.FindObjectsOfType<Ai_HP>(includeInactive: true)); // the wisps wait in their pool
        var bar = rt.Bar();
        Assert.False(bar.SurvivalModeOff);
        Assert.True(bar.GameObject.ActiveInHierarchy);
        Assert.Equal("Best Score : 0", bar.highScore!.Text);
        // The search takes in the enemies' parts too; a part left frozen could not move.
        foreach (var part in rt.FindObjectsOfType<skinad>()) Assert.False(part.GetComponent<Rigidbody2D>()!.IsFrozen);
    }
}
