/*
 * Steps arena 6 under a range of seeds and checks its wheel: still for 150 steps, then a fixed
 * turn per step whose sign follows the drawn sens, carrying along whatever rests on top. Wheel
 * builds a fresh scene on each call, so the step counts in both tests run from that scene's start.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Content.Arena;

namespace Ragbrawl.Game.Tests.Arena;

public class roundGoTests
{
    /// <summary>Arena 6 has one turning wheel; the seed decides its direction.</summary>
    private static (ArenaScene Scene, roundGo Wheel) Wheel(ulong seed)
    {
        var built = new ArenaScene(6, seed);
        return (built, built.Root.GetComponentInChildren<roundGo>()!);
    }

    [Fact]
    public void Rests_150_steps_then_turns_at_a_constant_rate_in_the_drawn_direction()
    {
        bool sawEach = false, sawOther = false;
        for (ulong seed = 1; seed <= 12; seed++)
        {
            var (built, wheel) = Wheel(seed);
            built.Steps(150);
            Assert.Equal(0f, wheel.Transform.Rotation, 4);
            Assert.InRange(wheel.sens, -5, 4);
            // Draws of 1 to 4 turn by -0.5 a step, draws of -5 to 0 by +0.5, so zero goes with the
            // negatives. After 1 + 99 turning steps the wheel stands at -50 or +50.
            float expected = wheel.sens > 0 ? -0.5f : 0.5f;
            Assert.Equal(expected, wheel.turnSpeed);

            built.Steps(1);
            Assert.Equal(expected, wheel.Transform.Rotation, 3);
            built.Steps(99);
            Assert.Equal(100 * expected, wheel.Transform.Rotation, 2);
            if (expected > 0) sawEach = true; else sawOther = true;
        }
        Assert.True(sawEach && sawOther, "twelve seeds should turn both ways");
    }

    [Fact]
    public void A_body_resting_on_the_wheel_is_carried_once_it_turns()
    {
        var (built, wheel) = Wheel(3);
        var top = wheel.Transform.Position2 + new Vector2(0, 3.5f + 0.3f);
        var box = built.Drop(top, size: 0.5f);
        // The box settles while the wheel is still at rest. Of the 60 steps that follow, 10 are
        // still and 50 turn.
        built.Steps(140);
        float restX = box.Position.X;
        Assert.Equal(0f, restX, 1);
        built.Steps(60);
        // The rim moves against the turn's sense at the top: anticlockwise carries it to the left.
        float moved = box.Position.X - restX;
        Assert.True(MathF.Abs(moved) > 0.3f && MathF.Sign(moved) == -MathF.Sign(wheel.turnSpeed), $"moved {moved} with turn {wheel.turnSpeed}");
    }
}
