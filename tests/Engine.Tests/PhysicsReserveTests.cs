using System.Numerics;
using Ragbrawl.Engine;

namespace Ragbrawl.Engine.Tests;

/// <summary>
/// Each scene load makes a new physics world; the contact objects and broad-phase room the worlds
/// before it made are handed on, so a body placed by code among many shapes mid-round finds its
/// contacts without allocating, and the world behaves as a new one would.
/// </summary>
public class PhysicsReserveTests
{
    private sealed class ContactLog : Component
    {
        public int Enters;
        protected override void OnCollisionEnter2D(Collision2D c) => Enters++;
    }

    /// <summary>A row of <paramref name="count"/> small fixed blocks, and a long bar well above them.</summary>
    private static Action<Scene> Row(int count) => s =>
    {
        for (int i = 0; i < count; i++)
        {
            var block = s.Create($"block {i}");
            block.Transform.Position = new Vector3(i * 0.5f, 0, 0);
            block.AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 0.4f);
        }
        var bar = s.Create("bar");
        bar.Transform.Position = new Vector3(count * 0.25f, 50, 0);
        bar.AddComponent<Rigidbody2D>().GravityScale = 0;
        bar.AddComponent<BoxCollider2D>().Size = new Vector2(count * 0.5f + 1, 0.5f);
        bar.AddComponent<ContactLog>();
    };

    private static Runtime RuntimeWith(params (string Name, Action<Scene> Build)[] scenes)
    {
        var rt = new Runtime(new RuntimeOptions { Seed = 1, RethrowComponentExceptions = true });
        for (int i = 0; i < scenes.Length; i++) rt.Scenes.Register(scenes[i].Name, i, scenes[i].Build);
        return rt;
    }

    /// <summary>Drops the bar onto the row by code and returns the bytes that took; its contacts are counted after a step.</summary>
    private static long PlaceBarOnRow(Runtime rt, int count)
    {
        var bar = rt.Find("bar")!.GetComponent<Rigidbody2D>()!;
        rt.Steps(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        bar.Position = new Vector2(count * 0.25f, 0.3f);
        long spent = GC.GetAllocatedBytesForCurrentThread() - before;
        rt.Step();
        Assert.Equal(count, bar.GameObject.GetComponent<ContactLog>()!.Enters);
        return spent;
    }

    [Fact]
    public void A_body_placed_among_many_shapes_in_a_runtimes_first_world_finds_its_contacts_without_allocating()
    {
        var rt = RuntimeWith(("row", Row(150)));
        rt.Scenes.LoadNow("row");
        Assert.Equal(0, PlaceBarOnRow(rt, 150));
    }

    [Fact]
    public void A_later_world_has_every_contact_object_the_world_before_it_made()
    {
        // More contacts than a first world starts with: the first world makes the rest.
        var rt = RuntimeWith(("row", Row(400)));
        rt.Scenes.LoadNow("row");
        Assert.NotEqual(0, PlaceBarOnRow(rt, 400));
        rt.Scenes.LoadNow("row");
        Assert.Equal(0, PlaceBarOnRow(rt, 400));
    }

    [Fact]
    public void A_world_handed_the_last_ones_contacts_moves_exactly_as_a_runtimes_first_world()
    {
        Action<Scene> pile = s =>
        {
            var ground = s.Create("ground");
            ground.Transform.Position = new Vector3(0, -0.5f, 0);
            ground.AddComponent<BoxCollider2D>().Size = new Vector2(40, 1);
            for (int i = 0; i < 12; i++)
            {
                var box = s.Create($"box {i}");
                box.Transform.Position = new Vector3((i % 4) * 0.7f, 1 + i * 0.9f, 0);
                box.Transform.Rotation = i * 17;
                box.AddComponent<Rigidbody2D>();
                box.AddComponent<BoxCollider2D>();
            }
        };
        var fresh = RuntimeWith(("pile", pile));
        fresh.Scenes.LoadNow("pile");
        // The other runtime plays a different world first, leaving contacts of its own behind.
        var second = RuntimeWith(("row", Row(300)), ("pile", pile));
        second.Scenes.LoadNow("row");
        PlaceBarOnRow(second, 300);
        second.Steps(20);
        second.Scenes.LoadNow("pile");
        for (int step = 0; step < 150; step++)
        {
            fresh.Step();
            second.Step();
        }
        for (int i = 0; i < 12; i++)
        {
            var a = fresh.Find($"box {i}")!.Transform;
            var b = second.Find($"box {i}")!.Transform;
            Assert.True(a.Position == b.Position && a.Rotation == b.Rotation, $"box {i}: {a.Position} {a.Rotation} against {b.Position} {b.Rotation}");
        }
    }
}
