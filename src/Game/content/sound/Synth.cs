namespace Ragbrawl.Game.Content.Sound;

/// <summary>
/// Renders short clips from a list of notes into 44.1 kHz mono PCM, normalised so that the
/// loudest sample sits at -3 dBFS. Every note gets a 2 ms attack and a 4 ms release so that
/// nothing clicks at its edges.
/// </summary>
public static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>-3 dBFS.</summary>
    public const float Peak = 0.70794576f;

    private const float Attack = 0.002f;
    private const float Release = 0.004f;

    public static AudioClip Render(string name, params Note[] notes)
    {
        float end = 0;
        foreach (var n in notes) end = MathF.Max(end, n.Start + n.Duration);
        var samples = new float[Math.Max(1, (int)MathF.Ceiling(end * SampleRate))];
        foreach (var n in notes) AddNote(samples, n);
        Normalise(samples);
        return new AudioClip(name, samples, SampleRate);
    }

    private static void AddNote(float[] samples, Note note)
    {
        int first = (int)(note.Start * SampleRate);
        int count = (int)(note.Duration * SampleRate);
        for (int i = 0; i < count && first + i < samples.Length; i++)
        {
            float t = i / (float)SampleRate;
            float envelope = MathF.Min(1, t / Attack) * MathF.Min(1, (note.Duration - t) / Release) * MathF.Exp(-note.Decay * t);
            samples[first + i] += note.Level * envelope * Wave(note.Wave, note.Frequency * t);
        }
    }

    /// <summary>One period per unit of <paramref name="cycles"/>.</summary>
    private static float Wave(Waveform wave, float cycles)
    {
        float phase = cycles - MathF.Floor(cycles);
        return wave switch
        {
            Waveform.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
            Waveform.Square => phase < 0.5f ? 0.6f : -0.6f,
            _ => MathF.Sin(phase * MathF.Tau),
        };
    }

    private static void Normalise(float[] samples)
    {
        float max = 0;
        foreach (var s in samples) max = MathF.Max(max, MathF.Abs(s));
        if (max <= 0) return;
        float k = Peak / max;
        for (int i = 0; i < samples.Length; i++) samples[i] *= k;
    }
}
