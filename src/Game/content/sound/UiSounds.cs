using System.Runtime.CompilerServices;

namespace Ragbrawl.Game.Content.Sound;

/// <summary>
/// The interface sounds, synthesised once per runtime when first asked for (at start-up, by
/// the first scene that holds buttons): click, mode-button press, coins, success and
/// ability ready.
/// </summary>
public sealed class UiSounds
{
    private static readonly ConditionalWeakTable<Runtime, UiSounds> ByRuntime = new();

    private UiSounds()
    {
        // A 1.5 kHz blip of 15 ms.
        Click = Synth.Render("ui_click", new Note(0, 0.015f, 1500, Waveform.Sine, 120));
        // The heavier press of a mode button: a lower blip with a bright edge.
        Press = Synth.Render("ui_press",
            new Note(0, 0.035f, 880, Waveform.Triangle, 60),
            new Note(0, 0.02f, 1760, Waveform.Sine, 150, 0.35f));
        // Two quick rising square blips.
        Coins = Synth.Render("ui_coins",
            new Note(0, 0.07f, 988, Waveform.Square, 20),
            new Note(0.075f, 0.15f, 1319, Waveform.Square, 14));
        // A rising three-note arpeggio (C, E, G) with a soft octave above each note.
        Success = Synth.Render("ui_success",
            new Note(0, 0.14f, 523.25f, Waveform.Triangle, 8),
            new Note(0, 0.14f, 1046.5f, Waveform.Sine, 12, 0.25f),
            new Note(0.11f, 0.14f, 659.25f, Waveform.Triangle, 8),
            new Note(0.11f, 0.14f, 1318.5f, Waveform.Sine, 12, 0.25f),
            new Note(0.22f, 0.34f, 783.99f, Waveform.Triangle, 6),
            new Note(0.22f, 0.34f, 1568f, Waveform.Sine, 9, 0.25f));
        // A soft chime: a fundamental with two inharmonic partials that fade faster.
        AbilityReady = Synth.Render("ui_ability_ready",
            new Note(0, 0.55f, 1046.5f, Waveform.Sine, 7),
            new Note(0, 0.55f, 2888.3f, Waveform.Sine, 13, 0.22f),
            new Note(0, 0.4f, 5651f, Waveform.Sine, 20, 0.08f));
    }

    public AudioClip Click { get; }
    public AudioClip Press { get; }
    public AudioClip Coins { get; }
    public AudioClip Success { get; }
    public AudioClip AbilityReady { get; }

    public static UiSounds For(Runtime runtime) => ByRuntime.GetValue(runtime, static _ => new UiSounds());
}
