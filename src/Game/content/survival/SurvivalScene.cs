using Ragbrawl.Game.Content.Hud;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content.Survival;

/// <summary>
/// What the fight scene adds in survival: the survival HUD and end panel, and the set-up's
/// survival arena, which builds the course and then the enemies along it.
/// </summary>
public static class SurvivalScene
{
    public static void Wire(Scene scene, GameBegin begin, FightHud.Parts hud)
    {
        var bar = hud.BlueBar;
        begin._gameOverRevival = SurvivalHudBuilder.Build(scene, hud);
        begin.SurvivalMap = () =>
        {
            var course = SurvivalCourse.Build(scene, bar);
            SurvivalEnemies.Build(scene, course.Root, course.Generator.Pieces, bar);
            return course.Root;
        };
    }
}
