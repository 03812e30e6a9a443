namespace Ragbrawl.Engine;

/// <summary>One request to play a clip, for the host to drain.</summary>
public readonly record struct PlayRequest(AudioClip Clip, float Volume);

/// <summary>
/// Where audio sources put their play requests; the host drains them each frame and plays them
/// on its device, or drops them when there is none. Fixed capacity, so playing allocates nothing.
/// </summary>
public sealed class AudioOutput
{
    private readonly PlayRequest[] _queue = new PlayRequest[64];
    private int _count;

    /// <summary>Total requests ever made; tests read it to see that a sound was played.</summary>
    public long TotalRequests { get; private set; }

    /// <summary>The last clip asked for, whatever the host did with it.</summary>
    public AudioClip? LastClip { get; private set; }

    internal void Enqueue(AudioClip clip, float volume)
    {
        TotalRequests++;
        LastClip = clip;
        if (volume <= 0f || _count == _queue.Length) return;
        _queue[_count++] = new PlayRequest(clip, volume);
    }

    /// <summary>Hands every pending request to <paramref name="play"/> and clears the queue.</summary>
    public void Drain(Action<PlayRequest> play)
    {
        for (int i = 0; i < _count; i++) play(_queue[i]);
        Array.Clear(_queue, 0, _count);
        _count = 0;
    }

    public int PendingCount => _count;
}
