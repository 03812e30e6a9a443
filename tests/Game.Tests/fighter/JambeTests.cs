/*
 * Checks the leg behaviour of Jambe: the foot's roll limits, the split of two legs in one state,
 * the step of a splayed leg and the swing of the thigh. The nested Legs class builds the pair, and
 * each test then writes steering, angles or timers by hand between steps. Gravity is off and the
 * pelvis is frozen, so the thighs move against a fixed reference.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Tests.Fighter;

public class JambeTests
{
    /// <summary>Two thighs on a held pelvis, each with a foot, and a steering whose direction the test sets.</summary>
    private sealed class Legs
    {
        public FighterWorld World = null!;
        public Jambe A = null!, B = null!;
        public HingeJoint2D FootA = null!, FootB = null!;
        public Rigidbody2D ThighA = null!;
        public PlayerDirection Steering = null!;

        /// <summary>
        /// With the default revSpeed of 0 the tests look at states and limits; the swing test
        /// passes 150.
        /// </summary>
        public Legs(int stateA, int stateB, float revSpeed = 0)
        {
            World = new FighterWorld((s, w) =>
            {
                var pelvis = FighterWorld.Body(s, "Pelvis", new Vector2(0, 2));
                pelvis.Constraints = RigidbodyConstraints2D.FreezeAll;
                Steering = s.Create("Direction").AddComponent<PlayerDirection>();
                Steering.Enabled = false; // the test writes the direction
                (A, FootA, ThighA) = Leg(s, pelvis, "A", stateA, revSpeed);
                (B, FootB, var _) = Leg(s, pelvis, "B", stateB, revSpeed);
                // Each leg refers to the other's object, so the links can be made only once both
                // exist.
                A.jambe2 = B.GameObject;
                B.jambe2 = A.GameObject;
            }, gravity: false);
        }

        private (Jambe, HingeJoint2D, Rigidbody2D) Leg(Scene s, Rigidbody2D pelvis, string name, int state, float revSpeed)
        {
            var thigh = FighterWorld.Body(s, "Thigh " + name, new Vector2(0, 1.5f));
            var hip = thigh.GameObject.AddComponent<HingeJoint2D>();
            hip.ConnectedBody = pelvis;
            // The anchor puts the hip at y = 1.5 + 0.5 = 2, the pelvis centre. The ankle below
            // follows the same way at 0.5 + 0.5 = 1.
            hip.Anchor = new Vector2(0, 0.5f);
            var foot = FighterWorld.Body(s, "Foot " + name, new Vector2(0, 0.5f));
            var ankle = foot.GameObject.AddComponent<HingeJoint2D>();
            ankle.ConnectedBody = thigh;
            ankle.Anchor = new Vector2(0, 0.5f);
            var leg = thigh.GameObject.AddComponent<Jambe>();
            leg.rb = thigh;
            leg.pied = foot.GameObject;
            leg.DirectionBras = Steering.GameObject;
            leg.state = state;
            leg.revSpeed = revSpeed;
            return (leg, ankle, thigh);
        }

        public static (float, float) Limits(HingeJoint2D h) => (h.LowerAngle, h.UpperAngle);
    }

    /// <summary>
    /// The last four values are the ankle limits of A, in state 1, then of B, in state 2. Without a
    /// push the two differ, -40 to 0 against 0 to 40; with a push both take the same range of 90
    /// degrees, on the side the push selects.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, -40f, 0f, 0f, 40f)]      // straight up, no push: the stand roll of each state
    [InlineData(0f, 0f, 0f, -40f, 0f, 0f, 40f)]
    [InlineData(0.05f, 1f, 0f, -90f, 0f, -90f, 0f)]  // a tiny right lean already rolls left (the weapon test is against +0.1)
    [InlineData(0.2f, 0f, 0f, 0f, 90f, 0f, 90f)]
    [InlineData(-0.2f, 0f, 0f, -90f, 0f, -90f, 0f)]
    [InlineData(0f, 0f, 0.3f, 0f, 90f, 0f, 90f)]      // the weapon's push walks the legs like steering
    public void FootRollFollowsTheSteering(float dx, float dy, float wx, float aLow, float aHigh, float bLow, float bHigh)
    {
        var legs = new Legs(1, 2);
        legs.World.Steps(1);
        legs.Steering.direction = new Vector2(dx, dy);
        // Both legs get the push, since each reads its own WeaponMoove while the steering object
        // is shared.
        legs.A.WeaponMoove = legs.B.WeaponMoove = new Vector2(wx, 0);
        legs.World.Steps(1);
        Assert.Equal((aLow, aHigh), Legs.Limits(legs.FootA));
        Assert.Equal((bLow, bHigh), Legs.Limits(legs.FootB));
    }

    [Fact]
    public void LegsLeftInTheSameStateAreSplitOnTheThirdStep()
    {
        var legs = new Legs(1, 1);
        legs.World.Steps(2);
        // Two steps in the same state are tolerated. On the third B goes to state 2 while A keeps
        // state 1, so only one of the pair changes.
        Assert.Equal((1, 1), (legs.A.state, legs.B.state));
        legs.World.Steps(1);
        Assert.Equal((1, 2), (legs.A.state, legs.B.state));
        Assert.Equal(-1f, legs.A.direction);
    }

    [Fact]
    public void ASplayedLegStepsWhenTheSteeringPushesSideways()
    {
        var legs = new Legs(1, 2);
        legs.World.Steps(1);
        // A swung back past 45°, B forward past −45° (pelvis turned relative to the thigh).
        legs.ThighA.Rotation = -50;
        // B's angle is written directly, while A's comes from its thigh: at -50 against a pelvis
        // at 0, the pelvis is turned +50 relative to the thigh, past the 45.
        legs.B.anglejambe = -50;
        legs.Steering.direction = new Vector2(0.3f, 0.9f);
        legs.World.Runtime.FixedStep();
        Assert.Equal(1, legs.A.state); // a lean of 0.3 does not step

        // The pose is written again because the step just run may have changed it, and the second
        // case must differ from the first by its steering.
        legs.ThighA.Rotation = -50;
        legs.B.anglejambe = -50;
        legs.B.time = 0; // B just stepped itself, so it does not split the pair at once
        legs.Steering.direction = new Vector2(0.5f, 0.8f);
        legs.World.Runtime.FixedStep();
        Assert.Equal(2, legs.A.state);
        // Stepping also restarts the leg's timer, which tells this change from a mere write of
        // state.
        Assert.Equal(0, legs.A.time);
    }

    [Fact]
    public void EachStateSwingsTheThighItsWay()
    {
        var legs = new Legs(1, 2, revSpeed: 150);
        legs.World.Steps(1);
        float before = legs.ThighA.Rotation;
        // Measured from after the first step. A falling rotation is clockwise, and five steps must
        // turn thigh A by more than 10 degrees.
        legs.World.Steps(5);
        Assert.True(legs.ThighA.Rotation < before - 10f, "state 1 swings clockwise");
    }
}
