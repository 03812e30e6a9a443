/*
 * Measures the samples of the interface sounds for rate, length, peak level and quiet edges.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Sound;

namespace Ragbrawl.Game.Tests;

public class UiSoundsTests
{
    [Fact]
    public void EveryInterfaceSoundIsShortMonoPcmPeakingAtMinus3dB()
    {
        var sounds = UiSounds.For(new Runtime());
        foreach (var clip in new[] { sounds.Click, sounds.Press, sounds.Coins, sounds.Success, sounds.AbilityReady })
        {
            Assert.Equal(44100, clip.SampleRate);
            Assert.InRange(clip.Length, 0.01f, 0.6f);
            // A peak of -3 dB is 10^(-3/20), about 0.708 of full scale; Max(MathF.Abs) counts
            // negative swings too.
            Assert.Equal(0.708f, clip.Samples.Max(MathF.Abs), 0.002f);
            // Edges fade in and out, so nothing clicks.
            Assert.InRange(MathF.Abs(clip.Samples[0]), 0f, 0.01f);
            Assert.InRange(MathF.Abs(clip.Samples[^1]), 0f, 0.05f);
        }
        Assert.Equal(0.015f, sounds.Click.Length, 0.001f);
    }
}
