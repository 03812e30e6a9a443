namespace Ragbrawl.Game.Content.Sound;

/// <summary>The ranged weapons' clips: blasts, shots, the laser's bounce.</summary>
public sealed partial class CombatSounds
{
    /// <summary>A blast: low rumbling noise with a slow decay over a soft sub-bass.</summary>
    public AudioClip Explosion { get; } = RenderBlast("blast", 0.58f, 38f, 5);
    /// <summary>A small shot: a sharp crack of bright noise on a short low knock.</summary>
    public AudioClip Shot { get; } = RenderShot("shot", 0.16f, 160f, 0.5f, 6);
    /// <summary>A heavy shot (the firearms' abilities): a longer, lower crack.</summary>
    public AudioClip BigShot { get; } = RenderShot("shot_big", 0.34f, 85f, 0.25f, 7);
    /// <summary>A laser touching a wall: a falling zap.</summary>
    public AudioClip Zap { get; } = Synth.Render("laser_bounce",
        new Note(0, 0.12f, 1900f, Waveform.Square, 30, 0.6f),
        new Note(0, 0.12f, 1260f, Waveform.Sine, 20, 1f));

    private static AudioClip RenderBlast(string name, float length, float sub, int seed)
    {
        var s = new float[(int)(length * Rate)];
        var noise = new GameRandom((ulong)seed);
        float low = 0, lower = 0, phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            low += 0.08f * (noise.Range(-1f, 1f) - low);
            lower += 0.02f * (low - lower);
            phase += sub * (1f + 0.8f * MathF.Exp(-t / 0.08f)) / Rate;
            float rumble = (low * 0.9f + lower * 2.5f) * MathF.Exp(-t * 5f);
            float bass = MathF.Sin(phase * MathF.Tau) * MathF.Exp(-t * 4f) * 0.8f;
            s[i] = (rumble + bass) * Edges(t, length);
        }
        return Finish(name, s);
    }

    private static AudioClip RenderShot(string name, float length, float knock, float brightness, int seed)
    {
        var s = new float[(int)(length * Rate)];
        var noise = new GameRandom((ulong)seed);
        float low = 0, phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            float n = noise.Range(-1f, 1f);
            low += brightness * (n - low);
            phase += knock * (1f + MathF.Exp(-t / 0.02f)) / Rate;
            float crack = low * MathF.Exp(-t * 35f);
            float body = MathF.Sin(phase * MathF.Tau) * MathF.Exp(-t * 18f) * 0.7f;
            s[i] = (crack + body) * Edges(t, length);
        }
        return Finish(name, s);
    }
}
