/*
 * Tests three effects that disable a fighter: a banana peel that spins it, an electric touch that
 * holds it rigid for a while, and an electric field that strikes it for good. Stage builds a red
 * fighter on the lab floor, lets the test add the hazard and runs a few steps before the test
 * begins. Hazards are made well away from the fighter and moved onto it afterwards, so the test
 * chooses the moment of contact. The outcome is read from the fighter's bones, balance, drag and
 * colliders.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Portals;
using Ragbrawl.Game.Weapons.Status;
using Ragbrawl.Game.Tests.Weapons.Effects;

namespace Ragbrawl.Game.Tests.Weapons.Status;

public class StatusEffectTests
{
    /// <summary>A red fighter standing on the lab floor, and what the test puts beside it.</summary>
    private sealed class Stage
    {
        public FighterWorld World = null!;
        public FighterRig Red = null!;

        /// <summary>
        /// The callback runs after the fighter is built, so it can hang objects under its root. The
        /// five steps let the fighter come to stand before a hazard reaches it.
        /// </summary>
        public Stage(Action<Scene, FighterRig> add, ulong seed = 1)
        {
            World = new FighterWorld((s, w) =>
            {
                FighterLabScene.AddGround(s, 30);
                Red = FighterBuilder.Build(s, red: true, new Vector2(2, 0), new FighterOptions { WithStick = false, Marker = false });
                add(s, Red);
            }, seed);
            World.Steps(5);
        }

        public Rigidbody2D Weak(int i) => i == 0 ? Red.Chest : Red.Pelvis;

        /// <summary>
        /// Tests only the rotation bit, so a bone that is also frozen in position still counts; one
        /// free bone is enough for false.
        /// </summary>
        public bool AllRotationFrozen()
        {
            foreach (var b in Red.Bones)
                if ((b.Constraints & RigidbodyConstraints2D.FreezeRotation) == 0) return false;
            return true;
        }
    }

    /// <summary>A small free body thrown from the left at the red chest.</summary>
    private static Rigidbody2D Thrown(Scene s, string name, int layer)
    {
        // It waits at (-6, 8) without gravity, so it stays there until a test places and throws
        // it.
        var rb = FighterWorld.Body(s, name, new Vector2(-6, 8), size: 0.3f);
        rb.GameObject.Layer = layer;
        rb.GravityScale = 0;
        rb.IsBullet = true;
        return rb;
    }

    /// <summary>
    /// Starts 0.7 to the left of wherever the chest is now, so the contact comes within a few steps
    /// even if the fighter has shifted while settling.
    /// </summary>
    private static void Throw(Stage st, Rigidbody2D body)
    {
        body.Position = st.Red.Chest.Position + new Vector2(-0.7f, 0);
        body.Velocity = new Vector2(6, 0);
    }

    [Theory]
    [InlineData(Layers.BlueWeapon, false)]
    [InlineData(Layers.Ground, false)]
    [InlineData(Layers.BlueBody, true)]
    public void APeelIsSetOffOnlyByAFighterPart(int layer, bool spins)
    {
        banana peel = null!;
        GameObject owner = null!;
        var st = new Stage((s, red) =>
        {
            owner = s.Create("Player");
            var toucher = FighterWorld.Body(s, "toucher", new Vector2(-3, 1), RigidbodyType2D.Static, size: 0.6f);
            toucher.GameObject.Layer = layer;
            // The peel is expected to report the parent and not the part it touched, so the
            // toucher needs one.
            toucher.Transform.SetParent(owner.Transform);
            var rb = Thrown(s, "peel", Layers.Default);
            peel = rb.GameObject.AddComponent<banana>();
        });
        var body = peel.GetComponent<Rigidbody2D>()!;
        // The peel starts 1.5 units left of the static toucher at the same height and flies
        // straight at it; only the toucher's layer differs between the cases.
        body.Position = new Vector2(-4.5f, 1);
        body.Velocity = new Vector2(8, 0);
        st.World.Steps(12);
        Assert.Equal(spins, peel.Etat);
        Assert.Equal(spins ? owner : null, peel.Parentstick);
    }

    [Fact]
    public void APeelSpinsBothWeakPointsOneWayFor39StepsThenHidesAndGivesTheBalanceBack()
    {
        banana peel = null!;
        Rigidbody2D body = null!;
        var st = new Stage((s, red) =>
        {
            body = Thrown(s, "peel", Layers.Default);
            peel = body.GameObject.AddComponent<banana>();
        });
        Throw(st, body);
        int touched = -1;
        // The exact step of the contact depends on the physics, so the test stops on the step
        // where Etat turns true and counts the spin from there.
        for (int i = 0; i < 10 && touched < 0; i++)
        {
            st.World.Steps(1);
            if (peel.Etat) touched = i;
        }
        Assert.True(touched >= 0, "the peel never touched the fighter");
        Assert.Same(st.Red.Root, peel.Parentstick);
        // Sorted by name because either weak point may end up as Corps1.
        Assert.Equal(new[] { st.Red.Pelvis, st.Red.Chest }.OrderBy(b => b.Name), new[] { peel.Corps1!, peel.Corps2! }.OrderBy(b => b.Name));
        foreach (var b in st.Red.Balance) Assert.False(b.Enabled);
        Assert.Equal(banana.SpinDrag, st.Red.Chest.Drag);
        st.World.Steps(3);
        // The direction may be either one; what matters is that chest and pelvis both turn the way
        // rotationSide says.
        Assert.Equal(MathF.Sign(peel.rotationSide), MathF.Sign(st.Red.Chest.AngularVelocity));
        Assert.Equal(MathF.Sign(peel.rotationSide), MathF.Sign(st.Red.Pelvis.AngularVelocity));
        // 40 at the touch, one down a step, over at 1.
        int left = st.World.StepsUntil(() => !peel.GameObject.ActiveSelf);
        // Three steps of the spin have already run, so 40 - 1 - 3 = 36 remain out of the 39.
        Assert.Equal(banana.SpinSteps - 1 - 3, left);
        foreach (var b in st.Red.Balance) Assert.True(b.Enabled);
        Assert.Equal(0f, st.Red.Chest.Drag);
        Assert.Null(peel.Corps1);
    }

    [Fact]
    public void APeelHiddenMidSpinGivesTheBalanceBack()
    {
        banana peel = null!;
        Rigidbody2D body = null!;
        var st = new Stage((s, red) =>
        {
            body = Thrown(s, "peel", Layers.Default);
            peel = body.GameObject.AddComponent<banana>();
        });
        Throw(st, body);
        // Six steps are enough for the peel to reach the chest, yet far fewer than the spin lasts.
        st.World.Steps(6);
        Assert.True(peel.Etat);
        // Hidden from outside, the peel never reaches the end of its countdown, so the hiding
        // itself has to restore balance and drag.
        peel.GameObject.SetActive(false);
        Assert.False(peel.Etat);
        foreach (var b in st.Red.Balance) Assert.True(b.Enabled);
        Assert.Equal(0f, st.Red.Pelvis.Drag);
    }

    /// <summary>
    /// A trigger, so it feels the fighter without pushing it. It is made at (-8, 8), out of reach,
    /// and a test sets it off by moving its transform onto a bone.
    /// </summary>
    private static disemblr ElectricTouch(Scene s, int layer)
    {
        var go = s.Create("electric touch");
        go.Layer = layer;
        go.Transform.Position = new Vector3(-8, 8, 0);
        var area = go.AddComponent<CircleCollider2D>();
        area.IsTrigger = true;
        area.Radius = 0.3f;
        return go.AddComponent<disemblr>();
    }

    [Fact]
    public void AnOpposingWeaponsTouchHoldsTheFighterRigidForOneAndAHalfSecondsWithoutProlonging()
    {
        disemblr touch = null!;
        GameObject marked = null!;
        var st = new Stage((s, red) =>
        {
            touch = ElectricTouch(s, Layers.BlueWeapon);
            // A piece carried whole by portals keeps turning.
            marked = s.Create("carried", red.Root);
            marked.AddComponent<Rigidbody2D>().GravityScale = 0;
            marked.AddComponent<teleportable>();
        });
        touch.Transform.Position = new Vector3(st.Red.Chest.Position, 0);
        st.World.Steps(1);
        Assert.True(touch.Eletric);
        Assert.True(st.AllRotationFrozen());
        Assert.Equal(RigidbodyConstraints2D.None, marked.GetComponent<Rigidbody2D>()!.Constraints);

        // Out and in again half a second later: the first strike still ends on time.
        touch.Transform.Position = new Vector3(-8, 8, 0);
        st.World.Runtime.Seconds(0.5f);
        touch.Transform.Position = new Vector3(st.Red.Pelvis.Position, 0);
        // 0.5 + 0.96 = 1.46 seconds after the first strike it still holds, and the next 0.1 passes
        // 1.5. Had the second touch started the time again, it would last until about 2.
        st.World.Runtime.Seconds(0.96f);
        Assert.True(st.AllRotationFrozen());
        st.World.Runtime.Seconds(0.1f);
        Assert.False(touch.Eletric);
        foreach (var b in st.Red.Bones) Assert.Equal(RigidbodyConstraints2D.None, b.Constraints & RigidbodyConstraints2D.FreezeRotation);
    }

    [Theory]
    [InlineData(Layers.RedWeapon)] // the red fighter's own weapon
    [InlineData(Layers.Default)]
    public void AnElectricTouchLeavesItsOwnFighterAndOtherThingsAlone(int layer)
    {
        disemblr touch = null!;
        var st = new Stage((s, red) => touch = ElectricTouch(s, layer));
        touch.Transform.Position = new Vector3(st.Red.Chest.Position, 0);
        st.World.Steps(3);
        Assert.False(touch.Eletric);
        Assert.False(st.Red.Chest.IsFrozen || (st.Red.Chest.Constraints & RigidbodyConstraints2D.FreezeRotation) != 0);
    }

    [Fact]
    public void AFieldTakesEveryColliderAndFreezesEveryPieceOfWhatEntersForGoodThenTheNextOne()
    {
        electricity field = null!;
        Rigidbody2D other = null!;
        var st = new Stage((s, red) =>
        {
            var go = s.Create("field");
            go.Transform.Position = new Vector3(-8, 1, 0);
            var area = go.AddComponent<BoxCollider2D>();
            area.IsTrigger = true;
            area.Size = new Vector2(1, 1);
            field = go.AddComponent<electricity>();
            var crate = s.Create("crate root");
            other = FighterWorld.Body(s, "crate", new Vector2(-8, 6), size: 0.4f);
            // The field is expected to report the crate's parent as ParentStick, just as it
            // reports the fighter's root.
            other.Transform.SetParent(crate.Transform);
        });
        // Set by hand so that the assert further down can see the strike clear it.
        foreach (var foot in st.Red.Feet) foot.haut = true;
        field.Transform.Position = new Vector3(st.Red.Chest.Position, 0);
        st.World.Steps(1);
        Assert.Same(st.Red.Root, field.ParentStick);
        foreach (var c in st.Red.Root.GetComponentsInChildren<Collider2D>()) Assert.False(c.Enabled, c.Name);
        // An exact comparison: rotation is frozen and nothing else, so the pieces can still move.
        foreach (var b in st.Red.Bones) Assert.Equal(RigidbodyConstraints2D.FreezeRotation, b.Constraints);
        foreach (var foot in st.Red.Feet) Assert.False(foot.haut);

        // Another object falls in: it is struck in turn, and the fighter stays struck.
        field.Transform.Position = new Vector3(-8, 1, 0);
        st.World.Steps(1);
        var crateRoot = other.Transform.Parent!.GameObject;
        // The crate has been falling from y = 6 since the world began, and the field is now back
        // beneath it at y = 1.
        Assert.True(st.World.StepsUntil(() => field.ParentStick == crateRoot) > 0, "the crate never fell into the field");
        Assert.False(other.GetComponent<Collider2D>()!.Enabled);
        // The field is long gone from the fighter, so these steps would show any recovery that
        // came with time.
        st.World.Steps(100);
        foreach (var c in st.Red.Root.GetComponentsInChildren<Collider2D>()) Assert.False(c.Enabled, c.Name);
        foreach (var b in st.Red.Bones) Assert.Equal(RigidbodyConstraints2D.FreezeRotation, b.Constraints);
    }
}
