using System.Diagnostics;
using System.Globalization;

namespace Ragbrawl.Desktop.Host;

/// <summary>
/// Frame timing for timed runs: the time from process start to the first drawn frame, and the
/// mean time between the frames drawn after it.
/// </summary>
public sealed class FrameStats
{
    private long _first, _last;

    public int Frames { get; private set; }
    public double FirstFrameMs { get; private set; }

    public double MeanFrameMs => Frames < 2 ? 0 : Stopwatch.GetElapsedTime(_first, _last).TotalMilliseconds / (Frames - 1);

    /// <summary>Called when a frame is on screen.</summary>
    public void FrameShown()
    {
        long now = Stopwatch.GetTimestamp();
        if (Frames == 0)
        {
            _first = now;
            FirstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        }
        _last = now;
        Frames++;
    }

    /// <summary>The timed run's last line; <paramref name="presses"/> counts the presses the game was handed.</summary>
    public string Summary(long presses) => string.Create(CultureInfo.InvariantCulture, $"first_frame_ms={FirstFrameMs:0.0} frames={Frames} mean_frame_ms={MeanFrameMs:0.00} presses={presses}");
}
