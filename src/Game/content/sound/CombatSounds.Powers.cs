namespace Ragbrawl.Game.Content.Sound;

/// <summary>
/// The clips of the worn and random-power weapons' abilities, rendered the first time each is
/// asked for: a sliding tone under a band of noise makes most of them, notes make the rest.
/// </summary>
public sealed partial class CombatSounds
{
    private AudioClip? _shockWave, _blast, _jet, _zap, _chord, _flame, _sparkle, _rumble, _thud;

    /// <summary>A deep boom that drops, under rushing noise: the shield's shock wave.</summary>
    public AudioClip ShockWave => _shockWave ??= Slide("power_shockwave", 0.45f, 150f, 45f, 0.5f, 300f, 5);
    /// <summary>Low noise with a slow decay over a soft sub-bass: explosions.</summary>
    public AudioClip Blast => _blast ??= Slide("power_blast", 0.55f, 70f, 35f, 1.1f, 180f, 6);
    /// <summary>A rising hiss with a rocket's low growl: jets, flights, lifts.</summary>
    public AudioClip Jet => _jet ??= Slide("power_jet", 0.5f, 90f, 140f, 0.8f, 1600f, 7);
    /// <summary>A buzzing square that falls fast: lasers and rays.</summary>
    public AudioClip Zap => _zap ??= Synth.Render("power_zap",
        new Note(0, 0.06f, 1900f, Waveform.Square, 20), new Note(0.05f, 0.07f, 1300f, Waveform.Square, 20),
        new Note(0.11f, 0.09f, 800f, Waveform.Square, 18), new Note(0.19f, 0.14f, 420f, Waveform.Square, 14, 0.8f));
    /// <summary>A quick major arpeggio on a plucked triangle: the guitar's notes.</summary>
    public AudioClip Chord => _chord ??= Synth.Render("power_chord",
        new Note(0, 0.3f, 392f, Waveform.Triangle, 9), new Note(0.07f, 0.3f, 494f, Waveform.Triangle, 9),
        new Note(0.14f, 0.3f, 587f, Waveform.Triangle, 9), new Note(0.21f, 0.35f, 784f, Waveform.Triangle, 8));
    /// <summary>A roar of low noise: flames.</summary>
    public AudioClip Flame => _flame ??= Slide("power_flame", 0.5f, 60f, 80f, 1.2f, 900f, 8);
    /// <summary>Rising bell-like sines: magic (wand, crystal powers).</summary>
    public AudioClip Sparkle => _sparkle ??= Synth.Render("power_sparkle",
        new Note(0, 0.25f, 1047f, Waveform.Sine, 10), new Note(0.06f, 0.25f, 1319f, Waveform.Sine, 10),
        new Note(0.12f, 0.25f, 1568f, Waveform.Sine, 10), new Note(0.18f, 0.3f, 2093f, Waveform.Sine, 9, 0.8f));
    /// <summary>A long low rumble: rocks, black holes, meteors.</summary>
    public AudioClip Rumble => _rumble ??= Slide("power_rumble", 0.58f, 55f, 40f, 1.0f, 220f, 9);
    /// <summary>A short wooden knock: crates and pistons.</summary>
    public AudioClip Thud => _thud ??= Slide("power_thud", 0.2f, 180f, 90f, 0.6f, 700f, 10);

    /// <summary>
    /// A sine sliding from <paramref name="from"/> to <paramref name="to"/> Hz under low-passed noise
    /// (<paramref name="noise"/> its level, <paramref name="cutoff"/> its corner), both dying away over the clip.
    /// </summary>
    private static AudioClip Slide(string name, float length, float from, float to, float noise, float cutoff, int seed)
    {
        var s = new float[(int)(length * Rate)];
        var random = new GameRandom((ulong)seed);
        float phase = 0, low = 0;
        float k = 1f - MathF.Exp(-MathF.Tau * cutoff / Rate);
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            float u = t / length;
            phase += (from + (to - from) * u) / Rate;
            low += k * (random.Range(-1f, 1f) - low);
            float fade = MathF.Exp(-4f * u);
            s[i] = (MathF.Sin(phase * MathF.Tau) + noise * 3f * low) * fade * Edges(t, length);
        }
        return Finish(name, s);
    }
}
