/*
 * Checks how PressQueue turns what several polls saw of a button into one state per frame. Observe
 * takes the presses since the last poll and whether the button is down now; Take gives the next
 * frame's state, so a backlog is played out over later frames. Presses is read after the frames
 * have been taken.
 */
using Ragbrawl.Desktop.Host;

namespace Ragbrawl.Desktop.Tests.Host;

public class PressQueueTests
{
    /// <summary>What polls between frames saw of one button, and the state the game sees frame by frame.</summary>
    public static TheoryData<string, (int Presses, bool Down)[][], bool[], long> Cases => new()
    {
        { "a tap shorter than a frame", [[(1, false)]], [true, false, false], 1 },
        { "two taps in one frame", [[(1, false), (1, false)]], [true, false, true, false], 2 },
        { "two taps in one poll", [[(2, false)]], [true, false, true, false], 2 },
        { "two taps in one poll, the second still held", [[(2, true)]], [true, false, true, true], 2 },
        { "held over frames", [[(1, true)], [(0, true)], [(0, false)]], [true, true, false], 1 },
        { "released and pressed again between two polls", [[(1, true)], [(1, true)]], [true, false, true], 2 },
        { "nothing", [[(0, false)]], [false, false], 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_press_and_release_gets_a_frame_of_its_own(string _, (int Presses, bool Down)[][] frames, bool[] seen, long presses)
    {
        var queue = new PressQueue(1);
        var shown = new List<bool>();
        // Each inner array holds one frame's polls, followed by one Take. Further frames without
        // polls then play out the backlog: (2, false) gives true from its own frame and false,
        // true, false from three more.
        foreach (var polls in frames)
        {
            foreach (var (taps, down) in polls) queue.Observe(0, taps, down);
            shown.Add(queue.Take(0));
        }
        while (shown.Count < seen.Length) shown.Add(queue.Take(0));
        Assert.Equal(seen, shown);
        Assert.Equal(presses, queue.Presses);
    }

    [Fact]
    public void Seconds_of_fast_clicking_while_the_game_is_held_up_all_arrive()
    {
        // Ten clicks a second for six seconds with no frame drawn, then the game runs again.
        var queue = new PressQueue(1);
        for (int i = 0; i < 60; i++) queue.Observe(0, pressesDuringPoll: 1, downNow: false);
        // Sixty taps need 120 frames, one down and one up for each, so 200 leave room to spare.
        for (int frame = 0; frame < 200; frame++) queue.Take(0);
        Assert.Equal(60, queue.Presses);
    }

    [Fact]
    public void A_flood_of_taps_is_bounded_and_ends_in_the_right_state()
    {
        var queue = new PressQueue(2);
        // With the held press below, Depth + 1 presses are offered: the count has to stay within
        // Depth, yet the final held state must survive.
        for (int i = 0; i < PressQueue.Depth; i++) queue.Observe(1, pressesDuringPoll: 1, downNow: false);
        queue.Observe(1, pressesDuringPoll: 1, downNow: true);
        bool last = false;
        for (int frame = 0; frame < PressQueue.Depth + 2; frame++) last = queue.Take(1);
        Assert.True(last);
        // Button 0 was never observed, so the flood on button 1 must not show there.
        Assert.False(queue.Take(0));
        Assert.InRange(queue.Presses, 1, PressQueue.Depth);
    }
}
