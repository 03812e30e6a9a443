/*
 * Fires a portal gun four times and checks which portal leaves it, from where and in which
 * direction. Both portals start hidden, five units above and below, so being near the gun after a
 * shot proves that the portal was moved there.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Portals;

namespace Ragbrawl.Game.Tests.Weapons;

public class PortalGunTests
{
    [Fact]
    public void TheGunAlternatesItsPortalsStrictlyStartingWithTheSecond()
    {
        PortalGun gun = null!;
        GameObject one = null!, two = null!;
        var bench = new WeaponBench((s, b) =>
        {
            gun = WeaponBench.OnBody<PortalGun>(s, b);
            gun.Speed = 5;
            one = FighterWorld.Body(s, "portal 1", new Vector2(0, 5)).GameObject;
            two = FighterWorld.Body(s, "portal 2", new Vector2(0, -5)).GameObject;
            one.SetActive(false);
            two.SetActive(false);
            gun.SuperBullet1 = one;
            gun.SuperBullet2 = two;
        });
        bench.Steps(110);
        var launched = new List<string>();
        for (int shot = 0; shot < 4; shot++)
        {
            bench.Push();
            bench.Steps(1);
            bench.Lift();
            bench.Steps(1);
            Assert.Equal(PortalGun.PortalCooldown, gun.Cooldown);
            // Even shots expect portal 2 and odd ones portal 1, counting from zero.
            var fired = shot % 2 == 0 ? two : one;
            Assert.True(fired.ActiveSelf);
            Assert.True(Vector2.Distance(gun.Transform.Position2, fired.Transform.Position2) < 0.5f, "launched from the gun");
            Assert.True(fired.GetComponent<Rigidbody2D>()!.Velocity.X < 0, "launched along the gun's −x");
            launched.Add(fired.Name);
            // The previous portal vanishing changes nothing about which comes next.
            fired.SetActive(shot == 1);
            // The full cooldown has to pass before the next release can fire.
            bench.Steps(PortalGun.PortalCooldown);
        }
        Assert.Equal(new[] { "portal 2", "portal 1", "portal 2", "portal 1" }, launched);
    }

}
