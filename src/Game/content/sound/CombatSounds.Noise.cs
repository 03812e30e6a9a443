namespace Ragbrawl.Game.Content.Sound;

/// <summary>The noise-based clips, rendered sample by sample with one-pole filters.</summary>
public sealed partial class CombatSounds
{
    private const int Rate = Synth.SampleRate;

    /// <summary>A sine that falls an octave in its first 60 ms, under 50 ms of low-passed noise.</summary>
    private static AudioClip Thump(string name, float pitch, float length, int seed)
    {
        var s = new float[(int)(length * Rate)];
        var noise = new GameRandom((ulong)seed);
        float phase = 0, low = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            float f = pitch * (1f + MathF.Exp(-t / 0.03f));
            phase += f / Rate;
            float body = MathF.Sin(phase * MathF.Tau) * MathF.Exp(-t * 14f);
            low += 0.18f * (noise.Range(-1f, 1f) - low);
            float burst = low * MathF.Exp(-t * 60f) * 1.6f;
            s[i] = (body + burst) * Edges(t, length);
        }
        return Finish(name, s);
    }

    /// <summary>
    /// A blade striking a body: high-passed noise whose brightness falls from <paramref name="bright"/>
    /// Hz in 80 ms (the slice), over a short thump at <paramref name="pitch"/> Hz at a third of its level.
    /// </summary>
    private static AudioClip Cut(string name, float bright, float pitch, float length, int seed)
    {
        var s = new float[(int)(length * Rate)];
        var noise = new GameRandom((ulong)seed);
        float phase = 0, low = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            float centre = 900f + bright * MathF.Exp(-t / 0.08f);
            float k = 1f - MathF.Exp(-MathF.Tau * centre / Rate);
            float n = noise.Range(-1f, 1f);
            low += k * (n - low);
            float hiss = (n - low) * MathF.Exp(-t * 18f);
            phase += pitch * (1f + MathF.Exp(-t / 0.02f)) / Rate;
            float body = MathF.Sin(phase * MathF.Tau) * MathF.Exp(-t * 22f) * 0.35f;
            s[i] = (hiss + body) * Edges(t, length);
        }
        return Finish(name, s);
    }

    /// <summary>Noise through a band-pass whose centre rises then falls, swelling and fading with it.</summary>
    private static AudioClip RenderWhoosh(string name, float length, int seed)
    {
        var s = new float[(int)(length * Rate)];
        var noise = new GameRandom((ulong)seed);
        float low = 0, band = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            float shape = MathF.Sin(MathF.PI * t / length);
            float centre = 400f + 2200f * shape;
            float k = 1f - MathF.Exp(-MathF.Tau * centre / Rate);
            low += k * (noise.Range(-1f, 1f) - low);
            band += k * (low - band);
            s[i] = (low - band) * shape * shape * Edges(t, length);
        }
        return Finish(name, s);
    }

    /// <summary>A 2 ms attack and a 4 ms release, like the note renderer's.</summary>
    internal static float Edges(float t, float length) => MathF.Min(1, t / 0.002f) * MathF.Min(1, (length - t) / 0.004f);

    internal static AudioClip Finish(string name, float[] s)
    {
        float max = 0;
        for (int i = 0; i < s.Length; i++) max = MathF.Max(max, MathF.Abs(s[i]));
        if (max > 0)
            for (int i = 0; i < s.Length; i++) s[i] *= Synth.Peak / max;
        return new AudioClip(name, s, Rate);
    }
}
