namespace Ragbrawl.Game.Content.Sound;

/// <summary>The firearms' shots, rendered the first time each is asked for (blasts and the laser's bounce are the powers' <see cref="Blast"/> and <see cref="Zap"/>).</summary>
public sealed partial class CombatSounds
{
    private AudioClip? _shot, _bigShot;

    /// <summary>A small shot: a sharp crack of bright noise on a short low knock.</summary>
    public AudioClip Shot => _shot ??= RenderShot("shot", 0.16f, 160f, 0.5f, 11);
    /// <summary>A heavy shot (the firearms' abilities): a longer, lower crack.</summary>
    public AudioClip BigShot => _bigShot ??= RenderShot("shot_big", 0.34f, 85f, 0.25f, 12);

    private static AudioClip RenderShot(string name, float length, float knock, float brightness, int seed)
    {
        var s = new float[(int)(length * Rate)];
        var noise = new GameRandom((ulong)seed);
        float low = 0, phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            low += brightness * (noise.Range(-1f, 1f) - low);
            phase += knock * (1f + MathF.Exp(-t / 0.02f)) / Rate;
            float crack = low * MathF.Exp(-t * 35f);
            float body = MathF.Sin(phase * MathF.Tau) * MathF.Exp(-t * 18f) * 0.7f;
            s[i] = (crack + body) * Edges(t, length);
        }
        return Finish(name, s);
    }
}
