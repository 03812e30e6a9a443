using System.Runtime.CompilerServices;

namespace Ragbrawl.Game.Content.Sound;

/// <summary>
/// The abilities' own sounds of the timed blades and the thrust weapons, synthesised once per
/// runtime when first asked for: the katana's flare, the saw's growl, the scythe's wail, the
/// sabre's ignition and its two powers, and the lance's jab.
/// </summary>
public sealed class BladeSounds
{
    private const int Rate = Synth.SampleRate;
    private static readonly ConditionalWeakTable<Runtime, BladeSounds> ByRuntime = new();

    private BladeSounds()
    {
        Flare = Render("katana_flare", 0.55f, 11, static (t, n) =>
        {
            // A rising roar of noise with sparse crackles on top.
            float swell = MathF.Min(1, t / 0.08f) * MathF.Exp(-t * 3.5f);
            float crackle = n.Range(0f, 1f) > 0.985f ? n.Range(-1f, 1f) * 3f : 0;
            return (n.Range(-1f, 1f) * 0.6f + crackle) * swell;
        }, lowPass: 0.25f);
        Growl = Render("saw_growl", 0.5f, 12, static (t, n) =>
        {
            // A buzzing tooth wave whose pitch climbs as the blade spins up.
            float f = 70f + 160f * t;
            float phase = f * t;
            float tooth = 2f * (phase - MathF.Floor(phase)) - 1f;
            return (tooth * 0.8f + n.Range(-0.2f, 0.2f)) * MathF.Min(1, t / 0.03f) * MathF.Exp(-t * 2.5f);
        }, lowPass: 0.5f);
        Wail = Synth.Render("scythe_wail",
            new Note(0, 0.58f, 660f, Waveform.Sine, 3, 1f),
            new Note(0.02f, 0.56f, 495f, Waveform.Triangle, 4, 0.5f),
            new Note(0.05f, 0.5f, 330f, Waveform.Sine, 5, 0.6f));
        Ignite = Render("sabre_ignite", 0.45f, 13, static (t, n) =>
        {
            // A low hum swept up at the start, with a faint upper partial.
            float f = 90f + 60f * MathF.Exp(-t / 0.06f);
            float hum = MathF.Sin(f * t * MathF.Tau) + 0.35f * MathF.Sin(f * 2.02f * t * MathF.Tau);
            return (hum + n.Range(-0.08f, 0.08f)) * MathF.Min(1, t / 0.01f) * MathF.Exp(-t * 4f);
        }, lowPass: 1f);
        Lightning = Render("sabre_lightning", 0.5f, 14, static (t, n) =>
        {
            // Bursts of bright noise switched on and off at random, fading out.
            float gate = MathF.Sin(t * 173f) * MathF.Sin(t * 61f) > 0 ? 1f : 0.2f;
            return n.Range(-1f, 1f) * gate * MathF.Exp(-t * 5f);
        }, lowPass: 0.8f);
        Push = Render("sabre_push", 0.45f, 15, static (t, n) =>
        {
            float thump = MathF.Sin(MathF.Tau * 60f * t * (1f + MathF.Exp(-t / 0.05f))) * MathF.Exp(-t * 7f);
            return thump + n.Range(-0.5f, 0.5f) * MathF.Exp(-t * 12f);
        }, lowPass: 0.12f);
        Jab = Render("lance_jab", 0.18f, 16, static (t, n) =>
        {
            float shape = MathF.Sin(MathF.PI * t / 0.18f);
            return n.Range(-1f, 1f) * shape * shape;
        }, lowPass: 0.35f);
    }

    public AudioClip Flare { get; }
    public AudioClip Growl { get; }
    public AudioClip Wail { get; }
    public AudioClip Ignite { get; }
    public AudioClip Lightning { get; }
    public AudioClip Push { get; }
    public AudioClip Jab { get; }

    public static BladeSounds For(Runtime runtime) => ByRuntime.GetValue(runtime, static _ => new BladeSounds());

    /// <summary>Renders <paramref name="sample"/> through a one-pole low-pass (1: none), with soft edges and a −3 dBFS peak.</summary>
    private static AudioClip Render(string name, float length, ulong seed, Func<float, GameRandom, float> sample, float lowPass)
    {
        var s = new float[(int)(length * Rate)];
        var noise = new GameRandom(seed);
        float low = 0, max = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            low += lowPass * (sample(t, noise) - low);
            s[i] = low * MathF.Min(1, t / 0.002f) * MathF.Min(1, (length - t) / 0.004f);
            max = MathF.Max(max, MathF.Abs(s[i]));
        }
        if (max > 0)
            for (int i = 0; i < s.Length; i++) s[i] *= Synth.Peak / max;
        return new AudioClip(name, s, Rate);
    }
}
