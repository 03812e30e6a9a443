namespace Ragbrawl.Game.Content.Sound;

/// <summary>
/// One voice of a synthesised clip: when it starts and how long it lasts (seconds), its pitch
/// (Hz), its waveform, how fast it dies away (1/s, exponential) and its relative level.
/// </summary>
public readonly record struct Note(float Start, float Duration, float Frequency, Waveform Wave, float Decay, float Level = 1f);
