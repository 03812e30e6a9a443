using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Content.Hud;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content.Survival;

/// <summary>
/// What the fight scene adds in survival: the survival HUD and end panel, and the set-up's
/// survival arena, which builds the course and then the enemies along it.
/// </summary>
public static class SurvivalScene
{
    /// <param name="computerBlue">Player one is computer-driven (the headless survival runs): a pilot leads it along the course.</param>
    public static void Wire(Scene scene, GameBegin begin, FightHud.Parts hud, FighterRig blue, bool computerBlue)
    {
        var bar = hud.BlueBar;
        if (computerBlue)
        {
            var pilot = scene.Create("Survival Pilot").AddComponent<Simulation.SurvivalPilot>();
            pilot.chest = blue.Chest;
            pilot.steering = blue.Direction;
        }
        begin._gameOverRevival = SurvivalHudBuilder.Build(scene, hud);
        begin.SurvivalMap = () =>
        {
            var course = SurvivalCourse.Build(scene, bar);
            SurvivalEnemies.Build(scene, course.Root, course.Generator.Pieces, bar, blue.Head.Transform);
            return course.Root;
        };
    }
}
