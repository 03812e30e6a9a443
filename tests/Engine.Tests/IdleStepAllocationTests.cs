/*
 * Steps a scene holding one empty object ten times to warm up, then requires 200 further steps to
 * allocate nothing.
 */
using Ragbrawl.Engine;

namespace Ragbrawl.Engine.Tests;

public class IdleStepAllocationTests
{
    [Fact]
    public void Stepping_a_scene_with_nothing_to_do_allocates_nothing()
    {
        var (rt, _) = TestRuntime.Create(s => s.Create("still"));
        rt.Steps(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        rt.Steps(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
