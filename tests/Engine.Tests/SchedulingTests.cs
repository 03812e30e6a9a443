/*
 * Checks repeating calls and coroutines against scaled and real time. Ticker counts calls or marks
 * how far its sequence got, while the tests feed frames of 0.02 s through Tick and change
 * TimeScale between them.
 */
using System.Collections;
using Ragbrawl.Engine;

namespace Ragbrawl.Engine.Tests;

public class SchedulingTests
{
    private sealed class Ticker : Component
    {
        public int Ticks;
        public List<string> Marks = new();
        public void Tick() => Ticks++;

        public IEnumerator Sequence()
        {
            Marks.Add("start");
            yield return Wait.ForSeconds(0.5f);
            Marks.Add("scaled");
            yield return Wait.ForRealSeconds(0.1f);
            Marks.Add("real");
            yield return null;
            Marks.Add("frame");
        }
    }

    [Theory]
    [InlineData(1f, 100, 9)]   // 2 s of scaled time: calls at 0.5, 0.7, ... 1.9
    [InlineData(0f, 100, 0)]   // paused: scaled time stands still
    [InlineData(0.5f, 100, 4)] // 1 s of scaled time: 0.5, 0.7, 0.9 and the catch-up of the last
    public void Repeating_calls_follow_scaled_time(float timeScale, int frames, int expected)
    {
        var (rt, scene) = TestRuntime.Create();
        var t = scene.Create("t").AddComponent<Ticker>();
        t.InvokeRepeating(nameof(Ticker.Tick), 0.5f, 0.2f);
        rt.Time.TimeScale = timeScale;
        for (int i = 0; i < frames; i++) rt.Tick(0.02f);
        // One call of slack is allowed at the end: at full speed the eight times listed fit 8 to
        // 9. When paused the range is -1 to 0, so only zero calls pass.
        Assert.InRange(t.Ticks, expected - 1, expected);
        t.CancelInvoke(nameof(Ticker.Tick));
        int before = t.Ticks;
        // Time must run again here, or the paused case would prove nothing about the cancel; one
        // second would bring about five more calls.
        rt.Time.TimeScale = 1;
        for (int i = 0; i < 50; i++) rt.Tick(0.02f);
        Assert.Equal(before, t.Ticks);
    }

    [Fact]
    public void Timed_sequences_wait_in_scaled_time_while_real_waits_run_when_paused()
    {
        var (rt, scene) = TestRuntime.Create();
        var t = scene.Create("t").AddComponent<Ticker>();
        t.StartCoroutine(t.Sequence());
        // The sequence runs to its first yield inside StartCoroutine, before any frame.
        Assert.Equal(new[] { "start" }, t.Marks);

        rt.Time.TimeScale = 0;
        for (int i = 0; i < 100; i++) rt.Tick(0.02f);
        Assert.Equal(new[] { "start" }, t.Marks); // scaled wait holds while paused

        rt.Time.TimeScale = 1;
        // 26 frames are 0.52 s, just past the 0.5 s wait, and too little remains for the 0.1 s
        // real wait that follows.
        for (int i = 0; i < 26; i++) rt.Tick(0.02f);
        Assert.Equal(new[] { "start", "scaled" }, t.Marks);

        rt.Time.TimeScale = 0;
        // 0.14 s covers the 0.1 s real wait and one more frame for the null yield, all while
        // paused.
        for (int i = 0; i < 7; i++) rt.Tick(0.02f);
        Assert.Equal(new[] { "start", "scaled", "real", "frame" }, t.Marks);
    }

    [Fact]
    public void Deactivating_an_object_stops_its_sequences()
    {
        var (rt, scene) = TestRuntime.Create();
        var t = scene.Create("t").AddComponent<Ticker>();
        var c = t.StartCoroutine(t.Sequence());
        t.GameObject.SetActive(false);
        // Shown again before any frame runs, so a sequence that was merely held back would resume
        // and add marks within the 1.2 s below.
        t.GameObject.SetActive(true);
        for (int i = 0; i < 60; i++) rt.Tick(0.02f);
        Assert.False(c.IsRunning);
        Assert.Equal(new[] { "start" }, t.Marks);
    }
}
