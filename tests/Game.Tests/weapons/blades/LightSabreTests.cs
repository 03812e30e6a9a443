/*
 * Exercises a linked pair of light sabres on one bench, where the same push and lift reaches both.
 * Make builds the pair and returns it in a Rig with the two blast objects, and the tests then
 * drive releases and read the state left behind. One test follows the switch between single and
 * double blades and its effect on the second sabre. The other arms a held power by hand and checks
 * that the next release both fires it and switches the blades. Both let 110 or more steps pass
 * before the first push.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Blades;

namespace Ragbrawl.Game.Tests.Weapons.Blades;

public class LightSabreTests
{
    /// <summary>
    /// The last number is the hinge limit in degrees, applied both ways: 90 gives a swing of -90 to
    /// 90 and 180 gives -180 to 180, the ranges asserted after each switch.
    /// </summary>
    private static readonly lightsab.Mode Single = new(0.03f, 15, 20, 5, 90), Double = new(0.068f, 20, 25, 7, 180);

    private sealed class Rig
    {
        public lightsab Main = null!, Second = null!;
        public GameObject Bolt = null!, Wave = null!;
    }

    /// <summary>
    /// Hinge and damage start at the single-mode values, so a later change in either must come from
    /// a switch. The blade is the box collider that OnBody has already put on the weapon.
    /// </summary>
    private static lightsab Sabre(Scene s, WeaponBench bench, string name, Vector2 at)
    {
        var w = WeaponBench.OnBody<lightsab>(s, bench);
        w.GameObject.Name = name;
        w.Transform.Position = new Vector3(at, 0);
        var hand = FighterWorld.Body(s, name + " hand", at, RigidbodyType2D.Kinematic);
        var hinge = w.GameObject.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = hand;
        hinge.SetLimits(-Single.Limit, Single.Limit);
        w.GameObject.AddComponent<CollisionWeapon>().DAMAGE = Single.Damage;
        w.Picture = s.Create("picture", w.GameObject);
        w.Blade = w.GetComponent<BoxCollider2D>();
        return w;
    }

    /// <summary>
    /// Starts hidden, so finding it active later proves that a release showed it.
    /// </summary>
    private static GameObject Blast(Scene s, string name)
    {
        var go = s.Create(name);
        go.AddComponent<BoxCollider2D>().IsTrigger = true;
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// The sabres are usable as soon as the bench is constructed, because its callback has filled
    /// the rig by then. MainSabre is set on the first sabre only, which is what separates the one
    /// that switches from the one that does not.
    /// </summary>
    private static (WeaponBench, Rig) Make()
    {
        var r = new Rig();
        var b = new WeaponBench((s, bench) =>
        {
            r.Main = Sabre(s, bench, "main", Vector2.Zero);
            r.Main.MainSabre = true;
            (r.Main.Single, r.Main.Double) = (Single, Double);
            var back = s.Create("back", r.Main.GameObject);
            r.Main.BackBlade = back.AddComponent<BoxCollider2D>();
            r.Main.BackBlade.IsTrigger = true;
            r.Main.doubleSabreApp = s.Create("double picture", back);
            r.Main.doubleSabreApp.SetActive(false);
            r.Second = Sabre(s, bench, "second", new Vector2(3, 0));
            (r.Second.Single, r.Second.Double) = (Single, Double);
            // The link runs one way: the main sabre knows the second and can put it away or bring
            // it back.
            r.Main.AutreSabre = r.Second;
            r.Main.forceEclair = s.Create("bolt sign");
            r.Main.forcePunch = s.Create("push sign");
            r.Main.forceEclair.SetActive(false);
            r.Main.forcePunch.SetActive(false);
            r.Main.forceEclairPower = r.Bolt = Blast(s, "bolt");
            r.Main.forcePunchPower = r.Wave = Blast(s, "wave");
        });
        return (b, r);
    }

    /// <summary>
    /// Takes 2 + settle steps in all, 14 by default. The step between push and lift lets the weapon
    /// see the input held before it is let go.
    /// </summary>
    private static void Release(WeaponBench b, int settle = 12)
    {
        b.Push();
        b.Steps(1);
        b.Lift();
        b.Steps(1);
        b.Steps(settle);
    }

    [Fact]
    public void EachReleaseOfTheMainSabreSwitchesBladesAndTheSecondSabreNeverDoes()
    {
        var (b, r) = Make();
        b.Steps(110);
        var main = r.Main;
        var stat = main.GetComponent<CollisionWeapon>()!;
        var hinge = main.GetComponent<HingeJoint2D>()!;

        Release(b);
        Assert.True(main.DoubleActive);
        Assert.Equal((Double.Damage, Double.Member, Double.SmallMember, Double.Weapon), (stat.DAMAGE, stat.chocpowerMember, stat.chocpowerSmallMember, stat.chocpowerWeapon));
        Assert.Equal((-180f, 180f), (hinge.LowerAngle, hinge.UpperAngle));
        Assert.False(main.BackBlade!.IsTrigger);
        Assert.True(main.doubleSabreApp!.ActiveSelf);
        Assert.False(r.Second.Picture!.ActiveSelf); // the second sabre is put away
        Assert.True(r.Second.Blade!.IsTrigger);

        // An even number of releases ends in single mode, so everything the first release changed
        // must now be undone, on the second sabre too.
        Release(b);
        Assert.False(main.DoubleActive);
        Assert.Equal(Single.Damage, stat.DAMAGE);
        Assert.Equal((-90f, 90f), (hinge.LowerAngle, hinge.UpperAngle));
        Assert.True(main.BackBlade.IsTrigger);
        Assert.False(main.doubleSabreApp.ActiveSelf);
        Assert.True(r.Second.Picture.ActiveSelf);
        Assert.False(r.Second.Blade.IsTrigger);

        // The second sabre, back in single mode, fires its own plain cycle and keeps its one blade.
        main.Enabled = false;
        // A release makes the cooldown jump back up, whereas plain stepping only lowers it, so a
        // higher value after two steps shows that the second sabre fired.
        int before = r.Second.Cooldown;
        Release(b, settle: 0);
        Assert.True(r.Second.Cooldown > before);
        Assert.False(r.Second.DoubleActive);
        Assert.Equal(Single.Damage, r.Second.GetComponent<CollisionWeapon>()!.DAMAGE);
    }

    [Theory]
    [InlineData(lightsab.Lightning, false)] // its collider goes off nine steps after the release
    [InlineData(lightsab.Push, true)]       // the push keeps its collider on
    public void AHeldPowerWaitsThroughTimerTicksAndFiresAlongTheAimWithTheNextRelease(int drawn, bool colliderStaysOn)
    {
        var (b, r) = Make();
        var main = r.Main;
        var blast = drawn == lightsab.Lightning ? r.Bolt : r.Wave;
        var sign = drawn == lightsab.Lightning ? main.forceEclair! : main.forcePunch!;
        // The power is armed by setting its fields and sign directly, so the case does not depend
        // on which power a random draw would give.
        main.power = drawn;
        main.powerAcitavtion = true;
        sign.SetActive(true);
        b.Steps(400); // several timer ticks
        Assert.Equal(drawn, main.power);
        Assert.True(main.powerAcitavtion);

        // The aim has no sideways part, so it points straight up and the blast must be turned to
        // 90 degrees.
        b.Push(0, 0.25f);
        b.Steps(1);
        b.Lift();
        b.Steps(1);
        Assert.True(main.DoubleActive); // the same release switched the blades
        Assert.False(main.powerAcitavtion);
        Assert.False(sign.ActiveSelf);
        Assert.True(blast.ActiveSelf);
        Assert.Equal(90f, blast.Transform.Rotation, 3);
        Assert.Equal(main.GetComponent<Rigidbody2D>()!.Position, blast.Transform.Position2);
        var area = blast.GetComponent<BoxCollider2D>()!;
        // Eight steps after the release either collider is still on; the ninth step is where
        // lightning and push part ways.
        b.Steps(8);
        Assert.True(area.Enabled);
        b.Steps(1);
        Assert.Equal(colliderStaysOn, area.Enabled);
    }
}
