using System.Runtime.CompilerServices;

namespace Ragbrawl.Game.Content.Sound;

/// <summary>
/// The fight sounds, synthesised once per runtime when first asked for: three blunt body thumps,
/// three blade cuts, three weapon clashes and the dash whoosh.
/// </summary>
public sealed partial class CombatSounds
{
    private static readonly ConditionalWeakTable<Runtime, CombatSounds> ByRuntime = new();

    private CombatSounds()
    {
        // Three thumps from low to high, each a falling sine under a short burst of dull noise.
        BodyHits = new[]
        {
            Thump("hit_body_1", 95f, 0.24f, 1),
            Thump("hit_body_2", 118f, 0.21f, 2),
            Thump("hit_body_3", 140f, 0.18f, 3),
        };
        // Three cuts: a bright hiss that slices down in pitch over a lighter thump.
        BladeHits = new[]
        {
            Cut("hit_blade_1", 3400f, 120f, 0.2f, 11),
            Cut("hit_blade_2", 4100f, 135f, 0.18f, 12),
            Cut("hit_blade_3", 4800f, 150f, 0.16f, 13),
        };
        // Three rings of inharmonic partials with a click at the start.
        Clashes = new[]
        {
            Clash("hit_clash_1", 820f, 1.0f),
            Clash("hit_clash_2", 1050f, 1.0f),
            Clash("hit_clash_3", 1290f, 1.0f),
        };
        Whoosh = RenderWhoosh("dash_whoosh", 0.42f, 4);
    }

    /// <summary>Blunt weapons on a body, low to high.</summary>
    public AudioClip[] BodyHits { get; }
    /// <summary>Blades on a body, low to high.</summary>
    public AudioClip[] BladeHits { get; }
    /// <summary>Weapon clashes, low to high.</summary>
    public AudioClip[] Clashes { get; }
    /// <summary>A dash or a throw.</summary>
    public AudioClip Whoosh { get; }

    public static CombatSounds For(Runtime runtime) => ByRuntime.GetValue(runtime, static _ => new CombatSounds());

    private static AudioClip Clash(string name, float root, float level) => Synth.Render(name,
        // Ratios that no harmonic series shares, so the ring sounds like struck metal.
        new Note(0, 0.5f, root, Waveform.Sine, 9, level),
        new Note(0, 0.42f, root * 1.593f, Waveform.Sine, 12, level * 0.6f),
        new Note(0, 0.3f, root * 2.757f, Waveform.Sine, 18, level * 0.35f),
        new Note(0, 0.012f, 3600f, Waveform.Square, 250, level * 0.8f));
}
