using Ragbrawl.Desktop.Host;

namespace Ragbrawl.Desktop.Tests.Host;

public class PressQueueTests
{
    /// <summary>What polls between frames saw of one button, and the state the game sees frame by frame.</summary>
    public static TheoryData<string, (bool Pressed, bool Down)[][], bool[], long> Cases => new()
    {
        { "a tap shorter than a frame", [[(true, false)]], [true, false, false], 1 },
        { "two taps in one frame", [[(true, false), (true, false)]], [true, false, true, false], 2 },
        { "held over frames", [[(true, true)], [(false, true)], [(false, false)]], [true, true, false], 1 },
        { "released and pressed again between two polls", [[(true, true)], [(true, true)]], [true, false, true], 2 },
        { "nothing", [[(false, false)]], [false, false], 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_press_and_release_gets_a_frame_of_its_own(string _, (bool Pressed, bool Down)[][] frames, bool[] seen, long presses)
    {
        var queue = new PressQueue(1);
        var shown = new List<bool>();
        foreach (var polls in frames)
        {
            foreach (var (pressed, down) in polls) queue.Observe(0, pressed, down);
            shown.Add(queue.Take(0));
        }
        while (shown.Count < seen.Length) shown.Add(queue.Take(0));
        Assert.Equal(seen, shown);
        Assert.Equal(presses, queue.Presses);
    }

    [Fact]
    public void A_flood_of_taps_is_bounded_and_ends_in_the_right_state()
    {
        var queue = new PressQueue(2);
        for (int i = 0; i < 100; i++) queue.Observe(1, pressedDuringPoll: true, downNow: false);
        queue.Observe(1, pressedDuringPoll: true, downNow: true);
        bool last = false;
        for (int frame = 0; frame < PressQueue.Depth + 2; frame++) last = queue.Take(1);
        Assert.True(last);
        Assert.False(queue.Take(0));
        Assert.InRange(queue.Presses, 1, PressQueue.Depth);
    }
}
