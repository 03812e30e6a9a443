/*
 * Checks the draw order and the allocations of CollectVisible by filling one list again and again.
 */
using Ragbrawl.Engine;

namespace Ragbrawl.Engine.Tests;

public class RenderOrderTests
{
    [Fact]
    public void Visible_renderers_come_back_to_front_by_layer_then_order_then_creation_without_allocating()
    {
        var (rt, scene) = TestRuntime.Create();
        SpriteRenderer Make(string name, SortingLayer layer, int order)
        {
            var r = scene.Create(name).AddComponent<SpriteRenderer>();
            r.SortingLayer = layer;
            r.SortingOrder = order;
            return r;
        }
        // Creation order is shuffled against the expected result. The sky's order of 5 must not
        // lift it above the Default layer, and "late" is made before "early", so a tie settled by
        // name would fail.
        Make("front", SortingLayer.Effects, 0);
        Make("late", SortingLayer.Default, 1);
        Make("early", SortingLayer.Default, 1);
        Make("sky", SortingLayer.Background, 5);
        Make("low", SortingLayer.Default, -3);
        Make("hidden", SortingLayer.Background, 0).GameObject.SetActive(false);

        var into = new List<Renderer>();
        rt.Rendering.CollectVisible(into);
        Assert.Equal(new[] { "sky", "low", "late", "early", "front" }, into.Select(r => r.Name));

        // The first call has already grown the list; refilling the same one must then cost
        // nothing.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) rt.Rendering.CollectVisible(into);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
