using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Thrust;

namespace Ragbrawl.Game.Tests.Weapons.Thrust;

public class SpearTests
{
    [Fact]
    public void AimingPullsTheOtherArmBackAndTheReleaseThrowsTheSpearFromTheHeldOneAlongTheAim()
    {
        Lancier spear = null!;
        Rigidbody2D arm = null!, other = null!, thrown = null!;
        HingeJoint2D shoulder = null!;
        var b = new WeaponBench((s, bench) =>
        {
            spear = WeaponBench.OnBody<Lancier>(s, bench);
            spear.Transform.Position = new Vector3(1, 2, 0);
            spear.Transform.Rotation = 30;
            arm = FighterWorld.Body(s, "arm", new Vector2(-3, 0));
            other = FighterWorld.Body(s, "other arm", new Vector2(3, 0));
            shoulder = other.GameObject.AddComponent<HingeJoint2D>();
            shoulder.ConnectedBody = FighterWorld.Body(s, "upper arm", new Vector2(3, 1));
            shoulder.SetLimits(-45, 45);
            (spear.Bras, spear.AutreBras) = (arm, other);
            spear.maniment = 100;
            spear.ReculLance = 50;
            spear.Throw = 1;
            thrown = FighterWorld.Body(s, "thrown", new Vector2(9, 9));
            thrown.GameObject.SetActive(false);
            // Both on the side's weapon layer, as in the fight: the spears do not push each other.
            thrown.GameObject.Layer = spear.GameObject.Layer = Layers.BlueWeapon;
            spear.Montagne = thrown.GameObject;
        });
        Assert.False(shoulder.UseLimits);

        b.Steps(110);
        b.Push(0, 0.25f);
        b.Steps(2);
        Assert.True(arm.Velocity.Y > 0 && other.Velocity.Y < 0, "the arms were not pulled apart");
        Assert.Equal(0, spear.GetComponent<Rigidbody2D>()!.Velocity.Y);

        b.Lift();
        b.Steps(1);
        Assert.True(thrown.GameObject.ActiveSelf);
        // Placed where the held spear was at the release, it has flown one step of its throw.
        var v = thrown.Velocity;
        Assert.Equal(0, v.X, 3);
        Assert.Equal(1 / thrown.Mass, v.Y, 2); // one impulse of Power × Throw, from rest (no gravity here)
        Assert.True(Vector2.Distance(new Vector2(1, 2) + v * 0.02f, thrown.Position) < 0.01f, $"{thrown.Position}");
    }
}
