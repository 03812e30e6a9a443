/*
 * Checks one katana ability from release to readiness by driving a single weapon on a bench and
 * counting steps. The test's one push and lift starts two counters that the assertions follow
 * separately: FireCooldown times the flame and the harder steering, while Cooldown times the
 * indicator's return to cyan.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Weapons.Blades;

namespace Ragbrawl.Game.Tests.Weapons.Blades;

public class KatanaTests
{
    [Fact]
    public void TheFlameBurstSteersTenTimesHarderFor148StepsAndTheIndicatorCoolsThenReadies()
    {
        katana k = null!;
        var b = new WeaponBench((s, bench) =>
        {
            k = WeaponBench.OnBody<katana>(s, bench);
            k.maniment = 50;
            k.isBlue = true;
            k.symboleUlt = s.Create("gem", k.GameObject).AddComponent<SpriteRenderer>();
            k.fire = s.Create("fire", k.GameObject);
            k.fire.SetActive(false);
        });
        Assert.Equal(Color.Cyan, k.symboleUlt!.Color);
        b.Steps(110);
        b.Push();
        b.Steps(1);
        b.Lift();
        b.Steps(1);

        Assert.Equal(katana.Length, k.Cooldown);
        Assert.Equal(150, k.FireCooldown);
        Assert.Equal(500, k.maniment);
        Assert.True(k.fire!.ActiveSelf);
        Assert.Equal(Color.White.WithAlpha(0.3f), k.symboleUlt.Color);

        // FireCooldown is 150 at the release and falls by one a step, so 147 steps leave it at 3
        // and the next brings it to 2, where the burst ends.
        b.Steps(147);
        Assert.Equal(500, k.maniment);
        b.Steps(1); // 148 steps after the release
        Assert.Equal(50, k.maniment);
        Assert.False(k.fire.ActiveSelf);
        Assert.Equal(Color.White, k.symboleUlt.Color);

        // With 148 steps already run, this leaves Cooldown at 1, one step short of ready.
        b.Steps(katana.Length - 148 - 1);
        Assert.Equal(Color.White, k.symboleUlt.Color);
        b.Steps(1);
        Assert.Equal(0, k.Cooldown);
        Assert.Equal(Color.Cyan, k.symboleUlt.Color);
        Assert.Equal(50, k.maniment); // the counter stops at 2 and never divides again
    }
}
