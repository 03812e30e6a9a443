/*
 * Picks the formula Synth.Wave applies to a note's phase.
 */
namespace Ragbrawl.Game.Content.Sound;

public enum Waveform
{
    Sine,
    Triangle,
    /// <summary>
    /// Swings ±0.6, where the others reach ±1.
    /// </summary>
    Square,
}
