/*
 * Follows two fingers through TouchTracker, which compares each report of the fingers now down
 * with the one before and writes the resulting touches into the engine's input. A runtime frame
 * has to pass between reports.
 */
using System.Numerics;
using Ragbrawl.Desktop.Host;
using Ragbrawl.Engine;

namespace Ragbrawl.Desktop.Tests.Host;

public class TouchTrackerTests
{
    [Fact]
    public void Fingers_begin_move_hold_and_end_where_they_were_last_seen()
    {
        var runtime = new Runtime();
        var input = runtime.Input;
        var tracker = new TouchTracker();
        TouchPhase PhaseOf(int id) => input.Touches.Single(t => t.FingerId == id).Phase;
        void NextFrame() => runtime.Frame(0.016f, 0.016f);

        tracker.Report(input, new[] { (1, new Vector2(10, 10)) });
        Assert.Equal(TouchPhase.Began, PhaseOf(1));
        NextFrame();

        tracker.Report(input, new[] { (1, new Vector2(14, 10)), (2, new Vector2(50, 50)) });
        Assert.Equal(TouchPhase.Moved, PhaseOf(1));
        // From (10, 10) to (14, 10) is a move of (4, 0).
        Assert.Equal(new Vector2(4, 0), input.Touches.Single(t => t.FingerId == 1).DeltaPosition);
        Assert.Equal(TouchPhase.Began, PhaseOf(2));
        NextFrame();

        // Finger 1 is absent from this report, which ends it at its last position.
        tracker.Report(input, new[] { (2, new Vector2(50, 50)) });
        Assert.Equal(TouchPhase.Ended, PhaseOf(1));
        Assert.Equal(new Vector2(14, 10), input.Touches.Single(t => t.FingerId == 1).Position);
        Assert.Equal(TouchPhase.Stationary, PhaseOf(2));
        NextFrame();

        tracker.Report(input, ReadOnlySpan<(int, Vector2)>.Empty);
        Assert.Equal(TouchPhase.Ended, PhaseOf(2));
        NextFrame();
        // An ended touch is gone after the next frame.
        Assert.Empty(input.Touches);
    }
}
