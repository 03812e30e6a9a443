/*
 * Checks the leap of the axe, Hache, on a simulated bench that advances in fixed steps. Make
 * builds the axe, the body it carries, an inactive blast and a ground trigger, and hands them back
 * as one Rig. The tests then drive the aim through the bench and read layers, constraints and
 * cooldown between steps. Touch fakes a landing by moving the ground to the axe and away again.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Thrust;

namespace Ragbrawl.Game.Tests.Weapons.Thrust;

public class AxeTests
{
    private sealed record Rig(WeaponBench Bench, Hache Axe, Rigidbody2D Body, GameObject Blast, GameObject Ground);

    private static Rig Make(int layer)
    {
        // The callback fills these in while the bench is being constructed, so they must not be
        // read before that line has finished.
        Hache axe = null!;
        Rigidbody2D body = null!;
        GameObject ground = null!;
        GameObject blast = null!;
        var b = new WeaponBench((s, bench) =>
        {
            axe = WeaponBench.OnBody<Hache>(s, bench, player2: layer == Layers.RedWeapon);
            axe.GameObject.Layer = layer;
            axe.rb = axe.GetComponent<Rigidbody2D>();
            body = FighterWorld.Body(s, "chest", new Vector2(0, 3));
            axe.Corps = body;
            blast = s.Create("blast");
            blast.SetActive(false);
            axe.Montagne = blast;
            // A ground area that the test slides under the axe when it should land.
            ground = s.Create("ground");
            // Far from the axe, so no landing can register until Touch moves the area.
            ground.Transform.Position = new Vector3(50, 0, 0);
            ground.Tag = Tags.Sol;
            var area = ground.AddComponent<BoxCollider2D>();
            area.Size = new Vector2(2, 2);
            area.IsTrigger = true;
        });
        b.Steps(110);
        return new Rig(b, axe, body, blast, ground);
    }

    private static void Touch(Rig r)
    {
        // Two steps under the axe let the contact register. The ground then leaves and one more
        // step runs, so the next call makes a new contact instead of continuing this one.
        r.Ground.Transform.Position = new Vector3(r.Axe.rb!.Position, 0);
        r.Bench.Steps(2);
        r.Ground.Transform.Position = new Vector3(50, 0, 0);
        r.Bench.Steps(1);
    }

    [Theory]
    [InlineData(Layers.BlueWeapon, Layers.BlueBoot)]
    [InlineData(Layers.RedWeapon, Layers.RedBoot)]
    public void TheLeapLiftsTheBodyOnTheLeapLayerAndGivesBothBackAtCooldown150(int weaponLayer, int leapLayer)
    {
        var r = Make(weaponLayer);
        r.Bench.PushAndRelease(0.25f, 0);
        // The leap drifts along the aim of each step.
        r.Bench.Push(0.25f, 0);
        Assert.Equal(leapLayer, r.Axe.GameObject.Layer);
        Assert.True((r.Body.Constraints & RigidbodyConstraints2D.FreezeRotation) != 0);
        r.Bench.Steps(10);
        Assert.True(r.Body.Velocity.Y > 0 && r.Body.Velocity.X > 0, $"{r.Body.Velocity}");
        // With the ten steps above and the one below, this adds up to Length - GiveBackAt, so it
        // stops one step before the layer and the constraints are given back.
        r.Bench.Steps(Hache.Length - Hache.GiveBackAt - 11);
        Assert.Equal(leapLayer, r.Axe.GameObject.Layer);
        r.Bench.Steps(1);
        Assert.Equal(Hache.GiveBackAt, r.Axe.Cooldown);
        Assert.Equal(weaponLayer, r.Axe.GameObject.Layer);
        Assert.Equal(RigidbodyConstraints2D.None, r.Body.Constraints);
    }

    [Fact]
    public void OnlyTheFirstLandingFrom26StepsAfterTheReleaseSetsOffTheBlastThere()
    {
        var r = Make(Layers.BlueWeapon);
        r.Bench.PushAndRelease(0, -0.25f);
        // Touching the ground in the leap's first steps sets off nothing.
        Touch(r);
        Assert.False(r.Blast.ActiveSelf);
        while (r.Axe.Cooldown > Hache.BlastUntil) r.Bench.Steps(1);
        // The cooldown has now come down to BlastUntil, so the same touch that did nothing earlier
        // must set off the blast.
        Touch(r);
        Assert.True(r.Blast.ActiveSelf);
        Assert.True(r.Axe.Impact);

        // Gone again, the blast is not set off a second time in the same leap.
        r.Blast.SetActive(false);
        Touch(r);
        Assert.False(r.Blast.ActiveSelf);
    }
}
