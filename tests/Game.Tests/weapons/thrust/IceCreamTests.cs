/*
 * Checks how the IceCream weapon launches its scoop and colours its indicator. Bench builds a cone
 * at a given rotation with an inactive scoop, and returns both with the bench that steps them. One
 * test holds and lifts the aim from several starting angles, the other switches sides while the
 * weapon is ready.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons;
using Ragbrawl.Game.Weapons.Thrust;

namespace Ragbrawl.Game.Tests.Weapons.Thrust;

public class IceCreamTests
{
    private static (WeaponBench Bench, IceCream Cone, Rigidbody2D Scoop) Bench(float rotation)
    {
        IceCream cone = null!;
        Rigidbody2D scoop = null!;
        var b = new WeaponBench((s, bench) =>
        {
            cone = WeaponBench.OnBody<IceCream>(s, bench);
            cone.Transform.Position = new Vector3(1, 2, 0);
            cone.Transform.Rotation = rotation;
            cone.Mouth = new Vector2(1, 0);
            cone.Launch = 1;
            cone.isBlue = true;
            cone.symboleUlt = s.Create("gem").AddComponent<SpriteRenderer>();
            scoop = FighterWorld.Body(s, "scoop", new Vector2(9, 9));
            scoop.GameObject.SetActive(false);
            cone.Montagne = scoop.GameObject;
        });
        return (b, cone, scoop);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(200f)]
    public void TheReleaseLaunchesTheScoopFromTheMouthAlongTheCone(float rotation)
    {
        var (b, cone, scoop) = Bench(rotation);
        b.Steps(110);
        // Aimed anywhere: the scoop leaves along the cone, which the steering has turned.
        b.Push(0, 0.25f);
        b.Steps(1);
        // Holding the aim must not launch anything; only the step after Lift does.
        Assert.False(scoop.GameObject.ActiveSelf);
        b.Lift();
        b.Steps(1);
        Assert.True(scoop.GameObject.ActiveSelf);
        // Read from the body after the release, because steering has moved the cone off the
        // starting angle given by the test data.
        float turned = cone.GetComponent<Rigidbody2D>()!.Rotation;
        var along = Mathf.Rotate(Vector2.UnitX, turned);
        // Both vectors have length one, so a dot product of 1 means they point the same way.
        Assert.Equal(1, Vector2.Dot(Vector2.Normalize(scoop.Velocity), along), 2);
        // A Launch of 1 acts as an impulse, so speed is 1 divided by mass: a scoop of mass 2 would
        // leave at 0.5.
        Assert.Equal(1 / scoop.Mass, scoop.Velocity.Length(), 2);
        Assert.Equal(IceCream.Length, cone.Cooldown);
        Assert.Equal(Color.White, cone.symboleUlt!.Color);
    }

    [Fact]
    public void ReadyTheIndicatorIsCyanForBlueAndRedForRed()
    {
        var (b, cone, _) = Bench(0);
        Assert.Equal(Color.Cyan, cone.symboleUlt!.Color);
        cone.isBlue = false;
        // One step is enough for the indicator to pick up the changed side.
        b.Steps(1);
        Assert.Equal(IceCream.RedReady, cone.symboleUlt.Color);
    }
}
