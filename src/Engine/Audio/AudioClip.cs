namespace Ragbrawl.Engine;

/// <summary>A named mono PCM sound in floats of -1..1.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate = 44100)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }
    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>Host-side handle (the loaded sound), owned by the host.</summary>
    public object? HostHandle { get; set; }
}
