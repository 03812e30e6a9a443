using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Tests.Fighter;

public class PlayerDirectionTests
{
    /// <summary>A steering with both joysticks, a steering point and a free body to jump, without gravity.</summary>
    private sealed class Rig
    {
        public FighterWorld World = null!;
        public PlayerDirection Pd = null!;
        public LeftJoystick Left = null!;
        public RightJoystick Right = null!;
        public Rigidbody2D Point = null!, Corps = null!;

        public Rig(bool player2 = false, bool onePlayer = false, bool leftUser = false, bool isHuman = true, bool aiMaster = false)
        {
            World = new FighterWorld((s, w) =>
            {
                w.Manager.OnePlayer = onePlayer;
                s.Runtime.Store.SetInt("JoystickLeft", leftUser ? 0 : 1); // the manager loads its layout at creation
                Left = s.Create("Left Joystick").AddComponent<LeftJoystick>();
                Right = s.Create("Right Joystick").AddComponent<RightJoystick>();
                Point = FighterWorld.Body(s, "Bout", new Vector2(0, 3), RigidbodyType2D.Kinematic);
                Corps = FighterWorld.Body(s, "Body 2", new Vector2(10, 3), size: 2f); // heavy enough to stay under the world's speed cap
                Pd = s.Create("Direction").AddComponent<PlayerDirection>();
                Pd.PlayerOneOrTwo = player2;
                Pd.IsHuman = isHuman;
                Pd.AiMaster = aiMaster;
                Pd.leftJoystick = Left;
                Pd.rightJoystick = Right;
                Pd.rb = Point;
                Pd.RelativeCorpsPoint = Corps;
            }, gravity: false);
        }

        public void Aim(float x, float y)
        {
            Left.inputVector = Right.inputVector = new Vector3(x, y, 0);
        }

        /// <summary>A strip of arena ground along y = 0 from <paramref name="from"/> to <paramref name="to"/>.</summary>
        public void Floor(float from, float to)
        {
            var floor = World.Scene.Create("Floor");
            floor.Layer = Layers.Ground;
            floor.Transform.Position = new Vector3((from + to) / 2, 0, 0);
            floor.AddComponent<BoxCollider2D>().Size = new Vector2(to - from, 1);
        }
    }

    [Fact]
    public void JoystickAtRestGivesNoDirectionAndLeavesThePoint()
    {
        var r = new Rig();
        r.World.Steps(10);
        Assert.Equal(Vector2.Zero, r.Pd.direction);
        Assert.Equal(new Vector2(0, 3), r.Point.Position);
    }

    [Theory]
    [InlineData(0.25f, 0f)]
    [InlineData(0.001f, 0f)]
    [InlineData(-0.1f, -0.2f)]
    [InlineData(0.02f, 0.24f)]
    public void AnyDeflectionGivesAUnitDirection(float x, float y)
    {
        var r = new Rig();
        r.Pd.ColTime = 1000; // grounded throughout, so upward aim counts
        r.World.Steps(2);
        r.Aim(x, y);
        r.World.Steps(1);
        Assert.Equal(1f, r.Pd.direction.Length(), 4);
        Assert.Equal(MathF.Atan2(y, x), MathF.Atan2(r.Pd.direction.Y, r.Pd.direction.X), 4);
    }

    [Theory]
    [InlineData(false, false, false, "left")]  // two players: blue on the left stick
    [InlineData(true, false, false, "right")]  // two players: red on the right stick
    [InlineData(false, true, false, "right")]  // one player, right-handed
    [InlineData(false, true, true, "left")]    // one player, left-handed
    public void ReadsTheJoystickOfItsSideAndLayout(bool player2, bool onePlayer, bool leftUser, string expected)
    {
        var r = new Rig(player2, onePlayer, leftUser, aiMaster: false);
        r.World.Steps(1);
        (expected == "left" ? (Joystick)r.Left : r.Right).inputVector = new Vector3(0.2f, 0, 0);
        r.World.Steps(1);
        Assert.Equal(new Vector2(1, 0), r.Pd.direction);
    }

    [Fact]
    public void UpwardAimIsZeroedOnceTheGroundedWindowRunsOut()
    {
        var r = new Rig();
        r.Aim(0.1f, 0.2f);
        r.Pd.ColTime = 100;
        r.World.Steps(1);
        r.Pd.ColTime = 100; // the feet touch or leave the ground again
        for (int step = 1; step <= 101; step++)
        {
            r.World.Steps(1);
            Assert.True(r.Pd.direction.Y > 0, $"step {step}");
        }
        r.World.Steps(1);
        Assert.Equal(0f, r.Pd.direction.Y);
        Assert.Equal(0.1f / MathF.Sqrt(0.05f), r.Pd.direction.X, 5); // x keeps its share of the unit aim

        r.Aim(0.1f, -0.2f);
        r.World.Steps(1);
        Assert.True(r.Pd.direction.Y < -0.8f, "downward aim is kept in the air");
    }

    [Fact]
    public void FortyFiveGroundedStepsAimingUpFireOneJumpAndRestartTheBar()
    {
        var r = new Rig();
        r.Pd.ColTime = 100;
        r.World.Steps(1); // the grounded flag takes one step to rise
        r.Aim(0, 0.25f);
        var impulses = new List<(int Step, Vector2 Dv)>();
        for (int step = 1; step <= 60; step++)
        {
            var before = r.Corps.Velocity;
            r.World.Steps(1);
            var dv = r.Corps.Velocity - before;
            if (dv != Vector2.Zero) impulses.Add((step, dv));
            if (step == 45) Assert.Equal(0, r.Pd.AbilityControl);
            if (step == 46) Assert.Equal(1, r.Pd.AbilityControl);
        }
        var (at, dvJump) = Assert.Single(impulses);
        Assert.Equal(45, at);
        Assert.Equal(0f, dvJump.X, 4);
        Assert.Equal(PlayerDirection.JumpImpulse / r.Corps.Mass, dvJump.Y, 2);
    }

    [Fact]
    public void NoChargeAfterSeventyStepsOffTheGround()
    {
        var r = new Rig();
        r.Pd.ColTime = 30;
        r.Aim(0, 0.25f);
        r.World.Steps(50);
        Assert.Equal(0, r.Pd.AbilityControl);
    }

    [Fact]
    public void ShieldsWeakenUntilAFullRecharge()
    {
        var r = new Rig();
        var shieldObject = r.World.Scene.Create("Bouclier");
        var shield = shieldObject.AddComponent<Ragbrawl.Game.Weapons.Effects.DestroyInTime>();
        shield.timeToDesactive = 50;
        var bubble = shieldObject.AddComponent<Ragbrawl.Game.Weapons.Shield.BouclierAbility>();
        bubble.sizeMax = 2f;
        shieldObject.SetActive(false);
        r.Pd.Shield = shieldObject;
        r.Pd.ColTime = 1000;

        r.World.Steps(61); // recharge from 40 to 100 while the shield is away
        Assert.Equal(140, shield.timeToDesactive);
        Assert.Equal(6f, bubble.sizeMax);

        r.Aim(0, -0.25f);
        r.World.Steps(45);
        Assert.True(shieldObject.ActiveSelf);
        Assert.Equal(100, shield.timeToDesactive);
        Assert.Equal(6f / 1.4f, bubble.sizeMax, 4);
        Assert.Equal(new Vector2(10, 3), shieldObject.Transform.Position2);

        r.World.Steps(45);
        Assert.Equal(71, shield.timeToDesactive);
        Assert.Equal(6f / 1.4f / 1.4f, bubble.sizeMax, 4);
    }

    [Fact]
    public void ArmStunOfHundredHoldsTheSteeringPointUntilItDecaysBelowOne()
    {
        var r = new Rig();
        r.Aim(0.25f, 0);
        r.World.Steps(2);
        r.Pd.stunBras = 100;
        // 100 / 1.4^13 is still above 1; the 14th division brings it under.
        for (int step = 1; step <= 13; step++)
        {
            var before = r.Point.Position;
            r.World.Steps(1);
            Assert.Equal(before, r.Point.Position);
        }
        var held = r.Point.Position;
        r.World.Steps(1);
        Assert.Equal(held.X + r.Pd.speed * 0.02f, r.Point.Position.X, 4);
    }

    [Theory]
    //           L  seek wander shield jump idle suppress total
    [InlineData(1, 16, 24, 1, 2, 32, 1, 75)]
    [InlineData(2, 27, 21, 1, 4, 28, 1, 81)]
    [InlineData(3, 38, 18, 1, 6, 24, 1, 87)]
    [InlineData(4, 49, 15, 1, 8, 20, 31, 93)]
    [InlineData(5, 60, 12, 1, 10, 16, 40, 99)]
    [InlineData(6, 71, 9, 1, 12, 12, 51, 105)]
    [InlineData(7, 82, 6, 24, 14, 8, 64, 134)]
    [InlineData(8, 93, 3, 27, 16, 4, 79, 143)]
    [InlineData(9, 104, 0, 30, 18, 0, 96, 152)]
    public void ComputerWeightsFollowTheLevel(int level, int seek, int wander, int shield, int jump, int idle, int suppress, int total)
    {
        var r = new Rig(player2: true, onePlayer: true);
        r.World.Manager.AiLevel = level;
        r.World.Steps(1);
        Assert.True(r.Pd.AI);
        r.Pd.lul();
        var pd = r.Pd;
        Assert.Equal((seek, wander, shield, jump, idle, suppress), (pd.R_Cherche, pd.R_Random, pd.R_Shield, pd.R_Jump, pd.R_Rienfaire, pd.R_Ability));
        Assert.Equal(total, pd.R_Cherche + pd.R_Random + pd.R_Shield + pd.R_Jump + pd.R_Rienfaire);
    }

    /// <summary>
    /// Level 1 wanders or idles in most decisions. Near its opponent it keeps doing so; apart for two
    /// seconds, or once the round has run ten seconds, every decision moves it (the draws are the
    /// level's, only wander and idle seek instead).
    /// </summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, PlayerDirection.PressOnDecisions, false)]
    public void AComputerInAStandOffStopsWanderingAndIdling(bool apart, int decided, bool pauses)
    {
        var r = new Rig(player2: true, onePlayer: true);
        r.World.Manager.AiLevel = 1;
        r.World.Steps(1);
        r.Pd.decisions = decided;
        if (apart) r.Pd.apartSteps = PlayerDirection.StandOffSteps;
        bool paused = false;
        for (int i = 0; i < 15; i++)
        {
            r.Pd.lul();
            paused |= r.Pd.PauseCherche == 0;
        }
        Assert.Equal(pauses, paused);
    }

    /// <summary>
    /// Level 9 raises its shield in a fifth of its decisions and jumps in a ninth. In a stand-off,
    /// with nothing near to guard against, it seeks instead of shielding, and jumps only to reach an
    /// opponent on a level above it.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, false, true)]
    public void AComputerInAStandOffShieldsNeverAndJumpsOnlyUpward(bool apart, bool above, bool shields, bool jumps)
    {
        var r = new Rig(player2: true, onePlayer: true);
        r.World.Manager.AiLevel = 9;
        r.World.Steps(1);
        bool shielded = false, jumped = false;
        for (int i = 0; i < 30; i++)
        {
            r.Pd.decisions = 0;
            r.Pd.apartSteps = apart ? PlayerDirection.StandOffSteps : 0;
            r.Pd.opponentAbove = above;
            r.Pd.lul();
            shielded |= r.Pd.Devy < 0;
            jumped |= r.Pd.Devy > 0;
        }
        Assert.Equal((shields, jumps), (shielded, jumped));
    }

    /// <summary>Level 1 lets its ability go in about one seek in fifty; in a stand-off as often as level 5, about two in five.</summary>
    [Theory]
    [InlineData(false, 0, 3)]
    [InlineData(true, 6, 40)]
    public void AComputerInAStandOffUsesItsAbilityAsLevelFiveDoes(bool apart, int least, int most)
    {
        var r = new Rig(player2: true, onePlayer: true);
        r.World.Manager.AiLevel = 1;
        r.World.Steps(1);
        int released = 0;
        for (int i = 0; i < 60; i++)
        {
            r.Pd.decisions = 0; // no pressing on: only the distance decides
            r.Pd.apartSteps = apart ? PlayerDirection.StandOffSteps : 0;
            r.Pd.lul();
            if (r.Pd.ability == 0) released++;
        }
        Assert.InRange(released, least, most);
    }

    [Fact]
    public void StandingOffAboveItsOpponentAComputerWalksOffItsLevelOneWayAndKeepsIt()
    {
        var r = new Rig(player2: true, onePlayer: true);
        r.World.Steps(1);
        var body = r.Corps.Position; // the fighter's own body, at (10, 3); its steering object at the origin
        r.Pd.ColTime = 100; // on its feet
        Assert.Equal(Vector2.Normalize(new Vector2(4, -6)), r.Pd.SeekToward(new Vector2(4, -6))); // not yet a stand-off: straight at it
        r.Pd.apartSteps = PlayerDirection.StandOffSteps;
        r.Pd.ColTime = PlayerDirection.OnFeet - 1;
        Assert.Equal(Vector2.Normalize(new Vector2(4, body.Y - 5)), r.Pd.SeekToward(new Vector2(4, body.Y - 5))); // in the air: straight at it
        r.Pd.ColTime = 100;
        Assert.Equal(new Vector2(1, 0), r.Pd.SeekToward(new Vector2(16, body.Y - 5))); // to the right of its body, on the open floor of this world
        Assert.Equal(new Vector2(1, 0), r.Pd.SeekToward(new Vector2(-4, body.Y - 5))); // it crossed beneath: the way is kept
        Assert.Equal(Vector2.Normalize(new Vector2(-4, 8)), r.Pd.SeekToward(new Vector2(-4, 8))); // above it again: straight at it
        Assert.Equal(new Vector2(-1, 0), r.Pd.SeekToward(new Vector2(-4, body.Y - 5))); // a new drop picks its way afresh
    }

    /// <summary>A computer whose body gets nowhere in a stand-off (sat on a ledge, wedged) goes the other way for a second, then seeks again; one that moves is left alone.</summary>
    [Fact]
    public void AComputerThatGetsNowhereGoesTheOtherWayForAMoment()
    {
        var r = new Rig(player2: true, onePlayer: true);
        r.World.Steps(1);
        var goal = new Vector2(-20, r.Corps.Position.Y); // far to the left, on its level
        r.Pd.apartSteps = PlayerDirection.StandOffSteps;
        var straight = Vector2.Normalize(goal);
        for (int i = 0; i < PlayerDirection.StuckSteps; i++) Assert.Equal(straight, r.Pd.SeekToward(goal));
        for (int i = 0; i < PlayerDirection.UnstickSteps + 1; i++) Assert.Equal(new Vector2(1, 0), r.Pd.SeekToward(goal));
        Assert.Equal(straight, r.Pd.SeekToward(goal));

        var moving = new Rig(player2: true, onePlayer: true);
        moving.World.Steps(1);
        moving.Pd.apartSteps = PlayerDirection.StandOffSteps;
        for (int i = 0; i < 2 * PlayerDirection.StuckSteps; i++)
        {
            moving.Corps.Position += new Vector2(-0.02f, 0); // a walking pace
            Assert.True(moving.Pd.SeekToward(goal).X < 0);
        }
    }

    [Fact]
    public void TheStandOffCountsOnlyWhileApart()
    {
        var r = new Rig(player2: true, onePlayer: true);
        r.World.Steps(1);
        var body = r.Corps.Position;
        for (int i = 0; i < PlayerDirection.StandOffSteps; i++) r.Pd.SeekToward(body + new Vector2(PlayerDirection.CloseDistance + 1, 0));
        Assert.True(r.Pd.StandingOff);
        r.Pd.SeekToward(body + new Vector2(1, 0));
        Assert.Equal(0, r.Pd.apartSteps);
    }

    /// <summary>A computer sees its opponent move only after its level's reaction time: level 1 late, level 9 at once.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(9)]
    public void AComputerTurnsToAMovedOpponentAfterItsReactionTime(int level)
    {
        var r = new Rig(player2: true, onePlayer: true);
        var goal = r.World.Scene.Create("Goal").Transform;
        goal.Position = new Vector3(5, 0, 0);
        r.Pd.target = goal;
        r.World.Manager.AiLevel = level;
        r.World.Steps(1);
        r.Pd.CancelInvoke(); // no decisions: only the seek turns the aim
        r.World.Steps(ComputerSkill.MaxReactionSteps + 1);
        Assert.True(r.Pd.direction.X > 0);

        goal.Position = new Vector3(-5, 0, 0);
        int reaction = ComputerSkill.ForLevel(level).ReactionSteps, turnedAfter = 0;
        while (r.Pd.direction.X > 0 && turnedAfter <= ComputerSkill.MaxReactionSteps + 1)
        {
            r.World.Steps(1);
            turnedAfter++;
        }
        Assert.Equal(reaction + 1, turnedAfter);
    }

    /// <summary>
    /// A beginner's aim error fades with the decisions it has spent apart from its opponent (from 10
    /// to 30), and with the round's decisions only late (from 30 to 60): up close it keeps flailing
    /// through the first fifteen seconds however long it has fought.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1f)]
    [InlineData(0, 30, 1f)]   // fought up close all along: still wide
    [InlineData(20, 20, 0.5f)] // half steadied by the hunt
    [InlineData(30, 30, 0f)]
    [InlineData(5, 45, 0.5f)] // a long round steadies it anyway
    [InlineData(0, 60, 0f)]
    public void ABeginnersAimSteadiesWhileApartAndLateInALongRound(int decisionsApart, int decisions, float share)
    {
        var beginner = ComputerSkill.ForLevel(1);
        Assert.Equal(beginner.AimError * share, beginner.AimErrorAt(decisionsApart, decisions), 3);
    }

    /// <summary>
    /// Twenty-five decisions into a round, a level-1 computer that has fought up close all along
    /// still throws its aim off by up to its full error; one that has hunted apart for thirty
    /// decisions aims true. Only decisions taken apart are counted.
    /// </summary>
    [Theory]
    [InlineData(false, 4.5f, 6f)]
    [InlineData(true, 0f, 0f)]
    public void ABeginnerSteadiesOnlyWhileApart(bool apart, float least, float most)
    {
        var r = new Rig(player2: true, onePlayer: true);
        r.World.Manager.AiLevel = 1;
        r.World.Steps(1);
        r.Pd.CancelInvoke();
        r.Pd.decisionsApart = apart ? ComputerSkill.SteadyBy : 0;
        float widest = 0;
        for (int i = 0; i < 40; i++)
        {
            r.Pd.decisions = 25;
            r.Pd.apartSteps = apart ? PlayerDirection.StandOffSteps : 0;
            r.Pd.Devx = r.Pd.Devy = 0;
            r.Pd.ApplySkill();
            widest = MathF.Max(widest, MathF.Max(MathF.Abs(r.Pd.Devx), MathF.Abs(r.Pd.Devy)));
        }
        Assert.Equal(apart ? ComputerSkill.SteadyBy + 40 : 0, r.Pd.decisionsApart);
        Assert.InRange(widest, least, most);
    }

    /// <summary>
    /// A careful computer keeps its ability for later when letting it go would carry it over the void:
    /// its body stands at the right end of a floor; aimed back over the floor it lets go, aimed out past
    /// the end it holds on. Level 1 lets go wherever it aims.
    /// </summary>
    [Theory]
    [InlineData(9, -1f, true)]
    [InlineData(9, 1f, false)]
    [InlineData(1, 1f, true)]
    public void ACarefulComputerNeverLetsGoOverTheVoid(int level, float aimX, bool letsGo)
    {
        var r = new Rig(player2: true, onePlayer: true);
        r.Floor(-11, 11); // ends at x = 11, under the body at (10, 3)
        r.World.Manager.AiLevel = level;
        r.World.Steps(1);
        r.Pd.CancelInvoke();
        r.Pd.Skill = r.Pd.Skill with { AimError = 0 }; // the aim as set, not thrown off
        r.Pd.direction = new Vector2(aimX, 0);
        r.Pd.ability = 0;
        r.Pd.ApplySkill();
        Assert.Equal(letsGo, r.Pd.ability == 0);
    }

    /// <summary>
    /// Its body at (10, 3) and its opponent level with it further right: where the floor runs on, a
    /// careful computer goes straight at it; where the floor ends under its next step, it stops and
    /// leans into a jump (an upward aim that charges it, too little sideways to walk on). Level 1
    /// walks on into the gap.
    /// </summary>
    [Theory]
    [InlineData(9, 30f, false)]
    [InlineData(9, 11f, true)]
    [InlineData(1, 11f, false)]
    public void ACarefulComputerLeapsAGapRatherThanWalkingIntoIt(int level, float floorEnd, bool leaps)
    {
        var r = new Rig(player2: true, onePlayer: true);
        r.Floor(0, floorEnd);
        var goal = r.World.Scene.Create("Goal").Transform;
        goal.Position = new Vector3(20, 3, 0);
        r.Pd.target = goal;
        r.World.Manager.AiLevel = level;
        r.World.Steps(1);
        r.Pd.CancelInvoke();
        r.Pd.Skill = r.Pd.Skill with { AimError = 0 };
        r.Pd.ColTime = 1000; // just landed: an upward aim counts
        r.World.Steps(2);
        var d = r.Pd.direction;
        if (leaps) Assert.True(d.Y > 0.7f && d.X > 0 && d.X < 0.4f, $"direction {d}");
        else Assert.True(d.X > 0.9f, $"direction {d}");
    }

    [Fact]
    public void AiMasterSteersByItselfInTwoPlayerMode()
    {
        var r = new Rig(player2: false, onePlayer: false, aiMaster: true);
        var target = r.World.Scene.Create("Body");
        target.Transform.Position = new Vector3(5, 0, 0);
        r.World.Steps(40); // the first decision comes after 0.5 s
        Assert.True(r.Pd.AI);
        Assert.True(r.Pd.IsInvoking("lul"));
        Assert.NotEqual(Vector2.Zero, r.Pd.direction);
    }
}
