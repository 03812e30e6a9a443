/*
 * Measures the rhythm, aim, recoil, pooling and allocations of the sniper, pistol, bazooka and
 * bomb thrower, one step at a time. Range puts a weapon on a free body in a WeaponBench, gives it
 * pooled bullets and a sound source, and lets the tests read shots from bullets in flight and
 * sounds played. Pushing the stick past the warm-up makes a gun shoot and readies its ability;
 * lifting the stick fires that ability, which is what Release does. Firing repeats both to measure
 * allocations.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Effects;
using Ragbrawl.Game.Weapons.Firearms;
using Ragbrawl.Game.Tests.Weapons.Effects;

namespace Ragbrawl.Game.Tests.Weapons.Firearms;

public class FirearmTests
{
    /// <summary>A firearm on a free body in the weapon bench, with a pool of bullets that live <paramref name="bulletLife"/> steps and a sound source to count shots on.</summary>
    private sealed class Range<T> where T : GunCycle, new()
    {
        public WeaponBench Bench = null!;
        public T Gun = null!;
        public GameObject[] Pool = null!;
        public AudioSource Sound = null!;
        public readonly AudioClip Shot = new("shot", new float[1]), Big = new("big", new float[1]);

        /// <summary>
        /// With the defaults no bullet returns during a rhythm test: the slowest weapon fires its
        /// eighth shot at 101 + 6 * 60 + 130 = 591, long before a life of 1000 ends. Tests that
        /// need bullets to come back pass a shorter life.
        /// </summary>
        public Range(int poolSize = 8, int bulletLife = 1000)
        {
            Bench = new WeaponBench((s, b) =>
            {
                Gun = WeaponBench.OnBody<T>(s, b);
                Gun.GameObject.Layer = Layers.BlueWeapon; // its bullets pass through it and each other, as in a fight
                Sound = s.Create("SoundEffect").AddComponent<AudioSource>();
                Gun.source = Sound;
                Gun.PowerAbility = Shot;
                Gun.PowerAbilityBigShot = Big;
                Pool = new GameObject[poolSize];
                for (int i = 0; i < poolSize; i++)
                {
                    var rb = Bullet(s, "bullet " + i);
                    rb.GameObject.AddComponent<DestroyInTime>().timeToDesactive = bulletLife;
                    Pool[i] = rb.GameObject;
                }
                if (Gun is Firearm f)
                {
                    f.arrow = Pool;
                    f.Speed = 1;
                }
                // The thrower's SuperBullet is a whole pool that its ability draws from, while a
                // Firearm keeps its normal bullets in arrow and gets its ability's shell
                // separately.
                if (Gun is bomb thrower) thrower.SuperBullet = Pool;
            });
        }

        public static Rigidbody2D Bullet(Scene s, string name)
        {
            // Bullets wait at (0, 20), well away from the gun, so one still found there has not
            // been launched.
            var rb = EffectWorld.Ball(s, name, new Vector2(0, 20));
            rb.GameObject.Layer = Layers.BlueWeapon;
            return rb;
        }

        /// <summary>
        /// The full name is needed because inside this class Pool means the array field, which
        /// hides the static class of the same name.
        /// </summary>
        public int InFlight => Ragbrawl.Game.Weapons.Effects.Pool.InUse(Pool);
    }

    /// <summary>
    /// Each row holds the weapon, the steps between shots and the longer pause after the fourth
    /// shot.
    /// </summary>
    public static TheoryData<string, int, int> NormalFire => new()
    {
        { nameof(Sniper), 55, 110 },
        { nameof(Gun), 40, 110 },
        { nameof(Bazouka), 60, 130 },
    };

    [Theory]
    [MemberData(nameof(NormalFire))]
    public void WhilePushedItShootsEveryIntervalAndPausesToReloadAfterTheFourthShot(string weapon, int interval, int reload)
    {
        var shots = weapon switch
        {
            nameof(Sniper) => ShotSteps(new Range<Sniper>()),
            nameof(Gun) => ShotSteps(new Range<Gun>()),
            _ => ShotSteps(new Range<Bazouka>()),
        };
        Assert.Equal(WeaponCycleStart, shots[0]);
        var gaps = shots.Zip(shots.Skip(1), (a, b) => b - a).ToArray();
        // Eight shots leave seven gaps, and the fourth is the reload. For the sniper the shots
        // fall at 101, 156, 211, 266, then 266 + 110 = 376, 431, 486 and 541.
        Assert.Equal(new[] { interval, interval, interval, reload, interval, interval, interval }, gaps);
    }

    /// <summary>The first step after warm-up: the first shot comes there, the interval having long run.</summary>
    private const int WeaponCycleStart = 101;

    /// <summary>
    /// Finds each shot by the rise in bullets in flight over a single step and notes the gun's own
    /// step counter at that moment. This holds only while no bullet hides, since one leaving in the
    /// same step as a shot would mask it. The limit on steps ends the loop when a gun stays silent,
    /// and the short list then fails the caller's asserts.
    /// </summary>
    private static List<int> ShotSteps<T>(Range<T> r) where T : GunCycle, new()
    {
        r.Bench.Push(0.25f, 0);
        var steps = new List<int>();
        var gun = r.Gun;
        for (int step = 2; steps.Count < 8 && step < 1200; step++)
        {
            int before = r.InFlight;
            r.Bench.Steps(1);
            if (r.InFlight > before) steps.Add(gun.timeFirsAtt);
        }
        return steps;
    }

    [Fact]
    public void WithEveryBulletInFlightAnAttemptWaitsAnotherIntervalSilentlyAndDoesNotCount()
    {
        // One bullet with a life of 80 outlasts the sniper's interval of 55, so the second attempt
        // is sure to find the pool empty.
        var r = new Range<Sniper>(poolSize: 1, bulletLife: 80);
        r.Bench.Push(0.25f, 0);
        r.Bench.Steps(100);
        Assert.Equal(1, r.InFlight);
        Assert.Equal(1, r.Sound.PlayCount);
        // The next attempt finds the bullet still flying: the interval starts again, nothing sounds.
        r.Bench.Steps(55);
        // Zero shows that the attempt was made and the interval restarted, although no bullet
        // left; the sound and shot counts stay at one.
        Assert.Equal(0, r.Gun.CoolDownShoot);
        Assert.Equal(1, r.Sound.PlayCount);
        Assert.Equal(1, r.Gun.ShootNumber);
        // The bullet hides at 80; the next shot is the attempt after that, at 165.
        r.Bench.Steps(54);
        Assert.Equal(0, r.InFlight);
        // Counted from the first shot, the refused attempt fell at 55 and this one falls at 55 +
        // 54 + 1 = 110, after the bullet went back at 80.
        r.Bench.Steps(1);
        Assert.Equal(1, r.InFlight);
        Assert.Equal(2, r.Gun.ShootNumber);
    }

    [Fact]
    public void TheComputersNormalFireRunsWheneverItsSteeringIsNotZero()
    {
        Sniper gun = null!;
        GameObject[] pool = null!;
        var bench = new WeaponBench((s, b) =>
        {
            gun = WeaponBench.OnBody<Sniper>(s, b, player2: true);
            pool = new[] { EffectWorld.Ball(s, "bullet", new Vector2(0, 20)).GameObject };
            gun.arrow = pool;
        }, onePlayer: true);
        // Player 2's side belongs to the computer here, and no stick is pushed. The steering
        // points straight up, so its x part is zero and the y part alone has to set off the fire.
        bench.Direction2.direction = new Vector2(0, 1);
        bench.Steps(101);
        Assert.Equal(1, Pool.InUse(pool));
    }

    /// <summary>
    /// Holds the stick until the ability is ready, then lets go and runs the one step in which the
    /// release is handled. Power must be written after the lift and before that step, so that the
    /// ability fires along the test's aim and not along the pushed direction. Normal shots may
    /// already have been fired on the way.
    /// </summary>
    private static void Release<T>(Range<T> r, Vector2 power) where T : GunCycle, new()
    {
        r.Bench.Push(0.25f, 0);
        r.Bench.Steps(101);
        Assert.True(r.Gun.PowerhitReady);
        r.Bench.Lift();
        r.Gun.Power = power; // the aim the release remembers
        r.Bench.Steps(1);
    }

    [Fact]
    public void ThePistolsAbilityFiresThreeBulletsInOneStepFannedByTenDegrees()
    {
        var r = new Range<Gun>();
        var fan = new GameObject[3];
        for (int i = 0; i < 3; i++) fan[i] = Range<Gun>.Bullet(r.Bench.World.Scene, "fan " + i).GameObject;
        (r.Gun.SuperBullet, r.Gun.SuperBullet1, r.Gun.SuperBullet2) = (fan[0], fan[1], fan[2]);
        r.Gun.Speed = 2;
        Release(r, new Vector2(1, 0));
        Assert.All(fan, b => Assert.True(b.ActiveSelf));
        // Charging the ability also fires normal shots, each with a sound. Their bullets live 1000
        // steps and are still shown, so taking their number away leaves the ability's own sound:
        // one for all three bullets.
        Assert.Equal(1, r.Sound.PlayCount - ShotsSoFar(r));
        Assert.Equal(Gun.AbilityCooldown, r.Gun.Cooldown);
        r.Bench.Steps(1);
        float rotation = r.Gun.Transform.Rotation;
        float Heading(GameObject b) => MathF.Atan2(b.GetComponent<Rigidbody2D>()!.Velocity.Y, b.GetComponent<Rigidbody2D>()!.Velocity.X) * Mathf.Rad2Deg;
        // With the middle bullet heading at 90 degrees, for instance, the others head at 100 and
        // 80.
        Assert.Equal(Heading(fan[0]) + Gun.Fan, Heading(fan[1]), 1);
        Assert.Equal(Heading(fan[0]) - Gun.Fan, Heading(fan[2]), 1);
        Assert.Equal(rotation + 90, Heading(fan[0]), 0); // along the gun's own +y
    }

    private static int ShotsSoFar(Range<Gun> r) => r.Gun.arrow.Count(b => b.ActiveSelf);

    [Theory]
    [InlineData(-0.7f, Bazouka.SideRecoil)] // exactly −0.7 is not steeply down
    [InlineData(-0.71f, Bazouka.JumpRecoil)]
    [InlineData(0.5f, Bazouka.SideRecoil)]
    public void TheBazookasRecoilIsAJumpOnlyWhenAimedSteeplyDown(float y, int recoil)
    {
        var r = new Range<Bazouka>();
        r.Gun.SuperBullet = Range<Bazouka>.Bullet(r.Bench.World.Scene, "shell").GameObject;
        r.Gun.SpeedBull = 1;
        r.Gun.speed = 1;
        // The x part completes y to a vector of length 1, so only the steepness differs between
        // cases: y = -0.7 goes with x of about 0.714.
        Release(r, new Vector2(MathF.Sqrt(1 - y * y), y));
        Assert.Equal(recoil, r.Gun.PowerRecul);
        Assert.True(r.Gun.SuperBullet.ActiveSelf);
        Assert.Equal(0f, r.Gun.SuperBullet.GetComponent<Rigidbody2D>()!.Rotation);
        // Held from turning until the cooldown comes down to 170.
        Assert.NotEqual(RigidbodyConstraints2D.None, r.Gun.rb!.Constraints & RigidbodyConstraints2D.FreezeRotation);
        // The cooldown starts at AbilityCooldown and drops by one a step, so the difference is the
        // number of steps until it reaches FreeAt and the gun may turn again.
        r.Bench.Steps(Bazouka.AbilityCooldown - Bazouka.FreeAt);
        Assert.Equal(RigidbodyConstraints2D.None, r.Gun.rb.Constraints);
    }

    [Fact]
    public void ABombReleaseWithEveryBombInFlightStillSetsTheCooldownAndSounds()
    {
        var r = new Range<bomb>(poolSize: 1);
        // Showing the only bomb by hand leaves nothing free in the pool before the release.
        r.Pool[0].SetActive(true);
        Release(r, new Vector2(1, 0));
        Assert.Equal(bomb.AbilityCooldown, r.Gun.Cooldown);
        Assert.Equal(1, r.Sound.PlayCount);
        Assert.Equal(new Vector2(0, 20), r.Pool[0].Transform.Position2); // not thrown again
    }

    [Fact]
    public void ABombIsThrownAlongTheAimFromTheThrower()
    {
        var r = new Range<bomb>(poolSize: 2);
        r.Gun.Speed = 3;
        Release(r, new Vector2(0.6f, 0.8f));
        Assert.True(r.Pool[0].ActiveSelf);
        Assert.False(r.Pool[1].ActiveSelf);
        r.Bench.Steps(1);
        var v = r.Pool[0].GetComponent<Rigidbody2D>()!.Velocity;
        // The ratio 0.8 / 0.6 tests the direction alone, so the assert does not depend on Speed or
        // on how it scales the throw.
        Assert.Equal(0.8f / 0.6f, v.Y / v.X, 2);
    }

    public static TheoryData<string> AllFour => new() { nameof(Sniper), nameof(Gun), nameof(Bazouka), nameof(bomb) };

    /// <summary>Shooting, reloading and firing the ability again and again allocates nothing once every pooled object has been out once.</summary>
    [Theory]
    [MemberData(nameof(AllFour))]
    public void ShootingAndAbilitiesAllocateNothingPerStep(string weapon)
    {
        // Each weapon is armed with what its ability fires: one shell, three bullets for the
        // pistol, nothing extra for the thrower, whose pool already serves. Lives of 60 steps send
        // the bullets back, so the small pools are used again and again.
        long bytes = weapon switch
        {
            nameof(Sniper) => Firing(new Range<Sniper>(poolSize: 3, bulletLife: 60), r => r.Gun.SuperBullet = Range<Sniper>.Bullet(r.Bench.World.Scene, "shell").GameObject),
            nameof(Gun) => Firing(new Range<Gun>(poolSize: 3, bulletLife: 60), r => (r.Gun.SuperBullet, r.Gun.SuperBullet1, r.Gun.SuperBullet2) =
                (Range<Gun>.Bullet(r.Bench.World.Scene, "fan 0").GameObject, Range<Gun>.Bullet(r.Bench.World.Scene, "fan 1").GameObject, Range<Gun>.Bullet(r.Bench.World.Scene, "fan 2").GameObject)),
            nameof(Bazouka) => Firing(new Range<Bazouka>(poolSize: 3, bulletLife: 60), r => r.Gun.SuperBullet = Range<Bazouka>.Bullet(r.Bench.World.Scene, "shell").GameObject),
            _ => Firing(new Range<bomb>(poolSize: 2, bulletLife: 60), _ => { }),
        };
        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// Returns the bytes allocated on this thread while the weapon fires through 30 cycles, after
    /// 12 unmeasured ones. Objects are made and wired by arm before the warm-up, so their cost
    /// stays out of the count.
    /// </summary>
    private static long Firing<T>(Range<T> r, Action<Range<T>> arm) where T : GunCycle, new()
    {
        arm(r);
        // One cycle is 60 steps pushed, for shooting and charging, and one step lifted, for the
        // release: 61 in all, so the measured part covers 30 * 61 = 1830 steps.
        void Cycle(int times)
        {
            for (int i = 0; i < times; i++)
            {
                r.Bench.Push(0.25f, 0.1f);
                r.Bench.Steps(60);
                r.Bench.Lift();
                r.Bench.Steps(1);
            }
        }
        Cycle(12); // every pooled object out at least once
        int plays = r.Sound.PlayCount;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Cycle(30);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // A weapon that never fired would also allocate nothing, so the result counts only if at
        // least 15 sounds were played meanwhile.
        Assert.True(r.Sound.PlayCount - plays >= 15, "the weapon went quiet: nothing was measured");
        return bytes;
    }
}
