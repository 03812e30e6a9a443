/*
 * Sets the manager's volume in a running fight, at silence and at half, and checks after one step
 * that both audio sources carry that volume.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Match;

public class FightSoundTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void The_fight_scene_sources_follow_the_effect_volume(float volume)
    {
        var (rt, gm, _) = Fight.Start();
        gm.Volume = volume;
        rt.Step();
        Assert.Equal(volume, rt.Find(GameManager.SoundEffectObject)!.GetComponent<AudioSource>()!.Volume);
        Assert.Equal(volume, rt.Find("Main Camera")!.GetComponent<AudioSource>()!.Volume);
    }
}
