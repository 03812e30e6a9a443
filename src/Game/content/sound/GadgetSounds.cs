using System.Runtime.CompilerServices;

namespace Ragbrawl.Game.Content.Sound;

/// <summary>
/// The sounds of the gadget weapons (portals, hook, ink, bow, mountain thrower), synthesised once
/// per runtime when first asked for: pitch sweeps for what opens or flies, filtered noise for what
/// splashes, rumbles or creaks.
/// </summary>
public sealed class GadgetSounds
{
    private const int Rate = Synth.SampleRate;
    private static readonly ConditionalWeakTable<Runtime, GadgetSounds> ByRuntime = new();

    private GadgetSounds()
    {
        PortalOpen = new[] { Sweep("portal_open_1", 260f, 900f, 0.32f, 5f), Sweep("portal_open_2", 330f, 1150f, 0.32f, 5f) };
        PortalPass = Sweep("portal_pass", 1400f, 180f, 0.28f, 7f, shimmer: 0.35f);
        HookClank = Synth.Render("hook_clank",
            new Note(0, 0.25f, 1320f, Waveform.Sine, 16, 0.8f),
            new Note(0, 0.2f, 2210f, Waveform.Sine, 22, 0.4f),
            new Note(0, 0.01f, 3800f, Waveform.Square, 300, 0.7f));
        InkShot = Noise("ink_shot", 0.22f, 900f, 9f, 3);
        InkTie = Sweep("ink_tie", 520f, 260f, 0.25f, 9f);
        InkBar = Synth.Render("ink_bar",
            new Note(0, 0.5f, 410f, Waveform.Sine, 7, 1f),
            new Note(0, 0.45f, 410f * 2.76f, Waveform.Sine, 10, 0.45f),
            new Note(0, 0.015f, 2600f, Waveform.Square, 200, 0.6f));
        InkCrate = Noise("ink_crate", 0.3f, 260f, 12f, 5, thumpHz: 110f);
        BowDraw = Creak("bow_draw", 0.4f, 7);
        BowDash = Sweep("bow_dash", 900f, 240f, 0.3f, 6f, shimmer: 0.2f);
        MountainRise = Noise("mountain_rise", 0.55f, 160f, 4f, 11, thumpHz: 55f);
        FireDash = Noise("fire_dash", 0.5f, 1800f, 5f, 13);
    }

    /// <summary>The two portals' launch sounds, the second a little higher.</summary>
    public AudioClip[] PortalOpen { get; }
    /// <summary>A fighter or an object passing through a portal.</summary>
    public AudioClip PortalPass { get; }
    /// <summary>The hook biting into something.</summary>
    public AudioClip HookClank { get; }
    public AudioClip InkShot { get; }
    public AudioClip InkTie { get; }
    public AudioClip InkBar { get; }
    public AudioClip InkCrate { get; }
    public AudioClip BowDraw { get; }
    public AudioClip BowDash { get; }
    public AudioClip MountainRise { get; }
    public AudioClip FireDash { get; }

    public static GadgetSounds For(Runtime runtime) => ByRuntime.GetValue(runtime, static _ => new GadgetSounds());

    /// <summary>A sine gliding exponentially from <paramref name="from"/> to <paramref name="to"/>, with an optional octave shimmer.</summary>
    private static AudioClip Sweep(string name, float from, float to, float length, float decay, float shimmer = 0f)
    {
        var s = new float[(int)(length * Rate)];
        float phase = 0, phase2 = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            float f = from * MathF.Pow(to / from, t / length);
            phase += f / Rate;
            phase2 += 2.01f * f / Rate;
            float v = MathF.Sin(phase * MathF.Tau) + shimmer * MathF.Sin(phase2 * MathF.Tau);
            s[i] = v * MathF.Exp(-decay * t) * Edges(t, length);
        }
        return Finish(name, s);
    }

    /// <summary>Low-passed noise with an exponential decay, over an optional falling thump.</summary>
    private static AudioClip Noise(string name, float length, float cutoff, float decay, int seed, float thumpHz = 0f)
    {
        var s = new float[(int)(length * Rate)];
        var noise = new GameRandom((ulong)seed);
        float k = 1f - MathF.Exp(-MathF.Tau * cutoff / Rate);
        float low = 0, phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            low += k * (noise.Range(-1f, 1f) - low);
            float v = low * 3f;
            if (thumpHz > 0)
            {
                phase += thumpHz * (1f + MathF.Exp(-t / 0.04f)) / Rate;
                v += MathF.Sin(phase * MathF.Tau) * MathF.Exp(-t * 6f);
            }
            s[i] = v * MathF.Exp(-decay * t) * Edges(t, length);
        }
        return Finish(name, s);
    }

    /// <summary>A rising band of noise ticking faster and faster: a string being drawn.</summary>
    private static AudioClip Creak(string name, float length, int seed)
    {
        var s = new float[(int)(length * Rate)];
        var noise = new GameRandom((ulong)seed);
        float low = 0, band = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)Rate;
            float centre = 300f + 1500f * t / length;
            float k = 1f - MathF.Exp(-MathF.Tau * centre / Rate);
            low += k * (noise.Range(-1f, 1f) - low);
            band += k * (low - band);
            float tick = 0.5f + 0.5f * MathF.Sin(MathF.Tau * (18f * t + 30f * t * t));
            s[i] = (low - band) * tick * Edges(t, length);
        }
        return Finish(name, s);
    }

    private static float Edges(float t, float length) => CombatSounds.Edges(t, length);

    private static AudioClip Finish(string name, float[] s) => CombatSounds.Finish(name, s);
}
