/*
 * Builds real arenas from the catalog with ArenaScene and checks that their moving, falling and
 * exploding pieces work inside a whole scene. One test sweeps the catalog for variety; the others
 * pick arenas by index, run steps of 0.02 s and read the state of the components. The indices are
 * tied to what the catalog holds, so reordering it means updating them here.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Content.Arena;

namespace Ragbrawl.Game.Tests.Arena;

public class ArenaPropsTests
{
    private static readonly Type[] PropComponents =
    {
        typeof(Createrrain), typeof(MeteoreApparition), typeof(MovibleObject), typeof(GareManager), typeof(appTimeOrCol),
        typeof(BlockDes), typeof(chutebloc), typeof(blockrepul), typeof(Trap),
    };

    [Fact]
    public void At_least_twelve_duel_arenas_change_during_a_round_and_every_prop_component_is_used()
    {
        var lively = new List<int>();
        var used = new HashSet<Type>();
        for (int i = 0; i < ArenaCatalog.Count; i++)
        {
            // The two special indices are ruled out first, so only real arenas are looked up.
            if (i == ArenaCatalog.Random || i == ArenaCatalog.Menu || !ArenaCatalog.Get(i).Lively) continue;
            lively.Add(i);
            var built = new ArenaScene(i);
            // Hidden objects are searched too, since pooled pieces start inactive. The exact type
            // must match, so a subclass does not count as its base.
            foreach (var type in PropComponents)
                if (built.Root.GetComponentsInChildren<Component>(includeInactive: true).Exists(c => c.GetType() == type)) used.Add(type);
        }
        Assert.True(lively.Count >= 12, $"only {lively.Count} lively arenas");
        // What remains are the component types that no lively arena carried.
        Assert.Empty(PropComponents.Except(used));
    }

    [Theory]
    [InlineData(12)] // trains
    [InlineData(25)] // crates
    [InlineData(26)] // meteors
    [InlineData(27)] // mines
    public void Props_fill_their_pools_at_set_up_and_create_nothing_during_a_round(int arena)
    {
        var built = new ArenaScene(arena);
        foreach (var pool in built.Root.GetComponentsInChildren<BlockPool>())
            Assert.Equal(pool.pooledAmount, pool.blocs.Count);
        // Counted once the pools are filled, so a piece created in the next 1500 steps (30 s)
        // would change the total.
        int objects = built.Scene.ObjectCount;
        built.Steps(1500);
        Assert.Equal(objects, built.Scene.ObjectCount);
    }

    [Fact]
    public void The_station_runs_both_trains_across_and_lights_each_lamp_while_its_train_is_near()
    {
        var built = new ArenaScene(12);
        var station = built.Root.GetComponentInChildren<GareManager>()!;
        var lower = station.Train2!;
        // The cast needs the station to be the first prop of arena 12. Its lower line is the one
        // Train2 runs on and AlarmeBas signals.
        var line = ((StationProp)ArenaCatalog.Get(12).Props[0]).Lower;
        built.Steps(2);
        Assert.Equal(GareManager.Off, station.AlarmeBas!.Color);
        float start = lower.Transform.Position.X; // the side it sets off from is drawn each round
        Assert.Equal(TrainLine.WaitX, MathF.Abs(start), 2);

        // After the pause, half a crossing brings the train close to x = 0; the range of 5 each
        // way absorbs the two steps already run.
        built.Steps(line.Pause + line.CrossingSteps / 2);
        Assert.InRange(lower.Transform.Position.X, -5, 5);
        Assert.Equal(GareManager.On, station.AlarmeBas.Color);
        Assert.Equal(GareManager.Off, station.AlarmeHaut!.Color);
        built.Steps(line.CrossingSteps / 2);
        // Multiplying by the opposite of the starting sign makes the far side positive for both
        // directions: a start at -WaitX must end near +WaitX.
        Assert.InRange(-MathF.Sign(start) * lower.Transform.Position.X, TrainLine.WaitX - 2, TrainLine.WaitX + 1); // out on the far side
    }

    [Theory]
    [InlineData(19)]
    [InlineData(26)]
    public void Meteors_come_in_under_the_open_sky_and_burst_on_the_arena(int arena)
    {
        var built = new ArenaScene(arena);
        var shower = built.Root.GetComponentInChildren<MeteoreApparition>()!;
        var blast = built.Root.GetComponentInChildren<appTimeOrCol>(includeInactive: true)!.ObjectApparaitre!;
        int steps = 0;
        // The cap of 600 steps ends the loop if no meteor ever bursts.
        while (!blast.ActiveSelf && steps < 600) { built.Steps(1); steps++; }
        Assert.True(blast.ActiveSelf, "no meteor burst in twelve seconds");
        // The first drop takes fireTime / 0.02 steps, and the burst follows at most about Delay
        // steps later.
        Assert.InRange(steps, (int)(shower.fireTime / 0.02f), (int)(shower.fireTime / 0.02f) + appTimeOrCol.Delay + 2);
        Assert.True(blast.Transform.Position.Y < 6, $"burst at {blast.Transform.Position}, not down in the fight");
    }

    [Fact]
    public void A_moving_piece_covers_its_whole_travel_in_its_bounds()
    {
        // The block spans y -0.5 to 0.5 and rises 1.5 × 100 × 0.02 = 3 units, so its top reaches
        // 3.5 while the lower corner keeps its resting place.
        var piece = ArenaKit.Block(0, 0, 2, 1).Moving(new Vector2(0, 1.5f), 100, 10);
        var (min, max) = piece.Bounds();
        Assert.Equal(new Vector2(-1, -0.5f), min);
        Assert.Equal(3.5f, max.Y, 3);
    }
}
