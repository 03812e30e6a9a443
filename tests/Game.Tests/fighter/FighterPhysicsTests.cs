/*
 * Runs complete fighters in a FighterWorld and judges the outcome over many steps: standing
 * unaided, walking to a target, and repeating a duel from its seed. Each test keeps the rig or lab
 * that its build callback assigns, steps the world, then reads body positions from it. At 50 steps
 * a second, 500 steps are the ten seconds of the first test.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Fighter;
using Xunit.Abstractions;

namespace Ragbrawl.Game.Tests.Fighter;

/// <summary>Whole fighters on flat ground, stepped for seconds of game time.</summary>
public class FighterPhysicsTests(ITestOutputHelper output)
{
    /// <summary>
    /// Measures the head from the lowest foot, not from the ground, and against the fighter's own
    /// built height: one built 4 high counts as upright down to 3.
    /// </summary>
    private static bool Upright(FighterRig rig, float standing) => rig.Head.Position.Y - rig.LowestFootY >= 0.75f * standing;

    [Fact]
    public void ABuiltFighterStandsForTenSeconds()
    {
        FighterRig rig = null!;
        var world = new FighterWorld((s, _) =>
        {
            FighterLabScene.AddGround(s, 40);
            rig = FighterBuilder.Build(s, red: false, Vector2.Zero);
        });
        // Taken before the first step, so the reference is the pose as built.
        float standing = rig.Head.Position.Y - rig.LowestFootY;
        int up = 0;
        for (int i = 0; i < 500; i++)
        {
            world.Steps(1);
            if (Upright(rig, standing)) up++;
            Assert.True(float.IsFinite(rig.Head.Position.Y));
        }
        output.WriteLine($"upright {up / 500f:0.000}, drift {rig.Pelvis.Position.X:0.00}");
        // Up to 50 of the 500 steps, one second in all, may be spent below the upright height.
        Assert.True(up >= 450, $"upright on {up} of 500 steps");
        Assert.InRange(rig.Pelvis.Position.X, -2f, 2f);
    }

    [Fact]
    public void AComputerFighterWalksToItsTarget()
    {
        FighterRig rig = null!;
        var world = new FighterWorld((s, w) =>
        {
            w.Manager.AiLevel = 9; // seeks, never wanders or idles
            FighterLabScene.AddGround(s, 60);
            rig = FighterBuilder.Build(s, red: false, new Vector2(-6, 0));
            rig.Direction.AiMaster = true;
            var goal = s.Create("Goal");
            goal.Transform.Position = new Vector3(8, 3, 0);
            rig.Direction.target = goal.Transform;
        });
        world.Steps(1000);
        // The fighter starts at x = -6, so adding 6 gives the distance covered. The goal lies 14
        // away.
        float walked = rig.Pelvis.Position.X + 6;
        output.WriteLine($"walked {walked:0.00} in 20 s, legs switched to {rig.Legs[0].state}/{rig.Legs[1].state}");
        Assert.True(walked > 6f, $"walked only {walked}");
    }

    [Fact]
    public void ASeededDuelIsRepeatable()
    {
        static long Run(ulong seed)
        {
            FighterLabScene.Fighters lab = null!;
            var world = new FighterWorld((s, _) => lab = FighterLabScene.Build(s, level: 7), seed);
            world.Steps(400);
            // HashCode is seeded at random per process, so these values compare only within one
            // test run and cannot be stored as expected numbers. The floats go in exactly, without
            // tolerance.
            var hash = new HashCode();
            foreach (var rig in new[] { lab.Blue, lab.Red })
                foreach (var b in rig.AllBodies)
                {
                    hash.Add(b.Position.X);
                    hash.Add(b.Position.Y);
                    hash.Add(b.Rotation);
                }
            return hash.ToHashCode();
        }
        Assert.Equal(Run(7), Run(7));
        Assert.NotEqual(Run(7), Run(8)); // the seed does steer the fight
    }
}
