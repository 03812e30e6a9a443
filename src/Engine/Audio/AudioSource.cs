namespace Ragbrawl.Engine;

/// <summary>A sound source with a volume; plays clips once, over whatever it already plays.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;

    /// <summary>0..1; multiplies every clip this source plays.</summary>
    public float Volume { get; set; } = 1f;

    public bool Mute { get; set; }

    /// <summary>Clips asked of this source, for tests.</summary>
    public int PlayCount { get; private set; }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !IsAlive) return;
        PlayCount++;
        Runtime.Audio.Enqueue(clip, Mute ? 0f : Volume * volumeScale);
    }

    public void Play() => PlayOneShot(Clip);
}
