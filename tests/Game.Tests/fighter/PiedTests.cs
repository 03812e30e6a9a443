/*
 * Follows one foot from landing to the end of the lift it gives another body, checking step by
 * step that the lift runs in time with the countdown in PlayerDirection.ColTime.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Tests.Fighter;

public class PiedTests
{
    [Fact]
    public void AFootOnTheGroundLiftsItsBodyOnTheHundredAndOneStepsAfterLanding()
    {
        Pied foot = null!;
        Rigidbody2D lifted = null!;
        PlayerDirection steering = null!;
        var world = new FighterWorld((s, _) =>
        {
            FighterLabScene.AddGround(s, 10);
            var footBody = FighterWorld.Body(s, "Foot", new Vector2(0, 0.26f), size: 0.5f);
            foot = footBody.GameObject.AddComponent<Pied>();
            // The body has no gravity and stands well away from the foot, so a rise in its height
            // comes from the foot's lift.
            lifted = FighterWorld.Body(s, "Body 2", new Vector2(20, 5));
            lifted.GravityScale = 0;
            steering = s.Create("Direction").AddComponent<PlayerDirection>();
            foot.rg = lifted;
            foot.puissanceJump = 3;
            foot.DirectionJoueur = steering;
        });

        int guard = 0;
        while (!foot.haut && guard++ < 50) world.Steps(1);
        Assert.True(foot.haut, "the foot never landed");
        Assert.Equal(100, steering.ColTime);
        Assert.Equal(8.5f, foot.jump.Y);

        int liftedSteps = 0;
        // ColTime falls from 100 to 0 over steps 1 to 100, and the lift lasts one step longer.
        // Steps up to 101 must each rise, and the total of 101 rules out any later rise, such as
        // coasting on leftover speed.
        for (int step = 1; step <= 150; step++)
        {
            float y = lifted.Position.Y;
            world.Steps(1);
            if (lifted.Position.Y > y + 1e-4f) liftedSteps++;
            else Assert.True(step > 101, $"no lift on step {step}");
            if (step == 99) Assert.Equal(1, steering.ColTime);
            if (step == 100) Assert.Equal(0, steering.ColTime);
        }
        Assert.Equal(101, liftedSteps);
        Assert.False(foot.haut);
    }
}
