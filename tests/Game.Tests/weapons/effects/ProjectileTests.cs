/*
 * Exercises things that appear, fly and vanish: timed effects, bombs, arrows, balls and lasers.
 * Apart from the plain timer, a projectile is built hidden, brought out with Pool.Show and only
 * then given its velocity. ContactProbe tells the test on which step the first contact came, and
 * the steps left until the object hides are counted from there. A burst or blast is a separate
 * inactive object, and its ActiveSelf shows whether the ending set it off.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Tests.Weapons.Effects;

public class ProjectileTests
{
    /// <summary>
    /// The life of 20 runs from whatever value time holds: from -30 it takes 20 + 30 = 50 steps,
    /// from 10 only 20 - 10 = 10.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(-30, 50)] // a life lengthened right after the showing
    [InlineData(10, 10)]  // a life shortened (a bomb's contact)
    public void DestroyInTimeHidesAfterItsLife(int setTimeTo, int expectedSteps)
    {
        GameObject effect = null!;
        var w = EffectWorld.With(s =>
        {
            effect = s.Create("effect");
            effect.AddComponent<DestroyInTime>().timeToDesactive = 20;
            effect.SetActive(false);
        }, floor: false);
        effect.SetActive(true);
        effect.GetComponent<DestroyInTime>()!.time = setTimeTo;
        Assert.Equal(expectedSteps, w.StepsUntil(() => !effect.ActiveSelf));
        effect.SetActive(true);
        Assert.Equal(0, effect.GetComponent<DestroyInTime>()!.time); // a new showing starts a new life
    }

    private sealed class Bomb
    {
        public FighterWorld World = null!;
        public Rigidbody2D Body = null!;
        public DestroyInTime Life = null!;
        public GameObject Blast = null!;

        /// <summary>
        /// The objects are wired while the scene is built, with the body and the blast both hidden.
        /// The throw comes last, because a body taken from the pool starts at rest and would lose a
        /// velocity given earlier.
        /// </summary>
        public Bomb(Vector2 at, Vector2 velocity, bool wall = false)
        {
            World = EffectWorld.With(s =>
            {
                if (wall) EffectWorld.Wall(s, new Vector2(1.6f, 2));
                Body = EffectWorld.Ball(s, "bomb", at);
                Life = Body.GameObject.AddComponent<DestroyInTime>();
                Life.timeToDesactive = 60;
                Blast = s.Create("blast");
                Blast.SetActive(false);
                Body.GameObject.AddComponent<BombExplosion>().Explosion = Blast;
            });
            Pool.Show(Body.GameObject, at, 0);
            Body.Velocity = velocity;
        }
    }

    [Fact]
    public void ABombOnTheFloorLivesItsFullLifeAndBurstsWhereItEnds()
    {
        // The ball's radius is 0.2, so a centre at 0.25 starts only 0.05 above the floor. It lands
        // early in its life, and the full count of 60 shows that this contact costs no time.
        var b = new Bomb(new Vector2(0, 0.25f), Vector2.Zero);
        Assert.Equal(60, b.World.StepsUntil(() => !b.Body.GameObject.ActiveSelf));
        Assert.True(b.Blast.ActiveSelf);
        Assert.Equal(b.Body.Position.X, b.Blast.Transform.Position.X, 3);
    }

    [Fact]
    public void EveryContactButTheFloorBringsTheBurstCloser()
    {
        // Thrown at a wall 1.3 units away: it strikes at step 10 or so, and its age triples.
        var b = new Bomb(new Vector2(0, 2), new Vector2(10, 0), wall: true);
        var probe = b.Body.GameObject.AddComponent<ContactProbe>();
        int struck = b.World.StepsUntil(() => probe.Count > 0);
        Assert.InRange(struck, 5, 15);
        // The age grows by one a step and the contact multiplies it by three: struck at step 8,
        // for example, it reads 24 and at most 36 steps remain.
        Assert.Equal(3 * struck, b.Life.time);
        int rest = b.World.StepsUntil(() => !b.Body.GameObject.ActiveSelf);
        // An upper bound and not an equality, because a further contact with the wall may shorten
        // the rest again.
        Assert.True(3 * struck + rest <= 60, $"ended {3 * struck + rest} into a 60-step life");
        Assert.True(b.Blast.ActiveSelf);
    }

    [Fact]
    public void ABombRemovedWithItsSceneDoesNotBurst()
    {
        var b = new Bomb(new Vector2(0, 2), Vector2.Zero);
        // The bomb goes while its life is still running, so the blast must tell a removal from a
        // life that ran out. The step that follows lets the removal play out before the check.
        b.World.Runtime.Destroy(b.Body.GameObject);
        b.World.Steps(1);
        Assert.False(b.Blast.ActiveSelf);
    }

    private sealed class Shot
    {
        public FighterWorld World = null!;
        public Rigidbody2D Body = null!;
        public arrow Arrow = null!;
        public GameObject Burst = null!;
        public ContactProbe Probe = null!;

        public Shot()
        {
            World = EffectWorld.With(s =>
            {
                EffectWorld.Wall(s, new Vector2(3, 2));
                Body = EffectWorld.Ball(s, "arrow", new Vector2(0, 2));
                Arrow = Body.GameObject.AddComponent<arrow>();
                // The nose lies along the arrow's own +y, so the rotation that points it along its
                // flight is the heading less 90 degrees.
                Arrow.angleRot = 90;
                Burst = s.Create("burst");
                Burst.SetActive(false);
                Arrow.shootExplosion = Burst;
                Probe = Body.GameObject.AddComponent<ContactProbe>();
            });
            Pool.Show(Body.GameObject, new Vector2(0, 2), 0);
            // The upward part keeps the heading away from zero: (12, 4) points about 18 degrees
            // up, which asks for a rotation near -72.
            Body.Velocity = new Vector2(12, 4);
        }
    }

    [Fact]
    public void AnArrowFliesNoseFirstThenBurstsOnTheSeventhStepAfterItsFirstContact()
    {
        var s = new Shot();
        s.World.Steps(2);
        var v = s.Body.Velocity;
        // Turned at the start of the step, before gravity bent the flight a little more.
        Assert.InRange(s.Body.Rotation - (MathF.Atan2(v.Y, v.X) * Mathf.Rad2Deg - 90), -2f, 2f);
        int touch = s.World.StepsUntil(() => s.Probe.Count > 0);
        Assert.True(touch > 0);
        Assert.True(s.Arrow.HasTouch);
        // From the touch on the arrow may no longer turn, so it keeps its angle while the
        // countdown runs. Only the rotation bit is tested here.
        Assert.NotEqual(RigidbodyConstraints2D.None, s.Body.Constraints & RigidbodyConstraints2D.FreezeRotation);
        // A second touch during the countdown (the arrow thrown back at the wall) keeps the first countdown.
        s.World.Steps(3);
        s.Body.Velocity = new Vector2(15, 0);
        int end = s.World.StepsUntil(() => !s.Body.GameObject.ActiveSelf);
        Assert.Equal(4, end); // 3 + 4 = the 7th step after the first contact
        Assert.True(s.Burst.ActiveSelf);
        // The freeze is gone once the arrow hides, so the same body can turn again when it is next
        // shown.
        Assert.Equal(RigidbodyConstraints2D.None, s.Body.Constraints);
    }

    [Fact]
    public void AnArrowThatNeverTouchesStaysShown()
    {
        var s = new Shot();
        // Straight up and without gravity, it moves alongside the wall at x = 3 and meets nothing.
        // The 200 steps are far more than the seven a touched arrow has left.
        s.Body.Velocity = new Vector2(0, 5);
        s.Body.GravityScale = 0;
        s.World.Steps(200);
        Assert.True(s.Body.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false, false, false, 4)]
    [InlineData(true, false, false, 3)]  // first contact with a weapon
    [InlineData(false, true, false, 1)]  // instant
    [InlineData(true, true, true, 1)]    // weapon and instant: instant wins; violet bursts nothing
    public void ABallEndsShortlyAfterItsFirstContact(bool weapon, bool instant, bool violet, int stepsAfter)
    {
        Rigidbody2D body = null!;
        ContactProbe probe = null!;
        GameObject burst = null!;
        var w = EffectWorld.With(s =>
        {
            // The ball learns from the tag of what it strikes whether it met a weapon, so the same
            // wall serves both cases.
            EffectWorld.Wall(s, new Vector2(1.5f, 2), weapon ? Tags.Arme : Tags.Untagged);
            body = EffectWorld.Ball(s, "ball", new Vector2(0, 2));
            var b = body.GameObject.AddComponent<ball>();
            b.InstantDestroy = instant;
            b.IsViolet = violet;
            burst = s.Create("burst");
            burst.SetActive(false);
            b.shootExplosion = burst;
            probe = body.GameObject.AddComponent<ContactProbe>();
        });
        Pool.Show(body.GameObject, new Vector2(0, 2), 0);
        body.Velocity = new Vector2(12, 0);
        Assert.True(w.StepsUntil(() => probe.Count > 0) > 0);
        // Counted from the step on which the probe first saw the contact: 1 means hidden on the
        // very next step.
        Assert.Equal(stepsAfter, w.StepsUntil(() => !body.GameObject.ActiveSelf));
        Assert.Equal(!violet, burst.ActiveSelf);
    }

    [Fact]
    public void ALaserBouncesOffTheArenaKeepingItsSpeedAndSoundsAtEachBounce()
    {
        Rigidbody2D laser = null!;
        AudioSource sound = null!;
        // Gravity is off so that the bounces are the only thing that could change the laser's
        // speed.
        var w = EffectWorld.With(s =>
        {
            sound = s.Create("SoundEffect").AddComponent<AudioSource>();
            EffectWorld.Wall(s, new Vector2(2, 2), Tags.Mur, Layers.Ground);
            EffectWorld.Wall(s, new Vector2(-2, 2), Tags.Untagged, Layers.Default); // not arena: silent
            laser = Content.Weapons.EffectObjects.Laser(s, null, "laser", Layers.BlueWeapon, Color.Cyan, 0.08f, 200, new AudioClip("zap", new float[1]));
        }, gravity: false);
        Pool.Show(laser.GameObject, new Vector2(0, 2), 0);
        laser.Velocity = new Vector2(10, 0);
        w.Steps(30); // wall, back across to the silent wall, and on toward the first again
        // Two walls are struck but one sound is counted: the first is tagged Mur on the Ground
        // layer, the second is untagged on Default.
        Assert.Equal(1, sound.PlayCount);
        // A precision of 0 compares after rounding to whole units, which leaves room for small
        // losses in the bounces.
        Assert.Equal(10f, laser.Velocity.Length(), 0);
    }
}
