using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Blades;

namespace Ragbrawl.Game.Tests.Weapons.Blades;

public class SawTests
{
    /// <summary>Sizes are listed from the release step (0) on.</summary>
    [Fact]
    public void TheSawGrowsOverAFewStepsHoldsDoubleAndIsBackToItsSize85StepsAfterTheRelease()
    {
        SCi saw = null!;
        Rigidbody2D arm = null!;
        var b = new WeaponBench((s, bench) =>
        {
            saw = WeaponBench.OnBody<SCi>(s, bench);
            saw.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
            arm = FighterWorld.Body(s, "arm", new Vector2(5, 0));
            saw.Bras = arm;
            saw.maniment = 100;
            saw.Pictures = new[] { s.Create("sprite", saw.GameObject).Transform };
        });
        var body = saw.GetComponent<Rigidbody2D>()!;
        float mass = body.Mass;
        b.Steps(110);
        b.Push();
        b.Steps(1);
        b.Lift();
        b.Steps(1); // steers with the push's aim
        Assert.True(arm.Velocity.X > 0, "the arm, not the saw, is steered");
        Assert.Equal(0, body.Velocity.X);
        Assert.Equal(SCi.Length, saw.Cooldown);

        // The size drawn: the saw's scale times its picture's.
        float Drawn() => saw.Transform.LocalScale.X * saw.Pictures[0].LocalScale.X;
        var sizes = new List<float> { Drawn() };
        var colliders = new List<float> { saw.Transform.LocalScale.X };
        float grownMass = 0;
        for (int i = 1; i <= 86; i++)
        {
            b.Steps(1);
            sizes.Add(Drawn());
            colliders.Add(saw.Transform.LocalScale.X);
            if (i == 50) grownMass = body.Mass;
        }
        // The colliders double at the release and are back 85 steps later.
        Assert.All(colliders.Take(85), c => Assert.Equal(1f, c));
        Assert.Equal(0.5f, colliders[85]);
        // The picture rises over the first steps, never popping straight to double.
        Assert.InRange(sizes[0], 0.5f, 0.6f);
        for (int i = 1; i < SCi.GrowSteps; i++) Assert.True(sizes[i] > sizes[i - 1], $"step {i}: {sizes[i]}");
        Assert.True(sizes[SCi.GrowSteps - 2] < 1f);
        Assert.Equal(1f, sizes[SCi.GrowSteps - 1], 4);
        Assert.Equal(1f, sizes[50], 4);
        Assert.Equal(4 * mass, grownMass, 3); // the colliders grew with it
        Assert.True(sizes[82] < 1f && sizes[82] > 0.5f);
        Assert.Equal(0.5f, sizes[85]);
        Assert.Equal(SCi.ShrinkAt, saw.Cooldown + 1);
        Assert.Equal(mass, body.Mass, 4);
    }
}
