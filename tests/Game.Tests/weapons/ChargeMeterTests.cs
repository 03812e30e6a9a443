/*
 * Checks the weapons that dash on a charge meter: the sword, the hammer and the two-player sword.
 * The meter, Propulsion, fills downward from 0 to a little past -3 on a repeating timer, and
 * releasing the stick on a full meter starts a dash that drains it back towards 0. Make puts a
 * weapon on a bench, ToTick runs it to a chosen timer tick, and the test then pushes, releases and
 * steps. Since a full meter is negative, a value above a threshold here means less charge.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Weapons;
using Ragbrawl.Game.Weapons.Dash;

namespace Ragbrawl.Game.Tests.Weapons;

public class ChargeMeterTests
{
    /// <summary>Steps from creation to timer tick n (first at 0.7 s, then every 0.4 s).</summary>
    private static int TickStep(int n) => (int)MathF.Round((0.7f + 0.4f * (n - 1)) / 0.02f);

    /// <summary>
    /// Differs from the black shown during a dash and a lock, so a test can tell that the bar got
    /// its own colour back.
    /// </summary>
    private static readonly Color Authored = new(0.2f, 0.9f, 0.8f);

    /// <summary>
    /// The set callback runs last, so a test can override the shared values, as the hammer does
    /// with speed2, or fill fields that only its weapon has.
    /// </summary>
    private static (WeaponBench Bench, T Weapon) Make<T>(Action<T>? set = null) where T : ChargeMeterWeapon, new()
    {
        T weapon = null!;
        var bench = new WeaponBench((s, b) =>
        {
            weapon = WeaponBench.OnBody<T>(s, b);
            weapon.SwordCharge = s.Create("bar", weapon.GameObject).AddComponent<LineRenderer>();
            weapon.SwordCharge.StartColor = Authored;
            weapon.Gaz = s.Create("Gaz", weapon.GameObject);
            weapon.Gaz.SetActive(false);
            weapon.speed2 = 10;
            if (weapon is Sword sword) sword.rbSword = weapon.GetComponent<Rigidbody2D>();
            set?.Invoke(weapon);
        });
        return (bench, weapon);
    }

    /// <summary>Runs to just after tick <paramref name="n"/> (the bench has already run one step).</summary>
    private static void ToTick(WeaponBench b, int n) => b.Steps(TickStep(n) - (int)b.World.Runtime.Time.FixedStepCount + 1);


    /// <summary>
    /// Nine ticks of -0.35 reach -3.15, which is still short of full, so the tenth overshoots to
    /// -3.5 and the eleventh settles on -3.2. Tick 11 falls on step (0.7 + 4.0) / 0.02 = 235, well
    /// inside the 300 steps run.
    /// </summary>
    [Fact]
    public void TheSwordMeterFillsByTicksOvershootsAndSettles()
    {
        var (b, sword) = Make<Sword>();
        var seen = new List<float>();
        float last = 0;
        for (int i = 0; i < 300; i++)
        {
            b.Steps(1);
            // Records each change of the meter. The samples added every 20 steps after the
            // eleventh entry are not compared; the settled value is checked on its own below.
            if (sword.Propulsion != last || (i > 0 && i % 20 == 0 && seen.Count >= 11)) seen.Add(sword.Propulsion);
            last = sword.Propulsion;
        }
        var expected = new List<float>();
        for (int k = 1; k <= 9; k++) expected.Add(-0.35f * k);
        expected.Add(-3.5f);
        expected.Add(-3.2f);
        for (int k = 0; k < expected.Count; k++) Assert.Equal(expected[k], seen[k], 4);
        Assert.Equal(-3.2f, sword.Propulsion);
        Assert.Equal(new Vector3(0, -3.2f, 0), sword.SwordCharge!.Positions[1]);
    }

    [Fact]
    public void TheFirstSwordDashComesOnlyAfterTheTenthTick()
    {
        var (b, sword) = Make<Sword>();
        ToTick(b, 9);
        // The opening delay is over, so only the unfilled meter, at -3.15, can be what refuses the
        // dash.
        Assert.True(sword.timeFirsAtt > 100);
        b.PushAndRelease();
        Assert.Equal(0, sword.RecupHit); // not full: the release is used up
        Assert.False(sword.PowerhitReady);
        Assert.False(sword.Gaz!.ActiveSelf);
        Assert.Equal(new[] { 1, 0 }, b.World.Manager.AbilityReleases); // a release counts, dash or not

        // ToTick subtracts the steps already run, so the push and release in between do not shift
        // the tenth tick.
        ToTick(b, 10);
        Assert.Equal(-3.5f, sword.Propulsion, 4);
        b.PushAndRelease();
        Assert.Equal(ChargeMeterWeapon.DashSteps, sword.RecupHit);
        Assert.True(sword.Gaz.ActiveSelf);
        Assert.Equal(Color.Black, sword.SwordCharge!.StartColor);
        // The release step itself drained nothing; draining shows from the next step on.
        b.Steps(1);
        Assert.Equal(-3.5f + ChargeMeterWeapon.DrainPerStep, sword.Propulsion, 4);
    }

    [Fact]
    public void ADashThatEmptiesTheMeterLocksItUntilFullAgain()
    {
        var (b, sword) = Make<Sword>();
        ToTick(b, 11);
        b.PushAndRelease();
        // The bound keeps a meter that never empties from hanging the test; the assertion after
        // the loop fails instead.
        int steps = 0;
        while (!sword.zeroAtteintGaz && steps++ < 100) b.Steps(1);
        Assert.True(sword.zeroAtteintGaz);
        Assert.Equal(0f, sword.Propulsion);
        Assert.False(sword.Gaz!.ActiveSelf);

        // The stick stays pushed through the whole recharge, so a zero Powerhit can only come from
        // the lock.
        b.Push(0.25f, 0.1f);
        while (sword.Propulsion > Sword.LockHoldsAbove)
        {
            b.Steps(1);
            Assert.Equal(Color.Black, sword.SwordCharge!.StartColor);
            // Tested again because the step just run may have crossed the threshold, after which
            // the aim is no longer held at zero.
            if (sword.Propulsion > Sword.LockHoldsAbove) Assert.Equal(Vector2.Zero, sword.Powerhit);
        }
        while (sword.Propulsion > Sword.Full) b.Steps(1);
        b.Steps(1);
        Assert.False(sword.zeroAtteintGaz);
        Assert.Equal(Authored, sword.SwordCharge!.StartColor);
        // Powerhit is twice the stick's offset: (0.25, 0.1) gives (0.5, 0.2).
        Assert.Equal(new Vector2(0.5f, 0.2f), sword.Powerhit);
    }

    [Fact]
    public void TheJoystickCannotTurnADashInItsFirstSteps()
    {
        var (b, sword) = Make<Sword>();
        ToTick(b, 11);
        b.PushAndRelease(0.25f, 0);
        var start = sword.rbSword!.Position;
        // The stick now points the opposite way, yet direction must keep the unit vector (1, 0) of
        // the release for all 40 steps.
        b.Push(-0.25f, 0);
        for (int i = 0; i < 40; i++)
        {
            b.Steps(1);
            Assert.Equal(new Vector2(1, 0), sword.direction);
        }
        Assert.True(sword.rbSword.Position.X > start.X + 1f, $"the dash carried the sword to {sword.rbSword.Position}");
    }

    [Theory]
    [InlineData(0f, 0.25f, false)] // straight up: no push either way
    [InlineData(0.25f, 0f, true)]
    [InlineData(-0.25f, 0f, true)]
    public void AHammerAimedStraightUpDashesWithoutForce(float x, float y, bool moves)
    {
        var (b, hammer) = Make<Hammer>(h => h.speed2 = 500);
        ToTick(b, 11);
        var body = hammer.rbSword!;
        b.PushAndRelease(x, y);
        // Clears the speed gained so far, so that what is measured after 20 steps comes from the
        // dash still running.
        body.Velocity = Vector2.Zero;
        b.Steps(20);
        Assert.True(hammer.RecupHit > 0);
        Assert.Equal(moves, body.Velocity.Length() > 0.1f);
    }

    /// <summary>
    /// This meter gains 0.3 a tick: -3.0 after ten ticks is not enough for a dash, -3.3 after
    /// eleven is.
    /// </summary>
    [Fact]
    public void TheTwoPlayerSwordDashesFromTheEleventhTick()
    {
        var (b, epe) = Make<EpeDoublePlayer>(e => { e.active = true; e.rb = e.GetComponent<Rigidbody2D>(); });
        ToTick(b, 10);
        Assert.Equal(-3.0f, epe.Propulsion, 4);
        b.PushAndRelease();
        Assert.Equal(0, epe.RecupHit);
        ToTick(b, 11);
        Assert.Equal(-3.3f, epe.Propulsion, 4);
        // No touch test: the knob back at the centre under the finger releases it.
        b.Push();
        b.Steps(1);
        b.Centre();
        b.Steps(1);
        Assert.Equal(ChargeMeterWeapon.DashSteps, epe.RecupHit);
    }

    /// <summary>
    /// The expected values fit speed / 1.5: 9 gives 6, and 3.75 gives 2.5, hence 2. A speed of 120
    /// would give 80, so the 70 expected there is an upper limit.
    /// </summary>
    [Theory]
    [InlineData(120f, 70)]
    [InlineData(9f, 6)]
    [InlineData(3.75f, 2)] // 2.5 rounds to the even neighbour
    public void StrikingAWeaponPausesTheTwoPlayerSwordBySpeed(float speed, int steps) =>
        Assert.Equal(steps, EpeDoublePlayer.ChocTime(speed));

    [Fact]
    public void AnInactiveTwoPlayerSwordStillKnocksWhatItStrikes()
    {
        EpeDoublePlayer epe = null!;
        Rigidbody2D target = null!;
        var b = new WeaponBench((s, bench) =>
        {
            epe = WeaponBench.OnBody<EpeDoublePlayer>(s, bench);
            epe.chocpower = 50;
            epe.Transform.Position = new Vector3(0, 0, 0);
            target = Ragbrawl.Game.Tests.Fighter.FighterWorld.Body(s, "Blade", new Vector2(0.6f, 0));
            target.GameObject.Tag = Tags.Arme;
        });
        epe.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(9, 0);
        b.Steps(10);
        Assert.Equal(0, epe.RecupHit);
        Assert.Same(target, epe.rbautre);
        // A strike at speed 9 pauses for 6 steps, and some of them may have run out since the
        // contact.
        Assert.InRange(epe.choctime, 1, 6);
    }
}
