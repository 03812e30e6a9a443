/*
 * Tests the contact rules that skinad applies to a fighter's body parts: stun, ghosting, an
 * upright head, knock-outs and the knock-back blast. Target builds a red fighter with those
 * contacts and lets it settle for five steps. Its Throw drives a weapon into a chosen part and
 * returns the ContactProbe that recorded the strike. Tests that need a computer enemy wire its
 * parts in the build callback, before the first step runs.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Tests.Fighter;

namespace Ragbrawl.Game.Tests.Weapons;

public class SkinadTests
{
    /// <summary>A red fighter standing on the lab floor with body contacts on every piece, and a free weapon body to throw at it.</summary>
    private sealed class Target
    {
        public FighterWorld World = null!;
        public FighterRig Red = null!;
        public Rigidbody2D Weapon = null!;

        /// <summary>
        /// The enemy callback runs after the body contacts are attached, so it can find the skinad
        /// parts, and before any step, so they start with their references set.
        /// </summary>
        public Target(Action<FighterRig>? enemy = null)
        {
            World = new FighterWorld((s, w) =>
            {
                FighterLabScene.AddGround(s, 30);
                Red = FighterBuilder.Build(s, red: true, new Vector2(2, 0), new FighterOptions { WithStick = false, Marker = false });
                BodyContacts.AttachBodyContacts(Red);
                enemy?.Invoke(Red);
                Weapon = FighterWorld.Body(s, "Thrown", new Vector2(-6, 8), size: 0.3f);
                Weapon.GameObject.Tag = Tags.Arme;
                Weapon.GameObject.Layer = Layers.BlueWeapon;
                // Without gravity the weapon waits where it is put and flies level when thrown.
                Weapon.GravityScale = 0;
                // At speed 30 the weapon moves 0.6 units a step, twice its own size, so it needs
                // continuous collision to avoid skipping through a part.
                Weapon.IsBullet = true;
            });
            World.Steps(5);
        }

        /// <summary>Throws the weapon at <paramref name="part"/> at <paramref name="speed"/> and steps until it strikes (or gives up).</summary>
        public ContactProbe Throw(Rigidbody2D part, float speed, Action? beforeStep = null)
        {
            // A probe added earlier by the test is reused, so its count may already be above zero.
            // Success is therefore judged against the count before the throw.
            var probe = part.GameObject.GetComponent<ContactProbe>() ?? part.GameObject.AddComponent<ContactProbe>();
            int before = probe.Count;
            var to = part.Position;
            Weapon.Position = to + new Vector2(-0.6f, 0);
            // The velocity is set anew before each step because a graze could slow or turn the
            // weapon. At speed 6 it covers 0.12 units a step, so ten steps are enough for the 0.6
            // gap.
            for (int i = 0; i < 10 && probe.Count == before; i++)
            {
                Weapon.Velocity = new Vector2(speed, 0);
                // Runs before every step, so whatever it resets holds only the striking step's
                // values when the loop ends.
                beforeStep?.Invoke();
                World.Steps(1);
            }
            Assert.True(probe.Count > before, "the weapon never struck");
            return probe;
        }
    }

    [Theory]
    [InlineData(FighterBones.Head)]
    [InlineData(FighterBones.HandFront)]
    [InlineData(FighterBones.FootBack)]
    [InlineData(FighterBones.Pelvis)]
    public void AWeaponHitOnAnyRedPartStunsBothRedTorsoPieces(int bone)
    {
        var t = new Target();
        var chest = t.World.Runtime.Find("Body d")!.GetComponent<Equilibre>()!;
        var pelvis = t.World.Runtime.Find("Body 2 d")!.GetComponent<Equilibre>()!;
        Assert.Equal(0f, chest.stun);
        var probes = new List<ContactProbe>();
        // Probes go on all bones before the throw, so stun from a neighbouring part hit in the
        // same step is counted too.
        foreach (var b in t.Red.Bones) probes.Add(b.GameObject.AddComponent<ContactProbe>());
        // The throw may graze a neighbouring piece on its way; only the strike's own step is weighed,
        // and every weapon contact within it adds its stun.
        t.Throw(t.Red.Bones[bone], 6, () =>
        {
            chest.stun = pelvis.stun = 0;
            foreach (var p in probes) p.WeaponStun = 0;
        });
        // Both torso pieces must receive the full sum of the contacts' stun, not a share of it
        // each.
        float rise = 0;
        foreach (var p in probes) rise += p.WeaponStun;
        Assert.True(rise >= 100);
        Assert.Equal(rise, chest.stun, 2);
        Assert.Equal(rise, pelvis.stun, 2);
    }

    [Fact]
    public void APartThatKeepsTouchingTheOtherFighterLeavesContactForAWhile()
    {
        skinad part = null!;
        GameObject other = null!;
        var world = new FighterWorld((s, w) =>
        {
            var rb = FighterWorld.Body(s, "Arm F", new Vector2(0, 0));
            rb.GameObject.Layer = Layers.BlueBody;
            part = rb.GameObject.AddComponent<skinad>();
            part.Player1 = true;
            other = FighterWorld.Body(s, "Arm F d", new Vector2(5, 0)).GameObject;
            other.Layer = Layers.RedBody;
        }, gravity: false);
        world.Steps(1);
        var body = other.GetComponent<Rigidbody2D>()!;
        var own = part.GetComponent<Rigidbody2D>()!;
        // The first three touches leave the part on its own layer and the fourth turns it into a
        // ghost.
        for (int touch = 1; touch <= 4; touch++)
        {
            // Touch, then part again: every touch begins a new contact.
            own.Position = Vector2.Zero;
            // There is no gravity or floor to hold the part, so it is put back at rest after the
            // push of the previous touch.
            own.Velocity = Vector2.Zero;
            body.Position = new Vector2(0.55f, 0);
            body.Velocity = new Vector2(-3, 0);
            world.Steps(2);
            body.Position = new Vector2(5, 0);
            body.Velocity = Vector2.Zero;
            world.Steps(1);
            Assert.Equal(touch < 4 ? Layers.BlueBody : Layers.Ghost, part.GameObject.Layer);
        }
        // The other body now rests five units away, so no new touch interferes while the ghost
        // time runs out.
        world.Steps(80);
        Assert.Equal(Layers.BlueBody, part.GameObject.Layer);
    }

    [Fact]
    public void TheHeadIsKeptUpright()
    {
        var t = new Target();
        // Without the rule the neck's play would let the head follow the body's tilt.
        t.Red.Chest.Rotation = 20;
        // The head starts 40 degrees off. It must be within 10 after one step and within 4 after
        // eleven, so the correction has to act at once and then hold. Angles are wrapped because a
        // body's rotation may include whole turns.
        t.Red.Head.Rotation = 40;
        t.World.Steps(1);
        Assert.InRange(Mathf.WrapDegrees(t.Red.Head.Rotation), -10f, 10f);
        t.World.Steps(10);
        Assert.InRange(Mathf.WrapDegrees(t.Red.Head.Rotation), -4f, 4f);
    }

    [Theory]
    [InlineData(6f, false)]  // below the knock-out threshold: stunned, still walking
    [InlineData(30f, true)]
    public void ASurvivalEnemyIsKnockedOutOnlyByAHardHit(float speed, bool knockedOut)
    {
        barre bar = null!;
        var t = new Target(red =>
        {
            bar = red.Root.Scene.Create("bar").AddComponent<barre>();
            // All parts get the same references, because whichever one is struck has to switch off
            // the whole body's walking and balance.
            foreach (var part in red.Root.GetComponentsInChildren<skinad>())
            {
                part.AiPart = true;
                part.AIParent = red.Root;
                part.AIAllBody = red.Root;
                part.FollowPlayer1 = red.Direction;
                (part.corpsCode1, part.corpsCode2) = (red.Balance[0], red.Balance[1]);
                (part.PiedCode1, part.PiedCode2) = (red.Feet[0], red.Feet[1]);
                (part.JambeCode1, part.JambeCode2) = (red.Legs[0], red.Legs[1]);
                part.JoueurVIe = bar;
                part.BonusScore = 0.5f;
            }
        });
        var probe = t.Throw(t.Red.Chest, speed);
        // Checks the set-up first: the measured impact speed must really lie on the expected side
        // of 10, whatever the throw speed was.
        Assert.Equal(knockedOut, probe.LastRelativeSpeed > 10);
        Assert.Equal(!knockedOut, t.Red.Direction.Enabled);
        Assert.Equal(!knockedOut, t.Red.Legs[0].Enabled && t.Red.Feet[1].Enabled && t.Red.Balance[0].Enabled);
        // With BonusScore at 0.5 a knock-out brings the score to 1.5, while a mere stun scores
        // nothing.
        Assert.Equal(knockedOut ? 1.5f : 0f, bar._scoreValue);
        if (!knockedOut) Assert.True(t.Red.Balance[0].stun > 100);
        if (!knockedOut) return;
        t.World.Steps(100);
        Assert.False(t.Red.Root.ActiveSelf); // hidden a hundred steps after the knock-out
    }

    [Fact]
    public void AnEnemyTouchingThePlayerSetsOffItsKnockBackBlastAtTheContactAboutOneTouchInFour()
    {
        barre bar = null!;
        GameObject burst = null!;
        Rigidbody2D arm = null!;
        var t = new Target(red =>
        {
            var s = red.Root.Scene;
            bar = s.Create("bar").AddComponent<barre>();
            // Health starts at 1, so any loss from the touches shows at the end.
            bar.Hp = 1;
            foreach (var part in red.Root.GetComponentsInChildren<skinad>())
            {
                part.AiPart = true;
                part.FollowPlayer1 = red.Direction;
                part.JoueurVIe = bar;
            }
            burst = EffectObjects.EnemyBurst(s);
            var player = s.Create("Player");
            arm = FighterWorld.Body(s, "Arm", new Vector2(-6, 8), size: 0.3f);
            arm.GameObject.Transform.SetParent(player.Transform);
            arm.GameObject.Layer = Layers.BlueBody;
            arm.GravityScale = 0;
        });
        var field = t.World.Runtime.FindIncludingInactive(skinad.BurstFieldName)!.GetComponent<PointEffector2D>()!;
        // Zeroed so that the first blast has to set the force itself for the check in the loop to
        // pass.
        field.ForceMagnitude = 0;
        int bursts = 0;
        const int touches = 24;
        for (int i = 0; i < touches; i++)
        {
            // Hidden before each touch, so finding it active afterwards means that this touch set
            // it off.
            burst.SetActive(false);
            var chest = t.Red.Chest.Position;
            arm.Position = chest + new Vector2(-0.6f, 0);
            arm.Velocity = new Vector2(4, 0);
            t.World.Steps(3);
            if (burst.ActiveSelf)
            {
                bursts++;
                // At a contact point on the enemy (its parts lie within reach of its chest), not where the blast waited.
                Assert.True(Vector2.Distance(burst.Transform.Position2, chest) < 1.5f, $"the blast shows at the contact, not {burst.Transform.Position2}");
                Assert.Equal(skinad.BurstForce, field.ForceMagnitude);
            }
            // The arm is taken far away for two steps to end the contact, so the next approach
            // counts as a new touch.
            arm.Position = new Vector2(-6, 8);
            arm.Velocity = Vector2.Zero;
            t.World.Steps(2);
        }
        Assert.True(bar.Hp < 1, "the touches cost the player health");
        // One in four of 24 touches is about 6. The range of 1 to 12 allows for chance but rejects
        // a blast that comes at no touch or at nearly all of them.
        Assert.InRange(bursts, 1, touches / 2);
    }
}
