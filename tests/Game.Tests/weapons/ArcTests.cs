/*
 * Checks how the bow spends its arrow pool, times its drawing sound and runs its ghost dash. Each
 * test builds a Rig, runs the hundred steps that must pass before the bow shoots, then moves the
 * stick and compares the bow's counters with the constants of Arc. Time is counted in fixed steps
 * throughout, so a single step more or less changes what a test proves.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Bow;

namespace Ragbrawl.Game.Tests.Weapons;

/// <summary>A bow on a weightless bench, with a small arrow pool and a one-piece "fighter" to ghost.</summary>
public class ArcTests
{
    /// <summary>
    /// The fields are filled inside the callback given to WeaponBench, where the compiler cannot
    /// see the assignment, hence the null! starting values.
    /// </summary>
    private sealed class Rig
    {
        public readonly WeaponBench Bench;
        public Arc Bow = null!;
        public GameObject[] Arrows = null!;
        public GameObject Piece = null!;
        public SpriteRenderer Look = null!;
        public AudioSource Sound = null!;

        public Rig(int arrows = 2)
        {
            Bench = new WeaponBench((s, b) =>
            {
                Bow = WeaponBench.OnBody<Arc>(s, b);
                Sound = s.Create("sound").AddComponent<AudioSource>();
                Bow.source = Sound;
                Bow.PowerAbility = new AudioClip("draw", new float[10], 44100);
                Bow.Speed = 1;
                Arrows = new GameObject[arrows];
                for (int i = 0; i < arrows; i++)
                {
                    // Arrows start inactive, which leaves them free to be shot, and are spread
                    // from y = 20 upward, clear of the bow and the torso.
                    Arrows[i] = FighterWorld.Body(s, "arrow " + i, new Vector2(0, 20 + i), size: 0.1f).GameObject;
                    Arrows[i].SetActive(false);
                }
                Bow.SuperBullet = Arrows;
                var root = s.Create("fighter");
                Piece = s.Create("piece", root);
                Piece.Layer = Game.Layers.BlueBody;
                Look = Piece.AddComponent<SpriteRenderer>();
                Bow.PlayerParent = root;
                Bow.Corps = FighterWorld.Body(s, "torso", new Vector2(-3, 0)).GameObject;
                Bow.dash = 1;
            });
        }

        public int Shown => Arrows.Count(a => a.ActiveSelf);
    }

    [Fact]
    public void TheDrawingSoundNeedsAPushOnItsStepButTheShotDoesNot()
    {
        var r = new Rig();
        r.Bench.Steps(100);
        r.Bench.Push(0, 0.25f); // from step 101 the bow shoots while pushed
        r.Bench.Steps(1);
        // The first shot comes on the first pushed step and leaves the counter at 0, so the sound
        // and the second shot are both timed from here.
        Assert.Equal(1, r.Shown);
        Assert.Equal(0, r.Bow.CoolDownShoot);
        r.Bench.Steps(DrawAt - 1);
        Assert.Equal(0, r.Sound.PlayCount);
        r.Bench.Steps(1);
        Assert.Equal(1, r.Sound.PlayCount); // pushed on step 35
        r.Bench.Steps(ShotAt - DrawAt);
        Assert.Equal(2, r.Shown);

        // The next cycle: at rest on step 35, pushed again for the shot.
        r.Bench.Push(0, 0.25f);
        // Both arrows are out by now; freeing one lets the coming shot raise Shown from 1 to 2.
        r.Arrows[0].SetActive(false);
        r.Bench.Steps(DrawAt - 1);
        r.Bench.Centre();
        r.Bench.Steps(1);
        r.Bench.Push(0, 0.25f);
        r.Bench.Steps(ShotAt - DrawAt);
        Assert.Equal(1, r.Sound.PlayCount);
        Assert.Equal(2, r.Shown);
    }

    private const int DrawAt = Arc.DrawSoundAt, ShotAt = Arc.ShotInterval;

    /// <summary>
    /// With one arrow the first shot empties the pool. ShotAt steps later the counter restarts
    /// although nothing can leave, while Cooldown has only fallen by one a step; a new draw would
    /// have put it back to DrawCooldown.
    /// </summary>
    [Fact]
    public void AShotWithEveryArrowOutResetsTheCounterAndKeepsTheDraw()
    {
        var r = new Rig(arrows: 1);
        r.Bench.Steps(100);
        r.Bench.Push(0, 0.25f);
        r.Bench.Steps(1);
        Assert.Equal(Arc.DrawCooldown, r.Bow.Cooldown);
        r.Bench.Steps(ShotAt);
        Assert.Equal(0, r.Bow.CoolDownShoot);
        Assert.Equal(Arc.DrawCooldown - ShotAt, r.Bow.Cooldown); // not drawn again
    }

    [Fact]
    public void TheGhostDashLastsExactlySixtySteps()
    {
        var r = new Rig();
        r.Bench.Steps(110);
        r.Bench.Push(0.25f, 0);
        r.Bench.Steps(1);
        r.Bench.Lift();
        r.Bench.Steps(1);
        Assert.Equal(Arc.UltCooldown, r.Bow.CooldownUlt);
        Assert.Equal(Game.Layers.Ghost, r.Piece.Layer);
        Assert.Equal(Arc.GhostAlpha, r.Look.Color.a, 3);
        Assert.True(r.Bow.Corps!.GetComponent<Rigidbody2D>()!.Velocity.X > 0, "the dash flings the torso along the aim");
        // The release step set CooldownUlt to UltCooldown, and the ghost ends once it has fallen
        // to GhostEndsAt. The checks therefore sit one step before that point and right on it.
        r.Bench.Steps(Arc.UltCooldown - Arc.GhostEndsAt - 1);
        Assert.Equal(Game.Layers.Ghost, r.Piece.Layer);
        r.Bench.Steps(1);
        Assert.Equal(Game.Layers.BlueBody, r.Piece.Layer);
        Assert.Equal(1f, r.Look.Color.a, 3);
    }
}
