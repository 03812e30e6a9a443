using Ragbrawl.Engine;
using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Tests.Fighter;

namespace Ragbrawl.Game.Tests.Arena;

public class SpawnerTests
{
    /// <summary>A spawner at x = 5 dropping copies of a hidden marker object (no body, so nothing falls or hides by itself).</summary>
    private static (FighterWorld World, T Spawner, GameObject Template) Spawner<T>(Action<T> set) where T : BlockPool, new()
    {
        // Assigned inside the build callback, so they can be returned once the world exists. The
        // caller's set runs last and may override the defaults, even removing the block.
        T spawner = null!;
        GameObject template = null!;
        var world = new FighterWorld((s, w) =>
        {
            var arena = s.Create("Map");
            template = s.Create("Rock", arena);
            template.SetActive(false);
            var go = s.Create("Spawner", arena);
            // The offset of 5 separates absolute drop points, which stay within -3 to 3, from
            // points relative to the spawner, which fall within 2 to 8.
            go.Transform.Position = new Vector3(5, 2, 0);
            spawner = go.AddComponent<T>();
            spawner.bloc = template;
            spawner.MinPosition = -3;
            spawner.MaxPosition = 3;
            set(spawner);
        });
        return (world, spawner, template);
    }

    /// <summary>
    /// A block is in play while it is active; a hidden one is free to be dropped again.
    /// </summary>
    private static int InPlay(BlockPool pool) => pool.blocs.Count(b => b.ActiveSelf);

    [Fact]
    public void Falling_blocks_land_at_absolute_points_one_per_period_and_skip_while_the_pool_is_in_play()
    {
        var (w, spawner, template) = Spawner<Createrrain>(c =>
        {
            // With a first drop at 1 s and a period of 2 s, drops fall due at 1, 3, 5 and 7 s. The
            // checks below come at 1.1, 3.1, 5.1, 6.6 and 7.2 s.
            c.TimeDepartBloc = 1;
            c.fireTime = 2;
            c.hauteurObjectmin = 8;
            c.hauteurObjectmax = 9;
            c.pooledAmount = 2;
        });
        Assert.Equal(2, spawner.blocs.Count);
        Assert.All(spawner.blocs, b => Assert.False(b.ActiveSelf));
        Assert.False(template.ActiveSelf);

        w.Runtime.Seconds(1.1f);
        Assert.Equal(1, InPlay(spawner));
        var first = spawner.blocs[0];
        Assert.True(first.ActiveSelf);
        Assert.Equal(new Vector2(spawner.xpos, spawner.ypos), first.Transform.Position2);
        Assert.Equal(spawner.blocPoolPosition, first.Transform.Position2);
        Assert.InRange(spawner.xpos, -3, 3); // not shifted by the spawner's x
        Assert.InRange(spawner.ypos, 8, 9);

        w.Runtime.Seconds(2f);
        Assert.Equal(2, InPlay(spawner));
        var where = spawner.blocs.Select(b => b.Transform.Position2).ToArray();
        w.Runtime.Seconds(2f); // every block in play: this drop is skipped
        // Unchanged positions show that a drop with no free block does not pull back one already
        // in use.
        Assert.Equal(where, spawner.blocs.Select(b => b.Transform.Position2).ToArray());

        // Freed at about 5.1 s, the block has to wait for the drop due at 7 s: it is still hidden
        // at 6.6 s and back at 7.2 s.
        first.SetActive(false);
        w.Runtime.Seconds(1.5f);
        Assert.False(first.ActiveSelf); // the next drop comes a full period after the skipped one
        w.Runtime.Seconds(0.6f);
        Assert.True(first.ActiveSelf);
    }

    [Fact]
    public void Meteors_start_high_above_relative_to_the_spawner_and_only_while_enabled()
    {
        var (w, spawner, _) = Spawner<MeteoreApparition>(m => m.fireTime = 1);
        // Three periods pass while disabled, and none of them may release a meteor.
        w.Runtime.Seconds(3.1f);
        Assert.Equal(0, InPlay(spawner));

        spawner.Enable = true;
        // One second holds a single period, so exactly one meteor is expected.
        w.Runtime.Seconds(1f);
        var meteor = Assert.Single(spawner.blocs, b => b.ActiveSelf);
        Assert.Equal(MeteoreApparition.DropHeight, meteor.Transform.Position.Y);
        // Here xpos is an offset from the spawner at x = 5, unlike the absolute points of the
        // falling blocks.
        Assert.Equal(5 + spawner.xpos, meteor.Transform.Position.X, 4);
        Assert.InRange(spawner.xpos, -3, 3);
    }

    [Fact]
    public void A_spawner_without_a_block_stays_idle_and_says_so()
    {
        var (w, spawner, _) = Spawner<Createrrain>(c => { c.bloc = null; c.TimeDepartBloc = 0.1f; c.fireTime = 0.1f; });
        // 0.6 s covers several 0.1 s periods, so drops fall due repeatedly with nothing to copy.
        w.Steps(30);
        Assert.Empty(spawner.blocs);
        Assert.Contains(w.Runtime.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("no object to drop"));
    }

    [Fact]
    public void A_mover_pauses_then_runs_its_two_legs_in_its_own_axes()
    {
        MovibleObject mover = null!;
        var w = new FighterWorld((s, _) =>
        {
            var go = s.Create("Platform");
            // A local x of 5 therefore becomes a world y of 5, which is why the checks expect
            // movement in y and none in x.
            go.Transform.Rotation = 90; // its own x axis points up
            mover = go.AddComponent<MovibleObject>();
            mover.Moove1 = new Vector2(5, 0);
            mover.Moove2 = new Vector2(-10, 0);
            mover.time1Max = 10;
            mover.time2Max = 5;
            mover.timePauseMax = 3;
        });
        // State 3 is the pause, 1 the first leg and 2 the second. The times count steps, so the
        // changes come after 3, then 10, then 5 steps.
        Assert.Equal(3, mover.state);
        w.Steps(3);
        Assert.Equal(1, mover.state);
        Assert.Equal(Vector2.Zero, mover.Transform.Position2);
        w.Steps(10);
        Assert.Equal(2, mover.state);
        Assert.Equal(1f, mover.Transform.Position.Y, 4); // 10 steps × 5 × 0.02 up
        Assert.Equal(0f, mover.Transform.Position.X, 4);
        w.Steps(5);
        Assert.Equal(3, mover.state);
        // The second leg moves -10 × 5 × 0.02 = -1, which undoes the first and brings the platform
        // back to its start.
        Assert.Equal(0f, mover.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_mover_with_an_empty_first_leg_still_moves_one_step()
    {
        MovibleObject mover = null!;
        var w = new FighterWorld((s, _) =>
        {
            mover = s.Create("Platform").AddComponent<MovibleObject>();
            // time1Max is not set. After one step of pause the leg still runs once, moving 10 ×
            // 0.02 = 0.2, before the state passes to 2.
            mover.Moove1 = new Vector2(10, 0);
            mover.timePauseMax = 1;
            mover.time2Max = 100;
        });
        w.Steps(2);
        Assert.Equal(0.2f, mover.Transform.Position.X, 4);
        Assert.Equal(2, mover.state);
    }

    [Fact]
    public void A_kinematic_platform_carries_what_stands_on_it()
    {
        Rigidbody2D box = null!;
        GameObject platform = null!;
        var w = new FighterWorld((s, _) =>
        {
            var p = FighterWorld.Body(s, "Platform", Vector2.Zero, RigidbodyType2D.Kinematic);
            platform = p.GameObject;
            platform.AddComponent<BoxCollider2D>().Size = new Vector2(6, 0.5f);
            var m = platform.AddComponent<MovibleObject>();
            m.Moove1 = new Vector2(2, 0);
            m.time1Max = 100;
            m.timePauseMax = 25;
            box = FighterWorld.Body(s, "Box", new Vector2(0, 0.6f));
        });
        // 25 steps of pause and then the 100 of the first leg, so the platform is checked just as
        // that leg ends.
        w.Steps(125);
        Assert.Equal(4f, platform.Transform.Position.X, 2); // 100 steps at 2 units a second
        Assert.InRange(box.Position.X, 3.3f, 4.4f); // it slips a little as the platform sets off
    }

    [Fact]
    public void Station_lamps_glow_while_their_train_is_near_the_middle()
    {
        GareManager station = null!;
        GameObject train1 = null!, train2 = null!;
        var w = new FighterWorld((s, _) =>
        {
            train1 = s.Create("Train 1");
            train2 = s.Create("Train 2");
            // The two distances sit on either side of the lamp's limit: 79 from the middle lights
            // it, 81 does not. Train1 drives the upper lamp and Train2 the lower.
            train1.Transform.Position = new Vector3(-79, 0, 0);
            train2.Transform.Position = new Vector3(81, 0, 0);
            station = s.Create("Station").AddComponent<GareManager>();
            station.Train1 = train1;
            station.Train2 = train2;
            station.AlarmeHaut = s.Create("Lamp up").AddComponent<SpriteRenderer>();
            station.AlarmeBas = s.Create("Lamp down").AddComponent<SpriteRenderer>();
        });
        w.Steps(1);
        Assert.Equal(GareManager.On, station.AlarmeHaut!.Color);
        Assert.Equal(GareManager.Off, station.AlarmeBas!.Color);
        // The roles are swapped, so the lamp that was on must go out as well as the other come on.
        train1.Transform.Position = new Vector3(200, 0, 0);
        train2.Transform.Position = new Vector3(0, 0, 0);
        w.Steps(1);
        Assert.Equal(GareManager.Off, station.AlarmeHaut.Color);
        Assert.Equal(GareManager.On, station.AlarmeBas.Color);
    }

    [Theory]
    [InlineData(false, 30)] // nothing touches it: it gives way on its 30th step
    [InlineData(true, 12)]  // the box dropped on it lands first
    public void A_stand_in_gives_way_after_30_steps_or_at_its_first_contact(bool drop, int steps)
    {
        appTimeOrCol standIn = null!;
        GameObject next = null!;
        var w = new FighterWorld((s, _) =>
        {
            var go = FighterWorld.Body(s, "Stand-in", new Vector2(3, 0), RigidbodyType2D.Static, size: 1).GameObject;
            standIn = go.AddComponent<appTimeOrCol>();
            next = s.Create("Next");
            next.SetActive(false);
            standIn.ObjectApparaitre = next;
            if (drop) FighterWorld.Body(s, "Box", new Vector2(3, 0.85f));
        });
        int taken = 0;
        while (standIn.GameObject.ActiveSelf && taken < 100) { w.Steps(1); taken++; }
        // Without a box the count must be exactly 30; with one, any contact up to step 12 will do,
        // which is well before the timer could run out.
        Assert.InRange(taken, drop ? 1 : steps, steps);
        Assert.True(next.ActiveSelf);
        Assert.Equal(new Vector2(3, 0), next.Transform.Position2);
        Assert.Equal(0, standIn.time);
    }

    [Fact]
    public void A_stand_in_restarts_a_replacement_already_in_play()
    {
        appTimeOrCol standIn = null!;
        Counter next = null!;
        var w = new FighterWorld((s, _) =>
        {
            // It has no body and cannot be touched, so only the 30-step timer can set it off.
            standIn = s.Create("Stand-in").AddComponent<appTimeOrCol>();
            next = s.Create("Next").AddComponent<Counter>();
            standIn.ObjectApparaitre = next.GameObject;
        });
        // The replacement is active from the start. A second enable after the timer therefore
        // means it was switched off and on again, not merely left showing.
        Assert.Equal(1, next.Enables);
        w.Steps(30);
        Assert.Equal(2, next.Enables);
    }

    /// <summary>
    /// Counts activations, which tells a restart apart from an object that simply stayed active.
    /// </summary>
    private sealed class Counter : Component
    {
        public int Enables;
        protected override void OnEnable() => Enables++;
    }
}
